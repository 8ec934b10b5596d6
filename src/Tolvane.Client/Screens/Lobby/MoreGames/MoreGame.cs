using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>The icons of the maker's other games, each leading to its page in the store.</summary>
public sealed class MoreGame : Component
{
    public const string Path = "Prefab/Common/Popup_MoreGame";
    public const int viewCount = 12;

    const float InstalledAlpha = 0.7f, IconCut = 162;

    public Button start = null!, close = null!, moregames = null!;
    public Node emptyNote = null!;
    public Cell[] games = [];

    List<MorePackage> morePackages = [];

    /// <summary>The feed, once the start-up scene has fetched it.</summary>
    public static MoreGameDTO? dto { get; set; }

    public static bool IsDownloadComplit() =>
        dto?.PACKAGE.TrueForAll(package => PromotionFeeds.IsCached(package.IMG_URL)) == true;

    public static bool ExistApplication(string packageName) => Device.Info.IsInstalled(packageName);

    public static void OnClickMoreGame() => Device.Browser.Open(MakerConfig.DeveloperPage);

    /// <summary>
    /// Opens the panel; or, without the feed or while some icon of it is missing, the maker's page in its place. Where no
    /// such page is configured the panel opens all the same, and says that there is nothing to show.
    /// </summary>
    public void SetUi()
    {
        if (!IsDownloadComplit() && MakerConfig.DeveloperPage.Length > 0)
            OnClickMoreGame();
        else
            GManager.instance.OnOpenPopup(Node);
    }

    public void OnClickIcon(int index) => PromotionFeeds.OpenStorePage(morePackages[index].AOS_PACKAGE);

    protected override void OnCreated()
    {
        start.OnClick(Close);
        close.OnClick(Close);
        moregames.OnClick(OnClickMoreGame);
        foreach (var (index, cell) in games.Index())
            cell.Button.OnClick(() => OnClickIcon(index));
    }

    protected override void OnEnabled()
    {
        string[] own = MakerConfig.OwnApplications.Split(' ');
        // A partial list is never shown: without every icon the panel stands empty.
        morePackages = IsDownloadComplit() ? dto!.PACKAGE.FindAll(package => !own.Contains(package.AOS_PACKAGE)) : [];
        Util.ShuffleList(morePackages);

        emptyNote.Shown = morePackages.Count == 0;
        moregames.Shown = MakerConfig.DeveloperPage.Length > 0;
        foreach (var (index, cell) in games.Index())
            Show(cell, morePackages.ElementAtOrDefault(index));
    }

    static void Show(Cell cell, MorePackage? package)
    {
        cell.Button.Shown = package is not null;
        if (package is null)
            return;
        cell.Icon.Sprite = PromotionFeeds.Picture(package.IMG_URL, IconCut, IconCut);
        cell.GotIt.Shown = ExistApplication(package.AOS_PACKAGE);
        cell.Icon.Color = Color.White.WithAlpha(cell.GotIt.Shown ? InstalledAlpha : 1);
    }

    void Close() => GManager.instance.DismissPopup(Node);

    [ResetsWithGame]
    static void Reset() => dto = null;

    /// <summary>One game's place in the grid, with the tick that says it is installed.</summary>
    public sealed record Cell(Button Button, Image Icon, Node GotIt);
}
