namespace Tolvane.Platform.Ui;

/// <summary>A node that draws something in a colour of its own, which its children do not inherit.</summary>
public abstract class Graphic : Node
{
    public virtual Color Color { get; set; } = Color.White;

    protected internal override bool Draws => true;
}

/// <summary>A plain rectangle, rounded and outlined if asked.</summary>
public class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    protected internal override void Draw(Painter painter)
    {
        var radius = Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);
        painter.Fill(Bounds, Color, radius);
        if (OutlineWidth > 0)
            painter.Outline(Bounds, OutlineColor, OutlineWidth, radius);
    }
}
