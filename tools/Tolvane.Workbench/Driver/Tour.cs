using Tolvane.GameAI;
using Tolvane.Utils;
using static Tolvane.Utils.Enums.Scene;

namespace Tolvane.Workbench;

/// <summary>The way into every scene, for one signed-in game that is to see them all.</summary>
public static class Tour
{
    const long SomeStage = 10304;

    // These send the player on as soon as they are created, and the title screen is the end of that.
    static readonly string[] PassedThrough = [Game.FirstScene, nameof(Provision)];

    public static IEnumerable<string> Scenes => Stage.SceneNames.Except(PassedThrough).Order();

    /// <summary>
    /// Goes to a scene from wherever the game is, and lets it settle. A battle is entered from its ready screen.
    /// </summary>
    public static void Visit(GameDriver game, string scene)
    {
        BlackBoard.ScenarioID = SomeStage;
        switch (scene)
        {
            case nameof(AdventureBattle):
                game.Open(nameof(AdventureBattleReady));
                game.StartBattle();
                break;
            case nameof(SevenDaysBattleReady):
                game.Open(nameof(SevenDaysBattleMatch));
                game.Tap("Level2/btn_On");
                break;
            case nameof(SevenDaysBattle):
                Visit(game, nameof(SevenDaysBattleReady));
                game.StartBattle();
                break;
            case nameof(RumbleBattleReady):
                game.Open(nameof(RumbleBattleMatch));
                game.Challenge();
                break;
            case nameof(RumbleBattle):
                game.Open(nameof(RumbleBattleMatch));
                game.StartRace();
                break;
            case nameof(TutorialBattle):
                Visit(game, nameof(Splash));
                BlackBoard.ScenarioID = CODE.TutorialCode;
                game.Get<PoolingBattleObject>().CreatePooledObject();
                game.Open(scene);
                break;
            case nameof(Splash):
                game.Open(Game.FirstScene);
                break;
            default:
                game.Open(scene);
                break;
        }
        game.Until(scene);
    }
}
