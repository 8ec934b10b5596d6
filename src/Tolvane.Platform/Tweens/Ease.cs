namespace Tolvane.Platform.Tweens;

/// <summary>The pace of a tween. Shake is the one that ends where it began.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, InOutSine, InBack, OutBack, OutBounce, Shake }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far the value has come at time <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Shake => t >= 1 ? 0 : MathF.Sin(t * MathF.Tau * 1.5f) * (1 - t),
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => 1 - Math.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * (1 - t) * (1 - t),
        _ => t,
    };
}
