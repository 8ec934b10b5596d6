/*
 * Gives engine tests a clean start, helpers for input, frames and pixels, and a list of events to
 * compare. The constructor resets the engine and listens to its log; Dispose stops listening and
 * fails the test if errors remain. Tests record with Note, often from within Steps, and compare
 * with Saw.
 */
using System.Collections;
using SkiaSharp;

namespace Tolvane.Platform.Tests;

/// <summary>A fresh engine for each test, which fails if it logs an error that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Engine.Reset();
        Log.Written += Collect;
    }

    protected List<string> Events { get; } = [];
    /// <summary>
    /// A test that provokes an error on purpose must clear it from here before it ends, or Dispose
    /// fails it.
    /// </summary>
    protected List<LogEntry> Errors { get; } = [];

    public void Dispose()
    {
        // Comes before the assertion, which may throw: the log would otherwise go on calling this
        // finished instance.
        Log.Written -= Collect;
        Assert.Empty(Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step();
    }

    /// <summary>
    /// Each call adds a canvas of its own, so nodes from two calls are not siblings.
    /// </summary>
    protected static T OnScreen<T>(T node) where T : Node => Stage.Root.Add(new Canvas()).Add(node);

    protected static void Tap(Vector2 point) => Drag(point, point);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        var (start, end) = (Screen.ToPixels(from), Screen.ToPixels(to));
        // Press and release follow with no frame between them, so the engine meets both in its
        // next step.
        Pointer.Press(start.X, start.Y);
        Pointer.Release(end.X, end.Y);
    }

    /// <summary>
    /// Draws the whole screen anew on each call, so it shows changes made since the last one. The
    /// point is in screen units, not pixels.
    /// </summary>
    protected static SKColor PixelAt(float x, float y)
    {
        using var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas);
        var pixel = Screen.ToPixels(new Vector2(x, y));
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Each step runs only when the enumerator reaches it, and its result is what the coroutine
    /// yields.
    /// </summary>
    protected static IEnumerator Steps(params Func<object?>[] steps)
    {
        foreach (var step in steps)
            yield return step();
    }

    /// <summary>Checks what has happened since the last check.</summary>
    protected void Saw(params string[] expected)
    {
        // Clears the list only once it matches, so the next call compares just what came after.
        Assert.Equal(expected, Events);
        Events.Clear();
    }

    /// <summary>
    /// Returns null so that it can stand as a step in Steps, which yields the value.
    /// </summary>
    protected object? Note(string what)
    {
        Events.Add(what);
        return null;
    }

    void Collect(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            Errors.Add(entry);
    }
}
