namespace Tolvane.Platform.Input;

/// <summary>The mouse, which is the game's one finger. The host reports it in window pixels, between frames.</summary>
public static class Pointer
{
    const float DragThreshold = 10;

    static Vector2 pressedAt;
    static Node? pressed, dragged, hovered;
    static bool dragDecided;

    /// <summary>In screen units.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>It went down since the last frame.</summary>
    public static bool WentDown { get; private set; }

    /// <summary>The notches of the wheel since the last frame that no handler took.</summary>
    public static float SpareWheel { get; private set; }

    /// <summary>The node that caught the latest press, if any did.</summary>
    public static Node? Caught { get; private set; }

    /// <summary>A tap here would do something, so the host can show a hand.</summary>
    public static bool IsOverButton => hovered is Button { Interactable: true, IsActive: true };

    public static void Move(float x, float y) => Log.Guard(Screen.FromPixels(new Vector2(x, y)), MoveTo);

    /// <param name="seen">
    /// The paint (<see cref="DrawList.Paints"/>) that was on screen when the button went down, if the host knows it. A press
    /// goes to what the player saw: whatever came into sight after it, such as a dialog, ignores it.
    /// </param>
    public static void Press(float x, float y, int? seen = null)
    {
        if (IsDown)
            Release(x, y, seen);
        Move(x, y);
        (IsDown, WentDown, dragDecided, pressedAt) = (true, true, false, Position);
        Caught = DrawList.HitTest(Position, seen);
        Keyboard.NoticePress(Caught);
        pressed = Nearest<IPressHandler>(Caught);
        Tell<IPressHandler>(pressed, static handler => handler.OnPress());
    }

    /// <inheritdoc cref="Press"/>
    public static void Release(float x, float y, int? seen = null)
    {
        Move(x, y);
        if (!IsDown)
            return;
        IsDown = false;
        EndDrag();
        EndPress(isClick: pressed == Nearest<IPressHandler>(DrawList.HitTest(Position, seen)));
    }

    public static void Scroll(float notches) => Log.Guard(() =>
    {
        var node = Nearest<IWheelHandler>(DrawList.HitTest(Position));
        while (node is not null && !node.Get<IWheelHandler>()!.OnWheel(notches))
            node = Nearest<IWheelHandler>(node.Parent);
        if (node is null)
            SpareWheel += notches;
    });

    /// <summary>Ends the press without a click, as when it has turned out to be a pan of the camera.</summary>
    public static void CancelPress() => EndPress(isClick: false);

    internal static void EndFrame()
    {
        (WentDown, SpareWheel) = (false, 0);
        if (pressed is { IsActive: false })
            CancelPress();
        if (dragged is { IsActive: false })
            EndDrag();
        if (hovered is { IsActive: false })
            Hover(null);
        if (Caught is { IsDestroyed: true })
            Caught = null;
    }

    static void MoveTo(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (!IsDown)
        {
            Hover(Nearest<IHoverHandler>(DrawList.HitTest(point)));
            return;
        }
        if (!dragDecided && Vector2.Distance(point, pressedAt) > DragThreshold)
            StartDrag(delta = point - pressedAt);
        if (delta != Vector2.Zero)
            dragged?.Get<IDragHandler>()?.OnDrag(delta);
    }

    static void StartDrag(Vector2 movement)
    {
        dragDecided = true;
        dragged = Nearest<IDragHandler>(Caught);
        while (dragged is not null && !dragged.Get<IDragHandler>()!.WantsDrag(movement))
            dragged = Nearest<IDragHandler>(dragged.Parent);
        if (dragged is not null && dragged != pressed)
            CancelPress();
        dragged?.Get<IDragHandler>()!.OnDragStart();
    }

    static void EndDrag()
    {
        var node = dragged;
        dragged = null;
        if (node?.Get<IDragHandler>() is { } handler && !node.IsDestroyed)
            Log.Guard(handler.OnDragEnd);
    }

    static void EndPress(bool isClick)
    {
        var node = pressed;
        pressed = null;
        Tell<IPressHandler>(node, handler => handler.OnRelease(isClick));
    }

    static void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Tell<IHoverHandler>(hovered, static handler => handler.OnHover(false));
        Tell<IHoverHandler>(hovered = node, static handler => handler.OnHover(true));
    }

    static Node? Nearest<T>(Node? node) where T : class
    {
        while (node is not null && node.Get<T>() is null)
            node = node.Parent;
        return node;
    }

    static void Tell<T>(Node? node, Action<T> message) where T : class
    {
        if (node is not { IsDestroyed: false })
            return;
        foreach (var handler in node.GetAll<T>().ToList())
            Log.Guard(handler, message);
    }

    [ResetsWithGame]
    static void Reset()
    {
        (pressed, dragged, hovered, Caught) = (null, null, null, null);
        (IsDown, WentDown, Position, SpareWheel) = (false, false, default, 0);
    }
}
