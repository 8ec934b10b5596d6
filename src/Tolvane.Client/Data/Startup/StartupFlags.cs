using Tolvane.Platform.Devices;

namespace Tolvane.Utils;

/// <summary>What has happened once on this device, and must not be asked or shown again. Every change is saved at once.</summary>
public static class StartupFlags
{
    public const string RestartNoticed = "firstRun", PrologueSeen = "Prologue";
    public const string PrivacyConsent = "isGDPR", TermsConsent = "isProvision";

    public static bool Has(string flag) => Device.Settings.HasKey(flag);

    public static void Set(string flag)
    {
        Device.Settings.SetInt(flag, 1);
        Device.Settings.Save();
    }

    public static void Delete(string flag)
    {
        Device.Settings.DeleteKey(flag);
        Device.Settings.Save();
    }
}
