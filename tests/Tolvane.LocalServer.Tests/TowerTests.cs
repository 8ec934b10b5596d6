/*
 * Checks how a tower is unlocked and how far it and its skills can grow. Edit prepares the heroes,
 * levels and gold on the server, and requests then try each step before and after its condition is
 * met. The refusals must leave the tower as it was, because later steps build on it.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class TowerTests : ServerTest
{
    const long Elderbough = 33990801, ElfWarrior = 31010801;

    [Fact]
    public async Task A_tower_unlocks_once_and_only_for_the_whole_tribe_whatever_the_body_claims()
    {
        SignIn();
        const string Unlock = "POST /units/tower/33990801/unlock";
        var listed = User.inventory.towers.Single(tower => tower.seedUid == Elderbough);
        // Nine consecutive seedUids, one for each job from 0 to 8. Only the last eight are added
        // at first, so the warrior is missing.
        var tribe = Enumerable.Range(0, 9).Select(job => ElfWarrior + job).ToList();
        Edit(player => tribe[1..].ForEach(hero => player.Rewards.AddHero(hero)));
        var forged = new UsersInventory.Tower { level = 30, members = [.. tribe] };

        await AssertRefused(406, Unlock, forged);
        await AssertRefused(404, $"PUT /user/tower/{listed.uid}/level");
        await AssertRefused(404, "POST /units/tower/33012101/unlock");

        Edit(player => player.Rewards.AddHero(ElfWarrior));
        var opened = await Ask<UsersInventory.Tower>(Unlock, forged);
        // The tower keeps the uid it was listed under while locked and starts at level 1, not at
        // the 30 in the body.
        Assert.Equal((listed.uid, true, 1), (opened.uid, opened.owned, opened.level));
        await AssertRefused(409, Unlock, forged);
    }

    [Fact]
    public async Task Growth_needs_every_price_and_stops_at_thirty()
    {
        SignIn(SampleAccount.Rich);
        long uid = User.teams[0].tower;
        string level = $"PUT /user/tower/{uid}/level", skill = $"PUT /user/tower/{uid}/skill/active/2";
        // One step below the limit, so a single paid raise of each reaches 30 and the next gets
        // 409.
        Edit(player => (player.Inventory.Tower(uid).level, player.Inventory.Tower(uid).activeSkill2Level) = (29, 29));

        Edit(player => player.Wallet.Set(CODE.GOLD, 0));
        await AssertRefused(402, skill);
        await AssertRefused(400, $"PUT /user/tower/{uid}/skill/active/3");

        Edit(player => player.Wallet.Set(CODE.GOLD, 1_000_000));
        Assert.Contains("""{"amount":-60,"seedUid":10010400}""", (await Send(skill)).Body);
        Assert.Equal(200, (await Send(level)).Status);
        await AssertRefused(409, skill);
        await AssertRefused(409, level);
    }
}
