/*
 * Buys ability cells and resets them through the server's routes, then checks points, jewels and
 * the order of the cells, and that each cell has its own picture.
 */
using Tolvane.Model;
using Tolvane.MVP.Model.DTO;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Tests;

public class AbilityTests : ServerTest
{
    [Fact]
    public async Task Cells_are_bought_once_and_a_reset_refunds_and_deals_them_anew()
    {
        SignIn();
        Edit(player => player.Levels.RaiseTo(3));
        var dealt = User.status.abilities.abilities.ConvertAll(cell => cell.uid);

        // Six points are there at level 3, as the reset below confirms, and this cell takes three.
        Assert.Equal(3, (await Ask<UsersAbilities>("PUT /user/ability/0/unlock")).availablePoints);
        await AssertRefused(409, "PUT /user/ability/0/unlock");
        await AssertRefused(402, "PUT /user/ability/2/unlock");
        await AssertRefused(400, "PUT /user/ability/25/unlock");
        // The refusals in between took nothing: the three points left still pay for this cell.
        Assert.Equal(0, (await Ask<UsersAbilities>("PUT /user/ability/1/unlock")).availablePoints);

        // 99 jewels pay for one reset at 50. The 49 that remain are too few for the second, hence
        // the 402 at the end.
        Edit(player => player.Wallet.Set(CODE.JEWEL, 99));
        var reset = await Ask<AbilityResetRespon>("PUT /user/ability/reset");
        Assert.Equal((CODE.JEWEL, -50), (reset.wallet.Single().seedUid, reset.wallet.Single().amount));
        Assert.Equal((6, 6), (reset.result.points, reset.result.availablePoints));
        Assert.DoesNotContain(reset.result.abilities, cell => cell.isUnlocked);
        Assert.NotEqual(dealt, reset.result.abilities.Select(cell => cell.uid));
        // The same cells come back in another order. The first deal was in ascending order of uid,
        // so sorting the new one must restore it.
        Assert.Equal(dealt, reset.result.abilities.Select(cell => cell.uid).Order());
        await AssertRefused(402, "PUT /user/ability/reset");
    }

    [Fact]
    public void Every_cell_has_a_picture_of_its_own_name()
    {
        SignIn();
        var icons = User.status.abilities.abilities.ConvertAll(cell => cell.iconsName);

        Assert.Equal(icons.Count, icons.Distinct().Count());
        Assert.Contains("Ability_WardensBanner", icons);
    }
}
