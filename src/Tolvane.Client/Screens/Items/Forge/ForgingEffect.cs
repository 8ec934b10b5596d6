using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>A great anvil ringing over the dimmed smithy, between an answer and its result.</summary>
public sealed class ForgingEffect : Canvas
{
    const int Track = 1;
    const float Magnified = 1.7f, Drop = -210;

    readonly Rig graphic = Rig.Load(ForgeLayout.AnvilRig).Scaled(Magnified).At(0, Drop).With(new RigUiSound());

    public ForgingEffect() : base(Orders.TopBar - 1) => this.Holding(Decor.Dimmer(), graphic).Hidden();

    /// <summary>Plays for so long, and then switches itself off.</summary>
    public object Play(float seconds)
    {
        Show();
        graphic.Playback.Set(Track, "play_1", false);
        After(seconds, Hide);
        return Wait.Seconds(seconds);
    }
}
