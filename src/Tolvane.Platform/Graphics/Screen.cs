namespace Tolvane.Platform.Graphics;

/// <summary>The window, measured in screen units: y-up, origin in the middle, 1280 by 720 at 16:9 whatever the pixels.</summary>
public static class Screen
{
    public const int DesignWidth = 1280, DesignHeight = 720;

    const float TallestToMatchHeight = 0.6f;

    public static int PixelWidth { get; private set; } = DesignWidth;
    public static int PixelHeight { get; private set; } = DesignHeight;

    /// <summary>A squarish window keeps the design's width and gains height; a wide one keeps the height.</summary>
    public static bool MatchesWidth => (float)PixelHeight / PixelWidth > TallestToMatchHeight;

    public static float PixelsPerUnit => MatchesWidth ? (float)PixelWidth / DesignWidth : (float)PixelHeight / DesignHeight;
    public static Vector2 Size => new Vector2(PixelWidth, PixelHeight) / PixelsPerUnit;
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    /// <summary>From screen units to pixels, which run down from the top left corner.</summary>
    internal static Matrix3x2 PixelMatrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelWidth / 2f, PixelHeight / 2f);

    public static void Resize(int pixelWidth, int pixelHeight) =>
        (PixelWidth, PixelHeight) = (Math.Max(pixelWidth, 1), Math.Max(pixelHeight, 1));

    public static Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, PixelMatrix);

    public static Vector2 FromPixels(Vector2 pixel) =>
        new Vector2(pixel.X - PixelWidth / 2f, PixelHeight / 2f - pixel.Y) / PixelsPerUnit;

    [ResetsWithGame]
    static void Reset() => Resize(DesignWidth, DesignHeight);
}
