using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene;
using Tolvane.Scene.RumbleBattle;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Battle;

/// <summary>
/// Works the server's fastest wins out again from the tables and the field, so that new content cannot make an honest win
/// faster than the server believes. Every raise of speed and reach is taken at its most, all at once, from the first tick.
/// </summary>
public sealed class FastestWinTests
{
    const long Swiftness = 4006, LongReach = 4010;

    // Heroes start a unit in front of their tower or pole.
    const int HeadStart = 1;

    static readonly Criteria Rows = GameContent.Load().Criteria;

    /// <summary>What the player fields: heroes, commanders and towers.</summary>
    static IEnumerable<Unit> Fielded => Rows.units.Where(unit => unit.isPlayable);

    [Fact]
    public void No_tower_falls_sooner_than_the_server_believes()
    {
        double fastest = Fielded.SelectMany(Forms).Min(form =>
            (2.0 * BattleField.TowerDistance - HeadStart - form.Reach) / form.Speed);

        Assert.InRange(BattleClock.FastestSiege, fastest - 1, fastest);
    }

    [Fact]
    public void No_race_is_won_sooner_than_the_server_believes()
    {
        int goals = (int)Rows.constant_client.First(row => row.key == "rumble_battle_life_point").value;
        double topSpeed = Fielded.SelectMany(Forms).Max(form => form.Speed);
        double byGoals = UnitSchedule.Interval * (goals - 1) + (2.0 * BattleField.PoleDistance - HeadStart) / topSpeed;
        double byFalls = UnitSchedule.Interval * (RumbleTerms.TeamSize - 1);
        double fastest = Math.Min(byGoals, byFalls);

        Assert.InRange(BattleClock.FastestRace, fastest - 1, fastest);
    }

    /// <summary>
    /// Gear and self-cast specials would raise speed or reach beyond what these tests count, the latter without end. New content
    /// that brings them must be counted above first.
    /// </summary>
    [Fact]
    public void Nothing_raises_speed_or_reach_but_what_the_bound_counts()
    {
        Enums.RateFrom[] raised = [Enums.RateFrom.movespeed, Enums.RateFrom.attack_distance];

        Assert.DoesNotContain(Rows.items_equips, equip => raised.Contains(equip.defaultOption)
            || equip.optionsUid.Any(option => raised.Contains(UsersInventory.Option.StatOf(option))));
        Assert.DoesNotContain(Rows.items_badges, badge => raised.Contains(UsersInventory.Option.StatOf(badge.optionUid)));
        Assert.DoesNotContain(Rows.units_active_skills, skill => skill.useOptions is Swiftness or LongReach);
    }

    /// <summary>A unit at its fastest and longest, in fury with its first passive, and calm with its second.</summary>
    static IEnumerable<(double Speed, double Reach)> Forms(Unit unit)
    {
        var passives = Rows.units_passive_skills;
        var fury = passives.FindAll(passive => passive.uid == unit.passiveSkill1);
        var calm = passives.FindAll(passive => passive.uid == unit.passiveSkill2);
        yield return Form(unit, UnitService.FurySpeedFactor, fury);
        yield return Form(unit, 1, calm);
    }

    static (double Speed, double Reach) Form(Unit unit, double factor, List<UnitsPassiveSkillsData> passives)
    {
        double speed = unit.movespeed * factor * (1 + Board(Enums.RateFrom.movespeed) / 100)
            * (1 + Stacked(Swiftness, passives) / 100);
        double reach = unit.attackDistance * (1 + Board(Enums.RateFrom.attack_distance) / 100)
            * (1 + Stacked(LongReach, passives) / 100) + Blast(unit);
        return (speed, reach);
    }

    /// <summary>What every cell of the ability board that raises a stat gives, whatever the battle and the job.</summary>
    static double Board(Enums.RateFrom stat) => Rows.constant_users_abilities
        .SelectMany(cell => cell.stat.Zip(cell.value))
        .Where(entry => entry.First == stat)
        .Sum(entry => entry.Second);

    /// <summary>The percent that a status adds each time that a passive gives it, as often as the passive may.</summary>
    static double Stacked(long status, List<UnitsPassiveSkillsData> passives) =>
        Rows.units_options.First(option => option.uid == status).statsChainingValueRate
        * passives.Where(passive => passive.optionUid == status).Sum(passive => passive.maxRepeatCount);

    /// <summary>The widest blast of the unit's skills, which may catch a tower beside its target.</summary>
    static double Blast(Unit unit) => Rows.units_active_skills
        .Where(skill => skill.uid == unit.activeSkill1 || skill.uid == unit.activeSkill2)
        .Select(skill => Rows.units_projectiles.Find(projectile => projectile.uid == SkillRules.ProjectileId(skill))?.boundary ?? 0)
        .DefaultIfEmpty(0)
        .Max();
}
