/*
 * Lets the player pick a base badge and feed it others. The first badge chosen from the list
 * becomes BaseBadge, whose subscription draws it through ShowBase; later ones go to
 * materialBadges. Changes to the choice end in Refresh, which recounts the materials, filters the
 * list and previews level and cost. A confirmed enchantment swaps the used badges for the answer's
 * badge, plays the animation, shows the result and makes that badge the new base.
 */
using R3;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Scene.Inventory;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>Feeds badges to the first one chosen, the base, and previews the level that this would reach.</summary>
public sealed class BadgeEnchantScene : AlchemyPanel
{
    /// <summary>What a fury, an iron and a focus base is paid with.</summary>
    static readonly long[] Currencies = [CODE.GOLD, CODE.GARNET, CODE.OPAL];

    /// <summary>
    /// Follows the order of the picker's tabs, with which OnCreated pairs it. The 0 stands for the
    /// tab without a filter: FilterList then lets all categories through.
    /// </summary>
    static readonly Enums.ItemSubType[] TabTypes = [0, Enums.ItemSubType.fury, Enums.ItemSubType.iron, Enums.ItemSubType.focus];

    public List<AlchemyBadgeMaterialSlot> materialSlots = [];
    public ItemPicker picker = null!;
    public SortUI sortUI = null!;
    public Socket baseSlot = null!;
    public Button materialRemove = null!, materialRefresh = null!, enchantButton = null!, sortButton = null!;
    public Label optionName = null!, curValue = null!, nextValue = null!, curLevel = null!, nextLevel = null!;
    public Label materialCount = null!;
    public Bar slider = null!;
    public Price price = null!;
    public InventoryBadgeInfo badgeInfo = null!;
    public SkeletalGraphicUtil enchantAnimation = null!;

    [Inject] readonly EnchantResult enchantResult = null!;

    /// <summary>
    /// The badge at position i is shown by materialSlots[i]. Badges are added and removed at the
    /// end alone, which keeps the two lists in step.
    /// </summary>
    readonly List<UsersInventory.Badge> materialBadges = [];

    Enums.ItemSubType type = Enums.ItemSubType.fury;
    bool isMaxLevel;
    long cost;

    public ReactiveProperty<UsersInventory.Badge?> BaseBadge { get; } = new();
    public List<UsersInventory.Badge> badgeList { get; private set; } = [];

    /// <summary>
    /// Column of the base's kind in Currencies and in a cost row's prices; a fury base gives 0. It
    /// needs a base, since the value is read without a null check.
    /// </summary>
    int BaseKind => BaseBadge.Value!.itemCategory - Enums.ItemSubType.fury;

    long Currency => Currencies[BaseKind];

    public static long ConvertExpData(AlchemyBadgeReinforceExpData row, int grade) => row.ForGrade(grade);

    /// <summary>
    /// False for all badges while there is no base, because a uid never equals null.
    /// </summary>
    public bool IsBase(UsersInventory.Badge badge) => badge.uid == BaseBadge.Value?.uid;

    public long GetHeroSeedUid(long heroUid) => Player.GetHeroById(heroUid)?.seedUid ?? MarkedItemSlot.NoHero;

    /// <summary>Opens a badge's description, whose button chooses it, or releases it if it is the base.</summary>
    public void Describe(UsersInventory.Badge badge, int index)
    {
        badgeInfo.RenderUI(badge, GetHeroSeedUid(badge.occupiedTo));
        badgeInfo.buttonText.Text = Localize.GetLocalizeName(IsBase(badge) ? "release" : "choice");
        badgeInfo.SetSellAction(() =>
        {
            GManager.instance.OnClosePopup(badgeInfo.Node);
            if (IsBase(badge))
                BaseRemove();
            else
                OnClickBadgeSlot(badge, index);
        });
        GManager.instance.OnOpenPopup(badgeInfo.Node);
    }

