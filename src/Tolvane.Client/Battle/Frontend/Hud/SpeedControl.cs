/*
 * Cycles the battle through the listed speeds with one button. The choice lives in the static
 * BlackBoard.timeScale, from which SetSpeedUpBtn works out the index and the look.
 */
using Tolvane.GameAI;

namespace Tolvane.Scene;

/// <summary>The speed button of a battle's control bar. The speed carries over from battle to battle.</summary>
public abstract class SpeedControl : Component
{
    public const float Normal_Speed = 1, Up_Speed = 1.2f, DoubleUp_Speed = 1.5f;

    public static readonly IReadOnlyList<float> Speeds = [Normal_Speed, Up_Speed, DoubleUp_Speed];

    public LookButton speedUpBtn = null!;

    int idxCurrSpeedup;

    public void SetSpeedUpBtn()
    {
        // Any other value counts as the last step, so the next tap wraps to normal speed: (2 + 1)
        // % 3 = 0.
        idxCurrSpeedup = BlackBoard.timeScale switch { Normal_Speed => 0, Up_Speed => 1, _ => 2 };
        speedUpBtn.ShowLook(idxCurrSpeedup);
    }

    protected override void OnCreated() => SetSpeedUpBtn();

    protected override void OnFirstFrame() => speedUpBtn.OnClick(StepUp);

    void StepUp()
    {
        // The speed has to be stored first, since SetSpeedUpBtn reads it back to find the new
        // index.
        BlackBoard.timeScale = Clock.Scale = Speeds[(idxCurrSpeedup + 1) % Speeds.Count];
        SetSpeedUpBtn();
    }
}
