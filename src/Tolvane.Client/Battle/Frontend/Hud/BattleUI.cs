/*
 * Runs the battle HUD mostly by watching shared state: the first frame registers watchers on the
 * mini camera, the cost and the battle's tick count, and each redraws its own part. The watcher on
 * seconds also raises the low-time alarm and shows the lessons that are due. Other code calls in
 * to slide the bottom panel, show the tower warning or add to the fury gauge, whose value is kept
 * in the dial itself. The nodes and buttons have to be assigned before the first frame, which
 * wires the taps, the pause and the refill.
 */
using Tolvane.GameAI;
using Tolvane.MVP;
using Tolvane.Manager;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The HUD of the battles that have towers: clock, minimap, cost, fury gauge, pause and soul refill.</summary>
public sealed partial class BattleUI : Component, IBattleHud, ILessonAid
{
    public const string TimeWarning = "Prefab/Battle/TimeWarning";

    const int WarningSeconds = 30;
    const float MessageSeconds = 2, FullTurn = 90;
    const float MinimapSweepSeconds = 0.2f, TowerSweepSeconds = 0.1f, TowerDistance = 3000;

    public Node bottomUi = null!, telescope = null!, warning = null!, timer = null!, weakContainer = null!, camMinimap = null!;
    public Node fakeFocus = null!, pFakeTower = null!;
    public Button? minimap;
    public Button arrowToMoveToTower = null!;
    public Label currCost = null!, clock = null!, stage = null!;
    public FuryDial weakProgressbar = null!;
    public Rig weakAnim = null!;

    [Inject] readonly IMinicam scene = null!;
    [Inject] readonly BlackBoard blackBoard = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly TutorialManager tutorialManager = null!;
    [Inject] readonly Container diContainer = null!;
    [Inject] readonly CameraWalk cameraWalk = null!;
    [Inject] readonly LocalizeService localizeService = null!;
    [Inject] readonly AudioPlayer audioPlayer = null!;
    [Inject] readonly GManager _gManager = null!;

    /// <summary>
    /// Set by ShowBottomUI. From then on ShowForLesson leaves the panel alone, so a lesson cannot
    /// hide it in mid-battle.
    /// </summary>
    bool hasBegun;

    public float Weak => weakProgressbar.FillAmount;

    static bool IsTutorial => Stage.SceneName == nameof(Enums.Scene.TutorialBattle);
    /// <summary>
    /// True in the tutorial as well, so a test for the adventure alone must also rule out
    /// IsTutorial.
    /// </summary>
    static bool IsCampaign => IsTutorial || Stage.SceneName == nameof(Enums.Scene.AdventureBattle);

    public void AddWeakProgress(float point)
    {
        SetWeak(Weak + point);
        weakAnim.Play(Weak >= 1 ? "play_2" : "play_1");
    }

    public void ResetWeak() => SetWeak(0);

    /// <param name="layout">0 on a stage with a commander button, 1 on any other.</param>
    public void ShowBottomUI(int layout)
    {
        bottomUi.Shown = hasBegun = true;
        Slide(bottomUi, layout);
        Slide(telescope, 0);
        // The layout builds this button disabled, so it takes taps only from here on.
        pauseBtn?.Interactable = true;
    }

    public void HideBottomUI(int layout)
    {
        // The panel's tweens are ordered as two ways in, then the two matching ways out: layout 0
        // leaves by tween 2, layout 1 by tween 3.
        Slide(bottomUi, layout + 2);
        Slide(telescope, 1);
    }

    /// <summary>A lesson before the battle gets to show the bottom panel early.</summary>
    public void ShowForLesson(bool isWanted)
    {
        if (!hasBegun) bottomUi.Shown = isWanted;
    }

    public void SetWarningVisible() => warning.Show();

    public void SetWarningInvisible() => warning.Hide();

    /// <summary>
    /// For 10203, 10203 / 100 % 100 is 2 and 10203 % 100 is 3, which reads "Area 2-3". Digits above
    /// the fourth are dropped.
    /// </summary>
    public void SetStageText(long scenarioID) => stage.Text = $"Area {scenarioID / 100 % 100}-{scenarioID % 100}";

    public void SetStageText(string step) => stage.Text = $"Step {step}";

    protected override void OnFirstFrame()
    {
        Watch(scene.GetWidthMiniCam, width => camMinimap.Width = width);
        Watch(() => scene.GetCameraPos().Value.X, x => camMinimap.Position = new Vector2(x * Minimap.scaleFactor, 0));
        Watch(() => blackBoard.TotalSoul.Value, ShowCost);
        // The division drops the fraction, so the watched value changes once a second and not at
        // every tick.
        Watch(() => BlackBoard.tickCount.Value / Ticks.PerSecond, OnSecond);

        ShowTime(criteriaService.GetPlayBattleTime());
        minimap?.OnClick(JumpToPointer);
        arrowToMoveToTower.OnClick(() => cameraWalk.JumpTo(pFakeTower, TowerSweepSeconds));
        SetUpPause();
        SetUpRefill();
    }

    static void Slide(Node panel, int tween)
    {
        // The tweens all move the same panel, so one that is still running is stopped before the
        // wanted one starts, or the two would compete for its position.
        var tweens = panel.GetAll<TweenPosition>().ToList();
        tweens.ForEach(other => other.Stop());
        tweens[tween].PlayFromBeginning();
    }

    void SetWeak(float value)
    {
        weakProgressbar.FillAmount = value;
        // Reads Weak back instead of using the argument, because the dial clamps it: 0.9 + 0.3 is
        // stored as 1 and turns 90 degrees, not 108.
        weakContainer.Rotation = FullTurn * Weak;
    }

    void ShowCost(int total)
    {
        currCost.Text = $"{total}/{blackBoard.maxCost}";
        currCost.Color = total < blackBoard.maxCost ? Color.White : Palette.Loss;
    }

    void ShowTime(int seconds) => clock.Text = TimeSpan.FromSeconds(seconds).ToString("mm':'ss");

    void OnSecond(int second)
    {
        // Past the end of the battle time the clock stays at 00:00 instead of going negative.
        var left = Math.Max(0, criteriaService.GetPlayBattleTime() - second);
        ShowTime(left);
        // Equality raises the alarm at one second only: in a battle of 180 seconds, at second 150.
        if (left == WarningSeconds) SetTimeWarning();
        if (IsCampaign) tutorialManager.ShowLessonDueAt(second, diContainer);
    }

    void SetTimeWarning()
    {
        timer.Replay();
        clock.Replay();
        diContainer.Instantiate(TimeWarning);
        audioPlayer.PlayUiSound("(battle)warning");
    }

    /// <summary>The middle half of a 16:9 screen spans the towers. A wider one leaves the minimap as it is.</summary>
    void JumpToPointer()
    {
        // The pointer's x counts from the middle of the screen, so adding 0.5 puts the left edge
        // at 0 and the right edge at 1.
        var share = Pointer.Position.X / Screen.DesignWidth + 0.5f;
        Log.Diagnostic($"== mouse pos : {share}");
        // A share of 0.6 gives 0.1 * 4 * 3000 = 1200. The clamp ends the jump at a tower: 0.75 and
        // beyond give 3000, 0.25 and below give -3000.
        fakeFocus.Position = new Vector2((Math.Clamp(share, 0.25f, 0.75f) - 0.5f) * 4 * TowerDistance, 0);
        cameraWalk.JumpTo(fakeFocus, MinimapSweepSeconds);
    }
}
