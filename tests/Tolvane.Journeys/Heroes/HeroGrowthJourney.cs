/*
 * Follows a hero's growth through levels, reinforcement, evolution and skills. Where a dialog
 * previews its result, the preview is read before Send and compared with the hero afterwards. The
 * arrange callbacks shape the player's data on the server before the panel opens, mostly to put
 * the hero one step from a limit. Faults then drop, refuse or hold the PUT requests, to show that
 * the player is not left stuck and that nothing is sent twice.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Input;
using Tolvane.Scene.Heroes;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class HeroGrowthJourney : HeroJourney
{
    IEnumerable<int> Counts => game.Get<HeroLevelUp>().tickets.Select(stepper => stepper.Count);
    /// <summary>
    /// Builds a battle unit from the hero as it is now, so a change in level has to reach the
    /// battle's own figures and not just the panel.
    /// </summary>
    int BattleAttack => game.User.CreateBattleUnit(Selected.seedUid, Selected, default).attack;

    [Fact]
    public void Levelling_gives_what_it_previews_and_the_battle_feels_it()
    {
        OpenLeader();
        int attack = BattleAttack;
        // With no ticket chosen, Send makes no request.
        Tap("Level Up", "Send");
        Assert.Equal(0, server.Log.Count($"PUT {Url}/level"));

        // The minus on the second ticket meets a count of 0 and leaves it there, as the 0 in the
        // middle of the counts shows.
        game.Hold("tickets[0]/more", 1);
        Tap("tickets[0]/minus", "tickets[1]/minus", "tickets[2]/plus");
        Assert.Equal([11, 0, 1], Counts);
        var (level, promised) = (game.TextOf("targetLevelText"), Promised());

        // A dropped request keeps the chosen tickets, so the next Send repeats the same order. The
        // counts return to 0 after it succeeds.
        server.Faults.Drop($"PUT {Url}/level");
        game.Tap("Send");
        Assert.Equal([11, 0, 1], Counts);

        game.Tap("Send");
        Assert.Equal(level, $"{Selected.level}");
        Assert.Equal(promised, BaseStats(Selected));
        Assert.Equal([0, 0, 0], Counts);
        Assert.True(BattleAttack > attack);
    }

    [Fact]
    public void A_fast_button_pressed_and_let_go_between_two_frames_still_counts_once()
    {
        OpenLeader();
        game.Tap("Level Up");
        // The handlers are called directly so that press and release both fall before the next
        // frame. The step must still count one press, worth 5, and the wait shows that no repeat
        // goes on after the release.
        var fast = game.Get<HeroLevelUp>().tickets[0].largeIncrease;

        ((IPressHandler)fast).OnPress();
        ((IPressHandler)fast).OnRelease(isClick: true);
        game.Step();
        Assert.Equal([5, 0, 0], Counts);

        game.Wait(0.5f);
        Assert.Equal([5, 0, 0], Counts);
    }

    [Fact]
    public void Tickets_stop_at_the_one_that_reaches_the_top_level()
    {
        OpenLeader(player =>
        {
            var hero = Leader(player);
            // Leaves the hero 41 points short of level 30. Two of the first tickets are not enough
            // and the third is, so holding the button stops at 3 and the other ticket's plus adds
            // nothing.
            int top = player.Tables.Rows.units_heroes_level.Single(row => row.targetLevel == 30).ForGrade(hero.grade);
            (hero.level, hero.exp) = (29, top - 41);
        });
        game.Tap("Level Up");
        game.Hold("tickets[0]/more", 1);
        game.Tap("tickets[2]/plus");
        Assert.Equal([3, 0, 0], Counts);
        AssertSees("MAX", "100%");

        game.Tap("Send");
        game.Back();
        game.Tap("Level Up");
        AssertSees("Already at the maximum.");
    }

    [Fact]
    public void Reinforcing_takes_the_lowest_grades_first_and_gives_what_it_previews()
    {
        OpenLeader(player =>
        {
            // One spare is locked and another wears a badge, which keeps both out of the ten
            // candidates counted below.
            Spares(player)[0].isLocked = true;
            Spares(player)[1].badges[0] = player.User.inventory.badges[0].uid;
        });
        game.Tap("Reinforce");
        var dialog = game.Get<HeroEnhance>();
        Assert.Equal(10, dialog.GetHeroList().Count);

        game.Tap("Auto Fill");
        var grades = Stage.FindAll<HeroSlotItem>().Select(slot => slot.heroItem.grade).ToList();
        // Auto Fill must place its material in rising order of grade.
        Assert.Equal(grades.Order(), grades);

        // Three candidates go in and tapping a placed material takes it out again, which leaves 2
        // of 20.
        Tap("Clear", "Candidate", "Candidate", "Candidate", "Material");
        AssertSees("2/20");
        string level = game.TextOf("targetEnhanceLevel");
        // Worked out before Send, while the price is on show. The price is written with grouping
        // commas, which long.Parse does not take in every culture.
        long gold = Wealth(CODE.GOLD) - long.Parse(dialog.requiredGoldText.Amount.Text.Replace(",", ""));

        game.Tap("Send");
        // The two materials are used up, so ten candidates become 8.
        Assert.Equal((level, gold, 8), ($"+{Selected.enhanceLevel}", Wealth(CODE.GOLD), dialog.GetHeroList().Count));
        AssertSees("0/20");
    }

    [Fact]
    public void No_material_is_taken_beyond_the_top_and_none_without_the_gold()
    {
        OpenLeader(player =>
        {
            var hero = Leader(player);
            // One point short of +5, so a single material reaches the top. Auto Fill stops at 1
            // and a further candidate is refused. With no gold, Send is turned down before any
            // request is made.
            int top = player.Tables.Rows.units_heroes_reinforce_exp.Single(row => row.targetLevel == 5).ForGrade(hero.grade);
            (hero.enhanceLevel, hero.enhanceExp) = (4, top - 1);
            player.Wallet.Set(CODE.GOLD, 0);
        });
        Tap("Reinforce", "Auto Fill", "Candidate");
        AssertSees("1/20", "+MAX", "No more materials can be added.");

        game.Tap("Send");
        AssertSees("You can't afford that yet.");
        Assert.Equal(0, server.Log.Count($"PUT {Url}/enhance"));
    }

    [Fact]
    public void Evolving_to_the_last_grade_gives_what_it_previews_and_a_failure_frees_the_player()
    {
        OpenLeader(ReadyToEvolve);
        game.Tap("Evolve");
        // Fails the first evolution. Back must still close the dialog, and the same evolution can
        // then be sent again.
        server.Faults.Fail($"PUT {Url}/evolution", 500);
        game.Tap("Send");
        game.Back();

        game.Tap("Evolve");
        var promised = Promised();
        game.Tap("Send");
        // Going back straight after Send must not lose the result, which is still announced.
        game.Back();
        AssertSees("Evolved!");

        game.Tap("Done");
        Assert.Equal((5, 1, 0), (Selected.grade, Selected.level, Selected.enhanceLevel));
        // Skips the first entry, the combat power, and compares attack, defence and health.
        // Evolution has put the hero back to level 1 and +0.
        Assert.Equal(promised[1..], BaseStats(Selected)[1..]);
        game.Tap("Evolve");
        AssertSees("Already at the maximum.");
    }

    /// <summary>
    /// The top bar returns and the pointer is free after each of the three answers. Only 423, the
    /// one for maintenance, leaves the back button locked.
    /// </summary>
    [Theory]
    [InlineData(401, false)]
    [InlineData(428, false)]
    [InlineData(423, true)]
    public void An_evolution_that_is_turned_away_gives_the_top_bar_back_and_only_maintenance_keeps_the_lock(
        int status, bool staysLocked)
    {
        OpenLeader(ReadyToEvolve);
        server.Faults.Fail($"PUT {Url}/evolution", status);

        Tap("Evolve", "Send");

        AssertSees("NOTICE");
        Assert.Equal((true, staysLocked), (game.User.commonUI.Root.Shown, GManager.instance.LockBackBtn));
        Assert.False(LoadingInstance.Instance.StopsPointer);
    }

    /// <summary>
    /// The taps lead up to the request. "skill" and "equips" are just the beginning of the real
    /// paths, such as skill/active/1 and equips/0, so one entry covers whichever skill or slot is
    /// sent.
    /// </summary>
    [Theory]
    [InlineData("level", "Level Up", "tickets[2]/plus", "Send")]
    [InlineData("enhance", "Reinforce", "Candidate", "Send")]
    [InlineData("skill", "Skills", "Raise", "Confirm")]
    [InlineData("evolution", "Evolve", "Send")]
    [InlineData("equips", "Auto Equip")]
    public void A_time_out_is_announced_once_and_frees_the_player(string path, params string[] taps)
    {
        OpenLeader(path == "evolution" ? ReadyToEvolve : null);
        string request = $"PUT {Url}/{path}";
        server.Faults.Hold(request);
        Tap(taps);
        game.Wait(HttpManager.timeOut);

        AssertSees("Time out retry please");
        game.Tap("OK");
        // One request means no silent retry. For Auto Equip it also means that the run ends at the
        // first time-out, whereas after a 500 it goes on to the next slot.
        Assert.Equal(1, server.Log.Count(request));
        Assert.Empty(GManager.instance.popupDatas);
        game.Tap("BackBtn");
        Assert.True(game.CanTap("HomeBtn"));

        // The server did act, and the client can't know until its next load.
        MirrorMayDiffer("");
    }

    [Fact]
    public void Evolving_needs_a_grown_hero_and_the_stones()
    {
        OpenLeader();
        game.Tap("Evolve");
        AssertSees("A hero must reach level 30 and +5 to evolve.");

        // Now the hero is grown but has no stones added, so the dialog opens and the refusal comes
        // at Send.
        OpenLeader(player => Ripen(player, grade: 3));
        Tap("Evolve", "Send");
        AssertSees("You can't afford that yet.");
    }

    [Fact]
    public void A_skill_is_raised_for_the_price_on_its_card_as_far_as_the_grade_allows()
    {
        // Sets the first skill to the highest level that grade 3 allows, the leader's own grade,
        // so the next raise is barred. The second skill, at index 1, is still free to rise.
        OpenLeader(player => Leader(player).activeSkill1Level =
            player.Tables.Rows.units_heroes_skill_level_up_price.Where(row => row.gradeLimit == 3).Max(row => row.level));
        Tap("Skills", "Raise");
        AssertSees("This skill can go no higher at the hero's grade.");

        game.Tap("Raise", index: 1);
        game.Tap("Confirm");
        game.UntilSees("Lv.2");
        // These are whole balances, not differences, so they depend on the sample account's
        // starting wealth as well as on the price.
        Assert.Equal((119_700, 1_498), (Wealth(CODE.GOLD), Wealth(CODE.OPAL)));
    }

    [Theory]
    [InlineData("level", "Level Up", "tickets[2]/plus", "Send")]
    [InlineData("enhance", "Reinforce", "Candidate", "Send")]
    [InlineData("skill/active/1", "Skills", "Raise", "Confirm")]
    public void What_was_paid_for_arrives_after_the_player_has_left(string path, params string[] taps)
    {
        OpenLeader();
        // The answer is held while the player moves to another scene. The pointer stays blocked
        // there until it arrives, and the wait at the end is met only once the block is lifted.
        var slow = server.Faults.Hold($"PUT {Url}/{path}");
        Tap(taps);
        game.Back();
        game.Open("Mailbox");
        Assert.True(LoadingInstance.Instance.StopsPointer);

        slow.Release();
        game.Until(() => !LoadingInstance.Instance.StopsPointer);
    }

    static void ReadyToEvolve(Player player)
    {
        Ripen(player, grade: 4);
        player.Rewards.AddToStack(CODE.EVO_Furi_H, 999);
        player.Wallet.Set(CODE.GOLD, 1_000_000);
    }

    /// <summary>
    /// Sets level and reinforcement to their limits, which evolving demands at any grade. Stones
    /// and gold are left to ReadyToEvolve, so the lack of them can be tested apart.
    /// </summary>
    static void Ripen(Player player, int grade)
    {
        var hero = Leader(player);
        (hero.grade, hero.level, hero.enhanceLevel) = (grade, HeroLimits.Level, HeroLimits.Reinforcement);
    }
}
