using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

/// <summary>Describes a piece of equipment, and leads to all that can be done with it.</summary>
public sealed class InventoryEquipInfo : ItemInfoPanel<UsersInventory.Equip>
{
    // Four buttons with icons side by side: wide enough that their captions keep their size in the longer languages.
    const float Width = 860;

    readonly EquipOptions OptionList = new();
    readonly Button Forge_Btn = Buttons.Secondary("go_forge:name").WithIcon("anvil").Named("GoForge");
    readonly Button Options_Btn = Buttons.Secondary("option_reroll:name").WithIcon("dice").Named("Options");
    readonly Button Enchant_Btn = Buttons.Primary("inchant:name").WithIcon("hammer").Named("OpenEnchant");

    Action? EnchantAction, OptionAction;

    public static Node Build()
    {
        var view = new InventoryEquipInfo();
        return view.BuildPopup(Width, view.OptionList, view.Forge_Btn, view.Options_Btn, view.Enchant_Btn);
    }

    public void SetEnchantAction(Action? action) => EnchantAction = action;

    public void SetOptionAction(Action? action) => OptionAction = action;

    public void RenderUI(UsersInventory.Equip data)
    {
        Node.Show();
        this.data = data;
        itemImage.Show(data);
        ItemTypeTitle.Text = Assets.GetItemCategory(data.itemCategory);
        ItemName.Text = Assets.GetItemName(data.seedUid);
        OptionList.Show(data);
        Options_Btn.Shown = data.options.Count != 1;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Enchant_Btn.OnClick(() => EnchantAction?.Invoke());
        Options_Btn.OnClick(() => OptionAction?.Invoke());
        Forge_Btn.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Forge));
    }
}
