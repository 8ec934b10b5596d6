namespace Tolvane.Platform.Graphics;

// Korean breaks at spaces, between its eojeol, as the other scripts with spaces do, but holds a number to its counter,
// and keeps the words of a phrase together where the line can end elsewhere.
public static partial class LineBreaks
{
    // A space inside a Korean phrase, where a line ends only when it has nowhere else to: before a bound noun that
    // follows its verb ("뺄 수", "사는 게"), after another word of one syllable ("다 알아요", "올 길도"), before a number that
    // follows its noun ("스테이지 1-1에", "열쇠 하나씩", "친구 서른 명"), after an adverb of the verb that follows it
    // ("모두 모은"), after a number or share that comes before its noun ("35.5% 확률로"), before a helping verb ("알려
    // 주시거나", "남겨 둬요", "잊히지 않아요"), after a noun that 와 or 과 joins to the next ("골드와 오팔로"), after a
    // sentence's first short word ("이제 명령을"), and after a verb's modifying form, before the noun that it modifies
    // ("떨어진 물건").
    static bool HoldsKoreanPhrase(string text, int space)
    {
        if (space == 0 || !IsHangul(text[space - 1]) && !char.IsAsciiDigit(text[space - 1]) && text[space - 1] != '%')
            return false;
        var end = space + 1;
        while (end < text.Length && !char.IsWhiteSpace(text[end]))
            end++;
        var before = text.AsSpan(LastSpace(text, space) + 1, space - LastSpace(text, space) - 1);
        var after = text.AsSpan(space + 1, end - space - 1);
        // A bound noun ends the phrase of its verb.
        if (after.IsEmpty || !(IsHangul(after[0]) || char.IsAsciiDigit(after[0])) || IsBoundNoun(before))
            return false;
        if (char.IsAsciiDigit(after[0]) || !KoreanNumberOf(after).IsEmpty || KoreanNumbers.Contains(after))
            return IsHangul(before[^1]);
        if (!IsHangul(before[^1]))
            return before[^1] == '%' || char.IsAsciiDigit(before[^1]);
        return (before.Length == 1 && IsHangul(before[0])) || (IsModifier(before[^1]) && IsBoundNoun(after))
            || (EndsInConnectingVowel(before[^1]) && IsHelpingVerb(after)) || HoldsVerbEnding(before, after)
            || (before.Length > 1 && before[^1] is '와' or '과' && IsHangul(after[0]))
            || (before.Length <= 2 && BeginsSentence(text, space - before.Length)) || KoreanAdverbs.Contains(before)
            || (before.Length > 1 && IsModifier(before[^1]) && !NotModifiers.Contains(before[^1]));
    }

    // A space after a Korean sentence, before the next one, ends a clause: a line that can end there as well as inside
    // the next sentence ends there where it keeps the line a good part full ("…걸을 수 있네! / 앞으로 움직이면…").
    static void MarkKoreanSentenceEnds(string text, LineBreak[] breaks)
    {
        for (var space = 1; space + 1 < text.Length; space++)
        {
            if (text[space] == ' ' && breaks[space] == LineBreak.Firm && text[space - 1] is '.' or '!' or '?'
                && space >= 2 && IsHangul(text[space - 2]) && IsHangul(text[space + 1]))
            {
                breaks[space] = LineBreak.Clause;
            }
        }
    }

    // Adverbs that belong to the verb after them: "모두 모은 뒤", "절대 잊히지 않아요".
    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> KoreanAdverbs =
        Lookup(["모두", "절대", "함께", "먼저", "이미", "아직", "바로", "다시"]);

    // Particles and endings that end in ㄴ or ㄹ, as a verb's modifying form does, but modify no noun after them.
    static readonly HashSet<char> NotModifiers = ['은', '는', '을', '를', '면', '만', '엔', '선', '란', '론', '완'];

    // A verb's ending that its helping verb follows: "-지" before 않다, 말다 and 못하다 ("잊히지 않아요", "묻지도 말고"), and
    // "-고" before 있다 ("누르고 있으면").
    static bool HoldsVerbEnding(ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        var stem = before.EndsWith("지도") || before.EndsWith("지는") || before.EndsWith("지를") ? before[..^1] : before;
        if (stem.Length > 1 && stem[^1] == '지')
            return after.StartsWith("않") || after.StartsWith("말") || after.StartsWith("못하") || after.StartsWith("못해");
        return before.Length > 1 && before[^1] == '고' && after.StartsWith("있");
    }

    // The number that a word begins with, such as "하나" of "하나씩"; or none.
    static ReadOnlySpan<char> KoreanNumberOf(ReadOnlySpan<char> word)
    {
        foreach (var number in KoreanNumberWords)
        {
            if (word.StartsWith(number, StringComparison.Ordinal)
                && (word.Length == number.Length || KoreanParticles.Contains(word[number.Length..].TrimEnd(".,!?"))))
            {
                return number;
            }
        }
        return "";
    }

    static readonly string[] KoreanNumberWords = ["하나", "둘", "셋", "넷", "다섯", "여섯", "일곱", "여덟", "아홉", "열", "스물", "서른", "마흔", "쉰"];

    // A verb's modifying form ends in a syllable whose last consonant is ㄴ or ㄹ: 뺄, 잃을, 사는, 쓴.
    static bool IsModifier(char syllable) => (syllable - '\uAC00') % 28 is 4 or 8;

    // The form that a helping verb follows ends in the vowel 아 or 어, with no last consonant: 알려, 남겨, 해, 봐, 줘.
    static bool EndsInConnectingVowel(char syllable) =>
        (syllable - '\uAC00') % 28 == 0 && (syllable - '\uAC00') / 28 % 21 is 0 or 1 or 4 or 6 or 9 or 10 or 14;

    // A noun that stands only after a verb: 수, 게 (것이), 것, 줄, 리, 데, 뿐, 적, 뒤, 후, 때, with a particle or the copula
    // after it.
    static bool IsBoundNoun(ReadOnlySpan<char> word)
    {
        word = word.TrimEnd(".,!?");
        foreach (var noun in BoundNouns)
        {
            if (word.StartsWith(noun, StringComparison.Ordinal)
                && (word.Length == noun.Length || BoundNounEndings.Contains(word[noun.Length..])))
            {
                return true;
            }
        }
        return false;
    }

    static readonly string[] BoundNouns =
        ["수", "게", "것", "거", "건", "걸", "줄", "리", "데", "뿐", "듯", "적", "척", "뒤", "후", "때", "동안", "만큼", "대로"];

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> BoundNounEndings = Lookup(
    [
        "가", "도", "는", "이", "을", "만", "은", "예요", "이에요", "입니다", "에", "에요", "이다", "에는", "엔", "로", "로는", "부터",
        "까지", "마다",
    ]);

    static bool IsHelpingVerb(ReadOnlySpan<char> word)
    {
        foreach (var verb in HelpingVerbs)
        {
            if (word.StartsWith(verb, StringComparison.Ordinal))
                return true;
        }
        return false;
    }

    static readonly string[] HelpingVerbs =
        ["주", "줘", "준", "줄", "드리", "드려", "드릴", "드립", "보", "봐", "볼", "본", "봤", "둬", "두", "둘", "둔", "놓", "놔", "버리", "버려", "버린"];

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

    internal static bool IsHangul(char letter) => letter is >= '\uAC00' and <= '\uD7A3';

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
