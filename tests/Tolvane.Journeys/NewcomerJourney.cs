/*
 * Plays one long journey from sign-up to the first boss, then restarts the game and checks that
 * nothing was lost. Win fights a single stage and MarchOn strings several together from the town,
 * while the steps between them summon, train, equip and field heroes. Those steps hand back hero
 * ids, which are looked up again after the restart. Their order matters, since each step starts
 * from the town and uses what the stages before it have given.
 */
using Tolvane.GameAI;
using Tolvane.Model;
using Tolvane.Scene.Heroes;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

/// <summary>A new player's first half hour, by taps alone and with nothing but what the game gives.</summary>
public sealed class NewcomerJourney : StageJourney
{
    const long Weapon = 11010101, FirstBoss = 10115;
    const float NoticeSeconds = 4;

    UsersInventory Owned => game.User.user.inventory;

    [Fact]
    public void A_new_account_beats_the_first_boss_and_finds_everything_again_after_a_restart()
    {
        Launch();
        game.SignUp();
        Win(Next);
        Win(Exit);
        MeetTheTown();

        long summoned = Summon();
        MarchOn(from: "1-3", through: 10106);
        long trained = TrainAndEquip();
        MarchOn(from: "1-7", through: 10107);
        long titan = FieldTitan();
        MarchOn(from: "1-8", through: FirstBoss);

        var before = Standing();
        game.Restart();
        game.Until(() => game.CanTap("guest"), 30);
        Taps("guest", "Confirm_Btn");
        game.Until(GameDriver.Lobby);

        Assert.Equal(before, Standing());
        Assert.Equal(CampaignMoves.Nickname, game.User.user.username);
        Assert.True(game.User.IsCleared(FirstBoss));
        Assert.NotNull(game.User.GetHeroById(summoned));
        Assert.Contains(titan, game.User.GetCurrentTeam().heroes);
        Assert.Equal(Weapon, Owned.equips.Single(equip => equip.uid == game.User.GetHeroById(trained)!.equips[0]).seedUid);
    }

    /// <summary>
    /// Texts compare by value, so the lists from before and after the restart can be set against
    /// each other. Heroes and team are sorted because their order does not matter; cleared stages
    /// keep theirs, which must therefore match as well.
    /// </summary>
    List<string> Standing() =>
    [
        $"level {game.User.GetUserLevel()}, {Wealth(CODE.GOLD)} gold, {Wealth(CODE.JEWEL)} jewels",
        $"team {string.Join(' ', game.User.GetCurrentTeam().heroes.Order())}",
        .. Owned.heroes.Select(hero => $"hero {hero.uid}: level {hero.level}, wears {string.Join(' ', hero.equips)}").Order(),
        .. game.User.user.battles.scenario.cleared.Select(clear => $"stage {clear.scenarioUid}: {clear.stars} stars"),
    ];

    void MeetTheTown()
    {
        game.Until(GameDriver.Lobby);
        game.PlayUntil(() => game.Sees("The Hearthwick Herald"));
        game.Wait(1);
        game.Back();
        game.Tap("Reward");
        game.Until(() => !game.Sees("Daily Gifts"));
    }

    long Summon()
    {
        Taps("Summon", "HeroGate", "Free");
        game.Until(() => game.CanTap("Done"));
        Taps("Done", "home");
        // Takes the highest id for the hero just summoned, which holds as long as ids rise with
        // each new hero.
        return Owned.heroes.Max(hero => hero.uid);
    }

    long TrainAndEquip()
    {
        Taps("Hero", "heroClickButton");
        var hero = game.Get<HeroScene>().GetSelectedHero()!;
        int level = hero.level;
        game.Tap("Level Up");
        game.Hold("tickets[0]/more", 1);
        game.Tap("Send");
        Assert.True(game.User.GetHeroById(hero.uid)!.level > level);

        game.Back();
        Taps("equipSlotObjectList[0]", "itemClickButton", "Equip", "home");
        return hero.uid;
    }

    long FieldTitan()
    {
        Taps("Team", "Job_titan", "Unit", "Join");
        // The titan joins five others; leaving before the sixth is counted could miss the change.
        game.Until(() => Account.teams[0].heroes.Count == 6);
        game.Tap("home");
        return Account.teams[0].heroes.Single(uid => game.User.GetHeroById(uid)!.job == Enums.Job.titan);
    }

    /// <summary>From the town through a run of stages, and home again.</summary>
    void MarchOn(string from, long through)
    {
        Taps("Adventure", from, "Start");
        // The id is read once, after Start has set it. From 1-3 through 10106 this wins 10103,
        // 10104 and 10105 by Next and leaves 10106 to the Exit below; from 1-7 through 10107 it
        // does not run at all. Ids are counted up by one, so a run must stay within one area.
        for (long stage = BlackBoard.ScenarioID; stage < through; stage++)
            Win(Next);
        Win(Exit);
        game.PlayUntil(() => game.Scene == Ready);
        game.Tap("home");
    }

    /// <summary>Plays until the victory popup, reads what the win has opened, and leaves by that button.</summary>
    void Win(string wayOut)
    {
        game.AwaitBattle();
        game.PlayUntil(() => game.CanTap(wayOut));
        // The button alone does not prove a victory, so the outcome is checked before leaving.
        Assert.True(BlackBoard.gameOver == Enums.GameOver.Victory, $"Stage {BlackBoard.ScenarioID} was not won.");
        // A notice of something newly opened may follow the popup and would lie over the button,
        // so it gets time to appear and is closed first.
        game.Wait(NoticeSeconds);
        if (game.Sees("Now open"))
            game.Back();
        game.Tap(wayOut);
    }

    /// <summary>
    /// Each name must be on the screen that the tap before it has opened, so the order counts.
    /// </summary>
    void Taps(params string[] names) => Array.ForEach(names, name => game.Tap(name));
}
