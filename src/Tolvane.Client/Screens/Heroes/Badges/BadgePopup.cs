/*
 * Fills the badge popup and turns its one confirm button into either "put on" or "take off".
 * HeroBadge.OpenPopup instantiates it and calls SetUpUI at once, passing the tab, which answers
 * who wears the badge and later sends the request.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>Describes a badge, and puts it on or takes it off. It is not on the popup stack.</summary>
public sealed class BadgePopup : Component
{
    public const string Path = "Prefab/Hero/Popup_EquipBadge";

    public GameButton confirmButton = null!;
    public Button cancelButton = null!, goContent = null!;
    public ItemSlot badgeImage = null!;
    public Label badgeName = null!, optionName = null!, optionValue = null!;

    [Inject] readonly HeroScene heroScene = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    public void SetUpUI(UsersInventory.Badge badge, HeroBadge tab)
    {
        badgeImage.Show(badge);
        badgeName.Text = tab.GetBadgeName(badge.seedUid);
        // Only the first option is described; a badge without options leaves both labels as they
        // were built.
        if (badge.options is [var option, ..])
        {
            optionName.Text = assetService.GetItemDefaultOptionNameByUid(option.uid);
            optionValue.Text = string.Create(Numbers.Culture, $"{HeroUtil.Enchanted(option.value, badge.enchantLevel):0.##}%");
        }

        var wearer = tab.FindEquippedHeroByBadgeUid(badge.uid);
        bool unequipped = wearer is null;
        // The button shows for a badge that nobody wears or that the selected hero wears; one worn
        // by another hero can only be looked at.
        confirmButton.Shown = unequipped || wearer?.uid == heroScene.GetSelectedHero()?.uid;
        confirmButton.Label.Text = localizeService.GetLocalizeName(unequipped ? "choice" : "release");
        confirmButton.Look = unequipped ? ButtonLook.Gold : ButtonLook.Ember;
        confirmButton.OnClick(() =>
        {
            // The choice was fixed when the popup opened, and the popup closes without waiting for
            // the server's answer.
            tab.EquipOrUnEquipBadge(badge.uid, unequipped);
            Node.Destroy();
        });
    }

    protected override void OnCreated()
    {
        cancelButton.OnClick(Node.Destroy);
        goContent.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Alchemy));
    }
}
