/*
 * Loads the package lists and picks the one for the chosen tab. The answer is kept in UserService,
 * so a later visit can skip the request; the view then calls SetView, which swaps the list and
 * calls back DataSet.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>Fetches the packages once per sign-in, or again when asked.</summary>
public sealed class ShopSprecialPresenter(UserRepository repository, HttpManager httpManager, UserService userService)
{
    [Inject(nameof(IShopSpecialView))] readonly IShopSpecialView view = null!;

    List<SMarketProduct> products = [];

    public List<SMarketProduct> GetShopItem() => products;

    public void LoadShopData() => Request_MarketList();

    public void Request_MarketList()
    {
        if (userService.SMarketDTO is not null)
        {
            view.SetShopUI();
            return;
        }

        LoadingInstance.NetworkBlock(true);
        Fetch(view.SetShopUI);
    }

    /// <summary>
    /// Skips the check for a stored answer and replaces it. The view is only refreshed, not set up,
    /// so its tabs are not wired a second time.
    /// </summary>
    public void Request_MarketListRefrash() => Fetch(view.ShopUIRefrash);

    public void SetView(Enums.SpecialProduct type)
    {
        var market = userService.SMarketDTO!;
        // An unlisted type keeps the previous list, and DataSet is still called.
        products = type switch
        {
            Enums.SpecialProduct.Growth => market.growth,
            Enums.SpecialProduct.limited => market.limited,
            Enums.SpecialProduct.Special => market.special,
            _ => products,
        };
        view.DataSet();
    }

    void Fetch(Action show) => httpManager.FromCoroutine(() =>
        repository.GetSMarketList(answer => userService.SMarketDTO = answer).ThenShow(_ => show()));
}
