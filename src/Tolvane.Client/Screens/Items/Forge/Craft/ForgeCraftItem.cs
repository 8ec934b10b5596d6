using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>A recipe's row: what it makes, and how much of each ingredient the player has.</summary>
public sealed class ForgeCraftItem(ForgeCraft forgeCraft) : Component, IListCell
{
    public ItemSlot itemIcon = null!;
    public Label itemType = null!, itemName = null!, optTitle = null!, makeTime = null!;
    public RecipeRows defaultOption = null!, options = null!;
    public Ingredient[] ingredients = [];
    public Price craftCost = null!;
    public GameButton selectButton = null!;

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;

    CraftItem item = new();
    bool enoughResource = true;
    string strEnough = "";

    public void ScrollCellIndex(int idx)
    {
        item = forgeCraft.GetCraftItemByIndex(idx);
        itemIcon.Show(assetService.GetItemIcon(item.seedUid), item.grade);
        itemName.Text = assetService.GetItemName(item.seedUid);
        itemType.Text = localizeService.GetLocalizeName(item.equipmentType.ToString());
        makeTime.Text = localizeService.GetLocalizeTime(TimeSpan.FromSeconds(item.craftTime));
        craftCost.SetCurrency(item.craftWealth);
        craftCost.Amount.Text = $"{item.craftCost}";
        ShowOptions();
        ShowIngredients();
    }

    protected override void OnCreated() => selectButton.OnClick(Select);

    void ShowOptions()
    {
        defaultOption.Show((item.defaultOptionName, $"{item.defaultMinValue} - {item.defaultMaxValue}"));
        options.Show([.. item.OptionLines.DefaultIfEmpty((localizeService.GetLocalizeName("no_options"), ""))]);
        optTitle.Text = item.grade switch
        {
            <= 2 => "",
            <= 4 => localizeService.GetLocalizeDesc("confirm:2_to_1_option_apply_count"),
            _ => localizeService.GetLocalizeDesc("confirm:3_to_2_option_apply_count"),
        };
    }

    void ShowIngredients()
    {
        var missing = new List<string>();
        foreach (var (view, (type, id, needed)) in ingredients.Zip(item.Ingredients))
        {
            bool isShard = type is Enums.ItemSubType.chips;
            long owned = forgeCraft.GetItemAmount(id);
            string name = assetService.GetItemName(id);
            // A shard is named by the item it makes: its name breaks before the item's, which keeps to one line.
            string shown = isShard ? ShardName(name, itemName.Text, localizeService.GetLocalizeName("chips")) : name;
            view.Show(assetService.GetItemIcon(isShard ? forgeCraft.GetChipUid(id) : id), isShard, shown, owned, needed);
            if (owned < needed)
                missing.Add(name);
        }
        (enoughResource, strEnough) = (missing.Count == 0, string.Join(", ", missing));
        selectButton.Look = enoughResource ? ButtonLook.Gold : ButtonLook.Timber;
    }

    /// <summary>
    /// A shard's name on two lines: its own word, such as "Splitter:", and the item's name held whole, a size smaller where
    /// it must be, rather than broken over two more; a name too long for that breaks. The item's name is found at the
    /// start of the shard's ("Runed Blade / Shard", as "Worn Blade / Shard" beside it), at its end, or else after the
    /// word for a shard, where the language inflects it ("Осколок потёртого клинка").
    /// </summary>
    internal static string ShardName(string name, string item, string kind)
    {
        if (item.Length > 0 && name.Length > item.Length && name[item.Length] == ' '
            && name.StartsWith(item, StringComparison.OrdinalIgnoreCase) && Ingredient.HoldsName(name[..item.Length]))
        {
            return name[..item.Length].Replace(' ', '\u00A0') + name[item.Length..];
        }
        var broken = LineBreaks.BreakingBeforeName(name, item);
        var start = item.Length > 0 && broken.Length > item.Length + 1
            && name.EndsWith(item, StringComparison.OrdinalIgnoreCase) && broken[^(item.Length + 1)] == ' '
            ? broken.Length - item.Length
            : kind.Length > 0 && name.StartsWith(kind, StringComparison.OrdinalIgnoreCase) && name.IndexOf(' ', kind.Length) is var space
                && space >= 0 && name[kind.Length..space].Trim(':').Length == 0 ? space + 1 : -1;
        if (start < 0 || !Ingredient.HoldsName(broken[start..]))
            return broken;
        return broken[..start] + broken[start..].Replace(' ', '\u00A0');
    }

    void Select()
    {
        if (!enoughResource)
        {
            ForgePanel.Refuse(localizeService.LackOf(strEnough));
            return;
        }

        // The cell may show another recipe by the time of the answer.
        var recipe = item;
        string question = localizeService.GetLocalizeDesc("confirm:manufacture", itemName.Text)
            + $"\n{localizeService.GetLocalizeDesc("forge_fee_due")}";
        confirmMsg.SetMessage(LocalizeService.alert_title, question, localizeService.GetLocalizeName("craft"))
            .SetCallback(() => forgeCraft.OnItemSelect(recipe));
    }
}
