/*
 * Lets the player fill the wish slots from a store of recipes filtered by job. OpenWishStore lists
 * the recipes, AddWishStoreItem moves one from wishStoreList to a slot, and OnWishItemRemove moves
 * it back. Each change of wishStoreList is followed by a Refill with the new count, as recipes are
 * looked up in it by position.
 */
using Tolvane.MVP;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

// The wish list, which lives in its slots alone, and the store that it is filled from.
public sealed partial class ForgeCombine
{
    public Drawer wishStoreAnim = null!;
    public ItemPicker wishStore = null!;
    public Button wishStoreButton = null!;
    public Node wishSelectButton = null!, wishDim = null!;
    public List<ForgeCombineWishListSlotItem> wishListSlotList = [];

    List<CraftItem> wishStoreList = [];

    public void AddWishStoreItem(CraftItem recipe)
    {
        // Find gives the first empty slot, so receiving the last one means that those before it
        // are filled; the check at the end relies on this.
        if (FreeWishSlot() is not { } slot)
            return;
        slot.SetUpSlot(recipe);
        wishStoreList.Remove(recipe);
        wishStore.Refill(wishStoreList.Count);

        // A tap can still land on a store that is sliding away, and Back would then leave the panel.
        if (slot == wishListSlotList[^1] && wishStoreAnim.IsOpen)
            commonUI.OnClickBackbutton();
    }

    public void OnWishItemRemove(CraftItem recipe, int slotIndex)
    {
        wishStoreList.Insert(0, recipe);
        wishListSlotList[slotIndex].RemoveSlot();
        wishStore.Refill(wishStoreList.Count);
    }

    public CraftItem GetSpecialCraftItemByIndex(int index) => wishStoreList[index];

    public string GetHeroName(long uid) => localizeService.GetLocalizeName(uid);

    ForgeCombineWishListSlotItem? FreeWishSlot() => wishListSlotList.Find(slot => !slot.isActive);

    void OpenWishStore()
    {
        (wishSelectButton.Shown, wishDim.Shown) = (false, true);
        // CloseWishStore becomes the Back action here, which is how AddWishStoreItem closes the
        // store through the Back button.
        commonUI.DisplayButton(Enums.ButtonUI.Back, localizeService.GetLocalize(TitleKey), CloseWishStore);
        wishStoreAnim.Open();
        wishListSlotList.ForEach(slot => slot.tween.PlayForward());
        wishStore.Tabs.SelectedIndex = 0;
        ListWishes(0);
    }

    void CloseWishStore()
    {
        (wishSelectButton.Shown, wishDim.Shown) = (true, false);
        wishStoreAnim.Close();
        wishListSlotList.ForEach(slot => slot.tween.PlayReverse());
        ShowTopBar();
    }

    void ListWishes(int tab)
    {
        var job = jobMap[tab];
        // FindAll makes a new list, so later removals and inserts leave the presenter's list
        // alone. A slot whose item is null matches no seedUid and so hides no recipe.
        wishStoreList = presenter.GetWishStoreItemList().FindAll(recipe =>
            (job is Enums.Job.all || recipe.job == job)
            && !wishListSlotList.Exists(slot => slot.item?.seedUid == recipe.seedUid));
        wishStore.Refill(wishStoreList.Count);
    }
}
