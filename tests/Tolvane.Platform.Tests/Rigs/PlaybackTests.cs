/*
 * Tests when a rig's playback reports events and completions. The constructor puts a rig on the
 * stage and turns its Event and Complete signals into notes. The tests then move time either with
 * Step, in engine frames, or with Advance, in seconds, and Saw compares the notes made since the
 * last check, in order.
 */
namespace Tolvane.Platform.Tests.Rigs;

public class PlaybackTests : EngineTest
{
    // At 50 engine frames a second, "idle" lasts 10 of them and "hit" 20.
    static readonly RigData Data = RigLibrary.Parse("timing", """
        anim idle 6
          event 0 sound step
        anim hit 12
          event 6 sound swish
          event 12 cam_vert
        """);

    readonly Rig rig = new(Data);

    public PlaybackTests()
    {
        Stage.Root.Add(rig);
        // Trim drops the space left over when an event has no text, as with cam_vert.
        rig.Playback.Event += (_, e) => Note($"{e.Name} {e.Text}".Trim());
        rig.Playback.Complete += animation => Note($"{animation.Name} done");
    }

    [Fact]
    public void Events_and_completion_fall_on_their_frames_although_nothing_is_drawn()
    {
        rig.Play("hit", completed: () => Note("callback"));

        Step(9);
        Saw();
        Step();
        Saw("sound swish");
        Step(9);
        Saw();
        Step();
        // On the last frame the event comes first, then the callback given to Play, then Complete.
        // The finished animation stays current.
        Saw("cam_vert", "callback", "hit done");
        Step(60);
        Saw();
        Assert.Equal("hit", rig.Playback.Current());
    }

    [Fact]
    public void A_loop_completes_at_every_pass_even_within_one_step_and_its_callback_runs_once()
    {
        rig.Play("idle", loop: true, completed: () => Note("callback"));

        rig.Playback.Advance(0.5f);

        // A pass lasts 0.2 seconds, so 0.5 seconds hold three starts, at 0, 0.2 and 0.4, and two
        // ends.
        Saw("sound step", "callback", "idle done", "sound step", "idle done", "sound step");
    }

    [Fact]
    public void A_queue_follows_on_and_is_dropped_with_its_callbacks_when_something_else_is_played()
    {
        rig.Play("hit");
        rig.Playback.Queue(0, "idle", loop: true);
        Step(21);
        Saw("sound swish", "cam_vert", "hit done", "sound step");

        rig.Play("hit", completed: () => Note("replaced"));
        rig.Playback.Queue(0, "hit", loop: false, () => Note("dropped"));
        rig.Play("idle");
        Step(60);
        Saw("sound step", "idle done");
    }

    [Fact]
    public void A_listener_that_changes_the_track_cuts_off_the_old_animation()
    {
        rig.Playback.Event += (playback, _) => playback.SetEmpty(0);
        rig.Play("hit");

        // Five seconds would cover all of "hit", but nothing after its frame 6 may be reported
        // once the listener has emptied the track.
        rig.Playback.Advance(5);
        Step(5);

        Saw("sound swish");
        Assert.Null(rig.Playback.Current());
    }

    [Fact]
    public void A_reset_from_within_a_completion_silences_the_rest_and_restores_the_rig()
    {
        var pooled = Stage.Root.Add(new Rig(Data, "idle") { StartsFlipped = true });
        (pooled.Color, pooled.Flipped, pooled.LeavesTrail) = (Color.White.WithAlpha(0.5f), false, true);
        pooled.Play("hit", completed: pooled.Reset, track: 1);
        Step(19);
        // This is added after the first "idle" has ended and one frame before "hit" does. The
        // single "idle" seen below thus comes from the animation that Reset restarts, and "hit"
        // itself goes unreported.
        pooled.Playback.Complete += animation => Note(animation.Name);

        Step(40);

        Saw("idle");
        Assert.Equal(("idle", null), (pooled.Playback.Current(0), pooled.Playback.Current(1)));
        Assert.Equal((Color.White, true, false), (pooled.Color, pooled.Flipped, pooled.LeavesTrail));
    }

    /// <summary>
    /// At full pace "idle" ends on the tenth frame. A pace of 0.5 gets only halfway, while 0.5
    /// times 2 ends in time; real time leaves the clock's scale out of the product.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, false, false)]
    [InlineData(0, 1, true, false, true)]
    [InlineData(1, 1, false, true, false)]
    [InlineData(1, 0.5f, false, false, false)]
    [InlineData(0.5f, 2, false, false, true)]
    public void Its_pace_follows_the_clock_and_its_own_settings(float clock, float own, bool realTime, bool frozen, bool ends)
    {
        (Clock.Scale, rig.Playback.TimeScale, rig.UsesRealTime, rig.Frozen) = (clock, own, realTime, frozen);
        rig.Play("idle");

        Step(10);

        Assert.Equal(ends, Events.Contains("idle done"));
    }
}
