using Tolvane.LocalServer.Content;

namespace Tolvane.LocalServer;

/// <summary>How a <see cref="GameServer"/> runs. The defaults give a throwaway server on a free port.</summary>
public sealed record GameServerOptions
{
    /// <summary>Where the accounts are kept. Without a folder they live in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The loopback port; 0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>The chat's port; 0 takes a free one.</summary>
    public int ChatPort { get; init; }

    /// <summary>How many connections the chat holds at once. It turns away the rest, with a "failed" frame.</summary>
    public int ChatConnections { get; init; } = 200;

    /// <summary>The last segment of the address, from which the client tells what kind of server this is.</summary>
    public string Kind { get; init; } = "live";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes every draw repeatable. Tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>The master data and texts to serve, when not the game's own.</summary>
    public GameContent? Content { get; init; }

    /// <summary>Told of each request that failed through the server's own fault, with the route that it took.</summary>
    public Action<string, Exception>? OnError { get; init; }
}
