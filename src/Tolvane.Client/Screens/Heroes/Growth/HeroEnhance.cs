/*
 * Lets the player feed other heroes to one hero. Candidates move between heroList and
 * sacrificeHeroList, and each move ends in ShowChoice, which works out the price, the level
 * reached and the flags that decide whether more material fits. Send passes the choice to the
 * repository; Apply then brings the player's data and the scene up to date, and Celebrate starts
 * the page afresh with the improved hero.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

/// <summary>Reinforces a hero with other heroes as its material, and previews the level that they would give.</summary>
public sealed class HeroEnhance : GrowthDialog
{
    const string levelPrefixString = "<size=28>+</size>";

    public Label currentEnhanceLevel = null!, targetEnhanceLevel = null!, materialCount = null!;
    public Bar expSlider = null!;
    public Price requiredGoldText = null!;
    public RecyclingList scrollRect = null!;
    public Node heroSlot = null!, noCandidates = null!;
    public Button enhanceButton = null!, auto = null!, clear = null!;
    public Flourish enhanceEffect = null!;

    /// <summary>The materials, in the order chosen.</summary>
    readonly List<Hero> sacrificeHeroList = [];

    List<Hero> heroList = [];
    /// <summary>
    /// CalculateSlider sets both for the present choice: whether the level preview stands at the
    /// limit, and whether it is above the hero's own level.
    /// </summary>
    bool maxLevelReached, isEnhance;

    int enhanceGold => sacrificeHeroList.Sum(material => (int)PriceOf(material).price);
    /// <summary>
    /// The currency comes from the material chosen last, and an empty choice would throw. Send
    /// refuses an empty choice before this is read.
    /// </summary>
    long goldWealthUid => PriceOf(sacrificeHeroList[^1]).wealth;
    bool TakesMore => !maxLevelReached && sacrificeHeroList.Count < HeroLimits.Materials;

    /// <summary>The candidates that are not chosen, as they are listed.</summary>
    public List<Hero> GetHeroList() => heroList;

    public void SetUpUI(Hero hero)
    {
        // The hero is set first, because the candidates and the preview made by OnSlotItemClear
        // depend on it.
        this.hero = hero;
        showcase.Show(hero);
        currentEnhanceLevel.Text = $"{levelPrefixString}{hero.enhanceLevel}";

        // This is the look that stays for a hero who is fully reinforced.
        (targetEnhanceLevel.Text, expSlider.Value, expSlider.Label.Text) = (levelPrefixString + Max, 0, "0%");
        OnSlotItemClear();
    }

    /// <summary>
    /// A candidate must be another hero, unlocked, in no team and without equipment or badges; a
    /// uid of 0 is an empty place.
    /// </summary>
    public List<Hero> GetFilteredHeroList() => userService.GetHeroes().FindAll(other =>
        other.uid != hero.uid && !other.isLocked && !heroScene.TeamedUp(other)
        && other.equips.Concat(other.badges).All(uid => uid == 0));

    /// <summary>Adds a material.</summary>
    public void OnItemClick(Hero heroItem)
    {
        // The preview reaching the highest level also ends the choice, even with places left.
        if (!TakesMore)
        {
            Notices.Show(localize.GetLocalizeDesc("enhance:max_material_amount"));
            return;
        }

        // Removing one hero keeps the order of the rest, so no new sort is needed. OnSlotItemClick
        // appends instead and therefore goes through Relist.
        heroList.Remove(heroItem);
        sacrificeHeroList.Add(heroItem);
        scrollRect.TotalCount = heroList.Count;
        scrollRect.RefreshCells();
        heroSlot.Add(new HeroSlotItem(this)).SetUpUI(heroItem);
        ShowChoice();
    }

    /// <summary>Takes a material back. Its slot removes itself.</summary>
    public void OnSlotItemClick(Hero heroItem)
    {
        sacrificeHeroList.Remove(heroItem);
        heroList.Add(heroItem);
        Relist();
    }

    public void OnSlotItemClear()
    {
        sacrificeHeroList.Clear();
        heroSlot.DestroyChildren();
        heroList = GetFilteredHeroList();
        Relist();
    }

    public int GetExpGainedBySacrificeHero(Hero sacHero)
    {
        var forLevel = criteriaService.GetUnitHeroesReinforceExpValueData(sacHero.level);
        var forReinforcement =
            sacHero.enhanceLevel > 0 ? criteriaService.GetUnitHeroesReinforcedExpValueData(sacHero.enhanceLevel) : null;
        return HeroUtil.GetHeroExpForNormalHero(forLevel, sacHero.grade)
            + HeroUtil.GetHeroExpForEnhancedHero(forReinforcement, sacHero.grade);
    }

    /// <summary>
    /// The clamp makes step 0 read the row of level 1, which is why ExpAt answers 0 for that step
    /// itself.
    /// </summary>
    public int GetRequiredExpByHeroLevel(int targetLevel, int grade) => HeroUtil.GetHeroEnhancedExp(
        criteriaService.GetUnitHeroesReinforceExpData(Math.Clamp(targetLevel, 1, HeroLimits.Reinforcement)), grade);

    /// <summary>The list stands in order of falling grade.</summary>
    public Hero? FindLowestGradeHero() => heroList.LastOrDefault();

    protected override void Init()
    {
        ShowTopBar(Enums.ButtonUI.Home | Enums.ButtonUI.Back, "reinforce:name");
        commonUI.DisplayWealth(Enums.WealthUI.Gold);
        enhanceButton.OnClick(Send);
        clear.OnClick(OnSlotItemClear);
        auto.OnClick(() =>
        {
            // Each OnItemClick shortens heroList and recalculates maxLevelReached, so the loop
            // ends when the places, the levels or the candidates run out.
            while (TakesMore && FindLowestGradeHero() is { } weakest)
                OnItemClick(weakest);
        });
    }

    protected override void Close()
    {
        // This comes before the base method, which destroys the dialog's node.
        heroScene.heroInfo.UpdateMainSceneHero();
        base.Close();
    }

    UnitHeroesReinforcePriceData PriceOf(Hero material) => criteriaService.GetUnitHeroesReinforcePriceData(material.grade);

    void Relist()
    {
        SortHeroList();
        RefreshScroll();
        ShowChoice();
    }

    void SortHeroList() =>
        heroList = [.. heroList.OrderByDescending(other => other.grade).ThenBy(other => other.job).ThenBy(other => other.uid)];

    void RefreshScroll()
    {
        scrollRect.TotalCount = heroList.Count;
        scrollRect.RefillCells();
    }

    /// <summary>
    /// Call this after every change of the choice, since TakesMore and Apply rely on the flags that
    /// it renews.
    /// </summary>
    void ShowChoice()
    {
        noCandidates.Shown = heroList.Count == 0;
        materialCount.Text = $"<color=#FFF000FF>{sacrificeHeroList.Count}</color>/{HeroLimits.Materials}";
        requiredGoldText.Show(CODE.GOLD, enhanceGold, commonUI.EnoughWelath(CODE.GOLD, enhanceGold));
        CalculateSlider();
    }

    void CalculateSlider()
    {
        int total = hero.enhanceExp + sacrificeHeroList.Sum(GetExpGainedBySacrificeHero);
        int level = hero.enhanceLevel;
        // Experience is a running total, not a count per level. If level 3 needs 300 and level 4
        // needs 600, a total of 450 stops at 3 and fills (450 - 300) / (600 - 300), or 50.00%.
        // Stopping at the limit keeps the bar from asking for a level beyond it.
        while (level < HeroLimits.Reinforcement && total >= ExpAt(level + 1))
            level++;

        (isEnhance, maxLevelReached) = (level > hero.enhanceLevel, level >= HeroLimits.Reinforcement);
        targetEnhanceLevel.Text = levelPrefixString + (maxLevelReached ? Max : $"{level}");
        if (!maxLevelReached)
            expSlider.ShowBetween(total, ExpAt(level), ExpAt(level + 1));
        else if (isEnhance)
            expSlider.ShowFull();

        int ExpAt(int step) => step == 0 ? 0 : GetRequiredExpByHeroLevel(step, hero.grade);
    }

    void Send()
    {
        if (hero.enhanceLevel >= HeroLimits.Reinforcement || sacrificeHeroList.Count == 0)
            return;
        if (!commonUI.EnoughWelath(CODE.GOLD, enhanceGold))
        {
            Notices.LackOfMoney();
            return;
        }

        // Apply reads the materials and their price again when the answer comes, so the choice
        // must stay as it was sent.
        LoadingInstance.NetworkBlock(true);
        heroRepository.SendHeroEnhanceRequest(hero.uid, sacrificeHeroList, [], Apply, Unblock)
            .ThenShow(this, answer => Celebrate(answer.result))
            .Start();
    }

    // The gold comes off by the dialog's own sum, not by the answer's wallet.
    void Apply(HeroResultDTO answer)
    {
        // Only a choice that raised the level in the preview is logged; experience alone is not.
        if (isEnhance)
            Analytics.LogHeroUpgrade(answer.result);
        userService.QuestUpdate(answer.quests);
        userService.UpdateEnhanceHero(answer.result, sacrificeHeroList, enhanceGold, goldWealthUid);
        // The scene gets the new hero before the panel is refreshed, or the panel would be drawn
        // from the old one.
        heroScene.UpdateHero(answer.result);
        RefreshPanelBehind();
        LoadingInstance.UnBlock();
    }

    void Celebrate(Hero result)
    {
        // SetUpUI empties the materials and resets isEnhance, so Apply has to be done with both by
        // now.
        SetUpUI(result);
        enhanceEffect.Play(EffectAnimation, EffectTrack);
        showcase.Cheer();
    }

    public sealed class Factory() : PanelFactory<HeroEnhance>(GrowthLayouts.Reinforcement);
}
