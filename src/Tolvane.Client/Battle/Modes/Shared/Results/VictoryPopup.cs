/*
 * Starts a victory popup's music, animation and reward boxes in Celebrate, and closes a box's
 * toast on a tap on the shelf or once the list scrolls. Setting dragTrigger notes the scroll
 * offset, which OnFrame then compares until CloseToast clears the flag. The node fields must be
 * filled before any of this runs.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>What every mode's victory popup does: the fanfare, the banner, the reward boxes and the way home.</summary>
public abstract class VictoryPopup : Component, IVictoryPopup
{
    public Rig rigGraphic = null!;
    public ScrollView scrollRect = null!;
    public Button shelf = null!, home = null!;
    public ResultButtons buttons = null!;

    [Inject] protected readonly Container diContainer = null!;
    [Inject] protected readonly AudioPlayer audioPlayer = null!;

    float toastOffset;

    /// <summary>A box shows its toast, which must not be left hanging when the list moves.</summary>
    public bool dragTrigger
    {
        get;
        // The offset is noted on every set: armed at 40, the toast stays while the list rests at
        // 40 and closes at 41.
        set => (field, toastOffset) = (value, scrollRect.Offset);
    }

    protected override void OnFirstFrame()
    {
        shelf.OnClick(CloseToast);
        home.OnClick(() =>
        {
            // TryLeave shares its lock with the result buttons, so home does nothing once another
            // way out is under way.
            if (buttons.TryLeave())
                GoHome();
        });
    }

    protected override void OnFrame()
    {
        if (dragTrigger && scrollRect.Offset != toastOffset)
            CloseToast();
    }

    protected virtual void GoHome() => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby);

    protected void Celebrate(IEnumerable<GradeboxRewardDTO> boxRewards)
    {
        audioPlayer.PlayBgmSound("(bgm)battle_win", loop: false);
        rigGraphic.Play("play_1");
        rigGraphic.Playback.Queue(0, "play_2", loop: true);
        foreach (var (index, box) in boxRewards.Index())
            diContainer.Instantiate<RewardSlot>(RewardSlot.Template, scrollRect.Content).SetUp(box, index);
    }

    void CloseToast()
    {
        GManager.instance.DisableToastPopup();
        dragTrigger = false;
    }
}
