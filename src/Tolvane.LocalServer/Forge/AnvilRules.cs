using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The item id of the recipe on each working anvil.</summary>
sealed class AnvilWork
{
    public Dictionary<int, long> recipes = [];
}

/// <summary>Crafting equipment from shards and materials.</summary>
static class AnvilRules
{
    public static ForgeCraftResponse Start(Player player, int index, long recipeUid)
    {
        var anvil = AnvilAt(player, index);
        var recipe = player.Tables.Rows.items_equips.Find(row => row.uid == recipeUid)
            ?? throw Refuse.With(Status.NotFound, "There is no such recipe.");
        TimedJobs.Start(player, anvil, (int)recipe.forgeManufactureTime);
        player.Inventory.RequireRoom(Enums.InventoryLimitType.items_equips);

        player.Inventory.Consume(recipe.shardUid, recipe.forgeShardAmount);
        foreach (var (material, amount) in recipe.forgeMaterials.Zip(recipe.forgeMaterialsAmount))
            player.Inventory.Consume(material, amount);
        player.State<AnvilWork>().recipes[index] = recipeUid;

        return new ForgeCraftResponse
        {
            unlocked = true,
            finishedAt = anvil.finishedAt,
            finishNowWealth = anvil.finishNowWealth,
            finishNowPrice = anvil.finishNowPrice,
        };
    }

    public static ForgeCraftCompleteResponse Collect(Player player, int index, bool atOnce)
    {
        TimedJobs.Collect(player, AnvilAt(player, index), atOnce);
        player.State<AnvilWork>().recipes.Remove(index, out long recipeUid);
        var recipe = player.Tables.Equip(recipeUid);

        // The fee falls due here, since the start's answer has no wallet. The client neither checks it nor shows a refusal,
        // so the smith takes what there is rather than keep the piece.
        long currency = recipe.forgeManufactureWealth;
        player.Wallet.Charge(currency, Math.Min(recipe.forgeManufacturePrice, player.Wallet[currency]));
        player.Quests.Count(Enums.QuestTarget.manufacture_equip);

        var made = player.Rewards.AddEquip(recipeUid, grade: recipe.grade);
        return new ForgeCraftCompleteResponse { result = made, wallet = player.Wallet.Changes, quests = player.Quests.Changes };
    }

    public static ForgeUnlockAnvilResponse Unlock(Player player, int index)
    {
        TimedJobs.Unlock(player, AnvilAt(player, index), ForgeLimits.AnvilUnlockJewels);
        return new ForgeUnlockAnvilResponse { result = player.User.status.forgeAnvils, wallet = player.Wallet.Changes };
    }

    static AnvilStatus AnvilAt(Player player, int index) => TimedJobs.At(player.User.status.forgeAnvils, index);
}
