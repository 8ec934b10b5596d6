namespace Tolvane.Platform.Graphics;

// Korean breaks at spaces, between its eojeol, as the other scripts with spaces do, but holds a number to its counter.
public static partial class LineBreaks
{
    // Korean writes a count as a number and its counter, apart but one: "한 명", "서른 명", "몇 개", "3 번".
    static bool JoinsKoreanCount(string text, int space)
    {
        var start = WordStart(text, space);
        if (start == space || !IsKoreanNumber(text.AsSpan(start, space - start)))
            return false;
        var end = space + 1;
        while (end < text.Length && IsHangul(text[end]))
            end++;
        var next = text.AsSpan(space + 1, end - space - 1);
        foreach (var counter in KoreanCounters)
        {
            if (next.StartsWith(counter, StringComparison.Ordinal)
                && (next.Length == counter.Length || KoreanParticles.Contains(next[counter.Length..])))
            {
                return true;
            }
        }
        return false;
    }

    static bool IsKoreanNumber(ReadOnlySpan<char> word)
    {
        foreach (var letter in word)
        {
            if (!char.IsAsciiDigit(letter) && letter is not (',' or '.'))
                return IsHangul(word[0]) && KoreanNumbers.Contains(word);
        }
        return true;
    }

    static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3';

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> KoreanNumbers = Lookup(
    [
        "한", "두", "세", "석", "네", "넉", "다섯", "여섯", "일곱", "여덟", "아홉", "열", "스무", "스물", "서른", "마흔", "쉰",
        "예순", "일흔", "여든", "아흔", "백", "천", "만", "몇", "수십", "수백", "수천", "여러",
    ]);

    // The longest first, so that "마리" is tried before "명".
    static readonly string[] KoreanCounters =
    [
        "가지", "마리", "시간", "단계", "번째", "명", "개", "번", "장", "회", "일", "분", "초", "칸", "판", "차", "층", "권", "살",
        "배", "줄", "곳", "성", "등", "위", "주", "달", "해",
    ];

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> KoreanParticles = Lookup(
    [
        "이", "가", "을", "를", "의", "은", "는", "에", "에게", "도", "만", "씩", "까지", "부터", "로", "으로", "과", "와", "째",
        "이나", "나", "이면", "뿐", "입니다", "이에요", "예요", "이다", "당", "마다", "에서",
    ]);
}
