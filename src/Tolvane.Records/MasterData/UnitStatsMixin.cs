namespace Tolvane.Model;

/// <summary>
/// The stats of an owned unit. Each is a list of contributions: the base, the reinforcement bonus, then any others.
/// </summary>
public class UnitStatsMixin
{
    public List<int> attack = [];
    public List<int> defence = [];
    public List<int> hp = [];
    public List<int> combatPower = [];
    public List<float> criticalRate = [];
    public List<float> blockRate = [];
    public List<float> hitRate = [];
    public List<float> avoidRate = [];
    public List<float> movespeed = [];
    public List<float> increaseDamageRate = [];
    public List<float> decreaseMeleeDamageRate = [];
    public List<float> decreaseRangeDamageRate = [];
    public List<float> resistanceMagicalCCRate = [];
    public List<float> resistancePhysicalCCRate = [];
    public long activeSkill1;
    public long activeSkill2;
    public long passiveSkill1;
    public long passiveSkill2;
    public int activeSkill1Level;
    public int activeSkill2Level;
    public int passiveSkill1Level;
    public int passiveSkill2Level;
}
