/*
 * Casts and carries the effects that raise a stat of the caster or shorten its cooldown. Each
 * effect has three classes: a cast command whose Start queues the other two, an effect command
 * whose Delta gives the change, and an update command that flashes at the unit. EffectCommand asks
 * for Delta once, on its first run, and adds the result to the receiver's stats for the option's
 * default duration. Percent changes go through PercentOf, while the critical, block, hit and avoid
 * rates take Rate itself as points.
 */
using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>Casts a change of one stat on the caster itself.</summary>
abstract class BuffCastCommand(OptionCast cast) : CastCommand(cast, OptionType.buff)
{
    /// <summary>
    /// Sealed, so a subclass cannot aim its buff elsewhere: the caster receives it even when the
    /// cast names a target.
    /// </summary>
    protected sealed override Boid Receiver => Boid;
}

sealed class AttackUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    /// <summary>
    /// Both commands get the same order, so the change of stats and its display agree on receiver
    /// and option data.
    /// </summary>
    protected override void Start(OptionOrder order) => Queue(new AttackUpCommand(order), new AttackUpUpdateCommand(order));
}

sealed class AttackUpCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// The cast to int drops the fraction: 10 % of 105 is 10.5 and adds 10, and 10 % of 9 adds 0.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { attack = (int)PercentOf(unit.attack) };
}

sealed class AttackUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class DefenceUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new DefenceUpCommand(order), new DefenceUpUpdateCommand(order));
}

sealed class DefenceUpCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { defence = (int)PercentOf(unit.defence) };
}

sealed class DefenceUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class HpUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new HpUpCommand(order), new HpUpUpdateCommand(order));
}

sealed class HpUpCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { hp = (int)PercentOf(unit.hp) };
}

sealed class HpUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class CriticalUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new CriticalUpCommand(order), new CriticalUpUpdateCommand(order));
}

sealed class CriticalUpCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Rate is added as points, not as a share: 5 turns 20 into 25, where PercentOf would give 21.
    /// The float keeps a fraction.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { criticalRate = (float)Rate };
}

sealed class CriticalUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class BlockUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new BlockUpCommand(order), new BlockUpUpdateCommand(order));
}

sealed class BlockUpCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Points again, but whole ones: a Rate of 7.5 adds 7.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { blockRate = (int)Rate };
}

sealed class BlockUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class MoveSpeedUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) =>
        Queue(new MoveSpeedUpCommand(order), new MoveSpeedUpUpdateCommand(order));
}

sealed class MoveSpeedUpCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// The speed is converted to Fix so that PercentOf can take it, and the gain is cut to a whole
    /// number: 15 % of 250 is 37.5 and adds 37.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { movespeed = (int)PercentOf((Fix)unit.movespeed) };
}

sealed class MoveSpeedUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class CooltimeDownOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) =>
        Queue(new CooltimeDownCommand(order), new CooltimeDownUpdateCommand(order));
}

sealed class CooltimeDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Negated because a shorter cooldown is the gain. It stays a float, so 20 % of 6 gives -1.2,
    /// which an int would cut to -1.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { cooltime = -(float)PercentOf((Fix)unit.cooltime) };
}

sealed class CooltimeDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class HitUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new HitUpCommand(order), new HitUpUpdateCommand(order));
}

sealed class HitUpCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { hitRate = (int)Rate };
}

sealed class HitUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class AvoidUpOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new AvoidUpCommand(order), new AvoidUpUpdateCommand(order));
}

sealed class AvoidUpCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { avoidRate = (int)Rate };
}

sealed class AvoidUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class AtkDistOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new AtkDistCommand(order), new AtkDistUpdateCommand(order));
}

sealed class AtkDistCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { attackDistance = (int)PercentOf(unit.attackDistance) };
}

/// <summary>
/// ShowIcon is skipped, so the icon index stays at HpBar.NoSlot until End passes it on, and the
/// flash is the only sign of the effect.
/// </summary>
sealed class AtkDistUpdateCommand(OptionOrder order) : FlashUpdateCommand(order, showsIcon: false);
