/*
 * Works the settings panel of the lobby, from volumes and push topics to coupons, account links
 * and account removal. Each journey signs in, arranges the configuration, region or device it
 * needs, and then calls OpenSettings, which enters the lobby and opens the panel. Outcomes are
 * read from GameConfig, the driver's device and the user's data as well as from the screen.
 */
using Tolvane.Manager;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class SettingsJourney : Journey
{
    SystemSetting Settings => game.Get<SystemSetting>();

    [Fact]
    public void Volumes_and_switches_are_stored_at_once_and_back_closes_only_the_settings()
    {
        SignIn();
        (GameConfig.BgmVolume, GameConfig.EffectVolume) = (0.98f, 0.01f);
        OpenSettings();
        // From 0.98 and 0.01 a single tap each must land on exactly 1 and 0, the ends of the
        // range.
        game.Tap("BgmUp");
        game.Tap("EffectDown");
        game.Tap("Vibrate");
        game.Tap("Copy");
        Assert.Equal((1f, 0f, true), (GameConfig.BgmVolume, GameConfig.EffectVolume, GameConfig.Vibrate));
        Assert.Equal(Account.sid, game.Device.Clipboard.Text);

        game.Tap("Push");
        Assert.True(game.Sees("2026-01-07\n[Orvenhall] Push alarm reception agreement processed."));
        Assert.Contains("en", game.Device.Push.Topics);
        game.Tap("Push");
        Assert.Empty(game.Device.Push.Topics);

        game.Back();
        game.Back();
        game.Wait(1);
        // The popup stack must be empty and the lobby must still take taps, which the way to the
        // news then proves.
        Assert.Empty(GManager.instance.popupDatas);
        game.Tap("UserBtn");
        game.Tap("Town News");
        game.UntilSees("The Hearthwick Herald");
    }

    [Fact]
    public void Korean_brings_the_night_switch_and_the_terms_and_the_old_topic_stays()
    {
        SignIn();
        GameConfig.Push = true;
        MakerConfig.SupportPageKo = "https://help.example/ko";
        OpenSettings();
        // Only the Korean support page has been set, so the button stays dead until the language
        // changes.
        Assert.False(game.CanTap("Support"));

        game.Tap("English");
        game.Tap("한국어");
        game.Tap("PushN");
        Assert.True(game.Sees("야간 Push"));
        game.Tap("Support");
        game.Tap("Terms");
        game.Back();
        // Single also shows that Terms opened no page in the browser: the one address there came
        // from Support.
        Assert.Equal(("ko_kr", "/ko"), (game.User.user.LanguageCode, game.Device.Browser.Opened.Single().AbsolutePath));

        game.Tap("한국어");
        game.Tap("English");
        Assert.False(game.Sees("Terms") || game.Sees("Reminders at night"));
        // A change of language adds its topic and drops none, so en outlasts the move to Korean,
        // and ko and ko_N the move back.
        Assert.Equal(["en", "ko", "ko_N"], game.Device.Push.Topics);
    }

    [Fact]
    public void A_bad_coupon_can_be_corrected_and_a_good_one_fills_the_mailbox()
    {
        SignIn();
        OpenSettings();
        int mails = Account.mailbox.Count;
        game.Tap("Coupon");
        // Empty, dotted and reserved characters must each get the ordinary refusal, and the popup
        // must stay usable for the next try.
        foreach (string code in (string[])["", "..", "a/b?c #%", "hearthwick"])
        {
            game.Tap("CouponInputField");
            // Selecting everything makes the typed code replace the last one instead of being
            // added to it.
            game.Press(Key.SelectAll);
            game.Type(code);
            game.Tap("Redeem");
            game.UntilSees(code == "hearthwick" ? "The coupon is good!" : "That code is unknown");
            game.Tap("Confirm_Btn");
        }

        game.Tap("BackBtn");
        Assert.Equal(mails + 2, game.User.user.mailbox.Count);
    }

    [Theory]
    [InlineData("Google", "Player Profile")]
    [InlineData("Facebook", "Guild Pass")]
    public void A_guest_links_one_service_and_can_then_log_out(string service, string name)
    {
        SignIn();
        OpenSettings();
        Assert.False(Settings.Logout.Shown);
        game.Tap($"{name} Login");
        game.UntilSees($"{name} Login Success!");
        game.Tap("Confirm_Btn");

        Assert.StartsWith(name, Assert.Single(game.Texts, text => text.EndsWith("Connected", StringComparison.Ordinal)));
        // Once one service is linked, no login may be offered any more, neither for the other
        // service nor for the linked one.
        Assert.False(game.Sees("Login") || game.CanTap(service));
        game.Tap("Logout");
        game.Tap("Confirm_Btn");
        game.Until("Splash");
    }

    /// <summary>
    /// Both DE and de count as Europe but De does not, so the comparison is not simply blind to
    /// case. An empty region gets no privacy button.
    /// </summary>
    [Theory]
    [InlineData("DE", true)]
    [InlineData("de", true)]
    [InlineData("De", false)]
    [InlineData("", false)]
    public void Privacy_is_offered_in_Europe(string region, bool offered)
    {
        SignIn();
        GManager.instance.stLocale = region;
        OpenSettings();
        Assert.Equal(offered, Settings.GDPR.Shown);
    }

    /// <summary>
    /// With mayQuit false the device is an iOS one, where the app does not ask to quit and must
    /// leave the lobby instead.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Removing_the_account_takes_the_exact_words_and_survives_a_failure(bool mayQuit)
    {
        SignIn();
        if (!mayQuit)
            game.Device.Info.System = Platform.Devices.DeviceSystem.Ios;
        GManager.instance.stLocale = "FR";
        OpenSettings();
        game.Tap("Privacy");
        game.Tap("Decline");
        game.Tap("Confirm_Btn");
        game.Tap("inputField");
        // The space at the end is enough to keep the button dead; Backspace takes it off and the
        // phrase is accepted.
        game.Type("Remove MY account ");
        Assert.False(game.CanTap("btnRemove"));

        game.Press(Key.Backspace);
        server.Faults.Fail("DELETE /auth/sign", 500);
        game.Tap("btnRemove");
        // After the failed request the app must neither quit nor forget isProvision, so that the
        // second tap can try again.
        Assert.Equal((false, true), (App.WantsToQuit, game.Device.Settings.HasKey("isProvision")));
        game.Tap("btnRemove");
        Assert.Equal((mayQuit, false), (App.WantsToQuit, game.Device.Settings.HasKey("isProvision")));
        if (!mayQuit)
            game.Until(() => game.Scene != "Lobby");
    }

    void OpenSettings()
    {
        game.Open("Lobby");
        game.Tap("settingBtn");
    }
}
