/*
 * Follows what the lobby shows on entry: the tour, the name popup, the news and the daily gifts,
 * one after another, and on some entries a request for a review. Tests that want the opening
 * popups turn on EntryPopups, and they change the client's flags or the device's settings after
 * signing in but before opening the lobby, because the choice is made on entry. Stamp prepares the
 * attendance card on the server, and the request log shows how often it was fetched.
 */
using Tolvane.LocalServer;
using Tolvane.Platform.Devices;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class LobbyEntryJourney : Journey
{
    const string Attendance = "GET /events/attendances";

    DayAttendance[] Days => game.Get<AttendanceManager>().days;

    [Fact]
    public void A_newcomer_gets_the_tour_a_name_the_news_and_the_first_stamp_and_each_only_once()
    {
        SignIn(SampleAccount.New,
            new DriverOptions { EntryPopups = true, Arrange = player => player.Campaign.RecordClear(10102, 3) });
        // This ready-made account already has the name Rowan, so the newcomer's first choice is
        // refused.
        server.CreateAccount(SampleAccount.Mid);
        game.User.isTuto02 = false;
        game.Open("Lobby");

        game.UntilSees("Your heroes rest here");
        game.Tap("Skip");

        game.UntilSees("gate book");
        game.Type("Rowan");
        game.Tap("nickBtn");
        game.UntilSees("Another Warden has that name.");
        game.Tap("InputField");
        // Selects the refused name so that typing replaces it instead of adding to it.
        game.Press(Key.SelectAll);
        game.Type("Linden");
        game.Press(Key.Enter);

        game.Tap("» Read on", index: 1);
        game.UntilSees("WARMWELCOME");
        game.Tap("objBack");
        game.UntilSees("The Hearthwick Herald");
        Assert.False(game.CanTap("objBack"));
        game.Back();

        game.UntilSees("Daily Gifts");
        // Back was spent on closing the news and must not also ask about quitting.
        Assert.False(game.Sees("Leaving already?"));
        // Today is marked but not yet stamped; the stamp appears only when the reward is taken.
        Assert.Equal((true, false), (Days[0].objToday.Shown, Days[0].objStemp.Shown));
        game.Tap("Reward");
        Assert.True(Days[0].objStemp.Shown);
        game.Until(() => !game.Sees("Daily Gifts"), seconds: 1.5f);
        Assert.True(game.Sees("Linden"));

        game.Tap("mailBtn");
        game.UntilSees("Daily gift, day 1");
        game.Back();
        game.Until("Lobby");
        game.Tap("Quests");
        game.Until("QuestScene");
        // Going to the mailbox and back enters the lobby a second time, yet neither request is
        // sent again.
        Assert.Equal((1, 1), (server.Log.Count(Attendance), server.Log.Count("GET /purchases/custom-order")));
    }

    [Fact]
    public void The_town_stays_out_of_reach_behind_the_name_popup_even_after_thinking_of_quitting()
    {
        Open("Lobby", SampleAccount.New);
        game.Back();
        game.Back();
        game.Tap("Cancel");

        // This key opens the calendar when the lobby is free, so here it must do nothing.
        game.Press(Key.Q);
        game.Wait(1);

        Assert.True(game.Sees("gate book"));
        Assert.False(game.Sees("Daily Gifts") || game.Get<LobbyScene>().camera.Pan.Enabled);
    }

    [Fact]
    public void Leaving_in_the_middle_of_the_tour_opens_nothing()
    {
        SignIn(options: new DriverOptions { EntryPopups = true });
        game.User.isTuto02 = false;
        game.Open("Lobby");
        // Leaves while the tour is still running; its end must not bring up the news in another
        // scene.
        game.Open("Mailbox");
        Assert.False(game.Get<Manager.GManager>().isShowNotice);
    }

    [Theory]
    [InlineData("2026-01-08T00:00:00Z", false)]
    [InlineData("2026-01-07T13:00:00+02:00", true)]
    [InlineData("soon", true)]
    public void The_news_stay_away_until_the_stored_time(string stored, bool shown)
    {
        SignIn(options: new DriverOptions { EntryPopups = true });
        game.Device.Settings.SetString("NotNoti", stored);
        game.Open("Lobby");
        Assert.Equal((shown, !shown), (game.Sees("Town News"), game.Sees("Daily Gifts")));
        if (!shown)
            return;

        // A time that has passed is removed from the settings; ticking the box then stores the
        // coming midnight in UTC.
        Assert.False(game.Device.Settings.HasKey("NotNoti"));
        game.Tap("togNotNoti");
        game.Tap("Popup_Notice/Close");
        Assert.Equal("2026-01-08T00:00:00Z", game.Device.Settings.GetString("NotNoti"));
    }

    /// <summary>
    /// The two cases lie on either side of sixty seconds.
    /// </summary>
    [Theory]
    [InlineData(55, true)]
    [InlineData(61, false)]
    public void Only_a_stamp_of_the_last_minute_opens_the_calendar(int secondsAgo, bool opens)
    {
        SignIn(options: new DriverOptions { Arrange = player => Stamp(player, days: 3, secondsAgo) });
        game.User.user.isAttendanced = false;
        game.Open("Lobby");

        Assert.Equal(opens, game.Sees("Daily Gifts"));
        // When the calendar opens, no achievement has been reported yet; without it, four have.
        Assert.Equal(opens ? 0 : 4, game.Device.GamesService.Achievements.Count);
    }

    [Fact]
    public void The_calendar_can_be_looked_at_even_after_a_failure_and_is_fetched_once()
    {
        // A stamp ten minutes old does not open the calendar by itself, so the button has to.
        Open("Lobby", arrange: player => Stamp(player, days: 3, secondsAgo: 600));
        server.Faults.Fail(Attendance, 500);
        game.Tap("attendanceBtn");
        game.Tap("attendanceBtn");

        // The stamp is tested first, so a day with several marks counts as stamped. Three stamped
        // days, today and then dim ones give "xxx!--".
        var marks = Days.Select(day => day.objStemp.Shown ? 'x' : day.objToday.Shown ? '!' : day.objDim.Shown ? '-' : '?');
        Assert.StartsWith("xxx!--", string.Concat(marks));
        Assert.Equal(560, game.Get<AttendanceManager>().rectBg.Size.Y);

        game.Back();
        game.Press(Key.Q);
        game.UntilSees("Daily Gifts");
        // One failed and one successful request; opening the calendar by key uses what was loaded.
        Assert.Equal(2, server.Log.Count(Attendance));
    }

    [Fact]
    public void A_review_is_asked_for_once_and_only_after_a_victory_on_this_device()
    {
        SignIn();
        VersionConfig.StorePage = "https://store.example/tolvane";
        game.Open("Lobby");
        Assert.False(game.Sees("A review"));

        // The device's record of a won scenario is what makes the request due on the next entry.
        Device.Settings.SetInt("lastScenario", 10306);
        game.Open("Lobby");
        game.Tap("Confirm_Btn");
        Assert.Equal(VersionConfig.StorePage, game.Device.Browser.Opened.Single().AbsoluteUri);

        game.Open("Lobby");
        Assert.False(game.Sees("A review"));
    }

    static void Stamp(Player player, int days, int secondsAgo)
    {
        // Counts back from the player's own clock, so the age of the stamp does not depend on when
        // the test runs.
        var card = player.State<AttendanceCard>();
        (card.days, card.lastStamp) = (days, player.Now.AddSeconds(-secondsAgo).ToWire());
    }
}
