/*
 * Works out, for one moment of a playback, where each joint stands and which parts are drawn with
 * what tint. Compute starts from the setup values, lets each track write over them in turn,
 * resolves the joints and then fills Parts in draw order. Callers may change Worn between calls;
 * Compute only reads it. The buffers are reused, so Parts and PlaceOf give the latest Compute
 * until the next one overwrites them.
 */
namespace Tolvane.Platform.Rigs;

/// <summary>One part of a posed rig, in the coordinates of rig files (y down).</summary>
readonly record struct PlacedPart(string Attachment, Matrix3x2 Place, Vector4 Tint, bool Additive)
{
    public Color Color => new(Tint.X, Tint.Y, Tint.Z, Tint.W);
}

/// <summary>Turns a playback into the list of parts to draw, in buffers that it keeps from frame to frame.</summary>
sealed class Pose
{
    const float Invisible = 0.004f;

    readonly RigData data;
    readonly float[] setup, values, fading;
    readonly Matrix3x2[] places;
    readonly Vector4[] tints;

    public Pose(RigData data)
    {
        this.data = data;
        // One flat row of channels per joint: a value sits at joint.Index * Joint.ChannelCount +
        // channel, so data.Joints must be in the order of Index.
        setup = [.. data.Joints.SelectMany(joint => joint.Setup)];
        (values, fading) = (new float[setup.Length], new float[setup.Length]);
        (places, tints) = (new Matrix3x2[data.Joints.Length], new Vector4[data.Joints.Length]);
        Worn = new string?[data.Joints.Length];
        WearSetup();
    }

    /// <summary>The attachment of each joint, unless an animation keys another.</summary>
    public string?[] Worn { get; }

    /// <summary>The result of <see cref="Compute"/>, from back to front.</summary>
    public List<PlacedPart> Parts { get; } = [];

    public Matrix3x2 PlaceOf(Joint joint) => places[joint.Index];

    public void WearSetup()
    {
        foreach (var joint in data.Joints) Worn[joint.Index] = joint.Attachment;
    }

    /// <param name="playback">What moves the rig.</param>
    /// <param name="leftOut">Slots to leave out of <see cref="Parts"/>, for measuring.</param>
    public void Compute(Playback playback, IReadOnlySet<Joint>? leftOut = null)
    {
        setup.CopyTo(values, 0);
        foreach (var track in playback.Tracks) Blend(track);
        // Joints come parents first, because Place reads the finished place and tint of the
        // parent.
        foreach (var joint in data.Joints) Place(joint);

        Parts.Clear();
        foreach (var slot in data.DrawOrder)
        {
            // The Part channel carries an index into KeyedParts as a float; a null entry there
            // empties the slot.
            var keyed = (int)values[slot.Index * Joint.ChannelCount + (int)Channel.Part];
            var attachment = keyed == Joint.WornPart ? Worn[slot.Index] : data.KeyedParts[keyed];
            if (attachment is null || tints[slot.Index].W < Invisible || leftOut?.Contains(slot) == true) continue;
            var part = new PlacedPart(attachment, places[slot.Index], tints[slot.Index], slot.Additive);
            // An emitting slot lends its part to the particles instead of drawing it itself, so
            // one that is empty or faded out emits nothing.
            if (!slot.Emits) Parts.Add(part);
            else
                foreach (var track in playback.Tracks) Scatter(track, slot, part);
        }
    }

    void Blend(Track track)
    {
        if (track.Current is not { } take) return;
        var weight = track.Weight;
        if (weight < 1)
        {
            // The earlier animation also plays over the tracks below, so it starts from the values
            // as they are before this track's current animation is applied.
            values.CopyTo(fading, 0);
            Apply(track.Previous!, track.PreviousTime, fading);
        }
        Apply(take.Animation, track.Time, values);
        if (weight >= 1) return;
        for (var i = 0; i < values.Length; i++)
        {
            var channel = (Channel)(i % Joint.ChannelCount);
            // Turns fade the short way round: from 350 to 10 at weight 0.25, the difference of
            // -340 becomes 20, and 10 - 20 * 0.75 = -5, the same angle as 355. A part is an index
            // and can't be mixed, so the new one shows at once.
            if (channel == Channel.Turn) values[i] -= MathF.IEEERemainder(values[i] - fading[i], 360) * (1 - weight);
            else if (channel != Channel.Part) values[i] = float.Lerp(fading[i], values[i], weight);
        }
    }

    void Apply(RigAnimation animation, float time, float[] target)
    {
        if (animation.Solo) setup.CopyTo(target, 0);
        animation.Apply(time, target);
    }

    void Place(Joint joint)
    {
        var v = values.AsSpan(joint.Index * Joint.ChannelCount, Joint.ChannelCount);
        var place = Matrix3x2.CreateScale(v[(int)Channel.ScaleX], v[(int)Channel.ScaleY])
            * Matrix3x2.CreateRotation(float.DegreesToRadians(v[(int)Channel.Turn]));
        place.Translation = new Vector2(v[(int)Channel.X], v[(int)Channel.Y]);
        var tint = new Vector4(v[(int)Channel.Red], v[(int)Channel.Green], v[(int)Channel.Blue], v[(int)Channel.Alpha]);
        // The left factor acts first: the joint's own scale, turn and shift, then the place of its
        // parent.
        places[joint.Index] = joint.Parent is null ? place : place * places[joint.Parent.Index];
        if (joint.Parent is not null) tint *= tints[joint.Parent.Index];
        tints[joint.Index] = Vector4.Clamp(tint, Vector4.Zero, Vector4.One);
    }

    void Scatter(Track track, Joint slot, PlacedPart part)
    {
        if (track.Current is not { } take) return;
        var frame = track.Time * RigAnimation.FramesPerSecond;
        float? period = track.HasLooped ? take.Animation.Duration * RigAnimation.FramesPerSecond : null;
        foreach (var burst in take.Animation.Bursts)
        {
            if (burst.Slot != slot) continue;
            for (var particle = 0; particle < burst.Count; particle++)
            {
                if (burst.TryPlace(particle, frame, period, out var place, out var alpha))
                    Parts.Add(part with { Place = place * part.Place, Tint = part.Tint with { W = part.Tint.W * alpha } });
            }
        }
    }
}
