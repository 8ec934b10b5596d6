/*
 * Pins down the rules of attacks: damage, dodging, areas, healing, buffs, status effects and
 * passives. Each test puts units on the field at chosen positions, where needed scripts the random
 * rolls in the order in which the battle draws them, runs the battle to a tick and reads hit
 * points or statistics. Timing is exact, so expected ticks and counts change with the pace of the
 * simulation. Passives are counted through the avoidance that they add.
 */
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

public sealed class AttackTests : BattleTest
{
    // Power 200 x 0.5 x (1.5 + 1) = 250, guard 80 x 0.5 x 0.5 = 20; 230 + 10 % = 253, less a quarter in melee = 189.75.
    [Theory]
    [InlineData(Enums.SkillType.melee, new[] { 51, 51 }, 189, DamagePresenter.DamageType.Damage)]
    [InlineData(Enums.SkillType.melee, new[] { 50 }, 474, DamagePresenter.DamageType.DamageCritical)]
    [InlineData(Enums.SkillType.melee, new[] { 51, 50 }, 94, DamagePresenter.DamageType.DamageBlock)]
    [InlineData(Enums.SkillType.range, new[] { 51, 51 }, 126, DamagePresenter.DamageType.Damage)]
    [InlineData(Enums.SkillType.buff, new[] { 51, 51 }, 253, DamagePresenter.DamageType.Damage)]
    public void Damage_follows_the_formula(Enums.SkillType type, int[] rolls, int damage, DamagePresenter.DamageType kind)
    {
        var attacker = Put(Player, 0, Fighter(
            Skill(type, skill => (skill.value, skill.increaseValue) = (1.5f, 1)),
            unit => (unit.attack, unit.criticalRate, unit.increaseDamageRate) = (200, 50, 10)));
        var target = Put(Enemy, 100, unit =>
            (unit.defence, unit.blockRate, unit.decreaseMeleeDamageRate, unit.decreaseRangeDamageRate) = (80, 50, 25, 50));
        // The first roll decides the critical hit and the second the block; a roll equal to the
        // rate of 50 succeeds. A critical hit skips the second roll. The extra 0 must stay unused,
        // which shows that no further roll is drawn.
        Script([.. rolls, 0]);

        // The tuple is evaluated from left to right, so the kind is read after the call has set
        // it. Damage drops its fraction: a critical hit is 189.75 x 2.5 = 474.375, so 474, and a
        // block halves it to 94.
        Assert.Equal((damage, kind), (attacker.unitService.attackable[0].Calculate(attacker, target, out var got), got));
        Assert.Equal(1, UnusedRolls);
        Assert.Equal(kind == DamagePresenter.DamageType.DamageCritical ? damage : 0, Stats(attacker).totalCriticalAmount);
        Assert.Equal(kind == DamagePresenter.DamageType.DamageBlock ? damage : 0, Stats(attacker).totalBlockAmount);
    }

    /// <summary>
    /// With avoidance above 0 a roll for the dodge comes first, and the blow misses if roll +
    /// avoidance exceeds 100: 98 + 2 hits, 99 + 2 misses. Without avoidance that roll isn't drawn.
    /// A critical roll of 0 succeeds even at a rate of 0. A defence of 900 would swallow the blow,
    /// but 1 remains.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { 99, 99 }, 100)]
    [InlineData(0, 0, new[] { 0 }, 250)]
    [InlineData(2, 0, new[] { 98, 99, 99 }, 100)]
    [InlineData(2, 0, new[] { 99 }, 0)]
    [InlineData(100, 0, new[] { 0, 99, 99 }, 100)]
    [InlineData(101, 0, new[] { 0 }, 0)]
    [InlineData(0, 900, new[] { 0 }, 1)]
    public void Rolls_include_their_bound_and_a_hit_deals_at_least_one(int avoid, int defence, int[] rolls, int damage)
    {
        Put(Player, 0, Fighter(Skill()));
        var target = Put(Enemy, 100, unit => (unit.avoidRate, unit.defence) = (avoid, defence));
        Script(rolls);
        RunTo(20);

        // Zero unused rolls proves that exactly the scripted ones were drawn, so the order and
        // number of rolls are part of the rule.
        Assert.Equal((damage, 0), (Lost(target), UnusedRolls));
    }

