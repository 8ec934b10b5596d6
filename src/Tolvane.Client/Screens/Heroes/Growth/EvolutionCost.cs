/*
 * Shows one price of an evolution next to what the player holds, with icon and name looked up by
 * the id of the item or currency. Show also keeps in IsCovered whether the player has enough.
 */
using Tolvane.Service;

namespace Tolvane.Scene.Heroes;

/// <summary>One of the two things that an evolution costs, in red while the player has too little of it.</summary>
public sealed class EvolutionCost : Card
{
    readonly Slot materialImage = new();
    readonly Label materialName = new Label(TextStyle.Body).Wrapping(), materialCost = new(TextStyle.Title);
    readonly Label held = new(TextStyle.Caption);

    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly CommonUI commonUI = null!;

    public EvolutionCost() => Add(Flow.Row(Space.M, materialImage, Flow.Column(materialName, materialCost, held).Grow()));

    /// <summary>
    /// It is false before the first Show and reflects the wealth at the last one, so Show has to
    /// run again after the wealth changes.
    /// </summary>
    public bool IsCovered { get; private set; }

    public void Show(long id, long amount)
    {
        IsCovered = commonUI.EnoughWelath(id, amount);
        materialImage.Show(assetService.GetItemIcon(id));
        materialName.Text = assetService.GetItemName(id);
        (materialCost.Text, materialCost.Color) = (Numbers.Amount(amount), IsCovered ? Palette.Gold : Palette.Loss);
        held.Text = localize.GetLocalizeName("hero_ticket_owned", commonUI.GetWealth(id));
    }
}
