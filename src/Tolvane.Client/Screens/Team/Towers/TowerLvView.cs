/*
 * Shows what the next level brings to the selected tower and takes the player through paying for
 * it. Refrash fills the columns and keeps the step's cost in costData. A press on the button then
 * refuses or opens the dialog, and confirming runs Pay, which checks the purse and has the
 * presenter send the request. Refrash must run first, since the dialog and Pay both read costData.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Tower;

/// <summary>The selected tower's stats at this level and the next, and the price of the step.</summary>
public sealed class TowerLvView : Component
{
    /// <summary>Level, attack, defence, health and combat power, in that order.</summary>
    public readonly List<Label> Current = [], Next = [];

    public readonly List<Node> MaxHideObject = [];
    public Label wealthText = null!;
    public Button LvUp_Btn = null!;

    [Inject] readonly ConfirmCost confirmCost = null!;
    [Inject] readonly TowerScene tower = null!;

    UnitTowersLevelupCostData costData = new();

    TowerPresenter presenter => tower.GetPresenter();

    public void Refrash()
    {
        var data = presenter.CurTowerData;
        Write(Current, data.level, data.attack.Sum(), data.defence.Sum(), data.hp.Sum(), data.combatPower.Sum());

        bool canGrow = data.level < presenter.TowerLimit_LV;
        // At the limit the level stays put, so the cost lookup below never asks for a level beyond
        // it: with a limit of 50, level 49 gives 50, and so does level 50.
        int upLevel = canGrow ? data.level + 1 : presenter.TowerLimit_LV;
        MaxHideObject.ForEach(node => node.Shown = canGrow);
        if (canGrow)
            Preview(data, upLevel);

        costData = presenter.GetTowerLevelUpCost(upLevel);
        wealthText.Text = costData.price.ToThousandsSeparator();
    }

    // The button's cap is a fixed one, whatever limit the master data gives the preview; its dialog always shows garnets.
    public void TouchLevelUpButton()
    {
        var data = presenter.CurTowerData;
        if (!data.owned)
        {
            Refuse("타워를 먼저 획득하세요");
        }
        else if (data.level >= LeaderLimits.Level)
        {
            Refuse(tower.GetLocalize("max_level_count:name"));
        }
        else
        {
            confirmCost.SetMessage(LocalizeService.alert_title, tower.GetLocalize("confirm:level_up:descrption"))
                .SetCost(CODE.GARNET, costData.price, Pay);
        }
    }

    protected override void OnCreated() => LvUp_Btn.OnClick(TouchLevelUpButton);

    static void Refuse(string reason) => GManager.instance.ShowPopupMessage(reason, duration: 1);

    static void Write(List<Label> column, params int[] values)
    {
        // Zip pairs by position and stops at the shorter side, so the labels must be listed in the
        // order the values are passed.
        foreach (var (label, value) in column.Zip(values))
            label.Text = value.ToThousandsSeparator();
    }

    void Preview(UsersInventory.Tower data, int level)
    {
        var (born, gain) = (presenter.GetUnitData(data.seedUid), presenter.GetLvUpStas(data.seedUid));
        // Growth is linear from level 1, the unit's base: a base of 100 and a gain of 10 give 100
        // + 10 * 4 = 140 at level 5.
        int attack = born.attack + gain.attack * (level - 1);
        int defence = born.defence + gain.defence * (level - 1);
        int hp = born.hp + gain.hp * (level - 1);
        // Rates and speed are taken from the tower as it stands, so the step changes power through
        // attack, defence and health alone.
        int power = MathUtil.ComputeBattlePowerOrigin(attack, defence, hp,
            data.criticalRate.Sum(), data.blockRate.Sum(), data.hitRate.Sum(), data.avoidRate.Sum(), data.movespeed.Sum());
        Write(Next, level, attack, defence, hp, power);
    }

    void Pay()
    {
        if (tower.EnoughWelath(costData.wealth, costData.price))
            presenter.Request_Tower_LevelUP();
        else
            Refuse(LocalizeService.lackmoney);
    }
}
