using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The master ids of all the heroes and equipment that a player has ever owned.</summary>
public sealed class EverOwned
{
    public HashSet<long> heroes = [];
    public HashSet<long> equips = [];
}

/// <summary>Gives things to the player, and describes them as the client applies them.</summary>
public sealed class PlayerRewards(Player player)
{
    UsersInventory Owned => player.User.inventory;

    /// <summary>
    /// Grants any id, and adds it to <paramref name="into"/> or to a new reward. A currency goes to the reward's
    /// <c>wealths</c> and not to the wallet's changes, or the client would count it twice.
    /// </summary>
    /// <param name="grade">The grade of a hero or a special weapon, when not the lowest that it can have.</param>
    public RewardDTO Grant(long seedUid, long amount = 1, RewardDTO? into = null, int grade = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var reward = into ?? new RewardDTO();
        if (amount == 0)
            return reward;

        switch (player.Tables.Category(seedUid))
        {
            case Enums.ItemSubType.wealth:
                player.Wallet.Change(seedUid, amount, reward.wealths);
                break;
            case Enums.ItemSubType.units when player.Tables.IsUnit(seedUid):
                Repeat(amount, () => GrantUnit(player.Tables.Unit(seedUid), grade, reward));
                break;
            case >= Enums.ItemSubType.specials and <= Enums.ItemSubType.ring:
                Repeat(amount, () => reward.equips.Add(AddEquip(seedUid, grade: grade)));
                break;
            case Enums.ItemSubType.fury or Enums.ItemSubType.iron or Enums.ItemSubType.focus:
                Repeat(amount, () => reward.badges.Add(AddBadge(seedUid)));
                break;
            case Enums.ItemSubType.heroTicket or Enums.ItemSubType.equipTicket:
                Repeat(amount, () => reward.summonTickets.Add(AddTicket(seedUid)));
                break;
            default:
                reward.items.Add(AddToStack(seedUid, amount));
                break;
        }
        return reward;
    }

    /// <summary>Adds a hero at level 1, of the given grade or else the one that it is born with.</summary>
    public UsersInventory.Hero AddHero(long seedUid, int grade = 0)
    {
        var hero = player.NewHero(player.Tables.Unit(seedUid), grade);
        Owned.heroes.Add(hero);
        player.Stats.Refresh(hero);
        player.State<EverOwned>().heroes.Add(seedUid);

        // As in the client, a tower keeps a member even after that hero is sold.
        if (Owned.towers.Find(tower => tower.tribe == hero.tribe) is { } home && !home.members.Contains(seedUid))
            home.members.Add(seedUid);
        return hero;
    }

    /// <summary>Adds equipment with rolled options, of the given tier or else a rolled one.</summary>
    public UsersInventory.Equip AddEquip(long seedUid, Enums.Tier? tier = null, int grade = 0)
    {
        var equip = player.NewEquip(seedUid, tier ?? ItemOptions.RollTier(player.Random), grade);
        Owned.equips.Add(equip);
        player.State<EverOwned>().equips.Add(seedUid);
        return equip;
    }

    /// <summary>Adds a badge of the given tier or else a rolled one.</summary>
    public UsersInventory.Badge AddBadge(long seedUid, Enums.Tier? tier = null)
    {
        var badge = player.NewBadge(seedUid, tier ?? ItemOptions.RollTier(player.Random));
        Owned.badges.Add(badge);
        return badge;
    }

    /// <summary>Adds to a stack. Returns a copy with the amount gained, which the client adds to its own.</summary>
    public UsersInventory.Item AddToStack(long seedUid, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(amount);
        if (Owned.items.Find(item => item.seedUid == seedUid) is not { } stack)
            Owned.items.Add(stack = player.NewStack(seedUid));
        stack.amount += amount;

        var gained = Wire.Copy<UsersInventory.Item>(stack);
        gained.amount = amount;
        return gained;
    }

    static void Repeat(long times, Action grant)
    {
        for (long i = 0; i < times; i++)
            grant();
    }

    UsersInventory.SummonTicket AddTicket(long seedUid)
    {
        var ticket = player.NewTicket(seedUid);
        Owned.summonTickets.Add(ticket);
        return ticket;
    }

    void GrantUnit(Unit unit, int grade, RewardDTO reward)
    {
        switch (unit.unitType)
        {
            case Enums.UnitType.commander:
                GrantCommander(Owned.commanders.First(commander => commander.seedUid == unit.uid), reward);
                break;
            case Enums.UnitType.tower:
                // Left out of the reward: the client already lists every tower, and would list this one twice.
                Owned.towers.First(tower => tower.seedUid == unit.uid).owned = true;
                break;
            default:
                reward.heroes.Add(AddHero(unit.uid, grade));
                break;
        }
    }

    void GrantCommander(UsersInventory.Commander commander, RewardDTO reward)
    {
        if (commander.owned)
        {
            reward.items.Add(AddToStack(commander.shardUid, LeaderLimits.ShardsToUnlock));
            return;
        }
        commander.owned = true;
        reward.commanders.Add(commander);
    }
}
