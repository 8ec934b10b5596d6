namespace Tolvane;

/// <summary>The thumbnails of all units, each cut from the unit's own rig.</summary>
sealed class UnitPortraits : ISpriteSource
{
    static readonly string[] Kinds = ["Hero", "Commander", "Boss", "Monster", "Tower"];

    readonly Dictionary<string, string> rigs = Kinds.SelectMany(UnitTemplates.RigsOf).ToDictionary();

    public string Folder => "Sprite/Thumnail";

    public IEnumerable<string> Names => rigs.Keys;

    public Sprite Make(string name) =>
        RigLibrary.Load(rigs[name]).Portrait ?? throw new InvalidDataException($"{rigs[name]} has no portrait.");
}
