/*
 * Plays the team screen, where heroes, a commander and a tower are put together for the different
 * kinds of battle. A test taps units in or out, waits for the figures to finish moving and calls
 * AssertShows, which compares the stage and the written power with the stored team. Teams are
 * indexed by Enums.TeamType, and an edit must reach only the chosen one. Replacing a hero in a
 * full team takes two requests, a removal and an addition, so some tests drop or hold one of them
 * to see what remains.
 */
using System.Globalization;
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.Team;
using Tolvane.Service;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class TeamJourney : Journey
{
    /// <summary>
    /// Seconds to wait for a newcomer to reach its place; a hero who only leaves needs 2.1.
    /// </summary>
    const float Move = 3.1f;
    /// <summary>
    /// Given to a new account so that it owns a hero whose job is still locked.
    /// </summary>
    const long ElfTitan = 31010806;

    TeamUpScene Screen => game.Get<TeamUpScene>();

    [Fact]
    public void Heroes_leave_join_and_rotate_and_the_squad_follows()
    {
        Open("Lobby");
        game.Tap("Team");
        game.Until("Team");
        Assert.True(game.CanTap("HomeBtn"));
        Assert.False(game.Get<CommonUI>().TitleName.Shown);
        // Keeps the list itself and not a copy. The comparisons below work because an edit gives
        // the team another list.
        var before = Account.teams[0].heroes;

        Taps("Squad_archer", "TeamOut");
        game.Wait(2.1f);
        Assert.DoesNotContain(before[1], Account.teams[0].heroes);
        AssertShows(Account.teams[0]);

        Taps("Job_archer", "Unit", "Join");
        game.Wait(Move);
        Assert.Equal(9, Account.teams[0].heroes.Count);
        AssertShows(Account.teams[0]);

        game.Tap("Job_warrior");
        // The team has its warrior already, so joining asks first and then exchanges the two,
        // which changes the first place.
        JoinFirstSpare();
        game.UntilSees("one hero of each job");
        game.Tap("OK");
        game.Wait(Move);
        Assert.NotEqual(before[0], Account.teams[0].heroes[0]);
        AssertShows(Account.teams[0]);

        Taps("Category_tower", "Auto");
        // Auto finds the very team that the account began with, and turns the list from the towers
        // back to the heroes.
        Assert.Equal(before, Account.teams[0].heroes);
        Assert.Equal(TeamUpScene.HeroCategory, Screen.currentUnitIndex);
        AssertShows(Account.teams[0]);
    }

    [Fact]
    public void Every_kind_of_team_is_edited_by_itself_and_offers_only_its_places()
    {
        Open("Team", SampleAccount.Rich);
        foreach (var type in Enum.GetValues<Enums.TeamType>())
        {
            int size = Account.teams[(int)type].heroes.Count;
            Taps($"{type}", "Squad_knight", "TeamOut");
            Assert.Equal(size - 1, Account.teams[(int)type].heroes.Count);
            // The first four kinds have a commander and the first five a tower. The daily dungeon,
            // number 4, therefore offers a tower but no commander.
            Assert.Equal(((int)type < 4, (int)type < 5), (game.CanTap("Category_commander"), game.CanTap("Category_tower")));
        }

        game.Tap("arena");
        foreach (string category in new[] { "Category_commander", "Category_tower" })
        {
            game.Tap(category);
            game.Tap("Unit", index: 1);
            game.Tap("Join");
        }
        game.Wait(Move);
        var (arena, owned) = (Account.teams[3], Account.inventory);
        Assert.Equal((owned.commanders[1].uid, owned.towers[1].uid), (arena.commander, arena.tower));
        // The first team still has its own tower, so the arena's edit has not spread.
        Assert.Equal(owned.towers[0].uid, Account.teams[0].tower);
        AssertShows(arena);
    }

    [Fact]
    public void A_locked_job_is_refused_in_adventures_only()
    {
        Open("Team", SampleAccount.New, player => player.Rewards.AddHero(ElfTitan));
        game.Tap("Job_assassin/lock");
        game.UntilSees("Assassins can join");
        game.Wait(2.5f);

        // The titan is the spare hero here. The refusal comes before anything is sent, as the
        // empty log shows below.
        JoinFirstSpare();
        game.UntilSees("Titans can join");
        game.Tap("OK");
        game.Back();
        Assert.Equal(0, server.Log.Count("PUT /user/team"));

        Taps("arena", "Job_titan", "Unit", "Join");
        // The lock does not hold in the arena, where the same hero joins.
        Assert.Equal(6, Account.teams[3].heroes.Count);
    }

    [Fact]
    public void A_hero_makes_way_in_a_full_team_and_stays_out_if_the_newcomer_is_refused()
    {
        Open("Team");
        Taps("daily_dungeon", "Job_trapper", "Unit", "Join", "OK");
        // The dungeon's team is full with seven, and an arrow over each hero asks who shall go.
        Assert.Equal(7, game.FindAll("Arrow").Count);
        game.Tap("Squad_titan");
        game.Wait(Move);
        Assert.Equal(7, Account.teams[4].heroes.Count);
        Assert.True(game.CanTap("Squad_trapper"));
        AssertShows(Account.teams[4]);

        // The removal is another request and still succeeds. The bishop is gone and the glider
        // refused, which leaves 7 - 1 = 6.
        server.Faults.Drop("PUT /user/team/daily_dungeon");
        Taps("Job_glider", "Unit", "Join", "OK", "Squad_bishop");
        Assert.Equal(6, Account.teams[4].heroes.Count);
        AssertShows(Account.teams[4]);
        Assert.False(LoadingInstance.Instance.StopsPointer);
    }

    [Fact]
    public void Edits_during_a_move_end_on_the_stored_team()
    {
        Open("Team");
        // The leaver still holds one of the seven front spots.
        Taps("Squad_archer", "TeamOut", "Job_archer", "Unit", "Join");
        // Checked without waiting for the moves, so the runner and the leaver must already be told
        // apart.
        AssertShows(Account.teams[0]);

        // The titan who is running in is not the squad's titan yet.
        Taps("Squad_titan", "TeamOut");
        game.Wait(Move);
        // The second tap on the unit takes the titan out while it is still running in, so the team
        // of nine ends with eight.
        Taps("Job_titan", "Unit", "Join", "Unit", "TeamOut");
        Assert.Equal(8, Account.teams[0].heroes.Count);
        AssertShows(Account.teams[0]);
    }

    [Fact]
    public void A_replacement_finishes_although_the_player_has_left()
    {
        Open("Team");
        Taps("daily_dungeon", "Job_glider", "Unit", "Join", "OK");
        // Holds the first half of the replacement, so that the player is gone before the second
        // half can be sent.
        var removal = server.Faults.Hold("DELETE /user/team/daily_dungeon");
        game.Tap("Squad_wizard");
        game.Back();
        game.Until("Lobby");

        removal.Release();

        // Reads the game's own copy of the team, which has to take in the late answer without the
        // team screen.
        game.Until(() => game.User.user.teams[4].heroes.Any(uid => game.User.GetHeroById(uid)!.job == Enums.Job.glider));
        Assert.False(LoadingInstance.Instance.StopsPointer);
    }

    [Fact]
    public void A_look_at_a_hero_does_not_come_between_the_team_and_its_battle()
    {
        SignIn();
        BlackBoard.ScenarioID = 10102;
        game.Open("AdventureBattleReady");
        game.Tap("EditTeam");
        game.Until("Team");
        // On the way to a battle the screen offers no way home, unlike when it is opened from the
        // lobby.
        Assert.False(game.CanTap("HomeBtn") || game.Get<CommonUI>().TitleName.Shown);

        Taps("Squad_archer", "detailButton");
        game.Until("Hero");
        game.UntilSees("Wrenna");
        game.Back();
        game.Until("Team");
        // The second step back must reach the battle's preparation and not the hero who was looked
        // at in between.
        game.Back();

        game.Until("AdventureBattleReady");
    }

    [Theory]
    [InlineData("Category_team_heroes")]
    [InlineData("Category_commander")]
    [InlineData("Category_tower")]
    public void A_cell_of_the_list_writes_its_unit_s_level_as_digits_alone(string category)
    {
        Open("Team", SampleAccount.Rich);
        game.Tap(category);
        var levels = game.FindAll("TeamHeroItem").Select(cell => cell.Get<TeamHeroItem>()!.slot.Amount.Text).ToList();

        // Needed because Assert.All also passes on an empty list.
        Assert.NotEmpty(levels);
        // One or two digits without a leading zero, so "Lv.7" or "07" would fail.
        Assert.All(levels, level => Assert.Matches("^[1-9][0-9]?$", level));
    }

    [Fact]
    public void Code_can_turn_the_list_to_the_heroes_and_lead_on_to_the_roster()
    {
        Open("Team");
        game.Tap("Category_tower");
        Screen.SetUpUI();
        // As many entries as the account has heroes, so the list has turned away from the towers.
        Assert.Equal(Account.inventory.heroes.Count, Screen.scrollRect.TotalCount);

        // The hero has to be set before the button's event, which then leads to the roster instead
        // of back.
        GManager.instance.viewHero = game.User.GetHeroes()[0];
        Screen.BackButtonEvent();
        game.Until("Hero");
        Assert.True(game.CanTap("Expand"));
    }

    // The titan stands in the back row, between the tower and the commander; its pauldron must clear the tower's wall.
    [Theory]
    [InlineData(Enums.LanguageCode.en, 1280, 720)]
    [InlineData(Enums.LanguageCode.zhc, 1024, 768)]
    public void A_titan_in_the_team_stands_clear_of_the_tower(Enums.LanguageCode language, int width, int height)
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Language = language, Size = (width, height) });
        game.Open("Team");
        game.Wait(1);
        var rigs = Stage.FindAll<TeamUnit>().Select(unit => unit.Rig).ToList();
        // The rig's bounds as they lie on the screen, after its place and size in the scene are
        // applied.
        Rect Box(Rig rig) => rig.Data.Bounds.Transformed(rig.ToScreen);
        // The tower is known by the folder of its rig and the titan by the ending of its path.
        // Single fails if either is missing or found twice.
        var (tower, titan) = (Box(rigs.Single(rig => rig.Data.Path.StartsWith("Rig/Tower/", StringComparison.Ordinal))),
            Box(rigs.Single(rig => rig.Data.Path.EndsWith("06", StringComparison.Ordinal))));

        Assert.True(titan.Left > tower.Right, $"The titan reaches from {titan.Left} into the tower, which ends at {tower.Right}.");
    }

    [Fact]
    public void A_passive_skill_shows_its_name_and_its_own_picture_or_else_that_of_its_effect()
    {
        Open("Team");
        var rules = game.Get<CriteriaService>();
        var borrowed = rules.Criteria.units_passive_skills[0];
        var effect = rules.GetUnitsOptionsData(borrowed.optionUid)!;
        var commander = game.User.GetCommander()[0];
        long own = commander.passiveSkill2;
        // Replaces the first passive with one that shows its effect's icon, while the second keeps
        // its own. This precedes the tap because the popup takes its skills when it opens.
        commander.passiveSkill1 = borrowed.uid;

        game.Tap("Squad_commander");
        var info = Screen.commanderInfo;
        Assert.Equal(("Hold the Line", "Rallying Cry"), (info.passiveName1.Text, info.passiveName2.Text));
        Assert.Same(Sprites.Find($"Sprite/Icon/CCIcon/{effect.iconName}"), info.passiveSkill1.Icon.Sprite);
        Assert.Same(Sprites.Find("Sprite/Icon/Skill/Passive_RallyingCry"), info.passiveSkill2.Icon.Sprite);
        game.Back();

        // A unit that keeps no passive shows both slots all the same: the fury's icon, greyed, with the level that it keeps,
        // and a name that says that there is no skill there.
        (commander.passiveSkill1, commander.passiveSkill2) = (0, 0);
        game.Tap("Squad_commander");
        // Put back while the popup is open. The slots go on showing no skill, as they were filled
        // on opening.
        commander.passiveSkill2 = own;
        var fury = Sprites.Find("Sprite/Icon/Skill/Skill_Rage");
        foreach (var (slot, name) in new[] { (info.passiveSkill1, info.passiveName1), (info.passiveSkill2, info.passiveName2) })
        {
            Assert.True(slot.Parent!.Shown && slot.Shown);
            Assert.Equal((fury, true, "Lv.1", "No fury skill"), (slot.Icon.Sprite, slot.Grey, slot.Amount.Text, name.Text));
        }
        Assert.False(game.Sees("Rallying Cry"));
    }

    [Fact]
    public void A_commander_s_or_a_tower_s_popup_follows_its_level_and_stats_while_it_is_open()
    {
        Open("Team");
        var commander = game.User.GetCommander().First(unit => unit.uid == Account.teams[0].commander);
        game.Tap("Squad_commander");
        (commander.Level.Value, commander.Attack.Value) = (37, 4321);
        Assert.Equal(("37", "4321"), (Screen.commanderInfo.unitImage.Amount.Text, Screen.commanderInfo.attack.Value.Text));
        game.Back();

        var tower = game.User.GetInventoryTowers().First(unit => unit.uid == Account.teams[0].tower);
        game.Tap("Squad_tower");
        tower.Level.Value = 12;
        Assert.Equal("12", Screen.towerInfo.unitImage.Amount.Text);
    }

    [Fact]
    public void A_german_machine_reads_the_power_with_points_and_its_edits_reach_the_server_as_anywhere()
    {
        var german = CultureInfo.GetCultureInfo("de-DE");
        SignIn(SampleAccount.Rich, new DriverOptions { NumberCulture = german, Language = Enums.LanguageCode.de });
        game.Open("Team");
        // Asks for at least one group after a point, as in 12.345, so the power has to reach a
        // thousand for this to say anything.
        Assert.Matches(@"^\d{1,3}(\.\d{3})+$", game.TextOf("TotalPower"));
        AssertShows(Account.teams[0]);

        Taps("Squad_archer", "TeamOut");
        game.Wait(2.1f);
        game.Tap("Category_commander");
        game.Tap("Unit", index: 1);
        game.Tap("Join");
        game.Wait(Move);
        // The second commander was tapped, and the stored id is the same as it would be under any
        // other number format.
        Assert.Equal(Account.inventory.commanders[1].uid, Account.teams[0].commander);
        AssertShows(Account.teams[0]);
    }

    /// <summary>
    /// Taps in order without a wait of its own, so a test can act while figures are still moving.
    /// </summary>
    void Taps(params string[] targets)
    {
        foreach (string target in targets)
            game.Tap(target);
    }

    void JoinFirstSpare()
    {
        // The position in the hero list serves as the index of the cell, so the list must be
        // showing heroes, and in the same order. Without a spare hero FindIndex gives -1, which is
        // no cell.
        game.Tap("Unit", Screen.GetHeroList().FindIndex(hero => !Screen.IsTeamedUp(hero)));
        game.Tap("Join");
    }

    /// <summary>
    /// Checks that the stage shows exactly the team's units and that the written power is their
    /// sum. Both sides are sorted, since the order of the figures on the stage does not matter.
    /// </summary>
    void AssertShows(UsersTeam team)
    {
        var owned = Account.inventory;
        var figures = Screen.Node.GetAllInChildren<TeamUnit>().Select(figure => figure.UnitUid);
        // An id of 0 means an empty place, as with the commander in a daily dungeon, and has no
        // figure.
        Assert.Equal(team.heroes.Concat([team.commander, team.tower]).Where(uid => uid != 0).Order(), figures.Order());

        int power = owned.heroes.Where(hero => team.heroes.Contains(hero.uid)).Sum(hero => hero.combatPower.Sum())
            + (owned.commanders.Find(commander => commander.uid == team.commander)?.combatPower.Sum() ?? 0)
            + (owned.towers.Find(tower => tower.uid == team.tower)?.combatPower.Sum() ?? 0);
        // Written in the device's number format: 12345 is expected as 12,345 in English and as
        // 12.345 in German.
        Assert.Equal(power.ToString("#,##0", game.Device.Info.NumberCulture), game.TextOf("TotalPower"));
    }
}
