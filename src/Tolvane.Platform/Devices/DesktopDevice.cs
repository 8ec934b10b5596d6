/*
 * Builds the device services around one file store, so that settings and credentials end up in the
 * same place. The games service and the social network share one credential store.
 */
using Tolvane.Platform.Storage;

namespace Tolvane.Platform.Devices;

/// <summary>The desktop form of every device service, with the knobs and records that hosts and tests use.</summary>
public sealed class DesktopDevice
{
    /// <summary>
    /// With no arguments, files go to a MemoryFolder. The order matters: both stores need Files,
    /// and the last two services need the stores.
    /// </summary>
    public DesktopDevice(IFileStore? files = null, ISecretProtector? protector = null)
    {
        Files = files ?? new MemoryFolder();
        Settings = new SettingsStore(Files);
        Credentials = new CredentialStore(Files, protector);
        GamesService = new LocalGamesService(Credentials, Settings);
        SocialNetwork = new LocalSocialNetwork(Credentials);
    }

    public IFileStore Files { get; }
    public SettingsStore Settings { get; }
    public ICredentialStore Credentials { get; }
    public DeviceInfo Info { get; } = new();
    public DesktopPermissions Permissions { get; } = new();
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();
    public Browser Browser { get; } = new();
    public LocalPushService Push { get; } = new();
    public LocalNotifications Notifications { get; } = new();
    public LocalAnalytics Analytics { get; } = new();
    public LocalGamesService GamesService { get; }
    public LocalSocialNetwork SocialNetwork { get; }
}
