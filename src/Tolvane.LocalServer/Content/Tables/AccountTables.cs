/*
 * Fills the account lists of the draft's shared Criteria, partly from account.md and partly from
 * fixed rules. Build appends, so it must run once per draft; a second run would repeat the rows.
 * Abilities also need the stat table of items.md, which supplies the names used in their
 * descriptions.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The constants, the account's experience curve, the team rules and the ability board.</summary>
sealed class AccountTables(ContentDraft draft)
{
    const int TopLevel = 99;
    const int FullTeam = 9;
    const int DungeonTeam = 7;
    const long FirstAbility = 8001;
    const float LineBonus = 0.2f;

    readonly Criteria criteria = draft.Criteria;

    public void Build()
    {
        foreach (var (index, row) in draft.Folder.Table("account.md", "Constants").Index())
            criteria.constant_client.Add(new() { uid = index + 1, key = row["key"], value = row.Float("value") });

        // The total grows with the square of the level: level 1 gives 0, level 2 gives 1 * (30 +
        // 70) = 100, level 3 gives 2 * (60 + 70) = 260.
        foreach (var level in Ladder.Steps(1, TopLevel))
            criteria.constant_users_exp.Add(new() { level = level, exp = (level - 1) * (30 * (level - 1) + 70) });

        foreach (var type in Enum.GetValues<Enums.TeamType>())
        {
            // The commander rule compares enum values, so reordering TeamType would change which
            // teams need one.
            criteria.constant_users_team.Add(new()
            {
                team_type = type,
                // Two of the nine jobs are banned from each day's dungeon.
                max_heroes = type == Enums.TeamType.daily_dungeon ? DungeonTeam : FullTeam,
                is_commander_required = type <= Enums.TeamType.scenario_3,
                is_tower_required = type != Enums.TeamType.rumble,
            });
        }

        var stats = draft.Folder.Table("items.md", "Stats");
        // Ids follow row order from 8001, so a row inserted midway shifts the later ids and their
        // "ability:" text keys.
        foreach (var (index, row) in draft.Folder.Table("account.md", "Abilities").Index())
            AddAbility(FirstAbility + index, row, row.Link("stat", stats)["name"]);
    }

    void AddAbility(long uid, Row row, string statName)
    {
        var stat = row.Enum<Enums.RateFrom>("stat");
        // An empty cell gives no names, which stands for all the jobs in UnitTables.HeroJobs.
        var named = row.Words("jobs");
        criteria.constant_users_abilities.Add(new()
        {
            uid = uid,
            skillType = row["line"] == "attack" ? Enums.SkillAttrType.attacktype : Enums.SkillAttrType.defencetype,
            contentType = row.Enum<Enums.ContentType>("where"),
            stat = [stat],
            value = [row.Float("value")],
            point = row.Int("points"),
            iconsName = IconOf(row["name"]),
            units = named.Length > 0 ? [.. named] : [.. UnitTables.HeroJobs.Select(job => job.ToString())],
            bonusStat = row["line"],
            bonusValue = LineBonus,
            bonusUnits = nameof(Enums.Job.all),
        });

        var whom = named.Length == 0 ? "all heroes" : $"{string.Join("s, ", named[..^1])}s and {named[^1]}s";
        // The doubled braces leave a literal {0} in the text as the value's placeholder.
        draft.Name($"ability:{uid}", row["name"], $"{statName} +{{0}}% for {whom}.");
    }

    // Each cell has a picture of its own name: "Warden's Banner" is Ability_WardensBanner.
    static string IconOf(string name) => "Ability_" + string.Concat(name.Where(char.IsAsciiLetter));
}
