/*
 * Runs the capsule part of a reveal. Begin fills one capsule per result and resets the counters;
 * when the acts end, ActiveBall enables the first capsule, and each capsule calls it again for the
 * next. OpenBall counts the openings, and the last one leads to ShowEnd, which offers the closing
 * buttons.
 */
using System.Collections;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>The reveal of several results, as capsules that drop in one after the other and wait to be opened.</summary>
public abstract class SummonPlay : SummonReveal
{
    const float SettleSeconds = 1.7f;

    public Button openAll_Btn = null!;
    public Node Info = null!, tray = null!, fullPrice = null!;
    public Label Price_Text = null!;

    readonly RigData Normal_SG = Rig.Load("Rig/Ui/capsule").Data, High_SG = Rig.Load("Rig/Ui/capsule_rare").Data;

    int index_ball, openCount, resultCount;

    protected abstract IReadOnlyList<SummonBall> Balls { get; }

    protected override bool CanRetry => openCount >= resultCount;

    bool IsMileageReward => Shrine is { isMileageReward: true };

    /// <summary>Lets the next capsule drop in. Each capsule calls it again.</summary>
    public void ActiveBall()
    {
        (tray.Shown, skip_Btn.Shown) = (true, false);
        // With three results the first three calls each drop a capsule, and the fourth, made by
        // the last capsule, finds none left.
        if (index_ball < resultCount)
            Balls[index_ball++].BallEnable();
        else
            OnAllAppeared();
    }

    public void OpenBall()
    {
        // Equality lets this through once per run, at the last capsule.
        if (++openCount != resultCount)
            return;
        openAll_Btn.Hide();
        Run(AfterSettling(ShowEnd));
    }

    public void BallReset()
    {
        (index_ball, openCount) = (0, 0);
        (done_Btn.Shown, retry_Btn.Shown, skip_Btn.Shown, tray.Shown) = (false, false, true, false);
        foreach (var ball in Balls)
            ball.BallReset();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        openAll_Btn.OnClick(OpenAll);
    }

    protected virtual void OnAllAppeared() => Run(AfterSettling(Info.Show));

    protected virtual void ShowEnd()
    {
        commonUI.Root.Show();
        Host.summonState = SummonState.SummonEnd;
        (done_Btn.Shown, retry_Btn.Shown) = (true, !IsMileageReward);
    }

    /// <summary>Starts a run with as many capsules as there are results, or as there is room for.</summary>
    protected void Begin(IReadOnlyList<int> grades, Action<int, RigData> fill)
    {
        // The light takes the colour of the best grade. Max throws on an empty list, so there must
        // be at least one result.
        Begin(grades.Max());
        resultCount = Math.Min(grades.Count, Balls.Count);
        for (int i = 0; i < resultCount; i++)
            fill(i, grades[i] < HighGrade ? Normal_SG : High_SG);
        if (!IsMileageReward && Shrine?.GetPresenter().GetCurrentSummonData() is { } bought)
            ShowPrice(bought);
        (Info.Shown, openAll_Btn.Shown) = (false, true);
        BallReset();
    }

    static IEnumerator AfterSettling(Action action)
    {
        yield return Wait.Seconds(SettleSeconds);
        action();
    }

    void ShowPrice(Summon bought)
    {
        // At a price of 300, ten repeats and a retryDiscount of 10, the total is 3000 and the
        // retry costs 3000 - 300 = 2700. The discount is a divisor, so 5 takes off a fifth; zero
        // means none and must not be divided by.
        long total = bought.price * bought.maxRepeat;
        bool isDiscounted = bought.retryDiscount != 0;
        price.Icon.Sprite = Looks.GetPriceSprite(bought.paymentMethod);
        price.Amount.Text = (isDiscounted ? total - total / bought.retryDiscount : total).ToThousandsSeparator();
        (Price_Text.Text, fullPrice.Shown) = (total.ToThousandsSeparator(), isDiscounted);
    }

    void OpenAll()
    {
        // Leaves out spare capsules, whose clicks would push openCount past resultCount.
        foreach (var ball in Balls.Take(resultCount).Where(ball => !ball.IsOpen))
            ball.done_Btn.Click();
    }
}
