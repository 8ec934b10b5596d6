/*
 * Checks whom a unit picks as its target and which attack follows. The first two tests place units
 * and call Detect by hand, without running a tick, so places and health are just as set. The other
 * two let the battle run and read the outcome from the unit's top command, its Target and its
 * View. A Target of 0 stands for nobody, and otherwise it holds the Key of the chosen unit.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class DetectionTests : BattleTest
{
    /// <summary>
    /// In front means towards growing X for the player and falling X for the enemy. Reach is the
    /// dummy's attackDistance of 300 and includes its end: 300 is seen, 300.0001 is not. The near
    /// edge differs by side, as half a unit ahead is missed by the player but seen by the enemy.
    /// </summary>
    [Theory]
    [InlineData(Player, 0.5, false)]
    [InlineData(Player, 1, true)]
    [InlineData(Player, 300, true)]
    [InlineData(Player, 300.0001, false)]
    [InlineData(Player, -5, false)]
    [InlineData(Enemy, -0.5, true)]
    [InlineData(Enemy, 0, false)]
    public void A_unit_sees_only_what_is_in_front_and_in_reach(Enums.Tag side, double offset, bool seen)
    {
        var seeker = Put(side, 0);
        Put(side == Player ? Enemy : Player, offset);

        Assert.Equal(seen, new EnemyGroundDetect(new(), First).Detect(seeker));
    }

    [Theory]
    [InlineData(typeof(EnemyGroundDetect), First, "near")]
    [InlineData(typeof(EnemyGroundDetect), Second, "prey")]
    [InlineData(typeof(EnemyGroundArcherDetect), Second, "near")]
    [InlineData(typeof(EnemyAirDetect), First, "flyer")]
    [InlineData(typeof(EnemyAirDetect), Second, null)]
    [InlineData(typeof(EnemyAllDetect), First, "flyer")]
    [InlineData(typeof(EnemyGroundAssassinSkill1Detect), First, "tower behind")]
    [InlineData(typeof(EnemyGroundAssassinSkill2Detect), First, "prey")]
    [InlineData(typeof(EnemyGroundMineDetect), First, "tower behind")]
    [InlineData(typeof(EnemyGroundTrapperDetect), First, "distant hidden prey")]
    [InlineData(typeof(AllianceGroundDetect), First, "friend")]
    [InlineData(typeof(AllianceGroundDetect), Second, "hurt ward")]
    [InlineData(typeof(AllianceAirDetect), First, "flying friend")]
    [InlineData(typeof(AllianceAllDetect), First, "flying friend")]
    [InlineData(typeof(AllianceAllHealDetect), First, "hurt ward")]
    [InlineData(typeof(AllianceAllHealSelfDetect), First, "self")]
    public void Each_detector_picks_its_own_from_the_same_crowd(Type detector, Enums.Skill skill, string? chosen)
    {
        const Enums.Job Prey = Enums.Job.wizard;
        // The seeker stands at 3100 with a reach of 300, and entries are placed in the order
        // written. The tower is behind it, the hidden prey 5900 ahead, and the hidden unit at 3110
        // is nearest but expected by no row. Both units at 3200 are equally near, so the older
        // must win. The seeker and the ward both have 1 health, which separates healing others
        // from healing oneself.
        var crowd = new Dictionary<string, Boid>
        {
            ["tower behind"] = Board.GetEnemyTower()!,
            ["self"] = Wound(Put(Player, 3100, unit => unit.typeAdvantage = [Prey]), 1),
            ["distant hidden prey"] = Put(Enemy, 9000, unit => (unit.job, unit.positionType) = (Prey, Hidden)),
            ["prey"] = Put(Enemy, 3300, unit => unit.job = Prey),
            ["near"] = Put(Enemy, 3200),
            ["as near but younger"] = Put(Enemy, 3200),
            ["flyer"] = Put(Enemy, 3150, unit => unit.positionType = Air),
            ["hidden"] = Put(Enemy, 3110, unit => unit.positionType = Hidden),
            ["hurt ward"] = Wound(Put(Player, 3300, unit => unit.job = Prey), 1),
            ["friend"] = Put(Player, 3200),
            ["flying friend"] = Put(Player, 3150, unit => unit.positionType = Air),
        };
        var seeker = crowd["self"];
        // A leftover target, so that a detector that finds nobody passes only if it sets Target
        // back to 0.
        seeker.Target = 99;

        var found = ((IDetectable)Activator.CreateInstance(detector, new UnitsActiveSkillsData(), skill)!).Detect(seeker);

        Assert.Equal((chosen is not null, chosen is null ? 0 : crowd[chosen].Key), (found, seeker.Target));
    }

    [Theory]
    [InlineData(Enums.UnitType.hero, Second)]
    [InlineData(Enums.UnitType.commander, First)]
    public void The_second_skill_comes_first_unless_it_is_the_players_to_fire(Enums.UnitType type, Enums.Skill used)
    {
        // The foe is a warrior by default, so this advantage makes it fit prey for the second
        // skill too, and both skills could be used.
        var unit = Put(Player, 0, Fighter(Skill(), unit =>
            (unit.activeSkill2, unit.typeAdvantage) = (Skill(), [Enums.Job.warrior])));
        unit.unitService.GetUnit().unitType = type;
        Put(Enemy, 100);
        RunTo(1);

        Assert.Equal(used, Assert.IsType<AttackCommand>(Top(unit)).skill);
    }

    /// <summary>
    /// The attack can start in tick 11 at the earliest, once the prey is there, and its blow lands
    /// 10 ticks later. At tick 16 nothing has landed yet, so it is the start of the attack that
    /// ends the hiding, turns alpha from 0.5 to 1 and lets the guard take aim.
    /// </summary>
    [Fact]
    public void A_hidden_assassin_passes_guards_unseen_and_is_fair_game_once_it_strikes()
    {
        var assassin = Put(Player, 0, Fighter(Skill(Enums.SkillType.range), unit =>
            (unit.job, unit.activeSkill2, unit.typeAdvantage) = (Enums.Job.assassin, Skill(), [Enums.Job.wizard])));
        var guard = Put(Enemy, 100, Fighter(Skill()));
        RunTo(10);
        Assert.Equal((0, 0, 0.5f), (assassin.Target, guard.Target, assassin.View!.Alpha));

        var prey = Put(Enemy, 200, unit => unit.job = Enums.Job.wizard);
        RunTo(16);

        Assert.Equal((prey.Key, assassin.Key, 1f), (assassin.Target, guard.Target, assassin.View.Alpha));
        Assert.IsType<Melee>(assassin.unitService.attackable[0]);
    }
}
