using Tolvane.Model;

namespace Tolvane.Manager;

// Any screen may describe a hero or a piece of equipment.
public sealed partial class GManager
{
    [Inject] readonly PopupHeroInfo heroInfo = null!;
    [Inject] readonly PopupEquipInfo equipInfo = null!;

    public void SetData(UsersInventory.Hero hero)
    {
        OnOpenPopup(heroInfo.Node);
        heroInfo.SetData(hero);
    }

    public void SetData(UsersInventory.Equip data)
    {
        OnOpenPopup(equipInfo.Node);
        equipInfo.SetData(data);
    }
}
