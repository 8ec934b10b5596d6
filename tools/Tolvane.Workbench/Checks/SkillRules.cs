/*
 * Validates the data of skills, passives, status effects and the units that carry them, so that
 * each row matches a case the battle handles. Check tests the id lists first, then each table row
 * by row, and last whether the known effects, buff stats and heal endings are in use. The row
 * methods name their row with About and then call Require, which returns whether its condition
 * held and lets the run go on. Code after a failed Require must therefore still cope with a
 * missing row.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>What the battle needs of skills, passives and status effects to pick the right detector and attacker.</summary>
sealed class SkillRules(GameContent content) : Rules(content)
{
    const string MachineIcon = "Skill_MachineCreate";
    const long Capture = 3002;
    const float ShortestTrapperCoolTime = 1.9f;

    /// <summary>
    /// These ids serve three checks: each needs a row in units_options, rows and skills may use no
    /// others, and each must be used by a skill or passive. A new status thus needs a row and a
    /// user as well as an entry here.
    /// </summary>
    static readonly long[] Statuses =
    [
        1002, 1004, 1005, 2001, 2003, 2004, Capture,
        .. Steps(3004, 3007), .. Steps(4001, 4010), .. Steps(5001, 5009),
    ];

    /// <summary>The battle knows "damage" and "dead" too, but never raises them.</summary>
    static readonly string[] Triggers = ["born", "kill", "critical", "attack", "avoid", "block"];

    protected override void Check()
    {
        RequireRows("units_options", Data.units_options.Select(row => row.uid), Statuses);
        RequireUnique("units_active_skills", Data.units_active_skills.Select(row => row.uid));
        RequireUnique("units_passive_skills", Data.units_passive_skills.Select(row => row.uid));
        RequireUnique("units_projectiles", Data.units_projectiles.Select(row => row.uid));
        Data.units_options.ForEach(CheckStatus);
        Data.units_active_skills.ForEach(CheckSkill);
        Data.units_passive_skills.ForEach(CheckPassive);
        Data.units.ForEach(CheckUnit);
        CheckEverythingIsUsed();
    }

    void CheckStatus(UnitsOptionsData status)
    {
        About("units_options", status.uid);
        RequireName(status.uid);
        Require(Statuses.Contains(status.uid), "the battle has no such effect");
        Require(status.category is "cc" or "buff" or "debuff" or "etc", "unknown category");
        Require(status.optionType is "physical" or "magical" or "buff" or "debuff" or "etc", "unknown type");
        Require(status.defaultDuration > 0, "it must last");
        // These three rates are added as they stand, so -0.3 passes while 0 and 0.3 fail. 3005 is
        // not held to a sign.
        if (status.uid is 3004 or 3006 or 3007)
            Require(status.statsChainingValueRate < 0, "this effect adds its rate, which must be negative");
        if (status.uid > 4000)
            Require(status.statsChainingValueRate > 0, "this effect gives its rate a sign itself, so it must be positive");
    }

    void CheckSkill(UnitsActiveSkillsData skill)
    {
        About("units_active_skills", skill.uid);
        RequireName(skill.uid, described: true);
        Require(skill is { attackCount: >= 1, targetCount: >= 1 }, "it needs a hit and a target");
        // The attribute is compared by enum order, so a member with a value above air is refused.
        Require(skill.targetType != Enums.SkillTargetType.self && skill.targetAttribute <= Enums.UnitAttribute.air,
            "no detector accepts its target");
        Require(skill.useOptions == 0 || Statuses.Contains(skill.useOptions), $"{skill.useOptions} is not a status effect");
        Require(skill.useOptions != Capture || skill.targetAttribute == Enums.UnitAttribute.air, "only flyers can be captured");
        switch (skill.skillType)
        {
            case Enums.SkillType.heal:
                // An id ending in 3 fails here; CheckEverythingIsUsed later asks that both 1 and 2
                // occur.
                Require(skill.uid % 10 is 1 or 2, "a heal's id ends in 1 or 2");
                break;
            case Enums.SkillType.buff:
                Require(skill is { rateFrom: Enums.RateFrom.defence or Enums.RateFrom.block_rate, duration: > 0 },
                    "a buff raises defence or block, for some seconds");
                break;
            // Machine skills skip this case, because a trapper's projectileName holds the uid of a
            // mine, not of a projectile.
            case Enums.SkillType.range when skill.iconName != MachineIcon:
                // The name is a number kept as text, so the uid is formatted for the comparison.
                // If nothing matches, projectile?.boundary is null and null != 0 is true, so a
                // missing projectile isn't reported a second time for its radius.
                var projectile = Data.units_projectiles.Find(row => $"{row.uid}" == skill.projectileName);
                Require(projectile is not null, $"\"{skill.projectileName}\" is not a projectile");
                Require(skill.targetCount == 1 || projectile?.boundary != 0, "an area skill's projectile needs a radius");
                Require(skill.targetCount == 1 || skill.targetAttribute == Enums.UnitAttribute.ground,
                    "an area skill hits only the ground");
                break;
        }
    }

    void CheckPassive(UnitsPassiveSkillsData passive)
    {
        About("units_passive_skills", passive.uid);
        RequireName(passive.uid, described: true);
        Require(Triggers.Contains(passive.trigger), $"nothing fires \"{passive.trigger}\"");
        Require(passive.optionUid is (>= 4001 and <= 4010) or 5002, "a passive's effect must be one on the caster");
        Require(passive is not { isRage: true, trigger: "born" }, "a hero is born before its fury begins");
        Require(passive.maxRepeatCount != 0, "it may never fire");
    }

    void CheckUnit(Model.Unit unit)
    {
        About("units", unit.uid);
        var first = Slot(unit.activeSkill1, unit.activeSkill1Frame);
        // A trap's second slot isn't looked up at all. For other units null means that Slot has
        // already reported the missing skill, and the icon rule below lets it pass.
        var second = unit.job == Enums.Job.trap ? null : Slot(unit.activeSkill2, unit.activeSkill2Frame);
        // Both skills stand side by side on the skill tab, so the special needs a picture of its own.
        Require(first is null || second is null || first.iconName != second.iconName, "its two skills show one icon");
        // Id 0 is an empty slot. Slot 1 takes only a passive with isRage, slot 2 any passive that
        // exists.
        Require(unit.passiveSkill1 == 0 || Data.units_passive_skills.Exists(row => row.uid == unit.passiveSkill1 && row.isRage),
            "passive 1 must exist and be marked for fury");
        Require(unit.passiveSkill2 == 0 || Data.units_passive_skills.Exists(row => row.uid == unit.passiveSkill2),
            "passive 2 does not exist");

        // Type is tested before job, so a tower or commander gets these rules whatever its job.
        if (unit.unitType is Enums.UnitType.tower or Enums.UnitType.commander)
        {
            Require(first is not { targetCount: > 1 }, "a tower's or commander's skill 1 does nothing unless it has one target");
            Require(!unit.isPlayable || second is { skillType: Enums.SkillType.range, targetCount: >= 2 },
                "skill 2 must be a ranged area skill");
            // A null skill fails too, since null > 0 is false, so a tower needs skill 2 even when
            // it isn't playable.
            Require(unit.unitType != Enums.UnitType.tower || second?.velocity > 0, "the cannon's shell needs a speed");
        }
        else if (unit.job == Enums.Job.trapper && second is not null)
        {
            CheckTrapper(unit, second);
        }
        else if (unit.job == Enums.Job.trap)
        {
            Require(first is { skillType: Enums.SkillType.melee, iconName: MachineIcon, targetCount: >= 2 }
                && AimsAtGround(first),
                "a mine's skill is a melee machine skill against several enemies on the ground");
            // The pattern matches exactly one frame of at least 2: [2] passes, while [1], [] and
            // [2, 5] fail. Slot ties the number of frames to attackCount, so that must be 1 as
            // well.
            Require(unit.activeSkill1Frame is [>= 2], "a mine bursts once, on frame 2 or later");
        }
    }

    /// <summary>
    /// Finds a slot's skill and tests the unit's frames against it, reporting under the row that
    /// the caller named. An unknown uid gives null, and 0 gets no exemption. The frames are tested
    /// only once the skill is known to exist, so an attackCount of 3 then needs three frames.
    /// </summary>
    UnitsActiveSkillsData? Slot(long uid, List<int> frames)
    {
        var skill = Data.units_active_skills.Find(row => row.uid == uid);
        if (Require(skill is not null, $"skill {uid} does not exist"))
            Require(frames.Count > 0 && frames.Count == skill!.attackCount, $"skill {uid} needs one frame for each hit");
        return skill;
    }

    void CheckTrapper(Model.Unit trapper, UnitsActiveSkillsData skill)
    {
        Require(AimsAtGround(skill)
            && skill is { skillType: Enums.SkillType.range, iconName: MachineIcon, targetCount: 1, maxRepeatCount: >= 1 },
            "a trapper's skill 2 is a ranged machine skill against one enemy on the ground");
        // The mine is itself a unit, so projectileName is matched against units; the burst's
        // projectile is found by the skill's own uid instead.
        Require(Data.units.Exists(unit => $"{unit.uid}" == skill.projectileName && unit.job == Enums.Job.trap),
            $"\"{skill.projectileName}\" is not a mine");
        Require(Data.units_projectiles.Exists(row => row.uid == skill.uid), "the burst needs a projectile with the skill's id");
        Require(trapper.cooltime >= ShortestTrapperCoolTime, "a second mine this soon overwrites the trapper's saved detector");
    }

    void CheckEverythingIsUsed()
    {
        var skills = Data.units_active_skills;
        // Skills without an effect add 0 here, which changes nothing, because Except only takes
        // entries away from Statuses.
        var used = skills.Select(skill => skill.useOptions).Concat(Data.units_passive_skills.Select(row => row.optionUid));
        foreach (var unused in Statuses.Except(used))
        {
            About("units_options", unused);
            Require(false, "no unit uses it");
        }

        About("units_active_skills");
        foreach (var stat in new[] { Enums.RateFrom.defence, Enums.RateFrom.block_rate })
        {
            Require(skills.Exists(skill => skill.skillType == Enums.SkillType.buff && skill.rateFrom == stat),
                $"no buff raises {stat}");
        }

        foreach (var ending in Steps(1, 2))
        {
            Require(skills.Exists(skill => skill.skillType == Enums.SkillType.heal && skill.uid % 10 == ending),
                $"no heal ends in {ending}");
        }
    }

    static bool AimsAtGround(UnitsActiveSkillsData skill) =>
        skill is { targetType: Enums.SkillTargetType.enemy, targetAttribute: Enums.UnitAttribute.ground };
}
