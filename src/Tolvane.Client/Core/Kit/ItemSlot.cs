using System.Globalization;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.UI;

/// <summary>A slot that knows how each thing of the game is shown.</summary>
public class ItemSlot(float size = Sizes.SlotM) : Slot(size)
{
    static AssetService Art => Stage.Container.Resolve<AssetService>();

    /// <summary>Anything by its id and category. An amount of 0 is not written.</summary>
    public void Show(long id, Enums.ItemSubType category, long amount = 0, int grade = 0)
    {
        var picture = category == Enums.ItemSubType.units ? Art.GetHeroSprite(id) : Art.GetItemIcon(id, category);
        Show(picture, grade, amount == 0 ? "" : Numbers.Amount(amount));
        Chip.Shown = category is Enums.ItemSubType.chips or Enums.ItemSubType.commanderChips;
    }

    public void Show(UsersInventory.Item stack) => Show(stack.seedUid, stack.itemCategory, stack.amount);

    public void Show(UsersInventory.SummonTicket ticket) => Show(ticket.seedUid, ticket.itemCategory);

    public void Show(UsersInventory.Equip equip)
    {
        Show(equip.seedUid, equip.itemCategory, grade: equip.grade);
        SetTier(equip.tier);
        SetEnchantment(equip.enchantLevel);
    }

    public void Show(UsersInventory.Badge badge)
    {
        Show(badge.seedUid, badge.itemCategory, grade: badge.grade);
        SetTier(badge.tier);
        SetEnchantment(badge.enchantLevel);
    }

    public void Show(UsersInventory.Hero hero)
    {
        ShowUnit(hero.seedUid, hero.grade, hero.level, hero.job);
        SetEnchantment(hero.enhanceLevel);
        Lock.Shown = hero.isLocked;
    }

    /// <summary>
    /// A portrait, with its level's digits alone. A level of 0 is not written, and without a job there is no job mark.
    /// </summary>
    public void ShowUnit(long id, int grade = 0, int level = 0, Enums.Job? job = null)
    {
        Show(Art.GetHeroSprite(id), grade, level == 0 ? "" : level.ToString(CultureInfo.InvariantCulture));
        TopLeft.Sprite = job is { } known ? Art.GetJobImage(known) : null;
    }
}
