/*
 * Builds the nodes of the tower screen and fills the fields of TowerScene and its views on the
 * way. The figure and the row of slots stand on the left; on the right three panels of equal size
 * share one place, with the info panel on stage and the level and skill panels waiting off to the
 * side. Their slide tweens are handed to the scene, and the buttons made with Leading call its
 * TouchInfoButton. Slot is a template of its own, for a single tower slot.
 */
using Tolvane.Utils;
using static Tolvane.Scene.Tower.TowerScene;

namespace Tolvane.Scene.Tower;

static class TowerLayout
{
    const float PanelWidth = 500, PanelHeight = 606, ValueWidth = 84, SlideSeconds = 0.3f;
    /// <summary>
    /// The negative squash turns the reflection upside down and flattens it to 12% of its height.
    /// </summary>
    const float FigureScale = 1.25f, ReflectionSquash = -0.12f, ReflectionAlpha = 0.3f;
    const float FeetHeight = 76, EffectHeight = 150, StoneWidth = 360, StoneDrop = -10;
    const int HeroesOfATribe = 9, HeroesInARow = 3;

    /// <summary>
    /// Further than the panels are wide, 900 against 500, so a waiting panel leaves the shared
    /// place free.
    /// </summary>
    static readonly Vector2 OffStage = new(900, 0);

    /// <summary>
    /// Played forward, the info panel's tween takes it off stage and the other two bring theirs on.
    /// </summary>
    public static Node Build(TowerScene scene) =>
        new Node
        {
            new Page("Rampart",
                Flow.Row(Space.M,
                    Flow.Column(
                        new Node { Figure(scene).At(Anchor.Bottom, y: FeetHeight) }.Grow(),
                        new Glass { (scene.TowerSlotContent = Flow.Row(Space.XS)) }.Padded(Space.M).At(Anchor.Centre)).Fill(),
                    new Node
                    {
                        Slide(Build(scene, new TowerInfoView()), Vector2.Zero, OffStage, out scene.tweenerinfo),
                        Slide(Build(scene, new TowerLvView()), OffStage, Vector2.Zero, out scene.tweenerLV),
                        Slide(Build(scene, new TowerSkillView()), OffStage, Vector2.Zero, out scene.tweenerSkill),
                    }),
                UnlockAnimate.Build(out scene.unLockEffect)),
            (scene.goHelpPopup = new HelpPanel("tower:name", "tower_help:description")),
        }.With(scene);

    /// <summary>
    /// The reflection and the tower are two separate rigs, both starting in idle, so a change of
    /// the tower's look has to be made to both.
    /// </summary>
    static Node Figure(TowerScene scene)
    {
        const string Idle = nameof(Enums.RigAni.idle);
        return new Node
        {
            Decor.Pedestal(StoneWidth).At(0, StoneDrop).Floating(),
            new Rig(Idle) { Scale = new Vector2(1, ReflectionSquash), Alpha = ReflectionAlpha }.With(scene.towerReflexSkelGra),
            new Rig(Idle).With(scene.towerSkelGra),
            Rig.Load("Rig/Ui/success").At(0, EffectHeight).With(scene.levelupEffectSkel).Hidden(),
        }.Sized(0).Scaled(FigureScale);
    }

    /// <summary>
    /// The panel is placed where its tween starts, so the first slide begins without a jump: the
    /// level panel waits at x = 900 and reaches 0 in 0.3 seconds.
    /// </summary>
    static Node Slide(Node panel, Vector2 from, Vector2 to, out Tween slide) =>
        panel.Sized(PanelWidth, PanelHeight).At(from.X, from.Y).With(slide = new TweenPosition(from, to, SlideSeconds));

    /// <summary>
    /// The enum value gives both the node's name and the number passed on: ButtonEvent.Skill makes
    /// a button named ToSkill.
    /// </summary>
    static GameButton Leading(this GameButton button, TowerScene scene, ButtonEvent to) =>
        button.Named($"To{to}").Set(_ => button.OnClick(() => scene.TouchInfoButton((int)to)));

