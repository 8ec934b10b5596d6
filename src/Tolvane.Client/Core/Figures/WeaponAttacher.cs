namespace Tolvane;

/// <summary>Puts the normal or the dedicated weapon into a hero's hands.</summary>
public sealed class WeaponAttacher(params WeaponAttacher.WeaponSlot[] weaponSlots) : Component
{
    public enum WpSlot { Normal_Weapon, Dedicated_Weapon }

    /// <summary>A slot of the rig, and what it wears for each <see cref="WpSlot"/>.</summary>
    public sealed record WeaponSlot(string? slot, params string?[] attachment);

    /// <summary>The slots whose setup attachment is a weapon. Its "_1" form is the normal one, "_2" the dedicated.</summary>
    public static IEnumerable<WeaponSlot> WeaponSlotsOf(RigData data) =>
        from slot in data.Slots
        where slot.Attachment is not null && slot.Attachment.Contains("weapon", StringComparison.Ordinal)
        select new WeaponSlot(slot.Name, slot.Attachment, slot.Attachment!.Replace("_1", "_2", StringComparison.Ordinal));

    /// <summary>Without a list it takes the slots from the rig's data, so it also serves a figure that is swapped.</summary>
    public void SetUp(Rig rig, WpSlot form)
    {
        foreach (var (slot, attachments) in weaponSlots.Length > 0 ? weaponSlots : WeaponSlotsOf(rig.Data))
        {
            if (!string.IsNullOrEmpty(slot) && attachments[(int)form] is { Length: > 0 } attachment)
                rig.SetAttachment(slot, attachment);
        }
    }
}
