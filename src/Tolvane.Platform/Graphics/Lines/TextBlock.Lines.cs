using System.Runtime.InteropServices;
using System.Text;

namespace Tolvane.Platform.Graphics;

// How a text's words are laid into lines: as many as fit, ending where the script allows, and never leaving a lone word
// on a paragraph's last line where the line above can spare one.
public sealed partial class TextBlock
{
    // A last line of no more letters than this, in Chinese or Japanese, is too short to stand: a label that would leave
    // so few on a second line keeps them on one line instead.
    internal const int MostStrandedLetters = 2;

    // A paragraph's last line of no more letters than this, with its stop, takes a word from the line above: two of
    // Japanese, three of its kana, which spell out what a kanji says ("しょう。"), and three of Chinese, where a short
    // phrase alone on the last line reads as cut off (「比以前／更强了。」).
    const int LoneLetters = 2, LoneKana = 3, LoneChinese = 3;

    // A line of Chinese or Japanese ends at the end of a clause rather than at its last word where the clause fills
    // this much of the line, and the paragraph takes no more lines for it. A line of Thai ends at the space between two
    // phrases, rather than between two words, where that fills this much of it.
    const float ClauseShare = 0.75f, PhraseShare = 0.5f;

    // A line of Korean ends after a sentence, rather than on the first words of the next, where the sentence fills
    // this much of it and the paragraph takes no more lines for it.
    const float SentenceShare = 0.4f;

    // Japanese reads a sentence clause by clause: a line ends at a clause that fills half of it rather than begin a
    // clause that the rest of the line can't hold, and in a caption of a few lines at one that fills two fifths of it
    // (「大釜を火にかけて、／新しいバッジを作ります。」).
    const float JapaneseClauseShare = 0.5f, JapaneseCaptionShare = 0.4f;

    // A caption takes no more lines than this.
    internal const int MostCaptionLines = 3;

    // A line of Chinese runs on past a ， wherever the next phrase fits the room left, as Chinese type fills its lines
    // (「每四秒双方各出发一位英雄，越过／对方标杆的英雄即得一分。」): it ends there only before a head of one letter.

    const float Rounding = 0.01f;

    /// <summary>The size when lines are broken to fit <paramref name="width"/>. A word that is too long makes it wider.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity, float scale = 1) => Measure(width, scale, carries: true);

    /// <summary>
    /// The size that it asks for when lines are broken to fit <paramref name="width"/>: that of its lines as they fill the
    /// width, before a lone word on a last line takes another along or a line ends at a clause. A box so wide still holds
    /// them when they do, and one that is squeezed after finds the same room for its letters to shrink into.
    /// </summary>
    public Vector2 Wanted(float width) => Measure(width, 1, carries: false);

    Vector2 Measure(float width, float scale, bool carries)
    {
        var size = Vector2.Zero;
        for (var first = 0; first < words.Count;)
        {
            var line = LineFrom(first, width / scale, carries, prefers: carries);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
            first = line.End;
        }
        return size with { Y = words.Count == 0 ? style.Size * LineHeight : size.Y } * scale;
    }

    /// <summary>The lines when they are broken to fit <paramref name="width"/>, as <see cref="Measure"/> breaks them.</summary>
    public IReadOnlyList<TextLine> Lines(float width = float.PositiveInfinity, float scale = 1)
    {
        List<TextLine> lines = [];
        for (var first = 0; first < words.Count;)
        {
            var line = LineFrom(first, width / scale);
            var text = new StringBuilder();
            for (var i = first; i < line.End; i++)
                text.Append(words[i].Text).Append(words[i].Gap > 0 && i + 1 < line.End ? " " : "");
            var last = words[line.End - 1];
            lines.Add(new TextLine(text.ToString(), line.End < words.Count && last.CutsWord,
                last.Gap > 0 || last.EndsLine || line.End == words.Count || IsParagraphEnd(line.End)));
            first = line.End;
        }
        return lines;
    }

