/*
 * Shows one owned item in a window over the scene. Build assembles the hidden popup and hands its
 * pieces to a new component, whose fields the rest of the code relies on. SetData then stores the
 * item and redraws the picture and text from that field, so a later call replaces the earlier
 * item. Closing goes through GManager.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The global popup that describes a piece of equipment. <see cref="GManager"/> opens it.</summary>
public sealed class PopupEquipInfo : Component
{
    public const string Path = "Prefab/Common/PopupEquipInfo";

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;

    Button CloseBtn = null!;
    ItemSlot itemImage = null!;
    HeroMark heroIcon = null!;
    Node tag_equip = null!;
    Label ItemTypeTitle = null!, ItemName = null!;
    EquipOptions OptionList = null!;
    UsersInventory.Equip data = null!;

    public void SetData(UsersInventory.Equip data)
    {
        this.data = data;
        RenderItem();
        RenderOption();
    }

    public void ClickClose() => GManager.instance.OnClosePopup();

    protected override void OnCreated() => CloseBtn.OnClick(ClickClose);

    void RenderItem()
    {
        itemImage.Show(data);
        // Only items of the specials sub type are tied to a unit, found by tribe and job. For
        // other items, or when the lookup finds nothing, the mark is given a null sprite.
        var wielder = data.itemCategory == Enums.ItemSubType.specials ? criteriaService.GetUnitData(data.tribe, data.job) : null;
        heroIcon.Show(wielder is null ? null : assetService.GetHeroSprite(wielder.uid));
        // An occupiedTo of 0 counts as unworn and hides the tag.
        tag_equip.Shown = data.occupiedTo > 0;
    }

    void RenderOption()
    {
        ItemTypeTitle.Text = assetService.GetItemCategory(data.itemCategory);
        ItemName.Text = assetService.GetItemName(data.seedUid);
        OptionList.Show(data);
    }

    [Template(Path)]
    static Node Build()
    {
        var view = new PopupEquipInfo();
        // The frame gets no title here because its title label becomes ItemTypeTitle, which
        // RenderOption fills with the category.
        var popup = new Popup(null, Sizes.PopupS,
            Flow.Row(Space.L,
                new Node { (view.itemImage = new ItemSlot(Sizes.SlotXL)), (view.heroIcon = new HeroMark(Sizes.IconL)) },
                Flow.Column(Space.S,
                    view.ItemName = new Label(TextStyle.Title).Wrapping(),
                    view.tag_equip = new Plate { Labels.Caption("hero_item_worn:name") }.At(Anchor.Left)).Grow()),
            new Inset { (view.OptionList = new EquipOptions()) });
        (view.ItemTypeTitle, view.CloseBtn) = (popup.Title, popup.CloseButton);
        return popup.Hidden().With(view);
    }
}
