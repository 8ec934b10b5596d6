/*
 * Builds the node trees of the shared dialogs, messages and announcements, each registered under a
 * prefab path by its Template attribute. A method creates the component, fills its fields with the
 * labels and buttons it lays out, and attaches it with With. The fields are filled first because
 * components such as Dialog hook their buttons in OnCreated. Frame is the common body of
 * ConfirmMsg and ConfirmCost, and Text and Pop supply the shared body label and opening animation.
 */
using Tolvane.Utils;

namespace Tolvane;

/// <summary>The looks of the dialogs, messages and announcements that all screens share.</summary>
static class DialogLayouts
{
    const float ShortestText = 72, WidestBubble = 380, BubbleFoot = -40, QuantityWidth = 150, PopSeconds = 0.2f;
    const float MessageRise = 110, EmblemRise = 90, EmblemRays = 560, AnnouncementDrop = -130;

    [Template(ConfirmMsg.Path)]
    static Node Question() => Frame(new ConfirmMsg()).Set(popup => popup.BaseOrder = Orders.Dialog);

    [Template(ConfirmCost.Path)]
    static Node Cost()
    {
        // ConfirmCost.ShowRow indexes this array, so its length limits a question to two prices.
        // The second starts hidden and appears only when a second price is set.
        var dialog = new ConfirmCost { costs = [new Price(), new Price().Hidden()] };
        return Frame(dialog, new Well { Flow.Row(Space.XL, dialog.costs).Centred() });
    }

    [Template(ConfirmCostCount.Path)]
    static Node Quantity()
    {
        // The icon stays gold, and only the Amount label is handed to the dialog, which rewrites
        // it whenever the quantity changes.
        var (dialog, total) = (new ConfirmCostCount(), new Price(CODE.GOLD));
        var popup = new Popup(null, Sizes.PopupS,
            dialog.Body = Text(),
            Flow.Row(Space.M,
                dialog.Min = Buttons.Secondary("quantity_min:name").Small(),
                dialog.inputSellCount = new Field { DigitsOnly = true, IsCentred = true }.Wide(QuantityWidth),
                dialog.Max = Buttons.Secondary("quantity_max:name").Small()).Centred(),
            new Well { total },
            Buttons.Row(dialog.CancelBtn = Buttons.Cancel("cancle:name"), dialog.ConfirmBtn = Buttons.Confirm("confirm:name")));
        (dialog.Title, dialog.Price) = (popup.Title, total.Amount);
        // It starts hidden because SetData shows it, and OnEnabled then puts it on the popup
        // stack.
        return popup.WithoutClose().With(dialog).Hidden();
    }

    [Template("Prefab/Common/Popup_Message")]
    static Node Message()
    {
        var message = new PopupMessage();
        var card = new Panel(dark: true) { CatchesPointer = false, MinWidth = WidestBubble, MaxWidth = Sizes.PopupM }
            .Holding(
                message.text = new Label(TextStyle.Heading).Wrapping().Centred().Margined((Space.L, Space.XS)),
                message.closeButton = Buttons.Icon("close", ButtonLook.Ember, Sizes.ButtonS)
                    .At(Anchor.TopRight, Space.S, Space.S).Floating())
            .At(0, MessageRise)
            .With(Pop());
        // One order above the toasts, so a message is drawn over them.
        return new Canvas(Orders.Toast + 1) { card }.With(message).Hidden();
    }

    [Template("Prefab/Common/Toast_Popup")]
    static Node Toast()
    {
        var toast = new PopupToast();
        toast.text = new Label(TextStyle.Body) { MaxWidth = WidestBubble }.Wrapping().Centred().Margined(Space.XS);
        // The bubble hangs from the bottom of its room, so longer text grows upwards, away from
        // the tail. Raising the room by half its height puts its bottom edge at the centre, and
        // BubbleFoot then lowers that edge by 40.
        toast.rectBg = new Node { new Card { toast.text } }.Padded((PopupToast.Overhang + Space.XS, 0));

        // The room is wider than any bubble, so that the text wraps at its own limit.
        toast.rectPopup = new Node().Sized(Sizes.PopupS, Sizes.PopupS).Holding(
            new Node { toast.rectBg.At(Anchor.Bottom) }.Fill().At(0, Sizes.PopupS / 2 + BubbleFoot),
            new Image("Sprite/Shell/bubble_tail").At(0, BubbleFoot - Space.XS));
        // The canvas lets the pointer through, so a toast does not block the screen beneath it.
        return new Canvas(Orders.Toast) { toast.rectPopup.With(Pop()) }
            .Set(canvas => canvas.IgnoresPointer = true).With(toast).Hidden();
    }

