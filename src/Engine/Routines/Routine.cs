using System.Collections;

namespace Engine;

/// <summary>Handle of a running routine. Unique; stopping a finished routine does nothing.</summary>
public sealed class Routine : IAsyncOperation
{
    private static long nextId;
    internal readonly Stack<IEnumerator> Stack = new();

    internal Routine(Component owner, string? name)
    {
        Owner = owner;
        Name = name;
        Id = Interlocked.Increment(ref nextId);
    }

    public long Id { get; }
    public Component Owner { get; }
    /// <summary>The method name it was started under, or null.</summary>
    public string? Name { get; }
    public bool IsDone { get; private set; }
    public bool IsRunning => !IsDone;

    // What the routine waits on before its next step.
    internal object? Waiting;
    internal long WaitFrame;
    internal double WaitUntilTime;

    public void Stop()
    {
        if (IsDone) return;
        Finish();
    }

    internal void Finish()
    {
        IsDone = true;
        Stack.Clear();
        Waiting = null;
    }
}
