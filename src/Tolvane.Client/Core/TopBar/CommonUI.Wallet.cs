using R3;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The bar across the top of every screen. It holds the live amount of each currency and evolution stone.</summary>
public sealed partial class CommonUI : Component
{
    const int Free = 0;

    /// <summary>The item behind each counter, in the order of <see cref="Enums.WealthUI"/>.</summary>
    public static readonly IReadOnlyList<long> CounterIds =
    [
        CODE.GOLD, CODE.JEWEL, CODE.GARNET, CODE.OPAL, CODE.KEY, CODE.RIFTKEY,
        CODE.EVO_Wisdom_L, CODE.EVO_Wisdom_M, CODE.EVO_Wisdom_H,
        CODE.EVO_Furi_L, CODE.EVO_Furi_M, CODE.EVO_Furi_H,
        CODE.EVO_Endure_L, CODE.EVO_Endure_M, CODE.EVO_Endure_H,
    ];

    /// <summary>The live amounts by item id.</summary>
    public IReadOnlyDictionary<long, ReactiveProperty<long>> properties { get; } =
        CounterIds.ToDictionary(id => id, _ => new ReactiveProperty<long>());

    /// <summary>Adds a signed change. One for an item that has no counter is ignored.</summary>
    public void SetWealthUI(long uid, long value)
    {
        if (properties.TryGetValue(uid, out var amount))
            amount.Value += value;
    }

    public void SetCurrentWealth(long uid, long value) => properties[uid].Value = value;

    public long GetWealth(long uid) => properties[uid].Value;

    public bool EnoughWelath(long welath, long value) => GetWealth(welath) >= value;

    /// <summary>For a price in an <see cref="Enums.WealthType"/>, where the id 0 costs nothing.</summary>
    public bool EnoughWelath(int welath, long value) => welath == Free || EnoughWelath((long)welath, value);
}
