namespace Tolvane.UI;

/// <summary>
/// Shows a fraction, with a text over it if one is set. Its <see cref="Graphic.Color"/> is that of the filling.
/// </summary>
public class Bar : Graphic
{
    // The filling is light where it is full, so the text over it gets a firmer outline than a caption's.
    const float Tall = 24, Rim = 3, LabelOutline = 3;

    public Bar(Color color)
    {
        (Color, Height, MinWidth, Ink) = (color, Tall, Tall * 2, Palette.Cream);
        Label = Add(new Label(TextStyle.Caption with { Outline = LabelOutline }).Centred().Floating());
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = Fraction(value); }

    /// <summary>
    /// Room at the track's right end for the text, which then stands there on the dark track, right-aligned, and the filling
    /// shares out the rest: a full bar stops short of its number. Set it as wide as the widest number that the bar shows.
    /// </summary>
    public float NumberRoom
    {
        get;
        set
        {
            field = value;
            if (value > 0)
                Label.Aligned(Anchor.Right).At(Anchor.Right, -Tall / 2);
            else
                Label.Centred().At(Anchor.Centre);
        }
    }

    /// <summary>A paler filling behind the value, for where an action would take it.</summary>
    public float Preview { get; set => field = Fraction(value); }

    /// <summary>Fills it and writes "have / need" on it.</summary>
    public void Show(long have, long need) =>
        (Value, Label.Text) = (need > 0 ? (float)have / need : 1, $"{Numbers.Amount(have)} / {Numbers.Amount(need)}");

    internal static void DrawTrack(Painter painter, Rect track)
    {
        painter.Fill(track, Palette.Ink, track.Height / 2);
        painter.Fill(track.Inset(Math.Min(Rim, track.Height / 6)), Palette.Night, track.Height / 2);
    }

    internal static void DrawFilling(Painter painter, Rect track, float fraction, Color color)
    {
        if (fraction <= 0)
            return;
        var filled = Filled(track, fraction);
        var radius = filled.Height / 2;
        painter.Fill(filled, color.Darker(0.22f), radius);
        painter.Fill(filled.Inset(new Insets(Bottom: filled.Height * 0.25f)), color, radius);
        painter.Fill(filled.Inset(new Insets(radius * 0.7f, filled.Height * 0.14f, radius * 0.7f, filled.Height * 0.62f)),
            color.Lighter(0.45f), radius);
    }

    /// <summary>The part of the bar that the value fills, in its own units.</summary>
    public Rect Filling => Filled(FillingRoom, Value);

    Rect FillingRoom => Bounds with { Width = Math.Max(Bounds.Width - NumberRoom, Bounds.Height) };

    protected override void Draw(Painter painter)
    {
        DrawTrack(painter, Bounds);
        DrawFilling(painter, FillingRoom, Preview > Value ? Preview : 0, Color.Lighter(0.55f));
        DrawFilling(painter, FillingRoom, Value, Color);
    }

    static Rect Filled(Rect track, float fraction)
    {
        var room = track.Inset(Math.Min(Rim, track.Height / 6));
        return room with { Width = Math.Max(room.Width * fraction, room.Height / 2) };
    }

    static float Fraction(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}

/// <summary>A bar with a knob that the player drags.</summary>
public sealed class GameSlider : Slider
{
    const float Knob = 36, Track = 20;

    readonly Sprite? knob = KitArt.Find("knob");

    public GameSlider() => (Height, MinWidth, Padding) = (Knob, Knob * 4, (Knob / 2, 0));

    protected override bool Draws => true;

    protected override void Draw(Painter painter)
    {
        var track = Rect.Around(Vector2.Zero, new Vector2(Size.X - Knob / 2, Track));
        Bar.DrawTrack(painter, track);
        Bar.DrawFilling(painter, track, Fraction, Palette.Leaf);
        if (knob is not null)
            painter.Draw(knob, Rect.Around(new Vector2((Fraction - 0.5f) * (Size.X - Knob), 0), new Vector2(Knob)), Color.White);
    }
}
