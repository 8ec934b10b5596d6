using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

sealed class AdventureGallery : IGallery
{
    const string Ready = "AdventureBattleReady", Battle = "AdventureBattle", Tutorial = "TutorialBattle";
    const float BoxSeconds = 4, BossPatience = 90;

    public IEnumerable<Exhibit> Exhibits =>
    [
        OnStage(Ready, 10304),
        OnStage($"{Ready}.Boss", 10215),
        OnStage($"{Ready}.Diagram", 10304, game => game.Tap("Diagram")),
        OnStage($"{Ready}.Help", 10306, game => game.Tap("help")),
        OnStage($"{Battle}.Title", 10304, game => Enter(game, game.Get<LocalizeService>().GetScenarioTitle(10304))),
        OnStage($"{Battle}.Start", 10204, game => Enter(game, "To Battle!")),
        OnStage(Battle, 10305, game => Fight(game, seconds: 19)),
        OnStage($"{Battle}.Hard", 20301, game => Fight(game, seconds: 19), SampleAccount.Rich),
        OnStage($"{Battle}.Hell", 30410, game => Fight(game, seconds: 19), SampleAccount.Rich),
        OnStage($"{Battle}.Boss", 10115, game =>
        {
            game.StartBattle();
            game.UntilSees("King Gloop", BossPatience);
        }),
        OnStage($"{Battle}.Fall", 10306, game =>
        {
            game.StartBattle();
            game.PlayUntil(() => BlackBoard.gameOver == Enums.GameOver.Victory);
        }),
        OnStage($"{Battle}.Victory", 10306, game => End(game, Enums.GameOver.Victory)),
        OnStage($"{Battle}.Defeat", 10306, game => End(game, Enums.GameOver.Defeat)),
        OnStage($"{Battle}.Draw", 10306, game => End(game, Enums.GameOver.Draw)),
        OnStage($"{Battle}.Unreported", 10306, game =>
        {
            game.Server.Faults.Drop("PUT /battles/scenario");
            Fight(game, seconds: 1);
            game.Decide(Enums.GameOver.Victory);
            game.UntilSees("Send Again");
        }),
        InTutorial(Tutorial, game => game.PlayUntil(() => BlackBoard.tickCount.Value > 22 * Ticks.PerSecond)),
        InTutorial($"{Tutorial}.Defeat", game =>
        {
            game.PlayUntil(() => BlackBoard.ScenarioID != CODE.TutorialCode);
            game.AwaitBattle();
            game.Decide(Enums.GameOver.Defeat);
            game.Wait(1);
        }),
        InTutorial($"{Tutorial}.Victory", game =>
        {
            game.PlayUntil(() => game.CanTap("Button_next"));
            game.Wait(BoxSeconds);
        }),
    ];

    static Exhibit OnStage(
        string name, long stage, Action<GameDriver>? steps = null, SampleAccount account = SampleAccount.Mid) =>
        Exhibit.SignedIn(name, game =>
        {
            BlackBoard.ScenarioID = stage;
            game.Open(Ready);
            steps?.Invoke(game);
        }, account);

    static Exhibit InTutorial(string name, Action<GameDriver> steps) =>
        Exhibit.FromLaunch(name, game =>
        {
            game.SignUp();
            steps(game);
        });

    static void Enter(GameDriver game, string banner)
    {
        game.Tap("Start");
        game.Until(Battle);
        game.UntilSees(banner);
    }

    static void Fight(GameDriver game, float seconds)
    {
        BlackBoard.autoToggle = true;
        game.StartBattle();
        game.Wait(seconds);
    }

    static void End(GameDriver game, Enums.GameOver outcome)
    {
        Fight(game, seconds: 16);
        game.Decide(outcome);
        game.Until(() => game.CanTap("Button_exit"));
        game.Wait(BoxSeconds);
    }
}
