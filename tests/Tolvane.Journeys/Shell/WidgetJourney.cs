/*
 * Plays single interface widgets inside a running game and reads what they show. A test signs in,
 * puts its widget on the stage, changes what feeds it and lets game time pass where the widget
 * needs it. Several set Clock.Scale to zero first, so that only behaviour independent of scaled
 * time can pass.
 */
using System.Numerics;
using Tolvane.Manager;
using Tolvane.UI;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class WidgetJourney : Journey
{
    [Fact]
    public void A_red_dot_shows_the_last_waiting_count_and_keeps_checking_while_the_game_stands_still()
    {
        SignIn();
        var gifts = new RedDotData(RedDotContent.friendGift) { active = true, count = 3 };
        var requests = new RedDotData(RedDotContent.friendRequest) { active = true, count = 1200 };
        ContentsManager.instance.AddReddotData(gifts);
        ContentsManager.instance.AddReddotData(requests);
        var dot = game.Show(new Node().WithRedDot(RedDotType.Count, gifts.content, requests.content)).GetInChildren<RedDot>()!;
        // The later of the two contents wins. The counts are not added up, which would read 1,203.
        Assert.Equal((true, "1,200"), (dot.Shown, dot.Count.Text));

        (Clock.Scale, requests.active) = (0, false);
        // With the request inactive the dot falls back to the gift's count of 3, although scaled
        // time stands still. A little over a second is enough for its next look.
        game.Wait(1.1f);
        Assert.Equal((true, "3"), (dot.Shown, dot.Count.Text));

        gifts.active = false;
        game.Wait(1.1f);
        Assert.False(dot.Count.IsActive);
    }

    [Fact]
    public void A_parallax_view_takes_its_followers_along_and_is_found_where_it_was_left_unless_cleared()
    {
        SignIn();
        var (view, _) = Visit();
        var (hills, camera) = (Stage.Root.Add(new Node()), Stage.Root.Add(new Camera()));
        view.SetChild(new(hills, rate: 0.5f), new(null));

        // The camera goes against the move, to 300, and the hills follow at half rate: -300 * 0.5
        // = -150. The follower without a node must do no harm.
        view.Move(new Vector2(-300, 0));
        Assert.Equal((-150, 300), (hills.Position.X, camera.Position.X));

        (view, var memory) = Visit();
        // Visit builds a new scroll under the same key "map", so 300 can only come from the
        // remembered position.
        Assert.Equal(300, view.Offset);
        memory.Clear();
        (view, _) = Visit();
        Assert.Equal(0, view.Offset);
        view.Offset = 120;
        Assert.Equal(120, Visit().View.Offset);

        (ParallaxScroll View, ScrollPositionCashing Memory) Visit()
        {
            game.Open("Login");
            var scroll = new ParallaxScroll(new Node().Sized(3000, 100));
            var cashing = scroll.Content.AddComponent(new ScrollPositionCashing(scroll, "map"));
            return (game.Show(scroll), cashing);
        }
    }

    [Fact]
    public void A_toggles_followers_start_in_its_state_and_one_set_fades_while_the_other_jumps()
    {
        SignIn();
        Node lamp = new(), shade = new(), glow = new(), gloom = new();
        var fader = new ToggleAlphaInChilren([glow], [gloom]);
        var toggle = game.Show(new Toggle { lamp, shade, glow, gloom }
            .Sized(100).With(new ToggleActiveInChilren([lamp], [shade]), fader));
        Assert.Equal((false, true, 0, 1), (lamp.Shown, shade.Shown, glow.Alpha, gloom.Alpha));

        (Clock.Scale, toggle.IsOn) = (0, true);
        fader.Play(false);
        // The gloom has jumped to 0 while the glow is still at the start of its fade.
        Assert.Equal((true, false, 0, 0), (lamp.Shown, shade.Shown, glow.Alpha, gloom.Alpha));

        game.Wait(0.2f);
        Assert.Equal(1, glow.Alpha);
    }

    [Fact]
    public void A_fitted_text_keeps_its_width_and_grows_downwards()
    {
        SignIn();
        var label = game.Show(new Label(TextStyle.Body, "Short").Sized(200, 500).With(new TextFit()));
        float oneLine = label.Size.Y;

        label.Text = "A line that is far too long to fit in two hundred units";

        Assert.Equal(200, label.Size.X);
        // Measured in heights of one line, so that the font's size does not matter.
        Assert.InRange(label.Size.Y / oneLine, 2.5, 5);
    }

    [Fact]
    public void A_safe_canvas_keeps_its_content_clear_of_a_pretended_notch()
    {
        SignIn();
        var (content, overrider) = (new Node().Fill(), new CanvasPropertyOverrider(additionalSortingOrder: 3));
        var canvas = game.Show(new Canvas { content }.With(overrider));

        CanvasPropertyOverrider.TestIphoneX = true;
        overrider.UpdateCanvasProperty(10);

        var safe = content.ScreenBounds;
        // The additional order is added to the one passed in: 10 + 3.
        Assert.Equal(13, canvas.Order);
        Assert.Equal((-580, -320), (MathF.Round(safe.Left), MathF.Round(safe.Bottom)));
        // The box spans -580 to 572 across and -320 to 328 upwards, so its margins are not
        // symmetrical.
        Assert.Equal((1152, 648), (MathF.Round(safe.Width), MathF.Round(safe.Height)));
    }

    [Fact]
    public void The_frame_counter_writes_each_seconds_frames()
    {
        SignIn();
        var label = new Label(TextStyle.Body);
        game.Show(label.With(new FrameRate(label)));

        // Long enough for one whole second to be counted and written, at 50 or 51 frames.
        game.Wait(1.5f);

        Assert.Matches(@"^FPS - 5[01]\.00$", label.Text);
    }
}
