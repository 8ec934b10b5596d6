/*
 * Tests the reduction of HTML to plain blocks and the viewer that shows them. The viewer test
 * talks to a real listener on the loopback address: Load, a click or GoBack sends a request, Serve
 * answers it, and Arrive waits for the background work and steps the engine so that the page
 * appears. Each navigation within the site is therefore paired with one Serve.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tolvane.Platform.Devices;
using Tolvane.Platform.Pages;

namespace Tolvane.Platform.Tests.Pages;

public sealed class PageTests
{
    [Fact]
    public void A_page_becomes_plain_blocks_and_only_web_links_survive()
    {
        const string Html = """
            <h1>News &amp; notes</h1><script>alert(1)</script>
            <p>A <b>new</b>
               hero,<br>see <a href="hero?id=1">here</a> or <a href="file:///etc/passwd">there</a>.</p>
            <ul><li><p>One</p></li><li><a href="javascript:go()">Two</a></li></ul><hr>
            <p><a href="https://example.org/">Elsewhere</a></p>
            """;

        // Relative links resolve against the page's address, so "hero?id=1" lands under /web/. The
        // file and javascript links keep their text but get no Link block, and a paragraph that is
        // only a link leaves no paragraph behind.
        Assert.Equal(
        [
            new(PageBlockKind.Title, "News & notes"),
            new(PageBlockKind.Paragraph, "A new hero,\nsee here or there."),
            new(PageBlockKind.Link, "here", new Uri("http://localhost/web/hero?id=1")),
            new(PageBlockKind.ListItem, "One"),
            new(PageBlockKind.ListItem, "Two"),
            new(PageBlockKind.Rule, ""),
            new PageBlock(PageBlockKind.Link, "Elsewhere", new Uri("https://example.org/")),
        ], Page.Read(Html, new Uri("http://localhost/web/index")));
    }

    [Fact]
    public async Task The_viewer_follows_its_own_site_keeps_a_history_and_reads_no_file()
    {
        Engine.Reset();
        // Port 0 lets the system pick a free port, which LocalEndpoint gives once the listener has
        // started.
        using var site = new TcpListener(IPAddress.Loopback, 0);
        site.Start();
        var letters = new TextStyle(20);
        var viewer = Stage.Root.Add(new Canvas())
            .Add(new PageViewer(new PageStyle(letters, letters, letters, letters, Color.Black)));
        const string Index = "<a href=/next>Next</a><a href=https://example.org/>Away</a>";

        viewer.Load($"http://{site.LocalEndpoint}/index");
        await Serve(site, Index);
        // ToList takes a copy first, so the loop does not depend on a tree that a click may
        // change.
        viewer.GetAllInChildren<Button>().ToList().ForEach(link => link.Click());
        Assert.Equal("example.org", Assert.Single(Device.Current.Browser.Opened).Host);
        Assert.Equal("GET /next HTTP/1.1", await Serve(site, "Second"));
        Assert.Equal("Second", viewer.GetInChildren<Label>()!.Text);

        viewer.GoBack();
        // Going back fetches the page again, so a second request for it has to be served.
        Assert.Equal("GET /index HTTP/1.1", await Serve(site, Index));
        Assert.True(viewer is { CanGoBack: false, CanGoForward: true });

        viewer.Load("file:///etc/passwd");
        // There is no Serve here, because a file address must fail without any request. Loading it
        // also drops the forward history.
        await Arrive();
        Assert.Equal(viewer.FailureText, viewer.GetInChildren<Label>()!.Text);
        Assert.False(viewer.CanGoForward);
    }

    static async Task<string?> Serve(TcpListener site, string html)
    {
        using var visitor = await site.AcceptTcpClientAsync();
        string? request = await new StreamReader(visitor.GetStream()).ReadLineAsync();
        // Content-Length counts characters, so html must be plain ASCII, where one character is
        // one byte.
        await visitor.GetStream().WriteAsync(
            Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {html.Length}\r\n\r\n{html}"));
        await Arrive();
        return request;
    }

    static async Task Arrive()
    {
        await Background.WhenIdle();
        Engine.Step();
    }
}
