using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>One of a hero's six equipment slots: what is worn there, or the outline of what belongs there.</summary>
public sealed class SlotInfo : Node
{
    const float OutlineAlpha = 0.45f;

    public readonly Slot emptySlot;
    public readonly ItemSlot equipSlot;

    /// <summary>Null where the slot is only on display.</summary>
    public readonly Button? slotButton;

    public readonly int equipIndex;

    public SlotInfo(int equipIndex, float size = Sizes.SlotM, bool tappable = false)
    {
        this.equipIndex = equipIndex;
        emptySlot = new Slot(size);
        emptySlot.Show(Sprites.Find($"Sprite/Icon/Common/Equip_{(int)Enums.ItemSubType.weapon + equipIndex}"));
        emptySlot.Icon.Alpha = OutlineAlpha;
        equipSlot = new ItemSlot(size).Hidden();

        var looks = new Node { emptySlot, equipSlot };
        Add(tappable ? slotButton = new TapArea(looks) : looks);
    }

    /// <summary>The item shown last.</summary>
    public UsersInventory.Equip? item { get; private set; }

    /// <summary>All six, in slot order.</summary>
    public static List<SlotInfo> MakeSet(float size = Sizes.SlotM, bool tappable = false) =>
        [.. Enumerable.Range(0, HeroLimits.EquipSlots).Select(index => new SlotInfo(index, size, tappable))];

    /// <summary>Fills a set with what a hero wears. A uid that is not among the owned items leaves its slot empty.</summary>
    public static void ShowWorn(List<SlotInfo> slots, UsersInventory.Hero hero, IEnumerable<UsersInventory.Equip> owned)
    {
        slots.ForEach(slot => slot.ToggleEmptySlot(true));
        foreach (var worn in owned.Where(equip => hero.equips.Contains(equip.uid)))
        {
            var slot = slots.ElementAtOrDefault(HeroUtil.GetEquipIndexByItemSubType(worn.itemCategory));
            slot?.ToggleEmptySlot(false);
            slot?.ShowEquipment(worn);
        }
    }

    public void ToggleEmptySlot(bool showEmpty) => (emptySlot.Shown, equipSlot.Shown) = (showEmpty, !showEmpty);

    public void ShowEquipment(UsersInventory.Equip item)
    {
        this.item = item;
        equipSlot.Show(item);
    }
}
