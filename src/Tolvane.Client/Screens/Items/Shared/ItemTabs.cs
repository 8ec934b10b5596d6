using Tolvane.Service;
using static Tolvane.Utils.Enums;

namespace Tolvane;

/// <summary>Rows of tabs for kinds of items: "all", and then the kinds in the order of their numbers.</summary>
public static class ItemTabs
{
    const int TopGrade = 6;

    public static IEnumerable<int> Grades => Enumerable.Range(1, TopGrade);

    /// <summary>Pictures alone, since eight names don't fit in a row.</summary>
    public static TabBar Equipment() => WithAll(
        from kind in Enum.GetValues<ItemSubType>()
        where kind is >= ItemSubType.specials and <= ItemSubType.ring
        select new Tab(picture: $"{AssetService.COMMON_ICON_PATH}Equip_{(int)kind}").Named($"{kind}"));

    public static TabBar Badges() =>
        Of((ItemSubType.fury, 16010103), (ItemSubType.iron, 16020103), (ItemSubType.focus, 16030103));

    /// <summary>Each kind by its name, and by the picture of an item that is typical of it.</summary>
    public static TabBar Of(params IEnumerable<(ItemSubType Kind, long Item)> kinds) =>
        WithAll(kinds.Select(tab => new Tab($"{tab.Kind}:name", AssetService.ITEM_ICON_PATH + tab.Item).Named($"{tab.Kind}")));

    /// <summary>As <see cref="Of"/>, for a row whose tabs name a kind as a whole group of items: each tab reads
    /// "{kind}:tab", since some languages use a plural there and a singular where one item is named.</summary>
    public static TabBar Groups(params IEnumerable<(ItemSubType Kind, long Item)> kinds) =>
        WithAll(kinds.Select(tab => new Tab($"{tab.Kind}:tab", AssetService.ITEM_ICON_PATH + tab.Item).Named($"{tab.Kind}")));

    static TabBar WithAll(IEnumerable<Toggle> tabs) => new(tabs.Prepend(new Tab("all:name").Named("all")));
}
