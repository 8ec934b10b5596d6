namespace Tolvane.Art.Places;

/// <summary>One layer of a battle map, repeated across all that the camera sees.</summary>
/// <param name="sprite">A band of the map's page; its frame says how high on the page it lies.</param>
/// <param name="rate">How fast it passes when the camera pans: 0 stands still on the screen, 1 keeps to the ground.</param>
sealed class ParallaxBand(Sprite? sprite, float rate) : Node
{
    const float PageHeight = 1150;
    const float WorldPerPageUnit = 2;

    // Neighbours overlap a little, or rounding would open a hairline between them.
    const float Overlap = 1;

    protected override bool Draws => true;

    protected override Rect DrawnBounds
    {
        get
        {
            var sight = Camera.Main?.Sight ?? Screen.Bounds;
            return Rect.Around(sight.Centre - WorldPosition, sight.Size);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (sprite is null)
            return;

        var sight = DrawnBounds;
        var period = sprite.Size.X * WorldPerPageUnit - Overlap;
        var origin = sight.Centre.X * (1 - rate) - period / 2;
        var first = origin + MathF.Floor((sight.Left - origin) / period) * period;
        for (var left = first; left < sight.Right; left += period)
            DrawTile(painter, sprite, left, sight);
    }

    static void DrawTile(Painter painter, Sprite band, float left, Rect sight)
    {
        const float edge = PageHeight * WorldPerPageUnit / 2;
        var place = Matrix3x2.CreateScale(WorldPerPageUnit) * Matrix3x2.CreateTranslation(left, -edge);
        painter.Draw(band, place, Color.White);

        // A tall window or a shake looks past the page: the bands that touch its edge go on there, mirrored.
        if (band.Frame.Top <= 0 && sight.Top > edge)
            painter.Draw(band, place * MirrorAt(Overlap - edge), Color.White);
        if (band.Frame.Bottom >= PageHeight && sight.Bottom < -edge)
            painter.Draw(band, place * MirrorAt(edge - Overlap), Color.White);
    }

    static Matrix3x2 MirrorAt(float y) => Matrix3x2.CreateScale(1, -1, new Vector2(0, y));
}
