/*
 * Holds three sets of bit flags, so one value can carry any combination of counters, buttons or
 * list filters. Within its enum each member owns a single bit, so a new member needs an unused
 * one, and 0 is the empty set.
 */
namespace Tolvane.Utils;

public static partial class Enums
{
    /// <summary>The top bar's counters, in the order it shows them.</summary>
    [Flags]
    public enum WealthUI
    {
        Gold = 1 << 0,
        Jewel = 1 << 1,
        Garnet = 1 << 2,
        Opal = 1 << 3,
        Key = 1 << 4,
        Riftkey = 1 << 5,
        WisdomStone_L = 1 << 6,
        WisdomStone_M = 1 << 7,
        WisdomStone_H = 1 << 8,
        RageStone_L = 1 << 9,
        RageStone_M = 1 << 10,
        RageStone_H = 1 << 11,
        EndureStone_L = 1 << 12,
        EndureStone_M = 1 << 13,
        EndureStone_H = 1 << 14,
        Ticket1 = 1 << 15,
        Ticket2 = 1 << 16,
        Ticket3 = 1 << 17,
        Badge = 1 << 18,
    }

    /// <summary>The top bar's buttons.</summary>
    [Flags]
    public enum ButtonUI
    {
        Home = 1 << 0,
        Back = 1 << 1,
        User = 1 << 2,
        Mail = 1 << 3,
        Friend = 1 << 4,
        Chat = 1 << 5,
        Help = 1 << 6,
    }

    /// <summary>List filters.</summary>
    [Flags]
    public enum SortFlag
    {
        /// <summary>
        /// A grade's bit is its number less one: grade 4 is 1 &lt;&lt; 3 = 8, while 1 &lt;&lt; 4
        /// selects grade 5.
        /// </summary>
        GradeOne = 1 << 0,
        GradeTwo = 1 << 1,
        GradeThree = 1 << 2,
        GradeFour = 1 << 3,
        GradeFive = 1 << 4,
        GradeSix = 1 << 5,
        Equip = 1 << 6,
    }
}
