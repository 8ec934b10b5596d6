using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

// The unit's skills: who carries them out, when they hit, and at what level.
public sealed partial class UnitService
{
    /// <summary>The detectors of the first and the second active skill.</summary>
    public readonly IDetectable[] detectable = new IDetectable[2];

    /// <summary>The detectors to go back to, after a trapper has put its second one away.</summary>
    public readonly IDetectable[] detectableTemp = new IDetectable[2];

    /// <summary>The attackers of the first and the second active skill.</summary>
    public readonly Attackable[] attackable = new Attackable[2];

    /// <summary>The unit's own copies, which count down how often they may still fire.</summary>
    public readonly UnitsPassiveSkillsData? passive1Data, passive2Data;

    readonly UserService userService;
    readonly int[] skill1Frames;
    readonly int[] skill2Frames;

    /// <summary>The player's hero, commander or tower that gives the unit its skill levels.</summary>
    readonly UnitStatsMixin? owned;

    /// <summary>Chooses the detectors and the attackers.</summary>
    public void SetUp()
    {
        detectableTemp[0] = detectable[0] = GetDetectable(GetDetector, unit.activeSkill1, Enums.Skill.active_1);
        detectableTemp[1] = detectable[1] = GetDetectable(GetDetector, unit.activeSkill2, Enums.Skill.active_2);
        attackable[0] = GetAttackable(GetAttacker, unit.activeSkill1);
        attackable[1] = GetAttackable(GetAttacker, unit.activeSkill2);
    }

    public IDetectable GetDetector(UnitsActiveSkillsData? skillData, Enums.Skill skill) =>
        DetectType.Chain.Support(new DataForDetectType(unit, skillData, skill));

    public Attackable GetAttacker(UnitsActiveSkillsData? skillData, UnitsOptionsData? optionData) =>
        SkillType.Chain.Support(new DataForSkillType(unit, skillData, optionData));

    public IDetectable GetDetectable(
        Func<UnitsActiveSkillsData?, Enums.Skill, IDetectable> func, long skillId, Enums.Skill skill) =>
        func(GetUnitSkillsData(skillId), skill);

    public Attackable GetAttackable(Func<UnitsActiveSkillsData?, UnitsOptionsData?, Attackable> func, long skillId)
    {
        var skillData = GetUnitSkillsData(skillId);
        return func(skillData, skillData is null ? null : criteriaService.GetUnitsOptionsData(skillData.useOptions));
    }

    public UnitsActiveSkillsData? GetUnitSkillsData(long skillId) => criteriaService.GetUnitsActiveSkillsData(skillId);

    public long GetActiveSkill1() => unit.activeSkill1;

    public long GetActiveSkill2() => unit.activeSkill2;

    /// <summary>The ticks after the start of the skill at which it hits.</summary>
    public int[] GetSkill1Frames() => skill1Frames;

    /// <inheritdoc cref="GetSkill1Frames"/>
    public int[] GetSkill2Frames() => skill2Frames;

    public List<int> GetSkill1ProjectileStartPoint() => unit.activeSkill1ProjectileStartingPoint;

    public List<int> GetSkill2ProjectileStartPoint() => unit.activeSkill2ProjectileStartingPoint;

    public int GetActiveSkill1Level() => owned?.activeSkill1Level ?? 1;

    public int GetActiveSkill2Level() => owned?.activeSkill2Level ?? 1;

    public int GetPassiveSkill1Level() => owned?.passiveSkill1Level ?? 1;

    public int GetPassiveSkill2Level() => owned?.passiveSkill2Level ?? 1;

    /// <summary>Any skill but the first counts as the second: that is how a mine's blast gets its trapper's level.</summary>
    public int GetSkillLevel(long skillId) => skillId == unit.activeSkill1 ? GetActiveSkill1Level() : GetActiveSkill2Level();

    public bool DedicatedWeaponEquipped() =>
        owned is UsersInventory.Hero { equips: [not 0 and var weapon, ..] }
        && userService.GetUserInventoryEquip().Find(item => item.uid == weapon)?.itemCategory == Enums.ItemSubType.specials;

    /// <summary>
    /// The side plays no part: an enemy that is the double of one of the player's units shares its skill levels.
    /// </summary>
    UnitStatsMixin? FindOwned(BattleMode mode)
    {
        var user = userService.user;
        var team = mode switch
        {
            BattleMode.SevenDays => user.teams.Find(team => team.teamType == Enums.TeamType.daily_dungeon),
            BattleMode.Rumble => user.teams.Find(team => team.teamType == Enums.TeamType.rumble),
            _ => user.teams.ElementAtOrDefault(user.SelectedTeam),
        };
        if (team is null) return null;

        return unit.unitType switch
        {
            Enums.UnitType.hero => team.heroes
                .Select(uid => user.inventory.heroes.Find(hero => hero.uid == uid))
                .FirstOrDefault(hero => hero?.seedUid == unit.uid),
            Enums.UnitType.commander when mode == BattleMode.Scenario =>
                user.inventory.commanders.Find(commander => commander.uid == team.commander),
            Enums.UnitType.tower when mode != BattleMode.Rumble => user.inventory.towers.Find(tower => tower.uid == team.tower),
            _ => null,
        };
    }
}
