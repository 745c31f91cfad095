using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Engine;

namespace Tz;

/// <summary>
/// A component that runs as a state machine: each state is the routine named after the state with
/// "_STATE" behind it. Changing the state starts nothing by itself; the running routine sees the
/// change at its next pass and starts its successor with <see cref="NextState"/>.
/// </summary>
public abstract class TzState<T> : Component where T : struct, Enum
{
    private static readonly ConcurrentDictionary<T, string> RoutineNames = new();
    private static readonly ConcurrentDictionary<(Type, string), bool> HasRoutineCache = new();

    protected T m_State;
    protected T m_PrevState;

    public T PrevState => m_PrevState;

    public T GetState() => m_State;

    public void SetNextState(T state)
    {
        m_PrevState = m_State;
        m_State = state;
    }

    /// <summary>Starts the current state's routine; a state without one starts nothing and gives null.</summary>
    public Routine? NextState()
    {
        var name = RoutineName(m_State);
        return HasRoutine(GetType(), name) ? StartRoutine(name) : null;
    }

    /// <summary>Changes and starts at once; stop the old state's routine first if it still runs.</summary>
    public Routine? Goto(T state)
    {
        SetNextState(state);
        return NextState();
    }

    public Routine? InitState(T state) => Goto(state);

    /// <summary>Stops the routine of the current state only.</summary>
    public void StopState() => StopRoutine(RoutineName(m_State));

    public static string RoutineName(T state) => RoutineNames.GetOrAdd(state, static s => s.ToString() + "_STATE");

    private static bool HasRoutine(Type type, string name) => HasRoutineCache.GetOrAdd((type, name), static key =>
    {
        for (var t = key.Item1; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null && typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) return true;
        }
        return false;
    });
}
