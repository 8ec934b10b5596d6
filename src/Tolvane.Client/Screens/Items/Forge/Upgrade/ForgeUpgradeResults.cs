using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Forge;

/// <summary>An item before and after its tier was raised.</summary>
public sealed class ForgeUpgradeSuccess(ForgeUpgrade panel) : Component
{
    public ItemSlot oldItem = null!, newItem = null!;
    public TierStep tierStep = null!;

    [Inject] readonly AssetService assetService = null!;

    /// <param name="response">The answer.</param>
    /// <param name="before">The main option before the attempt, without its decimals.</param>
    public void SetUpUI(ForgeItemUpgradeResponse response, long before)
    {
        var (item, main) = (response.result, response.result.options[0]);
        oldItem.Show(item);
        oldItem.SetTier(item.tier + 1);
        newItem.Show(item);
        tierStep.Show(assetService.GetOptionName(main.uid), item.tier + 1, $"{before}", item.tier, LiveTexts.Plain(main.value));
        ((PrizeReveal)Node).Celebrate(item.grade, panel.Ready);
    }
}

/// <summary>An item that is as it was.</summary>
public sealed class ForgeUpgradeFail(ForgeUpgrade panel) : Component
{
    public ItemSlot itemIcon = null!;

    public void SetUpUI(UsersInventory.Equip item)
    {
        itemIcon.Show(item);
        ((PrizeReveal)Node).Lament(panel.Ready);
    }
}
