namespace Tolvane.UI;

/// <summary>A lit pedestal for one hero, commander or tower. Whatever is put on <see cref="Feet"/> stands on the stone.</summary>
public sealed class FigureStand : Node
{
    // Figures are drawn about as tall as a stand of this width needs them.
    const float NaturalWidth = 260, StoneProportion = 96f / 280, FeetHeight = 0.62f, Headroom = 1.25f;

    public FigureStand(float width = NaturalWidth)
    {
        Size = new Vector2(width, width * Headroom);
        Add(Decor.Glow(width * 1.3f, Palette.Gold.WithAlpha(0.45f)));
        Add(Decor.Pedestal(width).At(Anchor.Bottom));
        Feet = Add(new Node().Sized(0).At(Anchor.Bottom, y: width * StoneProportion * FeetHeight).Scaled(width / NaturalWidth));
    }

    public Node Feet { get; }

    /// <summary>Replaces the figure, or with null leaves the stone empty.</summary>
    public void Show(Node? figure)
    {
        Feet.DestroyChildren();
        figure?.SetParent(Feet);
    }

    /// <summary>Like <see cref="Show"/>, but a figure that would tower over the stand is made smaller.</summary>
    public void ShowFitted(Rig figure) => Show(figure.Scaled(Math.Min(1, NaturalWidth / figure.Data.Bounds.Top)));
}
