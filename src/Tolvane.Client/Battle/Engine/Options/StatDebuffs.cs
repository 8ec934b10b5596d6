/*
 * Casts and carries the effects that lower a stat or lengthen the cooldown. A cast command's Start
 * queues two commands with one order: the effect command, whose Delta is read once and added to
 * the receiver's stats, and the update command, which flashes at the unit. Each Delta is its
 * counterpart among the buffs with the sign turned. It is worked out from the unit's own record,
 * so two losses of 10 % in force at once take 40 from an attack of 200, not 38.
 */
using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>Casts a change of one stat on the target. Its amount is floored before it is negated: 10 % of 105 takes 10.</summary>
abstract class DebuffCastCommand(OptionCast cast) : CastCommand(cast, OptionType.buff);

sealed class AttackDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new AttackDownCommand(order), new AttackDownUpdateCommand(order));
}

sealed class AttackDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// With the same Rate on the same unit this cancels AttackUpCommand exactly, because both cut
    /// the fraction first and only then differ in sign.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { attack = -(int)PercentOf(unit.attack) };
}

sealed class AttackDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

/// <summary>Unlike the other debuffs, this one falls on its own caster.</summary>
sealed class DefenceDownOptCommand(OptionCast cast) : BuffCastCommand(cast)
{
    /// <summary>
    /// The caster is the receiver, so the loss is worked out from the caster's own defence, and the
    /// flash and icon appear there too.
    /// </summary>
    protected override void Start(OptionOrder order) =>
        Queue(new DefenceDownCommand(order), new DefenceDownUpdateCommand(order));
}

sealed class DefenceDownCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { defence = -(int)PercentOf(unit.defence) };
}

sealed class DefenceDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class HpDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new HpDownCommand(order), new HpDownUpdateCommand(order));
}

sealed class HpDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// A loss of less than one point becomes 0: 5 % of 19 is 0.95. The change is still added and
    /// the icon still shown, since Delta is not null.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { hp = -(int)PercentOf(unit.hp) };
}

sealed class HpDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class CriticalDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) =>
        Queue(new CriticalDownCommand(order), new CriticalDownUpdateCommand(order));
}

sealed class CriticalDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Takes points off whatever the unit's own rate is: 5 turns 20 into 15, not 19. No fraction is
    /// dropped.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { criticalRate = -(float)Rate };
}

sealed class CriticalDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class BlockDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new BlockDownCommand(order), new BlockDownUpdateCommand(order));
}

sealed class BlockDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Cut to whole points before the sign is turned: a Rate of 7.5 takes 7.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { blockRate = -(int)Rate };
}

sealed class BlockDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class MoveSpeedDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) =>
        Queue(new MoveSpeedDownCommand(order), new MoveSpeedDownUpdateCommand(order));
}

sealed class MoveSpeedDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Whole steps, as in MoveSpeedUpCommand: 15 % of 250 is 37.5 and takes 37.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { movespeed = -(int)PercentOf((Fix)unit.movespeed) };
}

sealed class MoveSpeedDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class CooltimeUpOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new CooltimeUpCommand(order), new CooltimeUpUpdateCommand(order));
}

sealed class CooltimeUpCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// Positive, since a longer cooldown is the harm: 20 % of 6 adds 1.2, with the fraction kept.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { cooltime = (float)PercentOf((Fix)unit.cooltime) };
}

/// <summary>
/// Flashes without an icon, as AtkDistUpdateCommand does.
/// </summary>
sealed class CooltimeUpUpdateCommand(OptionOrder order) : FlashUpdateCommand(order, showsIcon: false);

sealed class HitDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new HitDownCommand(order), new HitDownUpdateCommand(order));
}

sealed class HitDownCommand(OptionOrder order) : EffectCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { hitRate = -(int)Rate };
}

sealed class HitDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);

sealed class AvoidDownOptCommand(OptionCast cast) : DebuffCastCommand(cast)
{
    protected override void Start(OptionOrder order) => Queue(new AvoidDownCommand(order), new AvoidDownUpdateCommand(order));
}

sealed class AvoidDownCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// A unit with a low avoidRate loses as many points as one with a high avoidRate, because Rate
    /// is not scaled by the stat.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { avoidRate = -(int)Rate };
}

sealed class AvoidDownUpdateCommand(OptionOrder order) : FlashUpdateCommand(order);
