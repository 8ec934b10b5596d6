using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>A journey that begins at the ready screen of an adventure stage.</summary>
public abstract class StageJourney : Journey
{
    protected const string Ready = "AdventureBattleReady", Battle = "AdventureBattle";
    protected const string StartRequest = "POST /battles/scenario", EndRequest = "PUT /battles/scenario";
    protected const string Exit = "Button_exit", Retry = "Button_retry", Next = "Button_next", Statistics = "Button_stats";

    /// <summary>The first stage that the sample account has not cleared, and what it costs.</summary>
    protected const long Frontier = 10306, Entry = 3;

    protected long Keys => Wealth(CODE.KEY);

    protected IEnumerable<string> ResultButtons => new[] { Statistics, Exit, Retry, Next }.Where(game.CanTap);

    /// <summary>Forgets the clears from this stage on.</summary>
    protected static Action<Player> Reaching(long stage) =>
        player => player.User.battles.scenario.cleared.RemoveAll(clear => clear.scenarioUid >= stage);

    protected void OpenStage(long stage, Action<Player>? arrange = null, SampleAccount account = SampleAccount.Mid)
    {
        SignIn(account, new DriverOptions { Arrange = arrange });
        BlackBoard.ScenarioID = stage;
        game.Open(Ready);
    }

    /// <summary>Starts the stage and ends it at once, up to its result popup.</summary>
    protected void Finish(Enums.GameOver outcome)
    {
        game.StartBattle();
        game.Decide(outcome);
        AwaitResult();
    }

    protected void AwaitResult() => game.Until(() => game.FindAll(Exit).Count > 0 && game.CanTap(Exit));
}
