using Tolvane.Utils;

namespace Tolvane;

/// <summary>
/// One amount on the top bar: a pill with its icon over the left end, and under a key's the time to its refill.
/// </summary>
public sealed class WealthCounter : TapArea
{
    const float Tall = 36, IconSize = 44, Widest = 168, RoomForAll = 760, NarrowestWithPlus = 140, CountdownDrop = -21;

    readonly Node plus;

    /// <param name="itemId">0 for a counter that tracks nothing.</param>
    public WealthCounter(long itemId)
    {
        (ItemId, Height) = (itemId, Tall);
        Amount = new Label(TextStyle.Body).Aligned(Anchor.Right).Named("temp_No.").Grow();
        Countdown = new Label(TextStyle.Caption).Colored(Palette.Gold).Centred();
        plus = Decor.Icon("plus", Sizes.IconS).Set(icon => icon.Color = Palette.Gain);
        Face.Holding(
            new Image("Sprite/Shell/counter") { Flow.Row(Space.XS, Amount, plus) }
                .Fill().Margined(new Insets(Left: IconSize / 3)).Padded(new Insets(IconSize * 2 / 3, 0, Space.S, 0)),
            new Image(itemId == 0 ? null : Sprites.Find($"Sprite/Icon/Price/{itemId}"))
                .Sized(IconSize).At(Anchor.Left).Floating(),
            new Plate { Countdown }.Padded((Space.M, 0)).At(Anchor.Bottom, Space.S, CountdownDrop).Floating()
                .Set(plate => plate.Shown = itemId is CODE.KEY or CODE.RIFTKEY));
    }

    public long ItemId { get; }
    public Label Amount { get; }
    public Label Countdown { get; }

    /// <summary>Takes its part of the bar, as one of so many counters.</summary>
    public void ShareRoom(int count)
    {
        Width = Math.Min(Widest, RoomForAll / Math.Max(count, 1) - Space.S);
        plus.Shown = Width >= NarrowestWithPlus;
    }
}
