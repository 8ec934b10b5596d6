using SkiaSharp;

namespace Tolvane;

/// <summary>
/// Darkens the screen around one control, frames it, and points at it. It follows the control if that moves. A control with
/// a <see cref="RoundSpot"/> is lit as a disc and framed by a ring.
/// </summary>
public sealed class Spotlight : Graphic
{
    const float Clearance = Space.S, FrameRoom = Space.S, ArrowGap = 44;

    static readonly Color Dark = Palette.Dimmer.WithAlpha(0.85f);
    static readonly (Color, float)[] Ring =
        [(Color.Rgb(0xffe27a).WithAlpha(0.4f), 10), (Palette.Ink, 6.5f), (Color.Rgb(0xffe058), 4)];

    readonly string target;
    readonly Node frame, arrow;
    (Vector2 Centre, float Radius)? disc;

    public Spotlight(string target)
    {
        (this.target, Fills) = (target, Axes.Both);
        frame = Add(new Node { Decor.Highlight() }.Floating().Hidden());
        arrow = Add(new Node { Decor.Icon("arrow_down", Sizes.IconXL).Bobbing() }.Floating().Hidden());
    }

    /// <summary>Null while the control is out of sight; then all is dark.</summary>
    public Node? Control { get; private set; }

    bool IsLit => Control is not null;

    // The minimap hangs right under the clock, which its frame leaves in sight: the frame's glow, which stands out past the
    // frame, rises no higher than the map's own rim.
    float ClearanceAbove => LessonTargets.Names(target, LessonTargets.Minimap) ? -Space.S : Clearance;

    protected override void OnDisabled() => LessonTargets.AidOf(target)?.ShowForLesson(false);

    protected override void OnLateFrame()
    {
        if (Control is null)
            LessonTargets.AidOf(target)?.ShowForLesson(true);
        Control ??= LessonTargets.Find(target);
        arrow.Shown = IsLit;
        frame.Shown = IsLit && Control!.Get<RoundSpot>() is null;
        if (Control is null)
            return;

        // A control at the screen's edge is lit as far as the edge, and the frame stays whole inside the screen.
        var screen = Screen.Bounds.Inset(FrameRoom);
        Rect bounds;
        if (Control.Get<RoundSpot>() is { } round)
        {
            var (centre, radius) = round.OnScreen;
            radius += Clearance;
            var local = ScreenToLocal(centre);
            disc = (local, (ScreenToLocal(centre + new Vector2(radius, 0)) - local).Length());
            bounds = Rect.Around(centre, new Vector2(2 * radius)).Intersect(screen);
        }
        else
        {
            disc = null;
            bounds = Control.ScreenBounds.Inset(new Insets(-Clearance, -ClearanceAbove, -Clearance, -Clearance))
                .Intersect(screen);
            var centre = ScreenToLocal(bounds.Centre);
            (frame.Position, frame.Size) = (centre, 2 * (ScreenToLocal(new Vector2(bounds.Right, bounds.Top)) - centre));
        }

        // The arrow comes from the middle of the screen, where there is room for it.
        var middle = ScreenToLocal(bounds.Centre);
        var half = ScreenToLocal(new Vector2(bounds.Right, bounds.Top)) - middle;
        var side = middle.Y > 0 ? -1 : 1;
        (arrow.Position, arrow.Scale) = (middle + new Vector2(0, side * (half.Y + ArrowGap)), new Vector2(1, side));
    }

    // The dark is laid around the hole, a rectangle in four bands, so that no clip is needed, or a disc cut from one path.
    // Its own colour stays white: it tints what it draws.
    protected override void Draw(Painter painter)
    {
        if (!IsLit)
        {
            painter.Fill(Bounds, Dark);
            return;
        }
        if (disc is var (centre, radius))
        {
            DrawDisc(painter, new Vector2(centre.X, -centre.Y), radius);
            return;
        }
        var hole = Rect.Around(frame.Position, frame.Size).Intersect(Bounds);
        painter.Fill(new Rect(Bounds.Left, hole.Top, Bounds.Width, Bounds.Top - hole.Top), Dark);
        painter.Fill(new Rect(Bounds.Left, Bounds.Bottom, Bounds.Width, hole.Bottom - Bounds.Bottom), Dark);
        painter.Fill(new Rect(Bounds.Left, hole.Bottom, hole.Left - Bounds.Left, hole.Height), Dark);
        painter.Fill(new Rect(hole.Right, hole.Bottom, Bounds.Right - hole.Right, hole.Height), Dark);
    }

    // The painter's canvas runs down, so the centre comes flipped.
    void DrawDisc(Painter painter, Vector2 centre, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(Painter.Down(Bounds));
        builder.AddCircle(centre.X, centre.Y, radius);
        using var shade = builder.Detach();
        shade.FillType = SKPathFillType.EvenOdd;
        var canvas = painter.Canvas;
        canvas.DrawPath(shade, painter.Paint(Dark));
        // The ring is drawn as the kit's highlight frame is: a soft glow, a dark edge and a bright line.
        foreach (var (colour, width) in Ring)
            canvas.DrawCircle(centre.X, centre.Y, radius, painter.Paint(colour, width));
    }
}
