using System.Globalization;
using ICU4N.Text;

namespace Tolvane.Platform.Graphics;

// Chinese and Japanese break between words, which a dictionary finds, as it does Thai ones; it is loaded only for the
// first text that has such letters. A line ends best after a stop or comma. Marks that close, small kana and the long
// vowel mark begin no line, and marks that open end none; a katakana word, and a number with its counter, stay whole.
// A full-width space, as Japanese writes after a ！ or ？ inside a sentence, ends its line rather than begin the next.
public static partial class LineBreaks
{
    // Marks that may not begin a line, and marks that may not end one, in Chinese and Japanese.
    internal const string NoLineStart = "\u3000、。，．！？：；）」』】〕〉》ー…～ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ\u00B7";
    const string NoLineEnd = "（「『【〔〈《";

    // The marks that end a clause, and those that close a quote after one.
    const string ClauseEnds = "。，、！？．；", Closing = "」』）】";

    // The stretches whose words are kept, before the cache starts again.
    const int MostCachedStretches = 512;

    static readonly Lock ideographicLock = new();
    static BreakIterator? ideographic;
    static string ideographicLanguage = "";
    static readonly Dictionary<(string, string), (HashSet<int> Phrases, HashSet<int> Words)> ideographicWords = [];

    static LineBreak AfterIdeographic(string text, int i)
    {
        var letter = text[i];
        var next = i + 1 < text.Length ? text[i + 1] : ' ';
        if (NoLineStart.Contains(next) || NoLineEnd.Contains(letter))
            return LineBreak.None;
        // A katakana word is one word, though nothing marks where it ends.
        if (IsKatakana(letter) && IsKatakana(next))
            return LineBreak.InsideWord;
        // A name of katakana words joined by a middle dot (「ピップ・ラチェット」) breaks after the dot only where it
        // is wider than its line, and never before it; nor does a katakana word part from the number that names it
        // (「ステージ1-1」).
        if (next == MiddleDot && IsKatakana(letter))
            return LineBreak.None;
        if ((letter == MiddleDot && i > 0 && IsKatakana(text[i - 1]) && IsKatakana(next))
            || (IsKatakana(letter) && char.IsAsciiDigit(next)))
        {
            return LineBreak.InsideName;
        }
        return EndsClause(text, i + 1) ? LineBreak.Clause : LineBreak.Firm;
    }

    static bool IsKatakana(char letter) =>
        letter is (>= '\u30A1' and <= '\u30FA') or '\u30FC' or '\u30FD' or '\u30FE' or (>= '\uFF66' and <= '\uFF9F');

    // Between two letters of one word, or of one phrase of Japanese, a line breaks only when the word is wider than it.
    static void MarkIdeographic(string text, int start, int end, LineBreak[] breaks)
    {
        if (end - start < 2)
            return;
        var (phrases, words) = IdeographicEnds(text[start..end]);
        // A phrase wider than its line breaks between its words first.
        for (var i = start; i + 1 < end; i++)
        {
            if (breaks[i] == LineBreak.Firm && !phrases.Contains(i + 1 - start))
                breaks[i] = words.Contains(i + 1 - start) ? LineBreak.InsideName : LineBreak.InsidePart;
        }
    }

    /// <summary>
    /// The dictionary word of Chinese or Japanese that a line ending at <paramref name="cut"/> would break, as where it
    /// begins and how long it is; or null.
    /// </summary>
    public static (int Start, int Length)? IdeographicWordAcross(string text, int cut)
    {
        if (cut <= 0 || cut >= text.Length || !IsIdeographic(text[cut - 1]) || !IsIdeographic(text[cut]))
            return null;
        var (start, end) = (cut, cut);
        while (start > 0 && IsIdeographicStretch(text[start - 1]))
            start--;
        while (end < text.Length && IsIdeographicStretch(text[end]))
            end++;
        var ends = IdeographicEnds(text[start..end]).Phrases;
        if (ends.Contains(cut - start))
            return null;
        var (first, last) = (cut - start, cut - start);
        while (first > 0 && !ends.Contains(first))
            first--;
        while (last < end - start && !ends.Contains(last))
            last++;
        return (start + first, last - first);
    }

