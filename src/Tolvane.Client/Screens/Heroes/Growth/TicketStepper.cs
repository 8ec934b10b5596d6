/*
 * Keeps a count, clamps it in the setter and draws it at once. The buttons are only laid out here;
 * the dialog that owns the stepper attaches their clicks and does the repeating. Follow has to
 * deliver an amount before Count can rise, because Owned starts at 0.
 */
using R3;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Heroes;

/// <summary>How many experience tickets of one size are to be used. The outer buttons repeat while they are held.</summary>
public sealed class TicketStepper : Card
{
    public readonly Button smallIncrease, largeIncrease, smallDecrease, largeDecrease, reset;

    readonly ItemSlot icon = new(Sizes.SlotS);
    readonly Label title = new(TextStyle.Body), ownedText = new(TextStyle.Caption);
    readonly Label gradeValue = new Label(TextStyle.Heading).Centred();

    [Inject] readonly LocalizeService localize = null!;

    public TicketStepper(ExpTicket ticket)
    {
        (Ticket, Padding) = (ticket, new Insets(Space.S, Space.XS, Space.M, Space.S));
        Add(Flow.Row(Space.XS,
            icon,
            Flow.Column(title, ownedText).Margined((Space.XS, 0)).Grow(),
            largeDecrease = Step("fast").Named("less").Set(button => button.Icon.Scale = new Vector2(-1, 1)),
            smallDecrease = Step("minus"),
            new Plate { gradeValue }.Sized(Sizes.SlotS, Sizes.ButtonS),
            smallIncrease = Step("plus"),
            largeIncrease = Step("fast").Named("more"),
            reset = Buttons.Icon("refresh", ButtonLook.Timber, Sizes.ButtonS)));

        static GameButton Step(string sign) => Buttons.Icon(sign, ButtonLook.Sky, Sizes.ButtonS);
    }

    public ExpTicket Ticket { get; }
    public long Owned { get; private set; }

    /// <summary>It stays between nothing and what the player owns.</summary>
    public int Count
    {
        get;
        set
        {
            // With 3 owned, 5 becomes 3 and -2 becomes 0. The value is an int, so the smaller of
            // it and Owned can't exceed an int, and the cast loses nothing.
            field = (int)Math.Max(Math.Min(value, Owned), 0);
            (gradeValue.Text, gradeValue.Color) = ($"{field}", field > 0 ? Palette.Gold : Palette.Cream);
        }
    }

    public void Follow(Observable<long> owned)
    {
        icon.Show(Ticket.SeedUid, Enums.ItemSubType.expTicket);
        title.Text = localize.GetLocalizeName("hero_ticket_worth", Ticket.Exp);
        // The assignment inside the call keeps Owned and its caption in step on each new amount.
        owned.Subscribe(amount => ownedText.Text = localize.GetLocalizeName("hero_ticket_owned", Owned = amount)).AddTo(this);
    }
}
