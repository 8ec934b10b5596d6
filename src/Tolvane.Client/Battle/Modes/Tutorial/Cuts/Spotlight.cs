using SkiaSharp;

namespace Tolvane;

/// <summary>Darkens the screen around one control, frames it, and points at it. It follows the control if that moves.</summary>
public sealed class Spotlight : Graphic
{
    const float Clearance = Space.S, Rounding = 14, ArrowGap = 44;

    readonly string target;
    readonly Node frame, arrow;

    public Spotlight(string target)
    {
        (this.target, Color, Fills) = (target, Palette.Dimmer.WithAlpha(0.6f), Axes.Both);
        frame = Add(new Node { Decor.Highlight() }.Floating().Hidden());
        arrow = Add(new Node { Decor.Icon("arrow_down", Sizes.IconXL).Bobbing() }.Floating().Hidden());
    }

    /// <summary>Null while the control is out of sight; then all is dark.</summary>
    public Node? Control { get; private set; }

    protected override void OnDisabled() => LessonTargets.AidOf(target)?.ShowForLesson(false);

    protected override void OnLateFrame()
    {
        if (Control is null)
            LessonTargets.AidOf(target)?.ShowForLesson(true);
        Control ??= LessonTargets.Find(target);
        frame.Shown = arrow.Shown = Control is not null;
        if (Control is null)
            return;

        var bounds = Control.ScreenBounds.Inset(-Clearance).Intersect(Screen.Bounds);
        var centre = ScreenToLocal(bounds.Centre);
        (frame.Position, frame.Size) = (centre, 2 * (ScreenToLocal(new Vector2(bounds.Right, bounds.Top)) - centre));

        // The arrow comes from the middle of the screen, where there is room for it.
        var side = centre.Y > 0 ? -1 : 1;
        (arrow.Position, arrow.Scale) = (centre + new Vector2(0, side * (frame.Size.Y / 2 + ArrowGap)), new Vector2(1, side));
    }

    protected override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        if (frame.Shown)
        {
            using var hole = new SKRoundRect(Painter.Down(Rect.Around(frame.Position, frame.Size)), Rounding);
            painter.Canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        }
        painter.Fill(Bounds, Color);
        painter.Canvas.Restore();
    }
}
