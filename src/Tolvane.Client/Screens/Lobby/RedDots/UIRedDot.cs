using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Shows a dot while any of some kinds waits. It sits above the dot, so that it goes on while that is hidden.</summary>
public sealed class UIRedDot(RedDot redDot, RedDotType redDotType, params IReadOnlyList<RedDotContent> content) : Component
{
    const float CheckSeconds = 1;

    [Inject] readonly ContentsManager contentsManager = null!;

    public RedDotDepth redDotDepth { get; init; }

    protected override void OnFirstFrame()
    {
        Check();
        Every(CheckSeconds, Check, Clock.Real);
    }

    void Check()
    {
        var waiting = content.Select(contentsManager.GetRedDotData).LastOrDefault(data => data is { active: true });
        redDot.Shown = waiting is not null;
        if (waiting is not null && redDotType == RedDotType.Count)
            (redDot.Count.Shown, redDot.Count.Text) = (true, waiting.count.ToThousandsSeparator());
    }
}

/// <summary>The layout's words for a dot that looks after itself.</summary>
public static class RedDotBuilding
{
    extension<T>(T node) where T : Node
    {
        public T WithRedDot(params IReadOnlyList<RedDotContent> content) => node.WithRedDot(RedDotType.Normal, content);

        public T WithRedDot(RedDotType type, params IReadOnlyList<RedDotContent> content) =>
            node.With(new UIRedDot(node.Add(new RedDot()), type, content));
    }
}
