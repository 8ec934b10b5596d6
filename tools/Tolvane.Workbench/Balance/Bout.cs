using Tolvane.GameAI;
using Tolvane.LocalServer.Content;
using Tolvane.Scene;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>How one battle of the campaign went.</summary>
/// <param name="Stage">The stage's id.</param>
/// <param name="Outcome">Running out of time is a draw.</param>
/// <param name="Seconds">By the battle's clock.</param>
/// <param name="Power">The team's combat power in per cent of the enemy's, or 0 for a stage without a ready screen.</param>
/// <param name="Forecast">The ready screen's guide from 1 to 5, or 0 for a stage without a ready screen.</param>
public sealed record Bout(long Stage, Enums.GameOver Outcome, int Seconds, int Power, int Forecast)
{
    const float LongestBattle = 600;

    static readonly string[] WaysOut = ["Button_exit", "Button_next", "Button_retry"];

    public bool IsWon => Outcome == Enums.GameOver.Victory;

    /// <summary>
    /// Plays a stage for the first time in the real scenes, from its start request to its result buttons. It is left to
    /// auto-play, or else the cards are tapped in turn and the commander is called; nobody fires the cannon.
    /// </summary>
    public static Bout Fight(Contender contender, long stage, bool byHand = false, int seed = 1)
    {
        var options = new DriverOptions { Seed = seed, Arrange = player => contender.Prepare(player, stage) };
        bool isTutorial = stage <= Ids.LastTutorialStage && contender.Account == LocalServer.SampleAccount.New;
        using var game = isTutorial
            ? GameDriver.Launch(contender.Account, options)
            : GameDriver.SignIn(contender.Account, options);
        var (power, forecast) = (0, 0);
        if (isTutorial)
            game.SignUp();
        else
            (power, forecast) = Start(game, stage);
        game.AwaitBattle();

        // The tutorial has no auto-play.
        if (byHand || isTutorial)
            game.PlayUntil(() => IsOver(game));
        else
            LeaveToAuto(game);

        var outcome = BlackBoard.gameOver == Enums.GameOver.Running ? Enums.GameOver.Draw : BlackBoard.gameOver;
        var bout = new Bout(stage, outcome, BlackBoard.tickCount.Value / Ticks.PerSecond, power, forecast);
        game.PlayUntil(() => BlackBoard.ScenarioID != stage || Array.Exists(WaysOut, game.CanTap));
        return game.Incidents.MissingResources is { Count: > 0 } missing
            ? throw new DriverException($"Stage {stage} misses {string.Join(", ", missing)}.")
            : bout;
    }

    static (int Power, int Forecast) Start(GameDriver game, long stage)
    {
        BlackBoard.ScenarioID = stage;
        game.Open(nameof(Enums.Scene.AdventureBattleReady));
        var ready = game.Get<BattleReadyScene>();
        var (own, enemy) = (ready.MyTeamBattlePower.Value, ready.EnemyTeamBattlePower.Value);
        game.Tap("Start");
        return (100 * own / enemy, PowerGuide.Rate(own, enemy));
    }

    static void LeaveToAuto(GameDriver game)
    {
        game.Get<Scene.AdventureBattle.BattleCtrlBtn>().autoToggle.IsOn = true;

        // Lessons turn their own pages.
        game.Until(() => IsOver(game), LongestBattle);
    }

    static bool IsOver(GameDriver game) => game.World.GameState.StateType is not (StateType.OnGoingState or StateType.StartState);
}
