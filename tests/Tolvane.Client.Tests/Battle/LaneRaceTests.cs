/*
 * Checks the rules of the lane race: a hero that passes the opposing pole earns its side a life,
 * and the third life or a lack of racers ends the battle. The tests place runners one step short
 * of the pole, step a few ticks and compare lives, flags and outcome. Lives and IsAllOut are
 * static state, which some tests set directly instead of playing a whole schedule.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class LaneRaceTests() : BattleTest(BattleMode.Rumble)
{
    [Fact]
    public void Heroes_start_at_their_poles_which_are_no_units()
    {
        var record = Dummy();
        Battle.Preload();
        // The battle began with a tower record for each side, yet neither counts as a unit here.
        Assert.Equal(0, BlackBoard.Boids.Count);
        Assert.Equal((-2000, 2000), ((int)Battle.Deploy(record, Player).X, (int)Battle.Deploy(record, Enemy).X));
    }

    [Fact]
    public void A_scorer_counts_once_races_on_unseen_and_can_still_be_hurt_and_die()
    {
        var scorer = Runner(Player);
        var card = Battle.Cards[Player][0];

        RunTo(3);
        Assert.Equal((1, true), (RumbleBattleBlackBoard.playerLifeCnt, card.Scored));
        RunTo(5);
        // One step at 100 / 50 = 2 passes the pole, then two follow at three times that speed,
        // which ends at 2013.
        Assert.Equal(1999 + 2 + 6 + 6, (double)scorer.X, 0.001);

        RunTo(100);
        Assert.Equal((true, null, 0), (scorer.IsInBattle, scorer.View, ObjectPool.OnLoan));
        // The scorer has no view by now, so effect and hit must work without one and leave no
        // pooled object on loan. The 5000 damage exceeds its 1000 health.
        Cast(Option(1004), scorer, scorer);
        new Hit(5000, "Damage", "ATK_Default01").Deliver(scorer, scorer, delay: 2);
        RunTo(200);
        Assert.Equal((false, true, 0), (scorer.IsInBattle, card.Dead, ObjectPool.OnLoan));
        Assert.Equal(1, RumbleBattleBlackBoard.playerLifeCnt);
    }

    /// <summary>
    /// Runners of both sides score in the same tick, so three against three is a draw. A fourth
    /// life lights no further flag, hence the Min below.
    /// </summary>
    [Theory]
    [InlineData(2, 2, null)]
    [InlineData(4, 2, Enums.GameOver.Victory)]
    [InlineData(0, 3, Enums.GameOver.Defeat)]
    [InlineData(3, 3, Enums.GameOver.Draw)]
    public void The_third_life_decides_and_each_lights_its_own_flag(int players, int enemies, Enums.GameOver? outcome)
    {
        for (var i = 0; i < players; i++) Runner(Player);
        for (var i = 0; i < enemies; i++) Runner(Enemy);
        Battle.Step(10);

        Assert.Equal(outcome, Battle.Outcome);
        Assert.Equal(Enumerable.Range(1, Math.Min(players, 3)), Battle.Flags[Player]);
        Assert.Equal(Enumerable.Range(1, enemies), Battle.Flags[Enemy]);
    }

    [Theory]
    [InlineData(true, false, Enums.GameOver.Defeat)]
    [InlineData(false, true, Enums.GameOver.Victory)]
    [InlineData(true, true, Enums.GameOver.Draw)]
    public void Once_all_are_out_a_side_without_units_loses(bool playerDies, bool enemyDies, Enums.GameOver outcome)
    {
        Wound(Put(Player, 0), playerDies ? 0 : 1);
        Wound(Put(Enemy, 0), enemyDies ? 0 : 1);
        RumbleBattleBlackBoard.IsAllOut = true;
        Battle.Step(2);

        Assert.Equal((outcome, outcome), (Battle.Outcome, BlackBoard.gameOver));
    }

    [Fact]
    public void The_race_ends_undecided_when_nobody_is_left_racing()
    {
        Runner(Player);
        RumbleBattleBlackBoard.IsAllOut = true;
        Battle.Step(10);

        // One life decides nothing, and the scorer no longer counts as racing. The outcome is a
        // draw while gameOver stays at Running, unlike when a side is wiped out.
        Assert.Equal((Enums.GameOver.Draw, Enums.GameOver.Running), (Battle.Outcome, BlackBoard.gameOver));
    }

    /// <summary>A hero that passes the opposing pole with its first step, in tick 2.</summary>
    Boid Runner(Enums.Tag side) => Put(side, side == Player ? 1999 : -1999, unit => unit.movespeed = 100);
}
