using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>The ready-made accounts of tests and of the workbench. No request can make one.</summary>
public enum SampleAccount
{
    /// <summary>As after signing up.</summary>
    New,

    /// <summary>Cleared through 10305, with heroes of all nine jobs and some of everything.</summary>
    Mid,

    /// <summary>Everything is open and affordable, and there is something ready for each kind of upgrade.</summary>
    Rich,
}

/// <summary>Fills the sample accounts, from whatever the master data holds.</summary>
static class SampleAccounts
{
    public static void Fill(Player player, SampleAccount sample)
    {
        if (sample is SampleAccount.Mid)
            FillMid(new SampleBuilder(player));
        else if (sample is SampleAccount.Rich)
            FillRich(new SampleBuilder(player));
    }

    static void FillMid(SampleBuilder sample)
    {
        sample.Account("Rowan", level: 14, clearedThrough: 10305);
        sample.Wallet(gold: 120_000, others: 1_500);
        sample.Team(new UnitGrowth(Level: 18, Grade: 3, Reinforcement: 1), gearGrade: 2, Enums.Tier.A, gearSlots: 3);
        sample.Leaders(commanders: 2, towers: 1, level: 8);
        sample.Heroes(sample.Reserves.Where((_, index) => index % 4 == 0));
        sample.Equipment(sample.OrdinaryEquipment.Where(row => row.grade <= 3));
        sample.Equipment(sample.SpecialWeapons.Take(4));
        sample.Badges(maxGrade: 2, copies: 1);
        sample.Stacks(amount: 12, maxShardGrade: 2, commanderChips: 12);
        sample.Tickets(maxGrade: 2);
        sample.Mails();
    }

    static void FillRich(SampleBuilder sample)
    {
        const int Materials = 6;

        sample.Account("Aurelia", level: 50, clearedThrough: 30514);
        sample.Wallet(gold: 50_000_000, others: 500_000);
        sample.Slots(heroes: 120, equips: 240);
        sample.Team(new UnitGrowth(Level: 30, Grade: 6, Reinforcement: 5), gearGrade: 5, Enums.Tier.S, gearSlots: 6);
        sample.Leaders(commanders: 3, towers: 2, level: 25);

        // Every other hero, so that each locked tower can be unlocked; two ready to evolve; spares to sacrifice.
        sample.Heroes(sample.Reserves);
        sample.Heroes(sample.Reserves.Take(2), new UnitGrowth(Level: 30, Grade: 3, Reinforcement: 5));
        sample.Heroes(sample.Reserves.Take(Materials * 2));

        // Fully enchanted pieces are ready to evolve or to change tier.
        sample.Equipment(sample.OrdinaryEquipment);
        sample.Equipment(sample.OrdinaryEquipment.Where(row => row.grade >= 4).Take(4), enchantLevel: 5);
        for (int grade = 1; grade <= 5; grade++)
        {
            sample.Equipment(Enumerable.Repeat(sample.SpecialWeapons[grade - 1], Materials), grade);
            sample.Equipment([sample.SpecialWeapons[grade - 1]], grade, enchantLevel: 5);
        }

        sample.Badges(maxGrade: 5, copies: 2);
        sample.Stacks(amount: 999, maxShardGrade: 5, commanderChips: 30);
        sample.Tickets(maxGrade: 5);
        sample.Mails();
    }
}
