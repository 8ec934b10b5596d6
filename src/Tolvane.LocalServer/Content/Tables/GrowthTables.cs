/*
 * Writes the tables for raising heroes, commanders and towers, and for selling or tearing down
 * heroes. Most hero amounts are multiples of Worth, so a change there moves experience, prices and
 * teardown payouts together. ByGrade fills the seven grade columns of a row. Jobs and commanders
 * are read from the content folder, and the rest is computed.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>What it takes to raise heroes, commanders and towers, and what parting with a hero pays.</summary>
sealed class GrowthTables(ContentDraft draft)
{
    const int TopLevel = 30;
    const int TopGrade = 6;
    /// <summary>
    /// The grade tables have seven columns, one more than the highest grade a hero can evolve to,
    /// and the price lists cover all seven too.
    /// </summary>
    const int LastColumn = 7;
    const int TopReinforcement = 5;
    const int SkillLevelsPerGrade = 6;
    const int ShardsToRecruit = 10;

    /// <summary>
    /// Indexed by the target grade, so the first two entries are never used. The amount falls from
    /// 30 to 15 at grade 5 because QualityFor moves from M to H stones there.
    /// </summary>
    static readonly int[] StonesToReachGrade = [0, 0, 10, 12, 30, 15, 40];

    readonly Criteria criteria = draft.Criteria;

    public void Build()
    {
        AddHeroLevels();
        AddReinforcement();
        AddHeroPrices();
        AddEvolution();
        AddLeaders();
    }

    void AddHeroLevels()
    {
        foreach (var level in Ladder.Steps(1, TopLevel))
        {
            // The same at every grade, so that evolving never costs a hero its levels.
            var exp = 5 * level * (level - 1);
            // Level 1 needs 0, level 2 needs 10 and level 30 needs 4350.
            criteria.units_heroes_level.Add(new UnitHeroesLevelData { targetLevel = level }.ByGrade(_ => exp));
            // Multiplying before dividing keeps the fraction that whole numbers would lose. A
            // grade 1 hero is worth 100 at level 1 and 158 at level 30.
            criteria.units_heroes_reinforce_exp_value.Add(new UnitHeroesReinforceExpValueData { targetLevel = level }
                .ByGrade(grade => Worth(grade) * (49 + level) / 50));
            // A grade 1 hero pays 5 at level 1 and 9 at level 30, rounded down.
            criteria.units_heroes_teardown_value.Add(new UnitHeroesTeardownValueData { level = level }
                .ByGrade(grade => Worth(grade) * (29 + level) / 600));
        }
    }

    void AddReinforcement()
    {
        foreach (var level in Ladder.Steps(1, TopReinforcement))
        {
            // Level 1 takes one hero of the same grade, level 5 ten in all.
            var halves = level * (level + 3) / 2;
            // Counted in half heroes to stay in whole numbers: levels 1 to 5 give 2, 5, 9, 14 and
            // 20 halves. At grade 1 that is 100, 250, 450, 700 and 1000 experience.
            criteria.units_heroes_reinforce_exp.Add(new UnitHeroesReinforceExpData { targetLevel = level }
                .ByGrade(grade => Worth(grade) * halves / 2));
            // Dividing by four instead of two returns half of the experience put in.
            criteria.units_heroes_reinforced_exp_value.Add(new UnitHeroesReinforcedExpValueData { targetLevel = level }
                .ByGrade(grade => Worth(grade) * halves / 4));
            criteria.units_heroes_reinforced_teardown_value.Add(new UnitHeroesReinforcedTeardownValueData { targetLevel = level }
                .ByGrade(grade => Worth(grade) * level / 50));
        }
    }

    void AddHeroPrices()
    {
        foreach (var grade in Ladder.Steps(1, LastColumn))
        {
            criteria.units_heroes_reinforce_price.Add(new() { grade = grade, wealth = Ids.Gold, price = 3 * Worth(grade) });
            criteria.units_heroes_sell_price.Add(new() { targetGrade = grade, wealth = Ids.Gold, price = 5 * Worth(grade) });
        }

        // Six skill levels belong to each grade, so the list runs to 42. Levels 1 to 6 have grade
        // limit 1, level 7 has 2 and level 42 has 7.
        foreach (var level in Ladder.Steps(1, LastColumn * SkillLevelsPerGrade))
        {
            criteria.units_heroes_skill_level_up_price.Add(new()
            {
                level = level,
                wealth1 = Ids.Opal,
                price1 = 1 + level,
                wealth2 = Ids.Gold,
                price2 = Ladder.Growing(300, 1.14, level),
                gradeLimit = (level - 1) / SkillLevelsPerGrade + 1,
            });
        }
    }

    void AddEvolution()
    {
        foreach (var job in draft.Folder.Table("units/stats.md", "Jobs"))
        {
            foreach (var grade in Ladder.Steps(2, TopGrade))
            {
                // The price step is grade - 1, so that the first evolution, to grade 2, costs the
                // base 3000. Grade 6 costs 180000.
                criteria.units_heroes_evolution_cost.Add(new()
                {
                    uid = criteria.units_heroes_evolution_cost.Count + 1,
                    jobs = job.Enum<Enums.Job>("job"),
                    targetGrade = grade,
                    wealth = Ids.Gold,
                    price = Ladder.Growing(3000, 2.8, grade - 1),
                    materialItem = Ids.Stone(job.Enum<Enums.EvoStone>("stone"), Ladder.QualityFor(grade)),
                    materialAmount = StonesToReachGrade[grade],
                });
            }
        }
    }

    void AddLeaders()
    {
        var commanders = draft.Folder.Table("units/commanders.md", "Commanders").ConvertAll(row => row.Id);
        foreach (var level in Ladder.Steps(1, TopLevel))
        {
            // Integer division adds a shard at every third level: 10 at level 1, 11 at level 3 and
            // 20 at level 30.
            var shards = level == 1 ? ShardsToRecruit : ShardsToRecruit + level / 3;
            // The three lists match by position, so each commander is paid for with its own
            // shards.
            criteria.units_commanders_level_up_cost.Add(new()
            {
                level = level,
                commanderUid = commanders,
                materialItem = commanders.ConvertAll(Ids.CommanderChip),
                materialAmount = commanders.ConvertAll(_ => (long)shards),
            });
            criteria.units_towers_level_up_cost.Add(new()
            {
                targetLevel = level,
                wealth = Ids.Garnet,
                price = Ladder.Growing(10, 1.13, level),
            });

            // Commanders and towers share these skill prices, from 4 opals at level 1 to 62 at
            // level 30.
            var opals = 2 + 2 * level;
            var gold = Ladder.Growing(600, 1.15, level);
            criteria.units_commanders_skill_level_up_price.Add(
                new() { level = level, wealth1 = Ids.Opal, price1 = opals, wealth2 = Ids.Gold, price2 = gold });
            criteria.units_towers_skill_level_up_price.Add(
                new() { level = level, wealth1 = (int)Ids.Opal, price1 = opals, wealth2 = (int)Ids.Gold, price2 = gold });
        }
    }

    /// <summary>What a hero of a grade counts for as a material; it doubles with each grade.</summary>
    static int Worth(int grade) => 100 << (grade - 1);
}
