/*
 * Holds the rows of the store's tables, which the shop, black market and summon rules get through
 * Of. The lists are shared by all players on the same content, so callers must not change them.
 */
using System.Runtime.CompilerServices;
using Tolvane.LocalServer.Content;

namespace Tolvane.LocalServer;

/// <summary>The tables of content/store.md, read once.</summary>
sealed class StoreCatalogue(ContentFolder folder)
{
    const string File = "store.md";

    /// <summary>
    /// Keyed by the content object, so new content gets a new catalogue, and the old one can be
    /// collected along with its content.
    /// </summary>
    static readonly ConditionalWeakTable<GameContent, StoreCatalogue> Read = [];

    public List<Row> Summons { get; } = folder.Table(File, "Summons");

    public Row Mileage { get; } = folder.Table(File, "Mileage")[0];

    public List<Row> Products { get; } = folder.Table(File, "Shop");

    public List<Row> Packages { get; } = folder.Table(File, "Packages");

    public List<Row> PackageContents { get; } = folder.Table(File, "Package contents");

    public List<Row> BlackMarket { get; } = folder.Table(File, "Black market");

    public static StoreCatalogue Of(Player player) => Read.GetValue(player.World.Content, content => new(content.Folder));
}
