/*
 * Changes a piece of equipment in place and returns it with its wearer and the wallet's changes.
 * Enchant consumes other equipment for experience and derives the level from the total; Reroll
 * pays a price that depends on how often the piece was rolled. Both check the piece's limit before
 * they change anything.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>Improving a piece of equipment, worn or not: by enchanting it, or by rolling its options again.</summary>
static class WorkbenchRules
{
    public static ForgeEnchantRespon Enchant(Player player, long uid, List<long> materials)
    {
        var (equip, rows) = (player.Inventory.Equip(uid), player.Tables.Rows);
        Refuse.If(materials.Count is 0 or > EquipLimits.EnchantMaterials, Status.BadRequest, "Too few or too many materials.");
        Refuse.If(materials.Contains(uid), Status.BadRequest, "It cannot be its own material.");
        Refuse.If(equip.enchantLevel >= EquipLimits.TopEnchantLevel, Status.Conflict, "It is at its top level.");

        // The sum starts from the experience already earned, and long leaves room before the cap
        // below.
        long total = equip.enchantExp;
        foreach (var material in PlayerInventory.Each(materials, player.Inventory.Equip))
        {
            player.Inventory.Remove(material);
            total += Exp(rows.forge_equips_reinforce_exp_value, material.enchantLevel, material);
            var cost = rows.forge_equips_reinforce_price.First(row => row.grade == material.grade);
            // Wealths and prices are parallel lists, so one material can cost several currencies.
            foreach (var (wealth, price) in cost.wealths.Zip(cost.prices))
                player.Wallet.Charge(wealth, price);
        }

        equip.enchantLevel = EnchantProgress.Of(total, equip.enchantLevel, EquipLimits.TopEnchantLevel, Threshold).Level;
        // Surplus is dropped: with a top threshold of 900, a total of 1000 is stored as 900.
        equip.enchantExp = (int)Math.Min(total, Threshold(EquipLimits.TopEnchantLevel));
        return new ForgeEnchantRespon { result = equip, hero = player.Inventory.Wearer(uid), wallet = player.Wallet.Changes };

        long Threshold(int level) => Exp(rows.forge_equips_reinforce_exp, level, equip);

        // First throws when a level has no row, so the tables must cover every level asked for.
        long Exp(IEnumerable<EquipExpRow> table, int level, UsersInventory.Equip item) =>
            table.First(row => row.level == level).For(player.Tables.Equip(item.seedUid).quality, item.grade);
    }

    public static ForgeOptionResponse Reroll(Player player, long uid)
    {
        var equip = player.Inventory.Equip(uid);
        Refuse.If(equip.optionChangeCount >= EquipLimits.Rerolls, Status.Conflict, "It has no rerolls left.");

        // Counting first makes the first reroll use the cost row whose count is 1.
        equip.optionChangeCount++;
        var cost = player.Tables.Rows.options_change_cost.First(row => row.count == equip.optionChangeCount);
        // Grades start at 1 and the lists at 0, so grade 3 reads index 2.
        player.Wallet.Charge(cost.wealths[equip.grade - 1], cost.prices[equip.grade - 1]);
        ItemOptions.Reroll(player, equip);
        return new ForgeOptionResponse { result = equip, hero = player.Inventory.Wearer(uid), wallet = player.Wallet.Changes };
    }
}
