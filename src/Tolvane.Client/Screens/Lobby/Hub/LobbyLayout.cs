namespace Tolvane.Scene.Lobby;

/// <summary>The lobby: the town, what floats over it, and the panels that wait hidden.</summary>
static class LobbyLayout
{
    const string GuidePortrait = "Sprite/Thumnail/31010304";
    const float BubbleWidth = 440, BubbleHeight = 76;

    public static Node Build(LobbyScene lobby) =>
        new Node
        {
            TownLayout.Build(lobby),
            new Canvas(Orders.Scene) { Ink = Palette.Cream }.Holding(
                lobby.leftArrow = Arrow("arrow_left").At(Anchor.Left, Space.S),
                lobby.rightArrow = Arrow("arrow_right").At(Anchor.Right, -Space.S),
                lobby.objGuide = Guide(new LobbyGuide()).At(Anchor.BottomRight, -Space.M, Space.S).Hidden()),
        }.With(lobby);

    static Node Arrow(string icon) => new Node { Decor.Icon(icon, Sizes.IconL).Pulsing() };

    static Node Guide(LobbyGuide guide)
    {
        var speaker = new Slot();
        speaker.Show(Sprites.Find(GuidePortrait));
        speaker.SetFrame(3);
        return Flow.Row(Space.XS,
            new Card
            {
                Flow.Row(Space.M,
                    guide.messageText = new Label(TextStyle.Body).Wrapping().Grow(),
                    guide.goBtn = Buttons.Primary("lobby_go:name").Small()),
            }.Sized(BubbleWidth, BubbleHeight).Blocking(),
            speaker).Named("Guide").With(guide);
    }
}