    /// <summary>How many lines it takes when they are broken to fit <paramref name="width"/>, as <see cref="Lines"/> breaks them.</summary>
    public int LineCount(float width = float.PositiveInfinity, float scale = 1)
    {
        var count = 0;
        for (var first = 0; first < words.Count; count++)
            first = LineFrom(first, width / scale).End;
        return count;
    }

    /// <summary>
    /// The narrowest width, up to <paramref name="width"/>, at which it takes no more lines than there: its lines as
    /// even as they come, the last no shorter than it need be.
    /// </summary>
    public float Balanced(float width, float scale = 1)
    {
        var lines = LineCount(width, scale);
        return lines < 2 || !float.IsFinite(width) ? width : NarrowestFor(lines, width, scale, keepsPhrases: true);
    }

    /// <summary>
    /// The narrowest width, up to <paramref name="width"/>, at which it takes no more than <paramref name="lines"/>
    /// lines, each ending where a line may freely end: never inside a word or kept name, nor after a short word that
    /// keeps to the next. A text of fewer places to break takes fewer lines there.
    /// </summary>
    public float NarrowestFor(int lines, float width, float scale = 1) => NarrowestFor(lines, width, scale, keepsPhrases: true);

    // As above; where it keeps phrases, no line of Thai ends between two words where, at the full width, it ended at a
    // phrase's space.
    float NarrowestFor(int lines, float width, float scale, bool keepsPhrases)
    {
        const int Halvings = 10;
        var wide = Math.Min(width, Measure(float.PositiveInfinity, scale).X + Rounding);
        if (lines < 2)
            return wide;
        var narrow = wide / lines * 0.5f;
        var insidePhrases = keepsPhrases ? ThaiLinesInsidePhrases(wide, scale) : int.MaxValue;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (narrow + wide) / 2;
            if (LineCount(middle, scale) <= lines && EndsFreely(middle, scale)
                && (!keepsPhrases || ThaiLinesInsidePhrases(middle, scale) <= insidePhrases))
                wide = middle;
            else
                narrow = middle;
        }
        return Math.Min(wide + Rounding, width);
    }

    // Whether every line ends where a line may freely end at this width.
    bool EndsFreely(float width, float scale)
    {
        for (var first = 0; first < words.Count;)
        {
            var end = LineFrom(first, width / scale).End;
            if (end < words.Count && words[end - 1].KeepsOn)
                return false;
            first = end;
        }
        return true;
    }

    // How many lines end between two words of Thai, rather than at a space, at this width.
    int ThaiLinesInsidePhrases(float width, float scale)
    {
        var count = 0;
        for (var first = 0; first < words.Count;)
        {
            var end = LineFrom(first, width / scale).End;
            if (end < words.Count && words[end - 1].Gap == 0 && IsThaiAt(end - 1) && IsThaiAt(end))
                count++;
            first = end;
        }
        return count;
    }

    /// <summary>
    /// Whether a text of one paragraph, broken to fit <paramref name="width"/> without regard for a lone word, would
    /// leave one or two letters of a script without spaces on a second line.
    /// </summary>
    public bool StrandsLetters(float width)
    {
        if (words.Count == 0 || words.Take(words.Count - 1).Any(word => word.EndsLine))
            return false;
        var end = LineFrom(0, width, carries: false, prefers: false).End;
        if (end == 0 || end == words.Count || LineFrom(end, width, carries: false, prefers: false).End != words.Count)
            return false;
        var letters = 0;
        for (var i = end; i < words.Count; i++)
        {
            if (words[i].Text.Contains(' ') || (i > end && words[i - 1].Gap > 0))
                return false;
            letters += words[i].Text.Count(letter => LineBreaks.IsIdeographic(letter) || LineBreaks.IsThai(letter));
        }
        return letters is > 0 and <= MostStrandedLetters;
    }

    // A word such as the Russian "в" keeps to the word after it even where the text itself ends the line after it: the
    // line ends before it instead.
    void CarryOverBreak(float space)
    {
        if (words.Count < 2 || words[^2] is not { Gap: > 0, EndsLine: false } before
            || !LineBreaks.BindsToNextWord(words[^1].Text))
        {
            return;
        }
        words[^2] = before with { Gap = 0, Break = LineBreak.Firm, EndsLine = true };
        words[^1] = words[^1] with { Gap = space, Break = LineBreak.None, EndsLine = false };
    }

    (int End, float Width, float FontSize) LineFrom(int first, float room, bool carries = true, bool prefers = true)
    {
        if (carries && prefers && EvenLine(first, room) is { } planned)
            return planned;
        var (pen, fontSize) = (0f, 0f);
        (int End, float Width, float FontSize) line = (first, 0, 0), firm = line, earlier = line, earliest = line,
            opening = line, named = line, bound = line, part = line, clause = line;
        for (var i = first; i < words.Count; i++)
        {
            var word = words[i];
            if (pen + word.Width - word.Hang > room + Rounding && line.End > first)
            {
                // A line ends after the first words of a sentence ("Noch / eine Runde") only where it can end nowhere
                // else but after a short word that keeps to the next ("Sinon / il ne rejoindra").
                if (firm.End <= first && opening.End > first)
                    return opening;
                // A name wider than the line breaks between its words rather than inside one, and best where no
                // short word holds them together.
                if (firm.End <= first)
                {
                    var inside = named.End > first ? named : bound.End > first ? bound : part.End > first ? part : line;
                    // A short word before a kept name that goes down goes with it, or else stays on this line: it
                    // never stands alone on the next ("Fragmento de / Lâmina de ferro").
                    return bound.End > inside.End && LeavesShortWord(inside.End, room, carries, prefers) ? bound : inside;
                }
                // A lone word on the paragraph's last line takes the word before it along, or a few letters of a
                // script without spaces, if one leaves the line as short.
                var end = !carries || earlier.End <= first || CarriesDown(earlier.End, firm.End, room) is not { } stillLone
                        ? firm
                    : !stillLone || earliest.End <= first || !IsFull(first, earliest.End)
                        || CarriesDown(earliest.End, firm.End, room) is null ? earlier
                    : earliest;
                if (!prefers)
                    return end;
                // Nor does a line hand a tail of a letter or two and its stop to the next ("少走些／路。").
                return end == firm && earlier.End > first && BeginsWithLoneTail(firm.End)
                    ? AtClause(first, earlier, clause, room, carries, headAlone: false)
                    : AtClause(first, end, clause, room, carries, headAlone: end == firm);
            }
            fontSize = Math.Max(fontSize, word.Size);
            if (word.MayEndLine || i + 1 == words.Count)
            {
                line = (i + 1, pen + word.Width - word.Hang, fontSize);
                if (!word.KeepsOn)
                {
                    (earliest, earlier, firm) = (earlier, firm, line);
                    if (word.Break == LineBreak.Clause)
                        clause = line;
                }
                else if (word.Break == LineBreak.Opening)
                {
                    opening = line;
                }
                else if (word.Break == LineBreak.Bound)
                {
                    bound = line;
                }
                else if (word.Break == LineBreak.InsidePart)
                {
                    part = line;
                }
                else if (!word.CutsWord)
                {
                    named = line;
                }
            }
            if (word.EndsLine)
                break;
            pen += word.Width + word.Gap;
        }
        return line;
    }

    // Whether the line from this word on would hold only a short word that keeps to the word after it.
    bool LeavesShortWord(int first, float room, bool carries, bool prefers) =>
        first < words.Count && words[first].Break == LineBreak.Bound
        && LineFrom(first, room, carries, prefers).End == first + 1;

    // The end of a clause a little before the line's end, where the paragraph takes no more lines for ending there; or
    // further before it, where the line would end on a head of a letter or two of the next clause (「カブまで！　もう／
    // 許さないぞ」).
    (int End, float Width, float FontSize) AtClause(
        int first, (int End, float Width, float FontSize) end, (int End, float Width, float FontSize) clause, float room,
        bool carries, bool headAlone)
    {
        if (clause.End <= first || clause.End >= end.End)
            return end;
        if (words[clause.End - 1].Gap > 0)
        {
            var betweenThaiWords = words[end.End - 1].Gap == 0 && IsThaiAt(end.End - 1) && IsThaiAt(end.End);
            if (betweenThaiWords)
                return clause.Width >= PhraseShare * room ? clause : end;
            // A Korean sentence ends its line where the next one would have begun on it, if the paragraph takes no
            // more lines for that.
            return EndsKoreanSentence(clause.End - 1) && clause.Width >= SentenceShare * room
                && LinesFrom(clause.End, room, carries) <= LinesFrom(end.End, room, carries) ? clause : end;
        }
        var share = LineBreaks.IsChinese && words[clause.End - 1].Text.EndsWith('，') ? float.PositiveInfinity
            : !LineBreaks.IsJapanese ? ClauseShare
            : LinesFrom(0, room, carries) <= MostCaptionLines ? JapaneseCaptionShare : JapaneseClauseShare;
        if (clause.Width < share * room && !(headAlone && IsLoneHead(clause.End, end.End))
            && !(clause.Width >= PhraseShare * room && EndsOnModifier(end.End)))
        {
            return end;
        }
        return LinesFrom(clause.End, room, carries) <= LinesFrom(end.End, room, carries) ? clause : end;
    }

    // Whether a line of Japanese that ends here ends on the の that ties a noun to the one after it (「そこの城壁の／上の
    // 君」): it ends at the clause before rather than part them, where that fills half of it.
    bool EndsOnModifier(int end) =>
        end < words.Count && words[end - 1] is { Gap: 0, Text: [.., 'の'] } && words[end].Text is [var next, ..]
        && LineBreaks.IsIdeographic(next);

    // Whether the words from start to end are one or two letters of Chinese or Japanese that begin a clause, or three
    // of Japanese with its kana (「会いに」). Chinese reads on across a comma, so there only a letter alone is lone
    // (「你会得到三把中的一把，品级／与献出的」).
    bool IsLoneHead(int start, int end)
    {
        var (letters, most) = (0, LineBreaks.IsChinese && start > 0 && words[start - 1].Text.EndsWith('，') ? 1 : MostStrandedLetters);
        for (var i = start; i < end; i++)
        {
            if (words[i].Gap > 0)
                return false;
            foreach (var letter in words[i].Text)
            {
                if (!LineBreaks.IsIdeographic(letter))
                    return false;
                letters++;
                most = letter is >= '\u3041' and <= '\u30FF' ? LoneKana : most;
            }
        }
        return letters > 0 && letters <= most;
    }

    // Whether this word ends a sentence of Korean.
    bool EndsKoreanSentence(int index) => CollectionsMarshal.AsSpan(words)[index].Text is [.., var letter, '.' or '!' or '?']
        && LineBreaks.IsHangul(letter);

    // Whether this word is of Thai, or the space after it stands between Thai and another word.
    bool IsThaiAt(int index) => index < words.Count && CollectionsMarshal.AsSpan(words)[index].Text is { Length: > 0 } text
        && (LineBreaks.IsThai(text[^1]) || LineBreaks.IsThai(text[0]));

    // Whether the words from here on begin with one or two letters of Chinese or Japanese and the mark that ends their
    // clause.
    bool BeginsWithLoneTail(int start)
    {
        if (start >= words.Count || CollectionsMarshal.AsSpan(words)[start].Text is not [var first, ..]
            || !LineBreaks.IsIdeographic(first))
        {
            return false;
        }
        var letters = 0;
        for (var i = start; i < words.Count && letters <= MostStrandedLetters; i++)
        {
            foreach (var letter in words[i].Text)
                letters += LineBreaks.IsIdeographic(letter) ? 1 : 0;
            if (words[i].Gap > 0 || words[i].EndsLine)
                return false;
            if (words[i].Break == LineBreak.Clause)
                return letters is > 0 and <= MostStrandedLetters;
        }
        return false;
    }

    // How many lines the words from first on take, were they laid without regard for clauses. A text is measured at
    // one width many times over as its label fits it, so the counts of the last width are kept.
    int LinesFrom(int first, float room, bool carries)
    {
        if (linesFor != (room, carries))
            (linesFor, linesFrom) = ((room, carries), []);
        if (first >= words.Count)
            return 0;
        if (linesFrom.TryGetValue(first, out var known))
            return known;
        return linesFrom[first] = 1 + LinesFrom(LineFrom(first, room, carries, prefers: false).End, room, carries);
    }

    (float Room, bool Carries) linesFor = (float.NaN, false);
    Dictionary<int, int> linesFrom = [];

    // Whether the words from tail to the end of their paragraph would stand alone on its last line, as a single word
    // ("up.", "ทอง", a kept name such as "Tấn công.") or a few letters of Chinese or Japanese ("しょう。"), and the words
    // from carry fit beside them there, in letters no larger: then they go down too, which adds no line and widens none
    // past the room. It gives whether the line is then still so short that another word may go down, or else null.
    bool? CarriesDown(int carry, int tail, float room)
    {
        var (oneWord, unspaced, size, last, lone) = (true, 0, 0f, tail, LineBreaks.IsChinese ? LoneChinese : LoneLetters);
        for (; ; last++)
        {
            var word = words[last];
            size = Math.Max(size, word.Size);
            foreach (var letter in word.Text)
            {
                if (letter == ' ')
                    return null;
                if (LineBreaks.IsIdeographic(letter))
                    unspaced++;
                if (letter is >= '\u3041' and <= '\u30FF')
                    lone = LoneKana;
            }
            if (word.EndsLine || last + 1 == words.Count || IsParagraphEnd(last + 1))
                break;
            oneWord &= !word.MayEndLine || word.KeepsOn;
            if ((word.Gap > 0 && word.Break is not (LineBreak.InsideName or LineBreak.InsidePart)) || IsLong(unspaced, oneWord, lone))
                return null;
        }
        if (IsLong(unspaced, oneWord, lone))
            return null;
        var spaced = unspaced == 0;
        var pen = 0f;
        for (var i = carry; i < tail; i++)
        {
            if (words[i].Size > size)
                return null;
            pen += words[i].Width + words[i].Gap;
            foreach (var letter in words[i].Text)
                unspaced += LineBreaks.IsIdeographic(letter) ? 1 : 0;
        }
        for (var i = tail; i <= last; i++)
            pen += i < last ? words[i].Width + words[i].Gap : words[i].Width - words[i].Hang;
        return pen > room + Rounding ? null : !spaced && unspaced <= lone;
    }

    // In Chinese and Japanese, whose letters are words, a few of them fill a line well enough; elsewhere two words do.
    static bool IsLong(int unspaced, bool oneWord, int lone) => unspaced > 0 ? unspaced > lone : !oneWord;

    // Whether a line of these words holds more than a few letters, or any of a script with spaces.
    bool IsFull(int first, int end)
    {
        var letters = 0;
        for (var i = first; i < end; i++)
        {
            foreach (var letter in words[i].Text)
            {
                if (!LineBreaks.IsIdeographic(letter) && !LineBreaks.IsThai(letter))
                    return true;
                letters++;
            }
        }
        return letters > MostStrandedLetters;
    }

    // Whether no more letters follow in this paragraph from this word on.
    bool IsParagraphEnd(int index) => index == words.Count || words[index] is { Text.Length: 0, EndsLine: true };

    /// <summary>Letters between two places where a line may end, and how a line may end after them.</summary>
    readonly record struct Word(
        string Text, ShapedText[] Pieces, float Size, Color? Color, float Width, float Gap, LineBreak Break, bool EndsLine)
    {
        /// <summary>
        /// The width of the full-width space that it ends with, as after a ！ inside a sentence of Japanese: at a line's end
        /// it takes no room, as a space there does not.
        /// </summary>
        public float Hang { get; init; }

        public bool MayEndLine => Break != LineBreak.None;

        /// <summary>A line ends here only where it has no other place to.</summary>
        public bool KeepsOn => Break is LineBreak.Opening or LineBreak.Bound or LineBreak.InsideWord or LineBreak.InsideName
            or LineBreak.InsidePart;

        /// <summary>A line that ends here cuts a word in two.</summary>
        public bool CutsWord => Break == LineBreak.InsideWord;
    }
}
