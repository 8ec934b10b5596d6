/*
 * Checks and carries out the three changes to a commander, working directly on the object in the
 * player's inventory. Each method refuses first, then changes the commander, and then takes the
 * price. Unlocking and levelling return the shards consumed for the answer, whereas raising a
 * skill charges the wallet and counts towards a quest.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>A commander is unlocked and levelled with its own shards alone, and its skills rise for currency alone.</summary>
static class CommanderRules
{
    /// <summary>
    /// The inventory lists commanders that are still locked too, marked by `owned`, so a seed is
    /// found here before its unlock.
    /// </summary>
    public static UsersInventory.Commander Listed(Player player, long seedUid) =>
        player.User.inventory.commanders.Find(listed => listed.seedUid == seedUid)
        ?? throw Refuse.With(Status.NotFound, "There is no such commander.");

    /// <returns>The shards that it took.</returns>
    public static SoldDTO Unlock(Player player, UsersInventory.Commander commander)
    {
        Refuse.If(commander.owned, Status.Conflict, "The commander is already unlocked.");
        commander.owned = true;
        return player.Inventory.Consume(commander.shardUid, LeaderLimits.ShardsToUnlock);
    }

    /// <returns>The shards that it took.</returns>
    public static SoldDTO LevelUp(Player player, UsersInventory.Commander commander)
    {
        Refuse.If(commander.level >= LeaderLimits.Level, Status.Conflict, "The commander is at the top level.");
        commander.level++;
        // The level has already risen, so the row is that of the level reached: going from 4 to 5
        // costs what row 5 says.
        var cost = player.Tables.Rows.units_commanders_level_up_cost.First(row => row.level == commander.level);
        return player.Inventory.Consume(commander.shardUid, cost.AmountFor(commander.seedUid));
    }

    public static void RaiseSkill(Player player, UsersInventory.Commander commander, int skill)
    {
        int from = LeaderSkills.Raise(commander, skill);
        // Here the row is that of the level left behind: raising a skill from 3 to 4 costs what
        // row 3 says.
        var cost = player.Tables.Rows.units_commanders_skill_level_up_price.First(row => row.level == from);
        player.Wallet.Charge(cost.wealth1, cost.price1);
        player.Wallet.Charge(cost.wealth2, cost.price2);
        player.Quests.Count(Enums.QuestTarget.skill_commander);
    }
}
