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
    /// Greek and Cyrillic letters, in small form, each before the Latin one that it or its capital looks like. Friends are
    /// invited by name, so a name must not pass for another one.
    /// </summary>
    const string LookAlikes = "аaвbеeкkмmнhоoрpсcтtуyхxіiјjѕsһhԁdԛqԝwӏlүyѵv" + "αaβbεeζzηhιiκkμmνnοoρpτtυyχxϲcϳj";

    static readonly FrozenDictionary<char, char> Latin = Enumerable.Range(0, LookAlikes.Length / 2)
        .ToFrozenDictionary(pair => LookAlikes[2 * pair], pair => LookAlikes[2 * pair + 1]);

    public static UsernameDTO Rename(Player player, string typed)
    {
        string name = typed.Trim();
        Refuse.If(name.Length is < MinLength or > MaxLength, Status.TooLong, "That name is too short or too long.");
        bool isPlain = Plain().IsMatch(name) && !HasInvisible(name) && IsOfOurScripts(name) && !HasDoubledMark(name);
        // A name that equals the user code means "not named yet" to the client.
        Refuse.If(!isPlain || name == player.User.sid, Status.Forbidden, "That name cannot be used.");
        Refuse.If(player.World.FindPlayer(name) is { } holder && holder != player, Status.Conflict, "That name is taken.");

        player.User.username = name;
        return new UsernameDTO { new_username = name };
    }

    /// <summary>
    /// What two names that look alike have in common: the compatible form, without case, without what is not drawn, with
    /// look-alike letters as the Latin ones. "José" is the same whether its accent is a letter of its own or follows the e,
    /// with a Cyrillic "о", and with a grapheme joiner after it.
    /// </summary>
    public static string Key(string name)
    {
        string folded = Visible(name).Normalize(NormalizationForm.FormKC)
            .ToUpperInvariant().ToLowerInvariant().Replace("ß", "ss");
        var key = new StringBuilder(folded.Length);
        foreach (char letter in folded.Normalize(NormalizationForm.FormD))
            key.Append(Latin.GetValueOrDefault(letter, letter));
        return key.ToString().Normalize(NormalizationForm.FormC);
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
    /// Whether every letter belongs to the scripts of our languages, in one of the <see cref="Mixtures"/>, and none is a
    /// phonetic letter. Letters of other scripts, such as Armenian "օ" or Cherokee "Ꭻ", and small capitals, such as "ᴏ",
    /// look like Latin letters that a name may already have.
    /// </summary>
    static bool IsOfOurScripts(string name)
    {
        var scripts = new BitArray(UChar.GetIntPropertyMaxValue(UProperty.Script) + 1);
        var lettersScripts = new List<int[]>();
        foreach (var rune in name.EnumerateRunes())
        {
            int single = UScript.GetScriptExtensions(rune.Value, scripts);
            if (single is UScript.Common or UScript.Inherited)
                continue;
            var ours = OurScripts.Where(script => scripts.Get(script)).ToArray();
            if (ours.Length == 0 || IsPhonetic(rune))
                return false;
            lettersScripts.Add(ours);
        }
        return Mixtures.Any(mixture => lettersScripts.All(letter => letter.Intersect(mixture).Any()));
    }

    /// <summary>
    /// Latin letters for phonetic transcription, and small capitals: IPA, the phonetic extensions, and the modifier
    /// letters, such as "ʰ". None of our languages writes a name with them.
    /// </summary>
    static bool IsPhonetic(Rune rune) => rune.Value switch
    {
        >= 0x0250 and <= 0x02AF or >= 0x1D00 and <= 0x1DBF or >= 0xAB30 and <= 0xAB6F or 0xA730 or 0xA731 or 0xA7FA => true,
        _ => Rune.GetUnicodeCategory(rune) is UnicodeCategory.ModifierLetter && UScript.HasScript(rune.Value, UScript.Latin),
    };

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
    static bool IsInvisible(Rune rune) => rune.Value switch
    {
        0x00AD or 0x034F or 0x061C or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or >= 0x180B and <= 0x180F => true,
        >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x206F or 0x3164 => true,
        >= 0xFE00 and <= 0xFE0F or 0xFEFF or 0xFFA0 or >= 0xFFF0 and <= 0xFFF8 => true,
        >= 0x1BCA0 and <= 0x1BCA3 or >= 0x1D173 and <= 0x1D17A or >= 0xE0000 and <= 0xE0FFF => true,
        _ => false,
    };

    /// <summary>Words of letters and digits in any script. Names appear in chat lines and rich text, so no markup.</summary>
    [GeneratedRegex(@"\A[\p{L}\p{M}\p{Nd}]+([ _'-][\p{L}\p{M}\p{Nd}]+)*\z")]
    private static partial Regex Plain();
}
