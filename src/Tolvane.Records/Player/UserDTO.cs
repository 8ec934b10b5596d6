using Tolvane.Utils;

namespace Tolvane.Model;

/// <summary>The whole state of a player, as the server sends it at sign-in.</summary>
public sealed class UserDTO
{
    public int uid;
    public string sid = "";
    public string username = "";
    public UsersBattles battles = new();
    public UsersInventory inventory = new();
    public List<UsersMailbox> mailbox = [];
    public UsersQuests quests = new();
    public UsersStatus status = new();
    public List<UsersTeam> teams = [];
    public List<UsersWallet> wallet = [];
    public string deactivateStartAt = "";
}

/// <summary>One saved team, by the uids of its owned units.</summary>
public sealed class UsersTeam
{
    public long commander;
    public List<long> heroes = [];
    public Enums.TeamType teamType;
    public long tower;
}

/// <summary>The absolute amount of one currency at sign-in.</summary>
public sealed class UsersWallet
{
    public long amount;
    public long seedUid;
}

/// <summary>The quests already rewarded, and the counters of the rest.</summary>
public sealed class UsersQuests
{
    public List<long> cleared = [];
    public List<QuestProgress> progress = [];
}

/// <summary>One mail with its attachment.</summary>
public sealed class UsersMailbox
{
    public long uid;
    public string senderName = "";
    public string message = "";
    public string subMessage = "";
    public Enums.ItemSubType itemCategory;
    public ContentsData contents = new();

    /// <summary>The attached thing, by its master id.</summary>
    public sealed class ContentsData
    {
        public long uid;
        public long amount;
        public long grade;
    }
}
