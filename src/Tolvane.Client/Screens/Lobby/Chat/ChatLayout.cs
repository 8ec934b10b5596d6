/*
 * Builds the chat popup: tabs and a close button, the list of lines, and the input row. The Chat
 * component is made first, so that its fields can be assigned while the tree is put together; its
 * OnCreated relies on them.
 */
namespace Tolvane.MVP;

static class ChatLayout
{
    const float Width = 580, RowHeight = 64, SlideSeconds = 0.25f;

    /// <summary>
    /// Two widths to the left, at x = -1160; the panel starts here and the reversed tween brings it
    /// back.
    /// </summary>
    static readonly Vector2 OffStage = new(-2 * Width, 0);

    [Template(Chat.Path)]
    static Node Build()
    {
        var chat = new Chat { tween2 = new TweenPosition(OffStage, Vector2.Zero, SlideSeconds) };
        var panel = new Panel(dark: true).Holding(Flow.Column(Space.S,
            Flow.Row(Space.S,
                new TabBar(chat.chatToggle = new Tab("chat_square:name"), chat.sysToggle = new Tab("chat_notices:name")).Grow(),
                chat.closeBtn = Buttons.Icon("close", ButtonLook.Ember)),
            new Well { (chat.ScrollRect = new RecyclingList(() => Build(new ChatMsg(chat)), RowHeight)) }.Grow(),
            Flow.Row(Space.S,
                chat.InputField = new Field().With(new ChatInputFieldOnFocus()).Grow(),
                chat.SendBtn = Buttons.Primary("chat_send:name").WithIcon("chat").Small())));
        return new Canvas(Orders.Tutorial)
        {
            panel.Wide(Width).Fill(Axes.Y).Margined(Space.S).At(Anchor.Left, OffStage.X).With(chat.tween2),
        }.With(chat).Hidden();
    }

    /// <summary>
    /// ChatMsg.ScrollCellIndex later sets the text, style and colour of both labels.
    /// </summary>
    static Node Build(ChatMsg row) => Flow.Row(Space.S,
        row.UserName = new Label(TextStyle.Caption).AsLiteral(),
        row.Message = new Label(TextStyle.Caption).AsLiteral().Wrapping().Grow()).With(row);
}
