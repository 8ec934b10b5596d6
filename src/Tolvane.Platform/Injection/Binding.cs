namespace Tolvane.Platform.Injection;

/// <summary>How a container gets the object for one type and id.</summary>
public abstract class Binding
{
    object? instance;
    bool making;

    private protected Binding(Container owner, Func<object> make) => (Owner, Make) = (owner, make);

    internal bool IsEager { get; private protected set; }
    private protected Container Owner { get; }
    private protected Func<object> Make { get; set; }
    private protected bool IsTransient { get; set; }

    internal object Get()
    {
        if (instance is not null)
            return instance;
        if (making)
            throw new InvalidOperationException($"{GetType().GenericTypeArguments[0].Name} is needed to construct itself.");

        making = true;
        object made;
        try
        {
            made = Make();
        }
        finally
        {
            making = false;
        }

        // It is known before its members are filled, so objects may need each other.
        if (!IsTransient)
            instance = made;
        Owner.Inject(made);
        return made;
    }
}

/// <summary>
/// A binding being declared. Left as it is, it constructs one <typeparamref name="T"/> when that is first needed.
/// </summary>
public sealed class Binding<T> : Binding where T : class
{
    internal Binding(Container owner) : base(owner, () => owner.ConstructOwned(typeof(T))) { }

    public Binding<T> To<TMade>() where TMade : T => From(() => (T)Owner.ConstructOwned(typeof(TMade)));

    public Binding<T> From(Func<T> make)
    {
        Make = make;
        return this;
    }

    public Binding<T> FromInstance(T instance) => From(() => instance);

    /// <summary>The very object of another binding.</summary>
    public Binding<T> SameAs<TOther>(string? id = null) where TOther : class, T => From(() => Owner.Resolve<TOther>(id));

    /// <summary>The first node or component of this type in the scene, hidden or not.</summary>
    public Binding<T> FromScene() =>
        From(() => Owner.Root.GetInChildren<T>()
            ?? throw new InvalidOperationException($"{Owner.Root} holds no {typeof(T).Name}."));

    /// <summary>The match in a new copy of a template, which lives as long as the container.</summary>
    public Binding<T> FromTemplate(string path, string? name = null) => From(() =>
    {
        var node = Templates.Build(path);
        node.Name = name ?? node.Name;
        Owner.Host(node);
        return node.GetInChildren<T>() ?? throw new InvalidOperationException($"{path} holds no {typeof(T).Name}.");
    });

    /// <summary>A new component on a node of its own, which lives as long as the container.</summary>
    public Binding<T> OnNewNode() => From(() =>
    {
        var component = (Component)Owner.Construct(typeof(T), []);
        Owner.Host(new Node(typeof(T).Name).With(component));
        return (T)(object)component;
    });

    /// <summary>A new object for everyone who asks.</summary>
    public Binding<T> Transient()
    {
        IsTransient = true;
        return this;
    }

    /// <summary>Made as soon as the bindings are declared.</summary>
    public Binding<T> Eager()
    {
        IsEager = true;
        return this;
    }
}
