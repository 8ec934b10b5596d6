/*
 * Adds the hero's name and a grid of counters to the shared hero view, in a popup of its own. The
 * Counters table drives both ends: StatisticsLayouts builds a label for each entry, and SetStat
 * writes each entry's value into the label at the same place.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>Everything that was counted of one hero.</summary>
public sealed class ItemStatDetail : HeroStatView
{
    public const string Template = "Prefab/Battle/Statistics/Popup_ResultStatsTotal";

    /// <summary>The counters below the bars: the name of each, its sign of Sprite/Icon/Ui, and its value.</summary>
    public static readonly IReadOnlyList<(string Name, string Icon, Func<StatData, int> Read)> Counters =
    [
        (nameof(StatData.totalUsedSoul), "soul", stat => stat.totalUsedSoul),
        (nameof(StatData.activeSkill2Count), "star", stat => stat.activeSkill2Count),
        (nameof(StatData.totalAttackTowerAmount), "cannon", stat => stat.totalAttackTowerAmount),
        (nameof(StatData.totalAttackCmmdrAmount), "crown", stat => stat.totalAttackCmmdrAmount),
        (nameof(StatData.totalAttackSkill2Amount), "power", stat => stat.totalAttackSkill2Amount),
        (nameof(StatData.ccBuffDebuffCount), "flask", stat => stat.ccBuffDebuffCount),
        (nameof(StatData.optResistanceCount), "hand", stat => stat.optResistanceCount),
        (nameof(StatData.totalHealAmount), "heart", stat => stat.totalHealAmount),
        (nameof(StatData.criticalCount), "fury", stat => stat.criticalCount),
        (nameof(StatData.totalCriticalAmount), "swords", stat => stat.totalCriticalAmount),
        (nameof(StatData.blockCount), "shield", stat => stat.blockCount),
        (nameof(StatData.totalBlockAmount), "shield", stat => stat.totalBlockAmount),
    ];

    /// <summary>One for each of the <see cref="Counters"/>.</summary>
    public List<Label> counters = [];

    /// <summary>
    /// This is the popup's own title, which the template creates without a text; it has none until
    /// SetStat looks up the name by the hero's seed id.
    /// </summary>
    public Label heroName = null!;
    public Node blueText = null!;
    public Button closeBtn = null!;

    [Inject] readonly GManager gManager = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    public override void SetStat(long key, StatData data, Enums.Tag tag)
    {
        base.SetStat(key, data, tag);
        heroName.Text = localizeService.GetLocalizeName(key);
        // Zip pairs by position and stops at the shorter list, so the labels must keep the table's
        // order. With too few labels the last counters would be dropped without an error.
        foreach (var (label, counter) in counters.Zip(Counters)) label.Text = Numbers.Amount(counter.Read(data));
    }

    protected override void OnFirstFrame()
    {
        // Opening and closing both go through the GManager. The close call names no popup, so the
        // manager decides which one goes, and this one has to be announced to it first.
        gManager.OnOpenPopup(Node, isDestory: true);
        closeBtn.OnClick(() => gManager.OnClosePopup());
        blueText.Shown = Stage.SceneName != nameof(Enums.Scene.RumbleBattle);
    }
}
