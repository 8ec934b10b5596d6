using Tolvane.Utils;

namespace Tolvane;

/// <summary>A padlock that strains and bursts over what has just been opened.</summary>
public sealed class UnlockAnimate(Rig? skGr = null) : Component
{
    // The rig's animation must outlast this, since its end drops the listeners.
    const float FinishSeconds = 2.5f;

    public event Action? OnFinish;

    /// <summary>The effect, hidden until it plays. A layout puts it anywhere on its canvas.</summary>
    public static Node Build(out UnlockAnimate effect)
    {
        var rig = Rig.Load("Rig/Ui/unlock");
        rig.Order = Orders.Tutorial - 1;
        return rig.With(effect = new UnlockAnimate(rig), new RigUiSound()).Named(nameof(UnlockAnimate)).Floating().Hidden();
    }

    public void PlayAnimate(Node target, Action finish)
    {
        // Only once it is shown does it have its place in the layout.
        Node.Show();
        Node.ScreenPosition = target.ScreenPosition;
        OnFinish += finish;
        PlayAnimate();
    }

    public void PlayAnimate()
    {
        Node.Show();
        After(FinishSeconds, () => OnFinish?.Invoke());
        skGr?.Play("play", completed: () =>
        {
            Node.Hide();
            OnFinish = null;
        });
    }
}
