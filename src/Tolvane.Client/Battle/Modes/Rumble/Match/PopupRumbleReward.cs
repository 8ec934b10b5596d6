/*
 * Lists the season's rewards, band by band, for the league whose tab is on. A tab that turns on
 * makes ShowLeague fetch that league's boxes from the scene's presenter, and each RumbleRewardSlot
 * then shows one box. The layout must have filled the tabs and slots before the first frame.
 */
using R3;
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>What the end of the season pays. It first opens on the player's own league.</summary>
public sealed class PopupRumbleReward : Component
{
    public IReadOnlyList<Toggle> LeagueList = [];
    public List<RumbleRewardSlot> slots = [];
    public Button CloseBtn = null!;

    [Inject] readonly RumbleBattleMatchScene scene = null!;

    protected override void OnFirstFrame()
    {
        CloseBtn.OnClick(() => GManager.instance.OnClosePopup());
        // Leagues and tab positions are converted into each other here and below, so League has to
        // count from 0 without gaps, in the order of the tabs.
        LeagueList[(int)RumbleBattleBlackBoard.league].IsOn = true;
        foreach (var (index, tab) in LeagueList.Index())
            tab.Values.Where(isOn => isOn).Subscribe(_ => ShowLeague((League)index)).AddTo(this);
    }

    void ShowLeague(League league)
    {
        // Slots and boxes both follow RewardRanks and are paired by position. A box comes back for
        // every rank, even an empty one, so no row keeps the rewards of the league before.
        foreach (var (slot, box) in slots.Zip(scene.presenter.GetRumbleRankReward(league)))
            slot.SetData(box);
    }
}

/// <summary>The rewards of one band of ranks.</summary>
/// <param name="first">Its best rank.</param>
/// <param name="last">Its worst, if it has one.</param>
public sealed class RumbleRewardSlot(int first, int? last) : Component
{
    public Label ranks = null!;
    public List<Price> rewards = [];

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    public void SetData(RumbleRewardBox rewardBox)
    {
        // The band 2 to 2 names one rank, 4 to 10 names both ends, and 31 without an end takes the
        // open wording.
        ranks.Text = last == first ? localizeService.GetLocalizeName("rumble_rank", first)
            : last is null ? localizeService.GetLocalizeName("rumble_ranks_below", first)
            : localizeService.GetLocalizeName("rumble_ranks", first, last);
        // Zip stops at the shorter list, so frames left over from a box with more rewards must be
        // hidden first.
        rewards.ForEach(frame => frame.Hide());
        foreach (var (frame, reward) in rewards.Zip(rewardBox.rewards))
        {
            frame.Shown = true;
            (frame.Icon.Sprite, frame.Amount.Text) = (assetService.GetItemIcon(reward.uid), reward.amount.ToThousandsSeparator());
        }
    }
}
