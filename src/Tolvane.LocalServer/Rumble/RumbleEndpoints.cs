/*
 * Binds the Rumble's routes to RumbleRules, which does the work; the handlers only parse ids,
 * bodies and queries. Matching, details, starting and winning act for the requesting player, while
 * rankings and season rewards are read from the world that players share.
 */
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The Rumble's opponents, races, rankings and season rewards.</summary>
sealed class RumbleEndpoints : IEndpoints
{
    /// <summary>
    /// The upper bound given for a ranking page's limit, whose lower bound is 1.
    /// </summary>
    const int MostRows = 100;

    public void Map(Routes routes)
    {
        routes.Get("/battles/rumble", (player, _) => RumbleRules.Match(player));
        routes.Get("/battles/rumble/{id}/detail", (player, request) => RumbleRules.Detail(player, request.Id("id")));
        routes.Post("/battles/rumble/{id}", (player, request) => RumbleRules.Start(
            player, request.Id("id"), Request.ParseMember<Enums.TeamType>(request.Body<AdvBattleStartReqDTO>().team)));
        routes.Put("/battles/rumble", (player, request) =>
        {
            // A race's length counts for nothing, but its token must be the sender's.
            BattleToken.Seconds(request.Body<AdvBattleEndReqDTO>().token, request);
            // Win gets the player alone, so nothing in the body can tell it which race was run.
            return RumbleRules.Win(player);
        });
        routes.Get("/battles/rumble/ranking", (player, request) => RumbleRules.Ranking(
            player.World, request.Member<League>("league"), request.Number("offset"), request.Number("limit", 1, MostRows)));
        routes.Get("/battles/rewards", (player, _) => RumbleRules.SeasonRewards(player.World));
    }
}
