using System.Text.Json;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>The stored document of one player: what the client loads, and what only the server knows.</summary>
sealed class Account
{
    public UserDTO user = new();
    public long lastUid;
    public DateTimeOffset lastRequest;
    public DateTimeOffset endOfWeek;
    public StateBag lasting = new();
    public StateBag daily = new();
    public StateBag weekly = new();
}

/// <summary>The features' own records by the name of their type, each decoded when it is first asked for.</summary>
sealed class StateBag
{
    public Dictionary<string, object> records = [];

    public T Get<T>() where T : class, new()
    {
        string name = typeof(T).Name;
        var record = records.GetValueOrDefault(name) switch
        {
            null => new T(),
            JsonElement stored => stored.Deserialize<T>(Wire.Options) ?? new T(),
            var live => (T)live,
        };
        records[name] = record;
        return record;
    }
}
