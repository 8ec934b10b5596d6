namespace Tolvane.Model;

/// <summary>An answer whose payload is a list.</summary>
public sealed class ContainerList<T>
{
    public List<T> container = [];
}

/// <summary>An answer whose payload is one record.</summary>
public sealed class ContainerObject<T> where T : new()
{
    public T container = new();
}
