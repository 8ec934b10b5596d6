/*
 * Plays the tower screens by tapping through them, and checks what is on show against what the
 * local server has stored and logged. Each test begins with Open, which goes to a scene and may
 * pick a sample account and change it first. Taps and waits then go through game, while Account,
 * Wealth and server.Log tell what the server made of them. Buy makes a purchase up to its
 * confirmation, and Slot fetches a tower's slot by the name of its node.
 */
using Tolvane.LocalServer;
using Tolvane.Scene.Tower;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class TowerJourney : Journey
{
    /// <summary>
    /// Both are handed to game.Wait, so that an effect is over before the screen is read.
    /// </summary>
    const float LockBursts = 2.6f, LevelUpEffect = 3;

    [Fact]
    public void A_tower_unlocks_when_it_is_selected_with_its_whole_tribe_gathered()
    {
        Open("Lobby");
        game.Tap("Tower");
        game.Until("Tower");
        game.Tap("Tower_beast");
        Assert.True(game.Sees("Gather the tribe"));
        // Selecting a tower whose tribe is incomplete must not even ask the server for the unlock.
        Assert.Equal(0, server.Log.Count("POST /units/tower"));
        // Calls the view's method directly and not through a tap, so its own refusal is tested
        // whatever state the button is in.
        game.Get<TowerLvView>().TouchLevelUpButton();
        Assert.True(game.Sees("타워를 먼저 획득하세요"));

        // The lock bursts while another tower, still locked, is on show.
        game.Tap("Tower_kingdom");
        game.Tap("Tower_elf");
        game.Wait(LockBursts);
        // The burst that ends belongs to Tower_kingdom, while the tower on show is Tower_elf, so
        // the picture has to stay grey.
        Assert.True(game.Get<TowerScene>().towerSkelGra.Node.Grey);

        game.Tap("Tower_kingdom");
        Assert.False(game.Get<TowerScene>().towerSkelGra.Node.Grey);
        Assert.True(game.CanTap("ToLvUp"));
        // The tower has been selected twice by now, but the second time it is already owned, so
        // one request is all there may be.
        Assert.Equal(1, server.Log.Count("POST /units/tower"));
        Assert.Equal(("1", true), (Slot("Tower_kingdom").lvText.Text, Slot("Tower_kingdom").lvText.Shown));
        Assert.False(Slot("Tower_beast").lvText.Shown);

        game.Tap("ToTeam");
        game.Until("Team");
        game.Tap("Category_tower");
        Assert.Equal(2, game.FindAll("Unit").Count);
    }

    [Fact]
    public void A_level_gives_what_was_previewed_for_the_price_shown_up_to_thirty()
    {
        // Level 28 leaves two levels to buy before thirty, one for the comparison with the preview
        // and one to reach the end.
        Open("Tower", SampleAccount.Rich, player => player.User.inventory.towers[0].level = 28);
        var panel = game.Get<TowerLvView>();
        // The texts are copied out before anything is bought, because the panel shows the next
        // level's values afterwards.
        var (preview, price, garnets) = (panel.Next.ConvertAll(text => text.Text), panel.wealthText.Text, Wealth(CODE.GARNET));

        game.Tap("ToLvUp");
        // The first of the three purchases runs into this failure. The other two lead from 28 to
        // 30, so a failed one must neither raise the level nor take garnets.
        server.Faults.Fail("PUT /user/tower", 500);
        Buy("LevelUp");
        Buy("LevelUp");
        Assert.Equal(preview, panel.Current.Select(text => text.Text));
        // The difference covers the failed try and the one that succeeded, and must still equal
        // the price of a single level. It is formatted with digit groups because the panel's text
        // is.
        Assert.Equal(price, $"{garnets - Wealth(CODE.GARNET):#,##0}");

        Buy("LevelUp");
        // A plain tap and not Buy, since at thirty the message comes at once and there is no OK to
        // confirm.
        game.Tap("LevelUp");
        Assert.True(game.Sees("Already at the maximum."));
        Assert.DoesNotContain(panel.MaxHideObject, node => node.Shown);
        Assert.Equal(30, Account.inventory.towers[0].level);

        // Once the effect is over the row is drawn again, and each slot writes its level's digits and nothing else.
        game.Wait(LevelUpEffect);
        var slots = game.FindAll("TowerSlot").Select(node => node.Get<TowerSlot>()!).ToList();
        Assert.Equal("30", slots[0].lvText.Text);
        // Slots and towers are paired by position, so the row has to be drawn in the order of the
        // inventory.
        Assert.All(slots.Zip(Account.inventory.towers), pair =>
            Assert.Equal((pair.Second.owned, $"{pair.Second.level}"), (pair.First.lvText.Shown, pair.First.lvText.Text)));
        Assert.DoesNotContain(game.Texts, text => text.Contains("Lv30", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skill_takes_gold_and_opals_and_needs_both()
    {
        // Nine opals pay for one step, which takes four and leaves five.
        Open("Tower", arrange: player => player.Wallet.Set(CODE.OPAL, 9));
        game.Tap("ToSkill");

        Buy("SkillUp", index: 1);
        Assert.Equal((119_400, 5), (Wealth(CODE.GOLD), Wealth(CODE.OPAL)));
        // Index 1 picks the second skill's button, so the first skill has to stay at level 1.
        Assert.Equal((1, 2), (Account.inventory.towers[0].activeSkill1Level, Account.inventory.towers[0].activeSkill2Level));

        game.Tap("SkillUp", index: 1);
        game.Tap("OK");
        Assert.True(game.Sees("You can't afford that yet."));
        // The count is still that of the first purchase: the one that can't be afforded is stopped
        // before a request goes out.
        Assert.Equal(1, server.Log.Count("PUT /user/tower"));
    }

    [Theory]
    [InlineData("Tower", "ToSkill")]
    [InlineData("Commander", "Figure", "ToSkills")]
    public void A_skill_at_thirty_is_marked_and_still_offered_but_costs_nothing(string scene, params string[] taps)
    {
        // Both the tower and the commander are raised, so one arrangement serves both rows of
        // data.
        Open(scene, SampleAccount.Rich, player =>
            player.User.inventory.towers[0].activeSkill1Level = player.User.inventory.commanders[0].activeSkill1Level = 30);
        long gold = Wealth(CODE.GOLD);
        Array.ForEach(taps, name => game.Tap(name));

        Buy("SkillUp");

        var row = game.FindAll("SkillViewer")[0].Get<SkillViewer>()!;
        Assert.Equal((true, "Lv.30", gold), (row.goMaxLv.Shown, row.Skill_Lv.Text, Wealth(CODE.GOLD)));
        // The scene's name in lower case is also the last part of the route: Commander gives PUT
        // /user/commander. One request shows that the purchase did reach the server, although the
        // gold stayed the same.
        Assert.Equal(1, server.Log.Count($"PUT /user/{scene.ToLowerInvariant()}"));
    }

    TowerSlot Slot(string name) => game.Find(name).Get<TowerSlot>()!;

    /// <summary>
    /// The index chooses among buttons of the same name. The wait at the end lets the request be
    /// answered before the caller reads the account or the panel.
    /// </summary>
    void Buy(string button, int index = 0)
    {
        game.Tap(button, index);
        game.Tap("OK");
        game.Wait(1);
    }
}
