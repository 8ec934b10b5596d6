using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;
using static Tolvane.RedDotDepth;

namespace Tolvane.Scene.Lobby;

/// <summary>The lobby's view.</summary>
public interface ILobbyView
{
    void Initialize();
}

/// <summary>The town between all other screens, and the bottom of the way back.</summary>
public sealed partial class LobbyScene : Component, ILobbyView
{
    const long RumbleGate = 10301, SevenDaysGate = 10107;
    const float ArrowSeconds = 0.2f, RefusalSeconds = 1.5f;

    public TrackingCamera camera = null!;
    public TownDoor rumbleDoor = null!, sevenDaysDoor = null!;
    public SkeletalGraphicUtil rumbleAni = null!, sevenDaysAni = null!;
    public Node leftArrow = null!, rightArrow = null!, squadAnchor = null!, objGuide = null!;

    [Inject] readonly GManager gManager = null!;
    [Inject] readonly ContentsManager contents = null!;
    [Inject] readonly LobbyPresenter presenter = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;

    bool isChangedScene;

    public void Initialize()
    {
        ObjectPool.SetInactive();
        commonUI.ClearSceneList();
        rumbleDoor.OnClick(OnClickRumble);
        sevenDaysDoor.OnClick(OnClickSevenDay);
        LockUntil(RumbleGate, rumbleDoor, rumbleAni);
        LockUntil(SevenDaysGate, sevenDaysDoor, sevenDaysAni);
    }

    public void ChangeScene(int scene) => gManager.LoadSceneAsync((Enums.Scene)scene);

    /// <summary>Only the first call of a visit counts.</summary>
    public void ChangeScene(string scene)
    {
        if (isChangedScene)
            return;
        isChangedScene = true;
        gManager.LoadSceneAsync(scene);
    }

    public void OnClickShop(string shopName) => ChangeScene(shopName);

    public void OnClickRumble() => PassGate(RumbleGate, Enums.Scene.RumbleBattleMatch);

    public void OnClickSevenDay() => PassGate(SevenDaysGate, Enums.Scene.SevenDaysBattleMatch);

    public void DragLobby(bool on) => camera.Pan.Enabled = on;

    public string GetLocalize(string key) => localizeService.GetLocalize(key);

    protected override void OnCreated()
    {
        RegisterRedDots();
        contents.RedotCheck();
        Initialize();
    }

    protected override void OnFirstFrame()
    {
        presenter.Request_News();
        presenter.Request_CustomOrder();
        userService.UserDataUpdate();
        audioPlayer.PlayBgmSound("(bgm)lobby");
        ShowTopBar();
        camera.Pan.StartsOnUi = true;
        objGuide.Show();

        ShowArrows();
        Every(ArrowSeconds, ShowArrows, Clock.Real);
        gManager.isLobbyShow = true;
    }

    void RegisterRedDots()
    {
        Register([depth1_1, depth2_1, depth3_1],
            RedDotContent.manufacture_evostone, RedDotContent.manufacture_badge, RedDotContent.manufacture_equip);
        Register([depth1_1, depth2_1], RedDotContent.get_commander, RedDotContent.get_tower);
        Register([depth1_1], RedDotContent.quest, RedDotContent.mail);
        Register([depth1_1, depth2_1],
            RedDotContent.summon_free_equip, RedDotContent.summon_free_hero, RedDotContent.friendGift, RedDotContent.friendRequest);

        void Register(RedDotDepth[] depths, params RedDotContent[] kinds)
        {
            foreach (var kind in kinds)
                contents.AddReddotData(new RedDotData(kind, depths));
        }
    }

    void ShowTopBar()
    {
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Garnet | Enums.WealthUI.Opal);
        commonUI.DisplayButton(commonUI.GetButtonState(Enums.ButtonUI.User | Enums.ButtonUI.Mail | Enums.ButtonUI.Friend));
        commonUI.RenderUserData();
    }

    void ShowArrows() => (leftArrow.Shown, rightArrow.Shown) = (!camera.IsAtLeftBound, !camera.IsAtRightBound);

    void LockUntil(long gate, TownDoor door, SkeletalGraphicUtil animation)
    {
        if (userService.IsCleared(gate))
            return;
        animation.SetEmptyAnimation();
        door.Lock(assetService.GetGrayMaterial());
    }

    void PassGate(long gate, Enums.Scene scene)
    {
        if (userService.IsCleared(gate))
        {
            ChangeScene(scene.ToString());
            return;
        }

        string text = LocalizeService.Format(GetLocalize("reject_locked_contents:description"), StageId.Area(gate), StageId.Stage(gate));
        gManager.ShowPopupMessage(text, RefusalSeconds, isClose: true);
    }
}
