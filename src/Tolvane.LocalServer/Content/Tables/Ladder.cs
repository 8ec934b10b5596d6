using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer.Content.Tables;

/// <summary>The arithmetic that cost and experience ladders share.</summary>
static class Ladder
{
    /// <summary>The numbers from <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    public static IEnumerable<int> Steps(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>A value that starts at <paramref name="first"/> and is multiplied at each step, to two digits.</summary>
    public static int Growing(double first, double factor, int step) => Tidy(first * Math.Pow(factor, step - 1));

    /// <summary>A number rounded to two significant digits, as prices are.</summary>
    public static int Tidy(double value)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, value))) - 1));
        return (int)(Math.Round(value / unit) * unit);
    }

    /// <summary>The size of stone or material that goes with a grade.</summary>
    public static Enums.Quality QualityFor(int grade) => grade switch
    {
        <= 2 => Enums.Quality.L,
        <= 4 => Enums.Quality.M,
        _ => Enums.Quality.H,
    };

    public static T ByGrade<T>(this T row, Func<int, int> value) where T : GradeColumns
    {
        row.grade1 = value(1);
        row.grade2 = value(2);
        row.grade3 = value(3);
        row.grade4 = value(4);
        row.grade5 = value(5);
        row.grade6 = value(6);
        row.grade7 = value(7);
        return row;
    }
}