    [Fact]
    public void A_second_skill_is_split_over_its_frames_counted_by_hits_and_charges_the_gauge_once()
    {
        // One blow of 100 is split over three hits; each deals 33 with the fraction dropped, which
        // makes 99 in all.
        var attacker = Put(Enemy, 0, unit => (unit.activeSkill2, unit.activeSkill2Frame, unit.typeAdvantage) =
            (Skill(change: skill => skill.attackCount = 3), [3, 6, 9], [Enums.Job.warrior]));
        var target = Put(Player, -100);
        Battle.ChargesFury = true;

        // The hit frames are 3 apart and the changes 5 ticks apart, which is 50 ticks to 30
        // frames.
        Assert.Equal([7, 12, 17], TicksThatChange(() => Hp(target), last: 40));
        var stats = Stats(attacker);
        Assert.Equal((99, 99, 99), (Lost(target), stats.totalAttackAmount, stats.totalAttackSkill2Amount));
        Assert.Equal(3, stats.activeSkill2Count);
        // The gauge stands at one charge of 0.25, although three hits landed.
        Assert.Equal(0.25f, Battle.Weak);
    }

    [Fact]
    public void An_area_shot_hits_the_oldest_ground_units_around_its_target_with_the_targets_damage()
    {
        // The shot aims at the flying unit at 200 but hits only ground units. The first two
        // enemies lose nothing: one flies, the other stands 100.5 away; a distance of exactly 100
        // still counts.
        Put(Player, 0, Fighter(AreaSkill(skill => skill.targetAttribute = Air)));
        Boid[] enemies =
        [
            Put(Enemy, 200, unit => (unit.positionType, unit.defence) = (Air, 40)),
            Put(Enemy, 300.5), Put(Enemy, 300), Put(Enemy, 100), Put(Enemy, 150), Put(Enemy, 200),
        ];
        RunTo(20);

        // The units that are hit have no defence, yet lose 80 instead of 100, because the damage
        // is reckoned once against the aimed unit's defence of 40. The last enemy is in reach too,
        // but three older ones have used up the shot.
        Assert.Equal([0, 0, 80, 80, 80, 0], enemies.Select(Lost));
    }

    [Fact]
    public void A_heal_goes_to_the_wounded_nearest_its_target_and_a_bishop_moves_on_when_one_is_whole()
    {
        // Each heal is worth 150, and two allies get one.
        var heal = Skill(Enums.SkillType.heal, skill =>
            (skill.targetType, skill.targetCount, skill.value) = (Enums.SkillTargetType.alliance, 2, 1.5f));
        var bishop = Put(Player, 0, Fighter(heal, unit => unit.job = Enums.Job.bishop));
        Boid[] allies =
        [
            Wound(Put(Player, 250), 500),
            Wound(Put(Player, 100), 500),
            Put(Player, 110),
            Wound(Put(Player, 120, unit => unit.job = Enums.Job.trap), 500),
            Wound(Put(Player, 200), 900),
            Wound(Put(Player, 200), 500),
        ];
        RunTo(12);

        // The ally at 100 is healed first, then the nearest wounded to it: the trap is passed
        // over, and of the two at 200 the one placed first is taken. It stops at 1000 although
        // only 100 were missing.
        Assert.Equal([500, 650, 1000, 500, 1000, 500], allies.Select(Hp));
        // The statistics count the full 300, including what exceeded the maximum. The bishop ends
        // without a target, since an ally has become whole.
        Assert.Equal((0, 300), (bishop.Target, Stats(bishop).totalHealAmount));
    }

    [Fact]
    public void Buff_skills_scale_the_casters_own_stat_and_stack_without_compounding()
    {
        var guard = Skill(Enums.SkillType.buff, skill =>
            (skill.rateFrom, skill.value, skill.increaseValue, skill.duration) = (Enums.RateFrom.defence, 0.5f, 2, 3));
        var stats = Put(Player, 0, Fighter(guard, unit => unit.defence = 100)).unitService;
        var enemy = Put(Enemy, 100);
        RunTo(52);
        // Each cast adds 100 x 0.5 + 2 x level 1 = 52. Two casts give 204; had the second built on
        // the raised defence, it would have added 78.
        Assert.Equal(204, (int)stats.GetDefence());

        // With its enemy dead the caster stops renewing the buff, so both run out, each at its own
        // time and 50 ticks apart.
        Wound(enemy, 0);
        Assert.Equal([152, 202], TicksThatChange(stats.GetDefence, last: 250));
    }

    // 30 + 10 x level 1, less the resistance of the option's own type.
    [Theory]
    [InlineData("magical", 25, 1, 0)]
    [InlineData("magical", 26, 0, 1)]
    [InlineData("physical", 40, 1, 0)]
    [InlineData("physical", 41, 0, 0)]
    public void A_status_effect_is_rolled_against_resistance(string type, int roll, int applied, int resisted)
    {
        var option = Option(type == "magical" ? 1005 : 2004, type: type);
        var attacker = Put(Player, 0, Fighter(Skill(change: skill =>
            (skill.useOptions, skill.OptionsSuccessRate, skill.increaseSuccessRate) = (option.uid, 30, 10))));
        var target = Put(Enemy, 100, unit => unit.resistanceMagicalCCRate = 15);
        // The two 99s use up the rolls for critical hit and block, so the third is the one for the
        // effect. The magical chance is 40 - 15 = 25: a roll of 25 applies and 26 is resisted. The
        // physical chance stays 40, and a miss there isn't counted as resisted.
        Script(99, 99, roll);
        RunTo(2);

        Assert.Equal((applied, resisted), (Stats(attacker).ccBuffDebuffCount, Stats(target).optResistanceCount));
    }

