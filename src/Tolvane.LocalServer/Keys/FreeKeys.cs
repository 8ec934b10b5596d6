using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>
/// Keys and rift keys, which refill one of each at a time, up to a cap that grows with the level. Each kind keeps its own
/// time, which stands still while that kind is at or above its cap: the time spent full earns it nothing, then or later.
/// </summary>
public static class FreeKeys
{
    public static readonly TimeSpan Interval = TimeSpan.FromMinutes(5);

    const int CapAboveLevel = 49;

    /// <summary>The client's clock runs up to a second ahead of ours, and is itself rounded to seconds.</summary>
    static readonly TimeSpan Earliness = TimeSpan.FromSeconds(2);

    static readonly long[] Kinds = [CODE.KEY, CODE.RIFTKEY];

    public static int Cap(Player player) => player.User.status.level + CapAboveLevel;

    /// <summary>
    /// Grants the keys that have come due. A repeat grants nothing, and the next time always lies ahead. The client is told
    /// the next time of a kind that is below its cap, since it claims nothing while both are full.
    /// </summary>
    public static FreeItemDTO Claim(Player player)
    {
        var status = player.User.status;
        var rest = player.State<KeyRest>();
        var due = GameCalendar.Parse(status.RefrashKeyTime);
        if (rest.until > due)
            due = rest.until;
        rest.until = default;

        var now = player.Now + Earliness;
        var answer = new FreeItemDTO();
        var next = new List<(DateTimeOffset At, bool IsFull)>();
        foreach (long kind in Kinds)
        {
            var first = rest.next.TryGetValue(kind, out var own) && own > due ? own : due;
            long refills = now < first ? 0 : 1 + (now - first).Ticks / Interval.Ticks;
            rest.next[kind] = first + TimeSpan.FromTicks(refills * Interval.Ticks);
            player.Rewards.Grant(kind, Math.Clamp(Cap(player) - player.Wallet[kind], 0, refills), answer.rewards);
            next.Add((rest.next[kind], player.Wallet[kind] >= Cap(player)));
        }

        var shared = next.OrderBy(kind => kind.IsFull).ThenBy(kind => kind.At).First().At;
        status.RefrashKeyTime = answer.refreshAt = shared.ToWire();
        foreach (long kind in Kinds.Where(kind => rest.next[kind] <= shared))
            rest.next.Remove(kind);
        return answer;
    }

    /// <summary>A kind that was full begins to refill when it is spent, and not before.</summary>
    internal static void BeforeSpending(Player player, long currency)
    {
        if (Kinds.Contains(currency))
            StartIfFull(player, currency);
    }

    /// <summary>Likewise when a new level raises the cap above what a kind holds.</summary>
    internal static void BeforeCapRises(Player player)
    {
        foreach (long kind in Kinds)
            StartIfFull(player, kind);
    }

    static void StartIfFull(Player player, long kind)
    {
        if (player.Wallet[kind] < Cap(player))
            return;
        var start = player.Now + Interval;
        if (start > GameCalendar.Parse(player.User.status.RefrashKeyTime))
            player.State<KeyRest>().next[kind] = start;
        else
            player.State<KeyRest>().next.Remove(kind);
    }

    /// <summary>
    /// The next refill of a kind that lies beyond the shared time of the account's status. Only the later one counts, so
    /// that the shared time stands for both kinds whenever they refill together.
    /// </summary>
    sealed class KeyRest
    {
        /// <summary>The earliest next refill of both kinds, as stored before each kind kept its own. A claim folds it in.</summary>
        public DateTimeOffset until;

        public Dictionary<long, DateTimeOffset> next = [];
    }
}
