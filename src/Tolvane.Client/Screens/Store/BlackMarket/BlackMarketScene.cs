/*
 * Runs the black market's screen: it shows the offer, asks before anything is spent, and plays the
 * answers. A click leads to a prompt, the prompt's consent to a request of the presenter, and the
 * answer comes back through the methods of IBlackMarketView. The offer itself is read from the
 * presenter each time, so a redraw shows its latest state. A tick each second keeps the countdown
 * going and renews an offer that has run out.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The fence's stall: wares that change through the day, in slots that are unlocked one by one.</summary>
public sealed class BlackMarketScene : Component, IBlackMarketView
{
    public const string SlotPath = "Prefab/BlackMarket/BlackMarketSlot";

    /// <summary>The slots before this one can be unlocked in any order.</summary>
    const int FirstOrderedSlot = 2;

    /// <summary>
    /// Seconds after the answer to a refresh. The blinds start at 0.1 and take 0.45 to fall, so
    /// they are down by 0.55, and the wares change behind them at 0.9.
    /// </summary>
    const float BlindsFallAt = 0.1f, WaresChangeAt = 0.9f;

    public Node slotContainer = null!, goFree = null!, goCost = null!;
    public Label freeRefreshRemainText = null!, refreshCostText = null!, time_text = null!;
    public Button refreshBtn = null!;
    public HelpPanel goHelpPopup = null!;
    public UnlockAnimate UnlockAnimate = null!;

    /// <summary>
    /// Grows to the longest list shown so far and never shrinks. A slot's place here is also its
    /// product's index and the index that requests carry.
    /// </summary>
    readonly List<BlackMarketSlot> SlotList = [];

    [Inject] readonly BlackMarketPresenter presenter = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly ConfirmCost confirmCost = null!;

    public BlackMarketPresenter GetPresenter() => presenter;

    public void Initialize()
    {
        audioPlayer.PlayBgmSound("(bgm)blackmarket");
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Garnet | Enums.WealthUI.Opal);
        commonUI.DisplayButton(Enums.ButtonUI.Back | Enums.ButtonUI.Help, localize.GetLocalizeName("black_market"),
            () => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby), OnOpenHelp);
        refreshCostText.Text = presenter.GetSoulCost().ToThousandsSeparator();
        Every(1, Tick);
        refreshBtn.OnClick(RefreshBlackMarket);
        goHelpPopup.CloseButton.OnClick(() => GManager.instance.OnClosePopup(goHelpPopup));
        presenter.LoadMarketData();
    }

    /// <summary>
    /// Needs an offer, and may be called again at any time. Slots are reused: if six products
    /// follow eight, the last two slots are hidden, and if eight follow six, two are added.
    /// </summary>
    public void DataViewUi()
    {
        var products = presenter.GetMarketData();
        while (SlotList.Count < products.Count)
            SlotList.Add(Stage.Container.Instantiate<BlackMarketSlot>(SlotPath, slotContainer));
        foreach (var (index, slot) in SlotList.Index())
        {
            slot.Node.Shown = index < products.Count;
            if (slot.Node.Shown)
                slot.SetData(products[index], index);
        }

        int free = presenter.Offer!.freeRefreshChance;
        (goFree.Shown, goCost.Shown) = (free > 0, free == 0);
        freeRefreshRemainText.Text = localize.GetLocalizeName("left_free_count", free);
        time_text.Text = presenter.GetRemainRefrashTime();
    }

    /// <summary>
    /// An open slot offers its ware and a locked one its unlocking. From index 2 on, the slot
    /// before must be unlocked first: index 3 needs index 2, while 0 and 1 need nothing. The
    /// question counts from 1, so index 3 is asked about as slot 4.
    /// </summary>
    public void SlotIconClick(BlackMarketSlot slot)
    {
        int index = slot.SlotIndex;
        if (slot.IsOpen)
        {
            var product = presenter.GetMarketData()[index];
            confirmCost.AskToPay(commonUI, $"{presenter.LocalizeName(product.uid)}\n{localize.GetLocalizeDesc("confirm:buy")}",
                product.payment_method, product.price, () => presenter.Request_BlackMartet_Purchase(index));
        }
        else if (index < FirstOrderedSlot || presenter.GetSlotLockState(index - 1))
        {
            confirmCost.AskToPay(commonUI, localize.GetLocalizeDesc("confirm:black_market_slot_open", index + 1),
                CODE.JEWEL, presenter.GetUnLockCost(index), () => presenter.Request_BlackMartet_UnLockSlot(index));
        }
        else
        {
            Say("reject:ignore_black_market_slot_order");
        }
    }

    /// <summary>
    /// The free and the paid refresh send the same request and differ only in the prompt. The paid
    /// one names the jewels, and the wallet in the answer settles what was spent.
    /// </summary>
    public void RefreshBlackMarket()
    {
        string question = localize.GetLocalizeDesc("confirm:refresh_slot_right_off");

        // After a failed first request there is nothing to replace yet.
        if (presenter.Offer is not { } offer)
            presenter.LoadMarketData();
        else if (offer.freeRefreshChance > 0)
            confirmMsg.SetMessage(LocalizeService.alert_title, question).SetCallback(presenter.Request_Market_Refresh);
        else
            confirmCost.AskToPay(commonUI, question, CODE.JEWEL, presenter.GetSoulCost(), presenter.Request_Market_Refresh);
    }

    /// <summary>
    /// The presenter has stored the new offer by now, but the old wares stay in view until the
    /// blinds are down. The later step goes through LoadMarketData, so an offer that has expired in
    /// the meantime is asked for again rather than drawn.
    /// </summary>
    public void OnSuccessRefrashData(BlackMarketDTO dto)
    {
        After(BlindsFallAt, () =>
        {
            LoadingInstance.TouchBlock(true);
            audioPlayer.PlayUiSound("(ui)Page");
            SlotList.ForEach(slot => slot.BlindAnimate());
        });
        After(WaresChangeAt, () =>
        {
            presenter.LoadMarketData();
            LoadingInstance.UnBlock();
        });
    }

    /// <summary>
    /// The presenter redraws the wares just before this call, which brings the blind down, so only
    /// the sound is left to play.
    /// </summary>
    public void OnSuccessPurchase(RewardDTO dto) => audioPlayer.PlayUiSound("(ui)Coin");

    /// <summary>
    /// The redraw waits for the animation to end, so the lock stays on the slot while it plays.
    /// </summary>
    public void OnSuccessSlotOpen(int index) => UnlockAnimate.PlayAnimate(SlotList[index].Node, () =>
    {
        DataViewUi();
        Say("confirm:black_market_slot_complete");
    });

    public void OnOpenHelp()
    {
        GManager.instance.OnOpenPopup(goHelpPopup, action: OnCloseHelp, isActionClose: true);
        goHelpPopup.OpenTween.PlayForward();
    }

    public void OnCloseHelp() => goHelpPopup.Close();

    protected override void OnFirstFrame() => Initialize();

    // The back key may leave while the blinds are down, and then their timer is gone.
    protected override void OnDestroyed() => LoadingInstance.TouchBlock(false);

    void Say(string key) => GManager.instance.ShowPopupMessage(localize.GetLocalizeDesc(key), Till.MessageSeconds);

    /// <summary>
    /// Does nothing until the first offer has come, as the remaining time is read from it.
    /// </summary>
    void Tick()
    {
        if (presenter.Offer is null)
            return;
        if (presenter.HasExpired)
        {
            // An open cost prompt still holds an index and a price of the old list, and its
            // consent could otherwise buy a different ware from the new one.
            GManager.instance.OnClosePopup(confirmCost.Node);
            presenter.RenewExpired();
        }

        time_text.Text = presenter.GetRemainRefrashTime();
    }
}
