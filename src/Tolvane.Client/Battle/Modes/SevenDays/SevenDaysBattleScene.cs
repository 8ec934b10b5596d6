/*
 * Runs the daily dungeon's battle on top of the shared siege and follows its missions. Their
 * progress lies in the static SevenDaysBattleBlackBoard and outlives the scene, so Initialize
 * clears it. Deployed fury heroes feed the second mission, and the third is judged at the victory.
 * A win is reported first and its popup opens from the server's answer, while a defeat opens its
 * popup without a request.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattle;

/// <summary>A battle in the daily dungeon. It counts three missions, and tells the server only of a victory.</summary>
public sealed class SevenDaysBattleScene : SiegeScene, ISevenDaysBattleView
{
    const float ResultDelay = 0.5f;

    public Node missionPopup = null!;

    [Inject] readonly SevenDaysBattlePresenter presenter = null!;
    [Inject] readonly Mission mission = null!;

    protected override SiegePresenter Presenter => presenter;

    protected override string Music => "(bgm)daily_dungeon_battle";

    protected override (string Number, string Title) Heading =>
        ($"Step {StageId.FirstDigit(DungeonId)}", localizeService.GetSevenDaysTitle(DungeonId));

    static long DungeonId => SevenDaysBattleBlackBoard.uid;

    public override void Initialize()
    {
        base.Initialize();
        field.FuryHeroDeployed += mission.UpdateMission2;

        // A retry is not the only way back in: the ready screen can be reached again without a new choice of dungeon.
        foreach (var goal in SevenDaysBattleBlackBoard.missions)
            (goal.currCnt, goal.completed) = (0, false);
    }

    public override void SetStageTitle(long scenarioID) => battleUI.SetStageText($"{StageId.FirstDigit(scenarioID)}");

    public override void OpenPopupVictory()
    {
        // Only the health at the end counts, so a tower that was hit and healed back to full still
        // passes. If no player's tower is found, the third mission is left as it was.
        var tower = BlackBoard.Boids.Values.FirstOrDefault(boid => boid.IsTower && boid.IsPlayer)?.unitService;
        if (tower is not null && tower.GetCurrHP() == tower.GetHP())
            mission.UpdateMission3();

        CloseBattle(isWon: true);
        // EndBattle copies the completed flags into the report at this moment, so the third
        // mission has to be judged before it.
        presenter.EndBattle();
        // The corner note is no longer needed: the report reads the static board, and the popup
        // gets a Mission of its own.
        missionPopup.Destroy();
    }

    public override void OpenPopupDefeat()
    {
        LogOutcome(isWon: false);
        CloseLostBattle();
        diContainer.Instantiate(SevenDaysResultLayouts.LosePath);
    }

    public void OnSuccessBattleEnd(SvnBattleEndRespDTO dto)
    {
        LogOutcome(isWon: true);
        Log.Diagnostic($"== dto : {dto}");
        After(ResultDelay, () =>
        {
            var popup = diContainer.Instantiate<VictoryReward>(SevenDaysResultLayouts.VictoryPath);
            popup.SetUp(dto);
            // The plaques come after the popup, because they are instantiated into its
            // missionsPlace.
            diContainer.Instantiate<Mission>(MissionLayouts.ResultPath, popup.missionsPlace).SetUpForVictory();
        });
    }

    /// <summary>
    /// EndBattle can be called again after a failure, since it builds the report afresh from the
    /// static board.
    /// </summary>
    public override void OnErrorBattleEnd(string e) =>
        unsentReport.Offer(e, presenter.EndBattle, () => GManager.instance.LoadSceneAsync(Enums.Scene.SevenDaysBattleMatch));

    protected override void BeforeIntro(Action proceed)
    {
        mission.SetUp();
        proceed();
    }

    protected override void BeginBattle()
    {
        base.BeginBattle();
        battleCtrlBtn.SetEnable(true);
    }

    static void LogOutcome(bool isWon) =>
        Analytics.Log7DaysBattle((Enums.DayOfWeek)SevenDaysBattleBlackBoard.dayOfWeek, SevenDaysBattleBlackBoard.step, isWon);
}