    public void OnClickBadgeSlot(UsersInventory.Badge badge, int index)
    {
        if (BaseBadge.Value is null)
            BaseBadge.Value = badge;
        else if (materialBadges.Count >= AlchemyLimits.EnchantMaterials || isMaxLevel)
            Say(Localize.GetLocalizeDesc("enhance:max_material_amount"));
        else
        {
            materialBadges.Add(badge);
            materialSlots[materialBadges.Count - 1].RenderUI(badge);
            Refresh(isRefill: 0);
        }
    }

    /// <summary>
    /// The base goes first, since the list is filtered again by RefrashMtrl and lets badges worn by
    /// heroes back in only when it finds no base.
    /// </summary>
    public void BaseRemove()
    {
        BaseBadge.Value = null;
        RefrashMtrl();
    }

    public void RefrashMtrl() => KeepMaterials(0);

    /// <summary>Lists the candidates anew: from the top for 1, where the list stands for 0.</summary>
    public void FilterList(int isRefill)
    {
        // Badges already used as materials are left out. Once there is a base, badges worn by a
        // hero drop out as well, so they can't be picked as materials; the base itself stays, to
        // be released from the list. It comes first because true sorts above false in descending
        // order.
        badgeList =
        [
            .. from badge in Player.GetUserInventoryBadge().Except(materialBadges)
               where type == 0 || badge.itemCategory == type
               where BaseBadge.Value is null || badge.occupiedTo <= 0 || IsBase(badge)
               where sortUI.Passes(badge.grade, badge.occupiedTo)
               orderby IsBase(badge) descending, badge.grade descending, badge.itemCategory, badge.tier descending
               select badge,
        ];
        if (isRefill == 1)
            picker.Refill(badgeList.Count);
        else
            picker.Refresh(badgeList.Count);
    }

    public void ApplyData()
    {
        if (BaseBadge.Value is not { } badge)
            return;

        var rows = materialBadges.ConvertAll(material => Criteria.GetAlchemyBadgeReinforceCostData(material.seedUid));
        price.Show(Currency, cost = rows.Sum(row => (long)row.prices[BaseKind]));
        // The materials' experience is added to what the base already has: a base with 40 and
        // materials worth 30 and 50 give 120. EnchantProgress turns that into a level and a rate,
        // using the base's grade for the requirement of a level.
        long total = badge.enchantExp + rows.Sum(row => row.exp);
        var preview = EnchantProgress.Of(total, badge.enchantLevel, AlchemyLimits.TopEnchantLevel,
            level => ConvertExpData(Criteria.GetAlchemyBadgeReinforceExpData(level)!, badge.grade));
        // At the top level OnClickBadgeSlot refuses more materials, even with slots left.
        isMaxLevel = preview.Level == AlchemyLimits.TopEnchantLevel;
        (nextLevel.Text, nextValue.Text) = ($"+{preview.Level}", EnchantResult.ValueText(badge, preview.Level));
        (slider.Value, slider.Label.Text) = (preview.Rate, $"{preview.Percent}%");
    }

    public void UpdateMaterialLayout() =>
        materialCount.Text = $"<color=#FFF000FF>{materialBadges.Count}</color>/{AlchemyLimits.EnchantMaterials}";

    /// <summary>
    /// The parameter hides the field of the same name. Comparing the two keeps the tab that is
    /// already open from refilling the list.
    /// </summary>
    public void ToggleCategoryChange(Toggle toggle, Enums.ItemSubType type) =>
        toggle.Values.Where(isOn => isOn && type != this.type).Subscribe(_ =>
        {
            this.type = type;
            FilterList(1);
        }).AddTo(this);

    public void Request_Alchemy_EnchantBadge()
    {
        // The materials are copied, so a later change of the choice can't alter which badges Apply
        // removes.
        var (before, materials) = (BaseBadge.Value!, materialBadges.ToList());
        Send(Repository.PutAlchemyEnchant(before.uid, materials, answer => Apply([before, .. materials], answer))
            .ThenShow(answer => Alchemy.Perform(enchantAnimation, () =>
            {
                enchantResult.ResultUi(before, answer.result);
                // Clears the used materials and sets the base to null, so the assignment that
                // follows is a change and runs ShowBase for the enchanted badge.
                BaseRemove();
                BaseBadge.Value = answer.result;
            })));
    }

