/*
 * Turns the text of a rig and of the files that it extends into one RigData. Include gathers the
 * lines of them all into a single list, Settle evaluates the named numbers and colours, and one
 * pass in order then builds joints, skins and animations. A statement can therefore change what
 * earlier lines set up, but can only name joints that already exist. The fields gather state and
 * are not cleared, so a reader serves for one Read.
 */
using SkiaSharp;

namespace Tolvane.Platform.Rigs;

/// <summary>Reads a rig file and those that it extends; docs/rigs.md describes the format.</summary>
sealed class RigReader(Func<string, string> readRig, Func<string, PartSheet> openSheet)
{
    /// <summary>Written in place of a part, it leaves the slot empty.</summary>
    public const string NoPart = "-";

    readonly List<RigLine> lines = [];
    readonly HashSet<string> included = [];
    /// <summary>
    /// The root is the one joint without a parent; other joints hang from it, directly or through
    /// others.
    /// </summary>
    readonly Dictionary<string, Joint> joints = new() { ["root"] = new Joint("root") };
    readonly List<Joint> drawOrder = [];
    readonly List<PartSheet> sheets = [];
    readonly Dictionary<string, Dictionary<Joint, string?>> skins = [];
    /// <summary>
    /// These two colours exist without being declared, and a palette line can replace them.
    /// </summary>
    readonly Dictionary<string, SKColor> palette = new() { ["ink"] = new SKColor(0x2b, 0x1d, 0x2e), ["white"] = SKColors.White };
    readonly Dictionary<string, float> numbers = [];
    PortraitCrop? portrait;

    public RigData Read(string path)
    {
        Include(path);

        // Colours and numbers are settled first, so that a rig can change those that the files above it use.
        Settle("let", numbers, (line, text) => line.Number(text, numbers));
        Settle("palette", palette, (line, text) => line.Colour(text, palette));

        var animations = new AnimationReader(Find, numbers, palette);
        foreach (var line in lines)
        {
            // Indented lines go to the animation reader whatever their first word is, which is why
            // Settle skips them too.
            if (line.Indented) animations.ReadEntry(line);
            else if (line[0] == "anim") animations.ReadHeader(line);
            else ReadStatement(line);
        }

        Joint[] parentsFirst = [.. joints.Values.OrderBy(Depth)];
        // Index is set only here, once the joints are complete, and nothing may use it earlier.
        // Sorting by depth puts a parent before its children, as Pose needs when it multiplies
        // places down the tree.
        for (var i = 0; i < parentsFirst.Length; i++) parentsFirst[i].Index = i;
        return new RigData(path, parentsFirst, [.. drawOrder], animations.Animations, numbers)
        {
            KeyedParts = animations.KeyedParts,
            Skins = skins,
            Crop = portrait,
            Wardrobe = new Wardrobe(path, sheets, palette),
        };
    }

    void Include(string path)
    {
        // Adding the path before reading it ends circular extends, and a file reached by two ways
        // counts only where it is met first.
        if (!included.Add(path)) return;
        foreach (var (index, text) in readRig(path).Split('\n').Index())
        {
            var line = new RigLine(path, index + 1, text);
            // The lines of an extended file go in at this point, ahead of those that follow, so
            // that the latter can override them.
            if (line.Words is ["extends", .. var parents]) parents.ForEach(Include);
            else if (line.Words.Count + line.Options.Count > 0) lines.Add(line);
        }
    }

    /// <summary>Gives each name its last definition, after those of the names that it mentions.</summary>
    void Settle<T>(string statement, Dictionary<string, T> values, Func<RigLine, string, T> evaluate)
    {
        Dictionary<string, (RigLine Line, string Text)> open = [];
        // A later definition overwrites an earlier one before anything is evaluated: if an
        // extended file has w=10 h=w*2 and the rig then says w=20, h becomes 40.
        foreach (var line in lines.Where(line => !line.Indented && line[0] == statement))
            foreach (var (name, text) in line.Options) open[name] = (line, text);

        while (open.Count > 0) Define(open.Keys.First());

        void Define(string name)
        {
            // Removing the name first ends the recursion. Plain numbers, settled names and
            // undefined ones are not in open and return here; numbers defined in a circle do too,
            // and then fail in evaluate because a name has no value yet.
            if (!open.Remove(name, out var definition)) return;
            foreach (var mentioned in definition.Text.Split('+', '-', '*')) Define(mentioned);
            values[name] = evaluate(definition.Line, definition.Text);
        }
    }

