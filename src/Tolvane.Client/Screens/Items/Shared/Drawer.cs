namespace Tolvane.UI;

/// <summary>Slides its content in, from below unless told otherwise, and is hidden while that is away.</summary>
public class Drawer : Node
{
    const float Seconds = 0.2f, Travel = 80, SideTravel = 400;

    readonly Tween slide;
    readonly Tween fade = new TweenAlpha(0, 1, Seconds);

    public Drawer() : this(new Vector2(0, -Travel)) { }

    Drawer(Vector2 away)
    {
        slide = new TweenPosition(away, Vector2.Zero, Seconds);
        Tray = Add(new Node().Fill().With(slide, fade));
        slide.ReverseFinished += Hide;
        this.Floating().Hidden();
    }

    /// <summary>What slides.</summary>
    public Node Tray { get; }

    public bool IsOpen { get; private set; }

    /// <summary>A drawer that fills its parent with one panel.</summary>
    public static Drawer FromLeft(Node panel) => FromSide(-SideTravel, panel);

    /// <inheritdoc cref="FromLeft"/>
    public static Drawer FromRight(Node panel) => FromSide(SideTravel, panel);

    public void Open() => Slide(true);

    public void Close() => Slide(false);

    public void Toggle() => Slide(!IsOpen);

    public void Slide(bool open)
    {
        IsOpen = open;
        Shown |= open;
        foreach (var tween in (Tween[])[slide, fade])
        {
            if (open)
                tween.PlayForward();
            else if (Shown)
                tween.PlayReverse();
        }
    }

    static Drawer FromSide(float x, Node panel) =>
        new Drawer(new Vector2(x, 0)).Fill().Set(drawer => drawer.Tray.Add(panel.Fill()));
}
