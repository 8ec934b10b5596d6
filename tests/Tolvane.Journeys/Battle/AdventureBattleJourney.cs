using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class AdventureBattleJourney : StageJourney
{
    static int Second => BlackBoard.tickCount.Value / Ticks.PerSecond;

    [Fact]
    public void A_stage_is_won_by_taps_from_the_lobby_and_pays_rewards_and_levels()
    {
        Open(GameDriver.Lobby, arrange: player =>
        {
            player.User.status.exp = player.Tables.Rows.constant_users_exp.First(row => row.level == 15).exp - 1;
            var hero = player.Inventory.Hero(player.User.teams[0].heroes[0]);
            int level = hero.level;
            player.Levels.RaiseTo(hero, level + 1);
            (hero.level, hero.exp) = (level, hero.exp - 1);
        });
        var (gold, points) = (Wealth(CODE.GOLD), game.User.user.status.abilities.availablePoints);
        game.Tap("Adventure");
        game.Tap("3-6");
        game.Until(Ready);

        game.StartBattle();
        var cards = Stage.Root.GetAllInChildren<HeroCard>().Select(card => card.GetUnit().job);
        Assert.Equal("warrior archer knight bishop assassin trapper wizard glider titan", string.Join(' ', cards));
        game.PlayUntil(() => BlackBoard.gameOver != Enums.GameOver.Running);
        game.Until(() => game.FindAll("UserLevelUp").Count > 0);
        AwaitResult();
        Assert.False(game.User.IsCleared(Frontier));
        Assert.Equal(points + 3, game.User.user.status.abilities.availablePoints);
        game.Tap(Exit);
        game.Until(Ready);

        Assert.True(game.CanTap("arrow_right"));
        Assert.True(Wealth(CODE.GOLD) > gold);
        Assert.Equal((15, points + 3), (game.User.GetUserLevel(), game.User.user.status.abilities.availablePoints));
        Assert.Equal(19, game.User.GetHeroById(game.User.GetCurrentTeam().heroes[0])!.level);
        Assert.Equal(Frontier, game.Device.Settings.GetInt("lastScenario"));
    }

    [Fact]
    public void The_enemy_sends_its_line_up_in_turn_and_loses_a_window_that_it_cannot_pay_for()
    {
        OpenStage(Frontier);
        var lineUp = game.Get<CriteriaService>().GetBattlesScenarioUnitsData(Frontier).enemyHeroUid;
        lineUp.RemoveAll(id => id != lineUp[0] && id != lineUp[1]);
        lineUp.RemoveRange(2, lineUp.Count - 2);
        var (first, second) = (lineUp[0], lineUp[1]);
        Assert.NotEqual(first, second);
        game.StartBattle();

        var sent = new List<long[]>();
        foreach (var (window, soul) in new[] { 10, 0, 10, 10 }.Index())
        {
            game.Until(() => BlackBoard.tickCount.Value >= (window + 1) * 5 * Ticks.PerSecond - 10);
            game.Get<BlackBoard>().ESoul.Value = soul;
            game.Wait(1);
            var enemies = BlackBoard.Boids.Values.Where(boid => !boid.IsPlayer && !boid.IsTower);
            sent.Add([.. enemies.Select(boid => boid.unitService.GetUnitID())]);
        }

        Assert.Equal([[first], [first], [first, second], [first, second, first]], sent);
    }

    [Fact]
    public void Standing_idle_loses_the_battle_which_is_not_reported_and_ends_the_repeats()
    {
        OpenStage(30514, account: SampleAccount.Rich);
        game.Tap("Repeat");
        game.StartBattle();
        Assert.True(game.Get<Scene.AdventureBattle.AdventureBattleScene>() is { hell.Shown: true, hard.Shown: false });

        game.UntilSees("Defeat", seconds: 180);
        AwaitResult();

        Assert.Equal([Statistics, Exit, Retry], ResultButtons);
        Assert.Equal((false, 0), (BlackBoard.continuity, server.Log.Count(EndRequest)));
        game.Tap(Retry);
        game.AwaitBattle();
        Assert.Equal((30514, 2), (BlackBoard.ScenarioID, server.Log.Count(StartRequest)));
    }

    [Fact]
    public void Running_out_of_time_is_a_draw()
    {
        OpenStage(10101, account: SampleAccount.Rich);
        game.StartBattle();
        Assert.False(game.Get<Scene.AdventureBattle.TowerMove>().ctrlTower.Shown);

        game.UntilSees("Draw", seconds: 181);
        game.Tap(Exit);

        game.Until(Ready);
        Assert.Equal(0, server.Log.Count(EndRequest));
    }

    [Fact]
    public void The_first_boss_brings_the_commander_new_contents_and_an_epilogue()
    {
        OpenStage(10115, Reaching(10115));
        int arrival = game.Get<CriteriaService>().GetBattlesScenarioBossData(10115)!.spawnTime;
        game.StartBattle();
        Assert.False(game.CanTap("Commander"));

        game.UntilSees("King Gloop", seconds: arrival + 1);
        Assert.Equal(arrival, Second);
        game.Tap("Commander");
        Assert.Contains(BlackBoard.Boids.Values,
            boid => boid.IsPlayer && boid.unitService.GetUnitType() == Enums.UnitType.commander);

        game.Get<Scene.AdventureBattle.CampaignScene>().OpenPopupCmdrAdvent();
        game.UntilSees(game.Get<LocalizeService>().GetLocalizeName("battle_commander_advent"));

        game.PlayUntil(() => game.Sees("New difficulty: Hard"));
        Assert.True(game.Sees("Now open: Assassin"));
        game.Back();
        AwaitResult();
        Assert.Equal([Exit], ResultButtons);

        game.Tap(Exit);
        game.Tap("btn_Skip");
        game.Until(Ready);
        Assert.True(game.User.IsOpenStage(20101));
    }

    [Fact]
    public void An_end_whose_answer_is_lost_is_sent_again_and_pays_once()
    {
        OpenStage(Frontier);
        server.Faults.CutOff(EndRequest);
        game.StartBattle();
        game.Decide(Enums.GameOver.Victory);
        long paid = Account.wallet.First(row => row.seedUid == CODE.GOLD).amount;

        game.Tap("Send Again");
        AwaitResult();
        game.Tap(Exit);
        game.Until(Ready);

        Assert.Equal((paid, true), (Wealth(CODE.GOLD), game.User.IsCleared(Frontier)));
    }

    [Fact]
    public void A_recruit_joins_the_teams_that_lack_him_only_with_a_victory_that_counts()
    {
        OpenStage(10207, player =>
        {
            Reaching(10207)(player);
            long trapper = player.User.inventory.heroes.First(hero => hero.seedUid == 31010308).uid;
            player.User.teams[0].heroes.Remove(trapper);
            player.User.teams[1].heroes.Remove(trapper);
        });
        server.Faults.Fail(EndRequest, 500);

        game.StartBattle();
        game.Decide(Enums.GameOver.Victory);
        game.Tap("Leave");
        game.Until(Ready);
        Assert.Equal([8, 8, 9], TeamSizes());

        game.StartBattle();
        game.Decide(Enums.GameOver.Victory);
        game.UntilSees("Now open: Trapper");
        game.Back();
        game.Tap(Next);
        game.AwaitBattle();
        Assert.Equal([9, 9, 9], TeamSizes());

        IEnumerable<int> TeamSizes() => game.User.user.teams.Take(3).Select(team => team.heroes.Count);
    }
}
