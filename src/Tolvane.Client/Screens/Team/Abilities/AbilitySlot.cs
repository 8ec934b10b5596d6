/*
 * Shows one ability of the board and plays the cell's part in the shuffle. SetData stores the
 * ability and sets the resting look, StartShuffle lights the cell, SetRandomSkill flips through
 * pictures, and EndShuffle plays the glow and the shade. The shuffle leaves the stored ability
 * alone, so SetData must run again before the cell shows its own picture and points.
 */
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Ability;

/// <summary>One cell of the board: shaded while it is locked, framed in gold once it is not.</summary>
public sealed class AbilitySlot : Component
{
    public const string Path = "Prefab/Ability/UserAbilitySlot";

    const float Shade = 0.5f, GlowSeconds = 0.6f, ShadeSeconds = 0.3f;

    /// <summary>
    /// The shade waits 0.3 s and then takes 0.3 s, so when EndShuffle starts both, it ends together
    /// with the 0.6 s glow.
    /// </summary>
    public readonly TweenAlpha selframeTA = new(0, 1, GlowSeconds), dimTA = new(0, Shade, ShadeSeconds) { Delay = ShadeSeconds };
    public Image skillImage = null!;
    public Label pointText = null!;
    public Node unlockframeImg = null!, dimframImg = null!;
    public Button cellBtn = null!;

    [Inject] readonly AbilityScene scene = null!;
    [Inject] readonly AssetService assetService = null!;

    Abilitie? data;

    public void SetData(Abilitie data)
    {
        this.data = data;
        skillImage.Sprite = assetService.GetUserSkill(data.iconsName);
        (pointText.Shown, pointText.Text) = (true, $"{data.point}pt");
        selframeTA.Stop();
        selframeTA.ResetToBeginning();
        (unlockframeImg.Alpha, dimframImg.Alpha) = data.isUnlocked ? (1, 0) : (0, Shade);
    }

    public void StartShuffle()
    {
        pointText.Hide();
        selframeTA.PlayFromBeginning();
        dimframImg.Alpha = 0;
    }

    public void SetRandomSkill()
    {
        skillImage.Sprite = assetService.GetUserSkill(Dice.Pick(scene.Presenter.GetAbilities()).iconsName);
        unlockframeImg.Alpha = 0;
    }

    public void EndShuffle()
    {
        selframeTA.PlayFromBeginning();
        dimTA.PlayFromBeginning();
    }

    protected override void OnCreated() => cellBtn.OnClick(() =>
    {
        // A tap before the first SetData does nothing.
        if (data is not null)
            scene.OnClickSlot(data);
    });
}
