using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>What the player has ever owned. The client's rates are the lists' lengths, so they hold book entries only.</summary>
sealed class EncyclopediaEndpoints : IEndpoints
{
    public void Map(Routes routes) => routes.Get("/user/encyclopedia", (player, _) =>
    {
        var everOwned = player.State<EverOwned>();
        return new LibraryDTO
        {
            heroes = [.. player.Tables.Heroes.Select(hero => hero.uid).Where(everOwned.heroes.Contains)],
            equips = [.. player.Tables.Rows.items_equips.Select(equip => equip.uid).Where(everOwned.equips.Contains)],
        };
    });
}
