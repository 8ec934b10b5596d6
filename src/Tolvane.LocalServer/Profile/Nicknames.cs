using System.Collections;
using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using ICU4N;
using ICU4N.Globalization;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Which names a player may take.</summary>
static partial class Nicknames
{
    public const int MinLength = 2;
    public const int MaxLength = 12;

    /// <summary>
    /// What each character that looks like another stands for, as Unicode's confusables data has it: "а" for "a", capital "I"
    /// and "1" for "l", "З" for "3", "カ" for "力", "m" for "rn". tools/skeletons/make_table.py writes the table, keeping only
    /// decomposed characters; a small Cyrillic letter whose capital looks like a Latin one stands for the small Latin letter,
    /// so that "Нон" is "Hoh".
    /// </summary>
    static readonly FrozenDictionary<int, string> Skeletons = ReadSkeletons();

    /// <summary>The same for a name whose case is folded: what each small letter stands for, in small letters too.</summary>
    static readonly FrozenDictionary<int, string> FoldedSkeletons = Skeletons
        .Where(entry => Fold(char.ConvertFromUtf32(entry.Key)) == char.ConvertFromUtf32(entry.Key))
        .ToFrozenDictionary(entry => entry.Key, entry => SettleFolded(entry.Value));

    public static UsernameDTO Rename(Player player, string typed)
    {
        string name = typed.Trim();
        string current = player.User.username;
        // A player's own name is always theirs to save again, however it was let through.
        if (name == current && name != player.User.sid)
            return new UsernameDTO { new_username = name };

        Refuse.If(name.Length is < MinLength or > MaxLength, Status.TooLong, "That name is too short or too long.");
        bool isPlain = Plain().IsMatch(name) && !HasInvisible(name) && IsOfOurScripts(name) && !HasDoubledMark(name)
            && HasOnlyOurMarks(name);
        // A name that equals the user code means "not named yet" to the client.
        Refuse.If(!isPlain || name == player.User.sid, Status.Forbidden, "That name cannot be used.");
        // Names that an older server let through may meet the player's own: a change of case alone is never kept from the
        // player by them, but it may not come to meet another.
        var others = player.World.Holders(name).Where(uid => uid != player.Uid);
        if (IsCaseOf(name, current))
            others = others.Except(player.World.Holders(current));
        Refuse.If(others.Any(), Status.Conflict, "That name is taken.");

        player.User.username = name;
        return new UsernameDTO { new_username = name };
    }

    /// <summary>
    /// The two keys by which names that look alike are found, after Unicode's rules for telling them apart: the skeleton of
    /// the name as typed, in which each character stands for the one it is taken for ("AIan" is "Alan", "1van" is "lvan",
    /// "3ОРА" is "ЗОРА"), and the skeleton of its case folded ("CAMILLE" is "Camille"). Two names meet where either key of one
    /// equals the same key of the other: "ALI" and "All" meet by neither. Both leave out what is not drawn: "José" is the same
    /// whether its accent is a letter of its own or follows the e, with a Cyrillic "о", and with a grapheme joiner after it.
    /// </summary>
    public static NameKeys Keys(string name)
    {
        string seen = Narrow(Visible(name.Normalize(NormalizationForm.FormC)));
        return new NameKeys(Skeleton(seen, Skeletons), Skeleton(Fold(CapitalsBeside(seen)), FoldedSkeletons));
    }

    /// <summary>Whether two names meet, as <see cref="Keys"/> says.</summary>
    public static bool Meet(string name, string other)
    {
        var (one, two) = (Keys(name), Keys(other));
        return one.Typed == two.Typed || one.Folded == two.Folded;
    }

    static string Skeleton(string text, FrozenDictionary<int, string> table)
    {
        string apart = text.Normalize(NormalizationForm.FormD);
        var key = new StringBuilder(apart.Length);
        foreach (var rune in apart.EnumerateRunes())
        {
            if (table.TryGetValue(rune.Value, out string? stands))
                key.Append(stands);
            else
                key.Append(rune.ToString());
        }
        return key.ToString().Normalize(NormalizationForm.FormD);
    }

    static string Fold(string text) => UChar.FoldCase(text, true);

    /// <summary>
    /// What a character stands for, folded, and then what that stands for, until it stands for itself: "0" stands for "O",
    /// which folds to "o".
    /// </summary>
    static string SettleFolded(string stands)
    {
        for (int round = 0; round < 4; round++)
        {
            string again = Fold(Skeleton(Fold(stands), Skeletons)).Normalize(NormalizationForm.FormD);
            if (again == stands)
                break;
            stands = again;
        }
        return stands;
    }

