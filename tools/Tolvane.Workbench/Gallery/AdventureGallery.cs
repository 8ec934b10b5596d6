using Tolvane.GameAI;

namespace Tolvane.Workbench;

sealed class AdventureGallery : IGallery
{
    const string Ready = "AdventureBattleReady";

    public IEnumerable<Exhibit> Exhibits =>
    [
        OnStage(Ready, 10304),
        OnStage($"{Ready}.Boss", 10215),
        OnStage($"{Ready}.Diagram", 10304, game => game.Tap("Diagram")),
        OnStage($"{Ready}.Help", 10306, game => game.Tap("help")),
    ];

    static Exhibit OnStage(string name, long stage, Action<GameDriver>? steps = null) =>
        Exhibit.SignedIn(name, game =>
        {
            BlackBoard.ScenarioID = stage;
            game.Open(Ready);
            steps?.Invoke(game);
        });
}
