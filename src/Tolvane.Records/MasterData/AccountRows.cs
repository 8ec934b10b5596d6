using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>A named constant. Whole numbers are stored as floats too.</summary>
public sealed class ConstantClientData
{
    public long uid;
    public string key = "";
    public float value;
}

/// <summary>The total experience at which an account reaches a level.</summary>
public sealed class ConstantUsersExpData
{
    public int level;
    public long exp;
}

/// <summary>The rules of one kind of team.</summary>
public sealed class ConstantUsersTeamData
{
    public bool is_commander_required;
    public bool is_tower_required;
    public int max_heroes;
    public Enums.TeamType team_type;
}

/// <summary>A cell of the ability board.</summary>
public sealed class ConstantUsersAbilitiesData
{
    public long uid;
    public Enums.SkillAttrType skillType;
    public Enums.ContentType contentType;
    public List<Enums.RateFrom> stat = [];
    public List<float> value = [];
    public int point;
    public string iconsName = "";
    public List<string> units = [];
    public string bonusStat = "";
    public float bonusValue;
    public string bonusUnits = "";
}

/// <summary>A quest. Its <c>questState</c> is the player's, and the only master data that the client writes.</summary>
public sealed class QuestData
{
    public long uid;
    public Enums.QuestType questType;
    public Enums.QuestCase caseType;
    public Enums.QuestTarget caseTarget;
    public List<int> caseDetail = [];
    public List<long> rewards = [];
    public List<int> rewardsAmount = [];
    public List<int> rewardsAmountPerLevel = [];
    public Enums.QuestState questState;
}
