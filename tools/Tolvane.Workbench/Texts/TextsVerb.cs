/*
 * Loads the game's content, drops the story data, and prints the rest as JSON from key to English
 * text. With --missing, it keeps only the keys that the given language has yet to fill.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tolvane.LocalServer.Content;
using Tolvane.Utils;

namespace Tolvane.Workbench.Texts;

/// <summary>
/// Writes the English texts as one flat JSON object, for translating: all of them, or those that a language lacks.
/// </summary>
sealed class TextsVerb : Verb
{
    static readonly JsonSerializerOptions Written = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly LanguageOption missing = new("--missing", "Only the keys that this language has no text for.");

    public TextsVerb() : base("texts", "Print the English texts by key, as JSON; story data is left out.") => Add(missing);

    protected override bool Run(ParseResult given)
    {
        var content = GameContent.Load();
        var texts = content.Texts.Where(text => !GameContent.IsData(text.Key));
        if (given.GetValue(missing) is { } language)
        {
            if (language is Enums.LanguageCode.en)
                throw new DriverException("English is the texts' own language.");
            var done = content.Translations.GetValueOrDefault(language) ?? new Dictionary<string, string>();
            // A translation that is there but empty counts as missing too.
            texts = texts.Where(text => done.GetValueOrDefault(text.Key) is null or "");
        }

        Console.WriteLine(JsonSerializer.Serialize(texts.ToDictionary(), Written));
        return true;
    }
}
