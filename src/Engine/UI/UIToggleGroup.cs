namespace Engine;

/// <summary>Keeps at most one of its toggles on; unless <see cref="AllowSwitchOff"/>, the one on cannot be turned off by itself.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> toggles = new();

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<UIToggle> Toggles => toggles;

    public bool AnyTogglesOn() => toggles.Any(static t => t.IsOn);

    public IEnumerable<UIToggle> ActiveToggles() => toggles.Where(static t => t.IsOn);

    /// <summary>Turns every toggle off, whether or not switching off is allowed.</summary>
    public void SetAllTogglesOff(bool notify = true)
    {
        foreach (var t in toggles.ToArray()) t.Set(false, notify, fromGroup: true);
    }

    internal void Register(UIToggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(UIToggle t) => toggles.Remove(t);

    internal void NotifyToggleOn(UIToggle on, bool notify)
    {
        foreach (var t in toggles.ToArray())
            if (t != on) t.Set(false, notify, fromGroup: true);
    }
}
