using System.Globalization;

namespace Tolvane.Platform.Devices;

/// <summary>The family of system that the game runs on.</summary>
public enum DeviceSystem { Desktop, Android, Ios }

/// <summary>What the game may know about the machine and about its own build.</summary>
public interface IDeviceInfo
{
    DeviceSystem System { get; }

    /// <summary>The Android SDK level; 0 anywhere else.</summary>
    int SdkLevel { get; }

    string ApplicationId { get; }
    string ApplicationVersion { get; }

    /// <summary>Language, optional script and optional region, joined by "_", as in "zh_Hant_TW".</summary>
    string Locale { get; }

    /// <summary>The language of <see cref="Locale"/> alone.</summary>
    string Language { get; }

    /// <summary>The two-letter region of <see cref="Locale"/>; empty when it names none.</summary>
    string Region { get; }

    /// <summary>How the machine writes the numbers that its user reads: the group separator, decimal sign and percent form.</summary>
    CultureInfo NumberCulture { get; }

    bool IsInstalled(string applicationId);
}

/// <summary>Facts about the machine, as the host found them or a test chose them.</summary>
public sealed class DeviceInfo : IDeviceInfo
{
    public DeviceSystem System { get; set; }
    public int SdkLevel { get; set; }
    public string ApplicationId { get; set; } = "game.tolvane";
    public string ApplicationVersion { get; set; } = "1.0.0";
    public string Locale { get; set; } = "en_US";
    public string Language => Locale.Split('_')[0];
    public string Region => Locale.Split('_') is [_, .., { Length: 2 } region] ? region : "";
    public CultureInfo NumberCulture { get; set; } = CultureInfo.GetCultureInfo("en-US");
    public HashSet<string> Installed { get; } = [];

    public bool IsInstalled(string applicationId) => Installed.Contains(applicationId);
}
