/*
 * Sells a list of things of one type and reports what left the inventory along with the wallet's
 * changes. Sell picks one seller for the whole list; each seller removes its item and hands PayFor
 * a record with a negative amount. The price is looked up only after the removal, so an unsellable
 * item relies on the refusal to bring it back.
 */
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>Selling equipment, badges and stacks.</summary>
static class SaleRules
{
    public static ItemSellResponDTO Sell(Player player, ItemSellRequestDTO sale)
    {
        Func<Player, SoldDTO, SoldDTO> sell = sale.item_type switch
        {
            "equips" => SellEquip,
            "badges" => SellBadge,
            "normal" => SellFromStack,
            _ => throw Refuse.With(Status.BadRequest, "There is no such type of item."),
        };
        Refuse.If(sale.items.Count == 0, Status.BadRequest, "Nothing is listed.");
        // Two entries with one uid leave fewer distinct uids than entries, such as 2 against 3.
        bool repeats = sale.items.DistinctBy(item => item.uid).Count() < sale.items.Count;
        Refuse.If(repeats, Status.BadRequest, "The same thing is listed twice.");
        // ConvertAll completes the sales before the wallet's changes are read, so they include the
        // proceeds.
        return new ItemSellResponDTO { sold = sale.items.ConvertAll(item => sell(player, item)), wallet = player.Wallet.Changes };
    }

    static SoldDTO SellEquip(Player player, SoldDTO offer)
    {
        var equip = player.Inventory.Equip(One(offer));
        player.Inventory.Remove(equip);
        return PayFor(player, new() { uid = equip.uid, seedUid = equip.seedUid, itemCategory = equip.itemCategory, amount = -1 },
            equip.grade);
    }

    static SoldDTO SellBadge(Player player, SoldDTO offer)
    {
        var badge = player.Inventory.Badge(One(offer));
        player.Inventory.Remove(badge);
        return PayFor(player, new() { uid = badge.uid, seedUid = badge.seedUid, itemCategory = badge.itemCategory, amount = -1 },
            badge.grade);
    }

    static SoldDTO SellFromStack(Player player, SoldDTO offer)
    {
        Refuse.If(offer.amount <= 0, Status.BadRequest, "The amount must be positive.");
        // The client names a stack by its uid, while consumption and prices go by seedUid. A null
        // grade accepts the first price row for that item.
        return PayFor(player, player.Inventory.Consume(player.Inventory.Stack(offer.uid).seedUid, offer.amount), grade: null);
    }

    static long One(SoldDTO offer) => offer.amount == 1 ? offer.uid : throw Refuse.With(Status.BadRequest, "There is only one.");

    static SoldDTO PayFor(Player player, SoldDTO sold, int? grade)
    {
        var prices = player.Tables.Rows.items_sales_price;
        var row = prices.Find(row => row.itemUid == sold.seedUid && (grade is null || row.grade == grade))
            ?? throw Refuse.With(Status.Conflict, "Nobody buys that.");
        // Sold amounts are negative, so negating gives the payment: a price of 50 and an amount of
        // -3 pay 150.
        player.Wallet.Pay(row.saleWealth, row.salePrice * -sold.amount);
        return sold;
    }
}
