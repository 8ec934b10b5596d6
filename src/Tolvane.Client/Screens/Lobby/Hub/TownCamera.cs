using Tolvane.Art.Places;

namespace Tolvane.Scene.Lobby;

/// <summary>Keeps the camera inside the painted town in a window of any shape, and lets the far layers lag behind it.</summary>
sealed class TownCamera((Node Layer, float Rate)[] layers) : Component
{
    // A little more than the town's own height is in sight, which leaves the meadow below the street to the team and the guide.
    const float ViewHeight = 800, SkyTop = -120, GroundBottom = 840, TopAtWidescreen = -16;

    public static TrackingCamera Build(IReadOnlyList<(Node Layer, float Rate)> layers) =>
        new TrackingCamera(ViewHeight, default).With(new TownCamera([.. layers]));

    TrackingCamera Camera => (TrackingCamera)Node;

    protected override void OnCreated() => Frame();

    protected override void OnFrame() => Frame();

    protected override void OnLateFrame()
    {
        foreach (var (layer, rate) in layers)
            layer.Position = layer.Position with { X = Camera.Position.X * (1 - rate) };
    }

    void Frame()
    {
        var screens = Screen.Size / Screen.DesignHeight;
        Camera.ViewHeight = Math.Min(ViewHeight, Math.Min((GroundBottom - SkyTop) / screens.Y, Town.Width / screens.X));

        float height = Camera.Sight.Height;
        float top = Math.Max(TopAtWidescreen - (height - ViewHeight) * 2 / 3, SkyTop);
        Camera.Limits =
            Rect.Around(TownLayout.Spot(new Vector2(Town.Width / 2, top + height / 2)), new Vector2(Town.Width, height));
        Camera.MoveInstantly(Camera.Position);
    }
}
