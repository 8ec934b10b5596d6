using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data.Rest;

public sealed class HttpManagerTests : RestTest
{
    const string Epoch = "Thu, 01 Jan 1970 00:00:00 GMT";
    const string Noon = "Mon, 07 Jan 2030 12:00:00 GMT";

    [Theory]
    [InlineData(200, "{}", "ok,lift", "ok")]
    [InlineData(404, "", "404,lift", "404")]
    [InlineData(302, "", "302,lift", "302")]
    [InlineData(0, "", "0,lift", "0")]
    [InlineData(200, "<html>", "lift", "0,lift")]
    public async Task An_answer_reaches_one_callback(int status, string body, string supervised, string runByCaller)
    {
        (Network.Status, Network.Body) = (status, body);
        await Send(Users.GetUserData(Ok, Failed));
        Assert.Equal(supervised, string.Join(',', Events));

        Events.Clear();
        var routine = Routine.Start(Users.GetUserData(Ok, Failed));
        await Settle();
        Assert.Equal((runByCaller, true), (string.Join(',', Events), routine.IsDone));
    }

    [Theory]
    [InlineData(200, "ok,scene")]
    [InlineData(402, "402,scene")]
    public async Task An_answer_is_applied_after_its_view_has_gone_and_only_the_showing_is_skipped(int status, string expected)
    {
        Network.Status = status;
        var popup = new Node();
        Stage.Root.Add(popup);
        popup.Run(Users.GetUserData(Ok, Failed)
            .ThenShow(popup, _ => Events.Add("popup")).OrShow(popup, _ => Events.Add("popup"))
            .ThenShow(_ => Events.Add("scene")).OrShow(_ => Events.Add("scene")));
        popup.DestroyNow();
        await Settle();
        Assert.Equal(expected, string.Join(',', Events));

        Events.Clear();
        Stage.Root.Run(Users.GetUserData(Ok, Failed).ThenShow(_ => Events.Add("scene")).OrShow(_ => Events.Add("scene")));
        Stage.Enter("Elsewhere", new EmptyScene());
        await Settle();
        Assert.Equal([expected.Split(',')[0]], Events);
    }

    [Fact]
    public async Task After_sixty_seconds_a_request_is_given_up_even_if_its_answer_still_comes()
    {
        var slowServer = new TaskCompletionSource();
        Network.Delay = slowServer.Task;
        Clock.Scale = 0;
        Http.FromCoroutine(() => Users.GetUserData(Ok, Failed));
        Routine.Start(Users.GetMailList(Ok, Failed));

        Engine.Step(59.9);
        Assert.Empty(Events);
        Engine.Step(0.1);
        slowServer.SetResult();
        await Settle();
        Assert.Equal(["lift", "NOTICE|Time out retry please|", "0"], Events);
    }

    [Fact]
    public async Task A_download_is_stamped_before_its_callback_and_the_clock_is_set_after_it()
    {
        VersionConfig.ServerTimeReceived += Events.Add;
        await Send(Downloads.GetCriteria("/constant/criteria", _ => Events.Add($"ok at {VersionConfig.Last_CriteriaModified}")));
        Assert.Equal([$"ok at {Noon}", Noon, "lift"], Events);
        Assert.Equal(Epoch, VersionConfig.Last_LocalizeModified);

        await Send(Downloads.GetLocalize(Ok));
        Assert.Equal(Noon, Device.Settings.GetString("Last_LocalizeModified"));
    }

    [Fact]
    public async Task Nothing_but_a_download_that_was_installed_and_dated_moves_a_stamp()
    {
        await Send(Users.GetCoupon("criteria-localize", Ok));
        await Send(Downloads.GetCriteria("/constant/criteria", _ => throw new IOException("The disk is full.")));
        Network.Time = null;
        await Send(Downloads.GetLocalize(Ok));

        Assert.Equal(["ok", "lift", "lift", "ok", "lift"], Events);
        Assert.Equal((Epoch, Epoch), (VersionConfig.Last_CriteriaModified, VersionConfig.Last_LocalizeModified));
        Assert.Equal(Noon, VersionConfig.Last_Modified);
    }

