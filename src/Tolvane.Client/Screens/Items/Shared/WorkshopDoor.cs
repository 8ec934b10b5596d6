namespace Tolvane.UI;

/// <summary>A large card on a workshop's menu, which leads to one kind of work.</summary>
public sealed class WorkshopDoor : TapArea
{
    const float Tall = 280, Halo = 230;

    public WorkshopDoor(string titleKey, string blurbKey, Color light, Node picture)
        : base(new Panel(dark: true) { CatchesPointer = false })
    {
        Height = Tall;
        Face.Add(Flow.Column(Space.XS,
            new Node { Decor.Glow(Halo, light.WithAlpha(0.6f)), picture }.Grow(),
            Labels.Title(titleKey).Centred(),
            Labels.Caption(blurbKey).Wrapping().Centred()));
    }
}
