/*
 * Both cells read heroItem when they are tapped, not when the handler is attached, so one handler
 * stays right after a cell is given another hero.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Heroes;

/// <summary>A hero who could serve as material. A tap chooses it.</summary>
public sealed class HeroEnhanceItem : Node, IListCell
{
    readonly HeroEnhance dialog;
    readonly ItemSlot heroImage = new();

    public HeroEnhanceItem(HeroEnhance dialog)
    {
        this.dialog = dialog;
        Add(new TapArea(heroImage).Named("Candidate")).OnClick(() => dialog.OnItemClick(heroItem));
    }

    public UsersInventory.Hero heroItem { get; private set; } = null!;

    /// <summary>
    /// Fetches the list on each call, so the index must fit the dialog's list as it is at that
    /// moment.
    /// </summary>
    public void ScrollCellIndex(int idx) => heroImage.Show(heroItem = dialog.GetHeroList()[idx]);
}

/// <summary>A chosen material. A tap takes it back.</summary>
public sealed class HeroSlotItem : Node
{
    readonly ItemSlot heroImage = new(Sizes.SlotS);

    public HeroSlotItem(HeroEnhance dialog) =>
        Add(new TapArea(heroImage).Named("Material")).OnClick(() =>
        {
            // The dialog is told first, while the cell still stands.
            dialog.OnSlotItemClick(heroItem);
            Destroy();
        });

    public UsersInventory.Hero heroItem { get; private set; } = null!;

    public void SetUpUI(UsersInventory.Hero hero) => heroImage.Show(heroItem = hero);
}
