/*
 * Builds the reroll panel's widgets and stores them in the fields of InventoryOptionChange, which
 * fills them later. Showcase and Board make the two halves that slide apart for the show, and
 * Result makes the comparison that WorkbenchLayout.Stage keeps hidden until then.
 */
namespace Tolvane.Scene.Inventory;

static class RerollLayout
{
    const float ShowcaseWidth = 460, ShowcaseScale = 1.3f, OpenSeconds = 0.25f, OpenDrop = 24;

    /// <summary>
    /// The view is attached last, when the widgets it wires in OnCreated have been assigned. The
    /// page starts hidden.
    /// </summary>
    public static Node Build(InventoryOptionChange view) =>
        new Page("Observatory",
                Flow.Row(Space.XL, view.SlidingOut(Showcase(view), side: -1), view.SlidingOut(Board(view), side: 1)).Centred())
            .Holding(WorkbenchLayout.Stage(view, "altar", "Rig/Ui/reroll", Result(view)))
            .Hidden().With(view);

    /// <summary>
    /// At this scale the stand, 240 by 270, is drawn 312 by 351, which leaves room within the width
    /// of 460.
    /// </summary>
    static Flow Showcase(InventoryOptionChange view) =>
        Flow.Column(Space.M,
            new Node
            {
                WorkbenchLayout.Stand("altar", view.itemImage = new MarkedItemSlot(Sizes.SlotXL)).Scaled(ShowcaseScale),
            }.Padded((0, Sizes.IconL)),
            new Glass { WorkbenchLayout.NameRow(view) }).Wide(ShowcaseWidth);

    /// <summary>
    /// Two nodes on purpose: the outer one is handed to SlidingOut, while openBoard moves the panel
    /// inside it, so the two movements don't fight over one position. The panel drops 24 into place
    /// each time SetData plays the tween.
    /// </summary>
    static Node Board(InventoryOptionChange view) =>
        new Node
        {
            new Panel("equip_optionchange:name")
            {
                Flow.Column(Space.S,
                    Decor.Section("option_current:name"),
                    new Card { (view.currentOptions = new OptionRows()) },
                    Decor.Section("option_rollable:name"),
                    new Inset { (view.rollableOptions = new OptionRows()) },
                    Flow.Row(Space.S,
                        Labels.Body("option_rerolls_left:name").Wrapping().Grow(),
                        new Plate { (view.leftCount = new Label(TextStyle.Title)) },
                        view.changeBtn = Buttons.Primary("option_reroll:name").WithIcon("dice").Large()
                            .WithPrice(view.price = new Price()).Named("DoReroll")).Padded(Space.XS)),
            }.Fill().With(view.openBoard = new TweenPosition(new Vector2(0, OpenDrop), Vector2.Zero, OpenSeconds)),
        }.Wide(Sizes.PopupS + Sizes.SlotS);

    /// <summary>
    /// Both panels grow and stretch alike, which keeps their rows level, as the pairing of old and
    /// new options in OnSuccess needs.
    /// </summary>
    static Flow Result(InventoryOptionChange view) =>
        Flow.Column(Space.S,
            Flow.Row(Space.M,
                new Panel("option_before:name", dark: true) { (view.beforeOptions = new OptionRows()) }.Grow(),
                Decor.Icon("arrow_right", Sizes.IconXL).At(Anchor.Centre),
                new Panel("option_after:name") { (view.afterOptions = new OptionRows()) }.Grow()).Aligned(Align.Stretch),
            Buttons.Row(view.resultBtn = Buttons.Confirm("confirm:name").Named("Done"))).Wide(Sizes.PopupL);
}
