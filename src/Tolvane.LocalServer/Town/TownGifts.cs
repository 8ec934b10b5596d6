/*
 * Hands out the lobby's gifts from the tables in "town.md" and keeps each player's progress in
 * small state objects, changed in place. Attend and Redeem send their gifts by mail, while Spin
 * grants its prize directly and returns it. Attend and Wheel also report the whole table beside
 * the player's progress. Requests that break a rule are stopped by Refuse before a gift is sent.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;

namespace Tolvane.LocalServer;

/// <summary>How far a player has come in the calendar.</summary>
public sealed class AttendanceCard
{
    /// <summary>
    /// The calendar day stamped last, counted from 1; 0 before the first stamp.
    /// </summary>
    public int days;
    public string lastStamp = "";
}

/// <summary>The codes that a player has used.</summary>
public sealed class RedeemedCoupons
{
    /// <summary>
    /// Held trimmed and in capitals, as Redeem normalizes them, so case and outer spaces can't make
    /// a used code look new.
    /// </summary>
    public HashSet<string> codes = [];
}

/// <summary>A player's spins of one day.</summary>
public sealed class RouletteSpins
{
    public int count;
}

/// <summary>The calendar, the coupons and the wheel. The client applies no gift of the first two, so those go by mail.</summary>
static class TownGifts
{
    const int SpinsPerDay = 3;

    /// <summary>Stamps the day, the first time that it is asked.</summary>
    public static UserAttendancesResponse Attend(Player player)
    {
        var gifts = Table(player, "Attendance")
            .ConvertAll(row => new AttendancesReward { uid = row.Long("item"), amount = row.Int("amount") });
        var card = player.State<AttendanceCard>();
        // A new stamp is due only once the day of the last one has ended; until then the card is
        // returned unchanged.
        if (player.Now >= GameCalendar.Parse(card.lastStamp).EndOfDay())
        {
            (card.days, card.lastStamp) = (card.days % gifts.Count + 1, player.Now.ToWire());
            // Days wrap after the last row: with 7 gifts, day 6 leads to 7 and day 7 to 7 % 7 + 1
            // = 1. The table needs at least one row.
            var gift = gifts[card.days - 1];
            player.Mail.Send(gift.uid, gift.amount,
                Wording.Of("mail_daily_gift:name", card.days), Wording.Of("mail_daily_gift:description"));
        }

        var calendar = new UserAttendances
        {
            attendType = "daily",
            attendanceDays = card.days,
            lastAttendance = card.lastStamp,
            rewards = gifts,
        };
        return new UserAttendancesResponse { events = [calendar] };
    }

    public static CouponsResponse Redeem(Player player, string typed)
    {
        string code = typed.Trim().ToUpperInvariant();
        // One code may have several rows, each sent as its own mail. Codes in the table must be in
        // capitals to match.
        var gifts = Table(player, "Coupons").FindAll(row => row["code"] == code);
        Refuse.If(gifts.Count == 0, Status.NotFound, "There is no such coupon.");
        // Add returns false for a code already in the set. Checking the table first keeps unknown
        // codes out of it.
        Refuse.Unless(player.State<RedeemedCoupons>().codes.Add(code), Status.Conflict, "That coupon has been used.");

        foreach (var gift in gifts)
            player.Mail.Send(gift.Long("item"), gift.Int("amount"), Wording.Of("mail_coupon:name"), Wording.Plain(code));
        return new CouponsResponse { result = "ok" };
    }

    public static RouletteInfoDTO Wheel(Player player) => new()
    {
        count = player.Today<RouletteSpins>().count,
        restricted = SpinsPerDay,
        products = Table(player, "Roulette")
            .ConvertAll(row => new RouletteDTO { uid = row.Long("item"), amount = row.Int("amount") }),
    };

    public static PurchasesDTO Spin(Player player)
    {
        // Counts the spin before comparing: 1, 2 and 3 pass, 4 is refused.
        Refuse.If(++player.Today<RouletteSpins>().count > SpinsPerDay, Status.Conflict, "There are no spins left today.");
        var prize = player.Random.Pick(Table(player, "Roulette"), row => row.Int("chance"));
        return new PurchasesDTO { rewards = player.Rewards.Grant(prize.Long("item"), prize.Int("amount")) };
    }

    static List<Row> Table(Player player, string heading) => player.World.Content.Folder.Table("town.md", heading);
}
