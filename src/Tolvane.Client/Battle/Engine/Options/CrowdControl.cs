/*
 * Turns status effects into commands that stop, weaken or move a unit. Apart from the reserved
 * pull, a cast command's Start, which CastCommand.Execute reaches once there is a receiver, queues
 * two commands on that receiver: one carries the effect and one shows it. Both are built from the
 * same order, so they share its delay and duration. Changes of stats are given by Delta, while
 * pushes and throws move the unit's Position in Run.
 */
using Tolvane.Model;

namespace Tolvane.GameAI;

// The effects that hold a unit back. The loss of defence is cut towards zero: a tenth of 105 is 10.

sealed class ParalysisOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    /// <summary>
    /// Paralysis takes hold even while another physical effect holds the receiver; otherwise
    /// CastCommand.Execute would return before Start.
    /// </summary>
    protected override bool YieldsToPhysical => false;

    protected override void Start(OptionOrder order) => Queue(new ParalysisCommand(order), new ParalysisUpdateCommand(order));
}

sealed class ParalysisCommand(OptionOrder order) : HoldCommand(order)
{
    protected override Unit Delta(Unit unit) => new() { defence = (int)(unit.defence * -0.1f) };
}

sealed class ParalysisUpdateCommand(OptionOrder order) : LastingUpdateCommand(order)
{
    protected override string Pose => Ani.Down;
}

sealed class StoneOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    protected override void Start(OptionOrder order) => Queue(new StoneCommand(order), new StoneUpdateCommand(order));
}

sealed class StoneCommand(OptionOrder order) : HoldCommand(order)
{
    /// <summary>
    /// Half of 105 is 52.5, so the change is -52. A defence of 1 loses nothing.
    /// </summary>
    protected override Unit Delta(Unit unit) => new() { defence = (int)(unit.defence * -0.5f) };
}

sealed class StoneUpdateCommand(OptionOrder order) : PulsingUpdateCommand(order, 0.34f, 0.34f, 0.34f)
{
    protected override string Pose => Ani.Down;
}

sealed class FreezeOptCommand(OptionCast cast) : CastCommand(cast, OptionType.magical)
{
    protected override void Start(OptionOrder order) => Queue(new FreezeCommand(order), new FreezeUpdateCommand(order));
}

/// <summary>A frozen unit fights on where it stands: all of its speed at this moment is taken away.</summary>
sealed class FreezeCommand(OptionOrder order) : EffectCommand(order)
{
    /// <summary>
    /// These are changes, not new values. The speed is read from the unit's service, the rest from
    /// the record passed in: a cooltime of 2 grows by 0.2, and a defence of 105 falls by 10.
    /// </summary>
    protected override Unit Delta(Unit unit) => new()
    {
        movespeed = (float)-Target.unitService.GetMoveSpeed(),
        cooltime = (float)((Fix)unit.cooltime * (Fix)0.1),
        defence = (int)(unit.defence * -0.1),
    };
}

sealed class FreezeUpdateCommand(OptionOrder order) : PulsingUpdateCommand(order, 0.47f, 0.65f, 0.97f)
{
    protected override string Pose => Ani.Down;
}

sealed class StunOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    protected override void Start(OptionOrder order) => Queue(new StunCommand(order), new StunUpdateCommand(order));
}

sealed class StunCommand(OptionOrder order) : HoldCommand(order);

sealed class StunUpdateCommand(OptionOrder order) : LastingUpdateCommand(order)
{
    protected override string Pose => Ani.KnockBack;

    protected override void Start(View.Unit view)
    {
        Log.Diagnostic($"== hash code={GetHashCode()}, remain duration={RemainDuration}");
        base.Start(view);
    }

    protected override void End(View.Unit view)
    {
        base.End(view);
        view.Loop(Ani.Idle);
    }
}

sealed class KnockBackOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    /// <summary>
    /// Used in place of the record's defaultDuration. The push is repeated every tick, so a longer
    /// time also means a longer way.
    /// </summary>
    protected override double Seconds => 0.2;

    protected override void Start(OptionOrder order) => Queue(new KnockBackCommand(order), new KnockBackUpdateCommand(order));
}

/// <summary>Pushes a unit back by the effect's value every tick. Neither a tower nor the end of the lane stops it.</summary>
sealed class KnockBackCommand(OptionOrder order) : HoldCommand(order)
{
    protected override void Run()
    {
        var from = Boid.Position.CurrPos;
        // With Facing 1 and a value of 10, X goes from 500 to 490 and then to 480. The coordinates
        // are read before StepTo swaps the two vectors; after it, from is the previous position.
        Boid.Position.StepTo(from.X - Boid.Facing * (Fix)OptionData.defaultValueRate, from.Y, from.Z);
    }
}

sealed class KnockBackUpdateCommand(OptionOrder order) : MovedUpdateCommand(order, Ani.KnockBack)
{
    protected override void End(View.Unit view) => view.Loop(Ani.Idle);
}

sealed class BlowAwayOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    /// <summary>
    /// Used in place of the record's defaultDuration. It sets the number of points on the arc, but
    /// not the distance, which is the effect's value.
    /// </summary>
    protected override double Seconds => 0.4;

    public override void Execute()
    {
        Log.Diagnostic("== BlowAwayOptCommand");
        base.Execute();
    }

    protected override void Start(OptionOrder order) => Queue(new BlowAwayCommand(order), new BlowAwayUpdateCommand(order));
}

/// <summary>Throws a unit back by the effect's value, along an arc with one point for each tick.</summary>
sealed class BlowAwayCommand(OptionOrder order) : HoldCommand(order)
{
    /// <summary>
    /// A height on the Y axis, not a rise: a unit thrown from Y 50 climbs 150.
    /// </summary>
    const float Peak = 200;

    Vector2[] pos = [];
    int idx;

    protected override void Start()
    {
        var start = Boid.Position.CurrPos;
        var end = new FixVector(start.X - Boid.Facing * (Fix)OptionData.defaultValueRate, start.Y, 0);
        var parabola = new ParabolicMotion();
        parabola.PreCalculate(start, end, Peak);
        // An int picks the overload that returns the whole arc at once. It gives RemainDuration +
        // 1 points, of which the first is the start itself.
        pos = parabola.Move(RemainDuration);
    }

    protected override void Run()
    {
        // The first Run thus uses the starting point. More than RemainDuration + 1 runs after
        // Start would leave the array.
        var point = pos[idx++];
        Boid.Position.StepTo((Fix)point.X, (Fix)point.Y, 0);
    }
}

sealed class BlowAwayUpdateCommand(OptionOrder order) : MovedUpdateCommand(order, Ani.Down);

/// <summary>Reserved: no status effect's id leads to a pull.</summary>
sealed class PullOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    protected override void Start(OptionOrder order) => throw new NotImplementedException();
}

sealed class PullCommand(OptionOrder order) : HoldCommand(order);
