using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>The ability board, its cells in board order.</summary>
public sealed class UsersAbilities
{
    public List<Abilitie> abilities = [];
    public int points;
    public int availablePoints;
}

/// <summary>One cell of the ability board; <c>value</c> has an entry for each <c>stat</c>.</summary>
public sealed class Abilitie
{
    public long uid;
    public Enums.SkillAttrType skillType;
    public Enums.ContentType contentType;
    public List<Enums.RateFrom> stat = [];
    public List<float> value = [];
    public int point;
    public string iconsName = "";
    public List<Enums.Job> units = [];
    public float bonusValue;
    public List<Enums.Job> bonusUnits = [];
    public bool isUnlocked;
}

/// <summary>The bonuses that the client derives from the board, keyed by content type name, "_" and job name.</summary>
public sealed class UserAbility
{
    public float bonusAtk;
    public float bonusDef;
    public Dictionary<string, UserAbilityStats> stats = [];
}

/// <summary>The board's bonuses for one job in one kind of battle.</summary>
public sealed class UserAbilityStats
{
    public Dictionary<Enums.RateFrom, float> data = [];
}
