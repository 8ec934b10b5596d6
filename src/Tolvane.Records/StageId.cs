namespace Tolvane.Utils;

/// <summary>Reads a stage id, whose five digits are the difficulty, the area and the stage: 2 05 12.</summary>
public static class StageId
{
    public static Enums.BattlesDifficulty Difficulty(long id) => (Enums.BattlesDifficulty)FirstDigit(id);

    public static int Area(long id) => (int)(id / 100 % 100);

    public static int Stage(long id) => (int)(id % 100);

    /// <summary>The leading digit of an id of any length; in a dungeon's id it is the level.</summary>
    public static int FirstDigit(long id)
    {
        while (id >= 10)
            id /= 10;
        return (int)id;
    }
}
