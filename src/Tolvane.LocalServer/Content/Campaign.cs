namespace Tolvane.LocalServer.Content;

/// <summary>The shape of the adventure, and what its battles teach.</summary>
public static class Campaign
{
    public const int Difficulties = 3;
    public const int Areas = 5;
    public const int StagesPerArea = 15;
    public const int Length = Difficulties * Areas * StagesPerArea;

    /// <summary>The chance, in percent, that a win yields each of the stage's special rewards.</summary>
    public const int SpecialRewardChance = 40;

    /// <summary>Every stage id in play order, the prologue first.</summary>
    public static IEnumerable<long> Stages =>
    [
        Ids.Prologue,
        .. from difficulty in Enumerable.Range(1, Difficulties)
           from area in Enumerable.Range(1, Areas)
           from number in Enumerable.Range(1, StagesPerArea)
           select Ids.Stage(difficulty, area, number),
    ];

    public static int Difficulty(long stage) => (int)(stage / 10000);

    public static int Area(long stage) => (int)(stage / 100 % 100);

    public static int Number(long stage) => (int)(stage % 100);

    public static bool HasBoss(long stage) => Number(stage) == StagesPerArea;

    /// <summary>A stage's place in play order: 0 for the prologue, <see cref="Length"/> for the last.</summary>
    public static int Step(long stage) =>
        stage == Ids.Prologue ? 0 : ((Difficulty(stage) - 1) * Areas + Area(stage) - 1) * StagesPerArea + Number(stage);

    /// <summary>The experience that a win gives each hero of the team.</summary>
    public static int HeroExp(long stage) => 10 + 2 * Step(stage) / 3;

    /// <summary>The experience that a win gives the account.</summary>
    public static int AccountExp(long stage) => 50 + 2 * Step(stage);
}
