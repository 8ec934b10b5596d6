/*
 * Adds to the shared hero view a button that opens an ItemStatDetail for the same hero, for which
 * SetStat keeps its arguments.
 */
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>A hero's row in the statistics, which opens its details.</summary>
public sealed class ItemStat : HeroStatView
{
    public const string Template = "Prefab/Battle/Statistics/ItemStat";

    public Button detailBtn = null!;

    [Inject] readonly Container diContainer = null!;

    (long SeedId, StatData Data, Enums.Tag Tag) shown;

    public override void SetStat(long key, StatData data, Enums.Tag tag)
    {
        shown = (key, data, tag);
        base.SetStat(key, data, tag);
    }

    /// <summary>
    /// The handler reads the field at the click, so it opens whatever the latest SetStat stored.
    /// </summary>
    protected override void OnCreated() => detailBtn.OnClick(() =>
        diContainer.Instantiate<ItemStatDetail>(ItemStatDetail.Template).SetStat(shown.SeedId, shown.Data, shown.Tag));
}
