/*
 * Checks the two promotion feeds that come from an outside host, and that their entries cannot
 * overwrite the game's stored settings. Serve puts a ContentHost in front of the current
 * Web.Handler: it answers outside requests from memory, notes their paths in fetched, and passes
 * loopback requests on to the local server. The tests then compare fetched, in order, with the
 * requests they expect.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using SkiaSharp;
using Tolvane.LocalServer;
using Tolvane.Manager;
using Tolvane.Scene.Lobby;
using Tolvane.Utils;

namespace Tolvane.Journeys;

public sealed class MoreGamesFeedJourney : Journey
{
    const string Host = "https://maker.example", Feed = "/new_morelist/hard/morelist.json";

    // The second entry's address is the key under which the kind of sign-in is stored.
    const string TwoGames = $$"""
        {"RATE":0.5,"PACKAGE":[{"AOS_PACKAGE":"game.one","IMG_URL":"{{Host}}/one"},{"AOS_PACKAGE":"evil","IMG_URL":"UserLogin"}]}
        """;

    readonly ConcurrentQueue<string> fetched = [];

    bool PanelIsOpen => game.Get<MoreGame>().Node.Shown;

    [Fact]
    public void An_icon_is_fetched_once_and_the_panel_opens_from_the_second_whole_start()
    {
        Launch(SampleAccount.Mid);
        ReachTitle(TwoGames, iconSize: 64);
        Assert.False(PanelIsOpen);

        // Whether the first start already counted depends on whether its icon beat the master data.
        _ = GameConfig.FirstTime;
        game.Restart();
        ReachTitle(TwoGames, iconSize: 64);

        // The feed is read at both starts but the icon only at the first. ".png" is added to the
        // entry's address, and the entry with "UserLogin" causes no request.
        Assert.Equal([Feed, "/one.png", Feed], fetched);
        MakerConfig.GamePage = "https://store.example/?id=";
        game.Tap(Assert.Single(game.Get<MoreGame>().games, cell => cell.Button.IsActive).Button);
        Assert.Equal("?id=game.one", game.Device.Browser.Opened.Single().Query);
        // Had the second entry's picture been stored under its address, this value would have been
        // overwritten.
        Assert.Equal("guest", StoredSignIn.Kind);
    }

    /// <summary>
    /// The second row uses the good feed, so the icon's 1025 pixels a side are the only reason to
    /// pass it over.
    /// </summary>
    [Theory]
    [InlineData("<html>", 64)]
    [InlineData(TwoGames, 1025)]
    public void A_broken_feed_or_an_outsized_icon_is_passed_over(string feed, int iconSize)
    {
        Launch(SampleAccount.Mid);
        // Read for its effect on the count of starts, so that a closed panel is due to the feed
        // and not to this being a first start.
        _ = GameConfig.FirstTime;

        ReachTitle(feed, iconSize);

        Assert.Contains(Feed, fetched);
        Assert.False(PanelIsOpen || game.Device.Settings.HasKey($"{Host}/one"));
        Assert.True(game.CanTap("guest"));
    }

    [Fact]
    public void The_promotions_feed_brings_its_pictures_and_plants_no_setting()
    {
        Open("Lobby");
        Serve($$"""{"notilistcnt":2,"notilist":[{"id":"one","url":"{{Host}}/one"},{"id":"evil","url":"UserLogin"},null]}""", 64);

        Routine.Start(PromotionFeeds.CrossPromotionResourcesDownload());
        // The download runs as a routine, so fetched is complete only once the picture is cached.
        // Of the three entries, the null and the one with the bad address are left out of the
        // list.
        game.Until(() => PromotionFeeds.IsCached($"{Host}/one"));

        Assert.Equal(["/CorvaExtNotify/ExtNotify.aspx", "/one.png"], fetched);
        Assert.Equal("one", Assert.Single(CrossPromotion.dto!.notilist).id);
    }

    void ReachTitle(string feed, int iconSize)
    {
        Serve(feed, iconSize);
        game.Until("Splash");
    }

    /// <summary>
    /// Can be called again after a restart: the newest ContentHost answers outside requests itself,
    /// so a path is noted once even if an older one lies beneath it.
    /// </summary>
    void Serve(string feed, int iconSize)
    {
        using var icon = new SKBitmap(iconSize, iconSize);
        icon.Erase(SKColors.Teal);
        using var png = icon.Encode(SKEncodedImageFormat.Png, quality: 100);

        MakerConfig.ContentHost = Host;
        Web.Handler = new ContentHost(Encoding.UTF8.GetBytes(feed), png.ToArray(), fetched) { InnerHandler = Web.Handler };
    }

    sealed class ContentHost(byte[] feed, byte[] icon, ConcurrentQueue<string> fetched) : DelegatingHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri!.IsLoopback)
                return base.SendAsync(request, cancellationToken);

            string path = request.RequestUri.AbsolutePath;
            // A request that carries any header is noted under a different text, so the
            // comparisons with plain paths also prove that the game's headers stay away from the
            // outside host.
            fetched.Enqueue(request.Headers.Any() ? $"{path} with the game's headers" : path);
            var body = new ByteArrayContent(path.EndsWith(".png", StringComparison.Ordinal) ? icon : feed);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = body });
        }
    }
}
