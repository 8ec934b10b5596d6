using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>How a word is lettered into a picture: slanted letters of one colour in a dark outline that sits a little low.</summary>
/// <param name="Box">
/// The picture's height, and the widest it may grow; a longer word is lettered narrower to fit, down to
/// <see cref="Narrowest"/>, and then smaller.
/// </param>
public sealed record Lettering(Color Fill, Color Outline, Vector2 Box)
{
    public FontWeight Weight { get; init; } = FontWeight.ExtraBold;

    /// <summary>The height of a Latin capital; other scripts' letters take the size that gives it.</summary>
    public float CapitalHeight { get; init; } = 22;

    /// <summary>The width of the outline's line, half of it outside the letters.</summary>
    public float OutlineWidth { get; init; } = 8;

    /// <summary>How far the outline sits below the letters, as a shadow.</summary>
    public float Drop { get; init; } = 1;

    /// <summary>The slant, in degrees to the right.</summary>
    public float Slant { get; init; } = 9;

    /// <summary>
    /// The narrowest share of their width that the letters may be drawn at to fit the box's width, keeping their height.
    /// </summary>
    public float Narrowest { get; init; } = 1;
}

/// <summary>Words lettered into pictures once, in whatever script, with the game's faces.</summary>
public static class LetteredWord
{
    const float Em = 100, Margin = 1;

    /// <summary>
    /// The word as a picture of the box's height, as wide as it needs up to the box's width, and smaller where it must be
    /// to fit. It is shaped here; the picture is painted when it is first drawn, and kept.
    /// </summary>
    /// <param name="name">Its resource path, for messages.</param>
    public static Sprite Make(string name, string text, Lettering look) => MakeAlike([(name, text, look)])[0];

    /// <summary>
    /// Words of a set, such as a language's, lettered at one size: the largest at which the tallest of them fits its box
    /// and each fits its box's width upright, though the set shrinks for its widest words only down to
    /// <see cref="SetShare"/> of the first. A word too wide for its box even then is drawn narrower, down to its look's
    /// <see cref="Lettering.Narrowest"/>, and then smaller on its own.
    /// </summary>
    public static IReadOnlyList<Sprite> MakeAlike(IReadOnlyList<(string Name, string Text, Lettering Look)> words)
    {
        var shaped = words.Select(word => Shape(word.Text, word.Look)).ToList();
        var tallest = shaped.Min(word => word.Size);
        var size = tallest;
        var fits = words.Select((word, i) => shaped[i].Bounds.Width > 0
            ? (word.Look.Box.X - 2 * shaped[i].Reach) / shaped[i].Bounds.Width
            : size).Min();
        // A word alone is the whole set, and simply as large as fits.
        size = Math.Min(size, Math.Max(fits, words.Count > 1 ? size * SetShare : 0));
        return [.. words.Select((word, i) => Paint(word.Name, shaped[i], size, tallest, word.Look))];
    }

    /// <summary>
    /// The least share of its size that a set of words shrinks to together, so that one long word does not shrink them all
    /// well below the size of their kind.
    /// </summary>
    public const float SetShare = 0.85f;

    /// <summary>
    /// How a lettered word was set against its set: the share of its width it was drawn at, of the set's size, and of the
    /// size the set would have in boxes wide enough for all its words, where only the height of its tallest bounds it.
    /// </summary>
    public sealed record Setting(float Narrow, float Share, float Full);

    static readonly ConditionalWeakTable<Sprite, Setting> settings = [];

    /// <summary>How the picture's word was set, or nothing for a picture not lettered here.</summary>
    public static Setting? SettingOf(Sprite sprite) => settings.TryGetValue(sprite, out var setting) ? setting : null;

    sealed record Shaped(List<SKPath> Letters, SKRect Bounds, float Size, float Reach);

