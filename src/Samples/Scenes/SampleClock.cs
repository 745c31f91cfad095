using Engine;

namespace QV.Samples;

/// <summary>A global component for the toolbox to hold: counts game seconds.</summary>
public class SampleClock : Component
{
    public float Seconds { get; private set; }

    protected override void Update() => Seconds += Time.DeltaTime;
}
