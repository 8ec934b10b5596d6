/*
 * Sends off the use of a ticket and plays the reveal of what it gave. The presenter calls one of
 * the two Summon views, which starts its player and then runs WatchReveal to swap the music and
 * hide the common UI until the player is closed.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Scene.Store;

namespace Tolvane.Scene.Inventory;

// Tickets are used from the list, and what they give is revealed as in the shrine.
public sealed partial class InventoryScene : ISummonHost
{
    public readonly SummonHeroPlayOne heroOne = new();
    public readonly SummonEquipPlayOne equipOne = new();

    public SummonState summonState { get; set; }

    SummonLooks ISummonHost.Looks => presenter;

    public void ClickHeroSummon(UsersInventory.SummonTicket ticket, long select) =>
        presenter.Request_Inven_HeroSummon(ticket, select);

    public void SummonEquipView(List<UsersInventory.Equip> data)
    {
        // Shows the first item only; the presenter calls this with at least one.
        equipOne.StartSummon(data[0]);
        Run(WatchReveal());
    }

    public void SummonHeroView(List<UsersInventory.Hero> data)
    {
        heroOne.StartSummon(data[0]);
        Run(WatchReveal());
    }

    IEnumerator WatchReveal()
    {
        summonState = SummonState.Summoning;
        audioPlayer.PlayBgmSound("(bgm)summon_gacha");
        commonUI.Root.Hide();
        InventoryRefrash();
        SetInventoryLimit();

        // Ends once both players are hidden, so StartSummon has to come before Run.
        yield return Wait.Until(() => !heroOne.Node.Shown && !equipOne.Node.Shown);
        summonState = SummonState.ListView;
        audioPlayer.PlayBgmSound(Music);
        commonUI.Root.Show();
    }
}
