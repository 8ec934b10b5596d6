using Tolvane.LocalServer;
using Tolvane.Platform.Devices;

namespace Tolvane.Workbench;

/// <summary>One picture of the gallery, and how to get it. Each is taken in a new game.</summary>
sealed class Exhibit
{
    readonly Func<string, DriverOptions, IReadOnlyList<string>> take;

    Exhibit(string name, Func<string, DriverOptions, IReadOnlyList<string>> take) => (Name, this.take) = (name, take);

    /// <summary>The file's name without its ending: a scene's own, or such as "Lobby.Settings" for what opens in it.</summary>
    public string Name { get; }

    /// <summary>
    /// Signs in, opens the scene that the name begins with, does the rest, and takes what the window then shows.
    /// </summary>
    public static Exhibit InScene(string name, Action<GameDriver>? steps = null, SampleAccount account = SampleAccount.Mid) =>
        SignedIn(name, game =>
        {
            game.Open(name.Split('.')[0]);
            steps?.Invoke(game);
        }, account);

    /// <summary>Like <see cref="InScene"/>, but the steps begin on an empty stage.</summary>
    public static Exhibit SignedIn(
        string name, Action<GameDriver> steps, SampleAccount account = SampleAccount.Mid, Action<Player>? arrange = null) =>
        OfGame(name, options => GameDriver.SignIn(account, options with { Arrange = arrange }), steps);

    /// <summary>The steps begin at the first scene of a new installation.</summary>
    public static Exhibit FromLaunch(string name, Action<GameDriver> steps, Action<DesktopDevice>? device = null) =>
        OfGame(name, options => GameDriver.Launch(options: options with { Device = device }), steps);

    /// <summary>A contact sheet of art. It needs no server, and so has no master data or texts.</summary>
    public static Exhibit Sheet(string name, Func<ContactSheet> compose) => new(name, (file, _) =>
    {
        using var incidents = new Incidents();
        Engine.Reset();
        using var picture = compose().Draw();
        Png.Write(picture, file);
        incidents.ThrowIfAny();
        return [.. SceneReport.Flaws(new Sight(), incidents, ofLayout: false)];
    });

    /// <summary>Writes the picture, and gives its flaws.</summary>
    public IReadOnlyList<string> Take(string file, DriverOptions options) => take(file, options);

    static Exhibit OfGame(string name, Func<DriverOptions, GameDriver> begin, Action<GameDriver> steps) =>
        new(name, (file, options) => Play(begin(options), steps, file));

    static IReadOnlyList<string> Play(GameDriver begun, Action<GameDriver> steps, string file)
    {
        const float PopIn = 0.5f;

        using var game = begun;
        try
        {
            steps(game);
            game.Wait(PopIn);
        }
        finally
        {
            // The picture of where the steps got stuck is the quickest way to see why.
            game.Shot(file);
        }
        return game.Flaws();
    }
}
