/*
 * Checks the tables behind an account in one pass from Check: constants, experience levels, team
 * sizes, the ability board and quests. Each group calls About with its table or row before the
 * Require calls that concern it, so a new check belongs after the matching About. Require hands
 * back its verdict, and a failed one does not by itself leave the method, so code that relies on a
 * condition must test it, as CheckQuest does with the goal.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>Constants, account levels, teams, the ability board and quests.</summary>
sealed class AccountRules(GameContent content) : Rules(content)
{
    const int BoardCells = 25;

    static readonly string[] RequiredConstants =
    [
        "heroes_recycle_time", "start_soul_count", "soul_charge_speed", "weak_charge_point", "soul_charge_potion_price",
        "user_ability_reset_cost", "blackmarket_refresh_cost", "max_level_tower", "inven_slot_expand_cost",
        "badge_manufacuture_slot_unlock_cost",
    ];

    protected override void Check()
    {
        CheckConstants();

        About("constant_users_exp");
        var levels = Data.constant_users_exp;
        // The pattern also fails on an empty table.
        Require(levels is [{ level: 1, exp: 0 }, ..], "level 1 must come first, at 0");
        Require(Rises(levels.Select(row => row.exp)), "experience is a total, and must rise");
        RequireRows("constant_users_exp", levels.Select(row => row.level), Steps(1, levels.Count));

        // The expected rows come from the enum, so a new team type needs a row here too.
        RequireRows("constant_users_team", Data.constant_users_team.Select(row => row.team_type),
            Enum.GetValues<Enums.TeamType>());
        foreach (var team in Data.constant_users_team)
        {
            About("constant_users_team", team.team_type);
            Require(team.max_heroes is >= 1 and <= 9, "a team holds one to nine heroes");
        }

        CheckAbilities();
        RequireUnique("quests", Data.quests.Select(quest => quest.uid));
        Data.quests.ForEach(CheckQuest);
    }

    void CheckConstants()
    {
        var keys = Data.constant_client.ConvertAll(row => row.key);
        // Slots are counted, then expected under the numbers from 0 up, which exposes gaps: keys
        // for 0 and 2 make two slots, so 1 is missed. At least slot 0 is expected even if the
        // table has none.
        var slots = Math.Max(1, keys.Count(key => key.StartsWith("blackmarket_") && key.EndsWith("_slot_unlock_cost")));
        var slotKeys = Enumerable.Range(0, slots).Select(slot => $"blackmarket_{slot}_slot_unlock_cost");
        RequireRows("constant_client", keys, [.. RequiredConstants, .. slotKeys]);
        foreach (var row in Data.constant_client)
        {
            About("constant_client", row.key);
            // Both bounds are inclusive. A key without a case of its own need only not be
            // negative, and equal bounds pin max_level_tower to 30.
            var (low, high) = row.key switch
            {
                "weak_charge_point" => (0.01f, 1),
                "start_soul_count" or "soul_charge_potion_price" or "soul_charge_speed" => (0.01f, 10),
                "heroes_recycle_time" => (1, 60),
                "max_level_tower" => (30, 30),
                _ => (0f, float.MaxValue),
            };
            Require(row.value >= low && row.value <= high, $"{row.value} is outside {low} to {high}");
        }
    }

    void CheckAbilities()
    {
        var cells = Data.constant_users_abilities;
        About("constant_users_abilities");
        Require(cells.Count == BoardCells, $"the board has {BoardCells} cells");
        RequireUnique("constant_users_abilities", cells.Select(cell => cell.uid));
        foreach (var cell in cells)
        {
            About("constant_users_abilities", cell.uid);
            // This compares the enum's numbers, so a stat inserted between these two would be
            // accepted as well.
            Require(cell.stat.All(stat => stat is >= Enums.RateFrom.attack and <= Enums.RateFrom.movespeed),
                "the board raises only the stats attack to movespeed");
            Require(cell.stat.Count > 0 && cell.stat.Count == cell.value.Count, "each stat needs a value");
            // TryParse also accepts text that stands for the value 0, which the last condition
            // rules out.
            Require(cell.units.Count > 0 && cell.units.All(name => Enum.TryParse<Enums.Job>(name, out var job) && job > 0),
                "jobs must be listed one by one");
            RequireName($"ability:{cell.uid}", described: true);
        }
    }

    void CheckQuest(QuestData quest)
    {
        About("quests", quest.uid);
        RequireName(quest.uid, described: true);
        Require(quest.questState == Enums.QuestState.Progress, "the state is the client's, and starts at 0");
        // Achievements take their amounts from a different column than the other quest types.
        var amounts = quest.questType == Enums.QuestType.achieve ? quest.rewardsAmount : quest.rewardsAmountPerLevel;
        Require(quest.rewards.Count > 0 && quest.rewards.Count == amounts.Count, "each reward needs an amount");
        foreach (var (item, amount) in quest.rewards.Zip(amounts))
            RequireReward(item, amount);

        // The goal is the last entry. Leaving here on an empty list protects the reads of the
        // first and last entries below.
        if (!Require(quest.caseDetail is [.., > 0], "the goal must be above 0"))
            return;

        if (quest.caseTarget == Enums.QuestTarget.scenario)
        {
            var first = quest.caseDetail[0];
            Require($"{first}"[0] is '1' or '2' or '3', "a scenario quest is offered only if it begins with 1, 2 or 3");
            // With a single entry, that number is the goal itself and need not be a stage; with
            // more, the first names the stage.
            Require(quest.caseDetail.Count == 1 || Campaign.Stages.Contains(first), $"{first} is not a stage");
        }

        if (quest.questType == Enums.QuestType.achieve)
            return;

        var period = Data.quests.FindAll(other => other.questType == quest.questType);
        // Find returns the first match in table order, so of two quests with one target only the
        // later is reported.
        Require(period.Find(other => other.caseTarget == quest.caseTarget) == quest, "an earlier quest has the same target");
        // The count includes this quest, so among 5 of its type the goal can be at most 4.
        Require(quest.caseType != Enums.QuestCase.perfect || quest.caseDetail[^1] < period.Count, "too few other quests");
    }
}
