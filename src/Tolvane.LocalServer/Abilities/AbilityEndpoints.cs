/*
 * Works on the ability board kept in the player's status. Unlock spends availablePoints on one
 * cell, while Reset charges jewels, replaces the cells and restores the spendable points from the
 * board's total. Both answer with the live board.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The ability board: cells are bought with points, and a reset refunds them and deals the cells anew.</summary>
sealed class AbilityEndpoints : IEndpoints
{
    public void Map(Routes routes)
    {
        routes.Put("/user/ability/{cell}/unlock", Unlock);
        routes.Put("/user/ability/reset", (player, _) => Reset(player));
    }

    static UsersAbilities Unlock(Player player, Request request)
    {
        var board = player.User.status.abilities;
        // The number in the route is a position in the list, from 0 to Count - 1. After a reset
        // the same number can mean another cell.
        var cell = board.abilities[request.Number("cell", max: board.abilities.Count - 1)];
        Refuse.If(cell.isUnlocked, Status.Conflict, "The ability is already unlocked.");
        Refuse.If(board.availablePoints < cell.point, Status.CannotPay, "Not enough ability points.");
        // Both refusals come before this, so points can't go below zero: with 5 points, a cell of
        // 3 leaves 2.
        board.availablePoints -= cell.point;
        cell.isUnlocked = true;
        return board;
    }

    static AbilityResetRespon Reset(Player player)
    {
        player.Wallet.Charge(CODE.JEWEL, player.Tables.Constant("user_ability_reset_cost"));
        var board = player.User.status.abilities;
        var cells = AbilityCells.Locked(player.Tables);
        board.abilities = player.Random.PickSome(cells, cells.Count);
        board.availablePoints = board.points;
        return new AbilityResetRespon { result = board, wallet = player.Wallet.Changes };
    }
}
