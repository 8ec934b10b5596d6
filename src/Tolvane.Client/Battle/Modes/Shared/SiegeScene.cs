using R3;
using Tolvane.Art.Places;
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Scene.AdventureBattle;
using Tolvane.Service;
using Tolvane.Utils;
using Unit = Tolvane.Model.Unit;

namespace Tolvane.Scene;

/// <summary>
/// A battle between two towers, from its map and its opening flight to its end. The adventure, the tutorial and the daily
/// dungeon each add their own beginning and their own results.
/// </summary>
public abstract class SiegeScene : Component, ISiegeView, IMinicam
{
    const string Meadow = "Map1_1";
    const float IntroPanSeconds = 2, IntroEndSeconds = 0.2f;

    static readonly Vector2 IntroStart = new(1959.578f, 0);

    public BattleHud hud = null!;

    [Inject] protected readonly BlackBoard blackBoard = null!;
    [Inject] protected readonly BattleField field = null!;
    [Inject] protected readonly BattleUI battleUI = null!;
    [Inject] protected readonly BattleCtrlBtn battleCtrlBtn = null!;
    [Inject] protected readonly Container diContainer = null!;
    [Inject] protected readonly LocalizeService localizeService = null!;
    [Inject] protected readonly UserService userService = null!;
    [Inject] protected readonly AudioPlayer audioPlayer = null!;
    [Inject] protected readonly UnsentReport unsentReport = null!;
    [Inject] readonly CannonControl towerSkill = null!;
    [Inject] readonly CameraWalk cameraWalk = null!;

    int bottomUi;

    public ReactiveProperty<Vector2> CameraPos { get; } = new();

    protected abstract SiegePresenter Presenter { get; }

    protected abstract string Music { get; }

    /// <summary>The two lines of the banner over the enemy's tower.</summary>
    protected abstract (string Number, string Title) Heading { get; }

    Node PlayerSide => hud.battle.Find("pFakeTower")!;

    Node EnemySide => hud.battle.Find("eFakeTower")!;

    public virtual void Initialize() => blackBoard.SetUp(this);

    /// <summary>The name comes from the server. One that no map has gets the meadow.</summary>
    public virtual void LoadMap(string map) =>
        diContainer.Instantiate(BattleMaps.Folder + (Templates.Exists(BattleMaps.Folder + map) ? map : Meadow), hud.environment);

    public void SetTower(Unit[] towers)
    {
        field.pTowerFactory.Create(towers[0]);
        field.eTowerFactory.Create(towers[1]);
    }

    public void AddHeroButton(Unit unit, string heroBtn)
    {
        var card = diContainer.Instantiate<HeroCard>(heroBtn, hud.teamBtnGrid);
        card.SetUnit(unit);
        card.SetCostFull(hud.costFull);
        battleCtrlBtn.AddHeroBtn(card);
    }

    public virtual void SetBottomUi(int v) => bottomUi = v;

    public abstract void SetStageTitle(long scenarioID);

    public abstract void OpenPopupVictory();

    public abstract void OpenPopupDefeat();

    public virtual void OpenPopupDraw() => OpenPopupDefeat();

    public abstract void OnErrorBattleEnd(string e);

    public float GetWidthMiniCam() => hud.camera.MinimapFrameWidth;

    public ReactiveProperty<Vector2> GetCameraPos() => CameraPos;

    public void StopRepeating()
    {
        BlackBoard.continuity = false;
        battleCtrlBtn.SetContinuityBtn();
    }

    protected override void OnCreated() => Initialize();

    protected override void OnFirstFrame()
    {
        Presenter.LoadMap();
        Presenter.SetTower();
        Presenter.SetUI();
        BeforeIntro(OnStart);
    }

    protected override void OnLateFrame() => CameraPos.Value = hud.camera.Position;

    protected override void OnDestroyed()
    {
        Presenter.OnDestroy();
        audioPlayer.StopAllBgmSound();
    }

    /// <summary>What comes between laying the battle out and its opening flight.</summary>
    protected virtual void BeforeIntro(Action proceed) => proceed();

    /// <summary>The opening flight is over: the clock runs, and the player gets the controls.</summary>
    protected virtual void BeginBattle()
    {
        blackBoard.GameState = blackBoard.StartState;
        Clock.Scale = BlackBoard.timeScale;
        battleUI.ShowBottomUI(bottomUi);
        towerSkill.cannon.Show();
    }

    /// <summary>Turns to the fallen tower, and takes the controls and the music away.</summary>
    protected void CloseBattle(bool isWon)
    {
        cameraWalk.MoveCameraToTower(isWon ? EnemySide : PlayerSide);
        battleUI.HideBottomUI(bottomUi);
        towerSkill.cannon.Hide();
        audioPlayer.StopAllBgmSound();
    }

    /// <summary>Closes a battle that was lost or drawn, which also ends a chain of repeats.</summary>
    protected void CloseLostBattle()
    {
        CloseBattle(isWon: false);
        StopRepeating();
        audioPlayer.PlayBgmSound("(bgm)battle_lose");
    }

    void OnStart()
    {
        audioPlayer.PlayBgmSound(Music);
        hud.camera.MoveInstantly(IntroStart);
        hud.camera.Visit(new CinematicTarget(EnemySide), IntroEndSeconds, ShowHeading);
        hud.camera.Visit(new CinematicTarget(PlayerSide, IntroPanSeconds), IntroEndSeconds, ArriveHome, BeginBattle);
    }

    void ShowHeading() => BattleBanners.ShowAreaTitle(Heading.Number, Heading.Title);

    void ArriveHome()
    {
        BattleBanners.ShowStart();
        hud.camera.SettleAt(PlayerSide.Position);
    }
}
