/*
 * Turns the campaign's boss stages and two tables of account.md into quests. Build makes them in
 * three batches, and all go through Add, which works out the id and the kind of goal and puts the
 * quest in the criteria. Build then sets the reward on the returned object and registers the text
 * under the quest's id.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>Achievements, and the daily and weekly quests.</summary>
sealed class QuestTables(ContentDraft draft)
{
    const long FirstQuest = 70000000;

    /// <summary>
    /// A goal's place in its row picks the numeral, so a sixth goal in one row would run past the
    /// end.
    /// </summary>
    static readonly string[] Numerals = ["I", "II", "III", "IV", "V"];

    public void Build()
    {
        var areas = draft.Folder.Table("stages.md", "Areas");
        foreach (var stage in Campaign.Stages.Where(Campaign.HasBoss))
        {
            var (difficulty, area) = (Campaign.Difficulty(stage), Campaign.Area(stage));
            // The step packs difficulty and area, so difficulty 2 in area 3 gives step 23 and 200
            // jewels. Areas must stay below 10, or two stages could share an id.
            var quest = Add(Enums.QuestType.achieve, Enums.QuestTarget.scenario, 10 * difficulty + area, [(int)stage, 1]);
            quest.rewards = [Ids.Jewel];
            quest.rewardsAmount = [100 * difficulty];
            var name = $"{areas[area - 1]["name"]} ({(Enums.BattlesDifficulty)difficulty})";
            draft.Name(quest.uid, name, $"Defeat {draft.NameOf(Ids.Boss(area))} in stage {area}-{Campaign.Number(stage)}.");
        }

        foreach (var row in draft.Folder.Table("account.md", "Achievements"))
        {
            foreach (var (index, goal) in row.Ints("goals").Index())
            {
                var quest = Add(Enums.QuestType.achieve, row.Enum<Enums.QuestTarget>("target"), index + 1, [goal]);
                quest.rewards = [row.Long("reward")];
                quest.rewardsAmount = [row.Int("amount") * (index + 1)];
                draft.Name(quest.uid, $"{row["name"]} {Numerals[index]}", Describe(row, goal));
            }
        }

        var chores = draft.Folder.Table("account.md", "Chores");
        foreach (var row in chores)
        {
            var target = row.Enum<Enums.QuestTarget>("target");
            // A quest to finish all the others must not count itself: among five daily rows its
            // goal is 4, and its own goal cell is not read.
            var others = chores.Count(other => other != row && other["period"] == row["period"]);
            var goal = target == Enums.QuestTarget.all ? others : row.Int("goal");
            var quest = Add(row.Enum<Enums.QuestType>("period"), target, 1, [goal]);
            quest.rewards = [row.Long("reward")];
            quest.rewardsAmount = [0];
            quest.rewardsAmountPerLevel = [row.Int("amount")];
            draft.Name(quest.uid, row["name"], Describe(row, goal));
        }
    }

    QuestData Add(Enums.QuestType type, Enums.QuestTarget target, int step, List<int> detail)
    {
        // The id has room for 99 steps per target: type 1, target 2 and step 23 give 70100223. Two
        // rows with the same type, target and step would collide.
        var quest = new QuestData
        {
            uid = FirstQuest + 100000 * (int)type + 100 * (int)target + step,
            questType = type,
            caseTarget = target,
            caseType = target switch
            {
                Enums.QuestTarget.all => Enums.QuestCase.perfect,
                Enums.QuestTarget.scenario or Enums.QuestTarget.daily_dungeon => Enums.QuestCase.clear,
                _ => Enums.QuestCase.action,
            },
            caseDetail = detail,
            rewardsAmountPerLevel = [0],
        };
        draft.Criteria.quests.Add(quest);
        return quest;
    }

    static string Describe(Row row, int goal) => row["description"].Replace("{0}", $"{goal}");
}
