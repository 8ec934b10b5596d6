using Tolvane.Utils;

namespace Tolvane;

/// <summary>A row that tells in which of the player's teams a unit stands. Its children's names say what they mark.</summary>
public sealed class JoinTeam : Component
{
    // In the order in which a name is tested.
    static readonly (string Word, Enums.TeamType Type, string Icon)[] Kinds =
    [
        ("story1", Enums.TeamType.scenario_1, "flag"),
        ("story2", Enums.TeamType.scenario_2, "flag"),
        ("story3", Enums.TeamType.scenario_3, "flag"),
        ("rumble", Enums.TeamType.rumble, "swords"),
        ("arena", Enums.TeamType.arena, "trophy"),
        ("day", Enums.TeamType.daily_dungeon, "skull"),
    ];

    readonly Dictionary<Enums.TeamType, Node> team = [];
    List<Node>? objects;
    Node? goTeamIn;

    /// <summary>The usual row, with signs alone so that all six fit in a narrow panel. Lay out its <c>Node</c>.</summary>
    public static JoinTeam Create()
    {
        var markers = Enum.GetValues<Enums.TeamType>().Select(type => Marker(type, withName: false));
        return Flow.Row(Space.XS, [InTeamLabel(), .. markers]).AddComponent<JoinTeam>();
    }

    /// <summary>The hidden mark of one team. The adventure teams always show their number.</summary>
    public static Node Marker(Enums.TeamType type, bool withName)
    {
        var (word, _, icon) = Kinds.First(kind => kind.Type == type);
        var caption = Labels.Caption($"team_marker_{type}:name");
        caption.Shown = withName || type <= Enums.TeamType.scenario_3;
        return new Plate { Flow.Row(Space.XS, Decor.Icon(icon, Sizes.IconS), caption) }
            .Padded((Space.S, Space.XS)).Named(word).Hidden();
    }

    public static Label InTeamLabel() => Labels.Caption("team_marker_in:name").Named("TeamIn").Hidden();

    public void Render(IReadOnlyCollection<Enums.TeamType> teamList)
    {
        if (objects is null)
            init();
        foreach (var (type, marker) in team)
            marker.Shown = teamList.Contains(type);
        goTeamIn?.Shown = teamList.Count > 0;
    }

    public void init()
    {
        objects = [.. Node.Children];
        team.Clear();
        foreach (var child in objects)
        {
            int kind = Array.FindIndex(Kinds, kind => child.Name.Contains(kind.Word, StringComparison.Ordinal));
            if (kind >= 0)
                team.TryAdd(Kinds[kind].Type, child);
            else
                goTeamIn = child;
        }
    }
}
