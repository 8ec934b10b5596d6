using System.Collections;
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>What the four work panels share: their top bar, their refusals and their way back to the menu.</summary>
public abstract class ForgePanel : Component
{
    const float RefusalSeconds = 1;

    [Inject] protected readonly ForgeScene forgeScene = null!;
    [Inject] protected readonly ForgePresenter presenter = null!;
    [Inject] protected readonly ForgeRepository forgeRepository = null!;
    [Inject] protected readonly LocalizeService localizeService = null!;
    [Inject] protected readonly CommonUI commonUI = null!;

    /// <summary>Held from a request until its result is up, and while the panel slides away.</summary>
    protected ScreenLock Lock => forgeScene.screenLock;

    protected abstract Enums.WealthUI Counters { get; }

    protected abstract string TitleKey { get; }

    protected virtual float LeaveSeconds => 0.35f;

    public static void Refuse(string message) => GManager.instance.ShowPopupMessage(message, RefusalSeconds);

    public LocalizeService GetLocalizeService() => localizeService;

    /// <summary>Slides the panel away, and shows the menu.</summary>
    public IEnumerator SetDisable()
    {
        Lock.Hold();
        SlideOut();
        yield return Wait.Seconds(LeaveSeconds);
        ResetFilter();
        Lock.Release();
        forgeScene.ActivateMainView();
    }

    protected abstract void SlideOut();

    protected abstract void ResetFilter();

    protected void ShowTopBar()
    {
        commonUI.DisplayWealth(Counters);
        commonUI.DisplayButton(
            Enums.ButtonUI.Home | Enums.ButtonUI.Back, localizeService.GetLocalize(TitleKey), () => Run(SetDisable()));
    }

    /// <summary>Holds the screen for a request. Its show lets go after an answer, and any failure does so at once.</summary>
    protected void SendHolding<T>(RestRequest<T> request, Func<T, IEnumerator> show)
    {
        Lock.Hold();
        Run(request.ThenShow(answer => Run(show(answer))).OrShow(_ => OnRequestFailed()).IfTurnedAway(() =>
        {
            // By now the back key may be another scene's to lock.
            if (!IsDestroyed)
                OnRequestFailed();
        }));
    }

    protected virtual void OnRequestFailed() => Lock.Release();

    /// <summary>Leaves the screen to a result.</summary>
    protected void ClearTopBar()
    {
        commonUI.HideButton(isBackNull: true);
        commonUI.HideWeaalth();
    }
}
