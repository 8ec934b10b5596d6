using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>A battle unit's stats, as the sum of its own record and every timed change, and its skills.</summary>
public sealed partial class UnitService
{
    const float FuryFactor = 1.5f;
    public const float FurySpeedFactor = 1.2f;

    readonly CriteriaService criteriaService;
    readonly Unit unit;

    /// <summary>Takes the record over and changes it, so every unit needs a copy of its own.</summary>
    public UnitService(Unit unit, UserService userService, CriteriaService criteriaService, BattleMode mode)
    {
        (this.unit, this.userService, this.criteriaService) = (unit, userService, criteriaService);
        Mementos = [new(unit, int.MaxValue)];
        InitHp(unit);
        passive1Data = criteriaService.GetUnitsPassiveSkillsData(unit.passiveSkill1)?.Clone();
        passive2Data = criteriaService.GetUnitsPassiveSkillsData(unit.passiveSkill2)?.Clone();
        owned = FindOwned(mode);
        skill1Frames = [.. unit.activeSkill1Frame.Select(Ticks.FromAnimationFrame)];
        skill2Frames = [.. unit.activeSkill2Frame.Select(Ticks.FromAnimationFrame)];
    }

    /// <summary>The unit's own record, then the timed changes in the order in which they came.</summary>
    public List<Memento> Mementos { get; }

    public bool fury { get; private set; }

    /// <summary>Speed is paid for in health: a record's HP is what the unit would have at a speed of 100.</summary>
    public static void InitHp(Unit unit)
    {
        if (unit.movespeed > 0) unit.hp = (int)(100 * (unit.hp / (Fix)unit.movespeed));
        unit.currHp = unit.hp;
    }

    public void AddMemento(Unit unit, int remainDuration) => Mementos.Add(new(unit, remainDuration));

    public void FixedTick()
    {
        for (var i = Mementos.Count - 1; i > 0; i--)
        {
            if (--Mementos[i].RemainDuration <= 0) Mementos.RemoveAt(i);
        }
    }

    public void SetFuryStat()
    {
        fury = true;
        unit.attack = (int)(unit.attack * FuryFactor);
        unit.defence = (int)(unit.defence * FuryFactor);
        unit.currHp = unit.hp = (int)(unit.hp * FuryFactor);
        unit.movespeed *= FurySpeedFactor;
        unit.avoidRate *= FuryFactor;
        unit.blockRate *= FuryFactor;
        unit.criticalRate *= FuryFactor;
        unit.hitRate *= FuryFactor;
    }

    // Each term is cut to a whole number before it is added: a change of -0.7 counts for nothing.
    public int GetHP() => Sum(static term => term.hp);

    public Fix GetMoveSpeed() => Math.Max(0, Sum(static term => (int)term.movespeed));

    /// <summary>In seconds, counted in whole tenths.</summary>
    public Fix GetAtkCoolTime() => (Fix)Sum(static term => (int)(term.cooltime * 10f)) / 10;

    public int GetAtkCoolTicks() => Ticks.FromSeconds(GetAtkCoolTime());

    public Fix GetAtkDistance() => Sum(static term => term.attackDistance);

    public Fix GetAttack() => Sum(static term => term.attack);

    public Fix GetDefence() => Sum(static term => term.defence);

    public int GetCriticalRate() => Sum(static term => (int)term.criticalRate);

    public int GetBlockRate() => Sum(static term => (int)term.blockRate);

    public int GetAccuracyRate() => Sum(static term => (int)term.hitRate);

    public int GetAgilityRate() => Sum(static term => (int)term.avoidRate);

    public Fix GetIncreaseDmgRate() => (Fix)Sum(static term => term.increaseDamageRate);

    public Fix GetDecreaseMeleeDmgRate() => (Fix)Sum(static term => term.decreaseMeleeDamageRate);

    public Fix GetDecreaseRangeDmgRate() => (Fix)Sum(static term => term.decreaseRangeDamageRate);

    public float GetResistanceMagicalCcRate() => Sum(static term => term.resistanceMagicalCCRate);

    public float GetResistancePhysicalCcRate() => Sum(static term => term.resistancePhysicalCCRate);

    /// <summary>The unit's own record, without the timed changes.</summary>
    public Unit GetUnit() => unit;

    public long GetUnitID() => unit.uid;

    public int GetCurrHP() => unit.currHp;

    public void SetCurrHP(int currHP) => unit.currHp = Math.Min(currHP, GetHP());

    public bool IsWounded() => GetCurrHP() < GetHP();

    public float GetHpRatio() => (float)GetCurrHP() / GetHP();

    public Enums.UnitType GetUnitType() => unit.unitType;

    public Enums.UnitAttribute GetUnitPositionType() => unit.positionType;

    public void SetPositionType(Enums.UnitAttribute attribute) => unit.positionType = attribute;

    public Enums.Job GetJob() => unit.job;

    public int GetSoulCost() => unit.soulcost;

    /// <summary>Whether this unit has the type advantage over a job.</summary>
    public bool GetFoodChainOrNot(Enums.Job job) => unit.typeAdvantage.Contains(job);

    public List<int> GetHPbarLocation() => unit.hpBarLocation;

    T Sum<T>(Func<Unit, T> stat) where T : INumber<T>
    {
        var sum = stat(unit);
        for (var i = 1; i < Mementos.Count; i++) sum += stat(Mementos[i].unit);
        return sum;
    }
}
