/*
 * Builds the node tree of the summon screen: two gates, a list of offers behind each, the mileage
 * bar, the reveal screens and the popups. The parts are stored in the scene's fields on the way,
 * and the scene is attached to the root last. Gates and lists share one area and are swapped by
 * slide tweens, which fade, move and hide their content. Row and popup builders likewise fill the
 * fields of the component they attach.
 */
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

static partial class SummonLayout
{
    const float SlideSeconds = 0.25f, SlideDistance = 160, ShowcaseWidth = 340, GateWidth = 380, RowHeight = 132, BuyWidth = 176;

    /// <summary>
    /// Gates and both lists overlap in the first node, so only the tweens decide which is seen.
    /// Offers for heroes are built before those for equipment, which sets the order of ListTweener.
    /// </summary>
    public static Node Build(SummonScene scene) =>
        new Node
        {
            new Page("Shrine", Flow.Column(Space.S,
                new Node
                {
                    Gates(scene),
                    Offers(scene, SummonSlotType.Hero, out scene.heroList),
                    Offers(scene, SummonSlotType.Equip, out scene.equipList),
                }.Grow(),
                Mileage(scene))),
            RevealLayouts.Build(scene.SummonEquipPlayOne = new SummonEquipPlayOne()),
            RevealLayouts.Build(scene.SummonEquipPlay = new SummonEquipPlay()),
            RevealLayouts.Build(scene.SummonHeroPlayOne = new SummonHeroPlayOne()),
            RevealLayouts.Build(scene.SummonHeroPlay = new SummonHeroPlay()),
            Build(scene, new PopupProbable()),
            Build(scene, scene.objSummonMileage = new SummonMileage()),
        }.With(scene);

    static Node Gates(SummonScene scene)
    {
        var gates = Flow.Row(
            Flow.Spacer(),
            Gate(scene, SummonSlotType.Hero, RedDotContent.summon_free_hero),
            Flow.Spacer().Grow(2),
            Gate(scene, SummonSlotType.Equip, RedDotContent.summon_free_equip),
            Flow.Spacer());
        // At the tween's start the gates are 160 away vertically and invisible. Halfway they are
        // at half alpha and 80 away.
        var holder = Sliding(gates, new Vector2(0, -SlideDistance), out scene.IconTweener);
        // The gates slide in as soon as they are built, while the lists stay hidden until their
        // own tween is played.
        scene.IconTweener.PlayForward();
        return holder;
    }

    /// <summary>
    /// The whole panel is the tap target. The button inside ignores the pointer, so a tap on it
    /// counts as one on the gate. The gate passes its type's name as text to ClickSummonIcon.
    /// </summary>
    static Node Gate(SummonScene scene, SummonSlotType type, RedDotContent free) =>
        new TapArea(new Panel($"summon_{type}:name", dark: true)
        {
            Flow.Column(Space.S,
                Showcase(type),
                Labels.Body($"summon_{type}:description").Wrapping().Centred(),
                Buttons.Primary("summon:name").WithIcon("star").WithRedDot(free).Set(sign => sign.IgnoresPointer = true)),
        }).Wide(GateWidth).Named($"{type}Gate").Set(gate => gate.OnClick(() => scene.ClickSummonIcon($"{type}")));

    /// <summary>
    /// One list of offers with its showcase. The cell factory gives each row the scene and the type
    /// it was built for, and the list goes back through the out parameter into the scene's field.
    /// </summary>
    static Node Offers(SummonScene scene, SummonSlotType type, out RecyclingList list)
    {
        list = new RecyclingList(() => Build(new SummonSlot(scene, type)), RowHeight, gap: Space.XS);
        // Room for three rows with their gaps: 3 * (132 + Space.XS). Changing RowHeight changes
        // the visible height too.
        var offers = Flow.Row(Space.L,
            Showcase(type),
            new Panel($"summon_{type}:name") { list.High(3 * (RowHeight + Space.XS)) }.Grow());
        // Hidden from the start, since a tween that has not played yet has not set the content's
        // visibility.
        var holder = Sliding(offers.Hidden(), new Vector2(SlideDistance, 0), out var slide);
        // The tween is named after the type, HeroList or EquipList, so it can be told apart by
        // more than its place.
        slide.Name = $"{type}List";
        // Hero comes before Equip here, following the calls in Build. Code that picks a tween by
        // index depends on that order.
        scene.ListTweener.Add(slide);
        return holder;
    }

    // The tween sits on a holder, since it hides what it has moved away.
    static Node Sliding(Node content, Vector2 away, out Tween slide) =>
        new Node { content }.Fill().With(slide = new TweenValue(0, 1, SlideSeconds, amount =>
            (content.Shown, content.Alpha, content.Position) = (amount > 0, amount, away * (1 - amount))));

