/*
 * Tests the clocks and what runs on them: timers, streams, routines, watchers and work posted from
 * other threads. The constructor adds an owner node to which timers, routines and watchers are
 * tied, and Step runs engine frames of 0.02 seconds. Saw compares the notes made since the last
 * check, so an empty Saw shows that nothing has run yet.
 */
using R3;

namespace Tolvane.Platform.Tests.Time;

public class TimeTests : EngineTest
{
    readonly Node owner;

    public TimeTests() => owner = Stage.Root.Add(new Node());

    /// <summary>
    /// Frames of 0.0191 seconds add up to 9.55 seconds, or 477 steps, so 500 means that each counts
    /// as a full 0.02. The 30 second frames give 7.5 steps each at scale 1.5, as if they had lasted
    /// 0.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02, 0)]
    [InlineData(1, 0.02, 500)]
    [InlineData(1.2f, 0.02, 600)]
    [InlineData(1.5f, 0.02, 750)]
    [InlineData(1, 0.0191, 500)]
    [InlineData(1.5f, 30, 3750)]
    public void The_scale_changes_the_number_of_fixed_steps_and_a_stall_is_not_made_up(float scale, double frame, long steps)
    {
        Clock.Scale = scale;
        for (var i = 0; i < 500; i++)
            Engine.Step(frame);
        Assert.Equal(steps, Clock.FixedSteps.GetFrameCount());
    }

    [Fact]
    public void Only_real_timers_run_while_paused_and_all_run_while_hidden()
    {
        owner.After(0.1f, () => Note("game"));
        owner.Every(0.1f, () => Note("real"), Clock.Real);
        Observable.TimerFrame(5, Clock.FixedSteps).Subscribe(_ => Note("fixed")).AddTo(owner);
        Observable.Timer(TimeSpan.FromSeconds(0.1)).Subscribe(_ => Note("stream")).AddTo(owner);
        owner.Hide();

        Clock.Scale = 0;
        Step(10);
        Saw("real", "real");

        Clock.Scale = 1;
        Step(4);
        Saw();
        Step();
        // The 10 paused frames counted for "real" alone, so the other three come due 5 frames
        // after the scale returns.
        Saw("fixed", "game", "stream", "real");
    }

    [Fact]
    public void A_routine_begins_at_once_and_waits_as_it_is_told()
    {
        var answer = new TaskCompletionSource();
        // The routine waits for whatever a step returns, be it a nested routine, a wait or a task.
        // Note returns null, so ?? hands over the task.
        var routine = owner.Run(Steps(
            () => Note("start"),
            () => Steps(() => Note("nested")),
            () => Wait.Seconds(0.1f),
            () => Note("timed") ?? answer.Task,
            () => Note("answered")));
        Saw("start");

        Step();
        Saw("nested");
        Step(5);
        Saw();
        Step(9);
        Saw("timed");

        answer.SetResult();
        Step(2);
        Saw("answered");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Hiding_stops_routines_for_good_and_a_name_stops_only_its_own()
    {
        owner.Run(Steps(() => null, () => Note("named")), "reveal");
        owner.Run(Steps(() => null, () => Note("first"), () => Note("second")));
        owner.StopRoutines("reveal");
        Step();

        owner.Hide();
        owner.Show();
        Step(3);
        // Hide ended the second routine between its two notes, and Show does not revive it.
        Saw("first");
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_frees_whoever_waits_for_it()
    {
        var failing = owner.Run(Steps(() => null, () => throw new InvalidOperationException()));
        // This routine waits on the failing one and would hang if an exception did not count as
        // its end.
        owner.Run(Steps(() => failing, () => Note("free")));
        Step(3);

        Saw("free");
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void A_watcher_reports_its_first_sample_in_the_next_frame_and_then_only_changes()
    {
        var second = 0;
        owner.Watch(() => second, value => Note($"{value}"));
        Saw();
        Step(3);
        second = 1;
        Step(3);
        Saw("0", "1");
    }

    [Fact]
    public async Task Work_from_other_threads_runs_in_order_in_the_next_frame()
    {
        // Tracking the task makes WhenIdle wait until both posts are queued; they still run only
        // in the next Step.
        _ = Background.Track(Task.Run(() =>
        {
            Dispatcher.Post(() => Note("a"));
            Dispatcher.Post(() => Note("b"));
        }));
        await Background.WhenIdle();
        Saw();
        Step();
        Saw("a", "b");
    }
}
