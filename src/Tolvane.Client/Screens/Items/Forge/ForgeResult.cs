using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Forge;

/// <summary>Presents a piece of equipment that the forge has made or changed.</summary>
public abstract class ForgeResult(string titleKey) : Component
{
    [Inject] readonly AssetService assetService = null!;

    ItemSlot itemIcon = null!;
    Label itemName = null!;
    OptionRows options = null!;

    /// <summary>What follows the value of a random option.</summary>
    protected virtual string Unit => " %";

    /// <param name="footer">Goes under the options.</param>
    public Node Build(params IEnumerable<Node> footer) =>
        new PrizeReveal(titleKey, itemIcon = new ItemSlot(Sizes.SlotXL),
        [
            itemName = new Label(TextStyle.Title).Centred(),
            Decor.Divider(),
            options = new OptionRows(),
            .. footer,
        ]).With(this);

    public void SetUpUI(UsersInventory.Equip item)
    {
        itemIcon.Show(item);
        itemName.Text = assetService.GetItemName(item.seedUid);
        options.Show(item.OptionLines(Unit));
        ((PrizeReveal)Node).Celebrate(item.grade, OnClosed);
    }

    protected abstract void OnClosed();
}
