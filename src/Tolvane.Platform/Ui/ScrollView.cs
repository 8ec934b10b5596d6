/*
 * Keeps one number, the offset, and shifts the content by it. Dragging, the wheel, Offset and
 * Reveal change it through MoveTo, which limits it, places the content and calls OnScrolled. A
 * drag also adds up its distance for OnLateFrame, which turns it into a speed once a frame and
 * lets the content glide on after release. The nested Thumb reads the view's offset when it draws.
 */
namespace Tolvane.Platform.Ui;

/// <summary>A window on a content that is longer than it, moved by dragging and by the wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    const float WheelStep = 90, Friction = 5, StopSpeed = 8;
    const float ThumbBreadth = 5, ShortestThumb = 28;

    float offset, speed, draggedThisFrame;
    bool isDragged;

    public ScrollView(Node content, Axes axis = Axes.Y)
    {
        (Axis, ClipsChildren, CatchesPointer) = (axis, true, true);
        Content = Add(content);
        Add(new Thumb(this).Fill().Floating());
    }

    public Node Content { get; }
    public Axes Axis { get; }

    /// <summary>How far it has moved from the top, or from the left.</summary>
    public float Offset
    {
        // The content can shrink between frames, so the stored offset may lie past the end until
        // OnLateFrame corrects it.
        get => Math.Min(offset, MaxOffset);
        set
        {
            // Setting the offset, as the wheel and Reveal do, ends a glide; OnDrag calls MoveTo
            // directly.
            speed = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(Along(Content.Size + Content.Margin.Total + Padding.Total - Size), 0);

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float Progress => MaxOffset > 0 ? Offset / MaxOffset : 0;

    protected override bool FillsByDefault => true;

    /// <summary>Moves just far enough to show the whole of a node of the content.</summary>
    public void Reveal(Node node)
    {
        Matrix3x2.Invert(ToWorld, out var toLocal);
        var (item, view) = (node.Bounds.Transformed(node.ToWorld * toLocal), Bounds.Inset(Padding));
        // Positive amounts stick out of the view. With y upwards, a view from 0 to -100 and an
        // item from -90 to -130 give after = 30, so the offset grows by 30. If both ends stick
        // out, the start wins.
        var (before, after) = Axis == Axes.Y
            ? (item.Top - view.Top, view.Bottom - item.Bottom)
            : (view.Left - item.Left, item.Right - view.Right);
        Offset += before > 0 ? -before : Math.Max(after, 0);
    }

    bool IDragHandler.WantsDrag(Vector2 movement) => MaxOffset > 0;

    void IDragHandler.OnDragStart() => (isDragged, speed) = (true, 0);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        // Converting both points makes the distance follow the node's own scale and rotation.
        var local = ScreenToLocal(Pointer.Position) - ScreenToLocal(Pointer.Position - delta);
        var distance = Axis == Axes.Y ? local.Y : -local.X;
        draggedThisFrame += distance;
        MoveTo(Offset + distance);
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    bool IWheelHandler.OnWheel(float notches)
    {
        if (MaxOffset <= 0)
            return false;
        Offset -= notches * WheelStep;
        return true;
    }

    protected float Along(Vector2 size) => Axis == Axes.Y ? size.Y : size.X;

    /// <summary>The content has moved.</summary>
    protected virtual void OnScrolled() { }

    protected internal override bool CanShrink(Axes axis) => (axis == Axes.X ? Width : Height) is null;

    protected override Vector2 MeasureContent(float room) => Content.Measure(Axis == Axes.Y ? room : float.PositiveInfinity);

    protected override void ArrangeContent(Rect area)
    {
        // The content gets at least the view's size; a longer one overflows downwards or to the
        // right.
        var wanted = Vector2.Max(MeasureContent(area.Width), area.Size);
        var cell = Axis == Axes.Y
            ? area with { Bottom = area.Top - wanted.Y, Height = wanted.Y }
            : area with { Width = wanted.X };
        Content.PlaceIn(cell, Axes.Both);
    }

    protected internal override void OnLateFrame()
    {
        // Averaging with the last speed evens out jerky frames: 10 units in 0.02 s from rest give
        // 500 / 2 = 250. A frame without elapsed time would divide by zero.
        if (isDragged && Clock.RealDelta > 0)
            speed = float.Lerp(speed, draggedThisFrame / Clock.RealDelta, 0.5f);
        else
            speed = Math.Abs(speed) < StopSpeed ? 0 : speed * MathF.Exp(-Friction * Clock.RealDelta);
        draggedThisFrame = 0;

        // This also pulls it back when the content has become shorter.
        MoveTo(offset + (isDragged ? 0 : speed * Clock.RealDelta));
    }

    void MoveTo(float wanted)
    {
        wanted = Math.Clamp(wanted, 0, MaxOffset);
        if (wanted == offset)
            return;
        offset = wanted;
        Content.Position = Axis == Axes.Y ? new Vector2(0, offset) : new Vector2(-offset, 0);
        OnScrolled();
    }

    sealed class Thumb(ScrollView view) : Graphic
    {
        protected internal override void Draw(Painter painter)
        {
            if (view.MaxOffset < 1)
                return;
            var (box, room) = (Bounds, view.Along(Size));
            // A room of 200 with 600 to scroll gives 200 * 200 / 800 = 50; half way, the thumb
            // starts at (200 - 50) * 0.5 = 75.
            var length = Math.Max(room * room / (room + view.MaxOffset), ShortestThumb);
            var start = (room - length) * view.Progress;
            var bar = view.Axis == Axes.Y
                ? new Rect(box.Right - ThumbBreadth, box.Top - start - length, ThumbBreadth, length)
                : new Rect(box.Left + start, box.Bottom, length, ThumbBreadth);
            painter.Fill(bar, painter.Ink.WithAlpha(0.45f), ThumbBreadth / 2);
        }
    }
}
