namespace Tolvane.Scene.Heroes;

/// <summary>A row for the info panel's warning box: why something can't be done, and a button towards the remedy.</summary>
public sealed class DontReason : Card
{
    public readonly Label reasonText;
    public readonly Button linkButton;

    public DontReason() =>
        Add(Flow.Row(Space.M,
            Decor.Icon("warning"),
            reasonText = new Label(TextStyle.Body).Wrapping().Grow(),
            linkButton = Buttons.Icon("arrow_right", ButtonLook.Sky)));
}
