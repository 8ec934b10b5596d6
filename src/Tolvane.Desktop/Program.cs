using System.Globalization;
using System.Runtime.InteropServices;
using Tolvane.LocalServer;
using Tolvane.Platform.Devices;

namespace Tolvane.Desktop;

/// <summary>Puts the window, the player's files, the local server and the game together.</summary>
static class Program
{
    // The player reads numbers as the machine writes them. Taken before the game pins its own culture for data.
    static readonly CultureInfo MachineCulture = CultureInfo.CurrentCulture;

    static int Main(string[] args) => LaunchOptions.Run(args, options =>
    {
        Housekeeping.TuneAllocator();
        try
        {
            using var home = new DataHome(options.Data);
            using var log = new LogFile(home.Logs);
#if DEBUG
            Log.DiagnosticsEnabled = true;
#endif
            return PlayOrExplain(options, home);
        }
        catch (CannotStartException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return 1;
        }
    });

    static int PlayOrExplain(LaunchOptions options, DataHome home)
    {
        try
        {
            Play(options, home);
            return 0;
        }
        catch (Exception error) when (error is not CannotStartException)
        {
            Log.Error("The game had to stop.", error);
            Console.Error.WriteLine($"Tolvane had to stop: {error.Message} The log is in {home.Logs.Location}.");
            return 1;
        }
    }

    static void Play(LaunchOptions options, DataHome home)
    {
        // The server takes longest, so all that can do without it is done meanwhile.
        var starting = Task.Run(() => options.Server is null ? StartServer(home) : null);
        using var window = new GameWindow();
        Game.Prepare();
        using var server = starting.GetAwaiter().GetResult();

        Game.Start(new GameOptions
        {
            Device = OpenDevice(home, options.Server),
            ServerAddress = server?.Address ?? options.Server!.AbsoluteUri.TrimEnd('/'),
            ChatAddress = options.Chat ?? server?.ChatAddress,
        });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        window.Run();
        Game.Stop();
    }

    // The first signal lets the game save and end. A second one finds it stuck, and ends the process.
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.WantsToQuit;
        App.Quit();
    }

    static GameServer StartServer(DataHome home) => GameServer.Start(new GameServerOptions
    {
        DataFolder = home.Server.Location,
        OnError = (route, error) => Log.Error($"The local server failed at {route}.", error),
    });

    static DesktopDevice OpenDevice(DataHome home, Uri? server)
    {
        var device = new DesktopDevice(home.ProfileFor(server), new KeyRingProtector(home.Keys));
        device.Clipboard = new SystemClipboard();
        if (CultureInfo.InstalledUICulture.Name is { Length: > 0 } locale)
            device.Info.Locale = locale.Replace('-', '_');
        device.Info.NumberCulture = MachineCulture;
        device.Browser.Launch = GameWindow.OpenInBrowser;
        device.Analytics.Logged += LogFile.WriteEvent;
        if (device.Settings.WasSetAside)
            Log.Warning("The settings could not be read. They were set aside, and the game starts with its defaults.");
        return device;
    }
}
