/*
 * Fills a popup with an item's details and runs the caller's action when its main button is
 * tapped. ForgeItemCard builds and fills the popup, while ForgeItemPopup opens it and keeps the
 * action until the tap. Build has to run first, since it creates the controls that Describe and
 * OnCreated use.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Forge;

/// <summary>Describes a piece of equipment, with one button that puts it on the bench or takes it off.</summary>
public abstract class ForgeItemCard : Component
{
    [Inject] readonly AssetService assetService = null!;

    ItemSlot itemIcon = null!;
    Label itemName = null!, catagoryText = null!;
    OptionRows options = null!;
    GameButton selectButton = null!, closeButton = null!;

    public Node Build()
    {
        var popup = new Popup(null, Sizes.PopupS,
            Flow.Row(Space.L, itemIcon = new ItemSlot(Sizes.SlotXL), itemName = new Label(TextStyle.Title).Wrapping().Grow()),
            new Inset { (options = new OptionRows()) },
            Buttons.Row(selectButton = Buttons.Primary().Named("Choose")));
        (catagoryText, closeButton) = (popup.Title, popup.CloseButton);
        return popup.Hidden().With(this);
    }

    /// <summary>
    /// When select is true the button offers to choose the item, in gold; otherwise it offers to
    /// release it, in ember.
    /// </summary>
    protected void Describe(UsersInventory.Equip item, bool select, LocalizeService localize)
    {
        itemIcon.Show(item);
        itemName.Text = assetService.GetItemName(item.seedUid);
        catagoryText.Text = assetService.GetItemCategory(item.itemCategory);
        selectButton.Label.Text = localize.GetLocalize(select ? "choice:name" : "release:name");
        selectButton.Look = select ? ButtonLook.Gold : ButtonLook.Ember;
        options.Show(item.OptionLines());
    }

    protected abstract void OnSelect();

    protected override void OnCreated()
    {
        closeButton.OnClick(() => GManager.instance.OnClosePopup());
        selectButton.OnClick(() =>
        {
            // Runs while the popup is still open. If it throws, the close below isn't reached.
            OnSelect();
            GManager.instance.OnClosePopup();
        });
    }
}

/// <summary>The item popup that the combine, evolution and upgrade panels share.</summary>
public sealed class ForgeItemPopup(ForgeScene scene) : ForgeItemCard
{
    /// <summary>
    /// Replaced at each opening, so a tap runs the latest caller's action. Before the first opening
    /// it is null and OnSelect does nothing.
    /// </summary>
    Action? selectAction;

    public void SetUpUI(UsersInventory.Equip item, bool select, Action action)
    {
        GManager.instance.OnOpenPopup(Node);
        selectAction = action;
        Describe(item, select, scene.GetService());
    }

    protected override void OnSelect() => selectAction?.Invoke();
}
