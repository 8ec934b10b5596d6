namespace Tolvane.Platform.Rigs;

/// <summary>A skeletal animation, in the world or on a canvas. It keeps time while shown, and poses only when drawn.</summary>
public class Rig : Node
{
    Pose? pose;
    AfterImages? trail;

    /// <summary>A rig that shows nothing until it is given <see cref="Data"/>.</summary>
    public Rig(string? startingAnimation = null) : this(RigData.Empty, startingAnimation) { }

    public Rig(RigData data, string? startingAnimation = null, bool loop = true)
    {
        (StartingAnimation, StartingLoop) = (startingAnimation, loop);
        Playback = StartPlayback(data);
    }

    /// <summary>The events of whichever <see cref="Playback"/> it has, for listeners that outlast a reset or new data.</summary>
    public event Action<RigEvent>? AnyEvent;

    /// <summary>Setting it, even to the same data, starts a new <see cref="Playback"/>. Colour and flip stay.</summary>
    public RigData Data
    {
        get => Playback.Data;
        set
        {
            Playback.Retire();
            if (value == Data) pose?.WearSetup();
            else pose = null;
            trail?.Clear();
            Playback = StartPlayback(value);
        }
    }

    /// <summary>Its tracks and their listeners. A reset or new data replaces it, and the old one falls silent.</summary>
    public Playback Playback { get; private set; }

    /// <summary>What track 0 plays at first, after a reset and with new data, provided that the data has it.</summary>
    public string? StartingAnimation { get; }

    public bool StartingLoop { get; }

    /// <summary>Multiplies the rig's own parts. Unlike <see cref="Node.Tint"/>, it spares children such as an HP bar.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the rig's own parts from right to left.</summary>
    public bool Flipped { get; set; }

    /// <summary>The flip that a reset goes back to. Setting it also sets <see cref="Flipped"/>.</summary>
    public bool StartsFlipped { get; set => Flipped = field = value; }

    public bool Frozen { get; set; }

    /// <summary>Plays on at its own pace while the game is paused or sped up.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Leaves fading after-images where it has been.</summary>
    public bool LeavesTrail
    {
        get => trail is not null;
        set => trail = value ? trail ?? new AfterImages(TrailStyle.Default) : null;
    }

    /// <summary>Whether its setup pose would be on the screen.</summary>
    public bool IsInSight => IsActive && Data.Bounds.Transformed(Mirror * ToScreen).Overlaps(Screen.Bounds);

    protected internal override bool Draws => true;

    protected internal override Rect DrawnBounds => Rect.Around(Vector2.Zero, new Vector2(2 * Data.Reach));

    Pose Pose => pose ??= new Pose(Data);

    Matrix3x2 Mirror => Matrix3x2.CreateScale(Flipped ? -1 : 1, 1);

    /// <summary>The rig at a resource path, such as "Rig/Hero/31010301".</summary>
    public static Rig Load(string path, string? startingAnimation = null, bool loop = true) =>
        new(RigLibrary.Load(path), startingAnimation, loop);

    /// <inheritdoc cref="Playback.Set"/>
    public void Play(string animation, bool loop = false, Action? completed = null, int track = 0) =>
        Playback.Set(track, animation, loop, completed);

    /// <summary>Makes it as good as new: tracks, listeners, attachments, colour, flip, trail and freeze.</summary>
    public void Reset()
    {
        Data = Data;
        (Color, Flipped, Frozen, LeavesTrail) = (Color.White, StartsFlipped, false, false);
    }

    /// <summary>Turns <see cref="LeavesTrail"/> on, with after-images of another kind.</summary>
    public void LeaveTrail(TrailStyle style) => trail = new AfterImages(style);

    /// <summary>Gives every slot its setup attachment again.</summary>
    public void SetToSetupPose() => pose?.WearSetup();

    public string? GetAttachment(string slot) => Pose.Worn[Data.Joint(slot).Index];

    /// <summary>Dresses a slot, or empties it with null.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (attachment is not null && !Data.HasAttachment(attachment))
            throw new ArgumentException($"{Data.Path} has no attachment '{attachment}'.");
        Pose.Worn[Data.Joint(slot).Index] = attachment;
    }

    /// <summary>Dresses the slots that the skin names, and the others as in the setup pose.</summary>
    public void SetSkin(string name)
    {
        var skin = Data.Skins.GetValueOrDefault(name) ?? throw new ArgumentException($"{Data.Path} has no skin '{name}'.");
        Pose.WearSetup();
        foreach (var (slot, attachment) in skin) Pose.Worn[slot.Index] = attachment;
    }

    /// <summary>Where a bone is now, relative to this node.</summary>
    public Vector2 PositionOf(string bone)
    {
        Pose.Compute(Playback);
        return Pose.PlaceOf(Data.Joint(bone)).Translation * new Vector2(Flipped ? -1 : 1, -1);
    }

    protected internal override void OnFrame()
    {
        if (Frozen) return;
        var seconds = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        trail?.Advance(seconds);
        Playback.Advance(seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        Pose.Compute(Playback);
        var mirror = Mirror;
        trail?.Draw(painter, this, Pose.Parts, mirror);
        foreach (var part in Pose.Parts)
        {
            if (Data.Wardrobe.SpriteToDraw(part.Attachment) is { } sprite)
                painter.Draw(sprite, part.Place * mirror, part.Color * Color, part.Additive);
        }
    }

    Playback StartPlayback(RigData data)
    {
        var playback = new Playback(data);
        playback.Event += (_, raised) => AnyEvent?.Invoke(raised);
        if (StartingAnimation is { } name && data.HasAnimation(name)) playback.Set(0, name, StartingLoop);
        return playback;
    }
}
