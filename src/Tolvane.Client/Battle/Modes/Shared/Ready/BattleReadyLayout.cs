using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>The frame of a ready screen: the squad in its camp on the left; the enemies, spoils and start on the right.</summary>
static class BattleReadyLayout
{
    const float SideWidth = 540, MonsterWidth = 84, MonsterHeight = 150, MonsterFeet = 32, TitleWidth = 480;
    const float SquadScale = 0.7f;

    /// <summary>
    /// Where the team stands in its camp, from left to right: the tower, the commander, the titan and the flier behind, and
    /// the seven other jobs in front, the knight in the lead. Each place leaves room for the broadest of those that may take
    /// it, and the rear rank stands clear above the heads of the front, so that no figure stands over another, whoever is
    /// in the team, at 16:9 and at 4:3.
    /// </summary>
    public static readonly SquadPlaces SquadPlaces = new(
        Tower: new(-374, -43),
        Commander: new(-136, -43),
        Heroes: new Dictionary<Enums.Job, Vector2>
        {
            [Enums.Job.titan] = new(123, -43),
            [Enums.Job.glider] = new(386, 80),
            [Enums.Job.bishop] = new(-419, -260),
            [Enums.Job.wizard] = new(-284, -260),
            [Enums.Job.archer] = new(-140, -260),
            [Enums.Job.trapper] = new(-11, -260),
            [Enums.Job.assassin] = new(134, -260),
            [Enums.Job.warrior] = new(278, -260),
            [Enums.Job.knight] = new(424, -260),
        });

    /// <param name="scene">Gets its shared fields filled.</param>
    /// <param name="place">A picture of Sprite/Place/Menu.</param>
    /// <param name="makeMonster">Makes the component of one cell of the enemies' list.</param>
    /// <param name="header">Stands at the top; it holds the <see cref="Title"/>.</param>
    /// <param name="teams">Stands under that, left of the buttons that lead to the team and the abilities.</param>
    /// <param name="spoils">Stands under the enemies.</param>
    /// <param name="option">Stands left of the start button.</param>
    public static Node Build(
        BattleReadyScene scene, string place, Func<ReadyMonsterSlot> makeMonster,
        Node header, Node teams, Node spoils, Node? option) =>
        new Node
        {
            new Page(place,
                Flow.Row(Space.L,
                    Flow.Column(Space.S,
                        header,
                        Powers(scene, teams),
                        new Node { (scene.squadTR = new Node().Scaled(SquadScale)).At(Anchor.Bottom, y: Space.L) }.Grow())
                        .Grow().Fill(Axes.Y),
                    Flow.Column(Space.S, Enemies(scene, makeMonster), spoils, Start(scene, option))
                        .Set(side => side.Justify = Align.End).Wide(SideWidth).Fill(Axes.Y))),
            (scene.objDiagram = new AdvantageDiagram()),
        }.With(scene);

    public static Node Title(BattleReadyScene scene) =>
        new Ribbon().Wide(TitleWidth).Set(ribbon => scene.scenarioTitle = ribbon.Label);

    static Node Powers(BattleReadyScene scene, Node teams) =>
        new Glass
        {
            Flow.Column(Space.S,
                Flow.Row(Space.S,
                    teams.Grow(),
                    scene.team_Btn = Buttons.Secondary("ready_edit_team:name").WithIcon("edit").Small().Named("EditTeam"),
                    scene.UserSkill = Buttons.Secondary("ready_ability:name").WithIcon("star").Small().Named("Ability")),
                Flow.Row(Space.S,
                    Decor.Icon("power"),
                    scene.TeamPower_Txt = new Label(TextStyle.Heading).Colored(Palette.Sky.Lighter(0.5f)),
                    scene.balance = new Tug().Grow(),
                    scene.EnemyTeamPower_Txt = new Label(TextStyle.Heading).Colored(Palette.Loss),
                    Decor.Icon("skull")),
                scene.Comment = new Label(TextStyle.Body).Centred()),
        };

    static Node Enemies(BattleReadyScene scene, Func<ReadyMonsterSlot> makeMonster) =>
        new Panel("ready_enemies:name", dark: true)
        {
            (scene.scrollRect = new RecyclingList(() => Monster(makeMonster()), MonsterWidth, gap: Space.XS, axis: Axes.X)
            {
                ShowsWholeCells = true,
            }).High(MonsterHeight),
            (scene.diagramBtn = Buttons.Icon("swords", ButtonLook.Sky))
                .At(Anchor.TopRight, Space.XS, Space.M).Floating().Named("Diagram"),
        };

    static Node Monster(ReadyMonsterSlot slot) =>
        new Well
        {
            Decor.Shadow(MonsterWidth * 0.8f).At(Anchor.Bottom, y: MonsterFeet - Space.M).Floating(),
            (slot.stand = new Node { new Rig().With(slot.GraphicUtil = new SkeletalGraphicUtil()) })
                .Sized(0).At(Anchor.Bottom, y: MonsterFeet),
            (slot.obj_class = Flow.Row(Space.XS, slot.class_img = new Medal(), slot.ratio_txt = new Label(TextStyle.Body)))
                .At(Anchor.Bottom),
            (slot.obj_boss = Flow.Row(Space.XS, Decor.Icon("crown"), Labels.Heading("ready_boss:name").Colored(Palette.Loss)))
                .At(Anchor.Bottom),
        }.Padded(Space.XS).With(slot);

    static Node Start(BattleReadyScene scene, Node? option)
    {
        scene.start = Buttons.Primary("ready_start:name").WithIcon("swords").WithPrice(scene.Keys = new Price()).Large();
        return Flow.Row(Space.M, [.. option is null ? [] : new[] { option }, scene.start.Named("Start").Grow()]);
    }

    /// <summary>The player's share of the two powers, pushing against the enemy's.</summary>
    sealed class Tug() : Bar(Palette.Sky)
    {
        protected override void Draw(Painter painter)
        {
            DrawTrack(painter, Bounds);
            DrawFilling(painter, Bounds, 1, Palette.Ember);
            DrawFilling(painter, Bounds, Value, Color);
        }
    }
}
