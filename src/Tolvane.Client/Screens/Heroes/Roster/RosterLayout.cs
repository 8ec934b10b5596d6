using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

static class RosterLayout
{
    const float ColumnAlpha = 0.7f;

    // Room for a name of two lines, in every cell: a name that wraps, or one that shrinks to fit, keeps its row level.
    const int NameLines = 2;
    const float LineHeight = 1.28f;

    static readonly Enums.Job[] Jobs =
        [.. Enum.GetValues<Enums.Job>().Where(job => job is >= Enums.Job.warrior and <= Enums.Job.glider)];

    public static Node Build(HeroScene scene)
    {
        scene.heroSellPanel = new BatchPanel("sell", "sell", CODE.GOLD);
        scene.heroDecomPanel = new BatchPanel("decompose", "recycle", CODE.OPAL);
        scene.heroPosition.AddRange(Jobs.Select(_ => Flow.Column(Space.S).Aligned(Align.Centre)));
        return new Node
        {
            (scene.heroMainPanel = new Page("Barracks",
                Flow.Column(Space.S,
                    new Grid(Jobs.Length, Space.XS).Holding(Jobs.Select(Heading)),
                    new Node
                    {
                        Flow.Row(Space.XS, Jobs.Select(_ => new Glass { Alpha = ColumnAlpha }.Fill())),
                        new FadingRows(new Grid(Jobs.Length, Space.XS).Holding(scene.heroPosition).Padded((0, Space.S)),
                            scene.heroPosition).Margined((0, Space.XS)),
                    }.Grow(),
                    new Card(dark: true) { Actions(scene), scene.heroSellPanel, scene.heroDecomPanel }))),
            (scene.HelpInven = new HelpPanel("hero_help_roster:name", "hero_help_roster:description")),
            (scene.HelpDetail = new HelpPanel("hero_help_detail:name", "hero_help_detail:description")),
        }.With(scene);
    }

    static Node Heading(Enums.Job job) =>
        new Card(dark: true)
        {
            // The medal stands over the name, so that the name has the column's whole width in every language.
            Flow.Column(Space.XS,
                new Medal { Sprite = Sprites.Find($"Sprite/Icon/Job/{job}") },
                new Label(TextStyle.Caption with { Strong = true }).Keyed($"job_{job}:name")).Centred(),
        }.Padded(new Insets(Space.XS, Space.S, Space.XS, Space.M));

    static Node Actions(HeroScene scene) =>
        scene.actions = Flow.Row(Space.M,
            new Plate { Flow.Row(Space.S, Decor.Icon("person"), scene.TotalHeroAmount = new Label(TextStyle.Heading)) },
            scene.limitButton = Buttons.Icon("plus", ButtonLook.Leaf).Named("Expand"),
            Flow.Spacer(),
            scene.heroSellPanel.OpenButton,
            scene.heroDecomPanel.OpenButton,
            scene.teamButton = Buttons.Primary("hero_to_teams:name").WithIcon("flag"));

    [Template(HeroItem.Path)]
    static Node Cell()
    {
        var cell = new HeroItem { heroImage = new ItemSlot(Sizes.SlotL) };
        var pick = new PickMark();
        cell.checkBoxChecked = pick.Ticked;
        cell.heroImage.Holding(
            cell.tagInTeam = Decor.Icon("flag").At(Anchor.BottomLeft, y: Space.L),
            cell.golockOrigin = Decor.Icon("crown", Sizes.IconS).At(Anchor.Top, y: Space.XS),
            cell.unavilableTag = new Box(Palette.Dimmer, Space.M) { Decor.Icon("lock", Sizes.IconL) }.Fill().Hidden());
        return new Node
        {
            (cell.heroClickButton = new TapArea(
                Flow.Column(cell.heroImage,
                    // A name and its column's heading are as heavy as the English ones, in the bold face of Asian scripts.
                    cell.heroName = new Label(TextStyle.Caption with { Strong = true }).Wrapping().Centred()
                        .Sized(Sizes.SlotL + Space.L, NameLines * LineHeight * TextStyle.Caption.Size)))),
            (cell.checkBox = new TapArea(new Node { pick }).Fill().Named("Pick").Hidden()),
        }.With(cell);
    }

    /// <summary>
    /// The roster's window. Whatever the window's height, the view ends inside some row; a cell that the edge cuts fades, so
    /// that a name cut through its letters reads as the next row showing, as a card cut through its picture does.
    /// </summary>
    sealed class FadingRows(Node content, IReadOnlyList<Node> columns) : ScrollView(content)
    {
        // A cell is at its faintest once this share of it is out of sight: about the depth of a line of its name.
        const float FadedShare = 0.12f, Faintest = 0.3f;

        protected override void OnLateFrame()
        {
            base.OnLateFrame();
            var view = Bounds.Inset(Padding).Transformed(ToScreen);
            foreach (var cell in columns.SelectMany(column => column.Children))
            {
                var box = cell.ScreenBounds;
                var hidden = Math.Max(view.Bottom - box.Bottom, box.Top - view.Top);
                var faded = Math.Clamp(hidden / (FadedShare * box.Height), 0, 1);
                cell.Alpha = 1 - faded * (1 - Faintest);
            }
        }
    }
}
