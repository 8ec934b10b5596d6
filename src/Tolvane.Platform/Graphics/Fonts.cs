using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tolvane.Platform.Graphics;

/// <summary>Glyphs of one typeface for a stretch of text, placed for a font size of 1, and the letters that it lacks.</summary>
sealed record ShapedText(string Text, SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Width, Rune[] Lacking);

/// <summary>
/// Turns text into glyphs: from the game's own font, or from one of the system's for the scripts that it lacks.
/// </summary>
public static class Fonts
{
    const float ShapingSize = 256;
    const int MostRemembered = 8192;

    static readonly Dictionary<FontWeight, SKFont> main = [];
    static readonly Dictionary<(Rune Rune, bool Bold), SKTypeface?> fallbacks = [];
    static readonly Dictionary<bool, (SKTypeface? Face, SKTypeface? Companion)> ownFaces = [];
    static readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    static readonly Dictionary<(string Text, FontWeight Weight), ShapedText[]> shaped = [];

    /// <summary>
    /// The language of the texts, as a BCP 47 tag such as "ja" or "zh-TW". Chinese, Japanese and Korean share many letters
    /// and draw them differently, so it chooses among the system's fonts for them. In these languages and in Thai, the
    /// language's own face letters all that it has, digits and Latin letters too. Texts shaped before keep their fonts.
    /// </summary>
    public static string Language
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            OwnLetter = value.Split('-')[0] switch
            {
                "ja" => new Rune('あ'),
                "ko" => new Rune('한'),
                "zh" => new Rune('中'),
                "th" => new Rune('ก'),
                _ => null,
            };
            ownFaces.Clear();
            fallbacks.Clear();
            shaped.Clear();
        }
    } = "";

    /// <summary>The family of the game's own font, which letters Latin, Cyrillic and Vietnamese.</summary>
    public static string LatinFamily => MainFont(FontWeight.SemiBold).Typeface.FamilyName;

    /// <summary>The stretches of a text that one typeface draws, with the name of its family.</summary>
    public static IEnumerable<(string Text, string Family)> Faces(string text, FontWeight weight) =>
        Shape(text, weight).Select(piece => (piece.Text, piece.Typeface.FamilyName));

    internal static ShapedText[] Shape(string text, FontWeight weight)
    {
        if (shaped.TryGetValue((text, weight), out var known))
            return known;
        if (shaped.Count >= MostRemembered)
            shaped.Clear();

        var pieces = new List<ShapedText>();
        var (start, end) = (0, 0);
        SKTypeface? current = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark;
            var typeface = isMark && current is not null ? current : TypefaceFor(rune, weight);
            if (current is not null && typeface != current)
            {
                pieces.Add(Shape(text[start..end], current));
                start = end;
            }
            (current, end) = (typeface, end + rune.Utf16SequenceLength);
        }
        if (current is not null)
            pieces.Add(Shape(text[start..], current));
        return shaped[(text, weight)] = [.. pieces];
    }

    static ShapedText Shape(string text, SKTypeface typeface)
    {
        if (!shapers.TryGetValue(typeface, out var shaper))
            shaper = shapers[typeface] = new SKShaper(typeface);
        using var font = new SKFont(typeface, ShapingSize);
        var result = shaper.Shape(text, font);
        return new ShapedText(text, typeface,
            Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(result.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
            result.Width / ShapingSize,
            [.. text.EnumerateRunes().Where(rune => IsInked(rune) && !font.ContainsGlyph(rune.Value)).Distinct()]);
    }

    // Blanks and the invisible marks that steer shaping need no glyph of their own.
    static bool IsInked(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    static string FileOf(FontWeight weight) => Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");

    static SKFont MainFont(FontWeight weight) =>
        main.TryGetValue(weight, out var font) ? font : main[weight] = new SKFont(SKTypeface.FromFile(FileOf(weight)));

    static SKTypeface TypefaceFor(Rune rune, FontWeight weight)
    {
        var font = MainFont(weight);
        // The system's fonts come in fewer weights than ours, often a regular and a bold face: the regular one letters
        // the kit's plain weights, so that a text marked bold stands out from them.
        var bold = weight == FontWeight.ExtraBold;
        var own = OwnLetter;
        if (own is null && (rune.IsAscii || font.ContainsGlyph(rune.Value)))
            return font.Typeface;
        if (!fallbacks.TryGetValue((rune, bold), out var fallback))
            fallback = fallbacks[(rune, bold)] = own is { } letter ? OwnFaceFor(rune, bold, letter) : SystemFaceFor(rune, bold);
        return fallback ?? font.Typeface;

        SKTypeface? OwnFaceFor(Rune rune, bool bold, Rune letter)
        {
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
                return null;
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            if (!ownFaces.TryGetValue(bold, out var faces))
            {
                var face = SKFontManager.Default.MatchCharacter(null, style, [Language], letter.Value);
                faces = ownFaces[bold] = (face, face is null ? null : Companion(face, style));
            }
            if (faces.Face is { } own && Has(own, rune))
                return own;
            if (faces.Companion is { } companion && Has(companion, rune))
                return companion;
            return rune.IsAscii || font.ContainsGlyph(rune.Value) ? null : SystemFaceFor(rune, bold);
        }
    }

    static SKTypeface? SystemFaceFor(Rune rune, bool bold) => SKFontManager.Default.MatchCharacter(
        null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, Language == "" ? [] : [Language], rune.Value);

    // A face made for one script often belongs to a family whose plain member letters the Latin script in the same
    // design: "Noto Sans Thai" beside "Noto Sans".
    static SKTypeface? Companion(SKTypeface face, SKFontStyle style)
    {
        var family = face.FamilyName;
        var cut = family.LastIndexOf(' ');
        if (cut <= 0)
            return null;
        var companion = SKFontManager.Default.MatchFamily(family[..cut], style);
        return companion?.FamilyName == family[..cut] ? companion : null;
    }

    static bool Has(SKTypeface face, Rune rune)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(rune.Value);
    }

    // For the languages whose letters our font lacks, a letter of theirs: the face that the system gives it letters
    // every letter of a text that it has, digits, Latin letters and marks too, so that a line is of one weight.
    static Rune? OwnLetter { get; set; }
}
