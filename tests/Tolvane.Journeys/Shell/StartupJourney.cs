/*
 * Follows the game from a cold start through consent, permission, downloads and the title screen
 * to the first battle or the lobby. The state of the device is set through DriverOptions, before
 * the game starts, while server faults are set after Launch, ahead of the request they should hit.
 * PlayAsGuest is the shared way in from the title; a new account then goes to the tutorial and the
 * Mid sample to the lobby, so the scene a test waits for also tells which account was loaded.
 * Results are read from the screen, the device's stores and the server's log.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Scene;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class StartupJourney : Journey
{
    const string Title = "Splash", Prologue = "Prologue";

    [Fact]
    public void A_new_player_consents_signs_up_and_finds_the_same_account_at_the_next_start()
    {
        var lines = new List<string>();
        Launch(options: On(device => device.Info.Locale = "fr_FR"));
        // Log is shared by the whole process, so the handler and the diagnostics switch are both
        // taken back further down, or later tests would run with them.
        Log.Written += Hear;
        Log.DiagnosticsEnabled = true;

        game.Tap("Agree");
        game.Tap("Agree");
        game.Until(Title);
        Assert.True(game.Get<SplashScene>().prologue.Shown);
        AwaitTitle();
        PlayAsGuest();
        game.Until(() => game.IsSignedIn);
        int uid = game.User.user.uid;

        game.Restart();
        game.Until(Title);
        Assert.False(game.Get<SplashScene>().prologue.Shown);
        PlayAsGuest();
        // The battle is requested once at each start, so the second request shows that the
        // returning player has got as far as the first time.
        game.Until(() => server.Log.Count("POST /battles/scenario/10000") == 2);

        Log.Written -= Hear;
        Log.DiagnosticsEnabled = false;
        Assert.Equal(uid, game.User.user.uid);
        Assert.Equal(1, server.Log.Count("POST /auth/sign/guest"));
        string token = StoredSignIn.TokenOf(StoredSignIn.Guest).Split(':')[1];
        // Proves that the sign-in requests were logged at all; without it, the check that the
        // token is absent would also pass on an empty log.
        Assert.Contains(lines, line => line.Contains("/auth/sign"));
        Assert.DoesNotContain(lines, line => line.Contains(token));

        void Hear(LogEntry entry) => lines.Add(entry.ToString());
    }

    [Fact]
    public void A_truncated_cache_heals_itself()
    {
        Launch(SampleAccount.Mid);
        game.Until(Title);
        byte[] whole = game.Device.Files.Read(CODE.CriteriaPath);
        // Half a file stands for a download that was cut off. The next start has to notice this
        // and fetch the whole again, which the length confirms.
        game.Device.Files.Write(CODE.CriteriaPath, whole.AsSpan(0, whole.Length / 2));

        game.Restart();
        PlayAsGuest();

        game.Until(GameDriver.Lobby);
        Assert.Equal(whole.Length, game.Device.Files.Read(CODE.CriteriaPath).Length);
    }

    /// <summary>
    /// The two locales ask for different consents, each with its own flag and its own label on the
    /// confirming button.
    /// </summary>
    [Theory]
    [InlineData("de_DE", "Done", StartupFlags.PrivacyConsent)]
    [InlineData("ko_KR", "Ok", StartupFlags.TermsConsent)]
    public void Refusing_consent_ends_the_game_before_it_has_said_a_word_to_the_server(string locale, string confirm, string flag)
    {
        Launch(options: On(device => device.Info.Locale = locale));
        game.Until("Provision");

        game.Back();
        game.Tap(confirm);

        Assert.True(App.WantsToQuit);
        Assert.False(StartupFlags.Has(flag));
        // An empty log means that not even a health check or a download went out before consent.
        Assert.Empty(server.Log.Requests);
    }

    // Both screens show the one notice in one box; the first shows it before the texts arrive, and by the language's
    // rules all the same: Spanish keeps "de" with the word after it ("un número / de cuenta").
    [Fact]
    public void The_privacy_notice_breaks_its_lines_at_start_up_as_it_does_in_the_settings()
    {
        // Shared by both launches, because the line breaks depend on the window's size as well as
        // on the language.
        var spanish = new DriverOptions
        {
            Device = device => device.Info.Locale = "es_ES",
            Language = Enums.LanguageCode.es,
            Size = (1024, 768),
        };
        Launch(options: spanish);
        game.Until("Provision");
        var atStart = Notice(game.Get<ProvisionScene>().objPopupGDPR);

        SignIn(SampleAccount.Mid, spanish);
        game.Open(GameDriver.Lobby);
        GManager.instance.stLocale = "ES";
        game.Tap("settingBtn");
        game.Tap("Privacy");

        // Comparing the two lists alone would pass if both broke the lines wrongly, so this first
        // checks that "de" has moved down to the next line.
        Assert.Contains(atStart, line => line.EndsWith(" un número", StringComparison.Ordinal));
        Assert.Equal(atStart, Notice(game.Get<LobbyScene>().objGDPR));

        static List<string> Notice(Node popup) => [.. popup.GetAllInChildren<Label>()
            .Single(label => label.PlainText.StartsWith("Para gestionar", StringComparison.Ordinal)).Lines
            .Select(line => line.Text)];
    }

    [Fact]
    public void The_korean_terms_need_both_ticks_and_the_night_switch_chooses_the_topic()
    {
        Launch(options: On(device => device.Info.Locale = "ko_KR"));
        game.Tap("NightPush");
        game.Tap("Terms");
        game.Wait(2);
        // One tick is not enough: two seconds after the terms are accepted, the game still waits
        // for the privacy tick.
        Assert.Equal("Provision", game.Scene);

        game.Tap("Privacy");
        game.Until(Title);
        Assert.Equal(["ko", "ko_N"], game.Device.Push.Topics);

        // Setting the switch alone is not what is tested here; the topics are read after SetFCM,
        // which has to drop "ko_N" and keep "ko".
        GameConfig.PushN = false;
        GManager.instance.SetFCM(true);
        Assert.Equal(["ko"], game.Device.Push.Topics);
    }

    /// <summary>
    /// Answers are used up in order, one for each time the game asks. A plain refusal offers one
    /// retry, a second refusal ends the game, and RefuseForGood ends it without a retry. At level
    /// 23 even a grant ends the game, because it asks to be restarted.
    /// </summary>
    [Theory]
    [InlineData("Grant", "OK", 0, false)]
    [InlineData("Refuse Grant", "OK Retry", 0, false)]
    [InlineData("Refuse Refuse", "OK Retry OK", 0, true)]
    [InlineData("RefuseForGood", "OK OK", 0, true)]
    [InlineData("Grant", "OK OK", 23, true)]
    public void The_storage_permission_decides_whether_the_game_goes_on(string answers, string taps, int sdkLevel, bool quits)
    {
        Launch(options: On(device =>
        {
            (device.Permissions.Granted, device.Info.SdkLevel) = (false, sdkLevel);
            foreach (string answer in answers.Split(' '))
                device.Permissions.Answers.Enqueue(Enum.Parse<PermissionAnswer>(answer));
        }));

        foreach (string button in taps.Split(' '))
            game.Tap(button);

        // When the game quits it is still in its first scene; otherwise it has moved on to the
        // title.
        Assert.Equal((quits, quits ? Game.FirstScene : Title), (App.WantsToQuit, game.Scene));
    }

    [Theory]
    [InlineData("ru_RU", "Внимание", "Повторить", "ОК")]
    [InlineData("ja_JP", "お知らせ", "再試行", "OK")]
    public void The_permission_popups_speak_the_players_language_and_the_restart_box_stays_as_it_is(
        string locale, string notice, string retry, string ok)
    {
        Launch(options: On(device =>
        {
            (device.Permissions.Granted, device.Info.Locale, device.Info.SdkLevel) = (false, locale, 23);
            device.Permissions.Answers.Enqueue(PermissionAnswer.Refuse);
            device.Permissions.Answers.Enqueue(PermissionAnswer.Grant);
        }));
        // Subset takes the larger set first, so this asks that both words are among the texts on
        // the screen; other texts may be there too.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { notice, ok });

        game.Tap(ok);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { notice, retry, ok });
        Assert.DoesNotContain("Notice", game.Texts);
        Assert.DoesNotContain("Retry", game.Texts);

        game.Tap(retry);
        // The restart box keeps its English words in both languages, unlike the two popups before
        // it.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Notice", "OK" });
        Assert.Contains("Please, this game would be restarted in this Android version", game.Texts);
    }

    [Fact]
    public void After_three_failed_downloads_the_reconnect_button_starts_them_again()
    {
        Launch(SampleAccount.Mid);
        server.Faults.Fail("GET /constant/criteria", 500, Faults.Always);
        game.UntilSees("Server is being checked");
        // The notice appears only after the third failed download, so the count is exact at this
        // moment.
        Assert.Equal(3, server.Log.Count("GET /constant/criteria"));

        game.Wait(25);
        // With the health request dropped as well, the game turns from the server check to the
        // network error, whose popup has the Reconnect button. The faults are cleared before that
        // button is tapped, so the new downloads can succeed.
        server.Faults.Drop("GET /health", Faults.Always);
        game.UntilSees("Network Error", 15);
        server.Faults.Clear();
        game.Tap("Reconnect");

        PlayAsGuest();
        game.Until(GameDriver.Lobby);
    }

    [Fact]
    public void Closing_the_call_to_update_leaves_no_dead_title_screen()
    {
        Launch(SampleAccount.Mid);
        server.Faults.UpdateRequired = true;
        game.Tap("Done");
        // While the update is still required, closing the call brings it up again. Once the fault
        // is cleared, closing it lets the start go on to the title.
        game.UntilSees("Update is now available.");

        server.Faults.Clear();
        game.Tap("Done");

        PlayAsGuest();
        game.Until(GameDriver.Lobby);
    }

    /// <summary>
    /// A failure of the sign-in itself is reported, while a failure to load the user's data just
    /// brings the buttons back.
    /// </summary>
    [Theory]
    [InlineData("GET /auth/sign", true)]
    [InlineData("GET /user/data", false)]
    public void A_failed_sign_in_brings_the_buttons_back_and_keeps_the_account(string request, bool isTold)
    {
        Launch(SampleAccount.Mid);
        server.Faults.Fail(request, 500);
        PlayAsGuest();
        if (isTold)
        {
            game.UntilSees("guest Login Fail!");
            game.Tap("OK");
        }

        PlayAsGuest();
        game.Until(GameDriver.Lobby);
        // The second try has to use the stored account; a sign-up here would have replaced the
        // player's progress with a new guest.
        Assert.Equal(0, server.Log.Count("POST /auth/sign"));
    }

    [Fact]
    public void A_first_battle_that_cannot_be_started_brings_the_buttons_back()
    {
        Launch(SampleAccount.New);
        server.Faults.Fail("POST /battles/scenario/10000", 500);

        PlayAsGuest();
        // This call can only tap "guest" if the failed battle has brought the buttons back. The
        // fault hits one request, so the second one goes through.
        PlayAsGuest();

        game.Until("TutorialBattle");
    }

    [Theory]
    [InlineData("google")]
    [InlineData("facebook")]
    public void A_profile_signs_in_by_the_start_button_from_then_on_and_can_be_switched(string service)
    {
        // Marks the prologue as seen, so the test begins at the sign-in buttons.
        Launch(options: On(device => device.Settings.SetInt(Prologue, 1)));
        game.Tap(service);
        game.Until(() => game.IsSignedIn);
        int uid = game.User.user.uid;

        game.Restart();
        game.Tap("start");
        game.Until(() => game.IsSignedIn);
        Assert.Equal(uid, game.User.user.uid);

        game.Restart();
        game.Tap("change");
        PlayAsGuest();
        game.Until(() => game.IsSignedIn);
        // "change" offers the buttons again after a start with a stored profile, and the guest
        // made there is a separate account.
        Assert.NotEqual(uid, game.User.user.uid);
    }

    [Fact]
    public void An_account_that_is_being_removed_is_never_loaded_and_its_name_shows_as_typed()
    {
        Launch(SampleAccount.Mid, new DriverOptions
        {
            Arrange = player => (player.User.deactivateStartAt, player.User.username) = (player.Now.ToWire(), "<b>Ash</b>"),
        });

        PlayAsGuest();
        // The tags have to appear as typed; if the label read them as markup, the name would lose
        // them and this text would not be found.
        game.UntilSees("Nickname : <b>Ash</b>");
        game.Tap("OK");

        Assert.False(game.IsSignedIn);
        Assert.True(game.CanTap("guest"));
    }

    [Fact]
    public void The_developers_scene_loads_the_account_again()
    {
        Open("Login");
        // Changes the name on the server only, so the new name can reach the screen only if the
        // button loads the account again.
        server.Edit(game.User.user.uid, player => player.User.username = "Renamed");

        game.Tap("loginButton");

        game.UntilSees("Renamed");
    }

    static DriverOptions On(Action<DesktopDevice> device) => new() { Device = device };

    /// <summary>
    /// Reaching the title scene is not enough: the buttons can be tapped only later, after the
    /// prologue at a first start, hence up to 30 seconds.
    /// </summary>
    void AwaitTitle() => game.Until(() => game.CanTap("guest"), 30);

    /// <summary>
    /// Returns right after the second tap, before the server has answered, so the caller has to
    /// wait for the scene or notice it expects.
    /// </summary>
    void PlayAsGuest()
    {
        game.Tap("guest");
        game.Tap("Confirm_Btn");
    }
}
