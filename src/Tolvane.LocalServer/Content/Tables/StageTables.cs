/*
 * Builds the campaign's stages: entrance cost, rewards, enemy line-up, strength and, where there
 * is one, the boss. Build calls AddStage for each stage, which writes rows to several criteria
 * lists under the stage's id, and then adds recruits and names. Most figures follow from the
 * stage's step, its place in the campaign, while tables supply line-ups, the strength curve, boss
 * factors and gifts. The equipment must be in the criteria before this object is constructed, and
 * the commander chips before Build runs.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The adventure's stages: their enemies, bosses and rewards.</summary>
sealed class StageTables(ContentDraft draft)
{
    const string File = "stages.md";
    const int BossSecond = 20;
    /// <summary>
    /// Integer division, so a campaign of 100 stages with 8 grades would move up a grade every 12
    /// stages.
    /// </summary>
    const int StagesPerGrade = Campaign.Length / EquipmentTables.TopGrade;
    const int StagesPerCommanderShard = 5;
    const int OrdinarySlots = 6;

    readonly Criteria criteria = draft.Criteria;
    readonly List<Row> lineUps = draft.Folder.Table(File, "Line-ups");
    readonly List<Row> curve = draft.Folder.Table(File, "Strength");
    readonly List<Row> bosses = draft.Folder.Table(File, "Bosses");
    readonly RankShape ranks = Shape(draft.Folder.Table(File, "Ranks"));
    readonly ILookup<long, Row> gifts = draft.Folder.Table(File, "Gifts").ToLookup(row => row.Long("stage"));
    /// <summary>
    /// This list is taken at construction, so hero equipment added later would not appear among the
    /// rewards. It must not be empty, because its count is a divisor in Rewards.
    /// </summary>
    readonly List<ItemsEquipsData> specials = draft.Criteria.items_equips.FindAll(equip => equip.heroUid != 0);

    public void Build()
    {
        foreach (var stage in Campaign.Stages)
            AddStage(stage);

        foreach (var row in draft.Folder.Table(File, "Recruits"))
        {
            // The stage serves as the row's id too, so a stage can register one hero at most
            // without repeating an id.
            var stage = row.Long("stage");
            criteria.battles_scenario_tutorial_rewards.Add(
                new() { uid = stage, stageUid = stage, registerHero = row.Long("hero") });
        }

        // The prologue's title card borrows the name of a stage 0 of the first area.
        draft.Name("scenario_0_0", "The Day the Hearth Went Out");
        draft.Name("scenario_1_0", "The Day the Hearth Went Out");
        foreach (var row in draft.Folder.Table(File, "Areas"))
        {
            draft.Name($"act{row["area"]}", row["name"]);
            foreach (var (index, name) in row.Names("stages").Index())
                draft.Name($"scenario_{row["area"]}_{index + 1}", name);
        }
    }

    void AddStage(long stage)
    {
        var (area, number) = (Campaign.Area(stage), Campaign.Number(stage));
        // Area 0 has no map or tower of its own and borrows those of area 1. The line-up below is
        // still looked up under area 0, which therefore needs rows of its own.
        var land = Math.Max(1, area);
        criteria.battles_scenario.Add(new()
        {
            uid = stage,
            mapName = $"Map{land}_1",
            enteranceWealth = Ids.Key,
            enteranceCost = Keys(stage),
            isCommanderAvailable = Campaign.HasBoss(stage),
            rewards = [.. Rewards(stage)],
        });

        // The last matching row wins, so an area's rows must be in rising order of their first
        // stage. With rows from 1 and 5, stage 7 takes the second and passes an offset of 2 to the
        // queue.
        var queue = lineUps.Last(row => row.Int("area") == area && row.Int("from") <= number);
        var lineUp = new BattlesScenarioUnitsData
        {
            uid = stage,
            enemyTowerUid = Ids.EnemyTower(land),
            enemyHeroUid = Enemies.Queue(queue, number - queue.Int("from")),
        };
        var strength = Strength(stage);
        criteria.battles_scenario_units.Add(lineUp);
        Enemies.AddStrength(criteria.battles_scenario_units_stat, lineUp, strength, ranks);
        // The boss's factor multiplies the stage's strength, which is already rounded, and the
        // product is rounded again to three decimals.
        if (Campaign.HasBoss(stage))
            AddBoss(stage, MathF.Round(strength * bosses.First(row => row.Int("area") == area).Float("factor"), 3));
    }

    void AddBoss(long stage, float strength) => criteria.battles_scenario_boss.Add(new()
    {
        uid = stage,
        stageUid = stage,
        unitUid = Ids.Boss(Campaign.Area(stage)),
        attack = strength,
        defence = strength,
        hp = strength,
        criticalRate = 1,
        blockRate = 1,
        hit = 1,
        avoid = 1,
        movespeed = 1,
        spawnTime = BossSecond,
    });

    static RankShape Shape(List<Row> factors)
    {
        float Of(string stat) => factors.First(row => row["stat"] == stat).Float("factor");
        return new(Of("attack"), Of("hp"));
    }

    /// <summary>
    /// Tutorial stages are free. After them a boss stage at difficulty 3 costs 2 + 3 + 2 = 7 keys,
    /// and an ordinary one 5.
    /// </summary>
    static int Keys(long stage) =>
        stage <= Ids.LastTutorialStage ? 0 : 2 + Campaign.Difficulty(stage) + (Campaign.HasBoss(stage) ? 2 : 0);

    float Strength(long stage)
    {
        // The curve must rise by stage and reach the last one, since FindIndex gives -1 when no
        // row is far enough. The minimum of 1 leaves a row before the chosen one, even for a stage
        // on the first row.
        var next = Math.Max(1, curve.FindIndex(row => row.Long("stage") >= stage));
        var (from, to) = (Campaign.Step(curve[next - 1].Long("stage")), Campaign.Step(curve[next].Long("stage")));
        // The share is measured in steps, not in stage ids. Between strength 1 at step 10 and 2 at
        // step 20, step 13 has a share of 0.3 and a strength of 1.3.
        var share = (float)(Campaign.Step(stage) - from) / (to - from);
        return MathF.Round(float.Lerp(curve[next - 1].Float("strength"), curve[next].Float("strength"), share), 3);
    }

    /// <summary>
    /// Default rewards come with every win and special ones by chance; each time-limit reward comes once, with its star,
    /// and tutorial rewards at the first clear.
    /// </summary>
    IEnumerable<RewardsData> Rewards(long stage)
    {
        var step = Campaign.Step(stage);
        // Subtracting one keeps a full group together: with 12 stages per grade, steps 1 to 12
        // give grade 1 and step 13 gives grade 2.
        var grade = Math.Max(0, step - 1) / StagesPerGrade + 1;
        var quality = (Enums.Quality)(Campaign.Difficulty(stage) - 1);
        var gold = Ladder.Tidy(300 + 25 * step);
        var slot = (Enums.EquipmentType)(step % OrdinarySlots);

        yield return Enemies.Reward(Ids.Gold, gold);
        // Three kinds of reward take turns, and step / 3 moves on to the next material or stone
        // when its turn comes again. Step 10 gives material 10 / 3 % 3 + 1 = 1, and step 13 gives
        // material 2.
        yield return (step % 3) switch
        {
            0 => Enemies.Reward(Ids.ExpTicket(quality), 2),
            1 => Enemies.Reward(Ids.Material(step / 3 % 3 + 1, Ladder.QualityFor(grade)), 3),
            _ => Enemies.Reward(Ids.Stone((Enums.EvoStone)(step / 3 % 3), quality), 2),
        };

        if (stage > Ids.LastTutorialStage)
        {
            yield return Enemies.Reward(Ids.Equip(slot, grade), 1, Enums.RewardBox.Special);
            yield return Enemies.Reward(Ids.EquipChip(Ids.Equip(slot, grade)), 3, Enums.RewardBox.Special);
            yield return Enemies.Reward(specials[step % specials.Count].shardUid, 2, Enums.RewardBox.Special);
            if (step % StagesPerCommanderShard == 0)
            {
                var chips = criteria.items_commander_chips;
                // Step 5 gives the first chip, step 10 the second, and the list starts over when
                // it runs out.
                var chip = chips[(step / StagesPerCommanderShard - 1) % chips.Count];
                yield return Enemies.Reward(chip.uid, 2 + Campaign.Difficulty(stage), Enums.RewardBox.Special);
            }
        }

        yield return Enemies.Reward(Ids.Gold, 2 * gold, Enums.RewardBox.Timelimit);
        yield return Enemies.Reward(step % 2 == 0 ? Ids.Opal : Ids.Garnet, 15 + step / 5, Enums.RewardBox.Timelimit);
        yield return Enemies.Reward(Ids.Jewel, Campaign.HasBoss(stage) ? 100 : 20, Enums.RewardBox.Timelimit);

        // A stage without gifts yields nothing here, as a lookup returns an empty sequence for an
        // unknown key.
        foreach (var gift in gifts[stage])
            yield return Enemies.Reward(gift.Long("item"), gift.Long("amount"), Enums.RewardBox.Tutorial);
    }
}
