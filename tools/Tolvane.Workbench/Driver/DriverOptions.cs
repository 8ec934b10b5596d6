using System.Globalization;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>How a headless game is set up. The defaults give the same throwaway game every time.</summary>
public sealed record DriverOptions
{
    /// <summary>Keeps the device's files and the server's accounts here instead of in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>When the game begins, on the device and on the server. The default is a Wednesday noon.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 1, 7, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = (Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>
    /// Whether a game that begins signed in still has the lobby's notice page and attendance calendar ahead of it.
    /// </summary>
    public bool EntryPopups { get; init; }

    /// <summary>The master data and texts that the server serves; by default those that ship with the game.</summary>
    public GameContent? Content { get; init; }

    /// <summary>The language chosen in the settings of a device that has no choice stored yet; by default, its own.</summary>
    public Enums.LanguageCode? Language { get; init; }

    /// <summary>How the machine writes numbers; English, as in the United States, by default, whatever this machine's own.</summary>
    public CultureInfo NumberCulture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Changes the account on the server before the game signs in to it.</summary>
    public Action<Player>? Arrange { get; init; }

    /// <summary>Changes the device (its locale, settings, permissions) before the game starts on it.</summary>
    public Action<DesktopDevice>? Device { get; init; }
}
