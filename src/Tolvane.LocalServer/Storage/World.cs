using Tolvane.LocalServer.Content;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>Everything as one transaction sees it. Whatever it hands out is saved when the transaction succeeds.</summary>
public sealed class World
{
    readonly Dictionary<int, Player> players = [];
    readonly Dictionary<string, object> shared = [];

    // What each record was when it was read, so that only a changed one is written back.
    readonly Dictionary<int, string> storedAccounts = [];
    readonly Dictionary<string, string> storedShared = [];
    readonly GameServer server;
    readonly long timestamp;

    internal World(GameServer server, Database database, Random random)
    {
        this.server = server;
        Database = database;
        Random = random;
        Instant = server.Instant;
        timestamp = server.Time.GetTimestamp();
        Now = DateTimeOffset.FromUnixTimeSeconds(Instant.ToUnixTimeSeconds());
    }

    /// <summary>The time in whole seconds, which stands still for the length of the transaction.</summary>
    public DateTimeOffset Now { get; }

    /// <summary>The same moment as <see cref="Now"/>, before it was cut to whole seconds.</summary>
    public DateTimeOffset Instant { get; }

    /// <summary>This moment on the server's steady clock, which stands still for the length of the transaction.</summary>
    public SteadyMark Steady => new() { run = server.Run, timestamp = timestamp };

    public Random Random { get; }

    public GameContent Content => server.Content;

    public Tables Tables => server.Tables;

    public string ApiAddress => server.ApiAddress;

    /// <summary>
    /// The steady time since <paramref name="mark"/>, or since this run of the server began when an earlier run took it: that
    /// run's readings mean nothing now, and the calendar may have been set in between, so this is never more than has passed.
    /// </summary>
    public TimeSpan SteadySince(SteadyMark mark) =>
        server.Time.GetElapsedTime(mark.run == server.Run ? mark.timestamp : server.RunBegan, timestamp);

    /// <summary>The ids of all accounts, oldest first.</summary>
    public List<int> PlayerUids => Database.Query("SELECT uid FROM accounts ORDER BY uid", row => row.GetInt32(0));

    internal Database Database { get; }

    public Player? FindPlayer(int uid)
    {
        if (players.TryGetValue(uid, out var player))
            return player;
        if (Database.Text("SELECT document FROM accounts WHERE uid = $1", uid) is not { } document)
            return null;

        server.Log.CountLoaded();
        players[uid] = player = new Player(this, Wire.FromJson<Account>(document));
        storedAccounts[uid] = document;
        player.CatchUp();
        return player;
    }

    /// <summary>
    /// The player who holds that name, or else the oldest who holds one that looks the same; see <see cref="Nicknames.Keys"/>.
    /// </summary>
    public Player? FindPlayer(string username)
    {
        var holders = Holders(username);
        if (holders.Count == 0)
            return null;
        int exact = holders.Find(uid => NameOf(uid) == username);
        return FindPlayer(exact > 0 ? exact : holders[0]);
    }

    /// <summary>The ids of the accounts whose names meet this one, oldest first; see <see cref="Nicknames.Meet"/>.</summary>
    public List<int> Holders(string username)
    {
        var keys = Nicknames.Keys(username);
        return Database.Query(
            """
            SELECT uid FROM accounts WHERE typed_key = $1
            UNION SELECT uid FROM accounts WHERE folded_key = $2
            ORDER BY uid
            """,
            row => row.GetInt32(0), keys.Typed, keys.Folded);
    }

    /// <summary>The account, if this transaction has already loaded it.</summary>
    internal Player? Loaded(int uid) => players.GetValueOrDefault(uid);

    /// <summary>A player's name, without loading the account.</summary>
    public string? NameOf(int uid) => Database.Text("SELECT document ->> '$.user.username' FROM accounts WHERE uid = $1", uid);

    /// <summary>A new account, with what every player starts with.</summary>
    public Player CreatePlayer()
    {
        int uid = Database.Number("INSERT INTO accounts (document) VALUES ('{}') RETURNING uid")!.Value;
        var player = new Player(this, new Account { user = { uid = uid }, lastRequest = Now });
        players[uid] = player;
        NewAccount.SetUp(player);
        return player;
    }

    /// <summary>A feature's record that all players share, stored under the name of its type. Only fields are kept.</summary>
    public T State<T>() where T : class, new()
    {
        string name = typeof(T).Name;
        if (!shared.TryGetValue(name, out object? record))
        {
            string? document = Database.Text("SELECT document FROM shared WHERE name = $1", name);
            shared[name] = record = document is null ? new T() : Wire.FromJson<T>(document);
            if (document is not null)
                storedShared[name] = document;
        }
        return (T)record;
    }

    internal void RefreshStats()
    {
        foreach (var player in players.Values)
            player.Stats.Refresh();
    }

    internal void Save()
    {
        RefreshStats();
        foreach (var player in players.Values)
            Save(player);
        foreach (var (name, record) in shared)
        {
            string document = Wire.ToJson(record);
            if (storedShared.GetValueOrDefault(name) != document)
                Database.Execute("INSERT OR REPLACE INTO shared (name, document) VALUES ($1, $2)", name, document);
            storedShared[name] = document;
        }
    }

    /// <summary>Writes the account back if it has changed since it was read, with what is kept beside it.</summary>
    internal void Save(Player player)
    {
        string document = Wire.ToJson(player.Account);
        if (storedAccounts.GetValueOrDefault(player.Uid) == document)
            return;
        server.Log.CountWritten();
        AccountColumns.Write(Database, player.Uid, player.User, document);
        storedAccounts[player.Uid] = document;
    }
}
