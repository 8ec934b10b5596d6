namespace Tolvane.Platform.Cameras;

/// <summary>A stop of a cinematic: the seconds to get there and to stay, and the zoom to arrive with.</summary>
public sealed record CinematicTarget(Node Node, float EaseIn = 1, float Hold = 1, float Zoom = 1, Ease Ease = Ease.OutQuad);

/// <summary>Takes a camera from target to target, in game time, and then back to what it follows.</summary>
/// <remarks>The list and the listeners may be changed at any time, also from inside the events.</remarks>
public sealed class CameraCinematic
{
    const float Rounding = 1e-4f;

    readonly TrackingCamera camera;
    CinematicTarget? target;
    int next;
    bool hasArrived;
    float elapsed, fromZoom, restingZoom;
    Vector2 from;

    internal CameraCinematic(TrackingCamera camera) => this.camera = camera;

    /// <summary>The camera has arrived at the target of this index.</summary>
    public event Action<int>? TargetReached;

    public event Action? Finished;

    public List<CinematicTarget> Targets { get; } = [];

    /// <summary>The seconds of the way back.</summary>
    public float EndDuration { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts at the first target. One that is playing carries on, and comes to the targets added meanwhile.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, next, restingZoom) = (true, 0, camera.Zoom);
        BeginLeg();
    }

    internal void Advance(float seconds)
    {
        if (target is null && next < Targets.Count)
            BeginLeg();
        elapsed += seconds;
        if (target is null)
            Return();
        else
            Visit(target);
    }

    void BeginLeg()
    {
        target = next < Targets.Count ? Targets[next++] : null;
        (from, fromZoom, elapsed, hasArrived) = (camera.Position, camera.Zoom, 0, false);
    }

    void Visit(CinematicTarget stop)
    {
        Travel(stop.Node.WorldPosition, stop.Zoom, stop.EaseIn, stop.Ease);
        if (!hasArrived && HasPassed(stop.EaseIn))
        {
            hasArrived = true;
            Log.Guard(() => TargetReached?.Invoke(next - 1));
        }
        if (HasPassed(stop.EaseIn + stop.Hold))
            BeginLeg();
    }

    void Return()
    {
        Travel(camera.Aim, restingZoom, EndDuration, Ease.InOutQuad);
        if (!HasPassed(EndDuration))
            return;
        IsPlaying = false;
        Log.Guard(Finished);
    }

    void Travel(Vector2 to, float zoom, float seconds, Ease ease)
    {
        float progress = HasPassed(seconds) ? 1 : ease.At(elapsed / seconds);
        camera.Zoom = float.Lerp(fromZoom, zoom, progress);
        camera.MoveInstantly(Vector2.Lerp(from, camera.Clamp(to), progress));
    }

    bool HasPassed(float seconds) => elapsed >= seconds - Rounding;
}