    static Node Build(TowerScene scene, TowerInfoView view)
    {
        // Has to come before the panel, whose grid takes the slots from this list. A second build
        // for the same scene would add nine more.
        scene.towerHeroSimples.AddRange(Enumerable.Range(0, HeroesOfATribe).Select(_ => new TowerHeroSimple()));
        // Arguments are evaluated in order, so activeSkill1 exists when activeSkill2 is placed
        // beside it. DeActivate starts hidden, and Refrash later shows one of the two halves.
        var panel = new Panel(titleKey: null).Holding(Flow.Column(Space.S,
            Flow.Row(Space.M,
                Flow.Column(Space.XS,
                    (view.Tribe_img = Decor.Picture(Sizes.IconXL)).At(Anchor.Centre),
                    new Plate
                    {
                        Flow.Row(Space.S, Labels.Caption("leader_level:name"), view.LevelText = new Label(TextStyle.Heading)),
                    }),
                new Inset
                {
                    Flow.Column(Space.XS,
                        view.attack = HeroStatRows.Row(Enums.RateFrom.attack),
                        view.defence = HeroStatRows.Row(Enums.RateFrom.defence),
                        view.hp = HeroStatRows.Row(Enums.RateFrom.hp)),
                }.Grow()),
            view.Activate = Flow.Column(Space.S,
                new Card { (view.activeSkill1 = new SkillBrief(Sizes.IconXL)) },
                new Card { (view.activeSkill2 = new SkillBrief(Sizes.IconXL).Beside(view.activeSkill1)) },
                (view.joinTeam = JoinTeam.Create()).Node.Grow(),
                Flow.Row(Space.S,
                    Buttons.Secondary("leader_skills:name").WithIcon("cannon").Leading(scene, ButtonEvent.Skill).Grow(),
                    Buttons.Secondary("leader_teams:name").WithIcon("flag").Leading(scene, ButtonEvent.Team).Grow()),
                Buttons.Primary("level_up:name").WithIcon("arrow_up").Leading(scene, ButtonEvent.LvUp)).Grow(),
            view.DeActivate = Flow.Column(Space.M,
                Decor.Section("tower_gather:name"),
                new Well { new Grid(HeroesInARow, Space.M).Holding(scene.towerHeroSimples).At(Anchor.Centre) }.Grow(),
                Labels.Body("tower_gather:description").Wrapping().Centred()).Grow().Hidden()));
        // The title has no fixed key, as the tower's name is written into it at each refresh.
        view.TowerNameText = panel.Title!;
        return panel.With(view);
    }

    /// <summary>
    /// The order of the Growth calls is the order of the entries in Current, Next and
    /// MaxHideObject: index 0 is the level in all three, 1 the attack.
    /// </summary>
    static Node Build(TowerScene scene, TowerLvView view) =>
        new Panel("level_up:name").Holding(Flow.Column(Space.S,
            Growth(view, "leader_level", "Ui/star"),
            Growth(view, "attack", "Stat/attack"),
            Growth(view, "defence", "Stat/defence"),
            Growth(view, "hp", "Stat/hp"),
            Growth(view, "combat_power", "Ui/power"),
            Flow.Row(Space.M,
                BackButton(scene),
                view.LvUp_Btn = Buttons.Primary("level_up:name")
                    .WithPrice(new Price(CODE.GARNET).Set(price => view.wealthText = price.Amount)).Named("LevelUp").Grow())))
            .With(view);

    static Node Growth(TowerLvView view, string stat, string icon)
    {
        var now = new Label(TextStyle.Heading).Aligned(Anchor.Right);
        var next = new Label(TextStyle.Heading).Colored(Palette.Gain);
        // Arrow and next value form one node, so both can be hidden together while the present
        // value stays.
        var ahead = Flow.Row(Space.S, Decor.Icon("arrow_right", Sizes.IconS), next.Aligned(Anchor.Right).Wide(ValueWidth));
        view.Current.Add(now);
        view.Next.Add(next);
        view.MaxHideObject.Add(ahead);
        return new Card
        {
            Flow.Row(Space.M,
                new Image($"Sprite/Icon/{icon}").Sized(Sizes.IconL), Labels.Body($"{stat}:name").Grow(), now, ahead),
        }.Grow();
    }

    static Node Build(TowerScene scene, TowerSkillView view) =>
        new Panel("leader_skills:name")
            .Holding(Flow.Column(Space.S,
                view.GoSkillPanel = Flow.Column(Space.S).Grow(),
                BackButton(scene).Small().At(Anchor.Left)))
            .With(view);

    static GameButton BackButton(TowerScene scene) =>
        Buttons.Cancel("leader_back:name").WithIcon("back").Leading(scene, ButtonEvent.Info);

    [Template(TowerSlotPath)]
    static Node Slot()
    {
        // The frame comes first because the level text is its Amount label and it holds the lock
        // and the dot.
        var slot = new TowerSlot { frame = new Slot() };
        slot.lvText = slot.frame.Amount;
        slot.button = new TapArea(slot.frame.Holding(slot.lockObj = Decor.Icon("lock"), slot.redDot = new RedDot()));
        return slot.button.With(slot);
    }
}
