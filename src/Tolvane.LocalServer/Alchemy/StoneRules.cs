/*
 * Runs the alchemist's stone work on the player's status, with CurrentRow turning the alchemist's
 * level into the table row that sets the job's time, its yield and the price of the next level.
 * Start and Collect are the two ends of one timed job, and LevelUp is refused while it runs.
 * Combine stands apart: it has no timer and turns stones into others at once, by recipe.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Making evolution stones, combining them, and raising the level that decides what is made.</summary>
static class StoneRules
{
    public static AlchemistlevelDTO LevelUp(Player player)
    {
        var (status, row) = (player.User.status, CurrentRow(player));
        // The table itself sets the top level: without a row for the next level there is nothing
        // to rise to. The price comes from the current row, not the next.
        Refuse.Unless(player.Tables.Rows.alchemy_evostone_manufacture.Exists(next => next.level == row.level + 1),
            Status.Conflict, "The alchemist is at the top level.");
        Refuse.If(TimedJobs.IsRunning(player, status.alchemyEvostone), Status.Conflict, "Stones are being made.");

        // Wealths and prices are paired by position, and each pair is a charge of its own.
        foreach (var (wealth, price) in row.wealth.Zip(row.price))
            player.Wallet.Charge(wealth, price);
        return new AlchemistlevelDTO { alchemistLevel = ++status.alchemistLevel, wallet = player.Wallet.Changes };
    }

    /// <summary>The job is free, since its answer has no wallet.</summary>
    public static EvostoneStatus Start(Player player)
    {
        TimedJobs.Start(player, player.User.status.alchemyEvostone, CurrentRow(player).time);
        return player.User.status.alchemyEvostone;
    }

    /// <summary>Gives the yield of the level at collection, which is the one on the screen.</summary>
    public static CombineResponDTO Collect(Player player, bool atOnce)
    {
        TimedJobs.Collect(player, player.User.status.alchemyEvostone, atOnce);
        player.Quests.Count(Enums.QuestTarget.manufacture_evostone);
        var row = CurrentRow(player);
        return new CombineResponDTO
        {
            result = [.. row.material.Zip(row.materialAmount, player.Rewards.AddToStack)],
            wallet = player.Wallet.Changes,
            quests = player.Quests.Changes,
        };
    }

    public static CombineResponDTO Combine(Player player, CombineRequestDTO order)
    {
        // The two lists run in parallel, so an amount belongs to the stone at the same position.
        var (stones, amounts) = (order.evostones, order.manufacture_amounts);
        Refuse.If(stones.Count != amounts.Count, Status.BadRequest, "Each stone needs its amount.");
        Refuse.If(amounts.Exists(amount => amount is < 0 or > int.MaxValue), Status.BadRequest, "An amount is out of range.");
        // Amounts of 2, 0 and 1 leave the first and third lines. ToList finishes the recipe
        // lookups here, so a stone without a recipe is refused before anything is taken.
        var work = PlayerInventory.Each(stones, Recipe).Zip(amounts).Where(line => line.Second > 0).ToList();
        Refuse.If(work.Count == 0, Status.BadRequest, "Nothing is asked for.");

        // Everything is taken before anything is made, so new stones can't feed the same order.
        var answer = new CombineResponDTO();
        foreach (var (recipe, times) in work)
        {
            // Amounts count runs of the recipe, not stones: a recipe that needs 3 stones, ordered
            // 2 times, takes 6 and costs twice its price.
            answer.materials.Add(player.Inventory.Consume(recipe.material, recipe.materialAmount * times));
            player.Wallet.Charge(recipe.wealth, recipe.price * times);
        }
        foreach (var (recipe, times) in work)
            answer.result.Add(player.Rewards.AddToStack(recipe.manufactureItem, recipe.manufactureItemAmount * times));
        answer.wallet = player.Wallet.Changes;
        return answer;

        AlchemyEvostoneCombineData Recipe(long stone) =>
            player.Tables.Rows.alchemy_evostone_combine.Find(row => row.material == stone)
            ?? throw Refuse.With(Status.NotFound, "That cannot be combined.");
    }

    /// <summary>
    /// First throws if the level has no row. LevelUp keeps to this by checking that the next row
    /// exists before it raises the level.
    /// </summary>
    static AlchemyEvostoneManufactureData CurrentRow(Player player) =>
        player.Tables.Rows.alchemy_evostone_manufacture.First(row => row.level == player.User.status.alchemistLevel);
}
