using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Model;
using Tolvane.Scene;
using Tolvane.Scene.AdventureBattle;

namespace Tolvane.Workbench;

sealed class BattleHudGallery : IGallery
{
    const long Meadow = 10104, Forest = 10203, Desert = 10304, BossStage = 10215, Raider = 31010301;

    public IEnumerable<Exhibit> Exhibits =>
    [
        InBattle("Hud", Desert, game => Fight(game, 27)),
        InBattle("Hud.Fury", Meadow, game =>
        {
            Fight(game, 10);
            game.Get<BattleUI>().AddWeakProgress(1);
            game.Get<Telescope>().MoveInThumb(game.SendEnemy(Raider, 0).unitService.GetUnit());
            game.SkipToSecond(150);
            game.Wait(0.8f);
        }),
        InBattle("Hud.Cannon", Forest, game =>
        {
            game.PressOn("Cannon");
            game.Wait(1.4f);
        }),
        InBattle("Hud.Walk", Forest, game =>
        {
            game.Tap("Advance");
            game.Wait(2);
        }),
        InBattle("Hud.Besieged", Forest, game =>
        {
            game.SendEnemy(Raider, -2800);
            game.Tap("Minimap");
            game.Wait(3);
            game.Tap("Advance");
        }),
        InBattle("Hud.Pause", Meadow, game => game.Tap("Pause")),
        InBattle("Hud.BossTitle", BossStage, game =>
        {
            game.CallBoss();
            game.Wait(1.2f);
        }),
        InBattle("Hud.CommanderReady", BossStage, game => game.UntilCommanderIsReady()),
        InBattle("Hud.CommanderAdvent", BossStage, game => game.Get<CampaignScene>().OpenPopupCmdrAdvent()),
        InBattle("Hud.CommanderTitle", BossStage, game =>
        {
            game.UntilCommanderIsReady();
            game.Wait(2);
            game.Tap("Commander");
            game.Wait(0.5f);
        }),
        InBattle("Hud.CommanderSkill", BossStage, game =>
        {
            game.UntilCommanderIsReady();
            game.Tap("Commander");
            game.Until(() => BlackBoard.Boids.Values.Any(boid => boid.IsPlayer && !boid.IsTower && boid.Target > 2), 60);
            game.Tap("Skill");
        }),
        Exhibit.SignedIn("Hud.Lesson", game =>
        {
            BlackBoard.ScenarioID = 10102;
            game.Open("TutorialBattle");
        }, SampleAccount.New),
        .. Lessons.Select(lesson => InBattle("Hud.Lesson." + lesson.Name, lesson.Stage, game =>
        {
            Fight(game, 4);
            Stage.Container.Instantiate(CutTemplates.Lessons + "Tuto_" + lesson.Name);
            game.Wait(1);
        })),
        InBattle("Hud.Statistics", Desert, ShowStatistics),
        InBattle("Hud.Statistics.Detail", Desert, game =>
        {
            ShowStatistics(game);
            game.Tap("Detail");
        }),
        InBattle("Hud.Statistics.Versus", Desert, game =>
        {
            Fight(game, 50);
            Clock.Scale = 0;
            var statistics = game.World.BattleStatistics;
            foreach (var (uid, stat) in statistics.pStatistics.Reverse()) statistics.eStatistics[uid] = stat;
            RumbleBattleBlackBoard.OppoDTO = new() { username = "Marigold" };
            RumbleBattleBlackBoard.Opponents = game.User.user.inventory.heroes;
            Stage.Container.Instantiate<PopupStatistics>(PopupStatistics.Template).OpenVs();
        }),
        InBattle("Hud.Experience", Meadow, game =>
        {
            game.Get<BattleUI>().HideBottomUI(1);
            Stage.Container.Instantiate<UserLevel>(UserLevel.Template).SetUp(new()
            {
                userAfterBattle = new() { level = 14, exp = (int)game.User.user.status.exp + 120 },
                heroesAfterBattle = game.User.GetCurrentTeam().heroes.ConvertAll(uid => Trained(game, uid)),
            });
        }),
        InBattle("Hud.LevelUp", Meadow, game =>
        {
            Stage.Container.Instantiate<UserLevelUp>(UserLevelUp.Template).SetUp(new() { level = 15, keys = 10 });
            game.Wait(1);
        }),
    ];

    /// <summary>Each lesson that points at a control of the battle, in a battle that shows that control.</summary>
    static readonly (string Name, long Stage)[] Lessons =
    [
        ("Cards", Meadow), ("Soul", Meadow), ("Goal", Meadow), ("Room", Meadow), ("Cannon", Forest), ("Speed", Meadow),
        ("Commander", BossStage), ("Walk", Forest),
    ];

    static Exhibit InBattle(string name, long stage, Action<GameDriver> steps) => Exhibit.SignedIn(name, game =>
    {
        game.EnterBattle(stage);
        steps(game);
    });

    static HeroesAfterBattleDTO Trained(GameDriver game, long uid)
    {
        int level = uid % 3 == 0 ? 19 : 18;
        return new() { uid = uid, level = level, exp = game.User.GetMaxExpByLevel(uid, level) + 100 };
    }

    static void Fight(GameDriver game, float seconds)
    {
        game.Tap("Auto");
        game.Tap("Refill");
        game.Wait(seconds);
    }

    /// <summary>The statistics are read once the battle is over: it must not go on fighting behind them.</summary>
    static void ShowStatistics(GameDriver game)
    {
        Fight(game, 50);
        Clock.Scale = 0;
        Stage.Container.Instantiate<PopupStatistics>(PopupStatistics.Template).OpenSingle();
    }
}
