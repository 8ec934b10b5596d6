/*
 * Builds the bazaar and the treasury from one frame. Each public Build for a scene picks a
 * shopkeeper, tabs and a recycling list, and a private Build sets them into the page, adds the
 * hidden cancellation notice and attaches the scene. The list makes its cells through a factory
 * that pairs a new slot component with its card, and the card builders fill in the slot's fields.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The bazaar and the treasury.</summary>
static class ShopLayout
{
    const int ProductsInARow = 2;
    const float ProductHeight = 226, PackageHeight = 226, PictureSize = 164, EntryWidth = 124, BuyWidth = 150;

    // A name of one long word may widen its entry by this much rather than shrink below reading size.
    const float WidestEntry = EntryWidth + Space.XL;

    // A tab has two rows of goods, and a tall window would leave bare boards under them.
    const float TallestShelves = 628;

    const float TabHeight = 60;

    /// <summary>
    /// Two products stand in a row. The tabs reach scene.togle in the order listed here, so moving
    /// one changes its index there.
    /// </summary>
    public static Node Build(ShopScene scene) => Build(scene, "Bazaar",
        Shopkeeper.Build("Rig/Folk/baker", "shop_greeting:description"),
        new TabBar(
            ItemTab("shop_jewels:name", CODE.JEWEL),
            ItemTab("shop_gold:name", CODE.GOLD),
            ItemTab("shop_keys:name", CODE.KEY),
            ItemTab("shop_rift_keys:name", CODE.RIFTKEY),
            ItemTab("shop_stones:name", CODE.EVO_Furi_M)),
        new RecyclingList(() => Build(new ShopSlot(scene)), ProductHeight, ProductsInARow, Space.S));

    /// <summary>
    /// Packages pass no count per row and leave it to the list's default.
    /// </summary>
    public static Node Build(ShopSpecialScene scene) => Build(scene, "Treasury",
        Shopkeeper.Build("Rig/Folk/watchman", "package_greeting:description"),
        new TabBar(
            new Tab("package_special:name", "Sprite/Icon/Ui/gift"),
            new Tab("package_growth:name", "Sprite/Icon/Ui/arrow_up"),
            new Tab("package_limited:name", "Sprite/Icon/Ui/clock")),
        new RecyclingList(() => Build(new ShopSpecialSlot(scene)), PackageHeight, gap: Space.S));

    public static Node Plus() => Decor.Icon("plus", Sizes.IconS).At(Anchor.Top, y: -Space.XL).Named("Plus");

    /// <summary>
    /// The column is at least 124 wide and may grow by Space.XL; a name that needs more has to
    /// wrap.
    /// </summary>
    public static Node Entry(Sprite? icon, string name, string count) =>
        Flow.Column(
            new Slot().Set(slot => slot.Show(icon, amount: count)).At(Anchor.Centre),
            new Label(TextStyle.Caption) { Text = name }.Wrapping().Centred())
        .Set(entry => (entry.MinWidth, entry.MaxWidth) = (EntryWidth, WidestEntry)).At(Anchor.Top);

    // Tall enough that a long name of goods, such as the rift keys', takes two lines at its full size.
    static Tab ItemTab(string key, long item) => new Tab(key, $"Sprite/Icon/Item/{item}").Taller(TabHeight);

    static Node Build(Storefront scene, string place, Node keeper, TabBar tabs, RecyclingList list)
    {
        (scene.togle, scene.loopScroll) = (tabs.Tabs, list);
        // The popup's own close button is handed to PopupSubscribeCancel, which wires it to
        // GManager.
        var notice = new Popup("subscribe_cancel:name", Sizes.PopupM,
            new Inset { Labels.Body("subscribe_cancel:description").Wrapping() }.Padded(Space.L));
        // Two rows of 226 and tabs of 60 make 512, leaving 116 of the 628 for gaps and edges.
        var shelves = new Panel { MaxHeight = TallestShelves }.Holding(Flow.Column(Space.S, tabs, new Inset { list }.Grow()));
        // The notice follows the page so that it is drawn over it, and the scene sits on the node
        // that holds both.
        return new Node
        {
            new Page(place,
                Flow.Row(Space.M, keeper, shelves.Fill()),
                scene.SubscribeCancelBtn = Buttons.Cancel("subscribe_cancel:name").Small().At(Anchor.TopLeft)),
            (scene.SubscribeCancel = notice.With(new PopupSubscribeCancel { SubscribeCloseBtn = notice.CloseButton }).Hidden()),
        }.With(scene);
    }

    /// <summary>
    /// The whole card is the button. The price sign is a button too, so it ignores the pointer to
    /// let taps reach the card. bonusGo and bonusText are the same label, so hiding one hides the
    /// other.
    /// </summary>
    static Node Build(ShopSlot cell) =>
        (cell.button = new TapArea(new Card(dark: true)
        {
            Flow.Row(Space.S,
                Display(out cell.thumb),
                Flow.Column(Space.S,
                    // A long name takes a second line at its full size rather than shrink below its neighbours'.
                    cell.txt_top = new Label(TextStyle.Heading).Wrapping().Centred(),
                    Flow.Row(Space.S,
                        cell.txt_BaseCount = new Label(TextStyle.Body),
                        cell.bonusGo = cell.bonusText = new Label(TextStyle.Body).Colored(Palette.Gain)).Centred(),
                    cell.txt_TotalCount = new Label(TextStyle.Title).Centred(),
                    Sign(ButtonLook.Leaf, cell.price = new Price()).Set(sign => sign.IgnoresPointer = true))
                    .Grow().Padded((Space.S, 0))),
        })).With(cell);

    /// <summary>
    /// Here only the price sign buys, not the card. It starts disabled, so it has to be enabled
    /// before a purchase is possible, and goContents starts empty.
    /// </summary>
    static Node Build(ShopSpecialSlot cell) =>
        new Card(dark: true)
        {
            Flow.Row(Space.S,
                Display(out cell.thumb),
                Flow.Column(Space.XS,
                    cell.txt_top = new Label(TextStyle.Title),
                    cell.goContents = Flow.Row().Grow(),
                    cell.goTypeA = Flow.Row(Space.L,
                        cell.CountA = new Label(TextStyle.Banner),
                        cell.DescA = new Label(TextStyle.Body).Wrapping().Grow()).Grow(),
                    cell.Desc = new Label(TextStyle.Caption)).Fill(),
                Flow.Column(Space.S,
                    new Plate { (cell.Limit = new Label(TextStyle.Heading)), (cell.RemainTime = new Label(TextStyle.Body)) },
                    cell.SendPurchas_Btn = Sign(ButtonLook.Gold, cell.CurPrice = new Price())
                        .Set(sign => sign.Interactable = false),
                    cell.goSoldOut = Shopkeeper.SoldOut()).Wide(BuyWidth)),
        }.With(cell);

    /// <summary>
    /// The glow comes first to lie behind the picture, and at 164 * 1.3 = 213.2 it shows around it.
    /// </summary>
    static Node Display(out Image picture) =>
        new Node { Decor.Glow(PictureSize * 1.3f, Palette.Gold.WithAlpha(0.6f)), (picture = Decor.Picture(PictureSize)) };

    /// <summary>
    /// The button's own label is hidden, which leaves the price alone on it.
    /// </summary>
    static GameButton Sign(ButtonLook look, Price price) => new GameButton(look).WithPrice(price).Set(sign => sign.Label.Hide());
}
