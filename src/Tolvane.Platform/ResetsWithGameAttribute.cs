namespace Tolvane.Platform;

/// <summary>Marks a static method without parameters that puts its type's static state back for a new game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetsWithGameAttribute : Attribute;
