/*
 * Registers currencies, stones, tickets, scrolls, materials and commander shards, with their texts
 * and, for many of them, sale prices. AddGoods takes its rows from items.md, while stones, tickets
 * and shards are generated from enums, grades and units. The playable units must already be in
 * criteria.units and the commanders' names in draft.Texts before Build runs, since the last loop
 * reads both.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>Currencies and everything that stacks: tickets, stones, materials, scrolls and commanders' shards.</summary>
sealed class ItemTables(ContentDraft draft)
{
    const int TopGrade = 5;

    readonly Criteria criteria = draft.Criteria;

    public void Build()
    {
        foreach (var row in draft.Folder.Table("items.md", "Goods"))
            AddGoods(row);

        foreach (var kind in Enum.GetValues<Enums.EvoStone>())
        {
            foreach (var quality in Enum.GetValues<Enums.Quality>())
            {
                // Adds the stone's data and price but no item row or name. The price goes up
                // fourfold per size, through 40, 160 and 640 for steps 1 to 3.
                criteria.items_evostones.Add(new() { uid = Ids.Stone(kind, quality), category = kind, quality = quality });
                draft.Price(Ids.Stone(kind, quality), 1, Ladder.Growing(40, 4, (int)quality + 1));
            }
        }

        foreach (var grade in Ladder.Steps(1, TopGrade))
            AddTickets(grade);

        foreach (var unit in criteria.units.Where(unit => unit.isPlayable))
        {
            // Adds the item row directly, because draft.Item would also write a name, and a
            // commander's name is expected to exist already.
            criteria.items.Add(new() { uid = unit.uid, itemCategory = Enums.ItemSubType.units });
            if (unit.unitType == Enums.UnitType.commander)
                AddCommanderChip(unit.uid);
        }
    }

    void AddGoods(Row row)
    {
        var category = row.Enum<Enums.ItemSubType>("category");
        // What this number means depends on the category: experience for both kinds of experience
        // ticket, the grade for materials and scrolls.
        var value = row.Int("value");
        draft.Item(row.Id, category, row["name"], row["description"]);
        // A category without a case here keeps just the item row and texts added above.
        switch (category)
        {
            case Enums.ItemSubType.wealth:
                // The cast takes the id as the currency's enum value and does not check it, so the
                // two numberings have to agree.
                criteria.items_wealth.Add(new() { uid = row.Id, name = (Enums.WealthType)row.Id });
                break;
            case Enums.ItemSubType.expTicket:
                criteria.items_exp_tickets.Add(new() { uid = row.Id, exp = value });
                draft.Price(row.Id, 1, 3 * value);
                break;
            case Enums.ItemSubType.manufacture:
                // Triples with each grade: 20, 60, then 180.
                var price = Ladder.Growing(20, 3, value);
                criteria.items_manufacture_materials.Add(
                    new() { uid = row.Id, grade = value, saleWealth = Ids.Gold, salePrice = price });
                draft.Price(row.Id, value, price);
                break;
            case Enums.ItemSubType.upgradeScroll:
                // The row does not state the scroll's type, so it is told from the id: one that
                // equals the special scroll's id for this grade is special, any other gets the
                // equipment type.
                var isSpecial = row.Id == Ids.Scroll(Enums.ForgeUpgradeType.special, value);
                var type = isSpecial ? Enums.TicketType.special : Enums.TicketType.epuip;
                criteria.items_upgrade_scrolls.Add(new() { uid = row.Id, equipType = type, grade = value });
                draft.Price(row.Id, value, 500 * value);
                break;
            case Enums.ItemSubType.units:
                criteria.items_user_exp_tickets.Add(new() { uid = row.Id, exp = value });
                break;
        }
    }

    void AddTickets(int grade)
    {
        var stars = $"{grade}-Star";
        // A chest gets its own table row and a name but no item row, unlike the four tickets
        // below.
        criteria.items_gradeboxes.Add(new() { uid = Ids.Box(grade), grade = grade });
        draft.Name(Ids.Box(grade), $"{stars} Chest");
        draft.Item(Ids.HeroTicket(grade), Enums.ItemSubType.heroTicket,
            $"{stars} Hero Ticket", $"Summons a random {grade}-star hero.");
        draft.Item(Ids.HeroTicket(grade, chosen: true), Enums.ItemSubType.heroTicket,
            $"{stars} Hero Choice", $"Summons the {grade}-star hero of your choice.");
        draft.Item(Ids.EquipTicket(grade), Enums.ItemSubType.equipTicket,
            $"{stars} Equipment Ticket", $"Summons a random piece of {grade}-star equipment.");
        draft.Item(Ids.EquipTicket(grade, chosen: true), Enums.ItemSubType.equipTicket,
            $"{stars} Weapon Choice", $"Summons the {grade}-star special weapon of your choice.");
    }

    void AddCommanderChip(long commander)
    {
        const int Price = 200;
        var chip = Ids.CommanderChip(commander);
        // NameOf throws if the commander has no name text yet, so the units' texts have to be
        // written first.
        var name = draft.NameOf(commander);
        criteria.items_commander_chips.Add(new() { uid = chip, commanderUid = commander });
        draft.Item(chip, Enums.ItemSubType.commanderChips, $"{name} Shard", $"Recruits and promotes {name}.");
        draft.Price(chip, 1, Price);
    }
}
