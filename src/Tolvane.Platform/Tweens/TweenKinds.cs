/*
 * Gives tweens their typed ends and the node property, or callback, that each one drives. The base
 * class calls Apply with the eased amount whenever it samples, and only while there is a node.
 * From and To are read afresh each time, so changing one shows at the next sample.
 */
namespace Tolvane.Platform.Tweens;

/// <summary>A tween whose two ends can be changed at any time.</summary>
public abstract class Tween<T>(T from, T to, float duration) : Tween(duration)
{
    public T From { get; set; } = from;
    public T To { get; set; } = to;
}

public sealed class TweenPosition(Vector2 from, Vector2 to, float duration) : Tween<Vector2>(from, to, duration)
{
    /// <summary>
    /// Lerp does not stop at the ends: halfway through, OutBack gives about 1.088, so a move from 0
    /// to 100 stands near 108.8.
    /// </summary>
    protected override void Apply(float amount) => Node.Position = Vector2.Lerp(From, To, amount);
}

public sealed class TweenScale(Vector2 from, Vector2 to, float duration) : Tween<Vector2>(from, to, duration)
{
    public TweenScale(float from, float to, float duration) : this(new Vector2(from), new Vector2(to), duration) { }

    protected override void Apply(float amount) => Node.Scale = Vector2.Lerp(From, To, amount);
}

public sealed class TweenRotation(float from, float to, float duration) : Tween<float>(from, to, duration)
{
    /// <summary>
    /// The numbers are blended as they stand, with no shorter way round: from 350 to 10 passes
    /// through 180.
    /// </summary>
    protected override void Apply(float amount) => Node.Rotation = float.Lerp(From, To, amount);
}

public sealed class TweenAlpha(float from, float to, float duration) : Tween<float>(from, to, duration)
{
    /// <summary>
    /// Easing that overshoots would otherwise take alpha below 0 or above 1.
    /// </summary>
    protected override void Apply(float amount) => Node.Alpha = Math.Clamp(float.Lerp(From, To, amount), 0, 1);
}

/// <summary>Changes a graphic's own colour, or any other node's tint.</summary>
public sealed class TweenColor(Color from, Color to, float duration) : Tween<Color>(from, to, duration)
{
    protected override void Apply(float amount)
    {
        if (Node is Graphic graphic)
            graphic.Color = Color.Lerp(From, To, amount);
        else
            Node.Tint = Color.Lerp(From, To, amount);
    }
}

/// <summary>Hands a number to whatever wants it, such as a counter or a bar.</summary>
public sealed class TweenValue(float from, float to, float duration, Action<float>? updated = null)
    : Tween<float>(from, to, duration)
{
    public float Value { get; private set; } = from;

    protected override void Apply(float amount)
    {
        // Set before the callback, so that a listener reading Value sees the number it was handed.
        Value = float.Lerp(From, To, amount);
        updated?.Invoke(Value);
    }
}
