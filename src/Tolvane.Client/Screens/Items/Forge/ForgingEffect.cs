using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>
/// A great anvil ringing over the dimmed smithy, between an answer and its result. It stands in the corner beside the smith,
/// under the racks, where it hides neither a panel's title nor what the smith says.
/// </summary>
public sealed class ForgingEffect : Canvas
{
    const int Track = 1;
    const float Magnified = 1.15f, FromRight = -150, Lift = 30;

    readonly Rig graphic = Rig.Load(ForgeLayout.AnvilRig).Scaled(Magnified).At(Anchor.BottomRight, FromRight, Lift)
        .With(new RigUiSound());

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
