/*
 * Pays out a quest once: the quest must exist in the tables, be unclaimed and be complete, and
 * only then is it recorded as cleared and its rewards granted into the answer. The route is a GET,
 * yet it changes the account.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The claim of a quest's reward. What counts towards a quest is <see cref="PlayerQuests"/>'s affair.</summary>
sealed class QuestEndpoints : IEndpoints
{
    public void Map(Routes routes) => routes.Get("/quests/{uid}", (player, request) => Claim(player, request.Id("uid")));

    static QuestDTO Claim(Player player, long uid)
    {
        var quest = player.Tables.Rows.quests.Find(row => row.uid == uid)
            ?? throw Refuse.With(Status.NotFound, "There is no such quest.");
        Refuse.If(player.Quests.IsClaimed(quest), Status.Conflict, "Its reward has been claimed.");
        Refuse.Unless(player.Quests.IsComplete(quest), Status.NotOpen, "Its goal has not been reached.");

        player.User.quests.cleared.Add(uid);
        var answer = new QuestDTO();
        foreach (var (index, item) in quest.rewards.Index())
        {
            // Rewards and amounts are matched by index. An `achieve` quest pays a fixed amount,
            // and other types pay per player level: 20 per level at level 15 gives 300. The cast
            // makes the product a long.
            long amount = quest.questType == Enums.QuestType.achieve
                ? quest.rewardsAmount[index]
                : (long)quest.rewardsAmountPerLevel[index] * player.User.status.level;
            player.Rewards.Grant(item, amount, answer.result);
        }
        return answer;
    }
}
