namespace Engine;

/// <summary>
/// Base of the widgets the player operates. It tints its target graphic by state (normal,
/// hovered, pressed, disabled) without touching the graphic's own colour, and greys it when not
/// interactable. A canvas group above that is not interactable disables it too.
/// </summary>
public abstract class UISelectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private UIGraphic? targetGraphic;
    private bool targetSearched;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the image on the same object unless set.</summary>
    public UIGraphic? TargetGraphic
    {
        get
        {
            if (targetGraphic == null && !targetSearched)
            {
                targetSearched = true;
                targetGraphic = GetComponent<UIImage>();
            }
            return targetGraphic;
        }
        set { targetGraphic = value; targetSearched = true; }
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(1.06f, 1.06f, 1.06f);
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledColor { get; set; } = new(0.82f, 0.82f, 0.82f, 0.9f);
    /// <summary>The disabled look also drains the target image of colour.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    /// <summary>True when the player may operate it now.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UICanvasGroup.AllowsInteraction(SceneObject);

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        IsPressed = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        IsPressed = false;
        ApplyState();
    }

    public virtual void OnPointerEnter(PointerEventData e) { IsHovered = true; ApplyState(); }
    public virtual void OnPointerExit(PointerEventData e) { IsHovered = false; ApplyState(); }

    protected override void OnEnable() => ApplyState();

    protected override void OnDisable()
    {
        IsPressed = IsHovered = false;
        if (TargetGraphic is { IsDestroyed: false } g) SetLook(g, Color.White, false);
    }

    protected override void LateUpdate() => ApplyState();

    /// <summary>Puts the tint of the current state on the target graphic.</summary>
    protected void ApplyState()
    {
        if (TargetGraphic is not { IsDestroyed: false } g) return;
        if (!IsInteractable()) SetLook(g, DisabledColor, GreyWhenDisabled);
        else if (IsPressed) SetLook(g, PressedColor, false);
        else if (IsHovered) SetLook(g, HighlightedColor, false);
        else SetLook(g, NormalColor, false);
    }

    private static void SetLook(UIGraphic g, Color tint, bool grey)
    {
        g.StateTint = tint;
        if (g is UIImage img) img.StateGreyscale = grey;
    }
}
