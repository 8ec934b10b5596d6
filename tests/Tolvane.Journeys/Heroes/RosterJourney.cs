/*
 * Walks the roster itself: moving between heroes, its layout and fading, selling, decomposing and
 * buying room. Roster is the scene, and its selected hero is null while no panel is open, so uids
 * and request paths are read before going back. The layout tests measure nodes on the screen at
 * chosen window sizes. The selling tests compare wealth and head count before and after, starting
 * from 21 heroes with room for 60.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Heroes;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class RosterJourney : HeroJourney
{
    [Fact]
    public void From_the_town_the_arrows_walk_the_roster_by_job_and_back_leads_home()
    {
        Open("Lobby");
        game.Tap("Hero");
        game.Until("Hero");
        // Moves on from the Skills panel to check that the next hero's panel offers All Stats.
        Tap("helpBtn", "Close", "Corin", "Skills", "navigateRight");
        Assert.Equal("Cindre", Selected.heroName);
        Assert.True(game.CanTap("All Stats"));

        // The first step left undoes the step right, and the second goes on past that hero to a
        // glider.
        Tap("navigateLeft", "navigateLeft");
        Assert.Equal(Enums.Job.glider, Selected.job);

        // Two steps back are needed here: one closes the hero and one leaves the roster.
        game.Back();
        Assert.Null(Roster.GetSelectedHero());
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void A_hero_opened_from_elsewhere_is_left_by_one_step_back()
    {
        Open("Mailbox");
        // The scene opens on the hero left in viewHero and clears the field, so a later visit does
        // not open the same hero again. One step back then leads to where the player came from.
        var hero = GManager.instance.viewHero = game.User.GetHeroes()[^1];
        game.Open("Hero");
        Assert.Equal(hero.uid, Selected.uid);
        Assert.Null(GManager.instance.viewHero);

        game.Back();
        game.Until("Mailbox");
    }

    [Fact]
    public void Every_row_of_the_roster_stands_level_and_sets_its_names_on_one_number_of_lines()
    {
        // The narrow window forces at least one long name to shrink. Without that, the check just
        // below would fail, as the rest would prove little.
        SignIn(SampleAccount.Rich, new DriverOptions { Size = (1024, 768) });
        game.Open("Hero");
        var columns = Roster.heroPosition.ConvertAll(column => column.Children.Where(cell => cell.Shown).ToList());
        var names = columns.SelectMany(cells => cells).Select(cell => cell.Get<HeroItem>()!.heroName).ToList();

        // A row's names take one number of lines: a long name goes onto one line, shrinking a little, or all take two.
        Assert.Contains(names, name => name.LetterScale < 1);
        // Columns can differ in length, so each row takes part only in those columns that reach
        // it.
        for (int row = 0; row < columns.Max(cells => cells.Count); row++)
        {
            var named = columns.Where(cells => row < cells.Count).Select(cells => cells[row].Get<HeroItem>()!.heroName);
            // A name without a space can't be broken over two lines, so it is left out. A row of
            // such names gives no count at all, which is why the limit is at most one.
            var counts = named.Where(name => name.Text.Contains(' ')).Select(name => name.Lines.Count).Distinct();
            Assert.True(counts.Count() <= 1, $"Row {row + 1} sets its names on {string.Join(" and ", counts)} lines.");
        }
        for (int row = 0; row < columns.Max(cells => cells.Count); row++)
        {
            // Every cell in a row must have its top within 0.5 of the others.
            var tops = columns.Where(cells => row < cells.Count).Select(cells => cells[row].ScreenBounds.Top).ToList();
            Assert.True(tops.Max() - tops.Min() < 0.5f, $"Row {row + 1} stands between {tops.Min()} and {tops.Max()}.");
        }
    }

    // At 1280x720 the view ends in the third row's names, at 1024x768 in the fifth row's pictures.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_row_that_the_rosters_edge_cuts_fades_and_comes_clear_once_scrolled_into_view(int width, int height)
    {
        SignIn(SampleAccount.Rich, new DriverOptions { Size = (width, height) });
        game.Open("Hero");
        var cells = Roster.heroPosition.SelectMany(column => column.Children).Where(cell => cell.Shown).ToList();
        Node view = cells[0];
        // Climbs from a cell to the scroll view that holds it, whose bounds are the edge that cuts
        // the rows.
        while (view is not ScrollView)
            view = view.Parent!;

        // Checks each cell against the view as it stands, so it can run before and after
        // scrolling. Screen heights grow upwards here: Top is the larger number and Bottom the
        // smaller.
        void Judge()
        {
            var edge = view.ScreenBounds;
            foreach (var cell in cells)
            {
                var (box, name) = (cell.ScreenBounds, cell.Get<HeroItem>()!.heroName);
                var letters = name.TextBounds.Transformed(name.ToScreen);
                // The first case is a cell wholly inside the view, which must be fully drawn. The
                // second is a name crossed by the lower edge, or a cell reaching above the upper
                // one. With the lower edge at 100, letters from 95 to 110 must be faded, while
                // letters from 80 to 90 are already out of sight and are not judged.
                if (box.Bottom >= edge.Bottom && box.Top <= edge.Top)
                    Assert.Equal(1, cell.Alpha);
                else if (letters.Bottom < edge.Bottom && letters.Top > edge.Bottom - 1 || box.Top > edge.Top)
                    Assert.True(cell.Alpha < 0.5f, $"{name.Text}, cut by the edge, is drawn at {cell.Alpha}.");
            }
        }

        Judge();
        // Makes sure that something is faded at the start, or Judge might have had nothing to
        // find.
        Assert.Contains(cells, cell => cell.Alpha < 0.5f);
        game.Scroll(width / 2f, height / 2f, -20);
        game.Wait(1);
        // The scroll has to reach the very end, for only then must the lowest cell, the one with
        // the smallest Bottom, be fully clear.
        Assert.Equal(((ScrollView)view).MaxOffset, ((ScrollView)view).Offset, 0.5f);
        Judge();
        Assert.Equal(1, cells.MinBy(cell => cell.ScreenBounds.Bottom)!.Alpha);
    }

    [Fact]
    public void A_grade_is_sold_at_once_except_those_who_must_stay()
    {
        List<long> spares = [];
        Open("Hero", arrange: player =>
        {
            // All spares get grade 3 so that one tap picks them. The first is locked and the
            // second wears an item, and these two must stay.
            var heroes = Spares(player);
            heroes.ForEach(hero => hero.grade = 3);
            heroes[0].isLocked = true;
            heroes[1].equips[0] = player.Rewards.AddEquip(player.Tables.OrdinaryEquipment[0].uid, Enums.Tier.B).uid;
            spares = heroes.ConvertAll(hero => hero.uid);
        });
        long gold = Wealth(CODE.GOLD);

        Tap("Sell", "Pick", "Grade3");
        // Ten heroes at 2,000 each. The failed sale keeps the choice and its price, so the same
        // request can be made again.
        AssertSees("20,000");
        server.Faults.Fail("DELETE /user/hero/sell", 500);
        Tap("Request", "Confirm");
        AssertSees("20,000");

        Tap("Request", "Confirm");
        Assert.Equal(gold + 20_000, Wealth(CODE.GOLD));
        Assert.Equal(spares[..2], spares.FindAll(uid => game.User.GetHeroById(uid) is not null));
        // 21 heroes less the ten sold.
        game.UntilSees("11/60");
    }

    [Fact]
    public void Only_the_heroes_that_were_sent_are_decomposed()
    {
        Open("Hero");
        // Nothing has been picked yet, so confirming sends no request.
        Tap("Decompose", "Request", "Confirm");
        Assert.Equal(0, server.Log.Count("DELETE /user/hero/teardown"));

        var slow = server.Faults.Hold("DELETE /user/hero/teardown");
        // Grade2 is tapped while the answer is still held. It widens the choice on screen, but
        // only the one hero already sent may go: 21 becomes 20.
        Tap("Decompose", "Pick", "Request", "Confirm", "Grade2");
        slow.Release();
        game.UntilSees("Decompose complete!");
        game.UntilSees("20/60");
    }

    [Fact]
    public void One_hero_is_sold_only_when_free_and_the_selection_moves_on()
    {
        OpenLeader();
        long leader = Selected.uid, gold = Wealth(CODE.GOLD);
        game.Tap("Sell");
        AssertSees("This hero serves in a team.");

        // Lock is a toggle: this tap locks the free hero and the next one frees it for the sale.
        // Once it is sold, the selection returns to the leader.
        Tap("navigateRight", "Lock", "Sell");
        AssertSees("This hero is locked.");

        Tap("Lock", "Sell", "Confirm");
        AssertSees("Sold");
        Assert.Equal((leader, gold + 2000), (Selected.uid, Wealth(CODE.GOLD)));
    }

    [Fact]
    public void Selling_the_last_hero_leaves_an_empty_roster()
    {
        OpenLeader(player =>
        {
            // A hero in a team can't be let go, so the teams are emptied before the roster is cut
            // down to one.
            player.User.teams.ForEach(team => team.heroes.Clear());
            player.User.inventory.heroes = Spares(player)[..1];
        });
        Tap("Decompose", "Confirm");
        game.UntilSees("0/60");
    }

    [Fact]
    public void A_late_answer_does_not_reopen_the_hero_that_was_left()
    {
        OpenLeader();
        long uid = Selected.uid;
        var slow = server.Faults.Hold($"PUT {Url}/lock");
        game.Tap("Lock");
        game.Back();
        slow.Release();
        // The lock on the cell shows that the late answer has been applied. Only after that does
        // the empty selection prove anything.
        game.Until(() => CellOf(uid).heroImage.Lock.Shown);

        Assert.Null(Roster.GetSelectedHero());
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void Room_is_bought_up_to_the_limit_and_only_with_the_means()
    {
        // One purchase takes the room from 60 to 70, which is now the limit, so the second can't
        // be confirmed.
        Open("Hero", arrange: player => player.Inventory.Limit(Enums.InventoryLimitType.units_heroes).maxLimit = 70);
        Tap("Expand", "Confirm");
        AssertSees("21/70");
        Assert.Equal(1_450, Wealth(CODE.JEWEL));
        game.Tap("Expand");
        Assert.False(game.CanTap("Confirm"));

        Open("Hero", arrange: player => player.Wallet.Set(CODE.JEWEL, 49));
        Tap("Expand", "Confirm");
        AssertSees("You can't afford that yet.");
        Assert.Equal(0, server.Log.Count("PUT /user/inventory/expand"));
        Assert.False(Roster.BadgeResult(Roster.heroLimit));

        // It pays on the top bar alone.
        server.Edit(Account.uid, player => player.Wallet.Set(CODE.JEWEL, 0));
        // A price equal to the whole purse can be paid and leaves 0. No request is made for it, so
        // the server's purse was set to 0 by hand to keep both sides equal.
        Assert.True(Roster.BadgeResult(new() { wealth = CODE.JEWEL, price = 49 }));
        Assert.Equal(0, Wealth(CODE.JEWEL));
    }

    [Fact]
    public void A_reinforced_heros_bonuses_are_written_as_bare_numbers()
    {
        OpenLeader();
        var stats = game.Get<HeroDetail>().stats;
        // The order of the rows must match the order of the bonuses below, as they are compared
        // one by one.
        UI.StatRow[] rows = [stats.attack, stats.defence, stats.hp, stats.moveSpeed, stats.critical, stats.block, stats.hit,
            stats.avoid];
        var hero = Selected;
        // Without a bonus above zero the missing plus sign would prove nothing.
        Assert.True(hero.enhanceLevel > 0 && hero.attack[1] > 0);

        // Written as data is, in the invariant culture: no sign, no grouping.
        string[] bonuses =
        [
            $"{hero.attack[1]}", $"{hero.defence[1]}", $"{hero.hp[1]}", $"{hero.movespeed[1]}", $"{hero.criticalRate[1]}",
            $"{hero.blockRate[1]}", $"{hero.hitRate[1]}", $"{hero.avoidRate[1]}",
        ];
        Assert.Equal(bonuses, rows.Select(row => row.Bonus.Text));
        Assert.All(rows, row => Assert.DoesNotContain("+", row.Bonus.Text));
    }

    [Fact]
    public void Team_markers_that_do_not_fit_move_to_a_second_row()
    {
        OpenLeader();
        var detail = game.Get<HeroDetail>();
        // The leader serves in every team, so the markers overflow into the second row. The next
        // hero serves in none, and the row must be empty again.
        Assert.Contains(detail.joinTeamText, detail.transTeam2.Children);

        game.Tap("navigateRight");
        Assert.Empty(detail.transTeam2.Children);
        Assert.False(game.Sees("On duty"));
    }
}
