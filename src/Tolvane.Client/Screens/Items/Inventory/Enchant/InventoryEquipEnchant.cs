/*
 * Runs the enchanting of one item: the player picks materials, and each change recounts the price,
 * the experience and the level they would give. SetData starts with no materials; picking and
 * taking back end in MaterialsChanged, which redraws the count, the list and the preview. Enchant
 * sends the picks to the scene, and OnSuccess starts the show, during which Back is locked.
 * SetData then runs again with the changed item, and Done brings the boards back.
 */
using System.Collections;
using R3;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Scene.Inventory;

/// <summary>Feeds other equipment to one piece, and previews the level that this would reach.</summary>
public sealed class InventoryEquipEnchant(InventoryScene scene) : EquipWorkbench
{
    const float PauseSeconds = 0.5f;

    public IReadOnlyList<Toggle> categoryToggles = [];
    public List<InventoryMaterialSlot> materialSlots = [];
    public RecyclingList scrollRect = null!;
    public Node emptyNote = null!;
    public SortUI sortUI = null!;
    public Button removeBtn = null!, enchantBtn = null!, sortBtn = null!, doneBtn = null!;
    public Label materialCount = null!, goldText = null!, garnetText = null!;
    public Label CurLevel = null!, NextLevel = null!, resultLevel = null!, OptionValue = null!, ApplyValue = null!;
    public StatRow Option = null!, resultOption = null!;
    public Bar slider = null!, resultSlider = null!;

    /// <summary>
    /// Runs parallel to materialSlots: the material at index i is drawn in slot i, and the slots
    /// beyond Count are hidden.
    /// </summary>
    readonly List<Equip> materialEquips = [];

    int type;
    /// <summary>
    /// locksBack records that this panel holds the Back lock, so OnDisabled releases only a lock
    /// set here.
    /// </summary>
    bool isMaxLevel, locksBack;

    public ReactiveProperty<long> Exp { get; } = new();
    public ReactiveProperty<long> Gold { get; } = new();
    public ReactiveProperty<long> Garnet { get; } = new();

    /// <summary>
    /// Cells read this list by row index, so it has to cover the count that FilterList gives to the
    /// scroll list.
    /// </summary>
    public List<Equip> Candidates => scene.GetPresenter().EnchantMaterialList;

    public override void SetData(Equip equip)
    {
        ShowItem(equip);
        long mainOption = equip.options[0].uid;
        foreach (var row in (StatRow[])[Option, resultOption])
        {
            row.SetStat($"{UsersInventory.Option.StatOf(mainOption)}");
            row.Caption.Text = Assets.GetOptionName(mainOption);
        }
        OptionValue.Text = EquipOptions.MainValue(equip).ToThousandsSeparator();
        CurLevel.Text = $"+{equip.enchantLevel}";

        materialEquips.Clear();
        materialSlots.ForEach(slot => slot.Node.Hide());
        // With no materials the preview is the item's own level and progress. After a success this
        // is what puts the actual outcome into the result labels.
        MaterialsChanged(isRefrash: 0);
    }

    public void ApplyData()
    {
        // The first price is gold and the second garnet: materials at [100, 2] and [300, 5] cost
        // 400 gold and 7 garnet. With none picked both sums are 0.
        var prices = materialEquips.ConvertAll(material => Criteria.GetForgeEquipsReinforcePriceData(material.grade).prices);
        (Gold.Value, Garnet.Value) = (prices.Sum(price => price[0]), prices.Sum(price => price[1]));
        // What a material gives depends on its own enchant level, quality and grade; what a level
        // needs, below, on those of the item being raised.
        Exp.Value = materialEquips.Sum(
            material => ExpIn(Criteria.GetForgeEquipsReinforceExpValueData(material.enchantLevel), material));

        var preview = EnchantProgress.Of(data.enchantExp + Exp.Value, data.enchantLevel, EquipLimits.TopEnchantLevel,
            level => ExpIn(Criteria.GetForgeEquipsReinforceExpData(level), data));
        // Set from the previewed level, so picking stops once the materials at hand reach the top.
        // Taking one back recounts it and can allow picking again.
        isMaxLevel = preview.Level == EquipLimits.TopEnchantLevel;
        NextLevel.Text = resultLevel.Text = $"+{preview.Level}";
        slider.Value = resultSlider.Value = preview.Rate;
        slider.Label.Text = resultSlider.Label.Text = $"{preview.Percent}%";
        float value = HeroUtil.Enchanted(data.options[0].value, preview.Level);
        ApplyValue.Text = resultOption.Value.Text = value.ToThousandsSeparator();
    }

