namespace Tolvane.UI;

/// <summary>
/// Gold is a screen's main action, leaf confirms, sky is any other action, ember is dangerous, the rest are quiet.
/// </summary>
public enum ButtonLook { Gold, Leaf, Sky, Ember, Timber, Night }

/// <summary>A bevelled button with a caption, an icon or both. It turns to stone while it is not interactable.</summary>
public class GameButton : TapArea
{
    const float Narrowest = 150, NarrowestSmall = 96, Lip = 9;

    readonly Image bevel;

    public GameButton(ButtonLook look, string? key = null) : base(new Image())
    {
        (Height, MinWidth, Ink) = (Sizes.ButtonM, Narrowest, Palette.Cream);
        Label = new Label(TextStyle.Heading).Centred().Keyed(key).Named("Text");
        Icon = Decor.Picture().Hidden();
        Content = Flow.Row(Space.S, Icon, Label).Centred();
        bevel = (Image)Face.Padded(new Insets(Space.L, 2, Space.L, Lip)).Holding(Content);
        Look = look;
    }

    public Label Label { get; }
    public Image Icon { get; }

    /// <summary>Looks as stone but still clicks, for an action that has nothing to act on and says so when tapped.</summary>
    public bool Dimmed
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>The row on its face, to which a layout may add.</summary>
    public Flow Content { get; }

    public ButtonLook Look
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public GameButton WithIcon(string name)
    {
        (Icon.Sprite, Icon.Shown) = (Sprites.Find($"Sprite/Icon/Ui/{name}"), true);
        return this;
    }

    /// <summary>Shows what it costs, after the caption.</summary>
    public GameButton WithPrice(Price price) => this.Set(button => button.Content.Add(price));

    public GameButton Small()
    {
        (Height, MinWidth, Label.Style) = (Sizes.ButtonS, NarrowestSmall, TextStyle.Body with { Strong = true });
        Icon.Sized(Sizes.IconS);
        bevel.Padding = new Insets(Space.M, 2, Space.M, Lip - 1);
        return this;
    }

    public GameButton Large()
    {
        (Height, Label.Style) = (Sizes.ButtonL, TextStyle.Title with { Color = null });
        Icon.Sized(Sizes.IconL);
        return this;
    }

    internal GameButton Square(float size)
    {
        (MinWidth, Label.Shown, bevel.Padding) = (0, false, new Insets(Bottom: Lip - 2));
        Icon.Sized(size * 0.62f);
        return this.Sized(size);
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        bool lit = Interactable && !Dimmed;
        bevel.Sprite = KitArt.Find($"button_{(lit ? Look.ToString().ToLowerInvariant() : "stone")}");
        (Content.Alpha, Icon.Grey) = (lit ? 1 : 0.8f, !lit);
    }
}

/// <summary>The usual buttons. Each takes the key of its caption; without one, code fills the label.</summary>
public static class Buttons
{
    const float IconButton = 50;

    public static GameButton Primary(string? key = null) => new(ButtonLook.Gold, key);

    public static GameButton Confirm(string? key = null) => new(ButtonLook.Leaf, key);

    public static GameButton Secondary(string? key = null) => new(ButtonLook.Sky, key);

    public static GameButton Danger(string? key = null) => new(ButtonLook.Ember, key);

    public static GameButton Cancel(string? key = null) => new(ButtonLook.Timber, key);

    /// <summary>A square button with a sign of Sprite/Icon/Ui, and named after it.</summary>
    public static GameButton Icon(string icon, ButtonLook look = ButtonLook.Night, float size = IconButton) =>
        new GameButton(look).WithIcon(icon).Square(size).Named(icon);

    /// <summary>The buttons at the foot of a panel or popup, the main one last.</summary>
    public static Flow Row(params IEnumerable<Node> buttons) => Flow.Row(Space.L, buttons).Centred();
}
