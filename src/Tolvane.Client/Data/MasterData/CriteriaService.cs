using System.Runtime.CompilerServices;
using Tolvane.Data;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>Holds the master data for the whole run and answers every question about it.</summary>
/// <remarks>
/// A lookup takes the first matching row in the server's order. One whose result is not nullable throws a
/// <see cref="KeyNotFoundException"/> when there is none. Rows are shared: clone one before changing it.
/// </remarks>
public sealed partial class CriteriaService
{
    const string LatestTermKey = "LatestTerm";
    const int DefaultBattleSeconds = 180;
    const int DefaultRumbleSeconds = 120;
    const int DefaultRumbleLives = 3;

    readonly DownloadCache<Criteria> cache = new(
        CODE.CriteriaPath,
        isComplete: criteria => criteria.constant_client.Count > 0,
        setStamp: stamp => VersionConfig.Last_CriteriaModified = stamp);

    public Criteria Criteria { get; set; } = new();

    /// <summary>Installs a download, or the device's copy when the server reports no change.</summary>
    /// <returns>False when there is no usable copy; the next download then brings everything.</returns>
    public bool SetCriteria(Criteria newData)
    {
        if (cache.Resolve(newData) is not { } current)
            return false;

        current.latest_term_date = newData.latest_term_date;
        Criteria = current;
        return true;
    }

    /// <summary>Remembers the current terms of service as seen.</summary>
    public void SetLatestTerm()
    {
        Device.Settings.SetString(LatestTermKey, Criteria.latest_term_date);
        Device.Settings.Save();
    }

    /// <summary>Whether the terms of service are new to this device. Asking marks them as seen.</summary>
    public bool isLatestTerm()
    {
        Log.Diagnostic($"============= late : {Criteria.latest_term_date}");
        if (Device.Settings.HasKey(LatestTermKey) && Device.Settings.GetString(LatestTermKey) == Criteria.latest_term_date)
            return false;

        SetLatestTerm();
        return true;
    }

    public ConstantClientData GetConstantClientData(long uid) =>
        Criteria.constant_client.Find(row => row.uid == uid) ?? throw NotFound(uid);

    public ConstantClientData GetConstantClientData(string key) => FindConstant(key) ?? throw NotFound(key);

    public int GetPlayBattleTime() => (int?)FindConstant("scenario_battle_time")?.value ?? DefaultBattleSeconds;

    public int GetRumbleBattleTime() => (int?)FindConstant("rumble_battle_time_limit")?.value ?? DefaultRumbleSeconds;

    public int GetRumbleBattleLifeCount() => (int?)FindConstant("rumble_battle_life_point")?.value ?? DefaultRumbleLives;

    public float GetHeroRecycleTime() => GetConstantClientData("heroes_recycle_time").value;

    public float GetInitSoulCount() => GetConstantClientData("start_soul_count").value;

    public float GetSoulChargeSpeed() => GetConstantClientData("soul_charge_speed").value;

    public float GetWeakChargePoint() => GetConstantClientData("weak_charge_point").value;

    public float GetSoulChargePotionPrice() => GetConstantClientData("soul_charge_potion_price").value;

    // A plain loop, because a battle asks at every tick.
    ConstantClientData? FindConstant(string key)
    {
        foreach (var row in Criteria.constant_client)
        {
            if (row.key == key)
                return row;
        }
        return null;
    }

    static KeyNotFoundException NotFound(object key, [CallerMemberName] string query = "") =>
        new($"{query} found no master data for {key}.");
}
