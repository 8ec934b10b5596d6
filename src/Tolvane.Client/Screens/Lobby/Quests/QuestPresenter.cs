using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Quest;

/// <summary>What the quests' presenter tells its screen.</summary>
public interface IQuestView
{
    void SetScrool(int count);

    /// <summary>How many rewards wait among the achievements, the daily and the weekly quests.</summary>
    void LoadRedDot(IReadOnlyList<int> data);

    void Onsuccess(QuestDTO dto);
}

/// <summary>Orders the quests of a board, claims their rewards, and knows which quest a claim has brought.</summary>
public sealed class QuestPresenter(IQuestView view, UserService userService, UserRepository repository, HttpManager httpManager)
{
    static readonly Enums.QuestType[] Boards = [Enums.QuestType.achieve, Enums.QuestType.daily, Enums.QuestType.weekly];

    readonly List<QuestData> NewQuestDatas = [];
    List<QuestData> QuestDatas = [], OldQuestDatas = [];

    /// <summary>The board that is shown.</summary>
    public Enums.QuestType questType { get; private set; }

    public void GetAchieveQuest() => List(Enums.QuestType.achieve);

    public void GetDailyQuest() => List(Enums.QuestType.daily);

    public void GetWeeklyQuest() => List(Enums.QuestType.weekly);

    public void QuestRefrash() => List(questType);

    public void RedDotRefrash() => view.LoadRedDot([.. Boards.Select(userService.ReadyForCmpletionQuest)]);

    public QuestData GetQuestData(int index) => QuestDatas[index];

    public int GetDetail(QuestData data) => userService.GetQuestDetail(data);

    /// <summary>True for the first quest asked about that was not listed at the last claim, and for no other after it.</summary>
    public bool IsNewQuestClearState(long uid)
    {
        if (!NewQuestDatas.Exists(quest => quest.uid == uid))
            return false;
        NewQuestDatas.Clear();
        OldQuestDatas.Clear();
        return true;
    }

    public void Request_Quest_Clear(long uid)
    {
        LoadingInstance.NetworkBlock(true);
        OldQuestDatas = [.. QuestDatas];
        httpManager.FromCoroutine(() =>
            repository.GetQuestClear(uid, answer => Claimed(uid, answer), _ => userService.ComputUserQuest())
            .ThenShow(answer =>
            {
                RedDotRefrash();
                view.Onsuccess(answer);
            })
            .OrShow(_ =>
            {
                RedDotRefrash();
                QuestRefrash();
            }));
    }

    void Claimed(long uid, QuestDTO answer)
    {
        userService.AddClearQuest(uid);
        userService.SetQuestState(uid, Enums.QuestState.Clear);
        userService.UpdateReward(answer.result);
        userService.ComputUserQuest();
        Analytics.LogQuestClear(questType);
    }

    // Achievements have no quest for finishing the others, and leave when claimed, so one order serves every board.
    void List(Enums.QuestType board)
    {
        questType = board;
        QuestDatas =
        [
            .. userService.ProgressQuests.Where(quest => quest.questType == board)
                .OrderByDescending(quest => quest.caseType == Enums.QuestCase.perfect)
                .ThenByDescending(quest => quest.questState == Enums.QuestState.Complete)
                .ThenBy(quest => quest.questState == Enums.QuestState.Clear),
        ];
        FIndNewQuest();
        view.SetScrool(QuestDatas.Count);
    }

    void FIndNewQuest()
    {
        if (OldQuestDatas.Count == 0)
            return;
        NewQuestDatas.AddRange(QuestDatas);
        NewQuestDatas.RemoveAll(quest => OldQuestDatas.Exists(old => old.uid == quest.uid));
    }
}
