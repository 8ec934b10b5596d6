namespace Tolvane.Platform.Time;

/// <summary>Game time, real time and the fixed step. The host moves it, by stepping the engine.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // A stall must not be made up in one frame: game code checks "is it second N?" once a frame.
    const double LongestFrame = 0.1;
    const double StepSeconds = 0.02;

    // A host's frames jitter around the step. Without this, some would run no step and the next one two.
    const double Jitter = 0.002;
    const double Rounding = 1e-6;

    static double unstepped;

    /// <summary>Time that follows <see cref="Scale"/>. Streams use it unless they are given another.</summary>
    public static Timeline Game { get; } = new();

    /// <summary>Time that passes whatever the <see cref="Scale"/>.</summary>
    public static Timeline Real { get; } = new();

    public static Ticker Frames { get; } = new();
    public static Ticker FixedSteps { get; } = new();

    /// <summary>The machine's calendar clock, or a test's.</summary>
    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => Wall.GetLocalNow().DateTime;

    /// <summary>Changes how many fixed steps run in a real second, never their length. 0 pauses.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The length of this frame in game seconds.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }
    public static long FrameCount { get; private set; }

    internal static void BeginFrame(double realSeconds)
    {
        var length = Math.Abs(realSeconds - StepSeconds) < Jitter ? StepSeconds : Math.Min(realSeconds, LongestFrame);
        FrameCount++;
        RealDelta = (float)length;
        Delta = (float)(length * Scale);
        unstepped += length * Scale;
        Game.Advance(length * Scale);
        Real.Advance(realSeconds);
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped < StepSeconds - Rounding)
            return false;
        unstepped -= StepSeconds;
        return true;
    }

    internal static void FireTimers()
    {
        Game.FireDue();
        Real.FireDue();
    }

    [ResetsWithGame]
    static void Reset()
    {
        Game.Clear();
        Real.Clear();
        Frames.Clear();
        FixedSteps.Clear();
        Wall = TimeProvider.System;
        (Scale, Delta, RealDelta, FrameCount, unstepped) = (1, 0, 0, 0, 0);
    }
}
