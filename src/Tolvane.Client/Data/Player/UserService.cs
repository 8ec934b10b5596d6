using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

/// <summary>The client's mirror of the signed-in account. It sends nothing: presenters hand it their answers.</summary>
/// <remarks>Records given to it become part of the mirror as they are, and its queries hand out the live ones.</remarks>
public sealed partial class UserService(CriteriaService criteriaService, LocalizeService localizeService)
{
    const long LastTutorialStage = 10102;

    static readonly long[] Currencies = [CODE.GOLD, CODE.JEWEL, CODE.GARNET, CODE.OPAL, CODE.KEY, CODE.RIFTKEY];

    /// <summary>Set by a level-up after a battle, until the ability board has been fetched again.</summary>
    public static bool IsUserLevelUP { get; set; }

    public User user { get; private set; } = new();

    /// <summary>Whether any account has been loaded in this run.</summary>
    public bool isLogin { get; set; }

    /// <summary>Whether the lobby's one-time guidance after the tutorial is behind the player.</summary>
    public bool isTuto02 { get; set; }

    /// <summary>Whether the lobby has asked for pending deliveries since the sign-in.</summary>
    public bool isSendCustomOrder { get; set; }

    /// <summary>The top bar, which holds the live wallet.</summary>
    [Inject]
    public CommonUI commonUI { get; set; } = null!;

    // Answers that screens reuse for as long as they are not null.
    public MarketDTO? MarketDTO { get => user.market; set => user.market = value; }
    public SMarketDTO? SMarketDTO { get => user.marketSpecial; set => user.marketSpecial = value; }
    public BlackMarketDTO? BlackMarketDTO { get => user.blackMarket; set => user.blackMarket = value; }
    public UserAttendancesResponse? Attendances { get => user.userAttendances; set => user.userAttendances = value; }

    UsersInventory Inventory => user.inventory;

    /// <summary>Replaces the mirror with the account that has just signed in.</summary>
    public void ParseLoginData(UserDTO userDTO)
    {
        user = Wire.Copy<User>(userDTO);
        user.teams = userDTO.teams;
        UserDataUpdate();
        foreach (long currency in Currencies)
            SetWealth(currency);

        isTuto02 = IsCleared(LastTutorialStage);
        user.LanguageCode = GameConfig.LangCode;
        isLogin = true;
        InitCacheData();
    }

    /// <summary>Recomputes everything that is derived from the account.</summary>
    public void UserDataUpdate()
    {
        UpdateInventory();
        UpdateTicketData();
        UpdateEvoStoneData();
        ComputUserSkill();
        ComputUserQuest();
    }

    public void InitCacheData()
    {
        MarketDTO = null;
        SMarketDTO = null;
        BlackMarketDTO = null;
        Attendances = null;
        isSendCustomOrder = false;
    }

    /// <summary>Sets a currency's counter to what the account held at sign-in.</summary>
    public void SetWealth(long uid) => commonUI.SetCurrentWealth(uid, user.wallet.Find(row => row.seedUid == uid)?.amount ?? 0);

    /// <summary>Adds a signed change to a currency's counter.</summary>
    public void UpdateWealth(WalletDTO response)
    {
        Log.Diagnostic($"update wealth = {response.amount}");
        commonUI.SetWealthUI(response.seedUid, response.amount);
    }

    public void UpdateWealth(IEnumerable<WalletDTO> response)
    {
        foreach (var change in response)
            commonUI.SetWealthUI(change.seedUid, change.amount);
    }

    public void UpdateReward(RewardDTO rewardDTO)
    {
        rewardDTO.badges.ForEach(AddBadge);
        rewardDTO.heroes.ForEach(AddHero);
        rewardDTO.commanders.ForEach(UpdateCommander);
        rewardDTO.towers.ForEach(AddTower);
        rewardDTO.items.ForEach(AddItem);
        rewardDTO.equips.ForEach(AddEquip);
        rewardDTO.wealths.ForEach(UpdateWealth);
        rewardDTO.summonTickets.ForEach(AddTicket);
    }

    public string GetItemName(long seedId) => localizeService.GetItemWard(seedId);

    public string GetLocalize(string value) => localizeService.GetLocalize(value);

    [ResetsWithGame]
    static void Reset() => IsUserLevelUP = false;
}
