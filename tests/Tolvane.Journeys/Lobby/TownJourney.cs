/*
 * Visits the lobby town: its doors and signs, the panning view, the squad, the red dots, the guide
 * and the feats drawer. Account data is mostly arranged before the lobby opens, because dots and
 * guide are worked out on entering; a test that edits the server afterwards opens the lobby again
 * to see the effect. Dots asks the ContentsManager directly, while other checks read the dot drawn
 * on a door.
 */
using Tolvane.Art.Places;
using Tolvane.GameAI;
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class TownJourney : Journey
{
    ContentsManager Dots => game.Get<ContentsManager>();

    [Fact]
    public void Every_door_leads_to_its_screen_and_back()
    {
        Open("Lobby");
        // The doors come from the town's own list of buildings, so a new building is tested
        // without a change here. One name serves both as the node to tap and as the scene to wait
        // for.
        foreach (string door in Town.Buildings.Select(building => $"{building.Door}"))
        {
            game.Tap(door);
            game.Until(door);
            game.Tap("BackBtn");
            game.Until("Lobby");
        }
    }

    // The town opens on its middle: at these sizes the view ends by the summoning gate, whose sign it once cut.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1200, 720)]
    public void The_town_opens_with_each_sign_whole_or_out_of_sight(int width, int height)
    {
        SignIn(SampleAccount.Mid, new DriverOptions { Size = (width, height) });
        game.Open("Lobby");
        game.Wait(1);
        var screen = Screen.Bounds;

        // Only the left and right edges matter, and touching an edge is allowed. With a right edge
        // at 1280, letters from 1270 to 1300 are neither whole, since 1300 lies past it, nor gone,
        // since 1270 lies before it, and the test fails.
        Assert.All(Stage.FindAll<TownDoor>(), door =>
        {
            var letters = door.Caption.TextBounds.Transformed(door.Caption.ToScreen);
            bool whole = letters.Left >= screen.Left && letters.Right <= screen.Right;
            bool gone = letters.Right <= screen.Left || letters.Left >= screen.Right;
            Assert.True(whole || gone, $"\"{door.Caption.Text}\" runs from {letters.Left} to {letters.Right}, past the edge.");
        });
    }

    [Theory]
    [InlineData("Rumble", "Clear stage 3-1")]
    [InlineData("Daily Dungeon", "Clear stage 1-7")]
    public void A_locked_door_names_the_stage_that_opens_it(string door, string refusal)
    {
        Open("Lobby", SampleAccount.New, player => player.User.username = "Linden");
        game.Tap(door);
        Assert.True(game.Sees(refusal));
        // Gives a change of scene that started in spite of the refusal time to show itself.
        game.Wait(2);
        Assert.Equal("Lobby", game.Scene);
    }

    [Fact]
    public void The_town_pans_to_its_edge_but_holds_still_behind_a_popup()
    {
        Open("Lobby");
        var lobby = game.Get<LobbyScene>();
        // In the bare lobby Back opens the question whether to quit. While it is open the drag
        // must leave the camera at 0; after Cancel the same drag pans.
        game.Back();
        game.Drag(100, 200, 1100, 200);
        Assert.Equal(0, lobby.camera.Position.X);

        game.Tap("Cancel");
        game.Drag(100, 200, 1100, 200);
        game.Wait(1);
        // Dragging to the right brings the view to the town's left edge, where only the arrow to
        // the right has somewhere to lead.
        Assert.Equal((false, true), (lobby.leftArrow.Shown, lobby.rightArrow.Shown));
        game.Tap("rightArrow");
        game.Until(() => lobby.leftArrow.Shown);

        game.Back();
        game.Tap("Quit");
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void The_team_stands_where_the_town_puts_each_job_whatever_the_order_it_was_picked_in()
    {
        Open("Lobby", arrange: player =>
        {
            var team = player.User.teams.Find(team => team.teamType == Enums.TeamType.scenario_1)!;
            // Keeps every other hero and reverses them, so that places taken from the order in the
            // list would come out wrong.
            team.heroes = [.. team.heroes.Where((_, index) => index % 2 == 0).Reverse()];
        });
        var plan = TownLayout.SquadPlaces;
        var team = game.User.user.teams.Find(team => team.teamType == Enums.TeamType.scenario_1)!;
        // The tower and the commander are not among the team's heroes but stand in the town too,
        // which makes seven figures with the five heroes.
        var planned = team.heroes.Select(uid => plan.Of(game.User.GetHeroById(uid)!.job)!.Value)
            .Concat([plan.Tower!.Value, plan.Commander!.Value]);
        var standing = game.Get<SquadView>().Node.Children.Where(figure => figure.Shown).ToList();

        // Guards the comparison below, which a team left empty by the arrangement would make far
        // weaker.
        Assert.Equal(5, team.heroes.Count);
        Assert.Equal(planned.OrderBy(place => place.X), standing.Select(figure => figure.Position).OrderBy(place => place.X));
        // The figures must also be ordered among their siblings from the greatest Y to the least,
        // whatever the order of the team.
        Assert.Equal(standing.Select(figure => figure.Position.Y).OrderDescending(), standing.Select(figure => figure.Position.Y));
    }

    [Fact]
    public void A_dot_lights_when_its_job_ends_and_the_guide_turns_at_the_next_visit()
    {
        Open("Lobby", SampleAccount.New, player =>
        {
            player.User.username = "Linden";
            player.User.mailbox.Clear();
            player.Quests.Count(Enums.QuestTarget.skill_hero);
            player.User.status.forgeAnvils[0].finishedAt = player.Now.AddSeconds(10).ToWire();
        });
        Assert.Equal("2", game.Find("QuestScene").GetInChildren<UI.RedDot>()!.Count.Text);
        Assert.False(Dots.ActiveRedDot(RedDotContent.manufacture_equip));

        // Twelve seconds take the clock past the anvil's ten. The dot must light while the lobby
        // stays open, but the guide changes its words only after the trip to the quests and back.
        game.Wait(12);
        Assert.True(game.Find("Forge").GetInChildren<UI.RedDot>()!.Shown);
        game.Tap("goBtn");
        game.Until("QuestScene");
        game.Back();
        game.UntilSees("The anvil has gone quiet");
    }

    /// <summary>
    /// Shards are added for the first commander not yet owned: nine leave the dot dark and the
    /// tenth lights it.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Ten_shards_make_a_commander_wait(int shards, bool waits)
    {
        Open("Lobby", SampleAccount.New, player =>
            player.Rewards.AddToStack(player.User.inventory.commanders.First(commander => !commander.owned).shardUid, shards));
        Assert.Equal(waits, Dots.ActiveRedDot(RedDotContent.get_commander));
    }

    [Fact]
    public void The_friends_dot_asks_for_requests_only_when_no_gift_can_be_sent()
    {
        SignIn();
        int other = server.CreateAccount(SampleAccount.Rich).Uid;
        server.Edit(Account.uid, player => player.State<FriendBook>().invitedBy.Add(other));
        game.Open("Lobby");
        Assert.Equal((false, true),
            (Dots.ActiveRedDot(RedDotContent.friendGift), Dots.ActiveRedDot(RedDotContent.friendRequest)));

        // With a friend in the book a gift can be sent, so the gift dot lights and the requests
        // need not be asked for.
        server.Edit(Account.uid, player => player.State<FriendBook>().friends[other] = 0);
        game.Open("Lobby");
        Assert.True(Dots.ActiveRedDot(RedDotContent.friendGift));

        server.Faults.Fail("GET /social/internal/friends", 500);
        game.Open("Lobby");
        Assert.False(Dots.ActiveRedDot(RedDotContent.friendGift));
        // The single request dates from the first visit. The second visit had a gift to send, and
        // the third failed on the friends list without going on to the requests.
        Assert.Equal(1, server.Log.Count("GET /social/internal/friends/invited"));
    }

    /// <summary>
    /// An id holds difficulty, area and stage: 10204 gives 10204 / 100 % 100 = 2 and 10204 % 100 =
    /// 4, shown as 2-4. Clearing 10515 leads on to 20101, the next difficulty, and after 30515
    /// there is nothing further, so that stage is proposed again.
    /// </summary>
    [Theory]
    [InlineData(10101)]
    [InlineData(10204, 10203L)]
    [InlineData(20101, 10515L)]
    [InlineData(20101, 10515L, 20101L)]
    [InlineData(20215, 10515L, 20214L)]
    [InlineData(30515, 10515L, 20515L, 30515L)]
    public void With_nothing_waiting_the_guide_proposes_the_next_stage(long proposed, params long[] cleared)
    {
        Open("Lobby", SampleAccount.New, player =>
        {
            player.User.username = "Linden";
            Array.ForEach(cleared, stage => player.Campaign.RecordClear(stage, 3));
        });
        // Lit dots come before stages in the guide's choice, so all are put out before it is asked
        // again.
        foreach (var kind in Enum.GetValues<RedDotContent>())
            Dots.SetReddotData(kind, false);
        game.Get<LobbyGuide>().GuideMessage();

        Assert.True(game.Sees($"stage {proposed / 100 % 100}-{proposed % 100}?"));
        game.Tap("goBtn");
        game.Until("AdventureBattleReady");
        Assert.Equal(proposed, BlackBoard.ScenarioID);
    }

    [Fact]
    public void The_open_beta_has_no_shops_no_feats_and_no_account_buttons()
    {
        SignIn();
        game.Device.Info.ApplicationId = "game.tolvane.obt";
        game.Open("Lobby");
        game.Tap("Shop");
        Assert.True(game.Sees("Not available during the beta test"));
        // Lets the first notice fade, so that the check below can only see one raised by the
        // second tap.
        game.Wait(2);

        // The door has used up its one try.
        game.Tap("Shop");
        Assert.False(game.Sees("Not available") || game.CanTap("gooAchive"));

        game.Tap("settingBtn");
        var settings = game.Get<SystemSetting>();
        Assert.DoesNotContain([settings.Google, settings.Gamecenter, settings.Facebook, settings.Logout], link => link.Shown);
    }

    [Fact]
    public void The_feats_open_only_once_the_games_service_has_signed_in()
    {
        Open("Lobby");
        // The queued result makes the next sign-in fail, so no scores may appear. With the queue
        // used up, the second attempt signs in.
        game.Device.GamesService.Results.Enqueue(Platform.Devices.SignInResult.Cancelled);
        game.Tap("gooAchive");
        game.Tap("Leaderboards");
        Assert.False(game.Sees("No scores"));

        game.Tap("gooAchive");
        game.Tap("Achievements");
        game.UntilSees("Keeper of the Flame");
        Assert.False(game.Get<LobbyScene>().gooTp.Node.Shown);
    }

    [Fact]
    public void A_tap_beside_the_open_feats_drawer_closes_it_and_opens_no_door_behind_it()
    {
        Open("Lobby");
        game.Tap("gooAchive");
        var drawer = game.Find("Leaderboards").ScreenBounds;

        // Bounds are in screen units while TapAt takes pixels. The point lies 30 units to the
        // right of the drawer, level with its middle.
        var beside = Screen.ToPixels(new Vector2(drawer.Right + 30, drawer.Centre.Y));
        game.TapAt(beside.X, beside.Y);
        game.Wait(2);

        Assert.Equal("Lobby", game.Scene);
        Assert.False(game.CanTap("Leaderboards"));
        // One tap must open the drawer again, which shows that it was really closed and not just
        // out of sight.
        game.Tap("gooAchive");
        game.Tap("Leaderboards");
    }
}
