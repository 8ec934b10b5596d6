using SkiaSharp;

namespace Tolvane.Workbench;

/// <summary>Many things side by side on one picture, each with its caption, to be judged as a set.</summary>
/// <param name="columns">How many cells make a row.</param>
/// <param name="width">A cell's width, in pixels.</param>
/// <param name="height">A cell's height without its caption.</param>
sealed class ContactSheet(int columns, float width, float height)
{
    const float Gap = 6, CaptionHeight = 18;

    static readonly TextStyle Caption = new(12) { Color = Color.White };

    readonly Grid grid = new Grid(columns, Gap).Padded(Gap).At(Anchor.Centre);

    /// <summary>The colour behind each thing.</summary>
    public Color Ground { get; init; } = Color.Rgb(0x6f7691);

    /// <summary>Adds a node at its own size, with its origin in the middle of the cell unless it is anchored or moved.</summary>
    public ContactSheet Add(string caption, Node node)
    {
        var cell = new Box(Ground) { node }.Sized(width, height).Set(box => box.ClipsChildren = true);
        grid.Add(Flow.Column(cell, new Label(Caption, Shorten(caption)).AsLiteral().Centred().Sized(width, CaptionHeight)));
        return this;
    }

    /// <summary>Adds a sprite, fitted to the cell.</summary>
    public ContactSheet AddSprite(string path) => Add(path[(path.LastIndexOf('/') + 1)..], new Image(path).Fill());

    /// <summary>Adds every sprite of these folders.</summary>
    public ContactSheet AddSprites(params IEnumerable<string> folders)
    {
        foreach (string path in folders.SelectMany(Sprites.In))
            AddSprite(path);
        return this;
    }

    public SKImage Draw()
    {
        // The window is made as large as the sheet, and the sheet scaled so that its unit is one pixel.
        var size = grid.PreferredSize;
        Screen.Resize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        grid.Sized(size.X, size.Y).Scaled(1 / Screen.PixelsPerUnit);
        Stage.Root.Add(new Canvas { new Box(UI.Palette.Night).Fill(), grid });
        Engine.Step();
        return Png.OfStage();
    }

    string Shorten(string caption)
    {
        while (caption.Length > 2 && new TextBlock(caption, Caption, rich: false).Measure(scale: 0.75f).X > width)
            caption = "…" + caption[2..];
        return caption;
    }
}
