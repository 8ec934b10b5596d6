using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The messages for a battle that may not start, which all ready screens and result popups draw on.</summary>
public sealed class StartRefusals(
    UserService userService, CriteriaService criteriaService, LocalizeService localizeService, ConfirmMsg confirmMsg)
{
    public const string CannotPay = "402", InventoryFull = "403", NotOpen = "406";

    const float MessageSeconds = 2;

    /// <summary>Shows the description of that key for a moment.</summary>
    public void Flash(string key) => GManager.instance.ShowPopupMessage(localizeService.GetLocalizeDesc(key), MessageSeconds);

    /// <summary>Shows the description of that key until it is confirmed.</summary>
    public void Notify(string key) =>
        confirmMsg.SetMessageDirect(LocalizeService.alert_title, localizeService.GetLocalizeDesc(key)).SetCallback(null);

    /// <summary>Whether the selected team is as full as one of that type can be. If it is not, the player is told so.</summary>
    public bool RequireFullTeam(Enums.TeamType type)
    {
        int places = Math.Min(userService.GetSelectableHeroCount, criteriaService.GetConstantUsersTeamData(type).max_heroes);
        if (userService.GetCurrentTeam().heroes.Count >= places)
            return true;

        Notify("reject_no_full_hero_in_team");
        return false;
    }

    public void ShowLackOf(long currency) => GManager.instance.ShowPopupMessage(
        localizeService.LackOf(localizeService.GetLocalizeName(currency)),
        MessageSeconds);

    /// <summary>Like <see cref="OfferToMakeRoom"/>, but blames the heroes if the equipment still has room.</summary>
    public void OfferToMakeRoomForWhatIsFull() =>
        OfferToMakeRoom(userService.FindFullInventory() == nameof(Enums.Scene.Inventory)
            ? "reject:inventory_full"
            : "reject_full_hero_inventory_slots");

    /// <summary>Confirming leads to the inventory that is full, and only closes if the player's counts show none.</summary>
    public void OfferToMakeRoom(string key = "reject:inventory_full") =>
        confirmMsg.SetMessage(LocalizeService.alert_title, localizeService.GetLocalizeDesc(key)).SetCallback(() =>
        {
            if (userService.FindFullInventory() is { } scene)
                GManager.instance.LoadSceneAsync(scene);
        });
}
