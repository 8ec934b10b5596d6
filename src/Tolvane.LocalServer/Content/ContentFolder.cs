using System.Text.Json;

namespace Tolvane.LocalServer.Content;

/// <summary>The files of a content folder: Markdown tables, each under a heading, and JSON files of texts.</summary>
public sealed class ContentFolder(string path)
{
    const string HeadingMark = "## ";
    const string LanguagesFolder = "languages";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The rows of the table under a second-level heading of a file.</summary>
    /// <exception cref="InvalidDataException">There is no such table, or a row has too many or too few cells.</exception>
    public List<Row> Table(string file, string heading)
    {
        var lines = File.ReadLines(Path.Combine(path, file))
            .Select((text, index) => (Text: text.Trim(), Place: $"{file}:{index + 1}"))
            .SkipWhile(line => line.Text != HeadingMark + heading)
            .Skip(1)
            .TakeWhile(line => !line.Text.StartsWith(HeadingMark, StringComparison.Ordinal))
            .Where(line => line.Text.StartsWith('|'))
            .ToList();
        if (lines.Count == 0)
            throw new InvalidDataException($"{file} has no table under \"{heading}\".");

        var columns = Cells(lines[0].Text);
        // The second line is the rule under the column names.
        return [.. lines.Skip(2).Select(line => new Row(line.Place, columns, Cells(line.Text)))];
    }

    /// <summary>The rows of every table of every file of master data; each second-level heading has one.</summary>
    public IEnumerable<Row> AllRows() =>
        from file in Directory.GetFiles(path, "*.md", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        where Path.GetRelativePath(path, file).Split(Path.DirectorySeparatorChar)[0] != LanguagesFolder
        from line in File.ReadLines(file)
        where line.StartsWith(HeadingMark, StringComparison.Ordinal)
        from row in Table(Path.GetRelativePath(path, file), line[HeadingMark.Length..].Trim())
        select row;

    /// <summary>Every entry of every file in "texts", repeats included.</summary>
    public List<TextEntry> Texts() => ReadTexts("texts");

    /// <summary>Whether a language has a folder of texts at all.</summary>
    public bool HasLanguage(string language) => Directory.Exists(Path.Combine(path, LanguagesFolder, language));

    /// <summary>Every entry of every file in "languages/{language}", repeats included; none if it has no folder.</summary>
    public List<TextEntry> Translations(string language) =>
        HasLanguage(language) ? ReadTexts($"{LanguagesFolder}/{language}") : [];

    /// <summary>The game's own words in a language: the table under "Words" of its glossary, or none.</summary>
    /// <exception cref="InvalidDataException">The table is missing or malformed.</exception>
    public List<(string English, string Text)> Glossary(string language)
    {
        var file = $"{LanguagesFolder}/{language}/glossary.md";
        return File.Exists(Path.Combine(path, file))
            ? Table(file, "Words").ConvertAll(row => (row["English"], row["Text"]))
            : [];
    }

    /// <summary>
    /// The words of two syllables or more that a language's texts use, and the pairs of syllables read and judged not
    /// to be words, as "languages/{language}/words.md" lists them: one a line under "Words" and under "Not words", in
    /// lower case. None where the language keeps no such list.
    /// </summary>
    public (List<string> Words, List<string> NotWords) WordList(string language)
    {
        var file = Path.Combine(path, LanguagesFolder, language, "words.md");
        if (!File.Exists(file))
            return ([], []);
        var lists = new Dictionary<string, List<string>> { ["Words"] = [], ["Not words"] = [] };
        List<string>? list = null;
        foreach (var line in File.ReadLines(file).Select(line => line.Trim()))
        {
            if (line.StartsWith(HeadingMark, StringComparison.Ordinal))
                list = lists.GetValueOrDefault(line[HeadingMark.Length..].Trim());
            else if (list is not null && line.Length > 0)
                list.Add(line.Normalize().ToLowerInvariant());
        }
        return (lists["Words"], lists["Not words"]);
    }

    List<TextEntry> ReadTexts(string folder)
    {
        var entries = new List<TextEntry>();
        foreach (var file in Directory.GetFiles(Path.Combine(path, folder), "*.json").Order(StringComparer.Ordinal))
        {
            var source = $"{folder}/{Path.GetFileName(file)}";
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                foreach (var text in document.RootElement.EnumerateObject())
                    entries.Add(new TextEntry(text.Name, text.Value.GetString() ?? "", source));
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                throw new InvalidDataException($"{source} is not a flat object of texts: {error.Message}", error);
            }
        }

        return entries;
    }

    static string[] Cells(string line) => line[1..^1].Split('|', StringSplitOptions.TrimEntries);
}

/// <summary>One definition of a text, and where it stands.</summary>
public sealed record TextEntry(string Key, string Text, string Source);
