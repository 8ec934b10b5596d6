using Tolvane.Service;

namespace Tolvane.Utils;

/// <summary>Fills fixed texts from their keys whenever it is shown, and again after a change of language.</summary>
public sealed class LocalizedTextByKey : Component
{
    readonly Dictionary<Label, string> written = [];

    public List<LocalizeService.TextByKey> list = [];

    [Inject(Optional = true)] LocalizeService? localizeService = null;

    public void SetData()
    {
        if (localizeService is null || localizeService.Localize.localize_strings.Count == 0)
        {
            Log.Diagnostic("Localize Server data not Found");
            return;
        }

        foreach (var (text, key) in list)
        {
            if (text is null)
                Log.Diagnostic($"============== not : {Node.Name}");
            else if (text.Text == written.GetValueOrDefault(text, "")) // A text that its screen has replaced is the screen's.
                text.Text = written[text] = localizeService.GetLocalize(key);
        }
    }

    protected override void OnEnabled() => SetData();
}
