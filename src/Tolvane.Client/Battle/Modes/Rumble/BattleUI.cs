using Tolvane.GameAI;
using Tolvane.Service;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The race's clock.</summary>
public sealed class BattleUI : Component, IAddWeak
{
    const int WarningSeconds = 30;

    public Label timer = null!;

    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly BlackBoard blackBoard = null!;

    int battleTime;

    public void SetUp()
    {
        blackBoard.WeakGauge = this;
        ShowTime(battleTime = criteriaService.GetRumbleBattleTime());
    }

    public void SetTimeWarning()
    {
        timer.Replay();
        timer.Parent!.Replay();
    }

    /// <summary>A race has no fury, so the points come to nothing.</summary>
    public void AddWeakProgress(float point) { }

    protected override void OnFirstFrame()
    {
        SetUp();
        Watch(() => BlackBoard.tickCount.Value / Ticks.PerSecond, OnSecond);
    }

    void OnSecond(int second)
    {
        int left = Math.Max(0, battleTime - second);
        ShowTime(left);
        if (left == WarningSeconds)
            SetTimeWarning();
    }

    void ShowTime(int seconds) => timer.Text = TimeSpan.FromSeconds(seconds).ToString("mm':'ss");
}

/// <summary>The speed is all that can be changed in a race.</summary>
public sealed class BattleCtrlBtn : SpeedControl;
