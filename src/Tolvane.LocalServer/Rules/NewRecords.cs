/*
 * Turns master rows into new inventory records, each with a fresh uid from the player and the
 * current time as its creation date. Nothing here adds a record to the inventory; that is left to
 * the caller, as PlayerInventory.ListLockedUnits does for commanders and towers. Heroes,
 * commanders and towers all finish in WithSkillsOf, while equipment gets its grade, tier and
 * options from ItemOptions.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Builds the inventory record of a master row, as it is on the day it is gained.</summary>
static class NewRecords
{
    const int EquipSlots = 6;
    const long FirstEquipTicket = 43_000_000;
    const long TicketsPerKind = 1_000_000;
    const long FirstSelectableTicket = 700_001;

    /// <summary>
    /// A grade of zero or less means the unit's own born grade. A higher one is taken as given,
    /// without a check against the unit.
    /// </summary>
    public static UsersInventory.Hero NewHero(this Player player, Unit unit, int grade) => new UsersInventory.Hero
    {
        uid = player.NewUid(),
        seedUid = unit.uid,
        createdAt = player.Now.ToWire(),
        level = 1,
        grade = grade > 0 ? grade : unit.borngrade,
        tribe = unit.tribe,
        job = unit.job,
        soulCost = unit.soulcost,
        cooltime = unit.cooltime,
        equips = [.. new long[EquipSlots]],
        badges = [0, 0, 0, 0, 0, 0],
        badgeSlotState = [true, false, true, false, true, false],
    }.WithSkillsOf(unit);

    /// <summary>
    /// Leaves owned unset, so the commander counts as locked until something sets it, as NewAccount
    /// does for the first one. Throws if no chip row names this commander.
    /// </summary>
    public static UsersInventory.Commander NewCommander(this Player player, Unit unit) => new UsersInventory.Commander
    {
        uid = player.NewUid(),
        seedUid = unit.uid,
        createdAt = player.Now.ToWire(),
        level = 1,
        grade = unit.borngrade,
        tribe = unit.tribe,
        job = unit.job,
        shardUid = player.Tables.Rows.items_commander_chips.First(chip => chip.commanderUid == unit.uid).uid,
        skil1Uid = unit.activeSkill1,
        skill2Uid = unit.activeSkill2,
    }.WithSkillsOf(unit);

    /// <summary>
    /// The members are the seedUids of the player's heroes of the tower's tribe at this moment,
    /// each listed once: heroes with seedUids 5, 5 and 7 give 5 and 7. Like a commander, the tower
    /// starts locked.
    /// </summary>
    public static UsersInventory.Tower NewTower(this Player player, Unit unit) => new UsersInventory.Tower
    {
        uid = player.NewUid(),
        seedUid = unit.uid,
        createdAt = player.Now.ToWire(),
        level = 1,
        grade = unit.borngrade,
        tribe = unit.tribe,
        members = player.User.inventory.heroes
            .Where(hero => hero.tribe == unit.tribe)
            .Select(hero => hero.seedUid)
            .Distinct()
            .ToList(),
    }.WithSkillsOf(unit);

    public static UsersInventory.Equip NewEquip(this Player player, long seedUid, Enums.Tier tier, int grade)
    {
        var row = player.Tables.Equip(seedUid);
        var equip = new UsersInventory.Equip
        {
            uid = player.NewUid(),
            seedUid = seedUid,
            createdAt = player.Now.ToWire(),
            itemCategory = player.Tables.Category(seedUid),
            tribe = row.tribe,
            job = row.job,
            defaultOption = row.defaultOption,
        };
        // Ordinary equipment never falls below its row's grade, but a special weapon may start as
        // low as 1. Asked for grade 2 with a row of grade 5, the special one gets 2 and the
        // ordinary one 5.
        int lowestGrade = row.equipType is Enums.EquipmentType.specials ? 1 : row.grade;
        // The rank must be set before the reroll, which keeps the first option that SetRank writes
        // and counts the others from the grade. Grade 5 allows (5 + 1) / 2 = 3 of them.
        ItemOptions.SetRank(player.Tables, equip, Math.Max(grade, lowestGrade), tier);
        ItemOptions.Reroll(player, equip);
        return equip;
    }

    /// <summary>
    /// Nothing is drawn here: the grade comes from the row, and the tier only picks which of the
    /// row's three values the single option gets.
    /// </summary>
    public static UsersInventory.Badge NewBadge(this Player player, long seedUid, Enums.Tier tier)
    {
        var row = player.Tables.Badge(seedUid);
        return new UsersInventory.Badge
        {
            uid = player.NewUid(),
            seedUid = seedUid,
            createdAt = player.Now.ToWire(),
            grade = row.grade,
            tier = tier,
            itemCategory = player.Tables.Category(seedUid),
            options = [new() { uid = row.optionUid, value = ItemOptions.ByTier(tier, row.valueB, row.valueA, row.valueS) }],
        };
    }

    /// <summary>
    /// The amount is not set here. An item without a sales row gets 0 for both its sale currency
    /// and its price.
    /// </summary>
    public static UsersInventory.Item NewStack(this Player player, long seedUid)
    {
        var sale = player.Tables.Rows.items_sales_price.Find(row => row.itemUid == seedUid);
        return new UsersInventory.Item
        {
            uid = player.NewUid(),
            seedUid = seedUid,
            createdAt = player.Now.ToWire(),
            itemCategory = player.Tables.Category(seedUid),
            saleWealth = sale?.saleWealth ?? 0,
            salePrice = sale?.salePrice ?? 0,
        };
    }

    /// <summary>The range of a ticket's id says what it gives and whether by choice, and its last digit of what grade.</summary>
    public static UsersInventory.SummonTicket NewTicket(this Player player, long seedUid)
    {
        // An id of 43700005, for instance, gives grade 5. Its remainder of 700005 reaches the
        // selectable range, and it is not below the first equipment ticket, so it offers special
        // weapons.
        int grade = TicketGrade(seedUid);
        bool isSelectable = seedUid % TicketsPerKind >= FirstSelectableTicket;
        // A chosen piece of equipment is a special weapon, and a drawn one is ordinary.
        var equips = isSelectable
            ? player.Tables.SpecialWeapons
            : player.Tables.OrdinaryEquipment.Where(row => row.grade == grade);
        // Heroes qualify up to the ticket's grade, but ordinary equipment only at exactly that
        // grade. Special weapons are not filtered by grade at all.
        var results = seedUid < FirstEquipTicket
            ? player.Tables.Heroes.Where(unit => unit.borngrade <= grade).Select(unit => unit.uid)
            : equips.Select(row => row.uid);
        var elements = results.Select(uid => new UsersInventory.SummonElement { uid = uid, rate = 1 });
        return new UsersInventory.SummonTicket
        {
            uid = player.NewUid(),
            seedUid = seedUid,
            createdAt = player.Now.ToWire(),
            itemCategory = player.Tables.Category(seedUid),
            isSelectable = isSelectable,
            products = [new() { grade = grade, elements = [.. elements] }],
        };
    }

    public static int TicketGrade(long seedUid) => (int)(seedUid % 10);

    /// <summary>
    /// Changes the record it is given and returns the same one. Being generic, it keeps the
    /// concrete type, so that it can end an initializer. All four skill levels start at 1,
    /// whichever skills the unit has.
    /// </summary>
    static T WithSkillsOf<T>(this T owned, Unit unit) where T : UnitStatsMixin
    {
        owned.activeSkill1 = unit.activeSkill1;
        owned.activeSkill2 = unit.activeSkill2;
        owned.passiveSkill1 = unit.passiveSkill1;
        owned.passiveSkill2 = unit.passiveSkill2;
        owned.activeSkill1Level = owned.activeSkill2Level = owned.passiveSkill1Level = owned.passiveSkill2Level = 1;
        return owned;
    }
}
