/*
 * Creates every unit of the game with its stats, skills, passives and growth. Each group, from
 * heroes to mines, has a method that calls Add for the base unit, adjusts it by tribe, height or
 * factor, and has SkillTables teach it its skills. The units gather in criteria.units, which later
 * steps read back: the recruit is copied from the first entry, and AddGrowth runs over the whole
 * list. Growth must therefore come last, when stats have their final scale.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>Every unit, made from its roster's row, its job's stats and its motion.</summary>
sealed class UnitTables(ContentDraft draft)
{
    const float GainPerLevel = 0.06f;
    const float GainPerGrade = 0.35f;
    const float RateGainPerGrade = 0.5f;
    const float PercentPerReinforcement = 6;
    const float GiftPerBornGrade = 0.04f;
    const float TribeTowerGift = 1.15f;
    const float EnemyTowerFactor = 0.4f;
    const float LeaderResistance = 30;
    const int HpBarGap = 25;

    readonly Criteria criteria = draft.Criteria;
    readonly SkillTables skills = new(draft);
    /// <summary>
    /// Ordinary jobs and leaders form one list, so a roster's job cell can point to either. Where a
    /// job occurs in both, a search for the first match finds the ordinary one.
    /// </summary>
    readonly List<Row> jobs =
        [.. draft.Folder.Table("units/stats.md", "Jobs"), .. draft.Folder.Table("units/stats.md", "Leaders")];
    readonly List<Row> tribes = draft.Folder.Table("units/stats.md", "Tribes");
    readonly List<Row> motions = draft.Folder.Table("units/motions.md", "Motions");

    /// <summary>
    /// The range relies on the order of the enum: a job placed between warrior and glider would
    /// count as a hero's.
    /// </summary>
    public static IEnumerable<Enums.Job> HeroJobs =>
        Enum.GetValues<Enums.Job>().Where(job => job is >= Enums.Job.warrior and <= Enums.Job.glider);

    public void Build()
    {
        // The shared effects and projectiles go in before any unit adds projectiles of its own.
        skills.Build();
        // Heroes come first because the recruit is cloned from units[0], which has to be a hero.
        AddHeroes();
        AddFoes();
        AddCommanders();
        AddTowers();
        AddMines();
        criteria.units.ForEach(AddGrowth);
    }

    void AddHeroes()
    {
        var lores = draft.Folder.Table("units/heroes.md", "Lore");
        foreach (var row in draft.Folder.Table("units/heroes.md", "Roster"))
        {
            var lore = row.Link("id", lores);
            var hero = Add(row, Enums.UnitType.hero, row.Link("job", jobs), row["job"], lore["blurb"]);
            hero.borngrade = row.Int("grade");
            // A higher birth grade raises attack, defence and hp: grade 3 gives a factor of 1 +
            // 0.04 * 2 = 1.08, on top of the tribe's. This comes before Teach, since a mine skill
            // depends on the tribe and on isPlayable.
            JoinTribe(hero, row, 1 + GiftPerBornGrade * (hero.borngrade - 1));
            skills.Teach(hero, lore);
            hero.passiveSkill1 = skills.Passive(hero, Enums.Skill.passive_1, row["tribe"]);
            hero.passiveSkill2 = skills.Passive(hero, Enums.Skill.passive_2, row["job"]);
        }

        // The copy is taken once the first hero is complete, so it has that hero's scaled stats
        // and the ids of his skills. No skills are added under the recruit's own id.
        var recruit = criteria.units[0].Clone();
        recruit.uid = Ids.Recruit;
        recruit.isPlayable = false;
        criteria.units.Add(recruit);
        draft.Name(recruit.uid, "Recruit", "Keen, and that is all that can be said so far.");
    }

    void AddFoes()
    {
        var moves = draft.Folder.Table("units/foes.md", "Moves");
        foreach (var row in draft.Folder.Table("units/foes.md", "Monsters"))
        {
            // Monsters move like the hero job they are given, but have their own height. They do
            // not join a tribe, so their tribe stays obstacle and their stats are the job's,
            // unscaled.
            var monster = Add(row, Enums.UnitType.hero, row.Link("job", jobs), row["job"]);
            Resize(monster, row.Int("height"));
            skills.Teach(monster, row.Link("id", moves));
            monster.passiveSkill2 = skills.Passive(monster, Enums.Skill.passive_2, row["body"]);
        }

        var entrances = draft.Folder.Table("units/foes.md", "Entrances");
        foreach (var row in draft.Folder.Table("units/foes.md", "Bosses"))
        {
            // A boss is the enemy's commander, and like one it fights with its first skill alone.
            var boss = Add(row, Enums.UnitType.commander, row.Link("job", jobs), "boss");
            Resize(boss, row.Int("height"));
            skills.Teach(boss, row.Link("id", moves));
            var entrance = row.Link("id", entrances);
            Introduce(boss, entrance["title"], entrance["cry"]);
        }
    }

    void AddCommanders()
    {
        var lores = draft.Folder.Table("units/commanders.md", "Lore");
        foreach (var row in draft.Folder.Table("units/commanders.md", "Commanders"))
        {
            var lore = row.Link("id", lores);
            var commander = Add(row, Enums.UnitType.commander, row.Link("job", jobs), "commander", lore["blurb"]);
            // A gift of 1 leaves only the tribe's own factors to scale the stats.
            JoinTribe(commander, row, 1);
            skills.TeachAttack(commander, lore);
            // The special is the same strike for every commander, and only its name comes from the
            // lore.
            skills.TeachSpecial(commander, skills.Move("strike"), lore["special name"]);
            Introduce(commander, lore["title"], lore["cry"]);
            commander.passiveSkill2 = skills.Passive(commander, Enums.Skill.passive_2, "commander");
        }
    }

    void AddTowers()
    {
        var lores = draft.Folder.Table("units/towers.md", "Lore");
        foreach (var row in draft.Folder.Table("units/towers.md", "Towers"))
        {
            var lore = row.Link("id", lores);
            var tower = AddTower(row, lore["special name"], lore["blurb"]);
            tower.passiveSkill2 = skills.Passive(tower, Enums.Skill.passive_2, "tower");
            // The first tower is playable and has a tribe, but skips JoinTribe and so keeps the
            // plain job stats. The others get 1.15 times their tribe's factors.
            if (row.Id == Ids.FirstTower)
                (tower.tribe, tower.isPlayable) = (row.Enum<Enums.Tribe>("tribe"), true);
            else
                JoinTribe(tower, row, TribeTowerGift);
        }

        // Enemy towers share the stats and skills of the player's, cut to 0.4: an attack of 1000
        // becomes 400. They get no passive and no tribe.
        foreach (var row in draft.Folder.Table("units/towers.md", "Enemy towers"))
            Scale(AddTower(row, "Bombard", ""), EnemyTowerFactor, EnemyTowerFactor, EnemyTowerFactor);
    }

    Unit AddTower(Row row, string specialName, string blurb)
    {
        var tower = Add(row, Enums.UnitType.tower, Job(Enums.Job.tower), "tower", blurb);
        skills.TeachAttack(tower, skills.Move("cannon"), null);
        skills.TeachSpecial(tower, skills.Move("barrage"), specialName);
        return tower;
    }

    void AddMines()
    {
        foreach (var row in draft.Folder.Table("units/towers.md", "Mines"))
        {
            var mine = Add(row, Enums.UnitType.obstacle, Job(Enums.Job.trap), "mine");
            mine.tribe = row.Enum<Enums.Tribe>("tribe");
            // A mine has this one skill, named after the mine itself, and no special.
            skills.TeachAttack(mine, skills.Move("burst"), row["name"]);
        }
    }

    /// <summary>
    /// Makes the unit from its job's stats and the motion's frames, lists it and registers its
    /// name. The tribe is a default that callers replace where they have one. The motion name must
    /// exist, or First throws.
    /// </summary>
    Unit Add(Row row, Enums.UnitType type, Row stats, string motionName, string blurb = "")
    {
        var motion = motions.First(other => other["motion"] == motionName);
        var job = stats.Enum<Enums.Job>("job");
        // Commanders resist both kinds of crowd control, and so do bosses, which are added with
        // the same unit type.
        var resistance = type == Enums.UnitType.commander ? LeaderResistance : 0;
        var unit = new Unit
        {
            uid = row.Id,
            unitType = type,
            tribe = Enums.Tribe.obstacle,
            job = job,
            typeAdvantage = stats.Enums<Enums.Job>("prey"),
            soulcost = stats.Int("cost"),
            attack = stats.Int("attack"),
            defence = stats.Int("defence"),
            hp = stats.Int("hp"),
            currHp = stats.Int("hp"),
            criticalRate = stats.Float("critical"),
            blockRate = stats.Float("block"),
            hitRate = stats.Float("hit"),
            avoidRate = stats.Float("avoid"),
            cooltime = stats.Float("cooldown"),
            movespeed = stats.Float("speed"),
            attackDistance = stats.Int("reach"),
            borngrade = 1,
            activeSkill1Frame = motion.Ints("hits 1"),
            activeSkill2Frame = motion.Ints("hits 2"),
            activeSkill1ProjectileStartingPoint = motion.Ints("muzzle"),
            activeSkill2ProjectileStartingPoint = motion.Ints("muzzle"),
            hpBarLocation = [0, motion.Int("height") + HpBarGap],
            resistanceMagicalCCRate = resistance,
            resistancePhysicalCCRate = resistance,
            positionType = job == Enums.Job.glider ? Enums.UnitAttribute.air : Enums.UnitAttribute.ground,
        };
        criteria.units.Add(unit);
        draft.Name(unit.uid, row["name"], blurb);
        return unit;
    }

    Row Job(Enums.Job job) => jobs.First(row => row.Enum<Enums.Job>("job") == job);

    /// <summary>
    /// Besides setting the tribe, this makes the unit playable and multiplies its stats, so a
    /// second call would scale them twice.
    /// </summary>
    void JoinTribe(Unit unit, Row row, float gift)
    {
        var tribe = row.Link("tribe", tribes);
        unit.tribe = row.Enum<Enums.Tribe>("tribe");
        unit.isPlayable = true;
        Scale(unit, gift * tribe.Float("attack"), gift * tribe.Float("defence"), gift * tribe.Float("hp"));
    }

    void Introduce(Unit unit, string title, string cry)
    {
        draft.Text($"introduce_title:{unit.uid}:description", title);
        draft.Text($"introduce_dialogue:{unit.uid}:description", cry);
    }

    void AddGrowth(Unit unit)
    {
        // Gains are fixed amounts taken from the base stats, not compounded: an attack of 100
        // gains 6 per level. A stat of 8 or less gains nothing, as 0.48 rounds to 0.
        criteria.units_level_up_stats.Add(new()
        {
            uid = unit.uid,
            attack = Times(unit.attack, GainPerLevel),
            defence = Times(unit.defence, GainPerLevel),
            hp = Times(unit.hp, GainPerLevel),
        });
        // Attack, defence and hp gain a share of their base per grade, so 100 gains 35. The four
        // rates gain a flat 0.5 instead, whatever the unit starts with.
        criteria.units_increase_stats.Add(new()
        {
            uid = unit.uid,
            evolutionAttackIncrease = Times(unit.attack, GainPerGrade),
            evolutionDefenceIncrease = Times(unit.defence, GainPerGrade),
            evolutionHpIncrease = Times(unit.hp, GainPerGrade),
            evolutionCriticalRateIncrease = RateGainPerGrade,
            evolutionBlockRateIncrease = RateGainPerGrade,
            evolutionHitRateIncrease = RateGainPerGrade,
            evolutionAvoidRateIncrease = RateGainPerGrade,
            enhanceAttackIncreaseRate = PercentPerReinforcement,
            enhanceDefenceIncreaseRate = PercentPerReinforcement,
            enhanceHpIncreaseRate = PercentPerReinforcement,
        });
    }

    /// <summary>
    /// Replaces the bar's position that Add took from the motion, as monsters and bosses have a
    /// height in their own row.
    /// </summary>
    static void Resize(Unit unit, int height) => unit.hpBarLocation = [0, height + HpBarGap];

    static void Scale(Unit unit, float attack, float defence, float hp)
    {
        unit.attack = Times(unit.attack, attack);
        unit.defence = Times(unit.defence, defence);
        // Both hp fields change together, so that a scaled unit still starts at full health.
        unit.hp = unit.currHp = Times(unit.hp, hp);
    }

    /// <summary>
    /// Halves round to the even neighbour, the default of MathF.Round: 2.5 becomes 2 and 3.5
    /// becomes 4.
    /// </summary>
    static int Times(int stat, float factor) => (int)MathF.Round(stat * factor);
}
