using System.Globalization;
using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>
/// Where the servers are and which build this is, from the texts in <c>assets/Config</c> unless the host has set
/// otherwise since the engine's last reset; and the stamps that say how fresh the device's caches are.
/// </summary>
public static class VersionConfig
{
    /// <summary>The stamp of a cache that was never filled.</summary>
    public static readonly string Epoch = ToStamp(DateTime.UnixEpoch);

    static string? address;
    static string[]? chatAddress;
    static string? apiVersion;
    static string? build_version;
    static string? storePage;

    /// <summary>Raised with the server's time, as a stamp, after every successful answer that carries one.</summary>
    public static event Action<string>? ServerTimeReceived;

    public static string ServerAddress
    {
        get => address ??= Text("Address");
        set => address = value;
    }

    /// <summary>The chat server's host and its port.</summary>
    public static string[] ChatAddress
    {
        get => chatAddress ??= Text("ChatAddress").Split('@');
        set => chatAddress = value;
    }

    public static string ApiVersion => apiVersion ??= Line("ApiVersion");

    public static string BuildVersion => build_version ??= Line("BuildVersion");

    public static string GameVersion => Device.Info.ApplicationVersion;

    /// <summary>What stands in the Authorization header until somebody has signed in.</summary>
    public static string PlaceholderAuth => Line("PlaceholderAuth");

    /// <summary>Where a newer build can be had; empty when nowhere.</summary>
    public static string StorePage
    {
        get => storePage ??= Line(Device.Info.System is DeviceSystem.Ios ? "StorePageIos" : "StorePage");
        set => storePage = value;
    }

    /// <summary>The server's time at its latest successful answer. Setting it sets the game's copy of that clock.</summary>
    public static string Last_Modified
    {
        get => Stamp(nameof(Last_Modified));
        set
        {
            Store(nameof(Last_Modified), value);
            ServerTimeReceived?.Invoke(value);
        }
    }

    public static string Last_CriteriaModified
    {
        get => Stamp(nameof(Last_CriteriaModified));
        set => Store(nameof(Last_CriteriaModified), value);
    }

    public static string Last_LocalizeModified
    {
        get => Stamp(nameof(Last_LocalizeModified));
        set => Store(nameof(Last_LocalizeModified), value);
    }

    /// <summary>A UTC time in the form "Thu, 01 Jan 1970 00:00:00 GMT".</summary>
    public static string ToStamp(DateTime utc) => utc.ToString("r", CultureInfo.InvariantCulture);

    static string Text(string name) => Assets.Text($"Config/{name}.txt") ?? "";

    static string Line(string name) => Text(name).Trim().Replace("\r\n", "");

    static string Stamp(string key) => Device.Settings.GetString(key) is { Length: > 0 } stored ? stored : Epoch;

    static void Store(string key, string stamp)
    {
        Device.Settings.SetString(key, stamp);
        Device.Settings.Save();
    }

    [ResetsWithGame]
    static void Reset() =>
        (address, chatAddress, apiVersion, build_version, storePage, ServerTimeReceived) = (null, null, null, null, null, null);
}
