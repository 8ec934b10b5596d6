using System.Text;
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>A text that has been shaped, and can be measured at any width and scale, and drawn.</summary>
public sealed partial class TextBlock
{
    const float LineHeight = 1.28f, Ascent = 1;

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
        List<TextRun> runs = rich && text.Contains('<') ? [.. RichText.Parse(text)] : [new TextRun(text)];
        // Where a line may end is read from the whole text, so that a word after a bold one is read in its sentence
        // rather than as the start of one ("или <b>разбирайте</b> их на опалы").
        var breaks = LineBreaks.Of(string.Concat(runs.Select(run => run.Text)));
        var at = 0;
        foreach (var run in runs)
        {
            AddWords(run, breaks.AsSpan(at, run.Text.Length));
            at += run.Text.Length;
        }
    }

    /// <summary>The letters that no font has, which show as empty boxes.</summary>
    public IEnumerable<Rune> Lacking =>
        words.SelectMany(word => word.Pieces).SelectMany(piece => piece.Lacking).Distinct();

    /// <summary>The size of its smallest letters, before they are shrunk.</summary>
    public float SmallestLetter =>
        words.Where(word => word.Text.Length > 0).Select(word => word.Size).DefaultIfEmpty(style.Size).Min();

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

    void AddWords(TextRun run, ReadOnlySpan<LineBreak> breaks)
    {
        var weight = run.Bold ? FontWeight.ExtraBold : style.Weight;
        var size = run.Size ?? style.Size;
        for (int start = 0, i = 0; i < run.Text.Length; i++)
        {
            if (breaks[i] == LineBreak.None && i + 1 < run.Text.Length)
                continue;
            var text = run.Text[start..(i + 1)].TrimEnd(' ', '\r', '\n');
            var pieces = Fonts.Shape(text, weight, style.Strong);
            var space = Fonts.Shape(" ", weight, style.Strong)[0].Width * size;
            var hang = text.EndsWith('\u3000') ? Fonts.Shape("\u3000", weight, style.Strong).Sum(piece => piece.Width) * size : 0;
            words.Add(new Word(text, pieces, size, run.Color, pieces.Sum(piece => piece.Width) * size,
                run.Text[i] == ' ' ? space : 0, breaks[i], run.Text[i] == '\n')
            { Hang = hang });
            if (run.Text[i] == '\n')
                CarryOverBreak(space);
            start = i + 1;
        }
    }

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
}
