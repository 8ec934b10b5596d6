using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The options of a piece of equipment, the main one first. A row can be marked as the better or the worse.</summary>
public sealed class EquipOptions() : Flow(Axes.Y, Space.XS)
{
    const float RowHeight = 28;

    readonly List<StatRow> rows = [];

    [Inject] readonly LocalizeService localizeService = null!;

    /// <summary>The main option's value with the item's enchantment.</summary>
    public static float MainValue(UsersInventory.Equip item) =>
        HeroUtil.Enchanted(item.options.FirstOrDefault()?.value ?? 0, item.enchantLevel);

    public void Show(UsersInventory.Equip item)
    {
        DestroyChildren();
        rows.Clear();
        foreach (var (index, option) in item.options.Index())
        {
            string value = index == 0 ? MainValue(item).ToThousandsSeparator() : $"{LiveTexts.Plain(option.value)}%";
            AddRow(localizeService.GetLocalizeName(option.uid), value, $"{UsersInventory.Option.StatOf(option.uid)}");
        }
        if (rows is [var main, ..])
            main.Caption.Style = main.Value.Style = TextStyle.Heading;
        if (rows.Count == 1)
            AddRow(localizeService.GetLocalize("no_options:name"), "");
    }

    /// <summary>Marks a row as better for a positive comparison and as worse for a negative one.</summary>
    public void Mark(int row, int comparison)
    {
        if (rows.ElementAtOrDefault(row)?.Find("mark") is not { } mark)
            return;
        mark.Show();
        mark.Find("up")!.Shown = comparison > 0;
        mark.Find("down")!.Shown = comparison < 0;
    }

    void AddRow(string name, string value, string? stat = null)
    {
        var row = new StatRow(stat: stat).High(RowHeight);
        (row.Caption.Text, row.Value.Text, row.Bonus.Shown) = (name, value, false);
        row.Add(new Node("mark")
        {
            Decor.Icon("arrow_up", Sizes.IconS).Named("up").Set(arrow => arrow.Color = Palette.Gain),
            Decor.Icon("arrow_down", Sizes.IconS).Named("down").Set(arrow => arrow.Color = Palette.Ember),
        }.Sized(Sizes.IconS).Hidden());
        rows.Add(Add(row));
    }
}
