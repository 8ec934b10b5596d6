using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The place of one star on a victory popup.</summary>
public sealed class ResultStar : Node
{
    const float FirstDelay = 0.5f, Interval = 0.35f, LandSeconds = 0.25f, DropScale = 2.6f, SparkleScale = 0.7f;

    readonly Node empty, lit;

    [Inject] readonly AudioPlayer audioPlayer = null!;

    public ResultStar(float size)
    {
        empty = Add(Decor.Icon("star_empty", size).Named("icon_lock"));
        lit = Add(new Node("on") { Decor.Glow(size * 1.8f), Decor.Icon("star", size) }.Floating().Hidden())
            .With(new TweenScale(DropScale, 1, LandSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true });
        Size = new Vector2(size);
    }

    /// <summary>Drops the star into its place, after so many others have landed.</summary>
    public void Light(int turn) => After(FirstDelay + turn * Interval, () =>
    {
        (empty.Shown, lit.Shown) = (false, true);
        Add(Rig.Load("Rig/Ui/sparkle", "play_1", loop: false).Scaled(SparkleScale));
        audioPlayer.PlayUiSound("(ui)Star");
    });
}
