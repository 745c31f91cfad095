/*
 * Steps the coroutines of one host and tracks what each waits on. Start runs a body up to its
 * first wait at once; after that ResumeAll, called once per frame, checks every listed routine
 * with Ready and advances it with Step, which records the next wait on the routine itself.
 * Stopping only marks a routine done. The list entry goes in a sweep at the start or end of a
 * pass, so routines can stop each other while the list is being walked.
 */
using System.Collections;

namespace Engine;

/// <summary>Runs the routines of one host. Routines resume once per frame, after Update.</summary>
public sealed class RoutineScheduler
{
    private readonly EngineHost host;
    private readonly List<Routine> running = new();
    private Routine[] snapshot = Array.Empty<Routine>();

    internal RoutineScheduler(EngineHost host) => this.host = host;

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator body, string? name, Routine? finished = null)
    {
        if (owner.IsDestroyed) throw new InvalidOperationException($"Cannot start a routine on destroyed {owner.GetType().Name}.");
        if (!owner.SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start routine '{name ?? body.GetType().Name}' on inactive object '{owner.SceneObject.Name}'.");
        Routine routine;
        // A handle is reused only when it is done and already swept. Renewing one still in the
        // list would enter it twice and step it twice per frame.
        if (finished is { IsDone: true, Listed: false } && finished.Owner == owner)
        {
            routine = finished;
            routine.Renew(name);
        }
        else routine = new Routine(owner, name);
        routine.Push(body);
        // Set before the first step, because Finish counts only listed routines and a body may end
        // in that very step.
        routine.Listed = true;
        running.Add(routine);
        Step(routine);
        return routine;
    }

    internal void StopByName(Component owner, string name)
    {
        // Stop leaves the list itself unchanged, so this loop stays valid.
        foreach (var r in running)
            if (r.Owner == owner && r.Name == name) r.Stop();
    }

    internal void StopForOwner(Component owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) r.Stop();
    }

    internal void StopForObject(SceneObject obj)
    {
        foreach (var r in running)
            if (r.Owner.SceneObject == obj) r.Stop();
    }

    /// <summary>Resumes every routine whose wait is over. Routines started during this pass wait for the next frame.</summary>
    // Listed routines that finished, and how many of them the list had been swept of.
    private long finished, swept;

    internal void NoteFinished() => finished++;

    // Most frames finish no routine, so the list is swept only after one did.
    private void Sweep()
    {
        // Equal counters mean nothing finished since the last sweep, so the scan of the list is
        // skipped.
        if (swept == finished) return;
        swept = finished;
        running.RemoveAll(Unlist);
    }

    internal void ResumeAll()
    {
        Sweep();
        // The pass covers only the n routines present now. Bodies may start others while it runs,
        // which append to the list but not to the snapshot.
        var n = running.Count;
        if (snapshot.Length < n) snapshot = new Routine[Math.Max(n, snapshot.Length * 2)];
        running.CopyTo(snapshot);
        for (var i = 0; i < n; i++)
        {
            var r = snapshot[i];
            // Clears the slot so that the reused array does not keep a finished routine alive.
            snapshot[i] = null!;
            if (r.IsDone) continue;
            if (!r.Owner.SceneObject.ActiveInHierarchy || r.Owner.IsDestroyed) { r.Stop(); continue; }
            if (Ready(r)) Step(r);
        }
        Sweep();
    }

    private static readonly Predicate<Routine> Unlist = static r =>
    {
        if (!r.IsDone) return false;
        // From here on Start may renew this handle.
        r.Listed = false;
        return true;
    };

    private bool Ready(Routine r)
    {
        // A routine that yielded in frame 10 is ready in frame 11 at the earliest, even for a wait
        // of zero seconds.
        if (host.Time.FrameCount <= r.WaitFrame) return false;
        switch (r.Waiting)
        {
            case null: return true;
            case WaitSeconds ws:
                var now = ws.IsRealtime ? host.Time.UnscaledElapsedPrecise : host.Time.ElapsedPrecise;
                // The small tolerance keeps rounding in the summed time from costing an extra
                // frame.
                return now + 1e-7 >= r.WaitUntilTime;
            case WaitCondition wc: return wc.Satisfied();
            case IAsyncOperation op: return op.IsDone;
            default: return true;
        }
    }

    private void Step(Routine r)
    {
        r.Waiting = null;
        while (!r.IsDone)
        {
            var top = r.Top!;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                // A body that throws is finished first, so it is not resumed in a later frame; the
                // exception then reaches the caller.
                r.Finish();
                throw;
            }
            if (r.IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                if (!r.Pop()) { r.Finish(); return; }
                continue; // the enclosing routine resumes at once
            }
            var y = top.Current;
            r.WaitFrame = host.Time.FrameCount;
            switch (y)
            {
                case null:
                    return;
                case WaitSeconds ws:
                    r.Waiting = ws;
                    r.WaitUntilTime = (ws.IsRealtime ? host.Time.UnscaledElapsedPrecise : host.Time.ElapsedPrecise) + ws.Duration;
                    return;
                case WaitCondition wc:
                    r.Waiting = wc;
                    return;
                case Routine other:
                    // Something already done costs no frame: the loop moves the same body on at
                    // once.
                    if (other.IsDone) continue;
                    r.Waiting = other;
                    return;
                case IAsyncOperation op:
                    if (op.IsDone) continue;
                    r.Waiting = op;
                    return;
                case IEnumerator nested:
                    // The nested body takes its first step in this same frame, and its parent
                    // continues when it ends.
                    r.Push(nested);
                    continue;
                default:
                    r.Finish();
                    throw new InvalidOperationException($"Routine of {r.Owner.GetType().Name} yielded an unknown value of type {y.GetType().Name}.");
            }
        }
    }
}
