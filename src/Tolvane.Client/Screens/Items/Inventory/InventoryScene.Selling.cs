/*
 * Runs the player's side of selling and of buying slots. SetSellMode asks the presenter, which
 * sets up or drops the selection and then calls back SellPopupOpen or SellPopupClose; isSell
 * changes only there, so the mode should not be switched by calling those two directly. Sales from
 * the info panels skip the selection, but share the confirmation and end in SellSucces like the
 * others. InitializeSelling attaches the handlers, and needs the layout's controls and the
 * injected panels to be in place.
 */
using System.Globalization;
using Tolvane.MVP;
using Tolvane.MVP.Model.DTO;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

// The sell mode, the sales from the info panels, and buying slots.
public sealed partial class InventoryScene
{
    const float SaleNoticeSeconds = 2;

    public Drawer sellPanel = null!;
    public Toggle[] GradeToggles = [];
    public Button SellList_btn = null!, SellClose_btn = null!, Sell_Btn = null!;
    public Label Sell_Text = null!;

    [Inject] readonly ConfirmCostCount confirmCostCount = null!;

    public bool isSell { get; private set; }

    string SellTitle => $"Item {localize.GetLocalizeName("sell")}";

    public void SetSellMode(bool isOn) => presenter.판매준비(isOn);

    public void SellPopupOpen()
    {
        // Cleared without notice, since a change would run GradeSort and alter the selection that
        // was just made empty.
        foreach (var toggle in GradeToggles)
            toggle.SetWithoutNotify(false);
        sortUI.Slide(open: false);
        SellUi();
        ShowSellMode(true);
    }

    public void SellPopupClose() => ShowSellMode(false);

    /// <summary>
    /// Grades count from 1 and toggles from 0, so grade 3 is read from toggle 2.
    /// </summary>
    public void GradeSort(int num) => presenter.SortGradeItem(curMainType, num, GradeToggles[num - 1].IsOn);

    public void GradeSort() => scrollRect.RefreshCells();

    public void SellUi() => Sell_Text.Text = presenter.SellPrice.ToThousandsSeparator();

    public void SellSucces(ItemSellResponDTO dto)
    {
        // The sell mode ends before the list is rebuilt, because GetItemList would start it again
        // on finding flags still set.
        SetSellMode(false);
        InventoryRefrash();
        SetInventoryLimit();
        audioPlayer.PlayUiSound("(ui)Coin");
        // The name is filled in only when a single thing was sold; for several it is left blank.
        // The amount is that of the wallet's first entry, or 0 if the answer has none.
        Notify(
            localize.GetLocalize("after_sale_with_price:description")
                .Replace("(name1)", dto.sold is [var only] ? localize.GetLocalizeName(only.seedUid) : "")
                .Replace("{name2}", $"\n{localize.GetLocalizeName(CODE.GOLD)}")
                .Replace("{mount}", (dto.wallet.FirstOrDefault()?.amount ?? 0).ToThousandsSeparator()),
            SaleNoticeSeconds);
    }

    public void InventoryExpandSucces()
    {
        Notify(localize.GetLocalizeDesc("confirm:after_inventory_limit_up"));
        // The presenter has already stored the new limits by now, so this shows the raised number.
        SetInventoryLimit();
    }

    void InitializeSelling()
    {
        Limit_btn.OnClick(OfferSlots);
        SellList_btn.OnClick(() => SetSellMode(true));
        SellClose_btn.OnClick(() => SetSellMode(false));
        Sell_Btn.OnClick(SellFlagged);
        // Each pass has its own index, so each handler keeps its own grade: the first toggle calls
        // GradeSort(1).
        foreach (var (index, toggle) in GradeToggles.Index())
            toggle.Changed += _ => GradeSort(index + 1);

        // The item is read when the button is tapped, not here, so one handler serves whatever the
        // panel shows at that moment.
        equipInfo.SetSellAction(() =>
        {
            var equip = equipInfo.GetData();
            SellOne(equipInfo.Node, InventoryPresenter.SellEquips, equip.uid, equip.seedUid, equip.grade, equip.occupiedTo);
        });
        badgeInfo.SetSellAction(() =>
        {
            var badge = badgeInfo.GetData();
            SellOne(badgeInfo.Node, InventoryPresenter.SellBadges, badge.uid, badge.seedUid, badge.grade, badge.occupiedTo);
        });
        itemInfo.SetSellAction(SellFromStack);
    }

    void ShowSellMode(bool isOn)
    {
        // Set before the refresh, so that a cell which reads it while being redrawn finds the new
        // mode.
        isSell = isOn;
        scrollRect.RefreshCells();
        sellPanel.Slide(isOn);
    }

    void SellFlagged()
    {
        // With nothing flagged, or only things without a price, the total is 0 and the tap does
        // nothing.
        if (presenter.SellPrice > 0)
            ConfirmSale(presenter.SellPrice, presenter.Request_Inven_ItemSell);
    }

    void SellOne(Node panel, string type, long uid, long seedUid, int grade, long wearer)
    {
        // A worn item has its wearer's uid here and is refused; 0 means that nobody wears it.
        if (wearer > 0)
            Notify(localize.GetLocalize("reject_try_sell_equipitems:description"), SaleNoticeSeconds);
        else
            ConfirmSale(presenter.GetSalePrice(seedUid, grade), () => presenter.Request_Inven_Sell_Popup(uid, type, panel));
    }

    void SellFromStack()
    {
        // Kept in a local, so the amount confirmed later applies to this stack even if the panel
        // shows another by then. The price handed over is that of one piece, looked up without a
        // grade.
        var stack = itemInfo.GetData();
        confirmCostCount.SetMessage(SellTitle, localize.GetLocalize("enter_amount_to_sell:description"));
        confirmCostCount.SetData(stack.amount, presenter.GetSalePrice(stack.seedUid),
            amount => presenter.Request_Inven_SellItem_Popup(stack.uid, amount, itemInfo.Node));
    }

    void ConfirmSale(long price, Action sell) =>
        confirmCost.SetMessage(SellTitle, localize.GetLocalize("confirm:sell:description")).SetCost(CODE.GOLD, price, sell);

    void OfferSlots()
    {
        var limit = presenter.GetSlotLimit(Enums.InventoryLimitType.items_equips);
        string notice = localize.GetLocalizeDesc("notice:inventory_max_limit_count");
        // At the maximum there is nothing to buy, so the notice alone is shown.
        if (limit.limit >= limit.maxLimit)
        {
            Notify(notice);
            return;
        }

        // The text has no placeholder: it is written for an increase of 20.
        string gain = localize.GetLocalize("confirm:inventory_limit_up_count:description")
            .Replace("20", limit.increase.ToString(CultureInfo.InvariantCulture));
        string question = localize.GetLocalize("confirm:inventory_limit_up:description");
        // Whether the player can pay is checked on confirming, not on opening the question.
        confirmCost.SetMessage(LocalizeService.alert_title, FixedFormats.ExpandQuestion(question, gain, notice))
            .SetCost(limit.wealth, limit.price, () => IfAffordable(presenter.Request_Inven_Expande, (limit.wealth, limit.price)));
    }
}
