/*
 * Loads the start-up texts for each name in LanguageCode and checks that none is empty and that
 * four of them differ from the English ones. Load follows GameConfig.Language, so the language is
 * set before each call.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class BuiltInTextsTests : DataTest
{
    /// <summary>
    /// Taken from the enum, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. Enum.GetNames<Enums.LanguageCode>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_its_own_start_up_texts(string language)
    {
        GameConfig.Language = language;
        var texts = BuiltInTexts.Load();
        string[] words =
        [
            .. texts.permission, texts.notice, texts.retry, texts.ok, texts.refusal, texts.prologue, texts.loading,
            texts.privacy.title, texts.privacy.text, texts.privacy.more, texts.privacy.agree,
        ];

        Assert.Equal(4, texts.permission.Count);
        Assert.DoesNotContain("", words);
        // English would only be compared with itself, so it skips this part.
        if (language != nameof(Enums.LanguageCode.en))
        {
            GameConfig.Language = nameof(Enums.LanguageCode.en);
            var english = BuiltInTexts.Load();
            Assert.NotEqual(english.privacy.text, texts.privacy.text);
            Assert.NotEqual(english.loading, texts.loading);
            Assert.NotEqual(english.notice, texts.notice);
            Assert.NotEqual(english.retry, texts.retry);
        }
    }
}
