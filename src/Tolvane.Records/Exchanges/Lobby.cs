namespace Tolvane.Model;

/// <summary>The master ids of everything that the player has ever owned.</summary>
public sealed class LibraryDTO
{
    public List<long> equips = [];
    public List<long> heroes = [];
}

/// <summary>The mails waiting to be collected.</summary>
public sealed class MailListRespDTO
{
    public List<UsersMailbox> mailbox = [];
}

/// <summary>The answer to a quest claim.</summary>
public sealed class QuestDTO
{
    public RewardDTO result = new();
}

/// <summary>The answer to a coupon: "ok" when it was accepted.</summary>
public sealed class CouponsResponse
{
    public string result = "";
}

/// <summary>The player's attendance events.</summary>
public sealed class UserAttendancesResponse
{
    public List<UserAttendances> events = [];
}

/// <summary>One attendance calendar and how far the player has come in it.</summary>
public sealed class UserAttendances
{
    public string attendType = "";
    public int attendanceDays;
    public string endAt = "";
    public string lastAttendance = "";
    public List<AttendancesReward> rewards = [];
}

/// <summary>The gift of one calendar day.</summary>
public sealed class AttendancesReward
{
    public int amount;
    public long uid;
}

/// <summary>The wheel's prizes, the spins used and the spins allowed.</summary>
public sealed class RouletteInfoDTO
{
    public int count;
    public List<RouletteDTO> products = [];
    public int restricted;
}

/// <summary>The prize of one sector of the wheel.</summary>
public sealed class RouletteDTO
{
    public int amount;
    public long uid;
}
