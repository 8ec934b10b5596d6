/*
 * Switches the hero panel between its tabs and keeps the shown one up to date. A choice in
 * `heroTabList` reaches `ChangeTab`, which parks the old tab and calls `TriggerTabEvent`; that one
 * creates the tab if needed through `Present` and has it draw itself. `currentTabIndex` and
 * `currentTab` describe the same tab and must change together.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

// The four tabs. Each is made when it is first shown, and then stays active out of sight while another is.
public sealed partial class HeroInfo
{
    /// <summary>
    /// These follow the order of `Tabs` in `HeroInfoLayout`, and `BadgeTab` must stay last for the
    /// test on `autoEquip`.
    /// </summary>
    const int DetailTab = 0, EquipmentTab = 1, SkillTab = 2, BadgeTab = 3;

    static readonly Vector2 Parked = new(100000, 1000000);

    public TabBar heroTabList = null!;
    public Node tabView = null!;

    [Inject] readonly HeroDetail.Factory heroDetailFactory = null!;
    [Inject] readonly HeroInventory.Factory heroInventoryFactory = null!;
    [Inject] readonly HeroSkill.Factory heroSkillFactory = null!;
    [Inject] readonly HeroBadge.Factory heroBadgeFactory = null!;

    /// <summary>
    /// Starts at -1, which matches no tab, so that the first `ChangeTab(DetailTab)` isn't dismissed
    /// as no change.
    /// </summary>
    int currentTabIndex = -1;
    Node? currentTab;
    HeroDetail? heroDetail;
    HeroInventory? heroInventory;
    HeroSkill? heroSkill;
    HeroBadge? heroBadge;

    /// <summary>Goes back to the first tab, and has the equipment tab list everything again.</summary>
    public void UpdateDefaultTab()
    {
        heroTabList.SelectedIndex = DetailTab;
        heroInventory?.SetToggleInventory((int)Enums.ItemSubType.all);
        UpdateTab();
    }

    /// <summary>
    /// Draws the current tab again, which `ChangeTab` would refuse to do for an unchanged index.
    /// </summary>
    public void UpdateTab() => TriggerTabEvent(currentTabIndex);

    public void TriggerTabEvent(int index)
    {
        equipSlotObjectList.ForEach(slot => slot.Shown = index != BadgeTab);
        // Shown for tabs 0 to 2, and hidden along with the slots on the badge tab, 3.
        autoEquip.Shown = index < BadgeTab;
        switch (index)
        {
            case DetailTab:
                Present(ref heroDetail, heroDetailFactory).SetUpUI(_heroScene.GetSelectedHero());
                break;
            case EquipmentTab:
                Present(ref heroInventory, heroInventoryFactory).SetUpUI();
                break;
            case SkillTab:
                Present(ref heroSkill, heroSkillFactory).SetUpUI();
                break;
            case BadgeTab:
                Present(ref heroBadge, heroBadgeFactory).SetUpHeroBadgeUI();
                break;
        }
    }

    /// <summary>Lists what fits an equipment slot.</summary>
    public void ToggleEquipmentTab(int index)
    {
        heroTabList.SelectedIndex = EquipmentTab;
        // Slot 0 gives `weapon` itself and slot 2 the value two above it, so the enum's values
        // from `weapon` on must run in slot order. Nothing is filtered while the inventory tab has
        // not been made.
        heroInventory?.SetToggleInventory((int)Enums.ItemSubType.weapon + index);
    }

    void ChangeTab(int index)
    {
        if (index == currentTabIndex)
            return;
        currentTab?.Position = Parked;
        TriggerTabEvent(currentTabIndex = index);
    }

    /// <summary>
    /// Takes the field by reference, so that the tab made on the first call is kept there and
    /// reused. Resetting the position brings a parked tab back into view; parking the previous one
    /// is left to `ChangeTab`.
    /// </summary>
    TTab Present<TTab>(ref TTab? tab, PanelFactory<TTab> factory) where TTab : Component, new()
    {
        tab ??= factory.Create(tabView);
        currentTab = tab.Node;
        currentTab.Position = Vector2.Zero;
        return tab;
    }
}
