namespace Tolvane.Utils;

/// <summary>Tells tools that an enumeration field is a bit mask. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumMask : Attribute;

/// <summary>Tells tools which enumeration an event offers. It has no effect on the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Method)]
public sealed class EnumActionAttribute(Type enumType) : Attribute
{
    public Type enumType { get; } = enumType;
}
