/*
 * Runs the brewing of badges, from the choice of a kind to the reveal of the result. Choose finds
 * a free cauldron and opens the confirm popup, where the bet level decides price and time, and
 * Brew sends the order. Answers are written into the player's data, from which RenderSlots redraws
 * the cauldrons. The slots call back here to collect, finish early or unlock. Kind, bet and
 * cauldron index wait in fields between the opening of the popup and the order.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>Brews badges in the cauldrons. A higher bet costs more and takes longer, for better odds.</summary>
public sealed class BadgeCraftScene : AlchemyPanel
{
    /// <summary>
    /// Indexed by the number of the badge kind, so the order must follow Enums.Badge: fury costs
    /// gold, iron garnets and focus opals.
    /// </summary>
    static readonly string[] CurrencyKeys = ["use_golds", "use_garnets", "use_opals"];

    /// <summary>The button for a fury badge.</summary>
    public Button 맹공 = null!;

    /// <summary>The button for an iron badge.</summary>
    public Button 철벽 = null!;

    /// <summary>The button for a focus badge.</summary>
    public Button 집중 = null!;

    public List<BadgeCraftSlot> craftSlots = [];
    public Button[] SetValueButtons = [];
    public Button brewButton = null!;
    public Popup confirmPopup = null!;
    public Label currencyText = null!, timeText = null!, betText = null!;
    public Price price = null!;
    public SkeletalGraphicUtil resultAnimation = null!;

    /// <summary>
    /// Setting a new value runs ConfirmDataSet through the subscription made in OnFirstFrame;
    /// setting the same value again emits nothing.
    /// </summary>
    readonly ReactiveProperty<int> betLevel = new(1);

    AlchemyBadgeManufactureData data = null!;
    Enums.Badge badgeType;
    /// <summary>
    /// The cauldron that Choose found free, kept until Brew orders for it.
    /// </summary>
    int emptyIndex;

    /// <summary>In jewels, for any cauldron.</summary>
    public long UnlockPrice => (long)Criteria.GetConstantClientData(AlchemyLimits.UnlockCost).value;

    /// <summary>
    /// Read through the player each time, since an unlock replaces the whole list.
    /// </summary>
    List<BadgeStatus> Cauldrons => Player.user.status.alchemyCauldrons;

    /// <summary>
    /// The kind is stored before the bet is reset, because a change of the bet runs ConfirmDataSet
    /// at once, and that picks currency and price by kind.
    /// </summary>
    public void SetConfirm(Enums.Badge kind, string title)
    {
        (confirmPopup.Title.Text, badgeType) = (title, kind);
        betLevel.Value = 1;
        currencyText.Text = Localize.GetLocalizeName(CurrencyKeys[(int)kind]);
        GManager.instance.OnOpenPopup(confirmPopup);
    }

    public void ConfirmDataSet()
    {
        // The bet level picks the row and the kind picks the column within it. The row stays in
        // data, where Brew reads the same price for its check of the player's funds.
        data = Criteria.GetAlchemyBadgeManufactureData(betLevel.Value);
        betText.Text = $"{betLevel.Value}";
        string time = Localize.GetLocalizeTime(TimeSpan.FromSeconds(data.time));
        timeText.Text = $"{Localize.GetLocalizeDesc("required_time")} {time}";
        price.Show(data.wealths[(int)badgeType], data.prices[(int)badgeType]);
    }

    public void CloseConfirmPopup() => GManager.instance.OnClosePopup(confirmPopup);

    public void ConfirmUnlockSlot(int index) => AskToPay(LocalizeService.alert_title, "confirm:inventory_limit_up",
        CODE.JEWEL, UnlockPrice, () => Request_Alchemy_UnlockSlot(index));

    public void MakeResultBadge(int index)
    {
        if (!isNotDone)
            Request_Alchemy_MakeResult(index);
    }

    public void MakeResultNowBadge(int index)
    {
        if (isNotDone)
            return;
        AskToPay(LocalizeService.alert_title, "confirm:completion_immediately",
            Cauldrons[index].finishNowWealth, Cauldrons[index].finishNowPrice, () => Request_Alchemy_MakeResultNow(index));
    }

    public void Request_Alchemy_MakeBadge(int index)
    {
        var request = Repository.PostAlchemyBadgeManufacture(index, badgeType, betLevel.Value, answer =>
        {
            // The entry is replaced whole, so the RenderSlots that follows finds the new finish
            // time at the same index.
            Cauldrons[index] = answer.cauldron;
            Pay(answer.wallet);
        });
        Send(request.ThenShow(_ => RenderSlots()).OrShow(status =>
        {
            if (status == FullInventoryDialog.Status)
                Question.OfferToMakeRoom(Localize, Player);
        }));
    }

    public void Request_Alchemy_MakeResult(int index) =>
        Send(Repository.GetAlchemyBadgeManufactureResult(index, answer => Collect(index, answer)).ThenShow(Reveal));

    public void Request_Alchemy_MakeResultNow(int index) =>
        Send(Repository.GetAlchemyBadgeManufactureResultNow(index, answer => Collect(index, answer)).ThenShow(Reveal));

    public void Request_Alchemy_UnlockSlot(int index) => Send(Repository.PutAlchemyCauldronUnlock(index, answer =>
    {
        Player.user.status.alchemyCauldrons = answer.result;
        Pay(answer.wallet);
    }).ThenShow(_ =>
    {
        Say(Localize.GetLocalizeDesc("confirm:black_market_slot_complete"));
        RenderSlots();
    }));

    protected override void OnFirstFrame()
    {
        RenderSlots();
        맹공.OnClick(() => Choose(Enums.Badge.fury));
        철벽.OnClick(() => Choose(Enums.Badge.iron));
        집중.OnClick(() => Choose(Enums.Badge.focus));
        PreessButton(SetValueButtons[0], () => ChangeBet(-1));
        SetValueButtons[1].OnClick(() => ChangeBet(-1));
        SetValueButtons[2].OnClick(() => ChangeBet(1));
        PreessButton(SetValueButtons[3], () => ChangeBet(1));
        brewButton.OnClick(Brew);
        confirmPopup.Dimmer.OnClick(CloseConfirmPopup);
        confirmPopup.CloseButton.OnClick(CloseConfirmPopup);
        // Subscribing delivers the current bet at once, so data is filled here, before the popup
        // can be confirmed.
        betLevel.Subscribe(_ => ConfirmDataSet()).AddTo(this);
    }

    void RenderSlots()
    {
        foreach (var (index, slot) in craftSlots.Index())
        {
            // A slot without an entry in the player's list is hidden and gets no SetData, which
            // would index past the end. With two entries, the slot at index 2 stays hidden.
            slot.Node.Shown = index < Cauldrons.Count;
            if (slot.Node.Shown)
                slot.SetData(index);
        }
    }

    /// <summary>
    /// At a bet of 1 a step down gives 0, which is clamped back to 1. The value has not changed, so
    /// the popup is not redrawn.
    /// </summary>
    void ChangeBet(int by) => betLevel.Value = Math.Clamp(betLevel.Value + by, 1, AlchemyLimits.TopBet);

    void Choose(Enums.Badge kind)
    {
        emptyIndex = Player.EmptyCauldron();
        if (emptyIndex < 0)
        {
            Say(Localize.GetLocalizeDesc("reject:full_produce_slot"));
            return;
        }
        SetConfirm(kind, Localize.GetLocalizeName($"{kind}_badge"));
        // Needed when the bet already stood at 1: the reset in SetConfirm then emits nothing, and
        // the popup would keep the currency and price of the kind shown before.
        ConfirmDataSet();
    }

    void Brew()
    {
        // The popup closes before the check of funds, so it is gone even when the player can't
        // pay.
        CloseConfirmPopup();
        if (CanPay(data.wealths[(int)badgeType], data.prices[(int)badgeType]))
            Request_Alchemy_MakeBadge(emptyIndex);
    }

    void Pay(List<WalletDTO> wallet)
    {
        Player.UpdateWealth(wallet);
        LogSpent(wallet, Analytics.MinorConsumePlace.Craft);
    }

    void Collect(int index, BadgeManufactureResponDTO answer)
    {
        Analytics.LogInsigniaCraft(answer.result.seedUid, answer.result.tier, answer.result.grade);
        // An empty finish time is what the slot reads as idle. It must be cleared before Reveal
        // redraws the slots, or the cauldron would still offer its badge.
        Cauldrons[index].finishedAt = "";
        Player.QuestUpdate(answer.quests);
        Player.UpdateWealth(answer.wallet);
        Player.AddBadge(answer.result);
    }

    void Reveal(BadgeManufactureResponDTO answer)
    {
        RenderSlots();
        Alchemy.Perform(resultAnimation, () =>
            Stage.Container.Instantiate<Popup_GetNewBadge>(Popup_GetNewBadge.Path, Alchemy.Node).DataSet(answer.result));
    }
}
