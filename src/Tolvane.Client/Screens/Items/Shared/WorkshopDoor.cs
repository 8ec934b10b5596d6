namespace Tolvane.UI;

/// <summary>A large card on a workshop's menu, which leads to one kind of work.</summary>
public sealed class WorkshopDoor : TapArea
{
    const float Tall = 280, Halo = 230;

    // The blurb keeps room for two lines, so that the titles of a menu's doors stand level whatever their blurbs say.
    const int BlurbLines = 2;
    const float LineHeight = 1.28f;

    public WorkshopDoor(string titleKey, string blurbKey, Color light, Node picture)
        : base(new Panel(dark: true) { CatchesPointer = false })
    {
        Height = Tall;
        Face.Add(Flow.Column(Space.XS,
            new Node { Decor.Glow(Halo, light.WithAlpha(0.6f)), picture }.Grow(),
            Labels.Title(titleKey).Centred(),
            Labels.Caption(blurbKey).Wrapping().Aligned(Anchor.Top)
                .Set(blurb => blurb.MinHeight = BlurbLines * LineHeight * TextStyle.Caption.Size)));
    }
}
