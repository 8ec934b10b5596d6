namespace Tolvane.Platform.Ui;

public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight }

[Flags]
public enum Axes { None = 0, X = 1, Y = 2, Both = X | Y }

/// <summary>
/// Where a flow puts its children. Across the flow, Stretch makes them as broad as it; along it, it spreads them out.
/// </summary>
public enum Align { Start, Centre, End, Stretch }

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>From the middle of a box towards the anchor: -1, 0 or 1 on each axis.</summary>
        public Vector2 Direction => new((int)anchor % 3 - 1, 1 - (int)anchor / 3);
    }
}