    [Theory]
    [InlineData(2004, 100, 1)]
    [InlineData(1005, 100, 4)]
    [InlineData(1005, 2900, 0)]
    [InlineData(1003, 100, 0)]
    [InlineData(7777, 100, 0)]
    public void Physical_effects_do_not_stack_and_towers_and_unknown_effects_take_none(long option, int x, int applied)
    {
        // The uid 7777 gets no row in the tables, so the skill refers to an effect that doesn't
        // exist. Five seconds outlast the 60 ticks of the run, so no effect ends and makes room
        // for another.
        if (option != 7777) Option(option, seconds: 5);
        var record = Fighter(Skill(change: skill => (skill.useOptions, skill.OptionsSuccessRate) = (option, 100)));
        Put(Enemy, 200);
        Put(Player, x, record);
        // Both attackers fight from the same record, and the expected count covers the two
        // together: a magical effect lands with each of their two strikes, a physical one only
        // once.
        var attacker = Put(Player, x, record);
        RunTo(60);

        Assert.Equal(applied, Stats(attacker).ccBuffDebuffCount);
    }

    /// <summary>
    /// A limit of -1 means no limit, and the trigger's name is matched by case, so "Attack" never
    /// fires.
    /// </summary>
    [Theory]
    [InlineData("attack", Enums.SkillType.melee, 1, -1, 3)]
    [InlineData("attack", Enums.SkillType.melee, 1, 2, 2)]
    [InlineData("attack", Enums.SkillType.range, 3, -1, 6)]
    [InlineData("Attack", Enums.SkillType.melee, 1, -1, 0)]
    [InlineData("born", Enums.SkillType.melee, 1, -1, 1)]
    [InlineData("kill", Enums.SkillType.melee, 1, -1, 1)]
    public void A_passive_fires_on_its_event_as_often_as_it_may(
        string trigger, Enums.SkillType type, int targets, int limit, int fired)
    {
        var skill = AreaSkill(skill => (skill.skillType, skill.targetCount) = (type, targets));
        var hero = Put(Player, 0, Fighter(skill, unit => unit.passiveSkill2 = Passive(trigger, limit)));
        // Three strikes of 100 fell this enemy, so "kill" can fire once within the run.
        Wound(Put(Enemy, 100), 300);
        RunTo(140);

        Assert.Equal(fired, hero.unitService.GetAgilityRate());
    }

    [Theory]
    [InlineData(Enums.SkillType.melee, 1)]
    [InlineData(Enums.SkillType.range, 0)]
    public void Only_a_missed_blow_counts_as_a_dodge(Enums.SkillType type, int fired)
    {
        Put(Player, 0, Fighter(Skill(type)));
        // An avoidance of 200 exceeds 100 with any roll, so every attack misses, and only the kind
        // of attack decides whether the passive fires.
        var target = Put(Enemy, 100, unit => (unit.avoidRate, unit.passiveSkill2) = (200, Passive("avoid")));
        RunTo(20);

        Assert.Equal(200 + fired, target.unitService.GetAgilityRate());
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(1, false, 0)]
    public void The_first_passive_needs_fury(float gauge, bool isRage, int fired)
    {
        // The gauge is set before the units are placed. A full gauge alone isn't enough: the
        // passive must also be marked as a rage one.
        Battle.Weak = gauge;
        var hero = Put(Player, 0, Fighter(Skill(), unit => unit.passiveSkill1 = Passive("attack", isRage: isRage)));
        Put(Enemy, 100);
        RunTo(3);

        Assert.Equal(fired, hero.unitService.GetAgilityRate());
    }

    /// <summary>A passive that adds a lasting point of avoidance each time that it fires.</summary>
    long Passive(string trigger, int limit = -1, bool isRage = false)
    {
        // Sixty seconds outlast every run here and each firing adds one point, so the avoidance
        // rate counts the firings. The rows must be in the tables before the unit fights, which
        // holds because callers invoke this while they build its record.
        Option(4009, seconds: 60, rate: 1);
        Tables.units_passive_skills.Add(
            new() { uid = 5, trigger = trigger, successRate = 100, optionUid = 4009, maxRepeatCount = limit, isRage = isRage });
        return 5;
    }
}
