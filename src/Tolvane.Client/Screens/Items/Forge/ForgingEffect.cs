using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>
/// The smith at his anvil over the dimmed smithy, between an answer and its result: he swings his sledge down onto what
/// lies on the anvil, three quick blows and a great one. They stand in the bottom corner, under the racks, where the sledge
/// keeps below the panels; while they do, the smith of the panel, and what he says, step out of it.
/// </summary>
public sealed class ForgingEffect : Canvas
{
    const int Track = 1;
    const float Magnified = 0.95f, AnvilShare = 0.6f, FromRight = -235, Lift = 40;
    const string Swing = "forge_1", KeeperName = "Keeper";

    // Where the anvil stands from the smith's feet, in his units: a little before him, where his sledge comes down.
    static readonly Vector2 AnvilPlace = new(150, -20);

    readonly Rig smith = Rig.Load(ForgeLayout.SmithRig, "idle");
    readonly Rig anvil = Rig.Load(ForgeLayout.AnvilRig).With(new RigUiSound());
    readonly string blows;
    Keeper? keeper;

    /// <param name="blows">The anvil's animation: "forging" for hot iron, "forging_blades" for two blades.</param>
    public ForgingEffect(string blows = "forging") : base(Orders.TopBar - 1)
    {
        this.blows = blows;
        var forge = new Node { smith, anvil.Scaled(AnvilShare).At(AnvilPlace.X, AnvilPlace.Y) }
            .Sized(0).Scaled(Magnified).At(Anchor.BottomRight, FromRight, Lift);
        this.Holding(Decor.Dimmer(), forge).Hidden();
    }

    /// <summary>Plays for so long, and then switches itself off.</summary>
    public object Play(float seconds)
    {
        keeper = Parent?.FindDeep(KeeperName)?.Parent as Keeper;
        keeper?.Set(figure => figure.Alpha = 0);
        Show();
        anvil.Playback.Set(Track, blows, false);
        smith.Playback.Set(Track, Swing, false);
        After(seconds, () =>
        {
            Hide();
            keeper?.Set(figure => figure.Alpha = 1);
        });
        return Wait.Seconds(seconds);
    }
}
