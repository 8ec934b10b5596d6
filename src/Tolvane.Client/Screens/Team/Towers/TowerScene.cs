/*
 * Runs the tower screen as the view behind TowerPresenter. OnFirstFrame sets up the common bars
 * and calls the presenter, which calls back to build the slots and fill the panels. A pressed slot
 * goes through OnSlotPressed to TouchTowerIcon, which sets the presenter's selection, swaps the
 * figure and its reflection, and may ask for an unlock. Answers return through TowerOpen,
 * TowerLvUp and TowerSkillUp, which redraw the panels from the current record.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>The row of towers, the selected one at full size, and the three panels that slide in beside it.</summary>
public sealed class TowerScene : SceneWithHelp, ITowerView
{
    public const string TowerSlotPath = "Prefab/Tower/TowerSlot";

    /// <summary>
    /// Seed uid of the tower selected on opening. If no slot carries it, the first slot is clicked
    /// instead, so the inventory must hold at least one tower.
    /// </summary>
    const long FirstTower = 33992101;

    public readonly SkeletalGraphicUtil towerReflexSkelGra = new(), towerSkelGra = new(), levelupEffectSkel = new();
    public readonly List<TowerHeroSimple> towerHeroSimples = [];
    public Node TowerSlotContent = null!;
    public UnlockAnimate unLockEffect = null!;
    public Tween tweenerinfo = null!, tweenerLV = null!, tweenerSkill = null!;

    readonly List<TowerSlot> towerSlots = [];

    [Inject] readonly CommonUI commonUi = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly TowerPresenter presenter = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly TowerInfoView _infoView = null!;
    [Inject] readonly TowerLvView _LvUpView = null!;
    [Inject] readonly TowerSkillView _SkillView = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly Container diContainer = null!;

    public enum ButtonEvent { Info, LvUp, Skill, Team }

    public TowerPresenter GetPresenter() => presenter;

    public void CreateTowerViewUi()
    {
        foreach (var (index, tower) in presenter.GetTowerData().Index())
        {
            var slot = diContainer.Instantiate<TowerSlot>(TowerSlotPath, TowerSlotContent);
            var record = slot.Init(tower.uid, index);
            slot.button.OnClick(() => OnSlotPressed(record, slot));
            towerSlots.Add(slot);
        }
        (towerSlots.Find(slot => slot.seedUid == FirstTower) ?? towerSlots[0]).button.Click();
    }

    public void SetInfoViewUi() => _infoView.Refrash();

    public void SetSkillViewUi() => _SkillView.Refrash();

    public void SetLevelViewUi() => _LvUpView.Refrash();

    public void ViewUpdate()
    {
        SetInfoViewUi();
        SetLevelViewUi();
        SetSkillViewUi();
    }

    public void TowerOpen(UsersInventory.Tower data, TowerSlot slot) =>
        unLockEffect.PlayAnimate(slot.Node, () =>
        {
            // Another tower may have been selected while the lock strained.
            TowerSkeleton(presenter.CurTowerData.owned);
            // Slot and data belong to the tower that was unlocked, while the figure above follows
            // the selection.
            slot.OpenTowerIcon(data);
            ViewUpdate();
        });

    public void TowerLvUp()
    {
        levelupEffectSkel.Node.Show();
        // The panels change at once; the row waits for the effect to finish before its levels are
        // rewritten.
        ViewUpdate();
        audioPlayer.PlayUiSound("(ui)Success");
        levelupEffectSkel.Play_Once(0, () =>
        {
            levelupEffectSkel.Node.Hide();
            TowerIconUpdate();
        });
    }

    public void TowerSkillUp(Enums.Skill type) => ViewUpdate();

    /// <summary>Selects a tower. A locked one whose whole tribe has been gathered is unlocked by that alone.</summary>
    public void TouchTowerIcon(long uid, TowerSlot slot)
    {
        // Must come first: CurTowerData, the hero check and the panels all look the tower up by
        // this uid.
        presenter.CurTowerUid = uid;
        var tower = presenter.CurTowerData;
        var figure = TowerPresenter.GetRigData(tower.seedUid);
        towerSkelGra.ReplaceRigData(figure);
        towerReflexSkelGra.ReplaceRigData(figure);
        TowerSkeleton(tower.owned);
        if (!tower.owned)
        {
            TouchInfoButton((int)ButtonEvent.Info);
            // The call also draws the hero icons, so it is needed even when nothing can be
            // unlocked.
            if (ShowRequiredHeroes(tower.seedUid))
                presenter.Request_Tower_Unlock(tower, slot);
        }
        ViewUpdate();
    }

    public void TowerSkeleton(bool isOwned)
    {
        // A locked tower is shown gray and motionless, and the reflection must match the figure.
        foreach (var figure in new[] { towerSkelGra, towerReflexSkelGra })
        {
            figure.SetMaterial(TowerPresenter.GetMaterial(isOwned));
            figure.SetFreeze(!isOwned);
        }
    }

    public void TouchInfoButton(int argument)
    {
        // Info is the resting state and plays all three tweens back, while LvUp and Skill play
        // their own tween and the info one forward. A number outside the enum does nothing.
        switch ((ButtonEvent)argument)
        {
            case ButtonEvent.Info:
                tweenerinfo.PlayReverse();
                tweenerLV.PlayReverse();
                tweenerSkill.PlayReverse();
                break;
            case ButtonEvent.LvUp:
                tweenerLV.PlayForward();
                tweenerinfo.PlayForward();
                break;
            case ButtonEvent.Skill:
                tweenerSkill.PlayForward();
                tweenerinfo.PlayForward();
                break;
            case ButtonEvent.Team:
                GManager.instance.LoadSceneAsync(Enums.Scene.Team);
                break;
        }
    }

    public void TowerIconUpdate()
    {
        // Slots are matched to towers by position, so the inventory must keep the order and count
        // it had when CreateTowerViewUi built the row.
        foreach (var (index, slot) in towerSlots.Index())
            slot.Init(presenter.GetTowerData()[index].uid, index);
    }

    public bool EnoughWelath(long welath, long value) => commonUi.EnoughWelath(welath, value);

    public string GetLocalize(string value) => localize.GetLocalize(value);

    public void UpdateInfo() => userService.UpdateInventory();

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)lobby");
        commonUi.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Garnet | Enums.WealthUI.Opal);
        commonUi.DisplayButton(Enums.ButtonUI.Back | Enums.ButtonUI.Help, GetLocalize("tower:name"), eventHelp: OnOpenHelp);
        commonUi.RemoveSceneStack(Enums.Scene.Shop);
        commonUi.RemoveSceneStack(Enums.Scene.Team);
        presenter.LoadTowerData();
    }

    void OnSlotPressed(UsersInventory.Tower record, TowerSlot pressed)
    {
        // Pressing the tower already selected does nothing, as long as the inventory still holds
        // the record the slot was built with.
        if (ReferenceEquals(record, presenter.GetTowerData(presenter.CurTowerUid)))
            return;
        TouchTowerIcon(record.uid, pressed);
        towerSlots.ForEach(slot => slot.IconSelect(slot == pressed));
    }

    /// <returns>Whether the player has them all.</returns>
    bool ShowRequiredHeroes(long towerSeedUid)
    {
        var required = presenter.GetRequire_Hero(towerSeedUid);
        // With 3 required heroes and 5 icons, icons 0 to 2 are shown and 3 and 4 hidden.
        foreach (var (index, icon) in towerHeroSimples.Index())
            icon.Shown = index < required.Count;
        foreach (var (hero, icon) in required.Zip(towerHeroSimples))
        {
            bool isOwned = presenter.GetUnitOwned(hero.uid);
            icon.SetHeroIcon(presenter.GetHeroSprite(hero.uid), presenter.GetJobSprite(hero.job), isOwned);
        }

        // Counted over the whole list and not over the icons, so heroes beyond the last icon still
        // matter. An empty list counts as complete.
        int owned = required.Count(hero => presenter.GetUnitOwned(hero.uid));
        Log.Diagnostic($"소유유닛수 {owned}");
        return owned >= required.Count;
    }
}
