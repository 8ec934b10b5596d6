namespace Tolvane.Platform.Scenes;

// Every lookup includes hidden nodes and goes in tree order. A type matches the node itself or one of its components.
public partial class Node
{
    /// <summary>The names from the root down, for messages.</summary>
    public string FullName => Parent is null ? ToString() : $"{Parent.FullName}/{this}";

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));

    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public IEnumerable<T> GetAll<T>() where T : class => components.Prepend<Actor>(this).OfType<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].GetInChildren<T>();
        return match;
    }

    public IEnumerable<T> GetAllInChildren<T>() where T : class => SelfAndDescendants().SelectMany(node => node.GetAll<T>());

    /// <summary>
    /// A child by name, or a descendant by a path such as "Canvas/Play/title". Nameless groups are looked through.
    /// </summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            var match = child.Name.Length == 0 ? child.Find(path)
                : !first.SequenceEqual(child.Name) ? null
                : slash < 0 ? child : child.Find(path[(slash + 1)..]);
            if (match is not null)
                return match;
        }
        return null;
    }

    /// <summary>The first node of that name at any depth.</summary>
    public Node? FindDeep(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants()
    {
        var waiting = new Stack<Node>();
        waiting.Push(this);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }
}
