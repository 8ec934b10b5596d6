using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>
/// Taps, drags, types and presses back at random, with a liking for what it has touched least. It fails on a logged error, on a
/// state that it can't leave, and on a mirror that has drifted. All that it does is a line of a <see cref="PlayScript"/>.
/// </summary>
sealed class Monkey(GameDriver game, Random random, bool withFaults)
{
    // Longer than a request may take, and than the longest battle with all its pauses.
    static readonly TimeSpan LongestBlock = TimeSpan.FromSeconds(150), LongestStay = TimeSpan.FromMinutes(20);

    static readonly string[] Typings =
        ["Rowan", "7", "0", "-3", "99999999999999999999", "<b>bold</b>", "a/b?c#d", "..", "{0}%s", "용사", "'; --", new('w', 80)];

    readonly PlayScript script = new(game, TextWriter.Null);
    readonly Dictionary<string, int> touches = [];
    readonly Gremlin? gremlin = withFaults ? new Gremlin(random) : null;

    DateTimeOffset arrivedAt, freeAt;
    bool hasArrived;

    public List<string> Steps { get; } = [];

    public SortedSet<string> Reached { get; } = [];

    DateTimeOffset Now => game.Server.Now;

    public void Play(TimeSpan length)
    {
        var end = Now + length;
        (arrivedAt, freeAt) = (Now, Now);
        Stage.Unloaded += OnSceneLeft;

        // The one failed request that the game means to log as an error.
        if (withFaults)
            game.Incidents.Expect("The sign-up failed");
        while (Now < end)
        {
            Reached.Add(game.Scene);
            if (App.WantsToQuit)
                Restart();
            else if (hasArrived && game.Scene == GameDriver.Lobby)
                CompareMirror();
            else
                Do(gremlin?.Mischief(Now) ?? NextMove());
            CheckProgress();
        }
    }

    static string Pixel(Vector2 point) => $"{point.X:0} {point.Y:0}";

    void Do(string line)
    {
        Steps.Add(line);
        script.Obey(line);
    }

    void OnSceneLeft(string scene)
    {
        (arrivedAt, hasArrived) = (Now, true);
        if (scene == nameof(Enums.Scene.Splash))
            gremlin?.ForgetLosses();
    }

    void Restart()
    {
        Do("restart");
        Stage.Unloaded += OnSceneLeft;
    }

    void CompareMirror()
    {
        hasArrived = false;
        if (gremlin?.CallOff() is { } line)
            Do(line);
        Do("wait 1");
        if (gremlin is { HasLostAnAnswer: true })
            Restart();
        else
            Do("mirror");
    }

    void CheckProgress()
    {
        if (!LoadingInstance.Instance.StopsPointer)
            freeAt = Now;
        if (Now - freeAt > LongestBlock)
            throw new DriverException($"The blocker has been up since {Now - freeAt}.\n{game.Tree()}");
        if (Now - arrivedAt > LongestStay)
            throw new DriverException($"There is no way out of this.\n{game.Tree()}");
    }

    string NextMove()
    {
        // Any other button of the title screen would trade the account for an empty one.
        if (game.Scene == nameof(Enums.Scene.Splash) && random.Next(40) > 0)
            return Array.Find(["Confirm_Btn", "start", "guest"], game.CanTap) is { } way ? $"tap {way}" : "wait 1";
        if (Keyboard.Focus is not null && random.Next(3) > 0)
            return random.Next(3) == 0 ? "key Enter" : $"type \"{Typings[random.Next(Typings.Length)]}\"";

        return random.Next(100) switch
        {
            < 75 => TapSomething(),
            < 79 => $"at {Anywhere()}",
            < 85 => $"drag {Anywhere()} {Anywhere()}",
            < 88 => $"scroll {Anywhere()} {random.Next(-8, 9)}",
            < 91 => "back",
            < 99 => "wait 1",
            _ => "wait 20",
        };
    }

    string Anywhere() => Pixel(new Vector2(random.Next(Screen.PixelWidth), random.Next(Screen.PixelHeight)));

    // Outside the lobby the top bar leads away, and a monkey that leaves at once never gets to the bottom of a screen.
    double Appeal(Node node, string key) =>
        (game.Scene == GameDriver.Lobby || node.GetInParents<CommonUI>() is null ? 1 : 0.3)
        / Math.Sqrt(1 + touches.GetValueOrDefault(key));

    string TapSomething()
    {
        var sight = new Sight();
        var choices = (
            from node in sight.Tappable
            where node is not Button { Interactable: false }
            let key = $"{game.Scene} {SceneReport.PathOf(sight, node)}"
            select (Node: node, Key: key, Score: random.NextDouble() * Appeal(node, key))).ToList();
        if (choices.Count == 0)
            return "wait 1";

        var chosen = choices.MaxBy(choice => choice.Score);
        touches[chosen.Key] = touches.GetValueOrDefault(chosen.Key) + 1;
        return $"at {Pixel(Screen.ToPixels(sight.Reach(chosen.Node)!.Value))} # {chosen.Key}";
    }
}
