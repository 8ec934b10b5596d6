using Tolvane.Model;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Service;

// What the player owns, and the state of the buildings and the mailbox.
public sealed partial class UserService
{
    const long StandInHeroId = 31990301;
    const int StandInExp = 1000;

    /// <summary>The owned heroes; a few stand-ins until an account is loaded.</summary>
    public List<Hero> GetHeroes() => isLogin || Inventory.heroes.Count > 0 ? Inventory.heroes : CreateMockHeroes();

    public List<Equip> GetUserInventoryEquip() => Inventory.equips;

    public List<Badge> GetUserInventoryBadge() => Inventory.badges;

    public List<Item> GetUserInventoryItem() => Inventory.items;

    public List<SummonTicket> GetTicket() => Inventory.summonTickets;

    public List<Tower> GetInventoryTowers() => Inventory.towers;

    public List<Commander> GetCommander() => Inventory.commanders;

    public Hero? GetHeroById(long id) => Inventory.heroes.Find(hero => hero.uid == id);

    public Hero? GetHeroDTO(long uid) => GetHeroById(uid);

    /// <summary>The first owned hero of a kind.</summary>
    public Hero? GetHeroDTO1(long seedUid) => Inventory.heroes.Find(hero => hero.seedUid == seedUid);

    public Commander? GetCommanderDTO(long uid) => Inventory.commanders.Find(commander => commander.uid == uid);

    public Tower? GetTowerDTO(long uid) => Inventory.towers.Find(tower => tower.uid == uid);

    public long GetItemAmount(long seeduid) => Inventory.items.Find(stack => stack.seedUid == seeduid)?.amount ?? 0;

    public Limit? GetLimitSlot(Enums.InventoryLimitType type) => Inventory.limits.Find(limit => limit.inventoryType == type);

    /// <summary>The name of the scene in which the player must make room, or null when there is enough.</summary>
    public string? FindFullInventory()
    {
        if (Inventory.equips.Count >= GetLimitSlot(Enums.InventoryLimitType.items_equips)?.limit)
            return nameof(Enums.Scene.Inventory);
        if (Inventory.heroes.Count >= GetLimitSlot(Enums.InventoryLimitType.units_heroes)?.limit)
            return nameof(Enums.Scene.Hero);

        Log.Diagnostic("인벤토리 충분함");
        return null;
    }

    /// <summary>Makes an anvil idle, after its work was collected.</summary>
    public void UpdateAnvilStatus(int anvilId) => UpdateAnvilStatus(new ForgeCraftResponse { unlocked = true }, anvilId);

    public void UpdateAnvilStatus(ForgeCraftResponse response, int anvilId)
    {
        var anvil = user.status.forgeAnvils[anvilId];
        anvil.finishedAt = response.finishedAt;
        anvil.finishNowPrice = response.finishNowPrice;
        anvil.finishNowWealth = response.finishNowWealth;
        anvil.unlocked = response.unlocked;
    }

    public void UpdateAnvilStatus(List<AnvilStatus> anvilStatuses) => user.status.forgeAnvils = anvilStatuses;

    /// <summary>The index of the first idle cauldron that is unlocked, or -1.</summary>
    public int EmptyCauldron() =>
        user.status.alchemyCauldrons.FindIndex(cauldron => cauldron.unlocked && string.IsNullOrEmpty(cauldron.finishedAt));

    /// <summary>Whether the slot is unlocked.</summary>
    public bool GetBlackMarketLockState(int idx) => user.status.blackMarketSlots[idx];

    public void SetBlackMarketLockState(List<bool> state) => user.status.blackMarketSlots = state;

    public void RemoveMail(long uid) => RemoveFirst(user.mailbox, mail => mail.uid == uid);

    public void RemoveAllMail() => user.mailbox.Clear();

    static List<Hero> CreateMockHeroes() =>
    [
        .. new[] { 1, 2, 3, 4 }.Select(grade => StandIn(Enums.Job.archer, grade)),
        .. new[] { 2, 3, 4 }.Select(grade => StandIn(Enums.Job.knight, grade)),
    ];

    static Hero StandIn(Enums.Job job, int grade) =>
        new() { job = job, grade = grade, seedUid = StandInHeroId, exp = StandInExp };
}
