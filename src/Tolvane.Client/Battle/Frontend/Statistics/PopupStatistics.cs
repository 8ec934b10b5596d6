/*
 * Lists the heroes' counters from the battle statistics in the BlackBoard. The template holds two
 * layouts, and the caller picks one with OpenSingle or OpenVs, which shows it, hides the other and
 * has AddRows create an ItemStat for each entry of a side's table.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>What each hero did in the battle: the player's team alone, or both sides face to face.</summary>
public sealed class PopupStatistics : Component
{
    public const string Template = "Prefab/Battle/Statistics/Popup_ResultStats";

    public Node single = null!, vs = null!, blueText = null!;
    public Node singleContent = null!, vsLeftContent = null!, vsRightContent = null!;
    public Button close = null!;
    public Label pSingleName = null!, pVsName = null!, eVsName = null!;

    [Inject] readonly Container diContainer = null!;
    [Inject] readonly BlackBoard blackBoard = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly GManager gManager = null!;

    public void OpenSingle()
    {
        (single.Shown, vs.Shown, pSingleName.Text) = (true, false, userService.GetUserName());
        AddRows(singleContent, blackBoard.BattleStatistics.pStatistics, Enums.Tag.Player);
    }

    /// <summary>
    /// The enemy's name stays empty when OppoDTO is null; its rows come from the statistics and do
    /// not depend on it.
    /// </summary>
    public void OpenVs()
    {
        (single.Shown, vs.Shown) = (false, true);
        (pVsName.Text, eVsName.Text) = (userService.GetUserName(), RumbleBattleBlackBoard.OppoDTO?.username ?? "");
        AddRows(vsLeftContent, blackBoard.BattleStatistics.pStatistics, Enums.Tag.Player);
        AddRows(vsRightContent, blackBoard.BattleStatistics.eStatistics, Enums.Tag.Enemy);
    }

    protected override void OnFirstFrame()
    {
        gManager.OnOpenPopup(Node, isDestory: true);
        close.OnClick(() => gManager.OnClosePopup());
        blueText.Shown = Stage.SceneName != nameof(Enums.Scene.RumbleBattle);
    }

    /// <summary>
    /// Rows join those already in the list and none is removed, so a second opening of the same
    /// popup would list the heroes twice. The table's key is passed on as the seed id that SetStat
    /// looks for.
    /// </summary>
    void AddRows(Node list, Dictionary<long, StatData> table, Enums.Tag side)
    {
        foreach (var (uid, stat) in table) diContainer.Instantiate<ItemStat>(ItemStat.Template, list).SetStat(uid, stat, side);
    }
}
