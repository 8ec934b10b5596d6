namespace Tolvane.Platform.Injection;

/// <summary>A composition root: it declares what a container gives out.</summary>
public abstract class Installer
{
    protected internal Container Container { get; internal set; } = null!;

    /// <summary>One that needs only its parent's bindings declares none.</summary>
    public virtual void InstallBindings() { }

    /// <inheritdoc cref="Container.Bind{T}"/>
    protected Binding<T> Bind<T>(string? id = null) where T : class => Container.Bind<T>(id);
}
