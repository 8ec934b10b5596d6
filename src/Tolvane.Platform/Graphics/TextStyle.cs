namespace Tolvane.Platform.Graphics;

public enum FontWeight { SemiBold, Bold, ExtraBold }

/// <summary>How a text is lettered.</summary>
public sealed record TextStyle(float Size, FontWeight Weight = FontWeight.SemiBold)
{
    /// <summary>Without one, the text takes the ink of the surface that it stands on.</summary>
    public Color? Color { get; init; }

    /// <summary>The width of the line around light letters. Dark letters get none, so any colour reads on parchment.</summary>
    public float Outline { get; init; }

    /// <summary>Outlines dark letters too, such as pure red ones over art.</summary>
    public bool AlwaysOutlined { get; init; }

    /// <summary>
    /// For text that grows and shrinks all the time, such as a battle's numbers: far cheaper so, and a little softer.
    /// </summary>
    public bool DrawnAsSprites { get; init; }

    public Color OutlineColor { get; init; } = Graphics.Color.Black;

    /// <summary>
    /// Letters of Japanese, Korean, Chinese and Thai come from their face's bold weight, as a tab's or a button's
    /// caption does, which English sets in Open Sans Bold and which a regular face would leave faint.
    /// </summary>
    public bool Strong { get; init; }

    /// <summary>
    /// The smallest letters that a label shrinks its text to, in units of a canvas; 0 for none. A label that cannot fit
    /// its text so wraps it, if it has the height, and else lets it spill.
    /// </summary>
    public float Smallest { get; init; }

    /// <summary>The smallest letters in pixels of the window, for a window smaller than a canvas's design.</summary>
    public float SmallestPixels { get; init; }

    /// <summary>The size, in the label's units, below which its letters are not shrunk.</summary>
    public float Floor => Math.Max(Smallest, SmallestPixels / Screen.PixelsPerUnit);
}
