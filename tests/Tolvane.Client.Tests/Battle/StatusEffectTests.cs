/*
 * Applies status effects through Cast and follows what they do to stats, movement, attacks, health
 * and icons, tick by tick. An effect is built by Option from its uid, with duration, rate or value
 * as needed, and starts to act in the tick after the cast. Two seconds are 100 ticks. Sheet takes
 * a snapshot of a unit's stats and Icons counts the icons it shows; the first test compares both
 * before, during and after an effect.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class StatusEffectTests : BattleTest
{
    /// <summary>
    /// The odd figures of the record bring out how each family rounds. Ten per cent of 105 is 10.5,
    /// which shows as -10 for 5001 but as -11 for 3007, so the families cannot share one formula.
    /// Health 1500 at speed 150 counts as 1000, hence 100 for ten per cent; a cool time of 75 ticks
    /// changes by one whole tenth, 5 ticks.
    /// </summary>
    [Theory]
    [InlineData(1002, 0, false, "defence -10")]
    [InlineData(1004, 0, false, "defence -52")]
    [InlineData(1005, 0, false, "defence -10, speed -150, cool 5")]
    [InlineData(2004, 0, false, "")]
    [InlineData(3004, -15, false, "speed -22")]
    [InlineData(3005, 50, false, "")]
    [InlineData(3006, -15, false, "defence -16")]
    [InlineData(3007, -10, false, "attack -11")]
    [InlineData(4001, 10, true, "attack 10")]
    [InlineData(4002, 10, true, "defence 10")]
    [InlineData(4003, 10, true, "hp 100")]
    [InlineData(4004, 7.5f, true, "critical 7")]
    [InlineData(4005, 7.5f, true, "block 7")]
    [InlineData(4006, 15, true, "speed 22")]
    [InlineData(4007, 10, true, "cool -5")]
    [InlineData(4008, 7.5f, true, "hit 7")]
    [InlineData(4009, 7.5f, true, "avoid 7")]
    [InlineData(4010, 10, true, "reach 30")]
    [InlineData(5001, 10, false, "attack -10")]
    [InlineData(5002, 10, true, "defence -10")]
    [InlineData(5003, 10, false, "hp -100")]
    [InlineData(5004, 7.5f, false, "critical -7")]
    [InlineData(5005, 7.5f, false, "block -7")]
    [InlineData(5006, 15, false, "speed -22")]
    [InlineData(5007, 10, false, "cool 5")]
    [InlineData(5008, 7.5f, false, "hit -7")]
    [InlineData(5009, 7.5f, false, "avoid -7")]
    public void Each_family_changes_its_stats_and_shows_its_icon_for_its_duration(
        long uid, float rate, bool onCaster, string change)
    {
        var record = Dummy(unit =>
            (unit.attack, unit.defence, unit.hp, unit.movespeed, unit.cooltime) = (105, 105, 1500, 150, 1.5f));
        var (caster, target) = (Put(Player, -1000, record), Put(Enemy, 1000, record));
        var (receiver, other) = onCaster ? (caster, target) : (target, caster);
        // Taken before the cast. One snapshot serves both units because they have the same record.
        var before = Sheet(caster);
        Cast(Option(uid, seconds: 2, rate), caster, target);

        RunTo(1);
        Assert.Equal((change, ""), (Changes(receiver), Changes(other)));
        // These two families change a stat without showing an icon.
        Assert.Equal(uid is 4010 or 5007 ? 0 : 1, Icons(receiver));
        // The icon is gone in tick 100 while the change still counts; the change goes one tick
        // later.
        RunTo(100);
        Assert.Equal((change, 0), (Changes(receiver), Icons(receiver)));
        RunTo(101);
        Assert.Equal("", Changes(receiver));

        string Changes(Boid boid) => string.Join(", ", Sheet(boid)
            .Where(stat => stat.Value != before[stat.Key])
            .Select(stat => FormattableString.Invariant($"{stat.Key} {stat.Value - before[stat.Key]}")));
    }

    /// <summary>
    /// Blows would normally land in ticks 12, 62 and 112. A hold cast after tick 20 lasts 100
    /// ticks, and the next blow needs another ten for its frame, hence 131. Frost stretches the
    /// interval from 50 to 55 ticks instead, giving 67 and 122.
    /// </summary>
    [Theory]
    [InlineData(1002, new[] { 12, 131 })]
    [InlineData(1004, new[] { 12, 131 })]
    [InlineData(2004, new[] { 12, 131 })]
    [InlineData(1005, new[] { 12, 67, 122 })]
    public void A_held_unit_does_not_attack_and_a_frozen_one_only_slower(long uid, int[] hits)
    {
        var attacker = Put(Player, 0, Fighter(Skill()));
        var target = Put(Enemy, 100);
        // This call also runs the battle to tick 20, so it has to stand before the cast.
        var landed = TicksThatChange(() => Hp(target), last: 20);
        Cast(Option(uid, seconds: 2), target, attacker);

        Assert.Equal(hits, landed.Concat(TicksThatChange(() => Hp(target), last: 140)));
    }

    [Theory]
    [InlineData(1002, true)]
    [InlineData(1004, false)]
    public void Only_paralysis_takes_hold_over_another_physical_effect(long uid, bool takesHold)
    {
        var unit = Put(Player, 0, unit => unit.defence = 100);
        Cast(Option(2004), unit, unit);
        RunTo(1);
        Cast(Option(uid), unit, unit);
        RunTo(2);

        // Defence is the telltale: 2004 leaves it alone, while both 1002 and 1004 lower it when
        // they take hold.
        Assert.Equal(takesHold, unit.unitService.GetDefence() < 100);
    }

    /// <summary>
    /// Ten pushes of 8 make 80, away from the side that the unit faces. The player's unit ends at
    /// -3070, beyond the -3000 where a walking tower is stopped.
    /// </summary>
    [Theory]
    [InlineData(Player, -3070)]
    [InlineData(Enemy, -2910)]
    public void A_knock_back_pushes_for_ten_ticks_even_off_the_field(Enums.Tag side, int end)
    {
        var unit = Put(side, -2990);
        Cast(Option(2001, value: 8), unit, unit);

        Assert.Equal(Enumerable.Range(1, 10), TicksThatChange(() => unit.X, last: 20));
        Assert.Equal((end, end), ((double)unit.X, unit.View!.Position.X));
    }

    // Point 9 of 19: 4 x 9/19 x 10/19 = 360/361 of the way to a height of 200.
    [Theory]
    [InlineData(-161, 199)]
    [InlineData(200, 200)]
    [InlineData(220, 200.055)]
    public void A_blow_away_throws_a_unit_along_an_arc_from_any_lane(int laneY, double halfwayY)
    {
        // Tick 1 is point 0, so tick 10 is point 9 and x is 190 x 9/19 = 90. The height is the
        // lane plus 360/361 of its distance to 200: from -161 that is -161 + 360 = 199. From a
        // lane above 200, such as 220, the arc bends downwards.
        var unit = Put(Enemy, 0, y: laneY);
        Cast(Option(2003, value: 190), unit, unit);

        RunTo(10);
        Assert.Equal(90, (double)unit.X, 0.01);
        Assert.Equal(halfwayY, (double)unit.Position.CurrPos.Y, 0.01);
        RunTo(30);
        Assert.Equal(190, (double)unit.X, 0.01);
        Assert.Equal(laneY, (double)unit.Position.CurrPos.Y, 0.01);
    }

    /// <summary>
    /// The net flies 400 at 800 a second, which is 25 ticks. A velocity of zero means that it takes
    /// hold in the first tick.
    /// </summary>
    [Theory]
    [InlineData(800, 25)]
    [InlineData(0, 1)]
    public void A_capture_grounds_a_flyer_and_switches_its_attackers_skills(int velocity, int start)
    {
        // The same skill fills both slots, so the test sees a change of slot and nothing else. Its
        // value of 0 keeps the flyer unharmed.
        var shot = Skill(Enums.SkillType.range, skill => (skill.targetAttribute, skill.value) = (Air, 0));
        var hunter = Put(Player, 0, Fighter(shot, unit =>
            (unit.activeSkill2, unit.attackDistance, unit.typeAdvantage) = (shot, 500, [Enums.Job.warrior])));
        var flyer = Put(Enemy, 400, Dummy(unit => unit.positionType = Air), y: 200);
        Cast(Option(3002, seconds: 1), hunter, flyer, new() { velocity = velocity });

        RunTo(start);
        Assert.Equal((Ground, Second), (Standing(flyer), SkillInUse()));
        // The attack under way when the flyer is grounded keeps its slot for that tick; the hunter
        // changes over in the next one.
        RunTo(start + 1);
        Assert.Equal(First, SkillInUse());
        RunTo(start + 60);
        Assert.Equal(-440, (double)flyer.Position.CurrPos.Y, 16.01);
        Assert.Equal((1, 1), (Icons(flyer), flyer.View!.Child.Count));
        RunTo(start + 135);
        Assert.Equal((Air, Second, (Fix)200), (Standing(flyer), SkillInUse(), flyer.Position.CurrPos.Y));
        Assert.Equal((0, 0), (Icons(flyer), flyer.View.Child.Count));

        Enums.Skill SkillInUse() => Assert.IsType<AttackCommand>(Top(hunter)).skill;
    }

    /// <summary>
    /// The first loss comes a full second after the effect starts, and the last half of the 3.5
    /// seconds adds none. Three losses of 1, 3 or 5 make the totals.
    /// </summary>
    [Theory]
    [InlineData(3004, 3)]
    [InlineData(3005, 9)]
    [InlineData(3006, 15)]
    [InlineData(3007, 15)]
    public void Damage_over_time_is_a_flat_amount_each_second(long uid, int total)
    {
        var (caster, target) = (Put(Player, 0), Put(Enemy, 100));
        Cast(Option(uid, seconds: 3.5f), caster, target);

        Assert.Equal([51, 101, 151], TicksThatChange(() => Hp(target), last: 250));
        Assert.Equal(total, Lost(target));
    }

    /// <summary>
    /// The caster falls after the loss of 5 in tick 51 and before the one due in tick 101. Defence
    /// stays at 55 x 0.85 = 46.75, cut to 46, as tick 200 is the last of the four seconds.
    /// </summary>
    [Fact]
    public void A_burn_stops_hurting_when_its_caster_falls_but_keeps_weakening()
    {
        var (caster, target) = (Put(Player, 0), Put(Enemy, 100, unit => unit.defence = 55));
        Cast(Option(3006, seconds: 4, rate: -15), caster, target);
        RunTo(75);
        Wound(caster, 0);
        RunTo(200);

        Assert.Equal((5, 46), (Lost(target), (int)target.unitService.GetDefence()));
    }

    [Fact]
    public void An_effect_for_a_target_does_nothing_without_one()
    {
        var unit = Put(Player, 0);
        // Leaves out the families that act on their caster, 4001 to 4010 and 5002, since they need
        // no target.
        foreach (var uid in Board.OptionFactory.Uids.Where(uid => uid is (< 4001 or > 4010) and not 5002))
            Cast(Option(uid), unit, target: null);

        Assert.True(unit.CmdController.DispatchCmdList.IsEmpty());
    }

    /// <summary>
    /// The buff would last 250 ticks, so both deaths fall within it: one right after it starts, the
    /// other more than a second in.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(60)]
    public void A_buffs_flash_returns_to_the_pool_once_whenever_its_unit_dies(int deathTick)
    {
        var unit = Put(Player, 0);
        Cast(Option(4001, seconds: 5), unit, unit);
        RunTo(deathTick);
        Wound(unit, 0);
        RunTo(200);

        Assert.Equal(0, ObjectPool.OnLoan);
    }

    static int Icons(Boid boid) => boid.View!.hpBar!.ccs.Count(icon => icon.Shown);

    /// <summary>
    /// The keys are the words used in the rows of the first test, and their order here is the order
    /// in which several changes are listed there. The casts cut fractions toward zero, and cool
    /// time is in ticks.
    /// </summary>
    static Dictionary<string, int> Sheet(Boid boid)
    {
        var stats = boid.unitService;
        return new()
        {
            ["attack"] = (int)stats.GetAttack(),
            ["defence"] = (int)stats.GetDefence(),
            ["hp"] = stats.GetHP(),
            ["speed"] = (int)stats.GetMoveSpeed(),
            ["cool"] = stats.GetAtkCoolTicks(),
            ["reach"] = (int)stats.GetAtkDistance(),
            ["critical"] = stats.GetCriticalRate(),
            ["block"] = stats.GetBlockRate(),
            ["hit"] = stats.GetAccuracyRate(),
            ["avoid"] = stats.GetAgilityRate(),
        };
    }
}
