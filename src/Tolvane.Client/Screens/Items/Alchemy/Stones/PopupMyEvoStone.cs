/*
 * Lists the player's stock of the stones in EvoMixScene.Families. Build pairs each stone with a
 * label once; OnEnabled then fills the labels with fresh counts and registers the popup with
 * GManager, so a caller need only show the node.
 */
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Alchemy;

/// <summary>How many of each evolution stone the player holds. Showing it is all that it takes to open it.</summary>
public sealed class PopupMyEvoStone : Component
{
    static readonly long[] Stones =
        [.. EvoMixScene.Families.SelectMany(family => new[] { family.Low, family.Middle, family.High })];

    /// <summary>
    /// Runs parallel to Stones: three families of three sizes give nine labels, from low to high
    /// within a family.
    /// </summary>
    readonly Label[] amounts = [.. Stones.Select(_ => new Label(TextStyle.Heading))];

    [Inject] readonly UserService userService = null!;

    public Node Build()
    {
        var popup = new Popup("alchemy_my_stones:name", Sizes.PopupM, new Grid(EvoMixScene.Families.Count, Space.S).Holding(
            Stones.Zip(amounts, (id, amount) => new Well { Flow.Row(Space.S, AlchemyLayout.Item(id, Sizes.SlotS), amount) })));
        popup.CloseButton.Clicked += () => GManager.instance.OnClosePopup(popup);
        return popup.Hidden().With(this);
    }

    protected override void OnEnabled()
    {
        GManager.instance.OnOpenPopup(Node);
        foreach (var (id, amount) in Stones.Zip(amounts))
            amount.Text = userService.GetItemAmount(id).ToThousandsSeparator();
    }

    protected override void OnDisabled() => GManager.instance.DismissPopup(Node);
}
