/*
 * Shows one piece of equipment and recomputes its main stat as the player steps tier and
 * enchantment. A derived page calls Open with the data, which fills the labels and resets both
 * settings. The steppers then go through OnTierChange and OnEnchantChange, which clamp the setting
 * and call StatDataUpdate. Subscriptions made in OnCreated write only the settings' own labels, so
 * whatever changes a setting must also refresh the stat.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Library;

/// <summary>What the pages of equipment share: options, and a main stat whose tier and enchantment can be tried out.</summary>
public abstract class EquipBookPopup : Component
{
    const int TopEnchant = 5;

    public ItemSlot thumb = null!;
    public Label TypeText = null!, NameText = null!, simTierText = null!, simEnchantText = null!;
    public Stepper simTierBtn = null!, simEnchantBtn = null!;

    /// <summary>The main stat first, then the options.</summary>
    public StatRow[] optionRows = [];

    readonly ReactiveProperty<Enums.Tier> tier = new(Enums.Tier.B);
    readonly ReactiveProperty<int> enchant = new(0);

    [Inject] protected CriteriaService criteriaService { get; set; } = null!;
    [Inject] protected AssetService assetService { get; set; } = null!;
    [Inject] protected LocalizeService localizeService { get; set; } = null!;

    protected ItemsEquipsData equipsData { get; private set; } = new();

    /// <summary>
    /// Takes the base value for the tier, value3 for S, value2 for A and value1 otherwise, then
    /// applies the enchantment and rounds once at the end.
    /// </summary>
    public void StatDataUpdate()
    {
        float value = tier.Value switch
        {
            Enums.Tier.S => equipsData.value3,
            Enums.Tier.A => equipsData.value2,
            _ => equipsData.value1,
        };
        optionRows[0].Value.Text = $"{MathUtil.RoundToInt(HeroUtil.Enchanted(value, enchant.Value))}";
    }

    /// <summary>The best tier is the lowest number.</summary>
    public void OnTierChange(Enums.Tier value)
    {
        // Plus subtracts one from the tier and Minus adds one, since S is the lowest number. Minus
        // at B asks for a number past B and is held at B.
        tier.Value = (Enums.Tier)Math.Clamp((int)value, (int)Enums.Tier.S, (int)Enums.Tier.B);
        StatDataUpdate();
    }

    public void OnEnchantChange(int value)
    {
        enchant.Value = Math.Clamp(value, 0, TopEnchant);
        StatDataUpdate();
    }

    protected void Open(ItemsEquipsData data, int grade)
    {
        // The data is stored first because ShowOptions and StatDataUpdate read it from the
        // property, not from a parameter.
        equipsData = data;
        GManager.instance.OnOpenPopup(Node);
        thumb.Show(assetService.GetItemIcon(data.uid), grade);
        TypeText.Text = localizeService.GetLocalizeName($"{data.equipType}");
        NameText.Text = localizeService.GetLocalizeName(data.uid);
        ShowOptions();
        (tier.Value, enchant.Value) = (Enums.Tier.B, 0);
        // Needed even when tier and enchantment were already B and 0: the item has changed, and
        // setting an equal value notifies nobody.
        StatDataUpdate();
    }

    /// <summary>
    /// A derived page that overrides this has to call it, or the steppers and the close button do
    /// nothing. Subscribing also emits the current value at once, so the labels read B and +0 from
    /// the start.
    /// </summary>
    protected override void OnCreated()
    {
        ((Popup)Node).CloseButton.OnClick(() => GManager.instance.OnClosePopup());
        simTierBtn.Minus.OnClick(() => OnTierChange(tier.Value + 1));
        simTierBtn.Plus.OnClick(() => OnTierChange(tier.Value - 1));
        simEnchantBtn.Minus.OnClick(() => OnEnchantChange(enchant.Value - 1));
        simEnchantBtn.Plus.OnClick(() => OnEnchantChange(enchant.Value + 1));
        tier.Subscribe(value => simTierText.Text = $"{value}").AddTo(this);
        enchant.Subscribe(value => simEnchantText.Text = $"<size=30> +{value}</size>").AddTo(this);
    }

    void ShowOptions()
    {
        optionRows[0].Caption.Text = localizeService.GetLocalizeName($"{equipsData.defaultOption}");
        optionRows[0].SetStat($"{equipsData.defaultOption}");
        // The page is reused, so rows left by the previous item are hidden first. Zip then stops
        // at the shorter list, and rows without an option stay hidden.
        foreach (var row in optionRows[1..])
            row.Hide();
        foreach (var (row, uid) in optionRows[1..].Zip(equipsData.optionsUid))
        {
            row.Show();
            // A zero uid ends the list: its row says there are no options, and the rows after it
            // stay hidden.
            if (uid == 0)
            {
                (row.Caption.Text, row.Value.Text) = (localizeService.GetLocalize("no_options:name"), "");
                row.SetStat(null);
                return;
            }
            var option = criteriaService.GetOptionsNormalData(uid);
            // The range runs from the option's value at the item's lowest option level to that at
            // its highest.
            var (least, most) = (option.ValueAt(equipsData.optionMinLevel), option.ValueAt(equipsData.optionMaxLevel));
            row.SetStat($"{UsersInventory.Option.StatOf(uid)}");
            row.Caption.Text = localizeService.GetLocalizeName(uid);
            row.Value.Text = $"{LiveTexts.Plain(least)}%~{LiveTexts.Plain(most)}%";
        }
    }
}
