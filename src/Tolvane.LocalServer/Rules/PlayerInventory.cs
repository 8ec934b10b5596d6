using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Finds and takes what the player owns. Asking by uid for something that is not there refuses with 404.</summary>
public sealed class PlayerInventory(Player player)
{
    UsersInventory Owned => player.User.inventory;

    public UsersInventory.Hero Hero(long uid) => Owned.heroes.Find(hero => hero.uid == uid) ?? throw NotOwned("hero");

    public UsersInventory.Equip Equip(long uid) => Owned.equips.Find(equip => equip.uid == uid) ?? throw NotOwned("equipment");

    public UsersInventory.Badge Badge(long uid) => Owned.badges.Find(badge => badge.uid == uid) ?? throw NotOwned("badge");

    public UsersInventory.Item Stack(long uid) => Owned.items.Find(item => item.uid == uid) ?? throw NotOwned("stack");

    public UsersInventory.SummonTicket Ticket(long uid) =>
        Owned.summonTickets.Find(ticket => ticket.uid == uid) ?? throw NotOwned("ticket");

    /// <summary>A commander that has been unlocked.</summary>
    public UsersInventory.Commander Commander(long uid) =>
        Owned.commanders.Find(commander => commander.uid == uid && commander.owned) ?? throw NotOwned("commander");

    /// <summary>A tower that has been unlocked.</summary>
    public UsersInventory.Tower Tower(long uid) =>
        Owned.towers.Find(tower => tower.uid == uid && tower.owned) ?? throw NotOwned("tower");

    /// <summary>The things that a request lists, such as <c>Each(body.equips, Equip)</c>. A uid named twice is refused.</summary>
    public static List<T> Each<T>(IReadOnlyCollection<long> uids, Func<long, T> find)
    {
        Refuse.If(uids.Distinct().Count() < uids.Count, Status.BadRequest, "The same thing is listed twice.");
        return [.. uids.Select(find)];
    }

    /// <summary>The hero who wears this equipment or badge, if any does.</summary>
    public UsersInventory.Hero? Wearer(long uid) =>
        Owned.heroes.Find(hero => hero.equips.Contains(uid) || hero.badges.Contains(uid));

    public bool IsInATeam(UsersInventory.Hero hero) => player.User.teams.Any(team => team.heroes.Contains(hero.uid));

    /// <summary>How many of a stacking item the player holds.</summary>
    public long Amount(long seedUid) => Owned.items.Find(item => item.seedUid == seedUid)?.amount ?? 0;

    /// <summary>Takes from a stack, or refuses with 402. Returns the negative change, as answers report it.</summary>
    public SoldDTO Consume(long seedUid, long amount)
    {
        Refuse.If(amount < 0, Status.BadRequest, "An amount cannot be negative.");
        Refuse.If(Amount(seedUid) < amount, Status.CannotPay, $"Not enough of {seedUid}.");

        var taken = new SoldDTO { seedUid = seedUid, amount = -amount };
        if (Owned.items.Find(item => item.seedUid == seedUid) is { } stack)
        {
            taken.uid = stack.uid;
            taken.itemCategory = stack.itemCategory;
            stack.amount -= amount;
            if (stack.amount == 0)
                Owned.items.Remove(stack);
        }
        return taken;
    }

    /// <summary>Gives up a hero, which frees what it wore. A locked or fielded hero is refused with 409.</summary>
    public void Remove(UsersInventory.Hero hero)
    {
        Refuse.If(hero.isLocked || hero.isPermanentLocked, Status.Conflict, "The hero is locked.");
        Refuse.If(IsInATeam(hero), Status.Conflict, "The hero is in a team.");
        Take(Owned.heroes, hero);
    }

    /// <summary>Gives up a piece of equipment. A worn one is refused with 409.</summary>
    public void Remove(UsersInventory.Equip equip)
    {
        Refuse.If(Wearer(equip.uid) is not null, Status.Conflict, "The equipment is worn.");
        Take(Owned.equips, equip);
    }

    /// <summary>Gives up a badge. A worn one is refused with 409.</summary>
    public void Remove(UsersInventory.Badge badge)
    {
        Refuse.If(Wearer(badge.uid) is not null, Status.Conflict, "The badge is worn.");
        Take(Owned.badges, badge);
    }

    public void Remove(UsersInventory.SummonTicket ticket) => Take(Owned.summonTickets, ticket);

    public UsersInventory.Limit Limit(Enums.InventoryLimitType type) => Owned.limits.First(row => row.inventoryType == type);

    public bool IsFull(Enums.InventoryLimitType type) =>
        (type is Enums.InventoryLimitType.units_heroes ? Owned.heroes.Count : Owned.equips.Count) >= Limit(type).limit;

    /// <summary>Refuses with 403 unless a slot is free. Grants never check, so that nothing already won is lost.</summary>
    public void RequireRoom(Enums.InventoryLimitType type) => Refuse.If(IsFull(type), Status.Forbidden, $"{type} is full.");

    /// <summary>Refuses with 403 unless there is room for both a hero and a piece of equipment.</summary>
    public void RequireRoom()
    {
        RequireRoom(Enums.InventoryLimitType.items_equips);
        RequireRoom(Enums.InventoryLimitType.units_heroes);
    }

    /// <summary>Lists every commander and tower, locked, since the client only ever replaces those that it knows.</summary>
    internal void ListLockedUnits()
    {
        var tables = player.Tables;
        foreach (var unit in tables.Commanders.ExceptBy(Owned.commanders.Select(listed => listed.seedUid), unit => unit.uid))
            Owned.commanders.Add(player.NewCommander(unit));
        foreach (var unit in tables.Towers.ExceptBy(Owned.towers.Select(listed => listed.seedUid), unit => unit.uid))
            Owned.towers.Add(player.NewTower(unit));
    }

    static void Take<T>(List<T> owned, T thing) => Refuse.Unless(owned.Remove(thing), Status.Conflict, "It is already gone.");

    static RefusalException NotOwned(string kind) => Refuse.With(Status.NotFound, $"The player has no such {kind}.");
}
