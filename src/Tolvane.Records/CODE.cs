/*
 * Holds compile-time constants, which are copied into the assemblies that use them, so those need
 * rebuilding after a change.
 */
namespace Tolvane.Utils;

/// <summary>Ids and file names that many parts of the game share.</summary>
public static class CODE
{
    /// <summary>
    /// These six equal the numbers in Enums.WealthType; keep both alike.
    /// </summary>
    public const long GOLD = 10010100;
    public const long JEWEL = 10010200;
    public const long GARNET = 10010300;
    public const long OPAL = 10010400;
    public const long KEY = 10021100;
    public const long RIFTKEY = 10021200;

    /// <summary>
    /// The tens digit is 7, 8 or 9 for L, M or H.
    /// </summary>
    public const long EVO_Furi_L = 21908170;
    public const long EVO_Furi_M = 21908180;
    public const long EVO_Furi_H = 21908190;
    public const long EVO_Endure_L = 21908270;
    public const long EVO_Endure_M = 21908280;
    public const long EVO_Endure_H = 21908290;
    public const long EVO_Wisdom_L = 21908370;
    public const long EVO_Wisdom_M = 21908380;
    public const long EVO_Wisdom_H = 21908390;

    public const long TutorialCode = 10000;

    public const string CriteriaPath = "/Data_Criteria";
    public const string LocalizePath = "/Data_Localize";
}
