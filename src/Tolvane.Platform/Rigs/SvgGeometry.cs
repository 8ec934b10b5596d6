/*
 * Turns SVG attributes into Skia outlines and matrices, and writes matrices back as SVG text.
 * Shape builds path data for the simple shapes, so that one parser handles them all, while
 * Transform folds a transform list into a single matrix. Both read single coordinates through
 * Number and take a missing one as 0. Nothing is kept between calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>Reads the outlines and transforms of SVG elements.</summary>
static partial class SvgGeometry
{
    /// <summary>The element's outline, or null when it is not a shape.</summary>
    public static SKPath? Shape(XElement element)
    {
        float Read(string name) => Number(element, name) ?? 0;
        // Two half-turn arcs, because an arc that ends where it starts draws nothing. With cx 10
        // and rx 4 it runs from x 6 to 14 and back.
        string Oval(float rx, float ry) => FormattableString.Invariant(
            $"M{Read("cx") - rx} {Read("cy")}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0z");
        // Here w and h are the straight stretches between the corners: width 10 and rx 2 leave a w
        // of 6.
        string Box(float r, float w, float h) => FormattableString.Invariant(
            $"M{Read("x") + r} {Read("y")}h{w}q{r} 0 {r} {r}v{h}q0 {r} {-r} {r}h{-w}q{-r} 0 {-r} {-r}v{-h}q0 {-r} {r} {-r}z");

        var outline = element.Name.LocalName switch
        {
            "path" => (string?)element.Attribute("d"),
            "circle" => Oval(Read("r"), Read("r")),
            "ellipse" => Oval(Read("rx"), Read("ry")),
            "rect" => Box(Read("rx"), Read("width") - 2 * Read("rx"), Read("height") - 2 * Read("rx")),
            "polygon" => $"M{(string?)element.Attribute("points")}z",
            _ => null,
        };
        // A path element without a d attribute also ends here.
        if (outline is null) return null;
        return SKPath.ParseSvgPathData(outline) ?? throw new InvalidDataException($"Bad outline: {outline}");
    }

    public static SKMatrix Transform(XElement element)
    {
        var total = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches((string?)element.Attribute("transform") ?? ""))
        {
            // PreConcat lets the step listed last act on a point first: "translate(10 0) scale(2)"
            // takes x 1 to 12.
            total = total.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
                _ => throw new InvalidDataException($"Unknown transform: {step.Value}"),
            });
        }
        // The x and y of a use element count as one last step, so its own transform scales and
        // turns them too.
        return element.Name.LocalName == "use"
            ? total.PreConcat(SKMatrix.CreateTranslation(Number(element, "x") ?? 0, Number(element, "y") ?? 0))
            : total;
    }

    /// <summary>
    /// Null when the attribute is missing; text such as "10px" throws.
    /// </summary>
    public static float? Number(XElement element, string attribute) => (float?)element.Attribute(attribute);

    public static float[] Numbers(string list) =>
        [.. list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => float.Parse(n, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Keeps the argument order that the matrix case of Transform reads.
    /// </summary>
    public static string Write(SKMatrix m) =>
        FormattableString.Invariant($"matrix({m.ScaleX} {m.SkewY} {m.SkewX} {m.ScaleY} {m.TransX} {m.TransY})");

    /// <summary>
    /// Matrix3x2 holds the translation in its third row and Skia in its third column, hence the
    /// transposed order.
    /// </summary>
    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>
    /// An empty side is left out, as a union with 0,0,0,0 would stretch the result to the origin.
    /// </summary>
    public static SKRect Join(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
