using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>
/// Where the lanes are drawn. A map's backdrops lie below <see cref="Farthest"/>, its foreground above <see cref="Nearest"/>.
/// </summary>
public static class SortingLayers
{
    public const int Farthest = -KeyManager.LaneCount;
    public const int Nearest = -1;

    /// <summary>Floating texts, in front of all the world.</summary>
    public const int Texts = 100;

    /// <summary>The first lane is the lowest on the screen, and so the nearest.</summary>
    public static int Of(Enums.Layer lane) => Nearest - (int)lane;
}
