using R3;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>The three sizes of one kind of evolution stone, and the top bar's counters for them.</summary>
public sealed record StoneFamily(Enums.EvoStone Kind, long Low, long Middle, long High, Enums.WealthUI Counters);

/// <summary>The family of stones that is being combined, and the amounts chosen so far.</summary>
public sealed class EvoMixScene : Component
{
    public TabBar tabs = null!;
    public List<Image> lowPowerImage = [], mediumPowerImage = [], highPowerImage = [];

    [Inject] readonly CommonUI commonUi = null!;

    /// <summary>In the order of the tabs.</summary>
    public static IReadOnlyList<StoneFamily> Families { get; } =
    [
        new(Enums.EvoStone.rage, CODE.EVO_Furi_L, CODE.EVO_Furi_M, CODE.EVO_Furi_H,
            Enums.WealthUI.RageStone_L | Enums.WealthUI.RageStone_M | Enums.WealthUI.RageStone_H),
        new(Enums.EvoStone.endure, CODE.EVO_Endure_L, CODE.EVO_Endure_M, CODE.EVO_Endure_H,
            Enums.WealthUI.EndureStone_L | Enums.WealthUI.EndureStone_M | Enums.WealthUI.EndureStone_H),
        new(Enums.EvoStone.wisdom, CODE.EVO_Wisdom_L, CODE.EVO_Wisdom_M, CODE.EVO_Wisdom_H,
            Enums.WealthUI.WisdomStone_L | Enums.WealthUI.WisdomStone_M | Enums.WealthUI.WisdomStone_H),
    ];

    public ReactiveProperty<long> LowEvo { get; } = new();
    public ReactiveProperty<long> MiddleEvo { get; } = new();
    public ReactiveProperty<long> LowEvoAmount { get; } = new();
    public ReactiveProperty<long> LowEvoResultAmount { get; } = new();
    public ReactiveProperty<long> MiddleEvoAmount { get; } = new();
    public ReactiveProperty<long> MiddleEvoResultAmount { get; } = new();
    public ReactiveProperty<long> MixPrice { get; } = new();

    public Toggle furiousEvoTab => tabs.Tabs[0];

    public static Sprite? GetImageByName(long id) => Sprites.Find(AssetService.ITEM_ICON_PATH + id);

    /// <summary>Goes to the first family, and sets the top bar's counters even if that family was already chosen.</summary>
    public void ReopenFirstTab()
    {
        furiousEvoTab.IsOn = true;
        Choose(Families[0]);
    }

    protected override void OnCreated()
    {
        foreach (var (tab, family) in tabs.Tabs.Zip(Families))
            tab.Values.Where(isOn => isOn).Subscribe(_ => Choose(family)).AddTo(this);
    }

    void Choose(StoneFamily family)
    {
        lowPowerImage.ForEach(image => image.Sprite = GetImageByName(family.Low));
        mediumPowerImage.ForEach(image => image.Sprite = GetImageByName(family.Middle));
        highPowerImage.ForEach(image => image.Sprite = GetImageByName(family.High));
        commonUi.DisplayWealth(Enums.WealthUI.Gold | family.Counters);
        (LowEvo.Value, MiddleEvo.Value) = (family.Low, family.Middle);
    }
}