    protected override void OnCreated()
    {
        picker.Tabs.SelectedIndex = Array.IndexOf(TabTypes, type);
        foreach (var (tab, tabType) in picker.Tabs.Tabs.Zip(TabTypes))
            ToggleCategoryChange(tab, tabType);
        BaseBadge.Subscribe(ShowBase).AddTo(this);

        baseSlot.OnClick(BaseRemove);
        materialRemove.OnClick(() =>
        {
            if (materialBadges.Count > 0)
                KeepMaterials(materialBadges.Count - 1);
        });
        materialRefresh.OnClick(() =>
        {
            if (BaseBadge.Value is not null)
                RefrashMtrl();
        });
        enchantButton.OnClick(AskToEnchant);
        sortButton.OnClick(sortUI.Toggle);
        sortUI.ApplyButton.OnClick(() =>
        {
            sortUI.Close();
            FilterList(1);
        });
    }

    protected override void OnEnabled()
    {
        sortUI.Close();
        sortUI.ClearFlag();
        // Comes after the filter is cleared, because it lists the badges anew through
        // sortUI.Passes.
        BaseRemove();
    }

    void ShowBase(UsersInventory.Badge? badge)
    {
        price.Shown = badge is not null;
        if (badge is null)
        {
            baseSlot.Empty();
            curValue.Text = nextValue.Text = curLevel.Text = nextLevel.Text = "+0";
            (optionName.Text, slider.Value, slider.Label.Text) = ("", 0, "0%");
            // No Refresh here: BaseRemove, which sets the null, does it right after through
            // KeepMaterials.
            return;
        }

        baseSlot.Occupy().Show(badge);
        optionName.Text = Art.GetOptionName(badge.options[0].uid);
        (curLevel.Text, curValue.Text) = ($"+{badge.enchantLevel}", EnchantResult.ValueText(badge, badge.enchantLevel));
        Refresh(isRefill: 1);
    }

    /// <summary>
    /// Keeps the first count materials and hides the slots behind them. With five materials and a
    /// count of 4, the fifth is dropped; 0 drops them all. A count above the present number would
    /// make RemoveRange throw.
    /// </summary>
    void KeepMaterials(int count)
    {
        materialBadges.RemoveRange(count, materialBadges.Count - count);
        foreach (var slot in materialSlots.Skip(count))
            slot.Hide();
        Refresh(isRefill: 1);
    }

    void Refresh(int isRefill)
    {
        UpdateMaterialLayout();
        FilterList(isRefill);
        ApplyData();
    }

    void AskToEnchant()
    {
        // Having materials implies having a base, as they are added only once it is set and
        // BaseRemove clears both. Currency can thus be read below.
        if (materialBadges.Count == 0)
            Say(Localize.GetLocalizeDesc("reject:try_with_no_material"));
        else if (CanPay(Currency, cost))
            AskToPay(LocalizeService.alert_title, "confirm:inchant_badge", Currency, cost, Request_Alchemy_EnchantBadge);
    }

    void Apply(List<UsersInventory.Badge> replaced, BadgeEnchantResponDTO answer)
    {
        // The base is removed along with its materials, because the answer brings it back
        // enchanted and AddBadge stores it anew.
        replaced.ForEach(badge => Player.RemoveItemInUid(badge.itemCategory, badge.uid, 0));
        Player.UpdateWealth(answer.wallet);
        Player.AddBadge(answer.result);
        if (answer.hero is { } wearer)
            Player.UpdateHero(wearer);
        Analytics.LogInsigniaUpgrade(answer.result.seedUid, answer.result.enchantLevel);
        LogSpent(answer.wallet, Analytics.MinorConsumePlace.Upgrade);
    }
}
