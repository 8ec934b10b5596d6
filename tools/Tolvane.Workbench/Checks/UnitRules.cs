/*
 * Validates the unit rows and the roster they form. Check asks for each unit's rows in the two
 * stat tables and for heroes in the pairings of tribe and job, then runs CheckUnit on all units
 * and CheckHero on the heroes. A tribe and job put a unit among the heroes, so CheckHero still has
 * to confirm its unitType.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>The units' own rows, and the roster as a whole.</summary>
sealed class UnitRules(GameContent content) : Rules(content)
{
    const float FuryFactor = 1.5f;
    const float HighestCriticalRate = 50;
    const float SlowestSpeed = 50, FastestSpeed = 250;
    const int SoulCap = 10, CostBubbles = 5;

    /// <summary>The units that the client falls back on.</summary>
    static readonly long[] HardWired = [31990301, 33012101, 33992101, 34112101];

    protected override void Check()
    {
        var ids = Data.units.ConvertAll(unit => unit.uid);
        RequireRows("units", ids, HardWired);
        RequireRows("units_level_up_stats", Data.units_level_up_stats.Select(row => row.uid), ids);
        RequireRows("units_increase_stats", Data.units_increase_stats.Select(row => row.uid), ids);
        // The wanted rows are the full product of tribes and jobs, so a new tribe calls for a hero
        // in each job.
        RequireRows("heroes", Heroes.Select(hero => (hero.tribe, hero.job)),
            HeroTribes.SelectMany(tribe => HeroJobs.Select(job => (tribe, job))));

        Data.units.ForEach(CheckUnit);
        foreach (var hero in Heroes)
            CheckHero(hero);

        // A bishop's advantages don't count, so a job that only bishops have the advantage over is
        // reported.
        var fighters = Heroes.Where(hero => hero.job != Enums.Job.bishop).ToList();
        foreach (var job in HeroJobs)
        {
            About("job", job);
            Require(fighters.Exists(hero => hero.typeAdvantage.Contains(job)), "no job has the advantage over it");
        }
    }

    void CheckUnit(Model.Unit unit)
    {
        About("units", unit.uid);
        RequireName(unit.uid, described: unit.isPlayable);
        Require(unit is { attack: > 0, hp: > 0, cooltime: > 0, attackDistance: > 0 },
            "attack, hp, cool time and reach must be above 0");
        // The rate is tested as fury raises it: 33 gives 49.5 and passes, 34 gives 51 and fails.
        Require(unit.criticalRate * FuryFactor <= HighestCriticalRate, "so high a critical rate eats the ordinary damage");
        // This is the wide range for all units; CheckHero narrows it to 1 to 5.
        Require(unit.soulcost is >= 0 and <= SoulCap, "the soul gauge can never pay for it");
        Require(unit.hpBarLocation.Count == 2, "the HP bar's place needs x and y");
        Require(unit.activeSkill1ProjectileStartingPoint.Count == 2 && unit.activeSkill2ProjectileStartingPoint.Count == 2,
            "both muzzles need x and y");
        Require(unit.positionType is Enums.UnitAttribute.ground or Enums.UnitAttribute.air, "it must start on the ground or fly");
        // Obstacles are exempt, so their speed may be 0.
        if (unit.unitType != Enums.UnitType.obstacle)
        {
            Require(unit.movespeed is >= SlowestSpeed and <= FastestSpeed,
                $"battle HP is divided by the speed, which belongs between {SlowestSpeed} and {FastestSpeed}");
        }

        if (unit.unitType == Enums.UnitType.tower)
            Require(unit is { soulcost: 0, positionType: Enums.UnitAttribute.ground }, "a tower is free, and on the ground");
        if (unit.unitType == Enums.UnitType.hero)
            Require(unit.typeAdvantage.Count > 0, "without an advantage, skill 2 is never used");
        if (unit.unitType == Enums.UnitType.commander)
        {
            RequireText($"introduce_title:{unit.uid}:description");
            RequireText($"introduce_dialogue:{unit.uid}:description");
            Require(!unit.isPlayable || Data.items_commander_chips.Exists(chip => chip.commanderUid == unit.uid),
                "it has no shard");
        }
    }

    void CheckHero(Model.Unit hero)
    {
        About("units", hero.uid);
        Require(hero.unitType == Enums.UnitType.hero, "its tribe and job put it in the heroes' book");
        Require(hero.borngrade is >= 1 and <= 4, "heroes are born at grades 1 to 4");
        Require(hero.soulcost is >= 1 and <= CostBubbles, $"a card shows costs from 1 to {CostBubbles}");
        // Find takes the first match, so the order of items_equips matters: the special weapon
        // must stand before other equipment of its tribe and job. Without a match first is null,
        // and the rule below fails.
        var first = Data.items_equips.Find(equip => equip.tribe == hero.tribe && equip.job == hero.job);
        Require(first?.heroUid == hero.uid, "the first equipment of its tribe and job must be its special weapon");
    }
}
