using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The bar over a unit, seen only while the unit is hurt, and the row of icons of its status effects.</summary>
public sealed class HpBar : Node
{
    /// <summary>What an icon gets when the row is full.</summary>
    public const int NoSlot = -1;

    const int SlotCount = 5;
    const float BarWidth = 120, BarHeight = 20, Rim = 4, IconSize = 44;
    const string HidingIcon = "CC_Buff_Hide_Tower";

    readonly Box bgHP;
    readonly Box hpBar;
    int hidingIconIdx = NoSlot;

    public HpBar() : base(GameAI.View.Unit.HpBarName)
    {
        ccs = [.. Enumerable.Range(0, SlotCount).Select(_ => new Image().Sized(IconSize))];
        hpBar = new Box(Palette.Leaf, radius: BarHeight / 2 - Rim).Fill(Axes.Y).At(Anchor.Left);
        bgHP = Add(new Box(Palette.Ink, radius: BarHeight / 2).Named("bg").Sized(BarWidth, BarHeight).Padded(Rim).Holding(hpBar));
        Add(Flow.Row(gap: 2, [.. ccs]).At(Anchor.Centre, 0, (BarHeight + IconSize) / 2 + Rim));
    }

    /// <summary>The slots of the icons. A slot is in use while it is shown.</summary>
    public IReadOnlyList<Image> ccs { get; }

    /// <summary>How full the bar is, or null while it is hidden.</summary>
    public float? Ratio => bgHP.Shown ? hpBar.Width / (BarWidth - 2 * Rim) : null;

    public void SetUp(Enums.Tag tag)
    {
        (hpBar.Name, hpBar.Color) = tag == Enums.Tag.Player ? ("Green", Palette.Leaf) : ("Red", Palette.Ember);
        SetDisabled();
        SetCCsDisabled();
    }

    public void SetDisabled() => bgHP.Hide();

    public void SetCCsDisabled()
    {
        foreach (var icon in ccs) icon.Hide();
    }

    public void SetCurrHp(float v)
    {
        bgHP.Shown = v is > 0 and < 1;
        if (bgHP.Shown) hpBar.Width = v * (BarWidth - 2 * Rim);
    }

    /// <summary>Shows an icon of "Sprite/Icon/CCIcon" in the first free slot, and tells which that is.</summary>
    public int SetOnOptionIcon(string name)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (ccs[slot].Shown) continue;

            ccs[slot].Sprite = Sprites.Find($"Sprite/Icon/CCIcon/{name}");
            ccs[slot].Show();
            return slot;
        }
        return NoSlot;
    }

    public void SetOffOptionIcon(int index)
    {
        if (index is >= 0 and < SlotCount) ccs[index].Hide();
    }

    public void SetOnHidingIcon() => hidingIconIdx = SetOnOptionIcon(HidingIcon);

    public void SetOffHidingIcon()
    {
        SetOffOptionIcon(hidingIconIdx);
        hidingIconIdx = NoSlot;
    }
}
