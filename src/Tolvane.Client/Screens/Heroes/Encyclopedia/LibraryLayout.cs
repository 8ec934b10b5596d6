/*
 * Builds the scene's node tree and the templates that BookPools instantiates by path. Build
 * creates the views and pages and, as it nests the nodes, assigns the controls to the fields their
 * components read later. Section and the three entry methods do the same for one section or cell,
 * each with a new component. A control left unassigned here would stay null in its component.
 */
namespace Tolvane.Scene.Library;

/// <summary>The shelf, the open books, and their sections and cells.</summary>
static class LibraryLayout
{
    const float CoverWidth = 330, CoverHeight = 440, TitleWidth = 210, TitleRise = 140, RateDrop = -128;
    const float HeroBookWidth = 950, EquipBookWidth = 1110, SectionGap = 10, SlideSeconds = 0.3f;

    /// <summary>
    /// Cell widths go with the columns LibraryBookSlot sets and the width of the book. Five hero
    /// cells take 5 * 168 = 840 of 950, and three weapon cells 3 * 335 = 1005 of 1110, which leaves
    /// the rest for gaps and edges.
    /// </summary>
    static readonly Vector2 HeroCell = new(168, 230), EquipCell = new(168, 180), WeaponCell = new(335, 180), Below = new(0, -120);

    /// <summary>
    /// The two views are created ahead of the tree because their toggles are assigned while the
    /// tabs are being passed to Book. Spares is hidden so that the pooled nodes beneath it don't
    /// show until they are taken.
    /// </summary>
    public static Node Build(LibraryScene scene)
    {
        var (heroes, equipment) = (new LibraryHeroBookView(), new LibraryEquipBookView());
        return new Node
        {
            new Page("Library",
                scene.MainView = Flow.Row(Space.XL,
                    scene.HeroBtn = Cover("heroes", "heroes_book:name", out scene.HeroRate),
                    scene.EquipBtn = Cover("equipment", "equips_book:name", out scene.EquipRate),
                    scene.ScenarioBtn = Cover("story", "story_book:name", out scene.ScenarioRate)).Centred(),
                scene.HeroView = Book(heroes, HeroBookWidth,
                    heroes.tribeToggle = new Tab("book_by_tribe:name"),
                    heroes.gradeToggle = new Tab("book_by_grade:name"),
                    heroes.jobToggle = new Tab("book_by_job:name")),
                scene.EquipView = Book(equipment, EquipBookWidth,
                    equipment.TypeToggle = new Tab("book_by_type:name"),
                    equipment.gradeToggle = new Tab("book_by_grade:name"),
                    equipment.specialToggle = new Tab("book_specials:name"))),
            BookPageLayouts.Build(new EquipBookInfo()),
            BookPageLayouts.Build(new EquipSpecialBookInfo()),
            BookPageLayouts.Build(new HeroBookInfo()),
            (scene.goHelpPopup = new HelpPanel("library:name", "library_help:description")),
            new Node("Spares").With(new BookPools()).Hidden(),
        }.With(scene);
    }

    /// <summary>
    /// Hands back the label for the collected rate through the out parameter, so that the scene can
    /// fill it once the answer arrives. The cover itself only reserves its place.
    /// </summary>
    static TapArea Cover(string picture, string titleKey, out Label rate) => new TapArea(new Image($"Sprite/Library/{picture}")
    {
        Labels.Title(titleKey).Centred().Wide(TitleWidth).At(Space.M, TitleRise),
        (rate = new Label(TextStyle.Banner).Colored(Palette.Cream).Centred().Wide(TitleWidth).At(Space.M, RateDrop)),
    }.Sized(CoverWidth, CoverHeight));

    /// <summary>
    /// The book starts hidden, and whenever it is shown it slides from 120 below its place in 0.3
    /// seconds. The scroll view's content is the column that BookView fills with pooled sections
    /// and empties again.
    /// </summary>
    static Panel Book(BookView view, float width, params IEnumerable<Toggle> groupings) =>
        new Panel().Holding(Flow.Column(Space.S,
            new TabBar(groupings),
            new Well { (view.scroll = new ScrollView(Flow.Column(SectionGap))) }.Grow()))
            .Wide(width).Fill(Axes.Y)
            .With(view, new TweenPosition(Below, Vector2.Zero, SlideSeconds) { PlaysWhenShown = true }).Hidden();

    /// <summary>
    /// The path has to be the one the pool is created with, since the pool instantiates by it. The
    /// single column is only a start, as the section sets its own number before it fills the grid.
    /// </summary>
    [Template(LibraryBookSlot.Path)]
    static Node Section()
    {
        var section = new LibraryBookSlot();
        return Flow.Column(Space.XS,
            Flow.Row(Space.M,
                section.title = new Label(TextStyle.Title),
                Decor.Divider(),
                Flow.Row(section.active = new Label(TextStyle.Title), section.total = new Label(TextStyle.Heading)))
                .Padded((Space.S, 0)),
            section.grid = new Grid(columns: 1, Space.S).At(Anchor.Centre)).With(section);
    }

    [Template(HeroBookSlot.Path)]
    static Node HeroEntry()
    {
        var cell = new HeroBookSlot();
        return Cell(cell, HeroCell, Flow.Column(
            cell.ThumbImg = new ItemSlot(Sizes.SlotXL).At(Anchor.Centre),
            // A hero's name is set as heavy as the English one, in the bold face of Asian scripts too.
            cell.NameText = new Label(TextStyle.Body with { Strong = true }).Wrapping().Centred(),
            cell.JobText = new Label(TextStyle.Caption).Centred()));
    }

    /// <summary>
    /// The name grows into the height the icon leaves, so that short and wrapped names fill the
    /// same space.
    /// </summary>
    [Template(EquipBookSlot.Path)]
    static Node EquipEntry()
    {
        var cell = new EquipBookSlot();
        return Cell(cell, EquipCell, Flow.Column(Space.XS,
            cell.ThumbImg = new ItemSlot(Sizes.SlotL).At(Anchor.Centre),
            cell.NameText = new Label(TextStyle.Body).Wrapping().Centred().Grow()));
    }

    /// <summary>
    /// Besides its name the cell carries the owner's tag, whose caption LibraryBookSlot joins with
    /// the others of its row.
    /// </summary>
    [Template(EquipSpecialBookSlot.Path)]
    static Node WeaponEntry()
    {
        var cell = new EquipSpecialBookSlot();
        return Cell(cell, WeaponCell, Flow.Row(Space.S,
            cell.ThumbImg = new ItemSlot(Sizes.SlotL),
            Flow.Column(Space.S,
                cell.NameText = new Label(TextStyle.Heading).Wrapping(),
                cell.owner = new WeaponOwner()).Grow()));
    }

    /// <summary>
    /// Makes the whole card the tap area and attaches the cell's component to that outer node,
    /// which is where BookPools.Take looks for it.
    /// </summary>
    static Node Cell<T>(BookCell<T> cell, Vector2 size, Node content) where T : class =>
        (cell.SlotBtn = new TapArea(new Card { content })).Sized(size.X, size.Y).With(cell);
}
