using System.Text.RegularExpressions;
using Tolvane.GameAI;
using Tolvane.UI;

namespace Tolvane.Workbench;

/// <summary>
/// Slips of layout and art that a player sees at a glance: a text cut at an edge, texts or icons on top of each other,
/// one prop standing over another of its kind, a number that is not written as the kit writes numbers, letters too small
/// to read, a line broken inside a word, a letter left alone on a line, and the slips of size and face of
/// <c>Blemishes.Sizes.cs</c>.
/// </summary>
static partial class Blemishes
{
    const string IconFolder = "Sprite/Icon/";

    // Two lines of text meet when they share more than this part of the lower one's height: less is their leading.
    const float LineOverlap = 0.5f;

    // A box at least this opaque parts what is drawn before it from what is drawn after it.
    const float PlateOpacity = 0.3f;

    // Less than this, in screen units, is the slack of rounding and of letters' side bearings.
    const float Slack = 3;

    // Fainter than this, a node is fading in or out, or is meant to be seen through.
    const float Opaque = 0.5f;

    // An icon larger than this is a picture rather than an icon.
    const float LargestIcon = 160;

    // A smaller icon over a larger one is a badge or a corner mark when its area is less than this share of the other's.
    const float BadgeShare = 0.4f;

    // Icons and props meet by accident when they share more than this part of the smaller one.
    const float IconOverlap = 0.2f, PropOverlap = 0.3f;

    // Letters are drawn at whole steps of shrinking, and the floor may fall between two.
    const float PixelSlack = 0.1f;

    /// <summary>The kit's smallest letters, in pixels of this window.</summary>
    static float ReadingSize =>
        Math.Max(TextStyles.SmallestSize * Screen.PixelsPerUnit, TextStyles.SmallestPixels);

    // The height of the smallest letters on the screen, in pixels.
    static float PixelsOf(DrawnNode entry) =>
        ((Label)entry.Node).LetterSize * new Vector2(entry.ToScreen.M21, entry.ToScreen.M22).Length() * Screen.PixelsPerUnit;

    public static IEnumerable<string> Of(Sight sight)
    {
        var labels = sight.Drawn.Where(entry => entry.Node is Label label && IsSolid(entry) && IsReadable(label)).ToList();
        foreach (var entry in labels)
        {
            if (CutEdge(entry) is { } edge)
                yield return $"a text is cut at its {edge} at {SceneReport.Where(sight, entry.Node)}";
            var label = (Label)entry.Node;
            if (OffKit(label.PlainText, bareDigits: entry.Node.Get<BareDigits>() is not null) is not null)
                yield return $"a number is not written as the kit writes it at {SceneReport.Where(sight, entry.Node)}";
            if (entry.OnCanvas && PixelsOf(entry) is var pixels && pixels < ReadingSize - PixelSlack)
                yield return $"a text is drawn at {pixels:0.#} pixels, below reading size, at {SceneReport.Where(sight, entry.Node)}";
            var lines = label.Lines;
            if (lines.Any(line => line.BrokenInsideWord)
                || lines.Skip(1).Where((line, i) => LineBreaks.CutsKeptWord(lines[i].Text, line.Text)).Any())
                yield return $"a line breaks inside a word at {SceneReport.Where(sight, entry.Node)}";
            if (lines.Skip(1).Where((line, i) => line.Holds(1) && !lines[i].EndsAtSpace).Any())
                yield return $"a line holds a lone letter at {SceneReport.Where(sight, entry.Node)}";
            foreach (var slip in BreakSlips(sight, entry).Concat(ScriptSlips(sight, entry)))
                yield return slip;
            if (SmallCallout(sight, entry) is { } callout)
                yield return callout;
        }

        var cramped = new HashSet<Node>();
        foreach (var slip in UnevenRows(sight, labels).Concat(CrampedTexts(sight, labels, cramped)).Concat(ForeignFaces(sight, labels))
            .Concat(MixedLineCounts(sight, labels)).Concat(MixedJoints(sight, labels)).Concat(ShrunkWithRoomAround(sight, labels, cramped)))
        {
            yield return slip;
        }

        var uncovered = labels.Where(entry => !sight.IsCovered(entry.Node)).ToList();
        foreach (var (back, front) in Pairs(uncovered))
        {
            var (one, other) = (TextBox(back).Intersect(back.Clip), TextBox(front).Intersect(front.Clip));
            var overlap = one.Intersect(other);
            if (overlap.Width > Slack && overlap.Height > Math.Max(Slack, LineOverlap * Math.Min(one.Height, other.Height))
                && !IsLayered(sight, back, front, one) && !(IsFloating(back) && IsFloating(front)))
            {
                yield return $"two texts overlap at {SceneReport.Where(sight, front.Node)} and " +
                    SceneReport.Where(sight, back.Node);
            }
        }

        var icons = sight.Drawn.Where(entry => IsIcon(entry) && !sight.IsCovered(entry.Node)).ToList();
        foreach (var (back, front) in Pairs(icons))
        {
            if (IconsCollide(back, front) && !IsLayered(sight, back, front, back.Visible)
                && !(IsOnMinimap(back) && IsOnMinimap(front)))
            {
                yield return $"two icons overlap: {IconAt(sight, front)} and {IconAt(sight, back)}";
            }
        }

        foreach (string doubled in DoubledProps(sight))
            yield return doubled;
        foreach (string wide in WideStatusWords(sight))
            yield return wide;
    }

