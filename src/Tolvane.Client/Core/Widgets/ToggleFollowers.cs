using R3;

namespace Tolvane;

/// <summary>Shows some nodes while the toggle that it sits on is on, and others while it is off.</summary>
public sealed class ToggleActiveInChilren(IReadOnlyList<Node> onGraphics, IReadOnlyList<Node> offGraphics) : Component
{
    public void Play(bool isOn)
    {
        foreach (var node in onGraphics)
            node.Shown = isOn;
        foreach (var node in offGraphics)
            node.Shown = !isOn;
    }

    protected override void OnCreated() => ((Toggle)Node).Values.Subscribe(Play).AddTo(this);
}

/// <summary>Cross-fades two sets of nodes to the state of the toggle that it sits on.</summary>
public sealed class ToggleAlphaInChilren(IReadOnlyList<Node> onGraphics, IReadOnlyList<Node> offGraphics) : Component
{
    const float FadeSeconds = 0.1f;

    /// <summary>The argument only chooses the set that changes at once; where they go follows the toggle.</summary>
    public void Play(bool isOn)
    {
        float lit = ((Toggle)Node).IsOn ? 1 : 0;
        Fade(onGraphics, lit, atOnce: isOn);
        Fade(offGraphics, 1 - lit, atOnce: !isOn);
    }

    protected override void OnEnabled() => Play(true);

    static void Fade(IReadOnlyList<Node> nodes, float alpha, bool atOnce)
    {
        foreach (var node in nodes)
        {
            var fade = node.FadeTo(alpha, FadeSeconds);
            if (atOnce)
                fade.JumpToEnd();
        }
    }
}
