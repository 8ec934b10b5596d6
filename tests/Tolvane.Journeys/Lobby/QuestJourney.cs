/*
 * Claims quests on the board, first an achievement reached from the lobby, then a daily quest
 * whose counts are arranged before the scene opens. Rows gives the list's cells in their current
 * order, so a test can check a quest's place as well as its text. Wealth is noted before each
 * claim and compared after it.
 */
using Tolvane.Scene.Quest;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class QuestJourney : Journey
{
    QuestScene Board => game.Get<QuestScene>();

    /// <summary>
    /// Read afresh at each use, because a claim changes the order of the rows.
    /// </summary>
    List<QuestSlot> Rows => [.. Board.QuestScrollRect.Cells.Select(cell => cell.Get<QuestSlot>()!)];

    [Fact]
    public void A_claimed_achievement_pays_and_makes_way_for_the_next()
    {
        Open("Lobby");
        game.Tap("Quests");
        long jewels = Wealth(CODE.JEWEL);

        // The failed claim must pay nothing and leave the quest claimable, so the same tap pays
        // 100 jewels the second time.
        server.Faults.Fail("GET /quests/70000111", 500);
        game.Tap("Claim");
        Assert.Equal(jewels, Wealth(CODE.JEWEL));

        game.Tap("Claim");
        Assert.Equal(jewels + 100, Wealth(CODE.JEWEL));
        game.Back();
        Assert.Equal("Murkroot Forest (Normal)", Assert.Single(Rows, row => row.effectGraphic.Node.Shown).Title.Text);

        game.Tap("Claim");
        game.Tap("Confirm_Btn");
        Assert.False(Board.goRedDot[0].Shown);
        game.Tap("Go");
        game.Until("Worldmap");
    }

    [Fact]
    public void Daily_quests_pay_by_level_and_sink_once_claimed_while_the_crowning_one_stays_on_top()
    {
        Open("QuestScene", arrange: player =>
        {
            // Seven counts against a goal of one: the label must read 7/1, not stop at 1/1.
            player.Quests.Count(Enums.QuestTarget.black_market, times: 7);
            player.Quests.Count(Enums.QuestTarget.rumble_battle);
        });
        long gold = Wealth(CODE.GOLD);
        game.Tap("Daily");
        Assert.Equal(["A Good Day's Work", "Window Shopping", "Friendly Scuffle"], Rows.Take(3).Select(row => row.Title.Text));
        Assert.Equal(("7/1", "2,800", "2"),
            (Rows[1].progress.Label.Text, Rows[1].itemImage[0].Amount.Text, Board.goRedDot[1].Count.Text));
        game.Tap(Rows[1].Clicks[0]);
        Assert.True(game.Sees("Gold"));

        game.Tap("Claim");
        game.Tap("Confirm_Btn");
        // The gold matches the 2,800 promised in the row, and the claim itself counts as one of
        // the crowning quest's six.
        Assert.Equal((gold + 2_800, "1/6"), (Wealth(CODE.GOLD), Rows[0].progress.Label.Text));
        Assert.DoesNotContain(Rows, row => row.effectGraphic.Node.Shown);

        game.Scroll(800, 400, -20);
        game.Wait(1);
        Assert.Equal(("Window Shopping", true), (Rows[^1].Title.Text, Rows[^1].goClear.Shown));
    }
}
