using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

public sealed partial class UserService
{
    const int Difficulties = 3;

    static readonly Enums.QuestType[] QuestBoards = [Enums.QuestType.achieve, Enums.QuestType.daily, Enums.QuestType.weekly];

    /// <summary>The quests on offer. They are the master rows themselves, which carry the player's state.</summary>
    public List<QuestData> ProgressQuests { get; } = [];

    /// <summary>Takes over the server's counters, and announces each quest that has now reached its goal.</summary>
    public void QuestUpdate(IEnumerable<QuestProgress> data)
    {
        var progress = user.quests.progress;
        foreach (var counter in data)
        {
            var kind = (counter.caseTarget, counter.caseType, counter.questType);
            if (!Replace(progress, row => (row.caseTarget, row.caseType, row.questType) == kind, counter))
                progress.Add(counter);
        }

        foreach (var quest in ProgressQuests)
            GetQuestClearStatus(quest, alarm: true);
    }

    /// <summary>Records that a quest's reward was claimed.</summary>
    public void AddClearQuest(long uid) => user.quests.cleared.Add(uid);

    /// <summary>Chooses the quests on offer anew, and sets their states without announcing any.</summary>
    public void ComputUserQuest()
    {
        ProgressQuests.Clear();
        ProgressQuests.AddRange(QuestBoards.SelectMany(OfferedQuests));
        foreach (var quest in ProgressQuests)
        {
            GetQuestClearStatus(quest, alarm: false);
            if (IsClaimed(quest))
                quest.questState = Enums.QuestState.Clear;
        }
    }

    /// <summary>How far the player has counted towards the quest's goal.</summary>
    public int GetQuestDetail(QuestData data) => data switch
    {
        { caseTarget: Enums.QuestTarget.scenario, caseDetail: [var stage, _, ..] } => IsCleared(stage) ? 1 : 0,
        { caseTarget: Enums.QuestTarget.all, caseType: Enums.QuestCase.perfect } => ProgressQuests.Count(
            other => other.questType == data.questType && other.caseType != Enums.QuestCase.perfect && IsClaimed(other)),
        _ => user.quests.progress.Find(
            row => row.caseTarget == data.caseTarget && row.caseType == data.caseType && row.questType == data.questType)
            ?.count ?? 0,
    };

    /// <summary>Whether the quest's goal is met; one that has only just met it becomes complete.</summary>
    public bool GetQuestClearStatus(QuestData data, bool alarm)
    {
        if (data.questState != Enums.QuestState.Progress)
            return true;
        if (data.caseDetail is not [.., var goal] || GetQuestDetail(data) < goal)
            return false;

        SetQuestState(data.uid, Enums.QuestState.Complete);
        if (alarm)
            QuestAlarm.Instance.ShowAlarm(data);
        return true;
    }

    public void SetQuestState(long uid, Enums.QuestState state) =>
        ProgressQuests.Find(quest => quest.uid == uid)?.questState = state;

    /// <summary>The number of rewards waiting on a board.</summary>
    public int ReadyForCmpletionQuest(Enums.QuestType questType) =>
        ProgressQuests.Count(quest => quest.questType == questType && quest.questState == Enums.QuestState.Complete);

    // One quest for each target, and for stages one for each difficulty. Claimed achievements make way for the next.
    IEnumerable<QuestData> OfferedQuests(Enums.QuestType board) => criteriaService.GetQuestDatas()
        .Where(quest => quest.questType == board && !(board == Enums.QuestType.achieve && IsClaimed(quest)))
        .Select(quest => (quest, place: (quest.caseTarget, difficulty: DifficultyOf(quest))))
        .Where(offer => Enum.IsDefined(offer.place.caseTarget) && offer.place.difficulty is >= 1 and <= Difficulties)
        .DistinctBy(offer => offer.place)
        .OrderBy(offer => offer.place)
        .Select(offer => offer.quest);

    static int DifficultyOf(QuestData quest) =>
        quest.caseTarget == Enums.QuestTarget.scenario ? StageId.FirstDigit(quest.caseDetail.FirstOrDefault()) : 1;

    bool IsClaimed(QuestData quest) => user.quests.cleared.Contains(quest.uid);
}
