/*
 * Lays out the three detail pages of the encyclopedia: a hero, a common piece of equipment and a
 * special one. Each Build overload takes the page component, puts the controls into its fields
 * while placing them, attaches it and returns the tree hidden. The hero page is a full page of its
 * own, made from Portrait and Sheet. The two equipment pages share Popup for the frame and Item
 * for the icon, the tier and enchantment steppers and the option rows; only the common one adds a
 * recipe.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Library;

/// <summary>The pages that an entry of a book opens.</summary>
static class BookPageLayouts
{
    const float PanelWidth = 620, StandWidth = 330, SettingWidth = 176, ValueWidth = 60, AmountWidth = 56, FadeSeconds = 0.2f;
    const int OptionRows = 6, IngredientRows = 3;

    /// <summary>
    /// The backdrop catches the pointer, so taps beside the content don't reach what lies beneath.
    /// The fade runs each time the page is shown, not only the first time.
    /// </summary>
    public static Node Build(HeroBookInfo page) =>
        new Page("Library",
            Flow.Row(Space.M, Portrait(page).Fill(), new Panel().Holding(Sheet(page)).Wide(PanelWidth))
                .Set(row => row.MaxHeight = Heroes.HeroInfoLayout.TallestContent))
            .Set(canvas => (canvas.Order, canvas.Backdrop.CatchesPointer) = (HeroBookInfo.Order, true))
            .With(page, new TweenAlpha(0, 1, FadeSeconds) { PlaysWhenShown = true }).Hidden();

    public static Node Build(EquipBookInfo page)
    {
        // Filled before Recipe is called, which turns each entry into a card. Figure is called
        // twice because the needed and the held amount each want a label of their own.
        page.ingredients = [.. Enumerable.Range(0, IngredientRows).Select(_ => new EquipBookInfo.Ingredient(
            new ItemSlot(Sizes.SlotS), new Label(TextStyle.Body).Wrapping(), Figure(), Figure()))];
        var item = Item(page, Labels.Caption("all_hero_can_use:name"));
        // Added after Item has returned, so this title stands at the bottom of the column, below
        // the option rows.
        item.Add(page.OptionTitleText = new Label(TextStyle.Caption).Centred());
        return Popup(page, Sizes.PopupL, Flow.Row(Space.L, item.Fill(), Recipe(page).Fill()));
    }

    /// <summary>
    /// The owner display takes the place that the common page gives to a fixed caption, and is kept
    /// on the page so that it can be filled for each weapon.
    /// </summary>
    public static Node Build(EquipSpecialBookInfo page) => Popup(page, Sizes.PopupM,
        Item(page, page.owner = new WeaponOwner()),
        Buttons.Row(page.HeroInfo = Buttons.Secondary("hero_detail_information:name").WithIcon("person")));

    static Flow Portrait(HeroBookInfo page) => Flow.Column(Space.S,
        new Glass
        {
            Flow.Column(Space.XS,
                Flow.Row(page.heronameText = new Label(TextStyle.Title).Grow(), page.gradeimg = new Stars(Sizes.IconM)),
                Flow.Row(Space.S,
                    page.tribeImg = new Medal(), page.trive = new Label(TextStyle.Body),
                    page.jobImg = new Medal(), page.job = new Label(TextStyle.Body))),
        },
        new Node { (page.heroFigure = new FigureStand(StandWidth)) }.Grow(),
        Buttons.Row(page.btn_uweaponinfo = Buttons.Secondary("specials:name").WithIcon("swords")).High(Sizes.ButtonM));

    /// <summary>
    /// The upper part shows power, stats and the two skills; below the section title are the level
    /// slider and the grade and enchantment steppers for trying out other values. Each stepper
    /// wraps the control that displays its value, stars for the grade and a label for the
    /// enchantment.
    /// </summary>
    static Flow Sheet(HeroBookInfo page) => Flow.Column(Space.M,
        Flow.Row(Space.S,
            new PowerPlate().Set(plate => page.battlepointText = plate.Value).Grow(),
            page.statusAllButton = Buttons.Secondary("hero_all_stats:name").Small().WithIcon("stats")),
        new Inset { (page.stats = new HeroStatRows()) },
        Flow.Row(Space.S,
            new TapArea(new Card { (page.active1 = new SkillBrief()) }).Grow(),
            new TapArea(new Card { (page.active2 = new SkillBrief()) }).Grow()),
        Decor.Section("book_try:name"),
        new Inset
        {
            Flow.Column(Space.M,
                Flow.Row(Space.M,
                    page.simLevelText = new Label(TextStyle.Heading).Wide(Sizes.SlotM),
                    page.Lvslider = new GameSlider().Grow()),
                Flow.Row(
                    page.gradeStepper = new Stepper(page.simGrade = new Stars()).Grow(),
                    page.enchantStepper = new Stepper(
                        page.simEnchantText = new Label(TextStyle.Heading).Centred().Wide(SettingWidth)).Grow())),
        });

    /// <summary>
    /// The popup is made without a title, and its title label becomes the page's NameText, so the
    /// heading is the name of whichever entry is open.
    /// </summary>
    static Popup Popup(EquipBookPopup page, float width, params IEnumerable<Node> content) =>
        new Popup(null, width, content).Set(popup => page.NameText = popup.Title).With(page).Hidden();

    static Flow Item(EquipBookPopup page, Node whose)
    {
        // The spread creates the rows once and stores them. A bare Select would make new rows at
        // each enumeration, and those placed below would not be the ones the page writes to.
        page.optionRows = [.. Enumerable.Range(0, OptionRows).Select(_ => new StatRow())];
        // The first row stands out in a larger style, so the page's main option belongs at index
        // 0.
        page.optionRows[0].Caption.Style = page.optionRows[0].Value.Style = TextStyle.Heading;
        return Flow.Column(Space.S,
            Flow.Row(Space.M,
                page.thumb = new ItemSlot(Sizes.SlotL),
                Flow.Column(Space.XS, page.TypeText = new Label(TextStyle.Heading), whose).Grow()),
            new Well
            {
                Flow.Row(
                    Setting("book_tier:name", out page.simTierBtn, out page.simTierText),
                    Setting("book_enchantment:name", out page.simEnchantBtn, out page.simEnchantText)),
            },
            new Inset { Flow.Column(Space.XS, page.optionRows) }.Grow());
    }

    /// <summary>
    /// Hands back both controls through out parameters, so what the caller passes must be fields or
    /// variables; C# doesn't accept a property there.
    /// </summary>
    static Flow Setting(string key, out Stepper buttons, out Label value) => Flow.Column(Space.XS,
        Labels.Caption(key).Centred(),
        buttons = new Stepper(value = new Label(TextStyle.Title).Centred().Wide(ValueWidth))).Grow();

    /// <summary>
    /// Reads page.ingredients, so the caller has to set it first. The cards hold the same labels as
    /// those entries, and writing to an entry changes its card.
    /// </summary>
    static Flow Recipe(EquipBookInfo page) => Flow.Column(Space.S,
    [
        Decor.Section("book_recipe:name"),
        .. page.ingredients.Select(row => new Card
        {
            Flow.Row(Space.S,
                row.Icon,
                row.Name.Grow(),
                Column("book_needed:name", row.Amount),
                Column("book_held:name", row.AmountNow)),
        }),
        Flow.Row(Space.S,
            Decor.Icon("clock"),
            page.makeTime = new Label(TextStyle.Body).Grow(),
            Labels.Caption("instant_finish:name"),
            new Price(CODE.GOLD).Set(price => page.craftCost = price.Amount.With(new BareDigits()))),
        page.CraftBtn = Buttons.Primary("craft:name").WithIcon("anvil"),
    ]);

    /// <summary>
    /// The fixed width keeps the needed and held columns aligned from card to card, however many
    /// digits they show.
    /// </summary>
    static Label Figure() => new Label(TextStyle.Heading).Centred().Wide(AmountWidth);

    static Flow Column(string key, Label figure) => Flow.Column(Labels.Caption(key).Centred(), figure);
}
