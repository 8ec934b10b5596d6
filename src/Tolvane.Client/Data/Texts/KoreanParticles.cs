using System.Text.RegularExpressions;

namespace Tolvane.Service;

/// <summary>
/// Korean writes a particle in one of two forms, by whether the word before it ends in a consonant: 골드가, 보석이. A text
/// that the code fills with a name gives both, "()이(가)", and the form that fits the name is chosen once it is in.
/// </summary>
public static partial class KoreanParticles
{
    const int FirstSyllable = 0xAC00, LastSyllable = 0xD7A3, Finals = 28, FinalL = 8;

    // Both forms of each particle, in whichever order a text writes them: 이(가), 가(이), (이)가, (으)로...
    [GeneratedRegex(@"이\(가\)|가\(이\)|\(이\)가|을\(를\)|를\(을\)|\(을\)를|은\(는\)|는\(은\)|\(은\)는|과\(와\)|와\(과\)|\(와\)과|\(과\)와|\(으\)로")]
    private static partial Regex BothForms();

    // Tags and closing marks after a name are not read: "<color=#FF0>골드</color>이(가)" reads 골드.
    [GeneratedRegex(@"(?:<[^<>]*>|[\s""'’”」』)\]])+$")]
    private static partial Regex Trailing();

    /// <summary>The text with each particle that gives both forms in the one that fits the word before it.</summary>
    public static string Resolve(string text) => BothForms().Replace(text, match =>
    {
        var (final, isL) = FinalOf(text[..match.Index]);
        return match.Value switch
        {
            "(으)로" => final && !isL ? "으로" : "로",
            var both when both.Contains('이') => final ? "이" : "가",
            var both when both.Contains('을') => final ? "을" : "를",
            var both when both.Contains('은') => final ? "은" : "는",
            _ => final ? "과" : "와",
        };
    });

    /// <summary>Whether the text ends in a consonant as it is read, and whether that is ㄹ.</summary>
    static (bool Final, bool IsL) FinalOf(string before)
    {
        string word = Trailing().Replace(before, "");
        if (word.Length == 0)
            return (false, false);
        char last = word[^1];
        return last switch
        {
            >= (char)FirstSyllable and <= (char)LastSyllable => ((last - FirstSyllable) % Finals) switch
            {
                0 => (false, false),
                var final => (true, final == FinalL),
            },
            // As Korean reads the digits: 영, 일, 이, 삼, 사, 오, 육, 칠, 팔, 구.
            >= '0' and <= '9' => ("0136".Contains(last) || "178".Contains(last), "178".Contains(last)),
            // As Korean reads a Latin letter's name: 엘, 엠, 엔, 알 end in a consonant, the others in a vowel.
            _ when char.IsAsciiLetter(last) => ("lmnrLMNR".Contains(last), "lrLR".Contains(last)),
            // Anything else is read as ending in a vowel.
            _ => (false, false),
        };
    }
}
