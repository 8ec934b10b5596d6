/*
 * Turns ids, grades, jobs and tribes into asset paths and text keys, which Sprites, AssetService
 * and LocalizeService resolve.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The pictures, figures and names of what a summon can give.</summary>
public class SummonLooks(LocalizeService localize)
{
    /// <summary>
    /// The sprite getters may return null, so callers must accept a missing picture; GetRigData is
    /// declared to return a value.
    /// </summary>
    public Sprite? GetPriceSprite(long uid) => Sprites.Find(AssetService.ITEM_PRICE_PATH + uid);

    public Sprite? GetItemSprite(long uid) => Sprites.Find(AssetService.ITEM_ICON_PATH + uid);

    public Sprite? GetJobSprite(Enums.Job job) => Sprites.Find(AssetService.HERO_JOB_ICON_BASE_PATH + job);

    public Sprite? GetGradeSprite(int grade) => Sprites.Find($"{AssetService.GRADE_BASE_PATH}Grade{grade}");

    public RigData GetRigData(long seedUid) => AssetService.GetRigData(AssetService.HERO_SKELETON_BASE_PATH + seedUid);

    public string GetLocalizeName(string key) => localize.GetLocalizeName(key);

    public string GetLocalizeName(long uid) => localize.GetLocalizeName(uid);

    public string GetLocalizeTribe(Enums.Tribe tribe) => GetLocalizeName($"tribe_{tribe}");

    /// <summary>
    /// The enum's name is part of the key, so a titan reads job_titan, and renaming a member
    /// changes the lookup.
    /// </summary>
    public string GetLocalizeJob(Enums.Job job) => GetLocalizeName($"job_{job}");
}
