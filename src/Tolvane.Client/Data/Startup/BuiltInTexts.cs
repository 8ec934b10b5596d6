using System.Text;
using Tolvane.Model;

namespace Tolvane.Utils;

/// <summary>
/// What the start-up scenes say before any text has been downloaded, in the player's language or else in English.
/// </summary>
public sealed class BuiltInTexts
{
    /// <summary>The four permission popups, in order.</summary>
    public List<string> permission = [];

    /// <summary>The permission popups' title and buttons.</summary>
    public string notice = "", retry = "", ok = "";

    public string refusal = "";
    public string prologue = "";

    /// <summary>The caption of the title screen while it gets ready.</summary>
    public string loading = "";

    public PrivacyNotice privacy = new();

    public static BuiltInTexts Load()
    {
        var languages =
            Wire.FromBytes<Dictionary<string, BuiltInTexts>>(Encoding.UTF8.GetBytes(Assets.Text("Text/Startup.json")!));
        return languages.GetValueOrDefault(GameConfig.Language) ?? languages[nameof(Enums.LanguageCode.en)];
    }
}

/// <summary>The privacy notice: shown before the texts are downloaded, and again from the settings.</summary>
public sealed class PrivacyNotice
{
    public string title = "";
    public string text = "";
    public string more = "";
    public string agree = "";
}
