/*
 * Checks the copies of heroes and towers that the user service prepares for battle, with the
 * bonuses of the ability board worked in. Tests fill the inherited account first, then call
 * SignIn, and read the results from the service. The tables must keep their base values, since
 * bonuses belong on the copy.
 */
using Tolvane.Model;
using static Tolvane.Utils.Enums;

namespace Tolvane.Client.Tests.Data;

public sealed class BattleCopyTests : UserServiceTest
{
    List<Abilitie> Board => account.status.abilities.abilities;

    [Fact]
    public void A_cell_counts_once_for_each_complete_line_and_lines_serve_every_job()
    {
        // On this board of five columns, 0 to 4 fill the top row and 4, 8, 12, 16 and 20 a
        // diagonal. Cells 0, 5, 10 and 20 leave their column without 15, so it does not count.
        foreach (int index in new[] { 0, 1, 2, 3, 4, 8, 12, 16, 20, 5, 10 })
            Board[index].isUnlocked = true;
        // Cell 4 lies on both lines, so its 2 counts twice and gives 4 attack; cell 12 lies on one
        // and gives 3 defence.
        Board[4].bonusValue = 2;
        (Board[12].bonusValue, Board[12].skillType) = (3, SkillAttrType.defencetype);
        // This cell is on no complete line, so its 100 must not appear in the totals.
        Board[5].bonusValue = 100;

        SignIn();

        Assert.Equal([0, 11], service.UserAbilityLineData.Keys);
        Assert.Equal([4, 8, 12, 16, 20], service.UserAbilityLineData[11]);
        var totals = service.GetAbilityBuf(ContentType.pvp, Job.tower)!.data;
        Assert.Equal((4, 3), (totals[RateFrom.attack], totals[RateFrom.defence]));
        Assert.Equal(0, service.GetAbilityBuf(ContentType.all, Job.tower)!.data[RateFrom.attack]);
    }

    [Fact]
    public void A_hero_gets_the_bonuses_of_the_job_and_the_mode_on_a_clone()
    {
        // Shares of one stat are added before use: 0.55 + 15 percent on 1000 attack gives 1155.5,
        // cut to 1155. The critical rate is added as points: 4 + 1 + 3 = 8.
        Board[0] = Cell(ContentType.all, Job.archer, (RateFrom.attack, 0.55f), (RateFrom.critical_rate, 3));
        Board[1] = Cell(ContentType.scenario, Job.archer,
            (RateFrom.attack, 15), (RateFrom.movespeed, 10), (RateFrom.attack_distance, 10));
        // Another job here and a locked cell next: neither 50 may reach the archer.
        Board[2] = Cell(ContentType.scenario, Job.knight, (RateFrom.attack, 50));
        Board[3] = Cell(ContentType.scenario, Job.archer, (RateFrom.attack, 50));
        Board[3].isUnlocked = false;
        (account.inventory.heroes[0].movespeed, account.inventory.heroes[0].criticalRate) = ([200, 0], [4, 1]);
        SignIn();
        service.UserDataUpdate();

        var copy = service.GetHero(Archer);

        Assert.Equal((1155, 220, 8, 330), (copy.attack, copy.movespeed, copy.criticalRate, copy.attackDistance));
        // The seven days mode takes no scenario bonus, so just the 0.55 percent remains: 1005.5 is
        // cut to 1005.
        Assert.Equal(1005, service.GetHeroFrom7DaysTeam(Archer).attack);
        Assert.Equal(300, tables.units[0].attackDistance);
    }

    [Theory]
    [InlineData(41, 900)]
    [InlineData(0, 500)]
    public void A_dungeon_fields_its_own_teams_tower_if_it_names_one(long tower, int hp)
    {
        // The account owns tower 41 in both rows, but with 0 in the team the service falls back to
        // the tower with 500.
        account.inventory.towers.Add(new() { uid = 41, seedUid = Castle, hp = [900] });
        account.teams[(int)TeamType.daily_dungeon].tower = tower;
        SignIn();

        Assert.Equal(hp, service.GetSvnDaysTower(101)[0].hp);
    }

    /// <summary>
    /// Stat and value are parallel lists, where the same index belongs to one bonus.
    /// </summary>
    static Abilitie Cell(ContentType content, Job job, params (RateFrom Stat, float Value)[] bonuses) => new()
    {
        isUnlocked = true,
        contentType = content,
        units = [job],
        stat = [.. bonuses.Select(bonus => bonus.Stat)],
        value = [.. bonuses.Select(bonus => bonus.Value)],
    };
}
