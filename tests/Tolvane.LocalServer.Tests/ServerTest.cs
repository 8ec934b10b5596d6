using Microsoft.Data.Sqlite;
using System.Text;
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

/// <summary>A server of the test's own, reached over real HTTP, with a clock that only the test moves.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>A Monday at noon.</summary>
    protected static readonly DateTimeOffset Start = new(2030, 1, 7, 12, 0, 0, TimeSpan.Zero);

    protected static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly ManualClock clock = new();

    protected ServerTest() => Server = GameServer.Start(Options);

    protected GameServerOptions Options => new() { Time = clock, Seed = 1 };

    protected GameServer Server { get; private set; }

    /// <summary>Whose requests these are.</summary>
    protected Credential Me { get; set; } = new(7, "qwmz");

    /// <summary>A copy of my account as it is now.</summary>
    protected UserDTO User => Server.Read(Me.Uid);

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Server.Log.Errors);
    }

    protected void SignIn(SampleAccount sample = SampleAccount.New) => Me = Server.CreateAccount(sample);

    protected void Restart(GameServerOptions options)
    {
        Server.Dispose();
        Server = GameServer.Start(options);
    }

    /// <summary>Lets time pass, by the calendar and by the steady clock.</summary>
    protected void Pass(TimeSpan time)
    {
        clock.Now += time;
        clock.Steady += time;
    }

    /// <summary>Sets the machine's clock, which the steady clock does not follow.</summary>
    protected void SetClock(TimeSpan step) => clock.Now += step;

    /// <summary>Starts the steady clock again from nothing, as a restart of the machine does.</summary>
    protected void RestartSteadyClock() => clock.Steady = TimeSpan.Zero;

    protected void Edit(Action<Player> edit) => Server.Edit(Me.Uid, edit);

    protected T With<T>(Func<Player, T> work) => Server.Transact(world => work(world.FindPlayer(Me.Uid)!));

    protected long Balance(long currency) => With(player => player.Wallet[currency]);

    /// <summary>Sends a request such as "PUT /user/name". A text is the body as it stands; anything else goes as JSON.</summary>
    protected async Task<(int Status, string Body)> Send(string request, object? body = null, params (string, string)[] headers)
    {
        string[] line = request.Split(' ', 2);
        string url = line[1].StartsWith('/') ? Server.ApiAddress + line[1] : line[1];
        using var message = new HttpRequestMessage(new HttpMethod(line[0]), url);
        message.Content = new StringContent(body as string ?? (body is null ? "" : Wire.ToJson(body)), Encoding.UTF8);
        foreach (var (name, value) in headers.Append(("Authorization", Me.Authorization)))
            message.Headers.TryAddWithoutValidation(name, value);
        using var response = await Http.SendAsync(message);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>Sends a request that must succeed.</summary>
    protected async Task<T> Ask<T>(string request, object? body = null, params (string, string)[] headers)
    {
        var (status, answer) = await Send(request, body, headers);
        Assert.True(status == 200, $"{request} gave {status}: {answer} {string.Join('\n', Server.Log.Errors)}");
        return Wire.FromJson<T>(answer);
    }

    /// <summary>Sends a request that must be refused with a status, and must leave my account as it was.</summary>
    protected async Task AssertRefused(int status, string request, object? body = null)
    {
        string before = Snapshot();
        Assert.Equal(status, (await Send(request, body)).Status);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>My account as it is stored, its columns too, and the records that all players share, byte for byte.</summary>
    protected string Snapshot() => Server.Transact(world => string.Join('\n', world.Database
        .Query("SELECT document, typed_key, folded_key, full_team FROM accounts WHERE uid = $1", Row, Me.Uid)
        .Concat(world.Database.Query("SELECT name, document FROM shared ORDER BY name", Row))));

    static string Row(SqliteDataReader row) =>
        string.Join('\t', Enumerable.Range(0, row.FieldCount).Select(column => $"{row.GetValue(column)}"));

    sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = Start;

        /// <summary>Since the machine started, as the steady clock counts.</summary>
        public TimeSpan Steady { get; set; } = TimeSpan.FromDays(3);

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => Now;

        public override long GetTimestamp() => Steady.Ticks;
    }
}
