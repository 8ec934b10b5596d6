using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>The category of an item id.</summary>
public sealed class ItemsData
{
    public long uid;
    public Enums.ItemSubType itemCategory;
}

/// <summary>
/// A piece of equipment and its recipe. Its fixed option is worth value1 at tier B, value2 at A and value3 at S.
/// </summary>
public sealed class ItemsEquipsData
{
    public long uid;
    public Enums.EquipmentType equipType;
    public Enums.Tribe tribe;
    public Enums.Job job;
    public Enums.RateFrom defaultOption;
    public int grade;
    public Enums.Quality quality;
    public int value1;
    public int value2;
    public int value3;
    public List<long> optionsUid = [];
    public int optionMinLevel;
    public int optionMaxLevel;
    public long saleWealth;
    public long salePrice;
    public int specialOptionIncreaseLevel;
    public int specialOptionMaxLevel;
    public int specialOptionMinLevel;
    public int specialOptionRequiredMinGrade;
    public List<long> specialOptionsUid = [];
    public long heroUid;
    public long shardUid;
    public int forgeShardAmount;
    public int forgeManufacturePrice;
    public int forgeManufactureTime;
    public long forgeManufactureWealth;
    public List<long> forgeMaterials = [];
    public List<int> forgeMaterialsAmount = [];
}

/// <summary>A shard of a piece of equipment.</summary>
public sealed class ItemsChipsData
{
    public long uid;
    public Enums.EquipmentType equipType;
    public long equipUid;
    public long saleWealth;
    public int salePrice;
}

/// <summary>A shard of a commander.</summary>
public sealed class ItemsCommanderChipsData
{
    public long uid;
    public long commanderUid;
}

/// <summary>A random equipment option; <c>index</c> holds its value at each option level.</summary>
public sealed class OptionsNormalData
{
    public long uid;
    public List<float> index = [];

    /// <summary>The value at an option level; 0 for a level that it doesn't have.</summary>
    public float ValueAt(int level) => index.ElementAtOrDefault(level);
}

/// <summary>What selling an item of a grade pays.</summary>
public sealed class ItemsSalesPriceData
{
    public long uid;
    public int grade;
    public long itemUid;
    public long saleWealth;
    public long salePrice;
}

/// <summary>A badge and the value of its option at each tier.</summary>
public sealed class ItemsBadgesData
{
    public long uid;
    public int grade;
    public Enums.BadgesCategory category;
    public long optionUid;
    public float valueB;
    public float valueA;
    public float valueS;
    public long saleWealth;
    public int salePrice;
}

/// <summary>An evolution stone.</summary>
public sealed class ItemsEvostonesData
{
    public long uid;
    public Enums.EvoStone category;
    public Enums.Quality quality;
}

/// <summary>A ticket that gives a hero experience.</summary>
public sealed class ItemsExpticketsData
{
    public long uid;
    public long exp;
}

/// <summary>A reward box.</summary>
public sealed class ItemsGradeboxesData
{
    public long uid;
    public int grade;
}

/// <summary>A forge material.</summary>
public sealed class ItemsManufacturematerialsData
{
    public long uid;
    public int grade;
    public long saleWealth;
    public int salePrice;
}

/// <summary>A scroll that raises an equipment's tier.</summary>
public sealed class ItemsUpgradescrollsData
{
    public long uid;
    public Enums.TicketType equipType;
    public int grade;
}

/// <summary>A ticket that gives the account experience.</summary>
public sealed class ItemsUserExpticketsData
{
    public long uid;
    public long exp;
}

/// <summary>A currency.</summary>
public sealed class ItemsWealthData
{
    public long uid;
    public Enums.WealthType name;
}
