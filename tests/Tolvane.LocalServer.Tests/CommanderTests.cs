/*
 * Checks buying and raising commanders, and the list of heroes a player has met. Each test signs
 * in, sets up the player directly through Edit, then sends API requests and compares status codes,
 * response bodies and the player's state afterwards. The cost row test first restarts the server
 * with changed content, so it must do that before signing in.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;

namespace Tolvane.LocalServer.Tests;

public class CommanderTests : ServerTest
{
    [Fact]
    public async Task A_commander_is_unlocked_once_and_for_shards_alone()
    {
        SignIn();
        var locked = User.inventory.commanders.First(commander => !commander.owned);
        string unlock = $"POST /units/commander/{locked.seedUid}/unlock";
        // Nine shards are one short of the price of 10 that the response shows below, hence 402.
        Edit(player => player.Rewards.AddToStack(locked.shardUid, 9));
        await AssertRefused(402, unlock);
        await AssertRefused(404, $"PUT /user/commander/{locked.uid}/level");

        // 9 + 11 = 20 shards pay for two unlocks, so the 409 at the end comes from the commander
        // being owned already and not from a lack of shards.
        Edit(player => player.Rewards.AddToStack(locked.shardUid, 11));
        var (_, body) = await Send(unlock);

        Assert.Contains("\"wallet\":[],\"shards\":[{\"amount\":-10,", body);
        await AssertRefused(409, unlock);
    }

    /// <summary>A cost row that leaves a commander out costs that commander nothing, rather than failing the request.</summary>
    [Fact]
    public async Task A_level_that_the_cost_row_leaves_a_commander_out_of_costs_it_no_shards()
    {
        var content = GameContent.Read(ContentFolder.DefaultPath);
        var row = content.Criteria.units_commanders_level_up_cost.Single(row => row.level == 2);
        // The row holds three lists matched by index, so all three lose their first entry
        // together; cutting one alone would shift the costs onto the wrong commanders.
        long left = row.commanderUid[0];
        (row.commanderUid, row.materialItem, row.materialAmount) =
            ([.. row.commanderUid.Skip(1)], [.. row.materialItem.Skip(1)], [.. row.materialAmount.Skip(1)]);
        Restart(Options with { Content = content });
        SignIn();
        var (commander, other) = (User.inventory.commanders.Single(commander => commander.seedUid == left),
            User.inventory.commanders.First(commander => commander.seedUid != left));
        Edit(player =>
        {
            foreach (var owned in player.User.inventory.commanders.Where(owned => owned.uid is var uid
                && (uid == commander.uid || uid == other.uid)))
                owned.owned = true;
            // One shard is too few for the commander still in the row, so its 402 proves that the
            // rest of the row still charges.
            player.Rewards.AddToStack(other.shardUid, 1);
        });

        Assert.Equal(200, (await Send($"PUT /user/commander/{commander.uid}/level")).Status);
        await AssertRefused(402, $"PUT /user/commander/{other.uid}/level");

        Assert.Equal(2, User.inventory.commanders.Single(listed => listed.uid == commander.uid).level);
        Assert.Empty(Server.Log.Errors);
    }

    [Theory]
    [InlineData("level")]
    [InlineData("skill/active/2")]
    public async Task Nothing_rises_beyond_thirty(string step)
    {
        SignIn(SampleAccount.Rich);
        // Both values are set to 30, so each of the two steps meets its own limit.
        Edit(player => player.User.inventory.commanders[0].level = player.User.inventory.commanders[0].activeSkill2Level = 30);

        await AssertRefused(409, $"PUT /user/commander/{User.inventory.commanders[0].uid}/{step}");
    }

    [Fact]
    public async Task The_encyclopedia_remembers_a_sold_hero_and_lists_each_kind_once()
    {
        const long ElfWarrior = 31010801;
        SignIn();
        long[] twins =
            [With(player => player.Rewards.AddHero(ElfWarrior).uid), With(player => player.Rewards.AddHero(ElfWarrior).uid)];
        await Ask<WalletDTO>("DELETE /user/hero/sell", new { heroes = twins });

        var book = await Ask<LibraryDTO>("GET /user/encyclopedia");

        // The five other heroes are in the book from signing in. The sold pair adds a single
        // entry, and the comparison also fixes the order.
        Assert.Equal([31010301, 31010302, 31010303, 31010304, 31010305, ElfWarrior], book.heroes);
    }
}
