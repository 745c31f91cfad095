using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Calls repeated on game time: first after a delay, then every interval, as routines of the
/// component (so they stop with its object). The due times are kept exactly, so a long run keeps
/// its cadence instead of drifting by a frame per call; a frame longer than the interval makes
/// every call it owes. By name, a call is the component's parameterless method, cancelled by that name.
/// </summary>
public static class RepeatingCalls
{
    public static Routine InvokeRepeating(this Component component, Action action, float delay, float interval)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), "A repeated call needs an interval above 0.");
        return component.Host.Routines.Start(component, Repeat(component, action, delay, interval), null);
    }

    public static Routine InvokeRepeating(this Component component, string methodName, float delay, float interval)
    {
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), "A repeated call needs an interval above 0.");
        var method = component.GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(component.GetType().Name, methodName);
        var action = (Action)Delegate.CreateDelegate(typeof(Action), component, method);
        return component.Host.Routines.Start(component, Repeat(component, action, delay, interval), InvokeName(methodName));
    }

    /// <summary>Stops the repeated calls started under the method's name.</summary>
    public static void CancelInvoke(this Component component, string methodName) => component.StopRoutine(InvokeName(methodName));

    private static string InvokeName(string methodName) => "invoke:" + methodName;

    private static IEnumerator Repeat(Component owner, Action action, float delay, float interval)
    {
        var time = owner.Time;
        var due = time.ElapsedPrecise + Math.Max(delay, 0f);
        while (true)
        {
            while (time.ElapsedPrecise + 1e-6 >= due)
            {
                action();
                due += interval;
            }
            yield return null;
        }
    }
}
