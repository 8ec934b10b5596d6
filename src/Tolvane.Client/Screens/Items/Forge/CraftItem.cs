using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>A recipe: what a piece of equipment can come out as, and what it takes.</summary>
public sealed class CraftItem
{
    public string defaultOptionName = "";
    public float defaultMinValue, defaultMaxValue;
    public List<CraftItemOption> craftItemOptions = [];
    public long seedUid;
    public int grade;
    public Enums.EquipmentType equipmentType;
    public long heroUid;
    public Enums.Job job;
    public long chipUid, materialUid1, materialUid2;
    public long chipAmount, materialAmount1, materialAmount2;

    /// <summary>In seconds.</summary>
    public long craftTime;

    public long craftCost, craftWealth;

    /// <summary>The shard and the two materials, in that order.</summary>
    public (Enums.ItemSubType Type, long Id, long Amount)[] Ingredients =>
    [
        (Enums.ItemSubType.chips, chipUid, chipAmount),
        (Enums.ItemSubType.manufacture, materialUid1, materialAmount1),
        (Enums.ItemSubType.manufacture, materialUid2, materialAmount2),
    ];

    /// <summary>The random options with their ranges, as a recipe lists them.</summary>
    public IEnumerable<(string Name, string Value)> OptionLines => craftItemOptions.Select(option =>
        (option.optionName, $"{LiveTexts.Plain(option.minValue)}% - {LiveTexts.Plain(option.maxValue)}%"));
}

/// <summary>A random option that a recipe may roll, in percent.</summary>
public sealed class CraftItemOption
{
    public float minValue, maxValue;
    public long uid;
    public string optionName = "";
}
