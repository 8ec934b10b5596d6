using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using Tolvane.LocalServer.Content;

namespace Tolvane.Workbench.Texts;

/// <summary>Writes the English texts as one flat JSON object, for translating: all of them, or those that a language lacks.</summary>
sealed class TextsVerb : Verb
{
    static readonly JsonSerializerOptions Written = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Option<string?> missing = new("--missing") { Description = "Only the keys that this language has no text for." };

    public TextsVerb() : base("texts", "Print the English texts by key, as JSON.") => Add(missing);

    protected override bool Run(ParseResult given)
    {
        var content = GameContent.Load();
        var texts = content.Texts.AsEnumerable();
        if (given.GetValue(missing) is { } language)
        {
            var folder = Path.Combine(ContentFolder.DefaultPath, "languages", language);
            var done = Directory.Exists(folder)
                ? Directory.GetFiles(folder, "*.json")
                    .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Keys)
                    .ToHashSet()
                : [];
            texts = texts.Where(text => !done.Contains(text.Key));
        }

        Console.WriteLine(JsonSerializer.Serialize(texts.ToDictionary(), Written));
        return true;
    }
}
