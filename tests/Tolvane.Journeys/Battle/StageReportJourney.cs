using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>The battle report of a lost stage, whichever way the player came into it.</summary>
public sealed class StageReportJourney : StageJourney
{
    const long Titan = 10106;

    public enum Way { NextWithAuto, NextByHand, RetryAfterLoss, Repeat }

    static bool EnemyHurt => BlackBoard.Boids.Values.Any(boid => !boid.IsPlayer && boid.unitService.IsWounded());

    [Theory]
    [InlineData(Way.NextWithAuto, Titan + 1)]
    [InlineData(Way.NextByHand, Titan + 1)]
    [InlineData(Way.RetryAfterLoss, Titan)]
    [InlineData(Way.Repeat, Titan)]
    public void A_lost_stage_reports_what_the_heroes_did(Way way, long lost)
    {
        OpenStage(Titan, player => Campaign.Stages.TakeWhile(stage => stage < Titan).ToList()
            .ForEach(stage => player.Campaign.RecordClear(stage, stars: 3)), SampleAccount.New);
        game.StartBattle();
        bool auto = way == Way.NextWithAuto;
        if (auto)
            game.Tap("Auto");
        if (way == Way.Repeat)
            game.Tap("Repeat");
        Fight(auto);

        if (way == Way.RetryAfterLoss)
        {
            Lose();
            game.Tap(Retry);
        }
        else
        {
            game.Decide(Enums.GameOver.Victory);
            game.PlayUntil(() => game.CanTap(Next));
            game.Wait(4);
            if (game.Sees("Now open"))
                game.Back();
            if (way != Way.Repeat)
                game.Tap(Next);
        }
        game.AwaitBattle();
        Assert.Equal((lost, auto), (BlackBoard.ScenarioID, BlackBoard.autoToggle));
        Fight(auto);

        var (afield, rows) = Lose();
        Assert.NotEmpty(afield);
        Assert.All(afield, hero => Assert.NotEqual("0", rows[hero].pupple.Label.Text));
        Assert.Contains(rows.Values, row => row.red.Label.Text != "0");
    }

    /// <summary>Plays on until a hero has hurt one of the enemy's units: by itself with auto on, or else by the cards.</summary>
    void Fight(bool auto)
    {
        if (auto)
            game.Until(() => EnemyHurt, seconds: 60);
        else
            game.PlayUntil(() => EnemyHurt);
    }

    /// <summary>Lets the tower fall, and reads the report: the heroes on the field then, and each hero's row.</summary>
    (List<long> Afield, Dictionary<long, ItemStat> Rows) Lose()
    {
        var afield = BlackBoard.Boids.Values.Where(boid => boid.IsPlayer && !boid.IsTower)
            .Select(boid => boid.unitService.GetUnitID()).Distinct().ToList();
        game.World.GetPlayerTower()!.unitService.SetCurrHP(0);
        AwaitResult();
        Assert.Equal(Enums.GameOver.Defeat, BlackBoard.gameOver);
        game.Tap(Statistics);

        // A row for each card, in the cards' order.
        var shown = Stage.FindAll<ItemStat>().ToList();
        Assert.Equal(game.Cards.Count, shown.Count);
        var rows = game.Cards.Zip(shown).ToDictionary(pair => pair.First.GetUnit().uid, pair => pair.Second);
        game.Tap("PopupStatistics/Close");
        return (afield, rows);
    }
}
