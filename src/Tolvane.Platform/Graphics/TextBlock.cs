using System.Text;
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>A text that has been shaped, and can be measured at any width and scale, and drawn.</summary>
public sealed class TextBlock
{
    const float LineHeight = 1.28f, Ascent = 1;

    // A last line of no more letters than this, in Chinese or Japanese, takes a letter or word from the line above.
    const int MostStrandedLetters = 2;

    // Letters darker than this read better without an outline. Among dark letters, which stand on a light ground,
    // more of them do.
    const float DarkestOutlined = 0.42f, DarkestOutlinedOnLight = 0.55f;

    readonly TextStyle style;
    readonly List<Word> words = [];
    readonly List<Stretch> stretches = [];
    (float Width, float Scale, float Align) built = (float.NaN, 0, 0);

    public TextBlock(string text, TextStyle style, bool rich = true)
    {
        this.style = style;
        foreach (var run in rich && text.Contains('<') ? RichText.Parse(text) : [new TextRun(text)])
            AddWords(run);
    }

    /// <summary>The letters that no font has, which show as empty boxes.</summary>
    public IEnumerable<Rune> Lacking =>
        words.SelectMany(word => word.Pieces).SelectMany(piece => piece.Lacking).Distinct();

    /// <summary>The size when lines are broken to fit <paramref name="width"/>. A word that is too long makes it wider.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity, float scale = 1) => Measure(width, scale, carries: true);

    /// <summary>
    /// The size that it asks for when lines are broken to fit <paramref name="width"/>: that of its lines as they fill the
    /// width, before a lone word on a last line takes another along. A box so wide still holds them when it does, and one
    /// that is squeezed after finds the same room for its letters to shrink into.
    /// </summary>
    public Vector2 Wanted(float width) => Measure(width, 1, carries: false);

    Vector2 Measure(float width, float scale, bool carries)
    {
        var size = Vector2.Zero;
        for (var first = 0; first < words.Count;)
        {
            var line = LineFrom(first, width / scale, carries);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
            first = line.End;
        }
        return size with { Y = words.Count == 0 ? style.Size * LineHeight : size.Y } * scale;
    }

    /// <summary>The size of its smallest letters, before they are shrunk.</summary>
    public float SmallestLetter =>
        words.Where(word => word.Text.Length > 0).Select(word => word.Size).DefaultIfEmpty(style.Size).Min();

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

