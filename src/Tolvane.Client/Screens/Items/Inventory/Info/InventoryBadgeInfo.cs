using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

/// <summary>Describes a badge. The inventory sells from it; the alchemist gives its button another use.</summary>
public sealed class InventoryBadgeInfo : ItemInfoPanel<UsersInventory.Badge>
{
    readonly OptionRows OptionList = new();
    readonly GameButton Go_Btn = Buttons.Secondary("go_alchemy:name").WithIcon("flask").Named("GoAlchemy");

    /// <summary>The master id of the wearer, or <see cref="MarkedItemSlot.NoHero"/>.</summary>
    public long heroSeedId { get; private set; }

    /// <summary>The button that runs the sell action, for a host that dresses it differently.</summary>
    public GameButton ActionButton => Sell_Btn;

    public Label buttonText => Sell_Btn.Label;

    public static Node Build()
    {
        var view = new InventoryBadgeInfo();
        return view.BuildPopup(view.OptionList, view.Go_Btn);
    }

    public void RenderUI(UsersInventory.Badge data, long hero)
    {
        Node.Show();
        (this.data, heroSeedId) = (data, hero);
        itemImage.Show(data, heroSeedId);
        ItemTypeTitle.Text = Localize.GetLocalizeName("badge");
        ItemName.Text = Assets.GetItemName(data.seedUid);
        OptionList.Show(data.options.Select((option, index) => (option.uid, index == 0
            ? string.Create(Numbers.Culture, $"{HeroUtil.Enchanted(option.value, data.enchantLevel):0.##}%")
            : OptionRows.Percent(option.value))));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Go_Btn.Shown = Stage.SceneName != nameof(Enums.Scene.Alchemy);
        Go_Btn.OnClick(() => GManager.instance.LoadSceneAsync(Enums.Scene.Alchemy));
    }
}
