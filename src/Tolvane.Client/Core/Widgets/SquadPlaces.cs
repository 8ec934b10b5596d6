using Tolvane.Utils;

namespace Tolvane;

/// <summary>
/// A plan of where a squad stands, in its view's units: a place for the tower, the commander and each job, so that any
/// team drawn by it stands as clear as the whole one. A job that the plan leaves out takes its usual spot, and so do the tower
/// and the commander of a plan for teams that have none.
/// </summary>
public sealed record SquadPlaces(Vector2? Tower, Vector2? Commander, IReadOnlyDictionary<Enums.Job, Vector2> Heroes)
{
    public Vector2? Of(Enums.Job job) => Heroes.TryGetValue(job, out var place) ? place : null;
}
