/*
 * Builds the node tree of the top bar and fills the widget fields of CommonUI on the way. Build
 * creates the counters first, then the row, whose order is the order on screen, and attaches the
 * component last. Each assignment inside the row both stores a widget and places it, so a widget
 * left out of the row leaves its field null for CommonUI.OnCreated.
 */
using Tolvane.Utils;

namespace Tolvane;

/// <summary>
/// The look of the top bar: the way back and the title on the left, the counters and the other buttons on the right.
/// </summary>
static class TopBarLayout
{
    const float Trim = 14, ButtonSize = 46, ProfileWidth = 270, Crest = 62, CrestDrop = -5, ExpHeight = 20;

    [Template("Prefab/CommonUI")]
    static Node Build()
    {
        var bar = new CommonUI { pricesBtn = [.. Enum.GetValues<Enums.WealthUI>().Select(Counter)] };
        var row = Flow.Row(Space.S,
            bar.BackBtn = Buttons.Icon("back", ButtonLook.Timber, ButtonSize),
            bar.UserBtn = Profile(bar),
            bar.TitleName = new Label(TextStyle.Title).Margined((Space.S, 0)).Named("Title"),
            Flow.Spacer(),
            Flow.Row(Space.S, bar.pricesBtn).Margined(new Insets(Right: Space.XS)),
            bar.chatBtn = Button("chat"),
            bar.friendBtn = Button("friends").WithRedDot(RedDotContent.friendGift, RedDotContent.friendRequest),
            bar.mailBtn = Button("mail").Holding(bar.mailRedDot = new RedDot().At(Anchor.TopRight, Space.XS, 2)),
            bar.helpBtn = Button("help"),
            bar.settingBtn = Button("gear"),
            bar.HomeBtn = Buttons.Icon("home", ButtonLook.Timber, ButtonSize));
        var beam = new Image(KitArt.Find("beam_bar")) { Ink = Palette.Cream, Height = Sizes.TopBar }
            .Holding(row).Padded(new Insets(Space.M, 0, Space.M, Trim)).Fill(Axes.X).At(Anchor.Top).Blocking();
        return new Node { (bar.Root = new Canvas(Orders.TopBar) { beam }) }.With(bar);
    }

    /// <summary>
    /// The index picks the item id. CounterIds has 15 entries, so a member at index 15 or later
    /// would get id 0: a counter without an icon, which OnCreated gives neither an amount nor a tap
    /// handler.
    /// </summary>
    static WealthCounter Counter(Enums.WealthUI member, int index) =>
        new WealthCounter(CommonUI.CounterIds.ElementAtOrDefault(index)).Named(member.ToString());

    static GameButton Button(string icon) => Buttons.Icon(icon, ButtonLook.Sky, ButtonSize);

    /// <summary>
    /// Fills Exp, UserExpRate, UserLv and UserName as well as returning the button. Exp must come
    /// first, because the rate is written on that bar's own label.
    /// </summary>
    static TapArea Profile(CommonUI bar)
    {
        bar.Exp = new Bar(Palette.Leaf).High(ExpHeight);
        bar.UserExpRate = bar.Exp.Label;
        var crest = new Image("Sprite/Shell/crest") { (bar.UserLv = new Label(TextStyle.Heading).Centred()) };
        return new TapArea(new Node
        {
            Flow.Column(bar.UserName = new Label(TextStyle.Body).AsLiteral(), bar.Exp)
                .Margined(new Insets(Left: Crest + Space.XS)),
            crest.Sized(Crest).Padded(new Insets(Bottom: Space.XS)).At(Anchor.Left, y: CrestDrop).Floating(),
        }).Wide(ProfileWidth).Named("User");
    }
}
