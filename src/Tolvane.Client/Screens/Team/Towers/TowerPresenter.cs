/*
 * Stands between the tower panels and the services: reads go to master data, inventory and
 * sprites, while unlocking and raising go to the server through the repository. The panels share
 * one selection, CurTowerUid, which must be set before CurTowerData or GetUnitOwned is used. A
 * request stores the server's answer in the user service first, and the view is then told to
 * redraw, so it reads the new record.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>Holds the selected tower, answers the panels' questions about it, and unlocks and raises it.</summary>
public sealed class TowerPresenter(
    [Inject(nameof(ITowerView))] ITowerView _view, CriteriaService criteriaService, LocalizeService localizeService,
    UserService userService, AssetService assetService, UserRepository repository, HttpManager httpManager)
{
    public long CurTowerUid { get; set; }

    /// <summary>Looked up at each use, since every answer replaces the record.</summary>
    public UsersInventory.Tower CurTowerData =>
        GetTowerData(CurTowerUid) ?? throw new InvalidOperationException("No tower is selected.");

    public int TowerLimit_LV => (int)criteriaService.GetConstantClientData("max_level_tower").value;

    public static RigData GetRigData(long seedUid) => AssetService.GetRigData($"Prefab/Unit/Tower/{seedUid}");

    public static Material GetMaterial(bool isOwned) => isOwned ? Material.RigGraphicDefault : Material.Grayscale;

    /// <summary>
    /// The slots come first because CreateTowerViewUi ends by clicking one, which selects a tower;
    /// the panels read CurTowerData, which throws while none is selected.
    /// </summary>
    public void LoadTowerData()
    {
        _view.CreateTowerViewUi();
        _view.SetInfoViewUi();
        _view.SetSkillViewUi();
        _view.SetLevelViewUi();
    }

    public List<UsersInventory.Tower> GetTowerData() => userService.GetInventoryTowers();

    public UsersInventory.Tower? GetTowerData(long uid) => userService.GetTowerDTO(uid);

    /// <summary>The heroes that unlock a tower: all those of its tribe.</summary>
    public List<Model.Unit> GetRequire_Hero(long towerSeedUid) =>
        criteriaService.GetUnitsData(GetUnitData(towerSeedUid).tribe, Enums.UnitType.hero);

    /// <summary>
    /// Looks among the selected tower's members, so the same hero may count as owned under one
    /// selection and not under another.
    /// </summary>
    public bool GetUnitOwned(long uid) => CurTowerData.members.Contains(uid);

    public Model.Unit GetUnitData(long seedUid) => criteriaService.GetUnitData(seedUid);

    public string GetLocalizeName(long uid) => localizeService.GetLocalizeName(uid);

    public List<Enums.TeamType> GetTeam(long uid) => userService.GetContainsTowerInTeam(uid);

    public Sprite? GetHeroSprite(long uid) => assetService.GetHeroSprite(uid);

    public Sprite? GetJobSprite(Enums.Job job) => assetService.GetJobImage(job);

    public Sprite? GetTribeSprite(Enums.Tribe tribe) => assetService.GetTribeImage(tribe);

    /// <summary>
    /// A unit without growth data gets a blank record, so callers can use its gains without a null
    /// check.
    /// </summary>
    public UnitsLevelUpStatsData GetLvUpStas(long uid) => criteriaService.GetUnitsLevelUpStatsData(uid) ?? new();

    public UnitTowersLevelupCostData GetTowerLevelUpCost(int level) => criteriaService.GetUnitTowersLevelupCostData(level);

    public UnitTowersSkilllevelUpPriceData GetTowerSkillUpCost(int level) =>
        criteriaService.GetUnitTowersSkilllevelUpPriceData(level);

    /// <summary>
    /// Unlocking stores the record through UpdateTowerData and leaves Apply out, so no wallet or
    /// spending is booked here. The slot travels along so that the view opens the right one even if
    /// the selection has moved on.
    /// </summary>
    public void Request_Tower_Unlock(UsersInventory.Tower tower, TowerSlot slot) =>
        httpManager.FromCoroutine(() => repository.TowerUnlock(tower.seedUid, CurTowerData, userService.UpdateTowerData)
            .ThenShow(opened => _view.TowerOpen(opened, slot)));

    public void Request_Tower_LevelUP() =>
        httpManager.FromCoroutine(() => repository.PutTowerLevelUp(CurTowerUid, answer =>
        {
            // Logs the level the server confirmed, not one counted up here.
            Analytics.LogTowerLevel(answer.result.seedUid, answer.result.level);
            Apply(answer);
        }).ThenShow(_ => _view.TowerLvUp()));

    public void Request_Tower_SkillUP(Enums.Skill type, SkillViewer skillViewer) =>
        httpManager.FromCoroutine(() => repository.PutTowerSkillUp(CurTowerUid, type, answer =>
        {
            userService.QuestUpdate(answer.quests);
            Apply(answer);
        }).ThenShow(_ =>
        {
            // The panels are redrawn from the new record before the row is told of its success.
            _view.TowerSkillUp(type);
            skillViewer.SkillUPSucces();
        }));

    void Apply(TowerDTO answer)
    {
        userService.UpdateTowerData(answer.result);
        userService.UpdateWealth(answer.wallet);
        Analytics.LogSpentWealth(answer.wallet, Analytics.MajorConsumePlace.Tower, Analytics.MinorConsumePlace.None);
    }
}
