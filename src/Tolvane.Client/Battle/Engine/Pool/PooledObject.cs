using Tolvane.GameAI;

namespace Tolvane.Manager;

/// <summary>The waiting copies of one template. They are lent in the order in which they came, and grow on demand.</summary>
sealed class PooledObject(string name, Node templateObject)
{
    const int poolCount = 5;

    readonly Queue<Node> list = [];

    public string Name { get; } = name;

    public void Initialize(Node parent)
    {
        for (var i = 0; i < poolCount; i++) list.Enqueue(CreateObject(parent));
    }

    public Node Instantiate(Node parent)
    {
        var copy = list.TryDequeue(out var waiting) ? waiting : CreateObject(parent);
        copy.Show();
        return copy;
    }

    /// <summary>Strips what a battle adds to a figure for one life. Its "body" and "shadow" stay for the next.</summary>
    public void Destroy(Node item, Node parent)
    {
        item.Get<GameAI.View.Unit>()?.DestroyNow();
        item.Find(GameAI.View.Unit.HpBarName)?.DestroyNow();
        item.Find(ObjectPool.FuryAura)?.DestroyNow();
        if (item is Rig rig) rig.LeavesTrail = false;

        item.Hide();
        item.SetParent(parent);
        list.Enqueue(item);
    }

    Node CreateObject(Node parent) => parent.Add(templateObject.Clone().Named(Name).Hidden());
}
