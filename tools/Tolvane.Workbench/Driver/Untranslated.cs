using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>
/// A text in English on a screen of another language: one that our content or our code writes in English, that the
/// player's language does not write itself, and that the design does not fix in English (<see cref="FixedEnglish"/>).
/// </summary>
static partial class Untranslated
{
    // The code whose texts a player may read: the game, its engine, its records and its server.
    static readonly Assembly[] Ours =
        [typeof(LocalizeService).Assembly, typeof(Node).Assembly, typeof(User).Assembly, typeof(GameServer).Assembly];

    // A single word there is most often a name, of a rival, a resource or a node, so only phrases count.
    static readonly Lazy<IReadOnlyList<string>> CodeAndTables = new(() =>
    [
        .. Ours.SelectMany(Literals).Concat(new ContentFolder(ContentFolder.DefaultPath).AllRows().SelectMany(row => row.Cells))
            .Where(text => TwoWords().IsMatch(text)),
    ]);

    // A game's texts go with the game, and their judge with them.
    static readonly ConditionalWeakTable<Localize, ConcurrentDictionary<Enums.LanguageCode, Judge>> Judges = [];

    public static IEnumerable<string> Of(Sight sight)
    {
        if (GameConfig.LanguageCode is Enums.LanguageCode.en || Stage.Global.TryResolve<LocalizeService>() is not { } texts
            || texts.Localize.localize_strings.Count == 0)
        {
            yield break;
        }
        var language = GameConfig.LanguageCode;
        var judge = Judges.GetOrCreateValue(texts.Localize).GetOrAdd(language, _ => JudgeOf(texts.Localize, language));
        // The player named the account, and a name may well be a hero's too, as in the chat's "[Rowan] :".
        var name = new Texts([Stage.Global.TryResolve<UserService>()?.user.username ?? ""]);
        foreach (var label in sight.Labels.Where(label => label.GetInParents<TextField>() is null))
        {
            if (judge.IsEnglish(label.PlainText) && !name.Has(label.PlainText))
                yield return $"a text is in English at {SceneReport.Where(sight, label)}";
        }
    }

    /// <summary>
    /// Judges by the English texts of the game's texts, and the phrases of its code and tables, against the texts that
    /// the language is served.
    /// </summary>
    public static Judge JudgeOf(Localize texts, Enums.LanguageCode language) => new(
        [.. TableOf(texts, Enums.LanguageCode.en), .. CodeAndTables.Value], TableOf(texts, language), FixedEnglish.Texts);

    static IEnumerable<string> TableOf(Localize texts, Enums.LanguageCode language) =>
        texts.localize_strings.ElementAtOrDefault((int)language)?.localize_strings.Select(entry => entry.value) ?? [];

    /// <summary>Every literal text of an assembly's code.</summary>
    static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        var literals = new List<string>();
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    /// <summary>Tells English from the player's language. A placeholder such as <c>{0}</c> stands for any text.</summary>
    public sealed class Judge(IEnumerable<string> english, IEnumerable<string> own, IEnumerable<string> fixedInEnglish)
    {
        readonly Texts english = new(english.Where(ReadsAsWords));
        readonly Texts own = new(own);
        readonly Texts fixedInEnglish = new(fixedInEnglish);

        public bool IsEnglish(string shown) =>
            english.Has(shown) && !own.Has(shown) && !fixedInEnglish.Has(shown);

        // A word of two Latin letters or more, in a text that is no key, path or name of a resource.
        static bool ReadsAsWords(string text) => LatinWord().IsMatch(text) && !MachineWord().IsMatch(text.Trim());
    }

    /// <summary>Texts to look a shown text up in, whole or as a pattern with placeholders.</summary>
    sealed class Texts
    {
        readonly HashSet<string> whole = new(StringComparer.Ordinal);
        readonly List<(string Piece, Regex Pattern)> patterns = [];

        public Texts(IEnumerable<string> texts)
        {
            foreach (string text in texts.Select(Plain).Distinct())
            {
                var pieces = Placeholder().Split(text);
                if (pieces.Length == 1)
                    whole.Add(Trimmed(text));
                else if (pieces.MaxBy(piece => piece.Length) is { } longest && LatinWord().IsMatch(string.Concat(pieces)))
                    patterns.Add((longest.Trim(), new Regex($@"^[\W_]*{string.Join("(.+?)", pieces.Select(Regex.Escape))}[\W_]*$")));
            }
        }

        public bool Has(string shown)
        {
            string text = Plain(shown);
            return whole.Contains(Trimmed(text))
                || patterns.Any(pattern => text.Contains(pattern.Piece, StringComparison.Ordinal) && pattern.Pattern.IsMatch(text));
        }

        static string Plain(string text) => Spaces().Replace(RichText.Plain(text), " ").Trim();

        // "» Read on" is "Read on", and "Total:" is "Total".
        static string Trimmed(string text)
        {
            var (start, end) = (0, text.Length);
            while (start < end && !IsWordLetter(text[start]))
                start++;
            while (end > start && !IsWordLetter(text[end - 1]))
                end--;
            return text[start..end];
        }

        static bool IsWordLetter(char letter) => char.IsLetterOrDigit(letter) || letter is '{' or '}';
    }

    [GeneratedRegex(@"\{\w*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    [GeneratedRegex(@"\p{L}\s+\p{L}")]
    private static partial Regex TwoWords();

    [GeneratedRegex(@"[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    // A key ("summon:name"), a path ("Sprite/Icon"), a resource ("(bgm)lobby") or an identifier ("btn_Skip"): no spaces.
    [GeneratedRegex(@"^[^\s]*[:/_()\\.@#=<>][^\s]*$")]
    private static partial Regex MachineWord();
}
