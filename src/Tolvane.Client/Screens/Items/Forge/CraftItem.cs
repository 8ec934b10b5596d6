/*
 * Carries one equipment recipe in the form that the crafting and wish list cells show. Of copies
 * it from a data row, looking up the option names and ranges through the services, so the cells
 * need neither for them. Ingredients and OptionLines are worked out from the fields at each read.
 * A plain new CraftItem has empty names and zeros, and the cells hold one until they are first
 * filled.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

/// <summary>A recipe: what a piece of equipment can come out as, and what it takes.</summary>
public sealed class CraftItem
{
    /// <summary>
    /// The option that the equipment comes with, apart from the random ones in craftItemOptions.
    /// Its range is shown without a percent sign.
    /// </summary>
    public string defaultOptionName = "";
    public float defaultMinValue, defaultMaxValue;
    public List<CraftItemOption> craftItemOptions = [];
    public long seedUid;
    public int grade;
    public Enums.EquipmentType equipmentType;
    public long heroUid;
    public Enums.Job job;
    /// <summary>
    /// chipUid serves for the shard's name and the amount owned; its icon goes by another id, from
    /// ForgeCraft.GetChipUid.
    /// </summary>
    public long chipUid, materialUid1, materialUid2;
    public long chipAmount, materialAmount1, materialAmount2;

    /// <summary>In seconds.</summary>
    public long craftTime;

    /// <summary>
    /// craftWealth says which currency the fee is in, and craftCost how much of it.
    /// </summary>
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

    /// <summary>
    /// Makes a recipe from its data row. A zero in optionsUid is an empty place and is passed over,
    /// so [7, 0, 9] gives two options. forgeMaterials and forgeMaterialsAmount need at least two
    /// entries each, or the indexing throws. Names are looked up once, in the language of that
    /// moment.
    /// </summary>
    public static CraftItem Of(ItemsEquipsData row, CriteriaService criteriaService, LocalizeService localizeService) => new()
    {
        defaultOptionName = localizeService.GetLocalizeName(row.defaultOption.ToString()),
        defaultMinValue = row.value1,
        defaultMaxValue = row.value3,
        craftItemOptions =
        [
            .. from uid in row.optionsUid
               where uid != 0
               let option = criteriaService.GetOptionsNormalData(uid)
               select new CraftItemOption
               {
                   // One option's range is its value at the lowest and at the highest level that
                   // this equipment allows, so the same option can have different ranges on
                   // different recipes.
                   minValue = option.ValueAt(row.optionMinLevel),
                   maxValue = option.ValueAt(row.optionMaxLevel),
                   optionName = localizeService.GetLocalizeName(uid),
               },
        ],
        seedUid = row.uid,
        grade = row.grade,
        equipmentType = row.equipType,
        heroUid = row.heroUid,
        job = row.job,
        chipUid = row.shardUid,
        materialUid1 = row.forgeMaterials[0],
        materialUid2 = row.forgeMaterials[1],
        chipAmount = row.forgeShardAmount,
        materialAmount1 = row.forgeMaterialsAmount[0],
        materialAmount2 = row.forgeMaterialsAmount[1],
        craftTime = row.forgeManufactureTime,
        craftCost = row.forgeManufacturePrice,
        craftWealth = row.forgeManufactureWealth,
    };
}

/// <summary>A random option that a recipe may roll, in percent.</summary>
public sealed class CraftItemOption
{
    /// <summary>
    /// Already in percent: OptionLines adds the sign without scaling the number.
    /// </summary>
    public float minValue, maxValue;
    public long uid;
    public string optionName = "";
}
