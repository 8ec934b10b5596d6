/*
 * Fills in the fields that follow from the master data and the localized names, and copies plain
 * stats into observable properties. The plain fields are the source: after a change to one, its
 * observable stays stale until the matching refresh runs. UpdateInventory refreshes equipment,
 * heroes, commanders and towers together, while the ticket and evolution stone amounts have
 * refreshes of their own. Who wears what is derived from the lists each hero keeps and written to
 * occupiedTo, where 0 means nobody.
 */
using R3;
using Tolvane.Utils;
using static Tolvane.Model.UsersInventory;

namespace Tolvane.Service;

// What the server leaves to the client: names, master fields, observable totals, and who wears what.
public sealed partial class UserService
{
    const long LowExpTicketId = 21808070;
    const long MidExpTicketId = 21808080;
    const long HighExpTicketId = 21808090;

    static readonly long[] EvolutionStones =
    [
        CODE.EVO_Furi_L, CODE.EVO_Furi_M, CODE.EVO_Furi_H,
        CODE.EVO_Endure_L, CODE.EVO_Endure_M, CODE.EVO_Endure_H,
        CODE.EVO_Wisdom_L, CODE.EVO_Wisdom_M, CODE.EVO_Wisdom_H,
    ];

    /// <summary>
    /// Badges need no step here, as UpdateHero settles their wearers along with those of the
    /// equipment. An equip, hero or commander whose kind is missing from the master data throws,
    /// and the records after it stay unrefreshed.
    /// </summary>
    public void UpdateInventory()
    {
        Inventory.equips.ForEach(UpdateEquipData);
        UpdateHero();
        Inventory.commanders.ForEach(UpdateCommanderData);
        Inventory.towers.ForEach(RefreshTowerData);
    }

    /// <summary>Refreshes every owned hero.</summary>
    public void UpdateHero()
    {
        foreach (var hero in Inventory.heroes)
        {
            UpdateHeroData(hero);
            UpdateOccupiedTo(hero);
        }
    }

    /// <summary>
    /// Needs a kind known to the master data; GetUnitData throws otherwise, before any field
    /// changes. Wearer marks are left alone, so code that replaces a hero also runs
    /// UpdateOccupiedTo.
    /// </summary>
    public void UpdateHeroData(Hero hero)
    {
        var master = criteriaService.GetUnitData(hero.seedUid);
        hero.cooltime = master.cooltime;
        hero.job = master.job;
        hero.tribe = master.tribe;
        hero.soulCost = master.soulcost;
        hero.heroName = localizeService.GetItemWard(hero.seedUid);

        hero.Level.Value = hero.level;
        Publish(hero.combatPower, hero.CombatPower, hero.CombatPowerBase, hero.CombatPowerEnhanced);
        Publish(hero.attack, hero.Attack, hero.AttackBase, hero.AttackEnhanced);
        Publish(hero.defence, hero.Defence, hero.DefenceBase, hero.DefenceEnhanced);
        Publish(hero.hp, hero.Hp, hero.HpBase, hero.HpEnhanced);
        Publish(hero.blockRate, hero.Block, hero.BlockBase, hero.BlockEnhanced);
        Publish(hero.movespeed, hero.MoveSpeed, hero.MoveSpeedBase, hero.MoveSpeedEnhanced);
        Publish(hero.avoidRate, hero.AvoidRate, hero.AvoidRateBase, hero.AvoidRateEnhanced);
        Publish(hero.hitRate, hero.HitRate, hero.HitRateBase, hero.HitRateEnhanced);
        Publish(hero.criticalRate, hero.CriticalRate, hero.CriticalRateBase, hero.CriticalRateEnhanced);
        Publish(hero.resistancePhysicalCCRate,
            hero.PhysicalCCResistance, hero.PhysicalCCResistanceBase, hero.PhysicalCCResistanceEnhanced);
        Publish(hero.resistanceMagicalCCRate,
            hero.MagicalCCResistance, hero.MagicalCCResistanceBase, hero.MagicalCCResistanceEnhanced);
        Publish(hero.increaseDamageRate,
            hero.IncreaseDamageRate, hero.IncreaseDamageRateBase, hero.IncreaseDamageRateEnhanced);
        Publish(hero.decreaseMeleeDamageRate,
            hero.DecreaseMeleeDamageRate, hero.DecreaseMeleeDamageRateBase, hero.DecreaseMeleeDamageRateEnhanced);
        Publish(hero.decreaseRangeDamageRate,
            hero.DecreaseRangeDamageRate, hero.DecreaseRangeDamageRateBase, hero.DecreaseRangeDamageRateEnhanced);
    }

