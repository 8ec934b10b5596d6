/*
 * Fills one reusable cell with the item at a given index and opens the comparison popup when it is
 * tapped. The click handler is connected once and reads the fields that the last ScrollCellIndex
 * stored, so that method must renew each of them.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>A cell of the equipment tab.</summary>
public sealed class HeroInventoryItem(HeroInventory tab) : Component, IListCell
{
    public ItemSlot itemImage = null!;
    public Button itemClickButton = null!;
    public HeroMark equippedHeroImage = null!;
    public Node unavailableTag = null!;

    [Inject] readonly HeroScene scene = null!;
    [Inject] readonly AssetService assetService = null!;

    bool equippedByMyHero, equippedByOtherHero, ableToEquip;

    public UsersInventory.Equip item { get; private set; } = null!;

    public void ScrollCellIndex(int idx)
    {
        var hero = scene.GetSelectedHero();
        item = tab.GetEquipmentList()[idx];
        ableToEquip = hero is not null && HeroUtil.CanWear(hero, item);

        var wearer = scene.GetHeroList().Find(owned => owned.equips.Contains(item.uid));
        equippedByMyHero = wearer is not null && wearer.uid == hero?.uid;
        // An item that is marked as occupied counts as another hero's even if no hero in the list
        // holds it, and the cell then shows no hero mark.
        equippedByOtherHero = item.occupiedTo > 0 && !equippedByMyHero;

        itemImage.Show(item);
        unavailableTag.Shown = !ableToEquip;
        equippedHeroImage.Show(wearer is null ? null : assetService.GetHeroSprite(wearer.seedUid));
    }

    protected override void OnCreated() => itemClickButton.OnClick(() =>
    {
        if (ableToEquip)
            scene.heroInfo.ShowItemPopup(item, equippedByMyHero, equippedByOtherHero);
    });
}
