namespace Tolvane;

/// <summary>Lets the label that it sits on keep its width, and be as high as its text needs.</summary>
public sealed class TextFit : Component
{
    protected override void OnEnabled() => ((Label)Node).Wrapping().Height = null;
}
