using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The Rumble's victory popup, with the league points won.</summary>
public sealed class VictoryReward : VictoryPopup
{
    public Label rumblePoint = null!;

    [Inject] readonly LocalizeService localizeService = null!;

    public void SetUp(RmbBattleEndRespDTO dto)
    {
        rumblePoint.Text = localizeService.GetLocalizeName("rumble_points_won", dto.rumblePoint);
        Celebrate(dto.boxRewards);
    }
}

/// <summary>The Rumble's defeat popup, with the league points that the start had put at stake.</summary>
public sealed class RumbleLose : Component
{
    public Label rumblePointDown = null!;

    [Inject] readonly LocalizeService localizeService = null!;

    protected override void OnFirstFrame() =>
        rumblePointDown.Text = localizeService.GetLocalizeName("rumble_points_lost", RumbleBattleBlackBoard.rumblePointDown);
}

/// <summary>The buttons of both. There is no retry of its own: another race begins at the list of opponents.</summary>
public sealed class GameEndBtn : ResultButtons
{
    public override void DoStatisticsBtn() => MakeStatistics().OpenVs();

    public override void DoExitBtn() => GManager.instance.LoadSceneAsync(Enums.Scene.RumbleBattleMatch);

    public override void DoRetryBtn() => DoExitBtn();

    protected override void OnCreated()
    {
        retryBtn.Shown = nextBtn.Shown = false;
        ((GameButton)exitBtn).Look = ButtonLook.Gold;
    }
}