    /// <summary>
    /// Whether a text of one paragraph, broken to fit <paramref name="width"/> without regard for a lone word, would
    /// leave one or two letters of a script without spaces on a second line.
    /// </summary>
    public bool StrandsLetters(float width)
    {
        if (words.Count == 0 || words.Take(words.Count - 1).Any(word => word.EndsLine))
            return false;
        var end = LineFrom(0, width, carries: false).End;
        if (end == 0 || end == words.Count || LineFrom(end, width, carries: false).End != words.Count)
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

    /// <summary>Draws with the top of the first line at <paramref name="anchor"/>.</summary>
    /// <param name="painter">The node's painter.</param>
    /// <param name="anchor">Where lines start, are centred or end, as <paramref name="align"/> is 0, 0.5 or 1.</param>
    /// <param name="color">For the runs that have none of their own; its opacity applies to all.</param>
    /// <param name="width">The width to break lines at.</param>
    /// <param name="scale">How much the letters are shrunk.</param>
    /// <param name="align">See <paramref name="anchor"/>.</param>
    public void Draw(
        Painter painter, Vector2 anchor, Color color, float width = float.PositiveInfinity, float scale = 1, float align = 0)
    {
        if (built != (width, scale, align))
            Build(width, scale, align);

        var outline = style.Outline * scale;
        var darkest = color.Brightness > DarkestOutlined ? DarkestOutlined : DarkestOutlinedOnLight;
        foreach (var stretch in stretches)
        {
            var own = stretch.Color;
            if (outline > 0 && (style.AlwaysOutlined || (own ?? color).Brightness > darkest))
            {
                // The outline sits a little low, and so doubles as a shadow.
                var ink = style.OutlineColor.WithAlpha(color.A * (own?.A ?? 1));
                stretch.Draw(painter, new Vector2(anchor.X, outline * 0.3f - anchor.Y), ink, outline * 2);
            }
        }
        foreach (var stretch in stretches)
            stretch.Draw(painter, anchor with { Y = -anchor.Y },
                stretch.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
    }

    void AddWords(TextRun run)
    {
        var weight = run.Bold ? FontWeight.ExtraBold : style.Weight;
        var size = run.Size ?? style.Size;
        var breaks = LineBreaks.Of(run.Text);
        for (int start = 0, i = 0; i < run.Text.Length; i++)
        {
            if (breaks[i] == LineBreak.None && i + 1 < run.Text.Length)
                continue;
            var text = run.Text[start..(i + 1)].TrimEnd(' ', '\r', '\n');
            var pieces = Fonts.Shape(text, weight);
            var space = Fonts.Shape(" ", weight)[0].Width * size;
            words.Add(new Word(text, pieces, size, run.Color, pieces.Sum(piece => piece.Width) * size,
                run.Text[i] == ' ' ? space : 0, breaks[i] != LineBreak.None, run.Text[i] == '\n',
                breaks[i] is LineBreak.InsideWord or LineBreak.InsideName, breaks[i] == LineBreak.InsideWord));
            if (run.Text[i] == '\n')
                CarryOverBreak(space);
            start = i + 1;
        }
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
        words[^2] = before with { Gap = 0, EndsLine = true, InsideWord = false, CutsWord = false };
        words[^1] = words[^1] with { Gap = space, MayEndLine = false, EndsLine = false };
    }

    (int End, float Width, float FontSize) LineFrom(int first, float room, bool carries = true)
    {
        const float Rounding = 0.01f;
        var (pen, fontSize) = (0f, 0f);
        (int End, float Width, float FontSize) line = (first, 0, 0), firm = line, earlier = line, earliest = line,
            named = line;
        for (var i = first; i < words.Count; i++)
        {
            var word = words[i];
            if (pen + word.Width > room + Rounding && line.End > first)
            {
                // A word wider than the line breaks between the words of a name rather than inside one, if it can.
                if (firm.End <= first)
                    return named.End > first ? named : line;
                // A lone word on the paragraph's last line takes the word before it along, or two letters of a script
                // without spaces, if one leaves the line as short.
                return !carries || earlier.End <= first || CarriesDown(earlier.End, firm.End, room) is not { } stranded ? firm
                    : stranded > MostStrandedLetters || earliest.End <= first || !IsFull(first, earliest.End)
                        || CarriesDown(earliest.End, firm.End, room) is null ? earlier
                    : earliest;
            }
            fontSize = Math.Max(fontSize, word.Size);
            if (word.MayEndLine || i + 1 == words.Count)
            {
                line = (i + 1, pen + word.Width, fontSize);
                if (!word.InsideWord)
                    (earliest, earlier, firm) = (earlier, firm, line);
                else if (!word.CutsWord)
                    named = line;
            }
            if (word.EndsLine)
                break;
            pen += word.Width + word.Gap;
        }
        return line;
    }

    // Whether the words from tail to the end of their paragraph would stand alone on its last line, as a single word
    // ("up.", "ทอง") or one or two letters of Chinese or Japanese ("いで。"), and the words from carry fit beside them
    // there, in letters no larger: then they go down too, which adds no line and widens none past the room. It gives the
    // letters of Chinese or Japanese that the line then holds (all, for any other script), or else null.
    int? CarriesDown(int carry, int tail, float room)
    {
        const float Rounding = 0.01f;
        var (oneWord, unspaced, size, last) = (true, 0, 0f, tail);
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
            }
            if (word.EndsLine || last + 1 == words.Count || IsParagraphEnd(last + 1))
                break;
            oneWord &= !word.MayEndLine || word.InsideWord;
            if (word.Gap > 0 || IsLong(unspaced, oneWord))
                return null;
        }
        if (IsLong(unspaced, oneWord))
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
            pen += words[i].Width + (i < last ? words[i].Gap : 0);
        return pen > room + Rounding ? null : spaced ? int.MaxValue : unspaced;
    }

