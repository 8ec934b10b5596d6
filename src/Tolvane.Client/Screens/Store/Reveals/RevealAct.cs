using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One stage of a reveal: tweens and rigs that start together. Hiding it holds it where it is.</summary>
public sealed class RevealAct : Node
{
    public RevealAct(float seconds)
    {
        this.Fill().Floating().Hidden();
        Length = AddComponent(new TweenValue(0, 1, seconds));
    }

    /// <summary>Runs for as long as the act does. Its forward end leads to the next one.</summary>
    public Tween Length { get; }

    // A loop has no end to be sent to, and starts by itself.
    IEnumerable<Tween> Tweens => GetAllInChildren<Tween>().Where(tween => tween.Style == TweenStyle.Once).ToList();

    public void PlayTweens()
    {
        Show();
        foreach (var tween in Tweens)
            tween.PlayBeginForward();
    }

    public void PlayRigs()
    {
        foreach (var rig in GetAllInChildren<SkeletalGraphicUtil>())
            rig.Play_StartingAnimation();
    }

    public void FinishTweens()
    {
        foreach (var tween in Tweens)
            tween.Finish();
    }
}
