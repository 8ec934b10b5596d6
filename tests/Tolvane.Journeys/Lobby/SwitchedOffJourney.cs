/*
 * Reaches these features by setting their data objects by hand and calling their code, with taps
 * only where a button exists. The wheel runs through LobbyScene, prizes and promotions are
 * instantiated from their paths, and the feed of games is read from MoreGame.dto. Cache plants
 * pictures under their addresses, which decides whether a promotion or a feed counts as complete.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane.Journeys;

/// <summary>
/// The roulette and the promotions, which nothing in the game opens, and the feed of games that none is shipped for.
/// </summary>
public sealed class SwitchedOffJourney : Journey
{
    const string Pictures = "https://maker.example/";

    [Fact]
    public void The_wheel_opens_only_while_a_spin_is_left()
    {
        Open("Lobby");
        var lobby = game.Get<LobbyScene>();
        lobby.ClickRouletteShow();
        Assert.False(lobby.objPopupRoul.Shown || lobby.objRoulette.Shown);

        // Two spins used of three leave one, so the wheel opens. Raising count to 3 further down
        // leaves none, and then both the popup and its button must go.
        lobby.responses =
            new RouletteInfoDTO { count = 2, restricted = 3, products = [new RouletteDTO { uid = CODE.GOLD, amount = 1500 }] };
        lobby.ClickRouletteShow();
        game.Tap("Spin!");
        Assert.Equal("Gold\n<color=#dc5300>1500</color>", lobby.rouletteManager.txt_Items[0].Text);
        Assert.True(lobby.rouletteManager.trRoulette.IsPlaying && !game.Sees("Rowan"));

        game.Back();
        game.Tap("objRoulette");
        lobby.responses.count = 3;
        lobby.rouletteManager.ShowRouletteResult();
        Assert.False(lobby.objPopupRoul.Shown || lobby.objRoulette.Shown);
        // This tap gets through only if nothing of the wheel still covers the lobby.
        game.Tap("settingBtn");
    }

    [Fact]
    public void The_prize_is_the_most_notable_thing_won()
    {
        Open("Lobby");
        var reward = new RewardDTO { wealths = [new WalletDTO { seedUid = CODE.GOLD, amount = 12_500 }] };
        ShowPrize();
        Assert.True(game.Sees("12,500") && game.Sees("Gold"));
        game.Back();
        game.TapAt(100, 200);
        Assert.Empty(GManager.instance.popupDatas);

        // The gold stays in the reward, so this shows that a hero takes precedence over an amount.
        reward.heroes.Add(game.User.user.inventory.heroes[0]);
        ShowPrize();
        Assert.True(game.Get<PopupHeroInfo>().Node.IsActive);

        void ShowPrize()
        {
            Stage.Container.Instantiate<Popup_RouletteResult>(Popup_RouletteResult.Path).DataSet(reward);
            game.Tap("Popup_RouletteResult/box");
        }
    }

    [Fact]
    public void Promotions_wait_for_their_pictures_and_open_nothing_but_application_ids()
    {
        Open("Lobby");
        MakerConfig.GamePage = "https://store.example/?id=";
        int completed = 0;
        var promotion = Stage.Container.Instantiate<CrossPromotion>(CrossPromotion.Path);
        promotion.CompliteAction(() => completed++);
        CrossPromotion.dto = new CrossPromotionDTO
        {
            notilist = [new() { id = "game.one", url = Pictures + "one" }, new() { id = "two&x=y", url = Pictures + "two" }],
        };
        // Two promotions are listed but notilistcnt has not been set, so the routine has nothing
        // to show and completes at once.
        Routine.Start(promotion.PromotionBegin());
        Assert.Equal(1, completed);

        CrossPromotion.dto.notilistcnt = 2;
        Cache("one");
        // A stored text that cannot be decoded must count as a missing picture. One good picture
        // of two keeps the popup closed.
        Device.Settings.SetString(Pictures + "two", "not Base64!");
        Routine.Start(promotion.PromotionBegin());
        game.Wait(1);
        Assert.False(promotion.popup.Shown);

        // The routine is not started again: the one already waiting must notice the picture and
        // open the popup.
        Cache("two");
        game.Tap("freeDown");
        game.Tap("freeDown");
        // Completion was called once for the run without promotions and once after both were
        // tapped. The second id contains an ampersand and opens no page, so Single finds game.one
        // alone.
        Assert.Equal((2, "?id=game.one"), (completed, game.Device.Browser.Opened.Single().Query));
        Assert.Empty(GManager.instance.popupDatas);
    }

    [Fact]
    public void More_games_shows_a_whole_feed_or_the_makers_page_and_never_this_game()
    {
        Open("Lobby");
        MakerConfig.OwnApplications = "own";
        var panel = game.Get<MoreGame>().Node;

        // With no maker's page to open, the panel itself says that there is nothing to show.
        game.Tap("More");
        Assert.True(game.Sees("no other games"));
        game.Back();

        MakerConfig.DeveloperPage = "https://store.example/maker";
        game.Tap("More");
        Assert.Equal(("/maker", false), (game.Device.Browser.Opened.Single().AbsolutePath, panel.Shown));
        Assert.Empty(GManager.instance.popupDatas);

        string[] games = ["own", "installed"];
        MoreGame.dto =
            new MoreGameDTO { PACKAGE = [.. games.Select(id => new MorePackage { AOS_PACKAGE = id, IMG_URL = Pictures + id })] };
        game.Device.Info.Installed.Add("installed");
        Cache("own");
        game.Tap("More");
        // One picture of the two is still missing, so the feed is not whole and the maker's page
        // opens a second time in place of the panel.
        Assert.Equal((2, false), (game.Device.Browser.Opened.Count, panel.Shown));

        Cache("installed");
        game.Tap("More");
        // Of the two games in the feed, own is left out as this game, and the other is marked as
        // already installed.
        Assert.True(Assert.Single(game.Get<MoreGame>().games, cell => cell.Button.IsActive).GotIt.Shown);
    }

    /// <summary>
    /// Stores an existing icon under the picture's address, so that a lookup of that address finds
    /// something that decodes.
    /// </summary>
    static void Cache(string name) => PrefsBinary.TextureToPrefs(Pictures + name, Sprites.Find("Sprite/Icon/Ui/gift")!);
}
