/*
 * Builds the hidden popups for heroes and for commanders and towers, and puts each control into
 * its field of the view while adding it to the tree. Both Build methods supply what differs, and
 * Popup adds the shared frame: portrait, two active skills, join button, title and close button.
 * The view is attached to the finished popup.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

static class TeamInfoLayouts
{
    public static Node Build(TeamHeroInfo view) =>
        Popup(view,
            Flow.Column(Space.S,
                Flow.Row(Space.M, (view.combatPower = new PowerPlate()).Grow(), view.badgeSlotObjectList = new BadgeMarks()),
                Flow.Row(Space.S, view.equipSlotObjectList).Justified(Align.Stretch)),
            new Inset { (view.stats = new HeroStatRows()) },
            view.statusAllButton = Buttons.Secondary("hero_all_stats:name").WithIcon("stats"),
            view.detailButton = Buttons.Secondary("team_details:name").WithIcon("search"),
            view.teamOutButton = Buttons.Danger("team_out:name").WithIcon("exit").Named("TeamOut"));

    /// <summary>
    /// Passes no buttons of its own, so Popup's row holds the join button alone: these units are
    /// swapped and never taken out here.
    /// </summary>
    public static Node Build(TeamLeaderInfo view) =>
        Popup(view,
            Flow.Column(Space.M,
                view.combatPower = new PowerPlate(),
                (view.joinTeam = JoinTeam.Create()).Node.High(Sizes.ButtonS)),
            Flow.Row(Space.M,
                new Inset
                {
                    Flow.Column(Space.XS,
                        view.attack = HeroStatRows.Row(Enums.RateFrom.attack),
                        view.defence = HeroStatRows.Row(Enums.RateFrom.defence),
                        view.hp = HeroStatRows.Row(Enums.RateFrom.hp)),
                }.Grow(),
                new Inset
                {
                    Flow.Column(Space.XS,
                        Labels.Caption("passive_skill:name"),
                        Flow.Row(Space.S,
                            view.passiveSkill1 = new Slot(Sizes.SlotS),
                            (view.passiveName1 = new Label(TextStyle.Body)).Grow()),
                        Flow.Row(Space.S,
                            view.passiveSkill2 = new Slot(Sizes.SlotS),
                            (view.passiveName2 = new Label(TextStyle.Body)).Grow())),
                }.Grow().Fill(Axes.Y)));

    /// <summary>
    /// The second skill is laid out beside the first, so the first must be created before it, as
    /// the order of the arguments ensures. The join button is appended and so comes last in the
    /// row.
    /// </summary>
    static Node Popup(TeamUnitInfo view, Node besidePortrait, Node stats, params IEnumerable<Node> buttons)
    {
        // The title stays empty here, because TeamUnitInfo.Open writes the unit's name into it.
        var popup = new Popup(null, Sizes.PopupM,
            Flow.Row(Space.L, view.unitImage = new ItemSlot(Sizes.SlotXL), besidePortrait.Grow()),
            stats,
            Flow.Row(Space.M,
                new Card { (view.activeSkill1 = new SkillBrief()) }.Grow(),
                new Card { (view.activeSkill2 = new SkillBrief().Beside(view.activeSkill1)) }.Grow()),
            Buttons.Row(buttons.Append(view.teamInButton = Buttons.Confirm("team_in:name").WithIcon("flag").Named("Join"))));
        (view.unitName, view.closeButton) = (popup.Title, popup.CloseButton);
        // The view comes with its live texts, and only now, since its OnCreated needs the button
        // fields filled.
        return popup.Hidden().With(view, view.live);
    }
}
