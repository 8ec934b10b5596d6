using Tolvane.Client.Tests.Data;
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
        Assert.Equal((1, false, true, false), (GameConfig.BgmVolume, GameConfig.Push, GameConfig.FirstTime, GameConfig.FirstTime));

        GameConfig.EffectVolume = 0.25f;
        GameConfig.Chat = true;

        var stored = new SettingsStore(Device.Files);
        Assert.Equal((0.25f, 1, 0), (stored.GetFloat("na_setting_eft_vol"), stored.GetInt("Chat"), stored.GetInt("FirstTime", 1)));
        Assert.Equal((0.25f, 0.25f), (Sound.SoundsVolume, Sound.UiSoundsVolume));
        Assert.False(GameConfig.Chat);
    }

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
}
