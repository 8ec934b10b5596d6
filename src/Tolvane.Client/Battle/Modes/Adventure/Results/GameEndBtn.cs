using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The buttons of the adventure's victory and defeat popups.</summary>
public sealed class GameEndBtn : CampaignButtons
{
    /// <summary>The number of an area's last stage.</summary>
    public const int LastStage = 15;

    [Inject] readonly StartRefusals refusals = null!;

    protected override Enums.Scene ExitScene => Enums.Scene.AdventureBattleReady;

    protected override bool MayShowEpilogue => BlackBoard.gameOver == Enums.GameOver.Victory;

    // The stage then counts as cleared, so looking at the statistics forgoes the epilogue.
    public override void DoStatisticsBtn()
    {
        scene.ClearedData?.Invoke();
        base.DoStatisticsBtn();
    }

    public override void OnError(string code)
    {
        Log.Diagnostic($"== error code : {code}");
        if (code == StartRefusals.CannotPay)
            refusals.ShowLackOf(CODE.KEY);
        else if (code == StartRefusals.InventoryFull)
            refusals.OfferToMakeRoom();
        else if (code == StartRefusals.NotOpen)
            refusals.Flash("reject_jump_stage");
    }

    // Until an area's last stage has been cleared, whatever the outcome, only the exit is offered.
    protected override void OnCreated()
    {
        if (StageId.Stage(BlackBoard.ScenarioID) == LastStage && !userService.IsCleared(BlackBoard.ScenarioID))
            statisticsBtn.Shown = retryBtn.Shown = nextBtn.Shown = false;
    }

    protected override void EnterBattle() => GManager.instance.LoadSceneAsync(Enums.Scene.AdventureBattle);
}
