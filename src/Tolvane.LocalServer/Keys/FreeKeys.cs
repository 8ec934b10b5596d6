using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>Keys and rift keys, which refill together, one of each at a time, up to a cap that grows with the level.</summary>
public static class FreeKeys
{
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    const int CapAboveLevel = 49;

    /// <summary>The client's clock runs up to a second ahead of ours, and is itself rounded to seconds.</summary>
    static readonly TimeSpan Earliness = TimeSpan.FromSeconds(2);

    static readonly long[] Kinds = [CODE.KEY, CODE.RIFTKEY];

    public static int Cap(Player player) => player.User.status.level + CapAboveLevel;

    /// <summary>Grants the keys that have come due. A repeat grants nothing, and the next time always lies ahead.</summary>
    public static FreeItemDTO Claim(Player player)
    {
        var status = player.User.status;
        var due = GameCalendar.Parse(status.RefrashKeyTime);
        var rested = player.State<KeyRest>().until;
        if (rested > due)
            due = rested;

        var now = player.Now + Earliness;
        long refills = now < due ? 0 : 1 + (now - due).Ticks / Interval.Ticks;
        status.RefrashKeyTime = (due + TimeSpan.FromTicks(refills * Interval.Ticks)).ToWire();

        var answer = new FreeItemDTO { refreshAt = status.RefrashKeyTime };
        foreach (long kind in Kinds)
            player.Rewards.Grant(kind, Math.Clamp(Cap(player) - player.Wallet[kind], 0, refills), answer.rewards);
        return answer;
    }

    /// <summary>The client claims nothing while both kinds are full, and that idle time must not be paid out later.</summary>
    internal static void BeforeSpending(Player player, long currency)
    {
        bool idle = player.Now >= GameCalendar.Parse(player.User.status.RefrashKeyTime);
        if (idle && Kinds.Contains(currency) && Kinds.All(kind => player.Wallet[kind] >= Cap(player)))
            player.State<KeyRest>().until = player.Now + Interval;
    }

    /// <summary>The earliest next refill after a time of full keys.</summary>
    sealed class KeyRest
    {
        public DateTimeOffset until;
    }
}
