using Tolvane.Model;
using Tolvane.Service;
using static Tolvane.Utils.Enums;

namespace Tolvane.Utils;

/// <summary>The small rules about heroes that several screens share.</summary>
public static class HeroUtil
{
    public const int NoSlot = -1;

    const int HighestLevellingGrade = 6;
    const int PercentPerEnchantLevel = 10;

    static LocalizeService Texts => Stage.Container.Resolve<LocalizeService>();

    /// <summary>The slot that equipment of this kind is worn in. Special and ordinary weapons share one.</summary>
    public static int GetEquipIndexByItemSubType(ItemSubType subType) => subType switch
    {
        ItemSubType.specials => 0,
        >= ItemSubType.weapon and <= ItemSubType.ring => subType - ItemSubType.weapon,
        _ => NoSlot,
    };

    /// <summary>The filter of a category tab.</summary>
    public static ItemSubType GetItemSubTypeByIndex(int index) =>
        (ItemSubType)index is >= ItemSubType.specials and <= ItemSubType.ring ? (ItemSubType)index : ItemSubType.all;

    /// <summary>A special weapon serves only the hero of its tribe and job; anything else serves all.</summary>
    public static bool CanWear(UsersInventory.Hero hero, UsersInventory.Equip item) =>
        item.itemCategory != ItemSubType.specials || (item.job == hero.job && item.tribe == hero.tribe);

    /// <summary>What a main option is worth at an enchant level.</summary>
    public static float Enchanted(float value, int enchantLevel) => value * (1 + enchantLevel * PercentPerEnchantLevel / 100f);

    /// <summary>The seventh grade has a column, but is meant to need nothing.</summary>
    public static int GetREquiredExpByGrade(int grade, UnitHeroesLevelData? levelData) =>
        grade > HighestLevellingGrade ? 0 : Column(levelData, grade);

    public static int GetTearDownPriceByGrade(int grade, UnitHeroesTeardownValueData? data) => Column(data, grade);

    public static int GetHeroExpForEnhancedHero(UnitHeroesReinforcedExpValueData? data, int grade) => Column(data, grade);

    public static int GetHeroExpForNormalHero(UnitHeroesReinforceExpValueData? data, int grade) => Column(data, grade);

    public static int GetHeroEnhancedExp(UnitHeroesReinforceExpData? data, int grade) => Column(data, grade);

    public static string GetTargetCountString(int targetCount) =>
        targetCount == 1 ? LocalizeService.single : LocalizeService.range;

    /// <summary>
    /// The text code of a skill's target tag. Ground, air and all have words of their own there, which read the same as the
    /// member's name in English: a tab's "All" means every kind, where a skill's means ground and air.
    /// </summary>
    public static string TargetAttributeKey(UnitAttribute unitAttribute) =>
        unitAttribute is UnitAttribute.all or UnitAttribute.ground or UnitAttribute.air
            ? $"aim_{unitAttribute}"
            : unitAttribute.ToString();

    /// <summary>Only ground and air follow the player's language.</summary>
    public static string GetTargetTypeString(UnitAttribute unitAttribute) => unitAttribute switch
    {
        UnitAttribute.all => "전체",
        UnitAttribute.ground or UnitAttribute.air => Texts.GetLocalizeName(unitAttribute.ToString()),
        UnitAttribute.self => "자신",
        UnitAttribute.invisible => "투명",
        _ => "",
    };

    static int Column(GradeColumns? row, int grade) => row?.ForGrade(grade) ?? 0;
}
