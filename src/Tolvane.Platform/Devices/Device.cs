using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Devices;

/// <summary>The services of the machine that the game runs on. Callbacks come on the main thread, possibly at once.</summary>
public static class Device
{
    /// <summary>The host's device. Until a host sets one, it is a device that keeps everything in memory.</summary>
    public static DesktopDevice Current { get; set; } = new();

    public static SettingsStore Settings => Current.Settings;
    public static ICredentialStore Credentials => Current.Credentials;
    public static IFileStore Files => Current.Files;
    public static IDeviceInfo Info => Current.Info;
    public static IPermissions Permissions => Current.Permissions;
    public static IClipboard Clipboard => Current.Clipboard;
    public static IBrowser Browser => Current.Browser;
    public static IPushService Push => Current.Push;
    public static INotifications Notifications => Current.Notifications;
    public static IAnalyticsService Analytics => Current.Analytics;
    public static IGamesService GamesService => Current.GamesService;
    public static ISocialNetwork SocialNetwork => Current.SocialNetwork;

    [ResetsWithGame]
    static void Reset() => Current = new DesktopDevice();
}
