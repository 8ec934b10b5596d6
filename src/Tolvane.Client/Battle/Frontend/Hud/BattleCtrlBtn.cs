/*
 * Runs the control bar and plays for the player while auto is on. Cards arrive through AddHeroBtn;
 * OnFixedStep counts steps and, every SecondsPerAttempt, picks a random candidate that
 * AutoHeroBtnClick may tap. The auto and repeat choices live in static members of BlackBoard, so
 * they outlast this component.
 */
using R3;
using Tolvane.GameAI;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The control bar: speed, repeat, and auto-play, under which it taps the hero cards by itself.</summary>
public class BattleCtrlBtn : SpeedControl
{
    const int SecondsPerAttempt = 2, AttemptsPerFreePick = 4, MostBishops = 2;

    public LookButton continuityBtn = null!;
    public Toggle autoToggle = null!;

    readonly List<HeroCard> heroBtns = [];

    [Inject] readonly BlackBoard blackBoard = null!;

    /// <summary>
    /// The first counts attempts, the second the fixed steps since the last one. SetAuto clears
    /// both, so switching on waits the full time and begins with a free pick, as 0 % 4 is 0;
    /// attempts 1, 2 and 3 look for prey.
    /// </summary>
    int auto, stepsWaited;

    public void AddHeroBtn(HeroCard card) => heroBtns.Add(card);

    public void SetEnable(bool v) => speedUpBtn.Interactable = continuityBtn.Interactable = autoToggle.Interactable = v;

    public void SetContinuityBtn() => continuityBtn.ShowLook(BlackBoard.continuity ? 1 : 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        autoToggle.IsOn = BlackBoard.autoToggle;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        continuityBtn.OnClick(ToggleRepeat);
        autoToggle.Values.Subscribe(SetAuto).AddTo(this);
        SetContinuityBtn();
    }

    protected override void OnFixedStep()
    {
        // The toggle is tested first, so no steps are counted while auto is off.
        if (!autoToggle.IsOn || ++stepsWaited < SecondsPerAttempt * Ticks.PerSecond) return;

        // Cleared before the state check, so a battle that is not under way costs a whole new wait
        // but no attempt.
        stepsWaited = 0;
        if (blackBoard.GameState.StateType != StateType.OnGoingState) return;

        // Three attempts in four are kept for the heroes whose prey is on the field.
        var candidates = auto++ % AttemptsPerFreePick == 0 ? heroBtns : heroBtns.FindAll(card => card.weakAlert.Shown);
        // Bishops raise weakAlert2 and not weakAlert, so only a free pick can choose one. An
        // attempt without candidates still counts.
        if (candidates.Count > 0) AutoHeroBtnClick(Dice.Pick(candidates));
    }

    static int GetBishopCount() =>
        BlackBoard.Boids.Values.Count(boid => boid.IsPlayer && boid.unitService.GetJob() == Enums.Job.bishop);

    void ToggleRepeat()
    {
        BlackBoard.continuity = !BlackBoard.continuity;
        SetContinuityBtn();
    }

    void SetAuto(bool isOn)
    {
        (BlackBoard.autoToggle, auto, stepsWaited) = (isOn, 0, 0);
        if (isOn) Log.Diagnostic($"== auto : {isOn}");
    }

    void AutoHeroBtnClick(HeroCard card)
    {
        // ClickHeroBtn is called directly, past the disabled button, hence the check of cardOn. A
        // bishop also needs someone on the field to heal and fewer than two bishops there.
        var needsHealer = blackBoard.PlayerCount.Value != 0 && GetBishopCount() < MostBishops;
        if (card.cardOn && (card.GetUnit().job != Enums.Job.bishop || needsHealer)) card.ClickHeroBtn();
    }
}
