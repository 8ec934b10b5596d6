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
    static readonly Dictionary<(Rune Rune, int Weight), SKTypeface?> fallbacks = [];
    static readonly Dictionary<int, (SKTypeface? Face, SKTypeface? Companion)> ownFaces = [];
    static readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    static readonly Dictionary<(string Text, FontWeight Weight, bool Strong), ShapedText[]> shaped = [];

    // The weights of the system's faces, as CSS numbers, that letter the kit's weights: Open Sans SemiBold beside a
    // medium face, Bold beside a semibold one, ExtraBold beside a bold one; Thai, whose strokes are thinner, takes a
    // bold face beside Bold and an extra-bold one beside ExtraBold. A family that lacks a weight letters it with the
    // heaviest face it has that is no heavier, and with its regular one at least.
    const int Regular = 400, Medium = 500, SemiBold = 600, Bold = 700, ExtraBold = 800;

    /// <summary>
    /// Opens the face of a family at a weight, or gives null where it has none. The system's font manager; a test
    /// may point it elsewhere.
    /// </summary>
    internal static Func<string, SKFontStyle, SKTypeface?> FaceLookup { get; set; } = DefaultLookup;

    internal static SKTypeface? DefaultLookup(string family, SKFontStyle style) => SKFontManager.Default.MatchFamily(family, style);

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
    public static IEnumerable<(string Text, string Family)> Faces(string text, FontWeight weight, bool strong = false) =>
        Shape(text, weight, strong).Select(piece => (piece.Text, piece.Typeface.FamilyName));

    /// <summary>The typefaces that letter a text, each with the stretch that it draws.</summary>
    internal static IEnumerable<(string Text, SKTypeface Typeface)> Typefaces(string text, FontWeight weight, bool strong = false) =>
        Shape(text, weight, strong).Select(piece => (piece.Text, piece.Typeface));

    internal static ShapedText[] Shape(string text, FontWeight weight, bool strong = false)
    {
        if (shaped.TryGetValue((text, weight, strong), out var known))
            return known;
        if (shaped.Count >= MostRemembered)
            shaped.Clear();

        var pieces = new List<ShapedText>();
        var (start, end) = (0, 0);
        SKTypeface? current = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var isMark = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark;
            var typeface = isMark && current is not null ? current : TypefaceFor(rune, weight, strong);
            if (current is not null && typeface != current)
            {
                pieces.Add(Shape(text[start..end], current));
                start = end;
            }
            (current, end) = (typeface, end + rune.Utf16SequenceLength);
        }
        if (current is not null)
            pieces.Add(Shape(text[start..], current));
        return shaped[(text, weight, strong)] = [.. pieces];
    }

    static ShapedText Shape(string text, SKTypeface typeface)
    {
        if (!shapers.TryGetValue(typeface, out var shaper))
            shaper = shapers[typeface] = new SKShaper(typeface);
        using var font = new SKFont(typeface, ShapingSize);
        var result = shaper.Shape(text, font);
        var glyphs = Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph);
        var width = result.Width;
        if (HasMarksSideBySide(text))
            width -= SetMarksHalfWide(text, font, glyphs, result.Points, result.Clusters, width);
        return new ShapedText(text, typeface, glyphs,
            Array.ConvertAll(result.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
            width / ShapingSize,
            [.. text.EnumerateRunes().Where(rune => IsInked(rune) && !font.ContainsGlyph(rune.Value)).Distinct()]);
    }

    // Full-width marks, whose letter takes half of a square and leaves the other half blank.
    const string WideMarks = "、。，．：；！？）」』】〕〉》（「『【〔〈《";

    static bool HasMarksSideBySide(string text)
    {
        for (var i = 1; i < text.Length; i++)
        {
            if (WideMarks.Contains(text[i]) && WideMarks.Contains(text[i - 1]))
                return true;
        }
        return false;
    }

    // Two full-width marks side by side, such as 「）、」 or 「。」」, give up the blank halves that face each other, as
    // Japanese typesetting sets them: a mark drawn in the left half of its square loses the right half, and one drawn
    // in the right half, such as an opening bracket, loses the left. A mark drawn in the middle, as Taiwan's stops
    // are, keeps its square. Gives how much narrower the stretch is.
    static float SetMarksHalfWide(string text, SKFont font, ushort[] glyphs, SKPoint[] places, uint[] clusters, float width)
    {
        var widths = new float[glyphs.Length];
        var bounds = new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, widths, bounds);
        // The shaper counts its clusters in bytes of UTF-8.
        Dictionary<uint, char> letters = [];
        var at = 0u;
        foreach (var rune in text.EnumerateRunes())
        {
            letters[at] = rune.IsBmp ? (char)rune.Value : ' ';
            at += (uint)rune.Utf8SequenceLength;
        }
        bool IsMark(int glyph) => letters.TryGetValue(clusters[glyph], out var letter) && WideMarks.Contains(letter);

        var shift = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var advance = (i + 1 < glyphs.Length ? places[i + 1].X : width) - places[i].X;
            var mark = IsMark(i);
            if (i > 0 && mark && IsMark(i - 1) && bounds[i].Left >= advance * 0.45f)
                shift += advance / 2;
            places[i].X -= shift;
            if (i + 1 < glyphs.Length && mark && IsMark(i + 1) && bounds[i].Right <= advance * 0.55f)
                shift += advance / 2;
        }
        return shift;
    }

    // Blanks and the invisible marks that steer shaping need no glyph of their own.
    static bool IsInked(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    static string FileOf(FontWeight weight) => Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf");

    static SKFont MainFont(FontWeight weight) =>
        main.TryGetValue(weight, out var font) ? font : main[weight] = new SKFont(SKTypeface.FromFile(FileOf(weight)));

    // A strong label, such as a tab's or a button's caption, takes a bold face where English takes Open Sans Bold. The
    // strokes of Thai letters are thinner than Latin ones of the same weight, so that Thai body text, beside Open Sans
    // Bold, takes its bold face too, and a heading its extra-bold one.
    static int SystemWeight(FontWeight weight, bool strong) => weight switch
    {
        FontWeight.ExtraBold => OwnLetter == new Rune('ก') ? ExtraBold : Bold,
        FontWeight.Bold => strong || OwnLetter == new Rune('ก') ? Bold : SemiBold,
        _ => strong ? Bold : Medium,
    };

    static SKTypeface TypefaceFor(Rune rune, FontWeight weight, bool strong)
    {
        var font = MainFont(weight);
        var system = SystemWeight(weight, strong);
        var bold = system >= Bold;
        var own = OwnLetter;
        if (own is null && (rune.IsAscii || font.ContainsGlyph(rune.Value)))
            return font.Typeface;
        if (!fallbacks.TryGetValue((rune, system), out var fallback))
            fallback = fallbacks[(rune, system)] = own is { } letter ? OwnFaceFor(rune, system, letter) : SystemFaceFor(rune, bold);
        return fallback ?? font.Typeface;

        SKTypeface? OwnFaceFor(Rune rune, int system, Rune letter)
        {
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format)
                return null;
            if (!ownFaces.TryGetValue(system, out var faces))
            {
                var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, [Language], letter.Value);
                var plain = face is null ? null : Companion(face);
                faces = ownFaces[system] = (face is null ? null : Weighted(face, system),
                    plain is null ? null : Weighted(plain, system));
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
    static SKTypeface? Companion(SKTypeface face)
    {
        var family = face.FamilyName;
        var cut = family.LastIndexOf(' ');
        if (cut <= 0)
            return null;
        var companion = SKFontManager.Default.MatchFamily(family[..cut], SKFontStyle.Normal);
        return companion?.FamilyName == family[..cut] ? companion : null;
    }

    // The face of this one's family at a weight: the one asked for where the family has it; else, for a weight above
    // the regular one, its bold face where that is no heavier, and else its regular face.
    static SKTypeface Weighted(SKTypeface face, int weight)
    {
        var family = face.FamilyName;
        if (Of(weight) is { } exact && exact.FontWeight <= weight)
            return exact;
        if (weight >= Bold && Of(Bold) is { FontWeight: >= Bold and < 800 } bold)
            return bold;
        return Of(Regular) is { FontWeight: <= Medium } regular ? regular : face;

        SKTypeface? Of(int wanted) =>
            FaceLookup(family, new SKFontStyle(wanted, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright)) is { } found
                && found.FamilyName == family && found.FontWidth == (int)SKFontStyleWidth.Normal
                && Math.Abs(found.FontWeight - wanted) < 50
                ? found : null;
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
