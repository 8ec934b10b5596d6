using System.Diagnostics;

namespace Tolvane.Platform.Graphics;

/// <summary>
/// Keeps one bitmap for each sprite in use, at the largest size that it has been drawn, within a memory budget.
/// </summary>
public static class SpriteCache
{
    const long SmallestBudget = 24 << 20, BudgetPerScreenPixel = 28;
    const int StepsPerDoubling = 4, FramesOfGrace = 10 * Engine.FramesPerSecond;

    // A bitmap stretched this little still looks sharp, so a popup's overshoot costs no new one.
    const float Tolerance = 1.08f;
    const float LargestQuickArea = 256 * 256;

    static readonly TimeSpan QuickTimePerFrame = TimeSpan.FromMilliseconds(5);
    static readonly TimeSpan MakingTimePerFrame = TimeSpan.FromMilliseconds(20);
    static readonly List<CachedBitmap> held = [], rendering = [];
    static TimeSpan spent;
    static long frame, sceneBegan, bytes;
    static string scene = "";
    static bool hasPostponed;

    // The first pictures also pay for loading and compiling the SVG reader, and so are never quick.
    static bool isWarm;

    /// <summary>
    /// A window sets this, so that a frame never waits for much rasterising: the rest is done on other threads
    /// and appears a few frames later. Without it every picture is complete.
    /// </summary>
    public static bool RendersInBackground { get; set; }

    /// <summary>Some picture of the latest frame is still on its way.</summary>
    public static bool IsBusy => rendering.Count > 0 || hasPostponed;

    static long Budget => Math.Max(SmallestBudget, BudgetPerScreenPixel * Screen.PixelWidth * Screen.PixelHeight);

    internal static void BeginFrame()
    {
        frame++;
        (spent, hasPostponed) = (TimeSpan.Zero, false);
        for (var i = rendering.Count - 1; i >= 0; i--)
        {
            if (rendering[i].Next is not { IsCompleted: true } next)
                continue;
            Store(rendering[i], next.Result);
            rendering[i].Next = null;
            rendering.RemoveAt(i);
            isWarm = true;
        }

        // What this scene drew lately stays even over the budget, or a blinking eye would be painted anew for every blink.
        if (scene != Stage.SceneName)
            (scene, sceneBegan) = (Stage.SceneName, frame);
        var keptFrom = Math.Min(Math.Max(sceneBegan, frame - FramesOfGrace), frame - 1);
        while (bytes > Budget && Oldest() is { } oldest && oldest.LastDrawn < keptFrom)
            Drop(oldest);
    }

    /// <summary>Makes a sprite that is slow to put together, unless this frame has had its share of such work.</summary>
    internal static Sprite? MakeIfTimeAllows(string name, Func<string, Sprite> make)
    {
        if (RendersInBackground && spent >= MakingTimePerFrame)
        {
            hasPostponed = true;
            return null;
        }
        var start = Stopwatch.GetTimestamp();
        var sprite = make(name);
        spent += Stopwatch.GetElapsedTime(start);
        return sprite;
    }

    internal static void Clear()
    {
        while (held.Count > 0)
            Drop(held[^1]);
    }

    internal static Raster? Get(Sprite sprite, float scale)
    {
        var cached = sprite.Cache;
        cached.LastDrawn = frame;
        scale = Math.Min(scale, sprite.LargestScale);
        if (scale > cached.Scale * Tolerance && cached.Next is null)
            Render(sprite, scale);
        return cached.Raster;
    }

    static CachedBitmap? Oldest()
    {
        CachedBitmap? oldest = null;
        foreach (var cached in held)
            oldest = cached.LastDrawn < (oldest?.LastDrawn ?? long.MaxValue) ? cached : oldest;
        return oldest;
    }

    static void Render(Sprite sprite, float needed)
    {
        var cached = sprite.Cache;
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * StepsPerDoubling - 0.01f) / StepsPerDoubling);
        var scale = cached.Scale = Math.Min(stepped, sprite.LargestScale);
        var isQuick = isWarm && cached.Raster is null && spent < QuickTimePerFrame
            && sprite.Size.X * sprite.Size.Y * scale * scale < LargestQuickArea;
        if (RendersInBackground && !isQuick)
        {
            cached.Next = Task.Run(() => sprite.Rasterise(scale));
            rendering.Add(cached);
            return;
        }
        var start = Stopwatch.GetTimestamp();
        Store(cached, sprite.Rasterise(scale));
        spent += Stopwatch.GetElapsedTime(start);
    }

    static void Store(CachedBitmap cached, Raster raster)
    {
        var scale = cached.Scale;
        Drop(cached);
        (cached.Raster, cached.Scale) = (raster, scale);
        bytes += raster.Image.Info.BytesSize;
        held.Add(cached);
    }

    static void Drop(CachedBitmap cached)
    {
        if (cached.Raster is null)
            return;
        bytes -= cached.Raster.Image.Info.BytesSize;
        cached.Raster.Image.Dispose();
        cached.Raster = null;
        if (cached.Next is null)
            cached.Scale = 0;
        held.Remove(cached);
    }
}

sealed class CachedBitmap
{
    public Raster? Raster { get; set; }
    public Task<Raster>? Next { get; set; }

    /// <summary>The pixels per unit of <see cref="Next"/> if there is one, else of <see cref="Raster"/>.</summary>
    public float Scale { get; set; }

    public long LastDrawn { get; set; }
}
