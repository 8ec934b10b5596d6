using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>The square of a rig's setup pose that serves as its portrait; centre and size are in the joint's units.</summary>
sealed record PortraitCrop(Joint Joint, Vector2 Centre, float Size, Joint[] Without)
{
    const float Side = 128;

    static readonly Drawing Backdrop = new(
        """
        <path d="M0 0h128v128H0z" fill="url(#backdrop)"/>
        <circle cx="64" cy="62" r="54" fill="{backdrop:light}" opacity=".3"/>
        """,
        SKRect.Create(Side, Side),
        [
            """
            <linearGradient id="backdrop" x2="0" y2="1">
            <stop stop-color="{backdrop:base}"/><stop offset="1" stop-color="{backdrop:shade}"/>
            </linearGradient>
            """,
        ]);

    /// <summary>A list asks for dozens of portraits at once, so each is put together only when it is rasterised.</summary>
    public Sprite ToSprite(RigData data)
    {
        var picture = new Lazy<Sprite>(() => Sprite.FromSvg(data.Path, ToSvg(data), () => ToSvg(data)));
        return new Sprite(data.Path, Backdrop.Bounds, canvas => picture.Value.PaintOn(canvas));
    }

    string ToSvg(RigData data)
    {
        var pose = new Pose(data);
        foreach (var slot in Without) pose.Worn[slot.Index] = null;
        pose.Compute(new Playback(data));

        var place = pose.PlaceOf(Joint);
        var size = Size * MathF.Sqrt(MathF.Abs(place.GetDeterminant()));
        var frame = Matrix3x2.CreateTranslation(new Vector2(size / 2) - Vector2.Transform(Centre, place))
            * Matrix3x2.CreateScale(Side / size);
        var layers = pose.Parts
            .Select(part => data.Wardrobe.Draw(part.Attachment).Placed(part.Place * frame, part.Tint.W))
            .Where(layer => layer.Bounds.IntersectsWith(Backdrop.Bounds))
            .ToList();
        if (data.Wardrobe.HasColour("backdrop")) layers.Insert(0, Backdrop);
        return data.Wardrobe.Paint(Drawing.Stack(layers) with { Bounds = Backdrop.Bounds });
    }
}
