/*
 * Runs a command script, from a file or standard input, against a game without a window. Run
 * checks the path, starts the game through Begin and hands both to PlayScript, which stops at the
 * first line that fails. MonkeyVerb starts its game through the static Begin too, so a script that
 * it printed begins in the same state when played with the same account and seed.
 */
using System.CommandLine;
using Tolvane.LocalServer;

namespace Tolvane.Workbench;

/// <summary>Plays a script.</summary>
sealed class PlayVerb : Verb
{
    readonly Argument<string> file = new("FILE") { Description = $"The script, or - for standard input.\n{PlayScript.Help}" };
    /// <summary>
    /// There is no default factory, so without --account the value is the enum's zero value.
    /// </summary>
    readonly Option<SampleAccount> account =
        new("--account") { Description = "New starts at the first scene; the others in the lobby." };
    readonly Option<string?> scene =
        new("--scene") { Description = "Start signed in, in this scene instead.", HelpName = "SCENE" };
    readonly Option<string?> data = new("--data") { Description = "Keep the device and the server here.", HelpName = "DIR" };
    readonly Option<int> seed = new("--seed") { Description = "For the dice of game and server.", DefaultValueFactory = _ => 1 };
    readonly SizeOption size = new();
    readonly LanguageOption language = new("--language", "The language of the settings of a new device.");
    readonly CultureOption culture = new();

    public PlayVerb() : base("play", "Play a script, a command a line.")
    {
        Add(file);
        Add(account);
        Add(scene);
        Add(data);
        Add(seed);
        Add(size);
        Add(language);
        Add(culture);
    }

    /// <summary>A new account begins at the first scene and any other in the lobby, unless a scene is named.</summary>
    public static GameDriver Begin(SampleAccount sample, string? scene, DriverOptions options)
    {
        // Nobody is signed in here and no scene is opened, so the script has to find its own way
        // on from the first scene. A new account with a named scene takes the path below, like the
        // others.
        if (sample is SampleAccount.New && scene is null)
            return GameDriver.Launch(options: options);

        var game = GameDriver.SignIn(sample, options);
        game.Open(scene ?? GameDriver.Lobby);
        return game;
    }

    protected override bool Run(ParseResult given)
    {
        string path = given.GetRequiredValue(file);
        // Checked before the game is started, so that a mistyped path fails at once.
        if (path != "-" && !File.Exists(path))
            throw new DriverException($"There is no script {path}.");

        using var script = path == "-" ? Console.In : File.OpenText(path);
        using var game = Begin(given);
        new PlayScript(game, Console.Out).Run(script);
        return true;
    }

    GameDriver Begin(ParseResult given)
    {
        var options = new DriverOptions
        {
            DataFolder = given.GetValue(data),
            Size = given.GetValue(size),
            Language = given.GetValue(language),
            NumberCulture = given.GetRequiredValue(culture),
            Seed = given.GetValue(seed),
        };

        // A kept game must not find that time has gone backwards since its last run.
        if (options.DataFolder is not null)
            options = options with { Now = DateTimeOffset.UtcNow };
        // Without --data, Now keeps the default of DriverOptions, and the run does not depend on
        // the clock through it.
        return Begin(given.GetValue(account), given.GetValue(scene), options);
    }
}
