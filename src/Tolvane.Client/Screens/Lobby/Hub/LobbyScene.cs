/*
 * Runs a visit to the lobby. OnCreated registers the red dots and prepares the doors; the first
 * frame sends the requests, fills the bars, wires the remaining buttons and starts the greeting
 * through BeginEntry. From then on OnFrame decides whether the town may be dragged, and a timer
 * keeps the arrows up to date. The doors leave by PassGate and ChangeScene, which lets one
 * departure through per visit.
 */
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Repository;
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
public sealed partial class LobbyScene : Component, ILobbyView, ILobby, IAsksBeforeQuitting
{
    const float ArrowSeconds = 0.2f, AttendanceThrottle = 0.2f;

    public TrackingCamera camera = null!;
    public TownDoor rumbleDoor = null!, sevenDaysDoor = null!;
    public SkeletalGraphicUtil rumbleAni = null!, sevenDaysAni = null!;
    public Node leftArrow = null!, rightArrow = null!, squadAnchor = null!, objGuide = null!;
    public Button moreBtn = null!, attendanceBtn = null!;

    [Inject] readonly GManager gManager = null!;
    [Inject] readonly ContentsManager contents = null!;
    [Inject] readonly LobbyPresenter presenter = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AssetService assetService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly ChatRepository chatRepository = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly UserRepository userRepository = null!;
    [Inject] readonly ContentGates gates = null!;
    [Inject] readonly SquadView squadView = null!;
    [Inject] readonly MoreGame moreGame = null!;
    [Inject] readonly ConfirmGameEnd confirmGameEnd = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;
    [Inject] readonly Container diContainer = null!;

    /// <summary>
    /// Set by the first ChangeScene(string) and not cleared again, so further taps on doors or
    /// shops do nothing while the next scene loads. The overload that takes an int doesn't consult
    /// it.
    /// </summary>
    bool isChangedScene;
    /// <summary>
    /// Only a wish: OnFrame combines it with IsCovered, so a change takes effect when OnFrame next
    /// runs. The tour and the name popup turn it off, CheckLobby turns it on.
    /// </summary>
    bool mayDrag = true;

    // The name popup is not on the stack, since the back key must not close it.
    bool IsCovered => gManager.popupDatas.Count > 0 || namePopup is { IsDestroyed: false };

    public void Initialize()
    {
        ObjectPool.SetInactive();
        commonUI.ClearSceneList();
        rumbleDoor.OnClick(OnClickRumble);
        sevenDaysDoor.OnClick(OnClickSevenDay);
        // The throttle spaces out the taps. FetchCalendar also ignores a call while an earlier
        // request is still running.
        attendanceBtn.OnClick(ShowAttendance, AttendanceThrottle);
        LockIfClosed(Enums.Scene.RumbleBattleMatch, rumbleDoor, rumbleAni);
        LockIfClosed(Enums.Scene.SevenDaysBattleMatch, sevenDaysDoor, sevenDaysAni);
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

    public void OnClickRumble() => PassGate(Enums.Scene.RumbleBattleMatch);

    public void OnClickSevenDay() => PassGate(Enums.Scene.SevenDaysBattleMatch);

    public void DragLobby(bool on) => mayDrag = on;

    /// <summary>Glides half a screen to the left (-1) or to the right (1).</summary>
    public void LookAlong(int side) => camera.Pan.Glide(new Vector2(side * camera.Sight.Width / 2, 0));

    public void AskToQuit()
    {
        // The question would come up behind the tour's pages.
        if (tour is not { IsDestroyed: false })
            confirmGameEnd.Node.Show();
    }

    public string GetLocalize(string key) => localizeService.GetLocalize(key);

    protected override void OnCreated()
    {
        RegisterRedDots();
        // Comes after the registration, so that the check finds the dots in place. LobbyGuide
        // reads them on its first frame.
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
        ShowSquad();
        camera.Pan.StartsOnUi = true;
        moreBtn.OnClick(moreGame.SetUi);
        SetUpAchievements();
        SetUpAccountRemoval();
        SetUpChat();
        // Starts the tour or goes straight to CheckLobby. After a tour, LobbyTuto calls
        // CheckLobby, so the guide appears either way.
        BeginEntry();

        // Called once directly, as the timer's first turn comes only after 0.2 seconds.
        ShowArrows();
        Every(ArrowSeconds, ShowArrows, Clock.Real);
        gManager.isLobbyShow = true;
    }

    protected override void OnFrame()
    {
        // A dialog lets go of the town when it closes, even if another popup is still open under it.
        camera.Pan.Enabled = mayDrag && !IsCovered;
        // Reads the value set just above, so Q does nothing under a popup, during the tour or
        // while a scene is being left.
        if (Keyboard.WentDown(Key.Q) && camera.Pan.Enabled && !gManager.IsLeavingScene)
            ShowAttendance();
    }

    void RegisterRedDots()
    {
        // Each kind is registered with the depths of its group. These eleven kinds include the
        // nine that LobbyGuide asks about.
        Register([depth1_1, depth2_1, depth3_1],
            RedDotContent.manufacture_evostone, RedDotContent.manufacture_badge, RedDotContent.manufacture_equip);
        Register([depth1_1, depth2_1], RedDotContent.get_commander, RedDotContent.get_tower);
        Register([depth1_1], RedDotContent.quest, RedDotContent.mail);
        Register([depth1_1, depth2_1],
            RedDotContent.summon_free_equip, RedDotContent.summon_free_hero,
            RedDotContent.friendGift, RedDotContent.friendRequest);

        void Register(RedDotDepth[] depths, params RedDotContent[] kinds)
        {
            foreach (var kind in kinds)
                contents.AddReddotData(new RedDotData(kind, depths));
        }
    }

    void SetUpChat()
    {
        if (!chatRepository.IsConnected())
            chatRepository.Connect();
    }

    void ShowTopBar()
    {
        commonUI.DisplayWealth(Enums.WealthUI.Gold | Enums.WealthUI.Jewel | Enums.WealthUI.Garnet | Enums.WealthUI.Opal);
        commonUI.DisplayButton(commonUI.GetButtonState(Enums.ButtonUI.User | Enums.ButtonUI.Mail | Enums.ButtonUI.Friend));
        commonUI.RenderUserData();
    }

    /// <summary>
    /// An arrow shows only while there is town left on its side. Where the whole width is in sight,
    /// both bounds are reached and both arrows vanish.
    /// </summary>
    void ShowArrows() => (leftArrow.Shown, rightArrow.Shown) = (!camera.IsAtLeftBound, !camera.IsAtRightBound);

    void ShowSquad()
    {
        // Parent and team are set first, so that the squad is rendered for the right team in its
        // place.
        squadView.SetParent(squadAnchor, TownLayout.SquadPlaces);
        squadView.SetTeamType(Enums.TeamType.scenario_1);
        squadView.RenderSquad();
    }

    /// <summary>
    /// Changes only the look, once per visit. The door keeps its click action, and PassGate asks
    /// the gates anew at each tap.
    /// </summary>
    void LockIfClosed(Enums.Scene scene, TownDoor door, SkeletalGraphicUtil animation)
    {
        if (gates.IsOpen(scene))
            return;
        animation.SetEmptyAnimation();
        door.Lock(assetService.GetGrayMaterial());
    }

    /// <summary>
    /// A refused tap never reaches ChangeScene, so it doesn't use up the visit's one departure and
    /// the other doors still work.
    /// </summary>
    void PassGate(Enums.Scene scene)
    {
        if (gates.Admit(scene))
            ChangeScene(scene.ToString());
    }
}
