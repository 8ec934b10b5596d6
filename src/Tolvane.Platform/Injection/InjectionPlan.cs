/*
 * Works out by reflection which members of a class are marked with InjectAttribute, and replays
 * that list on each object it is given. For returns the plan kept for a type or builds it, and
 * building first takes over the base class's plan. Apply then sets the values and afterwards calls
 * the methods, each from the root class downwards.
 */
using System.Reflection;

namespace Tolvane.Platform.Injection;

/// <summary>The marked members of one class: base classes first, and all values before any method.</summary>
sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out, because the base class's plan has already supplied
    /// them, private ones included.
    /// </summary>
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, InjectionPlan> plans = [];

    readonly List<(Type Type, InjectAttribute Mark, Action<object, object> Set)> values = [];
    readonly List<MethodInfo> methods = [];

    InjectionPlan(Type type)
    {
        if (type.BaseType is { } baseType)
        {
            values.AddRange(For(baseType).values);
            methods.AddRange(For(baseType).methods);
        }

        foreach (var member in type.GetMembers(Own))
        {
            if (member.GetCustomAttribute<InjectAttribute>(inherit: false) is not { } mark)
                continue;
            if (member is FieldInfo field)
                values.Add((field.FieldType, mark, field.SetValue));
            else if (member is PropertyInfo property)
                values.Add((property.PropertyType, mark, property.SetValue));
            else if (member is MethodInfo method && !IsOverrideOfKnown(method))
                methods.Add(method);
        }
    }

    public bool IsEmpty => values.Count + methods.Count == 0;

    public static InjectionPlan For(Type type) =>
        plans.TryGetValue(type, out var plan) ? plan : plans[type] = new InjectionPlan(type);

    public void Apply(object target, Container container)
    {
        foreach (var (type, mark, set) in values)
        {
            if ((mark.Optional ? container.Find(type, mark.Id) : container.Require(type, mark.Id, target.GetType())) is { } value)
                set(target, value);
        }
        foreach (var method in methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, container.ArgumentsFor(method, []), null);
    }

    /// <summary>
    /// An override that is marked again must not be added: invoking the base entry already reaches
    /// it by virtual dispatch, so a second entry would run it twice.
    /// </summary>
    bool IsOverrideOfKnown(MethodInfo method) => methods.Exists(known => known.GetBaseDefinition() == method.GetBaseDefinition());
}
