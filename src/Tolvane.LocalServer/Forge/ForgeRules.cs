/*
 * Carries out the forge's work on weapons that the player owns: two special weapons become one,
 * sacrifices raise a special weapon's grade, and a draw may raise an item's tier. Each public
 * method finds its cost row in the tables, charges the wallet, changes the inventory and answers
 * with the wallet's changes. Combine and Evolve both take weapons away through GiveUp. Some
 * refusals come after weapons are already removed, so the callers must undo the whole request when
 * one is thrown, as GameServer.Transact does.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Combining and evolving special weapons, and raising tiers. The forge's help names these odds.</summary>
static class ForgeRules
{
    /// <summary>
    /// Chances in percent, chosen by the tier aimed at: 40 for tier S, and 70 for whatever else has
    /// a cost row.
    /// </summary>
    const int PercentToTierA = 70, PercentToTierS = 40;

    /// <summary>Gives one of the wishes, at the grade of one of the two weapons.</summary>
    public static ForgeCombineResponse Combine(Player player, ForgeCombineRequest request)
    {
        Refuse.If(request.equips.Count != ForgeLimits.CombinedWeapons, Status.BadRequest, "Two weapons are needed.");
        Refuse.If(request.wishlist.Count != ForgeLimits.Wishes, Status.BadRequest, "The wish list is not full.");
        var wishes = PlayerInventory.Each(request.wishlist, id =>
            player.Tables.SpecialWeapons.FirstOrDefault(row => row.uid == id)
            ?? throw Refuse.With(Status.BadRequest, "Only special weapons can be wished for."));

        // The weapons leave the inventory here, but the returned objects still hold the grades
        // that the costs and the draw below need.
        var weapons = GiveUp(player, request.equips);
        foreach (var weapon in weapons)
        {
            // Each weapon is charged by the row of its own grade, in two currencies, so two
            // weapons of different grades pay two different prices.
            var cost = player.Tables.Rows.forge_special_weapons_combine_cost.Find(row => row.grade == weapon.grade)
                ?? throw Refuse.With(Status.Conflict, "A weapon of that grade cannot be combined.");
            player.Wallet.Charge(cost.wealth_low, cost.price_low);
            player.Wallet.Charge(cost.wealth_high, cost.price_high);
        }
        player.Quests.Count(Enums.QuestTarget.equip_combine);

        // The wish and the grade are drawn separately. Weapons of grades 3 and 5 give a wished
        // weapon of grade 3 or 5, never 4, and either wish can come with either grade.
        var made = player.Rewards.AddEquip(player.Random.Pick(wishes).uid, grade: player.Random.Pick(weapons).grade);
        return new ForgeCombineResponse { result = made, wallet = player.Wallet.Changes, quests = player.Quests.Changes };
    }

    /// <summary>Raises the grade. The weapon keeps its tier, its enchant level and the options that it has.</summary>
    public static ForgeEvolveResponse Evolve(Player player, long uid, List<long> sacrificeUids)
    {
        var weapon = SpecialWeapon(player, uid);
        var master = player.Tables.Equip(weapon.seedUid);
        // The row is found by the job in the master data and by the grade before evolving. Where
        // the table has no such row, the evolution is refused.
        var cost = player.Tables.Rows.forge_special_weapons_evolution_cost
            .Find(row => row.jobs.Contains(master.job) && row.grade == weapon.grade)
            ?? throw Refuse.With(Status.Conflict, "The weapon can evolve no further.");
        Refuse.If(sacrificeUids.Count != cost.materialSpecial, Status.BadRequest, "Too few or too many sacrifices.");
        // This has to come before GiveUp, which would otherwise take the very weapon that is being
        // raised out of the inventory.
        Refuse.If(sacrificeUids.Contains(uid), Status.BadRequest, "A weapon cannot be its own sacrifice.");
        var sacrifices = GiveUp(player, sacrificeUids);
        // The comparison needs the weapon's old grade, so it must stay ahead of SetRank.
        Refuse.If(sacrifices.Exists(other => other.grade != weapon.grade), Status.BadRequest, "A sacrifice is of another grade.");

        player.Wallet.Charge(cost.wealth, cost.price);
        var stones = player.Inventory.Consume(cost.materialItem, cost.materialAmount);

        ItemOptions.SetRank(player.Tables, weapon, weapon.grade + 1, weapon.tier);
        AddMissingOptions(player, weapon);

        // Enchant experience is cumulative, on a ladder that depends on the grade.
        var step = player.Tables.Rows.forge_equips_reinforce_exp.Find(row => row.level == weapon.enchantLevel);
        // The grade is the raised one by now, so the new ladder is read. If the level starts at
        // 800 there, a weapon with 500 is lifted to 800, while one with 900 keeps its 900. Without
        // a row for the level the minimum is 0, which takes nothing away.
        weapon.enchantExp = Math.Max(weapon.enchantExp, step?.For(master.quality, weapon.grade) ?? 0);

        return new ForgeEvolveResponse
        {
            result = weapon,
            hero = player.Inventory.Wearer(uid),
            wallet = player.Wallet.Changes,
            evostone = [stones],
        };
    }

    /// <summary>Tries for the next tier. A failure costs the gold and nothing else.</summary>
    public static ForgeItemUpgradeResponse Upgrade(Player player, long uid)
    {
        var equip = player.Inventory.Equip(uid);
        // Tiers count downwards, so the next better one is one less. At the best tier no cost row
        // matches the target, and the request is refused before anything is charged.
        var target = equip.tier - 1;
        var type = equip.itemCategory is Enums.ItemSubType.specials
            ? Enums.ForgeUpgradeType.special
            : Enums.ForgeUpgradeType.normal;
        var cost = player.Tables.Rows.forge_equips_upgrade_cost
            .Find(row => row.grade == equip.grade && row.tier == target && row.equipType == type)
            ?? throw Refuse.With(Status.Conflict, "Its tier cannot be raised.");
        // The charge comes before the draw, so that both outcomes cost the same.
        player.Wallet.Charge(CODE.GOLD, cost.price);

        bool isSuccess = player.Random.Chance(target is Enums.Tier.S ? PercentToTierS : PercentToTierA);
        if (isSuccess)
            ItemOptions.SetRank(player.Tables, equip, equip.grade, target);
        return new ForgeItemUpgradeResponse
        {
            isSuccess = isSuccess,
            result = equip,
            hero = player.Inventory.Wearer(uid),
            wallet = player.Wallet.Changes,
        };
    }

    /// <summary>
    /// Finds the player's item and refuses whatever is not a special weapon. Combine, through
    /// GiveUp, and Evolve both rely on it to keep ordinary equipment out.
    /// </summary>
    static UsersInventory.Equip SpecialWeapon(Player player, long uid)
    {
        var equip = player.Inventory.Equip(uid);
        Refuse.Unless(equip.itemCategory is Enums.ItemSubType.specials, Status.BadRequest, "That is no special weapon.");
        return equip;
    }

    /// <summary>
    /// Looks up the whole list before removing anything, so a uid that is no special weapon is
    /// refused while the inventory is still untouched. The removed weapons are returned for their
    /// grades.
    /// </summary>
    static List<UsersInventory.Equip> GiveUp(Player player, List<long> uids)
    {
        var weapons = PlayerInventory.Each(uids, uid => SpecialWeapon(player, uid));
        weapons.ForEach(player.Inventory.Remove);
        return weapons;
    }

    /// <summary>
    /// Fills up the options after a grade change. The old list is held while Reroll draws a new
    /// set, which works only as long as Reroll puts another list in place and does not refill the
    /// old one.
    /// </summary>
    static void AddMissingOptions(Player player, UsersInventory.Equip weapon)
    {
        var kept = weapon.options;
        ItemOptions.Reroll(player, weapon);
        // Old options go first and win over new ones with the same uid; the new set decides the
        // length. With a and b kept and b, c, d, e drawn, the union is a, b, c, d, e and the
        // weapon ends with a, b, c, d.
        weapon.options = [.. kept.UnionBy(weapon.options, option => option.uid).Take(weapon.options.Count)];
    }
}
