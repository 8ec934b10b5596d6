/*
 * Keeps a player's daily stall of wares, one for each slot, and charges for refreshing it, opening
 * slots and buying. The state lives in the player's records and not in the rules object: the stall
 * belongs to the day, while the open slots are part of the user's status. Offer restocks an
 * expired stall before showing it, and Refresh restocks at once; Buy sells from the stock as it
 * stands, so an offer has to be fetched first.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>A player's wares. The record is new each day, and so are they.</summary>
public sealed class BlackMarketStall
{
    /// <summary>
    /// Runs parallel to bought and to the player's slots: the same index means the same slot in all
    /// three.
    /// </summary>
    public List<BlackMarketProduct> products = [];
    public List<bool> bought = [];
    public string refreshAt = "";
    public int freeRefreshesUsed;
}

/// <summary>Stocks the black market's slots, and sells from them.</summary>
sealed class BlackMarketRules(Player player)
{
    const int FreeRefreshesADay = 2;

    /// <summary>The slots before this one can be unlocked in any order.</summary>
    const int FirstOrderedSlot = 2;

    static readonly TimeSpan StockLasts = TimeSpan.FromHours(4);

    BlackMarketStall Stall => player.Today<BlackMarketStall>();

    List<bool> Unlocked => player.User.status.blackMarketSlots;

    bool HasExpired => player.Now >= GameCalendar.Parse(Stall.refreshAt);

    public BlackMarketDTO Offer()
    {
        if (HasExpired)
            Restock();
        return new BlackMarketDTO
        {
            products = Stall.products,
            purchaseState = Stall.bought,
            refreshAt = Stall.refreshAt,
            endOfDay = player.Now.EndOfDay().ToWire(),
            freeRefreshChance = FreeRefreshesADay - Stall.freeRefreshesUsed,
            wallet = player.Wallet.Changes,
        };
    }

    public BlackMarketDTO Refresh()
    {
        // The count survives Restock, which changes the other fields. With two free refreshes a
        // day, the third is the first to cost jewels.
        if (Stall.freeRefreshesUsed < FreeRefreshesADay)
            Stall.freeRefreshesUsed++;
        else
            player.Wallet.Charge(CODE.JEWEL, player.Tables.Constant("blackmarket_refresh_cost"));
        Restock();
        return Offer();
    }

    public BlackMarket_UnLockSlot Unlock(long index)
    {
        int slot = Slot(index);
        Refuse.If(Unlocked[slot], Status.Conflict, "The slot is open.");
        // Slots count from 0: 0 and 1 open freely, 2 needs 1, and 3 needs 2. The first test also
        // keeps slot 0 from looking at index -1.
        Refuse.If(slot >= FirstOrderedSlot && !Unlocked[slot - 1], Status.NotOpen, "The slot before it is locked.");
        player.Wallet.Charge(CODE.JEWEL, player.Tables.Constant($"blackmarket_{slot}_slot_unlock_cost"));
        Unlocked[slot] = true;
        return new BlackMarket_UnLockSlot { black_market_slots = Unlocked, wallet = player.Wallet.Changes };
    }

    public PurchasesDTO Buy(long index)
    {
        int slot = Slot(index);
        Refuse.Unless(Unlocked[slot], Status.NotOpen, "The slot is locked.");

        // Restocking here would sell the player something that they have not seen.
        Refuse.If(HasExpired, Status.Conflict, "The offer has ended.");
        Refuse.If(Stall.bought[slot], Status.Conflict, "It is sold out.");
        var product = Stall.products[slot];
        // The charge comes before the slot is marked, so a charge that throws leaves the ware
        // unsold.
        player.Wallet.Charge(product.payment_method, product.price);
        Stall.bought[slot] = true;
        player.Quests.Count(Enums.QuestTarget.black_market);
        return new PurchasesDTO
        {
            rewards = player.Rewards.Grant(product.uid, product.amount),
            wallet = player.Wallet.Changes,
            quests = player.Quests.Changes,
        };
    }

    int Slot(long index) => index < Unlocked.Count ? (int)index : throw Refuse.With(Status.NotFound, "There is no such slot.");

    void Restock()
    {
        // Locked slots are stocked too, so opening one reveals a ware that is already there and
        // needs no restock.
        Stall.products = player.Random.PickSome(StoreCatalogue.Of(player).BlackMarket, Unlocked.Count).ConvertAll(row =>
            new BlackMarketProduct
            {
                uid = row.Long("item"),
                amount = row.Long("amount"),
                payment_method = row.Long("pay"),
                price = row.Long("price"),
            });
        Stall.bought = Stall.products.ConvertAll(_ => false);
        // The stock ends after four hours or with the day, whichever is sooner: stocked three
        // hours before the day ends, it lasts three hours.
        Stall.refreshAt = ((DateTimeOffset[])[player.Now + StockLasts, player.Now.EndOfDay()]).Min().ToWire();
    }
}
