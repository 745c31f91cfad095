namespace Engine;

/// <summary>
/// A part of the engine that joins the host's frame at fixed points (pointer dispatch,
/// physics, layout, drawing). One instance per host, made on first use.
/// </summary>
public abstract class HostSystem
{
    public EngineHost Host { get; internal set; } = null!;

    /// <summary>Lower runs earlier in each phase.</summary>
    public virtual int Order => 0;

    /// <summary>After the frame's input is applied, before fixed steps.</summary>
    protected virtual void OnInput() { }

    /// <summary>Once per fixed step, after the components' FixedUpdate.</summary>
    protected virtual void OnFixedStep(float step) { }

    /// <summary>After LateUpdate; layouts are brought up to date here.</summary>
    protected virtual void OnLayout() { }

    /// <summary>Adds this system's drawing to the frame.</summary>
    protected virtual void OnDraw(DrawList list) { }

    internal void CallInput() => OnInput();
    internal void CallFixedStep(float step) => OnFixedStep(step);
    internal void CallLayout() => OnLayout();
    internal void CallDraw(DrawList list) => OnDraw(list);
}
