using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tolvane.Platform.Injection;

/// <summary>Gives objects their collaborators. A binding here hides one of the same type and id in the parent.</summary>
public sealed class Container : IDisposable
{
    static readonly ConditionalWeakTable<object, object?> injected = [];

    readonly Container? parent;
    readonly OrderedDictionary<(Type Type, string? Id), Binding> bindings = [];
    readonly Queue<Node> arriving = new();
    readonly Stack<IDisposable> disposables = new();
    int depth;

    public Container(Container? parent = null, Node? root = null)
    {
        this.parent = parent;
        Root = root ?? new Node();
        Bind<Container>().FromInstance(this);
    }

    /// <summary>Where the nodes that it makes are put, and where it looks for those of the scene.</summary>
    internal Node Root { get; }

    /// <summary>Declares, or declares anew, what is given for <typeparamref name="T"/>.</summary>
    public Binding<T> Bind<T>(string? id = null) where T : class
    {
        var binding = new Binding<T>(this);
        bindings[(typeof(T), id)] = binding;
        return binding;
    }

    /// <summary>Declares an installer's bindings, makes the eager ones, and injects the tree.</summary>
    public void Install(Installer installer)
    {
        installer.Container = this;
        installer.InstallBindings();
        using var batch = new Batch(this);
        foreach (var binding in bindings.Values.Where(binding => binding.IsEager).ToList())
            binding.Get();
        InjectTree(Root);
    }

    public T Resolve<T>(string? id = null) where T : class => (T)Require(typeof(T), id, asker: null);

    public T? TryResolve<T>(string? id = null) where T : class => (T?)Find(typeof(T), id);

    /// <summary>
    /// Constructs and injects an object. Constructor parameters come from the arguments, by type, then from bindings.
    /// </summary>
    public T Create<T>(params object[] arguments) where T : class => Inject((T)Construct(typeof(T), arguments));

    /// <summary>Fills the object's marked members, unless that has been done.</summary>
    public T Inject<T>(T target) where T : class
    {
        var plan = InjectionPlan.For(target.GetType());
        if (plan.IsEmpty || !MarkInjected(target))
            return target;
        using var batch = new Batch(this);
        plan.Apply(target, this);
        return target;
    }

    /// <summary>Injects every node and component of a tree, hidden or not.</summary>
    public void InjectTree(Node root)
    {
        var actors = new List<Actor>();
        root.CollectActors(actors);
        foreach (var actor in actors)
            Inject(actor);
    }

    /// <summary>
    /// Builds a template, injects it from here, and puts it under <paramref name="under"/> or in this container's root.
    /// </summary>
    public Node Instantiate(string path, Node? under = null)
    {
        var node = Templates.Build(path);
        InjectTree(node);
        return (under ?? Root).Add(node);
    }

    /// <inheritdoc cref="Instantiate(string, Node)"/>
    public T Instantiate<T>(string path, Node? under = null) where T : class =>
        Instantiate(path, under).GetInChildren<T>() ?? throw new InvalidOperationException($"{path} holds no {typeof(T).Name}.");

    /// <summary>Disposes what it constructed for its bindings, the latest first.</summary>
    public void Dispose()
    {
        while (disposables.TryPop(out var disposable))
            Log.Guard(disposable.Dispose);
    }

    internal object? Find(Type type, string? id)
    {
        if (!bindings.TryGetValue((type, id), out var binding))
            return parent?.Find(type, id);
        using var batch = new Batch(this);
        return binding.Get();
    }

    internal object Require(Type type, string? id, Type? asker) =>
        Find(type, id) ?? throw new InvalidOperationException(
            $"Nothing is bound for {type.Name}{(id is null ? "" : $" \"{id}\"")}"
            + (asker is null ? "." : $", which {asker.Name} needs."));

    internal object?[] ArgumentsFor(MethodBase method, object[] given)
    {
        var unused = given.ToList();
        return Array.ConvertAll(method.GetParameters(), parameter =>
        {
            var index = unused.FindIndex(parameter.ParameterType.IsInstanceOfType);
            if (index < 0)
            {
                var id = parameter.GetCustomAttribute<InjectAttribute>()?.Id;
                return Require(parameter.ParameterType, id, method.DeclaringType);
            }
            var argument = unused[index];
            unused.RemoveAt(index);
            return argument;
        });
    }

    internal object Construct(Type type, object[] arguments)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new InvalidOperationException(
                $"{type.Name} has no public constructor: its binding must say where it comes from.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, ArgumentsFor(constructor, arguments), null);
    }

    internal object ConstructOwned(Type type)
    {
        var made = Construct(type, []);
        if (made is IDisposable disposable)
            disposables.Push(disposable);
        return made;
    }

    internal void Host(Node node) => arriving.Enqueue(node);

    static bool MarkInjected(object target)
    {
        if (target is not Actor actor)
            return injected.TryAdd(target, null);
        var isNew = !actor.IsInjected;
        actor.IsInjected = true;
        return isNew;
    }

    // Nodes made for bindings enter the stage together, once the outermost request has been answered.
    // Otherwise a created hook could run while an object of its cycle is still half filled.
    void EndBatch()
    {
        try
        {
            if (depth == 1 && arriving.Count > 0)
                AdmitArrivals();
        }
        finally
        {
            depth--;
        }
    }

    void AdmitArrivals()
    {
        var ready = new List<Node>();
        while (arriving.TryDequeue(out var node))
        {
            InjectTree(node);
            ready.Add(node);
        }

        // Their hooks may ask for more, and must get it complete.
        depth--;
        try
        {
            foreach (var node in ready.Where(node => node.Parent is null))
                Root.Add(node);
        }
        finally
        {
            depth++;
        }
    }

    readonly struct Batch : IDisposable
    {
        readonly Container container;

        public Batch(Container container)
        {
            this.container = container;
            container.depth++;
        }

        public void Dispose() => container.EndBatch();
    }
}
