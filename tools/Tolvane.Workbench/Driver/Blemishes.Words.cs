using System.Text.RegularExpressions;
using Tolvane.LocalServer.Content;

namespace Tolvane.Workbench;

/// <summary>
/// A word of two syllables or more of a language that writes its syllables apart, as its list of words names them
/// ("thiết bị", "hoàn thành"), broken at a line's end although it fits a line of the box. The list is read from the
/// content, not from what the client keeps, so that it judges whatever the client does with it.
/// </summary>
static partial class Blemishes
{
    // A word is judged up to this many syllables on either side of a break.
    const int LongestListedWord = 4;

    static readonly Dictionary<string, HashSet<string>> listedWords = [];

    /// <summary>The words of the list of the language whose texts are laid out, in lower case; none for most.</summary>
    static HashSet<string> ListedWords()
    {
        var language = LineBreaks.Language.Split('-')[0];
        lock (listedWords)
        {
            if (!listedWords.TryGetValue(language, out var words))
                listedWords[language] = words = [.. GameContent.Load().Folder.WordList(language).Words];
            return words;
        }
    }

    /// <summary>A listed word broken at a space although it, with its marks, fits a line of the box.</summary>
    static string? ListedWordBroken(LineBreakSite site) => ListedWordBroken(site, ListedWords());

    static string? ListedWordBroken(LineBreakSite site, HashSet<string> words)
    {
        if (words.Count == 0)
            return null;
        foreach (var (text, cut, atSpace, _) in site.Breaks)
        {
            if (atSpace && ListedWordAcross(text, cut, words) is { } found
                && site.Fits(WithMarks(text, found.Start, found.Start + found.Length)))
            {
                return text.Substring(found.Start, found.Length);
            }
        }
        return null;
    }

    /// <summary>
    /// The longest listed word that a line ending at the space <paramref name="cut"/> would break, as where it begins and
    /// how long it is; or null. Its syllables stand one space apart, with no mark between them.
    /// </summary>
    public static (int Start, int Length)? ListedWordAcross(string text, int cut, IReadOnlySet<string> words)
    {
        var syllables = Syllable().Matches(text).ToList();
        var last = syllables.FindIndex(syllable => syllable.Index + syllable.Length == cut);
        if (last < 0 || last + 1 >= syllables.Count || !Adjacent(syllables[last], syllables[last + 1]))
            return null;
        (int Start, int Length)? longest = null;
        for (var first = last; first >= 0 && first > last - LongestListedWord; first--)
        {
            if (first < last && !Adjacent(syllables[first], syllables[first + 1]))
                break;
            for (var end = last + 1; end < syllables.Count && end <= last + LongestListedWord; end++)
            {
                if (end > last + 1 && !Adjacent(syllables[end - 1], syllables[end]))
                    break;
                var (start, length) = (syllables[first].Index, syllables[end].Index + syllables[end].Length - syllables[first].Index);
                if (length > (longest?.Length ?? 0) && words.Contains(text.Substring(start, length).Normalize().ToLowerInvariant()))
                    longest = (start, length);
            }
        }
        return longest;

        bool Adjacent(Match one, Match next) => next.Index == one.Index + one.Length + 1 && text[one.Index + one.Length] == ' ';
    }

    // A syllable: letters and their marks, with no digit.
    [GeneratedRegex(@"\p{L}[\p{L}\p{M}]*")]
    private static partial Regex Syllable();
}
