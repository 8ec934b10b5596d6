/*
 * Draws one cell of the inventory's recycling list and answers presses on it. The list calls
 * ScrollCellIndex whenever the cell takes on another row, and slotIndex then ties later presses to
 * that row. The scene's category decides which of the presenter's lists is read, both for drawing
 * and in Describe. While selling, the check box marks rows through SlotCheck and the details stay
 * shut.
 */
using Tolvane.Manager;
using Tolvane.MVP;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Inventory;

/// <summary>One cell of the inventory's list, for whatever kind of thing is listed.</summary>
public sealed class InventorySlot(InventoryScene scene) : Component, IListCell
{
    public MarkedItemSlot item = null!;
    public Button button = null!;
    public Toggle checkBox = null!;
    public PickMark pick = null!;

    public int slotIndex { get; private set; }

    InventoryPresenter Presenter => scene.GetPresenter();

    public void ScrollCellIndex(int idx)
    {
        (slotIndex, Node.Name) = (idx, $"Cell {idx}");
        // Stays false for crafting items, tools and tickets, so while selling they are greyed and
        // get no check box.
        bool isFree = false;
        switch (scene.GetCategoryMain())
        {
            case ItemMainType.equip:
                item.Show(Presenter.equipList[idx]);
                isFree = Presenter.equipList[idx].occupiedTo == 0;
                break;
            case ItemMainType.badge:
                var badge = Presenter.badgeList[idx];
                item.Show(badge, scene.GetHeroSeedUid(badge.occupiedTo));
                isFree = badge.occupiedTo == 0;
                break;
            case ItemMainType.craft or ItemMainType.tool:
                item.Show(Presenter.itemList[idx]);
                break;
            case ItemMainType.ticket:
                item.Show(Presenter.ticketList[idx]);
                break;
        }
        checkBox.Shown = scene.isSell && isFree;
        // Set silently, because a reused cell would otherwise run SlotCheck and write to the sell
        // data merely by scrolling. The tick must therefore be drawn by hand. Without a SellArr
        // the box is off.
        checkBox.SetWithoutNotify(Presenter.SellArr?[idx] == true);
        ShowTick(checkBox.IsOn);
        item.Grey = scene.isSell && !isFree;
    }

    public void SlotCheck(bool isOn)
    {
        ShowTick(isOn);
        Presenter.SellDataUpdate(scene.GetCategoryMain(), slotIndex, isOn);
    }

    protected override void OnCreated()
    {
        checkBox.Changed += SlotCheck;
        button.OnClick(Describe);
    }

    void ShowTick(bool isOn) => pick.IsOn = isOn;

    void Describe()
    {
        // While selling, a press on the cell opens no details.
        if (scene.isSell)
            return;

        switch (scene.GetCategoryMain())
        {
            case ItemMainType.equip:
                scene.equipInfo.RenderUI(Presenter.equipList[slotIndex]);
                GManager.instance.OnOpenPopup(scene.equipInfo.Node);
                break;
            case ItemMainType.badge:
                var badge = Presenter.badgeList[slotIndex];
                scene.badgeInfo.RenderUI(badge, scene.GetHeroSeedUid(badge.occupiedTo));
                GManager.instance.OnOpenPopup(scene.badgeInfo.Node);
                break;
            case ItemMainType.craft or ItemMainType.tool:
                GManager.instance.RenderUI(Presenter.itemList[slotIndex], isShowBtn: true);
                break;
            case ItemMainType.ticket:
                // Opens its own popup inside RenderUI, unlike equipment and badges, which are
                // opened here once filled.
                scene.ticketInfo.RenderUI(Presenter.ticketList[slotIndex]);
                break;
        }
    }
}
