using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane;

/// <summary>A list of an item's options, each with the sign of its stat.</summary>
public sealed class OptionRows() : Flow(Axes.Y, Space.S)
{
    [Inject] readonly LocalizeService localizeService = null!;

    /// <summary>Shows options whose values are percentages.</summary>
    public void Show(IEnumerable<UsersInventory.Option> options) =>
        Show(options.Select(option => (option.uid, Percent(option.value))));

    public void Show(IEnumerable<(long Uid, string Value)> options)
    {
        DestroyChildren();
        foreach (var (uid, value) in options)
        {
            var row = Add(new StatRow(stat: $"{UsersInventory.Option.StatOf(uid)}"));
            (row.Caption.Style, row.Value.Style) = (TextStyle.Body, TextStyle.Heading);
            (row.Caption.Text, row.Value.Text, row.Bonus.Shown) = (localizeService.GetLocalizeName(uid), value, false);
        }
    }

    public static string Percent(float value) => $"{LiveTexts.Plain(value)}%";
}
