namespace Tolvane.Repository;

/// <summary>The leagues of the player-versus-player mode, lowest first. They travel by name, never by number.</summary>
public enum League
{
    minor = 0,
    major = 1,
    veteran = 2,
    hunters = 3,
    kings = 4,
}
