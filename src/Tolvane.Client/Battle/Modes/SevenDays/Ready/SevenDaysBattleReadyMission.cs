/*
 * Shows a mission's goal with two reward slots, and names a reward in a toast when its slot is
 * tapped. SetReward keeps the item ids that a tap looks up, so it has to run before the first tap.
 */
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleReady;

/// <summary>A mission's goal and its two rewards. A tap on a reward names it.</summary>
public sealed class SevenDaysBattleReadyMission : Component
{
    public Label description = null!;
    public Slot item1 = null!, item2 = null!;
    public Button btnReward1 = null!, btnReward2 = null!;

    [Inject] readonly AssetService assetService = null!;

    List<long> uid = [];

    /// <summary>
    /// Both lists need at least two entries, and the same index in each belongs to one reward. The
    /// list of ids is kept, not copied.
    /// </summary>
    public void SetReward(string text, List<long> itemIds, List<long> amounts)
    {
        (uid, description.Text) = (itemIds, text);
        item1.Show(assetService.GetItemIcon(uid[0]), amount: amounts[0].ToThousandsSeparator());
        item2.Show(assetService.GetItemIcon(uid[1]), amount: amounts[1].ToThousandsSeparator());
    }

    protected override void OnFirstFrame()
    {
        // The id is looked up at the tap, not here, so these handlers also serve rewards that are
        // set later.
        btnReward1.OnClick(() => NameReward(0, btnReward1));
        btnReward2.OnClick(() => NameReward(1, btnReward2));
    }

    void NameReward(int index, Node place) =>
        GManager.instance.ShowToastPopup(assetService.GetItemName(uid[index]), place, isTrans: true);
}
