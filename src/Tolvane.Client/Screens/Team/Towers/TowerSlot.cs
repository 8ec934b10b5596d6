using System.Globalization;
using R3;
using Tolvane.Model;

namespace Tolvane.Scene.Tower;

/// <summary>One tower of the row, with its level or its lock.</summary>
public sealed class TowerSlot : Component
{
    static readonly Color LockedTint = Color.Rgb(0x747474);

    public Button button = null!;
    public Slot frame = null!;
    public Node redDot = null!, lockObj = null!;

    /// <summary>The level's digits, shown over the slot's corner while the tower is owned.</summary>
    public Label lvText = null!;

    [Inject] readonly TowerScene towerScene = null!;

    public long seedUid { get; private set; }

    public int index { get; private set; }

    /// <summary>The level that <see cref="lvText"/> follows.</summary>
    public ReactiveProperty<int> TowerLevel { get; private set; } = new();

    IDisposable? followsLevel;

    /// <summary>It is locked, and as many heroes have been gathered as its tribe has.</summary>
    public bool shouldUnlock { get; private set; }

    public UsersInventory.Tower Init(long uid, int idx)
    {
        var presenter = towerScene.GetPresenter();
        var tower = presenter.GetTowerData(uid)!;
        (index, seedUid, button.Name) = (idx, tower.seedUid, $"Tower_{tower.tribe}");
        frame.Show(presenter.GetHeroSprite(seedUid));
        followsLevel?.Dispose();
        TowerLevel = new(tower.level);
        followsLevel = TowerLevel.Subscribe(level => lvText.Text = level.ToString(CultureInfo.InvariantCulture));
        shouldUnlock = !tower.owned && presenter.GetRequire_Hero(seedUid).Count == tower.members.Count;
        Show(tower, withDot: shouldUnlock);
        return tower;
    }

    public void IconSelect(bool click) => frame.Focus.Shown = click;

    public void OpenTowerIcon(UsersInventory.Tower newdata)
    {
        TowerLevel.Value = newdata.level;
        Show(newdata, withDot: false);
    }

    protected override void OnDestroyed() => followsLevel?.Dispose();

    void Show(UsersInventory.Tower tower, bool withDot)
    {
        frame.Icon.Color = tower.owned ? Color.White : LockedTint;
        (lvText.Shown, lockObj.Shown, redDot.Shown) = (tower.owned, !tower.owned, withDot);
    }
}
