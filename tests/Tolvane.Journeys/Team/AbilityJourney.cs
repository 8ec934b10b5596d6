/*
 * Plays the ability board, a square of 25 cells bought with points, whose complete lines give a
 * bonus. Unlock buys a cell, and the tests then compare the board's texts, the account and the
 * buff that a battle would receive. The arrange step can prepare unlocked cells or a poor player
 * before the scene opens.
 */
using Tolvane.LocalServer;
using Tolvane.Scene.Ability;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class AbilityJourney : Journey
{
    AbilityScene Board => game.Get<AbilityScene>();

    [Fact]
    public void A_complete_line_gives_its_bonus_until_the_board_is_reset()
    {
        Open("Lobby");
        game.Tap("Ability");
        game.Until("Ability");
        for (int cell = 0; cell < 5; cell++)
            Unlock(cell);
        Assert.Equal(("21", "18"), (Board.Point.Text, Board.UsePoint.Text));
        Assert.Equal(("ATK 0.6%", "DEF 0.4%"), (Board.lines[0].atkText.Text, Board.lines[0].defText.Text));
        var inBattle = game.User.GetAbilityBuf(Enums.ContentType.scenario, Enums.Job.warrior)!;
        // The cells give 0.6 and the line's bonus adds 5 for warriors.
        Assert.Equal(5.6f, inBattle.data[Enums.RateFrom.attack], 0.001f);

        game.Tap("MyAbilityBtn");
        Assert.True(game.Sees("Attack +5% for warriors and assassins."));
        game.Back();

        game.Tap("ResetBtn");
        game.Tap("Confirm_Btn");
        Assert.False(game.Sees("ATK"));
        game.Until(() => game.CanTap("ResetBtn"));
        // All points return: the 21 left and the 18 spent.
        Assert.Equal(("39", 1_450), (Board.Point.Text, Wealth(CODE.JEWEL)));

        Unlock(7);
        Assert.True(Account.status.abilities.abilities[7].isUnlocked);
    }

    [Fact]
    public void The_middle_cell_sends_a_comet_along_each_new_line_only()
    {
        // Row 0 is complete from the start, and cell 12 is the only gap in four other lines.
        int[] unlocked = [0, 1, 2, 3, 4, 6, 7, 8, 10, 11, 13, 14, 16, 17, 18, 20, 22, 24];
        Open("Ability", arrange: player =>
            Array.ForEach(unlocked, cell => player.User.status.abilities.abilities[cell].isUnlocked = true));

        Unlock(12);

        Assert.Equal([0, 2, 7, 10, 11], Board.lines.Index().Where(line => line.Item.Node.Shown).Select(line => line.Index));
        Assert.Equal([0, -90, -45, 45], Board.arrows.Select(arrow => arrow.Rotation));
        Assert.Equal(new(-235, 0), Board.arrows[0].Get<Platform.Tweens.TweenPosition>()!.From);
    }

    [Fact]
    public void What_cannot_be_paid_is_not_sent_and_a_failure_costs_nothing()
    {
        Open("Ability", SampleAccount.New, player =>
        {
            player.Levels.RaiseTo(2);
            player.Wallet.Set(CODE.JEWEL, 49);
        });
        Unlock(2);
        game.UntilSees("enough ability points");
        game.Tap("ResetBtn");
        game.Tap("Confirm_Btn");
        game.UntilSees("can't afford");
        // Neither the cell that is too dear nor the shuffle with 49 jewels was sent.
        Assert.Equal(0, server.Log.Count("PUT /user/ability"));

        // Drops one request: the 3 points stay, and the second attempt spends them.
        server.Faults.Drop("PUT /user/ability/0/unlock");
        Unlock(0);
        Assert.Equal("3", Board.Point.Text);
        Unlock(0);
        Assert.Equal("0", Board.Point.Text);
    }

    [Fact]
    public void Backing_out_of_a_shuffle_leaves_no_blocker()
    {
        Open("Ability");
        game.Tap("ResetBtn");
        game.Tap("Confirm_Btn");
        // Makes sure that the shuffle is under way and blocks the pointer before the player
        // leaves.
        game.Until(() => LoadingInstance.Instance.StopsPointer);

        game.Back();
        game.Until("Lobby");

        Assert.False(LoadingInstance.Instance.StopsPointer);
    }

    void Unlock(int cell)
    {
        game.Tap($"Cell{cell}");
        game.Tap("OK");
    }
}
