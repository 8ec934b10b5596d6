/*
 * Builds the node tree that is registered under SquadView.Path. Spot makes hidden rigs at fixed
 * feet positions, and Build assigns them to the view's fields before adding them in drawing order.
 * SquadView later shows those that its team fills.
 */
using Tolvane.Utils;

namespace Tolvane;

/// <summary>Where a squad stands: three staggered rows facing right, the tower at the rear and the knight in the lead.</summary>
static class SquadViewLayout
{
    const float Width = 640, Height = 340, BackRow = -92, MiddleRow = -140, FrontRow = -156, Air = 10;
    const float FigureScale = 0.56f, TowerScale = 0.8f;

    /// <summary>
    /// The order counts: SquadView hands these out by index to heroes other than knight, glider and
    /// titan, so the first such hero stands at (170, -156).
    /// </summary>
    static readonly Vector2[] FrontSpots =
    [
        new(170, FrontRow), new(70, FrontRow), new(-30, FrontRow), new(125, BackRow), new(25, BackRow),
        new(225, BackRow), new(-125, FrontRow), new(-290, FrontRow), new(305, BackRow),
    ];

    [Template(SquadView.Path)]
    static Node Build()
    {
        var view = new SquadView
        {
            Tower = Spot(new(-225, BackRow), TowerScale),
            Titan = Spot(new(-80, BackRow)),
            Glider = Spot(new(190, Air)),
            Commander = Spot(new(-205, FrontRow)),
            Knight = Spot(new(268, MiddleRow)),
            Fronts = [.. FrontSpots.Select(place => Spot(place))],
        };
        // Higher figures are added first, then those farther left: the glider at 10 precedes the
        // back row at -92.
        var backToFront = view.Fronts.Concat([view.Tower, view.Titan, view.Glider, view.Commander, view.Knight])
            .Select(spot => spot.Node)
            .OrderByDescending(figure => figure.Position.Y).ThenBy(figure => figure.Position.X);
        return new Node().Sized(Width, Height).Holding(backToFront).With(view);
    }

    static SkeletalGraphicUtil Spot(Vector2 feet, float scale = FigureScale) =>
        new Rig().At(feet.X, feet.Y).Scaled(scale).Hidden().AddComponent(new SkeletalGraphicUtil());
}
