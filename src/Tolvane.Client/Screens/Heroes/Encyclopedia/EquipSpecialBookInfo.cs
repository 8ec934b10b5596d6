using Tolvane.Model;

namespace Tolvane.Scene.Library;

/// <summary>The page of a special weapon, with the way to the hero whose it is.</summary>
public sealed class EquipSpecialBookInfo : EquipBookPopup
{
    /// <summary>Special weapons are shown as they are forged.</summary>
    public const int Grade = 4;

    public WeaponOwner owner = null!;
    public Button HeroInfo = null!;

    [Inject] readonly HeroBookInfo heroBookInfo = null!;

    Model.Unit? heroData;

    public void SetData(ItemsEquipsData data, bool isHeroBtn)
    {
        Open(data, Grade);
        heroData = criteriaService.GetUnitData(data.tribe, data.job);
        HeroInfo.Shown = isHeroBtn && heroData is not null;
        owner.Show(heroData);
    }

    public void SetSortingOrder(int order) => Node.Order = order;

    protected override void OnCreated()
    {
        base.OnCreated();
        HeroInfo.OnClick(() =>
        {
            heroBookInfo.SetData(heroData!, isEquipBtn: false);
            SetSortingOrder(Orders.Scene);
        });
    }
}
