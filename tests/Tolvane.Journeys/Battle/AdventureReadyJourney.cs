/*
 * Plays the screen on which a stage is prepared, from choosing stage and team to the start
 * request. Most tests call OpenStage, inherited from StageJourney, which puts the scene up and can
 * rearrange the player's data beforehand; they then tap controls by name through game. Results are
 * read from the scene, the static BlackBoard and the server's log, so a test can tell a start
 * refused on the screen from one refused by the server.
 */
using Tolvane.GameAI;
using Tolvane.Scene;
using Tolvane.Scene.BattleReady;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class AdventureReadyJourney : StageJourney
{
    AdventureBattleReadyScene View => game.Get<AdventureBattleReadyScene>();

    /// <summary>
    /// Own power is rated as a percentage of the enemy's: 30 of 100 still gets guide 1 and 31 gets
    /// 2. An enemy of zero gives 5, even against zero. In the last row 60,000,000 times 100 would
    /// not fit an int, yet 120% must still give 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(7, 0, 5)]
    [InlineData(30, 100, 1)]
    [InlineData(31, 100, 2)]
    [InlineData(60, 100, 2)]
    [InlineData(120, 100, 3)]
    [InlineData(200, 100, 4)]
    [InlineData(201, 100, 5)]
    [InlineData(60_000_000, 50_000_000, 3)]
    public void A_power_on_a_threshold_gets_the_lower_guide(int own, int enemy, int guide) =>
        Assert.Equal(guide, PowerGuide.Rate(own, enemy));

    /// <summary>
    /// The heroes are reversed before the scene opens, so places taken from list order instead of
    /// from the job would fail here.
    /// </summary>
    [Fact]
    public void The_team_stands_where_the_camp_puts_each_job_whatever_the_order_it_was_picked_in()
    {
        OpenStage(10304, arrange: player =>
        {
            var team = player.User.teams.Find(team => team.teamType == Enums.TeamType.scenario_1)!;
            team.heroes.Reverse();
        });
        var plan = BattleReadyLayout.SquadPlaces;
        var team = game.User.user.teams.Find(team => team.teamType == Enums.TeamType.scenario_1)!;
        var squad = game.Get<SquadView>();
        var standing = squad.Node.Children.Where(figure => figure.Shown).Cast<Rig>().ToList();
        // The slash before the number keeps seed 12 from matching 112, and Single fails if two
        // figures show the same hero.
        Rig Showing(long seedUid) =>
            standing.Single(figure => figure.Data.Path.EndsWith($"/Hero/{seedUid}", StringComparison.Ordinal));

        Assert.True(team.heroes.Count >= 5);
        // The two extra figures are the tower and the commander.
        Assert.Equal(team.heroes.Count + 2, standing.Count);
        foreach (var hero in team.heroes.Select(uid => game.User.GetHeroById(uid)!))
            Assert.Equal(plan.Of(hero.job), Showing(hero.seedUid).Position);
        Assert.Equal((plan.Tower, plan.Commander), (squad.Tower.Node.Position, squad.Commander.Node.Position));
        // The figures are listed in child order, so this demands that higher ones come before
        // lower ones among the children.
        var heights = standing.ConvertAll(figure => figure.Position.Y);
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void The_arrows_walk_the_open_stages_and_each_shows_its_own_stars_and_enemies()
    {
        OpenStage(Frontier);
        Assert.False(game.CanTap("arrow_right"));
        Assert.Equal([false, false, false], EarnedStars());

        // Frontier is 10306, so two steps left lead to 10304, shown as 3-4.
        game.Tap("arrow_left");
        game.Tap("arrow_left");

        Assert.True(game.Sees("3-4"));
        Assert.Equal([true, true, false], EarnedStars());
        Assert.Equal(["30%", "30%", "10%", "20%", "10%"], Monsters().Select(cell => cell.ratio_txt.Text));

        OpenStage(10101);
        Assert.False(game.CanTap("arrow_left"));
        Assert.True(game.CanTap("arrow_right"));

        OpenStage(10215);
        // Refilling from the end brings the last enemy, the boss, among the cells that Monsters()
        // reads.
        View.scrollRect.RefillCellsFromEnd();
        var boss = Monsters().Last();
        Assert.Equal((32020201, true, false), (boss.UnitUid, boss.obj_boss.Shown, boss.obj_class.Shown));
    }

    [Fact]
    public void An_enemy_that_fills_the_whole_line_up_has_all_of_it()
    {
        SignIn();
        BlackBoard.ScenarioID = Frontier;
        // Sign-in and opening are separate calls here so that the row can be changed between them.
        // Ten equal entries must merge into one cell of 10 / 10 = 100%.
        var row = game.Get<Service.CriteriaService>().GetBattlesScenarioUnitsData(Frontier);
        row.enemyHeroUid = [.. Enumerable.Repeat(row.enemyHeroUid[0], 10)];

        game.Open(Ready);

        Assert.Equal("100%", Assert.Single(Monsters()).ratio_txt.Text);
    }

    [Fact]
    public void A_team_with_an_empty_place_stays_at_home_and_a_full_one_marches()
    {
        // Index 1 is the button "Team 2". The gap must stop the start before a request is sent,
        // hence the count of 0 below.
        OpenStage(Frontier, player => player.User.teams[1].heroes.RemoveAt(0));
        var (keys, power) = (Keys, View.MyTeamBattlePower.Value);

        game.Tap("Team 2");
        game.Tap("Start");

        Assert.True(View.MyTeamBattlePower.Value < power);
        Assert.True(game.Sees("Your team has empty places"));
        Assert.Equal(0, server.Log.Count(StartRequest));

        game.Tap("Confirm_Btn");
        game.Tap("Team 3");
        game.Tap("Repeat");
        game.Tap("Start");
        game.Until(Battle);

        // "Team 3" is index 2, and one entry has been paid.
        Assert.Equal((keys - Entry, 2, true), (Keys, game.User.user.SelectedTeam, BlackBoard.continuity));
    }

    [Theory]
    [InlineData(402, "You don't have enough Key", false)]
    [InlineData(403, "Your barracks are full", true)]
    [InlineData(406, "not open yet", true)]
    [InlineData(500, "Ready for Battle", false)]
    public void A_refused_start_is_explained_and_can_be_tried_again(int status, string text, bool isDialog)
    {
        OpenStage(Frontier);
        long keys = Keys;
        // The fault is used up by the first request, so the second tap on Start gets through. The
        // keys must be untouched in between.
        server.Faults.Fail(StartRequest, status);

        game.Tap("Start");
        Assert.True(game.Sees(text));
        if (isDialog)
            game.Tap("Confirm_Btn");

        Assert.Equal((Ready, keys), (game.Scene, Keys));
        game.Tap("Start");
        game.Until(Battle);
    }

    [Theory]
    [InlineData("Diagram", "Hunters and Prey")]
    [InlineData("help", "Choose one of your three teams")]
    [InlineData("Cell 0", "Gold")]
    public void The_back_key_closes_what_is_open_before_it_leaves(string opener, string text)
    {
        OpenStage(Frontier);
        // The second round proves that closing with the back key leaves the opener usable.
        for (int time = 0; time < 2; time++)
        {
            game.Tap(opener);
            game.UntilSees(text);
            game.Back();
            game.Until(() => !game.Sees(text));
        }

        game.Back();
        game.Until(nameof(Enums.Scene.Worldmap));
    }

    /// <summary>
    /// Both helpers are lazy: the scene's slots or cells are read when the assertion enumerates
    /// them.
    /// </summary>
    IEnumerable<bool> EarnedStars() => View.battleReadyTimeSlots.Select(slot => slot.OnGameObjects[0].Shown);

    IEnumerable<ReadyMonsterSlot> Monsters() => View.scrollRect.Cells.Select(cell => cell.Get<ReadyMonsterSlot>()!);
}
