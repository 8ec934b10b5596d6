/*
 * Draws one package in a reusable cell of the package shop. ScrollCellIndex reads the package from
 * the presenter and sets what both layouts share, then hands over to ShowSingle or ShowSeveral by
 * the number of products. Since cells are reused, each fill sets visibility anew and rebuilds the
 * row of contents.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>One package: a single thing that keeps coming, a pair of things, or a row of them joined by plus marks.</summary>
public sealed class ShopSpecialSlot(ShopSpecialScene scene) : Component, IListCell
{
    /// <summary>Nothing listens to it: packages are on show only.</summary>
    public Button SendPurchas_Btn = null!;

    public Node goSoldOut = null!, goTypeA = null!, goContents = null!;
    public Image thumb = null!;
    public Price CurPrice = null!;
    public Label txt_top = null!, Desc = null!, Limit = null!, RemainTime = null!, CountA = null!, DescA = null!;

    [Inject] readonly AssetService assets = null!;
    [Inject] readonly LocalizeService localize = null!;

    public void ScrollCellIndex(int idx)
    {
        Node.Name = $"Cell {idx}";
        var data = scene.GetPresenter.GetShopItem()[idx];
        // On sale while fewer were bought than allowed: 1 of 3 is on sale, 3 of 3 is sold out. A
        // package with no products counts as several and gets an empty row.
        bool isOnSale = data.purchaseCount < data.restricted, isSingle = data.products.Count == 1;
        (SendPurchas_Btn.Shown, goSoldOut.Shown) = (isOnSale, !isOnSale);
        (txt_top.Text, thumb.Sprite) = (localize.GetLocalizeName(data.uid), ShopPresenter.GetSprite(data.productIcon));
        CurPrice.Show((long)data.paymentMethod, data.price);
        Limit.Text = $"<color=#ffffff>{data.purchaseCount}</color>/<color=#ffff00>{data.restricted}</color>";
        (Limit.Shown, RemainTime.Shown, goTypeA.Shown, goContents.Shown) = (true, false, isSingle, !isSingle);
        // Runs after the default visibility is set, because ShowSingle may swap the purchase limit
        // for the remaining time.
        if (isSingle)
            ShowSingle(data);
        else
            ShowSeveral(data.products);
    }

    void ShowSingle(SMarketProduct data)
    {
        // The first product is granted at once, and the first custom order product is the repeated
        // part. Without a custom order product the extra is 0.
        long atOnce = data.products[0].amount, extra = data.customOrder.products.FirstOrDefault()?.amount ?? 0;
        DescA.Text = localize.GetLocalizeDesc($"{data.uid}:1", atOnce, extra);
        // The total over the whole duration: 100 at once and 10 extra with a duration of 30 gives
        // 100 + 10 * 30, shown as x400.
        CountA.Text = $"x{atOnce + extra * data.restrict_expire_duration}";
        Desc.Text = localize.GetLocalize($"{data.uid}:warning");
        // An empty expiry means there is no running period, so the purchase limit stays visible.
        if (data.purchaseExpireAt == "")
            return;
        (Limit.Shown, RemainTime.Shown) = (false, true);
        // Only the days part of the remaining time is shown; hours are dropped.
        RemainTime.Text = localize.GetLocalizeName("left_n_days", TimeUtil.ComputeTimeRemain(data.purchaseExpireAt).Days);
    }

    void ShowSeveral(List<SMarketProductDetail> entries)
    {
        // A pair stands side by side; three or more are joined by plus marks.
        bool isPair = entries.Count == 2;
        // Clears what the cell's previous package left, or its entries would pile up.
        goContents.DestroyChildren();
        foreach (var (index, entry) in entries.Index())
        {
            // The plus goes before each entry but the first, so three entries get two marks and a
            // pair gets none.
            if (index > 0 && !isPair)
                goContents.Add(ShopLayout.Plus());
            goContents.Add(ShopLayout.Entry(
                assets.GetItemIcon(entry.uid), localize.GetLocalizeName(entry.uid), $"x{entry.amount.ToThousandsSeparator()}"));
        }

        Desc.Text = localize.GetLocalize("notice_to_purchase_package");
    }
}