    public void OnClickEquipSlot(Equip equip, int index)
    {
        if (materialEquips.Count >= EquipLimits.EnchantMaterials || isMaxLevel)
        {
            Refuse("enhance:max_material_amount:description");
            return;
        }

        materialEquips.Add(equip);
        // The material was just added, so its slot is Count - 1: the third goes into slot 2.
        materialSlots[materialEquips.Count - 1].RenderUi(equip);
        // 1 keeps the list where it stands, so the player can go on picking from the same place.
        MaterialsChanged(isRefrash: 1);
    }

    /// <summary>Lists the candidates anew: from the top for 0, where the list stands for 1.</summary>
    public void FilterList(int isRefrash)
    {
        var candidates = scene.GetPresenter().GetMaterialEquipList([data, .. materialEquips], (Enums.ItemSubType)type, sortUI);
        (scrollRect.TotalCount, emptyNote.Shown) = (candidates.Count, candidates.Count == 0);
        if (isRefrash == 1)
            scrollRect.RefreshCells();
        else
            scrollRect.RefillCells();
    }

    public void UpdateMaterialLayout() =>
        materialCount.Text = $"<color=#FFF000FF>{materialEquips.Count}</color>/{EquipLimits.EnchantMaterials}";

    /// <summary>
    /// Only a toggle turned on for another category counts, and none before SetData has given an
    /// item, as FilterList needs one.
    /// </summary>
    public void ToggleCategoryChange(Toggle toggle, int type) =>
        toggle.Values.Where(isOn => isOn && type != this.type && data is not null).Subscribe(_ =>
        {
            this.type = type;
            FilterList(0);
        }).AddTo(this);

    public override void OnSuccess(Equip newEquip)
    {
        // Only the data changes now. The labels wait for SetData at the end of the work animation,
        // so the outcome is not given away early.
        data = newEquip;
        StopRoutines();
        LockBack(true);
        BeginShow();
        // The pause of 0.5 seconds outlasts the boards' slide of 0.35, so the work starts on a
        // clear stage.
        After(PauseSeconds, PlayResultEffect);
    }

    public void PlayResultEffect() => PlayWork(() => SetData(data));

    protected override void OnCreated()
    {
        // A ReactiveProperty also emits its current value on subscribing, so the label shows 0
        // before anything is picked.
        Gold.Subscribe(price => goldText.Text = price.ToThousandsSeparator()).AddTo(this);
        Garnet.Subscribe(price => garnetText.Text = price.ToThousandsSeparator()).AddTo(this);
        foreach (var (index, toggle) in categoryToggles.Index())
            ToggleCategoryChange(toggle, index);

        removeBtn.OnClick(RemoveLastMaterial);
        enchantBtn.OnClick(Enchant);
        doneBtn.OnClick(() => Run(Done()));
        sortBtn.OnClick(sortUI.Toggle);
        sortUI.ApplyButton.OnClick(() =>
        {
            sortUI.Slide(open: false);
            // Set before FilterList, which asks the presenter for the list anew.
            scene.GetPresenter().isSort = true;
            FilterList(0);
        });
    }

    protected override void OnDisabled()
    {
        // Without this, closing the panel in the middle of the show would leave Back locked.
        if (locksBack)
            LockBack(false);
    }

    long ExpIn(EquipExpRow row, Equip equip) => row.For(Criteria.GetItemsEquipsData(equip.seedUid)!.quality, equip.grade);

    void LockBack(bool isLocked) => GManager.instance.SetBackButtonLock(locksBack = isLocked);

    void MaterialsChanged(int isRefrash)
    {
        UpdateMaterialLayout();
        FilterList(isRefrash);
        ApplyData();
    }

    void RemoveLastMaterial()
    {
        if (materialEquips.Count == 0)
            return;

        materialEquips.RemoveAt(materialEquips.Count - 1);
        // After the removal Count is the index of the slot just emptied: of three materials two
        // remain, and slot 2 is hidden.
        materialSlots[materialEquips.Count].Node.Hide();
        MaterialsChanged(isRefrash: 0);
    }

    void Enchant()
    {
        if (materialEquips.Count == 0)
            Refuse("reject:try_with_no_material:description");
        else
            scene.EquipEnchant(data.uid, materialEquips, Gold.Value, Garnet.Value);
    }

    IEnumerator Done()
    {
        EndShow();
        // The boards need 0.35 seconds to slide back, so the top bar and Back return only once
        // they are in place.
        yield return Wait.Seconds(PauseSeconds);
        TopBar.Root.Show();
        LockBack(false);
    }
}
