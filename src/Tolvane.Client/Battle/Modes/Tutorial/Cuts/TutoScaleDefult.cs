namespace Tolvane;

/// <summary>Scales a cut by the window's height, so that its speakers fill a tall window as they do a wide one.</summary>
public sealed class TutoScaleDefult : Component
{
    protected override void OnCreated() => MatchHeight(Screen.Size);

    protected override void OnFirstFrame() => Watch(() => Screen.Size, MatchHeight);

    void MatchHeight(Vector2 screen)
    {
        var scale = screen.Y / Screen.DesignHeight;
        Node.Scaled(scale).Size = screen / scale;
    }
}
