namespace Tolvane.Utils;

/// <summary>Finds nodes by a part of their name. Hidden nodes count, and so does case.</summary>
public static class GameObjectExtensions
{
    /// <summary>The first match, depth first, beginning with the node itself.</summary>
    public static Node? FindChildGameObject(this Node node, string text) =>
        node.SelfAndDescendants().FirstOrDefault(found => found.Name.Contains(text));

    /// <summary>The direct children that match.</summary>
    public static List<Node> FindChildGameObjects(this Node node, string text) =>
        [.. node.Children.Where(child => child.Name.Contains(text))];

    /// <summary>The <typeparamref name="T"/> of each direct child that matches and has one.</summary>
    public static List<T> FindChildsContains<T>(this Node node, string text) where T : class =>
        [.. Matches<T>(node.Children, text)];

    /// <summary>The <typeparamref name="T"/> of the first descendant, depth first, that matches and has one.</summary>
    public static T? FindChildsContain<T>(this Node node, string text) where T : class =>
        Matches<T>(node.SelfAndDescendants().Skip(1), text).FirstOrDefault();

    static IEnumerable<T> Matches<T>(IEnumerable<Node> nodes, string text) where T : class =>
        nodes.Where(node => node.Name.Contains(text)).Select(node => node.Get<T>()).OfType<T>();
}
