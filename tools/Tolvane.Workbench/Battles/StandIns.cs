namespace Tolvane.Workbench.Battles;

/// <summary>Rigs that keep time and show nothing, for battles that must not depend on the art.</summary>
public static class StandIns
{
    static readonly RigData figure = RigLibrary.Parse("StandIn", """
        anim idle 40
        anim run 20
        anim born 30
        anim active_1 24
        anim active_2 33
        anim knock_back 8
        anim down 20
        anim dead 30
        anim win 30
        anim lose 30
        anim play_1 15
        """);

    public static void Register(string templatePath) => Templates.Register(templatePath, () => new Rig(figure));
}
