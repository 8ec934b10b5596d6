using SkiaSharp;
using Tolvane.Utils;

namespace Tolvane.Scene;

/// <summary>What a unit's icon stands on in the minimap. As sprites, a whole army's are drawn in one batch.</summary>
static class MinimapDisc
{
    public const float Diameter = 26;

    const float Radius = Diameter / 2, Rim = 2;

    static readonly Sprite Player = Make(Enums.Tag.Player), Enemy = Make(Enums.Tag.Enemy);

    public static Sprite Of(Enums.Tag side) => side == Enums.Tag.Player ? Player : Enemy;

    static Sprite Make(Enums.Tag side) => new($"Minimap disc of {side}", SKRect.Create(Diameter, Diameter), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.ToSkia() };
        canvas.DrawCircle(Radius, Radius, Radius, paint);
        paint.Color = Palette.Side(side).ToSkia();
        canvas.DrawCircle(Radius, Radius, Radius - Rim, paint);
    });
}
