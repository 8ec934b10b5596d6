/*
 * Shows one unit in the recycled roster and opens its popup on a tap. The scene's chosen category
 * decides which list the index points into and which popup the tap opens. Every refill replaces
 * the tap's action along with the picture, so a reused cell does not open its former unit.
 */
namespace Tolvane.Scene.Team;

/// <summary>A cell of the list: a hero, a commander or a tower, by the category that is chosen.</summary>
public sealed class TeamHeroItem(TeamUpScene teamUpScene) : Component, IListCell
{
    public ItemSlot slot = null!;
    public Node inTeam = null!, RedLock = null!;
    public Button heroClickButton = null!;

    /// <summary>
    /// Empty until the first fill, and a tap then does nothing.
    /// </summary>
    Action? openPopup;

    public void ScrollCellIndex(int idx)
    {
        // Only heroes can have this lock, so it is taken off first, or a cell reused for a tower
        // would keep it.
        RedLock.Hide();
        switch (teamUpScene.currentUnitIndex)
        {
            case TeamUpScene.HeroCategory:
                var hero = teamUpScene.FindHeroByIndex(idx);
                slot.ShowUnit(hero.seedUid, hero.grade, hero.level, hero.job);
                (slot.Lock.Shown, RedLock.Shown) = (hero.isLocked, hero.isPermanentLocked);
                (inTeam.Shown, openPopup) = (teamUpScene.IsTeamedUp(hero), () => teamUpScene.heroInfo.HandleTeamUp(hero));
                break;
            case TeamUpScene.CommanderCategory:
                var commander = teamUpScene.FindCommanderByIndex(idx);
                slot.ShowUnit(commander.seedUid, level: commander.level, job: commander.job);
                inTeam.Shown = teamUpScene.IsTeamedUp(commander);
                // The action holds the unit itself and not the index, so a later change of the
                // list cannot make it open another one.
                openPopup = () => teamUpScene.commanderInfo.HandleTeamUp(commander);
                break;
            case TeamUpScene.TowerCategory:
                var tower = teamUpScene.FindTowerByIndex(idx);
                slot.ShowUnit(tower.seedUid, level: tower.level);
                (inTeam.Shown, openPopup) = (teamUpScene.IsTeamedUp(tower), () => teamUpScene.towerInfo.HandleTeamUp(tower));
                break;
        }
    }

    protected override void OnCreated() => heroClickButton.OnClick(() => openPopup?.Invoke());
}
