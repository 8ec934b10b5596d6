/*
 * Shows one piece of a list that the subclass supplies: ScrollCellIndex picks the item by index,
 * and a tap then reaches OnTap, which can read it from Item.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Forge;

/// <summary>An owned piece of equipment in one of the forge's lists.</summary>
public abstract class ForgeEquipCell : Component, IListCell
{
    readonly ItemSlot slot = new();

    protected HeroMark Wearer { get; } = new(Sizes.IconS);

    /// <summary>
    /// Null until the first ScrollCellIndex.
    /// </summary>
    protected UsersInventory.Equip Item { get; private set; } = null!;

    protected abstract List<UsersInventory.Equip> Items { get; }

    public Node Build() => new TapArea(new Node { new Node { slot, Wearer } }).Named("Item").With(this);

    public virtual void ScrollCellIndex(int idx) => slot.Show(Item = Items[idx]);

    protected abstract void OnTap();

    /// <summary>
    /// The cast relies on Build's root being a TapArea.
    /// </summary>
    protected override void OnCreated() => ((Button)Node).OnClick(OnTap);
}
