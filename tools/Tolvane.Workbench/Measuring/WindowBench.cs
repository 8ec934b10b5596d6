/*
 * Drives the game through a tour of scenes, an idle lobby and a crowded battle in a real window,
 * and reports several times as multiples of a plain floor frame's. A step of the driver goes
 * through RunFrame to Measure, which adds the frame's time and allocated bytes to shared fields;
 * Frames clears those, plays a batch and returns the same list. A result must therefore be reduced
 * or copied before the next batch begins.
 */
using System.Diagnostics;
using SkiaSharp;
using Tolvane.Desktop;
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench.Battles;

namespace Tolvane.Workbench;

/// <summary>Measures the whole game in a real window. A frame is the engine's step, its drawing and the swap.</summary>
sealed class WindowBench : IBenchmark
{
    const int WarmUpFrames = 250, Laps = 10, LapFrames = 100, IdleFrames = 1500;
    const double Megabyte = 1 << 20;

    readonly List<double> frameSeconds = new(Laps * LapFrames + IdleFrames);
    long frameBytes;
    /// <summary>
    /// Seconds since a scene loaded, while its pictures are still being made; null when nothing is
    /// being followed.
    /// </summary>
    double? paintingSeconds;
    double longestPainting;

    public IEnumerable<(string Name, double Value)> Figures()
    {
        using var window = new BareWindow();
        using var floor = new Floor();

        // As in the game, the window's very first frame, which also starts the driver, is no scene's.
        window.Show(canvas => LaunchCard.Draw(canvas, canvas.DeviceClipBounds.Size));
        Game.Prepare();
        using var game = GameDriver.SignIn(SampleAccount.Rich);
        Action<SKCanvas> draw = Engine.Draw;
        SpriteCache.RendersInBackground = true;
        Housekeeping.SweepAfterScenes();
        // FollowPainting reads the time that Measure has just added, so it has to come second.
        game.RunFrame = () =>
        {
            Measure(() => Engine.Step(), window, draw);
            FollowPainting();
        };
        Stage.Loaded += _ => paintingSeconds = 0;

        var loads = Tour.Scenes.Select(scene => (Scene: scene, Seconds: Frames(() => Tour.Visit(game, scene)).Max())).ToList();
        // Taken now, because the lobby and the battle visited below could still raise it.
        double painted = longestPainting;
        double resident = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

        Tour.Visit(game, GameDriver.Lobby);
        Frames(game.Step, WarmUpFrames);
        Frames(game.Step, IdleFrames);
        // frameBytes covers the last batch alone, here the 1500 idle frames, and has to be read
        // before Frames sets it to 0 again.
        yield return ("idle_frame_bytes", (double)frameBytes / IdleFrames);

        // The two take turns, so that whatever else the machine is doing weighs on both.
        List<double> bare = [], battle = [];
        BeginCrowdedBattle(game);
        // The result of this batch is dropped; it warms up the floor before its laps count.
        Frames(DrawFloor, LapFrames);
        for (int lap = 0; lap < Laps; lap++)
        {
            bare.AddRange(Frames(DrawFloor, LapFrames));
            battle.AddRange(Frames(game.Step, LapFrames));
        }
        SpriteCache.RendersInBackground = false;

        double floorFrame = Percentile(bare, 50);
        var slowest = loads.MaxBy(load => load.Seconds);
        Console.Error.WriteLine($"The slowest scene to load is {slowest.Scene}.");
        yield return ("floor_frame_ms", floorFrame * 1000);
        yield return ("floor_p99_ratio", Percentile(bare, 99) / floorFrame);
        yield return ("battle_frame_ratio", Percentile(battle, 50) / floorFrame);
        yield return ("battle_p99_ratio", Percentile(battle, 99) / Percentile(battle, 50));
        yield return ("scene_load_frames", slowest.Seconds / floorFrame);
        yield return ("scene_painted_frames", painted / floorFrame);
        yield return ("peak_mb", resident);

        void DrawFloor() => Measure(() => { }, window, floor.Draw);
    }

    /// <summary>
    /// The values are sorted and picked by index: of 1000, percent 50 takes index 500 and 99 takes
    /// 990. An empty list or a percent of 100 throws.
    /// </summary>
    static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);

    void BeginCrowdedBattle(GameDriver game)
    {
        Tour.Visit(game, nameof(Enums.Scene.AdventureBattle));
        var field = game.Get<BattleField>();
        var heroes = game.User.user.teams[0].heroes
            .Select(uid => game.User.GetHeroById(uid)!.seedUid)
            .Select(id => game.Get<CriteriaService>().Criteria.units.First(unit => unit.uid == id));
        BattleBench.Muster(BattleBench.Crowd, [.. heroes], (unit, side) =>
            (side == Enums.Tag.Player ? field.PUnitFactory : field.EUnitFactory).Create(unit).Get<GameAI.View.Unit>()!.Boid);
        TrackingCamera.Current!.MoveInstantly(Vector2.Zero);
        TrackingCamera.Current.Pan.CentreOnCamera();
        Frames(game.Step, WarmUpFrames);
    }

    // Pictures are made on other threads, so a scene is running some frames before it is all there.
    void FollowPainting()
    {
        // Adding to null leaves null, so time gathers only from a load until the cache is no
        // longer busy. Frames of 0.02, 0.01 and 0.01 seconds, with the cache idle after the third,
        // make 0.04.
        paintingSeconds += frameSeconds[^1];
        longestPainting = Math.Max(longestPainting, paintingSeconds ?? 0);
        if (!SpriteCache.IsBusy)
            paintingSeconds = null;
    }

    List<double> Frames(Action play, int times = 1)
    {
        frameSeconds.Clear();
        frameBytes = 0;
        for (int i = 0; i < times; i++)
            play();
        return frameSeconds;
    }

    void Measure(Action step, BareWindow window, Action<SKCanvas> draw)
    {
        // Only this thread's allocations are counted, so pictures made on other threads add
        // nothing to the bytes.
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        step();
        window.Show(draw);
        frameBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        frameSeconds.Add(Stopwatch.GetElapsedTime(started).TotalSeconds);
    }
}
