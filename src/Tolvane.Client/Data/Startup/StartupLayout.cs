namespace Tolvane;

/// <summary>The pieces that the scenes before the download share. They have no text keys to use yet.</summary>
static class StartupLayout
{
    public const string TitleArt = "Sprite/Place/Title/";

    /// <summary>Plain night, since most starts pass through these scenes in a frame.</summary>
    public static Canvas Blank(params IEnumerable<Node> popups) =>
        new Canvas(Orders.Scene) { new Box(Palette.Night.Darker(0.35f)).Fill() }.Holding(popups);

    /// <summary>A hidden popup that brings the title's landscape with it.</summary>
    public static Popup Question(string title, float width, params IEnumerable<Node> content)
    {
        var popup = new Popup(null, width, content).Hidden();
        popup.Title.Text = title;
        popup.Add(Decor.Backdrop(TitleArt + "backdrop")).SiblingIndex = 0;
        return popup;
    }

    public static Label Paragraph(string text = "") => new Label(TextStyle.Body, text).Wrapping().Centred().Margined(Space.S);

    public static GameButton Captioned(this GameButton button, string caption) => button.Set(it => it.Label.Text = caption);
}
