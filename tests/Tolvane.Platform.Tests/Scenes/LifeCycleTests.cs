/*
 * Tests the life of nodes and components from injection to destruction, and the stage's scene
 * loading, lookups, templates and idle cost. Probe makes a Watcher, a component that notes the
 * hooks it receives and may act from within one chosen hook. Step then runs frames, and Saw
 * compares the notes made since the last check, in order.
 */
using SkiaSharp;

namespace Tolvane.Platform.Tests.Scenes;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_tree_is_injected_then_created_then_enabled_and_starts_only_in_the_next_frame()
    {
        var tree = new Node { new Node().With(Probe("child")), new Node().Hidden().With(Probe("hidden")) }.With(Probe("parent"));
        Saw();

        Stage.Root.Add(tree);
        // Hidden nodes are injected but not created. Each phase runs through the whole tree,
        // parents first, before the next begins, so an OnCreated may rely on injection being
        // finished everywhere in the tree.
        Saw("parent injected", "child injected", "hidden injected",
            "parent created", "child created", "parent enabled", "child enabled");

        Step();
        Saw("parent first", "child first", "parent fixed", "child fixed", "parent frame", "child frame");
    }

    [Fact]
    public void Showing_and_hiding_fire_at_once_and_only_on_a_real_change()
    {
        var child = new Node().Hidden().With(Probe("it"));
        var parent = Stage.Root.Add(new Node { child }.Hidden());
        child.Show();
        // The child is now shown but its parent is not, so nothing follows the injection that came
        // with being added.
        Saw("it injected");

        parent.Show();
        parent.Show();
        Saw("it created", "it enabled");

        parent.Hide();
        child.Hide();
        child.Show();
        Step();
        // Beneath a hidden parent the child's own Hide and Show change nothing that can be seen,
        // so they add no notes.
        Saw("it disabled");

        parent.Show();
        Step();
        // OnFirstFrame comes only now, because no frame ran during the child's first spell of
        // being enabled.
        Saw("it enabled", "it first", "it fixed", "it frame");
    }

    [Fact]
    public void A_popup_that_hides_itself_when_created_is_never_enabled()
    {
        Stage.Root.Add(new Node().With(Probe("popup", ("created", node => node.Hide()))));
        Step();
        Saw("popup injected", "popup created");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_ends_timers_and_subscriptions()
    {
        var probe = Probe("it", ("fixed", node => node.Destroy()));
        var hidden = new Node().Hidden().With(Probe("never shown"));
        var node = Stage.Root.Add(new Node { hidden }.With(probe));
        probe.After(0.1f, () => Note("timer"));
        hidden.Own(R3.Disposable.Create(() => Note("disposed")));
        // Drops the notes of injection and creation, so that the check below covers the steps
        // alone.
        Events.Clear();

        Step(10);
        // OnFrame still runs in the frame whose fixed step called Destroy. The hidden probe was
        // never created and so reports no destruction, yet what its node owns is disposed. The
        // timer was due after 5 of the 10 frames and ended with its node.
        Saw("it first", "it fixed", "it frame", "it disabled", "it destroyed", "disposed");
        Assert.Empty(Stage.Root.Children);

        // A destroyed node cannot be put back: SetParent leaves the root empty.
        node.SetParent(Stage.Root);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void An_exception_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        // The failing probe sits before the good one on the same node, so a frame cut short by the
        // exception would lack "good frame".
        Stage.Root.Add(new Node().With(Probe("bad", ("frame", _ => throw new InvalidOperationException("boom"))), Probe("good")));
        Step();

        Assert.Contains("good frame", Events);
        Assert.Equal("boom", Assert.Single(Errors).Message);
        Errors.Clear();
    }

    [Fact]
    public void A_held_load_keeps_the_old_scene_and_unloads_it_before_the_new_one_is_created()
    {
        Stage.Enter("Old", new Fixed(new Node().With(Probe("old"))));
        var kept = Stage.Persistent.Add(new Node("kept"));
        Stage.Unloaded += left => Note($"unloaded {left} in {Stage.SceneName}");
        Stage.Loaded += scene => Note($"loaded {scene}");

        var load = Stage.LoadAsync("Announced");
        load.AllowActivation = false;
        Step(5);
        // While activation is held back, progress stops at 0.9 and the old scene stays current,
        // however many frames pass.
        Assert.Equal((0.9f, false, "Old"), (load.Progress, load.IsDone, Stage.SceneName));

        Events.Clear();
        load.AllowActivation = true;
        Step();
        // The stage still bears the old name when Unloaded fires, so its listeners can tell which
        // scene they are leaving.
        Saw("old disabled", "old destroyed", "unloaded Old in Old", "loaded Announced");
        Assert.True(load.IsDone);
        Assert.Same(kept, Stage.Find("kept"));
    }

    [Fact]
    public void Lookups_see_hidden_nodes_and_look_through_nameless_groups()
    {
        var title = new Label(new TextStyle(20)).Named("title").Tagged("pHpBar").Hidden();
        var root = Stage.Root.Add(new Node { new Node("Canvas") { new Node { new Node("Play") { title } } } });

        // The group between Canvas and Play has no name and is passed over. Play has one, so a
        // path that leaves it out finds nothing.
        Assert.Same(title, root.Find("Canvas/Play/title"));
        Assert.Null(root.Find("Canvas/title"));
        Assert.Same(title, Stage.FindByTag("pHpBar"));
        Assert.Same(title, Stage.Find<Label>());
    }

    [Fact]
    public void A_clone_is_built_anew_with_components_of_its_own()
    {
        Templates.Register("Prefab/Thing", () => new Node().With(Probe("it")));
        var original = Stage.Container.Instantiate("Prefab/Thing").At(5, 6);
        var twin = original.Clone();

        // The name is the last part of the template's path, and the clone also takes over the
        // position set after creation.
        Assert.Equal(("Thing", new Vector2(5, 6)), (twin.Name, twin.Position));
        Assert.NotSame(original.Get<Watcher>(), twin.Get<Watcher>());
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var list = new RecyclingList(() => new Button { new Label(new TextStyle(20) { Outline = 2 }, "<b>row</b>") }, 50)
        { TotalCount = 99 };
        var spinning = new Image(Sprite.FromSvg("dot",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 9 9'><circle r='9'/></svg>"))
            .With(new TweenRotation(0, 360, 1) { Style = TweenStyle.Loop, PlaysWhenShown = true });
        OnScreen(Flow.Row(list.Fill(), spinning, new Box(Color.White, 4).Sized(20)));
        list.RefillCells();
        // Due every 5 frames, so it fires within the 20 that are measured and its cost is counted.
        list.Every(0.1f, static () => { });
        list.Watch(() => list.Offset, static _ => { });
        list.Run(Steps(() => Wait.Seconds(100)));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.PixelWidth, Screen.PixelHeight));
        var canvas = surface.Canvas;

        long Frames(int count)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < count; i++)
            {
                Engine.Step();
                Engine.Draw(canvas);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // These frames let caches and objects made on first use settle, so that the next 20 show
        // only the steady cost.
        Frames(10);
        Assert.Equal(0, Frames(20));
    }

    /// <summary>
    /// Without a reaction the tuple's Hook is null, which equals no hook name, so the missing Do is
    /// not called.
    /// </summary>
    Watcher Probe(string name, (string Hook, Action<Node> Do) reaction = default) =>
        new(hook => Note($"{name} {hook}"), reaction);

    sealed class Watcher(Action<string> report, (string Hook, Action<Node> Do) reaction) : Component
    {
        [Inject]
        void Init() => Hear("injected");

        protected internal override void OnCreated() => Hear("created");
        protected internal override void OnEnabled() => Hear("enabled");
        protected internal override void OnFirstFrame() => Hear("first");
        protected internal override void OnFixedStep() => Hear("fixed");
        protected internal override void OnFrame() => Hear("frame");
        protected internal override void OnDisabled() => Hear("disabled");
        protected internal override void OnDestroyed() => Hear("destroyed");

        void Hear(string hook)
        {
            // The report comes before the reaction, so notes that the reaction causes follow the
            // hook that set it off.
            report(hook);
            if (hook == reaction.Hook)
                reaction.Do(Node);
        }
    }

    /// <summary>
    /// Binds and builds the very tree it was given, so a test can hand a ready-made scene to
    /// Stage.Enter.
    /// </summary>
    class Fixed(Node tree) : SceneInstaller
    {
        public override void InstallBindings() => Bind<Node>().FromInstance(tree);

        protected internal override Node BuildScene() => tree;
    }

    /// <summary>
    /// LoadAsync is given only a name and finds this installer through the attribute; the string in
    /// both places must match.
    /// </summary>
    [Installs("Announced")]
    sealed class Announced() : Fixed(new Node());
}
