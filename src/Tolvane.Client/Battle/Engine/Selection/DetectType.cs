using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>What the choice of a detector goes by.</summary>
public readonly record struct DataForDetectType(Unit unit, UnitsActiveSkillsData? skillData, Enums.Skill skill)
{
    /// <summary>The skill record, for the links after the first: that one takes every case without a record.</summary>
    public UnitsActiveSkillsData Record => skillData!;
}

/// <summary>A link of the chain that chooses a skill's detector. The first link that accepts the skill supplies it.</summary>
public abstract class DetectType
{
    DetectType? next;

    public static DetectType Chain { get; } = BuildChain();

    public DetectType SetNext(DetectType next) => this.next = next;

    /// <summary>A skill that no link accepts, such as one aimed at its caster, never finds a target.</summary>
    public IDetectable Support(DataForDetectType data)
    {
        if (!Solve(data)) return next?.Support(data) ?? new DefaultDetect();

        Log.Diagnostic($"== {GetType().Name}");
        return Create(data);
    }

    public abstract bool Solve(DataForDetectType data);

    protected abstract IDetectable Create(DataForDetectType data);

    static DetectType BuildChain()
    {
        var first = new DefaultDetectType();
        first.SetNext(new EnemyGrndAssassinSkill1DetectType())
            .SetNext(new EnemyGrndAssassinSkill2DetectType())
            .SetNext(new EnemyGrndTrapperDetectType())
            .SetNext(new EnemyGrndMineDetectType())
            .SetNext(new EnemyGrndArcherDetectType())
            .SetNext(new EnemyGrndDetectType())
            .SetNext(new EnemyAirDetectType())
            .SetNext(new EnemyAllDetectType())
            .SetNext(new AlliGrndDetectType())
            .SetNext(new AlliAirDetectType())
            .SetNext(new AlliAllHealDetectType())
            .SetNext(new AlliAllHealSelfDetectType())
            .SetNext(new AlliAllDetectType());
        return first;
    }
}
