using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;
using static Tolvane.Utils.Enums;

namespace Tolvane.Scene.Inventory;

// The two panels that improve a piece of equipment, and the way into and out of them.
public sealed partial class InventoryScene
{
    [Inject] readonly InventoryOptionChange optionChange = null!;
    [Inject] readonly InventoryEquipEnchant equipEnchant = null!;

    State state;

    enum State { List, OptionChange, Enchant }

    /// <summary>Set before loading this scene to open on the enchantment of an item; Back then leaves the scene.</summary>
    public static Equip? UpgradeEquip { get; set; }

    /// <summary>The same, for rolling an item's options again.</summary>
    public static Equip? OptionChangeEquip { get; set; }

    [ResetsWithGame]
    public static void ClearHandOvers() => UpgradeEquip = OptionChangeEquip = null;

    public void EquipEnchant(long uid, List<Equip> mtrl, long goldPrice, long garnetPrice) =>
        confirmCost.SetMessage(LocalizeService.alert_title, localize.GetLocalizeDesc("confirm:inchant_equip"))
            .SetCost([CODE.GOLD, CODE.GARNET], [goldPrice, garnetPrice], () => IfAffordable(
                () => presenter.Request_Equip_Enchant(uid, mtrl), (CODE.GOLD, goldPrice), (CODE.GARNET, garnetPrice)));

    public void OptionChange(Equip data, long wealth, long price) =>
        confirmCost.SetMessage(LocalizeService.alert_title, localize.GetLocalize("confirm:changing_options:description"))
            .SetCost(wealth, price, () => IfAffordable(() => presenter.Request_Equip_OptionChang(data), (wealth, price)));

    public void EquipEnchantSucces(Equip equip) => Deliver(equip, equipEnchant);

    public void EquipOptionChangeSucces(Equip equip) => Deliver(equip, optionChange);

    // Back spends only the hand-over of the panel shown: another one left set opens its panel on the next visit.
    public void BackButton()
    {
        switch (state)
        {
            case State.OptionChange when OptionChangeEquip is null:
                Leave(optionChange);
                break;
            case State.OptionChange:
                OptionChangeEquip = null;
                commonUI.BaseBack();
                break;
            case State.Enchant when UpgradeEquip is null:
                Leave(equipEnchant);
                SetInventoryLimit();
                break;
            case State.Enchant:
                UpgradeEquip = null;
                commonUI.BaseBack();
                break;
            default:
                commonUI.BaseBack();
                break;
        }
    }

    void InitializeWorkbenches()
    {
        equipInfo.SetOptionAction(() => OpenFromInfo(State.OptionChange));
        equipInfo.SetEnchantAction(() => OpenFromInfo(State.Enchant));

        // A hand-over outlives a trip to the shop, by when its record may have been replaced or be gone.
        (OptionChangeEquip, UpgradeEquip) = (Owned(OptionChangeEquip), Owned(UpgradeEquip));
        if (OptionChangeEquip is not null)
            Open(State.OptionChange, OptionChangeEquip);
        if (UpgradeEquip is not null)
            Open(State.Enchant, UpgradeEquip);
    }

    Equip? Owned(Equip? equip) => userService.GetUserInventoryEquip().Find(owned => owned.uid == equip?.uid);

    void OpenFromInfo(State panel)
    {
        equipInfo.OnClosePopup();
        Open(panel, equipInfo.GetData());
    }

    void Open(State panel, Equip equip)
    {
        SetTitle(panel);
        (panel == State.Enchant ? (EquipWorkbench)equipEnchant : optionChange).SetData(equip);
    }

    void Leave(EquipWorkbench panel)
    {
        SetTitle(State.List);
        InventoryRefrash();
        equipInfo.RenderUI(panel.data);
        GManager.instance.OnOpenPopup(equipInfo.Node);
    }

    // The back key works while the answer is on its way, so the player may be looking at anything by now.
    void Deliver(Equip equip, EquipWorkbench asker)
    {
        if (equipInfo.Node.Shown && equipInfo.GetData().uid == equip.uid)
            equipInfo.RenderUI(equip);
        foreach (var panel in (EquipWorkbench[])[optionChange, equipEnchant])
        {
            if (!panel.Node.Shown)
                continue;
            if (panel == asker && panel.data.uid == equip.uid)
                panel.OnSuccess(equip);
            else if (Owned(panel.data) is { } current)
                panel.SetData(current);
        }
    }

    void SetTitle(State panel)
    {
        var (counters, title) = panel switch
        {
            State.OptionChange => (WealthUI.Jewel, "equip_optionchange:name"),
            State.Enchant => (WealthUI.Gold | WealthUI.Garnet, "inchant:name"),
            _ => (WealthUI.Gold | WealthUI.Jewel, "inventory:name"),
        };
        state = panel;
        commonUI.DisplayWealth(counters);
        commonUI.DisplayButton(
            panel == State.List ? ButtonUI.Back : ButtonUI.Home | ButtonUI.Back, localize.GetLocalize(title), BackButton);
        listPage.Shown = panel == State.List;
        optionChange.Node.Shown = panel == State.OptionChange;
        equipEnchant.Node.Shown = panel == State.Enchant;
    }
}
