using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>SVG markup with its area and its gradients. Colours may still be open, as <c>{material:tone}</c>.</summary>
sealed record Drawing(string Markup, SKRect Bounds, string[] Definitions)
{
    /// <summary>
    /// Later layers paint over earlier ones. Identical definitions are kept once, so layers that
    /// share a gradient do not repeat its id.
    /// </summary>
    public static Drawing Stack(IReadOnlyList<Drawing> layers) => new(
        string.Concat(layers.Select(layer => layer.Markup)),
        layers.Aggregate(SKRect.Empty, (area, layer) => SvgGeometry.Join(area, layer.Bounds)),
        [.. layers.SelectMany(layer => layer.Definitions).Distinct()]);

    public Drawing Placed(Matrix3x2 place, float alpha)
    {
        var matrix = SvgGeometry.ToSkia(place);
        var opacity = alpha < 1 ? FormattableString.Invariant($" opacity=\"{alpha}\"") : "";
        // The new bounds are the upright box around the transformed area.
        var group = $"<g transform=\"{SvgGeometry.Write(matrix)}\"{opacity}>{Markup}</g>";
        return new Drawing(group, matrix.MapRect(Bounds), Definitions);
    }

    public string ToDocument()
    {
        // Invariant formatting keeps the decimal point, whatever the culture.
        var size = FormattableString.Invariant($"width=\"{Bounds.Width}\" height=\"{Bounds.Height}\"");
        var view = FormattableString.Invariant($"viewBox=\"{Bounds.Left} {Bounds.Top} {Bounds.Width} {Bounds.Height}\"");
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" {size} {view} stroke-linejoin=\"round\" stroke-linecap=\"round\">"
            + $"<defs>{string.Concat(Definitions)}</defs>{Markup}</svg>";
    }
}
