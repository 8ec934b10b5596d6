namespace Tolvane.Platform.Resources;

/// <summary>Announces a static method without parameters as the layout behind a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Announces a family of templates, such as one for each unit. Every class that implements it is found.</summary>
public interface ITemplateSource
{
    IEnumerable<string> Paths { get; }

    Node Build(string path);
}

/// <summary>Node trees by resource path. To build one and put it on the stage, see <see cref="Container.Instantiate"/>.</summary>
public static class Templates
{
    static Dictionary<string, Func<Node>>? recipes;

    static Dictionary<string, Func<Node>> Recipes => recipes ??= Discover();

    public static bool Exists(string path) => Recipes.ContainsKey(path);

    public static IEnumerable<string> In(string folder, bool deep = false) =>
        Recipes.Keys.Where(path => Assets.IsIn(path, folder, deep)).Order(StringComparer.Ordinal);

    /// <summary>Adds or replaces a template until the game is reset.</summary>
    public static void Register(string path, Func<Node> recipe) => Recipes[path] = recipe;

    public static Node Build(string path) => TryBuild(path) ?? throw new ArgumentException($"There is no template \"{path}\".");

    /// <summary>A new tree, off the stage. Unless its layout names it, it is named after the end of its path.</summary>
    public static Node? TryBuild(string path)
    {
        if (!Recipes.TryGetValue(path, out var recipe))
        {
            Assets.ReportMissing(path);
            return null;
        }
        var node = recipe();
        node.Recipe = recipe;
        if (node.Name.Length == 0)
            node.Name = path[(path.LastIndexOf('/') + 1)..];
        return node;
    }

    static Dictionary<string, Func<Node>> Discover()
    {
        var found = new Dictionary<string, Func<Node>>();
        foreach (var (method, mark) in Discovery.StaticMethodsWith<TemplateAttribute>())
            Announce(mark.Path, method.CreateDelegate<Func<Node>>());
        foreach (var source in Discovery.Instances<ITemplateSource>())
        {
            foreach (var path in source.Paths)
                Announce(path, () => source.Build(path));
        }
        return found;

        void Announce(string path, Func<Node> recipe)
        {
            if (!found.TryAdd(path, recipe))
                Log.Error($"The template \"{path}\" is announced twice.");
        }
    }

    [ResetsWithGame]
    static void Reset() => recipes = null;
}
