/*
 * Fills a fresh account through SetUp, which changes the player's record in place and returns
 * nothing. Identity, status, slot limits and wallet come first, because the daily catch-up and the
 * rewards work on a record that already has them. The catch-up then lists the commanders and
 * towers, and the teams are formed last from those and the starter heroes.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>What every player starts with.</summary>
static class NewAccount
{
    const int StartGold = 5000;
    const int StartJewels = 100;
    const int SlotsPerExpansion = 10;
    const int JewelsPerExpansion = 50;
    const int Anvils = 3;
    const int Cauldrons = 3;
    const int UserCodeLength = 8;

    /// <summary>Without the characters that are easily taken for one another.</summary>
    const string UserCodeAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public static void SetUp(Player player)
    {
        var user = player.User;
        user.sid = user.username = FreeUserCode(player.World);
        user.status = StartStatus(player);
        // PlayerInventory.Limit finds its row with First, which throws if there is none, so an
        // inventory type that is checked for room needs an entry here.
        user.inventory.limits =
        [
            StartLimit(Enums.InventoryLimitType.units_heroes, slots: 60, maxSlots: 200),
            StartLimit(Enums.InventoryLimitType.items_equips, slots: 100, maxSlots: 300),
        ];
        user.wallet = [.. Tables.Currencies.Select(currency => new UsersWallet { seedUid = currency })];
        player.Wallet.Set(CODE.GOLD, StartGold);
        player.Wallet.Set(CODE.JEWEL, StartJewels);
        player.Wallet.Set(CODE.KEY, FreeKeys.Cap(player));
        player.Wallet.Set(CODE.RIFTKEY, FreeKeys.Cap(player));
        // Must come after the status is set, since it reads and writes its endOfDay, and before
        // FormTeams, which picks from the commanders and towers that it lists.
        player.CatchUp();
        FormTeams(player);
    }

    /// <summary>
    /// Draws again until no player is found under the code. Eight places of 32 characters give
    /// about 1.1 trillion codes, so a second draw is rare.
    /// </summary>
    static string FreeUserCode(World world)
    {
        string code;
        do
            code = world.Random.GetString(UserCodeAlphabet, UserCodeLength);
        while (world.FindPlayer(code) is not null);
        return code;
    }

    /// <summary>
    /// Only the first anvil and cauldron start unlocked. The black market's list ends at the first
    /// slot number without a price row: prices of 0, 0 and 50 for slots 0 to 2 give open, open,
    /// locked.
    /// </summary>
    static UsersStatus StartStatus(Player player) => new()
    {
        level = 1,
        alchemistLevel = 1,
        abilities = new UsersAbilities { abilities = AbilityCells.Locked(player.Tables) },
        blackMarketSlots = [.. BlackMarketSlots(player.Tables)],
        forgeAnvils = [.. Enumerable.Range(0, Anvils).Select(index => new AnvilStatus { unlocked = index == 0 })],
        alchemyCauldrons = [.. Enumerable.Range(0, Cauldrons).Select(index => new BadgeStatus { unlocked = index == 0 })],
        alchemyEvostone = new EvostoneStatus { unlocked = true },
        RefrashKeyTime = (player.Now + FreeKeys.Interval).ToWire(),
    };

    /// <summary>There is a slot for each unlock price, and those that cost nothing are open.</summary>
    static IEnumerable<bool> BlackMarketSlots(Tables tables) => Enumerable.Range(0, int.MaxValue)
        .Select(slot => tables.Rows.constant_client.Find(row => row.key == $"blackmarket_{slot}_slot_unlock_cost"))
        .TakeWhile(cost => cost is not null)
        .Select(cost => cost!.value == 0);

    static UsersInventory.Limit StartLimit(Enums.InventoryLimitType type, int slots, int maxSlots) => new()
    {
        inventoryType = type,
        limit = slots,
        maxLimit = maxSlots,
        increase = SlotsPerExpansion,
        price = JewelsPerExpansion,
        wealth = CODE.JEWEL,
    };

    static void FormTeams(Player player)
    {
        var inventory = player.User.inventory;
        var commander = inventory.commanders.First(commander => commander.seedUid == Ids.FirstCommander);
        var tower = inventory.towers.First(tower => tower.seedUid == Ids.FirstTower);
        commander.owned = tower.owned = true;
        foreach (long seedUid in player.World.Content.StarterHeroes)
            player.Rewards.AddHero(seedUid);

        // Runs after the starter heroes are granted, so that every team lists them all. A uid of 0
        // stands where a team type has no commander or tower.
        foreach (var type in Enum.GetValues<Enums.TeamType>())
        {
            player.User.teams.Add(new UsersTeam
            {
                teamType = type,
                heroes = [.. inventory.heroes.Select(hero => hero.uid)],
                commander = type.HasCommander() ? commander.uid : 0,
                tower = type.HasTower() ? tower.uid : 0,
            });
        }
    }
}
