/*
 * Builds the nodes of the world map and fills the fields of WorldMapScene, WorldMapArea,
 * WorldMapAreaSimple and StageFlag with them. Build joins the map itself with the overview, which
 * starts hidden. The stones of an area are empty points; WorldMapArea.InitArea later plants a flag
 * on each, made from the template here. Visibility, sprites of lit flags and most handlers are
 * left to those components.
 */
using Tolvane.Art.Places;
using Tolvane.MVP;
using Tolvane.Utils;

namespace Tolvane.Scene.WorldMap;

/// <summary>The look of the world map: an area with its flags and controls, and the overview's cards.</summary>
static class WorldMapLayout
{
    const float TabsWidth = 372, ArrowSize = 58, CardWidth = 360, CardHeight = 244, PulseSeconds = 0.6f, FadeSeconds = 0.2f;

    // Heights above a stage's stone.
    const float FlagRise = 38, BossRise = 50, LockRise = 12, PlateRise = -25, StarsRise = -2, PointerRise = 112;
    const float TapWidth = 104, TapHeight = 124, LitFlagScale = 1.15f, Halo = 190;

    /// <summary>
    /// The order matters: StageFlag and WorldMapArea find their images by the difficulty's number
    /// less one.
    /// </summary>
    static readonly Enums.BattlesDifficulty[] Difficulties =
        [Enums.BattlesDifficulty.Normal, Enums.BattlesDifficulty.Hard, Enums.BattlesDifficulty.Hell];

    static IEnumerable<int> Areas => Enumerable.Range(1, WorldAtlas.AreaCount);

    public static Node Build(WorldMapScene map) =>
        new Node { (map.goWorld = World(map)), (map.goWorldSimple = Overview().Hidden()) }.With(map);

    /// <summary>
    /// The path ties this method to WorldMapArea.InitArea, which instantiates the flag by it.
    /// </summary>
    [Template(StageFlag.Path)]
    static Node Flag()
    {
        var flag = new StageFlag();
        flag.flag_images = [.. Difficulties.Select(level => new Image($"Sprite/Lobby/flag_{level}").At(0, FlagRise))];
        // These go on the plate with the stage's number, so the plate alone pulses while the flag
        // stands still.
        flag.pulse = [Swinging(new TweenAlpha(1, 0.8f, PulseSeconds)), Swinging(new TweenScale(1, 1.15f, PulseSeconds))];
        flag.stage_txt = new Label(TextStyle.Body).Centred();
        // Rise and size grow by the same factor, as if the flag were scaled from the stone: its
        // centre moves from 38 to 43.7.
        flag.litFlag = new Image().At(0, FlagRise * LitFlagScale).Scaled(LitFlagScale);
        // The tap area is raised by LockRise and its content lowered by as much, so the heights
        // inside still count from the stone: a flag at 38 ends up at 38 - 12 + 12. The rays are
        // listed first to lie behind the flags.
        flag.button = new TapArea(new Node().Holding(
        [
            flag.BossEffect = Decor.Rays(Halo * 1.5f).At(0, BossRise),
            .. flag.flag_images,
            flag.OnFlag = new Node
            {
                Decor.Rays(Halo).At(0, FlagRise / 2),
                flag.litFlag,
                Decor.Icon("arrow_down", Sizes.IconL).At(0, PointerRise).Bobbing(),
            },
            flag.Goboss = new Image("Sprite/Lobby/boss_mark").At(0, BossRise),
            flag.GoLock = Decor.Icon("lock", Sizes.IconM + Space.S).At(0, LockRise),
            new Plate { flag.stage_txt }.Padded((Space.M, 0)).At(0, PlateRise).With(flag.pulse),
            flag.star_icons = new Rating(size: Sizes.IconS).At(Anchor.Centre, y: StarsRise),
        ]).At(0, -LockRise)).Sized(TapWidth, TapHeight).At(0, LockRise);
        return flag.button.With(flag);
    }

