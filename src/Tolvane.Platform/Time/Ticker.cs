/*
 * Steps each registered R3 work item once per Run, handing it the new count. An item leaves when
 * its MoveNext returns false or throws.
 */
using R3;

namespace Tolvane.Platform.Time;

/// <summary>Counts frames or fixed steps, and drives the streams that are measured in them.</summary>
public sealed class Ticker : FrameProvider
{
    readonly List<IFrameRunnerWorkItem?> items = [];
    long count;

    public override long GetFrameCount() => count;

    public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

    internal void Run()
    {
        count++;
        // Finished items are blanked and removed after the loop, so indexes hold; those registered
        // meanwhile wait for the next Run.
        for (int i = 0, registered = items.Count; i < registered; i++)
        {
            try
            {
                if (!items[i]!.MoveNext(count))
                    items[i] = null;
            }
            catch (Exception exception)
            {
                items[i] = null;
                Log.Error(exception);
            }
        }
        items.RemoveAll(static item => item is null);
    }

    internal void Clear()
    {
        items.Clear();
        count = 0;
    }
}
