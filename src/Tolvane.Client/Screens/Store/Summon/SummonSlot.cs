/*
 * Shows one summon in a list and passes its clicks to the scene. ScrollCellIndex takes the summon
 * at the given index and fills the row, so the click handlers, attached once in OnCreated, act on
 * whatever summon the row holds at that moment. A free summon whose pull is spent also runs a
 * countdown to the end of the day, which stops when the row is disabled and starts again when it
 * is enabled.
 */
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Scene.Store;

/// <summary>
/// The number picks the list in the presenter and the name begins the sprite's path, so changing
/// either changes what is looked up.
/// </summary>
public enum SummonSlotType { Equip = 0, Hero = 1 }

/// <summary>One summon's row: a free button, or the prices of one pull and of ten.</summary>
public sealed class SummonSlot(SummonScene scene, SummonSlotType type) : Component, IListCell
{
    const int ManyPulls = 10;
    const float Throttle = 1;

    static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    public Image emblem = null!;
    public Label title = null!, description = null!, countdownText = null!;
    public Button freeBtn = null!, oneBtn = null!, tenBtn = null!, rateBtn = null!;
    public Price onePrice = null!, tenPrice = null!;
    public Node redDot = null!, countdown = null!;

    /// <summary>
    /// Null until the first ScrollCellIndex; StartCountdown allows for that, as OnEnabled may come
    /// first.
    /// </summary>
    Summon? data;
    TimeSpan remaining;
    IDisposable? timer;

    public void ScrollCellIndex(int idx)
    {
        data = scene.GetPresenter().GetSummonList((int)type)[idx];
        bool isFree = data.price == 0;
        (title.Text, description.Text) = (data.title, data.description);
        (freeBtn.Shown, oneBtn.Shown, tenBtn.Shown) = (isFree, !isFree, !isFree);
        // Free outranks the currency: a free hero summon takes Hero_free even if it is paid in
        // jewels, and a priced equipment summon in jewels takes Equip_rare.
        string rank = isFree ? "free" : data.paymentMethod == CODE.JEWEL ? "rare" : "common";
        emblem.Sprite = Sprites.Find($"Sprite/Summon/{type}_{rank}");
        onePrice.Show(data.paymentMethod, data.price);
        tenPrice.Show(data.paymentMethod, data.price * data.maxRepeat);
        redDot.Shown = SummonPresenter.HasFreePull(data);

        // A spent free pull keeps its button, which the server will refuse: it must not look like a gift still waiting.
        freeBtn.Grey = isFree && !redDot.Shown;
        StartCountdown();
    }

    protected override void OnCreated()
    {
        freeBtn.OnClick(() => scene.ClickSummonSlot(data!, 1), Throttle);
        oneBtn.OnClick(() => scene.ClickSummonSlot(data!, 1), Throttle);
        tenBtn.OnClick(() => scene.ClickSummonSlot(data!, ManyPulls), Throttle);
        rateBtn.OnClick(() => scene.CilckSummonRate(data!), Throttle);
    }

    protected override void OnEnabled() => StartCountdown();

    protected override void OnDisabled() => timer?.Dispose();

    void StartCountdown()
    {
        // The old timer goes first, since this runs on both refill and enable, and two timers
        // would count down twice as fast.
        timer?.Dispose();
        countdown.Shown = data is { price: 0 } && !SummonPresenter.HasFreePull(data);
        if (!countdown.Shown)
            return;
        // Created before the first ShowRemaining, so that a time already at zero disposes of this
        // timer at once. Later ticks subtract from the stored remainder and do not read the clock
        // again.
        timer = Every(1, () => ShowRemaining(remaining - Tick));
        ShowRemaining(TimeUtil.ComputeTimeRemain(scene.strEndOfDay));
    }

    void ShowRemaining(TimeSpan time)
    {
        remaining = time;
        countdownText.Text = FixedFormats.SummonCountdown(time);
        if (time > TimeSpan.Zero)
            return;
        countdown.Hide();
        timer?.Dispose();
    }
}
