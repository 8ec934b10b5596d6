namespace Tolvane.Model;

/// <summary>How far a hero can grow. The screens and the server go by the same numbers.</summary>
public static class HeroLimits
{
    public const int Level = 30;
    public const int Reinforcement = 5;

    /// <summary>The last grade that evolving leads to.</summary>
    public const int EvolvedGrade = 5;

    /// <summary>How many heroes one reinforcement can take.</summary>
    public const int Materials = 20;

    public const int EquipSlots = 6;

    /// <summary>Two for each kind of badge, of which the second has to be bought.</summary>
    public const int BadgeSockets = 6;
}
