using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene.RumbleBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class RumbleJourney : Journey
{
    const string Match = "RumbleBattleMatch", Report = "PUT /battles/rumble";

    [Fact]
    public void A_race_from_the_lobby_is_won_and_pays()
    {
        Open("Lobby", SampleAccount.Rich);
        game.Tap(Match);
        game.Until(Match);
        long garnets = Wealth(CODE.GARNET);

        game.Challenge();
        game.Tap("Card", 4);
        game.Tap("Card", 1);
        var team = game.User.GetRumbleHeroes();
        Assert.Equal([team[4], team[1]], RumbleBattleBlackBoard.MyRumbles);
        game.Tap("Auto");
        Assert.Equal(9, RumbleBattleBlackBoard.MyRumbles.Distinct().Count());
        game.Tap("Start");
        game.AwaitRace();
        game.WatchRace();

        Assert.InRange(RumbleBattleBlackBoard.playerLifeCnt, 1, 3);
        Assert.Equal(RumbleBattleBlackBoard.playerLifeCnt, game.Get<RumbleBattleScene>().leftFlags.Count(flag => flag.Shown));
        game.Tap("Exit");
        game.Until(Match);
        game.UntilSees("Challenge");
        Assert.Equal((garnets + 10, 4), (Wealth(CODE.GARNET), RumbleBattleBlackBoard.playCount));
        Assert.InRange(RumbleBattleBlackBoard.myRumblePoint, 30, 40);
    }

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
        game.Back();
        game.Tap("Start");
        game.Tap("ConfirmCost/Confirm_Btn");
        game.AwaitRace();
        Assert.Equal(jewels - 100, Wealth(CODE.JEWEL));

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
