/*
 * Checks which stages and difficulties the world map offers and how its arrows, overview and Back
 * button lead about. Road turns the visible flags into a string ordered by stage number, so a
 * whole area is compared at once. Progress comes from the sample account or from clears recorded
 * before the map opens, and the chosen stage is read from BlackBoard.ScenarioID.
 */
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.LocalServer.Content;
using Tolvane.Scene.WorldMap;

namespace Tolvane.Journeys;

public sealed class WorldMapJourney : Journey
{
    /// <summary>The road in sight: a star count for a cleared stage, "!" for the next and "-" for a closed one.</summary>
    string Road => string.Concat(Stage.Root.GetAllInChildren<StageFlag>()
        .Where(flag => flag.Node.IsActive)
        .OrderBy(flag => flag.StageNumber)
        .Select(flag =>
            flag.star_icons.Shown ? $"{flag.star_icons.Count}" : flag.OnFlag.Shown || flag.BossEffect.Shown ? "!" : "-"));

    [Fact]
    public void An_open_stage_can_be_picked_and_a_closed_one_cannot()
    {
        Open("Lobby");
        game.Tap("Adventure");
        game.UntilSees("Area.3 The Sundial Ruins");
        game.Wait(1);

        var closed = game.Find("3-7").GetInParents<StageFlag>()!;
        // Clicks the button itself instead of tapping through the driver, so the stage must refuse
        // on its own.
        closed.button.Click();
        Assert.NotEqual(10307, BlackBoard.ScenarioID);

        game.Tap("3-6");
        game.Until("AdventureBattleReady");
        Assert.Equal(10306, BlackBoard.ScenarioID);
    }

    [Theory]
    [InlineData("Area.1", "!--------------", "")]
    [InlineData("Area.1", "22222222222222!", "", 10114L)]
    [InlineData("Area.2", "!--------------", "Hard", 10115L)]
    [InlineData("Area.1", "!--------------", "Hard", 10515L)]
    [InlineData("Area.1", "2!-------------", "Hard", 10515L, 20101L)]
    [InlineData("Area.2", "222!-----------", "Hard Hell", 10515L, 20203L)]
    public void The_map_opens_on_the_next_stage(string area, string road, string openDifficulties, params long[] clearedThrough)
    {
        Open("Worldmap", SampleAccount.New, player =>
        {
            foreach (long last in clearedThrough)
            {
                // Dividing by 10000 keeps to one difficulty: 20203 clears 20101 to 20203, all of
                // area 1 and three stages of area 2, but nothing that begins with 1. That is why
                // the last case also names 10515, and why its road reads 222 and then the next
                // stage.
                foreach (long stage in Campaign.Stages.Where(stage => stage / 10000 == last / 10000 && stage <= last))
                    player.Campaign.RecordClear(stage, stars: 2);
            }
        });

        Assert.True(game.Sees(area));
        Assert.Equal(road, Road);
        Assert.Equal(openDifficulties, string.Join(' ', ((string[])["Hard", "Hell"]).Where(game.CanTap)));
    }

    [Fact]
    public void Arrows_go_round_and_back_leaves_the_overview_before_the_map()
    {
        Open("Worldmap");
        game.Tap("Hard");
        Assert.True(game.Sees("Area.1"));
        game.Tap("leftBtn");
        // Left of the first area comes the last, and the right arrow returns from there to the
        // first.
        Assert.True(game.Sees("Area.5"));
        game.Tap("rightBtn");
        Assert.True(game.Sees("Area.1"));

        game.Tap("All Areas");
        game.Tap("Whitehowl Pass");
        Assert.Equal((true, "---------------"), (game.Sees("Area.4"), Road));

        game.Tap("All Areas");
        // The first Back closes only the overview and must keep Area.4, the area picked earlier;
        // the second leaves the map.
        game.Back();
        game.UntilSees("Area.4");
        game.Back();
        game.Until("Lobby");
    }
}
