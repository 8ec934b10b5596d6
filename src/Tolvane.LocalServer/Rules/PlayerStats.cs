/*
 * Derives unit stats from levels, grades and worn gear, and writes them into the inventory through
 * StatSheet.Fill. The full pass first clears the wearer of all gear, then each hero claims what
 * its slots name, so occupiedTo follows from the heroes' lists. Commanders and towers pass no
 * gear.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>
/// Derives the stats of the player's units, and who wears what. It runs by itself before every answer, so a rule
/// only calls it when it needs the new numbers at once.
/// </summary>
public sealed class PlayerStats(Player player)
{
    const int BaseGovernance = 100;
    const int GovernancePerLevel = 20;

    UsersInventory Owned => player.User.inventory;

    public void Refresh()
    {
        Owned.equips.ForEach(equip => equip.occupiedTo = 0);
        Owned.badges.ForEach(badge => badge.occupiedTo = 0);
        Owned.heroes.ForEach(Refresh);
        foreach (var commander in Owned.commanders)
        {
            StatSheet.Fill(player.Tables, commander, commander.seedUid, new UnitGrowth(commander.level));
            // Level 1 gives 100 and level 5 gives 100 + 20 * 4 = 180.
            commander.governancePower = BaseGovernance + GovernancePerLevel * (commander.level - 1);
        }
        foreach (var tower in Owned.towers)
            StatSheet.Fill(player.Tables, tower, tower.seedUid, new UnitGrowth(tower.level));
    }

    /// <summary>
    /// Claims what the hero wears but releases nothing, so a piece just taken off keeps its old
    /// wearer until the full pass.
    /// </summary>
    public void Refresh(UsersInventory.Hero hero)
    {
        var gear = new GearBonus();
        foreach (var equip in hero.equips.Where(uid => uid != 0).Select(player.Inventory.Equip))
        {
            equip.occupiedTo = hero.uid;
            // The first option is flat and grows with enchanting; the rest are percentages at face
            // value.
            gear.AddFlat(equip.defaultOption, ItemOptions.Enchanted(equip.options[0].value, equip.enchantLevel));
            foreach (var option in equip.options.Skip(1))
                gear.AddPercent(UsersInventory.Option.StatOf(option.uid), option.value);
        }
        foreach (var badge in hero.badges.Where(uid => uid != 0).Select(player.Inventory.Badge))
        {
            badge.occupiedTo = hero.uid;
            var option = badge.options[0];
            gear.AddPercent(UsersInventory.Option.StatOf(option.uid), ItemOptions.Enchanted(option.value, badge.enchantLevel));
        }
        StatSheet.Fill(player.Tables, hero, hero.seedUid, new UnitGrowth(hero.level, hero.grade, hero.enhanceLevel), gear);
    }
}
