namespace Tolvane.UI;

/// <summary>A line that the player types into.</summary>
public sealed class Field : TextField
{
    const float Tall = 48, Narrowest = 96;

    readonly Sprite? back = KitArt.Find("field");

    public Field(string placeholder = "") : base(TextStyle.Body, placeholder) =>
        (Height, MinWidth, Padding, Ink) = (Tall, Narrowest, (Space.M, 0), Palette.Ink);

    protected override void Draw(Painter painter)
    {
        if (back is not null)
            painter.Draw(back, Bounds, Color.White);
        base.Draw(painter);
    }
}

/// <summary>A quantity between a minus and a plus button. What they do is up to its screen.</summary>
public sealed class Stepper : Flow
{
    public Stepper(Node quantity) : base(Axes.X, Space.S)
    {
        Minus = Add(Buttons.Icon("minus", ButtonLook.Sky));
        Add(quantity);
        Plus = Add(Buttons.Icon("plus", ButtonLook.Sky));
        Justify = Align.Centre;
    }

    public GameButton Minus { get; }
    public GameButton Plus { get; }
}
