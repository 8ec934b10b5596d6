using Tolvane.Platform.Numerics;

namespace Tolvane;

/// <summary>The loading screen. It shows one tip, drawn anew each time, and comes and goes with the fade.</summary>
public sealed class Loading : Component
{
    public Node[] Tips = [];

    [Inject(FadeAnimator.Id)] readonly Graphic fade = null!;

    Node? objActived;

    protected override void OnEnabled()
    {
        objActived?.Hide();
        objActived = Tips[Dice.Range(0, Tips.Length)];
        objActived.Show();
        OnLateFrame();
    }

    protected override void OnLateFrame() => Node.Alpha = fade.Color.A * fade.Color.A;
}
