using Tolvane.Art.Places;

namespace Tolvane;

/// <summary>The pieces that the scenes before the download share. They have no text keys to use yet.</summary>
static class StartupLayout
{
    public const string TitleArt = "Sprite/Place/Title/";

    const string Trundle = "Rig/Tower/33992101";

    /// <summary>Plain night, since most starts pass through these scenes in a frame.</summary>
    public static Canvas Blank(params IEnumerable<Node> popups) =>
        new Canvas(Orders.Scene) { new Box(Palette.Night.Darker(0.35f)).Fill() }.Holding(popups);

    /// <summary>A hidden popup that brings the title's landscape with it.</summary>
    public static Popup Question(string title, float width, params IEnumerable<Node> content)
    {
        var popup = new Popup(null, width, content).Hidden();
        popup.Title.Text = title;
        popup.Add(Landscape()).SiblingIndex = 0;
        return popup;
    }

    /// <summary>The title's valley, with Wrenna, Osric and Sir Aldous on the hill beside Trundle, above the title's buttons.</summary>
    public static Node Landscape() => Company("backdrop", height: 190, (620, 752), (742, 768), (864, 786));

    /// <summary>The title's valley with Trundle alone, as the story's first cuts are told before it.</summary>
    public static Node Valley() => Painting.Of(TitleArt + "backdrop", TrundleIn("backdrop"));

    /// <summary>A painting of the title's art with Trundle and the same three heroes on it, their feet at the points given.</summary>
    public static Node Company(string painting, float height, params (float X, float Y)[] feet)
    {
        string[] heroes = ["Rig/Hero/31010302", "Rig/Hero/31010305", "Rig/Hero/31010303"];
        return Painting.Of(TitleArt + painting,
            [
                TrundleIn(painting),
                .. heroes.Zip(feet, (hero, foot) => ((Node)Painting.Figure(hero, height), new Vector2(foot.X, foot.Y))),
            ]);
    }

    /// <summary>Old Trundle is the tower that the player starts with, and is drawn by its own rig wherever it stands.</summary>
    static (Node, Vector2) TrundleIn(string painting) => painting == "backdrop"
        ? (Painting.Figure(Trundle, 430), new Vector2(405, 770))
        : (Painting.Figure(Trundle, 560), new Vector2(540, 800));

    public static Label Paragraph(string text = "") => new Label(TextStyle.Body, text).Wrapping().Centred().Margined(Space.S);

    public static GameButton Captioned(this GameButton button, string caption) => button.Set(it => it.Label.Text = caption);
}
