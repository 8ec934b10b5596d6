using Tolvane.LocalServer.Content;
using Tolvane.LocalServer.Content.Tables;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The tiers and options of equipment and badges.</summary>
public static class ItemOptions
{
    const int PercentPerEnchantLevel = 10;
    const int GradesPerRandomOption = 2;

    static readonly (Enums.Tier Tier, int Percent)[] TierOdds = [(Enums.Tier.B, 60), (Enums.Tier.A, 30), (Enums.Tier.S, 10)];

    public static Enums.Tier RollTier(Random random) => random.Pick(TierOdds, odds => odds.Percent).Tier;

    /// <summary>What a main option is worth at an enchant level.</summary>
    public static float Enchanted(float value, int enchantLevel) => value * (1 + enchantLevel * PercentPerEnchantLevel / 100f);

    /// <summary>Sets equipment's grade and tier, and the main option that follows from them. All else about it stays.</summary>
    public static void SetRank(Tables tables, UsersInventory.Equip equip, int grade, Enums.Tier tier)
    {
        var row = tables.Equip(equip.seedUid);
        equip.grade = grade;
        equip.tier = tier;
        equip.defaultOptionValue = ByTier(tier, row.value1, row.value2, row.value3);

        // A special weapon keeps its master row as it evolves. Up to that row's grade it gains as ordinary equipment does from
        // row to row, and beyond it by the rule with which the forge foretells an upgrade.
        float value = grade > row.grade
            ? ForgeLimits.Evolved(equip.defaultOptionValue, grade)
            : (float)Math.Round(equip.defaultOptionValue * Math.Pow(EquipmentTables.GainPerGrade, grade - row.grade));
        equip.options = [new() { uid = Ids.MainOption(row.defaultOption), value = value }, .. equip.options.Skip(1)];
    }

    /// <summary>Draws the options after the main one anew: one for every two grades, all different.</summary>
    public static void Reroll(Player player, UsersInventory.Equip equip)
    {
        var row = player.Tables.Equip(equip.seedUid);
        int count = (equip.grade + 1) / GradesPerRandomOption;
        equip.options = [equip.options[0]];
        foreach (long uid in player.Random.PickSome(row.optionsUid.Where(uid => uid != 0).Distinct(), count))
        {
            var ladder = player.Tables.Rows.options_normal.First(option => option.uid == uid).index;
            int level = player.Random.Next(row.optionMinLevel, row.optionMaxLevel + 1);
            equip.options.Add(new UsersInventory.Option { uid = uid, value = ladder[level] });
        }
    }

    internal static T ByTier<T>(Enums.Tier tier, T b, T a, T s) => tier switch
    {
        Enums.Tier.S => s,
        Enums.Tier.A => a,
        _ => b,
    };
}
