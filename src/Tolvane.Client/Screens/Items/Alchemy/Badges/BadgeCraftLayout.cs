/*
 * Builds the node tree of the badge brewing panel and hands its parts to the components that drive
 * them. Build makes the slot components first, then lays out the three kind buttons, the row of
 * cauldrons and the hidden confirm popup, filling the scene's fields as it goes. Cauldron does the
 * same for one slot, so scene and slots find their controls in their own fields.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

static class BadgeCraftLayout
{
    const int Cauldrons = 3;
    // The kinds of badge stand wider than the cauldrons under them, so that their names keep their size.
    const float KindWidth = 296;
    const float ColumnWidth = 262, BetWidth = 120, BarWidth = 200, LiftHeight = 18, LiftSeconds = 0.25f;

    public static Node Build(BadgeCraftScene view)
    {
        // Made before the tree, because the row of cauldrons below is built from this list. A
        // slot's position in it is the cauldron index that RenderSlots passes on and the requests
        // send.
        view.craftSlots = [.. Enumerable.Range(0, Cauldrons).Select(_ => new BadgeCraftSlot(view))];
        return new Node
        {
            Flow.Column(
                Flow.Row(Space.S,
                    view.맹공 = Kind(Enums.Badge.fury, AlchemyLayout.FuryBadge, CODE.GOLD),
                    view.철벽 = Kind(Enums.Badge.iron, AlchemyLayout.IronBadge, CODE.GARNET),
                    view.집중 = Kind(Enums.Badge.focus, AlchemyLayout.FocusBadge, CODE.OPAL)),
                Flow.Spacer(),
                Flow.Row(Space.S, view.craftSlots.Select(Cauldron))),
            (view.confirmPopup = new Popup(null, Sizes.PopupS,
                Labels.Body("alert:rate_up_for_currency_amount:description").Wrapping().Centred(),
                AlchemyLayout.Counter("Bet",
                    new Well { (view.betText = new Label(TextStyle.Title).Centred()) }.Wide(BetWidth), out view.SetValueButtons),
                new Inset
                {
                    Flow.Column(Space.S,
                        Flow.Row(Space.M, view.currencyText = new Label(TextStyle.Heading), view.price = new Price()).Centred(),
                        Flow.Row(Space.S, Decor.Icon("clock"), view.timeText = new Label(TextStyle.Body)).Centred()),
                },
                Buttons.Row(view.brewButton = Buttons.Primary("alchemy_brew:name").WithIcon("flask").Large().Named("Brew")))
                    .Hidden()),
        }.With(view);
    }

    /// <summary>
    /// The enum name forms the localization key and names the button: fury gives "fury_badge:name"
    /// and a button called "fury".
    /// </summary>
    static TapArea Kind(Enums.Badge kind, long picture, long currency) =>
        new TapArea(new Panel(dark: true) { CatchesPointer = false }.Holding(
            Flow.Row(Space.S,
                AlchemyLayout.Item(picture, Sizes.IconXL).Bobbing(),
                Flow.Column(Space.XS,
                    Labels.Heading($"{kind}_badge:name").Wrapping(),
                    Flow.Row(Space.XS,
                        new Price(currency).Small(), Labels.Body("alchemy_brew:name").Colored(Palette.Gold))).Grow())))
            .Wide(KindWidth).Named($"{kind}");

    static Node Cauldron(BadgeCraftSlot slot)
    {
        slot.station = new JobStation(AlchemyLayout.CauldronRig, "alchemy_cauldron_idle:description").Wide(ColumnWidth);
        slot.station.WithTimeBar(slot.progress = new Bar(Palette.Leaf).Wide(BarWidth).Hidden());
        slot.station.UnlockButton.WithPrice(slot.unlockPrice = new Price());
        var pot = slot.station.Picture.GetInChildren<Rig>()!;
        // The tween starts at the rig's resting place and ends 18 higher, a quarter of a second
        // later. SetData plays it forward for a cauldron with a brew and in reverse for one
        // without.
        slot.lift = pot.AddComponent(new TweenPosition(pot.Position, pot.Position + new Vector2(0, LiftHeight), LiftSeconds));
        return slot.station.With(slot);
    }
}
