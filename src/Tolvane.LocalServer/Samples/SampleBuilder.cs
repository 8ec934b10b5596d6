/*
 * Dresses up one player's account a step at a time, as SampleAccounts calls the methods in turn on
 * one builder. What to hand out is picked from the master data, so callers give only limits such
 * as grades, levels and amounts. Heroes and gear go in through the player's rewards object, and
 * the steps then write growth or experience on what it returned. Team and Heroes both leave a
 * hero's growth to Grow.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The steps that sample accounts are made of. Each leaves a state that play could have reached.</summary>
sealed class SampleBuilder(Player player)
{
    const int MaxStars = 3;

    readonly Criteria rows = player.Tables.Rows;
    readonly UsersInventory owned = player.User.inventory;
    /// <summary>
    /// Read once, when the builder is made, so heroes added later cannot change which tribe counts
    /// as home. An account without heroes fails here.
    /// </summary>
    readonly Enums.Tribe homeTribe = player.User.inventory.heroes[0].tribe;

    /// <summary>The heroes of the tribes that the team is not of.</summary>
    public IEnumerable<Unit> Reserves => player.Tables.Heroes.Where(unit => unit.tribe != homeTribe);

    public IReadOnlyList<ItemsEquipsData> SpecialWeapons => player.Tables.SpecialWeapons;

    public IReadOnlyList<ItemsEquipsData> OrdinaryEquipment => player.Tables.OrdinaryEquipment;

    public void Account(string name, int level, long clearedThrough)
    {
        // A name that is already taken gets the player's uid appended, so a second Rowan with uid
        // 7 becomes Rowan7.
        player.User.username = player.World.FindPlayer(name) is null ? name : $"{name}{player.Uid}";
        player.Levels.RaiseTo(level);
        // Stages whose uid leaves 3 or 4 when divided by 5 get two stars, the others three: 10303
        // gives 3 / 3 = 1 and so 3 - 1 = 2, while 10305 gives 0 and keeps 3.
        foreach (var stage in rows.battles_scenario.Where(stage => stage.uid <= clearedThrough))
            player.Campaign.RecordClear(stage.uid, MaxStars - (int)(stage.uid % 5 / 3));
    }

    public void Wallet(long gold, long others)
    {
        player.Wallet.Set(CODE.GOLD, gold);
        player.Wallet.Set(CODE.JEWEL, others);
        player.Wallet.Set(CODE.GARNET, others);
        player.Wallet.Set(CODE.OPAL, others);
        player.Wallet.Set(CODE.KEY, FreeKeys.Cap(player));
        player.Wallet.Set(CODE.RIFTKEY, FreeKeys.Cap(player));
    }

    public void Slots(int heroes, int equips)
    {
        player.Inventory.Limit(Enums.InventoryLimitType.units_heroes).limit = heroes;
        player.Inventory.Limit(Enums.InventoryLimitType.items_equips).limit = equips;
    }

    /// <summary>Fields the whole of the starters' tribe, one of each job, in every team, as far as it has room.</summary>
    public void Team(UnitGrowth growth, int gearGrade, Enums.Tier tier, int gearSlots)
    {
        var team = new List<long>();
        foreach (var unit in player.Tables.Heroes.Except(Reserves))
        {
            var hero = owned.heroes.Find(hero => hero.seedUid == unit.uid) ?? player.Rewards.AddHero(unit.uid);
            Grow(hero, growth);
            // The number of the gear type is also its slot, so gearSlots 3 fills slots 0 to 2. A
            // slot holds the uid of the piece just added, not that of its row.
            foreach (var row in OrdinaryEquipment.Where(row => row.grade == gearGrade && (int)row.equipType < gearSlots))
                hero.equips[(int)row.equipType] = player.Rewards.AddEquip(row.uid, tier).uid;
            team.Add(hero.uid);
        }
        // Each team gets a list of its own, cut to its size, so a later change to one does not
        // reach another.
        player.User.teams.ForEach(saved => saved.heroes = [.. team.Take(player.Tables.MaxHeroes(saved.teamType))]);
    }

    /// <summary>Unlocks the first commanders and towers, and raises those of the teams.</summary>
    public void Leaders(int commanders, int towers, int level)
    {
        owned.commanders.Take(commanders).ToList().ForEach(commander => commander.owned = true);
        owned.towers.Take(towers).ToList().ForEach(tower => tower.owned = true);
        player.Inventory.Commander(player.User.teams[0].commander).level = level;
        player.Inventory.Tower(player.User.teams[0].tower).level = level;
    }

    /// <summary>
    /// Each unit in the sequence adds a hero, even if one of its kind is owned already, which is
    /// how spares are made. Without a growth they get level 1.
    /// </summary>
    public void Heroes(IEnumerable<Unit> units, UnitGrowth? growth = null)
    {
        foreach (var unit in units)
            Grow(player.Rewards.AddHero(unit.uid), growth ?? new UnitGrowth(Level: 1));
    }

    /// <summary>Spare pieces of the lowest tier.</summary>
    public void Equipment(IEnumerable<ItemsEquipsData> pieces, int grade = 0, int enchantLevel = 0)
    {
        foreach (var row in pieces)
        {
            var equip = player.Rewards.AddEquip(row.uid, Enums.Tier.B, grade);
            equip.enchantLevel = enchantLevel;
            // The experience has to match the enchant level, and depends on the grade that the new
            // piece really has. A level without a step in the table gives 0.
            var step = rows.forge_equips_reinforce_exp.Find(step => step.level == enchantLevel);
            equip.enchantExp = step?.For(row.quality, equip.grade) ?? 0;
        }
    }

    public void Badges(int maxGrade, int copies)
    {
        foreach (var row in rows.items_badges.Where(row => row.grade <= maxGrade))
            player.Rewards.Grant(row.uid, copies);
    }

    /// <summary>Every kind of stacking goods, but of the special weapons' shards only the first hero's.</summary>
    /// <param name="commanderChips">Of each commander. They are spent as they come, so even a rich player holds only a
    /// few levels' worth.</param>
    public void Stacks(int amount, int maxShardGrade, int commanderChips)
    {
        var goods = rows.items.Where(row => row.itemCategory
            is Enums.ItemSubType.manufacture or Enums.ItemSubType.expTicket or Enums.ItemSubType.evostones
            or Enums.ItemSubType.upgradeScroll);
        var special = SpecialWeapons.Where(row => row.heroUid == owned.heroes[0].seedUid);
        // Concat keeps duplicates, so a shard that two rows share is granted once for each.
        var shards = OrdinaryEquipment.Where(row => row.grade <= maxShardGrade).Concat(special).Select(row => row.shardUid);
        foreach (long seedUid in goods.Select(row => row.uid).Concat(shards))
            player.Rewards.Grant(seedUid, amount);
        foreach (var chip in rows.items.Where(row => row.itemCategory is Enums.ItemSubType.commanderChips))
            player.Rewards.Grant(chip.uid, commanderChips);
    }

    public void Tickets(int maxGrade)
    {
        var tickets = rows.items.Where(row => row.itemCategory is Enums.ItemSubType.heroTicket or Enums.ItemSubType.equipTicket);
        foreach (var row in tickets.Where(row => NewRecords.TicketGrade(row.uid) <= maxGrade))
            player.Rewards.Grant(row.uid);
    }

    public void Mails()
    {
        player.Mail.Send(CODE.JEWEL, 100, Wording.Of("mail_welcome:name"), Wording.Of("mail_welcome:description"));
        player.Mail.Send(CODE.EVO_Furi_L, 5, Wording.Of("mail_alchemist:name"), Wording.Of("mail_alchemist:description"));
        player.Mail.Send(OrdinaryEquipment.First().uid, 1,
            Wording.Of("mail_lost_and_found:name"), Wording.Of("mail_lost_and_found:description"));
        player.Mail.Send(Reserves.First().uid, 1,
            Wording.Of("mail_volunteer:name"), Wording.Of("mail_volunteer:description"), grade: 3);
    }

    void Grow(UsersInventory.Hero hero, UnitGrowth growth)
    {
        // The grade is only ever raised: a hero of grade 3 stays there when the growth asks for 1.
        // It must be settled before the experience is looked up, which depends on it.
        hero.grade = Math.Max(hero.grade, growth.Grade);
        hero.enhanceLevel = growth.Reinforcement;
        var step = rows.units_heroes_reinforce_exp.Find(row => row.targetLevel == growth.Reinforcement);
        hero.enhanceExp = step?.ForGrade(hero.grade) ?? 0;
        player.Levels.RaiseTo(hero, growth.Level);
    }
}
