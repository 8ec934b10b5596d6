using System.Text.Json.Serialization;
using R3;

namespace Tolvane.Model;

/// <summary>The client's mirror of the account, with a few caches of its own.</summary>
public sealed class User
{
    public int uid;
    public string sid = "";
    public string username = "";
    public bool isAttendanced;
    public string LanguageCode = "";
    public UsersBattles battles = new();
    public UsersInventory inventory = new();
    public List<UsersMailbox> mailbox = [];
    public UsersQuests quests = new();
    public UsersStatus status = new();
    public List<UsersTeam> teams = [];
    public List<UsersWallet> wallet = [];
    public BlackMarketDTO? blackMarket;
    public MarketDTO? market;
    public SMarketDTO? marketSpecial;
    public UserAttendancesResponse? userAttendances;

    [JsonIgnore]
    public UserAbility userAbility = new();

    /// <summary>The type number of the adventure team chosen last.</summary>
    public int SelectedTeam { get; set; }

    public ReactiveProperty<long> LowExpTicket { get; set; } = new();
    public ReactiveProperty<long> MidExpTicket { get; set; } = new();
    public ReactiveProperty<long> HighExpTicket { get; set; } = new();
}
