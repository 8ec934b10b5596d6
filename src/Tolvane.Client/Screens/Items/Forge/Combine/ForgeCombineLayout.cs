/*
 * Builds the combine panel's tree and, through assignments nested in the expressions, fills the
 * fields of ForgeCombine, its wish slots and its store rows. Build joins three siblings: the main
 * panel, the forging effect and the result. As the last two lie outside mainPanel, CompleteAnim
 * can hide that panel and still show the result. The bench shares its half with the wish store,
 * and the wish list shares the other with the weapon list.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Forge;

static class ForgeCombineLayout
{
    const int WishOptions = 4;
    const float WishHeight = 124, WishLift = 10, LiftSeconds = 0.25f, SmithScale = 0.9f;

    public static Node Build(ForgeCombine panel) =>
        new Node
        {
            (panel.mainPanel = new Node
            {
                Flow.Row(Space.L,
                    new Node
                    {
                        Bench(panel).Fill(),
                        (panel.wishDim = new Node().Fill().Blocking().Hidden()),
                        (panel.wishStoreAnim = Drawer.FromLeft(WishStore(panel))),
                    }.Fill(),
                    new Node
                    {
                        (panel.wishListAnim = Drawer.FromRight(WishList(panel))),
                        (panel.equipAnim = Drawer.FromRight(panel.equipList = new ItemPicker("forge_your_specials:name",
                            ItemPicker.JobTabs(ForgeCombine.jobMap),
                            ItemPicker.SlotGrid(() => new ForgeCombineItem(panel).Build()),
                            "forge_no_specials:description"))),
                    }.Fill()),
            }.Fill()),
            (panel.successAnim = new ForgingEffect("forging_blades")),
            (panel.completeObj = new CombineComplete(panel))
                .Build(panel.comNpcText2 = new Label(TextStyle.Caption).Wrapping().Centred()),
        }.With(panel);

    /// <summary>
    /// The cover is a second button over the first: ForgeCombine.OnFrame shows it while combining
    /// is blocked, and its tap gives the reason.
    /// </summary>
    static Panel Bench(ForgeCombine panel) =>
        ForgeLayout.Bench("forge_combine_bench:name",
            ForgeLayout.OnAnvil(Flow.Row(Space.L,
                new Socket(Sizes.SlotXL).Named("Weapon1").With(panel.slot1 = new()),
                Decor.Icon("swords", Sizes.IconXL),
                new Socket(Sizes.SlotXL).Named("Weapon2").With(panel.slot2 = new()))),
            ForgeLayout.Costs(panel.goldCostText = new Price(), panel.garnetCostText = new Price()),
            ForgeLayout.Covered(
                panel.combineButton = Buttons.Primary("forge_combine:name").Named("DoCombine"),
                panel.buttonDim = new Button().Named("Cover")));

    /// <summary>
    /// The box with the wishes button fills the space that touchText is in, so hiding the box in
    /// OpenWishStore leaves the text there.
    /// </summary>
    static Flow WishList(ForgeCombine panel)
    {
        // The index given to a slot is its place in this list, which is what OnWishItemRemove
        // expects as slotIndex. The list is built in full here, so the nodes made below wrap the
        // same slots that ForgeCombine keeps.
        panel.wishListSlotList =
            [.. Enumerable.Range(0, ForgeLimits.Wishes).Select(index => new ForgeCombineWishListSlotItem(panel, index))];
        // The smith's speech label doubles as comNpcText1, so the text that ForgeCombine.OnCreated
        // sets there is what he says.
        var smith = new Keeper(ForgeLayout.SmithRig, null, SmithScale);
        panel.comNpcText1 = smith.Speech;
        return Flow.Column(Space.S,
            new Panel("forge_wish_list:name")
            {
                Flow.Column(Space.M,
                    new Inset
                    {
                        Flow.Column(Space.S,
                            Flow.Row(Space.XL, panel.wishListSlotList.Select(Build)).Centred(),
                            Labels.Caption("forge_wish_grade:description").Wrapping().Centred()),
                    },
                    new Node
                    {
                        (panel.touchText = new Label(TextStyle.Caption).Centred()),
                        (panel.wishSelectButton = new Box(Palette.Parchment)
                        {
                            (panel.wishStoreButton = Buttons.Secondary("forge_make_wishes:name")
                                .WithIcon("star").Named("Wishes")),
                        }.Fill()),
                    }.High(Sizes.ButtonM)),
            },
            smith.At(Anchor.Left).Grow());
    }

    /// <summary>
    /// The tween goes from rest to an offset of 10 in 0.25 seconds; OpenWishStore plays it forward
    /// and CloseWishStore plays it back.
    /// </summary>
    static Node Build(ForgeCombineWishListSlotItem slot) =>
        (slot.clickButton = new TapArea(new Node
        {
            (slot.itemIcon = new Slot(Sizes.SlotL)),
            (slot.emptyIcon = Decor.Icon("star_empty", Sizes.IconL)),
            (slot.heroIcon = new HeroMark()),
        })).Named("WishSlot").With(slot, slot.tween = new TweenPosition(Vector2.Zero, Vector2.UnitY * WishLift, LiftSeconds));

    /// <summary>
    /// The tabs come from jobMap, the same list that ListWishes indexes with the selected tab, so
    /// tab 2 means Enums.Job.assassin in both.
    /// </summary>
    static ItemPicker WishStore(ForgeCombine panel) =>
        panel.wishStore = new ItemPicker("forge_make_wishes:name", ItemPicker.JobTabs(ForgeCombine.jobMap),
            new RecyclingList(() => Build(new WishListStoreItem(panel)), WishHeight, gap: Space.XS),
            "forge_no_recipes:description");

    /// <summary>
    /// Sets no recipe; it stores the icons, labels and option rows in the fields of the row,
    /// through which they can be filled later.
    /// </summary>
    static Node Build(WishListStoreItem row) =>
        new TapArea(new Card
        {
            Flow.Row(Space.M,
                new Node { (row.itemIcon = new Slot()), (row.heroIcon = new HeroMark()) },
                Flow.Column(
                    row.itemName = new Label(TextStyle.Heading).Wrapping(),
                    row.heroName = new Label(TextStyle.Caption)).Grow(),
                (row.options = new RecipeRows(WishOptions)).Grow(1f)),
        }).Named("Wish").With(row);
}
