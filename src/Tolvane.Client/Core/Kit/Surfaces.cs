namespace Tolvane.UI;

/// <summary>A stretchable picture that holds other widgets, and tells their texts which ink reads on it.</summary>
public abstract class Surface : Image
{
    protected Surface(string picture, Color ink, Insets padding) : base(KitArt.Find(picture)) => (Ink, Padding) = (ink, padding);
}

/// <summary>A framed sheet of parchment, or of night, with a ribbon across its top if it has a title.</summary>
public class Panel : Surface
{
    const float Frame = 24, UnderRibbon = 42, RibbonRise = 22;

    public Panel(bool dark = false) : base(dark ? "panel_dark" : "panel", dark ? Palette.Cream : Palette.Ink, Frame) =>
        CatchesPointer = true;

    /// <param name="titleKey">Null leaves the <see cref="Title"/> for code to fill.</param>
    /// <param name="dark">Night instead of parchment.</param>
    public Panel(string? titleKey, bool dark = false) : this(dark)
    {
        Title = Add(new Ribbon(titleKey).At(Anchor.Top, y: RibbonRise).Floating()).Label;
        Padding = Padding with { Top = UnderRibbon };
        Margin = new Insets(Top: RibbonRise);
    }

    public Label? Title { get; }
}

/// <summary>A raised row or tile.</summary>
public class Card(bool dark = false)
    : Surface(dark ? "card_dark" : "card", dark ? Palette.Cream : Palette.Ink, new Insets(12, 9, 12, 13));

/// <summary>A sunken patch of parchment, for a list or a group on a panel.</summary>
public class Inset() : Surface("inset", Palette.Ink, Space.M);

/// <summary>A sunken patch of night, on which slots and figures stand out.</summary>
public class Well() : Surface("well", Palette.Cream, Space.M);

/// <summary>A see-through dark pane for what stands directly on art.</summary>
public class Glass() : Surface("glass", Palette.Cream, (16, 12));

/// <summary>A small dark pill behind a number or a name.</summary>
public class Plate() : Surface("plate", Palette.Cream, (12, 4));

/// <summary>A title on a band with forked ends.</summary>
public class Ribbon : Surface
{
    const float Tall = 60, Shortest = 280;

    public Ribbon(string? key = null, bool blue = false)
        : base(blue ? "ribbon_blue" : "ribbon", Palette.Cream, new Insets(52, 6, 52, 15))
    {
        (Height, MinWidth) = (Tall, Shortest);
        Label = Add(new Label(TextStyle.Title).Colored(Palette.Cream).Centred().Keyed(key));
    }

    public Label Label { get; }
}

/// <summary>The kit's own pictures.</summary>
public static class KitArt
{
    public static Sprite? Find(string name) => Sprites.Find($"Sprite/Kit/{name}");
}
