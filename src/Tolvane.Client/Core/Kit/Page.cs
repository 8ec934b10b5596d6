namespace Tolvane.UI;

/// <summary>A whole screen: a painted place, and the content in the room under the top bar.</summary>
public sealed class Page : Canvas
{
    /// <param name="place">A picture of Sprite/Place/Menu, such as "Smithy".</param>
    /// <param name="content">Laid over each other; usually one flow.</param>
    public Page(string place, params IEnumerable<Node> content) : base(Orders.Scene)
    {
        (Name, Ink) = ("Canvas", Palette.Cream);
        Backdrop = Add(Decor.Backdrop($"Sprite/Place/Menu/{place}"));
        Add(new Node { MaxWidth = Sizes.WidestPage }.Fill().Holding(content))
            .Padded(new Insets(Space.L, Sizes.TopBar + Space.M, Space.L, Space.M));
    }

    public Image Backdrop { get; }
}
