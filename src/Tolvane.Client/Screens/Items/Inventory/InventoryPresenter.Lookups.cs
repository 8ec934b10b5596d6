/*
 * Answers the lookups that the inventory's cells, panels and reveals need by passing them on to
 * the criteria, asset and text services, so that those callers depend on the presenter alone.
 */
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.MVP;

// Pictures and names, for the cells, the panels and the reveals.
public sealed partial class InventoryPresenter
{
    public Unit? GetUnit(Enums.Tribe tribe, Enums.Job job) => criteriaService.GetUnitData(tribe, job);

    public AssetService GetAsset() => assetService;

    public long GetItemChipData(long uid) => criteriaService.GetItemsChipsData(uid).equipUid;

    public long GetCommanderChipData(long uid) => criteriaService.GetItemsCommanderChipsData(uid).commanderUid;

    public Sprite? GetItemSprite(long uid) => assetService.GetItemIcon(uid);

    public Sprite? GetGradeSprite(int grade) => assetService.GetGradeIcon(grade);

    public RigData GetRigData(long seedUid) => AssetService.GetRigData(AssetService.HERO_SKELETON_BASE_PATH + seedUid);

    public string GetLocalizeName(string key) => localizeService.GetLocalizeName(key);

    public string GetLocalizeName(long uid) => localizeService.GetLocalizeName(uid);

    /// <summary>
    /// The enum member's name is part of the text key, as in GetLocalizeJob below, so renaming a
    /// member also means renaming its key in the texts.
    /// </summary>
    public string GetLocalizeTribe(Enums.Tribe tribe) => GetLocalizeName($"tribe_{tribe}");

    public string GetLocalizeJob(Enums.Job job) => GetLocalizeName($"job_{job}");
}
