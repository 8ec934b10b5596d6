namespace Tolvane.Platform.Rigs;

/// <summary>The trail of a rig: copies of its recent poses, added to the picture where they were drawn, and fading.</summary>
sealed class AfterImages
{
    const int Most = 10;
    const float Interval = 0.05f;
    const float FadeSpeed = 10;
    const float FirstAlpha = 0.6f;
    const float Invisible = 0.05f;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly Ghost[] ghosts = [.. Enumerable.Range(0, Most).Select(_ => new Ghost())];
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
            var fade = Color.White.WithAlpha(FirstAlpha * MathF.Exp(-FadeSpeed * ghost.Age) * rig.Color.A);
            if (fade.A < Invisible) continue;
            var place = ghost.ToWorld * toRig;
            foreach (var part in ghost.Parts)
                painter.Draw(rig.Data.SpriteOf(part.Attachment), part.Place * place, part.Color * fade, additive: true);
        }

        if (ghosts[newest].Age < Interval) return;
        newest = (newest + 1) % Most;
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
