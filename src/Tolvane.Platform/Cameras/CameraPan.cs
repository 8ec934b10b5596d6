namespace Tolvane.Platform.Cameras;

/// <summary>Lets the player move a camera by dragging the world, flinging it, or turning the wheel.</summary>
public sealed class CameraPan
{
    const float DragThreshold = 10, WheelStep = 120;

    // A fling coasts for as far as the hand would have gone in this time, and so starts at the hand's speed.
    const float CoastSeconds = 0.16f;

    readonly TrackingCamera camera;
    Vector2 last, speed;
    bool isHeld;

    internal CameraPan(TrackingCamera camera)
    {
        this.camera = camera;
        Target = new FollowTarget(new Node("PanTarget"));
    }

    /// <summary>The camera's first target.</summary>
    public FollowTarget Target { get; }

    public bool Enabled { get; set; } = true;

    /// <summary>Whether a drag may begin on the interface. One that a list or a slider takes never pans.</summary>
    public bool StartsOnUi { get; set; }

    public bool IsDragging { get; private set; }

    internal float Lag => IsDragging ? 0 : CoastSeconds;

    public void CentreOnCamera() => Target.Place = camera.Position;

    /// <summary>Sends the camera so many world units on from where it is heading.</summary>
    public void Glide(Vector2 distance) => MoveBy(-distance * camera.Magnification);

    internal void Advance(bool mayMove)
    {
        if (!Enabled || !mayMove)
        {
            isHeld = IsDragging = false;
            return;
        }

        if (Pointer.WentDown)
            (isHeld, IsDragging, last, speed) = (MayStartOn(Pointer.Caught), false, Pointer.Position, default);
        if (isHeld)
            Drag();
        if (Pointer.SpareWheel != 0 && MayStartOn(DrawList.HitTest(Pointer.Position)))
            MoveBy(new Vector2(Pointer.SpareWheel * WheelStep, 0));
    }

    bool MayStartOn(Node? node) =>
        node is null || (node.GetInParents<IDragHandler>() is null && (StartsOnUi || !node.IsOnCanvas));

    void Drag()
    {
        var moved = Pointer.Position - last;
        if (!IsDragging && moved.Length() > DragThreshold)
        {
            IsDragging = true;
            CentreOnCamera();
            Pointer.CancelPress();
        }
        if (IsDragging)
        {
            last = Pointer.Position;
            MoveBy(moved);
            if (Clock.RealDelta > 0)
                speed = Vector2.Lerp(speed, moved / Clock.RealDelta, 0.5f);
        }
        if (!Pointer.IsDown)
        {
            MoveBy(speed * CoastSeconds);
            isHeld = IsDragging = false;
        }
    }

    /// <summary>Moves the world by so many screen units, and so the camera the other way.</summary>
    void MoveBy(Vector2 distance) => Target.Place = camera.Clamp(camera.Clamp(Target.Place) - distance / camera.Magnification);
}
