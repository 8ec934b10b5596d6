namespace Tolvane.UI;

/// <summary>
/// A panel that dims and blocks what is behind it, and pops in whenever it is shown. The one shown last is in front.
/// It never closes itself: its owner listens to the <see cref="CloseButton"/>.
/// </summary>
public class Popup : Canvas
{
    const float PopSeconds = 0.22f, PopFrom = 0.82f, CloseOverhang = 12;

    static readonly List<Popup> open = [];

    /// <param name="titleKey">Null leaves the <see cref="Title"/> for code to fill.</param>
    /// <param name="width">
    /// One of the popup widths of <see cref="Sizes"/>. It is as high as its content, up to the window.
    /// </param>
    /// <param name="content">Put in a column.</param>
    public Popup(string? titleKey, float width, params IEnumerable<Node> content)
    {
        Dimmer = Add(Decor.Dimmer());
        Body = Flow.Column(Space.M, content);
        CloseButton = Buttons.Icon("close", ButtonLook.Ember).Named("Close");
        OpenTween = new TweenScale(PopFrom, 1, PopSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true };
        Frame = new Panel(titleKey).Wide(width)
            .Holding(Body, CloseButton.At(Anchor.TopRight, CloseOverhang, CloseOverhang).Floating());
        Add(new Node { Frame }.Margined(Space.S).With(OpenTween));
    }

    /// <summary>The lowest order that it is drawn at. Dialogs that may come up over anything raise it.</summary>
    public int BaseOrder { get; set; } = Orders.Popup;

    /// <summary>Can be listened to, for a popup that a tap outside closes.</summary>
    public Button Dimmer { get; }

    public Panel Frame { get; }
    public Flow Body { get; }
    public Label Title => Frame.Title!;
    public GameButton CloseButton { get; }
    public Tween OpenTween { get; }

    /// <summary>For a popup that is left by its own buttons.</summary>
    public Popup WithoutClose() => this.Set(popup => popup.CloseButton.Hide());

    public Popup Tall(float height) => this.Set(popup => popup.Frame.Height = height);

    protected override void OnEnabled()
    {
        Order = open.Select(popup => popup.Order!.Value + 1).Append(BaseOrder).Max();
        open.Add(this);
    }

    protected override void OnDisabled() => open.Remove(this);
}
