using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>What all four reveals share: their acts, the light of a grade, and the buttons.</summary>
public abstract class SummonReveal : Component
{
    /// <summary>From this grade up a result gets the winged capsule and the fanfare.</summary>
    public const int HighGrade = 4;

    const float RetryThrottle = 0.5f;

    public RevealAct[] acts = [];
    public Button skip_Btn = null!, done_Btn = null!, retry_Btn = null!;
    public Price price = null!;

    /// <summary>The grade of the best result.</summary>
    public int Grade { get; private set; }

    /// <summary>What takes the colour of the grade.</summary>
    public List<Node> Lights { get; } = [];

    [Inject] protected CommonUI commonUI { get; private set; } = null!;

    [Inject] protected AudioPlayer audioPlayer { get; private set; } = null!;

    protected ISummonHost Host { get; private set; } = null!;

    /// <summary>Null in the inventory.</summary>
    protected SummonScene? Shrine => Host as SummonScene;

    protected internal SummonLooks Looks => Host.Looks;

    protected virtual bool CanRetry => true;

    /// <summary>Plays act 2 or 3, or for any other number the first, and ends the others.</summary>
    public void PlayTween(int i)
    {
        var next = acts[i is 2 or 3 ? i - 1 : 0];
        foreach (var act in acts)
            act.Hide();
        next.PlayTweens();
        PlaySG(i);
    }

    public void PlaySG(int i) => acts.ElementAtOrDefault(i - 1)?.PlayRigs();

    public void SetLight(int grade) =>
        Lights.ForEach(light => light.Tint = grade > 1 ? Palette.Grade(grade).Lighter(0.2f) : Palette.Cream);

    protected override void OnCreated()
    {
        Host = Stage.Find<ISummonHost>() ?? throw new InvalidOperationException("A reveal needs a screen that hosts it.");
        skip_Btn.OnClick(Skip);
        done_Btn.OnClick(Close);
        retry_Btn.OnClick(Retry, RetryThrottle);
    }

    protected abstract void Skip();

    /// <summary>Starts over, also in the middle of an earlier run.</summary>
    protected void Begin(int grade)
    {
        Node.Show();
        StopRoutines();
        Grade = grade;
        SetLight(0);
        PlayTween(1);
    }

    void Close()
    {
        Node.Hide();
        Shrine?.SummonEnd();
    }

    void Retry()
    {
        if (CanRetry)
            Shrine?.Summon_PurchaseRetry();
    }
}
