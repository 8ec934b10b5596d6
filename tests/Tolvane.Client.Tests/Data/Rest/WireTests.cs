using System.Net;
using System.Net.Sockets;
using System.Text;
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data.Rest;

/// <summary>What goes over the wire, to the byte.</summary>
public sealed class WireTests : RestTest
{
    const string Common = "X-Build-Version: 1.0.0\r\nAccept-Language: es_us\r\nContent-Type: application/json\r\n";

    [Fact]
    public async Task A_get_carries_the_stamps_and_a_put_without_a_record_carries_the_word()
    {
        VersionConfig.Last_LocalizeModified = "Mon, 07 Jan 2030 12:00:00 GMT";
        Assert.Equal(
            "GET /live:/v1/user/data HTTP/1.1\r\nAuthorization: 7:qwmz\r\n"
            + "X-Criteria-Last-Modified: Thu, 01 Jan 1970 00:00:00 GMT\r\n"
            + "X-Localize-Last-Modified: Mon, 07 Jan 2030 12:00:00 GMT\r\n"
            + Common + "Content-Length: 0\r\n\r\n",
            await Capture(() => Users.GetUserData(Ok), ending: "\r\n\r\n"));

        Http.auth = "12:abc";
        Assert.Equal(
            "PUT /live:/v1/mileage/gacha/attendance HTTP/1.1\r\nAuthorization: 12:abc\r\n"
            + Common + "Content-Length: 3\r\n\r\nPUT",
            await Capture(() => Users.PutMileageAttendance("gacha", Ok), ending: "\nPUT"));
    }

    [Fact]
    public async Task Every_operation_has_its_verb_path_and_body()
    {
        // "*" stands for an empty record, whose content the server ignores.
        (RestRequest Request, string Expected)[] catalogue =
        [
            (Users.SignUpUser("guest", Ok),
                """POST /auth/sign/guest {"message":"","url":"","access_token":"","access_uid":""}"""),
            (Users.GetSign(Ok), "GET /auth/sign"),
            (Users.DelUserSign(Ok), "DELETE /auth/sign"),
            (Users.GetScenarioCleared(Ok), "GET /battles/scenario/cleared"),
            (Users.GetLibraryData(Ok), "GET /user/encyclopedia"),
            (Users.GetMailList(Ok), "GET /user/mails"),
            (Users.GetUserAbility(Ok), "GET /user/ability"),
            (Users.GetAttendances(Ok), "GET /events/attendances"),
            (Users.GetQuestClear(123456789012, Ok), "GET /quests/123456789012"),
            (Users.GetFriendList(Ok), "GET /social/internal/friends"),
            (Users.GetInvitedList(Ok), "GET /social/internal/friends/invited"),
            (Users.GetInviteList(Ok), "GET /social/internal/friends/invite"),
            (Downloads.GetLocalize(Ok), "GET /constant/localize"),
            (Downloads.PostFreeItem(Enums.FreeItem.keys, Ok), "POST /purchases/free-item/keys *"),
            (Downloads.GetUser("/u", Ok), "GET /u"),
            (Downloads.GetTestPost("/u", new User(), Ok), "POST /u *"),
            (Downloads.PutUser("/u", new User(), Ok), "PUT /u *"),
            (Downloads.DeleteUser("/u", Ok), "DELETE /u"),
            (Users.TowerUnlock(33, new(), Ok), "POST /units/tower/33/unlock *"),
            (Users.PutTowerLevelUp(42, Ok), "PUT /user/tower/42/level *"),
            (Users.PutTowerSkillUp(42, Enums.Skill.passive_2, Ok), "PUT /user/tower/42/skill/passive/2 *"),
            (Users.PostCommanderUnlock(35, Ok), "POST /units/commander/35/unlock *"),
            (Users.PutCommanderLevelUp(4, Ok), "PUT /user/commander/4/level *"),
            (Users.PutCommanderSkillUp(4, Enums.Skill.active_1, Ok), "PUT /user/commander/4/skill/active/1 *"),
            (Users.GetMarketList(Ok), "GET /purchases/market"),
            (Users.PostMarketPurchase(9, "{}", "", Ok), """POST /purchases/market/9 {"receipt":"{}","signature":""}"""),
            (Users.GetSMarketList(Ok), "GET /purchases/special-market"),
            (Users.GetCustomOrder(Ok), "GET /purchases/custom-order"),
            (Users.GetBlackMarketList(Ok), "GET /purchases/black-market"),
            (Users.PutBlackMarket(new(), Ok), "PUT /purchases/black-market *"),
            (Users.PutBlackMarketSlot(5, Ok), "PUT /purchases/black-market/slot/5 *"),
            (Users.PostBlackMarketPurchase(2, Ok), "POST /purchases/black-market/2 *"),
            (Users.GetCoupon("../a b?é%41", Ok), "GET /purchases/coupons/..%2Fa%20b%3F%C3%A9%2541"),
            (Users.GetRoulette(Ok), "GET /purchases/roulette"),
            (Users.PostRoulette(Ok), "POST /purchases/roulette"),
            (Users.GetSummonList(Ok), "GET /purchases/gachas"),
            (Users.GetSummonDetail(3, Ok), "GET /purchases/gachas/detail/3"),
            (Users.GetSummonPurchase(3, 10, Ok), "GET /purchases/gachas/3/10"),
            (Users.GetSummonPurchaseRetry(3, 1, Ok), "GET /purchases/gachas/3/1/retry"),
            (Users.GetHeroTicket(8, -1, Ok), "GET /purchases/summon-tickets/8/random"),
            (Users.GetHeroTicket(8, 31, Ok), "GET /purchases/summon-tickets/8/31"),
            (Users.GetMileage("gacha", Ok), "GET /mileage/gacha"),
            (Users.GetMileageReward("gacha", "?subtype=heroes", Ok), "GET /mileage/gacha/reward?subtype=heroes"),
            (Users.PutForgeOptions(6, Ok), "PUT /forge/equip/6/options *"),
            (Users.PutForgeEnchant(6, [], Ok), """PUT /forge/equip/6/enchant {"equips":[]}"""),
            (Users.PutInventoryExpand(Ok), """PUT /user/inventory/expand {"inventory_type":"equips"}"""),
            (Users.DeleteInventorySell(new() { item_type = "normal", items = [new() { amount = 2, uid = 6 }] }, Ok),
                """DELETE /user/item/sell {"item_type":"normal","items":[{"amount":2,"itemCategory":0,"uid":6,"seedUid":0}]}"""),
            (Users.PostAlchemyCombine([1], [2], Ok),
                """POST /alchemy/evostone/combine {"evostones":[1],"manufacture_amounts":[2]}"""),
            (Users.PostAlchemyManufacture(Ok), "POST /alchemy/evostone/manufacture *"),
            (Users.GetAlchemyManufactureResult(Ok), "GET /alchemy/evostone/manufacture"),
            (Users.GetAlchemyManufactureResultNow(Ok), "GET /alchemy/evostone/manufacture/now"),
            (Users.PutAlchemyLevelUp(Ok), "PUT /alchemy/alchemist/level *"),
            (Users.PutAlchemyEnchant(6, [new() { uid = 9 }, new() { uid = 7 }], Ok),
                """PUT /alchemy/badge/6/enchant {"badges":[9,7]}"""),
            (Users.PostAlchemyBadgeManufacture(1, Enums.Badge.iron, 30, Ok),
                """POST /alchemy/badge/manufacture/1 {"badge_category":"iron","manufacture_level":30}"""),
            (Users.GetAlchemyBadgeManufactureResult(1, Ok), "GET /alchemy/badge/manufacture/1"),
            (Users.GetAlchemyBadgeManufactureResultNow(1, Ok), "GET /alchemy/badge/manufacture/1/now"),
            (Users.PutAlchemyCauldronUnlock(2, Ok), "PUT /alchemy/badge/manufacture/2/unlock *"),
            (Users.PutAbilityReset(Ok), "PUT /user/ability/reset *"),
            (Users.PutAbilityUnlock(24, Ok), "PUT /user/ability/24/unlock *"),
        ];

        foreach (var (request, expected) in catalogue)
        {
            await Send(request);
            if (expected.EndsWith('*'))
                Assert.StartsWith(expected.Replace("*", "{\""), LastSent());
            else
                Assert.Equal(expected, LastSent());
        }
    }

