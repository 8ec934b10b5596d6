using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The list of the day's dungeons, and the start and the end of one.</summary>
sealed class SevenDaysEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Get("/battles/dungeon/daily", (player, _) => SevenDaysRules.List(player));
        routes.Post("/battles/dungeon/daily/{id}", (player, request) => SevenDaysRules.Start(
            player, request.Id("id"), Request.ParseMember<Enums.TeamType>(request.Body<AdvBattleStartReqDTO>().team)));
        routes.Put("/battles/dungeon/daily", (player, request) =>
            SevenDaysRules.End(player, request.Body<SvnBattleEndReqDTO>().mission));
    }
}
