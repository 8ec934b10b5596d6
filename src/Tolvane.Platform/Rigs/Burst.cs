namespace Tolvane.Platform.Rigs;

/// <summary>Two ends of a range of numbers.</summary>
readonly record struct Between(float From, float To)
{
    public float At(float share) => float.Lerp(From, To, share);
}

/// <summary>Copies of a slot's part that fly apart; a particle is a pure function of time, so a burst keeps no state.</summary>
sealed record Burst(Joint Slot, int Seed)
{
    const float FadeInShare = 0.1f;
    const float FadeOutShare = 0.45f;
    const float GoldenShare = 0.618034f;
    const float SmallestShare = 0.6f;

    public int Count { get; init; }

    /// <summary>The frames over which the particles are born.</summary>
    public Between Birth { get; init; }

    public Between Life { get; init; }

    public Between X { get; init; }

    public Between Y { get; init; }

    public Between Angle { get; init; }

    /// <summary>How far from its place of birth a particle starts, along its way.</summary>
    public Between Radius { get; init; }

    /// <summary>How far a particle travels in its life, slowing down as it goes.</summary>
    public Between Reach { get; init; }

    /// <summary>How far a particle has dropped at the end of its life.</summary>
    public float Fall { get; init; }

    public Between Spin { get; init; }

    /// <summary>The scale at birth and at the end of life.</summary>
    public Between Size { get; init; }

    /// <summary>Whether the part's +x points along the particle's way.</summary>
    public bool Aims { get; init; }

    /// <summary>Places a particle relative to the slot. In a loop of <paramref name="period"/> frames, lives wrap.</summary>
    public bool TryPlace(int particle, float frame, float? period, out Matrix3x2 place, out float alpha)
    {
        var age = frame - Birth.At((float)particle / Count);
        if (age < 0 && period is { } wrap) age += wrap;
        var t = age / Life.At(Chance(particle, 0));
        (place, alpha) = (default, 0);
        if (t is < 0 or >= 1) return false;

        // Each particle has a sector of its own, so that a few of them still fill the whole fan.
        var sector = (particle * GoldenShare + Chance(particle, 1) / Count) % 1;
        var angle = float.DegreesToRadians(Angle.At(sector));
        var distance = Radius.At(Chance(particle, 2)) + Reach.At(Chance(particle, 3)) * t * (2 - t);
        var position = new Vector2(X.At(Chance(particle, 4)), Y.At(Chance(particle, 5)) + Fall * t * t)
            + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
        var turn = (Aims ? angle : 0) + float.DegreesToRadians(Spin.At(Chance(particle, 6))) * t;
        var size = Size.At(t) * float.Lerp(SmallestShare, 1, Chance(particle, 7));
        place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position);
        alpha = MathF.Min(1, MathF.Min(t / FadeInShare, (1 - t) / FadeOutShare));
        return true;
    }

    float Chance(int particle, int purpose)
    {
        var hash = (uint)(Seed * 7919 + particle * 131 + purpose + 1) * 0x9E3779B1;
        hash = (hash ^ (hash >> 16)) * 0x85EBCA6B;
        hash = (hash ^ (hash >> 13)) * 0xC2B2AE35;
        return (hash >> 8) / (float)(1 << 24);
    }
}
