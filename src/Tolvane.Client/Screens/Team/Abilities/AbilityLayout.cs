/*
 * Builds the node tree of the ability scene: the board with its line ends and comets, the ledger
 * of points, and the popups. While the tree is built, the labels, buttons and lists are stored
 * straight into the fields of the scene and its views, so these need no lookup later and must not
 * be used before Build has run. The board's grid starts empty; AbilityScene.Initialize fills it
 * with cells made from the template below. Texts that depend on the player are likewise left for
 * the scene to write.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Ability;

static class AbilityLayout
{
    const float BoardWidth = 760, BoardRise = 30, LedgerWidth = 360, ListHeight = 600, LabelWidth = 94, LabelHeight = 52;
    /// <summary>
    /// FlightLength becomes the width of a comet's node, which PlayArrowLine multiplies by the
    /// node's scale and passes to BoardGeometry.Flight. CometLength just sizes the picture inside
    /// it, which is shifted by half of that, 320, to put the head at the origin.
    /// </summary>
    const float FlightLength = 2000, FlightSeconds = 2.2f, CometLength = 640, PopSeconds = 0.4f, FaintAlpha = 0.45f;

    // The middle cell lies on a row, a column and both diagonals.
    const int MostLinesAtOnce = 4;

    public static Node Build(AbilityScene scene) =>
        new Node
        {
            new Page("Observatory", Flow.Row(Space.XL, Board(scene), Ledger(scene)).Centred()),
            Build(new AbilityInfo()),
            Build(scene, new PopupMyAbility(scene)),
            (scene.goHelpPopup = new HelpPanel("ability_laboratory:name", "ability_help:description")),
        }.With(scene);

    static Node Board(AbilityScene scene)
    {
        // AddRange creates the comets here, once, so that the nodes placed on the board below are
        // the same ones that PlayArrowLine later finds in the list.
        scene.arrows.AddRange(Enumerable.Range(0, MostLinesAtOnce).Select(_ => Comet()));
        return new Node
        {
            new Panel(dark: true)
            {
                (scene.SlotParent = new Grid(BoardGeometry.Side).Sized(BoardGeometry.Side * BoardGeometry.Pitch)),
                new Node { ClipsChildren = true }.Fill().Floating().Holding(scene.arrows),
            },
        }.Holding(Enumerable.Range(0, BoardGeometry.Lines).Select(line => LineEnd(scene, BoardGeometry.LabelPlace(line))))
            .Holding(Rig.Load("Rig/Ui/sparkle").With(scene.unlockFigure).Hidden())
            .Wide(BoardWidth).At(0, BoardRise);
    }

    // Its origin is the comet's head, and its width the length of a flight.
    static Node Comet() =>
        new Node { new Image("Sprite/Team/comet").Wide(CometLength).At(-CometLength / 2, 0) }
            .Wide(FlightLength).Floating().Set(comet => comet.Alpha = 0)
            .With(
                new TweenPosition(default, default, FlightSeconds) { Ease = Ease.Linear },
                new TweenAlpha(1, 0, FlightSeconds) { Ease = Ease.InQuad });

    /// <summary>
    /// Places a faint star that stays visible, and over it a hidden plate that carries the
    /// AbilityLine. The line's Node is therefore the plate: hiding it leaves the star, and showing
    /// it plays the scale tween and marks the line as complete.
    /// </summary>
    static Node LineEnd(AbilityScene scene, Vector2 place)
    {
        var line = new AbilityLine(scene);
        scene.lines.Add(line);
        return new Node
        {
            Decor.Icon("star_empty").Set(star => star.Alpha = FaintAlpha),
            new Plate
            {
                Flow.Column(
                    line.atkText = new Label(TextStyle.Caption).Centred().Colored(Palette.Gold),
                    line.defText = new Label(TextStyle.Caption).Centred().Colored(Palette.Sky.Lighter(0.5f))).Centred(),
            }.Padded(Space.XS).Fill().Hidden()
                .With(line, new TweenScale(0, 1, PopSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true }),
        }.Sized(LabelWidth, LabelHeight).At(place.X, place.Y).Floating();
    }

    /// <summary>
    /// The numbers stay blank here: AbilityScene.DataUpdate writes Point and UsePoint, and
    /// Initialize writes the price into ResetPoint.
    /// </summary>
    static Node Ledger(AbilityScene scene) =>
        new Panel("ability_points:name").Wide(LedgerWidth).Holding(Flow.Column(Space.M,
            new Well
            {
                Flow.Column(
                    Labels.Body("ability_points_free:name").Centred(),
                    Flow.Row(Space.M,
                        Decor.Icon("star", Sizes.IconXL).Pulsing(),
                        scene.Point = new Label(TextStyle.Banner)).Centred()),
            },
            new Inset { new StatRow("ability_points_used:name").Set(row => scene.UsePoint = row.Value) },
            Labels.Caption("ability_points:description").Wrapping().Centred(),
            scene.MyAbilityBtn = Buttons.Secondary("ability_mine:name").WithIcon("book"),
            scene.ResetBtn = Buttons.Danger("reset:name").WithIcon("dice")
                .WithPrice(new Price(CODE.JEWEL).Set(price => scene.ResetPoint = price.Amount))));

    /// <summary>
    /// Found by its path: AbilityPresenter.GetSlotPrefab builds a cell from this template for each
    /// place on the board.
    /// </summary>
    [Template(AbilitySlot.Path)]
    static Node Cell()
    {
        var cell = new AbilitySlot();
        // The tile is Space.S smaller than the pitch while the outer node takes the full pitch,
        // which leaves a gap between neighbours. The cream box starts at alpha 0, so it is unseen
        // until selframeTA changes it.
        cell.cellBtn = new TapArea(new Slot(BoardGeometry.Pitch - Space.S).Set(tile => tile.SetFrame(4)).Holding(
            cell.skillImage = Decor.Picture(Sizes.IconXL),
            cell.dimframImg = new Box(Palette.Ink, Space.M).Fill().With(cell.dimTA),
            cell.unlockframeImg = Decor.Highlight().Margined(-Space.XS),
            new Box(Palette.Cream.WithAlpha(FaintAlpha), Space.M) { Alpha = 0 }.Fill().With(cell.selframeTA),
            cell.pointText = new Label(TextStyle.Body).At(Anchor.BottomRight).Margined((Space.S, Space.XS))));
        // The component sits on the outer node because Initialize calls Get on the node that the
        // template returns.
        return new Node { cell.cellBtn }.Sized(BoardGeometry.Pitch).With(cell);
    }

    static Node Build(AbilityInfo view)
    {
        var popup = new Popup(null, Sizes.PopupS,
            new Node { Decor.Rays(Sizes.SlotXL + Space.XL), (view.icon = Decor.Picture(Sizes.SlotL)) },
            new Plate { (view.applyContent = new Label(TextStyle.Caption)) }.At(Anchor.Centre),
            view.Body_txt = new Label(TextStyle.Body).Wrapping().Centred(),
            Buttons.Row(
                view.Cancel_Btn = Buttons.Cancel().Named("Cancel"),
                view.Confirm_Btn = Buttons.Confirm().Named("Confirm")));
        // The popup makes its own title label, created without a key because the text changes with
        // the cell, so the label is handed to the view afterwards.
        view.Title_txt = popup.Title;
        return popup.WithoutClose().Hidden().With(view);
    }

    static Node Build(AbilityScene scene, PopupMyAbility view)
    {
        // The list gets a function instead of rows, so it can make as many MyAbilitySlot rows as
        // it needs. The note for an empty list shares the list's inset.
        var popup = new Popup("ability_mine:name", Sizes.PopupM,
            new Inset
            {
                (view.scrollRect = new RecyclingList(() => Build(new MyAbilitySlot(scene)), Sizes.SlotM, gap: Space.XS)),
                (view.noAbility = Decor.EmptyNote("ability_none:description", "telescope")),
            }.Grow(),
            Flow.Row(Space.M,
                Labels.Heading("ability_line_bonus:name").Grow(),
                Total("attack", out view.Atk),
                Total("defence", out view.Def)));
        view.CloseBtn = popup.CloseButton;
        return popup.Tall(ListHeight).Hidden().With(view);

        // Returns the plate for the tree and gives its label back through the out parameter, so
        // one call both places a total and fills the view's field.
        static Plate Total(string stat, out Label text) => new()
        {
            Flow.Row(Space.S, new Image($"Sprite/Icon/Stat/{stat}").Sized(Sizes.IconM), text = new Label(TextStyle.Heading)),
        };
    }

    static Node Build(MyAbilitySlot row) =>
        new Card
        {
            Flow.Row(Space.M,
                row.IconAbility = Decor.Picture(Sizes.ButtonM),
                Flow.Column(row.Title_txt = new Label(TextStyle.Heading), row.Body_txt = new Label(TextStyle.Caption)).Grow(),
                new Plate { (row.applyContent = new Label(TextStyle.Caption)) }),
        }.With(row);
}
