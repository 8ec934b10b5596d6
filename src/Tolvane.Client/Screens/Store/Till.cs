using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane.Scene.Store;

/// <summary>The check that every shop makes before it sends a purchase.</summary>
static class Till
{
    public const float MessageSeconds = 1;

    /// <summary>Whether the player has the price. If not, they are told so. The currency 0 costs nothing.</summary>
    public static bool CanPayOrSay(this CommonUI commonUI, long currency, long price)
    {
        bool canPay = commonUI.EnoughWelath((int)currency, price);
        if (!canPay)
            GManager.instance.ShowPopupMessage(LocalizeService.lackmoney, MessageSeconds);
        return canPay;
    }

    /// <summary>Shows a price in the dialog, and pays once it is confirmed and there is enough.</summary>
    public static void AskToPay(
        this ConfirmCost dialog, CommonUI commonUI, string question, long currency, long price, Action pay) =>
        dialog.SetMessage(LocalizeService.alert_title, question).SetCost(currency, price, () =>
        {
            if (commonUI.CanPayOrSay(currency, price))
                pay();
        });
}
