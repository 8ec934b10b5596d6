/*
 * Shows what one star of the stage pays: DataSet finds the reward by index, fills in its icon,
 * amount and time limit, and tells TimeReward whether the star has been earned.
 */
using Tolvane.GameAI;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.BattleReady;

/// <summary>The reward of one star, paid once for a win within so many minutes.</summary>
public sealed class BattleReadyTimeSlot(AdventureBattleReadyScene scene) : Component
{
    /// <summary>
    /// Indexed like the rewards, so each reward needs an entry here.
    /// </summary>
    static readonly int[] Minutes = [3, 2, 1];

    public Node[] OnGameObjects = [], OffGameObjects = [];
    public Image Icon_img = null!;
    public Label Icon_text = null!, minute_text = null!;

    [Inject] readonly AssetService assetService = null!;

    public void DataSet(int index)
    {
        var presenter = scene.GetPresenter();
        var reward = presenter.GetScenarioTimeReward().ElementAtOrDefault(index);
        Node.Shown = reward is not null;
        if (reward is null)
            return;

        // Stars count from 1 and the index from 0: with 2 stars, indices 0 and 1 are earned and 2
        // is open. Without a record the comparison with null is false, so the star is open.
        TimeReward(presenter.GetCleardStar(BlackBoard.ScenarioID)?.stars > index);
        Icon_img.Sprite = assetService.GetItemIcon(reward.uid);
        Icon_text.Text = reward.amount.ToThousandsSeparator();
        minute_text.Text = $"{Minutes[index]}{scene.GetLocalize("minute:name")}";
    }

    public void TimeReward(bool isGet)
    {
        foreach (var earned in OnGameObjects)
            earned.Shown = isGet;
        foreach (var open in OffGameObjects)
            open.Shown = !isGet;
    }
}
