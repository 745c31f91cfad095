using Engine;

namespace Tz;

/// <summary>When a pooled object was last handed back, in real seconds; idle objects are trimmed by it.</summary>
public sealed class TzObjectLastAccessTime : Component
{
    public float LastAccessTime { get; set; }

    protected override void Awake() => Touch();

    public void Touch() => LastAccessTime = Time.RealtimeSinceStartup;
}
