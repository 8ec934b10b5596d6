/*
 * Fuzzes the server's routes with pseudo-random requests and checks that none gives a 5xx, that no
 * answer but a 200 comes with a changed account, and that no balance or stack falls below zero.
 * The main test signs in anew for each route, fills ids from that account and a stranger's, and
 * hands the route to Pester, which builds paths from Number and Pick, and bodies from Invent.
 * Number draws from ids, so they must be filled before Pester runs. The other test sends one sale
 * sixteen times at once and leaves the generator alone.
 */
using System.Collections;
using System.Text.RegularExpressions;
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

/// <summary>
/// Sends every endpoint what no honest client would: junk, another player's ids, negative and huge amounts, repeats.
/// </summary>
public sealed partial class HostileClientTests : ServerTest
{
    const int TriesPerRoute = 20;

    static readonly string[] MalformedBodies = ["", "{", "[]", "null", "PUT", "7", "{\"heroes\":[null]}", "{\"heroes\":\"all\"}"];

    /// <summary>
    /// Put into paths unescaped, so the percent sequences are sent as they stand here; Invent also
    /// uses these words for string fields.
    /// </summary>
    static readonly string[] Words =
    [
        "", "x", "-1", "99999999999999999999", "%00", "%2e%2e%2f", "'%3B--", "scenario_1", "rumble", "heroes", "equips", "keys",
        "Rowan", new('w', 300),
    ];

    /// <summary>
    /// 1 stands three times among thirteen, which favours requests that can succeed. The values all
    /// fit an int, as Invent also gives them to fields that are not long.
    /// </summary>
    static readonly long[] Amounts = [0, 1, 1, 1, 2, 3, 5, 10, 25, -1, -1000, int.MaxValue, int.MinValue];

    readonly Random random = new(1);
    long[][] ids = [];

    [Fact]
    public async Task No_request_fails_the_server_and_a_refused_one_changes_nothing()
    {
        var stranger = Server.CreateAccount(SampleAccount.Mid);
        string strangersGoods = Goods(Server.Read(stranger.Uid));

        foreach (var route in Routes.OfEveryFeature.Where(route => !route.IsPage && !route.Pattern.StartsWith("/constant")))
        {
            SignIn(SampleAccount.Mid);
            ids = [.. IdsOf(User), .. IdsOf(Server.Read(stranger.Uid)).Take(2), [stranger.Uid, Me.Uid], [10101, 10000, 30515]];
            await Pester(route);
            Assert.All(User.wallet, row => Assert.True(row.amount >= 0, $"{route} left a debt."));
            Assert.All(User.inventory.items, stack => Assert.True(stack.amount >= 0, $"{route} left a negative stack."));
        }

        Assert.Equal(strangersGoods, Goods(Server.Read(stranger.Uid)));
    }

    [Fact]
    public async Task Of_parallel_duplicates_exactly_one_is_carried_out()
    {
        SignIn(SampleAccount.Rich);
        var spare = User.inventory.heroes.First(hero => !hero.isLocked && hero.equips.All(uid => uid == 0)
            && !User.teams.Any(team => team.heroes.Contains(hero.uid)));

        var answers = await Task.WhenAll(
            Enumerable.Range(0, 16).Select(_ => Send("DELETE /user/hero/sell", new { heroes = new[] { spare.uid } })));

        // Sorted, since any of the sixteen may win; the rest find the hero gone.
        Assert.Equal([200, .. Enumerable.Repeat(404, 15)], answers.Select(answer => answer.Status).Order());
    }

    [GeneratedRegex(@"\{\*?\w+\??\}")]
    private static partial Regex Parameter { get; }

    /// <summary>
    /// Tied to the wording of the server's refusal: if that changed, records would stay empty in
    /// Pester, and the test could pass on malformed bodies alone.
    /// </summary>
    [GeneratedRegex(@"The body is no (\w+)")]
    private static partial Regex WantedRecord { get; }

    static string Goods(UserDTO account) => Wire.ToJson(new { account.wallet, account.inventory });

    static long[][] IdsOf(UserDTO account)
    {
        var owned = account.inventory;
        long[][] kinds =
        [
            [.. owned.heroes.Select(hero => hero.uid)], [.. owned.equips.Select(equip => equip.uid)],
            [.. owned.badges.Select(badge => badge.uid)], [.. owned.summonTickets.Select(ticket => ticket.uid)],
            [.. owned.items.SelectMany(stack => new[] { stack.uid, stack.seedUid })],
            [.. owned.towers.SelectMany(tower => new[] { tower.uid, tower.seedUid })],
            [.. owned.commanders.SelectMany(commander => new[] { commander.uid, commander.seedUid })],
        ];
        // Pick would index past the end of an empty array, so kinds that the account lacks are
        // dropped.
        return Array.FindAll(kinds, kind => kind.Length > 0);
    }

    static Type[] RecordsNamed(string name) =>
        [.. typeof(Routes).Assembly.GetTypes().Concat(typeof(UserDTO).Assembly.GetTypes()).Where(type => type.Name == name)];

    async Task Pester(Route route)
    {
        // The server says which record it wants once the path has passed, and from then on it gets mostly that.
        Type[] records = [];
        string before = Snapshot();
        for (int tries = 0; tries < TriesPerRoute; tries++)
        {
            string path = Parameter.Replace(route.Pattern, _ => random.Next(6) == 0 ? Pick(Words) : $"{Number()}");
            string request = $"{route.Verb} {path}";
            string body = records.Length > 0 && random.Next(8) > 0 ? Wire.ToJson(Invent(Pick(records))) : Pick(MalformedBodies);

            var (status, answer) = await Send(request, body);

            Assert.True(status < 500, $"{request} {body} gave {status}. {string.Join('\n', Server.Log.Errors)}");
            string after = Snapshot();
            Assert.True(status == 200 || after == before, $"{request} {body} gave {status}, and changed the account.");
            // An accepted request may change the account, so the next one is measured from here
            // and not from the start.
            before = after;
            if (WantedRecord.Match(answer) is { Success: true } wanted)
                records = RecordsNamed(wanted.Groups[1].Value);
        }
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Two in five are amounts; otherwise a kind is drawn before an id, so a kind with many ids
    /// does not crowd out the rest.
    /// </summary>
    long Number() => Pick(random.Next(5) < 2 ? Amounts : Pick(ids));

    object Invent(Type type)
    {
        if (type == typeof(string))
            return Pick(Words);
        // Bools and enums are value types too, and would get an amount if the general case below
        // came before them.
        if (type == typeof(bool))
            return random.Next(2) == 0;
        if (type.IsEnum)
            return random.Next(-1, 8);
        if (type.IsValueType)
            return type == typeof(long) ? Number() : Pick(Amounts);
        if (!type.IsAssignableTo(typeof(IList)))
            return type.GetFields().Where(field => !field.IsStatic)
                .ToDictionary(field => field.Name, field => Invent(field.FieldType));

        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var list = Enumerable.Range(0, random.Next(3)).Select(_ => Invent(element)).ToList();
        // One list in four is doubled, so [a, b] becomes [a, b, a, b] and the server meets
        // repeated entries.
        return random.Next(4) == 0 ? list.Concat(list).ToList() : list;
    }
}