    /// <summary>
    /// The side at which a text on a canvas is cut by a clipping parent or the window. A list that scrolls cuts its rows
    /// by design, and the world pans under the window.
    /// </summary>
    static string? CutEdge(DrawnNode entry)
    {
        if (!entry.OnCanvas || entry.Node.GetInParents<ScrollView>() is not null || ((Label)entry.Node).Spills)
            return null;
        var text = TextBox(entry);
        var clip = entry.Clip;
        return text.Left < clip.Left - Slack ? "left"
            : text.Right > clip.Right + Slack ? "right"
            : text.Top > clip.Top + Slack ? "top"
            : text.Bottom < clip.Bottom - Slack ? "bottom"
            : null;
    }

    /// <summary>
    /// A number that the kit would write otherwise: five digits or more without grouping, unless the label is marked
    /// as one whose screen shows bare digits; or a range of percentages in a form that is neither the kit's,
    /// "2.4%–4.8%", nor one that some screens have of their own: "2.4%~4.8%", "2.4% - 4.8%" and "2.4~4.8%".
    /// </summary>
    public static string? OffKit(string text, bool bareDigits = false)
    {
        if (!bareDigits && Ungrouped().Match(text) is { Success: true } ungrouped)
            return ungrouped.Value;
        return PercentRange().Matches(text).Select(range => range.Value.Trim())
            .FirstOrDefault(range => !KnownRange().IsMatch(range));
    }

    /// <summary>
    /// A prop that stands over a different one of the same name, such as a working anvil over the anvil that is painted
    /// into the backdrop. Rigs are named by their path, images by their sprite's, and a picture's parts by their ids. A
    /// battle's floating word is no prop: a status's word may well stand over the effect of its name.
    /// </summary>
    static IEnumerable<string> DoubledProps(Sight sight)
    {
        var props = sight.Drawn.Where(entry => IsSolid(entry) && !IsFloating(entry)).SelectMany(Props).ToList();
        for (int i = 0; i < props.Count; i++)
        {
            for (int j = i + 1; j < props.Count; j++)
            {
                var (back, front) = (props[i], props[j]);
                if (front.IsPart || back.Kind != front.Kind || back.Source == front.Source || back.Node == front.Node
                    || back.Node.IsWithin(front.Node) || front.Node.IsWithin(back.Node) || sight.IsCovered(front.Node))
                {
                    continue;
                }
                var overlap = back.Box.Intersect(front.Box);
                if (Area(overlap) > PropOverlap * Math.Min(Area(back.Box), Area(front.Box)))
                    yield return $"{Describe(front)} stands over {Describe(back)} at {SceneReport.Where(sight, front.Node)}";
            }
        }

        static string Describe(Prop prop) => $"\"{prop.Source}\"";
    }

