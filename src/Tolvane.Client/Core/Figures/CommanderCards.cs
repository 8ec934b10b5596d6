using SkiaSharp;

namespace Tolvane;

/// <summary>The painted niche that a commander stands in on its card, in its own colours and under its tribe's emblem.</summary>
public sealed class CommanderCards : ISpriteSource
{
    /// <summary>The card is 240 by 400. The commander's feet belong this far below its middle.</summary>
    public const float FloorDepth = 140;

    const string CardFolder = "Sprite/Card/Commander";
    const float EmblemHeight = 172;

    static readonly SKRect Frame = new(-120, -200, 120, 200);

    readonly Dictionary<string, string> rigs = UnitTemplates.RigsOf("Commander").ToDictionary();

    public string Folder => CardFolder;

    public IEnumerable<string> Names => rigs.Keys;

    public static string PathOf(long commanderId) => $"{CardFolder}/{commanderId}";

    public Sprite Make(string name)
    {
        var data = RigLibrary.Load(rigs[name]);
        var (card, emblem) = (data.SpriteOf("card"), data.SpriteOf("emblem"));
        return new Sprite($"{CardFolder}/{name}", Frame, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            card.PaintOn(canvas);
            canvas.Translate(0, -EmblemHeight);
            emblem.PaintOn(canvas);
        });
    }
}
