/*
 * Exchanges a ticket for one of its prizes, picked at random or by the player. Both ways go
 * through Spend, which checks the ticket's kind, removes it and lists its prizes, and end in
 * Grant.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;

namespace Tolvane.LocalServer;

/// <summary>Exchanging summon tickets. A full inventory is no obstacle, since the ticket has already been won.</summary>
static class TicketRules
{
    public static PurchasesDTO Draw(Player player, long uid)
    {
        var prize = player.Random.Pick(Spend(player, uid, isChoice: false), prize => prize.Rate);
        return Grant(player, prize);
    }

    /// <summary>
    /// The ticket is already spent when the wish is looked up, so the refusal must undo that.
    /// </summary>
    public static PurchasesDTO Choose(Player player, long uid, long wanted) =>
        Grant(player, Spend(player, uid, isChoice: true).Find(prize => prize.Uid == wanted)
            ?? throw Refuse.With(Status.NotFound, "The ticket does not offer that."));

    static List<Prize> Spend(Player player, long uid, bool isChoice)
    {
        var ticket = player.Inventory.Ticket(uid);
        Refuse.If(ticket.isSelectable != isChoice, Status.BadRequest, "The ticket is of the other kind.");
        player.Inventory.Remove(ticket);
        // Flattens products into single prizes that keep their product's grade: two products of
        // three elements give six.
        return
        [
            .. from product in ticket.products
               from element in product.elements
               select new Prize(element.uid, product.grade, element.rate),
        ];
    }

    static PurchasesDTO Grant(Player player, Prize prize) =>
        new() { rewards = player.Rewards.Grant(prize.Uid, grade: prize.Grade) };

    sealed record Prize(long Uid, int Grade, long Rate);
}
