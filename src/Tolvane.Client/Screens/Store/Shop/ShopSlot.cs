/*
 * Fills one reusable row of the currency shop from the presenter's current list, and passes a
 * click on its button to ShopScene.ItemPurchase.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One product of the bazaar.</summary>
public sealed class ShopSlot(ShopScene scene) : Component, IListCell
{
    public Button button = null!;
    public Image thumb = null!;
    public Label txt_top = null!, txt_BaseCount = null!, txt_TotalCount = null!, bonusText = null!;
    public Price price = null!;
    public Node bonusGo = null!;

    /// <summary>
    /// The product now in this cell. The click handler is attached once and reads this field when
    /// clicked, so a reused cell buys what it currently shows.
    /// </summary>
    MarketProduct data = new();

    public void ScrollCellIndex(int idx)
    {
        Node.Name = $"Cell {idx}";
        data = scene.GetPresenter().GetShopItem()[idx];
        string total = (data.amount + data.bonusAmount).ToThousandsSeparator();
        txt_top.Text = scene.GetPresenter().ProductName(data.uid);
        txt_BaseCount.Text = data.amount.ToThousandsSeparator();
        txt_TotalCount.Text = $"<color=#fffc00>{(Storefront.IsKorean ? "총" : "Total")} {total}</color>";
        thumb.Sprite = ShopPresenter.GetSprite(data.productIcon);
        // A product priced in cash shows no price, in step with ItemPurchase, which ignores it.
        price.Shown = data.paymentMethod != Enums.WealthType.cash;
        price.Show((long)data.paymentMethod, data.price);
        // The base count appears only beside a bonus. With amount 100 and bonus 20 the row shows
        // 100, the bonus 20 and a total of 120; without a bonus the total stands alone.
        bonusGo.Shown = txt_BaseCount.Shown = data.bonusAmount > 0;
        bonusText.Text = LocalizeService.Format(scene.GetLocalize("bonus:name"), data.bonusAmount.ToThousandsSeparator());
    }

    protected override void OnCreated() => button.OnClick(() => scene.ItemPurchase(data));
}
