using Engine;

namespace QV.Samples;

/// <summary>F fades the current scene out and in again; the first press puts a clock in the toolbox.</summary>
public class FadeKey : Component
{
    protected override void Start() => Toolbox.Instance?.AddGlobalComponent("Clock", typeof(SampleClock));

    protected override void Update()
    {
        if (Host.Input.GetKeyDown(Key.F)) FadeInOutManager.FadeToLevel(Host.Scenes.Active.Name, 0.8f, 0.8f, FadeInOutManager.Black);
    }
}
