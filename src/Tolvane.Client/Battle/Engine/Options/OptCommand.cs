using Tolvane.Model;

namespace Tolvane.GameAI;

public enum BigCategory
{
    cc = 0,
    buff = 1,
    debuff = 2,
    etc = 3,
}

/// <summary>The nature of a status effect, which decides what resists it and whether it stacks.</summary>
public enum OptionType
{
    physical = 0,
    magical = 1,
    buff = 2,
    debuff = 3,
    etc = 4,
}

/// <summary>A command of a status effect (an "option"): the one that casts it, or the one that carries it.</summary>
public abstract class OptCommand(
    Boid boid, UnitsOptionsData optionData, OptionType optionType, int exeCountDn, int remainDuration)
    : AICommand(boid, exeCountDn, remainDuration)
{
    public sealed override CommandType CommandType => CommandType.Option;

    public UnitsOptionsData OptionData { get; } = optionData;

    public OptionType OptionType { get; } = optionType;

    public BigCategory BigCategory => OptionType == OptionType.buff ? BigCategory.buff : BigCategory.cc;

    public bool IsPhysical => OptionType == OptionType.physical;
}
