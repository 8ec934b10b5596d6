using R3;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>
/// One page of a cut or a lesson. It waits for a tap, or turns by itself, and the last page ends the sequence or starts its
/// next lesson. All waits are in real time, since a lesson stops the battle.
/// </summary>
public sealed class WaitCut(CutControls controls) : Component
{
    /// <summary>The values of <see cref="tutType"/>.</summary>
    public const int ScenarioCut = 0, Tutorial = 1;

    const float DeafSeconds = 0.5f, FirstReadingSeconds = 5, ReadingSeconds = 3;

    // One sequence runs at a time: each request of the manager overwrites these.
    public static Action? action;
    public static int tutType, idx;
    public static TutorialManager.ScenarioType scenarioType;
    public static string nickName = "";
    public static bool auto = true;

    public WaitCut? next;
    public Action? nextEvent;
    public bool last, dontDestroy;

    /// <summary>It ends as a cut does, whatever sequence a battle has left behind.</summary>
    public bool standsAlone;

    /// <summary>Set on the page that asks for the player's name, which only an accepted name turns.</summary>
    public NicknameForm? nickForm;

    /// <summary>Set on the page whose line has "{0}" for that name.</summary>
    public Label? nickLine;

    readonly CompositeDisposable disposables = [], autoDisposables = [];

    [Inject] readonly TutorialManager tutorialManager = null!;
    [Inject] readonly Container diContainer = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public static void OpenAlert(Tween tween) => tween.PlayFromBeginning();

    public void SetAuto()
    {
        auto = true;
        controls.ShowPlaying(true);
        autoDisposables.Add(After(idx == 0 ? FirstReadingSeconds : ReadingSeconds, controls.touchBtn.Click, Clock.Real));
    }

    public void SetPause()
    {
        auto = false;
        controls.ShowPlaying(false);
        autoDisposables.Clear();
    }

    protected override void OnCreated()
    {
        if (auto && nickForm is null)
            SetAuto();
        else
            SetPause();

        if (nickForm is not null)
            AskForName(nickForm);
        nickLine?.Text = LocalizeService.Format(nickLine.Text, nickName);
    }

    protected override void OnFirstFrame()
    {
        disposables.Add(After(DeafSeconds, () => controls.touchBtn.Interactable = true, Clock.Real));
        controls.HandTo(Turn, Skip, SetAuto, SetPause);
    }

    void AskForName(NicknameForm form)
    {
        controls.touchBtn.Interactable = controls.touchBtn.CatchesPointer = false;

        // Playing on would turn the page without a name.
        controls.nextArrowBtn.Interactable = false;
        form.Accepted += name =>
        {
            nickName = name;
            controls.touchBtn.Interactable = controls.touchBtn.CatchesPointer = true;
            controls.touchBtn.Click();
        };
    }

    void Turn()
    {
        Release();
        audioPlayer.PlayUiSound("(ui)Button_click");
        nextEvent?.Invoke();
        next?.Node.Show();
        if (!last)
            return;

        if (tutType == ScenarioCut || standsAlone)
        {
            End();
            return;
        }

        FollowOn();
        if (!dontDestroy)
            controls.Node.Destroy();
    }

    void FollowOn()
    {
        if (tutorialManager.ShowFollowing(diContainer, scenarioType, ++idx))
            return;
        if (scenarioType == TutorialManager.ScenarioType.Start)
            idx = 0;
        action?.Invoke();
    }

    void Skip()
    {
        Release();
        End();
    }

    void End()
    {
        controls.Node.Destroy();
        action?.Invoke();
    }

    void Release()
    {
        disposables.Dispose();
        autoDisposables.Dispose();
        controls.Release();
    }

    [ResetsWithGame]
    static void Reset() => (action, tutType, idx, scenarioType, nickName, auto) = (null, ScenarioCut, 0, default, "", true);
}
