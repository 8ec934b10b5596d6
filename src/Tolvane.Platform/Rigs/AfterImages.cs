namespace Tolvane.Platform.Rigs;

/// <summary>How often a rig leaves an after-image, how many are kept, how fast they fade, and in what colour.</summary>
public sealed record TrailStyle(float Interval, int Most, float FadeSpeed, Color Tint)
{
    public static TrailStyle Default { get; } = new(Interval: 0.05f, Most: 10, FadeSpeed: 10, Color.White);
}

/// <summary>The trail of a rig: copies of its recent poses, added to the picture where they were drawn, and fading.</summary>
sealed class AfterImages(TrailStyle style)
{
    const float FirstAlpha = 0.6f;
    const float Invisible = 0.05f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly Ghost[] ghosts = [.. Enumerable.Range(0, style.Most).Select(_ => new Ghost())];
    int newest;

    public void Clear()
    {
        foreach (var ghost in ghosts) ghost.Parts.Clear();
    }

    public void Advance(float seconds)
    {
        foreach (var ghost in ghosts) ghost.Age += seconds;
    }

    public void Draw(Painter painter, Rig rig, List<PlacedPart> present, Matrix3x2 mirror)
    {
        var toWorld = FlipY * rig.ToWorld;
        if (!Matrix3x2.Invert(toWorld, out var toRig)) return;

        foreach (var ghost in ghosts)
        {
            var fade = style.Tint.WithAlpha(FirstAlpha * MathF.Exp(-style.FadeSpeed * ghost.Age) * rig.Color.A);
            if (fade.A < Invisible) continue;
            var place = ghost.ToWorld * toRig;
            foreach (var part in ghost.Parts)
                painter.Draw(rig.Data.SpriteOf(part.Attachment), part.Place * place, part.Color * fade, additive: true);
        }

        if (ghosts[newest].Age < style.Interval) return;
        newest = (newest + 1) % ghosts.Length;
        var next = ghosts[newest];
        (next.Age, next.ToWorld) = (0, mirror * toWorld);
        next.Parts.Clear();
        next.Parts.AddRange(present);
    }

    sealed class Ghost
    {
        public List<PlacedPart> Parts { get; } = [];
        public Matrix3x2 ToWorld { get; set; }
        public float Age { get; set; }
    }
}
