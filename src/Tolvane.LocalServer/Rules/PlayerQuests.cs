using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The counters that quests are measured by.</summary>
public sealed class PlayerQuests(Player player)
{
    /// <summary>The <c>quests</c> of the answer: the counters that this request moved, with their absolute counts.</summary>
    public List<QuestProgress> Changes { get; } = [];

    UsersQuests State => player.User.quests;

    /// <summary>Counts a deed on every board that has a quest for it, whether the quest asks to do it or to clear it.</summary>
    public void Count(Enums.QuestTarget target, int times = 1)
    {
        Count(target, Enums.QuestCase.action, times);
        Count(target, Enums.QuestCase.clear, times);
    }

    /// <summary>Counts a deed for one case only, as where entering a battle differs from winning it.</summary>
    public void Count(Enums.QuestTarget target, Enums.QuestCase questCase, int times = 1)
    {
        var boards = player.Tables.Rows.quests
            .Where(quest => quest.caseTarget == target && quest.caseType == questCase)
            .Select(quest => quest.questType)
            .Distinct();
        foreach (var board in boards)
        {
            if (Counter(target, questCase, board) is not { } counter)
                State.progress.Add(counter = new QuestProgress { caseTarget = target, caseType = questCase, questType = board });
            counter.count += times;
            if (!Changes.Contains(counter))
                Changes.Add(counter);
        }
    }

    /// <summary>Whether the quest's goal is reached, by the client's own reckoning.</summary>
    public bool IsComplete(QuestData quest) => Progress(quest) >= quest.caseDetail[^1];

    public bool IsClaimed(QuestData quest) => State.cleared.Contains(quest.uid);

    internal void StartDay() => Reset(Enums.QuestType.daily, Enums.QuestType.arena_daily);

    internal void StartWeek() => Reset(Enums.QuestType.weekly, Enums.QuestType.arena_weekly);

    int Progress(QuestData quest) => quest switch
    {
        { caseTarget: Enums.QuestTarget.scenario, caseDetail: [var stage, _, ..] } => player.Campaign.IsCleared(stage) ? 1 : 0,
        { caseTarget: Enums.QuestTarget.all, caseType: Enums.QuestCase.perfect } => player.Tables.Rows.quests.Count(other =>
            other.questType == quest.questType && other.caseType is not Enums.QuestCase.perfect && IsClaimed(other)),
        _ => Counter(quest.caseTarget, quest.caseType, quest.questType)?.count ?? 0,
    };

    QuestProgress? Counter(Enums.QuestTarget target, Enums.QuestCase questCase, Enums.QuestType board) =>
        State.progress.Find(row => row.caseTarget == target && row.caseType == questCase && row.questType == board);

    void Reset(params Enums.QuestType[] boards)
    {
        var quests = player.Tables.Rows.quests.FindAll(quest => boards.Contains(quest.questType));
        State.cleared.RemoveAll(uid => quests.Exists(quest => quest.uid == uid));
        State.progress.RemoveAll(counter => boards.Contains(counter.questType));
    }
}
