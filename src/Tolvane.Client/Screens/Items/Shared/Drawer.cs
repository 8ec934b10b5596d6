namespace Tolvane.UI;

/// <summary>Slides its content in from below, and is hidden while that is away.</summary>
public class Drawer : Node
{
    const float Seconds = 0.2f, Travel = 80;

    readonly Tween slide = new TweenPosition(new Vector2(0, -Travel), Vector2.Zero, Seconds);
    readonly Tween fade = new TweenAlpha(0, 1, Seconds);

    public Drawer()
    {
        Tray = Add(new Node().Fill().With(slide, fade));
        slide.ReverseFinished += Hide;
        this.Floating().Hidden();
    }

    /// <summary>What slides.</summary>
    public Node Tray { get; }

    public bool IsOpen { get; private set; }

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
}
