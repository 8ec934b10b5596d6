/*
 * Pictures the lobby, its menus and popups, and also the world map and the daily quests. Exhibits
 * made by InScene find the scene already open, while those made by SignedIn change the player or
 * the settings first and then open the scene themselves. InLobby and Taps serve the second kind:
 * they set the locale, open the lobby and tap a path through its menus. A few popups are fed
 * directly, through a repository's answer or made-up data.
 */
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane.Workbench;

sealed class LobbyGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.InScene("Lobby.West", game => game.Drag(100, 620, 1100, 620)),
        Exhibit.InScene("Lobby.East", game => game.Drag(1100, 600, 100, 600), SampleAccount.Rich),
        Exhibit.InScene("Lobby.Name", account: SampleAccount.New),
        Exhibit.SignedIn("Lobby.Tour", game =>
        {
            // Cleared before the lobby opens, which is why this exhibit begins signed in on an
            // empty stage and not in the scene.
            game.User.isTuto02 = false;
            game.Open("Lobby");
            game.UntilSees("Your heroes rest here. Visit them to raise their levels and hand out equipment.");
        }),
        Exhibit.InScene("Lobby.Notice", game => game.Get<WebViewManager>().ShowNotice()),
        Exhibit.SignedIn("Lobby.Attendance", game => Taps(game, "attendanceBtn"),
            arrange: player => player.State<AttendanceCard>().days = 9),
        InLobby("Drawer", "gooAchive"),
        Exhibit.InScene("Lobby.Feats", game => Array.ForEach(["gooAchive", "Achievements"], tap => game.Tap(tap))),
        Exhibit.InScene("Lobby.Leaderboards", _ => LobbyScene.ShowLeaderboardUI()),
        InLobby("More", "moreBtn"),
        InLobby("Settings", "settingBtn"),
        InLobby("Language", "settingBtn", "Language"),
        InLobby("Korean", "settingBtn", "Language", "한국어"),
        InLobby("Terms", "settingBtn", "Language", "한국어", "Terms"),
        InLobby("Coupon", "settingBtn", "Coupon"),
        InLobby("Privacy", "settingBtn", "Privacy"),
        InLobby("Removal", "settingBtn", "Privacy", "Decline", "Confirm_Btn"),
        Exhibit.InScene("Lobby.Roulette", game =>
        {
            // ClickRouletteShow takes no argument, so the callback first stores the server's
            // answer in the scene, and ThenShow is left to open the wheel.
            var lobby = game.Get<LobbyScene>();
            Routine.Start(game.Get<UserRepository>().GetRoulette(wheel => lobby.responses = wheel)
                .ThenShow(_ => lobby.ClickRouletteShow()));
        }),
        Exhibit.InScene("Lobby.RouletteResult", game => Routine.Start(game.Get<UserRepository>().PostRoulette(spun =>
            Stage.Container.Instantiate<Popup_RouletteResult>(Popup_RouletteResult.Path).DataSet(spun.rewards)))),
        // There is no other game of ours to promote, so the feed is a sample: an invented game, and a picture of our own
        // that stands where the downloaded one would.
        Exhibit.InScene("Lobby.Promotion", game =>
        {
            // The same address names the stored picture and the promotion's url, and the picture
            // is stored before the popup is built.
            const string Address = "https://promotions.example/picture";
            PrefsBinary.TextureToPrefs(Address, Sprite.FromSvg(Address, Sample("promotion.svg")));
            CrossPromotion.dto = new CrossPromotionDTO { notilistcnt = 1, notilist = [new PromotionData { url = Address }] };
            Stage.Container.Instantiate<CrossPromotion>(CrossPromotion.Path).UIRender();
        }),
        Exhibit.InScene("Worldmap.Overview", game => game.Tap("simpleMapBtn")),
        Exhibit.InScene("Worldmap.First", account: SampleAccount.New),
        Exhibit.InScene("Worldmap.Hard", game => game.Tap("Hard")),
        Exhibit.InScene("Worldmap.Hell", game => game.Tap("Hell"), SampleAccount.Rich),
        Exhibit.SignedIn("QuestScene.Daily", game =>
        {
            // SignedIn doesn't open the scene in an exhibit's name, so the steps must.
            game.Open("QuestScene");
            foreach (string step in (string[])["Daily", "Claim", "Confirm_Btn"])
                game.Tap(step);
            game.Scroll(800, 400, -1);
        }, arrange: player =>
        {
            // Counted before the sign-in, so that the daily list opens with progress in it and has
            // something to claim.
            player.Quests.Count(Enums.QuestTarget.skill_hero);
            player.Quests.Count(Enums.QuestTarget.scenario, times: 4);
        }),
    ];

    static string Sample(string file)
    {
        // A name that isn't embedded gives a null stream, which StreamReader refuses with an
        // exception, so the exhibit fails instead of showing an empty picture.
        using var stream = typeof(LobbyGallery).Assembly.GetManifestResourceStream($"Samples/{file}")!;
        return new StreamReader(stream).ReadToEnd();
    }

    static Exhibit InLobby(string name, params string[] taps) => Exhibit.SignedIn($"Lobby.{name}", game => Taps(game, taps));

    static void Taps(GameDriver game, params string[] taps)
    {
        // Set before the lobby opens, so that the scene is built with this locale and not switched
        // to it afterwards.
        GManager.instance.stLocale = "DE";
        game.Open("Lobby");
        foreach (string tap in taps)
            game.Tap(tap);
    }
}
