/*
 * Shows one hero and works out its stats at a level, grade and enchantment the player tries,
 * without changing the hero itself. SetData fills the page and resets the three settings. The
 * slider and steppers then pass through Try, which stores the setting and has StatDataUpdate
 * rebuild tempData from heroData. The reactive settings only drive their own labels, so the stats
 * need that explicit call. OnDisabled undoes what opening the page, and the panel of all stats,
 * did to the popups.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;
using Unit = Tolvane.Model.Unit;

namespace Tolvane.Scene.Library;

/// <summary>A hero's page, on which its level, grade and reinforcement can be tried out. It lies under the top bar.</summary>
public sealed class HeroBookInfo : Component
{
    public const int Order = Orders.Scene + 1;

    const int TopLevel = 30, TopGrade = 5, TopEnchant = 5, StatusOrder = 3;

    public FigureStand heroFigure = null!;
    public Image tribeImg = null!, jobImg = null!;
    public Stars gradeimg = null!, simGrade = null!;
    public Label heronameText = null!, trive = null!, job = null!, battlepointText = null!;
    public Label simLevelText = null!, simEnchantText = null!;
    public HeroStatRows stats = null!;
    public SkillBrief active1 = null!, active2 = null!;
    public Slider Lvslider = null!;
    public Stepper gradeStepper = null!, enchantStepper = null!;
    public Button btn_uweaponinfo = null!, statusAllButton = null!;

    readonly ReactiveProperty<int> level = new(1), grade = new(1), enchant = new(0);

    [Inject] readonly EquipSpecialBookInfo equipSpecialBookInfo = null!;
    [Inject] readonly LibraryScene scene = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly PopupSkillDataInfo popupSkill = null!;
    [Inject] readonly Container diContainer = null!;

    /// <summary>
    /// heroData is the hero as handed in and stays the base of every calculation. tempData is the
    /// copy with the tried stats, replaced at each change.
    /// </summary>
    Unit heroData = new(), tempData = new();
    HeroStatus? status;

    public void SetData(Unit data, bool isEquipBtn)
    {
        // Set before anything else, as StatDataUpdate, the lower bound of the grade and the click
        // handlers all read it.
        heroData = data;
        GManager.instance.OnOpenPopup(Node);
        // The book opens this page with the weapon button, and the special weapon's page opens it
        // without, so the two pages can't keep opening each other.
        btn_uweaponinfo.Shown = isEquipBtn;
        string title = $"{NameOf("heroes_book")}-{NameOf("hero_detail_information")}";
        commonUI.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, title, Node.Hide);

        (tribeImg.Sprite, jobImg.Sprite) = (assetService.GetTribeImage(data.tribe), assetService.GetJobImage(data.job));
        heronameText.Text = localizeService.GetLocalizeName(data.uid);
        (trive.Text, job.Text) = (NameOf($"tribe_{data.tribe}"), NameOf($"job_{data.job}"));
        heroFigure.ShowFitted(new Rig(AssetService.GetRigData($"Prefab/Unit/Hero/{data.uid}"), nameof(Enums.RigAni.idle)));
        active1.Show(data.activeSkill1, level: 1);
        active2.Show(data.activeSkill2, level: 1);

        (level.Value, grade.Value, enchant.Value, Lvslider.Value) = (1, data.borngrade, 0, 0);
        // The subscriptions update only the labels, and a setting that keeps its value emits
        // nothing, so a new hero's stats have to be computed here.
        StatDataUpdate();
    }

    /// <summary>
    /// Recomputes attack, defence and hp from the born values, then the battle power from those and
    /// the untouched rates. With 100 born, 10 a level, 20 a grade and 2 percent an enchantment,
    /// level 30, grade 3 and +5 give 100 + 290 + 40 + 10 = 440.
    /// </summary>
    public void StatDataUpdate()
    {
        var perLevel = criteriaService.GetUnitsLevelUpStatsData(heroData.uid) ?? new();
        var gain = criteriaService.GetUnitsIncreaseStatsData(heroData.uid) ?? new();
        // Working on a clone keeps heroData at its born values. Otherwise each step would build on
        // the last, and stepping back would not restore the stats.
        tempData = heroData.Clone();
        tempData.attack = Grown(heroData.attack, perLevel.attack, gain.evolutionAttackIncrease, gain.enhanceAttackIncreaseRate);
        tempData.defence =
            Grown(heroData.defence, perLevel.defence, gain.evolutionDefenceIncrease, gain.enhanceDefenceIncreaseRate);
        tempData.hp = Grown(heroData.hp, perLevel.hp, gain.evolutionHpIncrease, gain.enhanceHpIncreaseRate);

        stats.ShowKind(tempData);
        battlepointText.Text = MathUtil.ComputeBattlePowerOrigin(tempData.attack, tempData.defence, tempData.hp,
            tempData.criticalRate, tempData.blockRate, tempData.hitRate, tempData.avoidRate, tempData.movespeed)
            .ToThousandsSeparator();

        // The grades count from the first, whichever the hero is born at.
        int Grown(int born, int byLevel, float byGrade, float percent) => born + MathUtil.RoundToInt(
            (level.Value - 1) * byLevel + byGrade * (grade.Value - 1) + born * (percent * enchant.Value / 100));
    }

    /// <summary>
    /// Maps the slider's 0 to 1 onto levels 1 to 30. Halfway gives 0.5 * 29 + 1 = 15.5, floored to
    /// 15, and level 30 is reached only at the very end.
    /// </summary>
    public void OnLevelSliderChange(float value) => Try(level, (int)MathF.Floor(value * (TopLevel - 1) + 1));

    /// <summary>
    /// A hero can't be tried below the grade it is born at: one born at 3 stays at 3 on Minus, and
    /// any hero stays at 5 on Plus.
    /// </summary>
    public void OnGradeChange(int value) => Try(grade, Math.Min(Math.Max(value, heroData.borngrade), TopGrade));

    public void OnEnchantChange(int value) => Try(enchant, Math.Clamp(value, 0, TopEnchant));

    protected override void OnCreated()
    {
        // Handlers are attached once, and their lambdas read heroData when tapped, so they serve
        // whichever hero the page shows at the time.
        Lvslider.Changed += OnLevelSliderChange;
        gradeStepper.Plus.OnClick(() => OnGradeChange(grade.Value + 1));
        gradeStepper.Minus.OnClick(() => OnGradeChange(grade.Value - 1));
        enchantStepper.Plus.OnClick(() => OnEnchantChange(enchant.Value + 1));
        enchantStepper.Minus.OnClick(() => OnEnchantChange(enchant.Value - 1));
        active1.GetInParents<Button>()!.OnClick(() => Describe(heroData.activeSkill1, active1));
        active2.GetInParents<Button>()!.OnClick(() => Describe(heroData.activeSkill2, active2));
        btn_uweaponinfo.OnClick(() =>
            equipSpecialBookInfo.SetData(criteriaService.GetItemsEquipsData(heroData.tribe, heroData.job), isHeroBtn: false));
        statusAllButton.OnClick(ShowAllStats);

        level.Subscribe(value => simLevelText.Text = $"Lv.<size=30>{value}</size>").AddTo(this);
        grade.Subscribe(value => simGrade.Grade = gradeimg.Grade = value).AddTo(this);
        enchant.Subscribe(value => simEnchantText.Text = $"{NameOf("reinforce")}<size=30> +{value}</size>").AddTo(this);
    }

    protected override void OnDisabled()
    {
        // Nothing is restored when the whole scene is being left, only when the page alone is
        // hidden.
        if (GManager.instance.IsLeavingScene)
            return;

        // The top bar's back button reaches over the panel of all stats.
        if (status is not null)
            GManager.instance.OnClosePopup(status.Node);
        GManager.instance.DismissPopup(Node);
        // The hero button on the special weapon's page drops that page to the scene's order so
        // that this one can cover it. Here it gets its popup order back.
        equipSpecialBookInfo.SetSortingOrder(Orders.Popup);
        scene.ActivateViewEvent();
    }

    string NameOf(string code) => localizeService.GetLocalizeName(code);

    /// <summary>
    /// The value is stored before the stats are computed, because StatDataUpdate reads the settings
    /// themselves.
    /// </summary>
    void Try(ReactiveProperty<int> setting, int value)
    {
        setting.Value = value;
        StatDataUpdate();
    }

    /// <summary>
    /// Opens the skill's popup at the tapped brief, described at level 1 whatever level is being
    /// tried.
    /// </summary>
    void Describe(long skillId, SkillBrief tapped)
    {
        GManager.instance.OnOpenPopup(popupSkill.Node);
        popupSkill.SetData(skillId, skLevel: 1, heroData.cooltime);
        popupSkill.SetPosition(tapped.activeSKill);
    }

    void ShowAllStats()
    {
        // The panel is built anew at each tap, so the previous one is destroyed first and no more
        // than one exists.
        status?.Node.Destroy();
        status = diContainer.Instantiate<HeroStatus>(HeroStatus.Path);
        // The panel gets the tried stats, not the born ones. A later change makes a new tempData
        // and leaves this object as it was.
        status.InitUI(tempData);
        GManager.instance.OnOpenPopup(status.Node);
        status.Node.Order = StatusOrder;
    }
}
