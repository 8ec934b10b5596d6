using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Sells a full soul gauge in the middle of a stage or a dungeon. The soul itself is the client's affair.</summary>
sealed class SoulEndpoints : IEndpoints
{
    public void Map(Routes routes) => routes.Put("/battles/{id}/soul", (player, request) => Refill(player, request.Id("id")));

    static WalletUpdDTO Refill(Player player, long battleUid)
    {
        var rows = player.Tables.Rows;
        bool isKnown = rows.battles_scenario.Exists(stage => stage.uid == battleUid)
            || rows.battles_dungeon_daily.Exists(dungeon => dungeon.uid == battleUid);
        Refuse.If(!isKnown, Status.NotFound, "There is no such battle.");
        player.Wallet.Charge(CODE.JEWEL, (int)player.Tables.Constant("soul_charge_potion_price"));
        return new WalletUpdDTO { wallet = player.Wallet.Changes };
    }
}
