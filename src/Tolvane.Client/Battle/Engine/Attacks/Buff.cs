using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.GameAI;

/// <summary>A skill that raises a stat of its caster for a while, whoever its target is.</summary>
public sealed class Buff(UnitsActiveSkillsData skillData, UnitsOptionsData? optionData) : Attackable(skillData, optionData)
{
    static readonly BuffBySkill chain = BuildChain();

    public override void Attack(Boid boid, Boid target, Enums.Skill skill)
    {
        chain.Support(boid.unitService, SkillData);
        Trigger(boid, PassiveSkillTrigger.PassiveTrigger.attack);
        AttackOption(boid, target, skill, exeCountDn: 0);
    }

    static BlockRateBuffBySkill BuildChain()
    {
        var first = new BlockRateBuffBySkill();
        first.SetNext(new DefenceBuffBySkill());
        return first;
    }
}

/// <summary>A link of the chain that finds the stat of a buff skill. A stat without a link is not raised.</summary>
abstract class BuffBySkill
{
    BuffBySkill? next;

    protected abstract Enums.RateFrom Stat { get; }

    public BuffBySkill SetNext(BuffBySkill next) => this.next = next;

    public void Support(UnitService unitService, UnitsActiveSkillsData skillData)
    {
        if (!Solve(unitService, skillData)) next?.Support(unitService, skillData);
    }

    protected abstract Fix Read(Unit unit);

    protected abstract Unit Delta(Fix amount);

    bool Solve(UnitService unitService, UnitsActiveSkillsData skillData)
    {
        if (skillData.rateFrom != Stat) return false;

        // The value scales the unit's own stat; each level adds a flat amount.
        var level = unitService.GetSkillLevel(skillData.uid);
        var amount = Read(unitService.GetUnit()) * (Fix)skillData.value + level * (Fix)skillData.increaseValue;
        unitService.AddMemento(Delta(amount), Ticks.FromSeconds((Fix)skillData.duration));
        Log.Diagnostic($"== {GetType().Name}");
        return true;
    }
}

sealed class BlockRateBuffBySkill : BuffBySkill
{
    protected override Enums.RateFrom Stat => Enums.RateFrom.block_rate;

    protected override Fix Read(Unit unit) => (Fix)unit.blockRate;

    protected override Unit Delta(Fix amount) => new() { blockRate = (float)amount };
}

sealed class DefenceBuffBySkill : BuffBySkill
{
    protected override Enums.RateFrom Stat => Enums.RateFrom.defence;

    protected override Fix Read(Unit unit) => unit.defence;

    protected override Unit Delta(Fix amount) => new() { defence = (int)amount };
}
