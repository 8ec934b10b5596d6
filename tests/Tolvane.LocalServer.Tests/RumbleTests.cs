/*
 * Plays the rumble mode over HTTP: the list of opponents, the start and end of a race, the ranking
 * and the season's pay. A typical test sets points with SetPoints, lets StartAgainst plant an
 * offered rival and build the start request, starts the race, moves the clock with Pass and sends
 * End with Report. The order counts, because a start needs an offered rival, and an end needs a
 * start and enough time since. Tests that restart the server keep its data in a temporary folder,
 * so that accounts and races survive.
 */
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class RumbleTests : ServerTest
{
    const string Team = """{"team":"rumble"}""", End = "PUT /battles/rumble";

    /// <summary>
    /// The base constructor has already started a server, and xUnit makes a new instance for each
    /// test, so no test sees another's accounts. The sample matters: a new account is refused with
    /// 406 at the start of a race.
    /// </summary>
    public RumbleTests() => SignIn(SampleAccount.Mid);

    /// <summary>
    /// Built anew at each use, because it carries the credential of whoever Me is at that moment.
    /// </summary>
    string Report => $$"""{"token":"1${{Me.Authorization}}"}""";

    [Fact]
    public async Task Opponents_are_near_in_points_and_field_one_hero_of_each_job()
    {
        SetPoints(1000);

        var match = await Match();

        // The clock starts on Monday, 7 January, at noon, so the season ends as the next Monday
        // begins. The play count is what is left of the day's free plays, five before the first
        // start.
        Assert.Equal(("veteran", 5, 5, "2030-01-14T00:00:00Z"),
            (match.currentLeague, match.rank, match.playCount, match.endOfSeason));
        Assert.Equal(4, match.enemyPlayers.DistinctBy(opponent => opponent.rumbleUid).Count());
        foreach (var opponent in match.enemyPlayers)
        {
            var heroes = (await Ask<RumbleOpponentRespDTO>($"GET /battles/rumble/{opponent.rumbleUid}/detail")).heroes;
            // Opponents lie within 150 points of my 1000.
            Assert.InRange(opponent.rumblePoint, 850, 1150);
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9], heroes.Select(hero => (int)hero.job).Order());
            Assert.All(heroes, hero => Assert.True(hero.hp.Sum() > 0));
        }
    }

    [Fact]
    public async Task A_start_books_the_defeat_and_a_victory_undoes_it_and_pays_once()
    {
        SetPoints(135);
        string start = StartAgainst("MossyBoots");
        long garnets = Balance(CODE.GARNET);

        // The answer to a start gives the points at stake, not the new total: 135 - 15 = 120, as
        // the list then shows.
        Assert.Equal(15, (await Ask<RmbBattleStartRespDTO>(start, Team)).rumblePoint);
        Assert.Equal(120, (await Match()).rumblePoint);

        Pass(TimeSpan.FromMinutes(1));
        var won = await Send(End, Report);
        // A repeated report, as after a lost answer, gets the same answer again and must not pay
        // twice.
        Assert.Equal(won, await Send(End, Report));
        Assert.EndsWith("\"rumblePoint\":30}", won.Body);
        // The win gives back the 15 and adds 30 to the points from before the start: 120 + 15 + 30
        // = 165. Had the repeat paid too, the points or the 10 garnets would be off.
        Assert.Equal((165, garnets + 10), ((await Match()).rumblePoint, Balance(CODE.GARNET)));
    }

    [Fact]
    public async Task A_win_needs_my_own_start_and_the_time_of_the_fastest_race()
    {
        SetPoints(135);
        var me = Me;
        // All helpers act for Me, so the other account's race is started by switching Me and then
        // putting it back.
        SignIn(SampleAccount.Mid);
        var other = Me;
        await Ask<RmbBattleStartRespDTO>(StartAgainst("MossyBoots"), Team);
        Me = me;
        Pass(TimeSpan.FromMinutes(1));
        // A minute is long enough for the race, so the refusal can only come from my account
        // having no start of its own.
        await AssertRefused(409, End, Report);

        // 15 battle seconds take at least 10 real ones.
        await Ask<RmbBattleStartRespDTO>(StartAgainst("MossyBoots"), Team);
        await AssertRefused(409, End, Report);
        Pass(TimeSpan.FromSeconds(9.9));
        await AssertRefused(409, End, Report);
        // This makes exactly 10 seconds, which is enough. The next refusals are therefore 400 for
        // the credential and not 409 for the time, and they leave the race open for my own report.
        Pass(TimeSpan.FromSeconds(0.1));

        // Another's credential, or a forged one, is no report of mine, even once the race could have been won.
        foreach (string credential in new[] { other.Authorization, $"{me.Uid}:forged", "" })
            await AssertRefused(400, End, $$"""{"token":"1${{credential}}"}""");
        Assert.EndsWith("\"rumblePoint\":30}", (await Send(End, Report)).Body);
    }

    [Fact]
    public async Task A_race_that_outlives_a_restart_counts_from_the_restart_whatever_the_calendar_says()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            SignIn(SampleAccount.Mid);
            await Ask<RmbBattleStartRespDTO>(StartAgainst("MossyBoots"), Team);
            // Long enough to win without a restart, yet these 30 seconds do not count after it.
            Pass(TimeSpan.FromSeconds(30));
            // Moves only the calendar. If the race were timed by it, the first report after the
            // restart would already pass.
            SetClock(TimeSpan.FromHours(1));
            Restart(Options with { DataFolder = folder.FullName });

            // 15 battle seconds take at least 10 real ones from the restart.
            Pass(TimeSpan.FromSeconds(1.1));
            await AssertRefused(409, End, Report);
            // 1.1 + 8.8 = 9.9 seconds since the restart, just short; the next 0.1 makes the 10.
            Pass(TimeSpan.FromSeconds(8.8));
            await AssertRefused(409, End, Report);
            Pass(TimeSpan.FromSeconds(0.1));
            Assert.Equal(200, (await Send(End, Report)).Status);
        }
        finally
        {
            // Stops the server that uses the folder before the folder is deleted, and leaves a
            // running one for the test's Dispose.
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_race_is_started_only_against_a_rival_that_the_last_list_offered_even_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            SignIn(SampleAccount.Mid);
            // UidOf only looks the rival up. StartAgainst would also plant the offer, and the
            // refusal could not be seen.
            string champion = $"POST /battles/rumble/{Server.Transact(world => UidOf(world, "LastLight"))}";
            var first = (await Match()).enemyPlayers.ConvertAll(rival => rival.rumbleUid);
            var last = (await Match()).enemyPlayers.ConvertAll(rival => rival.rumbleUid);

            // The champion of the kings' league would pay four times the garnets of the lowest league.
            await AssertRefused(404, champion, Team);
            // Without a rival that only the first list had, the loop below would check nothing.
            Assert.NotEmpty(first.Except(last));
            foreach (int dropped in first.Except(last))
                await AssertRefused(404, $"POST /battles/rumble/{dropped}", Team);

            Restart(Options with { DataFolder = folder.FullName });
            // The offer is kept with the account. The count is 4 of 5, so the refused starts used
            // up no play.
            Assert.Equal(4, (await Ask<RmbBattleStartRespDTO>($"POST /battles/rumble/{last[0]}", Team)).playCount);
        }
        finally
        {
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_day_has_five_free_plays_and_five_for_jewels()
    {
        string start = StartAgainst("TurnipKnight");
        Edit(player => player.Wallet.Set(CODE.JEWEL, 499));
        // Nine starts: 4 down to 0 are the five free plays, -1 to -4 are four paid ones at 100
        // jewels each, which leaves 499 - 400 = 99.
        for (int left = 4; left >= -4; left--)
            Assert.Equal(left, (await Ask<RmbBattleStartRespDTO>(start, Team)).playCount);
        // Nine booked defeats leave the points at 0, not below.
        Assert.Equal((99, 0), (Balance(CODE.JEWEL), (await Match()).rumblePoint));
        await AssertRefused(402, start, Team);

        // Enough for two plays, so the second refusal comes from the day's limit and not from the
        // price.
        Edit(player => player.Wallet.Set(CODE.JEWEL, 200));
        await Ask<RmbBattleStartRespDTO>(start, Team);
        await AssertRefused(409, start, Team);

        Pass(TimeSpan.FromDays(1));
        Assert.Equal(5, (await Match()).playCount);
    }

    [Fact]
    public async Task Bad_requests_change_nothing()
    {
        string start = StartAgainst("TurnipKnight");
        await AssertRefused(409, End, Report);
        await AssertRefused(400, start, """{"team":"scenario_1"}""");
        await AssertRefused(404, $"POST /battles/rumble/{Me.Uid}", Team);
        await AssertRefused(404, "GET /battles/rumble/9999/detail");
        await AssertRefused(400, "GET /battles/rumble/ranking?offset=0&limit=20&league=4");
        await Ask<RmbBattleStartRespDTO>(start, Team);
        // A race is running now, so this is refused for the credential in the token and not for a
        // missing start.
        await AssertRefused(400, End, """{"token":"1$7:qwmz"}""");

        Edit(player => player.Inventory.Limit(Enums.InventoryLimitType.units_heroes).limit = 1);
        await AssertRefused(403, start, Team);
        // The hero limit of 1 still holds, but the answer changes from 403 to 409: an incomplete
        // team is noticed before a lack of room.
        Edit(player => player.User.teams.ForEach(team => team.heroes.RemoveAt(0)));
        await AssertRefused(409, start, Team);
        // The rival was never offered to this new account, yet the answer is 406 and not 404, so
        // the entry condition is judged first.
        SignIn();
        await AssertRefused(406, start, Team);
    }

    [Fact]
    public async Task Other_accounts_are_ranked_while_their_team_is_full()
    {
        const string Kings = "GET /battles/rumble/ranking?offset=0&limit=3&league=kings";
        // 1950 points put this account between LastLight and Dawnbringer.
        SetPoints(1950);
        // Kept because the next SignIn replaces Me, and this account is edited by its uid below.
        int first = Me.Uid;
        SignIn(SampleAccount.Rich);

        var rows = (await Ask<RmbRankRespDTO>(Kings)).ranking;
        Assert.Equal([(1, "LastLight"), (2, "Rowan"), (3, "Dawnbringer")], rows.Select(row => (row.rank, row.username)));
        Assert.All(rows, row => Assert.Equal(9, row.heroes.Count));

        Server.Edit(first, player => player.User.teams.ForEach(team => team.heroes.RemoveAt(0)));
        Assert.DoesNotContain((await Ask<RmbRankRespDTO>(Kings)).ranking, row => row.username == "Rowan");
        await AssertRefused(404, $"GET /battles/rumble/{first}/detail");
    }

    [Fact]
    public async Task A_season_pays_those_who_raced_in_it_once()
    {
        SetPoints(750);
        await Ask<RmbBattleStartRespDTO>(StartAgainst("GreyHeron"), Team);
        // Emptied after the race, so that only the season's pay is counted at the end.
        Edit(player => player.User.mailbox.Clear());

        Pass(TimeSpan.FromDays(7));
        // The new season does not start from the old points; they are cut to 400.
        Assert.Equal(400, (await Match()).rumblePoint);
        Pass(TimeSpan.FromDays(7));
        await Match();

        Assert.Equal([(CODE.JEWEL, 160), (CODE.GOLD, 10_000)],
            User.mailbox.Select(mail => (mail.contents.uid, mail.contents.amount)));
    }

    [Fact]
    public async Task The_ladder_reads_no_more_accounts_for_a_league_of_three_hundred_than_for_one()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            SignIn(SampleAccount.Mid);
            var me = Me;
            SetPoints(150);
            // Asked once without counting, so that work which only a first request causes stays
            // out of the comparison.
            await Match();
            var (alone, _) = await Counting(Match);

            // Each other account has points of its own, from 1 to 300. The ten best have no full team, and are not ranked.
            for (int points = 1; points <= 300; points++)
            {
                // SignIn moves Me, so the points and the edit below go to the new account; mine
                // was put aside in me.
                SignIn(SampleAccount.Mid);
                SetPoints(points);
                if (points > 290)
                    Edit(player => player.User.teams.ForEach(team => team.heroes.RemoveAt(0)));
            }
            Me = me;
            var (crowd, match) = await Counting(Match);

            // Ahead: the 140 with 151 to 290 points, and the five rivals of the lowest league who have more than 150.
            // Mine and the six considered as opponents are read, and only mine is changed, with the rivals that it offers.
            Assert.Equal(146, match.rank);
            Assert.Equal(((7, 1), (7, 1)), (alone, crowd));

            // Of two with equal points the older comes first; the forty rivals came between me and the others.
            var (page, rows) = await Counting(() =>
                Ask<RmbRankRespDTO>("GET /battles/rumble/ranking?offset=145&limit=2&league=minor"));
            // Offset 145 skips those ahead of me. The account with 150 points was the 150th made
            // after the forty rivals, hence the uid at the end of its name.
            Assert.Equal([(146, 150, "Rowan"), (147, 150, $"Rowan{me.Uid + 40 + 150}")],
                rows.ranking.Select(row => (row.rank, row.rp, row.username)));
            // Only the two accounts on the page are read, however many stand before them.
            Assert.Equal((2, 0), page);
        }
        finally
        {
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The answer, and how many accounts it read and wrote.</summary>
    async Task<((int Loaded, int Written) Work, T Answer)> Counting<T>(Func<Task<T>> ask)
    {
        // The log keeps running totals, so the work of one request is the difference. Nothing else
        // may be asked of the server meanwhile.
        var (loaded, written) = (Server.Log.AccountsLoaded, Server.Log.AccountsWritten);
        var answer = await ask();
        return ((Server.Log.AccountsLoaded - loaded, Server.Log.AccountsWritten - written), answer);
    }

    /// <summary>
    /// Asking also replaces the rivals on offer, so a call between StartAgainst and the start can
    /// turn that start into a 404.
    /// </summary>
    Task<RblBattleMatchRespDTO> Match() => Ask<RblBattleMatchRespDTO>("GET /battles/rumble");

    void SetPoints(int points) => Edit(player => player.World.State<RumbleSeason>().points[player.Uid] = points);

    /// <summary>The start of a race against a rival, whom the last list is taken to have offered.</summary>
    string StartAgainst(string rival) => Server.Transact(world =>
    {
        int uid = UidOf(world, rival);
        // Replaces the whole offer of whoever is Me now. After another SignIn it has to be called
        // again.
        world.FindPlayer(Me.Uid)!.State<RumbleOffer>().rivals = [uid];
        return $"POST /battles/rumble/{uid}";
    });

    static int UidOf(World world, string rival)
    {
        // Called for its effect, as the result is dropped: a fresh world holds no rivals, and the
        // lookup by name needs them to be there.
        Rivals.Uids(world);
        return world.FindPlayer(rival)!.Uid;
    }
}