    void ReadStatement(RigLine line)
    {
        switch (line[0])
        {
            case "let" or "palette":
                break;
            case "parts":
                sheets.AddRange(line.Words.Skip(1).Select(openSheet));
                break;
            case "bone":
                Adjust(Add(line), line, firstFlag: 3);
                break;
            case "slot":
                var slot = Add(line);
                slot.Attachment = Part(line[3]);
                // The slot must be in the draw order before Adjust, which may move it for "behind"
                // or "over".
                drawOrder.Add(slot);
                Adjust(slot, line, firstFlag: 4);
                break;
            case "set":
                foreach (var name in line[1].Split(',')) Adjust(Find(line, name), line, firstFlag: 2);
                break;
            case "wear":
                // The line is split at the =, so hat+=star arrives as the name "hat+": on a slot
                // that wears "cap" it gives "cap+star", on an empty one just "star".
                foreach (var (name, part) in line.Options) Wear(Find(line, name.TrimEnd('+')), part, onTop: name.EndsWith('+'));
                break;
            case "skin":
                // A skin of the same name is replaced as a whole, not merged with the earlier one.
                skins[line[1]] = line.Options.ToDictionary(option => Find(line, option.Name), option => Part(option.Value));
                break;
            case "portrait":
                var centre = line.Pair(line[2], ",", numbers);
                Joint[] without = [.. (line.Option("without")?.Split(',') ?? []).Select(name => Find(line, name))];
                portrait = new PortraitCrop(
                    Find(line, line[1]), new Vector2(centre.From, centre.To), line.Number(line[3], numbers), without);
                break;
            default:
                throw line.Fault($"unknown statement '{line[0]}'");
        }
    }

    static string? Part(string text) => text == NoPart ? null : text;

    static void Wear(Joint slot, string part, bool onTop) =>
        slot.Attachment = onTop && slot.Attachment is not null ? $"{slot.Attachment}+{part}" : Part(part);

    Joint Add(RigLine line)
    {
        // The parent must already be declared, so joints can't form a circle and Depth comes to an
        // end.
        var joint = new Joint(line[1]) { Parent = Find(line, line[2]) };
        return joints.TryAdd(joint.Name, joint) ? joint : throw line.Fault($"'{joint.Name}' exists; change it with 'set'");
    }

    Joint Find(RigLine line, string name) => joints.GetValueOrDefault(name) ?? throw line.Fault($"no bone or slot '{name}'");

    static int Depth(Joint joint) => joint.Parent is null ? 0 : 1 + Depth(joint.Parent);

    /// <summary>
    /// Changes only what the line mentions, so "set" leaves the other setup values as they were.
    /// Words from firstFlag on are flags; those before it belong to the statement.
    /// </summary>
    void Adjust(Joint joint, RigLine line, int firstFlag)
    {
        foreach (var flag in line.Words.Skip(firstFlag))
            joint.Additive = flag == "add" ? true : throw line.Fault($"unknown flag '{flag}'");

        var setup = joint.Setup;
        foreach (var (name, value) in line.Options)
        {
            switch (name)
            {
                case "at":
                    (setup[(int)Channel.X], setup[(int)Channel.Y]) = line.Pair(value, ",", numbers);
                    break;
                case "scale":
                    (setup[(int)Channel.ScaleX], setup[(int)Channel.ScaleY]) = line.Pair(value, ",", numbers);
                    break;
                case "turn" or "alpha":
                    setup[(int)(name == "turn" ? Channel.Turn : Channel.Alpha)] = line.Number(value, numbers);
                    break;
                case "tint":
                    // The conversion to SKColorF scales the bytes to 0..1. The colour's own alpha
                    // is not taken over; that channel has its own option.
                    SKColorF tint = line.Colour(value, palette);
                    setup[(int)Channel.Red] = tint.Red;
                    setup[(int)Channel.Green] = tint.Green;
                    setup[(int)Channel.Blue] = tint.Blue;
                    break;
                case "behind" or "over":
                    // The joint is taken out first, so the index counts without it: in a, b, c,
                    // moving a over c leaves b, c, finds c at 1 and inserts at 2, giving b, c, a.
                    // The place is -1 if the joint is a bone, or if the other is a bone or the
                    // joint itself.
                    var place = drawOrder.Remove(joint) ? drawOrder.IndexOf(Find(line, value)) : -1;
                    if (place < 0) throw line.Fault($"'{name}' orders one slot by another");
                    drawOrder.Insert(name == "over" ? place + 1 : place, joint);
                    break;
                default:
                    throw line.Fault($"unknown option '{name}'");
            }
        }
    }
}
