using Tolvane.Utils;

namespace Tolvane.Art.Rigs;

/// <summary>The walking towers, for battle and for menus, and the goal pole that stands in for them in a Rumble.</summary>
sealed class TowerTemplates : ITemplateSource
{
    const string Idle = nameof(Enums.RigAni.idle);

    readonly Dictionary<string, Func<Node>> recipes = [];

    public TowerTemplates()
    {
        foreach (var (id, rig) in UnitTemplates.RigsOf("Tower"))
        {
            recipes[$"Prefab/Unit/Tower/{id}"] = () => BattleTower(rig);
            recipes[$"Prefab/Unit/Tower/UI/{id}"] = () => UnitTemplates.MenuFigure(rig);
        }
    }

    public IEnumerable<string> Paths => recipes.Keys;

    public Node Build(string path) => recipes[path]();

    [Template("Prefab/RumbleBattle/RumblePole")]
    static Node Pole() => Rig.Load("Rig/Prop/pole", Idle);

    // Both children are symmetrical, so they suit a tower that faces either way.
    static Rig BattleTower(string rig) =>
        Rig.Load(rig, Idle).Holding(
            Rig.Load("Rig/Tower/shadow").Named("shadow").BehindUnits(),
            Rig.Load("Rig/Tower/haze", Idle).Named("Back").BehindUnits());
}
