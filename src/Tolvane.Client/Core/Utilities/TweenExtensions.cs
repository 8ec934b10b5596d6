namespace Tolvane.Utils;

/// <summary>The two ways in which panels play their tweens: in from the start, and out from wherever they are.</summary>
public static class TweenExtensions
{
    public static void PlayBeginForward(this Tween tween) => tween.PlayFromBeginning();

    public static void PlayEndingReverse(this Tween tween) => tween.PlayReverse();
}
