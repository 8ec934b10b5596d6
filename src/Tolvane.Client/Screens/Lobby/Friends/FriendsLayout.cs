/*
 * Builds the node tree of the friends' screen and fills the public fields of the scene, the tabs
 * and the rows on the way. The three pages are made first, each with its tab component attached,
 * and then placed beside the minstrel's note under the tab bar. Every page starts hidden, and
 * FriendsScene shows one by its index. Rows aren't built here at once: each list gets a function
 * that makes a row bound to its tab. The components use these fields without null checks, so a
 * control left out here fails when it is first used.
 */
using Tolvane.Scene.Lobby;

namespace Tolvane.Scene.Friends;

static class FriendsLayout
{
    const float RowHeight = 88, CrestSize = 56, SpinSeconds = 1;

    // The minstrel's notes are a few sentences long: a bubble as narrow as the pedestal sets them on five or six lines.
    const float SpeechWidth = 270;

    /// <summary>
    /// The assignments inside the expressions matter as much as the nodes, for they are how the
    /// scene gets its label, tab bar and pages.
    /// </summary>
    public static Node Build(FriendsScene scene)
    {
        // The order has to match the tabs below and FriendsScene.PageNotes, since one index picks
        // all three: 1 is the requests' page, tab and note.
        scene._tapPages = [Build(new TabGameFriend()), Build(new TabFriendInvited()), Build(new TabFriendFind())];
        return new Page("Tavern", Flow.Row(Space.L,
            TownHost.Saying(scene.pageNote = new Label(TextStyle.Body), "minstrel", TownHost.Large, SpeechWidth),
            new Panel().Grow().Holding(Flow.Column(Space.M,
                scene._toggles = new TabBar(
                    new Tab("friends_mine:name", "Sprite/Icon/Ui/friends").WithRedDot(RedDotContent.friendGift),
                    new Tab("friends_requests:name", "Sprite/Icon/Ui/mail").WithRedDot(RedDotContent.friendRequest),
                    new Tab("friends_find:name", "Sprite/Icon/Ui/search")),
                new Node().Holding(scene._tapPages).Grow()))).Aligned(Align.Stretch))
            .With(scene);
    }

    static Node Build(TabGameFriend tab) => Flow.Column(Space.M,
        List(tab._friends, () => Build(new GameFriendSlot(tab)), "friends_none:description", "friends").Grow(),
        Flow.Row(Space.S,
            Decor.Icon("friends", Sizes.IconL),
            tab._friendNum = new Label(TextStyle.Heading).Grow(),
            tab.btAllGift = Buttons.Confirm("friends_gift_all:name").WithIcon("gift"))).With(tab).Hidden();

    static Node Build(TabFriendInvited tab) => Flow.Row(Space.M,
        Flow.Column(Space.S,
            Decor.Section("friends_received:name"),
            List(tab._inviteds, () => Build(new InvitedSlot(tab)), "friends_none_received:description", "mail").Grow()).Fill(),
        Flow.Column(Space.S,
            Decor.Section("friends_sent:name"),
            List(tab._invites, () => Build(new InviteSlot(tab)), "friends_none_sent:description", "scroll").Grow()).Fill())
        .With(tab).Hidden();

    /// <summary>
    /// The loading note is added to the list's own area. A refresh empties the list and hides its
    /// empty note before this one appears.
    /// </summary>
    static Node Build(TabFriendFind tab) => Flow.Column(Space.M,
        Flow.Row(Space.S,
            Labels.Body("friends_nickname:name"),
            tab.inputField = new Field().Grow(),
            tab.findBtn = Buttons.Primary("friends_search:name").WithIcon("search"),
            tab.btSearch = Buttons.Secondary("refresh_btn:name").WithIcon("refresh")),
        List(tab._users, () => Build(new UsersSlot(tab)), "friends_none_found:description", "search").Grow().Holding(
            tab.objLoading = Flow.Column(Space.S,
                Decor.Icon("refresh", Sizes.IconXL).At(Anchor.Centre).With(Spin()),
                tab.txtLoading = new Label(TextStyle.Heading).Centred()).Centred())).With(tab).Hidden();

    /// <summary>
    /// A full turn ends at the angle where it began, and the linear ease keeps the speed even, so
    /// the loop shows no jump or pause.
    /// </summary>
    static TweenRotation Spin() =>
        new(0, -360, SpinSeconds) { Ease = Ease.Linear, Style = TweenStyle.Loop, PlaysWhenShown = true };

    /// <summary>
    /// Fills both fields that PeopleList.Show works on. The note starts hidden, so that nothing
    /// claims the list is empty before an answer has come.
    /// </summary>
    static Inset List<T>(PeopleList<T> people, Func<Node> row, string emptyKey, string icon) => new()
    {
        (people.scrollRect = new RecyclingList(row, RowHeight, gap: Space.XS)),
        (people.objNone = Decor.EmptyNote(emptyKey, icon).Hidden()),
    };

    /// <summary>
    /// The gift count and button are kept in fields because Show changes them for each friend. The
    /// delete button looks the same for everyone and needs no field.
    /// </summary>
    static Node Build(GameFriendSlot row) => Row(row,
        new Plate { (row.txGiftSendNum = new Label(TextStyle.Body)) },
        row.btGift = Buttons.Primary("friends_gift:name").WithIcon("gift").Named("Gift").Calling(row.ClickGift),
        Buttons.Icon("close", ButtonLook.Ember).Named("Delete").Calling(row.ClickDel));

    static Node Build(InvitedSlot row) => Row(row,
        Buttons.Icon("check", ButtonLook.Gold).Named("Accept").Calling(row.ClickAccept),
        Buttons.Icon("close", ButtonLook.Ember).Named("Reject").Calling(row.ClickReject));

    static Node Build(InviteSlot row) => Row(row, Buttons.Cancel("friends_take_back:name").Small().Calling(row.ClickCancle));

    static Node Build(UsersSlot row) =>
        Row(row, row.btInvited = Buttons.Confirm("friends_add:name").WithIcon("plus").Named("Add").Calling(row.ClickInvited));

    /// <summary>
    /// The part that all rows share, with the given actions at the end. The crest's colour here is
    /// only a start: ScrollCellIndex replaces it and fills the three labels.
    /// </summary>
    static Card Row<T>(PersonSlot<T> row, params IEnumerable<Node> actions) where T : class => new Card
    {
        Flow.Row(Space.S,
        [
            row.crest = new Box(Palette.Sky, CrestSize / 2) { OutlineWidth = 3, OutlineColor = Palette.Ink }.Sized(CrestSize)
                .Holding(row.initial = new Label(TextStyle.Title).Colored(Palette.Cream).AsLiteral()),
            Flow.Column(
                row.txNickname = new Label(TextStyle.Heading).AsLiteral(),
                Flow.Row(Space.XS, Decor.Icon("clock", Sizes.IconS), row.txLastLogin = new Label(TextStyle.Caption))).Grow(),
            .. actions,
        ]),
    }.With(row);
}
