/*
 * Shows the packages in three tabs. On the first frame it asks the presenter to load, which calls
 * back SetShopUI; each tab change then goes through SetView and returns as DataSet, which refills
 * the list.
 */
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Store;

/// <summary>The treasury, where the packages are on show.</summary>
public sealed class ShopSpecialScene : Storefront, IShopSpecialView
{
    static readonly SpecialProduct[] Tabs = [SpecialProduct.Special, SpecialProduct.Growth, SpecialProduct.limited];

    public SpecialProduct CurWealth { get; private set; }

    [Inject] public ShopSprecialPresenter GetPresenter { get; private set; } = null!;

    public void SetShopUI()
    {
        // Wiring reports each tab at once, but the handler ignores the type already in CurWealth.
        // The refresh after it therefore fills the list even when the tab that is on is the
        // current one.
        WireTabs(Tabs, ToggleCategoryChange);
        ShopUIRefrash();
    }

    public void ToggleCategoryChange(Toggle toggle, SpecialProduct type)
    {
        if (toggle.IsOn && type != CurWealth)
            GetPresenter.SetView(CurWealth = type);
    }

    public void ShopUIRefrash() => GetPresenter.SetView(CurWealth);

    public void DataSet() => SetLoopScrollCount(GetPresenter.GetShopItem().Count);

    protected override void OnCreated()
    {
        // The two shops wear each other's title keys.
        OpenFor("currency_store:name", Enums.Scene.Shop);
        Log.Diagnostic("ShopSpecialScene INIT");
    }

    protected override void OnFirstFrame() => GetPresenter.LoadShopData();
}
