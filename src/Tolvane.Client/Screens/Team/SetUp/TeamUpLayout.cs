/*
 * Builds the node tree of the team screen: the team tabs, the stage for the squad, the roster
 * under it and three hidden popups. Each control is stored in its field of the scene by the
 * expression that adds it to the tree, and the scene is attached last, when those fields are
 * filled. The squad's figures and the arrows are not made here but added by the scene at run time.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

static class TeamUpLayout
{
    public const string ArrowPath = "Prefab/Team/Arrow";

    const float CategoryWidth = 560, ArrowLift = 125, BobSeconds = 0.4f;
    const float StageWidth = 1160, StageHeight = 330;

    // Where each row's spots are measured from, seen from the middle of the stage.
    static readonly Vector2 BackRow = new(-305, 78), FrontRow = new(95, 108), Air = new(-170, 85);

    /// <summary>
    /// The order must match HeroCategory, CommanderCategory and TowerCategory, because Roster picks
    /// the tabs by those indices.
    /// </summary>
    static readonly (string Key, string Icon)[] Categories =
        [("team_heroes", "person"), ("commander", "crown"), ("tower", "cannon")];

    public static Node Build(TeamUpScene scene) =>
        new Node
        {
            new Page("WarRoom", Flow.Column(
                scene.teamTypeToggleList = new TabBar(Enum.GetValues<Enums.TeamType>().Select(TeamTab)),
                new Node
                {
                    Squad(scene).At(Anchor.Bottom),
                    Flow.Row(Space.M,
                        new PowerPlate().Set(plate => scene.totalPower = plate.Value.Named("TotalPower")),
                        scene.autoTeamUp = Buttons.Primary("team_auto:name").WithIcon("auto").Named("Auto"))
                        .At(Anchor.TopRight).Margined((0, Space.S)),
                }.Grow(),
                Roster(scene))),
            TeamInfoLayouts.Build(scene.heroInfo = new TeamHeroInfo()),
            TeamInfoLayouts.Build(scene.commanderInfo = new TeamCommanderInfo()),
            TeamInfoLayouts.Build(scene.towerInfo = new TeamTowerInfo()),
        }.With(scene);

    /// <summary>
    /// The name of the type makes the caption's key, so a new type needs a text of its own, while
    /// its icon falls back to the flag.
    /// </summary>
    static Tab TeamTab(Enums.TeamType type)
    {
        string icon = type switch
        {
            Enums.TeamType.arena => "trophy",
            Enums.TeamType.daily_dungeon => "skull",
            Enums.TeamType.rumble => "swords",
            _ => "flag",
        };
        return new Tab($"team_tab_{type}:name", $"Sprite/Icon/Ui/{icon}").Named($"{type}");
    }

    static Node Squad(TeamUpScene scene) =>
        new Node
        {
            new Image("Sprite/Team/dais").Wide(StageWidth).At(Anchor.Bottom, y: -Space.XL).Floating(),
            (scene.gridBack = Origin(BackRow)),
            (scene.glider = Origin(Air)),
            (scene.gridFront = Origin(FrontRow)),
        }.Sized(StageWidth, StageHeight);

    /// <summary>
    /// A point without size, so whatever is put under it is placed by its offset from that point.
    /// The front row's point, for one, lies 95 right of the stage's middle and 108 up.
    /// </summary>
    static Node Origin(Vector2 place) => new Node().Sized(0).At(place.X, place.Y);

    static Node Roster(TeamUpScene scene)
    {
        // Category is called once for each entry, in order, so the captions in txtSelect have the
        // same indices as the tabs.
        scene.teamCategory = new TabBar(Categories.Select(category => Category(scene, category.Key, category.Icon)));
        (scene.objCommander, scene.objTower) =
            (scene.teamCategory.Tabs[TeamUpScene.CommanderCategory], scene.teamCategory.Tabs[TeamUpScene.TowerCategory]);
        // Relies on the order of the enum: jobs declared after glider get no tab.
        var jobs = Enum.GetValues<Enums.Job>().Where(job => job <= Enums.Job.glider);
        return new Panel
        {
            Flow.Column(Space.S,
                Flow.Row(Space.L,
                    scene.teamCategory.Wide(CategoryWidth),
                    new Node
                    {
                        (scene.heroCategoryTabList = new TabBar(jobs.Select(job => JobTab(scene, job)))),
                        (scene.bottomTabDim = new Box(Palette.Parchment.WithAlpha(0.7f)).Fill().Floating().Blocking().Hidden()),
                    }.Grow()),
                new Well
                {
                    (scene.scrollRect = new RecyclingList(() => Cell(scene), Sizes.SlotL + Space.S, axis: Axes.X))
                        .High(Sizes.SlotL + Space.M),
                    (scene.noUnits = Labels.Body("team_no_heroes:description").Hidden()),
                }.Padded((Space.S, Space.XS))),
        };
    }

    /// <summary>
    /// Besides returning the tab it adds the caption to the scene's list, so a second call for the
    /// same category would leave a caption there that belongs to no tab in use.
    /// </summary>
    static Choice Category(TeamUpScene scene, string key, string icon)
    {
        var caption = Labels.Body($"{key}:name");
        scene.txtSelect.Add(caption);
        // The captions of the categories that are off are a faint grey, so their plate is a deep one, to stand out against.
        var plate = new Plate { Flow.Row(Space.XS, Decor.Icon(icon), caption).Centred() }.Padded(Space.XS);
        plate.Color = Palette.Deep;
        return new Choice(plate)
            .Margined((Space.XS, 0)).Named($"Category_{key}");
    }

    static Tab JobTab(TeamUpScene scene, Enums.Job job)
    {
        var tab = new Tab(picture: $"Sprite/Icon/Job/{job}").Named($"Job_{job}");
        // Only jobs with a gate get a cover, which are titan, assassin, trapper and glider.
        // Whether the gate is shut is not tested here, as that depends on the team and on the
        // stages that are open.
        if (JobGate.Of(job) is not null)
        {
            var cover = new Box(Palette.Dimmer, Space.M) { Decor.Icon("lock") }.Fill();
            // The cover is a button of its own over the tab and is kept under its job, so the
            // scene can reach it without searching the tree.
            scene.jobLocks[job] = tab.Add(new Button { cover }.Fill().Floating().Named("lock"));
        }
        return tab;
    }

    /// <summary>
    /// Makes an empty cell for the recycling list, which asks for one whenever it needs it.
    /// TeamHeroItem.ScrollCellIndex fills it later and decides whether the lock and the flag show,
    /// so both have to be in their fields by then.
    /// </summary>
    static Node Cell(TeamUpScene scene)
    {
        var cell = new TeamHeroItem(scene);
        cell.slot = new ItemSlot(Sizes.SlotL).Holding(
            cell.RedLock = Decor.Icon("lock").Set(icon => icon.Color = Palette.Ember).At(Anchor.Left),
            cell.inTeam = new Box(Palette.Leaf, Sizes.IconL) { OutlineWidth = 2, OutlineColor = Palette.Ink }
                .Holding(Decor.Icon("flag", Sizes.IconS)).Padded(Space.XS).At(Anchor.TopRight).Named("InTeam"));
        return new Node { (cell.heroClickButton = new TapArea(cell.slot).Named("Unit")) }.With(cell);
    }

    /// <summary>
    /// The icon sits in a node of its own, 125 up, so the tween can move the outer node without
    /// undoing that lift. Both ends of the tween are blank here, and
    /// DisplaySelectArrowToReplaceHero sets them for the figure that gets the arrow.
    /// </summary>
    [Template(ArrowPath)]
    static Node Arrow() =>
        new Node { Decor.Icon("arrow_down", Sizes.IconL).At(0, ArrowLift).Floating() }.Floating().Named("Arrow")
            .With(new TweenPosition(default, default, BobSeconds)
            {
                Ease = Ease.InOutSine,
                Style = TweenStyle.PingPong,
                PlaysWhenShown = true,
            });
}
