namespace Engine;

// Components implement these to hear the pointer. The pointer system calls the nearest
// component up the hierarchy from the topmost object under the pointer that implements the one it needs.

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
/// <summary>Told at the press, before any drag, by the object that would be dragged.</summary>
public interface IInitializePotentialDragHandler { void OnInitializePotentialDrag(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
public interface IDropHandler { void OnDrop(PointerEventData e); }
public interface IScrollHandler { void OnScroll(PointerEventData e); }
/// <summary>Keyboard focus: input fields are selected by a press and deselected by a press elsewhere.</summary>
public interface ISelectHandler { void OnSelect(); }
public interface IDeselectHandler { void OnDeselect(); }

public enum PointerEventKind { Down, Up, Click, Enter, Exit, InitializePotentialDrag, BeginDrag, Drag, EndDrag, Drop, Scroll }

/// <summary>A component that implements handlers but takes only some kinds (an event trigger without drag listeners lets the drag pass to its parent).</summary>
public interface IPointerEventFilter { bool Handles(PointerEventKind kind); }
