/*
 * Checks the tables of costs and experience, which are keyed by level, grade or a combination of
 * keys. The four methods that Check calls pass each table to Ladder with its key, the keys that
 * must be present and often a rule for the single row. Ladder reports repeated and missing keys,
 * then applies the rule to each row. Rules that compare rows with each other, such as rising
 * experience, are written beside the table that they concern.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The cost and experience ladders: every row that a screen asks for, in the currencies that it shows.</summary>
sealed class LadderRules(GameContent content) : Rules(content)
{
    /// <summary>
    /// Hero, commander and tower levels, and those of evostone manufacture, share this limit, so a
    /// change here makes all of those tables need more or fewer rows.
    /// </summary>
    const int TopLevel = 30;
    const int EquipGrades = 6;

    static readonly long[] BadgeCurrencies = [Ids.Gold, Ids.Garnet, Ids.Opal];

    protected override void Check()
    {
        CheckHeroes();
        CheckLeaders();
        CheckForge();
        CheckAlchemy();
    }

    void CheckHeroes()
    {
        Ladder("units_heroes_level", Data.units_heroes_level, row => row.targetLevel, Steps(1, TopLevel));
        Ladder("units_heroes_reinforce_exp", Data.units_heroes_reinforce_exp, row => row.targetLevel, Steps(1, 5));
        Ladder("units_heroes_reinforced_exp_value", Data.units_heroes_reinforced_exp_value, row => row.targetLevel, Steps(1, 5));
        Ladder("units_heroes_reinforce_exp_value", Data.units_heroes_reinforce_exp_value, row => row.targetLevel,
            Steps(1, TopLevel));
        Ladder("units_heroes_teardown_value", Data.units_heroes_teardown_value, row => row.level, Steps(1, TopLevel));
        Ladder("units_heroes_reinforce_price", Data.units_heroes_reinforce_price, row => row.grade, Steps(1, 7),
            row => row.wealth == Ids.Gold, "it is paid in gold");
        Ladder("units_heroes_sell_price", Data.units_heroes_sell_price, row => row.targetGrade, Steps(1, 7),
            row => row.wealth == Ids.Gold, "it is paid in gold");
        // The key is the pair of job and grade: nine jobs with the grades 2 to 6 need 45 rows.
        Ladder("units_heroes_evolution_cost", Data.units_heroes_evolution_cost, row => (row.jobs, row.targetGrade),
            HeroJobs.SelectMany(job => Steps(2, 6).Select(grade => (job, grade))),
            row => CategoryOf(row.materialItem) == Enums.ItemSubType.evostones && IsWealth(row.wealth),
            "it takes a stone and a currency");

        var skillPrices = Data.units_heroes_skill_level_up_price;
        // The length of this table isn't fixed, but its levels must run from 1 without a gap. Four
        // rows with the levels 1, 2, 3 and 5 are reported for lacking level 4.
        Ladder("units_heroes_skill_level_up_price", skillPrices, row => row.level, Steps(1, skillPrices.Count),
            row => IsWealth(row.wealth1) && IsWealth(row.wealth2), "it takes two currencies");
        foreach (var grade in Steps(1, 7))
        {
            About("hero grade", grade);
            // At least one price row must name this grade as its limit.
            Require(skillPrices.Exists(row => row.gradeLimit == grade), "no skill price has this limit");
            // The values are taken in table order, so the rows must also be sorted by level. The
            // list must not be empty and must start at 0: 0, 50, 120 passes, while 0, 50, 50 fails
            // because Rises is strict.
            var exp = Data.units_heroes_level.ConvertAll(row => (long)row.ForGrade(grade));
            Require(exp is [0, ..] && Rises(exp), "experience is a total, which starts at 0 and rises");
            Require(Rises(Data.units_heroes_reinforce_exp.Select(row => (long)row.ForGrade(grade))),
                "reinforcement experience must rise");
        }
    }

    void CheckLeaders()
    {
        // Commanders and materials are parallel lists, paired by position. Each pair of commander
        // and shard in items_commander_chips must be among them, so a new commander needs an entry
        // in every row of this table.
        Ladder("units_commanders_level_up_cost", Data.units_commanders_level_up_cost, row => row.level, Steps(2, TopLevel),
            row => row.materialAmount.Count == row.commanderUid.Count && Data.items_commander_chips.All(
                chip => row.commanderUid.Zip(row.materialItem).Contains((chip.commanderUid, chip.uid))),
            "it must list every commander, with its shard and an amount");
        Ladder("units_commanders_skill_level_up_price", Data.units_commanders_skill_level_up_price, row => row.level,
            Steps(1, TopLevel), row => row is { wealth1: Ids.Opal, wealth2: Ids.Gold }, "it is paid in opals, then gold");
        Ladder("units_towers_skill_level_up_price", Data.units_towers_skill_level_up_price, row => row.level,
            Steps(1, TopLevel), row => row.wealth1 == Ids.Opal && row.wealth2 == Ids.Gold, "it is paid in opals, then gold");
        Ladder("units_towers_level_up_cost", Data.units_towers_level_up_cost, row => row.targetLevel, Steps(2, TopLevel),
            row => row.wealth == Ids.Garnet, "it is paid in garnets");
    }

    void CheckForge()
    {
        // A row is compared with those of lower levels, wherever they stand in the table.
        // HasEveryGrade comes first because Zip stops at the shorter list, so a short row could
        // otherwise pass IsBelow without all of its grades being compared.
        var exp = Data.forge_equips_reinforce_exp;
        Ladder("forge_equips_reinforce_exp", exp, row => row.level, Steps(1, 5),
            row => HasEveryGrade(row) && exp.All(below => below.level >= row.level || IsBelow(below, row)),
            "it needs six grades, each above the level before");
        // This ladder starts at level 0, so it needs six rows rather than five.
        Ladder("forge_equips_reinforce_exp_value", Data.forge_equips_reinforce_exp_value, row => row.level, Steps(0, 5),
            HasEveryGrade, "it needs six grades");
        Ladder("forge_equips_reinforce_price", Data.forge_equips_reinforce_price, row => row.grade, Steps(1, EquipGrades),
            row => row is { wealths: [Ids.Gold, Ids.Garnet], prices.Count: 2 }, "it is paid in gold, then garnets");
        // Each of the ten rows needs six prices and six matching entries of the jewel's id, one
        // for each grade.
        Ladder("options_change_cost", Data.options_change_cost, row => row.count, Steps(1, 10),
            row => row.prices.Count == EquipGrades && row.wealths.SequenceEqual(Enumerable.Repeat(Ids.Jewel, EquipGrades)),
            "it needs six prices in jewels");
        Ladder("forge_special_weapons_combine_cost", Data.forge_special_weapons_combine_cost, row => row.grade, Steps(1, 5),
            row => row is { wealth_low: Ids.Gold, wealth_high: Ids.Garnet }, "it is paid in gold, then garnets");
        // A row can serve several jobs, so it is first spread into one entry for each job. Nine
        // jobs with four grades need 36 entries, and a job listed in two rows of the same grade is
        // reported as a duplicate.
        Ladder("forge_special_weapons_evolution_cost",
            Data.forge_special_weapons_evolution_cost.SelectMany(row => row.jobs.Select(job => (Job: job, Row: row))),
            cost => (cost.Job, cost.Row.grade), HeroJobs.SelectMany(job => Steps(1, 4).Select(grade => (job, grade))),
            cost => cost.Row is { materialSpecial: 4 or 5, wealth: Ids.Garnet }
                && Data.items_evostones.Exists(stone => stone.uid == cost.Row.materialItem && stone.quality == Enums.Quality.H),
            "it takes four or five weapons, a great stone and garnets");
        // The key has three parts: two grades, two tiers and each upgrade type. A new value in
        // ForgeUpgradeType therefore calls for four more rows.
        Ladder("forge_equips_upgrade_cost", Data.forge_equips_upgrade_cost, row => (row.grade, row.tier, row.equipType),
            from grade in Steps(4, 5)
            from tier in new[] { Enums.Tier.S, Enums.Tier.A }
            from type in Enum.GetValues<Enums.ForgeUpgradeType>()
            select (grade, tier, type),
            row => CategoryOf(row.materialItem) is not null && IsWealth(row.wealth), "it takes an item and a currency");
    }

    void CheckAlchemy()
    {
        // The order of the currencies is part of the rule, so gold, opal, garnet would fail.
        Ladder("alchemy_badge_manufacture", Data.alchemy_badge_manufacture, row => row.level, Steps(1, 100),
            row => row.wealths.SequenceEqual(BadgeCurrencies) && row.prices.Count == 3, "it is paid in gold, garnets or opals");
        Ladder("alchemy_badge_reinforce_exp", Data.alchemy_badge_reinforce_exp, row => row.level, Steps(1, 10));
        // The keys come from items_badges, so a new badge needs a row here as well.
        Ladder("alchemy_badge_reinforce_cost", Data.alchemy_badge_reinforce_cost, row => row.badge,
            Data.items_badges.Select(badge => badge.uid),
            row => row is { wealths.Count: 3, prices.Count: 3 } && row.wealths.All(IsWealth), "it needs a price for each family");
        // The limit on the level isn't redundant: RequireRows doesn't report keys beyond those
        // wanted, so a row for level 31 is caught only by this rule.
        Ladder("alchemy_evostone_manufacture", Data.alchemy_evostone_manufacture, row => row.level, Steps(1, TopLevel),
            row => row is { level: <= TopLevel, wealth.Count: 2, price.Count: 2 }
                && row.material.Count == row.materialAmount.Count
                && row.material.All(stone => CategoryOf(stone) == Enums.ItemSubType.evostones),
            "levels end at 30, and each has two prices and an amount of each stone");
        // Stones of quality H are the last step and need no row, while each other stone needs one
        // that turns it into another.
        Ladder("alchemy_evostone_combine", Data.alchemy_evostone_combine, row => row.material,
            Data.items_evostones.Where(stone => stone.quality != Enums.Quality.H).Select(stone => stone.uid),
            row => row is { manufactureItemAmount: 1, wealth: Ids.Gold }
                && CategoryOf(row.manufactureItem) == Enums.ItemSubType.evostones,
            "a step makes one stone, for gold");
    }

    /// <summary>A table has a row for each key, and every row keeps the rule.</summary>
    void Ladder<TRow, TKey>(
        string table, IEnumerable<TRow> rows, Func<TRow, TKey> key, IEnumerable<TKey> keys,
        Func<TRow, bool>? holds = null, string rule = "")
    {
        // This must come before the loop, because it changes the subject. It also means that a row
        // with an unexpected key isn't reported as such, though the rule below still applies to
        // it.
        RequireRows(table, rows.Select(key), keys);
        foreach (var row in rows)
        {
            About(table, key(row));
            // A table without a rule passes here, so only its keys are checked.
            Require(holds?.Invoke(row) ?? true, rule);
        }
    }

    /// <summary>
    /// An unknown item has a null category, which is never equal to wealth, so it fails here too.
    /// </summary>
    bool IsWealth(long item) => CategoryOf(item) == Enums.ItemSubType.wealth;

    static bool HasEveryGrade(EquipExpRow row) => row is { low.Count: EquipGrades, high.Count: EquipGrades };

    /// <summary>
    /// The rows must differ in the same direction at each grade, in both lists. One equal pair is
    /// enough to fail.
    /// </summary>
    static bool IsBelow(EquipExpRow lower, EquipExpRow upper) =>
        lower.low.Zip(upper.low).Concat(lower.high.Zip(upper.high)).All(pair => pair.First < pair.Second);
}
