using Tolvane.MVP.Model.DTO;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The start and the end of a stage, and the heroes and ability points that have grown in it.</summary>
sealed class AdventureEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Post("/battles/scenario/{id}", (player, request) => AdventureRules.Start(
            player, request.Id("id"), Request.ParseMember<Enums.TeamType>(request.Body<AdvBattleStartReqDTO>().team)));
        routes.Put("/battles/scenario", (player, request) =>
            AdventureRules.End(player, BattleToken.Seconds(request.Body<AdvBattleEndReqDTO>().token, request)));
        routes.Get("/user/heroes/{uid}", (player, request) => player.Inventory.Hero(request.Id("uid")));
        routes.Get("/user/ability", (player, _) => new UserAbilityDTO { abilities = player.User.status.abilities });
    }
}
