/*
 * Checks which quests are offered, when they complete and how completion is announced. The
 * constructor fills the quest table before SignIn builds the board; afterwards QuestUpdate,
 * CreateClearedData and AddClearQuest move quests on, and In lists those in a given state in board
 * order. The alarm is checked by playing frames and sampling what it shows.
 */
using Tolvane.Model;
using static Tolvane.Utils.Enums;

namespace Tolvane.Client.Tests.Data;

public sealed class QuestTests : UserServiceTest
{
    /// <summary>
    /// For counted quests the detail is the number needed; for scenario quests it begins with the
    /// stage uid; for the perfect quest it is the number of daily quests to claim.
    /// </summary>
    public QuestTests() => tables.quests =
    [
        Quest(1, QuestType.daily, QuestTarget.skill_hero, 2),
        Quest(2, QuestType.daily, QuestTarget.black_market, 1),
        new() { uid = 3, questType = QuestType.daily, caseType = QuestCase.perfect, caseDetail = [2] },
        Quest(4, QuestType.achieve, QuestTarget.skill_hero, 5),
        Quest(5, QuestType.achieve, QuestTarget.skill_hero, 10),
        Quest(6, QuestType.achieve, QuestTarget.scenario, 20101, 1),
        Quest(7, QuestType.achieve, QuestTarget.scenario, 10101, 1),
        Quest(8, QuestType.achieve, QuestTarget.scenario, 10115, 1),
        Quest(9, QuestType.arena_daily, QuestTarget.arena, 1),
    ];

    IEnumerable<long> In(QuestState state) =>
        service.ProgressQuests.Where(quest => quest.questState == state).Select(quest => quest.uid);

    [Fact]
    public void One_quest_is_offered_for_each_target_and_only_claimed_achievements_make_way()
    {
        account.quests.cleared = [2, 4];

        SignIn();

        // Claimed achievement 4 gives way to 5, while claimed daily quest 2 stays, at the end.
        // Stage quest 8 waits behind 7, but 6, on another difficulty, is offered beside it.
        Assert.Equal([7, 6, 5, 3, 1, 2], service.ProgressQuests.Select(quest => quest.uid));
        Assert.Equal([2], In(QuestState.Clear));
    }

    [Fact]
    public void Counters_are_absolute_and_complete_only_their_own_board()
    {
        SignIn();

        service.QuestUpdate([SkillUps(1)]);
        // Reports the same total again. If counts were added up, quest 1 would reach its goal of 2
        // here.
        service.QuestUpdate([SkillUps(1)]);
        Assert.Empty(In(QuestState.Complete));

        // 5 would also satisfy achievement 4, but the progress belongs to the daily board.
        service.QuestUpdate([SkillUps(5)]);
        Assert.Equal([1], In(QuestState.Complete));
        Assert.Equal(1, service.ReadyForCmpletionQuest(QuestType.daily));
        Assert.Equal(0, service.ReadyForCmpletionQuest(QuestType.achieve));
    }

    [Fact]
    public void Stage_quests_follow_victories_and_the_perfect_quest_follows_claims()
    {
        account.quests.cleared = [2];
        SignIn();

        service.CreateClearedData(20101, 1);
        Assert.Equal([6], In(QuestState.Complete));

        service.AddClearQuest(1);
        // Claim 1 joins the earlier claim 2 and meets the goal of two; the empty update makes the
        // board count again.
        service.QuestUpdate([]);
        Assert.Equal([6, 3], In(QuestState.Complete));
    }

    [Fact]
    public void A_goal_met_before_the_sign_in_is_not_announced()
    {
        account.quests.progress = [SkillUps(2)];
        SignIn();

        service.QuestUpdate([]);

        Assert.Equal([1], In(QuestState.Complete));
        Assert.Null(Stage.Find<QuestAlarm>());
    }

    [Fact]
    public void Completed_quests_are_announced_once_each_and_in_turn()
    {
        SignIn();
        service.QuestUpdate(
            [SkillUps(2), new() { questType = QuestType.daily, caseTarget = QuestTarget.black_market, count = 1 }]);
        // Quest 1 is already complete, so a higher count must not announce it a second time.
        service.QuestUpdate([SkillUps(3)]);

        List<string> seen = [];
        var alarm = QuestAlarm.Instance;
        for (int half = 0; half < 12; half++)
        {
            Play(seconds: 0.5f);
            // The title counts only while the board rests exactly at its end position; samples
            // taken while it moves or is away are blank.
            seen.Add(alarm.boardTrans.Position == alarm.tp.To ? alarm.title.Text : "");
        }

        // Twelve samples cover six seconds: each title is seen twice, with a gap between them, and
        // nothing follows the second.
        Assert.Equal(["Study", "Study", "", "", "", "Haggle", "Haggle", "", "", "", "", ""], seen);
    }

    static QuestProgress SkillUps(int count) =>
        new() { questType = QuestType.daily, caseTarget = QuestTarget.skill_hero, count = count };

    static QuestData Quest(long uid, QuestType type, QuestTarget target, params int[] detail) =>
        new() { uid = uid, questType = type, caseTarget = target, caseDetail = [.. detail] };
}
