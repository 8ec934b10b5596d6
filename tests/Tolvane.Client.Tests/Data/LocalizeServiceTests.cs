/*
 * Checks how the text service looks up, fills and formats its texts. Most tests set the language,
 * parse a small bundle or the real game content, and compare what the service returns; the tests
 * of times also load the built-in unit words first. Skill texts draw their numbers from the
 * criteria service that is shared with the text service. The last test lays out the Thai names to
 * see that none is split between lines.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Platform.Devices;
using System.Globalization;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class LocalizeServiceTests : DataTest
{
    /// <summary>
    /// Shared with the text service below, so a row that a test adds to its tables is seen without
    /// another download.
    /// </summary>
    readonly CriteriaService criteria = new();
    readonly LocalizeService texts;

    public LocalizeServiceTests() => texts = new LocalizeService(criteria);

    /// <summary>
    /// Tables are found by their place in the list: Korean comes first and English second. Without
    /// Korean entries an empty table still holds the first place.
    /// </summary>
    public static Localize Bundle((string, string)[] english, (string, string)[]? korean = null) =>
        new() { localize_strings = [Table(korean ?? []), Table(english)] };

    static LocalizeDTO Table((string Key, string Value)[] entries) =>
        new() { localize_strings = [.. entries.Select(entry => new LocalizeData { key = entry.Key, value = entry.Value })] };

    [Fact]
    public void A_missing_text_falls_back_to_unfilled_English_and_then_to_a_marker()
    {
        Assert.Equal("Key Not Found", texts.GetLocalize("only:name"));
        Assert.Equal("Built in", texts.GetLocalizeOr("only:name", "Built in"));
        GameConfig.Language = "ko";
        texts.ParseLocalizeData(Bundle(
            english: [("only:name", "{0} keys"), ("both:name", "{0} gems"), ("alert_title:name", "Notice")],
            korean: [("both:name", "옛"), ("both:name", "보석 {0}"), ("alert_title:name", "알림")]));

        // The key is listed twice in Korean, and the later entry wins.
        Assert.Equal("보석 3", texts.GetLocalizeName("both", 3));
        // Korean lacks this key, so the English text comes back with its placeholder unfilled,
        // although an argument is given.
        Assert.Equal("{0} keys", texts.GetLocalizeName("only", 3));
        // The description has a key of its own, ending in ":description", and the name does not
        // stand in for it.
        Assert.Equal("Key Not Found", texts.GetLocalizeDesc("only"));

        GameConfig.Language = "en";
        // Changes the language of the bundle already parsed. It must refresh the static
        // alert_title too, which would otherwise stay Korean.
        texts.SetLanguage();
        Assert.Equal(("3 gems", "Notice"), (texts.GetLocalizeName("both", 3), LocalizeService.alert_title));
    }

    /// <summary>
    /// With one argument, {1} has nothing to fill it, and the lone brace is malformed.
    /// string.Format throws on both, so the service has to return the raw text instead.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}")]
    [InlineData("{ oops")]
    public void A_text_that_is_no_valid_format_comes_back_as_it_is(string text)
    {
        texts.ParseLocalizeData(Bundle([("bad:description", text)]));

        Assert.Equal(text, texts.GetLocalizeDesc("bad", 1));
    }

    /// <summary>
    /// Two units at most are shown, and zero hours after days are dropped. Seconds are cut, so 5:59
    /// reads as 5M, but anything under a minute, even a negative span, reads as 1M. The two formats
    /// differ only below an hour, where the maintenance time keeps 0H.
    /// </summary>
    [Theory]
    [InlineData("3.00:00:00", "3D", "3D")]
    [InlineData("2.05:30:00", "2D 05H", "2D 05H")]
    [InlineData("03:07:00", "3H 07M", "3H 07M")]
    [InlineData("00:05:59", "5M", "0H 5M")]
    [InlineData("00:00:59", "1M", "1M")]
    [InlineData("-2.00:00:00", "1M", "1M")]
    public void Remaining_times_read_well_before_any_texts_arrive(string span, string remaining, string maintenance)
    {
        texts.ServerCheckDefault();
        var time = TimeSpan.Parse(span);

        Assert.Equal((remaining, maintenance), (texts.GetLocalizeTime(time), texts.GetServerCheckTime(time)));
    }

    // A no-break space joins a number to a unit that stands apart from it; one blank stands between two units.
    [Theory]
    [InlineData("en", "2.05:30:00", "2D 05H")]
    [InlineData("de", "4.02:00:00", "4\u00A0T.")]
    [InlineData("de", "03:59:00", "3\u00A0Std. 59\u00A0Min.")]
    [InlineData("ru", "1.05:00:00", "1\u00A0дн. 05\u00A0ч")]
    [InlineData("ru", "00:00:10", "1\u00A0мин")]
    [InlineData("fr", "11:59:00", "11\u00A0h 59\u00A0min")]
    [InlineData("es", "03:59:00", "3\u00A0h 59\u00A0min")]
    [InlineData("pt", "5.00:00:00", "5\u00A0d")]
    [InlineData("vi", "02:05:00", "2\u00A0giờ 05\u00A0phút")]
    [InlineData("th", "00:45:00", "45\u00A0นาที")]
    [InlineData("ja", "03:59:00", "3時間 59分")]
    [InlineData("ko", "03:59:00", "3시간 59분")]
    [InlineData("zht", "1.05:00:00", "1天 05小時")]
    [InlineData("zhc", "03:59:00", "3小时 59分钟")]
    public void Remaining_times_read_with_each_languages_own_unit_words_once_the_texts_arrive(
        string language, string span, string expected)
    {
        GameConfig.Language = language;
        // Loads the built-in words first, so the rows also prove that the parsed texts replace
        // them.
        texts.ServerCheckDefault();
        texts.ParseLocalizeData(GameContent.Load().Localize);

        Assert.Equal(expected, texts.GetLocalizeTime(TimeSpan.Parse(span, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Level 2 adds 2 x 0.05 to 0.15, which shows as 25%. Percentages are cut and not rounded: as
    /// floats, 0.53 x 100 falls just short of 53 and shows 52, while 0.29 x 100 comes to 29. The
    /// success rate is already in percent, 10.3 + 3 x 0.1 = 10.6, and takes its decimal sign from
    /// the device's number culture. The duration does not grow with the level, and an unknown
    /// placeholder becomes "error".
    /// </summary>
    [Theory]
    [InlineData("{value}% to {target_count}, {value}% in all", 0.15f, 2, "25% to 3, 25% in all")]
    [InlineData("{value}", 0.29f, 0, "29")]
    [InlineData("{value}", 0.53f, 0, "52")]
    [InlineData("duration {duration}, {options_success_rate}%", 0, 3, "duration 4, 10.6%")]
    [InlineData("duration {duration}, {options_success_rate}%", 0, 3, "duration 4, 10,6%", "de-DE")]
    [InlineData("{use_options} by {rate_from} on {target_attribute} {colour}", 0, 0, "Stun by Attack on Air error")]
    // A language may name a stat or status inside a sentence unlike its label: lower case, with its article.
    [InlineData("{value} % de {rate_from}, d'infliger {use_options}", 0.5f, 0, "50 % de l'attaque, d'infliger un étourdissement",
        "fr-FR", true)]
    public void Skill_texts_are_filled_for_the_level(
        string text, float value, int level, string expected, string culture = "en-US", bool running = false)
    {
        ((DeviceInfo)Device.Info).NumberCulture = CultureInfo.GetCultureInfo(culture);
        criteria.Criteria.units_active_skills.Add(new()
        {
            uid = 9,
            value = value,
            increaseValue = 0.05f,
            targetCount = 3,
            duration = 4,
            OptionsSuccessRate = 10.3f,
            increaseSuccessRate = 0.1f,
            useOptions = 2004,
            rateFrom = Enums.RateFrom.attack,
            targetAttribute = Enums.UnitAttribute.air,
        });
        (string, string)[] forms = running ? [("2004:running", "un étourdissement"), ("attack:running", "l'attaque")] : [];
        // When a ":running" form exists it is preferred to the ":name" label; without one the
        // label is used.
        texts.ParseLocalizeData(
            Bundle([("9:description", text), ("2004:name", "Stun"), ("attack:name", "Attack"), ("air:name", "Air"), .. forms]));

        Assert.Equal(expected, texts.GetActionSKillDesc(9, level));
    }

    [Fact]
    public void Titles_are_keyed_by_the_digits_of_an_id()
    {
        texts.ParseLocalizeData(Bundle(
        [
            ("scenario_1_15:name", "Gloop's Hollow"), ("level4_daily_dungeoun_title:name", "Depths"),
            ("cooltime_name", "Every "), ("second:name", "s"),
        ]));

        // 20115 is read as difficulty 2, chapter 01 and stage 15; the key leaves out the
        // difficulty, so every difficulty shares one title.
        Assert.Equal("Gloop's Hollow", texts.GetScenarioTitle(20115));
        Assert.Equal("Depths", texts.GetSevenDaysTitle(40701));
        Assert.Equal("Every 1.5s", texts.GetCoolTime(1.5f));
    }

    [Fact]
    public void Every_Thai_name_of_heroes_foes_towers_and_weapons_is_drawn_whole_in_a_box_as_wide_as_it()
    {
        var content = GameContent.Load();
        GameConfig.Language = "th";
        texts.ParseLocalizeData(content.Localize);
        var style = new TextStyle(18);
        // Keeps the names of eight-digit ids, as 8 digits and ":name" make 13 characters, that
        // begin with 3 or with 1201.
        var names = content.Translations[Enums.LanguageCode.th]
            .Where(entry => entry.Key is [('1' or '3'), ..] && entry.Key.Length == 13 && entry.Key.EndsWith(":name")
                && (entry.Key[0] == '3' || entry.Key.StartsWith("1201")))
            .Select(entry => entry.Value).ToList();
        // Guards the final check, which would pass on an empty list if the filter stopped
        // matching.
        Assert.True(names.Count > 150, $"{names.Count} names");

        // Between Thai words, with no space to mark where the name begins and ends.
        var cut = names.SelectMany(name => name.Split(' ')).Where(name =>
        {
            // The box is as wide as the name alone plus half a unit of slack, so the name fits on
            // a line only if the breaks fall exactly before and after it. Names with blanks were
            // split above, as a line may break there.
            var width = new TextBlock(name, style).Measure().X + 0.5f;
            var lines = new TextBlock($"ได้รับ{name}แล้ว", style).Lines(width);
            return !lines.Any(line => line.Text.Contains(name));
        });

        Assert.Empty(cut);
    }
}
