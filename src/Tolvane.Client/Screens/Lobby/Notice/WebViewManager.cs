using Tolvane.Manager;
using Tolvane.Platform.Devices;
using Tolvane.Platform.Pages;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The server's page of news, shown over the lobby.</summary>
public sealed class WebViewManager : Component
{
    /// <summary>The setting that holds the time until which the page doesn't open by itself.</summary>
    public const string SilencedUntilKey = "NotNoti";

    const string UnavailableKey = "notice_unavailable:description";

    public Node objCanvas = null!;
    public Button objBack = null!, objForward = null!;
    public Toggle togNotNoti = null!;
    public PageViewer webView = null!;

    [Inject] readonly LobbyScene scene = null!;

    public string Url { get; private set; } = "";

    public bool isVisible() => objCanvas.Shown;

    public void ShowNotice() => Show($"{VersionConfig.ServerAddress}/web/notice/index");

    /// <summary>
    /// Shows an http or https address, or an ".html" page among the game's own resources. Nothing else is read.
    /// </summary>
    public void Show(string url)
    {
        bool isOnTheWeb = Browser.TryParse(url, out _);
        if (!isOnTheWeb && !url.EndsWith(".html", StringComparison.Ordinal))
        {
            Log.Warning($"\"{url}\" is not a page.");
            return;
        }

        Url = isOnTheWeb ? url.Replace(" ", "%20") : url;
        // The server writes its news in the language that the page asks for, as it does the game's texts.
        webView.Languages = GameConfig.LangCode;
        webView.FailureText = scene.GetLocalize(UnavailableKey);
        objCanvas.Show();
        webView.Load(Url);
    }

    public void Close()
    {
        if (togNotNoti.IsOn)
            Device.Settings.SetString(SilencedUntilKey, scene.endOfDay());
        else
            Device.Settings.DeleteKey(SilencedUntilKey);
        Device.Settings.Save();

        GManager.instance.DismissPopup(objCanvas);
        scene.AttendancedCheck();
    }

    public void GoBack() => webView.GoBack();

    public void GoForward() => webView.GoForward();

    protected override void OnCreated()
    {
        objBack.OnClick(GoBack);
        objForward.OnClick(GoForward);
        webView.Started += address =>
        {
            Log.Diagnostic($"CallOnStarted[{address}]");
            (objBack.Shown, objForward.Shown) = (webView.CanGoBack, webView.CanGoForward);
        };
        webView.Loaded += address => Log.Diagnostic($"CallOnLoaded[{address}]");
        webView.Failed += reason => Log.Diagnostic($"CallOnError[{reason}]");
    }
}

/// <summary>Sits on the notice canvas, and makes one press of the back key close the page and nothing else.</summary>
public sealed class WebViewAOSManager(WebViewManager page) : Component
{
    protected override void OnEnabled() => GManager.instance.OnOpenPopup(Node, action: page.Close, isActionClose: true);
}
