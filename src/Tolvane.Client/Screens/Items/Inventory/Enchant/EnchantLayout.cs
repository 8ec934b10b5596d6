/*
 * Builds the enchanting page: the preview and the material sockets on the left, the candidates on
 * the right, and the stage for the show held over them. Each helper fills the fields of the
 * InventoryEquipEnchant it is given, which later writes the texts and handles the buttons. Both
 * boards are registered through SlidingOut, so BeginShow and EndShow can move them.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

static class EnchantLayout
{
    const int CandidateColumns = 5, MaterialColumns = 10;
    const float CandidatesWidth = 530, MaterialSize = 52, DropFrom = 1.6f, DropSeconds = 0.18f;

    /// <summary>
    /// The side sends the left board off to the left and the right one to the right. The page
    /// starts hidden and is shown by ShowItem when an item is set.
    /// </summary>
    public static Node Build(InventoryEquipEnchant view) =>
        new Page("Smithy",
                Flow.Row(Space.M,
                    view.SlidingOut(Flow.Column(Space.S, Preview(view).Grow(), Materials(view)).Grow(), side: -1),
                    view.SlidingOut(Candidates(view), side: 1)).Aligned(Align.Stretch))
            .Holding(WorkbenchLayout.Stage(view, "anvil", "Rig/Ui/enchant", Result(view)))
            .Hidden().With(view);

    static Flow Preview(InventoryEquipEnchant view)
    {
        // The row's own labels serve as the old and the new value, so ApplyData writes straight
        // into the row.
        view.Option = new StatRow();
        (view.OptionValue, view.ApplyValue) = (view.Option.Value, view.Option.Bonus);
        view.Option.Add(Decor.Icon("arrow_right", Sizes.IconS));
        // The arrow was added after the row's own labels, so the new value is moved behind it to
        // read old value, arrow, new value.
        view.ApplyValue.BringToFront();
        view.Option.Caption.Style = view.OptionValue.Style = view.ApplyValue.Style = TextStyle.Heading;
        return Flow.Row(Space.M,
            WorkbenchLayout.Stand("anvil", view.itemImage = new MarkedItemSlot(Sizes.SlotXL)),
            new Glass
            {
                Flow.Column(Space.M,
                    WorkbenchLayout.NameRow(view),
                    Flow.Row(Space.L,
                        view.CurLevel = new Label(TextStyle.Banner).Colored(Palette.Cream),
                        Decor.Icon("arrow_right", Sizes.IconL),
                        view.NextLevel = new Label(TextStyle.Banner)).Centred(),
                    view.slider = new Bar(Palette.Gold),
                    view.Option),
            }.Padded(Space.L).Grow());
    }

    static Panel Materials(InventoryEquipEnchant view)
    {
        Price gold = new(CODE.GOLD), garnet = new(CODE.GARNET);
        (view.goldText, view.garnetText) = (gold.Amount, garnet.Amount);
        // One slot for each material allowed. OnClickEquipSlot refuses more than this number, so
        // its index into the list stays in range.
        view.materialSlots = [.. Enumerable.Range(0, EquipLimits.EnchantMaterials).Select(_ => new InventoryMaterialSlot(view))];
        return new Panel(dark: true)
        {
            Flow.Column(Space.S,
                Flow.Row(Space.S,
                    Labels.Heading("enchant_materials:name"),
                    view.materialCount = new Label(TextStyle.Heading).Grow(),
                    view.removeBtn = Buttons.Cancel("enchant_take_back:name").WithIcon("back").Small().Named("TakeBack")),
                new Grid(MaterialColumns, Space.XS).Holding(view.materialSlots.Select(Socket)),
                Flow.Row(Space.M,
                    new Plate { gold }.Grow(),
                    new Plate { garnet }.Grow(),
                    view.enchantBtn = Buttons.Primary("inchant:name").WithIcon("hammer").Large().Named("DoEnchant"))),
        };
    }

    /// <summary>
    /// The slot component is attached to the item's node, not to the socket. Hiding slot.Node
    /// therefore leaves the faint empty socket standing, and showing it plays the drop from 1.6
    /// times the size down to 1 in 0.18 seconds. No button is set, so a picked material does not
    /// react to taps.
    /// </summary>
    static Node Socket(InventoryMaterialSlot slot) =>
        new Node
        {
            new Slot(MaterialSize) { Alpha = 0.5f },
            (slot.item = new MarkedItemSlot(MaterialSize)).Hidden()
                .With(slot, new TweenScale(DropFrom, 1, DropSeconds) { PlaysWhenShown = true }),
        };

    static Panel Candidates(InventoryEquipEnchant view)
    {
        var tabs = ItemTabs.Equipment();
        // The order of the tabs matters: a toggle's index is cast to ItemSubType when the list is
        // filtered.
        view.categoryToggles = tabs.Tabs;
        return new Panel
        {
            Flow.Column(Space.S,
                tabs,
                new Well
                {
                    (view.scrollRect = new RecyclingList(() => Candidate(view), Sizes.SlotM + Space.S, CandidateColumns)),
                    (view.emptyNote = Decor.EmptyNote("enchant_no_candidates:description", "chest_open").Hidden()),
                    (view.sortUI = new SortUI(offersWorn: false).At(Anchor.BottomRight)),
                }.Padded(Space.S).Grow(),
                Flow.Row(Space.S,
                    Labels.Caption("enchant_hint:description").Wrapping().Grow(),
                    view.sortBtn = Buttons.Secondary("filter:name").WithIcon("filter").Named("Filter")).Padded((Space.S, 0))),
        }.Wide(CandidatesWidth);
    }

    static Node Candidate(InventoryEquipEnchant view)
    {
        var cell = new InventoryMaterialSlot(view);
        // The button is set before the component is attached, because the cell's OnCreated
        // subscribes to it only if it is there.
        return (cell.button = new TapArea(new Node { (cell.item = new MarkedItemSlot()) })).With(cell);
    }

    /// <summary>
    /// These labels are written by ApplyData together with the preview, so they have no code of
    /// their own for the result.
    /// </summary>
    static Panel Result(InventoryEquipEnchant view)
    {
        view.resultOption = new StatRow();
        view.resultOption.Caption.Style = view.resultOption.Value.Style = TextStyle.Heading;
        return new Panel("enchant_done:name", dark: true)
        {
            Flow.Column(Space.M,
                Flow.Row(Space.L,
                    view.resultLevel = new Label(TextStyle.Banner),
                    Flow.Column(Space.S, view.resultOption, view.resultSlider = new Bar(Palette.Gold)).Grow()),
                Buttons.Row(view.doneBtn = Buttons.Confirm("confirm:name").Named("Done"))),
        }.Wide(Sizes.PopupS);
    }
}
