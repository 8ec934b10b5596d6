using Tolvane.Platform.Devices;

namespace Tolvane.Platform.Tests.Devices;

public class DeviceTests
{
    /// <summary>
    /// A null stands for refusal: Open returns false and Launch is not called. Accepted addresses
    /// arrive in normal form, with the space escaped and the scheme in lower case.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?q=1", "https://example.org/a%20b?q=1")]
    [InlineData("HTTP://example.org", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("market://details?id=x", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? expected)
    {
        string? launched = null;
        var browser = new Browser { Launch = uri => launched = uri.AbsoluteUri };

        Assert.Equal(expected != null, browser.Open(address));
        Assert.Equal(expected, launched);
    }

    /// <summary>
    /// A script such as "Hant" is not a region, so "zh_Hant" gives an empty one.
    /// </summary>
    [Theory]
    [InlineData("zh_Hant_TW", "zh", "TW")]
    [InlineData("zh_Hant", "zh", "")]
    [InlineData("de_DE", "de", "DE")]
    [InlineData("de", "de", "")]
    public void A_locale_gives_its_language_and_region(string locale, string language, string region)
    {
        var info = new DeviceInfo { Locale = locale };
        Assert.Equal((language, region), (info.Language, info.Region));
    }

    [Fact]
    public void A_sign_in_service_gives_the_same_token_each_time_and_none_while_signed_out()
    {
        var device = new DesktopDevice();
        var games = device.GamesService;
        var outcomes = new List<bool>();
        // Settles only the first sign-in; with the queue empty, the later ones succeed.
        games.Results.Enqueue(SignInResult.Cancelled);

        games.SignIn(outcomes.Add);
        Assert.Equal("", games.Token);
        games.SignIn(outcomes.Add);
        string token = games.Token;
        games.SignOut();
        games.SignIn(outcomes.Add);

        Assert.Equal([false, true, true], outcomes);
        // Signing out and in again must bring back the same token, as a changed one would look
        // like another player.
        Assert.Equal(token, games.Token);
        Assert.NotEqual(token, device.SocialNetwork.Identity);
        // A second device has an identity of its own, so the value is not a constant.
        Assert.NotEqual(token, new DesktopDevice().GamesService.Identity);
    }
}
