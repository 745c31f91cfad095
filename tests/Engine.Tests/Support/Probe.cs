/*
 * Records lifecycle calls and coroutine steps as strings in one ordered Log, which a test can
 * compare with the sequence it expects. Each override, Count and Looping go through Note; updates
 * and coroutine steps add "@" and the frame number.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Support;

/// <summary>A component that writes down every lifecycle call it receives, with the frame.</summary>
public class Probe : Component
{
    public List<string> Log { get; set; } = new();
    public string Tag { get; set; } = "";

    /// <summary>
    /// With Tag "a" the entry reads "a.Awake"; an empty tag adds no prefix.
    /// </summary>
    private void Note(string what) => Log.Add(Tag.Length > 0 ? $"{Tag}.{what}" : what);

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update@" + Time.FrameCount);
    protected override void LateUpdate() => Note("LateUpdate@" + Time.FrameCount);
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    public IEnumerator Count(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Note("tick@" + Time.FrameCount);
            yield return null;
        }
        // Reached on the resume after the last tick, or on the first step when frames is 0.
        Note("done@" + Time.FrameCount);
    }

    public IEnumerator Looping()
    {
        while (true)
        {
            Note("loop@" + Time.FrameCount);
            yield return null;
        }
    }
}
