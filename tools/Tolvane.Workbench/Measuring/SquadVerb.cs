/*
 * Opens each chosen screen in a driven game, stands one team after another on it and turns the
 * figures into pixel masks to measure the gaps around them. Run signs in anew for each screen; the
 * first Measure works out the teams and passes a function that stands team k to the second, which
 * samples it at several moments and prints the report. Silhouettes makes the masks by hiding all
 * the figures and picturing each alone against the empty scene. Squad and LineUp write into the
 * signed-in user's own teams, so each team replaces the one before.
 */
using System.CommandLine;
using SkiaSharp;
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;
using Hero = Tolvane.Model.UsersInventory.Hero;

namespace Tolvane.Workbench;

/// <summary>
/// Stands teams that among them hold every hero, commander and tower in each screen that shows a squad, and measures how
/// close any two figures come, and any figure to the panels: silhouettes as drawn, in pixels, at a few moments of their idle.
/// </summary>
sealed class SquadVerb : Verb
{
    /// <summary>
    /// A gap of this many pixels or fewer counts as too near. The same number widens the box a
    /// figure is looked for in, lifts the point tested at its feet and, four times over, bounds the
    /// exact search for distances.
    /// </summary>
    const int Near = 3;
    const float SettleSeconds = 0.5f, MomentSeconds = 0.45f, RunInSeconds = 6;
    const int Moments = 3;

    // What is drawn of a figure differs this much from what is behind it; its soft shadow differs less.
    const int Threshold = 60;

    readonly SizeOption size = new();
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the screens whose names contain one of these.",
        HelpName = "SCREEN",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string?> pictures = new("--pictures")
    {
        Description = "A folder for a picture of each team as it stands.",
        HelpName = "DIR",
    };

    public SquadVerb() : base("squads", "Measure how clear each screen's squad stands, for teams that hold every figure.")
    {
        Add(size);
        Add(only);
        Add(pictures);
    }

    // The props of the backdrops that no figure may stand in, and the larger ones that a figure may stand before but not on.
    static readonly HashSet<string> Props =
        ["barrel", "brazier", "banner", "campfire", "crate", "plinth", "rack", "rock", "shield", "skull", "spear", "stump", "sword"];
    static readonly HashSet<string> Scenery = ["tent", "pine", "snag"];

    // The line-up keeps places of its own that no plan spaces: its figures are reported and not judged.
    static readonly HashSet<string> FixedPlaces = ["RumbleBattleReady"];

    /// <summary>
    /// The names are also compared with the --only values, with FixedPlaces and, for the race's
    /// line-up, in the choice of how teams are stood, so renaming one means changing those too.
    /// </summary>
    internal static readonly (string Name, Action<GameDriver> Open)[] Screens =
    [
        ("AdventureBattleReady", game =>
        {
            BlackBoard.ScenarioID = 10304;
            game.Open("AdventureBattleReady");
        }),
        ("SevenDaysBattleReady", game =>
        {
            game.Open("SevenDaysBattleMatch");
            game.Tap("Level2/btn_On");
            game.Until("SevenDaysBattleReady");
        }),
        ("RumbleBattleMatch", game => game.Open("RumbleBattleMatch")),
        ("Lobby", game => game.Open("Lobby")),
        ("RumbleBattleReady", game =>
        {
            game.Open("RumbleBattleMatch");
            game.Challenge();
        }),
    ];

