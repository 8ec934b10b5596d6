/*
 * Reads the leagues and rank shares from the tables in rumble.md, for RumbleLadder to place
 * players and pay them.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Where each league begins, and what it pays.</summary>
sealed class Leagues(GameContent content)
{
    readonly Dictionary<League, Row> rows =
        content.Folder.Table("rumble.md", "Leagues").ToDictionary(row => row.Enum<League>("league"));
    readonly List<Row> shares = content.Folder.Table("rumble.md", "Rank shares");

    /// <summary>
    /// Takes the last league whose floor is reached, so the table must list them by rising points.
    /// With floors of 0 and 1000, 999 points stay in the first; points below every floor throw.
    /// </summary>
    public League Of(int points) => rows.Keys.Last(league => Floor(league) <= points);

    public int Floor(League league) => rows[league].Int("points");

    public int Garnets(League league) => rows[league].Int("garnets");

    /// <summary>One box for each band of ranks, best first.</summary>
    public List<RumbleRewardBox> SeasonRewards(League league) => shares.ConvertAll(share => new RumbleRewardBox
    {
        rank = share.Int("from rank"),
        rewards =
        [
            new() { uid = CODE.JEWEL, amount = rows[league].Int("jewels") * share.Int("percent") / 100 },
            new() { uid = CODE.GOLD, amount = rows[league].Int("gold") },
        ],
    });
}
