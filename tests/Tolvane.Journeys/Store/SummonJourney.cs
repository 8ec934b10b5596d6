/*
 * Plays the summoning shrine: choosing a gate, pulling once, tenfold or for free, skipping or
 * opening the capsules, and then Done or Retry. Shrine.summonState tells where a pull stands, the
 * log tells how many were sent, and Owned and Wealth tell what they brought and cost. During a
 * pull the back button is locked and Done is covered, so several tests end by checking that both
 * are free again. Play chains the taps that lead to the moment under test.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Scene.Store;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class SummonJourney : Journey
{
    /// <summary>
    /// The closing slash keeps the request for the list itself out of the count.
    /// </summary>
    const string Pulls = "GET /purchases/gachas/";

    SummonScene Shrine => game.Get<SummonScene>();

    /// <summary>
    /// Heroes and equipment together, so that one check serves both gates.
    /// </summary>
    int Owned => game.User.user.inventory.heroes.Count + game.User.user.inventory.equips.Count;

    [Theory]
    [InlineData("HeroGate", RedDotContent.summon_free_hero)]
    [InlineData("EquipGate", RedDotContent.summon_free_equip)]
    public void The_free_pull_plays_through_and_then_counts_down_to_tomorrow(string gate, RedDotContent dot)
    {
        Open("Lobby");
        int owned = Owned;
        game.Tap("Summon");
        game.Tap(gate);
        Assert.True(game.Get<ContentsManager>().ActiveRedDot(dot));
        Assert.False(game.Find("Free").Grey);

        game.Tap("Free");
        game.Back();
        // Going back during the pull is ignored.
        Assert.Equal(SummonState.Summoning, Shrine.summonState);
        game.Until(() => game.CanTap("Done"));
        Assert.False(game.CanTap("Retry"));
        game.Tap("Prize");
        Assert.Single(GManager.instance.popupDatas);
        // The first step back closes the prize's popup, the second leaves the result.
        game.Back();
        game.Back();

        Assert.True(game.Sees("11 : 59"));
        Assert.False(game.Get<ContentsManager>().ActiveRedDot(dot));
        Assert.True(game.Find("Free").Grey);
        game.Tap("Free");
        // The grey button still sends a second request, but only the first pull has added
        // anything.
        Assert.Equal((2, owned + 1), (server.Log.Count(Pulls), Owned));
        game.Back();
        game.Back();
        game.Until("Lobby");
    }

    [Theory]
    [InlineData("HeroGate")]
    [InlineData("EquipGate")]
    public void Done_keeps_its_place_when_a_reveal_offers_another_pull(string gate)
    {
        SignIn(options: new DriverOptions { Size = (1024, 768) });
        game.Open("Summon");
        game.Tap(gate);
        game.Tap("Free");
        game.Until(() => game.CanTap("Done"));
        // Taken while Done stands alone, after a free pull that offers no Retry. The same place
        // must hold once Retry appears beside it.
        var done = game.Find("Done").ScreenBounds;
        game.Tap("Done");

        Play("One", "Skip");
        game.Until(() => game.CanTap("Retry"));
        Assert.Equal(done, game.Find("Done").ScreenBounds);
        Assert.False(done.Overlaps(game.Find("Retry").ScreenBounds));
        var where = Screen.ToPixels(done.Centre);
        game.TapAt(where.X, where.Y);
        // The tap at the remembered spot has met Done. Had it met Retry, a third pull would be in
        // the log.
        Assert.Equal((SummonState.ListView, 2), (Shrine.summonState, server.Log.Count(Pulls)));

        Play("Ten", "Skip", "OpenAll");
        game.Until(() => game.CanTap("Retry"));
        var tray = game.Find("Done").ScreenBounds;
        // After ten capsules only the horizontal place is compared.
        Assert.Equal(done.Centre.X, tray.Centre.X, 0.01f);
        Assert.False(tray.Overlaps(game.Find("Retry").ScreenBounds));
    }

    /// <summary>
    /// The equipment's reveal has one more step to skip than the hero's.
    /// </summary>
    [Theory]
    [InlineData("HeroGate", 1, 5_000)]
    [InlineData("EquipGate", 2, 3_000)]
    public void A_single_pull_is_skipped_and_repeated_at_its_full_price(string gate, int skips, int price)
    {
        Open("Summon");
        game.Tap(gate);
        game.Tap("One");
        for (int i = 0; i < skips; i++)
        {
            game.Tap("Skip");
            game.Wait(0.8f);
        }

        Assert.Equal(SummonState.SummonEnd, Shrine.summonState);
        // Drops one request: the first Retry fails and the second goes through.
        server.Faults.Drop(Pulls);
        game.Tap("Retry");
        game.Wait(0.5f);
        game.Tap("Retry");
        Assert.False(game.CanTap("Done"));
        game.Tap("Done");

        // Two pulls are paid, the first and the repeated one; the dropped one costs nothing. For
        // heroes that leaves 120,000 - 10,000 = 110,000.
        Assert.Equal(120_000 - 2 * price, Wealth(CODE.GOLD));
        Assert.Equal((SummonState.ListView, false), (Shrine.summonState, GManager.instance.LockBackBtn));
    }

    /// <summary>
    /// The repeat is a tenth cheaper: 120,000 - 50,000 - 45,000 leaves 25,000 gold, and for
    /// equipment 120,000 - 30,000 - 27,000 leaves 63,000.
    /// </summary>
    [Theory]
    [InlineData("HeroGate", "45,000", 25_000)]
    [InlineData("EquipGate", "27,000", 63_000)]
    public void Ten_capsules_open_one_by_one_and_on_a_retry_all_at_once(string gate, string retryPrice, int goldLeft)
    {
        Open("Summon");
        int owned = Owned;
        game.Tap(gate);
        game.Tap("Ten");
        game.Wait(7);
        for (int i = 0; i < 10; i++)
        {
            Assert.True(game.CanTap("OpenAll"));
            // An opened capsule is no longer found by this name, so the same tap reaches the next
            // one. OpenAll stays until the last is open.
            game.Tap("Capsule");
        }

        game.UntilSees(retryPrice);
        game.Tap("Retry");
        game.Tap("Skip");
        game.Tap("OpenAll");
        game.Wait(4);
        Assert.All(Stage.FindAll<SummonBall>().Where(ball => ball.IsRunning),
            ball => Assert.Equal("open", ball.SG_Util.Graphic.Playback.Current()));
        // The bar keeps its old value during the reveals and counts both pulls once Done is
        // tapped.
        Assert.Equal((0, "0 / 100"), (game.FindAll("Capsule").Count, Shrine.mileageProgess.Label.Text));
        game.Tap("Done");

        game.UntilSees("20 / 100");
        Assert.Equal((owned + 20, goldLeft), (Owned, Wealth(CODE.GOLD)));
    }

    [Fact]
    public void Too_little_gold_sends_nothing_even_where_it_would_cover_the_discounted_retry()
    {
        // The first ten cost 30,000 and leave 28,000. That would cover the retry's 27,000 but not
        // the full price, and the full price is what decides.
        Open("Summon", arrange: player => player.Wallet.Set(CODE.GOLD, 58_000));
        game.Tap("EquipGate");
        Play("Ten", "Skip", "OpenAll", "Retry");
        Assert.True(game.Sees("can't afford"));
        game.Wait(1.5f);

        Play("Done", "Ten");
        Assert.True(game.Sees("can't afford"));
        Assert.Equal(1, server.Log.Count(Pulls));
    }

    [Fact]
    public void A_retry_that_times_out_lifts_its_blocker()
    {
        Open("Summon");
        Play("HeroGate", "One", "Skip");

        // The server has sold the pull, and its answer never comes.
        MirrorMayDiffer("inventory");
        MirrorMayDiffer("wallet");
        server.Faults.Hold(Pulls);
        game.Tap("Retry");
        Assert.False(game.CanTap("Done"));
        // One second beyond the time limit, so that the game has given up by itself.
        game.Wait(HttpManager.timeOut + 1);

        game.Tap("Confirm_Btn");
        Play("Done", "Rates", "Close");
        Assert.False(GManager.instance.LockBackBtn);
    }

    /// <summary>
    /// Twelve results show that the capsules end at ten.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 10)]
    public void An_odd_number_of_heroes_fills_only_the_capsules_there_are_with_titans_first(int results, int capsules)
    {
        Open("Summon");
        var owned = game.User.user.inventory.heroes;
        var titan = owned.First(hero => hero.job == Enums.Job.titan);
        // The titan is put last, so finding it in the first ball proves that the heroes were
        // sorted.
        List<UsersInventory.Hero> heroes = [.. Enumerable.Repeat(owned.First(hero => hero.job != titan.job), results - 1), titan];

        // Hands the heroes straight to the reveal, without a pull, since the gates do not sell
        // such numbers.
        Shrine.SummonHeroView(heroes);
        Play("Skip", "OpenAll");
        game.Wait(3);

        Assert.Equal(capsules, game.FindAll("btn_hero_info").Count);
        Assert.Equal(game.User.GetItemName(titan.seedUid), Shrine.SummonHeroPlay.BallList[0].nameText.Text);
        game.Tap("Done");
        Assert.True(game.CanTap("HeroGate"));
    }

    [Fact]
    public void Without_a_discount_the_retry_shows_the_total()
    {
        Open("Summon");
        // The second hero offer is the pull of ten. It has to change before the pull, as the
        // retry's price comes from it.
        SummonPresenter.DTO.gacha_hero[1].retryDiscount = 0;

        Play("HeroGate", "Ten", "Skip", "OpenAll");
        game.Until(() => game.CanTap("Retry"));

        Assert.Equal("Again 50,000", game.TextOf("Retry"));
    }

    [Fact]
    public void The_odds_are_summed_by_grade_and_listed_best_first()
    {
        Open("Summon");
        game.Tap("EquipGate");
        game.Tap("Rates", index: 2);

        // The texts run from the lowest grade to the highest and add up to 100%, while the list
        // itself begins with grade 5.
        Assert.Equal(["0%", "58%", "31%", "9%", "2%"], game.Get<PopupProbable>().gradeTexts.Select(text => text.Text));
        Assert.Equal(5, Shrine.GetPresenter().GetProbableData(0).grade);
        game.Tap("Close");
        Assert.True(game.CanTap("Ten"));
    }

    [Theory]
    [InlineData("heroes")]
    [InlineData("equips")]
    public void The_heart_fills_the_bar_and_its_reward_ends_at_the_gates(string reward)
    {
        Open("Summon", arrange: player => player.State<SummonLedger>().mileage = 98);
        int owned = Owned, taps = 0;
        // Ends with the first request that stores the mileage; the limit of 60 keeps a heart that
        // sends nothing from looping forever.
        for (; taps < 60 && server.Log.Count("PUT /mileage") == 0; taps++)
            game.Tap("Heart");
        Assert.InRange(taps, 11, 59);

        Play("HeroGate", "MileageReward", reward, "Confirm_Btn", "Skip", "OpenAll");
        game.Until(() => game.CanTap("Done"));
        Assert.False(game.CanTap("Retry"));
        game.Tap("Done");

        game.Until(() => game.CanTap("Heart"));
        // The reward gives ten units and takes the bar from full down to 1.
        Assert.Equal(("1 / 100", owned + 10), (Shrine.mileageProgess.Label.Text, Owned));
        Play("EquipGate", "Rates");
    }

    [Fact]
    public void Without_its_list_the_shrine_still_answers()
    {
        SignIn();
        // Neither the heart nor a gate may depend on the list having come.
        server.Faults.Fail("GET /purchases/gachas", 500);
        game.Open("Summon");

        Play("Heart", "HeroGate", "back", "back");
        game.Until("Lobby");
    }

    void Play(params string[] taps) => Array.ForEach(taps, tap => game.Tap(tap));
}
