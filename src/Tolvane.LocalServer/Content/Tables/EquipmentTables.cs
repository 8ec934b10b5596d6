/*
 * Turns the stat, equipment and badge rows of items.md into master data, texts and sale prices.
 * Recipe works out a piece's values and costs, its caller fills in what differs between ordinary
 * and special pieces, and Add then stores it with its shard. AddOption stores the random options
 * under the ids that equipment and badges refer to. The badges written here are read by
 * CraftTables, which therefore has to be built later.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>What heroes wear: equipment with its recipes and shards, badges, and the options of both.</summary>
sealed class EquipmentTables(ContentDraft draft)
{
    public const int TopGrade = 5;
    /// <summary>
    /// A row's value is for grade 1; by grade 5 it has grown by 1.6 four times, to about 6.55 times
    /// as much.
    /// </summary>
    public const double GainPerGrade = 1.6;

    const int OptionLevels = 12;
    /// <summary>
    /// How far the highest option level lies above the lowest. Rank 1 gets 0 to 3 and rank 5 gets 4
    /// to 7.
    /// </summary>
    const int OptionSpread = 3;
    const float TierA = 1.2f;
    const float TierS = 1.5f;
    const int ShardsPerRecipe = 5;
    const int ShardsPerSpecial = 30;

    /// <summary>
    /// Indexed by grade - 1, so it needs a name for each grade up to TopGrade.
    /// </summary>
    static readonly string[] BadgeRanks = ["Tin", "Bronze", "Silver", "Gold", "Royal"];

    readonly Criteria criteria = draft.Criteria;

    public void Build()
    {
        foreach (var row in draft.Folder.Table("items.md", "Stats"))
            AddOption(row);

        foreach (var row in draft.Folder.Table("items.md", "Equipment"))
        {
            if (row.Enum<Enums.EquipmentType>("slot") == Enums.EquipmentType.specials)
                AddSpecialWeapons(row);
            else
                AddOrdinary(row);
        }

        foreach (var row in draft.Folder.Table("items.md", "Badges"))
        {
            foreach (var grade in Ladder.Steps(1, TopGrade))
                AddBadge(row, grade);
        }
    }

    void AddOption(Row row)
    {
        var stat = row.Enum<Enums.RateFrom>("stat");
        // Twelve values, one per option level: a step of 0.5 gives 0.5, 1, 1.5 and so on up to 6.
        criteria.options_normal.Add(new()
        {
            uid = Ids.RandomOption(stat),
            index = [.. Ladder.Steps(1, OptionLevels).Select(level => MathF.Round(level * row.Float("step"), 1))],
        });
        // The same name goes under three stems: the stat itself, its random option and its main
        // option.
        draft.Name(stat, row["name"]);
        // The form that a skill's text takes where it names the stat inside a sentence.
        draft.Running(stat, row["name"]);
        draft.Name(Ids.RandomOption(stat), row["name"]);
        draft.Name(Ids.MainOption(stat), row["name"]);
    }

    void AddOrdinary(Row row)
    {
        var slot = row.Enum<Enums.EquipmentType>("slot");
        // A name's position decides its grade, so the column has to list names from grade 1
        // upwards, and its length decides how many grades the slot has.
        foreach (var (index, name) in row.Names("names").Index())
        {
            var grade = index + 1;
            var equip = Recipe(Ids.Equip(slot, grade), row, grade, grade);
            // Recipe leaves the shard amount unset, so it is filled in before the manufacturing
            // row below copies it. Low and high materials are the same there.
            equip.forgeShardAmount = ShardsPerRecipe;
            Add(equip, row.Enum<Enums.ItemSubType>("slot"), name, "Any hero can wear it.");
            criteria.forge_equips_manufacture.Add(new()
            {
                uid = equip.uid,
                grade = grade,
                equipType = slot,
                materialAmount = [equip.forgeShardAmount],
                lowMaterials = equip.forgeMaterials,
                lowMaterialsAmount = equip.forgeMaterialsAmount,
                highMaterials = equip.forgeMaterials,
                highMaterialsAmount = equip.forgeMaterialsAmount,
                time = equip.forgeManufactureTime,
                wealth = equip.forgeManufactureWealth,
                price = equip.forgeManufacturePrice,
            });
        }
    }

    void AddSpecialWeapons(Row row)
    {
        // A special weapon's row describes it as the forge makes it, though it can be won at any grade.
        // It costs and rolls as middling ordinary equipment does.
        const int Grade = 4, Rank = 3;
        foreach (var hero in draft.Folder.Table("units/heroes.md", "Roster"))
        {
            // Grade 4 scales the stat by 1.6 three times, to 4.096 times the row's value, while
            // rank 3 sets the costs: 3100 gold to forge, a time of 540, and option levels 2 to 5.
            var equip = Recipe(Ids.SpecialWeapon(hero.Id), row, Grade, Rank);
            equip.tribe = hero.Enum<Enums.Tribe>("tribe");
            equip.job = hero.Enum<Enums.Job>("job");
            equip.heroUid = hero.Id;
            equip.quality = Enums.Quality.H;
            equip.forgeShardAmount = ShardsPerSpecial;
            Add(equip, Enums.ItemSubType.specials, hero["weapon"], $"The special weapon of {hero["name"]}.");
        }
    }

    /// <summary>
    /// Grade drives the stat values, rank the costs, materials and option levels. For ordinary
    /// pieces they are equal.
    /// </summary>
    static ItemsEquipsData Recipe(long uid, Row row, int grade, int rank)
    {
        // Left unrounded so that each tier is rounded once, from the exact value. A row value of
        // 10 at grade 2 gives 16, 19 and 24.
        var value = row.Int("value") * Math.Pow(GainPerGrade, grade - 1);
        return new ItemsEquipsData
        {
            uid = uid,
            equipType = row.Enum<Enums.EquipmentType>("slot"),
            defaultOption = row.Enum<Enums.RateFrom>("stat"),
            grade = grade,
            value1 = (int)Math.Round(value),
            value2 = (int)Math.Round(value * TierA),
            value3 = (int)Math.Round(value * TierS),
            optionsUid = row.Enums<Enums.RateFrom>("options").ConvertAll(Ids.RandomOption),
            optionMinLevel = rank - 1,
            optionMaxLevel = rank - 1 + OptionSpread,
            saleWealth = Ids.Gold,
            salePrice = SalePrice(rank),
            shardUid = Ids.EquipChip(uid),
            forgeManufactureWealth = Ids.Gold,
            forgeManufacturePrice = Ladder.Growing(500, 2.5, rank),
            forgeManufactureTime = 60 * rank * rank,
            forgeMaterials = row.Ints("materials").ConvertAll(kind => Ids.Material(kind, Ladder.QualityFor(rank))),
            forgeMaterialsAmount = [2 + 2 * rank, 1 + rank],
        };
    }

    /// <summary>
    /// Expects the uid, shard uid and sale price to be set, as Recipe does, because the item, its
    /// prices and its shard are all derived from them.
    /// </summary>
    void Add(ItemsEquipsData equip, Enums.ItemSubType category, string name, string description)
    {
        criteria.items_equips.Add(equip);
        draft.Item(equip.uid, category, name, description);
        // An owned piece has a grade of its own, which evolving raises.
        var (lowest, highest) = category == Enums.ItemSubType.specials ? (1, TopGrade + 1) : (equip.grade, equip.grade);
        // An ordinary piece gets a single price, at its own grade. A special weapon starts from
        // its 940 at grade 1, then 2400 at grade 2, and reaches 92000 at grade 6.
        foreach (var grade in Ladder.Steps(lowest, highest))
            draft.Price(equip.uid, grade, Ladder.Growing(equip.salePrice, 2.5, grade - lowest + 1));

        // The cast applies before the division, so the tenth is cut down to a whole number: 940
        // gives 94.
        var shardPrice = (int)equip.salePrice / 10;
        criteria.items_chips.Add(new()
        {
            uid = equip.shardUid,
            equipType = equip.equipType,
            equipUid = equip.uid,
            saleWealth = Ids.Gold,
            salePrice = shardPrice,
        });
        draft.Item(equip.shardUid, Enums.ItemSubType.chips, $"{name} Shard", $"The forge makes {name} from these.");
        draft.Price(equip.shardUid, equip.grade, shardPrice);
    }

    void AddBadge(Row row, int grade)
    {
        var uid = Ids.Badge(row.Enum<Enums.Badge>("family"), row.Int("kind"), grade);
        // Grows by half the base value per grade, so grade 1 has the row's value and grade 5 three
        // times that. The tiers are scaled before rounding to one decimal.
        var value = row.Float("value") * (grade + 1) / 2;
        criteria.items_badges.Add(new()
        {
            uid = uid,
            grade = grade,
            optionUid = Ids.RandomOption(row.Enum<Enums.RateFrom>("stat")),
            valueB = MathF.Round(value, 1),
            valueA = MathF.Round(value * TierA, 1),
            valueS = MathF.Round(value * TierS, 1),
            saleWealth = Ids.Gold,
            salePrice = SalePrice(grade),
        });
        var name = $"{BadgeRanks[grade - 1]} {row["name"]}";
        draft.Item(uid, row.Enum<Enums.ItemSubType>("family"), name, "Pinned on a hero, it raises one stat.");
        draft.Price(uid, grade, SalePrice(grade));
    }

    /// <summary>
    /// Gives 150, 380, 940, 2300 and 5900 for grades 1 to 5; special weapons use rank 3.
    /// </summary>
    static int SalePrice(int grade) => Ladder.Growing(150, 2.5, grade);
}
