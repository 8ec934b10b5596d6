/*
 * Builds the victory and defeat popups under their prefab paths, one pair for the adventure and
 * one for the tutorial. The pairs share their layouts and differ in the reward and button
 * components handed in.
 */
namespace Tolvane.Scene.AdventureBattle;

/// <summary>The result popups of the adventure and of the tutorial.</summary>
static class CampaignResultLayouts
{
    public const string VictoryPath = "Prefab/Battle/popup_victory", LosePath = "Prefab/Battle/popup_lose";
    public const string TutorialVictoryPath = VictoryPath + "_tutorial", TutorialLosePath = LosePath + "_tutorial";

    const float OuterStar = 80, MiddleStar = 104;

    [Template(VictoryPath)]
    static Node Victory() => WithStars(new VictoryReward(), new GameEndBtn());

    [Template(LosePath)]
    static Node Lose() => ResultLayouts.Defeat(new GameEndBtn());

    [Template(TutorialVictoryPath)]
    static Node TutorialVictory() => WithStars(new TutorialBattle.VictoryReward(), new TutorialBattle.GameEndBtn());

    [Template(TutorialLosePath)]
    static Node TutorialLose() => ResultLayouts.Defeat(new TutorialBattle.GameEndBtn());

    static Node WithStars(CampaignVictory popup, CampaignButtons buttons)
    {
        // The same nodes go into the list and into the row, so lighting a star through the list
        // changes the one on screen. Two earned stars light the first and the middle one.
        popup.stars = [new ResultStar(OuterStar), new ResultStar(MiddleStar), new ResultStar(OuterStar)];
        return ResultLayouts.Victory(popup, buttons, Flow.Row(Space.M, popup.stars));
    }
}
