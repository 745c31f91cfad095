/*
 * Turns a routine's method name into a running body by reflection, caching the outcome for each
 * runtime type and name, misses included, so that a failed name skips the search next time but
 * still throws.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds routine methods by name once per (type, name).</summary>
internal static class RoutineMethods
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static IEnumerator Invoke(Component target, string name)
    {
        var method = Cache.GetOrAdd((target.GetType(), name), static key => Lookup(key.Item1, key.Item2))
            ?? throw new MissingMethodException($"{target.GetType().Name} has no parameterless routine '{name}' returning IEnumerator.");
        return (IEnumerator)method.Invoke(target, null)!;
    }

    private static MethodInfo? Lookup(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            // DeclaredOnly checks one class at a time, from derived to base. Private methods of
            // base classes are found this way, which a plain lookup on the derived type would not
            // return.
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) return m;
        }
        return null;
    }
}
