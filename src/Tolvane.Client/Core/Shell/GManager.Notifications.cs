using R3;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Manager;

// Push topics, and the reminders that are left for while the player is away.
public sealed partial class GManager
{
    const string TestTopic = "tkss";
    const int ForgeNotice = 11, CauldronNotice = 12, EvostoneNotice = 13, SummonNotice = 14, BlackMarketNotice = 17;

    /// <summary>A registration token has arrived from the push service.</summary>
    public bool isNotiInit { get; private set; }

    // Server times that the lobby leaves here; empty while there is nothing to remind of.
    public string? endOfDaySummon { get; set; }
    public string? refreshBlackMarket { get; set; }
    public string? endOfDayBlackMarket { get; set; }

    bool MayRemind => isNotiInit && isLobbyShow;

    /// <summary>Brings the push topics in line with the language and the night switch, or leaves them all.</summary>
    public void SetFCM(bool isSet)
    {
        string language = GameConfig.Language;
        SetTopic(language, isSet);
        if (!isSet || GameConfig.GetApiServer() is Enums.ApiServer.alpha or Enums.ApiServer.beta)
            SetTopic(TestTopic, isSet);
        if (language.Contains(nameof(Enums.LanguageCode.ko)))
            SetTopic($"{language}_N", isSet && GameConfig.PushN);
    }

    public void SetLocalNotification()
    {
        if (!MayRemind || !GameConfig.Push)
            return;

        var status = userService.user.status;
        var cauldrons = status.alchemyCauldrons.Where(cauldron => cauldron.unlocked);
        Remind(ForgeNotice, UntilFirst(status.forgeAnvils.Select(anvil => anvil.finishedAt)), "forge", 1);
        Remind(CauldronNotice, UntilFirst(cauldrons.Select(cauldron => cauldron.finishedAt)), "alchemy", 1);
        Remind(EvostoneNotice, UntilFirst([status.alchemyEvostone.finishedAt]), "alchemy", 2);
        Remind(SummonNotice, Until(endOfDaySummon), "summon", 1);

        // The two share an id on purpose; what that means is the notification service's business.
        Remind(BlackMarketNotice, Until(refreshBlackMarket), "blackmarket", 1);
        Remind(BlackMarketNotice, Until(endOfDayBlackMarket), "blackmarket", 2);
    }

    static void SetTopic(string topic, bool wanted)
    {
        if (wanted)
            Device.Push.Subscribe(topic);
        else
            Device.Push.Unsubscribe(topic);
    }

    static TimeSpan Until(string? time) => string.IsNullOrEmpty(time) ? TimeSpan.Zero : TimeUtil.ComputeTimeRemain(time);

    static TimeSpan UntilFirst(IEnumerable<string> times) =>
        times.Select(Until).Where(delay => delay > TimeSpan.Zero).DefaultIfEmpty().Min();

    void ListenToDevice()
    {
        Device.Push.TokenReceived.Subscribe(_ => isNotiInit = true).AddTo(this);
        App.FocusChanged += focused => RenewReminders(isAway: !focused);
        App.Quitting += OnQuit;
    }

    void OnQuit()
    {
        RenewReminders(isAway: true);
        _chatRepository.Dispose();
    }

    void RenewReminders(bool isAway)
    {
        if (!MayRemind)
            return;
        Device.Notifications.CancelAll();
        if (isAway)
            SetLocalNotification();
    }

    void Remind(int id, TimeSpan delay, string subject, int wording)
    {
        if (delay == TimeSpan.Zero)
            return;
        string title = userService.GetLocalize($"title_pushms_{subject}:1:name");
        string text = userService.GetLocalize($"title_pushms_{subject}:{wording}:description");
        Device.Notifications.Schedule(new LocalNotification(id, delay, title, text, LargeIcon: "app_icon"));
    }
}
