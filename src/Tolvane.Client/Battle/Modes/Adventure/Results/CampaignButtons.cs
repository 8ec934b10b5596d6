/*
 * Runs the ways out of a finished campaign stage. Next, retry and repeat all end in Start, which
 * asks the repository for a battle and enters it once granted, while exit just loads a scene.
 * BeforeLeaving can put an epilogue in front of the way out. Subclasses decide where the exit
 * leads, when an epilogue may play and how a battle is entered.
 */
using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

/// <summary>The result buttons of a stage: each way out plays the epilogue if one is due, and records the clear.</summary>
public abstract class CampaignButtons : ResultButtons
{
    [Inject] protected readonly CampaignScene scene = null!;
    [Inject] protected readonly UserService userService = null!;
    [Inject] readonly CriteriaService criteriaService = null!;
    [Inject] readonly AdventureBattleRepository repository = null!;
    [Inject] readonly TutorialManager tutorialManager = null!;

    protected abstract Enums.Scene ExitScene { get; }

    protected abstract bool MayShowEpilogue { get; }

    public void DoNextBtn() => Start(criteriaService.GetNextScenarioID(BlackBoard.ScenarioID), OnError);

    public override void DoRetryBtn() => Start(BlackBoard.ScenarioID, OnError);

    public override void DoExitBtn()
    {
        scene.ClearedData?.Invoke();
        GManager.instance.LoadSceneAsync(ExitScene);
    }

    /// <summary>Starts the same stage again unasked, unless the player is leaving. A failure is not announced.</summary>
    public void Repeat()
    {
        if (TryLeave())
            Start(BlackBoard.ScenarioID, onError: null);
    }

    /// <summary>Tells the player why a battle could not start.</summary>
    public virtual void OnError(string code) { }

    protected abstract void EnterBattle();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        LeaveBy(nextBtn, DoNextBtn);
    }

    protected override void BeforeLeaving(Action proceed)
    {
        // A true result means that the epilogue has taken over proceed, so it is called below only
        // in the other case. Otherwise the player would leave twice.
        bool showsEpilogue = MayShowEpilogue
            && tutorialManager.GetScenarioCut(diContainer, BlackBoard.ScenarioID, TutorialManager.ScenarioType.Epilogue, proceed);
        if (!showsEpilogue)
            proceed();
    }

    void Start(long stage, Action<string>? onError)
    {
        scene.ClearedData?.Invoke();
        var team = (Enums.TeamType)userService.user.SelectedTeam;
        Routine.Start(repository.StartBattle(stage, $"{team}", answer => userService.UpdateWealth(answer.wallet))
            .ThenShow(_ =>
            {
                // The stage changes only once the battle is granted, and before EnterBattle. After
                // a refused Next the finished stage is still the current one, so a retry starts
                // that.
                BlackBoard.ScenarioID = stage;
                EnterBattle();
            })
            .OrShow(code =>
            {
                Log.Diagnostic($"Error : {code}");
                // The repeat is stopped and the leaving called off before the player is told. For
                // an unasked repeat onError is null, so the code only reaches the log.
                scene.StopRepeating();
                Stay();
                onError?.Invoke(code);
            }));
    }
}
