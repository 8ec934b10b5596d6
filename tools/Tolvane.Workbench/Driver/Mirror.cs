using System.Text.Json;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>Compares the client's mirror of the account with what a fresh sign-in would load.</summary>
public static class Mirror
{
    // Stamps, and texts that the client fills in for itself.
    static readonly string[] NeverCompared = ["createdAt", "expiredAt", "name", "heroName"];

    /// <summary>A line for each value that differs, which begins with its path, such as "inventory.heroes[12].level".</summary>
    public static IReadOnlyList<string> Differences(GameDriver game)
    {
        var user = game.User.user;
        var fresh = game.Server.Read(user.uid, GameConfig.LanguageCode);
        var client = Flatten(Wire.Copy<UserDTO>(user));
        var server = Flatten(fresh);
        foreach (long id in CommonUI.CounterIds)
        {
            client[$"wallet[{id}]"] = $"{game.User.commonUI.GetWealth(id)}";
            server[$"wallet[{id}]"] = $"{Amount(fresh, id)}";
        }

        return
        [
            .. from path in client.Keys.Union(server.Keys).Order(StringComparer.Ordinal)
               let mine = client.GetValueOrDefault(path)
               let theirs = server.GetValueOrDefault(path)
               where mine != theirs && !(BelongsToAbsent(path, client) || BelongsToAbsent(path, server))
               select $"{path}: the client has {mine ?? "none"}, the server {theirs ?? "none"}",
        ];
    }

    /// <summary>
    /// The paths that lag on purpose: the stats of a hero whose worn equipment has been enchanted or rerolled.
    /// </summary>
    public static IReadOnlyList<string> MeantToLag(GameDriver game)
    {
        var reworked = game.Server.Log.Requests
            .Select(request => request.Path.Split('/') is [_, "forge", "equip", var uid, "enchant" or "options"] ? uid : "")
            .ToHashSet();
        return
        [
            .. from hero in game.User.user.inventory.heroes
               where hero.equips.Any(uid => reworked.Contains($"{uid}"))
               from stat in typeof(UnitStatsMixin).GetFields()
               where stat.FieldType == typeof(List<int>) || stat.FieldType == typeof(List<float>)
               select $"inventory.heroes[{hero.uid}].{stat.Name}",
        ];
    }

    static long Amount(UserDTO account, long id) =>
        account.wallet.Find(row => row.seedUid == id)?.amount
            ?? account.inventory.items.Find(row => row.seedUid == id)?.amount ?? 0;

    // A hero that one side lacks is one difference, not one for each of its fields.
    static bool BelongsToAbsent(string path, Dictionary<string, string> side) =>
        path.IndexOf("].", StringComparison.Ordinal) is > 0 and var end && !side.ContainsKey(path[..(end + 1)]);

    static Dictionary<string, string> Flatten(UserDTO account)
    {
        var values = new Dictionary<string, string> { ["username"] = account.username };
        var inventory = account.inventory;
        AddEach("inventory.heroes", inventory.heroes, hero => hero.uid);
        AddEach("inventory.commanders", inventory.commanders, commander => commander.uid);
        AddEach("inventory.towers", inventory.towers, tower => tower.uid);
        AddEach("inventory.equips", inventory.equips, equip => equip.uid);
        AddEach("inventory.badges", inventory.badges, badge => badge.uid);
        AddEach("inventory.summonTickets", inventory.summonTickets, ticket => ticket.uid);
        AddEach("inventory.limits", inventory.limits, limit => limit.inventoryType);
        AddEach("teams", account.teams, team => team.teamType);

        // Stones are counted on the top bar, and a stack that is used up may stay listed.
        foreach (var item in inventory.items.Where(item => item.amount != 0 && !CommonUI.CounterIds.Contains(item.seedUid)))
            values[$"inventory.items[{item.seedUid}]"] = $"{item.amount}";
        foreach (var clear in account.battles.scenario.cleared)
            values[$"cleared[{clear.scenarioUid}]"] = $"{clear.stars} stars";
        return values;

        void AddEach<T>(string list, List<T> records, Func<T, object> keyOf)
        {
            foreach (var same in records.GroupBy(keyOf))
            {
                string path = $"{list}[{same.Key}]";
                values[path] = same.Count() == 1 ? "one" : $"{same.Count()}";
                foreach (var (field, value) in JsonSerializer.SerializeToNode(same.First(), Wire.Options)!.AsObject())
                {
                    if (!NeverCompared.Contains(field))
                        values[$"{path}.{field}"] = value?.ToJsonString() ?? "null";
                }
            }
        }
    }
}
