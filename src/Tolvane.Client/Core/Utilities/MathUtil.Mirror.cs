using Tolvane.GameAI;

namespace Tolvane.Utils;

// A reversed battle is seen turned half about the vertical axis through its middle.
public static partial class MathUtil
{
    static FixVector origin = new();

    /// <summary>Puts the centre of the mirror halfway between two points.</summary>
    public static void SetOrigin(FixVector a, FixVector b)
    {
        origin.X = (a.X + b.X) / 2;
        origin.Z = (a.Z + b.Z) / 2;
        Log.Diagnostic($"origin : {origin}");
    }

    /// <summary>The point as this battle shows it: itself, unless the battle is reversed.</summary>
    public static FixVector GetTransCoord(FixVector v) => BlackBoard.playType == Enums.PlayType.Normal ? v : TransCoordinate(v);

    /// <summary>A new point, mirrored through the centre and set on the ground.</summary>
    public static FixVector TransCoordinate(FixVector v) => new(origin.X - (v.X - origin.X), 0, origin.Z - (v.Z - origin.Z));

    [ResetsWithGame]
    static void Reset() => origin = new FixVector();
}
