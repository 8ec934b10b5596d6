using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The clockwork of anvils, cauldrons and the stone furnace. What a job yields is its feature's to remember.</summary>
public static class TimedJobs
{
    const int JewelsPerMinute = 2;

    // The client's clock reads up to two seconds ahead, and it offers a job for collection by that clock.
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(3);

    /// <summary>The slot at a position that a request names, or 404.</summary>
    public static T At<T>(List<T> slots, int index) where T : ProductionSlot =>
        slots.ElementAtOrDefault(index) ?? throw Refuse.With(Status.NotFound, "There is no such slot.");

    public static bool IsRunning(Player player, ProductionSlot slot) =>
        slot.finishedAt.Length > 0 && player.Now + Grace < GameCalendar.Parse(slot.finishedAt);

    /// <summary>Sets an idle slot to work. The price of finishing at once is fixed now, as the client never asks again.</summary>
    public static void Start(Player player, ProductionSlot slot, int seconds)
    {
        Refuse.Unless(slot.unlocked, Status.NotOpen, "The slot is locked.");
        Refuse.If(slot.finishedAt.Length > 0, Status.Conflict, "The slot is busy.");

        var length = TimeSpan.FromSeconds(seconds);
        slot.finishedAt = (player.Now + length).ToWire();
        slot.totalTime = seconds;
        slot.finishNowWealth = CODE.JEWEL;
        slot.finishNowPrice = JewelsPerMinute * (long)Math.Ceiling(length.TotalMinutes);
    }

    /// <summary>Makes a working slot idle. A job that has ended by itself costs nothing, even if asked for at once.</summary>
    public static void Collect(Player player, ProductionSlot slot, bool atOnce)
    {
        Refuse.If(slot.finishedAt.Length == 0, Status.Conflict, "The slot is idle.");
        if (IsRunning(player, slot))
        {
            Refuse.Unless(atOnce, Status.NotOpen, "The job is not done yet.");
            player.Wallet.Charge(slot.finishNowWealth, slot.finishNowPrice);
        }
        (slot.finishedAt, slot.totalTime, slot.finishNowWealth, slot.finishNowPrice) = ("", 0, 0, 0);
    }

    public static void Unlock(Player player, ProductionSlot slot, long jewels)
    {
        Refuse.If(slot.unlocked, Status.Conflict, "The slot is already open.");
        player.Wallet.Charge(CODE.JEWEL, jewels);
        slot.unlocked = true;
    }
}
