/*
 * Builds the node tree for a `HeroDetail` and stores the controls in the view's fields as it goes.
 * The tree is one nested expression, so those fields are filled while its arguments are evaluated,
 * from left to right. The view's fields can therefore be relied on only once `Build` has returned.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

static class HeroDetailLayout
{
    public static Node Build(HeroDetail view)
    {
        // Adds one marker for each `TeamType` value. The markers and the label must exist before
        // the tree is built, since the `transTeam1` row spreads them as its children, while
        // `transTeam2` starts empty. `AddRange` appends, so a second call for the same view would
        // double the markers.
        view.joinTeamList.AddRange(Enum.GetValues<Enums.TeamType>().Select(type => JoinTeam.Marker(type, withName: true)));
        view.joinTeamText = JoinTeam.InTeamLabel();
        // `skill1` must stay ahead of `skill2`, because the second brief is handed the first
        // through `Beside`.
        return Flow.Column(Space.S,
            Flow.Row(Space.S,
                view.combatPower = new PowerPlate().Grow(),
                view.statusAllButton = Buttons.Secondary("hero_all_stats:name").WithIcon("stats").Small()),
            new Inset { (view.stats = new HeroStatRows().At(Anchor.Centre).Fill(Axes.X)) }.Padded((Space.M, Space.S)).Grow(),
            Flow.Row(Space.S,
                new Card { (view.skill1 = new SkillBrief()) }.Grow(),
                new Card { (view.skill2 = new SkillBrief().Beside(view.skill1)) }.Grow()),
            Flow.Column(Space.XS,
                view.transTeam1 = Flow.Row(Space.XS, [.. view.joinTeamList, view.joinTeamText]).Centred(),
                view.transTeam2 = Flow.Row(Space.XS).Centred()),
            Flow.Row(Space.S,
                view.heroLevelUpButton = Buttons.Primary("level_up:name").WithIcon("exp").Grow(),
                view.heroEnhanceButton = Buttons.Primary("reinforce:name").WithIcon("hammer").Grow(),
                view.heroEvolutionButton = Buttons.Primary("evolution:name").WithIcon("star").Grow()),
            Flow.Row(Space.S,
                view.badgeList = new BadgeMarks(),
                Flow.Spacer(),
                view.heroSellButton = Buttons.Cancel("sell:name").WithIcon("sell").Small(),
                view.heroDecomButton = Buttons.Cancel("decompose:name").WithIcon("recycle").Small()))
            .With(view.live);
    }
}
