/*
 * Checks how teams are changed by hand and filled automatically, and which changes are refused.
 * Recruit puts a hero straight into the signed-in player's inventory, Heroes writes the request
 * body, and Jobs turns a team's hero uids into jobs for comparison. The teams are addressed by
 * name in requests and by position in User.teams, where scenario_1 is 0, scenario_2 is 1 and
 * daily_dungeon is 4.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class TeamTests : ServerTest
{
    const long ElfWarrior = 31010801, ElfTitan = 31010806, ElfGlider = 31010809;

    [Fact]
    public async Task A_hero_takes_the_place_of_its_job_and_nothing_else_changes()
    {
        SignIn();
        var before = User.teams[1];
        long warrior = Recruit(ElfWarrior);

        // A commander or tower of 0 means no change, so the answer must repeat the values from
        // before.
        var (_, body) = await Send("PUT /user/team/scenario_2", $$"""{"commander":0,"heroes":[{{warrior}}],"tower":0}""");

        string heroes = string.Join(',', before.heroes.Skip(1).Prepend(warrior));
        Assert.Equal(
            $$"""{"commander":{{before.commander}},"heroes":[{{heroes}}],"teamType":1,"tower":{{before.tower}}}""", body);
        // Both teams of a new account begin with the same heroes, so the earlier copy of team 1
        // also shows that team 0 was left alone.
        Assert.Equal(before.heroes, User.teams[0].heroes);
    }

    [Fact]
    public async Task Jobs_are_gated_in_adventures_only_and_a_full_team_takes_nobody()
    {
        SignIn();
        string titan = Heroes(Recruit(ElfTitan));
        await AssertRefused(406, "PUT /user/team/scenario_3", titan);
        Assert.DoesNotContain(Enums.Job.titan, Jobs(await Ask<UsersTeam>("PUT /user/team/scenario_3/auto", "PUT")));
        Assert.Contains(Enums.Job.titan, Jobs(await Ask<UsersTeam>("PUT /user/team/arena", titan)));

        SignIn(SampleAccount.Mid);
        string glider = Heroes(Recruit(ElfGlider));
        // No glider is in this full team, so there is no place to take over. Once a hero has left,
        // the same request succeeds.
        await AssertRefused(403, "PUT /user/team/daily_dungeon", glider);
        await Ask<UsersTeam>("DELETE /user/team/daily_dungeon", Heroes(User.teams[4].heroes[0]));
        Assert.Contains(Enums.Job.glider, Jobs(await Ask<UsersTeam>("PUT /user/team/daily_dungeon", glider)));
    }

    [Fact]
    public async Task Bad_changes_are_refused()
    {
        SignIn();
        long fielded = User.teams[0].heroes[0], spare = Recruit(ElfWarrior);
        long lockedTower = User.inventory.towers.First(tower => !tower.owned).uid;
        const string Join = "PUT /user/team/scenario_1", Leave = "DELETE /user/team/scenario_1";

        await AssertRefused(400, "PUT /user/team/picnic", Heroes(spare));
        await AssertRefused(400, Join, "PUT");
        await AssertRefused(400, Join, "{}");
        await AssertRefused(400, Join, Heroes(spare, spare));
        await AssertRefused(404, Join, Heroes(spare, 987654));
        await AssertRefused(404, Join, $$"""{"tower":{{lockedTower}}}""");
        await AssertRefused(400, "PUT /user/team/rumble", $$"""{"tower":{{User.teams[0].tower}}}""");
        await AssertRefused(409, Join, Heroes(fielded));
        // One of the two heroes is in the team, but the request is refused as a whole.
        await AssertRefused(404, Leave, Heroes(fielded, spare));
        await AssertRefused(400, Leave, $$"""{"tower":{{User.teams[0].tower}}}""");
    }

    [Fact]
    public async Task The_automatic_team_is_the_strongest_of_each_job_that_can_fight_today()
    {
        SignIn(SampleAccount.Mid);
        long champion = Recruit(ElfWarrior);
        Edit(player => (player.Inventory.Hero(champion).level, player.Inventory.Hero(champion).grade) = (30, 6));

        var adventure = await Ask<UsersTeam>("PUT /user/team/scenario_1/auto", "PUT");
        var dungeon = await Ask<UsersTeam>("PUT /user/team/daily_dungeon/auto", "PUT");

        // The champion takes the first place, and the other places match scenario_2, which the
        // automatic fill did not touch.
        Assert.Equal([champion, .. User.teams[1].heroes.Skip(1)], adventure.heroes);
        var banned = With(player =>
            player.Tables.Rows.battles_dungeon_daily_banlist.Single(row => row.day == (int)Start.Weekday()));
        // The dungeon bans jobs by weekday, here that of the test's start. Except keeps the order,
        // so the remaining jobs must also line up.
        Assert.Equal(Jobs(adventure).Except(banned.limit), Jobs(dungeon));
    }

    static string Heroes(params long[] uids) => $$"""{"heroes":[{{string.Join(',', uids)}}]}""";

    /// <summary>
    /// Returns the uid of the hero just added, which requests use, and not the seedUid of its kind.
    /// </summary>
    long Recruit(long seedUid) => With(player => player.Rewards.AddHero(seedUid).uid);

    List<Enums.Job> Jobs(UsersTeam team) => With(player => team.heroes.ConvertAll(uid => player.Inventory.Hero(uid).job));
}
