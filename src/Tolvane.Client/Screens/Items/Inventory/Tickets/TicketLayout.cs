/*
 * Builds the two popups of the ticket panel, one for a random result and one with a list to pick
 * from, and stores their widgets in the view. Ticket and Frame fill a Face between them, and the
 * view shows one of the two.
 */
namespace Tolvane.Scene.Inventory;

static class TicketLayout
{
    const int Columns = 5;
    const float TicketSize = 170, SideWidth = 270, ListHeight = 470, CellHeight = 140;

    public static Node Build(InventoryTicketInfo view)
    {
        // Assigned before the tree is built, because the second popup places it. The list makes
        // its cells through the other Build.
        view.scrollRect = new RecyclingList(() => Build(new SummonItem(view)), CellHeight, Columns, Space.XS);
        return new Node
        {
            Frame(view.objRandom, Sizes.PopupS, Ticket(view.objRandom)),
            Frame(view.objSelect, Sizes.PopupL,
                Flow.Row(Space.M, Ticket(view.objSelect).Wide(SideWidth), new Well { view.scrollRect }.Grow())
                    .Aligned(Align.Stretch).High(ListHeight)),
        }.Hidden().With(view);
    }

    /// <summary>
    /// Supplies the root, the title and the close button, and Ticket the other four widgets. The
    /// popup gets no title of its own, since RenderUI writes the ticket's type there.
    /// </summary>
    static Popup Frame(InventoryTicketInfo.Face face, float width, Node content)
    {
        var popup = new Popup(null, width, content);
        (face.Root, face.ItemTypeTitle, face.Close_Btn) = (popup, popup.Title, popup.CloseButton);
        return popup;
    }

    static Flow Ticket(InventoryTicketInfo.Face face) =>
        Flow.Column(Space.M,
            new Well
            {
                Decor.Rays(TicketSize * 1.3f),
                (face.ItemImage = Decor.Picture(TicketSize).Bobbing()),
            }.Padded(Space.XL).Grow(),
            face.ItemName = new Label(TextStyle.Title).Wrapping().Centred(),
            face.Description = new Label(TextStyle.Body).Wrapping().Centred(),
            Buttons.Row(face.Summon_Btn = Buttons.Primary("ticket_use:name").WithIcon("star").Large().Named("UseTicket")));

    /// <summary>
    /// The tap area wraps both picture and name, so a press on either picks the cell. The cell is
    /// attached last, once the button that OnCreated wires exists.
    /// </summary>
    static Node Build(SummonItem cell) =>
        (cell.heroClickButton = new TapArea(
            Flow.Column(Space.XS,
                cell.heroImage = new ItemSlot().At(Anchor.Top)
                    .Holding(cell.checkBoxChecked = Decor.Icon("check", Sizes.IconL).At(Anchor.TopRight, Space.L).Floating()),
                cell.nameText = new Label(TextStyle.Caption).Wrapping().Aligned(Anchor.Top).Grow()).Padded((0, Space.XS))))
        .With(cell);
}
