/*
 * Fills the calendar's cells from a UserAttendances, fits the frame to the rows in use and opens
 * the popup. Init leaves today's cell unstamped and passes EndEvent as the closing action, which
 * stamps it; RenderUI stamps all attended days at once and has no such action. Both go through
 * Render, which keeps the marked cell's index in rewardDay for Fill and EndEvent.
 */
using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Lobby;

/// <summary>One day's cell of the calendar.</summary>
public sealed class DayAttendance
{
    public Node cell = null!, objStemp = null!, objDim = null!, objToday = null!;
    public Image imIcon = null!;
    public Label txtDay = null!, txtAmonut = null!, txtGet = null!;
    public Rig graEff = null!;
}

/// <summary>The calendar of daily gifts. It only shows them: the server sends each by mail.</summary>
public sealed class AttendanceManager : Component
{
    public const string Path = "Prefab/Lobby/Popup_Attendance";
    public const int DaysPerRow = 7;
    public const float Width = 900, RowHeight = 110;

    const float OneRowHeight = 230, PressSeconds = 0.8f, LingerSeconds = 1.5f;

    public Node rectBg = null!;
    public DayAttendance[] days = [];

    [Inject] readonly AssetService asset = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly GManager gManager = null!;

    int rewardDay;

    /// <summary>Shows a calendar that has just been stamped. Today's stamp comes down when the player closes it.</summary>
    public void Init(UserAttendances calendar)
    {
        // With 5 days attended, cells 0 to 3 are stamped, cell 4 is marked as today and the rest
        // are dimmed.
        Render(calendar, calendar.attendanceDays - 1);
        gManager.OnOpenPopup(Node, action: EndEvent, isActionClose: true);
    }

    /// <summary>Shows every attended day stamped, and marks the next.</summary>
    public void RenderUI(UserAttendances calendar)
    {
        Render(calendar, calendar.attendanceDays);
        gManager.OnOpenPopup(Node, isDestory: true);
    }

    public void ClickReward() => gManager.OnClosePopup(Node);

    public void EndEvent()
    {
        // Scheduled before the early return, so the popup goes even when rewardDay matches no
        // cell, such as -1 after zero attended days. The 1.5 seconds outlast the 0.8 after which
        // "play_2" is queued.
        Node.Destroy(LingerSeconds);
        if (days.ElementAtOrDefault(rewardDay) is not { } today)
            return;
        today.objStemp.Show();
        today.graEff.Play("play_1");
        After(PressSeconds, () => today.graEff.Playback.Queue(0, "play_2", loop: false));
    }

    void Render(UserAttendances calendar, int currentDay)
    {
        // Must be set before the loop, since Fill compares each index with it.
        rewardDay = currentDay;
        foreach (var (index, day) in days.Index())
        {
            day.cell.Shown = index < calendar.rewards.Count;
            if (day.cell.Shown)
                Fill(day, index, calendar.rewards[index]);
        }

        int shown = Math.Min(calendar.rewards.Count, days.Length);
        // Whole-number division counts the rows beyond the first: 7 rewards give 0 and a height of
        // 230, 8 give 1 and 340, 35 give 4 and 670.
        rectBg.Sized(Width, (shown - 1) / DaysPerRow * RowHeight + OneRowHeight);
    }

    void Fill(DayAttendance day, int index, AttendancesReward reward)
    {
        day.imIcon.Sprite = asset.GetItemIcon(reward.uid);
        day.txtDay.Text = localize.GetLocalizeName("day_count", index + 1);
        (day.txtAmonut.Text, day.txtGet.Text) = ($"{reward.amount}", "Get");
        (day.objStemp.Shown, day.objToday.Shown, day.objDim.Shown) = (index < rewardDay, index == rewardDay, index > rewardDay);
    }
}
