using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.GameAI;

/// <summary>
/// A link of a chain that would find the stat of a status effect from its record. No battle builds such a chain.
/// </summary>
abstract class BuffByOption
{
    BuffByOption? next;

    public BuffByOption SetNext(BuffByOption next) => this.next = next;

    public void Support(UnitService unitService, UnitsOptionsData optionData)
    {
        if (!Solve(unitService, optionData)) next?.Support(unitService, optionData);
    }

    protected abstract bool Solve(UnitService unitService, UnitsOptionsData optionData);
}

sealed class MoveSpeedBuffByPoisonOption : BuffByOption
{
    protected override bool Solve(UnitService unitService, UnitsOptionsData optionData)
    {
        if (optionData is not { category: nameof(BigCategory.cc), optionType: nameof(OptionType.etc) }) return false;
        if (optionData.rigPrefabName != "CC_Poison") return false;

        var change = (Fix)unitService.GetUnit().movespeed * (Fix)optionData.statsChainingValueRate / 100;
        unitService.AddMemento(new Unit { movespeed = (float)change }, Ticks.FromSeconds(optionData.defaultDuration));
        return true;
    }
}
