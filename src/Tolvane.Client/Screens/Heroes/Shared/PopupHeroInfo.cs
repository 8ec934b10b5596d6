/*
 * Presents one owned hero in a window: name, picture, combat power, worn items, stats and both
 * active skills. Build assembles the hidden popup and fills the component's fields, and SetData
 * then writes the hero into those pieces. The combat power is bound through a LiveTexts that
 * stands on the same node as the component, while the other pieces are written directly on each
 * call.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane;

/// <summary>The global popup that describes a hero: skills, stats and equipment. <see cref="GManager"/> opens it.</summary>
public sealed class PopupHeroInfo : Component
{
    public const string Path = "Prefab/Common/PopupHeroInfo";

    readonly LiveTexts live = new();
    /// <summary>
    /// Made with the component, before Build lays the slots in their row. MakeSet leaves them
    /// untappable by default, so they are for display only.
    /// </summary>
    readonly List<SlotInfo> equipSlotObjectList = SlotInfo.MakeSet(Sizes.SlotS);

    [Inject] readonly UserService userService = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localize = null!;

    Button closeButton = null!;
    ItemSlot unitImage = null!;
    Label unitName = null!;
    PowerPlate combatPower = null!;
    HeroStatRows stats = null!;
    SkillBrief activeSkill1 = null!, activeSkill2 = null!;

    /// <summary>
    /// Null until the first SetData, then the hero shown last.
    /// </summary>
    public UsersInventory.Hero? hero { get; private set; }

    public void SetData(UsersInventory.Hero hero)
    {
        this.hero = hero;
        unitName.Text = localize.GetLocalizeName(hero.seedUid);
        unitImage.ShowUnit(hero.seedUid, hero.grade, hero.level, hero.job);
        unitImage.TopRight.IsBare = true;
        unitImage.TopRight.Sprite = assetService.GetTribeImage(hero.tribe);
        activeSkill1.Show(hero.activeSkill1, hero.activeSkill1Level);
        activeSkill2.Show(hero.activeSkill2, hero.activeSkill2Level);
        // ShowWorn empties the whole set before filling it, so nothing stays visible from a hero
        // shown earlier.
        SlotInfo.ShowWorn(equipSlotObjectList, hero, userService.GetUserInventoryEquip());

        stats.ShowTotals(hero);
        // The popup can be filled repeatedly, so the binding for the previous hero is dropped
        // before the label is bound to this one.
        live.Clear();
        live.Bind(combatPower.Value, hero.CombatPower);
    }

    public void ClickClose() => GManager.instance.OnClosePopup();

    protected override void OnCreated() => closeButton.OnClick(ClickClose);

    [Template(Path)]
    static Node Build()
    {
        var view = new PopupHeroInfo();
        var popup = new Popup(null, Sizes.PopupM,
            Flow.Row(Space.L,
                view.unitImage = new ItemSlot(Sizes.SlotXL),
                Flow.Column(Space.M,
                    view.combatPower = new PowerPlate(),
                    Flow.Row(Space.S, view.equipSlotObjectList).Justified(Align.Stretch)).Grow()),
            new Inset { (view.stats = new HeroStatRows()) },
            Flow.Row(Space.M,
                new Card { (view.activeSkill1 = new SkillBrief()) }.Grow(),
                new Card { (view.activeSkill2 = new SkillBrief()) }.Grow()));
        (view.unitName, view.closeButton) = (popup.Title, popup.CloseButton);
        return popup.Hidden().With(view, view.live);
    }
}
