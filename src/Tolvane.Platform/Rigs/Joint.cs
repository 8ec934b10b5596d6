namespace Tolvane.Platform.Rigs;

/// <summary>The numbers that place and colour a joint, and that animations key.</summary>
enum Channel { X, Y, Turn, ScaleX, ScaleY, Alpha, Red, Green, Blue, Part }

/// <summary>A bone of a rig; one that can wear a part is a slot.</summary>
public sealed class Joint
{
    internal const int ChannelCount = (int)Channel.Part + 1;

    /// <summary>The value of <see cref="Channel.Part"/> that leaves a slot with what it wears.</summary>
    internal const int WornPart = -1;

    internal Joint(string name) => Name = name;

    public string Name { get; }

    /// <summary>The attachment that the slot wears in the setup pose.</summary>
    public string? Attachment { get; internal set; }

    /// <summary>Whether the part's light is added to what lies behind it.</summary>
    public bool Additive { get; internal set; }

    /// <summary>The position in the rig's joints, where parents come before their children.</summary>
    internal int Index { get; set; }

    internal Joint? Parent { get; set; }

    /// <summary>The slot of a burst: its part shows only as particles.</summary>
    internal bool Emits { get; set; }

    internal float[] Setup { get; } = [0, 0, 0, 1, 1, 1, 1, 1, 1, WornPart];
}
