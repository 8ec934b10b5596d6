/*
 * Shows the state of one cauldron and passes taps on its buttons to the scene. SetData, called by
 * the scene, stores the index and status and sets what depends on new data alone. Tick, also run
 * by a timer each second, works out from the clock whether a brew is running or done and updates
 * the time and the bar.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>One cauldron, which follows the server's clock even while its panel is hidden.</summary>
public sealed class BadgeCraftSlot(BadgeCraftScene panel) : Component
{
    public JobStation station = null!;
    public Bar progress = null!;
    public Price unlockPrice = null!;

    /// <summary>Raises a working cauldron over its fire.</summary>
    public Tween lift = null!;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localize = null!;

    BadgeStatus? status;
    int slotIndex;

    public void SetData(int index)
    {
        (slotIndex, status) = (index, userService.user.status.alchemyCauldrons[index]);
        // A finish time on an unlocked cauldron means a brew, whether still running or waiting to
        // be collected. Which of the two it is, Tick decides.
        progress.Shown = status.unlocked && !string.IsNullOrEmpty(status.finishedAt);
        if (progress.Shown)
        {
            station.FinishPrice.Show(status.finishNowWealth, status.finishNowPrice);
            lift.PlayForward();
        }
        else
        {
            station.State = status.unlocked ? JobState.Idle : JobState.Locked;
            unlockPrice.Show(CODE.JEWEL, panel.UnlockPrice);
            lift.PlayReverse();
        }
        // Without this call a busy cauldron would keep its former state until the timer next
        // fires.
        Tick();
    }

    public void OnClickMakeDone() => panel.MakeResultBadge(slotIndex);

    public void OnClickMakeNow() => panel.MakeResultNowBadge(slotIndex);

    public void OnClickUnLock() => panel.ConfirmUnlockSlot(slotIndex);

    protected override void OnCreated()
    {
        station.CollectButton.OnClick(OnClickMakeDone);
        station.FinishButton.OnClick(OnClickMakeNow);
        station.UnlockButton.OnClick(OnClickUnLock);
        Every(1, Tick);
    }

    void Tick()
    {
        // Passes over the time before the first SetData, when status is null, and cauldrons that
        // are locked or idle. The length pattern also fails on a null finish time, in agreement
        // with the test in SetData.
        if (status is not { unlocked: true, finishedAt.Length: > 0 })
            return;
        bool isDone = TimeUtil.IsPastServerTime(status.finishedAt);
        station.State = isDone ? JobState.Done : JobState.Working;
        station.TimeLeft.Text = localize.GetLocalizeTime(TimeUtil.ComputeTimeRemain(status.finishedAt));
        progress.Value = isDone ? 1 : TimeUtil.ComputRemainRate(status.finishedAt, status.totalTime);
    }
}
