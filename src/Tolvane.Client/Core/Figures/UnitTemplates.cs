using Tolvane.Utils;

namespace Tolvane;

/// <summary>The battle and menu templates of every unit whose rig is a file named after its id.</summary>
sealed class UnitTemplates : ITemplateSource
{
    const string Folder = "Prefab/Unit/";
    const string Idle = nameof(Enums.RigAni.idle);

    readonly Dictionary<string, Func<Node>> recipes = [];

    public UnitTemplates()
    {
        Announce("Hero", "Hero", rig => Fighter(rig).With(new WeaponAttacher()));
        Announce("Hero", "Hero/UI", MenuFigure);
        Announce("Commander", "Commander", Fighter);
        Announce("Commander", "Commander/UI", MenuFigure);
        Announce("Boss", "Commander", Fighter);
        Announce("Monster", "Monster", Fighter);
        Announce("Obstacle", "Obstacle", Fighter);
    }

    public IEnumerable<string> Paths => recipes.Keys;

    /// <summary>The ids and rig paths of the units of one kind. The folder's other files are only there to be extended.</summary>
    public static IEnumerable<(string Id, string Rig)> RigsOf(string kind) =>
        RigLibrary.In($"Rig/{kind}")
            .Select(rig => (Id: Path.GetFileName(rig), Rig: rig))
            .Where(unit => unit.Id.All(char.IsAsciiDigit));

    public static Rig MenuFigure(string rig) => Rig.Load(rig, Idle).With(new SkeletalGraphicUtil(), new WeaponAttacher());

    public Node Build(string path) => recipes[path]();

    void Announce(string kind, string folder, Func<string, Node> build)
    {
        foreach (var (id, rig) in RigsOf(kind)) recipes[$"{Folder}{folder}/{id}"] = () => build(rig);
    }

    // Shots fly to the child "body". A rig that does not say how high that is gets the battle's default.
    static Rig Fighter(string rig)
    {
        var fighter = Rig.Load(rig, Idle);
        if (fighter.Data.Numbers.TryGetValue("body", out var height)) fighter.Add(new Node("body").At(0, height));
        return fighter;
    }
}
