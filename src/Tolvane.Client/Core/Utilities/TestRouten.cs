using System.Collections;

namespace Tolvane.Utils;

/// <summary>A development aid: put on any node, it shows in the log that nested routines run one after another.</summary>
public sealed class TestRouten : Component
{
    readonly int[] results = new int[3];

    protected override void OnFirstFrame() => Run(Chain());

    IEnumerator Chain()
    {
        Log.Diagnostic("start");
        yield return Step("ProcessA", index: 0, seconds: 1);
        yield return Step("ProcessB", index: 1, seconds: 2);
        yield return Step("ProcessC", index: 2, seconds: 1);
        Log.Diagnostic("end");
        foreach (int result in results)
            Log.Diagnostic($"{result}");
    }

    IEnumerator Step(string name, int index, float seconds)
    {
        yield return Wait.Seconds(seconds);
        results[index] = index + 1;
        Log.Diagnostic($"{name} end");
    }
}
