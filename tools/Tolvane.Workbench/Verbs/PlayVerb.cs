using System.CommandLine;
using Tolvane.LocalServer;

namespace Tolvane.Workbench;

/// <summary>Plays a script.</summary>
sealed class PlayVerb : Verb
{
    readonly Argument<string> file = new("FILE") { Description = $"The script, or - for standard input.\n{PlayScript.Help}" };
    readonly Option<SampleAccount> account =
        new("--account") { Description = "New starts at the first scene; the others in the lobby." };
    readonly Option<string?> scene = new("--scene") { Description = "Start signed in, in this scene instead.", HelpName = "SCENE" };
    readonly Option<string?> data = new("--data") { Description = "Keep the device and the server here.", HelpName = "DIR" };
    readonly SizeOption size = new();

    public PlayVerb() : base("play", "Play a script, a command a line.")
    {
        Add(file);
        Add(account);
        Add(scene);
        Add(data);
        Add(size);
    }

    protected override bool Run(ParseResult given)
    {
        string path = given.GetRequiredValue(file);
        if (path != "-" && !File.Exists(path))
            throw new DriverException($"There is no script {path}.");

        using var script = path == "-" ? Console.In : File.OpenText(path);
        using var game = Begin(given);
        new PlayScript(game, Console.Out).Run(script);
        return true;
    }

    GameDriver Begin(ParseResult given)
    {
        var options = new DriverOptions { DataFolder = given.GetValue(data), Size = given.GetValue(size) };

        // A kept game must not find that time has gone backwards since its last run.
        if (options.DataFolder is not null)
            options = options with { Now = DateTimeOffset.UtcNow };

        var (sample, first) = (given.GetValue(account), given.GetValue(scene));
        if (sample is SampleAccount.New && first is null)
            return GameDriver.Launch(options: options);

        var game = GameDriver.SignIn(sample, options);
        game.Open(first ?? GameDriver.Lobby);
        return game;
    }
}
