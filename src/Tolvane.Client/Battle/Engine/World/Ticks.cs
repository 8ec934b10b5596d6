namespace Tolvane.GameAI;

/// <summary>Turns times into ticks. Every conversion is done in fixed point and floored.</summary>
public static class Ticks
{
    const int AnimationFramesPerSecond = 30;

    static readonly Fix PerAnimationFrame = BlackBoard.frameCountPerSec / AnimationFramesPerSecond;

    public static int PerSecond { get; } = (int)BlackBoard.frameCountPerSec;

    public static int FromSeconds(Fix seconds) => (int)(seconds * BlackBoard.frameCountPerSec);

    public static int FromSeconds(double seconds) => FromSeconds((Fix)seconds);

    public static int FromAnimationFrame(int frame) => (int)(frame * PerAnimationFrame);

    /// <summary>How long a projectile flies between two points of the lane. One without a speed does not fly.</summary>
    public static int OfFlight(Fix from, Fix to, int velocity) => velocity <= 0 ? 0 : FromSeconds(Fix.Abs(to - from) / velocity);
}
