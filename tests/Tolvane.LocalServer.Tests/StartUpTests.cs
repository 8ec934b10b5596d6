/*
 * Checks what a client meets from its first request on: the server's time, content downloads, the
 * shape of an account, naming, key refills and failures. The server's clock stands at 2030-01-07
 * 12:00 UTC until Pass moves it, so the expected times can be worked out exactly. Edit changes the
 * signed-in player directly, and the small helpers at the end send the matching requests. Tests
 * that restart the server on a temporary folder go back to Options before they delete it.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public sealed class StartUpTests : ServerTest
{
    const string Epoch = "Thu, 01 Jan 1970 00:00:00 GMT";
    const string Noon = "Mon, 07 Jan 2030 12:00:00 GMT";

    [Theory]
    [InlineData("/health", 200)]
    [InlineData(":/v1/user/data", 404)]
    [InlineData(":/v1/no/such/path", 404)]
    public async Task Every_answer_carries_the_servers_time(string path, int status)
    {
        // The path is joined straight to the address, which is why the API paths begin with a
        // colon. The time header is expected on 404 answers as well.
        using var response = await Http.GetAsync(Server.Address + path);
        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(["2030-01-07T12:00:00Z"], response.Headers.GetValues("x-graphite-server-time"));
    }

    [Theory]
    [InlineData(Noon, false)]
    [InlineData(Epoch, true)]
    [InlineData("Tue, 08 Jan 2030 12:00:00 GMT", true)]
    [InlineData("soon", true)]
    public async Task A_download_is_empty_only_for_a_current_stamp(string stamp, bool sent)
    {
        // The epoch is older than the content, so everything is sent. This happens at noon, the
        // stamp that counts as current an hour later.
        Assert.NotEmpty((await Criteria(Epoch)).constant_client);
        Assert.Equal(12, (await Texts(Epoch)).localize_strings.Count);
        Pass(TimeSpan.FromHours(1));

        // At 13:00 only the noon stamp gives an empty download. One from the next day lies in the
        // server's future and one that is no date can't be read, so both get the full content.
        var criteria = await Criteria(stamp);
        Assert.Equal((sent, sent), (criteria.constant_client.Count > 0, (await Texts(stamp)).localize_strings.Count > 0));
        Assert.NotEmpty(criteria.latest_term_date);
    }

    [Fact]
    public async Task Changed_content_is_sent_again_and_unchanged_content_is_not()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            Restart(Options with { DataFolder = folder.FullName });
            await Criteria(Epoch);
            await Texts(Epoch);

            var changed = GameContent.Read(ContentFolder.DefaultPath);
            // One point of attack is enough to make the criteria count as changed, while the texts
            // stay the same.
            changed.Criteria.units[0].attack++;
            Pass(TimeSpan.FromHours(1));
            // The same folder links the two runs, so the second can tell which content differs
            // from what was served before.
            Restart(Options with { DataFolder = folder.FullName, Content = changed });
            Assert.NotEmpty((await Criteria(Noon)).constant_client);
            // Asking again with the old stamp sends the content again: one delivery doesn't mark
            // it as received.
            Assert.NotEmpty((await Criteria(Noon)).constant_client);
            Assert.Empty((await Texts(Noon)).localize_strings);
        }
        finally
        {
            Restart(Options);
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(SampleAccount.New, 5, 0)]
    [InlineData(SampleAccount.Mid, 9, 36)]
    [InlineData(SampleAccount.Rich, 9, 225)]
    public async Task An_account_has_the_shape_that_the_client_relies_on(SampleAccount sample, int teamSize, int cleared)
    {
        SignIn(sample);
        var (_, json) = await Send("GET /user/data");
        // A null anywhere in the answer fails the test, whichever field holds it.
        Assert.DoesNotContain(":null", json);
        var user = Wire.FromJson<UserDTO>(json);
        var owned = user.inventory;

        Assert.Equal([10010100, 10010200, 10010300, 10010400, 10021100, 10021200], user.wallet.Select(row => row.seedUid));
        Assert.Equal(25, user.status.abilities.abilities.DistinctBy(cell => cell.uid).Count());
        Assert.Equal([0, 1], owned.limits.Select(row => (int)row.inventoryType));
        Assert.Equal((6, 7), (owned.commanders.Count, owned.towers.Count));
        Assert.Equal([0, 1, 2, 3, 4, 5], user.teams.Select(team => (int)team.teamType));
        Assert.Equal((teamSize, cleared), (user.teams[0].heroes.Count, user.battles.scenario.cleared.Count));
        Assert.All(owned.heroes, hero => Assert.Equal((6, 6, 2), (hero.equips.Count, hero.badges.Count, hero.movespeed.Count)));
        Assert.All(owned.summonTickets, ticket => Assert.NotEmpty(ticket.products[0].elements));
        Edit(player =>
        {
            player.Inventory.RequireRoom();
            foreach (var team in user.teams)
            {
                Assert.Distinct(PlayerInventory.Each(team.heroes, player.Inventory.Hero).Select(hero => hero.job));
                // Team types 0 to 3 need an owned commander, while 4 and 5 must not name one.
                // Comparing with the condition checks both directions.
                Assert.Equal((int)team.teamType < 4, owned.commanders.Any(unit => unit.owned && unit.uid == team.commander));
                // Type 4 still has a tower, so only type 5 goes without.
                Assert.Equal((int)team.teamType < 5, owned.towers.Any(unit => unit.owned && unit.uid == team.tower));
            }
        });
    }

    [Theory]
    [InlineData("""{"new_username":"rOWAN"}""", 409)]
    [InlineData("""{"new_username":"Thirteen chars"}""", 413)]
    [InlineData("""{"new_username":null}""", 413)]
    [InlineData("""{"new_username":"<b>x</b>"}""", 403)]
    [InlineData("""{"new_username":5}""", 400)]
    [InlineData("""{"new_username":"Ok","list":[null]}""", 400)]
    [InlineData("PUT", 400)]
    [InlineData("null", 400)]
    [InlineData("", 400)]
    public async Task A_bad_name_is_refused(string body, int status)
    {
        // A second account has to exist so that a name can already be taken, which is the 409
        // case.
        Server.CreateAccount(SampleAccount.Mid);
        SignIn();
        await AssertRefused(status, "PUT /user/name", body);
        // Outer spaces are trimmed and the inner one is kept. The success also shows that the
        // refused body did not block a later rename.
        Assert.Equal((200, """{"new_username":"별 지기"}"""), await Send("PUT /user/name", """{"new_username":" 별 지기 "}"""));
    }

    [Fact]
    public async Task Keys_refill_once_for_each_interval_up_to_the_cap_however_often_they_are_claimed()
    {
        SignIn();
        Edit(player => player.Wallet.Charge(CODE.KEY, 10));
        Edit(player => player.Wallet.Charge(CODE.RIFTKEY, 2));

        Pass(TimeSpan.FromSeconds(299));
        // At 12:04:59 the refill due at 12:05 is already paid, and the next time told is 12:10. A
        // claim may thus come a second early, but the repeat below gains nothing.
        Assert.Equal(("2030-01-07T12:10:00Z", 1, 1), await ClaimKeys());
        Assert.Equal(("2030-01-07T12:10:00Z", 0, 0), await ClaimKeys());
        Pass(TimeSpan.FromMinutes(16));
        // At 12:20:59 the refills of 12:10, 12:15 and 12:20 are due. Keys go from 41 to 44, while
        // rift keys go from 49 to 50 and stop at the cap.
        Assert.Equal(("2030-01-07T12:25:00Z", 3, 1), await ClaimKeys());
        Assert.Equal((44, 50), (Balance(CODE.KEY), Balance(CODE.RIFTKEY)));
    }

    [Fact]
    public async Task Time_spent_with_full_keys_is_not_paid_out_later()
    {
        SignIn();
        Pass(TimeSpan.FromHours(5));
        Edit(player => player.Wallet.Charge(CODE.KEY, 10));
        // The count starts when the keys drop below the cap at 17:00, so the first refill is due
        // at 17:05 and the five full hours give nothing.
        Assert.Equal(("2030-01-07T17:05:00Z", 0, 0), await ClaimKeys());
    }

    [Fact]
    public async Task A_kind_above_its_cap_banks_nothing_while_the_other_refills()
    {
        SignIn();
        Edit(player =>
        {
            player.Wallet.Set(CODE.KEY, 51);
            player.Wallet.Set(CODE.RIFTKEY, 49);
        });
        Pass(TimeSpan.FromMinutes(11));
        Edit(player => player.Wallet.Charge(CODE.KEY, 3));

        // The keys were full until now, and the rift keys need one: the next time told is that of the keys.
        Assert.Equal(("2030-01-07T12:16:00Z", 0, 1), await ClaimKeys());
        Pass(TimeSpan.FromMinutes(5));
        Assert.Equal(("2030-01-07T12:21:00Z", 1, 0), await ClaimKeys());
        Pass(TimeSpan.FromMinutes(30));
        // Six intervals have passed by 12:46, but only one key was missing. With both kinds full,
        // the time told is five minutes from now.
        Assert.Equal(("2030-01-07T12:51:00Z", 1, 0), await ClaimKeys());
        Assert.Equal((50, 50), (Balance(CODE.KEY), Balance(CODE.RIFTKEY)));
    }

    [Fact]
    public async Task A_cap_raised_by_a_new_level_is_reached_by_refilling_from_then_on()
    {
        SignIn();
        Pass(TimeSpan.FromHours(1));
        Edit(player => player.Levels.RaiseTo(2));
        // Both kinds were full under the old cap, so the hour before the new level pays nothing
        // and counting starts at 13:00.
        Assert.Equal(("2030-01-07T13:05:00Z", 0, 0), await ClaimKeys());
        Pass(TimeSpan.FromMinutes(5));
        Assert.Equal(("2030-01-07T13:10:00Z", 1, 1), await ClaimKeys());
    }

    [Fact]
    public async Task Maintenance_and_a_forced_update_close_the_api_but_not_the_health_page()
    {
        Server.Faults.MaintenanceUntil = Start.AddHours(2);
        Assert.Equal(
            (423, """{"error":{"message":"2030-01-07T14:00:00Z","type":"Maintenance"}}"""), await Send("GET /constant/criteria"));
        Assert.Equal(200, (await Send($"GET {Server.Address}/health")).Status);

        // The clock now stands exactly at the end of the maintenance, and the answer is 428 rather
        // than 423.
        Pass(TimeSpan.FromHours(2));
        Server.Faults.UpdateRequired = true;
        Assert.Equal(428, (await Send("POST /auth/sign/guest")).Status);
    }

    [Fact]
    public async Task A_failed_or_dropped_request_does_nothing_but_a_cut_off_or_held_one_is_carried_out()
    {
        SignIn();
        Server.Faults.Fail("PUT /user/name", 503);
        Assert.Equal(503, (await Rename("Failed")).Status);
        // A fault is matched by the start of the request, so this one also catches PUT /user/name.
        // It is spent on one request, as the later renames show.
        Server.Faults.Drop("PUT /user");
        await Assert.ThrowsAsync<HttpRequestException>(() => Rename("Dropped"));
        Assert.Equal(User.sid, User.username);

        Server.Faults.CutOff("");
        await Assert.ThrowsAsync<HttpRequestException>(() => Rename("Cut"));
        // The client saw an error, yet the name has changed: the connection was cut after the work
        // was done.
        Assert.Equal("Cut", User.username);

        var hold = Server.Faults.Hold("PUT /user/name");
        var late = Rename("Held");
        // Ready must be awaited before the name is read. By then the rename has been carried out
        // and only its answer is held back until Release.
        await hold.Ready;
        Assert.Equal(("Held", false), (User.username, late.IsCompleted));
        hold.Release();
        Assert.Equal(200, (await late).Status);
    }

    Task<(int Status, string Body)> Rename(string name) => Send("PUT /user/name", new UsernameDTO { new_username = name });

    Task<Criteria> Criteria(string stamp) => Ask<Criteria>("GET /constant/criteria", null, ("X-Criteria-Last-Modified", stamp));

    Task<Localize> Texts(string stamp) => Ask<Localize>("GET /constant/localize", null, ("X-Localize-Last-Modified", stamp));

    async Task<(string RefreshAt, int Keys, int RiftKeys)> ClaimKeys()
    {
        var answer = await Ask<FreeItemDTO>("POST /purchases/free-item/keys", "{}");
        return (answer.refreshAt, Gained(CODE.KEY), Gained(CODE.RIFTKEY));

        // The answer may have no row for a kind, and the sum is then 0.
        int Gained(long kind) => answer.rewards.wealths.Where(row => row.seedUid == kind).Sum(row => row.amount);
    }
}
