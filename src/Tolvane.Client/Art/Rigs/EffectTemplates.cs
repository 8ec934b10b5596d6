using Tolvane.Utils;

namespace Tolvane.Art.Rigs;

/// <summary>The effects, projectiles and commanders' strikes of a battle, each announced by a rig file of its name.</summary>
sealed class EffectTemplates : ITemplateSource
{
    const string Play = nameof(Enums.RigAni.play_1);

    /// <summary>The one effect that nobody starts: it is hung on a furious hero and left to loop.</summary>
    const string FuryAura = "CC_Angry";

    readonly Dictionary<string, Func<Node>> recipes = [];

    public EffectTemplates()
    {
        foreach (var rig in RigLibrary.In("Rig/Effect"))
        {
            // A file whose name starts in lower case is only there to be extended.
            var name = Path.GetFileName(rig);
            if (char.IsLower(name[0])) continue;
            recipes[$"Prefab/Battle/Effect/{name}"] = () => name == FuryAura ? Rig.Load(rig, Play) : Effect(rig);
        }

        foreach (var (id, rig) in UnitTemplates.RigsOf("Projectile"))
            recipes[$"Prefab/Battle/Projectile/{id}"] = () => Effect(rig);

        foreach (var (skill, rig) in UnitTemplates.RigsOf("Strike"))
        {
            recipes[$"Prefab/Battle/Projectile/{skill}"] = () => Strike(rig);
            // A skill's id is its unit's, followed by the slot.
            recipes[$"Prefab/Battle/CommanderSkill/{skill}"] = () => CommanderCutIn.Build($"{rig}_cut_in", skill[..^1]);
        }
    }

    public IEnumerable<string> Paths => recipes.Keys;

    public Node Build(string path) => recipes[path]();

    static Rig Effect(string rig) => Rig.Load(rig).With(new RigEfxSound());

    static Rig Strike(string rig) => Effect(rig).Holding(Rig.Load($"{rig}_back").Named("Back").BehindUnits());
}
