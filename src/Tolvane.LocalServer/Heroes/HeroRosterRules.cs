/*
 * Trades heroes for currency, or currency for inventory slots. Sell and Decompose share Dismiss,
 * which checks and removes the whole list before the first payment, and differ only in the price
 * table. A refusal partway relies on the request being undone.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Making room: by parting with heroes, or by buying slots.</summary>
static class HeroRosterRules
{
    public static WalletDTO Sell(Player player, List<long> uids)
    {
        foreach (var hero in Dismiss(player, uids))
        {
            var row = player.Tables.Rows.units_heroes_sell_price.First(row => row.targetGrade == hero.grade);
            player.Wallet.Pay(row.wealth, row.price);
        }
        // Single throws unless exactly one wallet entry has changed, so the rows used must all pay
        // in the same currency.
        return player.Wallet.Changes.Single();
    }

    public static WalletDTO Decompose(Player player, List<long> uids)
    {
        var values = player.Tables.Rows.units_heroes_teardown_value;
        foreach (var hero in Dismiss(player, uids))
            player.Wallet.Pay(CODE.OPAL, values.First(row => row.level == hero.level).ForGrade(hero.grade));
        return player.Wallet.Changes.Single();
    }

    public static ExpandResponDTO Expand(Player player, string inventory)
    {
        var slots = player.Inventory.Limit(inventory switch
        {
            "heroes" => Enums.InventoryLimitType.units_heroes,
            "equips" => Enums.InventoryLimitType.items_equips,
            _ => throw Refuse.With(Status.BadRequest, "There is no such inventory."),
        });
        Refuse.If(slots.limit >= slots.maxLimit, Status.Conflict, "It is as large as it gets.");
        player.Wallet.Charge(slots.wealth, slots.price);
        // The last step may be cut short at the same price: 95 slots plus 10 with a maximum of 100
        // gives 100.
        slots.limit = Math.Min(slots.limit + slots.increase, slots.maxLimit);
        return new ExpandResponDTO { result = player.User.inventory.limits, wallet = player.Wallet.Changes };
    }

    // Badges are no obstacle: they simply become free.
    static List<UsersInventory.Hero> Dismiss(Player player, List<long> uids)
    {
        // An empty list would pay nothing and leave the callers' Single without an entry.
        Refuse.If(uids.Count == 0, Status.BadRequest, "No hero is listed.");
        var heroes = PlayerInventory.Each(uids, player.Inventory.Hero);
        foreach (var hero in heroes)
        {
            // A uid of 0 marks an empty equipment slot.
            Refuse.If(hero.equips.Any(uid => uid != 0), Status.Conflict, "The hero wears equipment.");
            player.Inventory.Remove(hero);
        }
        return heroes;
    }
}
