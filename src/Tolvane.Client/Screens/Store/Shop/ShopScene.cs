using R3;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Store;

/// <summary>The bazaar, where one currency buys another, or keys, or evolution stones.</summary>
public sealed class ShopScene : Storefront, IShopView
{
    static readonly WealthType[] Tabs =
        [WealthType.Jewel, WealthType.Gold, WealthType.Key, WealthType.Riftkey, WealthType.evostone];

    [Inject] readonly ShopPresenter presenter = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    IDisposable? followsCategory;

    /// <summary>The index of the tab to show. It reports a repeat too, as the player may have changed tabs since.</summary>
    public static ReactiveProperty<int> Category { get; private set; } = NewCategory();

    public WealthType CurWealth { get; private set; }

    /// <summary>Chooses the tab that sells what a counter of the top bar counts.</summary>
    public static void SetCategory(WealthUI flag) => Category.Value = Array.IndexOf(Tabs, flag switch
    {
        WealthUI.Gold => WealthType.Gold,
        WealthUI.Key => WealthType.Key,
        WealthUI.Riftkey => WealthType.Riftkey,
        >= WealthUI.WisdomStone_L and <= WealthUI.EndureStone_H => WealthType.evostone,
        _ => WealthType.Jewel,
    });

    public ShopPresenter GetPresenter() => presenter;

    public void SetShopUI()
    {
        WireTabs(Tabs, (toggle, type) =>
        {
            if (toggle.IsOn && type != CurWealth)
                presenter.SetView(CurWealth = type);
        });
        followsCategory = Category.Subscribe(index => togle[index].IsOn = true);
    }

    public void DataSet() => SetLoopScrollCount(presenter.GetShopItem().Count);

    /// <summary>Asks, and buys. What has no currency would cost real money, and is not sold.</summary>
    public void ItemPurchase(MarketProduct product)
    {
        if (product.paymentMethod == WealthType.cash)
            return;
        string total = (product.amount + product.bonusAmount).ToThousandsSeparator();
        string question = GetLocalize("confirm:buy:description");
        confirmCost.AskToPay(commonUI,
            $"{presenter.ProductName(product.product)} \n <color=#365DECFF>{total}</color> \n {question}",
            (long)product.paymentMethod, product.price, () => presenter.Request_Market_Purchase(product.uid, ""));
    }

    public void OnSuccessPurchase(RewardDTO dto)
    {
        audioPlayer.PlayUiSound("(ui)Reward");
        confirmMsg.SetMessageDirect(LocalizeService.alert_title, GetLocalize("success_buy_item:name")).SetCallback(null);
    }

    public void OnFailPurchase(string error) =>
        confirmMsg.SetMessage(LocalizeService.alert_title, $"NetWork Error {error}").SetCallback(null);

    // The two shops wear each other's title keys.
    protected override void OnCreated() => OpenFor("special_store:name", Enums.Scene.ShopSpecial);

    protected override void OnFirstFrame() => presenter.LoadShopData();

    protected override void OnDisabled()
    {
        followsCategory?.Dispose();
        Category.Value = 0;
    }

    static ReactiveProperty<int> NewCategory() => new(0, equalityComparer: null);

    [ResetsWithGame]
    static void Reset() => Category = NewCategory();
}
