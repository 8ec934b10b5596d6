using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>A battle that has been started and not reported won, and how long ago it started.</summary>
/// <param name="Uid">The stage's or the dungeon's id.</param>
sealed record OpenBattle(long Uid, TimeSpan Age)
{
    /// <summary>The id of a battle that sells no soul.</summary>
    public const long NoSoul = 0;
}

/// <summary>Sells a full soul gauge in the middle of a stage or a dungeon. The soul itself is the client's affair.</summary>
sealed class SoulEndpoints : IEndpoints
{
    public void Map(Routes routes) => routes.Put("/battles/{id}/soul", (player, request) => Refill(player, request.Id("id")));

    /// <summary>
    /// Only the battle that the player started last may be running. A lost battle is never reported, so it stays open until
    /// another is started.
    /// </summary>
    static WalletUpdDTO Refill(Player player, long battleUid)
    {
        var rows = player.Tables.Rows;
        bool isKnown = rows.battles_scenario.Exists(stage => stage.uid == battleUid)
            || rows.battles_dungeon_daily.Exists(dungeon => dungeon.uid == battleUid);
        Refuse.If(!isKnown, Status.NotFound, "There is no such battle.");
        var running = new[] { AdventureRules.Running(player), SevenDaysRules.Running(player), RumbleRules.Running(player) }
            .OfType<OpenBattle>().MinBy(battle => battle.Age);
        Refuse.If(running?.Uid != battleUid, Status.Conflict, "That battle is not running.");
        player.Wallet.Charge(CODE.JEWEL, (int)player.Tables.Constant("soul_charge_potion_price"));
        return new WalletUpdDTO { wallet = player.Wallet.Changes };
    }
}
