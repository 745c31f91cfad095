namespace Engine;

/// <summary>
/// An on/off switch with a separate check-mark object shown while on. Setting the value from
/// code fires <see cref="OnValueChanged"/> too, but only when the value changes. In a group,
/// turning one on turns the others off.
/// </summary>
public sealed class UIToggle : UISelectable, IPointerClickHandler
{
    private bool isOn;
    private UIToggleGroup? group;
    private SceneObject? checkMark;

    public UIEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    /// <summary>Shown while on, hidden while off.</summary>
    public SceneObject? CheckMark
    {
        get => checkMark;
        set { checkMark = value; ShowCheck(); }
    }

    public UIToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            if (group == null) return;
            group.Register(this);
            if (isOn) group.NotifyToggleOn(this, true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsInteractable()) return;
        IsOn = !isOn;
    }

    internal void Set(bool value, bool notify, bool fromGroup = false)
    {
        if (value == isOn) return;
        // The last toggle on in a group that must keep one on stays on.
        if (!value && !fromGroup && group is { IsDestroyed: false, Enabled: true, AllowSwitchOff: false }) return;
        isOn = value;
        ShowCheck();
        if (value && group is { IsDestroyed: false, Enabled: true }) group.NotifyToggleOn(this, notify);
        if (notify) OnValueChanged.Invoke(isOn);
    }

    private void ShowCheck()
    {
        if (checkMark is { IsAlive: true } && checkMark.ActiveSelf != isOn) checkMark.SetActive(isOn);
    }

    protected override void OnDestroy() => group?.Unregister(this);
}
