using Tolvane.Model;
using static Tolvane.Model.UsersInventory;
using static Tolvane.Utils.Enums.ItemSubType;
using ItemSubType = Tolvane.Utils.Enums.ItemSubType;

namespace Tolvane.Service;

// Additions, removals and replacements. Removing or replacing what isn't owned changes nothing.
public sealed partial class UserService
{
    /// <summary>Adds the amount to the stack of its kind, or starts that stack.</summary>
    public void AddItem(Item item)
    {
        if (Inventory.items.Find(owned => owned.seedUid == item.seedUid) is { } stack)
            stack.amount += item.amount;
        else
            Inventory.items.Add(item);

        UpdateInventory();
        UpdateTicketData();
        UpdateEvoStoneData();
    }

    public void AddEquip(Equip equip)
    {
        UpdateEquipData(equip);
        Inventory.equips.Add(equip);
        UpdateInventory();
    }

    public void AddBadge(Badge badge)
    {
        Inventory.badges.Add(badge);
        UpdateInventory();
    }

    /// <summary>Adds equipment as it is; its name and option wait for the next refresh.</summary>
    public void AddNewItem(Equip equip) => Inventory.equips.Add(equip);

    public void AddTower(Tower tower) => Inventory.towers.Add(tower);

    public void AddTicket(SummonTicket ticket) => Inventory.summonTickets.Add(ticket);

    /// <summary>Adds the hero, who also joins the members of the tribe's tower.</summary>
    public void AddHero(Hero hero)
    {
        UpdateHeroData(hero);
        Inventory.heroes.Add(hero);
        if (Inventory.towers.Find(tower => tower.tribe == hero.tribe) is { } home && !home.members.Contains(hero.seedUid))
            home.members.Add(hero.seedUid);
    }

    /// <summary>Removes a piece of equipment, a badge or a ticket; to a stack it adds the signed amount instead.</summary>
    public void RemoveItemInUid(ItemSubType type, long uid, long amount)
    {
        if (type is >= specials and <= ring)
            RemoveFirst(Inventory.equips, equip => equip.uid == uid);
        else if (type is fury or iron or focus)
            RemoveFirst(Inventory.badges, badge => badge.uid == uid);
        else if (type is heroTicket or equipTicket)
            RemoveFirst(Inventory.summonTickets, ticket => ticket.uid == uid);
        else if (IsStacked(type))
            ChangeStack(stack => stack.uid == uid, amount);

        UserDataUpdate();
    }

    /// <summary>Removes one ticket of a kind; to a stack it adds the signed amount instead.</summary>
    public void RemoveItemInSeedUid(ItemSubType type, long seedUid, long amount)
    {
        if (type is heroTicket or equipTicket)
            RemoveFirst(Inventory.summonTickets, ticket => ticket.seedUid == seedUid);
        else if (IsStacked(type))
            ChangeStack(stack => stack.seedUid == seedUid, amount);
        else
            Log.Diagnostic("삭제불가!!!");

        UserDataUpdate();
    }

    /// <summary>Removes the heroes and frees whatever they wore.</summary>
    public void RemoveHeroes(IEnumerable<long> heroSellList)
    {
        foreach (long uid in heroSellList.ToList())
        {
            if (RemoveHero(uid))
                Log.Diagnostic("remove hero due to sell or decom");
        }
    }

    /// <summary>Puts the record in the place of the hero with its uid.</summary>
    public void UpdateHero(Hero hero)
    {
        if (!Replace(Inventory.heroes, owned => owned.uid == hero.uid, hero))
            return;

        UpdateHeroData(hero);
        UpdateOccupiedTo(hero);
    }

    /// <summary>Records a hero's growth in a battle; the observable combat power follows at the next refresh.</summary>
    public void UpdateHero(long uid, int level, int exp, List<int>? combatPower = null)
    {
        if (GetHeroById(uid) is not { } hero)
            return;

        hero.level = level;
        hero.Level.Value = level;
        hero.exp = exp;
        hero.combatPower = combatPower ?? hero.combatPower;
    }

    public void UpdateEnhanceHero(Hero hero, IEnumerable<Hero> sacrificeHeroList, int goldCost, long goldWealthUid)
    {
        UpdateHero(hero);
        Log.Diagnostic($"before removing sacrifice hero.. count = {Inventory.heroes.Count}");
        foreach (var sacrifice in sacrificeHeroList.ToList())
            RemoveHero(sacrifice.uid);
        Log.Diagnostic($"after removing sacrifice hero.. count = {Inventory.heroes.Count}");
        UpdateWealth(new WalletDTO { seedUid = goldWealthUid, amount = -goldCost });
    }

    public void UpdateEquip(Equip equip)
    {
        if (Replace(Inventory.equips, owned => owned.uid == equip.uid, equip))
            UpdateEquipData(equip);
    }

    public void UpdateBadge(Badge badge) => Replace(Inventory.badges, owned => owned.uid == badge.uid, badge);

    /// <summary>Puts the record in the place of the commander of its kind; locked commanders are listed too.</summary>
    public void UpdateCommander(Commander commander)
    {
        if (Replace(Inventory.commanders, listed => listed.seedUid == commander.seedUid, commander))
            UpdateCommanderData(commander);
    }

    /// <summary>Puts the record in the place of the tower with its uid.</summary>
    public void UpdateTowerData(Tower data)
    {
        if (Replace(Inventory.towers, listed => listed.uid == data.uid, data))
            RefreshTowerData(data);
    }

    bool RemoveHero(long uid)
    {
        if (!RemoveFirst(Inventory.heroes, hero => hero.uid == uid))
            return false;

        FreeWornBy(uid);
        return true;
    }

    void ChangeStack(Predicate<Item> match, long amount)
    {
        if (Inventory.items.Find(match) is not { } stack)
            return;

        // Only an exact 0 ends a stack: a negative one stays, as the sign of a miscount.
        stack.amount += amount;
        if (stack.amount == 0)
            Inventory.items.Remove(stack);
    }

    static bool IsStacked(ItemSubType type) => type is chips or manufacture or (>= expTicket and <= slotUnlockTicket);

    static bool RemoveFirst<T>(List<T> records, Predicate<T> match) => records.Find(match) is { } found && records.Remove(found);

    static bool Replace<T>(List<T> records, Predicate<T> match, T replacement)
    {
        int index = records.FindIndex(match);
        if (index >= 0)
            records[index] = replacement;
        return index >= 0;
    }
}
