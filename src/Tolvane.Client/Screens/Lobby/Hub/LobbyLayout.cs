/*
 * Builds the lobby's node tree in code and fills the public fields of LobbyScene, LobbyGuide and
 * NicknameForm along the way. Build puts the town, the canvas with arrows, dock, drawer and guide,
 * and the other panels under one root. Some buttons get their action here, while others are only
 * stored in a field for LobbyScene to wire later.
 */
using Tolvane.Manager;

namespace Tolvane.Scene.Lobby;

/// <summary>The lobby: the town, what floats over it, and the panels that wait hidden.</summary>
static class LobbyLayout
{
    const string GuideFigure = "Rig/Hero/31010304";
    /// <summary>
    /// The figure's room stands beside the bubble without a gap, so the guide is 460 + 100 = 560
    /// wide.
    /// </summary>
    const float BubbleWidth = 460, BubbleHeight = 78, GuideRoom = 100, GuideScale = 0.46f;
    const float DockWidth = 80, DrawerRise = 108, DrawerSeconds = 0.18f;

    /// <summary>
    /// The children are built before With attaches the lobby to the root, so its fields are filled
    /// by the time its OnCreated wires the doors and buttons. The guide, the drawer and
    /// drawerOutside start hidden; CheckLobby shows the first, ClickAchieve the other two.
    /// </summary>
    public static Node Build(LobbyScene lobby) =>
        new Node
        {
            TownLayout.Build(lobby),
            new Canvas(Orders.Scene) { Ink = Palette.Cream }.Holding(
                lobby.leftArrow = Arrow("arrow_left", () => lobby.LookAlong(-1)).At(Anchor.Left, Space.S),
                lobby.rightArrow = Arrow("arrow_right", () => lobby.LookAlong(1)).At(Anchor.Right, -Space.S),
                lobby.drawerOutside = new Button().Named("DrawerOutside").Fill().Floating().Hidden(),
                Dock(lobby).At(Anchor.BottomLeft, Space.M, Space.S),
                Drawer(lobby).At(Anchor.BottomLeft, Space.M, DrawerRise),
                lobby.objGuide = Guide(new LobbyGuide()).At(Anchor.BottomRight, 0, Space.S).Hidden()),
            SettingsLayout.Build(lobby),
            NoticeLayout.Build(new WebViewManager()),
            RouletteLayout.Wheel(lobby),
        }.With(lobby, new GamesServiceScreens(), new GPGSManager(), new FacebookAuthManager());

    /// <summary>
    /// CheckLobby instantiates this by its path. The form's field and button are set while the tree
    /// is built, before the form is attached. There is no close button, because LobbyNamePopup
    /// destroys the node once a name is accepted.
    /// </summary>
    [Template(LobbyNamePopup.Path)]
    static Node NamePopup()
    {
        var form = new NicknameForm();
        return new Popup("cut_nickname:name", Sizes.PopupM,
            Flow.Row(Space.L,
                new TownHost("watchman"),
                Flow.Column(Space.M,
                    Labels.Heading("lobby_nickname:description").Wrapping().Centred(),
                    form.nickTxt = new Field { IsCentred = true }.Named("InputField"),
                    Labels.Caption("cut_nickname:description").Wrapping().Centred(),
                    CutLayout.Alerts(form),
                    Buttons.Row(form.nickBtn = Buttons.Primary("cut_nickname_send:name"))).Grow()))
            .WithoutClose().With(form, new LobbyNamePopup(form));
    }

    static Node Arrow(string icon, Action look) =>
        new TapArea(new Node { Decor.Icon(icon, Sizes.IconL).Pulsing() }).Calling(look);

    /// <summary>
    /// Only the roulette button gets its action here. LobbyScene wires the other three: the
    /// calendar in Initialize, the trophy in SetUpAchievements and the globe on its first frame.
    /// </summary>
    static Node Dock(LobbyScene lobby) =>
        Flow.Row(Space.XS,
            lobby.attendanceBtn = DockButton("calendar", "lobby_attendance:name"),
            lobby.gooAchive = DockButton("trophy", "lobby_records:name"),
            lobby.moreBtn = DockButton("globe", "lobby_more:name"),
            lobby.objRoulette = DockButton("dice", "roulette:name").Calling(lobby.ClickRouletteShow).Hidden());

    /// <summary>
    /// The negative gap pulls the caption's plate up over the medallion. The width is a minimum, so
    /// a long caption can still widen the button.
    /// </summary>
    static Button DockButton(string icon, string key) =>
        new TapArea(Flow.Column(-Space.M,
            new Image("Sprite/Lobby/medallion") { Decor.Icon(icon, Sizes.IconL) },
            new Plate { Labels.Caption(key) }.Padded((Space.S, 2))).Centred()).Set(button => button.MinWidth = DockWidth);

    /// <summary>
    /// Both buttons go through FromDrawer, which closes the drawer before it opens the screen. The
    /// tween is kept in gooTp: ClickAchieve plays it forward from scale 0 to 1 and back again, and
    /// the node is hidden once the way back is finished.
    /// </summary>
    static Node Drawer(LobbyScene lobby) =>
        new Card(dark: true)
        {
            Flow.Column(Space.XS,
                Buttons.Secondary("lobby_games:Achievements:name").WithIcon("trophy").Small().Named("Achievements")
                    .Calling(() => lobby.FromDrawer(LobbyScene.ShowAchievementUI)),
                Buttons.Secondary("lobby_games:Leaderboards:name").WithIcon("stats").Small().Named("Leaderboards")
                    .Calling(() => lobby.FromDrawer(LobbyScene.ShowLeaderboardUI))),
        }.Blocking().Hidden().With(lobby.gooTp = new TweenScale(0, 1, DrawerSeconds) { Ease = Ease.OutBack });

    static Node Guide(LobbyGuide guide) =>
        Flow.Row(0,
            new Card
            {
                Flow.Row(Space.M,
                    guide.messageText = new Label(TextStyle.Body).Wrapping().Balancing().Grow(),
                    guide.goBtn = Buttons.Primary("lobby_go:name").Small()),
                new Image("Sprite/Lobby/bubble_tail").At(Anchor.TopRight, Space.M, -Space.L).Floating(),
            // A longer word from the guide takes another line at the bubble's size rather than shrink: the bubble grows.
            }.Wide(BubbleWidth).Set(bubble => bubble.MinHeight = BubbleHeight).Blocking(),
            new Node { Rig.Load(GuideFigure, "idle").Set(rig => rig.StartsFlipped = true).Scaled(GuideScale).At(Anchor.Bottom) }
                .Sized(GuideRoom, BubbleHeight)).Named("Guide").With(guide);
}

/// <summary>The layout's word for a button whose action needs no state of a view.</summary>
static class ButtonWiring
{
    /// <summary>
    /// Returns the button in its own type, so the call can stand inside a chain whose result goes
    /// into a Button field.
    /// </summary>
    public static T Calling<T>(this T button, Action action) where T : Button => button.Set(it => it.OnClick(action));
}
