/*
 * Wires the world map's buttons and toggles to a presenter that holds the shown area, difficulty
 * and mode, and draws what that state says. The area buttons, the arrows and the difficulty
 * toggles all lead to SetArea, which checks the number, stores it and redraws. The first frame
 * collects the areas, has the presenter read the player's progress and only then follows the
 * toggles, since each of these steps uses the one before.
 */
using R3;
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.WorldMap;

/// <summary>The world map's view. Its presenter asks nothing of it.</summary>
public interface IWorldMapView;

/// <summary>The campaign as painted areas, on which the player picks a stage. It sends no request.</summary>
public sealed class WorldMapScene : Component, IWorldMapView
{
    public const int Left = 0, Right = 1;

    public Node goWorld = null!, goWorldSimple = null!;
    public Button LobbyBtn = null!, simpleMapBtn = null!, leftBtn = null!, rightBtn = null!;
    public Label MapTitle_txt = null!;

    /// <summary>Normal, Hard and Hell, and the lock marks of the last two.</summary>
    public Toggle[] Level = [];

    /// <summary>
    /// Shifted by one against Level, as Normal has no lock: goLock[0] belongs to Level[1] and
    /// goLock[1] to Level[2].
    /// </summary>
    public Node[] goLock = [];

    /// <summary>A button for each area, and the frame that it wears while that is shown.</summary>
    public Button[] btn = [];

    /// <summary>
    /// Paired with AreaList by position, so frames and areas must stand in the same order.
    /// </summary>
    public Node[] focus = [];

    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly WorldMapPresenter presenter = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly UserService userService = null!;

    /// <summary>
    /// Empty until the first frame. Areas are numbered from 1, so area 3 is AreaList[2].
    /// </summary>
    List<WorldMapArea> AreaList = [];

    public WorldMapPresenter GetPresenter() => presenter;

    public void SetScenarioID(long uid) => BlackBoard.ScenarioID = uid;

    /// <summary>
    /// A number outside the list is logged and changes nothing. Otherwise CurArea is stored first,
    /// because the title is made from it, and the simple map gives way to the painted one.
    /// </summary>
    public void SetArea(int num)
    {
        if (num < 1 || num > AreaList.Count)
        {
            Log.Diagnostic($"There is no area {num}.");
            return;
        }

        presenter.CurArea = num;
        foreach (var (area, frame) in AreaList.Zip(focus))
            area.Node.Shown = frame.Shown = area.AreaNum == num;
        AreaList[num - 1].SetAreaData();
        MapTitle_txt.Text = presenter.GetTitleName();
        SetWorldMapMode(WorldMapState.All);
    }

    /// <summary>
    /// The area comes from the button's place in btn: btn[2] stands for area 3. A button that is
    /// not in btn gives 0, which SetArea turns down. Pressing the area already shown does nothing.
    /// </summary>
    public void CircleButton(Button pressed)
    {
        int area = Array.IndexOf(btn, pressed) + 1;
        Log.Diagnostic($"Stage go to {area}");
        if (area != presenter.CurArea)
            SetArea(area);
    }

    /// <summary>Goes to the next area for <see cref="Right"/> and otherwise to the one before, round and round.</summary>
    public void Arrow(int right)
    {
        int area = presenter.CurArea;
        if (right == Right)
            SetArea(area >= AreaList.Count ? 1 : area + 1);
        else
            SetArea(area <= 1 ? AreaList.Count : area - 1);
    }

    /// <summary>
    /// Back closes the simple map first, and leaves for the lobby only from the painted one.
    /// </summary>
    public void BackButtonEvent()
    {
        if (presenter.MapState == WorldMapState.Simple)
            SetWorldMapMode(WorldMapState.All);
        else
            GoToLobby();
    }

    public void SetWorldMapMode(WorldMapState state)
    {
        presenter.MapState = state;
        (goWorld.Shown, goWorldSimple.Shown) = (state != WorldMapState.Simple, state == WorldMapState.Simple);
    }

    /// <summary>
    /// Redraws whatever area CurArea names, so a caller that wants another area must have turned
    /// the presenter to it before.
    /// </summary>
    public void RefrashAreaData(Enums.BattlesDifficulty diffculty)
    {
        presenter.CurDiffculty = diffculty;
        SetArea(presenter.CurArea);
    }

    /// <summary>Shows a difficulty whenever its toggle goes on, and at once if it is on.</summary>
    public void DiffcultyToggle(Toggle toggle, Enums.BattlesDifficulty diffculty) =>
        toggle.Values.Where(isOn => isOn).Subscribe(_ =>
        {
            // The presenter picks the area of the player's next stage in this difficulty, and the
            // redraw then shows it. In the other order the old area would be drawn.
            presenter.SetScenarioLevel(diffculty);
            RefrashAreaData(diffculty);
        }).AddTo(this);

    protected override void OnFirstFrame()
    {
        audioPlayer.PlayBgmSound("(bgm)worldmap");
        commonUI.DisplayButton(Enums.ButtonUI.Back, localizeService.GetLocalize("worldmap:name"), BackButtonEvent);
        commonUI.HideWeaalth();

        AreaList = [.. goWorld.GetAllInChildren<WorldMapArea>()];
        AreaList.ForEach(area => area.InitArea());
        WireButtons();

        // SetScenarioLevel reads the progress that this call stores, so it has to come before the
        // toggles are followed.
        presenter.GetGuidScenarioUid();
        // Difficulties count from 1 and toggles from 0, so Normal is Level[0]. The toggle goes on
        // before anything listens to it, and its subscription below then draws the first map.
        Level[(int)presenter.CurDiffculty - 1].IsOn = true;
        foreach (var (index, toggle) in Level.Index())
            DiffcultyToggle(toggle, (Enums.BattlesDifficulty)(index + 1));

        LockUntilOpen(CampaignFront.FirstHardStage, Level[1], goLock[0]);
        LockUntilOpen(CampaignFront.FirstHellStage, Level[2], goLock[1]);
    }

    static void GoToLobby() => GManager.instance.LoadSceneAsync(Enums.Scene.Lobby);

    void WireButtons()
    {
        LobbyBtn.OnClick(GoToLobby);
        simpleMapBtn.OnClick(() => SetWorldMapMode(WorldMapState.Simple));
        leftBtn.OnClick(() => Arrow(Left));
        rightBtn.OnClick(() => Arrow(Right));
        foreach (var button in btn)
            button.OnClick(() => CircleButton(button));
    }

    /// <summary>
    /// Looks at the progress once, when the scene starts. The toggle works and the mark is hidden
    /// if the first stage of the difficulty is open, and the reverse if not.
    /// </summary>
    void LockUntilOpen(long firstStage, Toggle toggle, Node mark)
    {
        bool isOpen = userService.IsOpenStage(firstStage);
        (toggle.Interactable, mark.Shown) = (isOpen, !isOpen);
    }
}
