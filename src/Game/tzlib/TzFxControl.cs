using System.Numerics;
using Engine;
using QV.Battle;
using QV.Data;

namespace Tz;

/// <summary>
/// The one-shot effects of hits, impacts, casts and lasting skills, taken from the pool and
/// returned by themselves, with a cap on how many run at once. As a component it is a composite
/// effect of <see cref="TzFxPiece"/> parts that reports when all have ended.
/// </summary>
public sealed class TzFxControl : Component
{
    public TzFxKind kind;
    public int endedCount;
    private List<TzFxPiece>? pieces;
    private Action<TzFxKind>? onEnd;

    /// <summary>The running one-shot effects of the host, oldest first.</summary>
    internal static List<TzEffectAutoDestruct> Running(EngineHost host)
    {
        if (host.Items.TryGetValue(typeof(TzEffectAutoDestruct), out var found)) return (List<TzEffectAutoDestruct>)found;
        var list = new List<TzEffectAutoDestruct>();
        host.Items[typeof(TzEffectAutoDestruct)] = list;
        return list;
    }

    public static int RunningCount => EngineHost.Current is { } host ? Running(host).Count : 0;

    /// <summary>
    /// Plays a skill effect at a parent (or at its offset in the world without one). A given
    /// duration counts only for a looping effect; anything else runs its particles' own length.
    /// </summary>
    public static TzEffectAutoDestruct? PlayOnce(QVSkillEffect? effect, Transform? parent, float duration, bool flip)
    {
        if (effect == null) return null;
        var obj = Take(effect.EffectName);
        if (obj == null) return null;
        var t = obj.Transform;
        var rotation = t.LocalRotation;
        if (parent == null) t.Position = effect.Offset;
        else
        {
            t.Position = parent.Position + effect.Offset;
            t.Rotation = parent.Rotation + rotation;
        }
        var run = obj.AddComponent<TzEffectAutoDestruct>();
        var particles = obj.GetComponent<ParticleEffect>();
        if (particles != null && (duration <= 0 || !particles.Loop)) duration = particles.Duration;
        run.duration = duration;
        run.savedRotation = rotation;
        run.savedScale = t.LocalScale;
        if (flip) SetFlip(obj);
        obj.SetActive(true);
        if (effect.Attach && parent != null) t.SetParent(parent, worldPositionStays: true);
        return Admit(run);
    }

    /// <summary>Plays a named effect at a world position for its particles' own length.</summary>
    public static TzEffectAutoDestruct? PlayOnce(string? name, Vector3 position, bool flip)
    {
        if (name == null) return null;
        var obj = Take(name);
        if (obj == null) return null;
        obj.Transform.Position = position;
        var run = obj.AddComponent<TzEffectAutoDestruct>();
        if (flip) SetFlip(obj);
        run.duration = obj.GetComponent<ParticleEffect>()?.Duration ?? 0f;
        obj.SetActive(true);
        return Admit(run);
    }

    /// <summary>An effect object from the pool, its template made from the effect looks on first use.</summary>
    internal static SceneObject? Take(string name)
    {
        var pool = TzObjectPool.Instance;
        if (pool == null) return null;
        QVEffectTemplates.Ensure(pool.Host, pool, name);
        return pool.Take(name);
    }

    /// <summary>Ends every running one-shot effect now.</summary>
    public static void ClearAutoDestruct()
    {
        if (EngineHost.Current is not { } host) return;
        var list = Running(host);
        while (list.Count > 0)
        {
            var first = list[0];
            if (first.IsDestroyed) list.RemoveAt(0);
            else first.ImmediatelyDestroy();
        }
    }

    public static void SetFlip(SceneObject obj)
    {
        var s = obj.Transform.LocalScale;
        obj.Transform.LocalScale = s with { X = -s.X };
    }

    // The oldest beyond the configured limit end at their next frame.
    private static TzEffectAutoDestruct Admit(TzEffectAutoDestruct run)
    {
        var list = Running(run.Host);
        var over = list.Count - QVConfig.Static.Values.MaxPlayOnceEffects;
        for (var i = 0; i < over; i++) list[i].endEarly = true;
        list.Add(run);
        return run;
    }

    protected override void Awake()
    {
        Refresh();
        // Effects already running keep running and still leave the list when they end.
        Running(Host).Clear();
    }

    public void Refresh() => pieces = GetComponentsInChildren<TzFxPiece>(includeInactive: true);

    public void Play(Action<TzFxKind>? callback)
    {
        if (pieces == null) Refresh();
        // A run cut short by a replay is not an end: its pieces' releases must not count toward the new one.
        foreach (var piece in pieces!) piece.ForgetEnd();
        endedCount = 0;
        onEnd = callback;
        foreach (var piece in pieces)
        {
            piece.Load();
            piece.Play(DelegateEffectEnd);
        }
    }

    public void Stop()
    {
        if (pieces == null) return;
        foreach (var piece in pieces) piece.Release();
    }

    public void DelegateEffectEnd()
    {
        endedCount++;
        if (endedCount == pieces?.Count) onEnd?.Invoke(kind);
    }
}
