/*
 * Redraws a symbol of a part sheet as SVG whose colours stay open as material and tone. Ink walks
 * the symbol through Visit, which copies shapes without classes and sends the others to Material
 * for fill, shadow, highlight and outline. Markup, bounds and fades build up in fields that are
 * not reset, so an inker serves one symbol. The outline of the latest host is held back, and
 * CloseHost must run before anything that belongs above it or outside its group.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>Turns a sheet's symbol into plain SVG, giving shapes of a material their outline, shadow and highlight.</summary>
sealed partial class PartInker(PartSheet sheet)
{
    const float DefaultOutline = 4;
    const float ThinShare = 0.6f;

    /// <summary>
    /// Classes that steer the drawing; the first class not listed here names the material.
    /// </summary>
    static readonly HashSet<string> Modifiers = ["flat", "bare", "thin", "shade", "light", "line", "in", "soft"];
    /// <summary>
    /// Attributes that the inker acts on itself or drops, so they are not copied to the output.
    /// </summary>
    static readonly HashSet<string> Consumed = ["id", "class", "transform", "href"];

    readonly StringBuilder markup = new();
    readonly HashSet<string> fades = [];
    SKRect bounds;
    float outline;

    // The last outlined shape: "in" shapes are cut to it, so its outline waits until they are drawn.
    SKPath? host, hostShade;
    string hostOutline = "";

    public Drawing Ink(XElement symbol)
    {
        outline = SvgGeometry.Number(symbol.Document!.Root!, "stroke-width") ?? DefaultOutline;
        // The symbol's own width wins over the root's, and the root's over the default.
        outline = SvgGeometry.Number(symbol, "stroke-width") ?? outline;
        foreach (var child in symbol.Elements()) Visit(child, SKMatrix.Identity);
        // The last host has no successor to release its outline, which would be lost without this
        // call.
        CloseHost();

        // A view box replaces the measured bounds.
        if ((string?)symbol.Attribute("viewBox") is { } box && SvgGeometry.Numbers(box) is [var x, var y, var width, var height])
            bounds = SKRect.Create(x, y, width, height);
        var body = markup.ToString();
        // Ids of fades also match here, but only those that the sheet has are looked up; the fades
        // bring their own definitions.
        var gradients = Reference().Matches(body).Select(match => match.Groups[1].Value).Distinct().Where(sheet.Has)
            .Select(id => Definition(sheet.Element(id)));
        return new Drawing(body, bounds, [.. gradients, .. fades]);
    }

    static string Definition(XElement source)
    {
        // Changing a copy leaves the sheet's gradient as it was for other symbols.
        var copy = new XElement(source);
        foreach (var stop in copy.Elements().Where(stop => stop.Attribute("class") is not null))
            stop.SetAttributeValue("stop-color", Paint(stop, Classes(stop)));
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    // Transforms are baked into the shapes of materials, so that light and outline stay the same however a shape is turned.
    void Visit(XElement element, SKMatrix outer)
    {
        // The element's own transform applies first, then those of its ancestors.
        var matrix = outer.PreConcat(SvgGeometry.Transform(element));
        var kind = element.Name.LocalName;
        if (kind is "g" or "use" or "symbol")
        {
            var style = Attributes(element, except: ["x", "y", "viewBox", "stroke-width"]);
            // The group carries no transform, because the matrix is handed down to the shapes.
            // Without other attributes no group is written, and a waiting outline goes on waiting.
            if (style != "") Open($"<g{style}>");
            // Matching the local name finds href with or without a namespace prefix; the range
            // below drops the leading #.
            var target = element.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");
            foreach (var child in target is null ? element.Elements() : [sheet.Element(target.Value[1..])]) Visit(child, matrix);
            if (style != "") Open("</g>");
            return;
        }

        if (SvgGeometry.Shape(element) is not { } shape) throw Fault($"<{kind}> is not supported");
        shape.Transform(matrix);
        var classes = Classes(element);
        // The root of the determinant is the mean scale, and Abs covers mirrored shapes: scales of
        // 2 and 8 give 4, so a stroke width of 1.5 becomes 6. Only a width given on the element is
        // scaled; without one the product is null and the outline applies.
        var scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var stroke = SvgGeometry.Number(element, "stroke-width") * scale
            ?? (classes.Contains("thin") ? outline * ThinShare : outline);
        // An "in" shape is cut to its host, so it neither releases the outline nor widens the
        // bounds.
        if (!classes.Contains("in"))
        {
            CloseHost();
            bounds = SvgGeometry.Join(bounds, SKRect.Inflate(shape.TightBounds, stroke / 2 + 1, stroke / 2 + 1));
        }

        // Here the matrix is written as an attribute, since the element's own geometry is copied
        // unchanged.
        if (classes.Length == 0) markup.Append($"<{kind} transform=\"{SvgGeometry.Write(matrix)}\"{Attributes(element, [])}/>");
        else Material(element, shape, classes, stroke);
    }

    void Material(XElement element, SKPath shape, string[] classes, float stroke)
    {
        var paint = Paint(element, classes);
        var opacity = element.Attribute("opacity") is { } attribute ? $" {attribute}" : "";
        // Line and soft shapes return before the host is set, so they never become one.
        if (classes.Contains("line"))
        {
            markup.Append(Stroke(shape, paint, stroke, opacity));
            return;
        }

        if (classes.Contains("soft"))
        {
            Fill(shape, Fade(paint), opacity);
            return;
        }

        var inside = classes.Contains("in");
        if (inside) shape = host?.Op(shape, SKPathOp.Intersect) ?? throw Fault("'in' needs a shape before it");
        var oneTone = classes.Contains("shade") || classes.Contains("light");
        // An inner shape takes its share of the host's shadow, so that one shadow runs across
        // both. A flat host has none to give.
        var shade = oneTone || classes.Contains("flat") ? null
            : inside ? hostShade?.Op(shape, SKPathOp.Intersect)
            : CelShading.Shade(shape, stroke);
        // Inner edges are thinner: an outline of 4 gives 2.4.
        var edge = oneTone || classes.Contains("bare")
            ? ""
            : Stroke(shape, "{ink:base}", inside ? outline * ThinShare : stroke, "");

        Fill(shape, paint, opacity);
        // Only the tone changes, as from {skin:base} to {skin:shade}; Fill skips a missing shadow.
        Fill(shade, paint.Replace(":base", ":shade"), opacity);
        if (inside)
        {
            markup.Append(edge);
            return;
        }
        // Only shaded shapes get a highlight. The edge is stored instead of written, so that inner
        // shapes come to lie beneath it.
        if (shade is not null) Fill(CelShading.Highlight(shape, stroke), paint.Replace(":base", ":light"), opacity);
        (host, hostShade, hostOutline) = (shape, shade, edge);
    }

    string Fade(string paint)
    {
        // The id follows from the paint, {skin:base} giving soft-skinbase, so equal paints share
        // one gradient and the set keeps it once.
        var id = $"soft-{string.Concat(paint.Where(char.IsAsciiLetterOrDigit))}";
        fades.Add($"""
            <radialGradient id="{id}">
            <stop offset=".45" stop-color="{paint}"/><stop offset="1" stop-color="{paint}" stop-opacity="0"/>
            </radialGradient>
            """);
        return $"url(#{id})";
    }

    InvalidDataException Fault(string message) => new($"{sheet.Path}: {message}");

    static string[] Classes(XElement element) =>
        ((string?)element.Attribute("class") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static string Paint(XElement element, string[] classes)
    {
        // A fill attribute goes before the classes, and ink is the last resort: the classes "thin
        // skin shade" give {skin:shade}.
        var material = (string?)element.Attribute("fill") ?? classes.FirstOrDefault(name => !Modifiers.Contains(name)) ?? "ink";
        return $"{{{material}:{classes.FirstOrDefault(name => name is "shade" or "light") ?? "base"}}}";
    }

    static string Attributes(XElement element, string[] except) => string.Concat(element.Attributes()
        .Where(attribute => !Consumed.Contains(attribute.Name.LocalName) && !except.Contains(attribute.Name.LocalName))
        .Select(attribute => $" {attribute}"));

    static string Stroke(SKPath shape, string paint, float width, string opacity) => FormattableString.Invariant(
        $"<path d=\"{shape.ToSvgPathData()}\" fill=\"none\" stroke=\"{paint}\" stroke-width=\"{width}\"{opacity}/>");

    void Fill(SKPath? shape, string paint, string opacity)
    {
        if (shape is not { IsEmpty: false }) return;
        // SVG fills by the nonzero rule unless told otherwise, which would close the holes of an
        // even-odd path.
        var rule = shape.FillType == SKPathFillType.EvenOdd ? " fill-rule=\"evenodd\"" : "";
        markup.Append($"<path d=\"{shape.ToSvgPathData()}\" fill=\"{paint}\"{rule}{opacity}/>");
    }

    /// <summary>
    /// Serves closing tags too, so that an outline lands in the same group as its shape.
    /// </summary>
    void Open(string tag)
    {
        CloseHost();
        markup.Append(tag);
    }

    void CloseHost()
    {
        // Emptying the text afterwards makes repeated calls harmless. The host's path stays, so
        // later "in" shapes are still cut to it.
        markup.Append(hostOutline);
        hostOutline = "";
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Reference();
}
