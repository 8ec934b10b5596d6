/*
 * Lets the towers' presenter order redraws and report an opened or levelled tower without
 * depending on the concrete screen class.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>What the towers' presenter tells its screen.</summary>
public interface ITowerView
{
    void CreateTowerViewUi();

    void SetInfoViewUi();

    void SetSkillViewUi();

    void SetLevelViewUi();

    void TowerOpen(UsersInventory.Tower data, TowerSlot slot);

    void TowerLvUp();

    void TowerSkillUp(Enums.Skill type);
}
