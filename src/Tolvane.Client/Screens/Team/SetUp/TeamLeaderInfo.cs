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
    public Label passiveName1 = null!, passiveName2 = null!;
    public JoinTeam joinTeam = null!;

    [Inject] readonly CriteriaService criteriaService = null!;

    protected void Show(UnitStatsMixin unit, long seedUid, bool isInTeam, List<Enums.TeamType> teams)
    {
        Open(unit, seedUid, isInTeam);
        ShowPassive(passiveSkill1, passiveName1, unit.passiveSkill1, unit.passiveSkill1Level);
        ShowPassive(passiveSkill2, passiveName2, unit.passiveSkill2, unit.passiveSkill2Level);
        joinTeam.Render(teams);
    }

    protected void Follow(Observable<int> attackNow, Observable<int> defenceNow, Observable<int> hpNow, Observable<int> powerNow)
    {
        live.Bind(attack.Value, attackNow);
        live.Bind(defence.Value, defenceNow);
        live.Bind(hp.Value, hpNow);
        live.Bind(combatPower.Value, powerNow);
    }

    // A unit that lacks a passive still shows its slot, as the fury's icon in grey with the level that it keeps. Commanders and
    // towers have no fury, and so no first passive: the name says so.
    void ShowPassive(Slot slot, Label name, long skillId, int level)
    {
        slot.Show(PassiveIcon(skillId), amount: $"Lv.{level}");
        slot.Grey = skillId == 0;
        name.Text = skillId == 0 ? localize.GetLocalize("team_no_fury_skill:name") : localize.GetItemWard(skillId);
    }

    // A passive goes by its own picture, under its id in the skills' folder, or else by that of the effect which it brings.
    Sprite? PassiveIcon(long skillId) =>
        Sprites.Exists($"{AssetService.HERO_SKILL_ICON_BASE_PATH}{skillId}")
            ? Sprites.Find($"{AssetService.HERO_SKILL_ICON_BASE_PATH}{skillId}")
            : criteriaService.GetUnitsPassiveSkillsData(skillId) is { } passive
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
        live.Follow(commander.Level, level => unitImage.ShowUnit(commander.seedUid, level: level, job: commander.job));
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
        live.Follow(tower.Level, level => unitImage.ShowUnit(tower.seedUid, level: level));
    }

    protected override void TeamIn() => teamUpScene.AddTower(tower);
}
