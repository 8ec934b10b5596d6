/*
 * Checks that items can be named, sold and obtained, and that equipment recipes, badges and
 * commander shards point at items of the right category. Check first compares the tables' keys,
 * then takes the rows one by one. RequirePrice and RequireSource are shared by these passes: the
 * first wants a sale price at a given grade, the second a stage that drops the shard.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>Items, the recipes of equipment, badges and sale prices.</summary>
sealed class ItemRules(GameContent content) : Rules(content)
{
    const long FirstEquipTicket = 43000000;
    const int MostOptions = 3;

    /// <summary>The currencies, experience tickets and stones that the top bar counts.</summary>
    static readonly long[] HardWired =
    [
        10010100, 10010200, 10010300, 10010400, 10021100, 10021200, 21808070, 21808080, 21808090,
        21908170, 21908180, 21908190, 21908270, 21908280, 21908290, 21908370, 21908380, 21908390,
    ];

    /// <summary>What the level-up dialog counts on, whatever the table says.</summary>
    static readonly long[] TicketExp = [20, 100, 500];

    protected override void Check()
    {
        // This looks for repeated ids in the whole table, but only the hard-wired ids are required
        // to be present.
        RequireRows("items", Data.items.Select(item => item.uid), HardWired);
        RequireUnique("items_equips", Data.items_equips.Select(equip => equip.uid));
        // An item may have several prices, one for each grade, so the key is the pair.
        RequireUnique("items_sales_price", Data.items_sales_price.Select(row => (row.itemUid, row.grade)));
        About("items_exp_tickets");
        Require(Data.items_exp_tickets.Select(row => row.exp).SequenceEqual(TicketExp), "tickets give 20, 100 and 500");

        Data.items.ForEach(CheckItem);
        Data.items_equips.ForEach(CheckEquip);
        foreach (var badge in Data.items_badges)
        {
            About("items_badges", badge.uid);
            Require(badge.grade is >= 1 and <= 5, "badges have grades 1 to 5");
            // The test relies on the order of the enum: the badge categories lie from fury to
            // focus. An unknown item has no category and fails.
            Require(CategoryOf(badge.uid) is >= Enums.ItemSubType.fury and <= Enums.ItemSubType.focus, "it is not a badge item");
            RequireName(badge.optionUid);
            RequirePrice(badge.uid, badge.grade);
        }

        foreach (var chip in Data.items_commander_chips)
        {
            About("items_commander_chips", chip.uid);
            RequireItem(chip.uid, Enums.ItemSubType.commanderChips);
            RequireUnit(chip.commanderUid, Enums.UnitType.commander);
            RequireSource(chip.uid);
        }
    }

    void CheckItem(ItemsData item)
    {
        About("items", item.uid);
        RequireName(item.uid);
        switch (item.itemCategory)
        {
            case Enums.ItemSubType.heroTicket or Enums.ItemSubType.equipTicket:
                // The comparison with the limit is made first, then its result must agree with the
                // category. A hero ticket with the id 43000003 gives false against true and fails.
                Require(item.uid < FirstEquipTicket == (item.itemCategory == Enums.ItemSubType.heroTicket),
                    $"tickets below {FirstEquipTicket} are for heroes, and the others for equipment");
                // 43000003 is a ticket of grade 3, while an id that ends in 0 or 7 fails.
                Require(item.uid % 10 is >= 1 and <= 6, "a ticket's last digit is its grade");
                break;
            case Enums.ItemSubType.chips or Enums.ItemSubType.manufacture:
            case >= Enums.ItemSubType.expTicket and <= Enums.ItemSubType.upgradeScroll:
                // A price at any grade is enough here, whereas RequirePrice asks for one at a
                // particular grade.
                Require(Data.items_sales_price.Exists(row => row.itemUid == item.uid), "it has no sale price");
                break;
        }
    }

    void CheckEquip(ItemsEquipsData equip)
    {
        About("items_equips", equip.uid);
        var isSpecial = equip.equipType == Enums.EquipmentType.specials;
        // The category is found by the name of the equipment type, so both enums must use the same
        // names. Enum.Parse throws on a name that it doesn't find.
        RequireItem(equip.uid, Enum.Parse<Enums.ItemSubType>(equip.equipType.ToString()));
        Require(equip.grade is >= 1 and <= 5, "recipes have grades 1 to 5");
        // Equal neighbours pass: 10, 10, 12 is accepted, but 0, 5, 10 is not, since the first
        // value must be above 0.
        Require(0 < equip.value1 && equip.value1 <= equip.value2 && equip.value2 <= equip.value3, "its value must rise by tier");
        Require(isSpecial
                ? Heroes.Any(hero => (hero.uid, hero.tribe, hero.job) == (equip.heroUid, equip.tribe, equip.job))
                : equip is { tribe: Enums.Tribe.all, job: Enums.Job.all },
            "a special weapon has its hero's tribe and job, and other equipment has none");

        Require(equip is { forgeMaterials.Count: 2, forgeMaterialsAmount.Count: 2 }, "a recipe has two materials");
        equip.forgeMaterials.ForEach(material => RequireItem(material, Enums.ItemSubType.manufacture));
        RequireItem(equip.forgeManufactureWealth, Enums.ItemSubType.wealth);
        RequireItem(equip.shardUid, Enums.ItemSubType.chips);
        // The link must hold both ways: the recipe names the shard, and the shard's row names the
        // recipe.
        Require(Data.items_chips.Exists(chip => chip.uid == equip.shardUid && chip.equipUid == equip.uid), "it has no shard row");
        RequireSource(equip.shardUid);

        Require(equip.optionsUid.Count <= MostOptions, $"the popups show {MostOptions} random options at most");
        Require(0 <= equip.optionMinLevel && equip.optionMinLevel <= equip.optionMaxLevel, "its option levels are out of order");
        // A 0 is an empty slot. It needs no text or values, though it counts towards the three
        // options above.
        foreach (var option in equip.optionsUid.Where(option => option != 0))
        {
            RequireName(option);
            // Values are counted from level 0, so a highest level of 5 needs at least six entries.
            Require(Data.options_normal.Exists(row => row.uid == option && row.index.Count > equip.optionMaxLevel),
                $"option {option} has no value at level {equip.optionMaxLevel}");
        }

        // A special weapon needs a price at each grade from 1 to 5, other equipment only at the
        // grade of its recipe.
        foreach (var grade in isSpecial ? Steps(1, 5) : [equip.grade])
            RequirePrice(equip.uid, grade);
    }

    void RequirePrice(long item, int grade) => Require(
        Data.items_sales_price.Exists(row => row.itemUid == item && row.grade == grade), $"it has no price at grade {grade}");

    /// <summary>
    /// A stage counts only if it gives the shard in a Special box; the same shard in another kind
    /// of box doesn't help.
    /// </summary>
    void RequireSource(long shard) => Require(
        Data.battles_scenario.Exists(stage => stage.rewards.Exists(
            reward => reward.uid == shard && reward.boxType == Enums.RewardBox.Special)),
        $"no stage drops shard {shard}");
}
