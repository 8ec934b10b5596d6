namespace Tolvane.GameAI;

/// <summary>Issues a battle's unit keys, and the drawing order within each lane. Both count from 1.</summary>
public sealed class KeyManager
{
    public const int LaneCount = 9;

    readonly int[] laneOrderKeys = new int[LaneCount];
    int key;

    public int IssueKey() => ++key;

    public int IssueLaneOrderKey(int i) => ++laneOrderKeys[i];
}