    // In Chinese and Japanese, whose letters are words, a few of them fill a line well enough; elsewhere two words do.
    static bool IsLong(int unspaced, bool oneWord) => unspaced > 0 ? unspaced > MostStrandedLetters : !oneWord;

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

    void Build(float width, float scale, float align)
    {
        built = (width, scale, align);
        stretches.ForEach(stretch => stretch.Blob?.Dispose());
        stretches.Clear();

        using var builder = style.DrawnAsSprites ? null : new SKTextBlobBuilder();
        List<Letter> letters = [];
        Color? color = null;
        var top = 0f;
        for (var first = 0; first < words.Count;)
        {
            var line = LineFrom(first, width / scale);
            var pen = new SKPoint(-line.Width * align * scale, (top + line.FontSize * Ascent) * scale);
            for (; first < line.End; first++)
            {
                if (words[first].Color != color)
                    Flush();
                color = words[first].Color;
                if (builder is null)
                    AddLetters(letters, words[first], pen, scale);
                else
                    AddWord(builder, words[first], pen, scale);
                pen.X += (words[first].Width + words[first].Gap) * scale;
            }
            top += line.FontSize * LineHeight;
        }
        Flush();

        void Flush()
        {
            var blob = builder?.Build();
            if (blob is not null || letters.Count > 0)
                stretches.Add(new Stretch(blob, [.. letters], color));
            letters.Clear();
        }
    }

    static void AddWord(SKTextBlobBuilder builder, Word word, SKPoint pen, float scale)
    {
        var size = word.Size * scale;
        foreach (var piece in word.Pieces)
        {
            using var font = new SKFont(piece.Typeface, size)
            {
                Subpixel = true,
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
            };
            var origin = pen;
            builder.AddPositionedRun(piece.Glyphs, font,
                Array.ConvertAll(piece.Places, at => origin + new SKPoint(at.X * size, at.Y * size)));
            pen.X += piece.Width * size;
        }
    }

    static void AddLetters(List<Letter> letters, Word word, SKPoint pen, float scale)
    {
        var size = word.Size * scale;
        foreach (var piece in word.Pieces)
        {
            for (var i = 0; i < piece.Glyphs.Length; i++)
                letters.Add(new Letter(piece.Typeface, piece.Glyphs[i], size, (Vector2)pen + (Vector2)piece.Places[i] * size));
            pen.X += piece.Width * size;
        }
    }

    readonly record struct Letter(SKTypeface Typeface, ushort Glyph, float Size, Vector2 Place);

    /// <summary>Text of one colour, as a blob or else as single letters.</summary>
    readonly record struct Stretch(SKTextBlob? Blob, Letter[] Letters, Color? Color)
    {
        public void Draw(Painter painter, Vector2 origin, Color ink, float stroke = 0)
        {
            if (Blob is not null)
                painter.Canvas.DrawText(Blob, origin.X, origin.Y, painter.Paint(ink, stroke));
            foreach (var letter in Letters)
            {
                if (GlyphSprites.Find(letter.Typeface, letter.Glyph, letter.Size, stroke) is { } sprite)
                    painter.Draw(sprite, Matrix3x2.CreateTranslation(origin + letter.Place), ink);
            }
        }
    }

    readonly record struct Word(
        string Text, ShapedText[] Pieces, float Size, Color? Color, float Width, float Gap, bool MayEndLine, bool EndsLine,
        bool InsideWord, bool CutsWord);
}