    /// <summary>
    /// The name of katakana words joined by a middle dot, or the katakana word with the number that names it, that a
    /// line ending at <paramref name="cut"/> would break, as where it begins and how long it is; or null.
    /// </summary>
    public static (int Start, int Length)? KatakanaNameAcross(string text, int cut)
    {
        if (cut <= 1 || cut >= text.Length)
            return null;
        var (before, after) = (text[cut - 1], text[cut]);
        var joined = (before == MiddleDot && IsKatakana(text[cut - 2]) && IsKatakana(after))
            || (IsKatakana(before) && (after == MiddleDot || char.IsAsciiDigit(after)));
        if (!joined)
            return null;
        var (start, end) = (cut, cut);
        while (start > 0 && (IsKatakana(text[start - 1]) || text[start - 1] == MiddleDot))
            start--;
        while (end < text.Length && (IsKatakana(text[end]) || text[end] == MiddleDot))
            end++;
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || (text[end] is '-' or '.' && end + 1 < text.Length
            && char.IsAsciiDigit(text[end + 1]) && char.IsAsciiDigit(text[end - 1]))))
        {
            end++;
        }
        return (start, end - start);
    }

    /// <summary>
    /// Whether a line that ends at <paramref name="cut"/> ends a clause of Chinese or Japanese, after 。 or ，, or after
    /// a closing mark or a full-width space that follows one.
    /// </summary>
    public static bool EndsClause(string text, int cut) =>
        cut > 0 && cut <= text.Length && !(IsChinese && text[cut - 1] == ListMark) && !ListsJapanese(text, cut)
            && (ClauseEnds.Contains(text[cut - 1])
                || (cut > 1 && (Closing.Contains(text[cut - 1]) || text[cut - 1] == IdeographicSpace)
                    && ClauseEnds.Contains(text[cut - 2])));

    // Japanese parts a list's items by 、 too, after a noun of kanji or katakana (「アカウント番号、ニックネーム、言語、」),
    // where a clause that ends in 、 ends in kana (「管理のため、」, 「火にかけて、」): a line ends after such an item as
    // between any two words.
    static bool ListsJapanese(string text, int cut) =>
        IsJapanese && cut > 1 && text[cut - 1] == ListMark && (IsKanji(text[cut - 2]) || IsKatakana(text[cut - 2]));

    // Chinese parts the items of a list with 、, which ends no clause: a line ends after it as between any two words
    // (「被锁定、在队伍中或穿着装备的英雄」).
    const char ListMark = '、';

    /// <summary>The texts are of Chinese, which parts a list's items by 、 and a sentence's clauses by ，.</summary>
    internal static bool IsChinese => PrimaryLanguage == "zh";

    /// <summary>The texts are of Japanese.</summary>
    internal static bool IsJapanese => PrimaryLanguage == "ja";

    const char MiddleDot = '\u30FB', IdeographicSpace = '\u3000';

    /// <summary>Where the first word or phrase from <paramref name="start"/> ends: the first place after it where a line may.</summary>
    public static int PhraseAt(string text, int start)
    {
        var breaks = Of(text);
        for (var i = start; i < text.Length; i++)
        {
            if (breaks[i] is LineBreak.Firm or LineBreak.Clause)
                return i + 1;
        }
        return text.Length;
    }

    // The letters that a stretch of Chinese or Japanese is made of, its marks among them.
    static bool IsIdeographicStretch(char letter) => letter is (>= '\u3000' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF')
        or (>= '\uFF00' and <= '\uFFEF');

    static void ForgetIdeographicWords()
    {
        lock (ideographicLock)
            ideographicWords.Clear();
    }

    // Where the phrases and the words of a stretch of Chinese or Japanese end, as offsets into it. Texts are laid out again as often as
    // their labels change, so the stretches are kept.
    static (HashSet<int> Phrases, HashSet<int> Words) IdeographicEnds(string run)
    {
        lock (ideographicLock)
        {
            var language = PrimaryLanguage == "zh" ? "zh" : "ja";
            if (ideographicWords.TryGetValue((run, language), out var known))
                return known;
            if (ideographicWords.Count >= MostCachedStretches)
                ideographicWords.Clear();
            return ideographicWords[(run, language)] = Find(run, language);
        }
    }

    static (HashSet<int> Phrases, HashSet<int> Words) Find(string run, string language)
    {
        if (ideographic is null || ideographicLanguage != language)
            (ideographic, ideographicLanguage) = (BreakIterator.GetWordInstance(new CultureInfo(language)), language);
        ideographic.SetText(run);
        List<int> ends = [0];
        for (var end = ideographic.Next(); end != BreakIterator.Done; end = ideographic.Next())
            ends.Add(end);
        var phrases = ends.Where((end, i) => i == 0 || i == ends.Count - 1 || (language == "ja"
            ? EndsJapanesePhrase(run, ends[i - 1], end, ends[i + 1]) : EndsChinesePhrase(run, ends, i))).ToHashSet();
        // A Chinese verb and the direction that completes it part last, as the letters of one word do (「掉／下来」), and
        // so do a word and the particle or the letter that ends it after it (「下来／的」, 「计数／器」).
        var words = ends.Where((end, i) => language == "ja" || i == 0 || i + 1 >= ends.Count || !IsKanji(run[end - 1])
            || !(Directions.Contains(run.AsSpan(end, ends[i + 1] - end))
                || (ends[i + 1] - end == 1 && (ChineseParticles.Contains(run[end]) || ChineseSuffixes.Contains(run[end]))))).ToHashSet();
        return (phrases, words);
    }

    // Japanese reads in phrases: a word with the kana that inflect it and the particles after it, such as 「使えます」 or
    // 「マスに」, which the dictionary gives as words of their own. A phrase ends before a word of kanji, katakana or other
    // letters, before kana that follow a particle (「を／しましょう」), and before a word of kana after a katakana word
    // that is too long to be an ending or a particle, such as 「フューズ／ばあちゃん」. It goes on after a kanji that
    // the dictionary leaves alone before another, as in a compound (「泡立って」, 「再抽選」), between two words of kanji
    // that make one (「定期購入」), after a number before its counter (「三十人」), after a word that points at the noun
    // after it (「この中」), where one particle follows another (「には」), where ない negates a particle with the word
    // before it (「そうでもない」, 「火だけではない」), and after the 中の of a choice before whom or what it chooses
    // (「この中の誰か」). An adverb such as ちょっと ends a phrase of its own (「ちょっと／おまけも」).
    static bool EndsJapanesePhrase(string run, int start, int end, int next)
    {
        var word = run.AsSpan(start, end - start);
        var after = run.AsSpan(end, next - end);
        if ((IsKanji(run[end]) && (word.Length == 1 && IsKanji(word[0]) || !word.ContainsAnyExcept(ChineseNumerals)
                || (word.Length > 1 && after.Length > 1 && IsKanjiOnly(word) && IsKanjiOnly(after))))
            || Pointing.Contains(word)
            || (JapaneseParticles.Contains(word) && after is "は" or "も" or "の")
            || (NegatedParticles.Contains(word) && Negations.Contains(after))
            || (word is "の" && start > 0 && run[start - 1] == '中' && after.Length > 0 && "誰何ど".Contains(after[0])))
        {
            return false;
        }
        // A particle ends the phrase before it and never begins one, as を does after the の that makes a noun of a
        // verb (「そうでないのを」).
        if (JapaneseParticles.Contains(after) && char.IsLetter(run[end - 1]))
            return false;
        return !IsHiragana(run[end]) || !char.IsLetter(run[end - 1]) || JapaneseParticles.Contains(word) || IsAdverb(word)
            || (IsKatakana(run[end - 1]) && next - end > LongestKanaEnding && !after.ContainsAnyExceptInRange('\u3041', '\u309F'));
    }

    // Chinese reads in phrases too, which the dictionary gives in pieces: letters that it leaves alone go together
    // (「少走些路」, 「桌邊能」), 的 with the words on both sides (「你的桌邊」), a particle that ends a sentence with the
    // word before it, a measure word with its number (「三十位」), and a verb with the direction that completes it, and
    // with the place that it comes from (「从车上掉下来的」). A number and its measure word go with the noun after them
    // (「一位新指挥官」), and a verb of a letter or two with the count that it takes (「送一把钥匙」), as a modal goes with
    // its verb (「可提升」, 「可能会丢失」), a preposition of one letter with its noun (「比以前」), and 什么 with the verb
    // before it and the noun after it (「写下什么名字」); a letter that ends a word, as 时, 官 and 器 do, goes with the
    // word before it (「完成时」, 「计数器」), and a verb with 着 with the thing it holds (「穿着装备」).
    static bool EndsChinesePhrase(string run, List<int> ends, int i)
    {
        var (start, end, next) = (ends[i - 1], ends[i], ends[i + 1]);
        if (!IsKanji(run[end - 1]) || !IsKanji(run[end]))
            return true;
        var word = run.AsSpan(start, end - start);
        var after = run.AsSpan(end, next - end);
        if (Directions.Contains(after) || word.EndsWith('的') || (after.Length == 1 && ChineseParticles.Contains(after[0]))
            || (word.Length == 2 && word[1] is '着' or '著'))
        {
            return false;
        }
        // A place goes with the verb of one letter and the direction after it, as where a thing falls from (「车上掉下来」).
        if (Locatives.Contains(run[end - 1]) && end + 3 <= run.Length && Directions.Contains(run.AsSpan(end + 1, 2)))
            return false;
        // A modal after an adverb of one letter ends their phrase before letters that the dictionary leaves alone
        // (「就能／少走些路」).
        if (word.Length == 1 && Modals.Contains(word) && start > 0 && ChineseAdverbs.Contains(run[start - 1])
            && after.Length == 1 && !Modals.Contains(after))
        {
            return true;
        }
        // An adverb of one letter begins the phrase of the verb after it (「来不及放箭／就被压扁了」).
        if (after.Length == 1 && ChineseAdverbs.Contains(after[0]) && !Modals.Contains(word)
            && !(word.Length == 1 && (ChineseAdverbs.Contains(word[0]) || ChinesePrepositions.Contains(word[0]))))
        {
            return true;
        }
        if (Counts(run, end) || Modals.Contains(word) || (word.Length == 1 && ChinesePrepositions.Contains(word[0]))
            || (word.Length <= 2 && after.Length == 2 && Counts(run, next))
            || Asking.Contains(word) || (word.Length <= 2 && Asking.Contains(after)))
        {
            return false;
        }
        if ((after.Length == 1 && ChineseSuffixes.Contains(after[0])) || (word.Length == 1 && after.Length > 1 && Counts(run, start)))
        {
            return false;
        }
        return !((word.Length == 1 && after.Length == 1) || (after.Length == 1 && !word.ContainsAnyExcept(ChineseNumerals)));
    }

    const string ChineseParticles = "的了吗呢吧啊呀嗎";

    // The game's own words and names in Chinese, which no dictionary holds (「蒂莉·斯普罗克特」, 「希尔瓦娜」), the
    // longest first.
    static string[] keptChinese = [];

    static void KeepChineseWords(IEnumerable<string> words) =>
        keptChinese = PrimaryLanguage != "zh" ? [] : [.. words.SelectMany(word => word.Split('/', StringSplitOptions.TrimEntries))
            .Where(word => word.Length > 1 && word.All(letter => IsKanji(letter) || letter == '\u00B7'))
            .Distinct().OrderByDescending(word => word.Length)];

    // A line breaks inside a kept word of Chinese only where it is wider than its line, and may end after it, unless a
    // particle follows (「希尔瓦娜／专属」).
    static void MarkKeptChinese(string text, LineBreak[] breaks)
    {
        if (keptChinese.Length == 0 || !text.Any(IsKanji))
            return;
        var covered = new bool[text.Length];
        foreach (var word in keptChinese)
        {
            for (var at = text.IndexOf(word, StringComparison.Ordinal); at >= 0;
                at = text.IndexOf(word, at + 1, StringComparison.Ordinal))
            {
                var last = at + word.Length - 1;
                if (covered[at] || covered[last])
                    continue;
                for (var i = at; i < last; i++)
                {
                    covered[i] = true;
                    if (breaks[i] is LineBreak.Firm or LineBreak.Clause)
                        breaks[i] = LineBreak.InsideName;
                }
                covered[last] = true;
                if (last + 1 < text.Length && IsKanji(text[last + 1]) && !ChineseParticles.Contains(text[last + 1])
                    && breaks[last] is LineBreak.InsideName or LineBreak.InsidePart)
                {
                    breaks[last] = LineBreak.Firm;
                }
            }
        }
    }

    // The modals, which go with the verb after them, and 来, which says what a verb before it is for (「来调整」).
    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Modals = Lookup(
        ["可", "会", "會", "能", "将", "將", "要", "来", "來", "可能", "可以", "能够", "能夠", "应该", "應該", "必须", "必須"]);

    // Letters that end a word of place (「车上」, 「城裡」).
    const string Locatives = "上下里裡中外内內";

    // Adverbs of one letter that stand before a modal (「就能」, 「才會」).
    const string ChineseAdverbs = "就才也都还還便又";

    // Prepositions of one letter, which go with the noun after them.
    const string ChinesePrepositions = "比从從在对對向往把被给給跟";

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Asking = Lookup(["什么", "什麼"]);

    // Whether the letters before this place end a number and its measure word, as 一位 or 三十位 do, or a word that
    // points with its measure word, as 这个 and 本场 do.
    static bool Counts(string run, int end) =>
        end >= 2 && (ChineseNumerals.Contains(run[end - 2]) || (Pointers.Contains(run[end - 2]) && (end < 3 || !IsKanji(run[end - 3]))))
        && !ChineseNumerals.Contains(run[end - 1]);

    // Words of one letter that point at a thing with a measure word (「这个计数器」, 「本场战斗」).
    const string Pointers = "这這那每本该該";

    // Letters that end the word before them: of time and place, and of a person, a room or a tool by what they do.
    const string ChineseSuffixes = "时時后後前中里裡官室者们們员員师師家器";

    const string ChineseNumerals = "一二三四五六七八九十百千万萬两兩几幾0123456789";

    static bool IsKanjiOnly(ReadOnlySpan<char> word)
    {
        foreach (var letter in word)
        {
            if (!IsKanji(letter))
                return false;
        }
        return true;
    }

    static bool IsKanji(char letter) => letter is (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');

    // The most kana that an ending or a particle after a noun takes, such as 「とともに」.
    const int LongestKanaEnding = 4;

    static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    // The particles that ない negates with the word before them, which stay one phrase (「そうでもない」, 「火だけではない」),
    // and the negations.
    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> NegatedParticles = Lookup(["では", "でも", "じゃ", "は", "も"]);

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Negations = Lookup(["ない", "なく", "なかった", "ありません"]);

    // An adverb of kana that ends in っと, such as ちょっと, もっと or きっと, is a phrase of its own.
    static bool IsAdverb(ReadOnlySpan<char> word) => word.Length > 2 && word.EndsWith("っと") && !word.ContainsAnyExceptInRange('\u3041', '\u309F');

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Pointing = Lookup(["この", "その", "あの", "どの"]);

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Directions = Lookup(
    [
        "下来", "上来", "出来", "起来", "下去", "上去", "出去", "过来", "过去", "回来", "回去", "进来", "进去", "开来",
        "下來", "上來", "出來", "起來", "過來", "過去", "回來", "進來", "進去", "開來",
    ]);

    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> JapaneseParticles = Lookup(
        ["を", "が", "は", "に", "で", "と", "も", "へ", "の", "や", "から", "まで", "より", "ので", "けど", "には", "では", "とは", "ても", "でも"]);
}
