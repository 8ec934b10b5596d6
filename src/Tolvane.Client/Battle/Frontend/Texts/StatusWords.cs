using System.Globalization;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>
/// The word that pops up over a unit when a status takes hold, or when it hides. English shows the drawn pictures of
/// "Sprite/CCText"; every other language letters the status's short word ("{id}:mark") or else its name from its texts,
/// in the same colours and outline, under the same picture names. Each word is lettered once per language and kept: a
/// battle only looks it up.
/// </summary>
public static class StatusWords
{
    public const string Folder = "Sprite/CCText/", Hidden = "CC_hide";

    /// <summary>The size of the drawn pictures: as tall, and no word wider than the widest of them.</summary>
    static readonly Vector2 Box = new(230, 40);

    /// <summary>
    /// A lettered word keeps to about the footprint of the drawn picture of its status, so that it clears the hit's burst
    /// and the number beside it as the drawn word does: no wider than this share of the picture's width.
    /// </summary>
    public const float WidestShare = 1.25f;

    /// <summary>
    /// Though any word may take this much, a little less than the widest drawn word: the drawn words of the short states
    /// ("STUN", "BURN") are short in English only, and a language's longer word for them would otherwise shrink its whole
    /// set well below the drawn words' size.
    /// </summary>
    public const float LeastWidest = 210;

    /// <summary>
    /// A word too long for its footprint at its language's size is drawn a little narrower, down to this share of its
    /// width, and then smaller: slightly smaller reads better than squeezed.
    /// </summary>
    public const float Narrowest = 0.85f;

    static readonly Color Outline = Color.Rgb(0x2b1d2e);

    // The colours of the drawn pictures.
    static readonly Dictionary<string, Color> fills = new()
    {
        ["CC_Paralysis"] = Color.Rgb(0xe9c8ff),
        ["CC_Stone"] = Color.Rgb(0xd8d2c8),
        ["CC_Freeze"] = Color.Rgb(0xaeeafa),
        ["CC_KnockBack"] = Color.Rgb(0xffb866),
        ["CC_BlowAway"] = Color.Rgb(0x8ff0e0),
        ["CC_Stun"] = Color.Rgb(0xffc83d),
        ["CC_Capture"] = Color.Rgb(0xf6e7c4),
        ["CC_Poison"] = Color.Rgb(0xa8e85a),
        ["CC_ElecShock"] = Color.Rgb(0xfff36a),
        ["CC_Burn"] = Color.Rgb(0xff8a3d),
        ["CC_Bleed"] = Color.Rgb(0xff6a7a),
        [Hidden] = Color.Rgb(0xc4b4ff),
    };

    static readonly Dictionary<(string Language, string Picture), Sprite?> made = [];

    /// <summary>The names of the pictures, one for each status that shows a word, and the hidden mark's.</summary>
    public static IEnumerable<string> Pictures => fills.Keys;

    /// <summary>The picture of the status's word in the player's language.</summary>
    public static Sprite? Find(string picture)
    {
        if (GameConfig.LanguageCode == Enums.LanguageCode.en || !fills.ContainsKey(picture))
            return Sprites.Find(Folder + picture);
        var language = GameConfig.Language;
        if (!made.ContainsKey((language, picture)))
            LetterAll(language);
        return made[(language, picture)] ?? Sprites.Find(Folder + picture);
    }

    // All the language's words at once, at one size, so that none stands out.
    static void LetterAll(string language)
    {
        var words = fills.Keys.Select(picture => (Picture: picture, Word: Word(picture))).ToList();
        var lettered = words.Where(word => word.Word is not null)
            .Select(word => (Folder + word.Picture, word.Word!,
                new Lettering(fills[word.Picture], Outline, BoxOf(word.Picture)) { Narrowest = Narrowest })).ToList();
        var sprites = lettered.Count > 0 ? LetteredWord.MakeAlike(lettered) : [];
        var next = 0;
        foreach (var (picture, word) in words)
            made[(language, picture)] = word is null ? null : sprites[next++];
    }

    /// <summary>
    /// The widest a lettered word of the picture may be: a share more than the drawn picture, or else
    /// <see cref="LeastWidest"/>, within the box.
    /// </summary>
    public static Vector2 BoxOf(string picture) =>
        Box with { X = Sprites.Find(Folder + picture) is { Size.X: > 0 } drawn ? WidestBeside(drawn.Size.X) : Box.X };

    /// <summary>The widest a lettered word may be beside a drawn picture of this width.</summary>
    public static float WidestBeside(float drawn) => Math.Min(Box.X, Math.Max(LeastWidest, drawn * WidestShare));

    /// <summary>The word that the picture shows in the player's language, or nothing where the texts have none.</summary>
    public static string? Word(string picture)
    {
        var texts = Stage.Container.Resolve<LocalizeService>();
        var id = picture == Hidden
            ? "invisible"
            : Stage.Container.Resolve<CriteriaService>().Criteria.units_options
                .Find(option => option.fontImageName == picture) is { } option ? option.uid.ToString(CultureInfo.InvariantCulture) : null;
        if (id is null)
            return null;
        // The language's short word for the state, where it has one ("Étourdi" for "Étourdissement"), else the name.
        var word = texts.GetOptional($"{id}:mark") ?? texts.GetLocalize($"{id}:name");
        if (word is not { Length: > 0 } || word == LocalizeService.KeyNotFound)
            return null;
        // In capitals, as the drawn words are, where the script has them; German writes a capital ß as SS.
        var culture = GameConfig.LanguageCode switch
        {
            Enums.LanguageCode.de or Enums.LanguageCode.fr or Enums.LanguageCode.es or Enums.LanguageCode.pt
                or Enums.LanguageCode.vi or Enums.LanguageCode.ru => CultureInfo.GetCultureInfo(GameConfig.Language),
            _ => CultureInfo.InvariantCulture,
        };
        return word.ToUpper(culture).Replace("ß", "SS", StringComparison.Ordinal);
    }

    [ResetsWithGame]
    static void Reset() => made.Clear();
}
