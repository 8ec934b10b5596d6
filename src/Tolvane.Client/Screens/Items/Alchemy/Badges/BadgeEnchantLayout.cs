/*
 * Builds the node tree of the badge enchanting panel: on one side the preview of the base above
 * its materials, on the other the list of badges with its filter. Build first makes the
 * description popup and the picker, then places them with what Preview and Materials return. On
 * the way the scene's fields are filled with the controls that it later reads and writes. The
 * scene is attached at the end, and its OnCreated depends on those fields.
 */
using Tolvane.Model;
using Tolvane.Scene.Inventory;

namespace Tolvane.Scene.Alchemy;

static class BadgeEnchantLayout
{
    const int MaterialColumns = 10;
    const float MaterialSize = 46, AltarWidth = 200, AltarHeight = 230;

    // The picker has the height for names of badges of two lines at their full size.
    const float TabHeight = 60;

    public static Node Build(BadgeEnchantScene view)
    {
        var info = InventoryBadgeInfo.Build();
        // The component sits on the node just built; the scene needs it to fill the description
        // and to set what its button does.
        view.badgeInfo = info.Get<InventoryBadgeInfo>()!;
        view.badgeInfo.ActionButton.Named("Choose").Look = ButtonLook.Leaf;
        view.badgeInfo.ActionButton.Content.GetInChildren<Image>()!.Hide();
        // The cells come from the factory given here and look up their badge by index in the
        // scene's badgeList. The counts that the scene passes to Refill and Refresh must therefore
        // match that list. The tabs must keep the order of TabTypes, with which the scene pairs
        // them.
        view.picker = new ItemPicker("badge:name", ItemTabs.Badges().Taller(TabHeight),
            ItemPicker.SlotGrid(() => new AlchemyBadgeSlot(view).Build()), "alchemy_no_badges:description").WithoutClose();
        return new Node
        {
            AlchemyLayout.Bench(
                Flow.Column(Space.S, Preview(view).Grow(), Materials(view)).Grow(),
                Flow.Column(Space.S,
                    new Node { view.picker.Fill(), (view.sortUI = new SortUI().At(Anchor.BottomRight)) }.Grow(),
                    Flow.Row(Space.S,
                        new Plate { Labels.Caption("alchemy_enchant_hint:description").Wrapping().Centred() }.Grow(),
                        view.sortButton = Buttons.Secondary("filter:name").WithIcon("filter").Named("Filter")))
                    .Wide(ItemPicker.UsualWidth).Padded((0, Space.S))),
            info,
        }.With(view);
    }

    /// <summary>
    /// In both pairs of labels the left one shows the base as it is and the right one what the
    /// chosen materials would make of it. ShowBase writes the left side and ApplyData the right
    /// side and the bar.
    /// </summary>
    static Flow Preview(BadgeEnchantScene view) =>
        Flow.Row(Space.M,
            new Node
            {
                Decor.Glow(AltarHeight, Palette.Violet),
                new Image("Sprite/Workbench/altar").Wide(AltarWidth).At(Anchor.Bottom),
                new Node { (view.baseSlot = new Socket(Sizes.SlotXL).Named("Base")) }.At(Anchor.Top).Bobbing(),
            }.Sized(AltarWidth, AltarHeight),
            new Glass
            {
                Flow.Column(Space.M,
                    Flow.Row(Space.L,
                        view.curLevel = new Label(TextStyle.Banner).Colored(Palette.Cream),
                        AlchemyLayout.Arrow(),
                        view.nextLevel = new Label(TextStyle.Banner)).Centred(),
                    view.slider = new Bar(Palette.Gold),
                    view.optionName = new Label(TextStyle.Heading).Centred(),
                    Flow.Row(Space.S,
                        view.curValue = new Label(TextStyle.Heading),
                        AlchemyLayout.Arrow(Sizes.IconS),
                        view.nextValue = new Label(TextStyle.Heading).Colored(Palette.Gain)).Centred()),
            }.Padded(Space.L).Grow());

    static Panel Materials(BadgeEnchantScene view)
    {
        // One slot for each material allowed. OnClickBadgeSlot stops at the same limit, so its
        // index into this list stays in range.
        view.materialSlots =
            [.. Enumerable.Range(0, AlchemyLimits.EnchantMaterials).Select(_ => new AlchemyBadgeMaterialSlot(MaterialSize))];
        // A grid cell stacks a faded empty slot and a hidden material slot, so the empty one is
        // seen until RenderUI shows the other.
        return new Panel(dark: true)
        {
            Flow.Column(Space.S,
                Flow.Row(Space.S,
                    Labels.Heading("enchant_materials:name"),
                    view.materialCount = new Label(TextStyle.Heading).Grow(),
                    view.materialRemove = Buttons.Cancel("enchant_take_back:name").Small().Named("TakeBack"),
                    view.materialRefresh = Buttons.Icon("refresh").Named("ClearMaterials")),
                new Grid(MaterialColumns, Space.XS).Holding(
                    view.materialSlots.Select(slot => new Node { new Slot(MaterialSize) { Alpha = 0.5f }, slot.Hidden() })),
                Flow.Row(Space.M,
                    new Plate { (view.price = new Price()) }.Grow(),
                    view.enchantButton = Buttons.Primary("inchant:name").WithIcon("flask").Large().Named("DoEnchant"))),
        };
    }
}
