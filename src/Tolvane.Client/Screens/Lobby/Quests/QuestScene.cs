/*
 * Shows the quest boards and passes the player's actions to QuestPresenter. A tab that turns on
 * makes the presenter list its board, and the presenter answers through SetScrool; the refilled
 * rows then fetch their quests through GetPresenter. A claim goes from a row through
 * Request_QuestClear to the presenter, and comes back as new badge counts and, if it succeeded, a
 * call to Onsuccess.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.Lobby;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Quest;

/// <summary>The tavern's three boards: achievements, daily quests and weekly quests.</summary>
public sealed class QuestScene : Component, IQuestView
{
    public RecyclingList QuestScrollRect = null!;
    public Toggle achievementToggle = null!, dailyQuestToggle = null!, weeklyQuestToggle = null!;

    /// <summary>The badges of the three tabs, in that order.</summary>
    public RedDot[] goRedDot = [];

    public Label boardNote = null!;
    public Node noQuest = null!;

    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly QuestPresenter presenter = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly ContentGates gates = null!;

    public QuestPresenter GetPresenter() => presenter;

    public int GetUserLv() => userService.user.status.level;

    public void Request_QuestClear(long uid) => presenter.Request_Quest_Clear(uid);

    /// <summary>Leads to where a quest is done, if that place is open yet.</summary>
    public void GoTo(Enums.Scene place)
    {
        if (gates.Admit(place))
            GManager.instance.LoadSceneAsync(place);
    }

    /// <summary>
    /// The presenter replaces its list and its questType before it calls this, so the refilled rows
    /// and the note both belong to the new board.
    /// </summary>
    public void SetScrool(int count)
    {
        QuestScrollRect.TotalCount = count;
        QuestScrollRect.RefillCells();
        noQuest.Shown = count == 0;
        boardNote.Text = localize.GetLocalizeDesc($"quest_board:{presenter.questType}");
    }

    /// <summary>
    /// Badges and counts are paired by position, so both must keep the order achievements, daily,
    /// weekly. Counts of 0, 3 and 1 hide the first badge and show 3 and 1 on the others.
    /// </summary>
    public void LoadRedDot(IReadOnlyList<int> data)
    {
        foreach (var (dot, waiting) in goRedDot.Zip(data))
            (dot.Shown, dot.Count.Shown, dot.Count.Text) = (waiting > 0, true, waiting.ToThousandsSeparator());
    }

    /// <summary>
    /// Both callbacks relist the board, so either answer to the message does it. The claimed
    /// quest's row is not refilled from here before that.
    /// </summary>
    public void Onsuccess(QuestDTO dto)
    {
        audioPlayer.PlayUiSound("(ui)Reward");
        confirmMsg.SetMessageDirect(LocalizeService.alert_title, localize.GetLocalizeName("get_reward_success"))
            .SetCallback(presenter.QuestRefrash, presenter.QuestRefrash);
    }

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Key | Enums.WealthUI.Riftkey);
        commonUI.DisplayButton(Enums.ButtonUI.Back, localize.GetLocalizeName("quest"),
            () => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby));
        LoadQuestData(achievementToggle, presenter.GetAchieveQuest);
        LoadQuestData(dailyQuestToggle, presenter.GetDailyQuest);
        LoadQuestData(weeklyQuestToggle, presenter.GetWeeklyQuest);
        presenter.RedDotRefrash();
    }

    /// <summary>
    /// The tab that turns off also sends a value, which the filter drops, so one switch lists one
    /// board. The toast goes first, as it may name a reward of a row about to change. The
    /// subscription ends with this component.
    /// </summary>
    void LoadQuestData(Toggle tab, Action list) =>
        tab.Values.Where(isOn => isOn).Subscribe(_ =>
        {
            GManager.instance.DisableToastPopup();
            list();
        }).AddTo(this);
}
