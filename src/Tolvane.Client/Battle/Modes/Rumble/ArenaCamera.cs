namespace Tolvane.Scene.RumbleBattle;

/// <summary>Keeps both poles in sight in any window, and enlarges the scenery as far as it takes to fill that.</summary>
sealed class ArenaCamera(Node scenery) : Component
{
    const float Breadth = 4400, SceneryHeight = 2200;

    public static Camera Create(Node scenery) => new Camera(SceneryHeight).With(new ArenaCamera(scenery));

    protected override void OnFirstFrame() => Watch(() => Screen.Size, window =>
    {
        var camera = (Camera)Node;
        camera.ViewHeight = Breadth * Screen.DesignHeight / window.X;
        scenery.Scale = new Vector2(Math.Max(1, camera.Sight.Size.Y / SceneryHeight));
    });
}
