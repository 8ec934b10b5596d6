namespace Tolvane;

/// <summary>The buttons that all pages of a cut share. It sits on the cut's root, and each page takes them over in turn.</summary>
public sealed class CutControls : Component
{
    public Button touchBtn = null!, skipBtn = null!, pauseBtn = null!, nextArrowBtn = null!;
    public Tween nextArrowTweenAlpha = null!;

    Button[] All => [touchBtn, skipBtn, pauseBtn, nextArrowBtn];

    public void HandTo(Action turn, Action skip, Action play, Action pause)
    {
        RemoveListeners();
        touchBtn.OnClick(turn);
        skipBtn.OnClick(skip);
        nextArrowBtn.OnClick(play);
        pauseBtn.OnClick(pause);
    }

    /// <summary>A page that is done hears nothing more, so it can't end its sequence twice.</summary>
    public void Release()
    {
        RemoveListeners();
        touchBtn.Interactable = false;
    }

    /// <summary>The arrow blinks while pages turn by themselves.</summary>
    public void ShowPlaying(bool isPlaying)
    {
        (nextArrowBtn.Interactable, pauseBtn.Interactable) = (!isPlaying, isPlaying);
        nextArrowTweenAlpha.ResetToBeginning();
        if (isPlaying)
            nextArrowTweenAlpha.PlayForward();
        else
            nextArrowTweenAlpha.Stop();
    }

    void RemoveListeners()
    {
        foreach (var button in All)
            button.RemoveAllListeners();
    }
}
