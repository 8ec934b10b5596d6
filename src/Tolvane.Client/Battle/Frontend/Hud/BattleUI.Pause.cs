using Tolvane.GameAI;
using Tolvane.Manager;
using Tolvane.Utils;

namespace Tolvane.Scene.AdventureBattle;

// Pausing, and leaving a battle unfinished.
public sealed partial class BattleUI
{
    /// <summary>The tutorial has none, since there is nowhere to leave it for.</summary>
    public Button? pauseBtn;

    public Popup pause = null!;
    public Button closeBtn = null!, cancelBtn = null!;

    float prevTimeScale = 1;

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.Back)) return;

        if (IsTutorial)
            _gManager.ShowPopupMessage(localizeService.GetLocalize("reject_use_back_key_intuto:description"), MessageSeconds);
        else if (pause.Shown)
            Resume();
        else
            Pause();
    }

    protected override void OnDestroyed() => App.PauseChanged -= OnApplicationPause;

    void SetUpPause()
    {
        pauseBtn?.OnClick(Pause);
        cancelBtn.OnClick(Resume);
        closeBtn.OnClick(Exit);
        App.PauseChanged += OnApplicationPause;
    }

    void OnApplicationPause(bool paused)
    {
        if (paused && !IsTutorial) Pause();
    }

    void Pause()
    {
        // A battle that ran out of time, or that was left, still counts as running; only its state tells.
        var isOver = BlackBoard.gameOver != Enums.GameOver.Running || blackBoard.GameState == blackBoard.InitState;

        // Time may stand still already, for a pause or a lesson. Resuming at that speed would freeze the battle.
        if (isOver || Clock.Scale == 0) return;

        pause.Show();
        (prevTimeScale, Clock.Scale) = (Clock.Scale, 0);
    }

    void Resume()
    {
        pause.Hide();
        Clock.Scale = prevTimeScale;
    }

    void Exit()
    {
        blackBoard.GameState = blackBoard.InitState;
        pause.Hide();
        ObjectPool.SetInactive();
        _gManager.LoadSceneAsync(IsCampaign ? Enums.Scene.AdventureBattleReady : Enums.Scene.SevenDaysBattleMatch);
    }
}
