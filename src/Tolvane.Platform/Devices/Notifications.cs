namespace Tolvane.Platform.Devices;

/// <summary>A reminder that is due after a delay.</summary>
public sealed record LocalNotification(
    int Id, TimeSpan Delay, string Title, string Text, string LargeIcon = "", string Channel = "default");

/// <summary>Reminders for the time that the player is away.</summary>
public interface INotifications
{
    void Schedule(LocalNotification notification);

    void CancelAll();
}

/// <summary>Keeps the reminders as they were handed over; a desktop shows none of them.</summary>
public sealed class LocalNotifications : INotifications
{
    public List<LocalNotification> Pending { get; } = [];

    public void Schedule(LocalNotification notification) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();
}
