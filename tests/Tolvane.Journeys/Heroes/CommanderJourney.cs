using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Scene.Commander;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class CommanderJourney : Journey
{
    const long Queen = 35010301, Chief = 35010501;
    const float PadlockBursts = 2.6f;

    [Fact]
    public void Ten_shards_recruit_a_commander_once_and_nine_do_not()
    {
        Open("Lobby", arrange: player => SetShards(player, (Chief, 10), (35010601, 9)));
        game.Tap("Commander");
        game.Until("Commander");
        game.Tap("Commander35010601/Recruit");
        Assert.True(game.Sees("Not enough shards. You have 9."));

        game.Tap($"Commander{Chief}/Recruit");
        Assert.False(game.CanTap($"Commander{Chief}/Recruit"));
        game.Wait(PadlockBursts);
        game.Tap($"Commander{Chief}/Figure");

        Assert.Equal("0/10", game.Get<CommanderStat>().Shard.PlainText);
        Assert.Equal(1, server.Log.Count("POST /units/commander"));
    }

    [Fact]
    public void Leaving_while_the_padlock_strains_keeps_the_commander()
    {
        Open("Commander");
        game.Tap($"Commander{Chief}/Recruit");
        game.Tap($"Commander{Queen}/Figure");
        game.Back();
        game.Wait(PadlockBursts);

        Assert.False(game.CanTap($"Commander{Chief}/Recruit"));
        game.Back();
        game.Until("Lobby");
    }

    [Fact]
    public void Shards_raise_the_level_up_to_thirty_and_a_failed_request_costs_nothing()
    {
        Open("Commander", arrange: player =>
        {
            SetShards(player, (Queen, 5_000));
            player.User.inventory.commanders[0].level = 29;
        });
        game.Tap("Figure");
        var panel = game.Get<CommanderStat>();
        var (price, attack) = (panel.RequiredAmount, Account.inventory.commanders[0].attack.Sum());

        server.Faults.Fail("PUT /user/commander", 500);
        Buy("LvUp_Btn");
        Assert.Equal(("29", 5_000), (panel.level.Text, panel.curShard));
        Buy("LvUp_Btn");
        game.Tap("LvUp_Btn");

        Assert.Equal(("30", 5_000 - price), (panel.level.Text, panel.curShard));
        Assert.True(Account.inventory.commanders[0].attack.Sum() > attack);
        Assert.False(panel.possibleLvUp_Tween.Shown);
        Assert.Equal(2, server.Log.Count("PUT /user/commander"));
    }

    [Fact]
    public void A_skill_costs_what_its_row_shows()
    {
        Open("Commander");
        game.Tap("Figure");
        game.Tap("ToSkills");
        var row = game.FindAll("SkillViewer")[1].Get<SkillViewer>()!;
        var (prices, gold, opals) = ((row.GoldPrice.Text, row.OpalPrice.Text), Wealth(CODE.GOLD), Wealth(CODE.OPAL));

        game.Tap(row.LvUp);
        game.Tap("OK");

        Assert.Equal(prices, ($"{gold - Wealth(CODE.GOLD):#,##0}", $"{opals - Wealth(CODE.OPAL):#,##0}"));
        Assert.Equal(("Lv.2", 2), (row.Skill_Lv.Text, Account.inventory.commanders[0].activeSkill2Level));
    }

    [Fact]
    public void The_sources_of_shards_lead_to_the_cleared_stage_that_they_name()
    {
        Open("Commander");
        game.Tap("guide");
        Assert.True(game.Sees("The Sundial Ruins 3 - 5(Normal)"));
        Assert.Equal(2, game.FindAll("goBtn").Count);

        game.Tap("goBtn", index: 1);

        game.Until("AdventureBattleReady");
        Assert.Equal(10305, BlackBoard.ScenarioID);
    }

    static void SetShards(Player player, params (long Commander, long Amount)[] stocks)
    {
        foreach (var (commander, amount) in stocks)
        {
            long shard = player.User.inventory.commanders.First(listed => listed.seedUid == commander).shardUid;
            player.User.inventory.items.First(stack => stack.seedUid == shard).amount = amount;
        }
    }

    void Buy(string button)
    {
        game.Tap(button);
        game.Tap("OK");
    }
}