    [Fact]
    public async Task Status_401_forgets_the_sign_in_and_its_button_ends_the_game()
    {
        Device.Settings.SetString("UserLogin", "google");
        Device.Credentials.Set("googletoken", "1:a");
        Device.Credentials.Set("guesttoken", "2:b");
        Network.Status = 401;
        await Send(Users.GetUserData(Ok, Failed));

        Assert.Equal(["lift", "NOTICE|Login in another device has been detected.|Done", "lift"], Events);
        Assert.False(Device.Settings.HasKey("UserLogin") || Device.Credentials.HasKey("googletoken") || App.WantsToQuit);
        Assert.True(Device.Credentials.HasKey("guesttoken"));
        NoticeButton!();
        Assert.True(App.WantsToQuit);
    }

    [Theory]
    [InlineData("https://store.example/tolvane", 1)]
    [InlineData("file:///bin/sh", 0)]
    public async Task Status_428_leads_to_the_store_if_that_is_a_web_page(string page, int opened)
    {
        (VersionConfig.StorePage, Network.Status) = (page, 428);
        await Send(Users.GetUserData(Ok, Failed));
        Assert.Equal(["lift", "NOTICE|Update is now available.\nPlease update the game.|Done", "lift"], Events);
        NoticeButton!();
        Assert.Equal(opened, Device.Current.Browser.Opened.Count);
    }

    [Theory]
    [InlineData(false, """{"error":{"message":"2030-01-07T14:30:00Z"}}""", "Server is being checked.\n\nTime Remaining : 2H 30M")]
    [InlineData(false, "", "Server is being checked.\n\nTime Remaining : 3H")]
    [InlineData(true, """{"message":"2030-01-07T12:45:00"}""", "Closed\n\nLeft: 0H 45M")]
    [InlineData(true, """{"error":{"message":"soon"}}""", "Closed\n\nLeft: 3H 00M")]
    [InlineData(true, "", "Closed\n\n残り時間 3H 00M", "残り時間")]
    [InlineData(true, "", "Closed\n\nLeft : 3H 00M", "Left : \u00A0")]
    // Met at start-up, before the texts: the built-in label and units of the language.
    [InlineData(false, """{"error":{"message":"2030-01-09T14:30:00Z"}}""",
        "Server is being checked.\n\nVerbleibende Zeit : 2T  02h", null, "de")]
    [InlineData(false, """{"error":{"message":"2030-01-07T15:07:00Z"}}""",
        "Server is being checked.\n\n残り時間 : 3時間 07分", null, "ja")]
    [InlineData(false, """{"error":{"message":"2030-01-07T12:45:00Z"}}""",
        "Server is being checked.\n\nTime Remaining : 0H 45M", null, "zhc")]
    public async Task Status_423_says_how_long_the_maintenance_lasts(bool withTexts, string body, string notice,
        string? label = "Left: ", string language = "en")
    {
        Clock.Wall = new NoonClock();
        GameConfig.Language = language;
        if (withTexts)
        {
            var texts = Stage.Global.Resolve<LocalizeService>().Localize.localizeDic;
            (texts["checking_server:name"], texts["left_time:name"]) = ("Closed", label!);
        }
        (Network.Status, Network.Body) = (423, body);
        await Send(Users.GetUserData(Ok, Failed));
        Assert.Equal([$"NOTICE|{notice}|for good", "lift"], Events);
    }

    [Theory]
    [InlineData("http://127.0.0.1:8080/elsewhere/secret?token=secret", "ok")]
    [InlineData("http://127.0.0.1:8081/?token=secret", "0")]
    [InlineData("http://127.0.0.1:8080@evil.example/?token=secret", "0")]
    [InlineData("file:///secret", "0")]
    public async Task A_sign_in_url_is_fetched_only_from_the_servers_origin_and_never_logged(string url, string outcome)
    {
        Http.auth = "1:secret";
        await Send(Users.CertifyUser(url, Ok, Failed));
        Assert.Equal((outcome, outcome == "ok"), (Events[0], Network.Sent.Contains($"GET {url}")));
        Assert.NotEmpty(Logged);
        Assert.DoesNotContain("secret", string.Concat(Logged));
    }

    sealed class NoonClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);
    }
}

sealed class EmptyScene : SceneInstaller
{
    public override void InstallBindings() => Bind<Repository.SplashRepository>();

    protected override Node BuildScene() => new();
}
