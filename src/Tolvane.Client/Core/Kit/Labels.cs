using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.UI;

/// <summary>Labels whose text is fixed by a key, and follows the player's language.</summary>
public static class Labels
{
    public static Label Title(string key) => new Label(TextStyle.Title).Keyed(key);

    public static Label Heading(string key) => new Label(TextStyle.Heading).Keyed(key);

    public static Label Body(string key) => new Label(TextStyle.Body).Keyed(key);

    public static Label Caption(string key) => new Label(TextStyle.Caption).Keyed(key);

    /// <summary>Fills the label when it is shown. Without a key it is left for code to fill.</summary>
    public static Label Keyed(this Label label, string? key) =>
        key is null ? label : label.With(new LocalizedTextByKey { list = [new LocalizeService.TextByKey(label, key)] });
}
