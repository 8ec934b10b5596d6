/*
 * Tests how the container fills constructor parameters and [Inject] members from global and scene
 * bindings, above all when a component and a plain class need each other. Presenter and View form
 * that cycle: both note their Init, and View.OnCreated notes "view created" only if its presenter
 * already points back at it. Saw then checks the order of the notes.
 */
namespace Tolvane.Platform.Tests.Injection;

public class ContainerTests : EngineTest
{
    [Fact]
    public void A_scene_binding_hides_the_global_one_from_the_scene_only()
    {
        Stage.Global.Bind<string>().FromInstance("global");
        Stage.Global.Bind<string>("Json").FromInstance("json");
        Stage.Global.Bind<Reader>();
        var scene = new Container(Stage.Global);
        scene.Bind<string>().FromInstance("scene");

        // Create builds a new Reader from the scene's bindings and falls back to the global
        // "json"; Resolve reaches the shared Reader bound globally, which sees only global texts.
        Assert.Equal(("scene", "json"), scene.Create<Reader>().Texts);
        Assert.Equal(("global", "json"), scene.Resolve<Reader>().Texts);
        Assert.Same(scene.Resolve<Reader>(), Stage.Global.Resolve<Reader>());
    }

    [Fact]
    public void A_view_and_its_presenter_may_need_each_other_and_the_presenter_is_ready_first()
    {
        Stage.Enter("Scene", new CycleInstaller(Events));

        Saw("presenter init", "view init", "view created");
        Assert.Same(Stage.Find<View>(), Stage.Container.Resolve<Presenter>().View);
    }

    [Fact]
    public void A_bound_template_is_created_only_when_its_whole_cycle_is_filled()
    {
        Templates.Register("Prefab/View", () => new Node { new Node().With(new View(Events)) });
        Stage.Global.Bind<List<string>>().FromInstance(Events);
        Stage.Global.Bind<View>().FromTemplate("Prefab/View", "Named");
        Stage.Global.Bind<Presenter>();

        Stage.Global.Resolve<Presenter>();

        // The template is built while the presenter is still being made, so the view's Init comes
        // first here, the reverse of a view found in a scene.
        Saw("view init", "presenter init", "view created");
        Assert.Same(Stage.Persistent, Stage.Find("Named")!.Parent);
    }

    [Fact]
    public void A_factory_mixes_its_argument_with_bindings_and_a_missing_binding_names_who_needs_it()
    {
        Stage.Global.Bind<Factory<List<string>, Presenter>>();
        var factory = Stage.Global.Resolve<Factory<List<string>, Presenter>>();
        Assert.Equal("Nothing is bound for View, which Presenter needs.",
            Assert.ThrowsAny<Exception>(() => factory.Create(Events)).Message);

        Stage.Global.Bind<View>().FromInstance(new View([]));
        // The bound view needs a presenter too. That one writes to a list of its own, so Events
        // holds only the two that the factory made.
        Stage.Global.Bind<Presenter>().From(() => new Presenter([]));
        Assert.NotSame(factory.Create(Events), factory.Create(Events));
        Saw("presenter init", "presenter init");
    }

    sealed class Reader(string plain)
    {
        [Inject("Json")] readonly string json = "";

        public (string, string) Texts => (plain, json);
    }

    sealed class Presenter(List<string> events)
    {
        /// <summary>
        /// Two constructors could not each wait for the other's object, so the cycle is closed
        /// through properties set after construction.
        /// </summary>
        [Inject] public View View { get; set; } = null!;

        [Inject]
        void Init() => events.Add("presenter init");
    }

    sealed class View(List<string> events) : Component
    {
        [Inject] Presenter Presenter { get; set; } = null!;

        [Inject]
        void Init() => events.Add("view init");

        protected internal override void OnCreated() => events.Add(Presenter.View == this ? "view created" : "half filled");
    }

    sealed class CycleInstaller(List<string> events) : SceneInstaller
    {
        public override void InstallBindings()
        {
            Bind<View>().FromScene();
            Bind<Presenter>().From(() => new Presenter(events));
        }

        protected internal override Node BuildScene() => new Node().With(new View(events));
    }
}
