using Tolvane.Platform.Devices;

namespace Tolvane.Platform.Pages;

/// <summary>How a <see cref="PageViewer"/> letters its pages.</summary>
public sealed record PageStyle(TextStyle Title, TextStyle Heading, TextStyle Body, TextStyle Note, Color Accent);

/// <summary>Shows a web page as plain scrolling text. Links within its site open in place, and others in the browser.</summary>
public sealed class PageViewer : Node
{
    const int LargestPage = 1 << 20;
    const int MostBlocks = 500;
    const float Gap = 10, RuleHeight = 2;

    // A built-in page has no site of its own, so all of its links lead to the browser.
    static readonly Uri NoSite = new("about:blank");
    static readonly TimeSpan LongestLoad = TimeSpan.FromSeconds(30);

    readonly PageStyle style;
    readonly ScrollView view;
    readonly List<string> history = [];
    int place = -1;
    int latestLoad;

    public PageViewer(PageStyle style)
    {
        this.style = style;
        view = Add(new ScrollView(Flow.Column(Gap).Padded(new Insets(Left: Gap, Right: 2 * Gap))));
    }

    public event Action<string>? Started;
    public event Action<string>? Loaded;

    /// <summary>A page could not be loaded, for the reason given.</summary>
    public event Action<string>? Failed;

    /// <summary>Stands in place of a page that could not be loaded.</summary>
    public string FailureText { get; set; } = "This page could not be loaded.";

    /// <summary>The languages that the reader asks pages in, as an Accept-Language header has them; none when empty.</summary>
    public string Languages { get; set; } = "";

    public string? Address => history.ElementAtOrDefault(place);
    public bool CanGoBack => place > 0;
    public bool CanGoForward => place < history.Count - 1;

    protected override bool FillsByDefault => true;

    /// <summary>Shows an http or https address, or a page among the game's own resources.</summary>
    public void Load(string address)
    {
        if (address != Address)
        {
            history.RemoveRange(place + 1, history.Count - place - 1);
            history.Add(address);
            place++;
        }
        Visit(place);
    }

    public void GoBack()
    {
        if (CanGoBack)
            Visit(place - 1);
    }

    public void GoForward()
    {
        if (CanGoForward)
            Visit(place + 1);
    }

    static async Task<IReadOnlyList<PageBlock>> Fetch(string address, string languages)
    {
        if (!Browser.TryParse(address, out var uri))
            return Page.Read(Assets.Text(address) ?? throw new FileNotFoundException($"There is no page \"{address}\"."), NoSite);

        // The system's proxy could never reach a server on this machine.
        using var web = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback });
        (web.MaxResponseContentBufferSize, web.Timeout) = (LargestPage, LongestLoad);
        if (languages != "")
            web.DefaultRequestHeaders.TryAddWithoutValidation("Accept-Language", languages);
        using var answer = await web.GetAsync(uri);
        string html = await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
        return Page.Read(html, answer.RequestMessage?.RequestUri ?? uri);
    }

    void Visit(int newPlace)
    {
        place = newPlace;
        var (address, load, languages) = (history[place], ++latestLoad, Languages);
        Started?.Invoke(address);
        Background.Track(Task.Run(() => Fetch(address, languages)).ContinueWith(fetch => Dispatcher.Post(() =>
        {
            if (load == latestLoad && !IsDestroyed)
                Finish(address, fetch);
        })));
    }

    void Finish(string address, Task<IReadOnlyList<PageBlock>> fetch)
    {
        var blocks = fetch.IsCompletedSuccessfully ? fetch.Result : [new PageBlock(PageBlockKind.Note, FailureText)];
        view.Content.DestroyChildren();
        view.Content.Holding(blocks.Take(MostBlocks).Select(Build));
        view.Offset = 0;
        if (fetch.IsCompletedSuccessfully)
            Loaded?.Invoke(address);
        else
            Failed?.Invoke(fetch.Exception?.InnerException?.Message ?? "The server took too long.");
    }

    Node Build(PageBlock block) => block.Kind switch
    {
        PageBlockKind.Title => Words(style.Title, block.Text),
        PageBlockKind.Heading => Words(style.Heading, block.Text).Margined(new Insets(Top: Gap)),
        PageBlockKind.Note => Words(style.Note, block.Text),
        PageBlockKind.ListItem =>
            Flow.Row(Gap, new Label(style.Body, "•"), Words(style.Body, block.Text).Grow()).Aligned(Align.Start),
        PageBlockKind.Rule => new Box(style.Accent).High(RuleHeight),
        PageBlockKind.Link => new Button { Words(style.Body, $"» {block.Text}").Colored(style.Accent) }
            .At(Ui.Anchor.Left)
            .Set(link => link.OnClick(() => Follow(block.Target!))),
        _ => Words(style.Body, block.Text),
    };

    static Label Words(TextStyle style, string text) => new Label(style, text).AsLiteral().Wrapping();

    void Follow(Uri target)
    {
        if (Browser.TryParse(Address, out var here) && here.Authority == target.Authority)
            Load(target.AbsoluteUri);
        else
            Device.Browser.Open(target.AbsoluteUri);
    }
}
