/*
 * Plays the effects of the ability board. An unlock shows a burst on its cell, and a completed
 * line sends a comet along itself. A reset goes from Shuffle through SpinCells to ShuffleEnd,
 * which restores the real skills and, after a pause, frees the reset button and the touches.
 * isShuffling spans that whole course, so that OnDestroyed can lift the blocker if the scene
 * closes midway.
 */
using System.Collections;

namespace Tolvane.Scene.Ability;

// The burst of an unlock, the comet of a complete line, and the shuffle after a reset.
public sealed partial class AbilityScene
{
    const float ShuffleDelay = 0.42f, FastStep = 0.0125f, SlowingBy = 0.005f, SlowestStep = 0.3f, SettleSeconds = 0.61f;
    const float DimmedAlpha = 0.3f;
    const int FastPasses = 40;

    /// <summary>Each has a tween of its position and one of its alpha.</summary>
    public readonly List<Node> arrows = [];

    bool isShuffling;

    public void PlayUnlock(Node target)
    {
        unlockFigure.Node.Show();
        unlockFigure.Node.ScreenPosition = target.ScreenPosition;
        unlockFigure.Play_Once(0);
        audioPlayer.PlayUiSound("(ui)Star");
    }

    public void PlayArrowLine(int bingoline, int arridx)
    {
        // An index beyond the comets made by the layout gives null, and the line then goes without
        // one.
        if (arrows.ElementAtOrDefault(arridx) is not { } arrow)
            return;
        var flight = arrow.Get<TweenPosition>()!;
        (flight.From, flight.To, arrow.Rotation) = BoardGeometry.Flight(bingoline, arrow.Size.X * arrow.Scale.X);
        flight.PlayFromBeginning();
        arrow.Get<TweenAlpha>()!.PlayFromBeginning();
        // Several lines can be completed by one unlock, so the sound is tied to the first comet
        // and is heard once.
        if (arridx == 0)
            audioPlayer.PlayUiSound("(ui)Success");
    }

    public void Shuffle()
    {
        SetShuffling(true);
        abilitySlots.ForEach(slot => slot.StartShuffle());
        audioPlayer.PlayUiSound("(ui)Summon_charge");
        Run(SpinCells());
    }

    public void ShuffleEnd()
    {
        // The spin left random skills in the cells, so the board's own are written back before the
        // cells end their shuffle.
        DataUpdate();
        abilitySlots.ForEach(slot => slot.EndShuffle());
        audioPlayer.PlayUiSound("(ui)Summon_open");
        After(SettleSeconds, () =>
        {
            DataUpdate();
            SetShuffling(false);
            LoadingInstance.UnBlock();
        });
    }

    // The blocker does not stop the back key, and must not outlive the shuffle that set it.
    protected override void OnDestroyed()
    {
        if (isShuffling)
            LoadingInstance.TouchBlock(false);
    }

    void SetShuffling(bool shuffling) =>
        (isShuffling, ResetBtn.Interactable, ResetBtn.Alpha) = (shuffling, !shuffling, shuffling ? DimmedAlpha : 1);

    IEnumerator SpinCells()
    {
        yield return Wait.Seconds(ShuffleDelay);
        // Held until the callback in ShuffleEnd releases it, or OnDestroyed if the scene goes
        // first.
        LoadingInstance.TouchBlock(true);
        float step = FastStep;
        // The step stays at 0.0125 s for passes -40 to 0, which is 41 passes. It then grows by
        // 0.005, 0.01, 0.015 and so on, to 0.2875 at pass 10. Pass 11 still starts, waits 0.3425 s
        // and ends the loop, so the cells change 52 times in about 2.1 s.
        for (int pass = -FastPasses; step <= SlowestStep; pass++)
        {
            abilitySlots.ForEach(slot => slot.SetRandomSkill());
            step += Math.Max(pass, 0) * SlowingBy;
            yield return Wait.Seconds(step);
        }
        ShuffleEnd();
    }
}
