using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Team;

/// <summary>A job that may join the adventure teams only once a stage is open.</summary>
public sealed record JobGate(Enums.Job Job, long Stage)
{
    public static IReadOnlyList<JobGate> All { get; } =
    [
        new(Enums.Job.titan, 10107),
        new(Enums.Job.assassin, 10201),
        new(Enums.Job.trapper, 10208),
        new(Enums.Job.glider, 10302),
    ];

    public string RefusalKey => $"reject:lock_{Job}:description";

    public static JobGate? Of(Enums.Job job) => All.FirstOrDefault(gate => gate.Job == job);

    public bool IsShut(int teamIndex, UserService userService) =>
        teamIndex <= (int)Enums.TeamType.scenario_3 && !userService.IsOpenStage(Stage);
}
