namespace Tolvane.Platform.Cameras;

/// <summary>A way to shake: how far in world units, for how long, and how many swings a second.</summary>
public sealed record ShakePreset(Vector2 Reach, float Seconds, float Frequency = 14);

/// <summary>Shakes a camera. It throws no dice, so that what is shown never changes how a battle goes.</summary>
public sealed class CameraShake
{
    // The two axes swing out of step, or the shake would be one straight line.
    const float SidewaysRate = 0.73f;

    ShakePreset? current;
    float elapsed;

    /// <summary>The first is a short vertical thud.</summary>
    public List<ShakePreset> Presets { get; } = [new(new Vector2(4, 18), Seconds: 0.3f)];

    /// <summary>Starts a shake in place of the one that is running, so that many at once are no wilder than one.</summary>
    public void Shake(int preset = 0) => (current, elapsed) = (Presets[preset], 0);

    internal Vector2 Advance(float seconds)
    {
        elapsed += seconds;
        if (current is null || elapsed >= current.Seconds)
            return Vector2.Zero;

        float angle = elapsed * current.Frequency * MathF.Tau;
        return current.Reach * new Vector2(MathF.Sin(angle * SidewaysRate), MathF.Sin(angle)) * (1 - elapsed / current.Seconds);
    }
}
