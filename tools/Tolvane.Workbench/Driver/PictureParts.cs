using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tolvane.Workbench;

/// <summary>
/// The named groups of a picture, such as the anvil that a backdrop has painted in, and where each is drawn: as shares of
/// the picture's frame, from its top left.
/// </summary>
static class PictureParts
{
    // Parts are measured on a bitmap of this many pixels along the picture's longer side.
    const int Resolution = 256;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly HashSet<string> Drawn =
        ["g", "path", "rect", "circle", "ellipse", "polygon", "polyline", "line", "use", "text", "image"];
    static readonly ConcurrentDictionary<string, IReadOnlyList<(string Id, Rect Part)>> known = new();

    public static IReadOnlyList<(string Id, Rect Part)> Of(Sprite sprite) =>
        known.GetOrAdd(sprite.Name, _ => Assets.Text(sprite.Name + ".svg") is { } text ? Measure(text, sprite.Frame) : []);

    /// <summary>Makes the parts known of a picture that is no file of the game, such as one that a test draws.</summary>
    public static void Learn(Sprite sprite, string svg) => known[sprite.Name] = Measure(svg, sprite.Frame);

    static IReadOnlyList<(string Id, Rect Part)> Measure(string text, SKRect frame)
    {
        var document = XElement.Parse(text);

        // A part is a named group in place, or a named group of the definitions that is put in place by a use.
        var groups = document.Descendants(Svg + "g").Select(group => (string?)group.Attribute("id")).OfType<string>().ToHashSet();
        var drawn = document.Descendants().Where(element => !element.AncestorsAndSelf(Svg + "defs").Any()).ToList();
        var named = drawn.Where(element => element.Name == Svg + "g" && element.Attribute("id") is not null)
            .Select(element => (Id: (string)element.Attribute("id")!, Element: element))
            .Concat(drawn.Where(element => element.Name == Svg + "use" && Reference(element) is { } id && groups.Contains(id))
                .Select(element => (Id: Reference(element)!, Element: element)))
            .ToList();
        var parts = new List<(string, Rect)>();
        for (int i = 0; i < named.Count; i++)
        {
            if (Bounds(document, drawn.IndexOf(named[i].Element), frame) is { IsEmpty: false } part)
                parts.Add((named[i].Id, part));
        }
        return parts;
    }

    static string? Reference(XElement use) =>
        ((string?)use.Attribute("href") ?? (string?)use.Attribute(XNamespace.Get("http://www.w3.org/1999/xlink") + "href"))
        is ['#', .. var id] ? id : null;

    // Draws the part alone, and finds the pixels that it covers.
    static Rect? Bounds(XElement original, int index, SKRect frame)
    {
        var document = new XElement(original);
        var part = document.Descendants().Where(element => !element.AncestorsAndSelf(Svg + "defs").Any()).ElementAt(index);
        for (var kept = part; kept.Parent is { } parent; kept = parent)
        {
            parent.Elements().Where(other => other != kept && Drawn.Contains(other.Name.LocalName)).Remove();
        }
        // The light that a fire or a lamp casts around it is no part of the thing.
        document.Descendants().Where(element => ((string?)element.Attribute("fill"))?.StartsWith("url(#glow", StringComparison.Ordinal) == true)
            .Remove();
        document.SetAttributeValue("width", frame.Width);
        document.SetAttributeValue("height", frame.Height);

        using var svg = new SKSvg();
        if (svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) is not { } picture)
            return null;
        float scale = Resolution / Math.Max(frame.Width, frame.Height);
        int width = Math.Max((int)(frame.Width * scale), 1), height = Math.Max((int)(frame.Height * scale), 1);
        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        }

        var (left, top, right, bottom) = (width, height, -1, -1);
        var alpha = bitmap.GetPixelSpan();
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (alpha[y * bitmap.RowBytes + x] < 64)
                    continue;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }
        return right < 0 ? null : new Rect((float)left / width, (float)top / height,
            (float)(right + 1 - left) / width, (float)(bottom + 1 - top) / height);
    }
}
