using R3;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

/// <summary>The popup of a commander or a tower. They are only ever swapped, so it has no way to take one out.</summary>
public abstract class TeamLeaderInfo : TeamUnitInfo
{
    public StatRow attack = null!, defence = null!, hp = null!;
    public Slot passiveSkill1 = null!, passiveSkill2 = null!;
    public JoinTeam joinTeam = null!;

    [Inject] readonly CriteriaService criteriaService = null!;

    protected void Show(UnitStatsMixin unit, long seedUid, bool isInTeam, List<Enums.TeamType> teams)
    {
        Open(unit, seedUid, isInTeam);
        passiveSkill1.Show(PassiveIcon(unit.passiveSkill1), amount: $"Lv.{unit.passiveSkill1Level}");
        passiveSkill2.Show(PassiveIcon(unit.passiveSkill2), amount: $"Lv.{unit.passiveSkill2Level}");
        (passiveSkill1.Grey, passiveSkill2.Grey) = (unit.passiveSkill1 == 0, unit.passiveSkill2 == 0);
        joinTeam.Render(teams);
    }

    protected void Follow(Observable<int> attackNow, Observable<int> defenceNow, Observable<int> hpNow, Observable<int> powerNow)
    {
        live.Bind(attack.Value, attackNow);
        live.Bind(defence.Value, defenceNow);
        live.Bind(hp.Value, hpNow);
        live.Bind(combatPower.Value, powerNow);
    }

    // A passive skill has no picture of its own, and goes by that of the effect which it brings.
    Sprite? PassiveIcon(long skillId) =>
        criteriaService.GetUnitsPassiveSkillsData(skillId) is { } passive
        && criteriaService.GetUnitsOptionsData(passive.optionUid) is { } effect
            ? Sprites.Find($"Sprite/Icon/CCIcon/{effect.iconName}")
            : assetService.GetSkillIcon(0);
}

public sealed class TeamCommanderInfo : TeamLeaderInfo
{
    UsersInventory.Commander commander = new();

    public void HandleTeamUp(UsersInventory.Commander commander)
    {
        this.commander = commander;
        var teams = userService.GetContainsCommanderInTeam(commander.uid);
        Show(commander, commander.seedUid, teamUpScene.IsTeamedUp(commander), teams);
        Follow(commander.Attack, commander.Defence, commander.Hp, commander.CombatPower);
        unitImage.ShowUnit(commander.seedUid, level: commander.level, job: commander.job);
    }

    protected override void TeamIn() => teamUpScene.AddCommander(commander);
}

public sealed class TeamTowerInfo : TeamLeaderInfo
{
    UsersInventory.Tower tower = new();

    public void HandleTeamUp(UsersInventory.Tower tower)
    {
        this.tower = tower;
        Show(tower, tower.seedUid, teamUpScene.IsTeamedUp(tower), userService.GetContainsTowerInTeam(tower.uid));
        Follow(tower.Attack, tower.Defence, tower.Hp, tower.CombatPower);
        unitImage.ShowUnit(tower.seedUid, level: tower.level);
    }

    protected override void TeamIn() => teamUpScene.AddTower(tower);
}
