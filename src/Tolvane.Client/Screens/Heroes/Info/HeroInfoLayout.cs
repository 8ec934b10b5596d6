/*
 * Builds the hero panel's page: the hero on the left, with header, figure and controls, and the
 * tabs on the right. `Build` puts the tree together from `Header`, `Figure` and `Controls`, and
 * each of them also fills the fields of `HeroInfo` that its code uses later. The lists it fills
 * are read by index there, so the order in which their entries are added matters. `Build` is meant
 * for a fresh view, since those lists are appended to.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Heroes;

static class HeroInfoLayout
{
    /// <summary>The width of the panel on the right, here and in the dialogs.</summary>
    public const float PanelWidth = 640;

    /// <summary>In a tall window the panels stay together in the middle.</summary>
    public const float TallestContent = 660;

    const float StandWidth = 290;
    /// <summary>
    /// Integer division: six slots would give three on each side, and with an odd number the right
    /// side would take the extra one.
    /// </summary>
    const int SlotsPerSide = HeroLimits.EquipSlots / 2;

    /// <summary>
    /// The position of each name is the index passed to `ChangeTab`, so the order must match the
    /// tab constants of `HeroInfo`. Each name also becomes a text key, as "detail" becomes
    /// "hero_tab_detail:name".
    /// </summary>
    static readonly string[] Tabs = ["detail", "equipment", "skill", "badge"];

    public static Node Build(HeroInfo view) =>
        new Page("Barracks",
            Flow.Row(Space.M,
                Flow.Column(Space.S, Header(view), Figure(view).Grow(), Controls(view)).Fill(),
                new Panel().Wide(PanelWidth).Fill(Axes.Y).Holding(Flow.Column(Space.S,
                    view.heroTabList = new TabBar(Tabs.Select(tab => $"hero_tab_{tab}:name")),
                    view.tabView = new Node().Grow()))).Set(row => row.MaxHeight = TallestContent),
            view.warningObject = new Popup("alert_title:name", Sizes.PopupS,
                view.warinigObjectContent = Flow.Column(Space.S)).Hidden());

    static Node Header(HeroInfo view)
    {
        // Makes the full set of marks once; `ShowHeader` later only shows or hides them to match
        // the hero's soul cost.
        view.soulObject.AddRange(Enumerable.Range(0, HeroInfo.SoulMarks).Select(_ => Decor.Icon("soul", Sizes.IconS)));
        return new Glass
        {
            Flow.Column(Space.XS,
                Flow.Row(Space.S,
                    view.heroName = new Label(TextStyle.Title),
                    view.heroEnhanceLevel = new Label(TextStyle.Heading).Colored(Palette.Gain),
                    Flow.Spacer(),
                    view.gradeImage = new Stars(Sizes.IconM)),
                Flow.Row(Space.S,
                    view.tribeImage = Decor.Picture(),
                    // The tribe and the job are as heavy as the English ones, in the bold face of Asian scripts.
                    view.tribe = new Label(TextStyle.Body with { Strong = true }),
                    view.jobImage = new Medal(),
                    view.job = new Label(TextStyle.Body with { Strong = true }),
                    Flow.Spacer(),
                    Labels.Caption("hero_soul_cost:name"),
                    Flow.Row(view.soulObject)),
                Flow.Row(Space.S,
                    Labels.Body("hero_level:name"),
                    view.level = new Label(TextStyle.Heading).Colored(Palette.Gold),
                    (view.slider = new Bar(Palette.Sky)).Rimmed().Grow())),
        };
    }

    static Node Figure(HeroInfo view)
    {
        // The stand must exist before the effects are made, since the last of them is added to it.
        view.heroSkeletonParent = new FigureStand(StandWidth).At(Anchor.Centre);
        // Adds a sparkle to each slot in list order, so that a slot's index also finds its effect.
        // The special weapon's effect must follow them all, because `SpecialWeaponEffect` is the
        // index right after the last slot.
        view.mountEffectList.AddRange(view.equipSlotObjectList.Select(slot => slot.Add(Flourish.Sparkle())));
        view.mountEffectList.Add(view.heroSkeletonParent.Add(Flourish.Success()));
        return new Node
        {
            view.heroSkeletonParent,
            Flow.Column(Space.L, view.equipSlotObjectList.Take(SlotsPerSide)).At(Anchor.Left),
            Flow.Column(Space.L, view.equipSlotObjectList.Skip(SlotsPerSide)).At(Anchor.Right),
        };
    }

    static Node Controls(HeroInfo view)
    {
        // One button carries both looks. Its own icon is the unlocked one and the "lock" icon is
        // added to its content, and `ShowHeader` shows just one of the two, according to
        // `isLocked`.
        var lockButton = Buttons.Icon("unlock").Named("Lock");
        (view.LockBtn, view.unlockedLook) = (lockButton, lockButton.Icon);
        view.lockedLook = lockButton.Content.Add(Decor.Icon("lock"));
        return Flow.Row(Space.S,
            view.navigateLeft = Buttons.Icon("arrow_left", ButtonLook.Timber, Sizes.ButtonM),
            Flow.Spacer(),
            view.scenarioMark = Buttons.Icon("crown"),
            lockButton,
            view.autoEquip = Buttons.Confirm("hero_auto_equip:name").WithIcon("swords"),
            Flow.Spacer(),
            view.navigateRight = Buttons.Icon("arrow_right", ButtonLook.Timber, Sizes.ButtonM));
    }
}
