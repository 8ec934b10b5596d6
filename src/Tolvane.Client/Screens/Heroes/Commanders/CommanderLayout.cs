/*
 * Builds the node tree of the commander screen and hands its parts to the components that drive
 * it. Build makes the list, the detail panel and the help popup, and calls Stats for the panel of
 * figures. Controls are assigned to fields of CommanderScene or CommanderStat in the same
 * expressions that place them, so leaving out an assignment leaves a null field behind a visible
 * control.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Commander;

static class CommanderLayout
{
    const float PanelWidth = 540, PanelHeight = 606, DetailCardScale = 1.36f, SlideSeconds = 0.3f;

    static readonly Vector2 OffStage = new(1100, 0);

    public static Node Build(CommanderScene scene)
    {
        var stat = new CommanderStat();
        // Made ahead of both panels, because the open button sits in the stats and the close
        // button in the skills, while one tween component needs the two together.
        var (openSkills, closeSkills) =
            (Buttons.Secondary("leader_skills:name").WithIcon("swords"), Buttons.Cancel("leader_back:name").WithIcon("back"));
        var slide = new TweenPosition(OffStage, Vector2.Zero, SlideSeconds);
        // Placed at the tween's starting offset, 1100 to the side. At offset zero it covers the
        // stats, which have the same size and parent.
        var skills = new Panel("leader_skills:name")
            .Holding(Flow.Column(Space.S, stat.GoSkillPanel = Flow.Column(Space.S).Grow(), closeSkills.Small().At(Anchor.Left)))
            .Sized(PanelWidth, PanelHeight).At(OffStage.X, OffStage.Y)
            .With(slide, new CommanderDetailSkillTween(openSkills, closeSkills, slide));
        // One node is both commanderMainPanel and commanderContent, so emptying the cards and
        // hiding the list act on the same node.
        return new Node
        {
            new Page("Hall",
                scene.commanderMainPanel = scene.commanderContent = Flow.Row(Space.S).Centred(),
                scene.commanderDetailPanel = Flow.Row(Space.M,
                    new Node { (scene.commanderInDetailPanel = new Node().Scaled(DetailCardScale)) }.Grow(),
                    new Node { Stats(scene, stat, openSkills).Sized(PanelWidth, PanelHeight), skills }).With(stat).Hidden()),
            (scene.goHelpPopup = new HelpPanel("commander:name", "commander_help:description")),
        }.With(scene);
    }

    static Panel Stats(CommanderScene scene, CommanderStat stat, GameButton openSkills)
    {
        // CommanderStat creates one skill viewer for each brief and indexes both by skill type, so
        // this must hold an entry for each of the two skills.
        stat.skillBriefs = [new SkillBrief(), new SkillBrief()];
        // The red dot inside the level-up button is kept as possibleLvUp_Tween, which
        // UpdateDataStat shows or hides.
        return new Panel("commander_details:name").Holding(Flow.Column(Space.S,
            Flow.Row(Space.S,
                new Plate { Flow.Row(Space.S, Labels.Body("leader_level:name"), stat.level = new Label(TextStyle.Title)) },
                new PowerPlate().Set(plate => stat.battlePower = plate.Value).Grow()),
            new Inset
            {
                new Grid(columns: 2) { Gap = new Vector2(Space.XL, Space.XS) }.Holding(
                    stat.attack = HeroStatRows.Row(Enums.RateFrom.attack),
                    stat.defence = HeroStatRows.Row(Enums.RateFrom.defence),
                    stat.hp = HeroStatRows.Row(Enums.RateFrom.hp),
                    stat.governancePower = new StatRow("commander_governance:name")
                        .Set(row => (row.Icon.Shown, row.Icon.Sprite) = (true, Sprites.Find("Sprite/Icon/Ui/crown")))),
            },
            new Card { stat.skillBriefs[0] },
            new Card { stat.skillBriefs[1] },
            (stat.joinTeam = JoinTeam.Create()).Node.Grow(),
            Flow.Row(Space.S,
                openSkills.Named("ToSkills").Grow(),
                scene.Team_Btn = Buttons.Secondary("leader_teams:name").WithIcon("flag").Grow()),
            Flow.Row(Space.S,
                new Plate
                {
                    Flow.Row(Space.S, stat.thumb = Decor.Picture(Sizes.IconL), stat.Shard = new Label(TextStyle.Heading))
                        .Centred(),
                }.Grow(),
                scene.LvUp_Btn = Buttons.Primary("level_up:name").WithIcon("arrow_up").Grow()
                    .Holding(stat.possibleLvUp_Tween = new RedDot().Pulsing()))));
    }
}
