using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>An active skill in short: its icon, name and level, and how many of which foes it hits.</summary>
public sealed class SkillBrief : Flow
{
    public readonly Image activeSKill;
    public readonly Label activeSKillName, activeSkillLevel, skillTargetText, skillTypeText;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    public SkillBrief(float iconSize = Sizes.SlotS) : base(Axes.X, Space.M) =>
        this.Holding(
            activeSKill = Decor.Picture(iconSize),
            Column(Space.XS,
                Row(Space.S,
                    activeSKillName = new Label(iconSize > Sizes.SlotS ? TextStyle.Heading : TextStyle.Body).Wrapping().Grow(),
                    activeSkillLevel = new Label(TextStyle.Body).Colored(Palette.Gold)),
                Row(Space.XS,
                    new Plate { (skillTargetText = new Label(TextStyle.Caption)) },
                    new Plate { (skillTypeText = new Label(TextStyle.Caption)) })).Grow());

    /// <summary>Stands beside another: their names are drawn at one size, as the longer needs.</summary>
    public SkillBrief Beside(SkillBrief other)
    {
        _ = new LabelGroup(other.activeSKillName, activeSKillName);
        return this;
    }

    /// <summary>A skill that the master data lacks shows the default icon and its level alone.</summary>
    public void Show(long skillId, int level)
    {
        var skill = criteriaService.GetUnitsActiveSkillsData(skillId);
        activeSKill.Sprite = assetService.GetSkillIcon(skill?.uid ?? 0);
        activeSkillLevel.Text = $"Lv.{level}";
        activeSKillName.Shown = skillTargetText.Parent!.Shown = skillTypeText.Parent!.Shown = skill is not null;
        if (skill is null)
            return;

        activeSKillName.Text = localizeService.GetItemWard(skillId);
        skillTargetText.Text = HeroUtil.GetTargetCountString(skill.targetCount);
        skillTypeText.Text = localizeService.GetLocalizeName(HeroUtil.TargetAttributeKey(skill.targetAttribute));
    }
}