    static Node World(WorldMapScene map)
    {
        // Made before the buttons, since each button holds its own mark: area 1 takes focus[0].
        map.focus = [.. Areas.Select(_ => Decor.Highlight().Named("focus"))];
        map.btn = [.. Areas.Select(area => AreaButton(area).Holding(map.focus[area - 1]))];
        map.goLock = [Padlock(), Padlock()];
        map.Level = [.. Difficulties.Select(level => new Tab($"worldmap_difficulty:{level}:name").Named($"{level}"))];
        // Normal has no padlock. Skipping its tab pairs Hard with the first and Hell with the
        // second.
        foreach (var (toggle, mark) in map.Level.Skip(1).Zip(map.goLock))
            toggle.Add(mark);

        var title = new Ribbon();
        map.MapTitle_txt = title.Label;
        // The areas come before the title, the arrows and the bar, which are thus drawn over them.
        // All areas are built at once, each hidden.
        return new Canvas(Orders.Scene) { Ink = Palette.Cream }.Holding(
        [
            new Box(Palette.Night).Fill(),
            .. Areas.Select(Area),
            title.At(Anchor.Top, y: -Sizes.TopBar),
            map.leftBtn = Buttons.Icon("arrow_left", ButtonLook.Timber, ArrowSize).At(Anchor.Left, Space.XS),
            map.rightBtn = Buttons.Icon("arrow_right", ButtonLook.Timber, ArrowSize).At(Anchor.Right, -Space.XS),
            new Glass
            {
                Flow.Row(Space.S,
                    map.LobbyBtn = Buttons.Cancel("worldmap_town:name").WithIcon("home").Small(),
                    map.simpleMapBtn = Buttons.Secondary("worldmap_overview:name").WithIcon("globe").Small(),
                    Flow.Row(Space.M, map.btn).Centred().Grow(),
                    new TabBar(map.Level).Wide(TabsWidth)),
            }.Set(bar => bar.MaxWidth = Sizes.WidestPage).Padded((Space.M, Space.S)).Fill(Axes.X).Margined(Space.S)
                .At(Anchor.Bottom),
        ]);
    }

    static Node Area(int number)
    {
        // The stones stay in the order of their stages here, because InitArea numbers the flags by
        // index; only the drawing order below is sorted by height.
        var area = new WorldMapArea(number)
        {
            MapBg = [.. Difficulties.Select(level => WorldAtlas.Paint(number, level))],
            stones = [.. Enumerable.Range(1, WorldMapPresenter.StageMAX).Select(stage => Stone(number, stage))],
        };

        // What stands lower on the map is nearer, and so in front.
        return new Node($"area{number}") { Size = WorldAtlas.Size }
            .Holding([.. area.MapBg, .. area.stones.OrderByDescending(stone => stone.Position.Y)])
            .With(area, new TweenAlpha(0.5f, 1, FadeSeconds) { PlaysWhenShown = true })
            .Hidden();
    }

    static Node Stone(int area, int stage)
    {
        // The atlas measures from the top left corner with y downwards, the nodes from the centre
        // with y upwards. On a map of 1000 by 600, the point (700, 100) gives (200, -200) and is
        // placed at (200, 200), right of the centre and above it.
        var painted = WorldAtlas.StagePosition(area, stage) - WorldAtlas.Size / 2;
        return new Node($"stage{stage}").Sized(0).At(painted.X, -painted.Y);
    }

    /// <summary>
    /// The minimum width is cleared so that the narrow fixed width can take effect.
    /// </summary>
    static Button AreaButton(int area) =>
        new GameButton(ButtonLook.Night).Small().Named($"btn_area{area}").Set(button =>
        {
            (button.Label.Text, button.MinWidth, button.Width) = ($"{area}", 0, Sizes.ButtonM);
        });

    static Node Padlock() => Decor.Icon("lock").At(Anchor.TopRight, Space.XS, Space.M).Floating().Hidden();

    /// <summary>
    /// Rows of three, each centred, so a shorter last row stands in the middle: seven areas would
    /// give 3, 3 and 1.
    /// </summary>
    static Node Overview() =>
        new Page("WarRoom",
            Flow.Column(Space.L, Areas.Chunk(3).Select(row => Flow.Row(Space.XL, row.Select(AreaCard)).Centred())).Centred());

    static Node AreaCard(int number)
    {
        // Sits on the highlight alone, whose node RefrashAreaData shows for the current area and
        // hides for the others. Hiding it leaves the rest of the card in view.
        var glimmer = new TweenColor(Color.White, Palette.Ember.Lighter(0.6f), PulseSeconds) { PlaysWhenShown = true };
        var card = new WorldMapAreaSimple(number) { tweencolor = Swinging(glimmer) };
        card.button = new TapArea(new Card
        {
            Flow.Column(Space.XS,
                card.thumb = new Image(WorldAtlas.AreaSprite(number)) { Fit = ImageFit.Cover }.Grow(),
                Flow.Row(Space.S,
                    new Plate { new Label(TextStyle.Heading, $"{number}") }.Padded((Space.M, 0)),
                    card.title = new Label(TextStyle.Heading))),
            Decor.Highlight().With(card.tweencolor),
        });
        return card.button.Sized(CardWidth, CardHeight).Named($"simple_area{number}").With(card);
    }

    /// <summary>
    /// Changes the tween it is given and returns the same one, so that the call can wrap a tween
    /// where it is created.
    /// </summary>
    static Tween Swinging(Tween tween)
    {
        (tween.Style, tween.Ease) = (TweenStyle.PingPong, Ease.InOutSine);
        return tween;
    }
}
