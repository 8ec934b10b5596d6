namespace Tolvane.Platform.Cameras;

/// <summary>
/// Looks at the world from its <see cref="Node.Position"/>. A scene without one shows the world in screen units.
/// </summary>
public class Camera(float viewHeight = Screen.DesignHeight) : Node("Main Camera")
{
    /// <summary>The one that was enabled last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>From the world to the screen, through the main camera.</summary>
    public static Matrix3x2 View => Main is { } camera
        ? Matrix3x2.CreateTranslation(-camera.Centre) * Matrix3x2.CreateScale(camera.Magnification)
        : Matrix3x2.Identity;

    /// <summary>How much of the world fills the height of a 16:9 window. Other shapes see more, not smaller.</summary>
    public float ViewHeight { get; set; } = viewHeight;

    public float Zoom { get; set; } = 1;

    /// <summary>Added to the position, so that a shake leaves that alone.</summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>The part of the world that is in sight.</summary>
    public Rect Sight => Rect.Around(Centre, Screen.Size / Magnification);

    /// <summary>Screen units per world unit.</summary>
    public float Magnification => Screen.DesignHeight / ViewHeight * Zoom;

    Vector2 Centre => Position + ShakeOffset;

    public static Vector2 ScreenToWorld(Vector2 point) =>
        Main is { } camera ? point / camera.Magnification + camera.Centre : point;

    protected internal override void OnEnabled() => Main = this;

    protected internal override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
