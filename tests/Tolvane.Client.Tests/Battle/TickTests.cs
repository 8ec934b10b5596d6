/*
 * Pins down in which tick things happen: delayed commands, steps, blows, shots, deaths, the choice
 * of targets and the end of the battle. Tests place units, run the battle to a given tick and
 * either list the ticks in which a value changed or look at the state in between. A second is 50
 * ticks. The exact numbers are the point here: a change in the order of work within a tick shows
 * up as a result one tick early or late.
 */
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class TickTests : BattleTest
{
    /// <summary>
    /// A command queued between ticks cannot run before the next one, so delays of 0 and 1 both end
    /// in tick 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_delayed_command_runs_once_in_the_tick_that_its_wait_ends(int delay, int tick)
    {
        var unit = Put(Player, 0);
        unit.Queue(new HpCommand(unit, unit, -1, delay));

        Assert.Equal([tick], TicksThatChange(() => Hp(unit), last: 10));
    }

    /// <summary>
    /// Ticks 1, 6 and 11 go to the search, which leaves nine steps by tick 12. Comparing the raw
    /// number catches even the smallest drift in the sum, which a tolerance would hide.
    /// </summary>
    [Fact]
    public void A_unit_without_a_target_loses_every_fifth_step_to_looking_for_one()
    {
        var unit = Put(Player, 0, unit => unit.movespeed = 100);

        Assert.Equal([2, 3, 4, 5, 7, 8, 9, 10, 12], TicksThatChange(() => unit.X, last: 12));
        Assert.Equal(9 * 100 * 85899344L, unit.X.Raw);
    }

    /// <summary>
    /// The unit finds its target in tick 1, starts the blow in tick 2 and lands it ten ticks later.
    /// The cool time of 50 runs from blow to blow.
    /// </summary>
    [Fact]
    public void A_melee_blow_lands_on_its_frame_and_again_after_each_cool_time()
    {
        Put(Player, 0, Fighter(Skill()));
        var target = Put(Enemy, 300);

        Assert.Equal([12, 62, 112], TicksThatChange(() => Hp(target), last: 120));
    }

    /// <summary>
    /// A distance of 250 at 500 a second takes 25 ticks, added to the 12 that a blow needs. With a
    /// velocity of zero the shot still takes one tick.
    /// </summary>
    [Theory]
    [InlineData(500, 37)]
    [InlineData(0, 13)]
    public void A_shot_lands_after_its_frame_and_its_flight(int velocity, int tick)
    {
        Put(Player, 0, Fighter(Skill(Enums.SkillType.range, skill => skill.velocity = velocity)));
        var target = Put(Enemy, 250);

        Assert.Equal([tick], TicksThatChange(() => Hp(target), last: 50));
    }

    /// <summary>
    /// The shot leaves in tick 12. A shooter brought to zero after tick 11 is still there to
    /// release it, because the dead are removed a tick late; after tick 10 it is not.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 100)]
    public void A_shot_is_lost_only_if_its_shooter_is_gone_before_it_leaves(int lastTickAlive, int damage)
    {
        var archer = Put(Player, 0, Fighter(Skill(Enums.SkillType.range, skill => skill.velocity = 500)));
        var target = Put(Enemy, 250);
        RunTo(lastTickAlive);
        Wound(archer, 0);
        RunTo(50);

        Assert.Equal(damage, Lost(target));
    }

    [Fact]
    public void The_dead_leave_a_tick_later_and_their_attackers_turn_to_the_next()
    {
        var attacker = Put(Player, 0, Fighter(Skill()));
        // Left with 100 health, the nearer enemy falls to the first blow.
        var (near, far) = (Wound(Put(Enemy, 100), 100), Put(Enemy, 200));

        RunTo(12);
        Assert.True(near.IsInBattle);
        RunTo(13);
        Assert.Equal((false, 0, 1), (near.IsInBattle, attacker.Target, Board.EnemyCount.Value));
        Assert.IsType<MoveCommand>(Top(attacker));
        RunTo(14);
        Assert.Equal(far.Key, attacker.Target);
        // Turning to a new target costs nothing: the blow comes 50 ticks after the one in tick 12.
        Assert.Equal([62], TicksThatChange(() => Hp(far), last: 70));
    }

    /// <summary>
    /// Damage stops at zero before the heal is added, so 50 - 300 + 20 leaves 20 and not -230.
    /// Death is judged after both commands, and the statistics keep the full 300.
    /// </summary>
    [Fact]
    public void A_heal_in_the_same_tick_saves_a_unit_and_overkill_counts_in_full()
    {
        var unit = Wound(Put(Player, 0), 50);
        unit.Queue(new HpCommand(unit, unit, -300, 1));
        unit.Queue(new HpCommand(unit, unit, +20, 1));
        RunTo(5);

        Assert.Equal((true, 20, 300), (unit.IsInBattle, Hp(unit), Stats(unit).totalDamagedAmount));
    }

    /// <summary>
    /// Reach is 300, and a target at exactly 0 is still accepted. An attacker on the enemy side
    /// faces the other way and tolerates a target just under 1 behind it.
    /// </summary>
    [Theory]
    [InlineData(Player, 0, true)]
    [InlineData(Player, -0.01, false)]
    [InlineData(Player, 300.01, false)]
    [InlineData(Enemy, 0.99, true)]
    [InlineData(Enemy, 1, false)]
    public void A_target_that_has_moved_behind_or_out_of_reach_is_dropped_at_no_cost(Enums.Tag side, double x, bool attacked)
    {
        var attacker = Put(side, 0, Fighter(Skill()));
        var target = Put(side == Player ? Enemy : Player, attacker.Facing * 100);
        RunTo(1);
        target.SetPosition(new FixVector((Fix)x, 0, 0));
        RunTo(2);

        // Dropping the target leaves the full 50 ticks of cool time saved up, so the next attack
        // need not wait; starting the attack uses them up.
        Assert.Equal(attacked ? (target.Key, 0) : (0, 50), (attacker.Target, attacker.AccumAtkCoolTime));
    }

    [Fact]
    public void A_walk_ends_just_past_the_opposing_tower()
    {
        var unit = Put(Player, 2999.5, unit => unit.movespeed = 30);
        RunTo(20);

        // Speed 30 is 0.6 per tick, so the unit stops after two steps, at 3000.1 and then 3000.7.
        // The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(3000.7, (double)unit.X, 5);
    }

    [Fact]
    public void A_bishop_trails_the_front_with_some_slack_and_stops_for_the_wounded()
    {
        var bishop = Put(Player, 0, unit => (unit.job, unit.movespeed, unit.attackDistance) = (Enums.Job.bishop, 100, 200));
        Assert.False(Walks());

        var ally = Put(Player, 0);
        // The order matters, since the bishop remembers whether it is walking. It sets off when
        // the lead exceeds 300 but keeps going at 250, a lead that would not have started it.
        Assert.Equal([false, false, true, true], new[] { 200, 300, 301, 250 }.Select(WalksWithAllyAt).ToArray());

        // The wounded ally is 150 ahead, within the bishop's reach of 200, and outweighs a front
        // that is 900 away.
        Wound(Put(Player, (double)bishop.X + 150), 1);
        Assert.False(WalksWithAllyAt(900));

        bool WalksWithAllyAt(int lead)
        {
            ally.SetPosition(new FixVector(bishop.X + lead, 0, 0));
            return Walks();
        }

        // Runs two more ticks, so that one tick spent looking for a target is not mistaken for
        // standing still.
        bool Walks() => TicksThatChange(() => bishop.X, BlackBoard.tickCount.Value + 2).Count > 0;
    }

    /// <summary>
    /// The stun of 250 ticks would reach far beyond tick 102 if it took hold. The boss instead
    /// takes its first steps in 102 and 103, after 100 ticks of standing and one of looking for a
    /// target.
    /// </summary>
    [Fact]
    public void A_boss_stands_for_two_seconds_and_shrugs_off_a_stun_meanwhile()
    {
        var record = Dummy(unit => (unit.unitType, unit.movespeed) = (Enums.UnitType.boss, 100));
        Battle.Preload();
        var boss = Battle.Deploy(record, Enemy);
        Cast(Option(2004, seconds: 5), boss, boss);

        Assert.Equal(2999, (int)boss.X);
        Assert.Equal([102, 103], TicksThatChange(() => boss.X, last: 103));
    }

    [Theory]
    [InlineData(false, true, Enums.GameOver.Victory)]
    [InlineData(true, false, Enums.GameOver.Defeat)]
    [InlineData(true, true, Enums.GameOver.Draw)]
    public void A_fallen_tower_ends_the_battle_in_the_next_step(bool playerFalls, bool enemyFalls, Enums.GameOver outcome)
    {
        var hero = Put(Player, 0);
        if (playerFalls) Wound(Board.GetPlayerTower()!, 0);
        if (enemyFalls) Wound(Board.GetEnemyTower()!, 0);

        Battle.Step();
        Assert.Null(Battle.Outcome);
        // Of these five steps none moves the clock on: the first settles the outcome and the count
        // stays at 1. The player's hero shows the losing pose for a draw as well.
        Battle.Step(5);
        Assert.Equal((outcome, 1), (Battle.Outcome, BlackBoard.tickCount.Value));
        Assert.True(hero.View!.IsPlaying(outcome == Enums.GameOver.Victory ? "win" : "lose"));
    }

    /// <summary>
    /// Soul grows by 1 in 100 ticks and stops at 10 for both sides, long before the limit of 9000
    /// ticks, which is three minutes.
    /// </summary>
    [Fact]
    public void Soul_fills_to_ten_and_the_time_limit_is_a_draw()
    {
        RunTo(100);
        Assert.Equal(1, Board.Soul.Value, 1e-4);

        Assert.Equal(Enums.GameOver.Draw, Battle.RunToEnd());
        Assert.Equal((9000, Enums.GameOver.Running), (BlackBoard.tickCount.Value, BlackBoard.gameOver));
        Assert.Equal((10, 10), (Board.Soul.Value, Board.ESoul.Value));
    }
}
