/*
 * Covers the player's settings, the choice of language and server, and data kept in the settings
 * store. Tests set a property or a device value and then read the result back through GameConfig,
 * a fresh store or the sound volumes. Device information and the server address are shared static
 * state, so each case sets what it depends on before it reads.
 */
using Tolvane.Client.Tests.Data;
using Tolvane.Model;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Devices;
using Tolvane.Platform.Storage;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Core;

public sealed class GameConfigTests : DataTest
{
    [Fact]
    public void Changes_are_saved_and_heard_at_once()
    {
        Assert.Equal((1, false), (GameConfig.BgmVolume, GameConfig.Push));
        // Reading FirstTime uses it up: the first read gives true and the second false.
        Assert.Equal((true, false), (GameConfig.FirstTime, GameConfig.FirstTime));

        GameConfig.EffectVolume = 0.25f;
        GameConfig.Chat = true;

        // A second store over the same files sees a change only if it was really written. The
        // default of 1 for FirstTime below makes the 0 proof of a stored value.
        var stored = new SettingsStore(Device.Files);
        Assert.Equal(0.25f, stored.GetFloat("na_setting_eft_vol"));
        Assert.Equal((1, 0), (stored.GetInt("Chat"), stored.GetInt("FirstTime", 1)));
        Assert.Equal((0.25f, 0.25f), (Sound.SoundsVolume, Sound.UiSoundsVolume));
        Assert.False(GameConfig.Chat);
    }

    /// <summary>
    /// The script in zh_Hant_HK selects traditional Chinese, pt_PT shares the header of Brazil, and
    /// an unlisted or empty locale falls back to en.
    /// </summary>
    [Theory]
    [InlineData("zh_Hant_HK", "zht", "zh_tw")]
    [InlineData("zh_CN", "zhc", "zh_cn")]
    [InlineData("pt_PT", "pt", "pt_br")]
    [InlineData("nl_NL", "en", "es_us")]
    [InlineData("", "en", "es_us")]
    public void The_device_decides_the_language_until_the_player_does(string locale, string language, string header)
    {
        ((DeviceInfo)Device.Info).Locale = locale;
        Assert.Equal((language, header), (GameConfig.Language, GameConfig.LangCode));

        GameConfig.Language = "th";
        Assert.Equal("th_th", GameConfig.LangCode);
    }

    /// <summary>
    /// An application id ending in obt wins over the address. Otherwise the address decides: /live
    /// as the path means live, but a host that merely starts with live does not, and beta is found
    /// in the host.
    /// </summary>
    [Theory]
    [InlineData("game.tolvane", "http://127.0.0.1:8080/live", Enums.ApiServer.live)]
    [InlineData("game.tolvane", "http://live.beta.test", Enums.ApiServer.beta)]
    [InlineData("game.tolvane", "http://127.0.0.1:8080", Enums.ApiServer.alpha)]
    [InlineData("game.tolvane.obt", "http://127.0.0.1:8080/live", Enums.ApiServer.obt)]
    public void The_kind_of_server_follows_from_build_and_address(string application, string address, Enums.ApiServer kind)
    {
        ((DeviceInfo)Device.Info).ApplicationId = application;
        VersionConfig.ServerAddress = address;

        Assert.Equal(kind, GameConfig.GetApiServer());
    }

    [Fact]
    public void Pictures_and_records_survive_in_the_settings()
    {
        // The size must come from the viewBox, 8 by 5, and not from the circle, which is 18
        // across.
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-4 0 8 5"><circle r="9" fill="red"/></svg>""";
        PrefsBinary.TextureToPrefs("picture", Sprite.FromSvg("dot", svg));
        PrefsBinary.SaveData(new WalletDTO { amount = 3 }, "record");

        Assert.Equal(new Vector2(8, 5), PrefsBinary.TextureFromPrefs("picture")!.Size);
        Assert.Equal(3, PrefsBinary.LoadData<WalletDTO>("record")!.amount);
        // Data that is no picture gives null, just like a key that was never written.
        Assert.Null(PrefsBinary.TextureFromPrefs("record"));
        Assert.Null(PrefsBinary.TextureFromPrefs("never written"));
    }
}
