/*
 * Shows the shop, the special shop and the black market, mostly by one tap or call in a scene that
 * is already open. InScene is told the scene by nothing but the exhibit's name, so renaming an
 * exhibit can change what it opens.
 */
using Tolvane.Manager;
using Tolvane.Scene.Store;

namespace Tolvane.Workbench;

sealed class ShopGallery : IGallery
{
    /// <summary>
    /// A tab's word stands unchanged in the name but lowercased in the tapped key: Rift_Keys gives
    /// Shop.Rift_Keys and shop_rift_keys:name.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. from tab in (string[])["Gold", "Keys", "Rift_Keys", "Stones"]
           select Exhibit.InScene($"Shop.{tab}", game => game.Tap($"shop_{tab.ToLowerInvariant()}:name")),
        Exhibit.InScene("Shop.Confirm", game => game.Tap("Cell 1")),
        Exhibit.InScene("Shop.Cancelling", game => GManager.instance.OnOpenPopup(game.Get<ShopScene>().SubscribeCancel)),
        Exhibit.InScene("ShopSpecial.Growth", game => game.Tap("Growth")),
        Exhibit.InScene("ShopSpecial.Limited", game => game.Tap("Limited")),
        Exhibit.InScene("ShopSpecial.Daily", game => game.Get<ShopSpecialScene>().loopScroll.RefillCellsFromEnd()),
        Exhibit.InScene("BlackMarket.Help", game => game.Tap("helpBtn")),
        Exhibit.InScene("BlackMarket.SoldOut", game =>
        {
            // Sold out is reached by buying the ware through its confirmation, not by setting a
            // flag.
            game.Tap("Ware", index: 1);
            game.Tap("Confirm_Btn");
        }),
    ];
}
