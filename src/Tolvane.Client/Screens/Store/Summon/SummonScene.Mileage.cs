/*
 * Draws the mileage bar, counts the taps on its heart and asks for its reward. MileageInit sets
 * the bar at once, while MileageUpdate stores new data and starts AnimateMileage, which waits
 * until isMileageUpdate is cleared, shows the new fill and hands the data to the presenter's
 * EndMileageUpdate. MileageUpdate does nothing until MileageInit has supplied data. SummonEnd
 * clears both flags, and so lets a waiting animation go on.
 */
using System.Collections;
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Store;

// The bar that summons fill, its daily game of taps, and its reward.
public sealed partial class SummonScene
{
    const float MostPerTap = 10, TapsNeeded = 100, PauseSeconds = 0.2f, PreviewSeconds = 0.65f;

    public Bar mileageProgess = null!;
    public Node objMileageFull = null!, objMileageRewardGet = null!, objMileageHeart = null!, objMileageHint = null!;
    public MileageObject heartSpark = null!;

    /// <summary>The heart beats at every tap that counts, as the bar shows the taps only once they are enough.</summary>
    public TweenScale heartBeat = null!;
    public SummonMileage objSummonMileage = null!;

    [Inject] readonly ConfirmMsg confirmMsg = null!;

    MileageResponse? dataMileage;
    float nowMileage;

    /// <summary>A new value waits for the reveal to be closed.</summary>
    bool isMileageUpdate;

    /// <summary>The running reveal shows the bar's reward.</summary>
    public bool isMileageReward { get; private set; }

    /// <summary>
    /// Stays between 0 and 1: 30 of 120 gives 0.25, 150 of 120 is capped at 1, and missing data or
    /// a maximum of 0 gives 0 without dividing.
    /// </summary>
    float MileageFill => dataMileage is { max_mileage: not 0 } data ? Math.Min((float)data.mileage / data.max_mileage, 1) : 0;

    public void IsMileageUpdate(bool value) => isMileageUpdate = value;

    public void MileageInit(MileageResponse? data)
    {
        (dataMileage, isMileageUpdate) = (data, false);
        bool isFull = MileageFill >= 1;
        (mileageProgess.Value, mileageProgess.Preview) = (MileageFill, 0);
        mileageProgess.Label.Text = data is { max_mileage: not 0 } ? $"{data.mileage} / {data.max_mileage}" : "";
        (objMileageRewardGet.Shown, objMileageFull.Shown, objMileageHeart.Shown) = (isFull, isFull, !isFull);
        objMileageHint.Shown = !isFull && data is { is_attendance_available: true };
    }

    public void MileageUpdate(MileageResponse? data)
    {
        if (dataMileage is null || data is not { max_mileage: not 0 } || data == dataMileage)
            return;
        (dataMileage, isMileageUpdate) = (data, true);
        // A routine still waiting on an earlier value is stopped, or both would end in
        // EndMileageUpdate.
        StopRoutines(nameof(AnimateMileage));
        Run(AnimateMileage(), nameof(AnimateMileage));
    }

    public void ClickMileageGet()
    {
        if (dataMileage is not { is_attendance_available: true })
            return;
        heartSpark.Replay();
        heartBeat.PlayFromBeginning();
        audioPlayer.PlayUiSound("(ui)Heartbeat");
        // A tap adds at most 10 and the sum must exceed 100, so ten taps cannot be enough and the
        // request takes at least eleven.
        nowMileage += Dice.Range(0, MostPerTap);
        if (nowMileage > TapsNeeded)
            presenter.Request_PutMileageAttendance();
    }

    public void ShowRewardSelect() => GManager.instance.OnOpenPopup(objSummonMileage.Node);

    /// <param name="sub">"equips" or "heroes".</param>
    public void ClickMileageReward(string sub) => confirmMsg
        .SetMessage(LocalizeService.alert_title, localize.GetLocalize(sub == "equips"
            ? "alert:use_mileage_to_equips:description"
            : "alert:use_mileage_to_heroes:description"))
        .SetCallback(() =>
        {
            GManager.instance.OnClosePopup(objSummonMileage.Node);
            // Set before the request, because SummonStart reads it to skip refreshing the list,
            // and SummonEnd to close the list.
            isMileageReward = true;
            presenter.Request_GetMileageReward($"?subtype={sub}");
        });

    IEnumerator AnimateMileage()
    {
        yield return Wait.Until(() => !isMileageUpdate);
        yield return Wait.Seconds(PauseSeconds);
        if (MileageFill >= 1)
            objMileageFull.Show();
        else
            mileageProgess.Preview = MileageFill;
        yield return Wait.Seconds(PreviewSeconds);
        presenter.EndMileageUpdate(dataMileage);
    }
}
