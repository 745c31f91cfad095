using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Calls a method by name on the components of an object, as tween callbacks named by text do:
/// every component with a method of that name taking no argument or one. Lookups are cached.
/// </summary>
public static class MessageSender
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    /// <summary>Returns how many components took the message.</summary>
    public static int Send(SceneObject target, string method, object? argument = null)
    {
        var count = 0;
        using var cs = target.Components.Snapshot();
        foreach (var c in cs.Items)
        {
            if (c.IsDestroyed) continue;
            var m = Cache.GetOrAdd((c.GetType(), method), static key => Find(key.Item1, key.Item2));
            if (m == null) continue;
            var ps = m.GetParameters();
            try
            {
                m.Invoke(c, ps.Length == 0 ? null : [Convert(argument, ps[0].ParameterType)]);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
            count++;
        }
        return count;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == name && m.GetParameters().Length <= 1 && !m.ContainsGenericParameters) return m;
        return null;
    }

    private static object? Convert(object? value, Type type)
    {
        if (value == null || type.IsInstanceOfType(value)) return value;
        if (type == typeof(object)) return value;
        if (value is IConvertible && typeof(IConvertible).IsAssignableFrom(Nullable.GetUnderlyingType(type) ?? type))
            return System.Convert.ChangeType(value, Nullable.GetUnderlyingType(type) ?? type, System.Globalization.CultureInfo.InvariantCulture);
        throw new ArgumentException($"A {value.GetType().Name} cannot be passed as {type.Name}.");
    }
}
