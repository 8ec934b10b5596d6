using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The game server on a loopback port, from <see cref="Start"/> until it is disposed.</summary>
public sealed class GameServer : IDisposable
{
    public const string ApiVersion = "v1";

    const int MaxBodyBytes = 1 << 20;

    readonly Lock gate = new();
    readonly GameServerOptions options;
    readonly Database database;
    readonly Random random;
    readonly WebApplication web;
    ChatServer? chat;

    GameServer(GameServerOptions options)
    {
        this.options = options;
        RunBegan = options.Time.GetTimestamp();
        Content = options.Content ?? GameContent.Load();
        Tables = Tables.Of(Content.Criteria);
        random = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        database = new Database(options.DataFolder);
        AccountColumns.Upgrade(database);
        Run = Transact(world => ++world.State<ServerRuns>().count);
        web = BuildHost(options.Port);
    }

    /// <summary>What the client is given as its server address, such as "http://127.0.0.1:8080/live".</summary>
    public string Address { get; private set; } = "";

    /// <summary>What every REST path is appended to.</summary>
    public string ApiAddress => $"{Address}:/{ApiVersion}";

    /// <summary>What the client is given as its chat address, such as "127.0.0.1@8081".</summary>
    public string ChatAddress => chat?.Address ?? "";

    public GameContent Content { get; }

    public Tables Tables { get; }

    /// <summary>The server's clock, in whole seconds as answers carry it.</summary>
    public DateTimeOffset Now => DateTimeOffset.FromUnixTimeSeconds(options.Time.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>The server's clock to the tick, for what is timed in fractions of a second.</summary>
    internal DateTimeOffset Instant => options.Time.GetUtcNow();

    /// <summary>
    /// The server's steady clock, which no step of the calendar moves. Its readings mean something only within this
    /// <see cref="Run"/>.
    /// </summary>
    internal TimeProvider Time => options.Time;

    /// <summary>How many times the server has started on this file, this time included.</summary>
    internal int Run { get; }

    /// <summary>When this <see cref="Run"/> began, by the steady clock.</summary>
    internal long RunBegan { get; }

    /// <summary>Ways to make the server misbehave on purpose.</summary>
    public Faults Faults { get; } = new();

    /// <summary>What was asked lately, and what went wrong.</summary>
    public RequestLog Log { get; } = new();

    public static GameServer Start(GameServerOptions? options = null)
    {
        var server = new GameServer(options ?? new GameServerOptions());
        try
        {
            server.Listen();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    /// <summary>Runs <paramref name="work"/> as one transaction: if it throws, nothing has changed.</summary>
    public T Transact<T>(Func<World, T> work)
    {
        lock (gate)
        {
            using var transaction = database.Begin();
            var world = new World(this, database, random);
            var result = work(world);
            world.Save();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Makes a ready-made account, and returns what signs it in.</summary>
    public Credential CreateAccount(SampleAccount sample = SampleAccount.New) => Transact(world =>
    {
        var player = world.CreatePlayer();
        SampleAccounts.Fill(player, sample);
        return new Credentials(world).Issue(player.Uid);
    });

    /// <summary>A copy of the account, as a fresh sign-in would load it.</summary>
    public UserDTO Read(int uid) => Transact(world => Wire.Copy<UserDTO>(Existing(world, uid).User));

    /// <summary>The account as a sign-in in that language would load it.</summary>
    public UserDTO Read(int uid, Enums.LanguageCode language) =>
        Transact(world => ProfileEndpoints.Account(Existing(world, uid), language));

    /// <summary>Changes an account behind the client's back.</summary>
    public void Edit(int uid, Action<Player> edit) => Transact(world =>
    {
        edit(Existing(world, uid));
        return uid;
    });

    public void Dispose()
    {
        Faults.Clear();
        chat?.Dispose();
        ((IDisposable)web).Dispose();
        lock (gate)
            database.Dispose();
    }

    internal void Report(string route, Exception error)
    {
        Log.AddError(route, error);
        options.OnError?.Invoke(route, error);
    }

    static Player Existing(World world, int uid) =>
        world.FindPlayer(uid) ?? throw new ArgumentException($"There is no account {uid}.", nameof(uid));

    static WebApplication BuildHost(int port)
    {
        // The empty builder reads no configuration files or variables, which keeps a start to milliseconds.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Listen(IPAddress.Loopback, port);
        });
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    void Listen()
    {
        new Dispatcher(this, $"/{options.Kind}").Map(web, Routes.OfEveryFeature);
        web.Start();
        chat = new ChatServer(this, options.ChatPort, options.ChatConnections);
        Address = $"{web.Urls.Single()}/{options.Kind}";
    }

    /// <summary>How many times the server has started on its file.</summary>
    sealed class ServerRuns
    {
        public int count;
    }

    /// <summary>Leaves Ctrl+C and the like to the program that the server runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
