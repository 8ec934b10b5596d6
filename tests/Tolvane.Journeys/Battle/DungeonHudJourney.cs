/*
 * Runs the daily dungeon's HUD in a scene built by the test itself, without the real dungeon
 * scene. The test fills SevenDaysBattleBlackBoard, enters a BareField, whose bindings tie the HUD
 * to a battlefield, and then calls Begin to place towers and cards and start the battle. BareField
 * also stands in for the mission, minimap and result views, so the test can count mission updates
 * and fails if the battle ends.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Scene.SevenDaysBattle;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>The daily dungeon's forms of the HUD, on a bare field.</summary>
public sealed class DungeonHudJourney : HudJourney
{
    [Fact]
    public void Dungeon_cards_count_their_mission_and_never_overdraw_and_the_refill_names_the_dungeon()
    {
        SignIn();
        var dungeon = SevenDaysBattleBlackBoard.uid = game.Get<CriteriaService>().Criteria.battles_dungeon_daily[0].uid;
        // The one mission asks for archers, so other jobs have nothing to add to. It has to be in
        // place before the cards are used.
        SevenDaysBattleBlackBoard.missions = [new() { job = Enums.Job.archer }];
        var bare = new BareField();
        Stage.Enter(nameof(Enums.Scene.SevenDaysBattle), bare);
        bare.Begin(game);
        game.UntilBattleRuns();

        // Two soul pays for the archer alone. The warrior's click then finds 0, so it sends
        // nobody, leaves the soul at 0 and counts nothing.
        Soul = 2;
        Card(Enums.Job.archer).ClickHeroBtn();
        Card(Enums.Job.warrior).ClickHeroBtn();
        Assert.Equal((1, 0, 1), (OwnUnits.Count(), Soul, bare.Counted));

        game.Hold("Cannon", 0.5f);
        Assert.False(game.CanTap("Cannon") || game.CanTap("Advance"));

        game.Tap("Refill");
        Assert.Equal(1, server.Log.Count($"PUT /battles/{dungeon}/soul"));
    }

    sealed class BareField : SceneInstaller, IDeployMission, IMinicam, IBattleView
    {
        readonly BattleHud hud = BattleHud.Build(BattleHudKind.SevenDays);
        readonly R3.ReactiveProperty<Vector2> cameraPos = new();

        public int Counted { get; private set; }

        public override void InstallBindings()
        {
            BattleHud.Bind(Container);
            Bind<BlackBoard>().To<SevenDaysBattleBlackBoard>();
            // Built on demand from this scene's own HUD parts; IUnitCreate below resolves to the
            // same field.
            Bind<BattleField>().From(() =>
                new BattleField(Container.Resolve<BlackBoard>(), hud.battle, hud.minimap, hud.battleUI));
            Bind<IUnitCreate>().SameAs<BattleField>();
            Bind<IMinicam>().FromInstance(this);
            Bind<IDeployMission>().FromInstance(this);
            Bind<AdventureBattleRepository>();
            Bind<TutorialManager>();
        }

        /// <summary>
        /// Call it after Stage.Enter, since it resolves what InstallBindings has bound. The
        /// player's tower comes from the first entry and the enemy's from the second, and the start
        /// state is set only once towers and cards are there.
        /// </summary>
        public void Begin(GameDriver game)
        {
            var (field, towers) = (game.Get<BattleField>(), game.User.GetTower(Forest));
            game.World.SetUp(this);
            field.pTowerFactory.Create(towers[0]);
            field.eTowerFactory.Create(towers[1]);
            foreach (var uid in game.User.GetHeroUnitIdByTeam(0))
                Container.Instantiate<HeroCard>(HeroBtn.Template, hud.teamBtnGrid).SetUnit(game.User.GetHero(uid));
            game.World.GameState = game.World.StartState;
            hud.battleUI.ShowBottomUI(1);
            hud.towerSkill.cannon.Show();
        }

        public void UpdateMission1() => Counted++;

        public float GetWidthMiniCam() => hud.camera.MinimapFrameWidth;

        public R3.ReactiveProperty<Vector2> GetCameraPos() => cameraPos;

        /// <summary>
        /// The three outcomes all end here, so a battle that is decided by itself fails the test.
        /// </summary>
        public void OpenPopupVictory() => Assert.Fail("Nobody was to win.");

        public void OpenPopupDefeat() => OpenPopupVictory();

        public void OpenPopupDraw() => OpenPopupVictory();

        protected override Node BuildScene() => hud.Root.With(new AdventureBattleTimeManager());
    }
}
