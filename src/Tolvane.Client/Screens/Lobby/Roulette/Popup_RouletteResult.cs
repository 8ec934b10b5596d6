/*
 * Presents a single prize out of a reward and explains it on a tap. DataSet opens the popup,
 * starts the effect, draws the prize in the slot and keeps in explain what a tap shall do. The
 * handler set in OnCreated only invokes that, so it serves whichever reward came last.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>Presents the roulette's prize. A tap on it tells more.</summary>
public sealed class Popup_RouletteResult : Component
{
    public const string Path = "Prefab/Lobby/Popup_RouletteResult";

    public SkeletalGraphicUtil effect = null!;
    public Button box = null!;
    public Slot prize = null!;

    [Inject] readonly AssetService asset = null!;
    [Inject] readonly GManager gManager = null!;

    /// <summary>
    /// Null until DataSet has run, and a tap does nothing until then.
    /// </summary>
    Action? explain;

    /// <summary>Opens the popup on the most notable thing in the reward.</summary>
    public void DataSet(RewardDTO reward)
    {
        gManager.OnOpenPopup(Node, isDestory: true, gManager.DisableToastPopup);
        effect.Play_Once(0, () => effect.Play_Loop(1));
        // The first list that isn't empty decides: a reward of one hero and three items shows the
        // hero. If none of these lists holds anything, the slot is left as it is and a tap only
        // dismisses the toast.
        explain = reward switch
        {
            { heroes: [var hero, ..] } => Unit(hero.seedUid, () => gManager.SetData(hero)),
            { commanders: [var commander, ..] } => Unit(commander.seedUid, () => Name(commander.seedUid, isTrans: true)),
            { towers: [var tower, ..] } => Unit(tower.seedUid, () => Name(tower.seedUid, isTrans: true)),
            { items: [var item, ..] } => Item(item.seedUid, item.amount, () => gManager.RenderUI(item, isShowBtn: false)),
            { equips: [var equip, ..] } => Item(equip.seedUid, 1, () => gManager.SetData(equip)),
            { wealths: [var wealth, ..] } => Item(wealth.seedUid, wealth.amount, () => Name(wealth.seedUid, isTrans: false)),
            { summonTickets: [var ticket, ..] } => Item(ticket.seedUid, 1, () => Name(ticket.seedUid, isTrans: true)),
            _ => gManager.DisableToastPopup,
        };
    }

    public void OnClickDim() => gManager.OnClosePopup();

    protected override void OnCreated() => box.OnClick(() => explain?.Invoke());

    /// <summary>
    /// Draws the prize at once but returns onTap without calling it, for DataSet to keep.
    /// </summary>
    Action Unit(long seedUid, Action onTap)
    {
        prize.Show(asset.GetHeroSprite(seedUid), amount: "1");
        return onTap;
    }

    Action Item(long seedUid, long amount, Action onTap)
    {
        prize.Show(asset.GetItemIcon(seedUid), amount: Numbers.AmountOrBlank(amount));
        return onTap;
    }

    void Name(long seedUid, bool isTrans) => gManager.ShowToastPopup(asset.GetItemName(seedUid), prize, isTrans);
}
