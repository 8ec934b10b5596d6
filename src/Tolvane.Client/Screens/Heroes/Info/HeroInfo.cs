/*
 * Shows the selected hero and passes on what the player does with it. `HeroInfoLayout.Build` fills
 * the control fields, then `Init` connects them and opens the first tab. The hero is looked up in
 * `_heroScene` each time, not stored here, so `SetUpInfoPanel` can be called after any change to
 * redraw it. Changes of equipment come in through `Dress`, which updates the scene's data before
 * it touches the view.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Heroes;

/// <summary>The selected hero: the figure with what it wears, and four tabs. Every change of the hero is reported here.</summary>
public sealed partial class HeroInfo : Component
{
    public const int SoulMarks = 5;

    /// <summary>
    /// The special weapon's effect has the index just after the last slot's, so `mountEffectList`
    /// must hold `EquipSlots` + 1 entries in that order.
    /// </summary>
    const int WeaponSlot = 0, SpecialWeaponEffect = HeroLimits.EquipSlots;
    const float IdleSeconds = 0.5f;
    const string Idle = nameof(Enums.RigAni.idle), MountAnimation = "play_1";

    public readonly List<SlotInfo> equipSlotObjectList = SlotInfo.MakeSet(tappable: true);

    /// <summary>One for each slot, then the special weapon's.</summary>
    public readonly List<Flourish> mountEffectList = [];

    public readonly List<Node> soulObject = [];

    public FigureStand heroSkeletonParent = null!;
    public Button navigateLeft = null!, navigateRight = null!, LockBtn = null!, scenarioMark = null!;
    public Image tribeImage = null!, jobImage = null!;
    public Stars gradeImage = null!;
    public Label heroName = null!, level = null!, heroEnhanceLevel = null!, tribe = null!, job = null!;
    public Bar slider = null!;
    public Node unlockedLook = null!, lockedLook = null!, warinigObjectContent = null!;
    public Popup warningObject = null!;

    [Inject] readonly HeroScene _heroScene = null!;
    [Inject] readonly HeroRepository _heroRepository = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly ItemPopupDialogueHandler.Factory itemPopupFactory = null!;

    /// <summary>
    /// A uid of 0 stands for an empty slot, so a list of zeros, like an empty list, counts as
    /// wearing nothing.
    /// </summary>
    public static bool IsEquipped(Hero hero) => hero.equips.Exists(uid => uid != 0);

    /// <summary>Redraws it for the selected hero. With <paramref name="show"/>, going back leaves the scene.</summary>
    public void SetUpInfoPanel(bool show)
    {
        // A late answer must not take the top bar from the roster or from a dialog.
        if (!Node.Shown)
            return;
        // Set before the hero is looked up, so the top bar is right even when no hero is selected.
        _heroScene.ShowTopBar(show ? null : BackToRoster, _heroScene.OnOpenHelpDetail);
        if (_heroScene.GetSelectedHero() is not { } hero)
            return;

        ShowHeader(hero);
        ShowPortrait(hero);
        SlotInfo.ShowWorn(equipSlotObjectList, hero, userService.GetUserInventoryEquip());
        // Of the tabs, only the detail tab is redrawn here. `Dress` refreshes the equipment tab
        // itself, and `UpdateTab` redraws whichever is current.
        if (currentTabIndex == DetailTab)
            heroDetail?.SetUpUI(hero);
    }

    public void BackToRoster()
    {
        // The roster is activated and refreshed before this panel hides. From then on
        // `SetUpInfoPanel` returns at once, so late answers leave the roster's top bar alone.
        _heroScene.ActivateMain();
        _heroScene.UpdateHeroUI();
        Node.Hide();
    }

    public void UpdateMainSceneHero() => _heroScene.UpdateHeroUI();

    public SlotInfo GetEquipSlotObject(int slotIndex) => equipSlotObjectList[slotIndex];

    /// <summary>
    /// Looks only through the user's own equipment, and gives null when no item there has the uid.
    /// </summary>
    public Equip? FindItemByUid(long uid) => userService.GetUserInventoryEquip().Find(equip => equip.uid == uid);

    public void ShowItemPopup(Equip item, bool equippedByMyHero, bool equippedByOtherHero)
    {
        var popup = itemPopupFactory.Create();
        popup.SetUpUI(item, equippedByMyHero, equippedByOtherHero);
        GManager.instance.OnOpenPopup(popup.Node, isDestory: true);
    }

    /// <summary>Takes the result of putting equipment on or off, even after the scene has been left.</summary>
    public void UpdateEquipComplete(Hero hero, int equipIndex, bool isEquip, bool isSpecialWeapon) =>
        Dress(hero, isEquip ? [isSpecialWeapon ? SpecialWeaponEffect : equipIndex] : []);

    public void HeroLockToggle()
    {
        if (_heroScene.GetSelectedHero() is not { } hero)
            return;
        // The lock isn't flipped locally: the answer goes to `UpdateHero`, and the redraw then
        // reads the new state from the scene.
        _heroRepository.SendHeroLockToggle(hero.uid, _heroScene.UpdateHero).ThenShow(_ => SetUpInfoPanel(false)).Start();
    }

    protected override void OnCreated() => Init();

    void Init()
    {
        // The handler is attached first, then the detail tab is opened by a direct call, so the
        // panel starts with a tab whether or not the bar reports its initial selection.
        heroTabList.OnSelected(ChangeTab);
        ChangeTab(DetailTab);
        navigateLeft.OnClick(_heroScene.NavigateLeft);
        navigateRight.OnClick(_heroScene.NavigateRight);
        autoEquip.OnClick(AutoEquip);
        LockBtn.OnClick(HeroLockToggle);
        scenarioMark.OnClick(() => Notices.Show(localizeService.GetLocalizeName("reject_try_sell_scenario_heroes")));
        foreach (var slot in equipSlotObjectList)
            slot.slotButton!.OnClick(() => OpenSlot(slot));
        // Besides closing the popup, this empties its content, so that the next warning doesn't
        // add to the old one.
        warningObject.CloseButton.OnClick(() =>
        {
            GManager.instance.OnClosePopup();
            warinigObjectContent.DestroyChildren();
        });
    }

    void OpenSlot(SlotInfo slot)
    {
        // A slot that shows an item opens that item's popup. Any other slot leads to the equipment
        // tab, filtered to what fits it.
        if (slot is { equipSlot.Shown: true, item: { } worn })
            ShowItemPopup(worn, equippedByMyHero: true, equippedByOtherHero: false);
        else
            ToggleEquipmentTab(slot.equipIndex);
    }

    void Dress(Hero hero, List<int> effects)
    {
        // Comes before the `IsRunning` test, so the scene's data takes the new hero even if the
        // view is gone. Effects and redrawing need a running view.
        _heroScene.UpdateHero(hero);
        if (!IsRunning)
            return;
        effects.ForEach(index => mountEffectList[index].Play(MountAnimation));
        SetUpInfoPanel(false);
        if (currentTabIndex == EquipmentTab)
            heroInventory?.SetUpUI();
    }

    void ShowHeader(Hero hero)
    {
        (heroName.Text, level.Text, heroEnhanceLevel.Text) = (hero.heroName, $"{hero.level}", $"+{hero.enhanceLevel}");
        gradeImage.Grade = hero.grade;
        (tribeImage.Sprite, jobImage.Sprite) = (assetService.GetTribeImage(hero.tribe), assetService.GetJobImage(hero.job));
        tribe.Text = localizeService.GetLocalizeName($"tribe_{hero.tribe}");
        job.Text = localizeService.GetLocalizeName($"job_{hero.job}");
        (unlockedLook.Shown, lockedLook.Shown, scenarioMark.Shown) = (!hero.isLocked, hero.isLocked, hero.isPermanentLocked);
        // Shows the first `soulCost` marks: a cost of 3 lights indexes 0 to 2 and hides 3 and 4. A
        // cost above `SoulMarks` looks the same as one equal to it.
        foreach (var (index, mark) in soulObject.Index())
            mark.Shown = index < hero.soulCost;

        // At the highest level the bar is simply full, and no percentage towards a next level is
        // asked for.
        if (hero.level >= HeroLimits.Level)
            slider.ShowFull();
        else
            slider.ShowFraction(userService.GetCurrHeroExpPercent(hero.uid, hero.level, hero.exp));
    }

    void ShowPortrait(Hero hero)
    {
        var figure = (Rig)assetService.GetHeroSkeleton(hero.seedUid);
        heroSkeletonParent.ShowFitted(figure);
        // `ElementAtOrDefault` gives 0 for a hero without an equipment list entry, and an item
        // that isn't found compares as null, so both cases skip the attachment. Only an item of
        // the `specials` category in the weapon slot is attached to the figure.
        if (FindItemByUid(hero.equips.ElementAtOrDefault(WeaponSlot))?.itemCategory == Enums.ItemSubType.specials)
            figure.Get<WeaponAttacher>()?.SetUp(figure, WeaponAttacher.WpSlot.Dedicated_Weapon);
        figure.Play(Idle);
        // The idle animation is started at once without the loop flag, then again as a loop after
        // half a second.
        figure.After(IdleSeconds, () => figure.Play(Idle, loop: true));
    }

    /// <summary>
    /// `PanelFactory` runs this layout on the new view before attaching the view to the node, so
    /// the control fields are filled by the time the view is attached.
    /// </summary>
    public sealed class Factory() : PanelFactory<HeroInfo>(HeroInfoLayout.Build);
}
