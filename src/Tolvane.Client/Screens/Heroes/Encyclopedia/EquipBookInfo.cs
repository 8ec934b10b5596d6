using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Scene.Forge;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Library;

/// <summary>The page of an ordinary piece of equipment, with its recipe and the way to the forge.</summary>
public sealed class EquipBookInfo : EquipBookPopup
{
    public Button CraftBtn = null!;
    public Label OptionTitleText = null!, craftCost = null!, makeTime = null!;

    /// <summary>The shard and the two materials.</summary>
    public Ingredient[] ingredients = [];

    [Inject] readonly UserService userService = null!;

    public void SetData(ItemsEquipsData data)
    {
        Open(data, data.grade);
        OptionTitleText.Text = data.grade switch
        {
            < 3 => "",
            < 5 => localizeService.GetLocalizeDesc("confirm:2_to_1_option_apply_count"),
            _ => localizeService.GetLocalizeDesc("confirm:3_to_2_option_apply_count"),
        };
        CraftDataUpdate();
    }

    public void CraftDataUpdate()
    {
        var recipe = ConvertToCraftItem(equipsData);
        foreach (var (row, (type, id, amount)) in ingredients.Zip(recipe.Ingredients))
        {
            row.Icon.Show(id, type);
            row.Name.Text = assetService.GetItemName(id);
            (row.Amount.Text, row.AmountNow.Text) = ($"{amount}", $"{userService.GetItemAmount(id)}");
        }
        makeTime.Text = localizeService.GetLocalizeTime(TimeSpan.FromSeconds(recipe.craftTime));
        craftCost.Text = $"{recipe.craftCost}";
    }

    public CraftItem ConvertToCraftItem(ItemsEquipsData data) => CraftItem.Of(data, criteriaService, localizeService);

    protected override void OnCreated()
    {
        base.OnCreated();
        CraftBtn.OnClick(() =>
        {
            ForgeScene.gotoMenu = ForgeMenu.Craft;
            GManager.instance.LoadSceneAsync(Enums.Scene.Forge);
        });
    }

    /// <summary>One line of the recipe: how much of something it takes, and how much the player has.</summary>
    public sealed record Ingredient(ItemSlot Icon, Label Name, Label Amount, Label AmountNow);
}
