using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Manager.TutorialManager;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>A battle on a stage of the campaign, with its cuts and lessons, its report and its result popups.</summary>
public abstract class CampaignScene : SiegeScene, IAdventureBattleView, IHeroLevelUpInfo
{
    const float UserLevelDelay = 0.1f, PopupSeconds = 3;

    [Inject] protected readonly CriteriaService criteriaService = null!;
    [Inject] protected readonly TowerMove towerMove = null!;
    [Inject] protected readonly PoolingBattleObject poolingBattle = null!;
    [Inject] readonly AdventureBattlePresenter presenter = null!;
    [Inject] readonly TutorialManager tutorialManager = null!;

    /// <summary>
    /// Records the victory in the player's state. It waits for a result button, since the epilogue and the notice of new
    /// contents are only for a stage that does not count as cleared yet.
    /// </summary>
    public Action? ClearedData { get; protected set; }

    protected static long StageUid => BlackBoard.ScenarioID;

    protected override SiegePresenter Presenter => presenter;

    protected override string Music => $"(bgm)act_stage_{StageId.Area(StageUid)}";

    protected override (string Number, string Title) Heading =>
        ($"Area {StageId.Area(StageUid)}-{StageId.Stage(StageUid)}", localizeService.GetScenarioTitle(StageUid));

    protected abstract bool CanTowerWalk { get; }

    public override void Initialize()
    {
        base.Initialize();
        tutorialManager.SetUp(StageUid);
    }

    public override void SetBottomUi(int v)
    {
        base.SetBottomUi(v);
        if (v == SiegePresenter.WithoutCommander)
            hud.cmdrBtn.Node.Hide();
    }

    public void SetCommanderButton(Unit unit) => hud.cmdrBtn.SetUnit(unit);

    public override void SetStageTitle(long scenarioID) => battleUI.SetStageText(scenarioID);

    public void HeroLevelUpInfo(string unit_type, long unit_uid) => presenter.GetUnitInfo(unit_type, unit_uid);

    public void OpenPopupCmdrAdvent() => diContainer.Instantiate("Prefab/Battle/CommanderAdvent");

    public override void OpenPopupVictory()
    {
        CloseBattle(isWon: true);
        ReportEnd();
    }

    public abstract void OnSuccessBattleEnd(AdvBattleEndRespDTO dto);

    public override void OnErrorBattleEnd(string e) => unsentReport.Offer(e, ReportEnd, LeaveUnreported);

    /// <summary>Empties the pool, and fills it for the selected stage.</summary>
    public void RefillPool()
    {
        ObjectPool.SetInactive();
        poolingBattle.CreatePooledObject();
    }

    protected abstract void LeaveUnreported();

    protected override void BeforeIntro(Action proceed) => Narrate(ScenarioType.Start, () =>
    {
        WaitCut.idx = 0;
        proceed();
    });

    protected override void BeginBattle()
    {
        base.BeginBattle();
        towerMove.SetEnable(true);
        towerMove.SetOn(CanTowerWalk);
    }

    protected void ReportEnd() => presenter.EndBattle((int)(BlackBoard.tickCount.Value / BlackBoard.frameCountPerSec));

    protected void DeferClear(int stars)
    {
        long stage = StageUid;
        ClearedData = () => userService.CreateClearedData(stage, stars);
    }

    /// <summary>Shows the stage's cut and lessons for its start or its fallen tower, if it has any, and goes on once.</summary>
    protected void Narrate(ScenarioType moment, Action proceed)
    {
        bool hasProceeded = false;
        bool showsCut = tutorialManager.GetScenarioCut(diContainer, StageUid, moment, ProceedOnce);
        bool showsLesson = moment == ScenarioType.Start
            ? tutorialManager.GetStartTutorial(diContainer, moment, ProceedOnce)
            : tutorialManager.GetEndTutorial(diContainer, moment, ProceedOnce);
        if (!showsCut && !showsLesson)
            ProceedOnce();

        void ProceedOnce()
        {
            if (hasProceeded)
                return;
            hasProceeded = true;
            proceed();
        }
    }

    /// <summary>Shows the experience gained, then the new level if there is one, and then the victory popup.</summary>
    protected void ShowResults(AdvBattleEndRespDTO dto, Action openVictory)
    {
        Analytics.LogAdventureBattle(StageUid, clear: true);
        bool hasRisen = userService.GetUserLevel() < dto.userAfterBattle.level;
        After(UserLevelDelay, () => diContainer.Instantiate<UserLevel>(UserLevel.Template).SetUp(dto));
        if (hasRisen)
        {
            presenter.RefreshAbilities();
            After(PopupSeconds, () => diContainer.Instantiate<UserLevelUp>(UserLevelUp.Template).SetUp(dto.userAfterBattle));
        }
        After(hasRisen ? 2 * PopupSeconds : PopupSeconds, openVictory);
    }
}
