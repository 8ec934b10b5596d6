using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane;

/// <summary>What a workshop says when the server has no room for what it would make.</summary>
public static class FullInventoryDialog
{
    public const string Status = "403";

    /// <summary>Confirming leads to where room must be made, or only closes if nothing is full after all.</summary>
    public static void OfferToMakeRoom(this ConfirmMsg dialog, LocalizeService localize, UserService userService) =>
        dialog.SetMessage(LocalizeService.alert_title, localize.GetLocalizeDesc("reject_full_inventory_slot")).SetCallback(() =>
        {
            if (userService.FindFullInventory() is { } scene)
                GManager.instance.LoadSceneAsync(scene);
        });
}
