namespace Tolvane.Art.Rigs;

/// <summary>The layer of what lies on a battle's ground: in front of the map, and behind every lane.</summary>
static class GroundLayer
{
    const int Layer = -50;

    public static Rig BehindUnits(this Rig rig) => rig.Set(node => node.Layer = Layer);
}
