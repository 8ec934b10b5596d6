using Tolvane.Model;

namespace Tolvane.Scene.Heroes;

/// <summary>One badge socket: locked, empty, or holding a badge.</summary>
/// <param name="tab">The tab that it stands on.</param>
/// <param name="slotIndex">The number of its kind, from 1.</param>
public sealed class BadgeSlot(HeroBadge tab, int slotIndex) : Component
{
    public Button slotButton = null!;
    public ItemSlot equippedBadge = null!;
    public Node lockedSlot = null!;
    public Flourish equip = null!;
    public UnlockAnimate unlockAnimate = null!;

    public UsersInventory.Badge? badge { get; private set; }
    public bool IsLocked => lockedSlot.Shown;

    public void Init(bool isOpen) => (badge, equippedBadge.Shown, lockedSlot.Shown) = (null, false, !isOpen);

    public void SetEquip(UsersInventory.Badge worn)
    {
        (badge, equippedBadge.Shown) = (worn, true);
        equippedBadge.Show(worn);
    }

    public void EquipEffect() => equip.Play("play");

    /// <summary>The lock stays until the effect calls back.</summary>
    public void UnlockSlot(Action Open) => unlockAnimate.PlayAnimate(slotButton, Open);

    protected override void OnCreated() => slotButton.OnClick(() =>
    {
        if (IsLocked)
            tab.UnlockBadge(slotIndex);
        else if (badge is not null)
            tab.OpenPopup(badge);
        else
            tab.SetSlotToggle(slotIndex);
    });
}
