/*
 * Shows the weapon to evolve and what that costs, under the direction of ForgeEvolve. Choosing a
 * target calls OpenEvoPanel with the cost and then SetUpUI with the weapon; ResetUI takes both
 * away and closes the candidate list. A tap on the place opens that list and goes on to the panel.
 */
using Tolvane.Model;

namespace Tolvane.Scene.Forge;

/// <summary>The place of the weapon to evolve, with its cost and its row of sacrifices.</summary>
public sealed class ForgeEvoSlotPanel(ForgeEvolve panel) : Component
{
    public Socket slot = null!;
    public Node highlight = null!, costBlock = null!, description = null!, fourSlots = null!, fiveSlots = null!;
    public Price materialCost = null!, wealthCost = null!;
    public Tween slotShift = null!;

    [Inject] readonly CommonUI commonUI = null!;

    UsersInventory.Equip? item;

    /// <summary>Shows a cost, and returns how many sacrifices it asks for.</summary>
    public int OpenEvoPanel(ForgeSpecialWeaponsEvolutionCostData row)
    {
        // Whether the player can pay only affects how the price is shown; ForgeEvolve checks again
        // before it sends.
        materialCost.Show(row.materialItem, row.materialAmount, commonUI.EnoughWelath(row.materialItem, row.materialAmount));
        wealthCost.Show(row.wealth, row.price, commonUI.EnoughWelath(row.wealth, row.price));
        // A count of 4 shows the short row, and any other count the row of five.
        fourSlots.Shown = row.materialSpecial == ForgeEvolve.ShortRow;
        fiveSlots.Shown = !fourSlots.Shown;
        (costBlock.Shown, description.Shown) = (true, false);
        // The caller makes its array of sacrifices this long.
        return row.materialSpecial;
    }

    public void SetUpUI(UsersInventory.Equip target)
    {
        slot.Occupy().Show(item = target);
        highlight.Show();
    }

    public void ResetUI()
    {
        item = null;
        slot.Empty();
        fourSlots.Shown = fiveSlots.Shown = costBlock.Shown = highlight.Shown = false;
        description.Show();
        panel.listAnimation.Close();
        slotShift.PlayReverse();
    }

    protected override void OnCreated() => slot.OnClick(() =>
    {
        panel.listAnimation.Open();
        slotShift.PlayForward();
        panel.OnSlotItemClick(item);
    });
}