    /// <summary>Marks as the hero's exactly the equipment and badges that the hero lists.</summary>
    public void UpdateOccupiedTo(Hero hero)
    {
        // Freeing first releases what the hero has taken off, since the loops below only set
        // marks. A piece listed by two heroes goes to the one refreshed last.
        FreeWornBy(hero.uid);
        foreach (var equip in Inventory.equips)
        {
            if (hero.equips.Contains(equip.uid))
                equip.occupiedTo = hero.uid;
        }
        foreach (var badge in Inventory.badges)
        {
            if (hero.badges.Contains(badge.uid))
                badge.occupiedTo = hero.uid;
        }
    }

    /// <summary>
    /// Publishes sums only, without the split into base and enhanced that heroes get.
    /// </summary>
    public void UpdateCommanderData(Commander commander)
    {
        var master = criteriaService.GetUnitData(commander.seedUid);
        commander.skil1Uid = master.activeSkill1;
        commander.skill2Uid = master.activeSkill2;
        commander.CombatPower.Value = commander.combatPower.Sum();
        commander.Attack.Value = commander.attack.Sum();
        commander.Defence.Value = commander.defence.Sum();
        commander.Level.Value = commander.level;
        commander.Hp.Value = commander.hp.Sum();
        commander.GovernancePower.Value = commander.governancePower;
    }

    public void RefreshTowerData(Tower tower)
    {
        tower.Hp.Value = tower.hp.Sum();
        tower.Attack.Value = tower.attack.Sum();
        tower.Defence.Value = tower.defence.Sum();
        tower.CombatPower.Value = tower.combatPower.Sum();
        tower.Level.Value = tower.level;
    }

    /// <summary>
    /// AddEquip calls this before the piece joins the inventory, so an unknown kind throws with the
    /// list unchanged.
    /// </summary>
    public void UpdateEquipData(Equip equip)
    {
        var master = criteriaService.GetItemsEquipsData(equip.seedUid)
            ?? throw new KeyNotFoundException($"The master data has no equipment {equip.seedUid}.");
        equip.tribe = master.tribe;
        equip.job = master.job;
        equip.name = localizeService.GetItemWard(equip.seedUid);
        equip.defaultOption = master.defaultOption;
        // S and A have values of their own; the remaining tiers share value1.
        equip.defaultOptionValue = equip.tier switch
        {
            Enums.Tier.S => master.value3,
            Enums.Tier.A => master.value2,
            _ => master.value1,
        };
    }

    public void UpdateTicketData()
    {
        user.LowExpTicket.Value = GetItemAmount(LowExpTicketId);
        user.MidExpTicket.Value = GetItemAmount(MidExpTicketId);
        user.HighExpTicket.Value = GetItemAmount(HighExpTicketId);
    }

    /// <summary>
    /// These amounts go to commonUI, one call per stone, rather than to observables of the user as
    /// the tickets do.
    /// </summary>
    public void UpdateEvoStoneData()
    {
        foreach (long stone in EvolutionStones)
            commonUI.SetCurrentWealth(stone, GetItemAmount(stone));
    }

    /// <summary>
    /// Runs after a hero is removed as well, because the gear would otherwise keep pointing at a
    /// uid that is no longer owned.
    /// </summary>
    void FreeWornBy(long heroUid)
    {
        foreach (var equip in Inventory.equips)
        {
            if (equip.occupiedTo == heroUid)
                equip.occupiedTo = 0;
        }
        foreach (var badge in Inventory.badges)
        {
            if (badge.occupiedTo == heroUid)
                badge.occupiedTo = 0;
        }
    }

    /// <summary>
    /// The total sums all parts, but only the first two are also published singly: [100, 20, 5]
    /// gives 125, 100 and 20. A missing part reads as 0, so an empty list gives three zeros. The
    /// total is assigned first, so its subscribers still see the previous base and enhanced values.
    /// </summary>
    static void Publish(
        List<int> parts, ReactiveProperty<int> total, ReactiveProperty<int> basis, ReactiveProperty<int> enhanced) =>
        (total.Value, basis.Value, enhanced.Value) = (parts.Sum(), parts.ElementAtOrDefault(0), parts.ElementAtOrDefault(1));

    static void Publish(
        List<float> parts, ReactiveProperty<float> total, ReactiveProperty<float> basis, ReactiveProperty<float> enhanced) =>
        (total.Value, basis.Value, enhanced.Value) = (parts.Sum(), parts.ElementAtOrDefault(0), parts.ElementAtOrDefault(1));
}
