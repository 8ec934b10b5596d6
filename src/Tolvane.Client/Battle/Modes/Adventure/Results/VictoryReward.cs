/*
 * Adds two timed extras to the campaign's victory popup. SetUp lets the base class celebrate the
 * boxes and light the stars, then schedules the notice of newly opened contents and, under
 * continuity, the automatic repeat.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The adventure's victory popup. It also announces what a first clear opens, and runs the repeat.</summary>
public sealed class VictoryReward : CampaignVictory
{
    const float RepeatNoticeSeconds = 4, RepeatSeconds = 5, NoticeDelayPerBox = RewardSlot.SecondsApart / 2;

    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localizeService = null!;

    public override void SetUp(AdvBattleEndRespDTO dto)
    {
        base.SetUp(dto);
        NewContentsOpen(dto.boxRewards.Count);
        if (!BlackBoard.continuity)
            return;

        GManager.instance.ShowPopupMessage(localizeService.GetLocalizeDesc("restart_autobattle"), RepeatNoticeSeconds);
        // Leaving cancels the timer, so a player who presses a button within the 5 seconds is not
        // sent into a repeat as well.
        buttons.Leaving += After(RepeatSeconds, ((CampaignButtons)buttons).Repeat).Dispose;
    }

    public void NewContentsOpen(int rewardNum)
    {
        // This has to run before the clear is recorded, as a stage that counts as cleared
        // announces nothing. The list pattern also turns away a stage without any lines.
        if (userService.IsCleared(BlackBoard.ScenarioID) || Openings(BlackBoard.ScenarioID) is not [_, ..] lines)
            return;
        // The wait grows with the boxes: four of them delay the notice by twice
        // RewardSlot.SecondsApart.
        After(rewardNum * NoticeDelayPerBox,
            () => diContainer.Instantiate<PopupOpenContents>(PopupOpenContents.Path).SetText(string.Join('\n', lines)));
    }

    string[] Openings(long stage) => stage switch
    {
        10106 => [Contents("job_titan")],
        10107 => [Contents("daily_dungeoun_title")],
        10207 => [Contents("job_trapper")],
        10301 => [Contents("rumble_battle_team"), Contents("job_glider")],
        10115 => [Difficulty("hard"), Contents("job_assassin"), localizeService.GetLocalizeDesc("open_tower_move_function")],
        20115 => [Difficulty("hell")],
        _ => [],
    };

    string Contents(string key) => localizeService.GetLocalizeDesc("confirm:new_contents", localizeService.GetLocalizeName(key));

    string Difficulty(string level) =>
        localizeService.GetLocalizeDesc("confirm:new_difficulty", localizeService.GetLocalizeName($"{level}_level"));
}
