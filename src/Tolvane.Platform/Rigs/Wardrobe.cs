using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>The parts that one rig can wear, in its own colours. A later sheet hides the parts of an earlier one.</summary>
sealed partial class Wardrobe(string rig, List<PartSheet> sheets, Dictionary<string, SKColor> palette)
{
    // Keeps the outline clear of the bitmap's edge when a part is drawn small.
    const float Margin = 3;

    // Rigs that wear a part in the same colours share its bitmap. The documents are long, so only a digest is kept, and
    // a sprite writes its document again when it has to read it anew.
    static readonly Dictionary<string, Sprite> spritesByDocument = [];

    readonly Dictionary<string, Sprite> sprites = [];

    public Sprite SpriteOf(string attachment)
    {
        if (sprites.TryGetValue(attachment, out var sprite)) return sprite;
        var document = Document(attachment);
        var digest = Convert.ToBase64String(SHA256.HashData(MemoryMarshal.AsBytes(document.AsSpan())));
        if (!spritesByDocument.TryGetValue(digest, out sprite))
            sprite = spritesByDocument[digest] = Make(attachment, document);
        return sprites[attachment] = sprite;
    }

    Sprite Make(string attachment, string document) =>
        Sprite.FromSvg($"{rig}: {attachment}", document, () => Document(attachment));

    string Document(string attachment)
    {
        var drawing = Draw(attachment);
        return Paint(drawing with { Bounds = SKRect.Inflate(drawing.Bounds, Margin, Margin) });
    }

    /// <summary>The same while a frame is being drawn, when a new one may have to wait for the next.</summary>
    public Sprite? SpriteToDraw(string attachment) =>
        sprites.GetValueOrDefault(attachment) ?? SpriteCache.MakeIfTimeAllows(attachment, SpriteOf);

    /// <summary>Whether the attachment can be drawn: one part, or several joined by '+'.</summary>
    public bool Has(string attachment) => attachment.Split('+').All(part => sheets.Exists(sheet => sheet.Has(part)));

    public bool HasColour(string material) => palette.ContainsKey(material);

    public Drawing Draw(string attachment) => Drawing.Stack([.. attachment.Split('+').Select(Part)]);

    /// <summary>A finished SVG document of the drawing.</summary>
    public string Paint(Drawing drawing) => OpenColour().Replace(drawing.ToDocument(), match =>
    {
        var colour = Colour(match.Groups[1].Value, match.Groups[2].Value);
        return $"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}";
    });

    Drawing Part(string part) =>
        sheets.FindLast(sheet => sheet.Has(part))?.Draw(part) ?? throw new InvalidDataException($"{rig}: no part '{part}'");

    SKColor Colour(string material, string tone)
    {
        if (palette.TryGetValue($"{material}.{tone}", out var colour)) return colour;
        if (!palette.TryGetValue(material, out colour) && !(material.StartsWith('#') && SKColor.TryParse(material, out colour)))
            throw new InvalidDataException($"{rig}: the palette has no '{material}'");
        return tone switch
        {
            "shade" => CelShading.ShadeOf(colour),
            "light" => CelShading.LightOf(colour),
            _ => colour,
        };
    }

    [GeneratedRegex(@"\{([#\w]+):(\w+)\}")]
    private static partial Regex OpenColour();
}
