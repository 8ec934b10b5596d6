namespace Tolvane.UI;

/// <summary>
/// The box in a tile's top right corner in a list that picks several, as for selling: empty, or ticked with the golden frame
/// around the tile, so that what is picked stays in sight.
/// </summary>
public sealed class PickMark : Node
{
    public PickMark()
    {
        this.Fill().Floating();
        Add(new Image(KitArt.Find("tickbox")).Sized(Sizes.IconM).At(Anchor.TopRight));
        Ticked = Add(new Node
        {
            Decor.Highlight(),
            Decor.Icon("check", Sizes.IconL).At(Anchor.TopRight, Space.S, Space.S),
        }.Fill().Hidden());
    }

    public Node Ticked { get; }

    public bool IsOn
    {
        get => Ticked.Shown;
        set => Ticked.Shown = value;
    }
}
