/*
 * Turns the id of a status effect into the command that casts it. SetUp fills a table from id to
 * constructor call; Create looks the id up, packs its arguments into one OptionCast and hands that
 * to the entry found. SetUp has to run before Create, since an empty table answers null for every
 * id. The stat commands made here do not change stats themselves: they queue the commands that
 * carry and show the effect.
 */
using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>Knows which family of commands carries each status effect of the master data.</summary>
public sealed class OptionFactory
{
    /// <summary>
    /// Holds constructor calls rather than commands, so each successful Create builds a fresh
    /// command from its own OptionCast.
    /// </summary>
    readonly Dictionary<long, Func<OptionCast, OptCommand>> factories = [];

    /// <summary>The ids of the status effects that the battle knows.</summary>
    public IReadOnlyCollection<long> Uids => factories.Keys;

    /// <summary>
    /// Assigns by index, so a second run replaces the entries with equal ones, where Add would
    /// throw on a repeated key.
    /// </summary>
    public void SetUp()
    {
        factories[1002] = cast => new ParalysisOptCommand(cast);
        factories[1004] = cast => new StoneOptCommand(cast);
        factories[1005] = cast => new FreezeOptCommand(cast);
        factories[2001] = cast => new KnockBackOptCommand(cast);
        factories[2003] = cast => new BlowAwayOptCommand(cast);
        factories[2004] = cast => new StunOptCommand(cast);
        factories[3002] = cast => new CaptureOptCommand(cast);

        factories[3004] = cast => new PoisonOptCommand(cast);
        factories[3005] = cast => new ElecShockOptCommand(cast);
        factories[3006] = cast => new BurnOptCommand(cast);
        factories[3007] = cast => new BleedOptCommand(cast);

        factories[4001] = cast => new AttackUpOptCommand(cast);
        factories[4002] = cast => new DefenceUpOptCommand(cast);
        factories[4003] = cast => new HpUpOptCommand(cast);
        factories[4004] = cast => new CriticalUpOptCommand(cast);
        factories[4005] = cast => new BlockUpOptCommand(cast);
        factories[4006] = cast => new MoveSpeedUpOptCommand(cast);
        factories[4007] = cast => new CooltimeDownOptCommand(cast);
        factories[4008] = cast => new HitUpOptCommand(cast);
        factories[4009] = cast => new AvoidUpOptCommand(cast);
        factories[4010] = cast => new AtkDistOptCommand(cast);

        factories[5001] = cast => new AttackDownOptCommand(cast);
        factories[5002] = cast => new DefenceDownOptCommand(cast);
        factories[5003] = cast => new HpDownOptCommand(cast);
        factories[5004] = cast => new CriticalDownOptCommand(cast);
        factories[5005] = cast => new BlockDownOptCommand(cast);
        factories[5006] = cast => new MoveSpeedDownOptCommand(cast);
        // A longer cooldown harms the unit, so this Up command stands among the debuffs, and 4007,
        // the Down one, among the buffs.
        factories[5007] = cast => new CooltimeUpOptCommand(cast);
        factories[5008] = cast => new HitDownOptCommand(cast);
        factories[5009] = cast => new AvoidDownOptCommand(cast);
    }

    /// <summary>The command that starts an effect when it is executed, or null for an id that the battle does not know.</summary>
    public OptCommand? Create(
        long uid, Boid boid, Boid? target, UnitsActiveSkillsData? skillData, UnitsOptionsData optionData, int exeCountDn) =>
        factories.TryGetValue(uid, out var create)
            ? create(new OptionCast(boid, target, skillData, optionData, exeCountDn))
            : null;
}
