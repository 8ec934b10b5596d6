/*
 * Sends the requests that improve equipment or use a ticket. Each one gives the repository a
 * callback that brings the mirror up to date, and a second step through ThenShow that tells the
 * view; the view reads its lists from the mirror, so the two must stay in that order.
 */
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.MVP;

// Improving equipment, and using tickets. The wearer in an answer is not applied: a hero's stats wait for the next load.
public sealed partial class InventoryPresenter
{
    public void Request_Equip_Enchant(long uid, IEnumerable<Equip> materialList)
    {
        // Copied because the answer comes later: the materials removed then must be the ones that
        // were sent, even if the caller's selection has changed meanwhile.
        List<Equip> materials = [.. materialList];
        LoadingInstance.NetworkBlock(true);
        httpManager.FromCoroutine(() => userRepository.PutForgeEnchant(uid, materials, answer =>
        {
            materials.ForEach(Remove);
            Replace(answer.result);
            Pay(answer.wallet);
        }).ThenShow(answer =>
        {
            view.EquipEnchantSucces(answer.result);
            view.RefrashData();
        }));
    }

    public void Request_Equip_OptionChang(Equip data) =>
        httpManager.FromCoroutine(() => userRepository.PutForgeOptions(data.uid, answer =>
        {
            Replace(answer.result);
            Pay(answer.wallet);
        }).ThenShow(answer =>
        {
            view.EquipOptionChangeSucces(answer.result);
            view.RefrashData();
        }));

    /// <summary>Uses a ticket, for the given result or, with -1, a random one. Only the rewards are applied.</summary>
    public void Request_Inven_HeroSummon(SummonTicket ticket, long item_uid)
    {
        LoadingInstance.NetworkBlock(true);
        httpManager.FromCoroutine(() => userRepository.GetHeroTicket(ticket.uid, item_uid, answer =>
        {
            userService.RemoveItemInUid(ticket.itemCategory, ticket.uid, 0);
            userService.UpdateReward(answer.rewards);
        }, LogError).ThenShow(answer => Reveal(answer.rewards)));
    }

    static void LogError(string status) => Log.Diagnostic($"Error : {status}");

    void Reveal(RewardDTO rewards)
    {
        // One kind of reward is revealed, with equipment going before heroes. The scene's reveal
        // refreshes the list itself, so a refresh is asked for here only when there is nothing to
        // reveal.
        if (rewards.equips.Count > 0)
            view.SummonEquipView(rewards.equips);
        else if (rewards.heroes.Count > 0)
            view.SummonHeroView(rewards.heroes);
        else
            view.RefrashData();
    }

    void Remove(Equip equip) => userService.RemoveItemInUid(equip.itemCategory, equip.uid, 0);

    void Replace(Equip improved)
    {
        // The improved item keeps its uid, so the old record is removed by that uid before the new
        // one is added; the other way round, the removal could hit the new record.
        Remove(improved);
        userService.AddEquip(improved);
    }

    void Pay(List<WalletDTO> wallet)
    {
        userService.UpdateWealth(wallet);
        Analytics.LogSpentWealth(wallet, Analytics.MajorConsumePlace.Inventory, Analytics.MinorConsumePlace.None);
    }
}
