namespace Tolvane.Platform.Tweens;

public enum TweenStyle { Once, Loop, PingPong }

/// <summary>
/// Moves one value of its node between two ends. It rests until it is played, and pauses while its node is hidden.
/// </summary>
public abstract class Tween : Component
{
    const float Rounding = 1e-4f;

    float waited;

    protected Tween(float duration) => (Duration, Enabled) = (duration, false);

    /// <summary>It has reached either end.</summary>
    public event Action? Finished;

    public event Action? ForwardFinished;
    public event Action? ReverseFinished;

    public string Name { get; set; } = "";
    public float Duration { get; set; }

    /// <summary>The wait before it leaves an end, in either direction.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;
    public TweenStyle Style { get; set; }

    /// <summary>By default it runs in real time, so that a paused game's menus still move.</summary>
    public bool UsesGameTime { get; set; }

    /// <summary>Plays from the beginning whenever its node is shown.</summary>
    public bool PlaysWhenShown
    {
        get;
        init
        {
            field = value;
            Enabled = value;
        }
    }

    /// <summary>Called at the next finish only. Setting it replaces the one before.</summary>
    public Action? OnceFinished { get; set; }

    /// <summary>From 0 at the beginning to 1 at the end, before easing.</summary>
    public float Progress { get; private set; }

    public bool IsReversed { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>It was made for one run by <see cref="Tweening"/>.</summary>
    internal bool IsOneOff { get; set; }

    /// <summary>Goes on from where it is towards the end.</summary>
    public void PlayForward() => Play(reversed: false);

    public void PlayReverse() => Play(reversed: true);

    /// <summary>Plays away from the end that it is at or heading for.</summary>
    public void Toggle() => Play(reversed: !IsReversed && (IsPlaying || Progress > 0));

    public void PlayFromBeginning()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Shows the starting value and faces forward. It goes on playing if it was.</summary>
    public void ResetToBeginning()
    {
        (IsReversed, waited) = (false, 0);
        Sample(0);
    }

    /// <summary>Shows the final value and stops, without finishing.</summary>
    public void JumpToEnd()
    {
        Stop();
        IsReversed = false;
        Sample(1);
    }

    public void Stop()
    {
        IsPlaying = false;
        Enabled = PlaysWhenShown;
        if (IsOneOff)
            Destroy();
    }

    /// <summary>Goes at once to the end that it faces, and tells the listeners.</summary>
    public void Finish()
    {
        var (reversed, once) = (IsReversed, OnceFinished);
        OnceFinished = null;
        Stop();
        Sample(reversed ? 0 : 1);
        (reversed ? ReverseFinished : ForwardFinished)?.Invoke();
        Finished?.Invoke();
        once?.Invoke();
    }

    /// <summary>Shows the value that lies <paramref name="amount"/> of the way; easing may take that past 0 or 1.</summary>
    protected abstract void Apply(float amount);

    protected internal override void OnEnabled()
    {
        if (PlaysWhenShown)
            PlayFromBeginning();
        IsPlaying = true;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var delta = UsesGameTime ? Clock.Delta : Clock.RealDelta;
        waited += delta;
        if (waited <= Delay + Rounding)
            return;

        var step = Duration > 0 ? delta / Duration : 1;
        var next = Progress + (IsReversed ? -step : step);
        if (IsReversed ? next > Rounding : next < 1 - Rounding)
        {
            Sample(next);
        }
        else if (Style == TweenStyle.Once)
        {
            Finish();
        }
        else
        {
            IsReversed ^= Style == TweenStyle.PingPong;
            Sample(IsReversed ? 1 : 0);
        }
    }

    void Play(bool reversed)
    {
        Enabled = true;
        (IsReversed, IsPlaying, waited) = (reversed, true, 0);
        Sample(Progress);
    }

    void Sample(float progress)
    {
        Progress = progress;
        if (Node is not null)
            Apply(Ease.At(progress));
    }
}
