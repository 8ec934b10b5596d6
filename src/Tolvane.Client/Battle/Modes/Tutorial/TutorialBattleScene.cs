using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;

namespace Tolvane.Scene.TutorialBattle;

/// <summary>A new player's first three battles, which lead into each other. Whoever loads it has filled the pool.</summary>
public sealed class TutorialBattleScene : CampaignScene
{
    const long PrologueTitle = 10100, FirstStage = 10101, SecondStage = 10102;

    [Inject] readonly AdventureBattleRepository repository = null!;

    protected override string Music => IsPrologue ? "(bgm)daily_dungeon_battle" : base.Music;

    protected override (string Number, string Title) Heading =>
        IsPrologue ? (base.Heading.Number, localizeService.GetScenarioTitle(PrologueTitle)) : base.Heading;

    protected override bool CanTowerWalk => IsPrologue;

    static bool IsPrologue => StageUid == CODE.TutorialCode;

    public override void OpenPopupDefeat()
    {
        OpenPopupDraw();
        towerMove.SetOn(false);
    }

    public override void OpenPopupDraw()
    {
        CloseLostBattle();

        // The story goes on whatever becomes of the prologue.
        if (IsPrologue)
        {
            ReportEnd();
            return;
        }

        Analytics.LogAdventureBattle(StageUid, clear: false);
        var buttons = diContainer.Instantiate<GameEndBtn>(CampaignResultLayouts.TutorialLosePath);
        buttons.OfferOnly(buttons.retryBtn);
    }

    public override void OnSuccessBattleEnd(AdvBattleEndRespDTO dto)
    {
        DeferClear(IsPrologue ? 0 : dto.stars);
        Narrate(TutorialManager.ScenarioType.TowerDestroyed, IsPrologue ? GoFirstStage : () => DoVictoryBattleEnd(dto));
    }

    /// <summary>Leaves the prologue for the stage after it.</summary>
    public void GoFirstStage()
    {
        ClearedData?.Invoke();
        long next = criteriaService.GetNextScenarioID(StageUid);
        Routine.Start(repository
            .StartBattle(next, nameof(Enums.TeamType.scenario_1), answer => userService.UpdateWealth(answer.wallet))
            .ThenShow(_ =>
            {
                BlackBoard.ScenarioID = next;
                RefillPool();
                GManager.instance.LoadSceneAsync(Enums.Scene.TutorialBattle);
            })
            .OrShow(code =>
            {
                StopRepeating();
                unsentReport.Offer(code, GoFirstStage, LeaveUnreported, "tutorial_unstarted");
            }));
    }

    // The title screen loads the account anew, and picks the tutorial up wherever the server has it.
    protected override void LeaveUnreported() => GManager.instance.LoadSceneAsync(Enums.Scene.Splash);

    static void SetGameEndBtn(GameEndBtn buttons)
    {
        if (StageUid is FirstStage or SecondStage)
            buttons.OfferOnly(StageUid == FirstStage ? buttons.nextBtn : buttons.exitBtn);
    }

    // The answer's quest counts are left alone: later answers overwrite them.
    void DoVictoryBattleEnd(AdvBattleEndRespDTO dto) => ShowResults(dto, () =>
    {
        var popup = diContainer.Instantiate<VictoryReward>(CampaignResultLayouts.TutorialVictoryPath);
        popup.SetUp(dto);
        SetGameEndBtn((GameEndBtn)popup.buttons);
    });
}
