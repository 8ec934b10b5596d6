using System.Collections;

namespace Tolvane;

/// <summary>Sits on a scroll view's content, and takes it back to where it was at the last visit.</summary>
public sealed class ScrollPositionCashing(ParallaxScroll ScrollRect, string Name = "") : Component
{
    static readonly Dictionary<string, eCashingData> cashingPosition = [];

    eCashingData entry = null!;

    /// <summary>Lets the next visit, and that one alone, start where the layout puts it.</summary>
    public void Clear() => entry.isCashing = false;

    protected override void OnCreated()
    {
        cashingPosition.TryAdd(Name, new eCashingData { localPosition = Node.Position });
        entry = cashingPosition[Name];
    }

    protected override void OnFirstFrame()
    {
        if (entry.isCashing)
            Run(Restore());
        entry.isCashing = true;
    }

    protected override void OnDestroyed() => entry.localPosition = Node.Position;

    IEnumerator Restore()
    {
        yield return null;
        ScrollRect.Move(entry.localPosition);
    }

    [ResetsWithGame]
    static void Reset() => cashingPosition.Clear();

    sealed class eCashingData
    {
        public Vector2 localPosition;
        public bool isCashing = true;
    }
}
