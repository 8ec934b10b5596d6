/*
 * Reads ports and data folder from the command line, starts the game server and waits for SIGINT
 * or SIGTERM before disposing of it. The exit code is 0 after such a stop, 1 when an I/O or socket
 * error ends the run, and 2 when only the usage was shown.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Tolvane.LocalServer;

/// <summary>Runs the server alone, until it is interrupted.</summary>
static class ServerProgram
{
    const int DefaultPort = 8080, DefaultChatPort = 8081;
    const string Usage = "Usage: Tolvane.LocalServer [--port 8080] [--chat-port 8081] [--data FOLDER]";

    static async Task<int> Main(string[] args)
    {
        var given = new ConfigurationBuilder().AddCommandLine(args).Build();
        // Parsing as ushort also turns away negative ports and those above 65535.
        if (args.Contains("--help")
            || !ushort.TryParse(given["port"] ?? $"{DefaultPort}", out ushort port)
            || !ushort.TryParse(given["chat-port"] ?? $"{DefaultChatPort}", out ushort chatPort))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        // Without Create, a folder that does not exist yet comes back as an empty path, and the
        // data would land under the working directory.
        string userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        var options = new GameServerOptions
        {
            Port = port,
            ChatPort = chatPort,
            DataFolder = given["data"] ?? Path.Combine(userData, "TolvaneServer"),
            OnError = (route, error) => Console.Error.WriteLine($"{route} failed: {error}"),
        };

        try
        {
            using var server = GameServer.Start(options);
            Console.WriteLine($"Serving {server.Address} and the chat at {server.ChatAddress}.");
            Console.WriteLine($"The accounts are in {options.DataFolder}. Ctrl+C stops.");
            await Interruption();
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static async Task Interruption()
    {
        // Keeps the rest of Main, with the server's disposal, off the thread that handles the
        // signal.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;

        void Stop(PosixSignalContext signal)
        {
            // Otherwise the default handling would end the process before the server is disposed
            // of.
            signal.Cancel = true;
            // A second signal may come before the handlers are removed, and SetResult would throw
            // then.
            stop.TrySetResult();
        }
    }
}
