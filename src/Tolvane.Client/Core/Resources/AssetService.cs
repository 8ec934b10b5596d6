using Tolvane.Platform.Audio;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>Finds the pictures, figures and names of items, units and skills. Its ids are master ids, never owned uids.</summary>
/// <remarks>A picture that doesn't exist is reported as a missing resource and comes back as null.</remarks>
public sealed partial class AssetService : Component
{
    public const string ITEM_ICON_PATH = "Sprite/Icon/Item/";
    public const string COMMON_ICON_PATH = "Sprite/Icon/Common/";
    public const string ITEM_PRICE_PATH = "Sprite/Icon/Price/";
    public const string GRADE_BASE_PATH = "Sprite/Icon/Grade/";
    public const string HERO_THUMNAIL_BASE_PATH = "Sprite/Thumnail/";
    public const string HERO_SKELETON_BASE_PATH = "Prefab/Unit/Hero/UI/";
    public const string TIER_ICON_PATH = "Sprite/Icon/Common/tier_";
    public const string HERO_TRIBE_ICON_BASE_PATH = "Sprite/Icon/Tribe/";
    public const string HERO_JOB_ICON_BASE_PATH = "Sprite/Icon/Job/";
    public const string HERO_SKILL_ICON_BASE_PATH = "Sprite/Icon/Skill/";
    public const string USER_SKILL_BASE_PATH = "Sprite/Icon/UserSkill/";
    public const string TOWER_SKELETON_BASE_PATH = "Prefab/Unit/Tower/UI/";
    public const string COMMANDER_SKELETON_BASE_PATH = "Prefab/Unit/Commander/UI/";
    public const string COMMANDERUNIT_SKELETON_BASE_PATH = "Prefab/Unit/Commander/";
    public const string MONSTER_SKELETON_BASE_PATH = "Prefab/Unit/Monster/";

    const string RageIcon = "Skill_Rage";
    const int HighestHeroLevel = 30;
    const int HighestLevellingGrade = 6;

    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public Sprite? GetItemIcon(long id) => Sprites.Find(ITEM_ICON_PATH + id);

    /// <summary>A shard shows what it is a shard of; anything else shows itself.</summary>
    public Sprite? GetItemIcon(long id, Enums.ItemSubType type) => type switch
    {
        Enums.ItemSubType.chips => GetItemIcon(criteriaService.GetItemsChipsData(id).equipUid),
        Enums.ItemSubType.commanderChips => GetHeroSprite(criteriaService.GetItemsCommanderChipsData(id).commanderUid),
        _ => GetItemIcon(id),
    };

    public Sprite? GetBadgeIcon(long id) => GetItemIcon(id);

    public Sprite? GetItemPriceIcon(long id) => Sprites.Find(ITEM_PRICE_PATH + id);

    public Sprite? GetItemTierSprite(Enums.Tier tier) => Sprites.Find(TIER_ICON_PATH + tier);

    public Sprite? GetGradeIcon(int grade) => Sprites.Find($"{GRADE_BASE_PATH}Grade{grade}");

    /// <param name="category">The number of an <see cref="Enums.ItemSubType"/>.</param>
    public Sprite? GetItemTypeIcon(int category) => Sprites.Find($"{COMMON_ICON_PATH}Equip_{category}");

    /// <summary>The thumbnail of any unit.</summary>
    public Sprite? GetHeroSprite(long id) => Sprites.Find(HERO_THUMNAIL_BASE_PATH + id);

    public Sprite? GetTribeImage(Enums.Tribe tribe) => Sprites.Find(HERO_TRIBE_ICON_BASE_PATH + tribe);

    public Sprite? GetJobImage(Enums.Job job) => Sprites.Find(HERO_JOB_ICON_BASE_PATH + job);

    /// <summary>The icon of an active skill; the id 0 stands for fury.</summary>
    public Sprite? GetSkillIcon(long id)
    {
        if (id == 0)
            return Sprites.Find(HERO_SKILL_ICON_BASE_PATH + RageIcon);

        var skill = criteriaService.GetUnitsActiveSkillsData(id)
            ?? throw new KeyNotFoundException($"The master data has no active skill {id}.");
        Log.Diagnostic($"requested skill icon name = {skill.iconName}");
        return Sprites.Find(HERO_SKILL_ICON_BASE_PATH + skill.iconName);
    }

    /// <summary>The icon of a cell of the ability board.</summary>
    public Sprite? GetUserSkill(string iconName) => Sprites.Find(USER_SKILL_BASE_PATH + iconName);

    /// <summary>A new figure for a menu, not yet on the stage.</summary>
    public Node GetHeroSkeleton(long id) => Templates.Build(HERO_SKELETON_BASE_PATH + id);

    /// <inheritdoc cref="GetHeroSkeleton"/>
    public Node GetTowerSkeleton(long id) => Templates.Build(TOWER_SKELETON_BASE_PATH + id);

    /// <inheritdoc cref="GetHeroSkeleton"/>
    public Node GetCommanderSkeleton(long id) => Templates.Build(COMMANDER_SKELETON_BASE_PATH + id);

    /// <summary>The rig data of any unit template, to show in a figure that is already on the screen.</summary>
    public static RigData GetRigData(string templatePath) => ((Rig)Templates.Build(templatePath)).Data;

    public RigData GetSkeletonDataMonster(long id) => GetRigData(MONSTER_SKELETON_BASE_PATH + id);

    public RigData GetSkeletonDataBoss(long id) => GetRigData(COMMANDERUNIT_SKELETON_BASE_PATH + id);

    public Material GetGrayMaterial() => Material.Grayscale;

    public string GetItemName(long id) => localizeService.GetItemWard(id);

    public string GetItemCategory(Enums.ItemSubType type) => localizeService.GetLocalizeName(type.ToString());

    public string GetItemDefaultOptionName(Enums.RateFrom stat) => localizeService.GetLocalizeName(stat.ToString());

    public string GetItemDefaultOptionNameByUid(long optionId) => GetOptionName(optionId);

    public string GetOptionName(long optionId) => localizeService.GetLocalizeName(optionId);

    /// <summary>For objects that are not injected.</summary>
    public LocalizeService GetLocalizeService() => localizeService;

    /// <summary>The total experience at which a hero reaches the next level; 0 when there is none.</summary>
    public int GetHeroRequiredExp(int currentLevel, int grade) =>
        currentLevel >= HighestHeroLevel || grade > HighestLevellingGrade
            ? 0
            : criteriaService.GetUnitHeroesLevelData(currentLevel + 1)?.ForGrade(grade) ?? 0;

    public void PlayUiAudio(AudioClip? clip) => audioPlayer.PlayUiAudio(clip);
}
