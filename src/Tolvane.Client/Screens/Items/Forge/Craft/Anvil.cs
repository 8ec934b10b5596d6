/*
 * Drives one anvil's station through its states: locked, idle, working and done. SetUpUi works the
 * state out from an AnvilStatus, and SetUpAnvilForCraft starts a job from the answer to a craft
 * request; a running job goes through Work, whose countdown ends in Done without asking the
 * server. The buttons only pass anvilIndex to ForgeCraft, which sends the requests. SetUpUi has to
 * come first, since it supplies the localizeService that the countdown and the questions use.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>One anvil, which counts down by itself between set-ups.</summary>
public sealed class Anvil(ForgeCraft forgeCraft, int anvilIndex) : Component
{
    const int UnlockSeconds = 3;

    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    public JobStation station = null!;
    public Rig slotOpenAnim = null!;

    [Inject] readonly CommonUI CommonUi = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    LocalizeService localizeService = null!;
    IDisposable? timer;
    TimeSpan anvilTime;
    long craftNowCost;

    public bool OnLocked => station.State is JobState.Locked;
    public bool OnCraft => station.State is JobState.Working;
    public bool OnComplete => station.State is JobState.Done;

    public void SetUpUi(AnvilStatus status, LocalizeService localize)
    {
        localizeService = localize;
        // A countdown left running would later turn a locked or idle anvil to Done.
        timer?.Dispose();
        // The order of the tests matters: a locked anvil is locked whatever its finish time, an
        // empty finish time means no job, and only then is the time compared with the server's.
        if (!status.unlocked)
            station.State = JobState.Locked;
        else if (string.IsNullOrEmpty(status.finishedAt))
            station.State = JobState.Idle;
        else if (TimeUtil.IsPastServerTime(status.finishedAt))
            station.State = JobState.Done;
        else
            Work(status.finishedAt, status.finishNowPrice);
    }

    public void SetUpAnvilForCraft(ForgeCraftResponse response)
    {
        // Clears the last job's time, which would otherwise stand until CountDown first writes.
        station.TimeLeft.Text = "";
        audioPlayer.PlayUiSound("(ui)Forge");
        Work(response.finishedAt, response.finishNowPrice);
    }

    public void StartTimer()
    {
        timer?.Dispose();
        timer = Every((float)Tick.TotalSeconds, CountDown);
    }

    public void UnLockAnvil()
    {
        station.Unlatch();
        slotOpenAnim.Show();
        slotOpenAnim.Play("play");
        // The rebuild waits for the animation, since it sets the station anew from the anvil's
        // status.
        After(UnlockSeconds, () =>
        {
            slotOpenAnim.Hide();
            forgeCraft.ResetIfInFront();
        });
    }

    protected override void OnCreated()
    {
        station.CollectButton.OnClick(() => forgeCraft.CompleteAnvil(anvilIndex));
        // craftNowCost is read at the tap, so the question names the price of the job now on the
        // anvil.
        station.FinishButton.OnClick(() => AskToPay(
            localizeService.GetLocalizeDesc("confirm:completion_immediately"), craftNowCost, forgeCraft.CompleteAnvilNow));
        // The index counts from zero and the message from one: anvil 2 is called 3.
        station.UnlockButton.OnClick(() => AskToPay(
            localizeService.GetLocalizeDesc("confirm:black_market_slot_open", anvilIndex + 1),
            ForgeLimits.AnvilUnlockJewels, forgeCraft.UnlockAnvil));
    }

    void Work(string finishedAt, long finishNowPrice)
    {
        station.State = JobState.Working;
        station.FinishPrice.Show(CODE.JEWEL, craftNowCost = finishNowPrice);
        anvilTime = TimeUtil.ComputeTimeRemain(finishedAt);
        StartTimer();
    }

    void CountDown()
    {
        // Time is taken off locally, a tick at a time. With 2.4 seconds left the ticks give 1.4,
        // 0.4 and -0.6, and the third one ends the job.
        anvilTime -= Tick;
        station.TimeLeft.Text = localizeService.GetLocalizeTime(anvilTime);
        if (anvilTime > TimeSpan.Zero)
            return;
        station.State = JobState.Done;
        timer?.Dispose();
    }

    void AskToPay(string question, long jewels, Action<int> request) =>
        confirmCost.SetMessage(LocalizeService.alert_title, question).SetCost(CODE.JEWEL, jewels, () =>
        {
            // The balance is checked in the callback, not when the question opens, so jewels spent
            // in between count.
            if (CommonUi.EnoughWelath(CODE.JEWEL, jewels))
                request(anvilIndex);
            else
                ForgePanel.Refuse(localizeService.lack_money);
        });
}
