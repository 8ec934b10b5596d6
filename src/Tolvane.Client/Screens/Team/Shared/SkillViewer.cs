/*
 * Shows one skill in a row: icon, texts, two prices and a level-up button. The host calls
 * SetSkillData first and Describe after it, because Describe reads the Uid that SetSkillData
 * stores. A press goes from LvUp through ClickLvUpButton to the host's OnClick, and SkillUPSucces
 * plays the sound and effect of a success when the host calls it. Build lays out the nodes and
 * hands their references to the component's fields.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>One active skill of a tower or a commander, with the two prices of its next level.</summary>
public sealed class SkillViewer : Component
{
    public const string Path = "Prefab/Common/SkillViewer";

    public SkeletalGraphicUtil skillUpFigure = null!;
    public Image Skill_Icon = null!;
    public Label Skill_Type = null!, Skill_Lv = null!, Skill_Name = null!, Skill_Spd = null!, Skill_Desc = null!;
    public Label Skill_Attribute = null!, Skill_Target = null!, GoldPrice = null!, OpalPrice = null!;
    public GameButton LvUp = null!;
    public Node goMaxLv = null!;

    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    public Label LevelUp => LvUp.Label;

    /// <summary>What a press of the button does. The host replaces it at every refresh.</summary>
    public Action? OnClick { get; set; }

    public Enums.Skill Type { get; private set; }

    public long Uid { get; private set; }

    public int Lv { get; private set; }

    /// <summary>Fills what changes with the level. The first price is in gold, the second in opals.</summary>
    public void SetSkillData(Enums.Skill type, long uid, int level, long price1, long price2)
    {
        (Type, Uid, Lv) = (type, uid, level);
        Skill_Lv.Text = $"Lv.{level}";
        (GoldPrice.Text, OpalPrice.Text) = (price1.ToThousandsSeparator(), price2.ToThousandsSeparator());
        // Shown just when the level equals the limit; the prices are written at that level too.
        goMaxLv.Shown = level == LeaderLimits.SkillLevel;
        LevelUp.Text = localize.GetLocalizeName("level_up");
        // The text depends on the level, so it is renewed here and not in Describe.
        Skill_Desc.Text = localize.GetActionSKillDesc(uid, level);
    }

    /// <summary>Fills the rest, for the skill that was set last. Only the host knows its kind and its cooldown.</summary>
    public void Describe(string kind, string cooldown)
    {
        (Skill_Type.Text, Skill_Spd.Text, Skill_Name.Text) = (kind, cooldown, localize.GetLocalizeName(Uid));
        // Without data for the skill, kind, cooldown and name are already written, and icon,
        // target and attribute keep what they had.
        if (criteriaService.GetUnitsActiveSkillsData(Uid) is not { } skill)
            return;
        Skill_Icon.Sprite = assetService.GetSkillIcon(Uid);
        Skill_Target.Text = HeroUtil.GetTargetCountString(skill.targetCount);
        Skill_Attribute.Text = localize.GetLocalizeName(HeroUtil.TargetAttributeKey(skill.targetAttribute));
    }

    /// <summary>
    /// Reads OnClick at the press, so the host can replace it without wiring the button again; with
    /// none set, nothing happens.
    /// </summary>
    public void ClickLvUpButton() => OnClick?.Invoke();

    public void SkillUPSucces(Action? Succes = null)
    {
        // The host's callback runs first, so whatever it refreshes is in place before the sound
        // and the effect start.
        Succes?.Invoke();
        audioPlayer.PlayUiSound("(ui)Success");
        // The effect is hidden from the start and again after its one run, so each run has to show
        // it first.
        skillUpFigure.Node.Show();
        skillUpFigure.Play_Once(0, skillUpFigure.Node.Hide);
    }

    protected override void OnCreated() => LvUp.OnClick(ClickLvUpButton);

    [Template(Path)]
    static Node Build()
    {
        // The figure is made here because the tree below attaches it to the sparkle rig; the other
        // controls are assigned while the tree is built, and the row is attached last.
        var row = new SkillViewer { skillUpFigure = new SkeletalGraphicUtil() };
        return new Card
        {
            Flow.Column(Space.XS,
                Flow.Row(Space.M,
                    row.Skill_Icon = Decor.Picture(Sizes.IconXL).Holding(
                        row.goMaxLv = Labels.Heading("skill_row_max:name").Colored(Palette.Gold).At(Anchor.Bottom).Hidden(),
                        Rig.Load("Rig/Ui/sparkle").With(row.skillUpFigure).Hidden()),
                    Flow.Column(Space.XS,
                        Flow.Row(Space.S,
                            row.Skill_Name = new Label(TextStyle.Heading).Grow(),
                            row.Skill_Lv = new Label(TextStyle.Heading).Colored(Palette.Gold)),
                        Flow.Row(Space.XS,
                            Tag(out row.Skill_Type),
                            Tag(out row.Skill_Target),
                            Tag(out row.Skill_Attribute))).Grow()),
                row.Skill_Desc = new Label(TextStyle.Caption).Wrapping().Aligned(Anchor.TopLeft).Grow(),
                row.Skill_Spd = new Label(TextStyle.Caption).Colored(Palette.Timber),
                Flow.Row(Space.L,
                    new Price(CODE.GOLD).Small().Set(price => row.GoldPrice = price.Amount),
                    new Price(CODE.OPAL).Small().Set(price => row.OpalPrice = price.Amount),
                    new Node().Grow(),
                    row.LvUp = Buttons.Primary().Small().WithIcon("arrow_up").Named("SkillUp"))),
        }.Grow().With(row);

        // The out parameter sets the row's field in the same expression that places the plate.
        static Plate Tag(out Label text) => new() { (text = new Label(TextStyle.Caption)) };
    }
}
