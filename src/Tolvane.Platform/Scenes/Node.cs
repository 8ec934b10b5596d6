using System.Collections;

namespace Tolvane.Platform.Scenes;

/// <summary>
/// An object of the scene tree. A plain node draws nothing: it groups its children, laid over each other, and carries components.
/// Nothing happens to a tree until it is put on the <see cref="Stage"/>, so a layout can build it in any order.
/// </summary>
public partial class Node(string name = "") : Actor, IEnumerable
{
    static readonly Stack<List<Actor>> spareLists = new();

    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isStageRoot;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order, from back to front.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own flag. See <see cref="IsActive"/> for whether it can really be seen.</summary>
    public bool Shown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    } = true;

    /// <summary>It is on the stage, and it and all of its ancestors are shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsOnStage => isStageRoot || Parent is { IsOnStage: true };

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.InvalidateLayout();
        }
    }

    /// <summary>The layout that built it, which <see cref="Clone"/> runs again. Templates set it.</summary>
    public Func<Node>? Recipe { get; set; }

    internal override bool IsOnShow => IsActive;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a child in front of the others, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves it under another node, or off the stage with null. By default it keeps its local values.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} can't be put inside itself.");
        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
            return;
        }

        var worldPosition = keepWorldPosition ? WorldPosition : default;
        var arrives = !IsOnStage && parent is { IsOnStage: true };
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.InvalidateLayout();
        if (keepWorldPosition)
            WorldPosition = worldPosition;
        if (arrives)
            Stage.Container.InjectTree(this);
        RefreshActivity();
    }

    /// <summary>
    /// Adds a component and returns it. On the stage it is injected, and if shown also created, before this returns.
    /// </summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsOnStage)
            Stage.Container.Inject(component);
        component.Sync();
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Builds a fresh twin, off the stage, with this one's name, transform and shown flag.</summary>
    public Node Clone()
    {
        var twin = (Recipe ?? throw new InvalidOperationException($"{this} has no recipe to be cloned from."))();
        (twin.Recipe, twin.Name, twin.Tag, twin.Shown) = (Recipe, Name, Tag, Shown);
        (twin.Position, twin.Scale, twin.Rotation) = (Position, Scale, Rotation);
        return twin;
    }

    /// <summary>Hides the children now, so that they leave the layout, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Hide();
        var actors = new List<Actor>();
        CollectActors(actors);
        foreach (var actor in actors)
            actor.End();
        Detach();
    }

    // Only for collection initialisers. As a sequence of nodes, a lone node passed for many would be taken for its children.
    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void Forget(Component component) => components.Remove(component);

    internal void EnterStageAsRoot()
    {
        isStageRoot = true;
        RefreshActivity();
    }

    internal void CollectActors(List<Actor> actors)
    {
        actors.Add(this);
        actors.AddRange(components);
        foreach (var child in children)
            child.CollectActors(actors);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = null;
    }

    // All flags change before any hook runs, and all are created before any is enabled.
    void RefreshActivity()
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        SpreadActivity(changed);
        foreach (var actor in changed)
            actor.CreateIfShown();
        foreach (var actor in changed)
            actor.Sync();
        changed.Clear();
        spareLists.Push(changed);
    }

    void SpreadActivity(List<Actor> changed)
    {
        var active = Shown && !IsDestroyed && (isStageRoot || Parent is { IsActive: true });
        if (active == IsActive)
            return;
        IsActive = active;
        changed.Add(this);
        foreach (var component in components)
            changed.Add(component);
        foreach (var child in children)
            child.SpreadActivity(changed);
    }
}
