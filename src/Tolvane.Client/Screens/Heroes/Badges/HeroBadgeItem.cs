/*
 * Shows one badge of HeroBadge's filtered list and opens its popup when tapped.
 */
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Heroes;

/// <summary>A cell of the badge list, with the portrait of whoever wears the badge.</summary>
public sealed class HeroBadgeItem(HeroBadge tab) : Component, IListCell
{
    public ItemSlot badgeImage = null!;
    public HeroMark heroIcon = null!;
    public Button itemClickButton = null!;

    [Inject] readonly AssetService assetService = null!;

    public UsersInventory.Badge badge { get; private set; } = null!;

    public void ScrollCellIndex(int idx)
    {
        // The index is a place in the filtered list. The badge is kept because the click handler,
        // set only once, reads it at the time of the tap, whichever badge the cell shows by then.
        badgeImage.Show(badge = tab.GetBadgeByIndex(idx));
        var wearer = tab.FindEquippedHeroByBadgeUid(badge.uid);
        heroIcon.Show(wearer is null ? null : assetService.GetHeroSprite(wearer.seedUid));
    }

    protected override void OnCreated() => itemClickButton.OnClick(() => tab.OpenPopup(badge));
}