    /// <summary>
    /// The picture for a type, used by the gates, the lists and the mileage popup. Heroes get three
    /// figures on a gold ray, and anything else the armoury picture on a sky one. Each call builds
    /// new nodes, so one showcase is never shared between places.
    /// </summary>
    static Node Showcase(SummonSlotType type)
    {
        // Companions stand 88 to either side and 10 off the base line at 0.68 scale. The leader,
        // at 0.8, keeps the middle.
        const float Height = 290, Beside = 88, Back = 10, Smaller = 0.68f, Leader = 0.8f, ArmsHeight = 104;
        const long Warrior = 31010301, Wizard = 31010305, Archer = 31010802;
        var stand = new FigureStand(ShowcaseWidth - Space.XL * 2);
        stand.Feet.Holding(type == SummonSlotType.Hero
            ? [Companion(Archer, -Beside), Companion(Wizard, Beside), Hero(Warrior).Scaled(Leader)]
            : [new Image("Sprite/Summon/armoury").Floating().At(0, ArmsHeight)]);
        return new Node
        {
            Decor.Rays(ShowcaseWidth, type == SummonSlotType.Hero ? Palette.Gold : Palette.Sky),
            stand.At(Anchor.Bottom).Floating(),
            Rig.Load("Rig/Ui/shimmer", "play").Scaled(1.6f),
        }.Sized(ShowcaseWidth - Space.XL, Height).At(Anchor.Centre);

        static Node Companion(long id, float x) => Hero(id).At(x, Back).Scaled(Smaller);

        // The id becomes part of the rig's path, such as Rig/Hero/31010301, so a new figure needs
        // a rig of that name.
        static Node Hero(long id) => UnitTemplates.MenuFigure($"Rig/Hero/{id}");
    }

    /// <summary>
    /// Fills the row's fields while building and attaches the row at the end, so its component has
    /// the nodes it will write to. The free button, the countdown and both paid buttons share one
    /// column of fixed width.
    /// </summary>
    static Node Build(SummonSlot row) =>
        new Card
        {
            Flow.Row(Space.M,
                row.emblem = Decor.Picture(Sizes.SlotL),
                Flow.Column(Space.XS,
                    row.title = new Label(TextStyle.Heading).AsLiteral(),
                    row.description = new Label(TextStyle.Caption).AsLiteral().Wrapping()).Grow(),
                row.rateBtn = Buttons.Icon("info", ButtonLook.Sky).Named("Rates"),
                Flow.Column(Space.XS,
                    row.freeBtn = Buttons.Confirm("summon_free:name").WithIcon("gift")
                        .Holding(row.redDot = new RedDot()).Named("Free"),
                    row.countdown = new Plate
                    {
                        Flow.Row(Space.XS,
                            Decor.Icon("clock", Sizes.IconS),
                            row.countdownText = new Label(TextStyle.Body)).Centred(),
                    },
                    row.oneBtn = Buy(ButtonLook.Sky, "summon_x1:name", out row.onePrice).Named("One"),
                    row.tenBtn = Buy(ButtonLook.Gold, "summon_x10:name", out row.tenPrice).Named("Ten")).Wide(BuyWidth)),
        }.With(row);

    /// <summary>
    /// Returns the button and hands its price out separately, so the row can set the cost later
    /// without searching the button.
    /// </summary>
    static GameButton Buy(ButtonLook look, string key, out Price price) =>
        new GameButton(look, key).Small().WithPrice(price = new Price().Small()).High(Sizes.IconL);

    static Node Build(SummonScene scene, PopupProbable popup)
    {
        const int Grades = 5;
        const float Height = 620;
        // Made into an array once, so the labels placed in the wells below are the very ones
        // SetGradeRate writes to. A lazy sequence would create new labels each time it was read.
        // Label 0 belongs to grade 1, and label 4 to grade 5.
        popup.gradeTexts = [.. Enumerable.Range(0, Grades).Select(_ => new Label(TextStyle.Heading).Centred())];
        popup.list = new RecyclingList(
            () => Build(new SummonProbableSlot(scene)), Sizes.SlotM + Space.XS, columns: 2, gap: Space.XS);
        // Each grade gets a well with its stars over its total, and the two-column list of single
        // results fills the rest. The popup starts hidden.
        return new Popup("summon_rates:name", Sizes.PopupL,
            Flow.Row(Space.S, popup.gradeTexts.Select((text, index) =>
                new Well { Flow.Column(new Stars { Grade = index + 1 }, text).Centred() }.Grow())),
            new Inset { popup.list }.Grow()).Tall(Height).With(popup).Hidden();
    }

    /// <summary>
    /// One result with its picture, name, grade and rate. As in the other rows, the fields are set
    /// before the component is attached.
    /// </summary>
    static Node Build(SummonProbableSlot row) =>
        new Card
        {
            Flow.Row(Space.M,
                row.thumb = new Slot(Sizes.SlotS),
                // A hero's name is as heavy as the English one, in the bold face of Asian scripts.
                Flow.Column(row.nameText = new Label(TextStyle.Body with { Strong = true }), row.gradeIcon = new Stars().At(Anchor.Left)).Grow(),
                row.rateText = new Label(TextStyle.Heading)),
        }.With(row);
}
