using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>An owned item in its slot, with the tag of being worn and the portrait of its hero.</summary>
public sealed class MarkedItemSlot : Node
{
    /// <summary>Stands for the wearer of a badge that nobody wears.</summary>
    public const long NoHero = -1;

    const float PortraitShare = 0.28f, TagRise = 0.21f;

    readonly HeroMark heroIcon;
    readonly Node tag_equip;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;

    public MarkedItemSlot(float size = Sizes.SlotM)
    {
        Slot = Add(new ItemSlot(size));
        heroIcon = Add(new HeroMark(size * PortraitShare));
        tag_equip = Add(new Box(Palette.Ember, Space.S) { OutlineWidth = 2, OutlineColor = Palette.Ink })
            .Holding(Labels.Caption("condition_mounting:name").Colored(Palette.Cream))
            .Padded((Space.S, 2)).At(Anchor.BottomLeft, -2, size * TagRise).Floating().Hidden();
        this.At(Anchor.Centre);
    }

    public ItemSlot Slot { get; }

    /// <summary>A special weapon bears the portrait of the hero whom it is made for.</summary>
    public void Show(UsersInventory.Equip equip)
    {
        Slot.Show(equip);
        bool isSpecial = equip.itemCategory == Enums.ItemSubType.specials;
        var wielder = isSpecial ? criteriaService.GetUnitData(equip.tribe, equip.job) : null;
        Mark(equip.occupiedTo > 0, wielder?.uid ?? NoHero);
    }

    /// <summary>A worn badge bears the portrait of its wearer, given by master id.</summary>
    public void Show(UsersInventory.Badge badge, long wearer = NoHero)
    {
        Slot.Show(badge);
        Mark(badge.occupiedTo > 0, badge.occupiedTo > 0 ? wearer : NoHero);
    }

    public void Show(UsersInventory.Item stack)
    {
        Slot.Show(stack);
        Slot.Amount.Text = stack.amount.ToThousandsSeparator();
        if (stack.tier != Enums.Tier.None)
            Slot.SetTier(stack.tier);
        Mark(isWorn: false, NoHero);
    }

    public void Show(UsersInventory.SummonTicket ticket)
    {
        Slot.Show(ticket);
        Mark(isWorn: false, NoHero);
    }

    void Mark(bool isWorn, long hero)
    {
        tag_equip.Shown = isWorn;
        heroIcon.Show(hero < 0 ? null : assetService.GetHeroSprite(hero));
    }
}
