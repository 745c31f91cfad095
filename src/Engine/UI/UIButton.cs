namespace Engine;

/// <summary>A button: clicks when a press is released over it, unless a drag took the press away.</summary>
public class UIButton : UISelectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsInteractable()) return;
        OnClick.Invoke();
    }
}
