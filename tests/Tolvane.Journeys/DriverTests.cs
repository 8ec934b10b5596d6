using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>Every journey trusts the driver to tap only what a player could, and to notice what is wrong.</summary>
public sealed class DriverTests : Journey
{
    static readonly TextStyle Letters = new(20);

    readonly List<string> tapped = [];

    [Fact]
    public void A_tap_finds_its_target_by_text_name_or_field_and_scrolls_or_pans_to_it()
    {
        SignIn(SampleAccount.New);
        var view = new SampleView();
        var list = new RecyclingList(() => Button(""), cellLength: 50) { TotalCount = 200 };
        list.CellBound += (cell, index) => cell.GetInChildren<Label>()!.Text = $"row {index}";
        Stage.Root.Add(new TrackingCamera(Screen.DesignHeight, Rect.Around(Vector2.Zero, new Vector2(6000, 720))));
        Stage.Root.Add(Button("far").At(2500, 300));
        game.Show(Flow.Column(
            new Label(Letters, "Sell"),
            Flow.Row(Button("Sell"), view.held = Button("by field"),
                Button("twin").Named("Twin"), Button("second twin").Named("Twin")),
            new Node("Shop") { Button("by path").Named("Twin") },
            new ScrollView(Flow.Column(new Node().High(900), Button("low"))).High(120),
            list.High(200)).At(Anchor.Centre).With(view));
        list.RefillCells();

        game.Tap("Sell");
        game.Tap("held");
        game.Tap("Twin", index: 1);
        game.Tap("Shop/Twin");
        game.Tap("low");
        game.Tap("row 150");
        game.Tap("far");

        Assert.Equal(["Sell", "by field", "second twin", "by path", "low", "row 150", "far"], tapped);
    }

    [Theory]
    [InlineData("Buy", "it is covered by Dimmer")]
    [InlineData("Locked", "it is not interactable")]
    [InlineData("Hidden", "Nothing that is shown is called \"Hidden\"")]
    public void A_tap_that_a_player_could_not_make_fails_and_says_why(string target, string reason)
    {
        SignIn(SampleAccount.New);
        game.Show(new Canvas
        {
            Button("Buy"),
            new Box(Color.Black).Fill().Blocking().Named("Dimmer"),
            Button("Locked").At(0, 100).Set(button => button.Interactable = false),
            Button("Hidden").Hidden(),
            Button("Close").At(0, -100),
        });

        string message = Assert.Throws<DriverException>(() => game.Tap(target)).Message;

        Assert.Contains(reason, message);
        Assert.Contains("640,460  (Button) \"Close\"", message);
        Assert.Empty(tapped);
    }

    [Fact]
    public void Logged_errors_flawed_texts_and_a_drifting_mirror_are_noticed()
    {
        SignIn(SampleAccount.Rich);
        game.CheckMirror();

        Log.Error("Out of cheese");
        Assert.Contains("Out of cheese", Assert.Throws<DriverException>(game.Step).Message);

        game.Show(Flow.Column(
            new Label(Letters, "Key Not Found"), new Label(Letters, "Far too long for this").Wide(30), new Image("No/Such")));
        Assert.Equal(3, game.Flaws().Count);

        var hero = game.User.user.inventory.heroes[0];
        hero.seedUid++;
        game.User.commonUI.SetWealthUI(CODE.GOLD, -1);
        Assert.Equal([$"inventory.heroes[{hero.uid}].seedUid", $"wallet[{CODE.GOLD}]"],
            Mirror.Differences(game).Select(line => line.Split(':')[0]));
        MirrorMayDiffer(".seedUid");
        MirrorMayDiffer("wallet");
    }

    [Fact]
    public void An_answer_arrives_before_time_moves_on_unless_it_is_held()
    {
        SignIn();
        var http = game.Get<HttpManager>();
        int answers = 0;
        void Ask() => http.FromCoroutine(() => http.Get<UserDTO>("/user/data", _ => answers++));

        Ask();
        game.Step();
        Assert.Equal(1, answers);

        var held = server.Faults.Hold("GET /user/data");
        Ask();
        game.Wait(5);
        Assert.Equal(1, answers);
        held.Release();
        game.Step();
        Assert.Equal(2, answers);
    }

    [Fact]
    public void A_script_types_and_taps_and_names_the_line_that_fails()
    {
        SignIn(SampleAccount.New);
        var field = new TextField(Letters);
        game.Show(Flow.Column(field.Wide(300), Button("Send it")).At(Anchor.Centre));
        var script = new StringReader("# a comment\ntype two words\ntap \"Send it\"\nfly");

        var failure = Assert.Throws<DriverException>(() => new PlayScript(game, TextWriter.Null).Run(script));

        Assert.Equal(("two words", "Send it"), (field.Text, Assert.Single(tapped)));
        Assert.StartsWith("Line 4, fly:", failure.Message);
    }

    Button Button(string caption)
    {
        var label = new Label(Letters, caption);
        return new Button { label }.Padded(10).Set(button => button.OnClick(() => tapped.Add(label.Text)));
    }

    sealed class SampleView : Component
    {
        public Button held = null!;
    }
}
