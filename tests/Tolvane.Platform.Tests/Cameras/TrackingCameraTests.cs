/*
 * Moves a camera by drag, wheel, followed unit, cinematic and shake, and checks where it ends up
 * within its bounds. The constructor resets the engine before it adds the camera to the stage, and
 * Run then steps whole frames, so that time passes only as a test asks. Expected positions follow
 * from the two world units to a pixel and the bound at x = 1720.
 */
using System.Globalization;
namespace Tolvane.Platform.Tests.Cameras;

public sealed class TrackingCameraTests
{
    // It sees 2560 by 1440, two world units to a pixel, so it can stand from x = -1720 to 1720 and only at y = 0.
    readonly TrackingCamera camera = new(viewHeight: 1440, Rect.Around(Vector2.Zero, new Vector2(6000, 1440)));

    public TrackingCameraTests()
    {
        Engine.Reset();
        Stage.Root.Add(camera);
    }

    [Theory]
    [InlineData(false, false, true, 400)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, true, 400)]
    [InlineData(false, false, false, 0)]
    public void A_drag_keeps_the_world_under_the_pointer_where_it_may_start(bool onUi, bool startsOnUi, bool enabled, float x)
    {
        // The button lies under both press and release, so a press that starts no drag ends as a
        // click. That is why a test case expects either movement or a click.
        bool clicked = false;
        var button = new Button().Sized(1000, 600).Set(it => it.OnClick(() => clicked = true));
        Stage.Root.Add<Node>(onUi ? new Canvas { button } : button);
        (camera.Pan.StartsOnUi, camera.Pan.Enabled) = (startsOnUi, enabled);

        Pointer.Press(640, 360);
        // Lets the engine see the press before the pointer moves.
        Run(0.02f);
        Pointer.Move(440, 300);
        Run(1);
        Pointer.Release(440, 300);
        Run(1);

        // The pointer goes 200 pixels left, so the camera goes 200 * 2 = 400 units right. The 60
        // pixels of height change nothing, as y can only be 0.
        Assert.Equal(x, camera.Position.X, precision: 1);
        Assert.Equal(0, camera.Position.Y);
        Assert.Equal(x == 0, clicked);
    }

    [Fact]
    public void The_wheel_stops_at_the_bound_and_leaves_it_at_once()
    {
        Pointer.Scroll(-100);
        Run(2);
        Assert.True(camera is { IsAtRightBound: true, IsAtLeftBound: false });

        Pointer.Scroll(1);
        Run(3);
        // One notch back moves 240 units from the bound itself. Had the surplus of the 100 notches
        // been kept, the camera would still stand at 1720.
        Assert.Equal(1720 - 240, camera.Position.X, precision: 1);
    }

    [Fact]
    public void It_walks_with_a_unit_and_stays_where_that_fell()
    {
        var hero = Stage.Root.Add(new Node().At(900, -300));
        // Takes away the pan target's horizontal pull, so that the hero alone sets x.
        camera.Pan.Target.HorizontalInfluence = 0;
        camera.Follow(hero);
        Run(1);
        hero.DestroyNow();
        Run(4);
        // The hero stood at y = -300, but the bounds hold the camera at y = 0.
        Assert.Equal(new Vector2(900, 0), camera.Position);
    }

    [Fact]
    public void A_cinematic_visits_each_target_and_can_be_changed_from_its_events()
    {
        var heard = new List<string>();
        var cinematic = camera.Cinematic;
        // Lies beyond the bound, so the camera reaches this target at 1720, not 3000.
        cinematic.Targets.Add(new CinematicTarget(Stage.Root.Add(new Node().At(3000, 0))));
        cinematic.Targets.Add(new CinematicTarget(Stage.Root.Add(new Node().At(-500, 0)), EaseIn: 2, Zoom: 2));
        cinematic.TargetReached += index =>
        {
            heard.Add($"{index} at {camera.Position.X} x{camera.Zoom} after {Clock.Game.Seconds.ToString("0.00", CultureInfo.InvariantCulture)}");
            // Brings the pan target to the camera, so that the cinematic ends at -500 rather than
            // going back to where it began.
            camera.Pan.CentreOnCamera();
        };
        cinematic.Finished += () =>
        {
            heard.Add($"end at {camera.Position.X} x{camera.Zoom} after {Clock.Game.Seconds.ToString("0.00", CultureInfo.InvariantCulture)}");
            // Empties the list from within the cinematic's own event, which must not disturb its
            // end.
            cinematic.Targets.Clear();
        };

        cinematic.Play();
        Run(7);

        // The 2-second ease-in of the second target takes up two of the three seconds between 1.00
        // and 4.00.
        Assert.Equal(["0 at 1720 x1 after 1.00", "1 at -500 x2 after 4.00", "end at -500 x1 after 6.00"], heard);
    }

    [Fact]
    public void A_shake_dies_away_and_leaves_the_position_alone()
    {
        camera.Shaker.Shake();
        Run(0.02f);
        Assert.NotEqual(Vector2.Zero, camera.ShakeOffset);
        Run(1);
        // The shake is kept in an offset of its own, so Position stays at zero throughout.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (camera.ShakeOffset, camera.Position));
    }

    static void Run(float seconds)
    {
        // Rounds because seconds times the frame rate need not be a whole number.
        for (int frame = 0; frame < MathF.Round(seconds * Engine.FramesPerSecond); frame++)
            Engine.Step();
    }
}
