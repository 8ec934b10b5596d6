namespace Tolvane.Platform.Ui;

/// <summary>
/// The screen as a node. It covers the window wherever it hangs in the tree, and is drawn over the world.
/// Without an order it has that of its parent.
/// </summary>
public class Canvas : Node
{
    public Canvas(int? order = null) => Order = order;
}