    static Shaped Shape(string text, Lettering look)
    {
        var letters = Outline(text, look.Weight);
        var capital = Bounds(Outline("H", look.Weight)).Height;
        var slant = MathF.Tan(look.Slant * MathF.PI / 180);
        Transform(letters, SKMatrix.CreateSkew(-slant, 0));
        var bounds = Bounds(letters);
        var reach = look.OutlineWidth / 2 + Margin;
        var size = look.CapitalHeight / Math.Max(capital, 1);
        if (bounds.Height > 0)
            size = Math.Min(size, (look.Box.Y - 2 * reach - look.Drop) / bounds.Height);
        return new Shaped(letters, bounds, size, reach);
    }

    static Sprite Paint(string name, Shaped word, float size, float tallest, Lettering look)
    {
        var (letters, bounds, reach) = (word.Letters, word.Bounds, word.Reach);
        // Narrower first, as far as the look lets, so that the word keeps the height of its set; then smaller.
        var room = look.Box.X - 2 * reach;
        var narrow = bounds.Width > 0 ? Math.Clamp(room / (bounds.Width * size), Math.Min(look.Narrowest, 1), 1) : 1;
        var scale = bounds.Width > 0 ? Math.Min(size, room / (bounds.Width * narrow)) : size;
        // Narrowed upright, so that the slant stays the look's.
        var slant = MathF.Tan(look.Slant * MathF.PI / 180);
        Transform(letters, SKMatrix.Concat(SKMatrix.CreateSkew(-slant, 0),
            SKMatrix.Concat(SKMatrix.CreateScale(scale * narrow, scale), SKMatrix.CreateSkew(slant, 0))));
        var scaled = Bounds(letters);
        var width = Math.Clamp(scaled.Width + 2 * reach, look.Box.Y, look.Box.X);
        Transform(letters, SKMatrix.CreateTranslation(width / 2 - scaled.MidX, (look.Box.Y - look.Drop) / 2 - scaled.MidY));

        var (fill, outline) = (look.Fill.ToSkia(), look.Outline.ToSkia());
        var sprite = new Sprite(name, SKRect.Create(width, look.Box.Y), canvas =>
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = look.OutlineWidth,
                StrokeJoin = SKStrokeJoin.Round,
                Color = outline,
            };
            canvas.Save();
            canvas.Translate(0, look.Drop);
            letters.ForEach(letter => canvas.DrawPath(letter, paint));
            canvas.Restore();
            // The outline's inner half, under the letters too, so that thin strokes keep their edge.
            letters.ForEach(letter => canvas.DrawPath(letter, paint));
            (paint.IsStroke, paint.Color) = (false, fill);
            letters.ForEach(letter => canvas.DrawPath(letter, paint));
        });
        settings.Add(sprite, new Setting(narrow, scale / size, scale / tallest));
        return sprite;
    }

    // The letters' shapes at a large size, in y-down coordinates with the baseline at 0.
    static List<SKPath> Outline(string text, FontWeight weight)
    {
        var letters = new List<SKPath>();
        var pen = 0f;
        foreach (var piece in Fonts.Shape(text, weight))
        {
            using var font = new SKFont(piece.Typeface, Em) { Hinting = SKFontHinting.None };
            for (var i = 0; i < piece.Glyphs.Length; i++)
            {
                if (font.GetGlyphPath(piece.Glyphs[i]) is not { IsEmpty: false } glyph)
                    continue;
                glyph.Transform(SKMatrix.CreateTranslation(pen + piece.Places[i].X * Em, piece.Places[i].Y * Em));
                letters.Add(glyph);
            }
            pen += piece.Width * Em;
        }
        return letters;
    }

    static void Transform(List<SKPath> letters, SKMatrix matrix) => letters.ForEach(letter => letter.Transform(matrix));

    static SKRect Bounds(List<SKPath> letters) => letters.Count == 0
        ? SKRect.Empty
        : letters.Select(letter => letter.TightBounds).Aggregate((all, one) => SKRect.Union(all, one));
}
