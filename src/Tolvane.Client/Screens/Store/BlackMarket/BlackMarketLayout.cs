/*
 * Builds the node trees of the black market's page and of a single ware. While a tree is being
 * built, its parts are written into the public fields of the scene or slot that will drive it, so
 * those fields are filled once the method returns. Build makes an empty grid, and the scene adds
 * wares to it through the slot template.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

static class BlackMarketLayout
{
    const int SlotsInARow = 4;
    /// <summary>
    /// SlotHeight serves three ends that must agree: the height of a ware, the grid's least height
    /// of two rows (472), and the distance the blind falls.
    /// </summary>
    const float SlotHeight = 236, BlindSeconds = 0.45f, StampTilt = 10;

    public static Node Build(BlackMarketScene scene) =>
        new Node
        {
            new Page("Alley",
                Flow.Row(Space.M,
                    Shopkeeper.Build("Rig/Hero/31010507", "black_market_greeting:description"),
                    new Panel("black_market_wares:name", dark: true)
                    {
                        Flow.Column(Space.M,
                            scene.slotContainer = new Grid(SlotsInARow, Space.S) { MinHeight = 2 * SlotHeight },
                            Footer(scene)),
                    }.Grow()),
                UnlockAnimate.Build(out scene.UnlockAnimate)),
            (scene.goHelpPopup = new HelpPanel("black_market:name", "black_market_help:description")),
        }.With(scene);

    /// <summary>
    /// Found by SlotPath when the scene instantiates a ware. The blind starts one SlotHeight off
    /// its resting place and drops to it in 0.45 seconds, so its window clips what is still outside
    /// the ware. The sold-out stamp is held by the blind and moves with it.
    /// </summary>
    [Template(BlackMarketScene.SlotPath)]
    static Node BuildSlot()
    {
        var slot = new BlackMarketSlot();
        return (slot.button = new TapArea(new Node
        {
            new Card
            {
                Flow.Column(Space.XS,
                    slot.nameText = new Label(TextStyle.Body).Wrapping().Centred().Grow(),
                    slot.item = new Slot(Sizes.SlotL).At(Anchor.Centre),
                    new Plate { (slot.price = new Price()) }.Margined((0, Space.XS))),
            }.Fill(),
            (slot.goLock = new Box(Palette.Dimmer, Space.M) { Decor.Icon("lock", Sizes.IconXL) }.Fill().Hidden()),
            new Node
            {
                (slot.goBlind = new Image("Sprite/Store/blind") { Fit = ImageFit.Stretch }.Fill().Floating().Hidden()
                    .Holding(slot.soldOutMark = Shopkeeper.SoldOut().Set(mark => mark.Rotation = StampTilt))
                    .With(slot.blindTP = new TweenPosition(new(0, SlotHeight), default, BlindSeconds) { Ease = Ease.OutBounce })),
            }.Fill().Set(window => window.ClipsChildren = true),
        })).High(SlotHeight).Named("Ware").With(slot);
    }

    /// <summary>
    /// goFree and freeRefreshRemainText are one label, and refreshCostText is the amount inside
    /// goCost. Both the free count and the price start hidden, until DataViewUi knows from the
    /// offer which of them applies.
    /// </summary>
    static Flow Footer(BlackMarketScene scene) =>
        Flow.Row(Space.S,
            Decor.Icon("clock"),
            Labels.Body("black_market_next:name"),
            scene.time_text = new Label(TextStyle.Heading).Colored(Palette.Gold).Grow(),
            scene.goFree = (scene.freeRefreshRemainText = new Label(TextStyle.Body).Colored(Palette.Gain)).Hidden(),
            scene.refreshBtn = Buttons.Primary("black_market_refresh:name").WithIcon("refresh").Named("Refresh")
                .WithPrice(new Price(CODE.JEWEL).Hidden()
                    .Set(cost => (scene.goCost, scene.refreshCostText) = (cost, cost.Amount))));
}
