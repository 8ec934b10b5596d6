using System.Text.RegularExpressions;
using Tolvane.LocalServer.Content;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>
/// A language that writes its syllables apart and lists its words of two syllables or more in "words.md" has read every
/// pair of syllables that stand side by side in its texts: each pair is a word of the list, a part of a longer one, or a
/// pair judged not a word. A new text with an unread pair is named, so that its words are kept whole too.
/// </summary>
sealed partial class WordListRules(GameContent content) : Rules(content)
{
    protected override void Check()
    {
        foreach (var (language, (words, notWords)) in Content.WordLists.Where(list => list.Value.Words.Count > 0))
        {
            var file = $"languages/{language}/words.md";
            About($"{language} words");
            foreach (var word in words.Where(word => word.Split(' ').Length < 2))
                Require(false, $"\"{word}\" is one syllable: {file} lists words of two or more");
            var read = notWords.ToHashSet(StringComparer.Ordinal);
            foreach (var both in words.Where(read.Contains))
                Require(false, $"\"{both}\" is listed both as a word and as none in {file}");
            foreach (var word in words)
            {
                var syllables = word.Split(' ');
                for (var i = 1; i < syllables.Length; i++)
                    read.Add($"{syllables[i - 1]} {syllables[i]}");
            }

            foreach (var (key, text) in Content.Translations[language].Where(text => !GameContent.IsData(text.Key)))
            {
                var unread = Pairs(text).Where(pair => !read.Contains(pair)).Distinct().ToList();
                About($"{language} text", key);
                if (unread.Count > 0)
                    Require(false, $"{file} has not read \"{string.Join("\", \"", unread)}\": list a word under \"Words\", "
                        + "a pair that is none under \"Not words\"");
            }
        }
    }

    /// <summary>
    /// The pairs of syllables one space apart, with no mark between them, in lower case, as the player reads the text:
    /// tags are left out, and a placeholder parts its neighbours.
    /// </summary>
    public static IEnumerable<string> Pairs(string text)
    {
        text = Placeholder().Replace(Tag().Replace(text.Normalize(), ""), "|");
        Match? last = null;
        foreach (Match syllable in Syllable().Matches(text))
        {
            if (last is not null && syllable.Index == last.Index + last.Length + 1 && text[syllable.Index - 1] == ' ')
                yield return $"{last.Value} {syllable.Value}".ToLowerInvariant();
            last = syllable;
        }
    }

    [GeneratedRegex(@"\p{L}[\p{L}\p{M}]*")]
    private static partial Regex Syllable();

    [GeneratedRegex(@"<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
