namespace Tolvane;

/// <summary>Marks an arrow of a scene, and carries its button.</summary>
public sealed class ArrowScript(Button arrowClickButton) : Component
{
    public Button arrowClickButton { get; } = arrowClickButton;
}
