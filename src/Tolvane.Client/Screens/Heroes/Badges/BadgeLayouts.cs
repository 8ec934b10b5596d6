/*
 * Builds the node trees of the badge tab, its sockets, its list cells and the badge popup, and
 * puts the controls that change or take clicks into fields of the components that drive them.
 * HeroBadge.Factory passes Tab to its panel factory, while HeroBadge.OpenPopup reaches Description
 * through BadgePopup.Path. The components' OnCreated methods wire up those fields, which start as
 * null, so a control left unassigned here fails there or at its first use.
 */
namespace Tolvane.Scene.Heroes;

static class BadgeLayouts
{
    const int Columns = 6;
    // The filter's tabs are taller than most, so that a long kind of badge takes two lines rather than shrink.
    const float SocketSize = 78, FilterHeight = 60;

    public static Node Tab(HeroBadge view) =>
        Flow.Column(Space.S,
            Flow.Row(Space.S, Enumerable.Range(1, HeroBadge.Kinds.Length).Select(kind => Sockets(view, kind))),
            view.filter = new TabBar(["all:name", .. HeroBadge.Kinds.Select(kind => $"{kind}_badge:tab")]).Taller(FilterHeight),
            new Well
            {
                (view.scrollRect = new RecyclingList(() => Cell(new HeroBadgeItem(view)), Sizes.SlotM + Space.S, Columns)),
                (view.emptyNote = Decor.EmptyNote("hero_no_badges:description", "flask")),
            }.Padded(Space.S).Grow());

    /// <summary>
    /// HeroBadge finds a socket by its place in slotList, so the kinds, which count from 1, must be
    /// added in rising order: kind 1 fills places 0 and 1, kind 2 places 2 and 3.
    /// </summary>
    static Node Sockets(HeroBadge view, int kind)
    {
        // The list is read twice, for slotList and for the screen; a lazy query would make
        // different slots for each.
        var pair = Enumerable.Range(0, HeroBadge.SocketsPerKind).Select(_ => new BadgeSlot(view, kind)).ToList();
        view.slotList.AddRange(pair);
        return new Card(dark: true)
        {
            Flow.Column(Space.XS,
                Labels.Body($"{HeroBadge.Kinds[kind - 1]}_badge:name"),
                Flow.Row(Space.S, pair.Select(Socket))).Centred(),
        }.Grow();
    }

    static Node Socket(BadgeSlot slot) =>
        new Node
        {
            (slot.slotButton = new TapArea(new Node
            {
                new Slot(SocketSize),
                Decor.Icon("plus"),
                (slot.equippedBadge = new ItemSlot(SocketSize)),
                (slot.lockedSlot = new Box(Palette.Night, Space.S) { Decor.Icon("lock", Sizes.IconL) }.Fill().Margined(Space.XS)),
            }).Named("Socket")),
            (slot.equip = Flourish.Sparkle()),
            UnlockAnimate.Build(out slot.unlockAnimate),
        }.With(slot);

    static Node Cell(HeroBadgeItem cell) =>
        new Node
        {
            (cell.itemClickButton = new TapArea(
                new Node { (cell.badgeImage = new ItemSlot()), (cell.heroIcon = new HeroMark()) })),
        }.With(cell);

    [Template(BadgePopup.Path)]
    static Node Description()
    {
        var view = new BadgePopup();
        // The popup makes its own title label and close button, so the view can take them over
        // only once it is built.
        var popup = new Popup(null, Sizes.PopupS,
            Flow.Row(Space.L,
                view.badgeImage = new ItemSlot(Sizes.SlotXL),
                new Inset
                {
                    Flow.Column(Space.XS,
                        view.optionName = new Label(TextStyle.Heading).Wrapping().Centred(),
                        view.optionValue = new Label(TextStyle.Title).Centred()).Justified(Align.Centre),
                }.Fill()),
            Buttons.Row(
                view.goContent = Buttons.Secondary("hero_to_alchemy:name").WithIcon("flask"),
                view.confirmButton = Buttons.Primary().Named("Confirm")));
        (view.badgeName, view.cancelButton) = (popup.Title, popup.CloseButton);
        return popup.With(view);
    }
}
