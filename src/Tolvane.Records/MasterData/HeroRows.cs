using System.Text.Json.Serialization;
using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>A row with one value for each hero grade.</summary>
public abstract class GradeColumns
{
    public int grade1;
    public int grade2;
    public int grade3;
    public int grade4;
    public int grade5;
    public int grade6;
    public int grade7;

    /// <summary>The column of a grade, or 0 for a grade that has none.</summary>
    public int ForGrade(int grade) => grade switch
    {
        1 => grade1,
        2 => grade2,
        3 => grade3,
        4 => grade4,
        5 => grade5,
        6 => grade6,
        7 => grade7,
        _ => 0,
    };
}

/// <summary>One level's row of a table by level and grade.</summary>
public abstract class TargetLevelRow : GradeColumns
{
    [JsonPropertyOrder(-1)]
    public int targetLevel;

    public override string ToString() => string.Join(", ", targetLevel, grade1, grade2, grade3, grade4, grade5, grade6, grade7);
}

/// <summary>The experience that a hero needs to reach a level.</summary>
public sealed class UnitHeroesLevelData : TargetLevelRow;

/// <summary>The reinforcement experience that a hero needs to reach a reinforcement level.</summary>
public sealed class UnitHeroesReinforceExpData : TargetLevelRow;

/// <summary>The reinforcement experience that sacrificing a hero of a level gives.</summary>
public sealed class UnitHeroesReinforceExpValueData : TargetLevelRow;

/// <summary>The extra experience that a sacrificed hero gives for its own reinforcement level.</summary>
public sealed class UnitHeroesReinforcedExpValueData : TargetLevelRow;

/// <summary>The extra yield of decomposing a reinforced hero.</summary>
public sealed class UnitHeroesReinforcedTeardownValueData : TargetLevelRow;

/// <summary>What decomposing a hero of a level yields.</summary>
public sealed class UnitHeroesTeardownValueData : GradeColumns
{
    [JsonPropertyOrder(-1)]
    public int level;
}

/// <summary>The cost of sacrificing one hero of a grade.</summary>
public sealed class UnitHeroesReinforcePriceData
{
    public int grade;
    public long wealth;
    public long price;
}

/// <summary>What selling a hero of a grade pays.</summary>
public sealed class UnitHeroesSellPriceData
{
    public int targetGrade;
    public long wealth;
    public long price;
}

/// <summary>The two costs of raising a hero's skill from a level, and the grade that the level belongs to.</summary>
public sealed class UnitHeroesSkilllevelUpPriceData
{
    public int level;
    public long wealth1;
    public long price1;
    public long wealth2;
    public long price2;
    public int gradeLimit;
}

/// <summary>The cost of evolving a hero of one job to a grade.</summary>
public sealed class UnitHeroesEvolutionCostData
{
    public long uid;
    public int targetGrade;
    public Enums.Job jobs;
    public long wealth;
    public long price;
    public long materialItem;
    public int materialAmount;
}
