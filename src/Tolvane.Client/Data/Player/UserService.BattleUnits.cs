using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

// The copies that go into battle. The ready screens have checked the teams, so a unit that isn't owned is an error here.
public sealed partial class UserService
{
    UsersTeam DungeonTeam => TeamOf(Enums.TeamType.daily_dungeon);

    /// <summary>The adventure copy of the selected team's hero of this kind.</summary>
    public Unit GetHero(long seedUid) => TeamHero(GetCurrentTeam(), seedUid, Enums.ContentType.scenario);

    /// <summary>The dungeon copy of the dungeon team's hero of this kind.</summary>
    public Unit GetHeroFrom7DaysTeam(long seedUid) => TeamHero(DungeonTeam, seedUid, Enums.ContentType.dungeon);

    /// <summary>The adventure copy of the commander with this uid.</summary>
    public Unit GetCommander(long id)
    {
        var commander = GetCommanderDTO(id) ?? throw NotOwned("commander", id);
        return CreateBattleUnit(commander.seedUid, commander, Enums.ContentType.scenario);
    }

    /// <summary>The player's tower and the enemy's, for a stage.</summary>
    public Unit[] GetTower(long scenarioID) =>
        [BattleTower(GetCurrentTeam().tower, Enums.ContentType.scenario), criteriaService.GetTowerByScenarioId(scenarioID)];

    /// <summary>The player's tower and the enemy's, for a dungeon. A dungeon team without one borrows the first team's.</summary>
    public Unit[] GetSvnDaysTower(long dungeonId)
    {
        long tower = DungeonTeam.tower != 0 ? DungeonTeam.tower : user.teams[0].tower;
        return [BattleTower(tower, Enums.ContentType.dungeon), criteriaService.GetTowerByDungeonId(dungeonId)];
    }

    /// <summary>The kinds of a team's heroes, in slot order.</summary>
    public List<long> GetHeroUnitIdByTeam(int selectedTeam) =>
        HeroesOf(user.teams[selectedTeam]).ConvertAll(hero => hero.seedUid);

    /// <summary>The kinds of the dungeon team's heroes, in slot order.</summary>
    public List<long> GetSevenDaysTeam() => HeroesOf(DungeonTeam).ConvertAll(hero => hero.seedUid);

    public long GetCommanderByTeam() => GetCurrentTeam().commander;

    /// <summary>A clone of the master unit with an owned unit's stats, raised by the ability board.</summary>
    public Unit CreateBattleUnit(long seedUid, UnitStatsMixin owned, Enums.ContentType content)
    {
        var unit = criteriaService.GetUnitData(seedUid).Clone();
        var ability = AbilityTotals(content, unit.job);
        int Raised(int stat, Enums.RateFrom kind) => stat + (int)(stat * ability[kind] / 100);

        unit.attack = Raised(owned.attack.Sum(), Enums.RateFrom.attack);
        unit.defence = Raised(owned.defence.Sum(), Enums.RateFrom.defence);
        unit.hp = Raised(owned.hp.Sum(), Enums.RateFrom.hp);
        unit.attackDistance = Raised(unit.attackDistance, Enums.RateFrom.attack_distance);

        float speed = owned.movespeed.Sum();
        unit.movespeed = speed + speed * ability[Enums.RateFrom.movespeed] / 100;

        unit.blockRate = owned.blockRate.Sum() + ability[Enums.RateFrom.block_rate];
        unit.avoidRate = owned.avoidRate.Sum() + ability[Enums.RateFrom.avoid_rate];
        unit.hitRate = owned.hitRate.Sum() + ability[Enums.RateFrom.hit_rate];
        unit.criticalRate = owned.criticalRate.Sum() + ability[Enums.RateFrom.critical_rate];

        unit.increaseDamageRate = owned.increaseDamageRate.Sum();
        unit.decreaseMeleeDamageRate = owned.decreaseMeleeDamageRate.Sum();
        unit.decreaseRangeDamageRate = owned.decreaseRangeDamageRate.Sum();
        unit.resistanceMagicalCCRate = owned.resistanceMagicalCCRate.Sum();
        unit.resistancePhysicalCCRate = owned.resistancePhysicalCCRate.Sum();
        return unit;
    }

    Unit TeamHero(UsersTeam team, long seedUid, Enums.ContentType content)
    {
        var hero = HeroesOf(team).Find(member => member.seedUid == seedUid)
            ?? throw new KeyNotFoundException($"The team {team.teamType} has no hero of the kind {seedUid}.");
        return CreateBattleUnit(seedUid, hero, content);
    }

    Unit BattleTower(long uid, Enums.ContentType content)
    {
        var tower = GetTowerDTO(uid) ?? throw NotOwned("tower", uid);
        return CreateBattleUnit(tower.seedUid, tower, content);
    }

    static KeyNotFoundException NotOwned(string kind, long uid) => new($"The player owns no {kind} {uid}.");
}