    /// <summary>
    /// True when the judged screens are clear. A failure doesn't end the loop, so the screens after
    /// it are still measured and reported.
    /// </summary>
    protected override bool Run(ParseResult given)
    {
        string[] wanted = given.GetValue(only) is { Length: > 0 } names ? names : [""];
        var options = new DriverOptions { Size = given.GetValue(size), Arrange = OwnEveryHero };
        bool clear = true;
        var chosen = Screens.Where(screen => wanted.Any(name => screen.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        foreach (var (name, open) in chosen)
        {
            // Each screen gets a driver of its own, disposed at the end of the turn, so the next
            // one signs in again.
            using var game = GameDriver.SignIn(SampleAccount.Rich, options);
            open(game);
            game.Wait(SettleSeconds);
            var (stands, offProps) = Measure(game, name, given.GetValue(pictures));
            // Only the spacing is let off here; standing on a prop still fails the screen.
            if (FixedPlaces.Contains(name))
                Console.WriteLine("  its places are fixed: their spacing is reported, not judged");
            else
                clear &= stands;
            clear &= offProps;
        }
        return clear;
    }

    /// <summary>
    /// Runs as the driver's Arrange step. The owned seeds are copied into a set first, so adding
    /// heroes doesn't disturb the search for missing ones.
    /// </summary>
    static void OwnEveryHero(Player player)
    {
        var owned = player.User.inventory.heroes.Select(hero => hero.seedUid).ToHashSet();
        foreach (var unit in player.Tables.Heroes.Where(unit => !owned.Contains(unit.uid)))
            player.Rewards.AddHero(unit.uid);
    }

    // Whether the figures stand clear of each other and of the panels, and whether they stand clear of the props.
    static (bool Clear, bool OffProps) Measure(GameDriver game, string screen, string? folder)
    {
        var user = game.User;
        var criteria = game.Get<CriteriaService>();
        var byJob = user.GetHeroes().DistinctBy(hero => hero.seedUid).GroupBy(hero => criteria.GetUnitData(hero.seedUid).job)
            .OrderBy(job => job.Key).Select(job => job.OrderBy(hero => hero.seedUid).ToList()).ToList();
        // One hero from each job, starting over in the shorter lists. With jobs of five and three
        // heroes, teams 0 to 4 take places 0, 1, 2, 3, 4 from the first and 0, 1, 2, 0, 1 from the
        // second.
        List<Hero> TeamOf(int k) => [.. byJob.Select(job => job[k % job.Count])];
        string Job(long seed) => $"{criteria.GetUnitData(seed).job}";
        int each = byJob.Max(job => job.Count);
        if (screen == "RumbleBattleReady")
            return Measure(game, screen, each, k => LineUp(game, TeamOf(k), TeamOf(k + 1), Job), folder);
        var team = user.user.teams.Find(team => team.teamType == game.Get<SquadView>().currentTeamIndex)!.teamType;
        // The longest list sets the number of teams, so that everyone gets a turn. With 5 heroes
        // in the largest job, 7 commanders and 4 towers, 7 teams are stood; a kind the team has no
        // place for counts as 0.
        int leaders = Math.Max(team.HasCommander() ? user.GetCommander().DistinctBy(unit => unit.seedUid).Count() : 0,
            team.HasTower() ? user.GetInventoryTowers().DistinctBy(unit => unit.seedUid).Count() : 0);
        return Measure(game, screen, Math.Max(each, leaders), k => Squad(game, TeamOf(k), k, Job), folder);
    }

    sealed record Standing(Node Node, string Place, string Who);

    // Team k of the heroes, and of the commanders and towers if the team has them, as the screen's squad draws them.
    static Func<List<Standing>> Squad(GameDriver game, List<Hero> heroes, int k, Func<long, string> job)
    {
        // The team is written and the squad redrawn at once; only the reading of the figures is
        // left to the returned function, which is called again at each moment.
        var (view, user) = (game.Get<SquadView>(), game.User);
        var team = user.user.teams.Find(team => team.teamType == view.currentTeamIndex)!;
        var commanders = user.GetCommander().DistinctBy(unit => unit.seedUid).OrderBy(unit => unit.seedUid).ToList();
        var towers = user.GetInventoryTowers().DistinctBy(unit => unit.seedUid).OrderBy(unit => unit.seedUid).ToList();
        team.heroes = [.. heroes.Select(hero => hero.uid)];
        if (team.teamType.HasCommander())
            team.commander = commanders[k % commanders.Count].uid;
        if (team.teamType.HasTower())
            team.tower = towers[k % towers.Count].uid;
        view.RenderSquad(BannedOn(game));
        return () =>
        [
            .. view.Node.Children.Where(figure => figure.Shown).Select(figure =>
            {
                long seed = SeedOf(((Rig)figure).Data.Path);
                string place = figure == view.Tower.Node ? "tower" : figure == view.Commander.Node ? "commander" : job(seed);
                return new Standing(figure, place, $"{place} {seed}");
            }),
        ];
    }

    // The line-up of a race, the player's team placed by the screen against the opponent's.
    static Func<List<Standing>> LineUp(GameDriver game, List<Hero> own, List<Hero> opponents, Func<long, string> job)
    {
        // The team and the opponents are set before the screen opens. It is opened again for each
        // team, so the scene is fetched after that and not kept from the team before.
        var rumble = game.User.user.teams.Find(team => team.teamType == Enums.TeamType.rumble)!;
        rumble.heroes = [.. own.Select(hero => hero.uid)];
        RumbleBattleBlackBoard.Opponents = opponents;
        game.Open("RumbleBattleReady");
        game.Tap("Auto");
        game.Wait(RunInSeconds);
        var scene = game.Get<Scene.RumbleBattleReady.RumbleBattleReadyScene>();
        return () =>
        [
            .. new[] { ("own", scene.left), ("opponent's", scene.right) }.SelectMany(side => side.Item2.Children
                .SelectMany(rank => rank.Children).Select(figure =>
                {
                    long seed = SeedOf(figure.GetInChildren<Rig>()!.Data.Path);
                    return new Standing(figure, $"{side.Item1} {job(seed)}", $"{side.Item1} {job(seed)} {seed}");
                })),
        ];
    }

    /// <summary>
    /// The seed is the last part of a rig's path: "a/b/1203" gives 1203. With no slash LastIndexOf
    /// gives -1 and the whole path is parsed; anything but a number throws.
    /// </summary>
    static long SeedOf(string path) =>
        long.Parse(path[(path.LastIndexOf('/') + 1)..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the smallest gaps over all teams and moments. Figures must be more than Near pixels
    /// apart and clear of the panels by more than 0; the props are judged apart, since fixed places
    /// must keep off them too.
    /// </summary>
    static (bool Clear, bool OffProps) Measure(
        GameDriver game, string screen, int teams, Func<int, Func<List<Standing>>> stand, string? folder)
    {
        // The gaps start at the largest float so that a measured one replaces it; with nothing to
        // compare they stay there and count as clear.
        var nearest = (Gap: float.MaxValue, What: "");
        var nearestInRank = (Gap: float.MaxValue, What: "");
        var nearestPanel = (Gap: float.MaxValue, What: "");
        // A set, so that the same place on the same prop at several moments or in several teams
        // counts once.
        var onProps = new SortedSet<string>(StringComparer.Ordinal);
        var reach = new Dictionary<string, SKRectI>();
        var fromFeet = new Dictionary<string, (float Left, float Right, float Top)>();
        for (int k = 0; k < teams; k++)
        {
            var standing = stand(k);
            for (int moment = 0; moment < Moments; moment++)
            {
                // The waits add up to 0.5, 0.95 and 1.4 seconds after the team is stood.
                game.Wait(moment == 0 ? SettleSeconds : MomentSeconds);
                var figures = Silhouettes(standing());
                var panels = Panels(figures.ConvertAll(figure => figure.Node));
                var props = BackdropProps();
                if (folder is not null && moment == 0)
                    game.Shot(Path.Combine(folder, $"{screen}.{k + 1}.png"));
                foreach (var figure in figures)
                {
                    var (mask, feet) = (figure.Mask.Box, figure.Feet);
                    reach[figure.Place] = reach.TryGetValue(figure.Place, out var box) ? Union(box, mask) : mask;
                    float unit = figure.Unit;
                    // Dividing by the unit takes the size of the screen out of the reach. With
                    // feet at x 500, y 400, a mask from 440 to 560 with its top at 200 and 2
                    // pixels to a unit, l is -30, r is 30 and t is 100.
                    var (l, r, t) = ((mask.Left - feet.X) / unit, (mask.Right - feet.X) / unit, (feet.Y - mask.Top) / unit);
                    fromFeet[figure.Place] = fromFeet.TryGetValue(figure.Place, out var was)
                        ? (Math.Min(was.Left, l), Math.Max(was.Right, r), Math.Max(was.Top, t)) : (l, r, t);
                    foreach (var (prop, rect) in props.Where(prop => StandsIn(figure, prop)))
                        onProps.Add($"{figure.Place} and the {prop} at x {rect.Left}..{rect.Right}, y {rect.Top}..{rect.Bottom}");
                    foreach (var (panel, rect) in panels)
                    {
                        float gap = figure.Mask.DistanceTo(rect);
                        if (gap < nearestPanel.Gap)
                            nearestPanel = (gap, $"{figure.Who} and {panel}, team {k + 1}");
                    }
                }
                foreach (var (one, other) in figures.SelectMany((one, i) => figures.Skip(i + 1).Select(other => (one, other))))
                {
                    float gap = one.Mask.DistanceTo(other.Mask);
                    if (gap < nearest.Gap)
                        nearest = (gap, $"{one.Who} and {other.Who}, team {k + 1}");
                    // Feet less than a pixel apart in height count as one rank.
                    if (Math.Abs(one.Feet.Y - other.Feet.Y) < 1 && gap < nearestInRank.Gap)
                        nearestInRank = (gap, $"{one.Who} and {other.Who}, team {k + 1}");
                    if (gap <= Near)
                        Console.WriteLine($"  near: {one.Who} and {other.Who}, {gap:0.#} px, team {k + 1}");
                }
            }
        }

        Console.WriteLine($"{screen} at {Screen.PixelWidth}x{Screen.PixelHeight}, {teams} teams:");
        foreach (var (place, box) in reach.OrderBy(place => place.Value.Left))
        {
            var (left, right, up) = fromFeet[place];
            Console.WriteLine($"  {place,-16} x {box.Left}..{box.Right}, y {box.Top}..{box.Bottom};"
                + $" from its feet, in its units, {left:0}..{right:0} across, {up:0} up");
        }
        Console.WriteLine($"  nearest figures: {nearest.Gap:0.#} px ({nearest.What})");
        Console.WriteLine($"  nearest side by side: {nearestInRank.Gap:0.#} px ({nearestInRank.What})");
        string panelGap = nearestPanel.Gap <= 0 ? "overlaps" : $"{nearestPanel.Gap:0.#} px";
        Console.WriteLine($"  nearest panel: {panelGap} ({nearestPanel.What})");
        foreach (string prop in onProps)
            Console.WriteLine($"  on a prop: {prop}");
        Console.WriteLine($"  figures on props: {onProps.Count}");
        return (nearest.Gap > Near && nearestPanel.Gap > 0, onProps.Count == 0);
    }

    /// <summary>
    /// The figures of the squad on the screen now that stand in one of the backdrop's props, or on one of its larger pieces:
    /// one line for each, naming the figure's rig and the prop.
    /// </summary>
    public static IReadOnlyList<string> FiguresOnProps(GameDriver game)
    {
        IEnumerable<Node> drawn = game.Scene == "RumbleBattleReady"
            ? game.Get<Scene.RumbleBattleReady.RumbleBattleReadyScene>() is var lineUp
                ? new[] { lineUp.left, lineUp.right }.SelectMany(side => side.Children).SelectMany(rank => rank.Children) : []
            : game.Get<SquadView>().Node.Children.Where(figure => figure.Shown);
        // The list has to be complete before Silhouettes hides the figures: for a squad, drawn is
        // a lazy query on what is shown and would come out empty afterwards.
        var standing = drawn.Select(figure => (figure as Rig ?? figure.GetInChildren<Rig>()!).Data.Path)
            .Zip(drawn, (path, figure) => new Standing(figure, path, path)).ToList();
        var figures = Silhouettes(standing);
        var props = BackdropProps();
        return [.. figures.SelectMany(figure => props.Where(prop => StandsIn(figure, prop)).Select(prop => $"{figure.Who} in the {prop.Id}"))];
    }

    // A small prop is met by any pixel of the figure; a large piece only by its feet.
    static bool StandsIn(Figure figure, (string Id, SKRectI Box) prop) =>
        Props.Contains(prop.Id) ? figure.Mask.CountIn(prop.Box) > 0 : prop.Box.Contains((int)figure.Feet.X, (int)figure.Feet.Y - Near);

    // The backdrop's props that a figure may meet, in pixels.
    static List<(string Id, SKRectI Box)> BackdropProps() =>
    [
        .. Blemishes.BackdropParts(DrawList.Snapshot())
            .Where(part => Props.Contains(part.Id) || Scenery.Contains(part.Id))
            .Select(part => (part.Id, ToPixels(part.Box))),
    ];

    static IReadOnlyCollection<Enums.Job>? BannedOn(GameDriver game) =>
        game.Scene == "SevenDaysBattleReady" && game.Get<MVP.SevenDaysBattleReadyPresenter>() is var days
            ? days.GetBanList((int)days.GetSevenDayData().weekday).limit
            : null;

    // The frames of the kit: whatever a figure must not stand on.
    static List<(string Name, SKRectI Box)> Panels(List<Node> figures) =>
    [
        .. DrawList.Snapshot()
            .Where(drawn => drawn.OnCanvas && drawn.Node is UI.Surface or Button)
            .Where(drawn => !figures.Exists(figure => IsIn(drawn.Node, figure)))
            .Select(drawn => (drawn.Node.Name is { Length: > 0 } name ? name : drawn.Node.GetType().Name,
                ToPixels(drawn.Visible)))
            .Where(panel => panel.Item2.Width > 0 && panel.Item2.Height > 0),
    ];

    /// <summary>
    /// The corners are sorted again after conversion, because an axis may run the other way on the
    /// screen, and a box with its top below its bottom would meet nothing. An empty rect stays
    /// empty, so Panels drops it.
    /// </summary>
    static SKRectI ToPixels(Rect rect)
    {
        if (rect.IsEmpty)
            return SKRectI.Empty;
        var one = Screen.ToPixels(new Vector2(rect.Left, rect.Top));
        var other = Screen.ToPixels(new Vector2(rect.Right, rect.Bottom));
        return SKRectI.Round(new SKRect(
            Math.Min(one.X, other.X), Math.Min(one.Y, other.Y), Math.Max(one.X, other.X), Math.Max(one.Y, other.Y)));
    }

    static SKRectI Union(SKRectI one, SKRectI other) =>
        new(Math.Min(one.Left, other.Left), Math.Min(one.Top, other.Top),
            Math.Max(one.Right, other.Right), Math.Max(one.Bottom, other.Bottom));

    sealed record Figure(Node Node, string Place, string Who, Mask Mask, Vector2 Feet, float Unit);

    // Each figure alone against the screen without any of them.
    static List<Figure> Silhouettes(List<Standing> standing)
    {
        // All the figures are showing when this returns, even one that was hidden before, so
        // callers should pass only those that are meant to be seen.
        standing.ForEach(figure => figure.Node.Hide());

        // What comes into sight on a first paint settles by the second.
        Png.OfStage().Dispose();
        using var empty = Png.OfStage();
        var behind = Pixels(empty);
        var figures = new List<Figure>();
        foreach (var (figure, place, who) in standing)
        {
            // One figure at a time, so that none covers the pixels of another. Its reach and
            // transform are read while it shows, since both come from the draw list.
            figure.Show();
            var reach = ReachOf(figure);
            var toScreen = DrawList.Snapshot().First(entry => entry.Node == figure || entry.Node.Parent == figure).ToScreen;
            // M22 includes the figure's own scale, and dividing by Scale.Y takes it out again.
            // With 2 pixels per unit, an M22 of -1.5 and a scale of 1.5, the unit is 2 pixels; the
            // absolute values undo a flip.
            var unit = Screen.PixelsPerUnit * Math.Abs(toScreen.M22) / Math.Abs(figure.Scale.Y);
            using var alone = Png.OfStage();
            figure.Hide();
            var mask = new Mask(Pixels(alone), behind, empty.Width, reach);
            figures.Add(new Figure(figure, place, who, mask, Screen.ToPixels(toScreen.Translation), unit));
        }
        standing.ForEach(figure => figure.Node.Show());
        return figures;
    }

    // Where a figure can draw: its rig's bounds, and a mark or badge on it. What changes elsewhere, such as sparks, is not
    // the figure.
    static SKRectI ReachOf(Node figure)
    {
        var drawn = DrawList.Snapshot().Where(entry => IsIn(entry.Node, figure)).ToList();
        var boxes = drawn.Select(entry => entry.Node is Rig rig
            ? (rig.Flipped ? rig.Data.Bounds with { Left = -rig.Data.Bounds.Right } : rig.Data.Bounds).Transformed(entry.ToScreen)
            : entry.Visible);
        // Aggregate has no starting value, so a figure with nothing in the draw list throws here.
        return SKRectI.Inflate(boxes.Select(ToPixels).Aggregate(Union), Near, Near);
    }

    /// <summary>
    /// Climbs from the node through its parents, so a figure is in itself and null is in nothing.
    /// </summary>
    static bool IsIn(Node? node, Node figure)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node == figure)
                return true;
        }
        return false;
    }

    static SKColor[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    /// <summary>The pixels where a figure is drawn, and its outline, for measuring.</summary>
    sealed class Mask
    {
        readonly List<(int X, int Y)> edge = [];
        /// <summary>
        /// Covers the whole picture row by row, not just Box, so two masks share an index only if
        /// their pictures have the same width.
        /// </summary>
        readonly bool[] inside;
        readonly int width;

        public Mask(SKColor[] alone, SKColor[] behind, int width, SKRectI reach)
        {
            (inside, this.width) = (new bool[alone.Length], width);
            // The bounds start inside out. If no pixel belongs to the figure, right stays -1, Box
            // is empty and the loop for the outline doesn't run.
            int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
            for (int i = 0; i < alone.Length; i++)
            {
                var (a, b) = (alone[i], behind[i]);
                // The changes in the three colours are added up, from 0 to 765. From 120, 90, 60
                // to 90, 80, 45 the sum is 30 + 10 + 15 = 55, which is not over the threshold.
                int change = Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                inside[i] = reach.Contains(i % width, i / width) && change > Threshold;
                if (!inside[i])
                    continue;
                var (x, y) = (i % width, i / width);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
            // Right and bottom are one past the last pixel: columns 10 to 19 give 10 and 20.
            Box = right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
            for (int y = top; y <= bottom; y++)
            {
                for (int x = left; x <= right; x++)
                {
                    int i = y * width + x;
                    // The tests for the picture's rim come first and keep the neighbours from
                    // being looked up outside the array or in the wrong row.
                    if (inside[i] && (x == 0 || y == 0 || x == width - 1 || i + width >= inside.Length
                        || !inside[i - 1] || !inside[i + 1] || !inside[i - width] || !inside[i + width]))
                    {
                        edge.Add((x, y));
                    }
                }
            }
        }

        public SKRectI Box { get; }

        /// <summary>How many of the figure's pixels lie in the box.</summary>
        public int CountIn(SKRectI rect)
        {
            var shared = SKRectI.Intersect(Box, rect);
            int count = 0;
            for (int y = shared.Top; y < shared.Bottom; y++)
            {
                for (int x = shared.Left; x < shared.Right; x++)
                    count += inside[y * width + x] ? 1 : 0;
            }
            return count;
        }

        /// <summary>How many pixels lie between the two; 0 when they touch or cross.</summary>
        public float DistanceTo(Mask other)
        {
            if (Box.IsEmpty || other.Box.IsEmpty)
                return float.MaxValue;
            const int Reach = 4 * Near;
            // Boxes at least 12 pixels apart get the gap between the boxes, which is never more
            // than that between the figures and already over Near. Only closer pairs are compared
            // by pixel.
            if (!SKRectI.Inflate(Box, Reach, Reach).IntersectsWith(other.Box))
                return Gap(Box, other.Box);
            var shared = SKRectI.Intersect(Box, other.Box);
            // A shared pixel is looked for first: with a small figure wholly over a large one, the
            // outlines alone would show a gap.
            for (int y = shared.Top; y < shared.Bottom; y++)
            {
                for (int x = shared.Left; x < shared.Right; x++)
                {
                    if (inside[y * width + x] && other.inside[y * width + x])
                        return 0;
                }
            }
            int best = int.MaxValue;
            // Outline pixels left out here have at least 12 pixels between them and the other box,
            // so a gap below 12 is still found exactly. If none remain, the answer is 12.
            var near = SKRectI.Inflate(other.Box, Reach, Reach);
            foreach (var (x, y) in edge.Where(point => near.Contains(point.X, point.Y)))
            {
                foreach (var (ox, oy) in other.edge)
                    best = Math.Min(best, (x - ox) * (x - ox) + (y - oy) * (y - oy));
            }
            // One is taken off to count only the pixels between: 4 columns apart, best is 16 and
            // the gap 3, while neighbours give 0.
            return best == int.MaxValue ? Reach : MathF.Sqrt(best) - 1;
        }

        public float DistanceTo(SKRectI rect)
        {
            if (Box.IsEmpty)
                return float.MaxValue;
            int best = int.MaxValue;
            foreach (var (x, y) in edge)
            {
                // The rect's last column is Right - 1. For one from 100 to 200, x 96 gives 4 and x
                // 205 gives 6, so 3 and 5 pixels lie between.
                int dx = Math.Max(0, Math.Max(rect.Left - x, x - (rect.Right - 1)));
                int dy = Math.Max(0, Math.Max(rect.Top - y, y - (rect.Bottom - 1)));
                best = Math.Min(best, dx * dx + dy * dy);
            }
            return best == 0 ? 0 : MathF.Sqrt(best) - 1;
        }

        /// <summary>
        /// The right and bottom edges are already one past the last pixel, so nothing is taken off:
        /// 10..20 and 25..40 leave 5 columns. Across a corner, gaps of 3 and 4 give 5.
        /// </summary>
        static float Gap(SKRectI one, SKRectI other)
        {
            int dx = Math.Max(0, Math.Max(one.Left - other.Right, other.Left - one.Right));
            int dy = Math.Max(0, Math.Max(one.Top - other.Bottom, other.Top - one.Bottom));
            return MathF.Sqrt(dx * dx + dy * dy);
        }
    }
}
