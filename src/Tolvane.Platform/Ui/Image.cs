/*
 * Sizes a sprite for layout, then fits it into the node and draws as much of it as FillAmount
 * asks. Draw gets the sprite's rectangle from Target and, when part must be hidden, has Clip
 * narrow the canvas to a straight-edged piece or to the path from Sector.
 */
using SkiaSharp;

namespace Tolvane.Platform.Ui;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>The edge from which a partly filled image is shown; a radial one starts at the top.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>Shows a sprite. It is as large as the sprite unless it is sized, fills its room, or the sprite has slices.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    SKPath? sector;
    (float Amount, Vector2 Size) sectorFor;

    public Image(string path) : this(Sprites.Find(path)) { }

    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;
    public ImageFit Fit { get; set; }
    public bool Additive { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillFrom FillFrom { get; set; }

    protected override Vector2 MeasureContent(float room)
    {
        var content = base.MeasureContent(room);
        if (Sprite is null || Sprite.Slices != default || Fills != Axes.None || GrowWeight > 0)
            return content;
        // Width decides before Height, and the proportions are kept: a 200 by 100 sprite with
        // Width 50 gets scale 0.25 and asks for 50 by 25.
        var scale = Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? 1;
        return Vector2.Max(content, Sprite.Size * scale - Padding.Total);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var target = Target(Sprite);
        var isClipped = FillAmount < 1 || Fit == ImageFit.Cover;
        if (isClipped)
        {
            // Saved so that the clip ends with this image and does not cut what is drawn later.
            painter.Canvas.Save();
            Clip(painter.Canvas, target.Intersect(Bounds));
        }
        painter.Draw(Sprite, target, Color, Additive);
        if (isClipped)
            painter.Canvas.Restore();
    }

    Rect Target(Sprite shown)
    {
        if (Fit == ImageFit.Stretch || shown.Slices != default)
            return Bounds;
        var scales = Size / shown.Size;
        // In a 100 by 100 node, a 200 by 100 sprite has scales 0.5 and 1: Contain shows it at 100
        // by 50, Cover at 200 by 100 with the sides overhanging.
        var scale = Fit == ImageFit.Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y);
        return Rect.Around(Vector2.Zero, shown.Size * scale);
    }

    void Clip(SKCanvas canvas, Rect whole)
    {
        if (FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise && FillAmount < 1)
        {
            canvas.ClipPath(Sector(), antialias: true);
            return;
        }
        // The hidden share comes off the edge opposite FillFrom. A full radial image also gets
        // here, with nothing hidden, and is cut only to the visible rectangle.
        var hidden = whole.Size * (1 - FillAmount);
        canvas.ClipRect(Painter.Down(whole.Inset(FillFrom switch
        {
            FillFrom.Right => new Insets(Left: hidden.X),
            FillFrom.Bottom => new Insets(Top: hidden.Y),
            FillFrom.Top => new Insets(Bottom: hidden.Y),
            _ => new Insets(Right: hidden.X),
        })));
    }

    SKPath Sector()
    {
        if (sector is not null && sectorFor == (FillAmount, Size))
            return sector;
        sectorFor = (FillAmount, Size);
        // The node's diagonal is twice the distance from centre to corner, so the arc's curve
        // stays outside the node and only its straight sides show.
        var reach = Size.Length();
        var sweep = FillAmount * (FillFrom == FillFrom.Clockwise ? 360 : -360);
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        // Skia measures angles clockwise from the right, so -90 is the top; an amount of 0.25
        // clockwise sweeps 90 degrees, from top to right.
        builder.ArcTo(new SKRect(-reach, -reach, reach, reach), -90, sweep, false);
        sector?.Dispose();
        return sector = builder.Detach();
    }
}