    /// <summary>The named parts of the backdrops among what is drawn, each with its box on the screen, in screen units.</summary>
    public static IEnumerable<(string Id, Rect Box)> BackdropParts(IEnumerable<DrawnNode> drawn) =>
        drawn.Where(entry => entry.Node is Image { Fit: ImageFit.Cover }).SelectMany(Props)
            .Where(prop => prop.IsPart && !prop.Box.IsEmpty).Select(prop => (prop.Kind, prop.Box));

    static IEnumerable<Prop> Props(DrawnNode entry)
    {
        var screen = entry.Clip.Intersect(Screen.Bounds);
        switch (entry.Node)
        {
            case Rig { Data.Path: { Length: > 0 } path } rig:
                var bounds = rig.Data.Bounds;
                if (rig.Flipped)
                    bounds = bounds with { Left = -bounds.Right };
                yield return new Prop(rig, KindOf(path), path, bounds.Transformed(entry.ToScreen).Intersect(screen));
                break;
            case Image { Sprite: { Slices: var slices } sprite } image when slices == default:
                var target = TargetOf(image, sprite);
                var shown = target.Transformed(entry.ToScreen).Intersect(screen);
                if (image.Fit == ImageFit.Cover)
                    shown = shown.Intersect(entry.Visible);
                // An icon belongs to its button or slot, not to the scene's props.
                if (image.Fit != ImageFit.Cover && !sprite.Name.StartsWith(IconFolder, StringComparison.Ordinal))
                    yield return new Prop(image, KindOf(sprite.Name), sprite.Name, shown);
                foreach (var (id, part) in PictureParts.Of(sprite))
                {
                    var local = new Rect(target.Left + part.Left * target.Width, target.Top - part.Top * target.Height,
                        part.Width * target.Width, part.Height * target.Height);
                    yield return new Prop(
                        image, id, $"{sprite.Name}#{id}", local.Transformed(entry.ToScreen).Intersect(shown), IsPart: true);
                }
                break;
        }
    }

