/*
 * Loads the currency shop's product lists, picks the list for the chosen tab, and sends purchases.
 * LoadShopData either reuses the answer held in UserService or requests it, then has the view set
 * itself up. The view calls SetView for a tab, which swaps the list and calls back DataSet; cells
 * then read it through GetShopItem. A purchase applies quests, rewards and wallet to UserService
 * before the view reports success.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Store;

/// <summary>Fetches the bazaar's products once per sign-in, and buys them.</summary>
public sealed class ShopPresenter(
    UserRepository repository, HttpManager httpManager, UserService userService, LocalizeService localize)
{
    const string IconFolder = "Sprite/Icon/Shop/";

    [Inject(nameof(IShopView))] readonly IShopView view = null!;

    List<MarketProduct> products = [];
    /// <summary>
    /// The type last given to SetView. A purchase reads it to name the place of spending, so it
    /// must follow the tab on show.
    /// </summary>
    WealthType shown;

    /// <summary>The picture of that name in the shop's catalogue. A name from the server never leads anywhere else.</summary>
    public static Sprite? GetSprite(string name) =>
        !name.ContainsAny('/', '\\') && Sprites.Exists(IconFolder + name) ? Sprites.Find(IconFolder + name) : null;

    public List<MarketProduct> GetShopItem() => products;

    public string ProductName(long uid) => localize.GetItemWard(uid);

    public void LoadShopData() => Request_MarketList();

    public void Request_MarketList()
    {
        // The answer lives in UserService rather than here, so a new presenter can reuse it
        // without a request.
        if (userService.MarketDTO is not null)
        {
            view.SetShopUI();
            return;
        }

        LoadingInstance.NetworkBlock(true);
        httpManager.FromCoroutine(() =>
            repository.GetMarketList(answer => userService.MarketDTO = answer).ThenShow(_ => view.SetShopUI()));
    }

    public void SetView(WealthType type)
    {
        // Needs a loaded market: both paths of Request_MarketList have an answer before they call
        // SetShopUI, which leads here.
        var market = userService.MarketDTO!;
        shown = type;
        // Keys and rift keys share one list and are told apart by the product id, which equals the
        // enum's number. Those two get a new filtered list, the others the stored list itself. An
        // unlisted type keeps the previous products.
        products = type switch
        {
            WealthType.Jewel => market.jewel,
            WealthType.Gold => market.gold,
            WealthType.Key or WealthType.Riftkey => market.key.FindAll(product => product.product == (long)type),
            WealthType.evostone => market.evostone,
            _ => products,
        };
        view.DataSet();
    }

    public void Request_Market_Purchase(long product_uid, string receipt)
    {
        // Worked out before the request goes out, so changing tabs while waiting can't alter what
        // is logged. The jewel tab yields null and logs no spending.
        Analytics.MinorConsumePlace? place = shown switch
        {
            WealthType.Gold => Analytics.MinorConsumePlace.Gold,
            WealthType.Key => Analytics.MinorConsumePlace.Key,
            WealthType.Riftkey => Analytics.MinorConsumePlace.RiftKey,
            WealthType.evostone => Analytics.MinorConsumePlace.EvoStone,
            _ => null,
        };
        // An empty receipt is sent as an empty JSON object, which is what purchases from ShopScene
        // do.
        httpManager.FromCoroutine(() => repository.PostMarketPurchase(product_uid, receipt == "" ? "{}" : receipt, "", answer =>
        {
            userService.QuestUpdate(answer.quests);
            userService.UpdateReward(answer.rewards);
            userService.UpdateWealth(answer.wallet);
            if (place is { } minor)
                Analytics.LogSpentWealth(answer.wallet, Analytics.MajorConsumePlace.Shop, minor);
        }).ThenShow(answer => view.OnSuccessPurchase(answer.rewards)).OrShow(view.OnFailPurchase));
    }
}
