using System.Runtime.CompilerServices;

namespace Tolvane.Utils;

/// <summary>The maker's own addresses, from the texts in <c>assets/Config</c>. An empty one means that there is none.</summary>
public static class MakerConfig
{
    static readonly Dictionary<string, string> values = [];

    /// <summary>Whom a player writes to about an account.</summary>
    public static string SupportContact { get => Read(); set => Write(value); }

    /// <summary>The help pages, in English and in Korean.</summary>
    public static string SupportPage { get => Read(); set => Write(value); }

    public static string SupportPageKo { get => Read(); set => Write(value); }

    /// <summary>The game's page on the social network.</summary>
    public static string FanPage { get => Read(); set => Write(value); }

    /// <summary>The games service's ids for the campaign's milestones, in their order and separated by blanks.</summary>
    public static string AchievementIds { get => Read(); set => Write(value); }

    /// <summary>The scheme, host and port of the privacy information pages.</summary>
    public static string PrivacyServer { get => Read(); set => Write(value); }

    /// <summary>The scheme, host and port of the more-games feed.</summary>
    public static string ContentHost { get => Read(); set => Write(value); }

    /// <summary>The maker's page in the store.</summary>
    public static string DeveloperPage { get => Read(); set => Write(value); }

    /// <summary>What a game's package name is appended to, to give its page in the store.</summary>
    public static string GamePage { get => Read(); set => Write(value); }

    /// <summary>The application ids of this game's builds, separated by blanks.</summary>
    public static string OwnApplications { get => Read(); set => Write(value); }

    static string Read([CallerMemberName] string name = "") =>
        values.GetValueOrDefault(name) ?? Assets.Text($"Config/{name}.txt")?.Trim() ?? "";

    static void Write(string value, [CallerMemberName] string name = "") => values[name] = value;

    [ResetsWithGame]
    static void Reset() => values.Clear();
}
