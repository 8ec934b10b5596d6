/*
 * Plays the rumble, a race of two teams of nine, from the match screen through the ready screen to
 * the result and back. Tests open the match screen, often after arranging the player's plays,
 * wallet or points, then challenge an opponent, fill the team and start. RumbleBattleBlackBoard
 * carries the chosen teams, scores and play count between the screens, and tests read or overwrite
 * it to reach a given situation. Faults planted on the local server and the counts in its log show
 * which requests were sent, lost or repeated.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Model;
using Tolvane.Scene.RumbleBattle;
using Tolvane.Scene.RumbleBattleReady;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class RumbleJourney : Journey
{
    /// <summary>
    /// Match is both a scene and the button that leads to it. Start and Report are used for
    /// counting requests in the log and for choosing which ones fail.
    /// </summary>
    const string Match = "RumbleBattleMatch", Start = "POST /battles/rumble/", Report = "PUT /battles/rumble";

    [Fact]
    public void A_race_from_the_lobby_is_won_and_pays()
    {
        Open("Lobby", SampleAccount.Rich);
        game.Tap(Match);
        game.Until(Match);
        long garnets = Wealth(CODE.GARNET);

        game.Challenge();
        // The order of the taps is the order of the team: the fifth hero goes first and the second
        // goes next. Auto then fills the other seven places without using anybody twice.
        game.Tap("Card", 4);
        game.Tap("Card", 1);
        var team = game.User.GetRumbleHeroes();
        Assert.Equal([team[4], team[1]], RumbleBattleBlackBoard.MyRumbles);
        game.Tap("Auto");
        Assert.Equal(9, RumbleBattleBlackBoard.MyRumbles.Distinct().Count());
        game.Tap("Start");
        game.AwaitRace();
        game.WatchRace();

        // In spite of its name this is the player's score: the higher one wins, and as many flags
        // are shown on the left.
        Assert.InRange(RumbleBattleBlackBoard.playerLifeCnt, 1, 3);
        Assert.Equal(RumbleBattleBlackBoard.playerLifeCnt, game.Get<RumbleBattleScene>().leftFlags.Count(flag => flag.Shown));
        game.Tap("Exit");
        game.Until(Match);
        game.UntilSees("Challenge");
        Assert.Equal((garnets + 10, 4), (Wealth(CODE.GARNET), RumbleBattleBlackBoard.playCount));
        Assert.InRange(RumbleBattleBlackBoard.myRumblePoint, 30, 40);
    }

    [Theory]
    [InlineData(1, 0.01f, true)]
    [InlineData(1_000_000, 4, false)]
    public void The_third_goal_ends_the_race(int theirMight, float theirPace, bool isWon)
    {
        Open(Match);
        game.Challenge();
        game.Tap("Auto");
        // Done before the start, so that the race runs with these values. Each list shrinks to one
        // entry; the speeds are summed first and then scaled, so a pace of 0.01 leaves the
        // opponents all but standing still and 4 makes them four times as fast.
        foreach (var hero in RumbleBattleBlackBoard.Opponents)
            (hero.hp, hero.attack, hero.movespeed) = ([theirMight], [theirMight], [hero.movespeed.Sum() * theirPace]);
        game.Tap("Start");
        game.AwaitRace();
        game.WatchRace();

        var scene = game.Get<RumbleBattleScene>();
        // The left flags belong to the player and the right ones to the opponent.
        var (flags, cards) = isWon ? (scene.leftFlags, scene.myRumbleBtns) : (scene.rightFlags, scene.oppoBtns);
        game.UntilSees(isWon ? "Victory" : "Defeat");
        Assert.Equal((3, 3), (flags.Count(flag => flag.Shown), cards.Count(card => card.goal.Shown)));
        Assert.Contains(isWon ? scene.oppoBtns : scene.myRumbleBtns, card => card.dead.Shown);
        // Only a victory is reported to the server; a defeat sends nothing.
        Assert.Equal(isWon ? 1 : 0, server.Log.Count(Report));
        game.Tap("Exit");
        game.Until(Match);
    }

    [Fact]
    public void A_pair_sets_off_every_four_seconds_and_the_hurt_show_it()
    {
        Open(Match);
        game.StartRace();
        var scene = game.Get<RumbleBattleScene>();
        // Counts the cards of both sides, eighteen in all. Each pair that sets off takes one from
        // either side, so 16 are left after the first and 14 after the second.
        int Waiting() => scene.myRumbleBtns.Concat(scene.oppoBtns).Count(card => card.cooltime.Shown);

        game.UntilSees("01:58");
        Assert.Equal((2, 16), (BlackBoard.Boids.Count, Waiting()));
        game.UntilSees("01:55");
        Assert.Equal((4, 14), (BlackBoard.Boids.Count, Waiting()));

        // Strictly between empty and full: neither an unhurt hero nor a dead one will do.
        game.Until(() => scene.myRumbleBtns.Exists(card => card.hp.Value is > 0 and < 1), 20);
        Assert.Contains(BlackBoard.Boids.Values, boid => boid.View?.Node.GetInChildren<HpBar>()?.Ratio > 0);
    }

    [Fact]
    public void Auto_answers_each_opponent_with_the_first_hero_left_who_preys_on_it()
    {
        Open(Match);
        game.Challenge();
        var (team, criteria) = (game.User.GetRumbleHeroes(), game.Get<CriteriaService>());
        bool Preys(UsersInventory.Hero hero, Enums.Job job) => criteria.GetUnitData(hero.seedUid).typeAdvantage.Contains(job);
        // Taken from the last hero of the team, so that at least one hunter stands at the back. An
        // Auto that merely kept the team's order would then fail.
        var prey = criteria.GetUnitData(team[^1].seedUid).typeAdvantage[0];
        RumbleBattleBlackBoard.Opponents.ForEach(hero => hero.job = prey);

        game.Tap("Card", 2);
        game.Tap("Auto");

        // With one job for all the opponents, the first fitting hero left is simply the next
        // hunter. True sorts above false and the sort is stable, so hunters come first and both
        // groups keep the team's order. The card chosen by hand keeps the first place.
        var huntersFirst = team.Except([team[2]]).OrderByDescending(hero => Preys(hero, prey));
        Assert.Equal([team[2], .. huntersFirst], RumbleBattleBlackBoard.MyRumbles);
    }

    /// <summary>
    /// Ten plays are the day's limit, even with a full team. With nine a play is left, and it is
    /// the missing ninth hero that stops the challenge.
    /// </summary>
    [Theory]
    [InlineData(10, 9, "all of today's plays")]
    [InlineData(9, 8, "takes a full team")]
    public void A_challenge_needs_a_play_and_a_full_team(int plays, int heroes, string refusal)
    {
        Open(Match, arrange: player =>
        {
            player.Today<RumblePlays>().count = plays;
            // Cuts the team down to the given size: nine removes nothing, eight removes the last
            // hero.
            player.User.teams.Single(team => team.teamType == Enums.TeamType.rumble).heroes.RemoveRange(heroes, 9 - heroes);
        });

        game.Tap("Challenge");

        Assert.True(game.Sees(refusal));
        Assert.Equal((Match, "0"), (game.Scene, game.Get<RumbleBattleMatchScene>().playCount.Text));
    }

    [Fact]
    public void A_start_without_jewels_or_room_is_refused_and_can_be_tried_again()
    {
        Open(Match, arrange: player =>
        {
            // Five plays use up the free ones, so the next costs 100 jewels, and 99 is one short.
            // The hero limit equals what the player owns, which leaves no room for later.
            player.Today<RumblePlays>().count = 5;
            player.Wallet.Set(CODE.JEWEL, 99);
            player.Inventory.Limit(Enums.InventoryLimitType.units_heroes).limit = player.User.inventory.heroes.Count;
        });
        game.Challenge();
        game.Tap("Auto");
        game.Tap("Start");
        game.Tap("ConfirmCost/Confirm_Btn");
        Assert.True(game.Sees(LocalizeService.lackmoney));
        Assert.Equal(0, server.Log.Count(Start));

        // Pretends that a free play is left, so that Start no longer asks for jewels and the
        // request is sent.
        RumbleBattleBlackBoard.playCount = 1;
        server.Faults.Drop(Start);
        // The first tap meets the dropped request. The second gets through and is refused for want
        // of room, and confirming that leads to the heroes.
        game.Tap("Start");
        game.Tap("Start");
        game.Tap("Confirm_Btn");
        game.Until("Hero");
    }

    [Fact]
    public void A_start_that_meets_maintenance_does_not_keep_the_screen_locked()
    {
        Open(Match);
        game.Challenge();
        game.Tap("Auto");
        // Planted only now, so that the challenge before it succeeds and just the start fails.
        server.Faults.Fail(Start, 423);

        game.Tap("Start");

        var scene = game.Get<RumbleBattleReadyScene>();
        Assert.Equal((false, true), (scene.screenLock.IsHeld, scene.startBtn.Interactable));
    }

    [Fact]
    public void Failed_requests_leave_their_buttons_off_and_the_way_back_open()
    {
        SignIn();
        server.Faults.Fail("GET /battles/", 500, Faults.Always);
        game.Open(Match);
        game.UntilSees("does not answer");
        game.Tap("Rankings");
        game.Tap("major");
        game.UntilSees("Nobody is ranked");
        game.Back();

        // The rewards are asked for once a visit: their button stays inert, though the server answers by now.
        server.Faults.Clear();
        game.Tap("Rewards");
        game.Wait(1);
        Assert.False(game.Get<PopupRumbleReward>().Node.Shown);
        // The single request is the one made when the screen opened; the tap has not asked again.
        Assert.Equal(1, server.Log.Count("GET /battles/rewards"));
        game.Back();
        game.Until("Lobby");

        // A new visit asks for the lists afresh, so the buttons lost in the last one are back.
        game.Open(Match);
        game.UntilSees("Challenge");
        // Holds the buttons themselves, not their state, so each later check reads how they stand
        // at that moment.
        var starts = game.Get<RumbleBattleMatchScene>().opponents.ConvertAll(slot => slot.start);
        server.Faults.Fail("GET /battles/rumble/", 500);
        game.Tap("Challenge", index: 1);
        Assert.Equal([true, false, true, true], starts.Select(start => start.Interactable));
        Assert.Equal(Match, game.Scene);

        // A second failure leaves the first one's button off too.
        server.Faults.Fail("GET /battles/rumble/", 500);
        game.Tap("Challenge", index: 2);
        Assert.Equal([true, false, false, true], starts.Select(start => start.Interactable));

        game.Tap("Rewards");
        game.UntilSees("Ranks 4-10");
        game.Back();
        game.Challenge();
    }

    [Fact]
    public void A_challenge_turned_away_leaves_its_button_off()
    {
        Open(Match);
        game.UntilSees("Challenge");
        var starts = game.Get<RumbleBattleMatchScene>().opponents.ConvertAll(slot => slot.start);
        server.Faults.Fail("GET /battles/rumble/", 423);

        game.Tap("Challenge", index: 0);

        Assert.Equal([false, true, true, true], starts.Select(start => start.Interactable));
    }

    /// <summary>
    /// The first two rows let goals decide against health: 2 to 1 wins even against the highest
    /// league, and 1 to 2 loses even to the lowest. At 1 to 1 health decides, so 0 points give a
    /// win and 2000 a defeat.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2000, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 1, 2000, false)]
    public void An_undecided_race_goes_by_goals_and_then_by_health(int mine, int theirs, int points, bool isWon)
    {
        // The heroes of the lowest league are frailer than the player's, and those of the highest sturdier.
        Open(Match, arrange: player => player.World.State<RumbleSeason>().points[player.Uid] = points);
        game.StartRace();
        // Gives more than one pair time to set off, so that there is health to compare.
        game.Wait(9);

        (RumbleBattleBlackBoard.playerLifeCnt, RumbleBattleBlackBoard.enemyLifeCnt) = (mine, theirs);
        game.Decide(Enums.GameOver.Draw);

        game.UntilSees(isWon ? "Victory" : "Defeat");
        Assert.Equal(isWon ? 1 : 0, server.Log.Count(Report));
        game.Tap("Exit");
        game.Until(Match);
    }

    [Fact]
    public void A_play_is_bought_after_a_change_of_mind_and_a_lost_report_is_sent_again()
    {
        Open(Match, arrange: player => player.Today<RumblePlays>().count = 5);
        long jewels = Wealth(CODE.JEWEL);
        game.Challenge();
        game.Tap("Auto");
        game.Tap("Start");
        // Backs out of paying. The next Start must ask again, and only the confirmed one may take
        // the 100 jewels.
        game.Back();
        game.Tap("Start");
        game.Tap("ConfirmCost/Confirm_Btn");
        game.AwaitRace();
        Assert.Equal(jewels - 100, Wealth(CODE.JEWEL));

        // The first report fails, so the way home opens only after it has been sent again.
        server.Faults.Fail(Report, 500);
        game.Decide(Enums.GameOver.Victory);
        game.Tap("Send Again");
        game.Tap("home");
        game.Until("Lobby");
    }

    [Fact]
    public void The_rankings_and_the_rewards_show_every_league()
    {
        Open(Match);
        game.Tap("Rankings");
        game.UntilSees("TinWhistle");
        game.Tap("kings");
        game.UntilSees("LastLight");
        game.Back();
        game.Tap("Rankings");
        game.Tap("Close");
        Assert.Equal(5, server.Log.Count("GET /battles/rumble/ranking"));

        game.Tap("Rewards");
        game.Tap("kings");
        Assert.Equal(
            ["1,000", "800", "650", "500", "350", "200"],
            game.Get<PopupRumbleReward>().slots.Select(row => row.rewards[0].Amount.Text));
    }
}
