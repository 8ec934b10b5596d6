/*
 * Turns the animation lines of a rig file into RigAnimation objects. ReadHeader opens an animation
 * and ReadEntry adds events, bursts or keyed channels to the open one, so a header must come
 * first. Joint names go through findJoint, and part names become positions in KeyedParts. Bad
 * input ends in an exception made by the line's Fault.
 */
using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>Reads the <c>anim</c> blocks of a rig file.</summary>
sealed class AnimationReader(
    Func<RigLine, string, Joint> findJoint, Dictionary<string, float> rigNumbers, Dictionary<string, SKColor> palette)
{
    /// <summary>
    /// These names are also the only options that a burst accepts.
    /// </summary>
    static readonly Dictionary<string, string> BurstDefaults = new()
    {
        ["count"] = "8",
        ["birth"] = "0",
        ["life"] = "15",
        ["x"] = "0",
        ["y"] = "0",
        ["angle"] = "0..360",
        ["radius"] = "0",
        ["reach"] = "0",
        ["fall"] = "0",
        ["spin"] = "0",
        ["size"] = "1",
    };

    /// <summary>
    /// A copy, so that the "end" set by each header does not reach the caller's dictionary.
    /// </summary>
    readonly Dictionary<string, float> numbers = new(rigNumbers);
    RigAnimation? open;
    /// <summary>
    /// Counts on across animations, so each burst read gets a seed of its own; a copied burst keeps
    /// its seed.
    /// </summary>
    int burstsRead;

    public List<RigAnimation> Animations { get; } = [];

    /// <summary>The attachments that keys name; a key holds a position in this list.</summary>
    public List<string?> KeyedParts { get; } = [];

    /// <summary>With a length the block starts the animation afresh; without one it amends the animation of that name.</summary>
    public void ReadHeader(RigLine line)
    {
        var length = line.Words.Skip(2).FirstOrDefault(word => word != "solo");
        var source = line.Option("from");
        // Without length and source this is the listed object itself, so new entries join the old
        // ones.
        open = length is null && source is null ? Existing(line, line[1]) : new RigAnimation(line[1]);
        // The lookup runs before the new animation is listed, so one can start from an older one
        // of its own name. The length is set afterwards and overrides the copied one.
        if (source is not null) Copy(Existing(line, source), open);
        if (length is not null) open.Duration = line.Number(length, numbers) / RigAnimation.FramesPerSecond;
        if (open.Duration <= 0) throw line.Fault("an animation needs a length");
        // A copied or amended animation that is solo stays so; the word can only switch it on.
        open.Solo |= line.Words.Contains("solo");
        // Counted in frames, as keys are: after a length of 30, a key may say end for frame 30.
        numbers["end"] = open.Duration * RigAnimation.FramesPerSecond;

        var place = Animations.FindIndex(animation => animation.Name == open.Name);
        if (place < 0) Animations.Add(open);
        else Animations[place] = open;
    }

    public void ReadEntry(RigLine line)
    {
        var animation = open ?? throw line.Fault("an indented line belongs under an 'anim'");
        // A list of joints before the channel, parted by commas, gives each of them the same keys.
        if (line[0] == "event") ReadEvent(animation, line);
        else if (line[0] == "burst") animation.Bursts.Add(ReadBurst(line));
        else
            foreach (var name in line[0].Split(',')) ReadKeyedChannels(animation, findJoint(line, name), line);
    }

    RigAnimation Existing(RigLine line, string name) =>
        Animations.Find(animation => animation.Name == name) ?? throw line.Fault($"no animation '{name}' above this line");

    static void Copy(RigAnimation source, RigAnimation target)
    {
        (target.Duration, target.Solo) = (source.Duration, source.Solo);
        // The target fills lists of its own, so replacing a channel there leaves the source's list
        // alone.
        target.KeyedChannels.AddRange(source.KeyedChannels);
        target.EventList.AddRange(source.EventList);
        target.Bursts.AddRange(source.Bursts);
    }

    void ReadEvent(RigAnimation animation, RigLine line)
    {
        var time = line.Number(line[1], numbers) / RigAnimation.FramesPerSecond;
        // The small tolerance admits an event at "end" despite rounding between frames and
        // seconds.
        if (time < 0 || time > animation.Duration + 1e-5f) throw line.Fault("the event lies outside its animation");
        // Keeps events sorted by time, and equal times in file order: with events at 0.1 and 0.3,
        // another at 0.1 goes to position 1. If none is earlier, -1 + 1 puts it first.
        var place = animation.EventList.FindLastIndex(earlier => earlier.Time <= time) + 1;
        animation.EventList.Insert(place, new RigEvent(line[2], string.Join(' ', line.Words.Skip(3)), time));
    }

    Burst ReadBurst(RigLine line)
    {
        // When nothing matches, Find returns a default value whose Name is null, and the test
        // fails.
        if (line.Options.Find(option => !BurstDefaults.ContainsKey(option.Name)).Name is { } unknown)
            throw line.Fault($"unknown option '{unknown}'");
        Between Read(string name) => line.Pair(line.Option(name) ?? BurstDefaults[name], "..", numbers);

        var slot = findJoint(line, line[1]);
        // This marks the joint, not the animation, so it holds for the whole rig.
        slot.Emits = true;
        return new Burst(slot, Seed: ++burstsRead)
        {
            Count = (int)Read("count").From,
            Birth = Read("birth"),
            Life = Read("life"),
            X = Read("x"),
            Y = Read("y"),
            Angle = Read("angle"),
            Radius = Read("radius"),
            Reach = Read("reach"),
            Fall = Read("fall").From,
            Spin = Read("spin"),
            Size = Read("size"),
            Aims = line.Words.Contains("aim"),
        };
    }

    void ReadKeyedChannels(RigAnimation animation, Joint joint, RigLine line)
    {
        Channel[] channels = line[1] switch
        {
            "x" => [Channel.X],
            "y" => [Channel.Y],
            "move" => [Channel.X, Channel.Y],
            "turn" => [Channel.Turn],
            "scale" => [Channel.ScaleX, Channel.ScaleY],
            "alpha" => [Channel.Alpha],
            "tint" => [Channel.Red, Channel.Green, Channel.Blue],
            "part" => [Channel.Part],
            var other => throw line.Fault($"unknown channel '{other}'"),
        };
        foreach (var channel in channels)
        {
            // Each channel reads the same words again and takes its own share of every value.
            RigKey[] keys = [.. line.Words.Skip(2).Select(word => ReadKey(line, word, channel))];
            // Sample reads the first key unasked, so one must exist. Equal frames are allowed and
            // make a jump: 0:0 10:5 10:9 rises to 5 and is 9 from frame 10.
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Frame > pair.Second.Frame))
                throw line.Fault("a channel needs keys, in the order of their frames");
            // A later line replaces the channel, which lets an amended or copied animation
            // override single channels.
            animation.KeyedChannels.RemoveAll(keyed => keyed.Joint == joint && keyed.Channel == channel);
            animation.KeyedChannels.Add(new KeyedChannel(joint, channel, keys));
        }
    }

    RigKey ReadKey(RigLine line, string word, Channel channel)
    {
        var pieces = word.Split(':');
        if (pieces.Length is < 2 or > 3) throw line.Fault($"'{word}' is not frame:value or frame:value:easing");
        // Part values are list positions, and a blend of two would name some other part, so by
        // default they hold until the next key.
        var approach = channel == Channel.Part ? Approach.Step : Approach.Smooth;
        if (pieces.Length == 3 && !Enum.TryParse(pieces[2], ignoreCase: true, out approach))
            throw line.Fault($"unknown easing '{pieces[2]}'");

        var text = pieces[1];
        // For a move key 10:3,4, X takes 3 and Y takes 4. A tint splits one colour into three
        // channels.
        var value = channel switch
        {
            Channel.Part => PartNumber(text),
            Channel.Red => ((SKColorF)line.Colour(text, palette)).Red,
            Channel.Green => ((SKColorF)line.Colour(text, palette)).Green,
            Channel.Blue => ((SKColorF)line.Colour(text, palette)).Blue,
            Channel.Y or Channel.ScaleY => line.Pair(text, ",", numbers).To,
            _ => line.Pair(text, ",", numbers).From,
        };
        return new RigKey(line.Number(pieces[0], numbers), value, approach);
    }

    int PartNumber(string text)
    {
        if (text == "*") return Joint.WornPart;
        // A null entry gives "no part" a position of its own, distinct from the -1 of WornPart.
        KeyedParts.Add(text == RigReader.NoPart ? null : text);
        return KeyedParts.Count - 1;
    }
}
