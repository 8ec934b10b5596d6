/*
 * Fills the cost and experience tables of the forge and the alchemist in the draft's shared
 * Criteria, mostly from formulas over grades and levels. Build runs five independent steps, and
 * each appends rows to its own lists. Badge enchanting costs are made from criteria.items_badges,
 * which EquipmentTables fills, so that class has to be built first or the loop finds no badges.
 * Special weapon evolution reads the jobs from the content folder. Prices mostly come from
 * Ladder.Growing, which rounds to two digits.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The prices and experience of the forge and of the alchemist.</summary>
sealed class CraftTables(ContentDraft draft)
{
    /// <summary>
    /// One more than EquipmentTables.TopGrade, because special weapons are priced up to that extra
    /// grade. It also sets the length of the lists that Doubling returns and of the reroll prices,
    /// so changing it resizes them all.
    /// </summary>
    const int EquipGrades = 6;
    const int TopEnchant = 5;
    const int Rerolls = 10;
    const int TopBet = 100;
    const int TopBadgeEnchant = 10;
    const int TopAlchemist = 30;
    const int StonesPerCombine = 5;
    const int WeaponsPerEvolution = 4;

    /// <summary>What fury, iron and focus badges are paid with.</summary>
    static readonly List<long> BadgeCurrencies = [Ids.Gold, Ids.Garnet, Ids.Opal];

    readonly Criteria criteria = draft.Criteria;

    public void Build()
    {
        AddEnchanting();
        AddUpgrades();
        AddSpecialWeapons();
        AddBadges();
        AddStones();
    }

    void AddEnchanting()
    {
        foreach (var level in Ladder.Steps(0, TopEnchant))
        {
            // Level 1 needs 100 at grade 1 and level 5 needs 1500. A piece gives 100 plus half of
            // what its level needs, so 150 at level 1 and 850 at level 5. The high column is twice
            // the low one.
            var needed = 50 * level * (level + 1);
            var given = 100 + needed / 2;
            criteria.forge_equips_reinforce_exp_value.Add(
                new() { level = level, low = Doubling(given), high = Doubling(2 * given) });
            // An unenchanted piece still gives experience, so level 0 has a value row, but nothing
            // is needed to reach it.
            if (level == 0)
                continue;

            criteria.forge_equips_reinforce_exp.Add(new() { level = level, low = Doubling(needed), high = Doubling(2 * needed) });
        }

        foreach (var grade in Ladder.Steps(1, EquipGrades))
        {
            criteria.forge_equips_reinforce_price.Add(
                new() { grade = grade, wealths = [Ids.Gold, Ids.Garnet], prices = [Ladder.Growing(200, 2, grade), grade] });
        }

        foreach (var count in Ladder.Steps(1, Rerolls))
        {
            // Currencies and prices are parallel lists with one entry per grade. The first reroll
            // costs 5 jewels at grade 1 and 30 at grade 6, the tenth 14 and 84.
            criteria.options_change_cost.Add(new()
            {
                count = count,
                wealths = [.. Enumerable.Repeat(Ids.Jewel, EquipGrades)],
                prices = [.. Ladder.Steps(1, EquipGrades).Select(grade => grade * (4L + count))],
            });
        }
    }

    void AddUpgrades()
    {
        criteria.forge_equips_upgrade_cost.AddRange(
            from type in Enum.GetValues<Enums.ForgeUpgradeType>()
            from grade in Ladder.Steps(4, EquipmentTables.TopGrade)
            from tier in new[] { Enums.Tier.A, Enums.Tier.S }
            let scrolls = tier == Enums.Tier.S ? 2 : 1
            select new ForgeEquipsUpgradeCostData
            {
                // The digits keep grade, type and tier apart, so the uid is unique as long as type
                // and tier stay below ten.
                uid = 100 * grade + 10 * (int)type + (int)tier,
                grade = grade,
                equipType = type,
                tier = tier,
                materialItem = Ids.Scroll(type, grade),
                materialAmount = scrolls,
                wealth = Ids.Gold,
                price = scrolls * Ladder.Growing(2000, 2, grade),
            });
    }

    void AddSpecialWeapons()
    {
        // Jobs that share a stone are grouped, so that they share one evolution row per grade
        // below.
        var jobsByStone = draft.Folder.Table("units/stats.md", "Jobs")
            .ToLookup(row => row.Enum<Enums.EvoStone>("stone"), row => row.Enum<Enums.Job>("job"));
        foreach (var grade in Ladder.Steps(1, EquipmentTables.TopGrade))
        {
            criteria.forge_special_weapons_combine_cost.Add(new()
            {
                grade = grade,
                wealth_low = Ids.Gold,
                price_low = Ladder.Growing(1000, 2, grade),
                wealth_high = Ids.Garnet,
                price_high = Ladder.Growing(5, 2, grade),
            });
            // The top grade can still be combined but has no evolution row, so evolution costs
            // cover grades 1 to 4.
            if (grade == EquipmentTables.TopGrade)
                continue;

            criteria.forge_special_weapons_evolution_cost.AddRange(jobsByStone.Select(jobs =>
                new ForgeSpecialWeaponsEvolutionCostData
                {
                    uid = 10 * grade + (int)jobs.Key,
                    jobs = [.. jobs],
                    grade = grade,
                    materialSpecial = WeaponsPerEvolution,
                    wealth = Ids.Garnet,
                    price = Ladder.Growing(30, 2, grade),
                    materialItem = Ids.Stone(jobs.Key, Enums.Quality.H),
                    materialAmount = grade,
                }));
        }
    }

    void AddBadges()
    {
        foreach (var bet in Ladder.Steps(1, TopBet))
        {
            // A bet of 1 costs 500 gold, 5 garnets and 5 opals and takes 60; a bet of 100 costs
            // 10400, 104 and 104 and takes 1545.
            criteria.alchemy_badge_manufacture.Add(
                new() { level = bet, wealths = BadgeCurrencies, prices = BadgePrices(4 + bet), time = 45 + 15 * bet });
        }

        foreach (var badge in criteria.items_badges)
        {
            // The uid counts the rows already in the list, so it starts at 1 and has no gaps. The
            // experience is 100 for grade 1 and 1600 for grade 5.
            criteria.alchemy_badge_reinforce_cost.Add(new()
            {
                uid = criteria.alchemy_badge_reinforce_cost.Count + 1,
                grade = badge.grade,
                badge = badge.uid,
                wealths = BadgeCurrencies,
                prices = BadgePrices(2 * badge.grade),
                exp = Doubling(100)[badge.grade - 1],
            });
        }

        foreach (var level in Ladder.Steps(1, TopBadgeEnchant))
        {
            // Level 1 gives 50, 100, 200, 400 and 800, level 10 starts at 1400. Doubling returns
            // six values, and badges use the first five.
            var exp = Doubling(10 * level * (level + 4));
            criteria.alchemy_badge_reinforce_exp.Add(
                new() { level = level, grade1 = exp[0], grade2 = exp[1], grade3 = exp[2], grade4 = exp[3], grade5 = exp[4] });
        }

        // Enchanting a badge is instant, however much experience goes in.
        criteria.alchemy_badge_reinforce_timecost.Add(new() { uid = 1, expMax = int.MaxValue, wealth = Ids.Gold });
    }

    void AddStones()
    {
        var kinds = Enum.GetValues<Enums.EvoStone>();
        criteria.alchemy_evostone_combine.AddRange(
            from kind in kinds
            from quality in new[] { Enums.Quality.L, Enums.Quality.M }
            select new AlchemyEvostoneCombineData
            {
                // The uid is that of the stone being used up, which allows one recipe per stone. H
                // has no recipe, as quality + 1 must name a larger size; this relies on L, M and H
                // having consecutive values.
                uid = Ids.Stone(kind, quality),
                material = Ids.Stone(kind, quality),
                materialAmount = StonesPerCombine,
                manufactureItem = Ids.Stone(kind, quality + 1),
                manufactureItemAmount = 1,
                wealth = Ids.Gold,
                price = Ladder.Growing(200, 5, (int)quality + 1),
            });

        // Level 10 yields 12 L stones of each kind and level 11 yields 3 M, which at five to a
        // combine equal 15 L. Level 21 likewise starts again at 3 H, and level 30 ends at 12.
        foreach (var level in Ladder.Steps(1, TopAlchemist))
        {
            // Every ten levels the alchemist moves on to fewer stones of the next size, worth more than the last batch.
            var (quality, amount) = level switch
            {
                <= 10 => (Enums.Quality.L, 2 + level),
                <= 20 => (Enums.Quality.M, level - 8),
                _ => (Enums.Quality.H, level - 18),
            };
            criteria.alchemy_evostone_manufacture.Add(new()
            {
                level = level,
                material = [.. kinds.Select(kind => Ids.Stone(kind, quality))],
                materialAmount = [.. kinds.Select(_ => (long)amount)],
                wealth = [Ids.Gold, Ids.Garnet],
                price = [Ladder.Growing(1000, 1.18, level), 5 * level],
                time = 600 * ((int)quality + 1),
            });
        }
    }

    /// <summary>One price in each of <see cref="BadgeCurrencies"/>; a gem is worth a hundred gold.</summary>
    static List<int> BadgePrices(int gems) => [100 * gems, gems, gems];

    /// <summary>A value for each equipment grade, doubling from one to the next.</summary>
    static List<int> Doubling(int first) => [.. Enumerable.Range(0, EquipGrades).Select(step => first << step)];
}
