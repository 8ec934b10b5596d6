using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tolvane.Platform.Ui;

/// <summary>
/// A text. It stays on one line unless it <see cref="Wraps"/> or its box has the height for more, and its letters shrink
/// when its box is too small.
/// </summary>
public class Label(TextStyle style, string text = "") : Graphic
{
    const float SmallestScale = 0.6f, Rounding = 0.5f;

    internal const float ShrinkStep = 0.05f;

    // A short text that would leave a letter or two on a line of their own shrinks onto one line instead, by as much
    // as this.
    const float SmallestToStayWhole = 0.75f;

    TextBlock? block;
    Color? color;
    (Vector2 Box, float Scale, Vector2 Size, float Width)? fitted, grouped;
    bool? caption;

    [AllowNull]
    public string Text { get; set => SetLettering(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => SetLettering(ref field, value); } = style;

    /// <summary>Shows tags as they are written. For whatever a player may have typed.</summary>
    public bool Literal { get; set => SetLettering(ref field, value); }

    public bool Wraps { get; set => SetLettering(ref field, value); }

    /// <summary>
    /// Breaks its lines as evenly as they come, as a speech bubble does: the fewest lines that its box's width allows,
    /// at the narrowest width that takes no more, ending after a sentence or a comma where that costs little.
    /// </summary>
    public bool Balances { get; set => SetLettering(ref field, value); }

    /// <summary>The labels of its row, which draw their letters at one size. See <see cref="LabelGroup"/>.</summary>
    public LabelGroup? Group { get; internal set; }

    /// <summary>Where the text stands inside the label's box.</summary>
    public Anchor Align { get; set; } = Anchor.Left;

    /// <summary>Until it is set, that of the style, or else the ink of the surface.</summary>
    public override Color Color { get => color ?? Style.Color ?? InkOf(this); set => color = value; }

    /// <summary>The text as a player reads it, without tags.</summary>
    public string PlainText => Literal ? Text : RichText.Plain(Text);

    /// <summary>Even at its smallest, the text does not fit.</summary>
    public bool Spills => Text.Length > 0 && !Fits(Fitted.Size, Fitted.Box);

    /// <summary>The part of its box that the letters take, in its own units: where they are drawn.</summary>
    public Rect TextBounds
    {
        get
        {
            if (Text.Length == 0)
                return default;
            var (box, _, size, _) = Fitted;
            var direction = Align.Direction;
            var anchor = TextAnchor(box, size);
            return new Rect(anchor.X - size.X * (direction.X + 1) / 2, anchor.Y - size.Y, size.X, size.Y);
        }
    }

    /// <summary>The letters of the text that no font has: they show as empty boxes.</summary>
    public IEnumerable<Rune> LettersWithoutGlyph => Block.Lacking;

    TextBlock Block => block ??= new TextBlock(Text, Style, rich: !Literal);

    /// <summary>The size of the smallest letters as they are drawn, in the label's units.</summary>
    public float LetterSize => Block.SmallestLetter * Fitted.Scale;

    /// <summary>How much its letters are shrunk to fit: 1 at the style's size.</summary>
    public float LetterScale => Text.Length == 0 ? 1 : Fitted.Scale;

    /// <summary>The stretches of its text that one typeface draws, with the name of the typeface's family.</summary>
    public IEnumerable<(string Text, string Family)> Faces =>
        (Literal || !Text.Contains('<') ? [new TextRun(Text)] : RichText.Parse(Text))
        .SelectMany(run => Fonts.Faces(run.Text, run.Bold ? FontWeight.ExtraBold : Style.Weight, Style.Strong));

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<TextLine> Lines => Text.Length == 0 ? [] : Block.Lines(Fitted.Width, Fitted.Scale);

    (Vector2 Box, float Scale, Vector2 Size, float Width) Fitted
    {
        get
        {
            var own = OwnFit;
            if (Group is null || !IsCaption)
                return own;
            var (scale, lines) = Group.Setting;
            if (lines == 0 && scale >= own.Scale)
                return own;
            if (grouped is { } known && known.Box == own.Box && known.Scale == scale && groupedLines == lines)
                return known;
            groupedLines = lines;
            return (grouped = (lines > 0 ? On(lines, scale, own.Box) : null)
                ?? (own.Box, Math.Min(scale, own.Scale), Block.Measure(own.Width, Math.Min(scale, own.Scale)), own.Width)).Value;
        }
    }

    int groupedLines;

    /// <summary>The text that it lays out, which a new text or style replaces.</summary>
    internal object Lettering => Block;

    /// <summary>
    /// The largest size at which its text fits its box on just so many lines, as evenly broken as they come; or, for a
    /// text that can't take so many, its own. One that takes so many only where a name too wide for its line at any size
    /// breaks inside, such as 「ティリー・／スプロケット専用」, takes them as its lines fall at its box's width. Null where
    /// it fits at no size.
    /// </summary>
    internal float? ScaleOn(int lines)
    {
        var box = Size - Padding.Total;
        // A name of words kept whole that takes so many lines only where it breaks inside although it fits ("Lâmina de
        // ferro" beside "Lâmina / de prata") takes none: the row stands on fewer lines instead.
        if (lines > 1 && Block.LineCount(Block.NarrowestFor(lines, float.PositiveInfinity)) < lines)
            return IsKeptName ? null : OwnFit.Scale;
        for (var step = 1f; ; step -= ShrinkStep)
        {
            var scale = Math.Max(step, Least);
            if (On(lines, scale, box) is not null)
                return scale;
            if (scale <= Least)
                return Forced(lines, box);
        }
    }

    float? Forced(int lines, Vector2 box)
    {
        for (var step = 1f; ; step -= ShrinkStep)
        {
            var scale = Math.Max(step, Least);
            if (Block.LineCount(box.X, scale) == lines && Fits(Block.Measure(box.X, scale), box))
                return scale;
            if (scale <= Least)
                return null;
        }
    }

    // Its text on just so many lines at this size, if it fits the box so.
    (Vector2 Box, float Scale, Vector2 Size, float Width)? On(int lines, float scale, Vector2 box)
    {
        var width = Block.NarrowestFor(lines, float.PositiveInfinity, scale);
        if (Block.LineCount(width, scale) != lines)
            return null;
        var size = Block.Measure(width, scale);
        return Fits(size, box) ? (box, scale, size, width) : null;
    }

    // Its text is a name of words that lines keep whole, such as "Lâmina de ferro", in a script with spaces between
    // words rather than syllables.
    bool IsKeptName => LineBreaks.Language.Split('-')[0] != "vi" && PlainText.IndexOf(' ') is var space and > 0
        && LineBreaks.KeptPhraseAcross(PlainText, space + 1) is { Start: 0 } name && name.Length == PlainText.Length;

    /// <summary>
    /// Its text is a name or a caption rather than a sentence: of a few words, without a stop, comma or colon.
    /// </summary>
    internal bool IsName => IsNameText(PlainText);

    /// <summary>
    /// Whether a text is a name or a caption rather than a sentence, as of a tab, a card or a list's column. A name may
    /// be of a kind that one word and a colon name first, as "Shard: Queen Isolde", but a colon before a number or at the
    /// end, or after a phrase ("Only for: Wrenna"), ends a label before its value.
    /// </summary>
    public static bool IsNameText(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length <= MostNameWords
        && !text.Any(letter => letter is '.' or '!' or '?' or ',' or ';' or '\n' or '。' or '！' or '？' or '：' or '，' or '、')
        && text.Split(':') is var parts && parts.Length <= 2
        && (parts.Length == 1 || (!parts[0].Trim().Any(char.IsWhiteSpace) && parts[1].StartsWith(' ')
            && parts[1].TrimStart() is [var first, ..] && char.IsLetter(first)));

    const int MostNameWords = 5;

    /// <summary>How many lines it takes in its own fit, before its group sets them.</summary>
    internal int OwnLines => Block.LineCount(OwnFit.Width, OwnFit.Scale);

    // The smallest that its letters may shrink to.
    float Least => Style.Floor > 0 ? Math.Clamp(Style.Floor / Block.SmallestLetter, SmallestScale, 1) : SmallestScale;

    /// <summary>The fit of its own text in its box, before its group shrinks it further.</summary>
    internal (Vector2 Box, float Scale, Vector2 Size, float Width) OwnFit
    {
        get
        {
            var box = Size - Padding.Total;
            if (fitted?.Box == box)
                return fitted.Value;
            return (fitted = Fit(box)).Value;
        }
    }

    // Counts in its group's size: it is shown, has been given a box, and has letters. Digits alone, such as an amount,
    // keep their own size.
    internal bool Counts => IsActive && IsCaption && Size.X - Padding.Total.X > 0;

    bool IsCaption => caption ??= PlainText.Any(char.IsLetter);

    // The largest letters at which the text fits, on one line or, where the box has the height, on more: a text takes a
    // second line at its full size rather than shrink onto one. A short text that a second line would leave with a
    // letter or two of its own stays on one line instead, if a quarter less size is enough.
    (Vector2 Box, float Scale, Vector2 Size, float Width) Fit(Vector2 box)
    {
        var least = Least;
        if (StrandsLetters(box.X) && Shrunk(float.PositiveInfinity, Math.Max(least, SmallestToStayWhole)) is { } whole)
            return whole;
        var width = WrapWidth(box.X);
        for (var step = 1f; ; step -= ShrinkStep)
        {
            var scale = Math.Max(step, least);
            if ((Tried(width, scale) ?? (Wraps ? null : Tried(box.X, scale))) is { } fit)
                return fit;
            if (scale <= least)
                return (box, least, Block.Measure(width, least), width);
        }

        (Vector2, float, Vector2, float)? Shrunk(float width, float least)
        {
            for (var step = 1f; ; step -= ShrinkStep)
            {
                var scale = Math.Max(step, least);
                if (Tried(width, scale) is { } fit)
                    return fit;
                if (scale <= least)
                    return null;
            }
        }

        (Vector2, float, Vector2, float)? Tried(float width, float scale)
        {
            var size = Block.Measure(width, scale);
            if (!Fits(size, box))
                return null;
            if (!Balances)
                return (box, scale, size, width);
            var even = Block.Even(Math.Min(width, box.X), scale);
            return (box, scale, Block.Measure(even, scale), even);
        }
    }

    // Whether breaking a short text at this width leaves a line of one or two letters, in a script without spaces,
    // even as its lines are laid: where the line above hands a phrase down to them after a space, or a clause ends
    // the first line, there is no stranded letter.
    bool StrandsLetters(float width) =>
        Block.StrandsLetters(width) && Block.Lines(width) is [_, .., var last] && last.Holds(TextBlock.MostStrandedLetters);

    /// <summary>Goes back to the colour of its style or surface.</summary>
    public void ResetColor() => color = null;

    public Label Aligned(Anchor align) => this.Set(label => label.Align = align);

    public Label Centred() => Aligned(Anchor.Centre);

    public Label Wrapping() => this.Set(label => label.Wraps = true);

    public Label Balancing() => this.Set(label => label.Balances = true);

    public Label AsLiteral() => this.Set(label => label.Literal = true);

    public Label Colored(Color newColor) => this.Set(label => label.Color = newColor);

    protected internal override bool CanShrink(Axes axis) => axis == Axes.X ? Width is null : Height is null && Wraps;

    // A wrapping label of a row or column asks for the height of the most lines that one of the row takes at this
    // width, so that all of them have the room to take as many.
    protected override Vector2 MeasureContent(float room)
    {
        var wanted = Block.Wanted(WrapWidth(room));
        if (Group is null || !Wraps || !IsCaption || !float.IsFinite(room))
            return wanted;
        var most = Group.MostLines(room);
        var line = Block.Wanted(float.PositiveInfinity).Y;
        return wanted with { Y = Math.Max(wanted.Y, most * line) };
    }

    /// <summary>How many lines it would take at this width, if it wraps, before its group sets them.</summary>
    internal int LinesAt(float room) => IsActive && IsCaption && IsName ? Block.LineCount(WrapWidth(room)) : 0;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var (box, scale, size, width) = Fitted;
        var direction = Align.Direction;
        Block.Draw(painter, TextAnchor(box, size), color ?? Style.Color ?? painter.Ink, width, scale,
            (direction.X + 1) / 2);
    }

    // The top of the first line, at its left, middle or right as it is aligned.
    Vector2 TextAnchor(Vector2 box, Vector2 size)
    {
        var direction = Align.Direction;
        return Bounds.Inset(Padding).Centre + new Vector2(direction.X * box.X, direction.Y * (box.Y - size.Y) + size.Y) / 2;
    }

    static bool Fits(Vector2 size, Vector2 box) => size.X <= box.X + Rounding && size.Y <= box.Y + Rounding;

    static Color InkOf(Node? node) => node is null or Canvas ? Color.White : node.Ink ?? InkOf(node.Parent);

    float WrapWidth(float room) => Wraps ? room : float.PositiveInfinity;

    void SetLettering<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, block, fitted, grouped, caption) = (value, null, null, null, null);
        InvalidateLayout();
    }
}
