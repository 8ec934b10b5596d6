/*
 * Looks up the templates, animations, sprites and sounds that the master data refers to, and
 * records a fault for each lookup that fails. Check hands each kind of row to a method of its own.
 * Those methods call About before their rules, because a fault is filed under whatever subject was
 * set last. The helpers at the end do the lookups, and RequireRig also follows a rig into its
 * sounds. CheckVerb calls Engine.Reset before it runs this check.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Platform.Audio;
using Tolvane.Utils;

namespace Tolvane.Workbench.Checks;

/// <summary>Checks that whatever the master data names has its pictures, animations and sounds.</summary>
sealed class AssetCheck(GameContent content) : Rules(content)
{
    const string Effects = "Prefab/Battle/Effect/", Projectiles = "Prefab/Battle/Projectile/";
    const float MineFuseSeconds = 0.5f;

    static readonly string[] CommonEffects =
    [
        "ATK_Default01", "ATK_Default02", "ATK_Default03", "ATK_Weak01", "ATK_Weak02", "ATK_BombTW99",
        "CC_Born", "CC_Angry", "Ef_Grave",
    ];

    static readonly string[] FigureAnimations =
        ["idle", "run", "active_1", "active_2", "knock_back", "down", "dead", "win", "lose"];

    static readonly string[] TowerAnimations = ["idle", "active_1", "active_2", "dead"];
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below TowerAnimations.
    /// Placed above it, the spread would read null and the type would fail to initialise.
    /// </summary>
    static readonly string[] WalkingTowerAnimations = [.. TowerAnimations, "stand", "sit", "run", "run_back"];

    protected override void Check()
    {
        Data.units.ForEach(CheckUnit);
        Data.units_active_skills.ForEach(CheckSkill);
        Data.units_options.ForEach(CheckStatus);
        Data.items.ForEach(CheckItem);
        CheckPlaces();
        CheckScripts();

        // These effects belong to no row. Without a new subject, their faults would be filed under
        // the last script row that CheckScripts named.
        About("effects");
        foreach (var effect in CommonEffects)
            RequireRig(Effects + effect);

        foreach (var cell in Data.constant_users_abilities)
        {
            About("constant_users_abilities", cell.uid);
            RequireSprite($"Sprite/Icon/UserSkill/{cell.iconsName}");
        }

        // The server's own tables have no common row type here, so the rows are picked by whether
        // they have a "picture" column.
        foreach (var row in Content.Folder.AllRows().Where(row => row.Has("picture")))
        {
            About(row.Place);
            RequireSprite($"Sprite/Icon/Shop/{row["picture"]}");
        }
    }

    void CheckUnit(Model.Unit unit)
    {
        About("units", unit.uid);
        // The recruit counts as ours even if it isn't marked playable, so it too needs a rig for
        // the UI.
        var isOurs = unit.isPlayable || unit.uid == Ids.Recruit;
        var (folder, animations) = unit.unitType switch
        {
            Enums.UnitType.tower => ("Tower", isOurs ? WalkingTowerAnimations : TowerAnimations),
            Enums.UnitType.commander => ("Commander", [.. FigureAnimations, "born"]),
            Enums.UnitType.obstacle => ("Obstacle", ["born", "idle", "active_1", "dead"]),
            _ => (isOurs ? "Hero" : "Monster", FigureAnimations),
        };

        // A first skill that lasts is held in a pose of its own.
        if (Data.units_active_skills.Exists(skill => skill.uid == unit.activeSkill1 && skill.duration != 0))
            animations = [.. animations, "active_1_1"];

        // RequireRig gives null when the template or one of the animations is missing. The timing
        // is then skipped, since there is nothing to measure and the fault is already recorded.
        if (RequireRig($"Prefab/Unit/{folder}/{unit.uid}", animations) is { } rig)
            CheckTiming(unit, rig);
        if (isOurs)
            RequireRig($"Prefab/Unit/{folder}/UI/{unit.uid}", "idle");
        if (unit.unitType != Enums.UnitType.obstacle)
            RequireSprite($"Sprite/Thumnail/{unit.uid}");

        // The team's popup of a commander or a tower shows each of its passives by a picture of its own.
        if (isOurs && unit.unitType is Enums.UnitType.commander or Enums.UnitType.tower)
        {
            foreach (var passive in new[] { unit.passiveSkill1, unit.passiveSkill2 }.Where(passive => passive != 0))
                RequireSprite($"Sprite/Icon/Skill/{passive}");
        }

        // This asks for isPlayable itself rather than isOurs, so a recruit that isn't playable
        // needs no tribe or job picture.
        if (unit is { unitType: Enums.UnitType.hero, isPlayable: true })
        {
            RequireSprite($"Sprite/Icon/Tribe/{unit.tribe}");
            RequireSprite($"Sprite/Icon/Job/{unit.job}");
        }
        else if (unit is { unitType: Enums.UnitType.commander, isPlayable: true })
        {
            RequireTemplate($"Prefab/Commander/Commander{unit.uid}");
            RequireTemplate($"Prefab/Battle/CommanderSkill/{unit.activeSkill2}");
        }
    }

    void CheckTiming(Model.Unit unit, RigData rig)
    {
        if (unit.job == Enums.Job.trap)
        {
            // A mine dies when its burst ends: not before the damage is dealt, and not after it could start again.
            var life = unit.activeSkill1Frame[0] / RigAnimation.FramesPerSecond + rig.Animation("active_1").Duration;
            // The life is the frame of the first hit, turned into seconds, plus the length of
            // active_1. Both bounds are strict: with a cool time of 3 s, a life of 0.6 s passes,
            // while 0.5 s and 3 s fail.
            Require(life > MineFuseSeconds && life < unit.cooltime,
                $"its burst must end between {MineFuseSeconds} s and its cool time");
            return;
        }

        foreach (var (name, hits) in new[] { ("active_1", unit.activeSkill1Frame), ("active_2", unit.activeSkill2Frame) })
        {
            // The length is turned into frames because hits are given in frames. If active_1 lasts
            // 30 frames, a hit at 29 passes and one at 30 fails. A skill without hits passes.
            var frames = rig.Animation(name).Duration * RigAnimation.FramesPerSecond;
            Require(hits.All(hit => hit < frames), $"{name} ends before its last hit");
        }
    }

    void CheckSkill(UnitsActiveSkillsData skill)
    {
        About("units_active_skills", skill.uid);
        RequireSprite($"Sprite/Icon/Skill/{skill.iconName}");
        // An empty name means that the skill has no effect, so nothing is looked up.
        if (skill.efxName != "")
            RequireRig(Effects + skill.efxName, "play_1");
        // The projectile's name is compared with the projectile ids as text. A template is needed
        // only when a row matches, so a name that is no projectile's id passes here.
        if (Data.units_projectiles.Exists(row => $"{row.uid}" == skill.projectileName))
            RequireTemplate(Projectiles + skill.projectileName);
    }

    void CheckStatus(UnitsOptionsData status)
    {
        About("units_options", status.uid);
        RequireRig(Effects + status.rigPrefabName, "play_1");
        RequireSprite($"Sprite/Icon/CCIcon/{status.iconName}");
        if (status.fontImageName != "")
            RequireSprite($"Sprite/CCText/{status.fontImageName}");
    }

    void CheckItem(ItemsData item)
    {
        // An item that shares its id with a unit needs no item icon, and CheckUnit asks for that
        // unit's assets under other paths.
        if (FindUnit(item.uid) is not null)
            return;

        About("items", item.uid);
        RequireSprite($"Sprite/Icon/Item/{item.uid}");
        if (item.itemCategory is Enums.ItemSubType.wealth or Enums.ItemSubType.evostones or Enums.ItemSubType.expTicket)
            RequireSprite($"Sprite/Icon/Price/{item.uid}");
    }

    void CheckPlaces()
    {
        About("maps");
        // Union also drops repeats, so a map that many stages share is looked up once.
        var maps = Data.battles_scenario.Select(row => row.mapName).Union(Data.battles_dungeon_daily.Select(row => row.mapName));
        foreach (var map in maps)
            RequireTemplate($"Prefab/Battle/Map/{map}");
        foreach (var area in Steps(1, Campaign.Areas))
            RequireSound($"Sound/bgm/(bgm)act_stage_{area}");
        RequireSound("Sound/bgm/(bgm)daily_dungeon_battle");
    }

    void CheckScripts()
    {
        foreach (var row in Data.battles_scenario_tutorial)
        {
            About("battles_scenario_tutorial", row.uid);
            RequireScripts("Scenario", [row.scenarioName, row.secondScenarioName]);
            RequireScripts("Epilogue", [row.epilogueName]);
        }

        foreach (var flow in Data.battles_scenario_tutorial_script_flows)
        {
            About("battles_scenario_tutorial_script_flows", flow.area);
            // The flow's opening prefab and its lessons lie in the same folder, so they are
            // checked as one list.
            RequireScripts("Tuto", [flow.startPrefabName, .. flow.prefabs.Select(lesson => lesson.name)]);
        }
    }

    void RequireScripts(string folder, string[] names)
    {
        // An empty name stands for no script at that point and is passed over.
        foreach (var name in names.Where(name => name != ""))
            RequireTemplate($"Prefab/Scenario/{folder}/{name}");
    }

    /// <summary>The template's rig, if it has all of the animations. The sounds that it plays must exist too.</summary>
    RigData? RequireRig(string path, params string[] animations)
    {
        if (!RequireTemplate(path))
            return null;

        // A template without a Rig counts as having an empty one. It passes if no animations were
        // asked for, as with the common effects, and otherwise each requested name is reported as
        // missing.
        var rig = Templates.Build(path).GetInChildren<Rig>()?.Data ?? RigData.Empty;
        // The clip's name is the text of a "sound" event. A missing clip is recorded as a fault,
        // but it doesn't turn the result into null.
        var sounds = rig.Animations.SelectMany(animation => animation.Events).Where(cue => cue.Name == "sound");
        foreach (var clip in sounds.Select(cue => cue.Text).Distinct())
            RequireSound($"Sound/character/{clip}");

        var missing = animations.Where(name => !rig.HasAnimation(name)).ToList();
        // All missing names go into one fault. The message is built even when nothing is missing,
        // but Require uses it only on failure.
        return Require(missing.Count == 0, $"\"{path}\" has no {string.Join(", ", missing)}") ? rig : null;
    }

    bool RequireTemplate(string path) => Require(Templates.Exists(path), $"no template \"{path}\"");

    void RequireSprite(string path) => Require(Sprites.Exists(path), $"no sprite \"{path}\"");

    void RequireSound(string path) => Require(SoundLibrary.Load(path) is not null, $"no sound \"{path}\"");
}
