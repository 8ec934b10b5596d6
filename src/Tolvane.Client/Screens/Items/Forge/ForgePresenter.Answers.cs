/*
 * Writes the forge's answers into the player's state through userService, and logs what was made
 * or spent. Starting a craft, combining and evolving also need the recipe or the used weapons'
 * uids from the caller, because those are removed here by the caller's account and not by the
 * answer's.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.MVP;

// What each answer does to the player's state. None of it needs the screen, which may be gone by then.
public sealed partial class ForgePresenter
{
    public void UpdateCraftStart(ForgeCraftResponse response, int anvilId, CraftItem recipe)
    {
        userService.UpdateAnvilStatus(response, anvilId);
        // Ingredients leave the inventory when the craft starts, not when it is collected. A
        // recipe that needs 5 of one passes -5.
        foreach (var (type, id, amount) in recipe.Ingredients)
            userService.RemoveItemInSeedUid(type, id, -amount);
    }

    public void UpdateCraftComplete(ForgeCraftCompleteResponse response, int anvilId)
    {
        Analytics.LogWeaponCraft(response.result);
        userService.QuestUpdate(response.quests);
        userService.UpdateAnvilStatus(anvilId);
        userService.UpdateWealth(response.wallet);
        userService.AddEquip(response.result);
    }

    public void UpdateAnvilUnlock(ForgeUnlockAnvilResponse response)
    {
        userService.UpdateAnvilStatus(response.result);
        userService.UpdateWealth(response.wallet);
        LogSpent(response.wallet, Analytics.MinorConsumePlace.Craft);
    }

    /// <summary>
    /// removeItems is read last, when the new weapon is already in the inventory. Pass a fixed
    /// list: a lazy query over the inventory would run against the changed contents.
    /// </summary>
    public void UpdateCombine(ForgeCombineResponse response, IEnumerable<long> removeItems)
    {
        Analytics.LogWeaponMerge(response.result);
        LogSpent(response.wallet, Analytics.MinorConsumePlace.Merge);
        userService.QuestUpdate(response.quests);
        userService.UpdateWealth(response.wallet);
        userService.AddNewItem(response.result);
        RemoveWeapons(removeItems);
    }

    public void UpdateEvolve(ForgeEvolveResponse response, IEnumerable<long> removeItems)
    {
        Analytics.LogWeaponEvolve(response.result);
        LogSpent(response.wallet, Analytics.MinorConsumePlace.Evolve);
        Log.Diagnostic($"The evolved weapon's hero: {response.hero?.uid}");
        UpdateWearer(response.hero);
        userService.UpdateEquip(response.result);
        userService.UpdateWealth(response.wallet);
        RemoveWeapons(removeItems);
        // Unlike the sacrificed weapons, the stones and their amounts come from the answer.
        foreach (var stones in response.evostone)
            userService.RemoveItemInUid(stones.itemCategory, stones.uid, stones.amount);
    }

    /// <summary>
    /// Wallet, wearer and item are taken over whether or not the attempt succeeded; isSuccess goes
    /// only to the log.
    /// </summary>
    public void UpdateUpgrade(ForgeItemUpgradeResponse response)
    {
        Analytics.LogWeaponUpgrade(response.result, response.isSuccess);
        LogSpent(response.wallet, Analytics.MinorConsumePlace.Upgrade);
        userService.UpdateWealth(response.wallet);
        UpdateWearer(response.hero);
        userService.UpdateEquip(response.result);
    }

    static void LogSpent(List<WalletDTO> wallet, Analytics.MinorConsumePlace work) =>
        Analytics.LogSpentWealth(wallet, Analytics.MajorConsumePlace.Forge, work);

    /// <summary>
    /// An item that nobody wears may come with no hero or with one whose uid is 0, and both are
    /// skipped.
    /// </summary>
    void UpdateWearer(UsersInventory.Hero? hero)
    {
        if (hero is { uid: not 0 })
            userService.UpdateHero(hero);
    }

    /// <summary>
    /// The category is fixed, so pass only uids of specials. An empty sequence removes nothing.
    /// </summary>
    void RemoveWeapons(IEnumerable<long> uids)
    {
        foreach (long uid in uids)
            userService.RemoveItemInUid(Enums.ItemSubType.specials, uid, 0);
    }
}
