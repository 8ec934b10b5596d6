/*
 * Builds the pages on which a hero levels up, is reinforced or evolves. The three public methods
 * share one frame from Build, with the hero's showcase beside one or two sheets of controls, and
 * the small helpers below give the sheets the same parts. Controls are stored in the dialog's
 * fields as they are made, so the dialog's Init may use them only once the tree is complete.
 * Evolution also adds a hidden canvas that presents the evolved hero.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Heroes;

static class GrowthLayouts
{
    const int MaterialColumns = 5, CandidateColumns = 4;
    const float SideWidth = 408, RaysSize = 1100, RevealSeconds = 1.2f, CandidateRow = Sizes.SlotM + Space.S;

    public static Node LevelUp(HeroLevelUp view)
    {
        // The showcase is made by the dialog's own field initializer, so it can take the effect
        // before Build places it in the page.
        view.levelUpEffect = view.showcase.Adorn(Flourish.Success("(battle)hero_levelup"));
        return Build(view, "Barracks",
            Sheet(HeroInfoLayout.PanelWidth,
                Progress(
                    Flow.Row(Space.XS, Labels.Heading("hero_level:name"), view.previousLevelText = new Label(TextStyle.Title)),
                    view.targetLevelText = new Label(TextStyle.Title).Colored(Palette.Gain),
                    view.slider = new Bar(Palette.Sky)),
                view.stats = new StatPreview().Grow(),
                Flow.Column(Space.XS, view.tickets),
                Buttons.Row(view.levelUpButton = Buttons.Primary("level_up:name").WithIcon("exp").Named("Send"))));
    }

    public static Node Reinforcement(HeroEnhance view)
    {
        view.enhanceEffect = view.showcase.Adorn(Flourish.Success());
        // One empty place is made for each material allowed. Its grid and heroSlot share a well, a
        // column count and a gap, so that chosen materials line up with the empty places; change
        // these for both grids together.
        var emptySlots = Enumerable.Range(0, HeroLimits.Materials).Select(_ => new Node { new Slot(Sizes.SlotS) });
        return Build(view, "Barracks",
            Sheet(SideWidth,
                Progress(
                    view.currentEnhanceLevel = new Label(TextStyle.Title),
                    view.targetEnhanceLevel = new Label(TextStyle.Title).Colored(Palette.Gain),
                    view.expSlider = new Bar(Palette.Violet)),
                Flow.Row(
                    Labels.Heading("hero_materials:name").Grow(),
                    view.materialCount = new Label(TextStyle.Heading).Colored(Palette.Cream)),
                new Well
                {
                    new Grid(MaterialColumns, Space.XS).Holding(emptySlots),
                    (view.heroSlot = new Grid(MaterialColumns, Space.XS)),
                }.Padded(Space.S),
                new Node { new Plate { (view.requiredGoldText = new Price()) }.Padded((Space.XL, Space.S)) }.Grow(),
                view.enhanceButton = Buttons.Primary("reinforce:name").WithIcon("hammer").Named("Send")),
            Sheet(SideWidth,
                Decor.Section("hero_candidates:name"),
                new Well
                {
                    (view.scrollRect = new RecyclingList(() => new HeroEnhanceItem(view), CandidateRow, CandidateColumns)),
                    (view.noCandidates = Decor.EmptyNote("hero_candidates:description", "person")),
                }.Padded(Space.XS).Grow(),
                Flow.Row(Space.S,
                    view.clear = Buttons.Cancel("hero_clear_materials:name").Grow(),
                    view.auto = Buttons.Confirm("hero_fill_materials:name").Grow())));
    }

    /// <summary>
    /// The heading and both costs sit in one node, MaxHideObject, so that a single switch hides or
    /// shows them.
    /// </summary>
    public static Node Evolution(HeroEvolution view) =>
        Build(view, "Shrine",
            Sheet(HeroInfoLayout.PanelWidth,
                new Well { Change(view.beforeGrade = new Stars(Sizes.IconL), view.afterGrade = new Stars(Sizes.IconL)) },
                view.stats = new StatPreview().Grow(),
                Labels.Caption("hero_evolution_restart:description").Wrapping().Centred(),
                view.MaxHideObject = Flow.Column(Space.S,
                    Decor.Section("hero_evolution_cost:name"),
                    Flow.Row(Space.S, view.wealthCost = new EvolutionCost().Grow(), view.stoneCost = new EvolutionCost().Grow())
                        .Aligned(Align.Stretch)),
                Buttons.Row(view.evolutionButton = Buttons.Primary("evolution:name").WithIcon("star").Large().Named("Send"))))
            .Holding(Presentation(view));

    static Node Presentation(HeroEvolution view)
    {
        // This effect belongs to the evolved hero on the canvas, not to the showcase on the page
        // behind it.
        view.evoEffect = view.evolved.Adorn(Flourish.Success("(ui)Summon_rare"));
        // The fade is attached to the canvas below and plays when that is shown, so showing
        // evoSkeleton is enough to start the 1.2 second reveal.
        view.evoFade = new TweenAlpha(0, 1, RevealSeconds) { Ease = Ease.OutCubic, PlaysWhenShown = true };
        // The order one above the scene's puts the canvas over the page. Its children are listed
        // from back to front: backdrop, dimmer, then the hero and the texts.
        return view.evoSkeleton = new Canvas(Orders.Scene + 1)
        {
            Decor.Backdrop("Sprite/Place/Menu/Shrine"),
            Decor.Dimmer(),
            Flow.Row(Space.XL,
                new Node { Decor.Rays(RaysSize), view.evolved },
                Flow.Column(Space.L,
                    new Label(TextStyle.Banner).Keyed("hero_evolved:name"),
                    view.newGrade = new Stars(Sizes.IconXL).Pulsing(),
                    view.doneBtn = Buttons.Confirm("confirm:name").Large().Named("Done")).Centred()).Centred(),
        }.With(view.evoFade).Hidden();
    }

    /// <summary>
    /// The showcase fills the width that the fixed sheets leave over, and the height is capped by
    /// the same limit as the hero info layout uses.
    /// </summary>
    static Page Build(GrowthDialog view, string place, params IEnumerable<Node> sheets) =>
        new(place, Flow.Row(Space.S, [view.showcase.Fill(), .. sheets])
            .Set(row => row.MaxHeight = HeroInfoLayout.TallestContent));

    /// <summary>
    /// The width is fixed and the height is filled, so a row that should take up the spare height
    /// has to be marked with Grow.
    /// </summary>
    static Node Sheet(float width, params IEnumerable<Node> rows) =>
        new Panel().Wide(width).Fill(Axes.Y).Holding(Flow.Column(Space.S, rows));

    /// <summary>
    /// Rimmed reads the bar's Height and fails if it is null. It returns the edge around the bar,
    /// while the dialog's field keeps the bar itself.
    /// </summary>
    static Node Progress(Node now, Node then, Bar bar) => new Well { Flow.Column(Space.XS, Change(now, then), bar.Rimmed()) };

    static Node Change(Node now, Node then) => Flow.Row(Space.L, now, Decor.Icon("arrow_right"), then).Centred();
}
