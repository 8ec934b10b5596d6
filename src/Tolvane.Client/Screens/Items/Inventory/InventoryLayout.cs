/*
 * Builds the node tree of the inventory and hands the scene the controls it works with. Each
 * builder creates its nodes and stores them in the scene's fields in the same expression, so the
 * scene can attach handlers only once Build has run. The list page comes first, followed by the
 * workbenches, the info popups and the two reveals, which the scene itself owns. Cells of the list
 * are made on demand by the factory given to the recycling list.
 */
using Tolvane.Scene.Store;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Inventory;

static class InventoryLayout
{
    const int Columns = 8;
    const float SideWidth = 204, KeeperScale = 0.78f;

    public static Node Build(InventoryScene scene) =>
        new Node("Inventory")
        {
            (scene.listPage = new Page("Storehouse",
                Flow.Row(Space.S, Categories(scene), Shelves(scene)).Aligned(Align.Stretch))),
            EnchantLayout.Build(new InventoryEquipEnchant(scene)),
            RerollLayout.Build(new InventoryOptionChange(scene)),
            InventoryEquipInfo.Build(),
            InventoryBadgeInfo.Build(),
            TicketLayout.Build(new InventoryTicketInfo(scene)),
            RevealLayouts.Build(scene.heroOne),
            RevealLayouts.Build(scene.equipOne),
        }.With(scene);

    /// <summary>
    /// The tabs follow the same order as the sets in Sub_category, from equipment to quest; a
    /// category added to one needs its counterpart at the same place in the other.
    /// </summary>
    static Flow Categories(InventoryScene scene)
    {
        var tabs = new TabBar(Axes.Y,
            Category(ItemMainType.equip, "Item/11010303"),
            Category(ItemMainType.badge, "Item/16010105"),
            Category(ItemMainType.craft, "Item/21708190"),
            Category(ItemMainType.ticket, "Item/42100005"),
            Category(ItemMainType.tool, "Item/21808090"),
            Category(ItemMainType.quest, "Ui/scroll"));
        scene.MainToggles = tabs.Tabs;
        var keeper = Rig.Load("Rig/Folk/farmer", "idle").At(Anchor.Bottom, y: Space.S).Scaled(KeeperScale);
        return Flow.Column(tabs, new Node { keeper }.Grow()).Wide(SideWidth);
    }

    static Tab Category(ItemMainType type, string icon) =>
        new Tab($"inventory_tab:{type}:name", $"Sprite/Icon/{icon}").Named($"{type}").High(Sizes.ButtonM).Set(tab =>
        {
            ((Medal)tab.Icon).Sized(Sizes.IconL).IsBare = true;
            // The label takes the width that the icon leaves, so captions of different lengths
            // start at the same edge.
            tab.Label.Aligned(Anchor.Left).Grow().Style = TextStyle.Heading;
        });

    static Panel Shelves(InventoryScene scene)
    {
        // One set for each main tab, in the order of Categories: the fourth holds hero and
        // equipment tickets, as the fourth tab is the ticket one. Quest has no subcategories but
        // keeps an empty set, so that the positions still agree.
        scene.Sub_category =
        [
            ItemTabs.Equipment(),
            ItemTabs.Badges(),
            ItemTabs.Groups((ItemSubType.chips, 13010103), (ItemSubType.manufacture, 21708170)),
            ItemTabs.Of((ItemSubType.heroTicket, 42100003), (ItemSubType.equipTicket, 43100003)),
            ItemTabs.Of((ItemSubType.expTicket, 21808070), (ItemSubType.evostones, CODE.EVO_Furi_M),
                (ItemSubType.upgradeScroll, 21608104)),
            ItemTabs.Of(),
        ];
        return new Panel
        {
            Flow.Column(Space.S,
                new Node().Holding(scene.Sub_category),
                new Well
                {
                    (scene.scrollRect = new RecyclingList(() => Build(new InventorySlot(scene)), Sizes.SlotL + Space.S, Columns)),
                    (scene.emptyNote = Decor.EmptyNote("inventory_empty:description", "chest_open").Hidden()),
                    (scene.sortUI = new SortUI().At(Anchor.BottomRight)),
                }.Padded(Space.S).Grow(),
                new Node { Footer(scene), SellBar(scene) }.High(Sizes.ButtonL)),
        }.Grow();
    }

    /// <summary>
    /// Shares one node of fixed height with the sell bar, which slides over it while things are
    /// being sold.
    /// </summary>
    static Flow Footer(InventoryScene scene) =>
        Flow.Row(Space.S,
            scene.limitPlate = new Plate
            {
                Flow.Row(Space.S, Decor.Icon("bag"), scene.limit_txt = new Label(TextStyle.Heading)),
            },
            scene.Limit_btn = Buttons.Icon("plus", ButtonLook.Leaf).Named("Expand"),
            scene.hint = new Label(TextStyle.Body).Wrapping().Balancing().Centred().Grow(),
            scene.Sort_Btn = Buttons.Secondary("filter:name").WithIcon("filter").Named("Filter"),
            scene.SellList_btn = Buttons.Primary("sell:name").WithIcon("sell").Named("SellMode")).Padded((Space.S, 0));

    static Drawer SellBar(InventoryScene scene)
    {
        // The price's own label becomes Sell_Text, so the scene's SellUi writes straight into the
        // plate below. The toggles must be assigned before the row that lays them out, and must
        // run upwards from grade 1, because the scene finds the toggle of grade n at n - 1.
        var total = new Price(CODE.GOLD);
        (scene.Sell_Text, scene.GradeToggles) = (total.Amount, [.. ItemTabs.Grades.Select(Tab.Grade)]);
        scene.sellPanel = new Drawer().Fill();
        scene.sellPanel.Tray.Add(new Card(dark: true)
        {
            Flow.Row(Space.S,
                Flow.Row(Space.XS, scene.GradeToggles),
                new Plate { total }.Grow(),
                scene.SellClose_btn = Buttons.Cancel("cancle:name").Small().Named("SellClose"),
                scene.Sell_Btn = Buttons.Danger("sell:name").WithIcon("sell").Small().Named("SellFlagged")),
        }.Fill().Blocking());
        return scene.sellPanel;
    }

    /// <summary>
    /// The tap area and the check box lie on top of each other in one cell. The check box starts
    /// hidden, which leaves the tap area in use until the cell shows the box.
    /// </summary>
    static Node Build(InventorySlot cell) =>
        new Node
        {
            (cell.button = new TapArea(new Node { (cell.item = new MarkedItemSlot(Sizes.SlotL)) })),
            (cell.checkBox = new Choice(new Node { (cell.pick = new PickMark()) }, framed: false).Sized(Sizes.SlotL).Hidden()),
        }.With(cell);
}
