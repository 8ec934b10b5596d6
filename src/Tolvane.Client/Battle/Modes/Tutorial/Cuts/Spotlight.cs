namespace Tolvane;

/// <summary>Darkens the screen around one control, frames it, and points at it. It follows the control if that moves.</summary>
public sealed class Spotlight : Graphic
{
    const float Clearance = Space.S, FrameRoom = Space.S, ArrowGap = 44;

    static readonly Color Dark = Palette.Dimmer.WithAlpha(0.85f);

    readonly string target;
    readonly Node frame, arrow;

    public Spotlight(string target)
    {
        (this.target, Fills) = (target, Axes.Both);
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

        // A control at the screen's edge is lit as far as the edge, and the frame stays whole inside the screen.
        var bounds = Control.ScreenBounds.Inset(-Clearance).Intersect(Screen.Bounds.Inset(FrameRoom));
        var centre = ScreenToLocal(bounds.Centre);
        (frame.Position, frame.Size) = (centre, 2 * (ScreenToLocal(new Vector2(bounds.Right, bounds.Top)) - centre));

        // The arrow comes from the middle of the screen, where there is room for it.
        var side = centre.Y > 0 ? -1 : 1;
        (arrow.Position, arrow.Scale) = (centre + new Vector2(0, side * (frame.Size.Y / 2 + ArrowGap)), new Vector2(1, side));
    }

    // The dark is laid around the hole in four bands, so that no clip is needed. Its own colour stays white: it tints what
    // it draws.
    protected override void Draw(Painter painter)
    {
        if (!frame.Shown)
        {
            painter.Fill(Bounds, Dark);
            return;
        }
        var hole = Rect.Around(frame.Position, frame.Size).Intersect(Bounds);
        painter.Fill(new Rect(Bounds.Left, hole.Top, Bounds.Width, Bounds.Top - hole.Top), Dark);
        painter.Fill(new Rect(Bounds.Left, Bounds.Bottom, Bounds.Width, hole.Bottom - Bounds.Bottom), Dark);
        painter.Fill(new Rect(Bounds.Left, hole.Bottom, hole.Left - Bounds.Left, hole.Height), Dark);
        painter.Fill(new Rect(hole.Right, hole.Bottom, Bounds.Right - hole.Right, hole.Height), Dark);
    }
}
