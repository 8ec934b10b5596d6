using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Tolvane.LocalServer;

/// <summary>Runs the server alone, until it is interrupted.</summary>
static class ServerProgram
{
    const int DefaultPort = 8080;
    const string Usage = "Usage: Tolvane.LocalServer [--port 8080] [--data FOLDER]";

    static async Task<int> Main(string[] args)
    {
        var given = new ConfigurationBuilder().AddCommandLine(args).Build();
        ushort port = DefaultPort;
        if (args.Contains("--help") || (given["port"] is { } text && !ushort.TryParse(text, out port)))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        var options = new GameServerOptions
        {
            Port = port,
            DataFolder = given["data"] ?? Path.Combine(userData, "TolvaneServer"),
            OnError = (route, error) => Console.Error.WriteLine($"{route} failed: {error}"),
        };

        try
        {
            using var server = GameServer.Start(options);
            Console.WriteLine($"Serving {server.Address}, with the accounts in {options.DataFolder}. Ctrl+C stops.");
            await Interruption();
            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static async Task Interruption()
    {
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.TrySetResult();
        }
    }
}
