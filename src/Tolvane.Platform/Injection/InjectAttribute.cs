namespace Tolvane.Platform.Injection;

/// <summary>
/// Marks a field or property that the container fills, or a method that it calls once they are filled.
/// On a parameter it only chooses the id.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Parameter)]
public sealed class InjectAttribute(string? id = null) : Attribute
{
    public string? Id { get; } = id;

    /// <summary>Without a binding, the member is left as it is.</summary>
    public bool Optional { get; init; }
}
