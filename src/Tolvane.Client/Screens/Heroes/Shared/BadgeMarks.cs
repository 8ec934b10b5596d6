/*
 * Builds a fixed number of sockets up front, each with a lock, a ring and an icon. Show only
 * switches these parts, so it can be called again for another hero.
 */
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane;

/// <summary>A hero's badge sockets at a glance: each is locked, open, or shows its badge.</summary>
public sealed class BadgeMarks : Grid
{
    const float Side = 40;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly UserService userService = null!;

    public BadgeMarks(int columns = HeroLimits.BadgeSockets) : base(columns, Space.XS) =>
        this.Holding(Enumerable.Range(0, HeroLimits.BadgeSockets).Select(_ => Socket())).At(Anchor.Centre);

    public void Show(UsersInventory.Hero hero)
    {
        foreach (var (index, socket) in Children.Index())
        {
            // A hero's lists may be shorter than the row: a missing state reads as false, so the
            // socket is locked, and a missing uid reads as 0.
            bool isOpen = hero.badgeSlotState.ElementAtOrDefault(index);
            long uid = hero.badges.ElementAtOrDefault(index);
            // An unmatched uid gives null, which hides the icon and clears the previous hero's
            // sprite.
            var badge = userService.GetUserInventoryBadge().Find(owned => owned.uid == uid);
            var icon = (Image)socket.Find("icon")!;
            socket.Find("lock")!.Shown = !isOpen;
            socket.Find("on")!.Shown = isOpen;
            (icon.Shown, icon.Sprite) = (badge is not null, badge is null ? null : assetService.GetBadgeIcon(badge.seedUid));
        }
    }

    /// <summary>
    /// Show finds the parts by these names and would throw if one were renamed.
    /// </summary>
    static Box Socket() => new Box(Palette.Night, Side / 2)
    {
        Decor.Icon("lock", Sizes.IconS).Named("lock"),
        new Box(Color.Clear, Side / 2) { OutlineWidth = 3, OutlineColor = Palette.Gold }.Fill().Named("on"),
        Decor.Picture(Side).Named("icon"),
    }.Sized(Side);
}
