using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>An active skill. Its rate and its chance of a status effect grow by one increase per skill level.</summary>
public sealed class UnitsActiveSkillsData
{
    public long uid;
    public string iconName = "";
    public Enums.SkillType skillType;
    public string projectileName = "";
    public int velocity;
    public Enums.SkillTargetType targetType;
    public Enums.UnitAttribute targetAttribute;
    public int targetCount;
    public int attackCount;
    public int duration;
    public Enums.RateFrom rateFrom;
    public float value;
    public float increaseValue;
    public float increaseSuccessRate;
    public long useOptions;
    public float OptionsSuccessRate;
    public int maxRepeatCount;
    public string efxName = "";
}

/// <summary>A passive skill: a chance, in percent, to apply a status effect when its trigger occurs.</summary>
public sealed class UnitsPassiveSkillsData
{
    public long uid;
    public bool isRage;
    public string trigger = "";
    public float successRate;
    public long optionUid;
    public float increaseRate;
    public int maxRepeatCount;

    /// <summary>A copy whose <see cref="maxRepeatCount"/> a battle may count down.</summary>
    public UnitsPassiveSkillsData Clone() => (UnitsPassiveSkillsData)MemberwiseClone();
}

/// <summary>A status effect.</summary>
public sealed class UnitsOptionsData
{
    public long uid;
    public string category = "";
    public string optionType = "";
    public string iconName = "";
    public string rigPrefabName = "";
    public string fontImageName = "";
    public float defaultDuration;
    public float defaultValueRate;
    public List<Enums.RateFrom> forcedFixStats = [];
    public List<float> statsFixValueRate = [];
    public List<Enums.RateFrom> chainingStats = [];
    public float statsChainingValueRate;
}

/// <summary>A projectile, which hits whatever is within <c>boundary</c> of its impact along the lane.</summary>
public sealed class UnitsProjectilesData
{
    public long uid;
    public string category = "";
    public int boundary;
}
