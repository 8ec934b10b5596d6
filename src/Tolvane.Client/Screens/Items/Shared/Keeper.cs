namespace Tolvane.UI;

/// <summary>The person who runs a workshop or a shop, standing under what they say. Townsfolk wave when tapped.</summary>
public sealed class Keeper : Flow
{
    const float FigureWidth = 170, FigureHeight = 242, FeetHeight = 14, UsualSpeechWidth = 360, TailSize = 22;
    const string Wave = "touch_1";

    /// <param name="rig">One of Rig/Folk, or a hero.</param>
    /// <param name="speechKey">Null leaves the <see cref="Speech"/> for code to fill.</param>
    /// <param name="scale">How much larger than a battle figure they are.</param>
    /// <param name="speechWidth">That of the bubble.</param>
    public Keeper(string rig, string? speechKey, float scale = 1.7f, float speechWidth = UsualSpeechWidth)
        : base(Axes.Y, Space.M)
    {
        (Align, Justify) = (Align.Centre, Align.End);
        Speech = new Label(TextStyle.Body).Wrapping().Balancing().Centred().Keyed(speechKey);
        var tail = new Box(Palette.Cream) { Rotation = 45 }.Sized(TailSize).At(Anchor.Bottom, y: -TailSize / 2 + 2).Floating();
        Add(new Box(Palette.Cream, Space.L) { Ink = Palette.Ink }
            .Holding(tail, Speech).Padded(Space.M).Wide(speechWidth));

        var figure = Rig.Load(rig, "idle").Scaled(scale).At(Anchor.Bottom, y: FeetHeight * scale);
        Add(new Button { figure }.Sized(FigureWidth * scale, FigureHeight * scale).Named("Keeper")).Clicked += () =>
        {
            if (figure.Data.Animations.All(animation => animation.Name != Wave))
                return;
            figure.Play(Wave);
            figure.Playback.Queue(0, "idle", loop: true);
        };
    }

    public Label Speech { get; }

    /// <summary>Lifts the bubble clear of a tall hat.</summary>
    public Keeper WithHeadroom(float room) => this.Set(_ => Speech.Parent!.Margined(new Insets(Bottom: room)));
}
