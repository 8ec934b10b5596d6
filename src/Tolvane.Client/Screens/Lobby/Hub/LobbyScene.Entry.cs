using System.Globalization;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

// What greets the player, each step leading to the next: the tour, a name, the notices, the calendar, a plea for a review.
public sealed partial class LobbyScene
{
    const long TourStage = 10102, ReviewStage = 10107;
    const string ReviewAskedKey = "isReview", LastVictoryKey = "lastScenario";

    static readonly TimeSpan FreshStamp = TimeSpan.FromMinutes(1);

    [Inject] readonly WebViewManager webViewManager = null!;

    Node? tour, namePopup;
    bool isFetchingCalendar;

    public string endOfDay() => userService.user.status.endOfDay;

    public void CheckLobby()
    {
        DragLobby(true);
        objGuide.Show();
        if (userService.user.username == userService.user.sid)
        {
            namePopup = diContainer.Instantiate(LobbyNamePopup.Path);
        }
        else if (gManager.isShowNotice || IsNoticeSilenced())
        {
            AttendancedCheck();
        }
        else
        {
            gManager.isShowNotice = true;
            Device.Settings.DeleteKey(WebViewManager.SilencedUntilKey);
            webViewManager.ShowNotice();
        }
    }

    /// <summary>Asks once per sign-in, which stamps the day, and shows the calendar if that stamp is new.</summary>
    public void AttendancedCheck()
    {
        if (userService.user.isAttendanced)
        {
            DefaultLooby();
            return;
        }

        FetchCalendar(_ => userService.user.isAttendanced = true, answer =>
        {
            if (answer.events is [var first, ..] && IsFresh(first))
                OpenCalendar().Init(first);
            else
                DefaultLooby();
        });
    }

    /// <summary>Shows the calendar just to be looked at.</summary>
    public void ShowAttendance()
    {
        if (userService.Attendances is not { } known)
            FetchCalendar(answer => userService.Attendances = answer, _ => ShowAttendance());
        else if (known.events is [var first, ..])
            OpenCalendar().RenderUI(first);
        else
            DefaultLooby();
    }

    /// <summary>Asks once per device, after a victory on it. A build that is in no store has no review to ask for.</summary>
    public void OpenReviewPopup()
    {
        var settings = Device.Settings;
        if (settings.GetInt(ReviewAskedKey) == 1 || settings.GetInt(LastVictoryKey, -1) < 0 || VersionConfig.StorePage == "")
            return;

        settings.SetInt(ReviewAskedKey, 1);
        settings.Save();
        confirmMsg.SetMessage(LocalizeService.alert_title, LocalizeService.review)
            .SetCallback(() => Device.Browser.Open(VersionConfig.StorePage));
    }

    static bool IsFresh(UserAttendances calendar) => TimeUtil.ComputeTimeRemain(calendar.lastAttendance).Duration() < FreshStamp;

    static bool IsNoticeSilenced() =>
        DateTimeOffset.TryParse(Device.Settings.GetString(WebViewManager.SilencedUntilKey), CultureInfo.InvariantCulture,
            out var until)
        && Clock.Wall.GetUtcNow() <= until;

    void BeginEntry()
    {
        if (userService.isTuto02 || !userService.IsCleared(TourStage))
        {
            CheckLobby();
            return;
        }

        DragLobby(false);
        userService.isTuto02 = true;
        WaitCut.action = null;
        tour = diContainer.Instantiate(CutTemplates.Lobby).With(new LobbyTuto(this));
    }

    void FetchCalendar(Action<UserAttendancesResponse> keep, Action<UserAttendancesResponse> show)
    {
        if (isFetchingCalendar)
            return;
        isFetchingCalendar = true;
        Routine.Start(userRepository.GetAttendances(Received, _ => isFetchingCalendar = false)
            .ThenShow(show)
            .OrShow(_ => DefaultLooby()));

        void Received(UserAttendancesResponse answer)
        {
            isFetchingCalendar = false;
            keep(answer);

            // The day's gift comes by mail, after this visit has already looked into the mailbox.
            if (answer.events.Exists(IsFresh))
                presenter.Request_Mails();
        }
    }

    AttendanceManager OpenCalendar() => diContainer.Instantiate<AttendanceManager>(AttendanceManager.Path);

    void DefaultLooby()
    {
        if (userService.IsCleared(ReviewStage))
            OpenReviewPopup();
        foreach (var milestone in Milestone.All.Where(milestone => userService.IsCleared(milestone.Stage)))
            Device.GamesService.ReportProgress(milestone.AchievementId, Milestone.Reached);
    }
}
