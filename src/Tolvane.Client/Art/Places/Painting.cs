namespace Tolvane.Art.Places;

/// <summary>
/// A backdrop of 1680x960 units that covers its parent, as <see cref="Decor.Backdrop"/> does, with figures and props set on
/// it at points of the picture (from its top left corner, y down), so that they keep their places at any window size.
/// </summary>
public static class Painting
{
    public static readonly Vector2 Size = new(1680, 960);

    /// <summary>The page of a battle's layers that a still of its land shows: the sky's foot to the ground's.</summary>
    const float StillTop = 30;

    public static Node Of(string path, params IEnumerable<(Node Thing, Vector2 At)> things) =>
        Of([new Image(path).Sized(Size.X, Size.Y)], things);

    /// <summary>A battle's land, as it stands behind the units when the camera is still.</summary>
    public static Node Land(string land, params IEnumerable<(Node Thing, Vector2 At)> things) =>
        Of(BattleMaps.Bands.Select(band => Band($"Sprite/Place/Battle/{land}/{band}")), things);

    /// <summary>A figure of Rig/KIND/{id} standing in its idle pose, its feet at the point where it is set.</summary>
    public static Rig Figure(string path, float height, bool facingLeft = false)
    {
        var figure = Rig.Load(path, "idle");
        figure.Flipped = facingLeft;
        return figure.Scaled(height / figure.Data.Bounds.Top);
    }

    static Node Of(IEnumerable<Node> layers, IEnumerable<(Node Thing, Vector2 At)> things) =>
        new Node
        {
            new Node().Sized(Size.X, Size.Y).Holding(
            [
                .. layers,
                .. things.Select(item => new Node { item.Thing }.Sized(0).At(Anchor.TopLeft, item.At.X, -item.At.Y)),
            ]).With(new CoverFit()),
        }.Fill().Floating().Set(frame => frame.ClipsChildren = true);

    static Node Band(string path)
    {
        var sprite = Sprites.Find(path)!;
        return new Image(sprite).Sized(sprite.Size.X, sprite.Size.Y).At(Anchor.TopLeft, 0, StillTop - sprite.Frame.Top);
    }

    /// <summary>Scales the painting to cover its frame, centred, cropping what the frame's shape leaves over.</summary>
    sealed class CoverFit : Component
    {
        protected override void OnLateFrame()
        {
            if (Node.Parent is not { } frame)
                return;
            var room = frame.Size;
            Node.Scaled(Math.Max(room.X / Size.X, room.Y / Size.Y));
        }
    }
}
