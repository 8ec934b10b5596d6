using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>An English text as the player's language shows it, so that a script in English plays in every language.</summary>
static class Spellings
{
    /// <summary>What the player's language shows for an English text, or the text itself if it is none of the game's.</summary>
    public static string Shown(string english) => Of(english)[^1];

    /// <summary>The text itself, and what the player's language shows for each key whose English text it is.</summary>
    public static IReadOnlyList<string> Of(string english)
    {
        if (GameConfig.LanguageCode is Enums.LanguageCode.en || Stage.Global.TryResolve<LocalizeService>() is not { } texts)
            return [english];
        var englishTable = texts.Localize.localize_strings.ElementAtOrDefault((int)Enums.LanguageCode.en)?.localize_strings ?? [];
        return
        [
            english,
            .. englishTable.Where(entry => entry.value == english)
                .Select(entry => texts.Localize.localizeDic.GetValueOrDefault(entry.key))
                .OfType<string>()
                .Select(translation => RichText.Plain(translation).ReplaceLineEndings(" ").Trim())
                .Where(translation => translation != english)
                .Distinct(),
        ];
    }
}