    [Template(PopupOpenContents.Path)]
    static Node OpenContents()
    {
        var popup = new PopupOpenContents { graphic = new SkeletalGraphicUtil("open", "shine") };
        // One order below the questions that ConfirmMsg asks, so those stay on top of an
        // announcement.
        return new Canvas(Orders.Dialog - 1) { Ink = Palette.Cream }
            .Holding(
                popup.Dim = Decor.Dimmer(),
                Decor.Rays(EmblemRays).At(0, EmblemRise),
                Rig.Load("Rig/Ui/open_contents").Set(rig => rig.UsesRealTime = true).With(popup.graphic).At(0, EmblemRise),
                Flow.Column(Space.M,
                    new Ribbon("new_contents:name"),
                    new Card(dark: true)
                    {
                        (popup.txtContent = new Label(TextStyle.Title) { MaxWidth = Sizes.PopupL }.Wrapping().Centred()),
                    }.Padded((Space.XL, Space.L)),
                    Labels.Body("tap_to_continue:name").Pulsing()).Centred().At(Anchor.Centre, y: AnnouncementDrop).With(Pop()))
            .With(popup);
    }

    [Template(PopupActionComplete.Path)]
    static Node ActionComplete()
    {
        // Gold is the only icon that starts visible; opal and jewel wait beside it in the same
        // row.
        var result = new PopupActionComplete();
        var popup = new Popup(null, Sizes.PopupS,
            new Well
            {
                Flow.Row(Space.M,
                    result.goldIcon = Currency(CODE.GOLD),
                    result.opalIcon = Currency(CODE.OPAL).Hidden(),
                    result.jewelIcon = Currency(CODE.JEWEL).Hidden(),
                    result.amount = new Label(TextStyle.Title)).Centred(),
            }.Padded(Space.L),
            Buttons.Row(result.closeButton = Buttons.Confirm("confirm:name")));
        result.title = popup.Title;
        return popup.WithoutClose().With(result);

        // The currency's id is the sprite's name, so another currency needs an image under that
        // id.
        static Image Currency(long id) => new Image($"Sprite/Icon/Price/{id}").Sized(Sizes.IconXL);
    }

    static Popup Frame(Dialog dialog, params IEnumerable<Node> extras)
    {
        // The extras go between the text and the buttons. The buttons get no caption here, since
        // the dialogs write their own.
        var popup = new Popup(null, Sizes.PopupS,
        [
            dialog.Body_txt = Text(),
            .. extras,
            Buttons.Row(
                dialog.Cancel_Btn = Buttons.Cancel().Named("Cancel"),
                dialog.Confirm_Btn = Buttons.Confirm().Named("Confirm")),
        ]);
        dialog.Title_txt = popup.Title;
        // ConfirmMsg relies on starting hidden: showing it runs OnEnabled, which restores the
        // default captions before SetMessage applies the caller's.
        return popup.WithoutClose().With(dialog).Hidden();
    }

    /// <summary>
    /// The minimum height keeps a popup with one short line from collapsing, while longer text
    /// wraps and makes it taller.
    /// </summary>
    static Label Text() => new Label(TextStyle.Body) { MinHeight = ShortestText }.Wrapping().Centred().Margined(Space.S);

    /// <summary>
    /// Grows from 80% to full size in 0.2 seconds, and OutBack overshoots slightly before it
    /// settles. Each call makes a new tween for its own node.
    /// </summary>
    static TweenScale Pop() => new(0.8f, 1, PopSeconds) { Ease = Ease.OutBack, PlaysWhenShown = true };
}
