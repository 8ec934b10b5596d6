using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>One kind of unit. Battles and previews work on clones, so the master row never changes.</summary>
public sealed class Unit
{
    public long uid;
    public List<Enums.Job> typeAdvantage = [];
    public Enums.UnitType unitType;
    public Enums.Tribe tribe;
    public Enums.Job job;
    public int soulcost;
    public int attack;
    public int defence;
    public int hp;
    public int currHp;
    public float criticalRate;
    public float blockRate;
    public float hitRate;
    public float avoidRate;
    public float cooltime;
    public float movespeed;
    public int attackDistance;
    public int borngrade;
    public long activeSkill1;
    public List<int> activeSkill1Frame = [];
    public List<int> activeSkill1ProjectileStartingPoint = [];
    public long activeSkill2;
    public List<int> activeSkill2Frame = [];
    public List<int> activeSkill2ProjectileStartingPoint = [];
    public long passiveSkill1;
    public long passiveSkill2;
    public List<int> hpBarLocation = [];
    public float increaseDamageRate;
    public float decreaseMeleeDamageRate;
    public float decreaseRangeDamageRate;
    public float resistanceMagicalCCRate;
    public float resistancePhysicalCCRate;
    public bool isPlayable;
    public Enums.UnitAttribute positionType;

    /// <summary>A copy that shares its lists with this unit: change its numbers, never its lists.</summary>
    public Unit Clone() => (Unit)MemberwiseClone();
}
