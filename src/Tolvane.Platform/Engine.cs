using R3;
using SkiaSharp;

namespace Tolvane.Platform;

/// <summary>The main loop. A host resets it once, then steps it and asks for pictures at whatever pace it likes.</summary>
public static class Engine
{
    public const int FramesPerSecond = 50;
    public const float FrameLength = 1f / FramesPerSecond;

    /// <summary>Ends whatever game is running and puts all static state back to how a new process has it.</summary>
    public static void Reset()
    {
        Stage.Clear();
        foreach (var (method, _) in Discovery.StaticMethodsWith<ResetsWithGameAttribute>())
            method.Invoke(null, null);
        ObservableSystem.DefaultTimeProvider = Clock.Game;
        ObservableSystem.DefaultFrameProvider = Clock.Frames;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Error);
    }

    /// <summary>Runs one frame that stands for <paramref name="realSeconds"/> of real time.</summary>
    public static void Step(double realSeconds = 1.0 / FramesPerSecond)
    {
        Clock.BeginFrame(realSeconds);
        Dispatcher.Drain();
        Stage.AdvanceLoad();

        while (Clock.TakeFixedStep())
        {
            Hooks.RunFirstFrames();
            Hooks.RunFixedStep();
            Clock.FixedSteps.Run();
        }

        Hooks.RunFirstFrames();
        Hooks.RunFrame();
        Clock.FireTimers();
        Clock.Frames.Run();
        Routine.ResumeAll(endOfFrame: false);
        Hooks.RunFirstFrames();
        Hooks.RunLateFrame();
        Routine.ResumeAll(endOfFrame: true);
        Hooks.DestroyDoomed();
        Pointer.EndFrame();
        Keyboard.EndFrame();
    }

    /// <summary>Draws the stage on a canvas of <see cref="Screen.PixelWidth"/> by <see cref="Screen.PixelHeight"/>.</summary>
    public static void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        SpriteCache.BeginFrame();
        DrawList.Paint(canvas);
    }
}
