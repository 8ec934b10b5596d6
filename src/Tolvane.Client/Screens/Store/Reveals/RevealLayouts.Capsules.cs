/*
 * Lays out the part of a reveal in which results lie in capsules: the tray with its buttons, and a
 * cell for each equipment or hero ball. The two Build methods supply the prize and its marks, and
 * Cell wraps them in what both share: rays, glow, stars, name, capsule and the button that opens
 * it. The nodes are stored in the fields of the reveal or ball as they are made, for those to show
 * and fill later.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

public static partial class RevealLayouts
{
    /// <summary>
    /// Ten capsules at five in a row make two rows, so the cells alone take 1080 by 500.
    /// </summary>
    const int Capsules = 10, CapsulesInARow = 5;
    const float CellWidth = 216, CellHeight = 250, CrackSeconds = 0.3f, StrikeWidth = 2, FigureScale = 0.8f;

    /// <summary>
    /// The capsules are built by the caller and only placed here. The dimmer fades in each time it
    /// is shown, and the open-all button shares the bar of the end buttons.
    /// </summary>
    static Node Tray(SummonPlay reveal, IEnumerable<Node> capsules) =>
        reveal.tray = new Node
        {
            new Box(Palette.Dimmer.WithAlpha(0.6f)).Fill().With(new TweenAlpha(0, 1, BurstSeconds) { PlaysWhenShown = true }),
            Flow.Column(Space.XS,
                new Node { new Grid(CapsulesInARow).Holding(capsules).At(Anchor.Centre) }.Grow(),
                new Node { (reveal.Info = new Plate { Labels.Body("summon_capsule_hint:description") }) }.High(Sizes.ButtonS),
                EndButtons(reveal, StruckPrice(reveal)).High(Sizes.ButtonM).Holding(
                    reveal.openAll_Btn = Buttons.Primary("summon_open_all:name").WithIcon("chest_open").Named("OpenAll")
                        .Floating()))
                .Padded(new Insets(Top: Sizes.TopBar, Bottom: Space.L)),
        }.Fill();

    /// <summary>
    /// The label starts without text. The bar across it is 2 high and takes its width from the
    /// node, so no length has to be set for it.
    /// </summary>
    static Node StruckPrice(SummonPlay reveal) =>
        reveal.fullPrice = new Node
        {
            (reveal.Price_Text = new Label(TextStyle.Body)),
            new Box(Palette.Ember).High(StrikeWidth).Fill(Axes.X),
        };

    /// <summary>
    /// The slot is assigned to the ball while the arguments are evaluated, before Cell runs. No
    /// marks are passed, so the row under the prize holds the stars alone.
    /// </summary>
    static Node Build(SummonEquipBall ball) =>
        Cell(ball, ball.OnClickItem, "Item", ball.item = new Slot(Sizes.SlotXL));

    /// <summary>
    /// The figure stands in a node of size zero, so that its own measure can't stretch the cell. It
    /// is scaled to 0.8 and anchored at the bottom. The job medal comes before the stars in the row
    /// of marks.
    /// </summary>
    static Node Build(SummonHeroBall ball) =>
        Cell(ball, ball.OnClickHero, "btn_hero_info", new Node
        {
            new Node { Figure(out ball.HeroSG_Util) }.Sized(0).Scaled(FigureScale).At(Anchor.Bottom, y: Space.S),
        }.Fill(), ball.jobIcon = new Medal());

    // The cell keeps its room while the capsule is hidden. It listens from the start, as a hidden capsule can be opened.
    static Node Cell(SummonBall ball, Action inspect, string prizeName, Node prize, params IEnumerable<Node> marks) =>
        new Node
        {
            new Node
            {
                (ball.content = new Node
                {
                    (ball.rays = Decor.Rays(CellHeight * 1.2f)),
                    (ball.glow = Decor.Glow(CellHeight)),
                    Flow.Column(
                        new TapArea(new Node { prize }).Grow().Named(prizeName).Set(it => it.OnClick(inspect)),
                        Flow.Row(Space.XS, [.. marks, ball.gradeIcon = new Stars(Sizes.IconS)]).Centred(),
                        ball.nameText = new Label(TextStyle.Body).Centred()),
                }.Fill().With(PopIn(CrackSeconds))),
                Rig.Load("Rig/Ui/capsule").With(ball.SG_Util = new SkeletalGraphicUtil(), new RigUiSound()),
                (ball.done_Btn = new Button().Fill().Named("Capsule").Set(it => it.OnClick(ball.OnClickBall))),
            }.Fill().With(ball).Hidden(),
        }.Sized(CellWidth, CellHeight);
}
