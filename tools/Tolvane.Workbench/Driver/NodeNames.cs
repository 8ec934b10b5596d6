using System.Collections;
using System.Reflection;
using Tolvane.UI;

namespace Tolvane.Workbench;

/// <summary>
/// What the shown nodes are called: by their own names, by the game's views that sit on them, and by the fields that hold them.
/// So a layout needs no names just to be tested.
/// </summary>
sealed class NodeNames
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, (string Name, FieldInfo Field)[]> fieldsByType = [];

    readonly Dictionary<Node, List<string>> names = [];
    readonly HashSet<Node> landmarks;

    public NodeNames(IReadOnlyList<Node> shown)
    {
        foreach (var node in shown)
            Add(node, node.Name);

        // What the kit calls its parts says little, since every popup has a body and every button a label.
        var ofKit = shown.SelectMany(node => node.GetAll<Actor>())
            .Where(actor => !IsEngines(actor.GetType()))
            .ToLookup(actor => actor.GetType().Namespace == typeof(Popup).Namespace);
        AddAll(ofKit[false]);
        landmarks = [.. names.Keys];
        AddAll(ofKit[true]);
    }

    /// <summary>The most telling first.</summary>
    public IReadOnlyList<string> Of(Node node) => names.GetValueOrDefault(node) ?? [];

    /// <summary>Whether a screen has named it, and not only the kit.</summary>
    public bool IsLandmark(Node node) => landmarks.Contains(node);

    static bool IsEngines(Type type) => type.Assembly == typeof(Node).Assembly;

    static (string Name, FieldInfo Field)[] FieldsOf(Type type)
    {
        if (IsEngines(type))
            return [];
        if (fieldsByType.TryGetValue(type, out var known))
            return known;

        // The compiler calls a property's field "<Name>k__BackingField".
        var own = type.GetFields(OwnFields)
            .Where(field => !field.IsDefined(typeof(InjectAttribute)) && HoldsActors(field.FieldType))
            .Select(field => (field.Name.TrimStart('<').Split('>')[0], field));
        return fieldsByType[type] = [.. own, .. FieldsOf(type.BaseType!)];
    }

    static bool HoldsActors(Type type) => type.IsAssignableTo(typeof(Actor)) || type.IsAssignableTo(typeof(IEnumerable<Actor>));

    static Node? NodeOf(object? held) => held as Node ?? (held as Component)?.Node;

    void AddAll(IEnumerable<Actor> actors)
    {
        foreach (var actor in actors)
            AddFieldsOf(actor);
        foreach (var actor in actors.Where(actor => NodeOf(actor) is not Label))
            Add(NodeOf(actor), actor.GetType().Name);
    }

    void AddFieldsOf(Actor actor)
    {
        foreach (var (name, field) in FieldsOf(actor.GetType()))
        {
            object? held = field.GetValue(actor);
            if (held is not IList list)
            {
                Add(NodeOf(held), name);
                continue;
            }
            for (int i = 0; i < list.Count; i++)
                Add(NodeOf(list[i]), $"{name}[{i}]");
        }
    }

    void Add(Node? node, string name)
    {
        if (node is null || name.Length == 0)
            return;
        if (!names.TryGetValue(node, out var known))
            names[node] = known = [];
        if (!known.Contains(name))
            known.Add(name);
    }
}
