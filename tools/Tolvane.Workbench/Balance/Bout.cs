using Tolvane.GameAI;
using Tolvane.LocalServer.Content;
using Tolvane.Scene;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>How one battle of the campaign or the dungeon went.</summary>
/// <param name="Stage">The stage's id, or the dungeon's.</param>
/// <param name="Outcome">Running out of time is a draw.</param>
/// <param name="Seconds">By the battle's clock.</param>
/// <param name="Power">The team's combat power in per cent of the enemy's, or 0 for a stage without a ready screen.</param>
/// <param name="Forecast">The ready screen's guide from 1 to 5, or 0 for a stage without a ready screen.</param>
public sealed record Bout(long Stage, Enums.GameOver Outcome, int Seconds, int Power, int Forecast)
{
    const float LongestBattle = 600;

    static readonly string[] WaysOut = ["Button_exit", "Button_next", "Button_retry"];

    public bool IsWon => Outcome == Enums.GameOver.Victory;

    /// <summary>Every level of every day's dungeon.</summary>
    public static IEnumerable<long> Dungeons =>
        GameContent.Load().Criteria.battles_dungeon_daily.Select(row => row.uid).Order();

    /// <summary>
    /// Plays a stage for the first time, or a dungeon on its day, in the real scenes, from its start request to its result
    /// buttons. It is left to auto-play, or else the cards are tapped in turn and the commander is called; nobody fires the
    /// cannon.
    /// </summary>
    public static Bout Fight(Contender contender, long stage, bool byHand = false, int seed = 1)
    {
        bool isDungeon = Dungeons.Contains(stage);
        var options = isDungeon
            ? new DriverOptions
            {
                Seed = seed,
                Now = DayOf(stage),
                Arrange = player => contender.PrepareForDungeon(player, stage),
            }
            : new DriverOptions { Seed = seed, Arrange = player => contender.Prepare(player, stage) };
        bool isTutorial = !isDungeon && stage <= Ids.LastTutorialStage && contender.Account == LocalServer.SampleAccount.New;
        using var game = isTutorial
            ? GameDriver.Launch(contender.Account, options)
            : GameDriver.SignIn(contender.Account, options);
        var (power, forecast) = (0, 0);
        if (isTutorial)
            game.SignUp();
        else
            (power, forecast) = isDungeon ? Enter(game, stage) : Start(game, stage);
        game.AwaitBattle();

        // The tutorial has no auto-play.
        if (byHand || isTutorial)
            game.PlayUntil(() => IsOver(game));
        else
            LeaveToAuto(game);

        var outcome = BlackBoard.gameOver == Enums.GameOver.Running ? Enums.GameOver.Draw : BlackBoard.gameOver;
        var bout = new Bout(stage, outcome, BlackBoard.tickCount.Value / Ticks.PerSecond, power, forecast);
        game.PlayUntil(() => (!isDungeon && BlackBoard.ScenarioID != stage) || Array.Exists(WaysOut, game.CanTap));
        return game.Incidents.MissingResources is { Count: > 0 } missing
            ? throw new DriverException($"Stage {stage} misses {string.Join(", ", missing)}.")
            : bout;
    }

    static (int Power, int Forecast) Start(GameDriver game, long stage)
    {
        BlackBoard.ScenarioID = stage;
        game.Open(nameof(Enums.Scene.AdventureBattleReady));
        return Ready(game);
    }

    /// <summary>Chooses the dungeon's level on the day's list, as a player does.</summary>
    static (int Power, int Forecast) Enter(GameDriver game, long dungeon)
    {
        game.Open(nameof(Enums.Scene.SevenDaysBattleMatch));
        game.Tap($"Level{dungeon / 100}/btn_On");
        game.Until(nameof(Enums.Scene.SevenDaysBattleReady));
        return Ready(game);
    }

    static (int Power, int Forecast) Ready(GameDriver game)
    {
        var ready = game.Get<BattleReadyScene>();
        var (own, enemy) = (ready.MyTeamBattlePower.Value, ready.EnemyTeamBattlePower.Value);
        game.Tap("Start");
        return (100 * own / enemy, PowerGuide.Rate(own, enemy));
    }

    /// <summary>Noon on the dungeon's weekday, in the week of the driver's first day.</summary>
    static DateTimeOffset DayOf(long dungeon) => new(2026, 1, 4 + (int)(dungeon % 100), 12, 0, 0, TimeSpan.Zero);

    static void LeaveToAuto(GameDriver game)
    {
        game.Get<Scene.AdventureBattle.BattleCtrlBtn>().autoToggle.IsOn = true;

        // Lessons turn their own pages.
        game.Until(() => IsOver(game), LongestBattle);
    }

    static bool IsOver(GameDriver game) => game.World.GameState.StateType is not (StateType.OnGoingState or StateType.StartState);
}
