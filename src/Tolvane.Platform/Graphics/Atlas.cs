using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>One texture with copies of the small bitmaps in use, so that the GPU can draw many of them in one go.</summary>
sealed class Atlas : IDisposable
{
    // Each copy repeats its edge once all round, or smoothing would blend in its neighbours.
    const int Gutter = 1;
    const int ShelfStep = 8, SmallSide = 2048, LargeSide = 4096, TallestSmallScreen = 1200;
    const int FramesUntilStale = 100;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest), Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly int side = Screen.PixelHeight > TallestSmallScreen ? LargeSide : SmallSide;
    readonly SKSurface? page;
    readonly Dictionary<(SKImage Image, int Halvings), Copy> copies = [];
    readonly HashSet<(SKImage Image, int Halvings)> wanted = [];
    readonly List<SKRectI> shelves = [];
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    long frame;
    bool isFull;

    public Atlas(GRRecordingContext gpu)
    {
        Gpu = gpu;
        page = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
    }

    public GRRecordingContext Gpu { get; }

    /// <summary>Paints with the texture, in its pixels.</summary>
    public SKPaint Paint { get; } = new();

    /// <summary>
    /// Where a bitmap is, at its size halved so many times. One that is missing may be there from the next frame.
    /// </summary>
    public SKRect? Find(SKImage image, int halvings)
    {
        if (copies.TryGetValue((image, halvings), out var copy))
        {
            copy.LastDrawn = frame;
            return copy.Place;
        }
        if (page is not null && !isFull && (image.Width >> halvings) * (image.Height >> halvings) <= side * side / 100)
            wanted.Add((image, halvings));
        return null;
    }

    /// <summary>Takes in what the last frame missed. The texture never changes while a frame is drawn from it.</summary>
    public void BeginFrame()
    {
        if (++frame % FramesUntilStale == 0 && isFull && IsMuchStale())
        {
            copies.Clear();
            shelves.Clear();
            isFull = false;
        }
        if (page is null || wanted.Count == 0)
            return;

        // While anything holds the old picture of the page, drawing on it would copy it whole.
        Paint.Shader = null;
        foreach (var (image, halvings) in wanted.Where(entry => entry.Image.Handle != IntPtr.Zero))
            Add(page.Canvas, image, halvings);
        wanted.Clear();

        using var picture = page.Snapshot();
        using var shader = picture.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        Paint.Shader = shader;
    }

    public void Dispose()
    {
        Paint.Dispose();
        copying.Dispose();
        page?.Dispose();
    }

    // Starting afresh helps only if a good part of the page is no longer drawn.
    bool IsMuchStale()
    {
        var stale = 0f;
        foreach (var copy in copies.Values)
            stale += copy.LastDrawn < frame - FramesUntilStale ? copy.Place.Width * copy.Place.Height : 0;
        return stale > side * side / 4;
    }

    void Add(SKCanvas canvas, SKImage image, int halvings)
    {
        var (width, height) = (Math.Max(image.Width >> halvings, 1), Math.Max(image.Height >> halvings, 1));
        if (Reserve(width + 2 * Gutter, height + 2 * Gutter) is not { } room)
            return;

        SKRect place = SKRectI.Inflate(room, -Gutter, -Gutter);
        var toPlace = SKMatrix.CreateScaleTranslation(
            place.Width / image.Width, place.Height / image.Height, place.Left, place.Top);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, halvings == 0 ? Exact : Shrunk, toPlace);
        copying.Shader = shader;
        canvas.DrawRect(room, copying);
        copying.Shader = null;
        copies[(image, halvings)] = new Copy(place) { LastDrawn = frame };
    }

    // A shelf is kept as the room that is left on it.
    SKRectI? Reserve(int width, int height)
    {
        if (width > side)
            return null;
        var tall = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Width >= width && shelf.Height >= tall && shelf.Height <= tall * 3 / 2);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
            if (top + tall > side)
            {
                isFull = true;
                return null;
            }
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, side, tall));
        }

        var free = shelves[index];
        shelves[index] = free with { Left = free.Left + width };
        return SKRectI.Create(free.Left, free.Top, width, height);
    }

    sealed record Copy(SKRect Place)
    {
        public long LastDrawn { get; set; }
    }
}
