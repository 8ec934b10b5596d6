namespace Tolvane.Art.Places;

/// <summary>The templates of the battle maps: five painted bands each, in parallax around the units.</summary>
public sealed class BattleMaps : ITemplateSource
{
    public const string Folder = "Prefab/Battle/Map/";

    /// <summary>The arena. No stage names it: the rumble scene brings it along.</summary>
    public const string Rumble = Folder + "Map_Rumble";

    const int BehindUnits = -100, BeforeUnits = 1;

    /// <summary>The painted bands of a land, from back to front.</summary>
    public static IReadOnlyList<string> Bands { get; } = ["sky", "far", "middle", "ground", "front"];

    static readonly Dictionary<string, string> Lands = new()
    {
        [Folder + "Map1_1"] = "Meadow",
        [Folder + "Map2_1"] = "DeepForest",
        [Folder + "Map3_1"] = "DesertRuins",
        [Folder + "Map4_1"] = "FrozenPass",
        [Folder + "Map5_1"] = "VolcanicCitadel",
        [Folder + "Map_Daily_1"] = "Dungeon",
        [Rumble] = "Arena",
    };

    public IEnumerable<string> Paths => Lands.Keys;

    public Node Build(string path)
    {
        return new Node
        {
            Band("sky", rate: 0.05f, BehindUnits),
            Band("far", rate: 0.25f, BehindUnits),
            Band("middle", rate: 0.65f, BehindUnits),
            Band("ground", rate: 1, BehindUnits),
            Band("front", rate: 1.25f, BeforeUnits),
        };

        ParallaxBand Band(string name, float rate, int layer) =>
            new(Sprites.Find($"Sprite/Place/Battle/{Lands[path]}/{name}"), rate) { Name = name, Layer = layer };
    }
}
