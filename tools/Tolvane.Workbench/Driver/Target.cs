namespace Tolvane.Workbench;

/// <summary>
/// What a tap is meant for: one node, or whatever goes by a name or shows a text. A text may be given in English.
/// </summary>
sealed class Target
{
    readonly Node? node;
    readonly string name;
    readonly IReadOnlyList<string> texts = [];
    readonly int index;

    public Target(Node node) => (this.node, name) = (node, node.FullName);

    public Target(string name, int index = 0) => (this.name, texts, this.index) = (name, Spellings.Of(name), index);

    /// <summary>The shown nodes that it may mean, in reading order.</summary>
    public List<Node> Matches(Sight sight)
    {
        if (node is not null)
            return node.IsActive ? [node] : [];

        // A text may hold a slash of its own, as in "3/5".
        var found = sight.Shown.Where(shown => Answers(sight, shown, name, texts)).ToList();
        if (found.Count == 0 && name.Split('/') is [.. var path, var last] && path.Length > 0)
        {
            var lastTexts = Spellings.Of(last);
            found = [.. sight.Shown.Where(shown => Answers(sight, shown, last, lastTexts) && LiesIn(sight, shown.Parent, path))];
        }
        return [.. Sight.InReadingOrder(found)];
    }

    /// <summary>Where to tap, in screen units; null while it can't be tapped.</summary>
    public Vector2? Point(Sight sight)
    {
        var reached = (
            from match in Matches(sight)
            let point = sight.Reach(match)
            where point is not null
            select (Match: match, Point: point, Handler: Sight.HandlerOf(DrawList.HitTest(point.Value)))).ToList();

        // A dialog's title often reads like its button, and a screen's like its tab.
        var pressable = reached.FindAll(found => found.Handler is { } handler && IsOwn(handler, found.Match));
        var chosen = (pressable.Count > 0 ? pressable : reached)
            .DistinctBy(found => found.Handler ?? found.Match)
            .ElementAtOrDefault(index);
        return chosen.Handler is Button { Interactable: false } ? null : chosen.Point;
    }

    /// <summary>
    /// Scrolls or pans as a player would to find it, and gives <see cref="Point"/>. Lists go back if that fails.
    /// </summary>
    public Vector2? BringIntoReach()
    {
        var sight = new Sight();
        var views = sight.Shown.OfType<ScrollView>().Where(view => sight.Reach(view) is not null).ToList();
        foreach (var match in Matches(sight))
        {
            var holders = views.FindAll(match.IsWithin);
            holders.Reverse();
            holders.ForEach(view => view.Reveal(match));
            PanTo(match);
            if (Point(new Sight()) is { } point)
                return point;
        }
        return node is null ? views.OfType<RecyclingList>().Select(LeafThrough).FirstOrDefault(point => point is not null) : null;
    }

    public string Explain(Sight sight)
    {
        var matches = Matches(sight);
        if (matches.Count == 0)
            return node is null ? $"Nothing that is shown is called \"{name}\"." : $"{name} is not shown.";
        if (index >= matches.Count)
            return $"There are only {matches.Count} of \"{name}\".";
        return $"\"{name}\" can't be tapped: {string.Join("; ", matches.Select(match => Obstacle(sight, match)).Distinct())}.";
    }

    static bool IsOwn(Node handler, Node match) => handler.IsWithin(match) || (match.IsWithin(handler) && handler is Button);

    /// <param name="texts">The name, and what the player's language shows for it if it is an English text.</param>
    static bool Answers(Sight sight, Node candidate, string name, IReadOnlyList<string> texts) =>
        sight.Names.Of(candidate).Contains(name)
        || (candidate is Label label && texts.Contains(label.PlainText.ReplaceLineEndings(" ").Trim()))
        || (candidate is TextField field && field.Placeholder == name);

    static bool LiesIn(Sight sight, Node? outer, ReadOnlySpan<string> path) =>
        path.IsEmpty
            || (outer is not null && LiesIn(sight, outer.Parent, sight.Names.Of(outer).Contains(path[^1]) ? path[..^1] : path));

    static string Obstacle(Sight sight, Node match)
    {
        var part = Sight.VisiblePart(match);
        if (part.IsEmpty)
            return match.ScreenBounds.IsEmpty ? "it has no size" : "it is out of sight";

        var hit = DrawList.HitTest(part.Centre);
        if (sight.Reach(match) is not null)
            return Sight.HandlerOf(hit) is Button { Interactable: false } ? "it is not interactable" : "too few are within reach";
        return hit is null || match.IsWithin(hit)
            ? "the pointer passes through it"
            : $"it is covered by {SceneReport.PathOf(sight, hit)}";
    }

    static void PanTo(Node match)
    {
        if (match.IsOnCanvas || TrackingCamera.Current is not { Pan.Enabled: true } camera)
            return;
        camera.MoveInstantly(match.WorldPosition);
        camera.Pan.CentreOnCamera();
    }

    // A recycling list has nodes only for the entries in sight.
    Vector2? LeafThrough(RecyclingList list)
    {
        float start = list.Offset;
        float page = Math.Max((list.Axis == Axes.Y ? list.Size.Y : list.Size.X) / 2, 1);
        for (float offset = 0; offset < list.MaxOffset + page; offset += page)
        {
            list.Offset = offset;
            if (Point(new Sight()) is { } point)
                return point;
        }
        list.Offset = start;
        return null;
    }
}