    // Where an image draws its sprite, in its own units; as the image itself works it out.
    static Rect TargetOf(Image image, Sprite sprite)
    {
        if (image.Fit == ImageFit.Stretch)
            return image.Bounds;
        var scales = image.Size / sprite.Size;
        var scale = image.Fit == ImageFit.Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y);
        return Rect.Around(Vector2.Zero, sprite.Size * scale);
    }

    static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    static string KindOf(string path) => path[(path.LastIndexOf('/') + 1)..].ToLowerInvariant();

    /// <summary>
    /// A rig, an image, or a named part of a picture. A part only ever counts as the one behind, for one picture over
    /// another is a change of scene.
    /// </summary>
    sealed record Prop(Node Node, string Kind, string Source, Rect Box, bool IsPart = false);

    static string IconAt(Sight sight, DrawnNode icon) =>
        $"\"{((Image)icon.Node).Sprite!.Name}\" at {SceneReport.Where(sight, icon.Node)}";

    /// <summary>
    /// Whether two overlapping things are layered by design: on canvases of their own, such as a toast over a list, or
    /// with a plate between them that hides the one behind wholly, such as the dimmer over a placed card.
    /// </summary>
    static bool IsLayered(Sight sight, DrawnNode back, DrawnNode front, Rect hidden)
    {
        if (CanvasOf(back.Node) != CanvasOf(front.Node))
            return true;
        int from = IndexOf(sight, back.Node), to = IndexOf(sight, front.Node);
        for (int i = from + 1; i < to; i++)
        {
            var between = sight.Drawn[i];
            bool isPlate = between.Node is Box { Color.A: >= PlateOpacity }
                || between.Node is Image { Sprite: { } sprite } && !sprite.Name.StartsWith(IconFolder, StringComparison.Ordinal);
            if (isPlate && IsSolid(between) && Contains(between.Visible, hidden))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A battle's floating text stands over its unit wherever others are, and lets those over a crowd lie on each other.
    /// </summary>
    static bool IsFloating(DrawnNode entry) => entry.Node.GetInParents<FloatingText>() is not null;

    /// <summary>An icon on the minimap stands where its unit is along the lanes, so a crowd's icons lie on each other.</summary>
    static bool IsOnMinimap(DrawnNode entry) => BlackBoard.Minimap.Icons.ContainsValue(entry.Node)
        || entry.Node.Parent is { } badge && BlackBoard.Minimap.Icons.ContainsValue(badge);

    static Node? CanvasOf(Node node) => node is Canvas || node.Parent is null ? node : CanvasOf(node.Parent);

    static int IndexOf(Sight sight, Node node)
    {
        for (int i = 0; i < sight.Drawn.Count; i++)
        {
            if (sight.Drawn[i].Node == node)
                return i;
        }
        return -1;
    }

    static bool Contains(Rect outer, Rect inner) =>
        inner.Left >= outer.Left - Slack && inner.Right <= outer.Right + Slack
        && inner.Bottom >= outer.Bottom - Slack && inner.Top <= outer.Top + Slack;

    static bool IconsCollide(DrawnNode back, DrawnNode front)
    {
        // An icon of one folder over one of another, such as a tick or a padlock over an item, is a mark on it.
        if (back.Node.IsWithin(front.Node) || front.Node.IsWithin(back.Node)
            || FolderOf(((Image)back.Node).Sprite!.Name) != FolderOf(((Image)front.Node).Sprite!.Name))
        {
            return false;
        }
        var (one, other) = (back.Visible, front.Visible);
        var overlap = one.Intersect(other);
        if (overlap.Width <= Slack || overlap.Height <= Slack)
            return false;
        float smaller = Math.Min(Area(one), Area(other));
        return smaller >= BadgeShare * Math.Max(Area(one), Area(other)) && Area(overlap) > IconOverlap * smaller;
    }

    static bool IsIcon(DrawnNode entry) =>
        entry.Node is Image { Sprite: { Slices: var slices } sprite, Additive: false, Fit: not ImageFit.Cover, FillAmount: 1 }
        && slices == default && sprite.Name.StartsWith(IconFolder, StringComparison.Ordinal)
        && IsSolid(entry) && entry.Visible is { IsEmpty: false, Width: <= LargestIcon, Height: <= LargestIcon };

    static bool IsSolid(DrawnNode entry) => entry.Tint.A >= Opaque;

    static bool IsReadable(Label label) => label is { PlainText.Length: > 0, Color.A: >= Opaque }
        && label.GetInParents<TextField>() is null;

    static Rect TextBox(DrawnNode entry) => ((Label)entry.Node).TextBounds.Transformed(entry.ToScreen);

    static float Area(Rect rect) => Math.Max(rect.Width, 0) * Math.Max(rect.Height, 0);

    static IEnumerable<(DrawnNode Back, DrawnNode Front)> Pairs(List<DrawnNode> entries)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            for (int j = i + 1; j < entries.Count; j++)
                yield return (entries[i], entries[j]);
        }
    }

    // 24000 or 1500000, but not a part of a longer token such as a code, a time or a decimal.
    [GeneratedRegex(@"(?<![\p{L}\p{N}#.,'’:/_-])\p{N}{5,}(?![\p{L}\p{N}:/_]|[.,]\p{N})")]
    private static partial Regex Ungrouped();

    // Two numbers joined by a dash or a tilde, and followed by a percent sign.
    [GeneratedRegex(@"(?<![\p{N}.,])\p{N}+(?:[.,]\p{N}+)?\s*%?\s*[-–~～]\s*\p{N}+(?:[.,]\p{N}+)?\s*%")]
    private static partial Regex PercentRange();

    [GeneratedRegex(@"^(?:[\p{N}.,]+%–[\p{N}.,]+%|[\p{N}.,]+%~[\p{N}.,]+%|[\p{N}.,]+% - [\p{N}.,]+%|[\p{N}.,]+~[\p{N}.,]+%)$")]
    private static partial Regex KnownRange();
}
