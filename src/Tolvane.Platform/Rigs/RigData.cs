namespace Tolvane.Platform.Rigs;

/// <summary>What every showing of a rig shares: its joints, skins, animations and parts. It never changes once read.</summary>
public sealed class RigData
{
    const float DefaultReach = 700;

    readonly Dictionary<string, RigAnimation> animationsByName;
    readonly Dictionary<string, Joint> jointsByName;
    Rect? bounds;

    internal RigData(
        string path, Joint[] joints, Joint[] drawOrder, List<RigAnimation> animations, Dictionary<string, float> numbers)
    {
        (Path, Joints, DrawOrder, Animations, Numbers) = (path, joints, drawOrder, animations, numbers);
        animationsByName = animations.ToDictionary(animation => animation.Name);
        jointsByName = joints.ToDictionary(joint => joint.Name);
        MixSeconds = numbers.GetValueOrDefault("mix") / RigAnimation.FramesPerSecond;
        Reach = numbers.GetValueOrDefault("reach", DefaultReach);
    }

    /// <summary>The data of a rig that shows nothing yet.</summary>
    public static RigData Empty { get; } = RigLibrary.Parse("An empty rig", "");

    public string Path { get; }

    /// <summary>The slots from back to front.</summary>
    public IReadOnlyList<Joint> Slots => DrawOrder;

    /// <summary>The animations in the order of the file.</summary>
    public IReadOnlyList<RigAnimation> Animations { get; }

    /// <summary>The numbers that the file names with <c>let</c>.</summary>
    public IReadOnlyDictionary<string, float> Numbers { get; }

    /// <summary>How long one animation takes to fade into the next.</summary>
    public float MixSeconds { get; }

    /// <summary>The square that the file marks with <c>portrait</c>, if it does.</summary>
    public Sprite? Portrait => field ??= Crop?.ToSprite(this);

    /// <summary>What the setup pose covers, y up.</summary>
    public Rect Bounds => bounds ??= MeasureSetup();

    /// <summary>No animation draws further than this from the origin.</summary>
    internal float Reach { get; }

    internal Joint[] Joints { get; }

    internal Joint[] DrawOrder { get; }

    internal List<string?> KeyedParts { get; init; } = [];

    internal Dictionary<string, Dictionary<Joint, string?>> Skins { get; init; } = [];

    internal PortraitCrop? Crop { get; init; }

    internal Wardrobe Wardrobe { get; init; } = null!;

    public bool HasAnimation(string name) => animationsByName.ContainsKey(name);

    public bool HasAttachment(string attachment) => Wardrobe.Has(attachment);

    public RigAnimation Animation(string name) =>
        animationsByName.GetValueOrDefault(name) ?? throw new ArgumentException($"{Path} has no animation '{name}'.");

    /// <summary>Every attachment that the setup pose, a skin or a key names.</summary>
    public IEnumerable<string> Attachments() => DrawOrder.Select(slot => slot.Attachment)
        .Concat(KeyedParts).Concat(Skins.Values.SelectMany(skin => skin.Values)).OfType<string>().Distinct();

    /// <summary>The picture of one attachment. It throws if a part or a colour is missing.</summary>
    public Sprite SpriteOf(string attachment) => Wardrobe.SpriteOf(attachment);

    internal Joint Joint(string name) =>
        jointsByName.GetValueOrDefault(name) ?? throw new ArgumentException($"{Path} has no bone or slot '{name}'.");

    /// <summary>
    /// Where the rig draws at a moment of an animation, in the same units as <see cref="Bounds"/>, leaving out those of the
    /// slots named that it has, such as a shadow or a flash that belongs to the effect rather than to the figure.
    /// </summary>
    public Rect BoundsAt(string animation, float seconds, params IEnumerable<string> without)
    {
        var playback = new Playback(this);
        playback.Set(0, animation, loop: false);
        playback.Advance(seconds);
        return Measure(playback, [.. without.Where(jointsByName.ContainsKey).Select(Joint)]);
    }

    Rect MeasureSetup() => Measure(new Playback(this), []);

    Rect Measure(Playback playback, HashSet<Joint> leftOut)
    {
        var pose = new Pose(this);
        pose.Compute(playback, leftOut);
        var area = Drawing.Stack([.. pose.Parts.Select(part => Wardrobe.Draw(part.Attachment).Placed(part.Place, 1))]).Bounds;
        return new Rect(area.Left, -area.Bottom, area.Width, area.Height);
    }
}
