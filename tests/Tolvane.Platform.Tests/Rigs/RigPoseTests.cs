/*
 * Tests where a rig's parts end up and what is drawn, with a one-armed rig parsed from Arm and
 * Parts. The constructor puts it on screen, the tests play animations on tracks 0 and 1, and the
 * result is read back as a slot's position in HandIsAt or as a pixel through PixelAt. Positions
 * count y upwards, while the rig text counts it downwards.
 */
using SkiaSharp;

namespace Tolvane.Platform.Tests.Rigs;

public class RigPoseTests : EngineTest
{
    const string Parts = """
        <svg>
          <symbol id="block"><rect class="paint flat bare" x="-20" y="-20" width="40" height="40"/></symbol>
          <symbol id="other"><rect class="flat bare" fill="#00ff00" x="-20" y="-20" width="40" height="40"/></symbol>
        </svg>
        """;

    /// <summary>
    /// The later let and palette lines win even for values used above them: length becomes 50 * 2 =
    /// 100 and paint turns red. At rest the hand is therefore at (100, 50).
    /// </summary>
    const string Arm = """
        let length=span*2 span=10 mix=6
        palette paint=base base=#0000ff
        bone arm root at=0,-50
        slot hand arm block at=length,0
        slot dust root block
        skin green hand=other
        anim swing 30
          arm turn 0:0 30:90:linear
        anim reach 30
          hand x 0:40
          burst dust count=3 birth=20..30
        anim fall 30 solo
          hand part 0:other
        let span=50
        palette base=#ff0000
        """;

    readonly Rig rig = new(RigLibrary.Parse("arm", Arm, Parts));

    public RigPoseTests() => OnScreen(rig);

    [Fact]
    public void Track_one_overrides_only_what_it_keys_unless_it_is_solo()
    {
        rig.Play("swing");
        rig.Playback.Advance(1);
        // The arm's joint is at (0, 50), and a quarter turn clockwise leaves the hand 100 below
        // it.
        HandIsAt(0, -50);

        rig.Play("reach", track: 1);
        // The reach adds 40 along the arm and leaves the turn to track 0: 50 - 140 = -90.
        HandIsAt(0, -90);

        rig.Play("fall", track: 1);
        rig.Playback.SkipMixing();
        // "fall" does not key the arm, but being solo it shows the arm at rest instead of letting
        // the turn on track 0 through.
        HandIsAt(100, 50);

        rig.Playback.Clear(1);
        HandIsAt(0, -50);
    }

    [Fact]
    public void One_animation_fades_into_the_next()
    {
        rig.Play("reach");
        rig.Play("fall");
        HandIsAt(140, 50);
        // mix=6 at 30 frames a second is a fade of 0.2 seconds, so 0.1 lies halfway between 140
        // and 100.
        rig.Playback.Advance(0.1f);
        HandIsAt(120, 50);
        rig.Playback.Advance(0.1f);
        HandIsAt(100, 50);
    }

    [Fact]
    public void It_is_drawn_in_its_palette_with_its_flip_colour_and_attachments()
    {
        Assert.Equal((SKColors.Red, SKColors.Black), (PixelAt(100, 50), PixelAt(0, 0)));

        rig.Flipped = true;
        rig.SetSkin("green");
        Assert.Equal((SKColors.Lime, SKColors.Black), (PixelAt(-100, 50), PixelAt(100, 50)));

        // The colour multiplies what is drawn, so magenta turns pure green black.
        rig.Color = new Color(1, 0, 1);
        Assert.Equal(SKColors.Black, PixelAt(-100, 50));

        rig.Reset();
        Assert.Equal(SKColors.Red, PixelAt(100, 50));
    }

    [Fact]
    public void Playing_and_drawing_allocate_nothing()
    {
        using var bitmap = new SKBitmap(Screen.PixelWidth, Screen.PixelHeight);
        using var canvas = new SKCanvas(bitmap);
        rig.LeavesTrail = true;
        rig.Play("reach", loop: true, track: 1);
        // An identical first run takes the one-time allocations, so that the second measures only
        // the steady cost.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var frame = 0; frame < 150; frame++)
            {
                // "swing" lasts 50 engine frames, so replaying it every 25 keeps cutting it off
                // and brings fades into the measurement.
                if (frame % 25 == 0) rig.Play("swing");
                Engine.Step();
                Engine.Draw(canvas);
            }
        }
    }

    [Theory]
    [InlineData("bone arm shoulder", "line 1: no bone or slot 'shoulder'")]
    [InlineData("let a=b b=a", "line 1: 'a' is not a number")]
    [InlineData("anim run 10\n  root turn 5:0 2:9", "line 2: a channel needs keys, in the order")]
    [InlineData("anim run 10\n\n  event 11 sound step", "line 3: the event lies outside")]
    [InlineData("anim run", "line 1: no animation 'run' above")]
    public void A_fault_in_a_file_names_its_line(string text, string message) =>
        Assert.Contains(message, Assert.Throws<InvalidDataException>(() => RigLibrary.Parse("broken", text)).Message);

    void HandIsAt(float x, float y)
    {
        var place = rig.PositionOf("hand");
        Assert.True(Vector2.Distance(place, new Vector2(x, y)) < 0.01f, $"The hand is at {place}.");
    }
}
