/*
 * Builds the node tree of the match screen and, in the same pass, stores in the scene the nodes
 * that it will need later. Build is the way in: it calls Standing, Doors and Squad for the left
 * column and Challengers for the right, and adds the rankings, rewards and help panels after the
 * page. Each helper assigns the scene's fields inside the expression that places the nodes, so the
 * scene holds the very nodes on display. The scene itself is handed to With last, when those
 * fields are filled. Texts that depend on the player or the opponents are left unset here.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.RumbleBattle;

/// <summary>The player's standing and squad on the left, and the challengers on the right.</summary>
static class RumbleMatchLayout
{
    /// <summary>
    /// Sets both how many slots are created and how high their list is, so the two change together.
    /// </summary>
    const int OpponentSlots = 4;
    const float SideWidth = 520, SquadShift = -50, SquadScale = 0.8f;

    /// <summary>
    /// Where the nine stand in the arena, from left to right: the bishop, the trapper, the titan and the flier behind, and
    /// the other five in front, the knight in the lead. Each place leaves room for the broadest of those that may take it,
    /// and the rear rank stands clear above the heads of the front, so that no figure stands over another, whoever is in
    /// the team, at 16:9 and at 4:3.
    /// </summary>
    public static readonly SquadPlaces SquadPlaces = new(
        Tower: null,
        Commander: null,
        Heroes: new Dictionary<Enums.Job, Vector2>
        {
            [Enums.Job.bishop] = new(-310, -30),
            [Enums.Job.trapper] = new(-115, -30),
            [Enums.Job.titan] = new(113, -30),
            [Enums.Job.glider] = new(396, -5),
            [Enums.Job.wizard] = new(-310, -210),
            [Enums.Job.archer] = new(-124, -210),
            [Enums.Job.assassin] = new(59, -210),
            [Enums.Job.warrior] = new(246, -210),
            [Enums.Job.knight] = new(434, -210),
        });

    /// <summary>
    /// The assignment to goHelpPopup yields the new panel, which then becomes a child. It needs its
    /// parentheses, because a bare assignment between these braces would be read as setting a
    /// property of the node.
    /// </summary>
    public static Node Build(RumbleBattleMatchScene scene) =>
        new Node
        {
            new Page("Colosseum",
                Flow.Row(Space.L,
                    Flow.Column(Space.S, Standing(scene), Doors(scene), Squad(scene).Grow()).Grow().Fill(Axes.Y),
                    Challengers(scene).Set(side => side.MinWidth = SideWidth))),
            LeagueLayouts.Rankings(new RumbleRank()),
            LeagueLayouts.Rewards(new PopupRumbleReward()),
            (scene.goHelpPopup = new HelpPanel("rumble_matching:name", "rumble_help:description")),
        }.With(scene);

    /// <summary>
    /// The names of the player and the league, the rank and the points are labels without text
    /// here. Both rank changes are built side by side and start hidden, so neither arrow shows
    /// until its row is shown.
    /// </summary>
    static Node Standing(RumbleBattleMatchScene scene) =>
        new Glass
        {
            Flow.Row(Space.L,
                new Node { Decor.Rays(Sizes.SlotXL + Space.XL), (scene.leagueIcon = Decor.Picture(Sizes.SlotL)) },
                Flow.Column(Space.XS,
                    scene.userName = new Label(TextStyle.Heading).AsLiteral(),
                    scene.leagueName = new Label(TextStyle.Title),
                    Flow.Row(Space.XS,
                        Decor.Icon("clock", Sizes.IconS), scene.comment = new Label(TextStyle.Caption).Grow())).Grow(),
                Flow.Column(Space.S,
                    new Plate
                    {
                        Flow.Row(Space.S,
                            Decor.Icon("crown"),
                            scene.rank = new Label(TextStyle.Heading),
                            scene.upRank = Change("arrow_up", Palette.Gain, out scene.upRankTxt),
                            scene.dnRank = Change("arrow_down", Palette.Loss, out scene.dnRankTxt)),
                    },
                    new Plate { Flow.Row(Space.S, Decor.Icon("trophy"), scene.rumblePoint = new Label(TextStyle.Heading)) })),
        };

    /// <summary>
    /// Gives back two things: the hidden row as the result, and the label within it through the out
    /// parameter. The caller needs both, the row to show or hide the change and the label to write
    /// the number of places. An out argument must be a variable, so upRankTxt and dnRankTxt have to
    /// stay fields and cannot become properties.
    /// </summary>
    static Node Change(string arrow, Color color, out Label places) =>
        Flow.Row(Decor.Icon(arrow, Sizes.IconS), places = new Label(TextStyle.Body).Colored(color)).Hidden();

    /// <summary>
    /// Only the look and the names are settled here, and no click handler is attached. All three
    /// grow, so they share the width of the row.
    /// </summary>
    static Node Doors(RumbleBattleMatchScene scene) =>
        Flow.Row(Space.S,
            scene.rankBtn = Buttons.Secondary("rumble_ranking:name").WithIcon("crown").Named("Rankings").Grow(),
            scene.rewardHelpBtn = Buttons.Secondary("rumble_rewards:name").WithIcon("gift").Named("Rewards").Grow(),
            scene.teamUp = Buttons.Cancel("rumble_team:name").WithIcon("edit").Named("Team").Grow());

    /// <summary>
    /// The squad's node is empty and already scaled, so figures put into it later shrink with it,
    /// while the power plate beside it keeps its own size. The scene gets the plate's Value and not
    /// the plate.
    /// </summary>
    static Node Squad(RumbleBattleMatchScene scene) =>
        new Node
        {
            (scene.squad = new Node().Scaled(SquadScale)).At(Anchor.Bottom, SquadShift, Sizes.ButtonM),
            new PowerPlate().At(Anchor.Bottom).Set(plate => scene.combatPwr = plate.Value),
        };

    static Node Challengers(RumbleBattleMatchScene scene)
    {
        // The slots are gathered into a collection at once, before the column below runs through
        // them. A lazy sequence would make new slots on each pass, and the scene would then hold
        // others than those on the cards.
        scene.opponents = [.. Enumerable.Range(0, OpponentSlots).Select(_ => new OpponentSlot())];
        // The cards and the note for a failed fetch share one node. Its height is reckoned from
        // the number of slots and not from the cards that are shown, so it is the same with no
        // opponents as with four.
        return new Panel("rumble_opponents:name", dark: true).Holding(Flow.Column(Space.S,
            new Node
            {
                Flow.Column(Space.XS, scene.opponents.Select(Build)),
                (scene.unanswered = Decor.EmptyNote("rumble_unreachable:description", "warning").Hidden()),
            }.High(OpponentSlots * (Sizes.Row + Space.M)),
            Flow.Row(Space.S,
                Decor.Icon("swords"),
                Labels.Body("rumble_plays:name"),
                scene.playCount = new Label(TextStyle.Title)).Centred()));
    }

    /// <summary>
    /// Chosen over the other Build by its parameter type when Challengers passes the method to
    /// Select. It fills the slot's fields while it lays out the card, which stays hidden until it
    /// is shown for an opponent.
    /// </summary>
    static Node Build(OpponentSlot slot) =>
        new Card
        {
            Flow.Row(Space.M,
                BattleArt.Picture("level_badge").Sized(Sizes.SlotS)
                    .Holding(slot.rank = new Label(TextStyle.Title).Colored(Palette.Cream).Centred()),
                Flow.Column(
                    slot.userName = new Label(TextStyle.Heading).AsLiteral(),
                    Figure("power", "combat_power:name", slot.power = new Label(TextStyle.Body)),
                    Figure("trophy", "score:name", slot.score = new Label(TextStyle.Body))).Grow(),
                Flow.Column(
                    slot.reward = new Price(),
                    slot.start = Buttons.Primary("rumble_challenge:name").Named("Challenge"))),
        }.High(Sizes.Row + Space.S).Hidden().PoppingIn().With(slot);

    /// <summary>
    /// Places the label it is given and makes none of its own, so a caller can store the label in a
    /// slot and pass it on in one expression.
    /// </summary>
    static Node Figure(string icon, string key, Label value) =>
        Flow.Row(Space.S, Decor.Icon(icon, Sizes.IconS), Labels.Caption(key), value);
}
