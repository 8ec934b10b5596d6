using Tolvane.Manager;
using Tolvane.Scene.AdventureBattle;

namespace Tolvane.Scene;

/// <summary>The buttons of a result popup. Only one way out can be taken at a time, so no entry is ever paid twice.</summary>
public abstract class ResultButtons : Component
{
    public Button statisticsBtn = null!, exitBtn = null!, retryBtn = null!, nextBtn = null!;

    [Inject] protected readonly Container diContainer = null!;

    bool isLeaving;

    /// <summary>A way out has been taken.</summary>
    public event Action? Leaving;

    /// <summary>Takes a way out, unless another is under way. The button stays off until <see cref="Stay"/>.</summary>
    public bool TryLeave(Button? pressed = null)
    {
        if (isLeaving)
            return false;

        isLeaving = true;
        pressed?.Interactable = false;
        GManager.instance.DisableToastPopup();
        Leaving?.Invoke();
        return true;
    }

    /// <summary>The way out has failed, and all of them are open again.</summary>
    public void Stay() =>
        (isLeaving, exitBtn.Interactable, retryBtn.Interactable, nextBtn.Interactable) = (false, true, true, true);

    public virtual void DoStatisticsBtn() => MakeStatistics().OpenSingle();

    public abstract void DoExitBtn();

    public abstract void DoRetryBtn();

    protected override void OnFirstFrame()
    {
        statisticsBtn.OnClick(() =>
        {
            GManager.instance.DisableToastPopup();
            DoStatisticsBtn();
        });
        LeaveBy(exitBtn, DoExitBtn);
        LeaveBy(retryBtn, DoRetryBtn);
    }

    /// <summary>What comes between the tap on a leaving button and its action.</summary>
    protected virtual void BeforeLeaving(Action proceed) => proceed();

    protected void LeaveBy(Button button, Action action) => button.OnClick(() =>
    {
        if (TryLeave(button))
            BeforeLeaving(action);
    });

    protected PopupStatistics MakeStatistics() => diContainer.Instantiate<PopupStatistics>(PopupStatistics.Template);
}
