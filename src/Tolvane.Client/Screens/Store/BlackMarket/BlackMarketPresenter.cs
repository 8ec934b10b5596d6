using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>Sends the black market's requests, and keeps its offer until that expires.</summary>
public sealed class BlackMarketPresenter(
    CriteriaService criteria, UserRepository repository, HttpManager httpManager, LocalizeService localize,
    UserService userService)
{
    [Inject(nameof(IBlackMarketView))] readonly IBlackMarketView view = null!;

    /// <summary>The last request for the list, which may still be on its way.</summary>
    RestRequest? listing;

    /// <summary>Null until the first answer after signing in.</summary>
    public BlackMarketDTO? Offer => userService.BlackMarketDTO;

    public bool HasExpired =>
        Offer is null || TimeUtil.IsPastServerTime(Offer.refreshAt) || TimeUtil.IsPastServerTime(Offer.endOfDay);

    public List<BlackMarketProduct> GetMarketData() => Offer!.products;

    /// <summary>True when the slot is unlocked.</summary>
    public bool GetSlotLockState(int index) => userService.GetBlackMarketLockState(index);

    public bool GetSlodOutState(int index) => Offer!.purchaseState[index];

    public int GetUnLockCost(int index) => (int)criteria.GetConstantClientData($"blackmarket_{index}_slot_unlock_cost").value;

    /// <summary>The jewels that a refresh costs once the free ones are spent.</summary>
    public int GetSoulCost() => (int)criteria.GetConstantClientData("blackmarket_refresh_cost").value;

    /// <summary>
    /// The time to the next list: nothing at the very moment it is due, and once it has passed, until the new list has
    /// come, one minute, as every remaining time that has run out reads.
    /// </summary>
    public string GetRemainRefrashTime() =>
        TimeUtil.ComputeTimeRemain(Offer!.refreshAt) is var left && left == TimeSpan.Zero ? "" : localize.GetLocalizeTime(left);

    public string LocalizeName(long uid) => localize.GetItemWard(uid);

    public Sprite? GetSprite(long uid) => Sprites.Find(AssetService.ITEM_ICON_PATH + uid);

    public Sprite? GetPriceSprite(long uid) => Sprites.Find(AssetService.ITEM_PRICE_PATH + uid);

    public void LoadMarketData()
    {
        if (HasExpired)
            Request_MarketList();
        else
            view.DataViewUi();
    }

    /// <summary>
    /// What the stall does each second once its offer has run out: asks for the new list, but not while an answer is on its
    /// way.
    /// </summary>
    public void RenewExpired() => LoadMarketData();

    /// <summary>Asks for the list, unless an answer is still on its way, which the new one would only repeat.</summary>
    public void Request_MarketList()
    {
        if (listing is { IsDone: false })
            return;
        httpManager.FromCoroutine(() => listing = repository.GetBlackMarketList(answer => userService.BlackMarketDTO = answer)
            .ThenShow(_ => view.DataViewUi()));
    }

    public void Request_Market_Refresh()
    {
        LoadingInstance.TouchBlock(true);
        httpManager.FromCoroutine(() => repository.PutBlackMarket(Offer!, answer =>
        {
            userService.BlackMarketDTO = answer;
            Spend(answer.wallet);
        }).ThenShow(view.OnSuccessRefrashData));
    }

    public void Request_BlackMartet_Purchase(int index)
    {
        // The offer may be replaced before the answer comes, and the new one is not sold out.
        var offer = Offer!;
        httpManager.FromCoroutine(() => repository.PostBlackMarketPurchase(index, answer =>
        {
            Spend(answer.wallet);
            userService.QuestUpdate(answer.quests);

            // A slot sells one stack or one currency.
            if (answer.rewards.items is [var item, ..])
                userService.AddItem(item);
            else if (answer.rewards.wealths is [var wealth, ..])
                userService.UpdateWealth(wealth);
            offer.purchaseState[index] = true;
        }).ThenShow(answer =>
        {
            view.DataViewUi();
            view.OnSuccessPurchase(answer.rewards);
        }));
    }

    public void Request_BlackMartet_UnLockSlot(int index) =>
        httpManager.FromCoroutine(() => repository.PutBlackMarketSlot(index, answer =>
        {
            userService.SetBlackMarketLockState(answer.black_market_slots);
            Spend(answer.wallet);
        }).ThenShow(_ => view.OnSuccessSlotOpen(index)));

    void Spend(List<WalletDTO> wallet)
    {
        userService.UpdateWealth(wallet);
        Analytics.LogSpentWealth(wallet, Analytics.MajorConsumePlace.BlackMarket, Analytics.MinorConsumePlace.None);
    }
}
