using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>The stored time of one cached download.</summary>
sealed class CacheStamp(Func<string> read, Action<string> write)
{
    public const string CriteriaPath = "/constant/criteria";
    public const string LocalizePath = "/constant/localize";

    /// <summary>Only these exact paths count: a typed coupon or name may contain the same words.</summary>
    public static CacheStamp? For(string path) => path switch
    {
        CriteriaPath => new(() => VersionConfig.Last_CriteriaModified, stamp => VersionConfig.Last_CriteriaModified = stamp),
        LocalizePath => new(() => VersionConfig.Last_LocalizeModified, stamp => VersionConfig.Last_LocalizeModified = stamp),
        _ => null,
    };

    /// <summary>Stores the stamp and installs the download. If that fails, the stamp must not vouch for the old cache.</summary>
    public void Advance(string stamp, Action install)
    {
        string previous = read();
        write(stamp);
        try
        {
            install();
        }
        catch when (read() == stamp)
        {
            write(previous);
            throw;
        }
    }
}
