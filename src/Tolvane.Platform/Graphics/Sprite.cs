using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tolvane.Platform.Graphics;

/// <summary>
/// A picture of any resolution. It is drawn from a bitmap, made when first needed at the size that it is needed.
/// </summary>
public sealed class Sprite
{
    const int LongestSide = 4096;

    readonly Action<SKCanvas> paint;

    /// <param name="name">Its resource path, for messages.</param>
    /// <param name="frame">Where the picture lies in its own y-down coordinates.</param>
    /// <param name="paint">Draws it in those coordinates, on any thread.</param>
    public Sprite(string name, SKRect frame, Action<SKCanvas> paint) => (Name, Frame, this.paint) = (name, frame, paint);

    public string Name { get; }
    public SKRect Frame { get; }
    public Vector2 Size => new(Frame.Width, Frame.Height);

    /// <summary>The borders that keep their size when it is stretched: an SVG's data-slice="left top right bottom".</summary>
    public Insets Slices { get; init; }

    internal CachedBitmap Cache { get; } = new();

    /// <summary>An SVG document with a view box.</summary>
    /// <param name="again">
    /// Writes the same document again. If it is given, the text is let go once it has been read, and written again whenever
    /// the picture has to be read anew; otherwise the text is kept as long as the sprite.
    /// </param>
    public static Sprite FromSvg(string name, string svg, Func<string>? again = null)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        return FromSvg(name, reader.GetAttribute("viewBox"), reader.GetAttribute("data-slice"),
            again is null ? Kept(svg) : Remade(svg, again));
    }

    static Func<string> Kept(string svg) => () => svg;

    static Func<string> Remade(string svg, Func<string> again)
    {
        string? first = svg;
        return () => Interlocked.Exchange(ref first, null) ?? again();
    }

    /// <summary>A PNG or JPEG, or nothing if the bytes are not one or it is larger than any screen.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        if (SKImage.FromEncodedData(data) is not { Width: <= LongestSide, Height: <= LongestSide } image)
            return null;
        return new Sprite(name, SKRect.Create(image.Width, image.Height),
            canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>Draws it in its own coordinates without the bitmap, to make it a part of another picture.</summary>
    public void PaintOn(SKCanvas canvas) => paint(canvas);

    public override string ToString() => Name;

    internal static Sprite FromSvg(string name, XElement symbol, Func<string> document) =>
        FromSvg(name, (string?)symbol.Attribute("viewBox"), (string?)symbol.Attribute("data-slice"), document);

    internal float LargestScale => LongestSide / Math.Max(Frame.Width, Frame.Height);

    internal Raster Rasterise(float scale)
    {
        var (width, height) = (Pixels(Frame.Width), Pixels(Frame.Height));
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Frame.Width, height / Frame.Height);
            canvas.Translate(-Frame.Left, -Frame.Top);
            Log.Guard(canvas, paint);
        }
        return new Raster(bitmap);

        int Pixels(float units) => Math.Max((int)MathF.Round(units * scale), 1);
    }

    static Sprite FromSvg(string name, string? viewBox, string? slices, Func<string> document)
    {
        if (Numbers(viewBox) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"{name} needs a viewBox.");
        var frame = SKRect.Create(x, y, width, height);
        var parsed = new WeakReference<SKPicture?>(null);
        return new Sprite(name, frame, Paint)
        {
            Slices = Numbers(slices) is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : default,
        };

        void Paint(SKCanvas canvas)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(frame.Left, frame.Top);
            canvas.DrawPicture(Picture());
        }

        // The drawing commands are needed only while bitmaps are being made, and can weigh more than those do.
        SKPicture Picture()
        {
            lock (parsed)
            {
                if (!parsed.TryGetTarget(out var picture))
                    parsed.SetTarget(picture = Parse(document(), frame));
                return picture;
            }
        }
    }

    static SKPicture Parse(string document, SKRect frame)
    {
        // With a size equal to its view box, the picture comes out in its own units.
        var root = XElement.Parse(document);
        root.SetAttributeValue("width", frame.Width);
        root.SetAttributeValue("height", frame.Height);
        using var svg = new SKSvg();

        // The parser's model of the document is many times the size of the drawing commands, so only those are kept.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(frame.Size)).DrawPicture(svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)));
        return recorder.EndRecording();
    }

    static float[] Numbers(string? list) =>
        Array.ConvertAll((list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
}
