/*
 * Runs badges from cauldron to enchantment. Brew starts a timed job and draws the badge at once,
 * keeping its id in CauldronWork under the cauldron's index; Collect finishes the job, takes that
 * id out and adds the badge to the player's rewards. Enchant uses up other badges to raise one
 * badge's experience and level. TimedJobs handles the cauldrons' timing, and the player's tables
 * give prices, times and thresholds.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The item id of the badge in each working cauldron.</summary>
sealed class CauldronWork
{
    public Dictionary<int, long> badges = [];
}

/// <summary>Brewing badges and enchanting them.</summary>
static class BadgeRules
{
    // Each grade is this many times as likely as the one below it, at the lowest bet and at the highest.
    const double LowestOdds = 0.15, HighestOdds = 1.1;

    public static BadgeCraftDTO Brew(Player player, int index, BadgeManufactureRequestDTO order)
    {
        var (cauldron, tables) = (CauldronAt(player, index), player.Tables);
        // Compared with the names because Enum.Parse would also accept a number as text, such as
        // "7". The match is case-sensitive.
        Refuse.Unless(Enum.GetNames<Enums.Badge>().Contains(order.badge_category),
            Status.BadRequest, "There is no such kind of badge.");
        var kind = Enum.Parse<Enums.Badge>(order.badge_category);
        var bet = tables.Rows.alchemy_badge_manufacture.Find(row => row.level == order.manufacture_level)
            ?? throw Refuse.With(Status.BadRequest, "There is no such bet level.");
        TimedJobs.Start(player, cauldron, bet.time);
        player.Inventory.RequireRoom();
        // The kind's enum value is the position in both lists, so their order in the table must
        // follow the enum.
        player.Wallet.Charge(bet.wealths[(int)kind], bet.prices[(int)kind]);

        // Level 1 gives 0.15, the top bet 1.1, and a level halfway between 0.625. The 1.0 keeps
        // the division from being cut to a whole number.
        double odds = double.Lerp(LowestOdds, HighestOdds, (bet.level - 1.0) / (AlchemyLimits.TopBet - 1));
        // Relies on the badge sub-types following fury in the same order as Enums.Badge. Enchant
        // uses the same offset the other way round.
        var family = tables.Rows.items_badges.FindAll(row => tables.Category(row.uid) == Enums.ItemSubType.fury + (int)kind);
        // The weight is odds to the power of grade. At the lowest bet grades 1 and 2 weigh 0.15
        // and 0.0225, at the highest 1.1 and 1.21, so there the higher grade is the likelier.
        player.State<CauldronWork>().badges[index] = player.Random.Pick(family, row => Math.Pow(odds, row.grade)).uid;
        return new BadgeCraftDTO { cauldron = cauldron, wallet = player.Wallet.Changes };
    }

    public static BadgeManufactureResponDTO Collect(Player player, int index, bool atOnce)
    {
        TimedJobs.Collect(player, CauldronAt(player, index), atOnce);
        player.State<CauldronWork>().badges.Remove(index, out long seedUid);
        player.Quests.Count(Enums.QuestTarget.manufacture_badge);
        var badge = player.Rewards.AddBadge(seedUid);
        return new BadgeManufactureResponDTO { result = badge, wallet = player.Wallet.Changes, quests = player.Quests.Changes };
    }

    public static BadgeSlotUnlockResponDTO Unlock(Player player, int index)
    {
        TimedJobs.Unlock(player, CauldronAt(player, index), player.Tables.Constant(AlchemyLimits.UnlockCost));
        return new BadgeSlotUnlockResponDTO { result = player.User.status.alchemyCauldrons, wallet = player.Wallet.Changes };
    }

    public static BadgeEnchantResponDTO Enchant(Player player, long uid, List<long> materials)
    {
        var (badge, rows) = (player.Inventory.Badge(uid), player.Tables.Rows);
        Refuse.If(materials.Count is 0 or > AlchemyLimits.EnchantMaterials, Status.BadRequest, "Too few or too many materials.");
        Refuse.If(materials.Contains(uid), Status.BadRequest, "It cannot be its own material.");
        Refuse.If(badge.enchantLevel >= AlchemyLimits.TopEnchantLevel, Status.Conflict, "It is at its top level.");

        long total = badge.enchantExp;
        int kind = badge.itemCategory - Enums.ItemSubType.fury;
        foreach (var material in PlayerInventory.Each(materials, player.Inventory.Badge))
        {
            player.Inventory.Remove(material);
            // The row is chosen by the material, but the price within it by the kind of the badge
            // being enchanted.
            var cost = rows.alchemy_badge_reinforce_cost.First(row => row.badge == material.seedUid);
            player.Wallet.Charge(cost.wealths[kind], cost.prices[kind]);
            total += cost.exp;
        }

        badge.enchantLevel = EnchantProgress.Of(total, badge.enchantLevel, AlchemyLimits.TopEnchantLevel, Threshold).Level;
        // Experience is a running total, not a count within the level. It stops at the top level's
        // threshold: if that is 1000, a total of 1200 is stored as 1000.
        badge.enchantExp = (int)Math.Min(total, Threshold(AlchemyLimits.TopEnchantLevel));
        return new BadgeEnchantResponDTO { result = badge, hero = player.Inventory.Wearer(uid), wallet = player.Wallet.Changes };

        // Thresholds depend on the badge's grade. First throws when a level has no row, so the
        // table must cover each level that is asked for.
        long Threshold(int level) => rows.alchemy_badge_reinforce_exp.First(row => row.level == level).ForGrade(badge.grade);
    }

    static BadgeStatus CauldronAt(Player player, int index) => TimedJobs.At(player.User.status.alchemyCauldrons, index);
}
