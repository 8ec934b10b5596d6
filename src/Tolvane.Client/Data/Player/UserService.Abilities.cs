using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.Service;

// The bonuses of the ability board: five by five cells, and a further bonus for each complete line of them.
public sealed partial class UserService
{
    const int BoardSize = 5;
    const int FirstColumnKey = BoardSize;
    const int DiagonalKey = 10;
    const int AntiDiagonalKey = 11;

    static readonly Enums.RateFrom[] AbilityStats =
        [.. Enum.GetValues<Enums.RateFrom>().Where(stat => stat is >= Enums.RateFrom.attack and <= Enums.RateFrom.movespeed)];

    /// <summary>The cell indices of each complete line: rows are keyed 0-4, columns 5-9, the diagonals 10 and 11.</summary>
    public Dictionary<int, List<int>> UserAbilityLineData { get; private set; } = [];

    List<Abilitie> Board => user.status.abilities.abilities;

    /// <summary>Recomputes the complete lines, their bonuses and all totals.</summary>
    public void ComputUserSkill()
    {
        UserAbilityLineData = [];
        user.userAbility.bonusAtk = 0;
        user.userAbility.bonusDef = 0;
        for (int k = 0; k < BoardSize; k++)
        {
            CountLine(k, first: k * BoardSize, step: 1);
            CountLine(FirstColumnKey + k, first: k, step: BoardSize);
        }
        CountLine(DiagonalKey, first: 0, step: BoardSize + 1);
        CountLine(AntiDiagonalKey, first: BoardSize - 1, step: BoardSize - 1);
        InitializeAbility();
    }

    public void AddLineData(int key, IEnumerable<int> value) => UserAbilityLineData[key] = [.. value];

    /// <summary>Rebuilds the totals of every content and job.</summary>
    public void InitializeAbility()
    {
        user.userAbility.stats.Clear();
        // The content "all" comes first, and the others build on it.
        foreach (var content in Enum.GetValues<Enums.ContentType>())
        {
            foreach (var job in Enum.GetValues<Enums.Job>())
            {
                var totals = new UserAbilityStats { data = AbilityStats.ToDictionary(stat => stat, _ => 0f) };
                user.userAbility.stats.Add(AbilityKey(content, job), totals);
            }
            ComputeUserAbilityData(content);
        }
        Log.Diagnostic("UserAbility Insert Complite");
    }

    /// <summary>Adds up the cells of one content; any but "all" also gets the totals of "all" and the line bonuses.</summary>
    public void ComputeUserAbilityData(Enums.ContentType content)
    {
        foreach (var cell in Board.Where(cell => cell.isUnlocked && cell.contentType == content))
        {
            foreach (var job in cell.units)
            {
                foreach (var (stat, value) in cell.stat.Zip(cell.value))
                    AbilityTotals(content, job)[stat] += value;
            }
        }

        if (content == Enums.ContentType.all)
            return;

        foreach (var job in Enum.GetValues<Enums.Job>())
        {
            var totals = AbilityTotals(content, job);
            foreach (var (stat, value) in AbilityTotals(Enums.ContentType.all, job))
                totals[stat] += value;
            totals[Enums.RateFrom.attack] += user.userAbility.bonusAtk;
            totals[Enums.RateFrom.defence] += user.userAbility.bonusDef;
        }
    }

    /// <summary>What the board gives a job in one kind of battle; null until an account is loaded.</summary>
    public UserAbilityStats? GetAbilityBuf(Enums.ContentType content, Enums.Job job)
    {
        if (!user.userAbility.stats.TryGetValue(AbilityKey(content, job), out var totals))
            Log.Diagnostic("Key Not Found");
        return totals;
    }

    void CountLine(int key, int first, int step)
    {
        int[] line = [.. Enumerable.Range(0, BoardSize).Select(place => first + place * step)];
        if (!line.All(index => index < Board.Count && Board[index].isUnlocked))
            return;

        AddLineData(key, line);
        foreach (var cell in line.Select(index => Board[index]))
        {
            if (cell.skillType == Enums.SkillAttrType.attacktype)
                user.userAbility.bonusAtk += cell.bonusValue;
            else
                user.userAbility.bonusDef += cell.bonusValue;
        }
    }

    Dictionary<Enums.RateFrom, float> AbilityTotals(Enums.ContentType content, Enums.Job job) =>
        user.userAbility.stats[AbilityKey(content, job)].data;

    static string AbilityKey(Enums.ContentType content, Enums.Job job) => $"{content}_{job}";
}
