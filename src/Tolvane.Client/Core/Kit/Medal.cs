namespace Tolvane.UI;

/// <summary>A small picture on a parchment disc, so that a job's or a tribe's sign reads on any ground.</summary>
public sealed class Medal : Image
{
    const float PictureShare = 0.86f, RimWidth = 2;

    public Medal(float size = Sizes.IconM) => Size = new Vector2(size);

    /// <summary>For a picture that has a plate of its own.</summary>
    public bool IsBare { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (!IsBare)
        {
            painter.Fill(Bounds, Palette.Parchment, Size.X / 2);
            painter.Outline(Bounds, Palette.Ink, RimWidth, Size.X / 2);
        }
        painter.Draw(Sprite, Rect.Around(Vector2.Zero, Size * (IsBare ? 1 : PictureShare)), Color);
    }
}
