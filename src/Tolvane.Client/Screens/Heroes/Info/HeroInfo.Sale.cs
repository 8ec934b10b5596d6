/*
 * Takes the selected hero through a sale or a decomposition, with `isSell` choosing between the
 * two throughout. `ShowSellDecomPopup` either turns the hero down or opens a `HeroAlert` that
 * holds this panel and the flag. `SellOrDecom` sends the request through the scene's `Dismiss`,
 * and its answer updates the panel and ends in `ShowCompletPopup`.
 */
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

// Selling or decomposing the one hero who is shown.
public sealed partial class HeroInfo
{
    [Inject] readonly Container container = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    /// <summary>Asks for confirmation, or says why the hero must stay.</summary>
    public void ShowSellDecomPopup(string title, string bodyText, long amountToDispay, int iconIndex, bool isSell)
    {
        if (_heroScene.GetSelectedHero() is not { } hero)
            return;

        // The first obstacle that applies is the only one reported: a place in a team, then worn
        // equipment, then the lock. A locked hero who is also in a team gets the team message.
        if (_heroScene.TeamedUp(hero))
        {
            Notices.Show(localizeService.GetLocalizeDesc("reject_organize_hero"), closable: true);
        }
        else if (IsEquipped(hero))
        {
            Notices.Show(localizeService.GetLocalizeDesc("reject_mount_equip"), closable: true);
        }
        else if (hero.isLocked)
        {
            Notices.Show(localizeService.GetLocalizeDesc("reject_hero_lock"), Notices.Long);
        }
        else
        {
            var alert = container.Instantiate<HeroAlert>(HeroAlert.Path);
            GManager.instance.OnOpenPopup(alert.Node, isDestory: true);
            (alert.title.Text, alert.bodyText.Text, alert.amount.Text) = (title, bodyText, $"{amountToDispay}");
            (alert.heroInfo, alert.isSell) = (this, isSell);
            alert.SetIcon(iconIndex);
        }
    }

    public void SellOrDecom(bool isSell)
    {
        if (_heroScene.GetSelectedHero() is not { } hero)
            return;

        // `Dismiss` takes the hero out of the user's data before this callback runs, so only the
        // view is left to update. The hero is removed from the scene first, and the panel is
        // redrawn after that.
        _heroScene.Dismiss([hero.uid], isSell, income =>
        {
            _heroScene.RemoveHero(hero);
            SetUpInfoPanel(false);
            ShowCompletPopup(
                localizeService.GetLocalizeName(isSell ? "after_sale" : "after_decompose"),
                income.amount,
                isSell ? PopupActionComplete.Gold : PopupActionComplete.Opal);
        });
    }

    /// <summary>
    /// `icon` is one of the popup's own constants, `Gold` for a sale and `Opal` for a
    /// decomposition.
    /// </summary>
    public void ShowCompletPopup(string title, int amount, int icon)
    {
        var popup = container.Instantiate<PopupActionComplete>(PopupActionComplete.Path);
        (popup.title.Text, popup.amount.Text) = (title, $"{amount}");
        popup.SetImageIcon(icon);
        audioPlayer.PlayUiSound("(ui)Coin");
    }
}
