using System.Collections;

namespace Engine;

/// <summary>Handle of a running routine. Unique; stopping a finished routine does nothing.</summary>
public sealed class Routine : IAsyncOperation
{
    private static long nextId;
    // The running body; the bodies it is nested in wait below it. Most routines never nest,
    // so the stack is made only for the first nested one.
    internal IEnumerator? Top;
    private Stack<IEnumerator>? below;

    internal Routine(Component owner, string? name)
    {
        Owner = owner;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public long Id { get; private set; }
    public Component Owner { get; }
    /// <summary>The method name it was started under, or null.</summary>
    public string? Name { get; private set; }

    /// <summary>While the scheduler's list holds it (a finished routine leaves at the next pass).</summary>
    internal bool Listed;

    /// <summary>Makes a finished routine, out of the scheduler's list, a new one: another id, nothing waited on.</summary>
    internal void Renew(string? name)
    {
        Name = name;
        Id = Interlocked.Increment(ref nextId);
        IsDone = false;
        Top = null;
        below?.Clear();
        Waiting = null;
        WaitFrame = 0;
        WaitUntilTime = 0;
    }
    public bool IsDone { get; private set; }
    public bool IsRunning => !IsDone;

    // What the routine waits on before its next step.
    internal object? Waiting;
    internal long WaitFrame;
    internal double WaitUntilTime;

    internal void Push(IEnumerator body)
    {
        if (Top != null) (below ??= new Stack<IEnumerator>()).Push(Top);
        Top = body;
    }

    /// <summary>Drops the running body; false when no enclosing one is left.</summary>
    internal bool Pop()
    {
        Top = below is { Count: > 0 } ? below.Pop() : null;
        return Top != null;
    }

    public void Stop()
    {
        if (IsDone) return;
        Finish();
    }

    internal void Finish()
    {
        if (!IsDone && Listed) Owner.Host.Routines.NoteFinished();
        IsDone = true;
        Top = null;
        below?.Clear();
        Waiting = null;
    }
}
