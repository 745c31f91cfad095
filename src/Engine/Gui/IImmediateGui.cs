namespace Engine;

/// <summary>
/// A component that draws an immediate-mode interface: called once a frame, after LateUpdate,
/// for every active and enabled component that has it, in hierarchy order.
/// </summary>
public interface IImmediateGui
{
    void OnGui(ImmediateGui gui);
}
