/*
 * Uses summon tickets from the inventory and follows the reveal to its end. One journey spends a
 * random ticket after a failed request, the other picks a hero from a choice ticket. Both end in
 * WatchReveal, which must be called straight after the ticket is used, while the scene is still
 * summoning.
 */
using Tolvane.Scene.Inventory;
using Tolvane.Scene.Store;

namespace Tolvane.Journeys;

public sealed class TicketJourney : Journey
{
    const long HeroChoice = 42700005;

    InventoryScene Inventory => game.Get<InventoryScene>();

    [Fact]
    public void A_random_ticket_survives_a_failure_and_then_reveals_its_equipment()
    {
        Open("Inventory");
        game.Tap("ticket");
        game.Tap("equipTicket");
        // ticketList[2] and Cell 2 are the same ticket, so the fault hits the request sent below.
        // The second attempt still finds 4 tickets, and only its success brings them down to 3.
        server.Faults.Fail($"GET /purchases/summon-tickets/{Inventory.GetPresenter().ticketList[2].uid}/random", 500);
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal(4, Inventory.GetPresenter().CurDataCount);
            game.Tap("Cell 2");
            game.Tap("UseTicket");
        }

        WatchReveal();
        Assert.Equal(3, Inventory.GetPresenter().CurDataCount);
        Assert.Equal((50, 2), (Account.inventory.equips.Count, Account.inventory.equips[^1].grade));
    }

    [Fact]
    public void A_choice_ticket_gives_the_hero_who_was_picked_before_the_list_scrolled()
    {
        Open("Inventory", arrange: player => player.Rewards.Grant(HeroChoice));
        // The granted ticket is the last in the user's list. Its element at index 1 is the hero
        // behind Cell 1, the one picked below.
        long wanted = game.User.GetTicket()[^1].products[0].elements[1].uid;
        game.Tap("ticket");
        game.Tap("Cell 0");

        game.Tap("InventoryTicketInfo/Cell 3");
        // A second tap on the same cell takes the pick back, so UseTicket asks for a choice.
        game.Tap("InventoryTicketInfo/Cell 3");
        game.Tap("UseTicket");
        Assert.True(game.Sees("Pick one from the list"));
        game.Tap("Confirm");

        game.Tap("InventoryTicketInfo/Cell 0");
        // Picking Cell 1 replaces the pick of Cell 0. Scrolling then moves the ticked cell out of
        // sight, so the choice has to be kept apart from the visible cells.
        game.Tap("InventoryTicketInfo/Cell 1");
        game.Scroll(800, 360, -50);
        game.Wait(1);
        Assert.Empty(game.FindAll("checkBoxChecked"));
        game.Tap("UseTicket");

        WatchReveal();
        Assert.Equal((wanted, 5), (Account.inventory.heroes[^1].seedUid, Account.inventory.heroes[^1].grade));
    }

    void WatchReveal()
    {
        Assert.Equal(SummonState.Summoning, Inventory.summonState);
        Assert.False(game.Sees("120,000"));
        // The reveal plays for a while, so done_Btn gets up to 20 seconds to appear. A ticket's
        // reveal offers no retry, and closing it must bring back both the list and BackBtn.
        game.Until(() => game.CanTap("done_Btn"), seconds: 20);
        Assert.False(game.CanTap("retry_Btn"));

        game.Tap("done_Btn");
        Assert.Equal(SummonState.ListView, Inventory.summonState);
        Assert.True(game.CanTap("BackBtn"));
    }
}
