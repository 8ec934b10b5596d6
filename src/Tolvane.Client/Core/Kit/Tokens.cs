namespace Tolvane.UI;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x2b1d2e);
    public static readonly Color Night = Color.Rgb(0x232743);
    public static readonly Color Parchment = Color.Rgb(0xf6e7c4);
    public static readonly Color Timber = Color.Rgb(0x7a4a2b);
    public static readonly Color Gold = Color.Rgb(0xffc83d);
    public static readonly Color Leaf = Color.Rgb(0x5cb85a);
    public static readonly Color Sky = Color.Rgb(0x3fa7e0);
    public static readonly Color Ember = Color.Rgb(0xe2523f);
    public static readonly Color Violet = Color.Rgb(0xb47af0);

    /// <summary>Text on night and over art.</summary>
    public static readonly Color Cream = Color.Rgb(0xfff8e6);

    /// <summary>
    /// Texts for a gain and for a loss or a lack. They are light, so they get an outline and read on any surface.
    /// </summary>
    public static readonly Color Gain = Color.Rgb(0x8ce86a), Loss = Color.Rgb(0xff7a66);

    public static readonly Color Dimmer = Color.Rgb(0x12122a).WithAlpha(0.72f);

    /// <summary>Laid over a plate, darkens it almost to black, for a faint text to stand out against.</summary>
    public static readonly Color Deep = Color.Rgb(0x34303e);

    static readonly Color[] grades =
        [.. new uint[] { 0xb4b2bd, 0x6cc865, 0x4fb2ee, 0xb47af0, 0xffab3d, 0xf2556a }.Select(Color.Rgb)];

    public static Color Side(Utils.Enums.Tag side) => side == Utils.Enums.Tag.Player ? Sky : Ember;

    public static Color Grade(int grade) => grades[Math.Clamp(grade, 1, grades.Length) - 1];
}

/// <summary>Gaps and paddings.</summary>
public static class Space
{
    public const float XS = 4, S = 8, M = 12, L = 20, XL = 32;
}

/// <summary>The sizes that widgets come in.</summary>
public static class Sizes
{
    public const float IconS = 24, IconM = 32, IconL = 48, IconXL = 72;
    public const float SlotS = 64, SlotM = 84, SlotL = 108, SlotXL = 140;
    public const float ButtonS = 42, ButtonM = 56, ButtonL = 72;

    /// <summary>The height of a list's row that holds a medium slot.</summary>
    public const float Row = 108;

    /// <summary>Widths of popups.</summary>
    public const float PopupS = 520, PopupM = 720, PopupL = 980;

    public const float TopBar = 68;

    /// <summary>A page's content stays together in the middle of a very wide window.</summary>
    public const float WidestPage = 1400;
}

/// <summary>The drawing orders of canvases.</summary>
public static class Orders
{
    public const int Scene = 0, TopBar = 5, Popup = 11, Tutorial = 100, Dialog = 200;
    public const int Toast = 300, Blocker = 400, Fade = 500, Touch = 600;
}

/// <summary>The five text styles. All but the first two take the ink of the surface that they stand on.</summary>
public static class TextStyles
{
    static readonly TextStyle banner = Style(54, FontWeight.ExtraBold, 5) with { Color = Palette.Gold };
    static readonly TextStyle title = Style(28, FontWeight.ExtraBold, 3) with { Color = Palette.Gold };
    static readonly TextStyle heading = Style(21, FontWeight.ExtraBold, 2.4f);
    static readonly TextStyle body = Style(18, FontWeight.Bold, 2);
    static readonly TextStyle caption = Style(16, FontWeight.SemiBold, 1.8f);

    extension(TextStyle)
    {
        public static TextStyle Banner => banner;
        public static TextStyle Title => title;
        public static TextStyle Heading => heading;
        public static TextStyle Body => body;
        public static TextStyle Caption => caption;
    }

    // No text shrinks below reading size: 12 pixels at 1280x720, and so in proportion in a larger window. In a smaller
    // window letters would shrink with the screen, so there the floor stays at 11 pixels on the screen itself.
    public const float SmallestSize = 12, SmallestPixels = 11;

    static TextStyle Style(float size, FontWeight weight, float outline) =>
        new(size, weight) { Outline = outline, OutlineColor = Palette.Ink, Smallest = SmallestSize, SmallestPixels = SmallestPixels };
}
