using System.Globalization;
using Tolvane.Platform.Devices;

namespace Tolvane.GameAI;

/// <summary>Writes notes to a file in the order of their ticks, for comparing two runs. No battle uses it by itself.</summary>
public static class GameLogPerFrame
{
    const string FileName = "GameLog.txt";

    static readonly SortedDictionary<int, List<string>> logs = [];
    static System.Text.StringBuilder? written;

    public enum Event
    {
        Start = 0,
        Create = 1,
        Move = 2,
        Detect = 3,
        Attack = 4,
        Attack_Update = 5,
        TowerRangeAttack = 6,
        TowerRangeAttack_Update = 7,
        CmdrRangeAttack = 8,
        CmdrRangeAttack_Update = 9,
        Destroy = 10,
        Destroy_Update = 11,
        Hp = 12,
        Hp_Update = 13,
        HP_DelayCount = 14,
        End = 15,
    }

    /// <summary>Starts the file afresh.</summary>
    public static void SetUp()
    {
        logs.Clear();
        written = new();
        Write();
    }

    public static void Add(int frame) => logs.TryAdd(frame, []);

    public static void Log(int frame, string log)
    {
        Add(frame);
        logs[frame].Add(log);
    }

    /// <summary>Adds the notes made since the last call to the file.</summary>
    public static void Write()
    {
        if (written is null) return;

        foreach (var (frame, texts) in logs)
        {
            foreach (var text in texts) written.Append(CultureInfo.InvariantCulture, $"{frame} : {text}\n");
        }
        logs.Clear();
        Device.Files.Write(FileName, System.Text.Encoding.UTF8.GetBytes(written.ToString()));
    }

    [ResetsWithGame]
    public static void OnDestroy() => written = null;
}
