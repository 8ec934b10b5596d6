using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

// The drawer that leads to the games service's screens.
public sealed partial class LobbyScene
{
    public Button gooAchive = null!;
    public Tween gooTp = null!;

    // Lies over the town while the drawer is open: a tap beside the drawer closes it instead of opening a door behind it.
    public Button drawerOutside = null!;

    bool isShowAchieve;

    public void ClickAchieve()
    {
        isShowAchieve = !isShowAchieve;
        drawerOutside.Shown = isShowAchieve;
        if (isShowAchieve)
        {
            gooTp.Node.Show();
            gooTp.PlayForward();
        }
        else
        {
            gooTp.PlayReverse();
        }
    }

    /// <summary>The drawer closes behind the screen that it opens, so that it is not left drawn under that screen.</summary>
    public void FromDrawer(Action show)
    {
        if (isShowAchieve)
            ClickAchieve();
        show();
    }

    public static void ShowAchievementUI() => ShowSignedIn(GamesScreen.Achievements);

    public static void ShowLeaderboardUI() => ShowSignedIn(GamesScreen.Leaderboards);

    static void ShowSignedIn(GamesScreen screen)
    {
        var service = Device.GamesService;
        if (service.IsSignedIn)
        {
            service.Show(screen);
            return;
        }

        service.SignIn(succeeded =>
        {
            if (succeeded)
                service.Show(screen);
        });
    }

    void SetUpAchievements()
    {
        gooAchive.Shown = GameConfig.GetApiServer() != Enums.ApiServer.obt;
        gooAchive.OnClick(ClickAchieve);
        gooTp.ReverseFinished += gooTp.Node.Hide;
        drawerOutside.OnClick(ClickAchieve);
    }
}