    /// <summary>
    /// A small l between capitals reads as the capital I that it looks like, before the case is folded, so that "CAMlLLE" is
    /// "CAMILLE" and so "Camille".
    /// </summary>
    static string CapitalsBeside(string name)
    {
        var seen = name.ToCharArray();
        for (int i = 1; i + 1 < name.Length; i++)
        {
            if (name[i] == 'l' && char.IsUpper(name[i - 1]) && char.IsUpper(name[i + 1]))
                seen[i] = 'I';
        }
        return new string(seen);
    }

    /// <summary>Whether one name differs from the other only by case, as "IVAN" from "Ivan".</summary>
    static bool IsCaseOf(string name, string other) =>
        Fold(name.Normalize(NormalizationForm.FormD)) == Fold(other.Normalize(NormalizationForm.FormD));

    /// <summary>
    /// Wide Latin letters and digits and narrow kana, as an East Asian keyboard types them, as the letters that they are. The
    /// confusables data leaves half of them out.
    /// </summary>
    static string Narrow(string name) => string.Concat(name.EnumerateRunes().Select(rune =>
        rune.Value is >= 0xFF00 and <= 0xFFEF ? rune.ToString().Normalize(NormalizationForm.FormKC) : rune.ToString()));

    static FrozenDictionary<int, string> ReadSkeletons()
    {
        using var stream = typeof(Nicknames).Assembly.GetManifestResourceStream("skeletons.txt")
            ?? throw new InvalidOperationException("The table of look-alike letters is missing.");
        using var reader = new StreamReader(stream);
        var table = new Dictionary<int, string>();
        while (reader.ReadLine() is { Length: > 0 } line)
        {
            var codes = line.Split(' ').Select(code => int.Parse(code, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            int source = codes.First();
            table[source] = string.Concat(codes.Skip(1).Select(char.ConvertFromUtf32));
        }
        return table.ToFrozenDictionary();
    }

    /// <summary>
    /// Whether the text holds a code point that Unicode lets a renderer leave out: a variation selector, a joiner, a filler.
    /// Some of them count as letters or marks, so a name that holds one would read like another.
    /// </summary>
    public static bool HasInvisible(string text) =>
        text.EnumerateRunes().Any(IsInvisible)
        || text.Normalize(NormalizationForm.FormKC).EnumerateRunes().Any(IsInvisible);

    static string Visible(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !IsInvisible(rune)).Select(rune => rune.ToString()));

    /// <summary>
    /// The scripts of the game's twelve languages. Bopomofo spells Chinese as Taiwan writes it; Common (digits, the long
    /// vowel mark of katakana) and Inherited (most accents) go with any script.
    /// </summary>
    static readonly int[] OurScripts =
    [
        UScript.Latin, UScript.Cyrillic, UScript.Han, UScript.Hiragana, UScript.Katakana, UScript.Hangul, UScript.Thai,
        UScript.Bopomofo,
    ];

    /// <summary>
    /// The mixtures that a name may have: one script, or Latin with Han and Japanese kana, with Han and Bopomofo, or with
    /// Han and Hangul, which is what Unicode calls highly restrictive.
    /// </summary>
    static readonly int[][] Mixtures =
    [
        .. OurScripts.Select(script => new[] { script }),
        [UScript.Latin, UScript.Han, UScript.Hiragana, UScript.Katakana],
        [UScript.Latin, UScript.Han, UScript.Bopomofo],
        [UScript.Latin, UScript.Han, UScript.Hangul],
    ];

    /// <summary>
    /// Whether every letter belongs to the scripts of our languages, in one of the <see cref="Mixtures"/>, and none is one that
    /// they do not write (<see cref="IsUnwritten"/>). Letters of other scripts, such as Armenian "օ" or Cherokee "Ꭻ", and small
    /// capitals, such as "ᴏ", look like Latin letters that a name may already have.
    /// </summary>
    static bool IsOfOurScripts(string name)
    {
        var scripts = new BitArray(UChar.GetIntPropertyMaxValue(UProperty.Script) + 1);
        var lettersScripts = new List<int[]>();
        foreach (var rune in name.EnumerateRunes())
        {
            if (IsUnwritten(rune))
                return false;
            int single = UScript.GetScriptExtensions(rune.Value, scripts);
            if (single is UScript.Common or UScript.Inherited)
                continue;
            var ours = OurScripts.Where(script => scripts.Get(script)).ToArray();
            if (ours.Length == 0)
                return false;
            lettersScripts.Add(ours);
        }
        return Mixtures.Any(mixture => lettersScripts.All(letter => letter.Intersect(mixture).Any()));
    }

    /// <summary>
    /// Letters that none of our languages writes a name with, though their scripts are ours: Latin for phonetic transcription,
    /// small capitals and Africanist letters (IPA, the phonetic extensions, most of Latin Extended-B, Latin Extended-C, -D and
    /// -E, such as "Ɩ", the click "ǀ" and "Ꞵ"), the dotless i and the long s, Cyrillic beyond the Slavic alphabets, and
    /// modifier letters, such as "ʰ" and the apostrophe "ʼ", but for the marks of length and repetition of Japanese and Thai.
    /// </summary>
    static bool IsUnwritten(Rune rune) => rune.Value switch
    {
        // Vietnamese's horned o and u, and Pinyin's vowels with tones.
        0x01A0 or 0x01A1 or 0x01AF or 0x01B0 or >= 0x01CD and <= 0x01DC => false,
        // The dotless i, kra, the middle-dot l, n with an apostrophe, the long s.
        0x0131 or 0x0138 or 0x013F or 0x0140 or 0x0149 or 0x017F => true,
        >= 0x0180 and <= 0x02AF or >= 0x1D00 and <= 0x1DBF or >= 0x2C60 and <= 0x2C7F or >= 0xA720 and <= 0xA7FF => true,
        >= 0xAB30 and <= 0xAB6F or >= 0x1E00 and <= 0x1E9D or 0x1E9F or >= 0x1EFA and <= 0x1EFF => true,
        >= 0x0460 and <= 0x052F or >= 0x1C80 and <= 0x1C8F or >= 0x2DE0 and <= 0x2DFF or >= 0xA640 and <= 0xA69F => true,
        // The iteration marks of Han and kana, the long vowel mark of katakana, and Thai's mai yamok.
        0x3005 or >= 0x3031 and <= 0x3035 or 0x303B or 0x309D or 0x309E or 0x30FC or 0x30FD or 0x30FE or 0xFF70 => false,
        0x0E46 => false,
        _ => Rune.GetUnicodeCategory(rune) is UnicodeCategory.ModifierLetter,
    };

    /// <summary>
    /// The marks that our languages write: those of the accented letters of Latin and Cyrillic that a name may hold (the
    /// accents of French, Spanish, Portuguese and German, the tones and vowels of Vietnamese, Pinyin's tones, "й" and "ё"),
    /// the voicing marks of kana, and Thai's vowels and tones, which are marks of the Thai script itself.
    /// </summary>
    static readonly FrozenSet<int> OurMarks = Enumerable.Range(0x00C0, 0x0530 - 0x00C0)
        .Concat(Enumerable.Range(0x1E00, 0x100))
        .Where(code => Rune.IsLetter(new Rune(code)) && !IsUnwritten(new Rune(code)))
        .SelectMany(code => char.ConvertFromUtf32(code).Normalize(NormalizationForm.FormD).EnumerateRunes())
        .Where(IsMark)
        .Select(rune => rune.Value)
        .Concat([0x3099, 0x309A, 0x0E31, .. Enumerable.Range(0x0E34, 7), .. Enumerable.Range(0x0E47, 8)])
        .ToFrozenSet();

    /// <summary>
    /// Whether every mark is one that <see cref="OurMarks"/> holds. "A\u0332" underlines, "A\u0335" strikes through and
    /// "A\u20DD" rings the letter, which no name of ours does and which a reader may take for the bare letter.
    /// </summary>
    static bool HasOnlyOurMarks(string name) =>
        name.Normalize(NormalizationForm.FormD).EnumerateRunes().All(rune => !IsMark(rune) || OurMarks.Contains(rune.Value));

    static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Whether one mark follows itself, such as two acute accents, which are drawn as one.</summary>
    static bool HasDoubledMark(string name)
    {
        string apart = name.Normalize(NormalizationForm.FormD);
        for (int i = 1; i < apart.Length; i++)
        {
            if (apart[i] == apart[i - 1] && CharUnicodeInfo.GetUnicodeCategory(apart[i]) is UnicodeCategory.NonSpacingMark)
                return true;
        }
        return false;
    }

    /// <summary>Unicode's default-ignorable code points.</summary>
    internal static bool IsInvisible(Rune rune) => rune.Value switch
    {
        0x00AD or 0x034F or 0x061C or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or >= 0x180B and <= 0x180F => true,
        >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x206F or 0x3164 => true,
        >= 0xFE00 and <= 0xFE0F or 0xFEFF or 0xFFA0 or >= 0xFFF0 and <= 0xFFF8 => true,
        >= 0x1BCA0 and <= 0x1BCA3 or >= 0x1D173 and <= 0x1D17A or >= 0xE0000 and <= 0xE0FFF => true,
        _ => false,
    };

    /// <summary>
    /// Words of letters and digits in any script, each of which begins with a letter or a digit, not with a mark that would
    /// sit on what comes before it. Names appear in chat lines and rich text, so no markup.
    /// </summary>
    [GeneratedRegex(@"\A[\p{L}\p{Nd}][\p{L}\p{M}\p{Nd}]*([ _'-][\p{L}\p{Nd}][\p{L}\p{M}\p{Nd}]*)*\z")]
    private static partial Regex Plain();
}

/// <summary>A name's two look-alike keys: its skeleton as typed, and that of its case folded.</summary>
readonly record struct NameKeys(string Typed, string Folded);
