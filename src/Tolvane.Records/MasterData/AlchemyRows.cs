namespace Tolvane.Model;

/// <summary>The price of crafting a badge at a bet level, by badge family, and the seconds it takes.</summary>
public sealed class AlchemyBadgeManufactureData
{
    public int level;
    public List<long> wealths = [];
    public List<int> prices = [];
    public int time;
}

/// <summary>What sacrificing a badge gives, and what it costs by the family of the badge being enchanted.</summary>
public sealed class AlchemyBadgeReinforceCostData
{
    public long uid;
    public int grade;
    public long badge;
    public List<long> wealths = [];
    public List<int> prices = [];
    public long exp;
}

/// <summary>The experience at which a badge reaches an enchant level.</summary>
public sealed class AlchemyBadgeReinforceExpData
{
    public int level;
    public long grade1;
    public long grade2;
    public long grade3;
    public long grade4;
    public long grade5;

    /// <summary>The column of a grade, or 0 for a grade that has none.</summary>
    public long ForGrade(int grade) => grade switch
    {
        1 => grade1,
        2 => grade2,
        3 => grade3,
        4 => grade4,
        5 => grade5,
        _ => 0,
    };
}

/// <summary>The time and price of a badge enchant, by its range of experience.</summary>
public sealed class AlchemyBadgeReinforceTimecostData
{
    public long uid;
    public long expMin;
    public long expMax;
    public int time;
    public long wealth;
    public int price;
}

/// <summary>A recipe that combines evolution stones into better ones.</summary>
public sealed class AlchemyEvostoneCombineData
{
    public long uid;
    public long material;
    public long materialAmount;
    public long manufactureItem;
    public long manufactureItemAmount;
    public long wealth;
    public int price;
}

/// <summary>The stones that the alchemist makes at a level, their costs and the seconds it takes.</summary>
public sealed class AlchemyEvostoneManufactureData
{
    public int level;
    public List<long> material = [];
    public List<long> materialAmount = [];
    public List<long> wealth = [];
    public List<int> price = [];
    public int time;
}
