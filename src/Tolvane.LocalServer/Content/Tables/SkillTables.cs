/*
 * Fills the criteria with projectiles and status effects, and gives units their active and passive
 * skills. Build adds the shared rows once, while the teaching methods are called for one unit at a
 * time and write the new skill's id back to it. Add makes the common part of an active skill from
 * a row of the moves table, and the caller then adds what depends on the slot, the status or the
 * move. The text is composed last, from the finished skill, and keeps placeholders in braces for
 * its numbers.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>Status effects and projectiles, and the skills that units are given.</summary>
sealed class SkillTables(ContentDraft draft)
{
    const string File = "units/skills.md";
    /// <summary>
    /// The gain per level is a share of the move's own rate: a rate of 150 gains 3 per level.
    /// </summary>
    const float RatePerLevel = 0.02f;
    /// <summary>
    /// Added to a chance as it stands, in the same unit as the tables' chance column, and not as a
    /// share of it.
    /// </summary>
    const float ChancePerLevel = 0.5f;
    const int GuardSeconds = 5;
    const int MineRadius = 240;
    const int StrikeRadius = 450;

    readonly Criteria criteria = draft.Criteria;
    readonly List<Row> moves = draft.Folder.Table(File, "Moves");
    readonly List<Row> statuses = draft.Folder.Table(File, "Status effects");
    readonly List<Row> passives = draft.Folder.Table(File, "Passives");

    public void Build()
    {
        foreach (var row in draft.Folder.Table(File, "Projectiles"))
            criteria.units_projectiles.Add(new() { uid = row.Id, category = row["kind"], boundary = row.Int("radius") });

        foreach (var row in statuses)
        {
            // Only effects of category cc get a font image; for the others the name stays blank.
            criteria.units_options.Add(new()
            {
                uid = row.Id,
                category = row["category"],
                optionType = row["type"],
                iconName = row["art"],
                rigPrefabName = row["art"],
                fontImageName = row["category"] == "cc" ? row["art"] : "",
                defaultDuration = row.Float("seconds"),
                defaultValueRate = row.Float("push"),
                statsChainingValueRate = row.Float("change"),
            });
            draft.Name(row.Id, row["name"]);
            draft.Running(row.Id, row["name"]);
        }
    }

    /// <summary>
    /// The name must be in the moves table, since First throws when nothing matches.
    /// </summary>
    public Row Move(string name) => moves.First(move => move["move"] == name);

    /// <summary>Gives a unit the attack, special and status that its row names.</summary>
    public void Teach(Unit unit, Row lore)
    {
        TeachAttack(unit, lore);
        // A blank status cell means that the special inflicts nothing, so the lookup is skipped
        // and TeachSpecial gets null.
        var status = lore["status"] == "" ? null : StatusOf(lore);
        TeachSpecial(unit, lore.Link("special", moves), lore["special name"], status);
    }

    public void TeachAttack(Unit unit, Row lore) => TeachAttack(unit, lore.Link("attack", moves), null);

    /// <summary>
    /// A null name falls back to the move's own, which suits units whose row names no attack; mines
    /// pass a name of their own.
    /// </summary>
    public void TeachAttack(Unit unit, Row move, string? name)
    {
        // The hit count is the number of hit frames in the unit's motion, so the frames must be
        // set before any skill is taught.
        var skill = Add(unit, Enums.Skill.active_1, move, unit.activeSkill1Frame.Count);
        unit.activeSkill1 = skill.uid;
        draft.Name(skill.uid, name ?? move["name"], Describe(skill, move));
    }

    /// <summary>
    /// The unit's tribe and isPlayable must be final before a mine move is taught, because they
    /// decide which mine the skill lays. The other moves read neither.
    /// </summary>
    public void TeachSpecial(Unit unit, Row move, string name, Row? status = null)
    {
        var skill = Add(unit, Enums.Skill.active_2, move, unit.activeSkill2Frame.Count);
        unit.activeSkill2 = skill.uid;
        if (status is not null)
        {
            skill.useOptions = status.Id;
            skill.OptionsSuccessRate = status.Float("chance");
            skill.increaseSuccessRate = ChancePerLevel;
        }

        if (move["move"] == "mine")
        {
            // A mine skill names the unit that it lays, and the burst takes its radius from a projectile of the skill's id.
            skill.projectileName = $"{(unit.isPlayable ? Ids.Mine(unit.tribe) : Ids.MonstersMine)}";
            skill.maxRepeatCount = 1;
            criteria.units_projectiles.Add(new() { uid = skill.uid, category = "mine", boundary = MineRadius });
        }
        else if (move["move"] == "strike")
        {
            // The skill names its projectile by its own id, and the row added next carries that
            // id, so the two must stay equal for the radius to be found.
            skill.projectileName = $"{skill.uid}";
            criteria.units_projectiles.Add(new() { uid = skill.uid, category = "strike", boundary = StrikeRadius });
        }

        draft.Name(skill.uid, name, Describe(skill, move) + DescribeStatus(status));
    }

    /// <summary>Adds the passive that a tribe, job or body has, if any, as one of a unit's; returns its id or 0.</summary>
    public long Passive(Unit unit, Enums.Skill slot, string owner)
    {
        // Find takes the first row for the owner, so a second row for the same tribe, job or body
        // would be ignored. An owner without a row leaves the unit's slot at 0.
        if (passives.Find(passive => passive["owner"] == owner) is not { } row)
            return 0;

        var uid = Ids.Skill(unit.uid, slot);
        // The slot decides isRage: only a passive in the first slot is marked so, which among the
        // callers is the tribe's passive of a hero.
        criteria.units_passive_skills.Add(new()
        {
            uid = uid,
            isRage = slot == Enums.Skill.passive_1,
            trigger = row["trigger"],
            successRate = row.Float("chance"),
            increaseRate = ChancePerLevel,
            optionUid = StatusOf(row).Id,
            maxRepeatCount = row.Int("times"),
        });
        draft.Name(uid, row["name"], row["description"]);
        return uid;
    }

    /// <summary>
    /// The cell holds the status's name and not its id, hence the extra selector for the match.
    /// </summary>
    Row StatusOf(Row row) => row.Link("status", statuses, status => status["name"]);

    /// <summary>
    /// The id comes from the unit's id and the slot, so teaching the same slot twice would add two
    /// rows with one id. The unit's job must already be set, as a bishop's skills aim at allies and
    /// those of other jobs at enemies.
    /// </summary>
    UnitsActiveSkillsData Add(Unit unit, Enums.Skill slot, Row move, int hits)
    {
        var type = move.Enum<Enums.SkillType>("type");
        var isBuff = type == Enums.SkillType.buff;
        // Only buffs last, for GuardSeconds, and only they have no gain per level. The value is a
        // percentage of the stat in rateFrom: guard scales with defence, brace with block rate,
        // and other moves with attack.
        var skill = new UnitsActiveSkillsData
        {
            uid = Ids.Skill(unit.uid, slot),
            iconName = "Skill_" + move["icon"],
            skillType = type,
            projectileName = move["shot"],
            velocity = move.Int("speed"),
            // A knight's guard and aura are set off by an enemy in reach, though they help his own side.
            targetType = unit.job == Enums.Job.bishop ? Enums.SkillTargetType.alliance : Enums.SkillTargetType.enemy,
            targetAttribute = move.Enum<Enums.UnitAttribute>("aim"),
            targetCount = move.Int("targets"),
            attackCount = hits,
            duration = isBuff ? GuardSeconds : 0,
            rateFrom = move["move"] switch
            {
                "guard" => Enums.RateFrom.defence,
                "brace" => Enums.RateFrom.block_rate,
                _ => Enums.RateFrom.attack,
            },
            value = move.Float("rate"),
            // A buff's gain per level would be a flat amount, which its text could not show.
            increaseValue = isBuff ? 0 : move.Float("rate") * RatePerLevel,
            efxName = move["hit effect"],
        };
        criteria.units_active_skills.Add(skill);
        return skill;
    }

    static string Describe(UnitsActiveSkillsData skill, Row move)
    {
        // A plain constant keeps its single braces when it is inserted into the interpolated
        // strings below, whereas placeholders written directly in those need doubled braces.
        const string Damage = "for {value}% of {rate_from}";
        var several = skill.targetCount > 1;
        // The order of the arms matters. Named moves come first, as their type alone would give
        // them a general text. Several targets then win over several hits: a plain skill with 3
        // targets and 2 hits is described by its targets only.
        return (move["move"], skill.skillType) switch
        {
            ("mine", _) => $"Lays a mine that bursts {Damage} and uncovers hidden enemies.",
            ("barrage", _) => $"Shells the chosen spot, hitting up to {{target_count}} enemies {Damage}.",
            ("strike", _) => $"Strikes the chosen spot, hitting up to {{target_count}} enemies on the ground {Damage}.",
            (_, Enums.SkillType.buff) => "Raises own {rate_from} by {value}% for {duration} seconds.",
            (_, Enums.SkillType.heal) => $"Heals {(several ? "up to {target_count} allies" : "an ally")} {Damage}.",
            _ when several => $"Hits up to {{target_count}} enemies on the ground {Damage}.",
            _ when skill.attackCount > 1 => $"Hits an enemy {{attack_count}} times {Damage} in all.",
            _ => skill.targetAttribute switch
            {
                Enums.UnitAttribute.air => $"Hits a flying enemy {Damage}.",
                Enums.UnitAttribute.all => $"Hits an enemy on the ground or in the air {Damage}.",
                _ => $"Hits an enemy on the ground {Damage}.",
            },
        };
    }

    /// <summary>
    /// The sentence is appended to the skill's description, hence the leading space. A missing
    /// status yields a null category and so adds nothing.
    /// </summary>
    static string DescribeStatus(Row? status) => status?["category"] switch
    {
        null => "",
        "buff" => " {options_success_rate}% chance to gain {use_options}.",
        _ => " {options_success_rate}% chance to inflict {use_options}.",
    };
}
