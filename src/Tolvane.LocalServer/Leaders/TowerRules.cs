/*
 * Checks and applies the changes to a tower in the player's inventory. Unlocking costs nothing but
 * needs the tribe's heroes, while levels and skills are charged to the wallet at prices from the
 * tables.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>A tower is earned by gathering its tribe, and grows for the prices of the tables.</summary>
static class TowerRules
{
    public static UsersInventory.Tower Unlock(Player player, long seedUid)
    {
        var tower = player.User.inventory.towers.Find(listed => listed.seedUid == seedUid)
            ?? throw Refuse.With(Status.NotFound, "There is no such tower.");
        Refuse.If(tower.owned, Status.Conflict, "The tower is already unlocked.");
        var tribe = player.Tables.Heroes.Where(unit => unit.tribe == tower.tribe);
        // Every hero of the tribe in the tables must be among the tower's members, so a hero added
        // to the tables raises the demand on towers still locked.
        Refuse.Unless(tribe.All(unit => tower.members.Contains(unit.uid)), Status.NotOpen, "A hero of its tribe is missing.");
        tower.owned = true;
        return tower;
    }

    public static void LevelUp(Player player, UsersInventory.Tower tower)
    {
        Refuse.If(tower.level >= player.Tables.Constant("max_level_tower"), Status.Conflict, "The tower is at its top level.");
        tower.level++;
        // Looked up after the level has risen, since rows are keyed by the level reached: from 9
        // to 10 reads the row whose `targetLevel` is 10.
        var cost = player.Tables.Rows.units_towers_level_up_cost.First(row => row.targetLevel == tower.level);
        player.Wallet.Charge(cost.wealth, cost.price);
    }

    public static void RaiseSkill(Player player, UsersInventory.Tower tower, int skill)
    {
        int from = LeaderSkills.Raise(tower, skill);
        // Skill rows are keyed by the level before the step, unlike the tower's own levels.
        var cost = player.Tables.Rows.units_towers_skill_level_up_price.First(row => row.level == from);
        player.Wallet.Charge(cost.wealth1, cost.price1);
        player.Wallet.Charge(cost.wealth2, cost.price2);
        player.Quests.Count(Enums.QuestTarget.skill_tower);
    }
}
