/*
 * Builds the dungeon's two result popups on the shared result frames, each with a GameEndBtn of
 * its own. The victory popup gets an empty missionsPlace, into which the battle scene later
 * instantiates the mission plaques.
 */
namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>The result popups of the daily dungeon.</summary>
static class SevenDaysResultLayouts
{
    public const string VictoryPath = "Prefab/Battle/popup_victory_7days", LosePath = "Prefab/Battle/popup_lose_7days";

    [Template(VictoryPath)]
    static Node Victory()
    {
        var (popup, buttons) = (new VictoryReward { missionsPlace = new Node() }, new GameEndBtn());
        var frame = ResultLayouts.Victory(popup, buttons, popup.missionsPlace);
        ResultLayouts.OfferNoNext(buttons);
        return frame;
    }

    [Template(LosePath)]
    static Node Lose() => ResultLayouts.Defeat(new GameEndBtn());
}
