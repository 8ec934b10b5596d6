/*
 * Plays out the units with unusual moves: a tower that walks or fires shells, a commander's area
 * strike, and a trapper with its mines. Each test sets up the board, in some cases hands a unit
 * its command directly, and then runs the battle forward. Results are read as the ticks in which a
 * value changes, the health lost and the places reached. RunTo and TicksThatChange take a tick of
 * the battle, not a number of ticks to add, so the calls within a test must name rising ticks.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class SpecialUnitTests : BattleTest
{
    /// <summary>
    /// Speed 100 is 2 per tick at 50 ticks a second, so the 150 ticks from 51 to 200 carry the
    /// tower from -3000 to -2700. Walking the other way leaves it at -3000, the edge of the field.
    /// </summary>
    [Theory]
    [InlineData(+1, -2700)]
    [InlineData(-1, -3000)]
    public void The_tower_stands_up_walks_three_seconds_within_the_field_and_sits_down(int direction, int end)
    {
        var tower = StartWalk(direction);

        // The stack is empty for the one tick between a stage's end and the dispatch of the next.
        Assert.Equal([1, 50, 51, 200, 201, 250], TicksThatChange(() => Top(tower)?.CommandType, last: 260));
        Assert.Equal(end, (double)tower.X, 0.001);
        Assert.Equal(1, Battle.Landings);
    }

    /// <summary>
    /// The walk begins in tick 51. An enemy put down after tick 10 therefore prevents it
    /// altogether, while one put down after tick 60 comes after ten steps of 2, hence 20.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(60, 20)]
    public void An_enemy_nearby_stops_the_towers_advance(int tick, int walked)
    {
        var tower = StartWalk(+1);
        RunTo(tick);
        Put(Enemy, -2800);
        RunTo(70);

        Assert.Equal((CommandType.TowerSitDown, 1), (Top(tower)?.CommandType, Battle.Landings));
        Assert.Equal(-3000 + walked, (double)tower.X, 0.001);
        Assert.Null(tower.CmdController.UpdateCmdList.Get(CommandType.TowerMove));
    }

    /// <summary>
    /// Units at 2900 and 3100 are hit and the one at 2899 is not, so the blast reaches 100 to each
    /// side, limits included. The last unit stands at the very centre but is spared, because three
    /// older ones have used up the targets. High defence and avoidance do not reduce the 200.
    /// </summary>
    [Fact]
    public void A_shell_bursts_after_its_flight_on_the_oldest_units_of_any_kind_but_towers()
    {
        var tower = ArmedTower(AreaSkill(skill => (skill.velocity, skill.value) = (6000, 2)));
        Boid[] enemies =
        [
            Board.GetEnemyTower()!,
            Put(Enemy, 2900, unit => (unit.positionType, unit.defence, unit.avoidRate) = (Air, 500, 500)),
            Put(Enemy, 2899), Put(Enemy, 3050, unit => unit.positionType = Hidden), Put(Enemy, 3100), Put(Enemy, 3000),
        ];
        tower.CmdController.AICmdStack.Push(new TowerRangeAttackCommand(tower, new FixVector(3000, -300, 0)));

        // The tower looks for a target in tick 1 and fires in tick 2; then frame 10, flight 50, and one tick more.
        Assert.Equal([63], TicksThatChange(() => Hp(enemies[1]), last: 200));
        Assert.Equal([0, 200, 0, 200, 200, 0], enemies.Select(Lost));
        Assert.Equal(5, ObjectPool.OnLoan);
    }

    [Fact]
    public void The_commanders_strike_hits_the_ground_where_its_target_stood()
    {
        var strike = AreaSkill(skill => skill.attackCount = 2);
        var commander = Put(Player, 0, Fighter(Skill(), unit =>
            (unit.unitType, unit.activeSkill2, unit.activeSkill2Frame) = (Enums.UnitType.commander, strike, [3, 6])));
        var (target, beside, flyer) = (Put(Enemy, 200), Put(Enemy, 300), Put(Enemy, 200, unit => unit.positionType = Air));
        RunTo(101);
        commander.CmdController.AICmdStack.Remove(CommandType.Attack);
        // The strike is given the place where the target stands now. Moving the target afterwards
        // shows that the blow stays with the place: the target loses nothing, while its neighbour
        // 100 away is hit.
        commander.CmdController.AICmdStack.Push(new CmdrRangeAttackCommand(commander, target.Position.CurrPos));
        target.SetPosition(new FixVector(900, 0, 0));
        Script(0);

        // The commander is already free to walk in tick 102, before either blow has landed. Frames
        // 3 and 6 then give blows five ticks apart.
        RunTo(102);
        Assert.Equal(0, commander.Target);
        Assert.IsType<MoveCommand>(Top(commander));
        Wound(commander, 1).unitService.detectable[0] = new DefaultDetect();
        Assert.Equal([108, 113], TicksThatChange(() => Hp(beside), last: 130));
        Assert.Equal((0, 125 + 50, 0), (Lost(target), Lost(beside), Lost(flyer)));
    }

    [Theory]
    [InlineData(Player, 30)]
    [InlineData(Enemy, -30)]
    public void A_mine_bursts_with_its_trappers_strength_reveals_assassins_and_is_gone(Enums.Tag side, int mineX)
    {
        // Everything is mirrored through Facing: for the enemy side the foe starts at -2000, the
        // mine lies at -30 and the assassin is moved to -80.
        var foe = side == Player ? Enemy : Player;
        var trapper = Put(side, 0, Trapper(cooltime: 3));
        var assassin = Put(foe, trapper.Facing * 2000, unit => unit.job = Enums.Job.assassin);
        RunTo(12);
        var mine = BlackBoard.Boids.Values[^1];
        Assert.Equal((trapper, side, mineX, -248), (mine.Parent, mine.Tag, (int)mine.X, (int)mine.Position.CurrPos.Y));

        var flyer = Put(foe, mineX, unit => unit.positionType = Air);
        assassin.SetPosition(new FixVector(mineX + trapper.Facing * 50, 0, 0));

        // Found in tick 13 and set off in tick 14; then the fuse of 25, and one tick more.
        Assert.Equal([40], TicksThatChange(() => Hp(assassin), last: 150));
        // The 600 is the trapper's attack of 300 times the burst's value of 2, dealt in one blow.
        Assert.Equal((600, 0, Ground), (Lost(assassin), Lost(flyer), Standing(assassin)));
        Assert.False(mine.IsInBattle);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 2)]
    public void A_trapper_lays_again_only_for_a_new_assassin(float cooltime, int minesEachTime)
    {
        Put(Player, 0, Trapper(cooltime));
        Put(Enemy, 2000, unit => unit.job = Enums.Job.assassin);
        RunTo(400);
        Assert.Equal(minesEachTime, Mines());

        // An assassin on the trapper's own side must not set off another round of laying.
        Put(Player, -500, unit => unit.job = Enums.Job.assassin);
        RunTo(600);
        Assert.Equal(minesEachTime, Mines());

        Put(Enemy, 2000, unit => unit.job = Enums.Job.assassin);
        RunTo(1000);
        Assert.Equal(2 * minesEachTime, Mines());

        // A mine is told from other units by its Parent, the trapper that laid it.
        static int Mines() => BlackBoard.Boids.Values.Count(boid => boid.Parent is not null);
    }

    Boid StartWalk(int direction)
    {
        var tower = Board.GetPlayerTower()!;
        tower.unitService.GetUnit().movespeed = 100;
        tower.Queue(new TowerStandUpCommand(tower, Ticks.PerSecond, direction));
        tower.Queue(new TowerStandUpUpdateCommand(tower));
        return tower;
    }

    /// <summary>
    /// SetUp has to follow the change of skill, so that the unit's service works from the new one.
    /// </summary>
    Boid ArmedTower(long cannon)
    {
        var tower = Board.GetPlayerTower()!;
        tower.unitService.GetUnit().activeSkill2 = cannon;
        tower.unitService.SetUp();
        return tower;
    }

    /// <summary>
    /// Three records are nested here: the burst belongs to the mine, and the laying skill names the
    /// mine by writing its uid into projectileName. A target count above one makes the trap use the
    /// mine attacker, and the repeat count of 1 makes the trapper lay mines instead of shooting.
    /// </summary>
    Unit Trapper(float cooltime)
    {
        const string Machine = "Skill_MachineCreate";
        var burst = Skill(change: skill =>
            (skill.iconName, skill.targetCount, skill.attackCount, skill.value) = (Machine, 3, 4, 2));
        var mine = Fighter(burst, unit =>
            (unit.unitType, unit.job, unit.cooltime) = (Enums.UnitType.obstacle, Enums.Job.trap, 5));
        var lay = AreaSkill(skill =>
            (skill.iconName, skill.targetCount, skill.maxRepeatCount, skill.projectileName) = (Machine, 1, 1, $"{mine.uid}"));
        return Dummy(unit => (unit.job, unit.attack, unit.cooltime, unit.activeSkill2, unit.typeAdvantage) =
            (Enums.Job.trapper, 300, cooltime, lay, [Enums.Job.assassin]));
    }
}
