namespace Tolvane.Platform.Cameras;

/// <summary>Something that a camera keeps in view, with how much it counts on each axis, from 0 to 1.</summary>
public sealed class FollowTarget(Node node, float horizontal = 1, float vertical = 1, Vector2 offset = default)
{
    public float HorizontalInfluence { get; set; } = horizontal;
    public float VerticalInfluence { get; set; } = vertical;

    /// <summary>A target that has been hidden or destroyed stays where it was last seen.</summary>
    internal Vector2 Place
    {
        get => node.IsActive ? field = node.WorldPosition + offset : field;
        set;
    } = node.WorldPosition + offset;
}

/// <summary>
/// A camera that glides after its targets and never shows what lies outside its limits. The first target is the point that the
/// player drags. It moves in the late frame, so put it in the tree ahead of whatever follows it then.
/// </summary>
public sealed class TrackingCamera : Camera
{
    const float AtBound = 1, Arrived = 0.01f;

    // The seconds in which it covers about two thirds of the way to a target that is not the player's.
    const float FollowLag = 0.3f;

    /// <param name="viewHeight">See <see cref="Camera.ViewHeight"/>.</param>
    /// <param name="limits">
    /// The part of the world that may be seen. On an axis where it is too small, the camera keeps to its middle.
    /// </param>
    public TrackingCamera(float viewHeight, Rect limits) : base(viewHeight)
    {
        Limits = limits;
        Pan = new CameraPan(this);
        Cinematic = new CameraCinematic(this);
    }

    /// <summary>The main camera, if it is one of these.</summary>
    public static TrackingCamera? Current => Main as TrackingCamera;

    public Rect Limits { get; set; }
    public CameraPan Pan { get; }
    public CameraCinematic Cinematic { get; }
    public CameraShake Shaker { get; } = new();

    /// <summary>The player's pan target comes first, and stays.</summary>
    public List<FollowTarget> Targets => field ??= [Pan.Target];

    public bool IsAtLeftBound => Position.X <= Clamp(new Vector2(Limits.Left, 0)).X + AtBound;
    public bool IsAtRightBound => Position.X >= Clamp(new Vector2(Limits.Right, 0)).X - AtBound;

    /// <summary>Where its targets want it: their mean by influence.</summary>
    internal Vector2 Aim
    {
        get
        {
            Vector2 sum = default, weights = default;
            foreach (var target in Targets)
            {
                var weight = new Vector2(target.HorizontalInfluence, target.VerticalInfluence);
                sum += target.Place * weight;
                weights += weight;
            }
            return Clamp(new Vector2(
                weights.X > 0 ? sum.X / weights.X : Position.X,
                weights.Y > 0 ? sum.Y / weights.Y : Position.Y));
        }
    }

    public void Follow(Node node, float horizontal = 1, float vertical = 1, Vector2 offset = default) =>
        Targets.Add(new FollowTarget(node, horizontal, vertical, offset));

    /// <summary>Jumps. It glides back to its targets afterwards, unless <see cref="CameraPan.CentreOnCamera"/> follows.</summary>
    public void MoveInstantly(Vector2 point) => Position = Clamp(point);

    /// <summary>The nearest place from which nothing outside the limits is in sight.</summary>
    internal Vector2 Clamp(Vector2 point)
    {
        var play = Vector2.Max(Limits.Size - Sight.Size, Vector2.Zero) / 2;
        return Vector2.Clamp(point, Limits.Centre - play, Limits.Centre + play);
    }

    protected internal override void OnCreated()
    {
        MoveInstantly(Position);
        Pan.CentreOnCamera();
    }

    protected internal override void OnLateFrame()
    {
        Pan.Advance(mayMove: !Cinematic.IsPlaying);
        if (Cinematic.IsPlaying)
            Cinematic.Advance(Clock.Delta);
        else
            Glide();

        // A shake at the edge must not show what lies beyond it.
        var shake = Shaker.Advance(Clock.Delta);
        ShakeOffset = shake with { X = Clamp(Position + shake).X - Position.X };
    }

    void Glide()
    {
        var aim = Aim;
        float lag = Pan.Target.HorizontalInfluence > 0 ? Pan.Lag : FollowLag;
        float share = lag > 0 ? 1 - MathF.Exp(-Clock.RealDelta / lag) : 1;
        MoveInstantly(Vector2.Distance(Position, aim) < Arrived ? aim : Vector2.Lerp(Position, aim, share));
    }
}
