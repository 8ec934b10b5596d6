/*
 * Fills a full-screen prize display with stones, each as a large icon and as a row with its name
 * and amount. Build must run first, since Reveal casts the component's node to the PrizeReveal
 * made there. The two subclasses turn their own data into pairs of id and amount for Reveal.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>Shows a batch of stones across the whole screen.</summary>
public abstract class StoneReveal : Component
{
    const int GoldenLight = 5;

    readonly Flow icons = Flow.Row(Space.S).Centred(), rows = Flow.Column(Space.S);

    [Inject] AssetService Art { get; set; } = null!;

    public Node Build(string titleKey, params IEnumerable<Node> notes) =>
        new PrizeReveal(titleKey, icons, [.. notes, rows]).With(this);

    public void OnClosePopup() => GManager.instance.OnClosePopup(Node);

    protected void Reveal(IEnumerable<(long Id, long Amount)> stones)
    {
        // ToList copies the children first, because destroying them can change the collections
        // that Concat would still be reading. Without this step a second batch would be added to
        // the first.
        foreach (var old in icons.Children.Concat(rows.Children).ToList())
            old.DestroyNow();
        foreach (var (id, amount) in stones)
        {
            icons.Add(AlchemyLayout.Item(id, Sizes.SlotXL));
            rows.Add(Flow.Row(Space.S,
                AlchemyLayout.Item(id, Sizes.IconL),
                new Label(TextStyle.Body) { Text = Art.GetItemName(id) }.Grow(),
                new Label(TextStyle.Heading) { Text = amount.ToThousandsSeparator() }));
        }
        ((PrizeReveal)Node).Celebrate(GoldenLight, () => { });
    }
}

/// <summary>What a batch yields at the alchemist's new level.</summary>
public sealed class AlchemyLvUp : StoneReveal
{
    /// <summary>
    /// Ids and amounts are matched by position, and Zip stops at the shorter list.
    /// </summary>
    public void RenderData(AlchemyEvostoneManufactureData row) => Reveal(row.material.Zip(row.materialAmount));
}

/// <summary>The stones of a finished batch.</summary>
public sealed class AlchemyCraftResult : StoneReveal
{
    public void RenderData(List<UsersInventory.Item> items) => Reveal(items.Select(item => (item.seedUid, item.amount)));
}
