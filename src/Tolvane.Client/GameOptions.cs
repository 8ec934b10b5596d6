using Tolvane.Platform.Devices;

namespace Tolvane;

/// <summary>What a host gives the game to run with.</summary>
public sealed record GameOptions
{
    public DesktopDevice Device { get; init; } = new();

    /// <summary>In place of the address that is built in.</summary>
    public string? ServerAddress { get; init; }

    /// <summary>In place of the address that is built in, as HOST@PORT.</summary>
    public string? ChatAddress { get; init; }

    public TimeProvider Wall { get; init; } = TimeProvider.System;

    /// <summary>Makes the game's random numbers repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Null leaves the stage empty, for a host that chooses the scene itself.</summary>
    public string? FirstScene { get; init; } = Game.FirstScene;
}
