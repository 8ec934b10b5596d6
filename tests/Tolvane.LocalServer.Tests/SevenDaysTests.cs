/*
 * Plays the daily dungeons over HTTP: the list of the day, the start that costs a key and the end
 * that pays for completed missions. A dungeon's uid ends in its weekday, 1 for Monday to 7 for
 * Sunday, and since the clock starts on a Monday, 101 and 201 are open at first. An end is
 * accepted only after a start and after the shortest possible battle time, so the tests move the
 * clock with Pass between the two.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class SevenDaysTests : ServerTest
{
    /// <summary>
    /// The end names no dungeon; the server knows it from the start.
    /// </summary>
    const string Team = """{"team":"daily_dungeon"}""", Path = "/battles/dungeon/daily", End = $"PUT {Path}";

    [Fact]
    public async Task The_list_turns_with_the_day()
    {
        SignIn(SampleAccount.Mid);
        // Read as raw text, because the test also holds the server to the names and order of the
        // JSON fields.
        var (_, body) = await Send($"GET {Path}");
        Assert.Contains(
            """{"difficulty":1,"entranceCost":1,"entranceWealth":10021200,"mapName":"Map_Daily_1","rewards":[""", body);
        Assert.EndsWith("""
            "uid":401}],"endOfDay":"2030-01-08T00:00:00Z","weekday":1}
            """, body);

        // From Monday noon to Sunday noon, where the uids end in 7.
        Pass(TimeSpan.FromDays(6));
        var sunday = await Ask<SvnBattleMatchRespDTO>($"GET {Path}");
        Assert.Equal([Enums.Job.wizard, Enums.Job.trapper], sunday.banned);
        Assert.Equal([107, 207, 307, 407], sunday.dungeons.Select(dungeon => dungeon.uid));
    }

    [Fact]
    public async Task A_start_checks_the_gate_the_team_the_day_the_room_and_the_keys()
    {
        SignIn();
        await AssertRefused(406, $"POST {Path}/101", Team);

        SignIn(SampleAccount.Mid);
        // Each request has one fault: a team of another mode, a dungeon that does not exist, and
        // one that belongs to Tuesday.
        await AssertRefused(400, $"POST {Path}/101", """{"team":"scenario_1"}""");
        await AssertRefused(404, $"POST {Path}/501", Team);
        await AssertRefused(406, $"POST {Path}/102", Team);

        // With exactly one key the first start succeeds and reports -1, and the second cannot pay.
        Edit(player => player.Wallet.Set(CODE.RIFTKEY, 1));
        Assert.Equal((200, """{"wallet":[{"amount":-1,"seedUid":10021200}],"quests":[]}"""),
            await Send($"POST {Path}/101", Team));
        await AssertRefused(402, $"POST {Path}/101", Team);

        // The key is spent by now, yet the answer is 403 and not 402, so room is checked before
        // payment.
        Edit(player => player.Inventory.Limit(Enums.InventoryLimitType.units_heroes).limit = 1);
        await AssertRefused(403, $"POST {Path}/101", Team);
    }

    [Fact]
    public async Task An_end_needs_a_start_and_pays_the_completed_missions_once_even_after_midnight()
    {
        const string Report = """{"mission":[true,false,true]}""";
        SignIn(SampleAccount.Mid);
        await AssertRefused(409, End, Report);

        await Send($"POST {Path}/201", Team);
        // A missing list, a null and one flag too many are all refused, and the started dungeon
        // stays open for the proper report.
        foreach (var malformed in new[] { "{}", """{"mission":null}""", """{"mission":[true,true,true,true]}""" })
            await AssertRefused(400, End, malformed);

        // It is Tuesday now, and the dungeon started on Monday still pays. The balances are taken
        // after this, so they show the end's pay alone.
        Pass(TimeSpan.FromDays(1));
        long[] currencies = [CODE.GOLD, CODE.GARNET, CODE.OPAL, CODE.JEWEL];
        var before = Array.ConvertAll(currencies, Balance);
        var first = await Send(End, Report);
        Assert.Equal(first, await Send(End, Report));
        Assert.Equal([6_000, 20, 0, 10], currencies.Select((currency, index) => Balance(currency) - before[index]));
        // A different report after the paid one is a conflict, so the missed mission cannot be
        // claimed later.
        await AssertRefused(409, End, """{"mission":[true,true,true]}""");
    }

    [Fact]
    public async Task No_dungeon_is_won_before_its_fastest_siege_could_have_been_played()
    {
        const string Report = """{"mission":[true,true,true]}""";
        SignIn(SampleAccount.Mid);
        await Ask<SvnBattleRespDTO>($"POST {Path}/101", Team);
        await AssertRefused(409, End, Report);

        // 11 battle seconds take at least 7.33 real ones.
        Pass(TimeSpan.FromSeconds(7.3));
        await AssertRefused(409, End, Report);
        // 7.3 + 0.1 = 7.4 seconds, just over the 7.33 needed.
        Pass(TimeSpan.FromSeconds(0.1));
        var won = await Ask<SvnBattleEndRespDTO>(End, Report);

        Assert.Equal(6, won.boxRewards.Count(box => box.boxType == Enums.RewardBox.Mission));
    }

    [Fact]
    public async Task A_dungeon_that_outlives_a_restart_counts_from_the_restart_whatever_the_calendar_says()
    {
        const string Report = """{"mission":[true,true,true]}""";
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            SignIn(SampleAccount.Mid);
            await Ask<SvnBattleRespDTO>($"POST {Path}/101", Team);
            Pass(TimeSpan.FromSeconds(30));
            // Neither this hour on the calendar nor the 30 seconds before the restart count.
            SetClock(TimeSpan.FromHours(1));
            Restart(Options with { DataFolder = folder.FullName });

            Pass(TimeSpan.FromSeconds(1.1));
            await AssertRefused(409, End, Report);
            // 1.1 + 6.2 = 7.3 seconds since the restart, still too few; the last 0.1 makes 7.4.
            Pass(TimeSpan.FromSeconds(6.2));
            await AssertRefused(409, End, Report);
            Pass(TimeSpan.FromSeconds(0.1));
            var won = await Ask<SvnBattleEndRespDTO>(End, Report);
            Assert.Equal(6, won.boxRewards.Count(box => box.boxType == Enums.RewardBox.Mission));
        }
        finally
        {
            // The server must let go of the folder before it is deleted.
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }
}
