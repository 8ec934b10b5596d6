/*
 * Drives the popup that compares a chosen item with the one worn in the same slot. SetUpUI stores
 * the hero, the item and whether the button takes off or puts on, and the handlers connected once
 * in Init read these fields at the click. Equip and UnEquip send the request; its answer goes to
 * the info panel through Complete, and the popup closes. The other buttons leave for the forge or
 * the inventory.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Repository;
using Tolvane.Scene.Inventory;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>Shows a piece of equipment beside the one that it would replace, and puts it on or takes it off.</summary>
public sealed class ItemPopupDialogueHandler : Component
{
    public EquipCard newItem = null!, currentEquipObjPopup = null!;
    public Label catagoryText = null!;
    public Node EquipTarget = null!, otherPlayerEquipText = null!;
    public GameButton equipButton = null!;
    public Button closeButton = null!, toForgeButton = null!, toForgeItemUpgradeButton = null!, toForgeOptionChangeButton = null!;

    [Inject] readonly HeroScene heroScene = null!;
    [Inject] readonly HeroRepository heroRepository = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AssetService assetService = null!;

    UsersInventory.Hero hero = null!;
    UsersInventory.Equip itemData = null!;
    bool unequip;

    /// <summary>
    /// It follows itemData at each read, so it is valid only after SetUpUI.
    /// </summary>
    int equipmentIndex => HeroUtil.GetEquipIndexByItemSubType(itemData.itemCategory);
    bool isSpecialWeapon => itemData.itemCategory == Enums.ItemSubType.specials;

    /// <summary>
    /// A hero must be selected. The cells of the equipment tab see to this, as they react only to
    /// items that the selected hero can wear.
    /// </summary>
    public void SetUpUI(UsersInventory.Equip item, bool equippedByMyHero, bool equippedByOtherHero)
    {
        (hero, itemData, unequip) = (heroScene.GetSelectedHero()!, item, equippedByMyHero);
        (equipButton.Shown, otherPlayerEquipText.Shown) = (!equippedByOtherHero, equippedByOtherHero);
        equipButton.Label.Text = localizeService.GetLocalizeName(unequip ? "release" : "choice");
        equipButton.Look = unequip ? ButtonLook.Ember : ButtonLook.Gold;
        catagoryText.Text = assetService.GetItemCategory(item.itemCategory);
        // The first option is the main one, so an item with exactly one option has no others to
        // change.
        toForgeOptionChangeButton.Shown = item.options.Count != 1;
        SetUpCurrentItemPopup(item);
    }

    /// <summary>
    /// The parameter equipmentIndex hides the property of that name, but Complete reads the
    /// property, so callers have to pass the slot of the item on show.
    /// </summary>
    public void Equip(long heroUid, int equipmentIndex, long itemUid) =>
        Send(heroRepository.SendEquipItem(heroUid, equipmentIndex, itemUid, answer => Complete(answer, isEquip: true)));

    public void UnEquip(long heroUid, int equipmentIndex) =>
        Send(heroRepository.SendUnEquipItem(heroUid, equipmentIndex, answer => Complete(answer, isEquip: false)));

    protected override void OnCreated() => Init();

    void Init()
    {
        closeButton.OnClick(Close);
        toForgeButton.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Forge));
        // The item travels in a static field of InventoryScene, which must be set before the scene
        // is loaded.
        toForgeItemUpgradeButton.OnClick(() =>
        {
            InventoryScene.UpgradeEquip = itemData;
            GManager.instance.LoadSceneAsync(Enums.Scene.Inventory);
        });
        toForgeOptionChangeButton.OnClick(() =>
        {
            InventoryScene.OptionChangeEquip = itemData;
            GManager.instance.LoadSceneAsync(Enums.Scene.Inventory);
        });
        equipButton.OnClick(() =>
        {
            if (unequip)
                UnEquip(hero.uid, equipmentIndex);
            else
                Equip(hero.uid, equipmentIndex, itemData.uid);
        });
    }

    void SetUpCurrentItemPopup(UsersInventory.Equip item)
    {
        // An index beyond the hero's slots gives 0, the uid of an empty slot.
        long wornUid = hero.equips.ElementAtOrDefault(equipmentIndex);
        // An item that is worn already is not compared with itself: the popup then shows one card,
        // with the worn caption.
        var worn = wornUid == item.uid ? null : heroScene.heroInfo.FindItemByUid(wornUid);
        newItem.Show(item, worn, isWorn: unequip);
        currentEquipObjPopup.Shown = worn is not null;
        if (worn is null)
            return;
        // Each card gets the other's item as its rival, so the marks on both sides come from the
        // same comparison seen from opposite ends.
        currentEquipObjPopup.Show(worn, item, isWorn: true);

        // The slot in question stays lit above the dimmer.
        var copy = EquipTarget.Add(new SlotInfo(equipmentIndex));
        copy.ToggleEmptySlot(false);
        copy.ShowEquipment(worn);
        copy.equipSlot.Focus.Show();
        copy.ScreenPosition = heroScene.heroInfo.GetEquipSlotObject(equipmentIndex).ScreenPosition;
    }

    void Send(RestRequest<HeroResultDTO> request) => request.ThenShow(this, _ => Close()).Start();

    void Complete(HeroResultDTO answer, bool isEquip) =>
        heroScene.heroInfo.UpdateEquipComplete(answer.result, equipmentIndex, isEquip, isSpecialWeapon);

    void Close() => GManager.instance.OnClosePopup(Node);

    public sealed class Factory() : PanelFactory<ItemPopupDialogueHandler>(EquipmentLayouts.Comparison);
}
