using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace QV.App;

/// <summary>
/// The methods of one name on one class, found once and cached. A call picks the first overload
/// whose parameters take the arguments; arguments that fit none are a mismatch, never an error.
/// </summary>
internal sealed class QVMessengerHandler
{
    private const BindingFlags Lookup = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
                                        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), QVMessengerHandler?> Cache = new();

    private readonly Overload[] overloads;

    private QVMessengerHandler(Overload[] overloads) => this.overloads = overloads;

    /// <summary>The handler of this name on the type or any class it derives from; null when there is none.</summary>
    public static QVMessengerHandler? Find(Type type, string methodName)
        => Cache.GetOrAdd((type, methodName), static key => Build(key.Item1, key.Item2));

    private static QVMessengerHandler? Build(Type type, string name)
    {
        var found = new List<Overload>();
        for (var t = type; t != null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Lookup))
            {
                if (m.Name != name || m.ContainsGenericParameters) continue;
                var ps = m.GetParameters();
                if (ps.Any(static p => p.ParameterType.IsByRef)) continue;
                var types = ps.Select(static p => p.ParameterType).ToArray();
                // An override or a hiding method already found stands for the base one.
                if (found.Any(o => o.Parameters.SequenceEqual(types))) continue;
                found.Add(new Overload(m, types));
            }
        }
        return found.Count == 0 ? null : new QVMessengerHandler(found.ToArray());
    }

    /// <summary>
    /// Calls the handler; false when no overload takes these arguments. An exception thrown by the
    /// handler itself reaches the caller as it was thrown.
    /// </summary>
    public bool TryInvoke(object target, object?[] args)
    {
        foreach (var o in overloads)
        {
            if (!TryBind(o.Parameters, args, out var bound)) continue;
            o.Method.Invoke(o.Method.IsStatic ? null : target, BindingFlags.DoNotWrapExceptions, null, bound, CultureInfo.InvariantCulture);
            return true;
        }
        return false;
    }

    private static bool TryBind(Type[] parameters, object?[] args, out object?[] bound)
    {
        bound = args;
        if (parameters.Length != args.Length) return false;
        for (var i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            var a = args[i];
            if (a == null)
            {
                if (p.IsValueType && Nullable.GetUnderlyingType(p) == null) return false;
                continue;
            }
            if (p.IsInstanceOfType(a)) continue;
            var converted = Convert(a, Nullable.GetUnderlyingType(p) ?? p);
            if (converted == null) return false;
            if (ReferenceEquals(bound, args)) bound = (object?[])args.Clone();
            bound[i] = converted;
        }
        return true;
    }

    // Screens send plain ints for enum states, and numbers widen as they would in a direct call.
    private static object? Convert(object value, Type to)
    {
        var from = Type.GetTypeCode(value.GetType());
        if (to.IsEnum)
        {
            if (value.GetType().IsEnum) return null;
            return from is TypeCode.Int32 || from == Type.GetTypeCode(Enum.GetUnderlyingType(to))
                ? Enum.ToObject(to, value)
                : null;
        }
        if (value.GetType().IsEnum || !to.IsPrimitive) return null;
        return Widens(from, Type.GetTypeCode(to)) ? System.Convert.ChangeType(value, to, CultureInfo.InvariantCulture) : null;
    }

    private static bool Widens(TypeCode from, TypeCode to) => from switch
    {
        TypeCode.SByte => to is TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double,
        TypeCode.Byte => to is TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64
            or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double,
        TypeCode.Int16 => to is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double,
        TypeCode.UInt16 or TypeCode.Char => to is TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64
            or TypeCode.Single or TypeCode.Double,
        TypeCode.Int32 => to is TypeCode.Int64 or TypeCode.Single or TypeCode.Double,
        TypeCode.UInt32 => to is TypeCode.Int64 or TypeCode.UInt64 or TypeCode.Single or TypeCode.Double,
        TypeCode.Int64 or TypeCode.UInt64 => to is TypeCode.Single or TypeCode.Double,
        TypeCode.Single => to is TypeCode.Double,
        _ => false,
    };

    private sealed record Overload(MethodInfo Method, Type[] Parameters);
}
