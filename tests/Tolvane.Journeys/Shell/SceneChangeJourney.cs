using Tolvane.LocalServer;
using Tolvane.Workbench;

namespace Tolvane.Journeys;

public sealed class SceneChangeJourney : Journey
{
    const int Changes = 200;
    const long Megabyte = 1 << 20;

    [Fact]
    public void Over_200_scene_changes_memory_stays_flat_and_old_scenes_are_collected()
    {
        SignIn(SampleAccount.Rich);
        List<(string Scene, int Round, WeakReference Root)> entered = [];
        List<long> heaps = [];
        Stage.Loaded += scene => entered.Add((scene, heaps.Count, new WeakReference(Stage.Root)));

        while (entered.Count < Changes)
        {
            foreach (var scene in Tour.Scenes)
                Tour.Visit(game, scene);
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // A global may remember the latest scene of a kind, such as the last battle, but never an earlier one.
        Assert.Empty(entered.Where(visit => visit.Round < heaps.Count - 1 && visit.Root.IsAlive).Select(visit => visit.Scene));

        // The first two rounds fill the caches of art, rigs and texts.
        Assert.True(heaps.Count > 3, "Too few rounds are left to show any growth.");
        Assert.InRange(heaps[^1] - heaps[1], long.MinValue, 4 * Megabyte);
    }
}
