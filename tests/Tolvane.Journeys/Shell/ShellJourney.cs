/*
 * Covers what GManager and the shared widgets do across scenes: the back key, popups, toasts,
 * messages, scene changes, countdowns and reminders. Each test opens a scene, then calls GManager
 * or builds a widget with Make, and reads the result from the screen, the device or a callback.
 * Time moves on through game.Step and game.Wait, so the tests of timers rest on the sum of their
 * waits. Several tests end by checking that popupDatas is empty, since a popup left there would
 * still count as open.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class ShellJourney : Journey
{
    static GManager Manager => GManager.instance;

    [Fact]
    public void The_back_key_walks_down_the_popups_then_the_scenes_and_at_last_asks_to_quit()
    {
        var heard = new List<string>();
        Open(GameDriver.Lobby);
        game.Tap("mailBtn");
        game.Until("Mailbox");
        // Made before the question, so it lies beneath it and is the second to be closed.
        Make<ConfirmCost>(ConfirmCost.Path).SetMessage("Price", "").SetCost(CODE.GOLD, 5, Hear("paid"), Hear("declined"));
        game.Get<ConfirmMsg>().SetMessage("Question", "").SetCallback(Hear("yes"), Hear("no"));

        // While the lock is held, the back key reaches no popup and no callback runs.
        Manager.SetBackButtonLock(true);
        game.Back();
        Assert.Empty(heard);
        Manager.SetBackButtonLock(false);

        game.Back();
        Assert.Equal((false, true), (game.Sees("Question"), game.Sees("Price")));
        game.Back();
        // Back answers the question with "no" but closes the price popup without calling either of
        // its callbacks, so "declined" is not heard.
        Assert.Equal(["no"], heard);
        game.Back();
        game.Until(GameDriver.Lobby);

        game.Back();
        game.Tap("Quit");
        Assert.True(App.WantsToQuit);

        Action Hear(string word) => () => heard.Add(word);
    }

    [Fact]
    public void A_scene_change_blocks_the_pointer_ignores_a_second_one_and_restores_the_time_scale()
    {
        Open("Mailbox");
        Clock.Scale = 0;

        Manager.LoadSceneAsync(Enums.Scene.Lobby);
        // Asked for while the first change is under way, this one is dropped: the game ends up in
        // the lobby, not in Login.
        Manager.LoadSceneAsync(Enums.Scene.Login);
        game.Step();

        Assert.False(game.CanTap("GetAll"));
        game.Until(GameDriver.Lobby);
        Assert.Equal((GameDriver.Lobby, 1), (game.Scene, Clock.Scale));
        Assert.True(game.CanTap("mailBtn"));
    }

    /// <summary>
    /// The choice is held between 1 and 40 and the total is the choice times 150, so "41" gives 40
    /// and 6,000. An empty text counts as 1, and a number too large for a long counts as the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData("7", 7, "1,050")]
    [InlineData("0", 1, "150")]
    [InlineData("41", 40, "6,000")]
    [InlineData("99999999999999999999999", 40, "6,000")]
    [InlineData("", 1, "150")]
    public void A_typed_quantity_is_kept_within_what_can_be_chosen(string typed, long chosen, string total)
    {
        long confirmed = 0;
        Open("Mailbox");
        var dialog = Make<ConfirmCostCount>(ConfirmCostCount.Path);
        dialog.SetData(max: 40, price: 150, amount => confirmed = amount);

        game.Tap(dialog.inputSellCount);
        dialog.inputSellCount.Text = typed;
        game.Press(Key.Enter);
        Assert.Equal(total, dialog.Price.Text);
        game.Tap(dialog.ConfirmBtn);

        Assert.Equal(chosen, confirmed);
        Assert.Empty(Manager.popupDatas);
    }

    [Fact]
    public void Keys_refill_when_the_countdown_ends_and_only_once()
    {
        Open("Mailbox", arrange: player =>
        {
            player.Wallet.Set(CODE.KEY, 3);
            player.User.status.RefrashKeyTime = player.Now.AddSeconds(10).ToWire();
        });
        game.Wait(5);
        Assert.Equal(3, Wealth(CODE.KEY));
        Assert.StartsWith("00:0", game.User.commonUI.KeyTime.Text);

        // 25 seconds have now passed, 15 more than the countdown needed, yet only one key is
        // added: 3 becomes 4.
        game.Wait(20);

        Assert.Equal(4, Wealth(CODE.KEY));
        Assert.Equal("MAX", game.User.commonUI.RiftKeyTime.Text);
    }

    [Fact]
    public void Leaving_the_window_sets_a_reminder_for_the_first_anvil_and_coming_back_cancels_it()
    {
        Open(GameDriver.Lobby);
        GameConfig.Push = true;
        var anvils = game.User.user.status.forgeAnvils;
        (anvils[0].finishedAt, anvils[1].finishedAt) = (server.Now.AddHours(2).ToWire(), server.Now.AddHours(1).ToWire());

        App.ReportFocus(false);
        var reminder = Assert.Single(game.Device.Notifications.Pending, pending => pending.Id == 11);
        // The second anvil is done in one hour and the first in two, so the reminder follows the
        // second: 3600 seconds, with some room for the time the test takes.
        Assert.InRange(reminder.Delay.TotalSeconds, 3595, 3601);
        Assert.DoesNotContain("Key Not Found", reminder.Title + reminder.Text);

        App.ReportFocus(true);
        Assert.Empty(game.Device.Notifications.Pending);
    }

    [Fact]
    public void A_toast_stays_on_the_screen_and_a_second_tap_on_its_anchor_takes_it_away()
    {
        const string Text = "A long line that would reach far past the right edge";
        Open("Mailbox");
        var anchor = game.Find("GetAll");

        Manager.ShowToastPopup(Text, anchor, isTrans: true);
        game.Step();
        Assert.InRange(game.Find(Text).ScreenBounds.Right, 0, Screen.Bounds.Right);

        // The same anchor makes this call a toggle: the toast goes at once, without another step,
        // and its popup entry goes with it.
        Manager.ShowToastPopup(Text, anchor, isTrans: true);
        Assert.False(game.Sees(Text));
        Assert.Empty(Manager.popupDatas);
    }

    [Fact]
    public void The_maintenance_notice_stays_for_good_with_no_spinner_over_it()
    {
        Open("Mailbox");
        server.Faults.MaintenanceUntil = server.Now.AddHours(2);

        game.Tap("GetAll");
        game.Back();

        // A little of the two hours has already passed, and the rest is cut down to whole minutes.
        // The notice is still there after the back key.
        Assert.True(game.Sees("1H 59M"));
        Assert.False(LoadingInstance.Instance.StopsPointer);
    }

    [Fact]
    public void A_second_message_restarts_the_timer_and_the_back_key_leaves_it_alone()
    {
        Open(GameDriver.Lobby);
        Manager.ShowPopupMessage("First", duration: 1);
        game.Wait(0.8f);

        Manager.ShowPopupMessage("Second", duration: 2);
        game.Back();
        game.Wait(1);
        // 1.8 seconds after the first message its own second is long over, but the timer now
        // belongs to the second message, which has 1 of its 2 seconds left.
        Assert.Equal((false, true), (game.Sees("First"), game.Sees("Second")));

        game.Wait(1.1f);
        Assert.False(game.Sees("Second"));
    }

    [Fact]
    public void A_squad_counts_no_power_for_a_banned_job_marks_it_and_is_empty_without_its_team()
    {
        Open("Mailbox");
        var squad = Make<SquadView>(SquadView.Path);
        var hero = game.User.GetHeroById(game.User.user.teams[0].heroes[0])!;

        // The operands run from left to right, so the render with the ban comes last and the marks
        // counted next belong to it. The difference equals one hero's power because no other hero
        // in the squad has that job.
        Assert.Equal(hero.combatPower.Sum(), squad.RenderSquad() - squad.RenderSquad([hero.job]));
        Assert.Equal(1, BanMarks());
        Assert.Equal(1, Tints(Color.Black));
        squad.RenderSquad();
        Assert.Equal(0, BanMarks());
        Assert.Equal(0, Tints(Color.Black));

        // No team has this type, which stands for a squad without a team: the power is 0 and the
        // tower is hidden.
        squad.SetTeamType((Enums.TeamType)99);
        Assert.Equal(0, squad.RenderSquad());
        Assert.False(squad.Tower.Node.Shown);

        int BanMarks() => squad.Node.SelfAndDescendants().Count(node => node.Name == "BanMark" && node.IsActive);
        int Tints(Color color) => squad.Fronts.Append(squad.Titan).Append(squad.Glider).Append(squad.Knight)
            .Count(spot => spot.Node.Shown && spot.Graphic.Color == color);
    }

    [Fact]
    public void The_unlock_effect_tells_each_listener_once_before_it_ends()
    {
        int heard = 0;
        Open("Mailbox");
        game.Show(UnlockAnimate.Build(out var effect));

        // The same effect plays twice. If the first listener were kept for the second round, heard
        // would be 3 instead of 2.
        for (int round = 0; round < 2; round++)
        {
            effect.PlayAnimate(game.Find("GetAll"), () => heard++);
            game.Until(() => !effect.Node.Shown);
        }

        Assert.Equal(2, heard);
    }

    static T Make<T>(string template) where T : class => Stage.Container.Instantiate<T>(template);
}
