/*
 * Fights scenario battles through the server's routes, from the start that takes the keys to the
 * end that pays the rewards. An end reports the battle's seconds in a token made by Report, and
 * the server holds them against the time since the start. Pass lets time go by, while SetClock
 * moves the calendar alone, which must not count. Win joins start, waiting and end for the tests
 * that care about rewards and not about the clock.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class AdventureTests : ServerTest
{
    /// <summary>
    /// The end's route names no stage and neither does its token, so the server has to remember
    /// which battle was started.
    /// </summary>
    const string Team = """{"team":"scenario_1"}""", End = "PUT /battles/scenario";

    [Fact]
    public async Task A_start_checks_the_team_the_gate_the_room_and_the_keys()
    {
        SignIn(SampleAccount.Mid);
        await AssertRefused(400, "POST /battles/scenario/10306", """{"team":"rumble"}""");
        await AssertRefused(406, "POST /battles/scenario/10307", Team);
        await AssertRefused(406, "POST /battles/scenario/99999", Team);

        // Five keys pay for one start at three. The two left are too few for the same stage, so
        // the next try gets 402.
        Edit(player => player.Wallet.Set(CODE.KEY, 5));
        var (_, body) = await Send("POST /battles/scenario/10306", Team);
        Assert.Equal("""{"token":"","wallet":[{"amount":-3,"seedUid":10021100}]}""", body);
        await AssertRefused(402, "POST /battles/scenario/10306", Team);

        // With room for one hero the account is full, and the start is refused before any battle
        // that could bring another.
        Edit(player => player.Inventory.Limit(Enums.InventoryLimitType.units_heroes).limit = 1);
        await AssertRefused(403, "POST /battles/scenario/10101", Team);
    }

    [Fact]
    public async Task An_end_needs_a_start_and_my_own_token_and_pays_once()
    {
        SignIn(SampleAccount.Mid);
        await AssertRefused(409, End, Report(40));

        await Send("POST /battles/scenario/10306", Team);
        // After a minute a report of 40 seconds is plausible, so the refusals below are due to the
        // token and not to the clock.
        Pass(TimeSpan.FromMinutes(1));
        // The tokens are empty, without an owner, negative in seconds, and made out to somebody
        // else.
        foreach (var token in new[] { "", "40", $"-1${Me.Authorization}", "40$7:other" })
            await AssertRefused(400, End, new AdvBattleEndReqDTO { token = token });

        var first = await Send(End, Report(40));
        // The account is kept as text, so that a later change to it can't change the copy as well.
        string account = Wire.ToJson(User);
        Assert.Equal(200, first.Status);
        // The same report sent again gets the same answer, as after a lost reply, but must not pay
        // twice. A different report finds no open battle and gets 409.
        Assert.Equal(first, await Send(End, Report(40)));
        Assert.Equal(account, Wire.ToJson(User));
        await AssertRefused(409, End, Report(10));
    }

    [Fact]
    public async Task Each_star_pays_its_reward_once()
    {
        SignIn(SampleAccount.Mid);
        (int Seconds, int Stars, int Boxes)[] runs = [(121, 1, 1), (170, 1, 0), (60, 3, 2), (120, 2, 0)];
        // Stars depend on the seconds: 60 give three, 120 two and 121 one. A box is paid per star
        // not yet earned, so the third run brings two, for the second and third star, and the
        // fourth none.
        foreach (var (seconds, stars, boxes) in runs)
        {
            var result = await Win(10306, seconds);
            Assert.Equal(stars, result.stars);
            Assert.Equal(boxes, result.boxRewards.Count(box => box.boxType == Enums.RewardBox.Timelimit));
        }
        // The last run earned two stars, but the best result of three is kept.
        Assert.Equal(3, User.battles.scenario.cleared[^1].stars);
    }

    [Fact]
    public async Task The_prologue_pays_nothing_and_no_box_holds_more_than_the_client_takes_out()
    {
        SignIn();
        var prologue = await Win(10000, 30);
        Assert.Equal((0, 0, 0), (prologue.stars, prologue.boxRewards.Count, prologue.userAfterBattle.exp));

        // Counted after the prologue, so the one mail more comes from the six stages below.
        int mails = User.mailbox.Count;
        for (long stage = 10101; stage <= 10106; stage++)
        {
            foreach (var reward in (await Win(stage, 30)).boxRewards.Select(box => box.reward))
                Assert.Equal(1, reward.heroes.Count + reward.items.Count + reward.equips.Count + reward.wealths.Count);
        }
        Assert.Contains(User.inventory.heroes, hero => hero.seedUid == 31010306);
        Assert.Equal(mails + 1, User.mailbox.Count);
    }

    [Fact]
    public async Task The_clock_refuses_a_win_too_soon_or_too_long_and_the_stage_stays_open_for_an_honest_end()
    {
        SignIn(SampleAccount.Mid);
        long gold = Balance(CODE.GOLD);
        await Ask<AdvBattleStartRespDTO>("POST /battles/scenario/10306", Team);
        // No time has passed since the start, so none of these reports is accepted, and none of
        // them may close the battle.
        foreach (var seconds in new[] { 0, 5, 600 })
            await AssertRefused(409, End, Report(seconds));
        Assert.Equal((409, """{"error":{"message":"No battle can be won that soon.","type":"Conflict"}}"""),
            await Send(End, Report(0)));

        // No tower falls in 10 seconds, and 30 seconds at one and a half times the speed, with a second's slack, make 46.
        Pass(TimeSpan.FromSeconds(30));
        await AssertRefused(409, End, Report(10));
        await AssertRefused(409, End, Report(47));
        var won = await Ask<AdvBattleEndRespDTO>(End, Report(46));

        // The stars are checked both in the reply and in the stored record, where 46 seconds fall
        // within the three-star time.
        Assert.Equal((3, 3), (won.stars, User.battles.scenario.cleared.Find(clear => clear.scenarioUid == 10306)!.stars));
        Assert.True(Balance(CODE.GOLD) > gold);
    }

    [Fact]
    public async Task A_step_of_the_machines_clock_neither_lengthens_nor_shortens_a_battle()
    {
        SignIn(SampleAccount.Mid);
        await Ask<AdvBattleStartRespDTO>("POST /battles/scenario/10306", Team);
        Pass(TimeSpan.FromSeconds(10));
        SetClock(TimeSpan.FromHours(1));
        // Ten real seconds allow 10 × 1.5 + 1 = 16. If the hour on the calendar counted, 17 would
        // pass.
        await AssertRefused(409, End, Report(17));

        SetClock(-TimeSpan.FromHours(2));
        Pass(TimeSpan.FromSeconds(20));
        // Now 30 real seconds have gone by, which allow exactly 46. If the step back counted, this
        // report would be refused.
        Assert.Equal(3, (await Ask<AdvBattleEndRespDTO>(End, Report(46))).stars);
    }

    /// <summary>
    /// The server is stopped in the middle of a battle and its clock set an hour on, with or without a restart of the machine,
    /// whose steady clock then begins again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_battle_that_outlasts_a_restart_counts_from_the_restart_whatever_the_calendar_says(bool ofTheMachine)
    {
        // The started battle has to survive the restart, so the server gets a folder to keep its
        // data in.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            SignIn(SampleAccount.Mid);
            await Ask<AdvBattleStartRespDTO>("POST /battles/scenario/10306", Team);
            Pass(TimeSpan.FromSeconds(30));
            SetClock(TimeSpan.FromHours(1));
            if (ofTheMachine)
                RestartSteadyClock();
            // The time before the restart must not count: these 35 seconds alone would allow a
            // report of 53.
            Pass(TimeSpan.FromSeconds(5));
            Restart(Options with { DataFolder = folder.FullName });

            // 11 battle seconds take at least 6.67 real ones from the restart.
            Pass(TimeSpan.FromSeconds(1.1));
            await AssertRefused(409, End, Report(11));
            // This makes 6.6 seconds since the restart, which allow 6.6 × 1.5 + 1 = 10.9, just
            // short of 11.
            Pass(TimeSpan.FromSeconds(5.5));
            await AssertRefused(409, End, Report(11));
            // At 6.7 seconds the limit is 11.05, so 11 is accepted and 12 is not.
            Pass(TimeSpan.FromSeconds(0.1));
            await AssertRefused(409, End, Report(12));
            Assert.Equal(3, (await Ask<AdvBattleEndRespDTO>(End, Report(11))).stars);
        }
        finally
        {
            // The server goes back to its usual options first, so that it no longer uses the
            // folder when that is deleted.
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task The_prologue_may_be_lost_at_once_but_not_outlast_the_clock()
    {
        SignIn();
        await Ask<AdvBattleStartRespDTO>("POST /battles/scenario/10000", Team);
        // No time has passed, so the second of slack is all there is: 1 is accepted and 2 is not.
        // Unlike in the other stages, no shortest time applies.
        await AssertRefused(409, End, Report(2));
        Assert.Equal(0, (await Ask<AdvBattleEndRespDTO>(End, Report(1))).stars);
    }

    /// <summary>
    /// The token is the seconds, a dollar sign and the authorization of whoever is signed in at the
    /// time of the call.
    /// </summary>
    AdvBattleEndReqDTO Report(int seconds) => new() { token = $"{seconds}${Me.Authorization}" };

    /// <summary>
    /// As much time passes as is then reported, which keeps the report within the clock's limit.
    /// The stage has to be open to the account, and the seconds must not be too few for a win.
    /// </summary>
    async Task<AdvBattleEndRespDTO> Win(long stage, int seconds)
    {
        await Ask<AdvBattleStartRespDTO>($"POST /battles/scenario/{stage}", Team);
        Pass(TimeSpan.FromSeconds(seconds));
        return await Ask<AdvBattleEndRespDTO>(End, Report(seconds));
    }
}
