using R3;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>What the two shops share: tabs over a list, the top bar, and the notice on cancelling.</summary>
public abstract class Storefront : Component
{
    public RecyclingList loopScroll = null!;
    public IReadOnlyList<Toggle> togle = [];
    public Node SubscribeCancel = null!;
    public Button SubscribeCancelBtn = null!;

    public static bool IsKorean => GameConfig.LanguageCode == Enums.LanguageCode.ko;

    [Inject] protected CommonUI commonUI { get; private set; } = null!;

    [Inject] protected LocalizeService localize { get; private set; } = null!;

    public string GetLocalize(string key) => localize.GetLocalize(key);

    public void SetLoopScrollCount(int totalcount)
    {
        loopScroll.TotalCount = totalcount;
        loopScroll.RefillCells();
    }

    /// <summary>Sets the top bar up, so that back never leads from one shop to the other.</summary>
    protected void OpenFor(string titleKey, Enums.Scene otherShop)
    {
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Key | Enums.WealthUI.Riftkey);
        commonUI.DisplayButton(Enums.ButtonUI.Home | Enums.ButtonUI.Back, GetLocalize(titleKey));
        SubscribeCancelBtn.Shown = IsKorean;
        SubscribeCancelBtn.OnClick(() => GManager.instance.OnOpenPopup(SubscribeCancel));
        commonUI.RemoveSceneStack(otherShop);
    }

    /// <summary>Reports every tab now, and again whenever it changes.</summary>
    protected void WireTabs<T>(IEnumerable<T> kinds, Action<Toggle, T> changed)
    {
        foreach (var (toggle, kind) in togle.Zip(kinds))
            toggle.Values.Subscribe(_ => changed(toggle, kind)).AddTo(this);
    }
}
