using SkiaSharp;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>A quarter of a ring around its origin, which fills from the top to the left.</summary>
public sealed class FuryDial(float radius, float thickness) : Graphic
{
    static readonly Color Cool = Palette.Gold, Hot = Palette.Ember;

    /// <summary>From 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); }

    protected override Rect DrawnBounds => Rect.Around(Vector2.Zero, new Vector2(2 * radius + thickness));

    protected override void Draw(Painter painter)
    {
        if (FillAmount <= 0) return;

        var color = Color.Lerp(Cool, Hot, FillAmount);
        Arc(radius, thickness, color);
        Arc(radius + thickness / 4, thickness / 5, color.Lighter(0.5f));

        void Arc(float at, float width, Color paint) =>
            painter.Canvas.DrawArc(new SKRect(-at, -at, at, at), -90, -90 * FillAmount, false, painter.Paint(paint, width));
    }
}
