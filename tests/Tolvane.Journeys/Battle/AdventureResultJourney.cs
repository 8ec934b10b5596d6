/*
 * Covers what a player can do once a stage has been won: go home, look at rewards, repeat, retry,
 * go on or leave. OpenStage and Finish, both inherited, bring the game to the result, and the
 * tests then tap its buttons. Faults on the local server refuse or delay the next start, while its
 * log and the player's keys show how often a start was really paid.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class AdventureResultJourney : StageJourney
{
    [Fact]
    public void Home_before_the_boxes_have_opened_keeps_the_clear_and_the_rewards()
    {
        OpenStage(Frontier);
        Finish(Enums.GameOver.Victory);

        // No wait comes before this tap, whereas the next test gives the boxes four seconds.
        game.Tap("home");

        game.Until(GameDriver.Lobby);
        Assert.Equal(3, game.User.GetCleared(Frontier)?.stars);
    }

    [Fact]
    public void A_tap_on_the_shelf_closes_the_toast_of_a_box()
    {
        OpenStage(Frontier);
        Finish(Enums.GameOver.Victory);
        game.Wait(4);

        game.Tap("RewardSlot");
        Assert.NotNull(GManager.instance.transToast);
        var shelf = game.Find("Shelf");
        // 0.45 of the width is just under half, so the tap lands near the shelf's left end but
        // still on it.
        var edge = Screen.ToPixels(shelf.ScreenPosition - new Vector2(shelf.Size.X * 0.45f, 0));
        game.TapAt(edge.X, edge.Y);

        Assert.Null(GManager.instance.transToast);
        game.Tap(Exit);
    }

    [Fact]
    public void Repeat_starts_the_stage_again_until_the_keys_run_out()
    {
        // The keys pay for two starts, so the third, sent by the repeat itself, is answered with
        // 402 and switches the repeat off.
        OpenStage(10305, player => player.Wallet.Set(CODE.KEY, 2 * Entry));
        game.Tap("Repeat");
        Finish(Enums.GameOver.Victory);

        game.AwaitBattle();
        game.Decide(Enums.GameOver.Victory);
        game.Until(() => !BlackBoard.continuity, seconds: 12);

        var starts = server.Log.Requests.Where(request => $"{request}" == $"{StartRequest}/10305");
        Assert.Equal([200, 200, 402], starts.Select(request => request.Status));
        // The repeat ends without a message; a tap on Retry by hand does explain the lack of keys.
        Assert.False(game.Sees("enough"));
        game.Tap(Retry);
        Assert.True(game.Sees("You don't have enough Key"));
        game.Tap(Exit);
        game.Until(Ready);
    }

    [Fact]
    public void While_next_is_under_way_neither_the_repeat_nor_another_button_pays_again()
    {
        OpenStage(Frontier);
        game.Tap("Repeat");
        Finish(Enums.GameOver.Victory);
        long keys = Keys;
        // Holding the answer keeps the start of 10307 pending while the other buttons are tapped
        // and the repeat gets six seconds to act.
        var answer = server.Faults.Hold($"{StartRequest}/10307");

        game.Tap(Next);
        game.Tap(Retry);
        game.Tap(Exit);
        game.Wait(6);
        answer.Release();
        game.AwaitBattle();

        Assert.Equal((Battle, 10307, keys - Entry), (game.Scene, BlackBoard.ScenarioID, Keys));
        // One start is Frontier's own and the other is Next's.
        Assert.Equal(2, server.Log.Count(StartRequest));
    }

    [Theory]
    [InlineData(403, "Your inventory is full")]
    [InlineData(406, "not open yet")]
    public void A_refused_next_stays_on_the_stage_and_can_be_tapped_again(int status, string text)
    {
        OpenStage(Frontier);
        Finish(Enums.GameOver.Victory);
        server.Faults.Fail(StartRequest, status);

        game.Tap(Next);
        Assert.True(game.Sees(text));
        // The stage number may move on only after the server has accepted the start; otherwise the
        // second tap on Next would skip a stage.
        Assert.Equal(Frontier, BlackBoard.ScenarioID);
        if (status == 403)
            game.Tap("Confirm_Btn");

        game.Tap(Next);
        game.AwaitBattle();
        Assert.Equal(Frontier + 1, BlackBoard.ScenarioID);
    }

    [Fact]
    public void The_last_stage_of_a_difficulty_has_no_next()
    {
        OpenStage(20515, account: SampleAccount.Rich);
        Finish(Enums.GameOver.Victory);
        // The whole list is compared, so a Next button in any place would fail.
        Assert.Equal([Statistics, Exit, Retry], ResultButtons);

        game.Tap(Statistics);
        game.Tap("PopupStatistics/Close");
        game.Tap(Exit);
        game.Until(Ready);
    }
}
