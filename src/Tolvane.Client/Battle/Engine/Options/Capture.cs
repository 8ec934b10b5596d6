using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>
/// Pulls a flyer down, holds it on the ground and lets it rise again. It starts when the skill's projectile arrives.
/// </summary>
sealed class CaptureOptCommand(OptionCast cast) : CastCommand(cast, OptionType.physical)
{
    static readonly int MoveTicks = (int)((Fix)0.8 / BlackBoard.tickSpan);

    protected override void Start(OptionOrder order)
    {
        ExeCountDn += Ticks.OfFlight(Boid.X, order.Receiver.X, SkillData?.velocity ?? 0);

        var descent = order with { ExeCountDn = ExeCountDn, Duration = MoveTicks };
        var hold = order with { ExeCountDn = descent.ExeCountDn + MoveTicks };
        var ascent = descent with { ExeCountDn = hold.ExeCountDn + hold.Duration };
        Queue(new CaptureCommand1(descent), new CaptureUpdateCommand1(descent, hold.Duration));
        Queue(new CaptureCommand2(hold), new CaptureUpdateCommand2(hold));
        Queue(new CaptureCommand3(ascent), new CaptureUpdateCommand3(ascent));
    }
}

/// <summary>A phase of a capture in which the unit sinks or rises.</summary>
abstract class CaptureMoveCommand(OptionOrder order, int direction) : HoldCommand(order)
{
    const int Speed = 800;

    readonly FixVector step = new(0, direction * (Speed * BlackBoard.tickSpan), 0);

    protected override void Run() => Boid.Position.StepBy(step);
}

/// <summary>The descent. Those who attack the unit go on with their first skill.</summary>
sealed class CaptureCommand1(OptionOrder order) : CaptureMoveCommand(order, direction: -1)
{
    int changeSkill;

    protected override void Start() => Boid.unitService.SetPositionType(Enums.UnitAttribute.ground);

    protected override void Run()
    {
        base.Run();
        if (++changeSkill == 2) BlackBoard.ModifySkillByKey(Boid.Key, Enums.Skill.active_1);
    }
}

/// <summary>The hold.</summary>
sealed class CaptureCommand2(OptionOrder order) : HoldCommand(order)
{
    public override int Priority => Priorities.CaptureHold;
}

/// <summary>The ascent. It leaves the unit a flyer whatever it was before, and its attackers on their second skill.</summary>
sealed class CaptureCommand3(OptionOrder order) : CaptureMoveCommand(order, direction: +1)
{
    public override int Priority => Priorities.CaptureAscent;

    protected override void Run()
    {
        base.Run();
        if (RemainDuration > 0) return;

        Boid.unitService.SetPositionType(Enums.UnitAttribute.air);
        BlackBoard.ModifySkillByKey(Boid.Key, Enums.Skill.active_2);
    }
}

/// <summary>Shows the descent. The net that it puts on the unit stays through the hold.</summary>
sealed class CaptureUpdateCommand1(OptionOrder order, int holdTicks) : LastingUpdateCommand(order)
{
    static readonly Vector2 NetOffset = new(0, 130);

    Vector2 velocity;

    protected override string Pose => Ani.Down;

    protected override void Run(View.Unit view)
    {
        view.Follow(ref velocity);
        Effect?.Position = view.Position + NetOffset * view.Stature;
    }

    protected override void End(View.Unit view) => view.AfterFixedSteps(holdTicks, () =>
    {
        if (Boid.View is null) return;

        base.End(view);
        view.Loop(Ani.Run);
    });
}

sealed class CaptureUpdateCommand2(OptionOrder order) : OptionUpdateCommand(order);

sealed class CaptureUpdateCommand3(OptionOrder order) : OptionUpdateCommand(order)
{
    Vector2 velocity;

    protected override void Run(View.Unit view) => view.Follow(ref velocity);
}
