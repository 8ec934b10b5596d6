/*
 * Turns the command line into a LaunchOptions and hands it to the game. Run declares the three
 * options, and the library calls ParseServer or ParseChat for values the player gave. An error
 * added there keeps play from being called, so the null returned with it is never taken for the
 * local server.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Tolvane.Platform.Devices;

namespace Tolvane.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Server">Another game server than the local one.</param>
/// <param name="Chat">Another chat server, as HOST@PORT.</param>
sealed record LaunchOptions(string Data, Uri? Server, string? Chat)
{
    /// <summary>Plays with the options, or prints the help or what is wrong with them. Gives the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saved games, settings and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataHome.UsualLocation,
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this game server instead of the local one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var chat = new Option<string?>("--chat")
        {
            Description = "Chat on this server instead of the local one.",
            HelpName = "HOST@PORT",
            CustomParser = ParseChat,
        };

        var command = new RootCommand("Tolvane: collect heroes and lead them into lane battles.") { data, server, chat };
        command.SetAction(given =>
            play(new LaunchOptions(given.GetRequiredValue(data), given.GetValue(server), given.GetValue(chat))));
        // Gives play's exit code, or the library's own after help or a parsing error.
        return command.Parse(args).Invoke();
    }

    static Uri? ParseServer(ArgumentResult given)
    {
        // A path is allowed, but user info, a query or a fragment is not: an address ending in
        // /game can pass, and one ending in /?a=1 fails.
        if (Browser.TryParse(given.Tokens[0].Value, out var address) && address is { UserInfo: "", Query: "", Fragment: "" })
            return address;

        given.AddError("--server needs a plain http or https address, such as http://localhost:8080.");
        return null;
    }

    static string? ParseChat(ArgumentResult given)
    {
        string address = given.Tokens[0].Value;
        // Exactly one @ must split the text, and the port must be bare digits from 1 to 65535:
        // localhost@9000 passes, while localhost@0, localhost@65536 and localhost@+9000 fail.
        if (address.Split('@') is [var host, var port]
            && Uri.CheckHostName(host) is not UriHostNameType.Unknown
            && ushort.TryParse(port, NumberStyles.None, CultureInfo.InvariantCulture, out ushort number) && number > 0)
        {
            return address;
        }

        given.AddError("--chat needs a host and a port, such as localhost@9000.");
        return null;
    }
}
