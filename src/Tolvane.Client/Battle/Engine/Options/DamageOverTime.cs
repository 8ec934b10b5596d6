/*
 * Makes the effects that wear a unit down over time: poison, electric shock, burn and bleed. Each
 * cast command passes its own Boid, the caster, to the effect command, and queues that together
 * with the command that shows it. The shared base class counts ticks and delivers the damage from
 * the caster to the target. The concrete effects supply only the damage per second and, in Delta,
 * the stat that changes.
 */
using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>
/// Hurts a unit by a flat amount once a second. It runs on its caster, so the damage stops when the caster falls; the change of
/// stats and the looks stay on the target to their end.
/// </summary>
abstract class DamageOverTimeCommand(Boid caster, OptionOrder order, int damagePerSecond) : EffectCommand(order, owner: caster)
{
    /// <summary>
    /// Kept in each command, so two effects on one target count their seconds separately.
    /// </summary>
    int tickCount;

    /// <summary>
    /// Sealed, so that an effect cannot replace the counting; it adds its own part in Start or
    /// Delta.
    /// </summary>
    protected sealed override void Run()
    {
        // The first hit comes after a full second, and a part of a second left at the end deals
        // nothing: 2.5 seconds of burning give two hits, 10 damage in all.
        if (++tickCount < Ticks.PerSecond) return;

        tickCount = 0;
        var hit = new Hit(damagePerSecond, DamagePresenter.NameOf(DamagePresenter.DamageType.Damage), EfxName: null);
        hit.Deliver(Boid, Target, delay: 0);
    }
}

sealed class PoisonOptCommand(OptionCast cast) : CastCommand(cast, OptionType.etc)
{
    protected override void Start(OptionOrder order) => Queue(new PoisonCommand(Boid, order), new PoisonUpdateCommand(order));
}

sealed class PoisonCommand(Boid caster, OptionOrder order) : DamageOverTimeCommand(caster, order, damagePerSecond: 1)
{
    protected override void Start()
    {
        base.Start();
        Log.Diagnostic("== MoveSpeedBuffByPoisonOption");
    }

    /// <summary>
    /// The change of speed keeps its fraction, while burn and bleed cast theirs to a whole number.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { movespeed = (float)PercentOf((Fix)unit.movespeed) };
}

sealed class PoisonUpdateCommand(OptionOrder order) : PulsingUpdateCommand(order, 0.5f, 1, 0.2f);

sealed class ElecShockOptCommand(OptionCast cast) : CastCommand(cast, OptionType.magical)
{
    protected override void Start(OptionOrder order) =>
        Queue(new ElecShockCommand(Boid, order), new ElecShockUpdateCommand(order));
}

/// <summary>
/// The share is fixed at 1.5 percent: a cooltime of 4 grows by 0.06.
/// </summary>
sealed class ElecShockCommand(Boid caster, OptionOrder order) : DamageOverTimeCommand(caster, order, damagePerSecond: 3)
{
    // Whatever the effect's rate says. Cool times count in tenths, so only the slowest units feel it.
    protected override Unit Delta(Unit unit) => new() { cooltime = (float)((Fix)unit.cooltime * (Fix)0.015) };
}

sealed class ElecShockUpdateCommand(OptionOrder order) : PulsingUpdateCommand(order, 1, 1, 0.2f);

sealed class BurnOptCommand(OptionCast cast) : CastCommand(cast, OptionType.magical)
{
    protected override void Start(OptionOrder order) => Queue(new BurnCommand(Boid, order), new BurnUpdateCommand(order));
}

sealed class BurnCommand(Boid caster, OptionOrder order) : DamageOverTimeCommand(caster, order, damagePerSecond: 5)
{
    /// <summary>
    /// A change smaller than one point can vanish in the cast to int, but the damage each second
    /// still falls.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { defence = (int)PercentOf(unit.defence) };
}

sealed class BurnUpdateCommand(OptionOrder order) : PulsingUpdateCommand(order, 1, 0, 0);

sealed class BleedOptCommand(OptionCast cast) : CastCommand(cast, OptionType.magical)
{
    protected override void Start(OptionOrder order) => Queue(new BleedCommand(Boid, order), new BleedUpdateCommand(order));
}

sealed class BleedCommand(Boid caster, OptionOrder order) : DamageOverTimeCommand(caster, order, damagePerSecond: 5)
{
    protected override Unit Delta(Unit unit) => new() { attack = (int)PercentOf(unit.attack) };
}

sealed class BleedUpdateCommand(OptionOrder order) : PulsingUpdateCommand(order, 0.4f, 0, 0.2f);
