using Tolvane.Model;

namespace Tolvane.GameAI;

/// <summary>
/// Who causes a status effect, on whom, and after how many ticks. A passive skill has no target and no skill record.
/// </summary>
public readonly record struct OptionCast(
    Boid Caster, Boid? Target, UnitsActiveSkillsData? SkillData, UnitsOptionsData OptionData, int ExeCountDn);

/// <summary>A status effect as it is queued on the unit that receives it.</summary>
public readonly record struct OptionOrder(
    Boid Receiver, UnitsOptionsData OptionData, OptionType OptionType, int ExeCountDn, int Duration);

/// <summary>
/// The first of a status effect's three commands. It enters no container: its maker runs it at once, and it queues the command
/// that carries the effect and the one that shows it.
/// </summary>
public abstract class CastCommand(OptionCast cast, OptionType optionType)
    : OptCommand(cast.Caster, cast.OptionData, optionType, cast.ExeCountDn, remainDuration: 0)
{
    public Boid? Target { get; } = cast.Target;

    public UnitsActiveSkillsData? SkillData { get; } = cast.SkillData;

    protected virtual Boid? Receiver => Target;

    protected virtual double Seconds => OptionData.defaultDuration;

    /// <summary>Whether it comes to nothing while another physical effect holds the receiver.</summary>
    protected virtual bool YieldsToPhysical => IsPhysical;

    public override void Execute()
    {
        if (Receiver is not { } receiver || (YieldsToPhysical && receiver.CmdController.AICmdStack.IsHeldPhysically)) return;

        Start(new OptionOrder(receiver, OptionData, OptionType, ExeCountDn, Ticks.FromSeconds(Seconds)));
    }

    protected abstract void Start(OptionOrder order);

    protected static void Queue(EffectCommand effect, OptionUpdateCommand presentation)
    {
        presentation.Boid.Queue(effect);
        presentation.Boid.Queue(presentation);
    }
}
