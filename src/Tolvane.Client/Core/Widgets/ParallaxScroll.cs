namespace Tolvane;

/// <summary>A scroll view that takes other nodes along, each at its own rate.</summary>
public sealed class ParallaxScroll(Node content, Axes axis = Axes.X) : ScrollView(content, axis)
{
    Vector2 beforePos = content.Position;

    public List<ParallaxChild> childs { get; private set; } = [];

    public void SetContentAnchoredPosition(Vector2 position) => Offset = Axis == Axes.X ? -position.X : position.Y;

    public void Move(Vector2 position) => SetContentAnchoredPosition(position);

    public void Commander_GenMove(Vector2 position) => SetContentAnchoredPosition(position);

    public static void HoldingUserInput(bool value) => Log.Diagnostic($"<color=#ff00ff> HoldingUserInput{value}</color>");

    /// <summary>Replaces the followers, and adds the camera, which moves against the content.</summary>
    public void SetChild(params IEnumerable<ParallaxChild> children) =>
        childs = [.. children.Append(new ParallaxChild(Camera.Main, rate: -1)).Where(child => child.transform is not null)];

    protected override void OnScrolled()
    {
        var delta = Content.Position - beforePos;
        foreach (var (follower, rate) in childs)
            follower?.Position += delta * rate;
        beforePos = Content.Position;
    }

    /// <summary>A node that follows the content, and the share of the way that it goes.</summary>
    public sealed record ParallaxChild(Node? transform, float rate = 1);
}
