using Tolvane.GameAI;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class TutorialJourney : StageJourney
{
    [Fact]
    public void A_new_player_reaches_the_town_by_taps_alone()
    {
        Launch();
        game.SignUp();

        game.PlayUntil(() => game.CanTap(Next));
        Assert.Equal((10101, CampaignMoves.Nickname), (BlackBoard.ScenarioID, Account.username));
        Assert.Equal([Next], ResultButtons);
        game.Tap(Next);

        game.PlayUntil(() => game.CanTap(Exit));
        Assert.Equal([Exit], ResultButtons);
        game.Tap(Exit);

        game.Until(GameDriver.Lobby);
        Assert.Equal([10000, 10101, 10102], Account.battles.scenario.cleared.Select(clear => clear.scenarioUid));
    }

    [Fact]
    public void Lost_battles_and_failed_requests_never_strand_a_new_player()
    {
        Launch();
        game.SignUp();
        game.AwaitBattle();
        server.Faults.Drop(EndRequest);
        server.Faults.Fail(StartRequest, 500);

        game.Decide(Enums.GameOver.Defeat);
        game.Tap("Send Again");
        game.PlayUntil(() => game.Sees("could not be started"));
        game.Tap("Send Again");
        game.AwaitBattle();
        Assert.Equal((10101, 0), (BlackBoard.ScenarioID, game.User.GetCleared(10000)?.stars));

        game.Decide(Enums.GameOver.Draw);
        game.Until(() => game.CanTap(Retry));
        Assert.Equal([Retry], ResultButtons);
        game.Tap(Retry);
        game.AwaitBattle();

        game.Decide(Enums.GameOver.Victory);
        server.Faults.Fail(StartRequest, 500);
        game.Tap(Next);
        Assert.Equal(10101, BlackBoard.ScenarioID);
        game.Tap(Next);
        game.AwaitBattle();

        server.Faults.Drop(EndRequest);
        game.Decide(Enums.GameOver.Victory);
        game.Tap("Leave");
        game.Until(nameof(Enums.Scene.Splash));
        game.SignUp();
        Assert.Equal(10102, BlackBoard.ScenarioID);
    }
}
