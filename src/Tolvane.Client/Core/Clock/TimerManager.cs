using System.Collections;
using Tolvane.Model;
using Tolvane.Repository;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Manager;

/// <summary>
/// Keeps the server's clock between answers, claims the free keys when they are due, and watches the connection.
/// </summary>
public sealed class TimerManager : Component
{
    /// <summary>How long the client waits between two checks of its connection.</summary>
    public const float PingSeconds = 10;

    const float TickSeconds = 1;

    [Inject] readonly IRepository repository = null!;
    [Inject] readonly UserService userService = null!;
    [Inject] readonly CommonUI commonUI = null!;
    [Inject] readonly LocalizeService localize = null!;
    [Inject] readonly ConfirmMsg confirmMsg = null!;

    public static TimerManager instance { get; private set; } = null!;

    /// <summary>What else the reconnect button sets going. A successful ping forgets it.</summary>
    public Action? NetErorAction { get; set; }

    /// <summary>The server's clock as a stamp.</summary>
    public string LocalTime { get; private set; } = "";

    public void SetServerTimeScale(string r) => LocalTime = r;

    /// <summary>The server's time. It reads a second ahead, since a stamp has lost its fraction.</summary>
    public DateTime GetTime() => TimeUtil.ParseTime(LocalTime).AddSeconds(1);

    public void FreeKeyCheck()
    {
        if (!userService.isLogin)
            return;

        var remaining = TimeUtil.ComputeTimeRemain(userService.user.status.RefrashKeyTime);
        commonUI.SetKeyRefrashRemine(remaining);
        int cap = userService.GetKeyMax();
        bool areFull = commonUI.GetWealth(CODE.KEY) >= cap && commonUI.GetWealth(CODE.RIFTKEY) >= cap;

        // A claim in flight does not hold back the next tick's: the server grants a refill only once.
        if (remaining <= TimeSpan.Zero && !areFull)
            Run(repository.PostFreeItem(Enums.FreeItem.keys, OnKeysClaimed));
    }

    /// <summary>Asks whether the server is there, and goes on asking until it is not. It replaces any earlier round.</summary>
    public void NetworkPing()
    {
        StopRoutines(nameof(Ping));
        Run(Ping(), nameof(Ping));
    }

    protected override void OnCreated()
    {
        instance ??= this;
        VersionConfig.ServerTimeReceived += SetServerTimeScale;
        App.PauseChanged += _ =>
        {
            if (userService.isLogin)
                LocalTime = VersionConfig.ToStamp(Clock.UtcNow);
        };
    }

    protected override void OnFirstFrame()
    {
        Tick();
        Every(TickSeconds, Tick, Clock.Real);
    }

    void Tick()
    {
        LocalTime = VersionConfig.ToStamp(TimeUtil.ParseTime(LocalTime).AddSeconds(TickSeconds));
        FreeKeyCheck();
    }

    void OnKeysClaimed(FreeItemDTO answer)
    {
        userService.user.status.RefrashKeyTime = answer.refreshAt;
        userService.UpdateReward(answer.rewards);
    }

    IEnumerator Ping()
    {
        while (true)
        {
            var health = Web.Get($"{VersionConfig.ServerAddress}/health");
            yield return health;
            if (!health.Result.Succeeded)
            {
                Log.Diagnostic($"The health request failed with {health.Result.Status}: {health.Result.Error}");
                AskToReconnect();
                yield break;
            }
            NetErorAction = null;
            yield return Wait.Seconds(PingSeconds);
        }
    }

    void AskToReconnect()
    {
        string text = localize.GetLocalizeOr("checking_network:description", "Please check the network status");
        confirmMsg.SetMessageDirect("Network Error", text, localize.GetLocalizeOr("reconnect:name", "Reconnect"));
        confirmMsg.SetCallback(Reconnect);
    }

    void Reconnect()
    {
        NetworkPing();

        // The dialog has closed its own entry. This closes that of a notice which it replaced.
        GManager.instance.OnClosePopup();
        NetErorAction?.Invoke();
    }

    [ResetsWithGame]
    static void Reset() => instance = null!;
}
