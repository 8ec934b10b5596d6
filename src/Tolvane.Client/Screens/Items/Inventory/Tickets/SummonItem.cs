/*
 * Draws one choice in the list of a summon ticket, a hero or a piece of equipment. The cell is
 * reused while scrolling, so ScrollCellIndex sets everything anew from the ticket, which alone
 * holds the pick.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

/// <summary>One hero or piece of equipment that a ticket can be exchanged for.</summary>
public sealed class SummonItem(InventoryTicketInfo ticket) : Component, IListCell
{
    public ItemSlot heroImage = null!;
    public Node checkBoxChecked = null!;
    public Label nameText = null!;
    public Button heroClickButton = null!;

    [Inject] readonly AssetService assetService = null!;

    public int slotIndex { get; private set; }
    public Unit? unit { get; private set; }
    public ItemsEquipsData? item { get; private set; }

    public void ScrollCellIndex(int idx)
    {
        (slotIndex, Node.Name) = (idx, $"Cell {idx}");
        // Reads slotIndex, so that must be set first.
        checkBoxChecked.Shown = heroImage.Focus.Shown = ticket.isSelect(this);
        (unit, item) = ticket.GetItemType() ? (ticket.GetUnitData(idx), null) : ((Unit?)null, ticket.GetItemData(idx));
        if (unit is not null)
        {
            heroImage.ShowUnit(unit.uid, ticket.GetGrade(), job: unit.job);
            nameText.Text = assetService.GetItemName(unit.uid);
        }
        else if (item is not null)
        {
            // A special weapon has one row for all its grades, and comes in that of the ticket.
            bool isSpecial = item.equipType == Enums.EquipmentType.specials;
            // The ticket's grade is the last digit of its id: one that ends in 4 shows a special
            // weapon in grade 4, while other equipment keeps its own.
            heroImage.Show(assetService.GetItemIcon(item.uid), isSpecial ? ticket.GetGrade() : item.grade);
            nameText.Text = assetService.GetItemName(item.uid);
        }
    }

    /// <summary>
    /// Pressing the picked cell again clears the pick. No tick is changed here, because SelectHero
    /// refreshes the cells, the one picked before included.
    /// </summary>
    protected override void OnCreated() => heroClickButton.OnClick(() => ticket.SelectHero(ticket.isSelect(this) ? null : this));
}
