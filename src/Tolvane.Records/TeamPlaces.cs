using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>Which kinds of team have a place for a commander and for a tower.</summary>
public static class TeamPlaces
{
    public static bool HasCommander(this Enums.TeamType team) => team <= Enums.TeamType.arena;

    public static bool HasTower(this Enums.TeamType team) => team != Enums.TeamType.rumble;
}
