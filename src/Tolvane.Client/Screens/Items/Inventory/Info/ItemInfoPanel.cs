using Tolvane.Manager;
using Tolvane.Service;

namespace Tolvane.Scene.Inventory;

/// <summary>What the popups that describe one owned thing share. Their host puts them on the popup stack.</summary>
public abstract class ItemInfoPanel<TItem> : Component where TItem : class
{
    const float GlowSize = Sizes.SlotXL * 1.9f;

    protected readonly MarkedItemSlot itemImage = new(Sizes.SlotXL);
    protected readonly Label ItemName = new Label(TextStyle.Title).Wrapping();
    protected readonly GameButton Sell_Btn = Buttons.Danger("sell:name").WithIcon("sell").Named("SellItem");
    protected Label ItemTypeTitle = null!;
    protected TItem data = null!;

    Button Close_Btn = null!;
    Action? SellAction;

    [Inject] protected AssetService Assets { get; private set; } = null!;
    [Inject] protected LocalizeService Localize { get; private set; } = null!;

    public TItem GetData() => data;

    public void SetSellAction(Action? sellAction) => SellAction = sellAction;

    public void OnClosePopup() => GManager.instance.OnClosePopup();

    protected override void OnCreated()
    {
        Close_Btn.OnClick(OnClosePopup);
        Sell_Btn.OnClick(() => SellAction?.Invoke());
    }

    /// <summary>The hidden popup: the item in the light, its name over its details, and Sell before the other buttons.</summary>
    protected Popup BuildPopup(Node details, params IEnumerable<Node> buttons) => BuildPopup(Sizes.PopupM, details, buttons);

    /// <summary>The same, as wide as given, for a row of buttons that needs more room than most.</summary>
    protected Popup BuildPopup(float width, Node details, params IEnumerable<Node> buttons)
    {
        var popup = new Popup(null, width,
            Flow.Row(Space.L,
                new Well { Decor.Glow(GlowSize, Palette.Gold.WithAlpha(0.5f)), itemImage }.Padded(Space.XL),
                Flow.Column(Space.S, ItemName, new Inset { details }.Grow()).Grow()).Aligned(Align.Stretch),
            Flow.Row(Space.S, buttons.Prepend(Sell_Btn)).Centred());
        (ItemTypeTitle, Close_Btn) = (popup.Title, popup.CloseButton);
        return popup.Hidden().With(this);
    }
}
