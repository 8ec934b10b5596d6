using Tolvane.Utils;

namespace Tolvane.Art.Rigs;

/// <summary>A band that carries the commander across the screen while its skill winds up, and then removes itself.</summary>
sealed class CommanderCutIn(Rig band, Rig figure) : Component
{
    const float BandRise = 60;
    const float FigureScale = 0.8f;

    public static Node Build(string bandRig, string commanderId)
    {
        var figure = Rig.Load($"Rig/Commander/{commanderId}", nameof(Enums.RigAni.active_2), loop: false);
        figure.Scale = new Vector2(FigureScale);
        var band = Rig.Load(bandRig).With(new RigEfxSound()).At(0, BandRise).Holding(figure);
        return new Canvas(Orders.TopBar) { band }.With(new CommanderCutIn(band, figure));
    }

    protected override void OnCreated() => band.Play(nameof(Enums.RigAni.play_1), completed: () => Node.Destroy());

    protected override void OnLateFrame() => figure.Position = band.PositionOf("seat");
}
