/*
 * Checks the figures and choices that UnitService derives from a unit's record: health, speed,
 * cool time, skill levels, and the detector and attacker for a skill. Most tests put a unit on the
 * board and question its service, some after adding a temporary change with AddMemento. The last
 * one builds the service directly, since it needs just a unit and a skill. Several expected values
 * depend on where fractions are cut off, so the order of the arithmetic matters as much as the
 * formula.
 */
using System.Globalization;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class StatTests : BattleTest
{
    /// <summary>
    /// Health is scaled by 100 / speed: 1000 x 100 / 80 = 1250. Fury then multiplies health by 1.5
    /// to 1875, speed by 1.2 to 96, and attack by 1.5 to 150.
    /// </summary>
    [Fact]
    public void Health_is_divided_by_speed_and_fury_raises_the_result()
    {
        var record = Dummy(unit => (unit.movespeed, unit.soulcost) = (80, 4));
        var calm = Put(Player, 0, record);
        // Set between the two units on purpose: the one already on the board stays calm and the
        // next one arrives furious.
        Battle.Weak = 1;
        var furious = Put(Player, 0, record);

        Assert.Equal((1250, 1875), (Hp(calm), Hp(furious)));
        Assert.Equal((96, 150), ((int)furious.unitService.GetMoveSpeed(), (int)furious.unitService.GetAttack()));
        Assert.False(Put(Enemy, 0, record).unitService.fury);
        // Both player units share one entry of statistics because they have the same record, so
        // two arrivals at 4 soul make 8. The enemy put down just before adds nothing.
        Assert.Equal((2, 8, 8), (Stats(calm).inBattleCount, Stats(calm).totalUsedSoul, Board.TotalSoul.Value));
    }

    /// <summary>
    /// The unit's own time and the change are each cut to tenths, toward zero, before they are
    /// added; a tenth is five ticks. So 1.25 and 0.1 give 12 + 1 = 13 tenths or 65 ticks, and 1.5
    /// and -0.15 give 15 - 1 = 14 tenths or 70 ticks.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0, 35)]
    [InlineData(1.25f, 0.1f, 65)]
    [InlineData(1.5f, -0.15f, 70)]
    [InlineData(2, 0.03f, 100)]
    public void Cool_times_count_in_whole_tenths_for_each_term(float own, float change, int ticks)
    {
        var stats = Put(Player, 0, unit => unit.cooltime = own).unitService;
        stats.AddMemento(new Unit { cooltime = change }, 10);

        Assert.Equal(ticks, stats.GetAtkCoolTicks());
    }

    /// <summary>
    /// The change already counts when watching starts, so the one tick reported is its end. A
    /// duration of zero still lasts until the first tick.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(0, 1)]
    public void A_timed_change_ends_even_if_it_has_no_time(int duration, int endTick)
    {
        var stats = Put(Player, 0).unitService;
        stats.AddMemento(new Unit { attack = -30 }, duration);

        Assert.Equal([endTick], TicksThatChange(stats.GetAttack, last: 60));
    }

    [Fact]
    public void Skill_levels_come_from_the_selected_team_whichever_side_the_unit_is_on()
    {
        var record = Fighter(Skill());
        var user = Battle.UserService.user;
        user.inventory.heroes.Add(new() { uid = 1, seedUid = record.uid, activeSkill1Level = 2 });
        user.inventory.heroes.Add(new() { uid = 2, seedUid = record.uid, activeSkill1Level = 4, activeSkill2Level = 7 });
        // SelectedTeam counts from zero, so 1 picks the second team. Its hero 0 matches nothing in
        // the inventory and must be passed over; hero 2 supplies levels 4 and 7, and hero 1 of the
        // other team is ignored.
        user.teams = [new() { heroes = [1] }, new() { heroes = [0, 2] }];
        user.SelectedTeam = 1;

        var stats = Put(Enemy, 0, record).unitService;

        // An id that is not the first skill's gets the level of the second skill, even if it is
        // unknown.
        Assert.Equal((4, 7), (stats.GetSkillLevel(record.activeSkill1), stats.GetSkillLevel(12345)));
        // A unit whose record is not in the team falls back to level 1.
        Assert.Equal(1, Put(Player, 0).unitService.GetActiveSkill1Level());
        Assert.False(stats.DedicatedWeaponEquipped());
    }

    /// <summary>
    /// Neighbouring rows often differ in one trait, which shows what tips the choice: a trap with
    /// two targets bursts as a mine, but with one it strikes like a melee unit. A new rule placed
    /// too early in the chain would take skills away from later ones.
    /// </summary>
    [Theory]
    [InlineData("assassin range enemy air 1", First, "EnemyGroundAssassinSkill1Detect RangeSingle")]
    [InlineData("assassin melee enemy ground 1", Second, "EnemyGroundAssassinSkill2Detect Melee")]
    [InlineData("trapper range enemy ground 1 machine repeats", Second, "EnemyGroundTrapperDetect TrapperMine")]
    [InlineData("trapper range enemy ground 1 machine", Second, "EnemyGroundTrapperDetect RangeSingle")]
    [InlineData("trap melee enemy ground 2 machine", First, "EnemyGroundMineDetect Mine")]
    [InlineData("trap melee enemy ground 1 machine", First, "EnemyGroundDetect Melee")]
    [InlineData("archer range enemy ground 3", First, "EnemyGroundArcherDetect RangeMulti")]
    [InlineData("archer range enemy air 0", First, "EnemyAirDetect DefaultAttack")]
    [InlineData("warrior range enemy all 3 tower", Second, "EnemyAllDetect TowerRangeMulti")]
    [InlineData("warrior range enemy all 3 commander", Second, "EnemyAllDetect CmdrRangeMulti")]
    [InlineData("bishop heal alliance all 1 ends1", First, "AllianceAllHealSelfDetect HealSelf")]
    [InlineData("bishop heal alliance all 1 ends2", Second, "AllianceAllHealDetect Heal")]
    [InlineData("knight heal alliance all 1 aura", Second, "AllianceAllDetect HealSelf")]
    [InlineData("knight buff alliance ground 1", First, "AllianceGroundDetect Buff")]
    [InlineData("knight buff alliance air 1", First, "AllianceAirDetect Buff")]
    [InlineData("knight buff self self 1", First, "DefaultDetect Buff")]
    public void A_skill_gets_the_detector_and_the_attacker_of_the_first_link_that_takes_it(
        string traits, Enums.Skill slot, string chosen)
    {
        // The first five words are read by position: job, skill type, target type, attribute and
        // target count. The words after them are flags in free order, except that a unit type must
        // come last.
        var words = traits.Split(' ');
        var unit = new Unit { job = Enum.Parse<Enums.Job>(words[0]) };
        if (words[^1] is "tower" or "commander") unit.unitType = Enum.Parse<Enums.UnitType>(words[^1]);
        var skill = new UnitsActiveSkillsData
        {
            uid = words.Contains("ends1") ? 11 : words.Contains("ends2") ? 12 : 13,
            skillType = Enum.Parse<Enums.SkillType>(words[1]),
            targetType = Enum.Parse<Enums.SkillTargetType>(words[2]),
            targetAttribute = Enum.Parse<Enums.UnitAttribute>(words[3]),
            targetCount = int.Parse(words[4], CultureInfo.InvariantCulture),
            iconName = words.Contains("machine") ? "Skill_MachineCreate" : words.Contains("aura") ? "Skill_KnightHealAura" : "",
            maxRepeatCount = words.Contains("repeats") ? 1 : 0,
        };

        var stats = new UnitService(unit, Battle.UserService, Board.CriteriaService, BattleMode.Scenario);

        Assert.Equal(chosen, $"{stats.GetDetector(skill, slot).GetType().Name} {stats.GetAttacker(skill, null).GetType().Name}");
    }
}
