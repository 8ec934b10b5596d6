namespace Tolvane;

/// <summary>A hero's small portrait on the corner of an item: who wears it, or whom it is made for.</summary>
public sealed class HeroMark : Box
{
    const float Rim = 3, Overhang = 4;

    readonly Image portrait;

    public HeroMark(float size = Sizes.IconM) : base(Palette.Gold, Rim * 2)
    {
        (OutlineWidth, OutlineColor, Padding) = (2, Palette.Ink, Rim);
        portrait = Add(Decor.Picture(size));
        this.At(Anchor.BottomRight, Overhang, size / 2).Floating().Hidden();
    }

    /// <summary>Null hides it.</summary>
    public void Show(Sprite? thumbnail) => (Shown, portrait.Sprite) = (thumbnail is not null, thumbnail);
}
