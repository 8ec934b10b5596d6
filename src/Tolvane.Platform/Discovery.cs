/*
 * Reflects over the loaded assemblies for types that can be instantiated and for annotated static
 * methods. Each query goes through Scan, which examines an assembly once, remembers the outcome in
 * a shared dictionary and picks up assemblies loaded since the last call. Engine.Reset relies on
 * this to find the methods it invokes.
 */
using System.Reflection;

namespace Tolvane.Platform;

/// <summary>Finds what features announce from their own folders, in every loaded assembly that is built on the engine.</summary>
public static class Discovery
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, (Type[] Types, MethodInfo[] Methods)> scanned = [];

    /// <summary>The classes that can be made and are a <typeparamref name="T"/>.</summary>
    public static IEnumerable<Type> Implementations<T>() =>
        Scan().SelectMany(found => found.Types).Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));

    /// <summary>A new one of each of the <see cref="Implementations"/>.</summary>
    public static IEnumerable<T> Instances<T>() =>
        Implementations<T>().Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>
    /// Sees only methods that IsAnnounced let through, so searching for another attribute needs
    /// that filter widened first.
    /// </summary>
    public static IEnumerable<(MethodInfo Method, T Attribute)> StaticMethodsWith<T>() where T : Attribute =>
        from method in Scan().SelectMany(found => found.Methods)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);

    static List<(Type[] Types, MethodInfo[] Methods)> Scan()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (scanned.ContainsKey(assembly))
                continue;
            // Open generic types are left out because they can't be created or have their static
            // methods invoked without type arguments. Other assemblies get an empty entry, which
            // spares checking them again.
            var types = UsesEngine(assembly) ? assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToArray() : [];
            scanned[assembly] = (types, [.. types.SelectMany(type => type.GetMethods(OwnStatics)).Where(IsAnnounced)]);
        }
        // A copy, so that a scan during a caller's enumeration can't invalidate it.
        return [.. scanned.Values];
    }

    static bool IsAnnounced(MethodInfo method) =>
        method.IsDefined(typeof(ResetsWithGameAttribute), inherit: false)
        || method.IsDefined(typeof(TemplateAttribute), inherit: false);

    static bool UsesEngine(Assembly assembly)
    {
        var engine = typeof(Discovery).Assembly;
        return assembly == engine
            || (!assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.FullName == engine.FullName));
    }
}