    [Theory]
    [InlineData("Splash", "POST /auth/sign/google_client {}")]
    [InlineData("Lobby", "PUT /auth/sign/google_client PUT")]
    public async Task A_platform_identity_signs_in_at_start_up_and_links_anywhere_else(string scene, string expected)
    {
        Stage.Enter(scene, new EmptyScene());
        await Send(Stage.Container.Resolve<SplashRepository>().SignUp("google_client", Ok));
        Assert.Equal(expected, LastSent());
    }

    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public async Task A_coupon_that_would_leave_its_path_is_not_sent(string code)
    {
        await Send(Users.GetCoupon(code, Ok, Failed));
        Assert.Equal(["400", "lift"], Events);
        Assert.Empty(Network.Sent);
    }

    [Fact]
    public async Task Against_the_real_server_a_guest_signs_up_and_a_lost_get_is_not_repeated()
    {
        using var server = GameServer.Start();
        (Web.Handler, VersionConfig.ServerAddress) = (Web.Sockets, server.Address);

        string url = "";
        await Send(Users.SignUpUser("guest", answer => url = answer.container.url));
        await Send(Users.CertifyUser(url, guest => Http.auth = $"{guest.access_uid}:{guest.access_token}"));
        Events.Clear();

        server.Faults.Drop("GET /user/data");
        await Send(Users.GetUserData(Ok, Failed));
        Assert.Equal(["0", "lift"], Events);

        var held = server.Faults.Hold("GET /user/data");
        var arrived = Web.LetRunLate("/user/data");
        await Send(Users.GetUserData(user => Events.Add($"user {user.uid}"), Failed));
        Assert.Equal(2, Events.Count);
        held.Release();
        await arrived;
        await Settle();
        Assert.Equal("user 1", Events[2]);
    }

    string LastSent() => Network.Sent[^1].Replace("http://127.0.0.1:8080/live:/v1", "");

    /// <summary>The bytes of a request, less the lines that the HTTP layer adds.</summary>
    async Task<string> Capture(Func<RestRequest> request, string ending)
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        (Web.Handler, VersionConfig.ServerAddress) = (Web.Sockets, $"http://{listener.LocalEndpoint}/live");
        Http.FromCoroutine(request);

        using var socket = await listener.AcceptSocketAsync();
        string received = "";
        byte[] buffer = new byte[4096];
        while (!received.EndsWith(ending, StringComparison.Ordinal) && await socket.ReceiveAsync(buffer) is > 0 and var count)
            received += Encoding.UTF8.GetString(buffer, 0, count);
        return string.Join("\r\n", received.Split("\r\n").Where(line => line.Split(':')[0] is not ("Host" or "Accept-Encoding")));
    }
}
