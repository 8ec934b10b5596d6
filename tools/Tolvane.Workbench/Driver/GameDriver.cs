using System.Runtime.CompilerServices;
using Tolvane.Desktop;
using Tolvane.LocalServer;
using Tolvane.Platform.Devices;
using Tolvane.Platform.Storage;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>
/// The real game without a window, against a real local server of its own. Time passes only inside its calls, and requests in
/// flight finish before it does. Whatever goes wrong, a logged error included, is thrown as a <see cref="DriverException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const string Lobby = "Lobby";

    /// <summary>The game seconds that the driver waits for something, unless it is told otherwise.</summary>
    public const float Patience = 10;

    // Long enough for a scene's fade, its first requests and the tweens that they start.
    const float SettlingSeconds = 1;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Engine.FramesPerSecond);
    static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(60);

    readonly DriverOptions options;
    readonly SimulatedTime time;
    readonly KeyRingProtector protector;
    bool isDisposed;

    GameDriver(DriverOptions? given)
    {
        options = given ?? new DriverOptions();
        time = new SimulatedTime(options.Now);
        Server = GameServer.Start(new GameServerOptions
        {
            DataFolder = FolderFor("server")?.Location,
            Time = time,
            Seed = options.Seed,
            Content = options.Content,
            OnError = (route, error) => Log.Error($"The server failed at {route}.", error),
        });
        protector = new KeyRingProtector(FolderFor("keys"));
        Device = new DesktopDevice(FolderFor("device"), protector);
        Incidents = new Incidents();
    }

    public GameServer Server { get; }
    public DesktopDevice Device { get; private set; }
    public Incidents Incidents { get; }

    /// <summary>What runs the engine's frame. A benchmark puts its stopwatch and its window around it.</summary>
    public Action RunFrame { get; set; } = () => Engine.Step();

    public string Scene => Stage.SceneName;

    /// <summary>The client's mirror of the account.</summary>
    public UserService User => Get<UserService>();

    public bool IsSignedIn => Stage.Global.TryResolve<UserService>() is { isLogin: true };

    /// <summary>
    /// Starts at the first scene, as a new installation; or, given an account, as a guest who has played before.
    /// </summary>
    public static GameDriver Launch(SampleAccount? account = null, DriverOptions? options = null) => Create(options, game =>
    {
        if (account is { } sample)
            game.PrepareAccount(sample);
        game.Start(Game.FirstScene);
        game.Step();
    });

    /// <summary>
    /// Starts signed in, with master data and texts loaded, on an empty stage. <see cref="Open"/> a scene next.
    /// </summary>
    public static GameDriver SignIn(SampleAccount account, DriverOptions? options = null) => Create(options, game =>
    {
        var credential = game.PrepareAccount(account);
        game.Start(scene: null);
        game.Step();
        SignInShortcut.SignIn(game.Server, credential);
        if (!game.options.EntryPopups)
            SignInShortcut.PassEntryPopups();
        game.Step();
    });

    /// <summary>Quits and starts again at the first scene, with only what the device has stored.</summary>
    public void Restart()
    {
        Game.Stop();
        Device = new DesktopDevice(Device.Files, protector);
        Start(Game.FirstScene);
        Step();
    }

    /// <summary>Jumps straight to a scene, and lets it settle. First set whatever the scene before it would have set.</summary>
    public void Open(string scene)
    {
        if (!Stage.SceneNames.Contains(scene))
            throw new DriverException($"There is no scene {scene}. There are: {string.Join(", ", Stage.SceneNames.Order())}.");
        Clock.Scale = 1;
        Stage.Load(scene);
        Wait(SettlingSeconds);
    }

    /// <summary>Puts a node on the current scene, such as a popup that nothing opens, and lets it settle.</summary>
    public T Show<T>(T node) where T : Node
    {
        Stage.Root.Add(node is Canvas || node.GetInChildren<Canvas>() is not null ? node : new Canvas { node } as Node);
        Wait(SettlingSeconds);
        return node;
    }

    /// <summary>
    /// What the scene or the game has bound as this type, or else the first such node or component on the stage.
    /// </summary>
    public T Get<T>() where T : class =>
        Stage.Container.TryResolve<T>() ?? Stage.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        FinishRequests();
        time.Advance(Frame);
        RunFrame();
        FinishRequests();
        Incidents.ThrowIfAny();
    }

    /// <summary>Lets so many seconds of the player's time pass.</summary>
    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling(seconds * Engine.FramesPerSecond - 0.01f); frames > 0; frames--)
            Step();
    }

    /// <summary>
    /// Moves the calendar on, on the device and on the server, as if the game had been minimised and the machine asleep.
    /// </summary>
    public void Skip(TimeSpan span)
    {
        App.ReportPause(true);
        time.Advance(span);
        App.ReportPause(false);
        Wait(SettlingSeconds);
    }

    /// <summary>Moves the calendar on, on the device and on the server, between two frames and with nothing else.</summary>
    internal void Advance(TimeSpan span) => time.Advance(span);

    /// <summary>Waits until that scene is the current one, and has settled.</summary>
    public void Until(string scene, float seconds = 3 * Patience)
    {
        Until(() => Scene == scene, seconds, $"the scene {scene}");
        Wait(SettlingSeconds);
    }

    public void Until(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!StepUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>
    /// Fails if the client's mirror differs from the account, apart from the paths that contain one of these texts.
    /// </summary>
    public void CheckMirror(params IReadOnlyCollection<string> apartFrom)
    {
        var drift = Mirror.Differences(this).Where(line => !apartFrom.Any(line[..line.IndexOf(':')].Contains)).ToList();
        if (drift.Count > 0)
            throw new DriverException($"The client's mirror differs from the account:\n{string.Join('\n', drift)}");
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        try
        {
            Game.Stop();
            Incidents.ThrowIfAny();
        }
        finally
        {
            Incidents.Dispose();
            Server.Dispose();
        }
    }

    static GameDriver Create(DriverOptions? options, Action<GameDriver> begin)
    {
        var game = new GameDriver(options);
        try
        {
            begin(game);
            return game;
        }
        catch
        {
            game.Incidents.Expect("");
            game.Dispose();
            throw;
        }
    }

    DataFolder? FolderFor(string name) => options.DataFolder is { } root ? new DataFolder(Path.Combine(root, name)) : null;

    Credential PrepareAccount(SampleAccount sample)
    {
        var credential = SignInShortcut.Recall(Device) ?? Server.CreateAccount(sample);
        if (options.Arrange is { } arrange)
            Server.Edit(credential.Uid, arrange);
        SignInShortcut.Remember(Device, credential);
        return credential;
    }

    void Start(string? scene)
    {
        if (options.Language is { } language && Device.Settings.GetString(GameConfig.LanguageKey) == "")
            Device.Settings.SetString(GameConfig.LanguageKey, language.ToString());
        Device.Info.NumberCulture = options.NumberCulture;
        options.Device?.Invoke(Device);
        Game.Start(new GameOptions
        {
            Device = Device,
            ServerAddress = Server.Address,
            ChatAddress = Server.ChatAddress,
            Wall = time,
            Seed = options.Seed,
            FirstScene = scene,
        });
        Screen.Resize(options.Size.Width, options.Size.Height);
    }

    bool StepUntil(Func<bool> condition, float seconds)
    {
        for (int frames = (int)(seconds * Engine.FramesPerSecond); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }
        return true;
    }

    // An answer that a test holds back on the server is the one thing in flight that time doesn't wait for.
    void FinishRequests()
    {
        if (Background.InFlight > 0 && !SpinWait.SpinUntil(() => Background.InFlight <= Server.Faults.Held, LongestRequest))
            throw new DriverException($"Background work took more than {LongestRequest.TotalSeconds} real seconds.");
    }

    DriverException Failure(string message) => new($"{message}\n{Tree()}");
}
