/*
 * Checks tweens by stepping the engine by hand, then comparing the node's values and the notes
 * left by callbacks. xUnit builds the class anew for each test, so each starts with its own node.
 * Saw lists the notes expected since the Saw before it.
 */
namespace Tolvane.Platform.Tests.Tweens;

public class TweenTests : EngineTest
{
    readonly Node node;

    public TweenTests() => node = Stage.Root.Add(new Node());

    [Fact]
    public void A_tween_waits_turns_round_where_it_is_and_ends_exactly_even_while_paused()
    {
        var fade = node.AddComponent(new TweenAlpha(0, 1, 0.2f) { Ease = Ease.Linear, Delay = 0.1f });
        fade.ForwardFinished += () => Note("forward");
        fade.ReverseFinished += () => Note("reverse");
        fade.OnceFinished = () => Note("once");
        Clock.Scale = 0;
        Step(3);
        Assert.Equal(1, node.Alpha);

        fade.PlayForward();
        // At 0.02 s a frame, five frames use up the delay and four run 0.08 of the 0.2 s, hence
        // 0.4.
        Step(5 + 4);
        Assert.Equal(0.4f, node.Alpha, 0.001f);

        fade.Toggle();
        // Turning round waits out the delay again, then four frames take 0.4 back to 0.
        Step(5 + 4);
        Saw("reverse", "once");

        fade.Toggle();
        Step(50);
        Saw("forward");
        Assert.Equal((1, false), (node.Alpha, fade.IsPlaying));
    }

    [Fact]
    public void One_that_plays_when_shown_starts_over_at_each_show()
    {
        node.AddComponent(new TweenScale(0, 1, 0.1f) { PlaysWhenShown = true });
        Step(10);
        node.Hide();
        node.Show();
        Assert.Equal(Vector2.Zero, node.Scale);
        Step(10);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void A_one_off_tween_replaces_the_last_of_its_kind_and_then_leaves()
    {
        node.MoveTo(new Vector2(100, 0), 1).OnceFinished = () => Note("replaced");
        Step(5);
        node.MoveTo(new Vector2(0, 7), 0.1f).OnceFinished = () => Note("arrived");
        // Sixty frames outlast the first move's full second, so it would have noted "replaced" by
        // now if it still ran.
        Step(60);

        Saw("arrived");
        Assert.Equal(new Vector2(0, 7), node.Position);
        Assert.Empty(node.Components);
    }
}
