/*
 * Builds the node trees for the equipment tab, its cells and the comparison popup. While it
 * builds, each method stores the controls in the fields of the component that it is given, so the
 * tree has to exist before that component's OnCreated connects its buttons. The components'
 * factories take Tab and Comparison as their builders, and the tab's list calls Cell whenever it
 * needs another cell.
 */
namespace Tolvane.Scene.Heroes;

static class EquipmentLayouts
{
    const int Columns = 6;

    public static Node Tab(HeroInventory view) =>
        Flow.Column(Space.S,
            view.equipmentToggleList = ItemTabs.Equipment(),
            new Well
            {
                (view.scrollRect = new RecyclingList(() => Cell(new HeroInventoryItem(view)), Sizes.SlotM + Space.S, Columns)),
                (view.emptyNote = Decor.EmptyNote("hero_no_equipment:description", "anvil")),
            }.Padded(Space.S).Grow(),
            view.categoryName = new Label(TextStyle.Body).Centred());

    // It stands over the tabs, and leaves the hero and the slots in sight.
    public static Node Comparison(ItemPopupDialogueHandler view)
    {
        var popup = new Popup(null, HeroInfoLayout.PanelWidth,
            Flow.Row(Space.S,
                view.currentEquipObjPopup = new EquipCard().Grow(),
                view.newItem = new EquipCard().Grow()).Aligned(Align.Stretch),
            Flow.Row(Space.S,
                view.toForgeButton = Buttons.Secondary("hero_to_forge:name").WithIcon("anvil").Small(),
                view.toForgeItemUpgradeButton = Buttons.Secondary("inchant:name").WithIcon("hammer").Small(),
                view.toForgeOptionChangeButton = Buttons.Secondary("hero_to_reroll:name").WithIcon("dice").Small()).Centred(),
            Buttons.Row(
                view.equipButton = Buttons.Primary().Named("Equip"),
                view.otherPlayerEquipText = Labels.Heading("hero_worn_by_other:name")));
        (view.catagoryText, view.closeButton) = (popup.Title, popup.CloseButton);
        popup.Frame.Parent!.At(Anchor.Right, -Space.M);
        // EquipTarget starts empty; ItemPopupDialogueHandler adds a copy of the worn item's slot
        // to it.
        return popup.Holding(view.EquipTarget = new Node().Floating());
    }

    /// <summary>
    /// The list reuses a cell for other items through ScrollCellIndex, so nothing set here may
    /// depend on one item.
    /// </summary>
    static Node Cell(HeroInventoryItem cell) =>
        new Node
        {
            (cell.itemClickButton = new TapArea(new Node
            {
                (cell.itemImage = new ItemSlot()),
                (cell.unavailableTag = new Box(Palette.Dimmer, Space.S) { Decor.Icon("lock") }.Fill()),
                (cell.equippedHeroImage = new HeroMark()),
            })),
        }.With(cell);
}
